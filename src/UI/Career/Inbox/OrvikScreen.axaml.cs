/*
 * Shows a single article, found by the id in the navigation arguments. OnNavigateTo looks it up in
 * the engine, keeps it in selectedArticle, and then either fills the page through updateUi or
 * leaves through FinishSoon. The paper is made visible at the end of updateUi, when its texts are
 * in place.
 */
using TarvoEngine20.Text.Articles;

namespace Orbellic.UI.Career.Inbox;

/// <summary>One article: a game's recap, a ranking or an award.</summary>
[Screen("Inbox/OrvikScreen")]
public partial class OrvikScreen : AbstractPlayerScreen
{
    private OrvikArticle? selectedArticle;

    public OrvikScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_ORVIK;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Without OrvikArgs, an article already held by this screen is drawn again. With them, an
        // unknown id replaces it with null, which closes the screen below.
        if (args is OrvikArgs { ArticleId: var articleId })
        {
            selectedArticle = DataContainer.Instance.getOrvikEngine().GetArticleById(articleId);
            if (selectedArticle is null)
                Logger.log($"The article doesn't exist: {articleId}");
        }

        if (selectedArticle is null)
            FinishSoon();
        else
            updateUi(selectedArticle);
    }

    private void updateUi(OrvikArticle article)
    {
        HeaderBackground.City = coachTeam.city;
        HeaderBackground.Tint = coachTeam.ClubColor();
        ArticleTitle.Text = Markup.ToPlainText(article.Title);
        AuthorBadge.SetSender(article.Author);
        ArticleAuthor.Text = GetString("orvik_written_by", article.Author);
        ArticleContent.Markup = article.Content.FromHtml();
        Paper.IsVisible = true;
    }
}
