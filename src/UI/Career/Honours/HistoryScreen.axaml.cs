/*
 * Lays the finished seasons out in rows of four banners. The history is read on a first visit, cut
 * into rows, and each row is built by CreateRow; a return from another screen keeps what is there.
 * Seasons appear in the order of the stored list, as nothing here sorts them.
 */
using Avalonia.Controls.Primitives;

namespace Orbellic.UI.Career.Honours;

/// <summary>Every finished season with its champion, oldest first.</summary>
[Screen("Clubhouse/History")]
public partial class HistoryScreen : AbstractPlayerScreen
{
    private const int BannersPerRow = 4;
    private const int MinRows = 2;

    public HistoryScreen() => InitializeComponent();

    public List<BaseballSeasonHistory> ListHistory { get; private set; } = [];

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_HISTORY;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (fromBack)
            return;

        ListHistory = DataContainer.Instance.GetSeasonHistory<BaseballSeasonHistory>();
        Showcase.Figure = $"{ListHistory.Count}";
        Showcase.Caption = GetString(ListHistory.Count == 1 ? "history_caption_one" : "history_caption");

        var rows = ListHistory.Chunk(BannersPerRow).ToList();
        EmptyView.IsVisible = rows.Count == 0;
        // Adds empty rows, which CreateRow turns into four blank banners each. Three seasons make
        // one row and get a second; with no seasons, a single blank row goes with the empty
        // notice.
        while (rows.Count < (EmptyView.IsVisible ? 1 : MinRows))
            rows.Add([]);

        Banners.SetItems(rows, CreateRow);
    }

    /// <summary>A short row is filled up with blank banners, which wait for the seasons to come.</summary>
    private Control CreateRow(BaseballSeasonHistory[] years)
    {
        var row = new UniformGrid { Columns = BannersPerRow, ColumnSpacing = 12 };
        row.SetChildren(years.Select(year => new HistoryCell().SetHistory(year, season)));
        // Ten seasons make rows of 4, 4 and 2, and the last gets two blanks here.
        while (row.Children.Count < BannersPerRow)
            row.Children.Add(new HistoryCell());

        return row;
    }
}
