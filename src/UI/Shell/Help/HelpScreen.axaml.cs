/*
 * Fills a list from either the beginner guide or the help pages, and swaps a cover for the text of
 * the page that is picked. OnNavigateTo loads the pages, builds the cells and may open one at
 * once. List clicks, Start and Next all go through OnMessageClick, which also works out the page
 * that Next will open. Closing the page brings the cover back and clears the mark in the list.
 */
namespace Orbellic.UI.Shell.Help;

/// <summary>The help pages or the beginner guide: the list, beside the page being read.</summary>
[Screen("More/Help")]
public partial class HelpScreen : AbstractScreen
{
    private List<HelpMessage> pages = [];
    private HelpMessage? nextPage;

    public HelpScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_HELP;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        var isGuide = args is HelpArgs { IsBeginnerGuide: true };
        if (isGuide)
            SendEvent(AnalyticsConstants.EVENT_BEGUINNER_GUIDE);

        pages = (isGuide ? HelpMessages.LoadBeginnerGuide() : HelpMessages.LoadHelp()).ListMessages;
        Page.Title = GetString(isGuide ? "help_guide_title" : "help_title");
        CoverTitle.Text = GetString(isGuide ? "help_guide_cover_title" : "help_cover_title");
        CoverText.Text = GetString(isGuide ? "help_guide_cover" : "help_cover");
        UpdateUi();

        // ElementAtOrDefault gives null for a negative or too large index, so such a VisitId
        // leaves the cover showing.
        if (args is HelpArgs { VisitId: var index } && pages.ElementAtOrDefault(index) is { } requested)
            OnMessageClick(requested);
    }

    private void UpdateUi() => PageList.SetChildren(pages.Select(page =>
    {
        var cell = new HelpMessageCell();
        cell.SetMessage(page);
        cell.CellButton.OnClick(() => OnMessageClick(page));
        return cell;
    }));

    private void OnMessageClick(HelpMessage page)
    {
        var index = pages.IndexOf(page);
        MarkInList(index);
        DetailsIcon.Kind = HelpMessageCell.IconOf(page);
        DetailsTitle.Text = page.Title;
        DetailsText.Markup = page.Text;
        DetailsScroller.ScrollToHome();
        PageNumber.Text = GetString("help_page_number", index + 1, pages.Count);

        // On the last of 5 pages index is 4, so ElementAtOrDefault(5) gives null and the Next
        // button is hidden.
        nextPage = pages.ElementAtOrDefault(index + 1);
        NextButton.IsVisible = nextPage is not null;
        NextButton.Content = nextPage?.Title;

        Cover.IsVisible = false;
        AnimationUtils.RevealFromBelow(DetailsLayout);
    }

    /// <summary>
    /// Passing -1 matches no cell: every mark is cleared and nothing is scrolled into view.
    /// </summary>
    private void MarkInList(int openIndex)
    {
        foreach (var (index, cell) in PageList.Children.OfType<HelpMessageCell>().Index())
            cell.CellButton.Classes.Set("selected", index == openIndex);

        // A page opened on entry has no place in the list until the layout has run.
        if (PageList.Children.ElementAtOrDefault(openIndex) is { } open)
            Dispatcher.Post(open.BringIntoView, DispatcherPriority.Loaded);
    }

    private void OnStartClick(object? sender, RoutedEventArgs e) => OnMessageClick(pages[0]);

    private void OnNextClick(object? sender, RoutedEventArgs e)
    {
        if (nextPage is not null)
            OnMessageClick(nextPage);
    }

    private void OnCloseDetailsClick(object? sender, RoutedEventArgs e)
    {
        MarkInList(-1);
        Cover.IsVisible = true;
        AnimationUtils.Conceal(DetailsLayout);
    }
}
