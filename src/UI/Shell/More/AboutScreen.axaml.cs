/*
 * Shows the version of the app and leads to the news and the legal pages. The label is filled on
 * the way in and left alone on coming back, which also keeps the debug toast from repeating.
 */
using Orbellic.UI.Shell.Legal;

namespace Orbellic.UI.Shell.More;

[Screen("More/About")]
public partial class AboutScreen : AbstractScreen
{
    public AboutScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_ABOUT;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        if (fromBack)
            return;

        VersionLabel.Text = GetString("about_version", AppConsts.AppVersion);
        // Without a loaded season there is no balance value to report, so the toast is skipped
        // even in a debug build.
        if (AppConsts.IsDebugBuild && BaseballDataContainer.Instance.GetSeason() is { } season)
            Toast(GetString("about_balance_level", season.shouldBalancePitching));
    }

    private void OnWhatsNewClick(object? sender, RoutedEventArgs e) => NavigateToScreen("More/WhatsNew");

    private void OnTermsClick(object? sender, RoutedEventArgs e) => LegalPages.OpenTerms(this);

    private void OnPrivacyPolicyClick(object? sender, RoutedEventArgs e) => LegalPages.OpenPrivacyPolicy(this);

    private void OnLicensesClick(object? sender, RoutedEventArgs e) => LegalPages.OpenLicenses(this);
}
