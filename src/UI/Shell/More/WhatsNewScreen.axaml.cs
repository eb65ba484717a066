/*
 * Loads the news on each navigation and lists one cell per item. LoadNews takes one callback for
 * success and one for failure, and both do nothing once the screen is closed. A failure shows a
 * toast and leaves the screen.
 */
using Orbellic.Online.Models;
using Orbellic.Online.Services;

namespace Orbellic.UI.Shell.More;

/// <summary>The makers' news. The player may leave before the answer comes.</summary>
[Screen("More/WhatsNew")]
public partial class WhatsNewScreen : AbstractScreen
{
    public WhatsNewScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_WHATSNEW;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack) =>
        PlayfabService.Instance.LoadNews(OnNewsLoaded, OnLoadingError);

    private void OnNewsLoaded(List<TitleNewsItem> news)
    {
        if (IsClosed)
            return;

        AnimationUtils.FadeOut(LoadingSpinner);
        NewsList.IsVisible = true;
        NewsList.SetItems(news, item =>
        {
            var cell = new WhatsNewsCell();
            cell.SetNews(item);
            return cell;
        });
    }

    private void OnLoadingError()
    {
        // Without this check, a late failure would show its toast over whatever the player has
        // moved on to.
        if (IsClosed)
            return;

        ToastWithTranslation("whats_new_error");
        Finish();
    }
}
