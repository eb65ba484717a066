/*
 * Builds the news pages from the messages of the postman engine. Each visit, including a return,
 * marks the news as read and rebuilds the stories from scratch. updateUi cuts the list into pages,
 * CreateRow lays out the shorter stories, and CreateCell makes each cell and connects its click to
 * OnMessageClick.
 */
using TarvoEngine20.Text.Inbox;

namespace Orbellic.UI.Career.Inbox;

/// <summary>The league's latest news, laid out as pages of a magazine: a lead story over the shorter ones.</summary>
[Screen("InboxNewsScreen")]
public partial class InboxNewsScreen : AbstractPlayerScreen
{
    /// <summary>
    /// One lead story and two full rows of three.
    /// </summary>
    private const int ItemsPerPage = 7;
    private const int MaxColumns = 3;

    public InboxNewsScreen() => InitializeComponent();

    private static IPostmanEngine Postman => DataContainer.Instance.getPostmanEngine();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_NEWS;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        Postman.MarkNewsAsRead();
        updateUi();
    }

    public void OnMessageClick(PostmanMessage message)
    {
        if (HasArticle(message))
            DisplayOrvikArticle(message.tagId);
    }

    /// <summary>
    /// The "or" joins only the two tags, so the tagId is required for both of them.
    /// </summary>
    private static bool HasArticle(PostmanMessage message) =>
        message.tag is BasePostmanEngine.POWER_RANKINGS_TAG or BasePostmanEngine.LEGENDS_CONTEST_TAG && message.tagId.isNotEmpty();

    private void updateUi()
    {
        var news = Postman.GetListMessagesForInbox(isNews: true);
        EmptyView.IsVisible = news.Count == 0;
        Stories.Children.Clear();
        // Sixteen messages make pages of 7, 7 and 2, the last being a lead with one story below.
        // Chunk yields no empty page, so page[0] exists, and only the first page's cover is
        // animated.
        foreach (var (index, page) in news.Chunk(ItemsPerPage).Index())
        {
            Stories.Children.Add(CreateCell(page[0], cell => cell.SetBigMessage(page[0], coachTeam, shouldAnimate: index == 0)));
            foreach (var row in page.Skip(1).Chunk(MaxColumns))
                Stories.Children.Add(CreateRow(row));
        }
    }

    private TileGrid CreateRow(PostmanMessage[] messages)
    {
        // The grid has as many columns as there are stories, so a row of two has no gap where a
        // third would be.
        var row = new TileGrid { MaxColumns = messages.Length };
        row.SetChildren(messages.Select(message => CreateCell(message, cell => cell.SetMessage(message))));
        return row;
    }

    private InboxNewsCell CreateCell(PostmanMessage message, Action<InboxNewsCell> fill)
    {
        var cell = new InboxNewsCell();
        fill(cell);
        // A story without an article still gets the handler, which then does nothing; the passive
        // class marks it as not clickable.
        cell.CellButton.OnClick(() => OnMessageClick(message)).Classes.Set("passive", !HasArticle(message));
        return cell;
    }
}
