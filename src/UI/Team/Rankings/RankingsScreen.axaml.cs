/*
 * Shows the leading players for one statistic in a sortable table, with a card for the first of
 * them. Navigation chooses batters or pitchers and sets the title and tabs; choosing a tab goes
 * through UpdateTabIndex. Both paths end in UpdateUi, which asks PlayerRanking for the order,
 * fills the table and hands the first row to ShowLeader. SelectedTabIndex selects the statistic,
 * the column title and the hint alike, so their orders must agree.
 */
namespace Orbellic.UI.Team.Rankings;

/// <summary>The league's best batters or pitchers, one statistic at a time.</summary>
[Screen("Lineup/Rankings")]
public partial class RankingsScreen : AbstractPlayerScreen
{
    private const int MAX_PLAYERS = 25;

    public RankingsScreen() => InitializeComponent();

    public int SelectedTabIndex { get; private set; }

    public bool IsForBatters { get; private set; } = true;

    /// <summary>
    /// Depends on IsForBatters, so read it only after navigation has set that property.
    /// </summary>
    private string[] TabTitles => GetStringArray(IsForBatters ? "ranking_batters" : "ranking_pitchers");

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_RANKINGS;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Without such arguments the kind last shown stays, which is batters at first.
        if (args is RankingsArgs rankings)
            IsForBatters = rankings.IsBatters;

        Page.Title = GetString(IsForBatters ? "ranking_title_batters" : "ranking_title_pitchers");
        Toolbar.SetTabs(TabTitles);
        UpdateUi();
    }

    public void UpdateTabIndex(int index)
    {
        SelectedTabIndex = index;
        // Drops the sorting the user chose for the previous statistic, before the columns are
        // defined again.
        Ranking.Sort.Reset();
        UpdateUi();
        Ranking.Rows.ScrollToTop();
        AnimationUtils.Refresh(ContentCanvas);
    }

    private void OnTabSelected(object? sender, int index) => UpdateTabIndex(index);

    private void UpdateUi()
    {
        var ranked = IsForBatters
            ? PlayerRanking.SortListBatters(season, SelectedTabIndex)
            : PlayerRanking.SortListPitchers(season, SelectedTabIndex);
        // The cut comes before the table's own sorting, so a click on a column header reorders
        // these 25 rows and brings in nobody else.
        var rows = ranked.Take(MAX_PLAYERS).ToList();

        Toolbar.SelectedIndex = SelectedTabIndex;
        Ranking.Define<RankedPlayer>()
            .Rank().Sorts()
            .Cell(GetString("column_player"), row => new PlayerRow(row.Player, row.Team) { Foreground = row.Team.TextBrush() })
            .Sorts(row => row.Player.name)
            .Cell(GetString("column_club"), row => new TeamRow(row.Team).With("muted"))
            .Sorts(row => row.Team.teamCompleteName)
            .Cell(GetString("column_rating"), row => new RatingLabel(row.Player), RatingLabel.ColumnWidth, HorizontalAlignment.Right)
            .Sorts(row => row.Player.getPlayerRating(), descendingFirst: true)
            .Number(TabTitles.ElementAtOrDefault(SelectedTabIndex) ?? "", row => row.Figure, 96, "strong")
            .Sorts(row => row.Value, descendingFirst: !PlayerRanking.IsLowestFirst(IsForBatters, SelectedTabIndex))
            .Highlight(row => row.Team.id == coachTeam.id)
            .OnClick(row => SeePlayerDetails(row.Team, row.Player))
            .Show(rows);
        // Takes the first by the statistic, whatever column the table is sorted by. With no rows
        // the card is hidden.
        ShowLeader(rows.FirstOrDefault());
    }

    private void ShowLeader(RankedPlayer? leader)
    {
        Leader.IsVisible = leader is not null;
        if (leader is null)
            return;

        var hints = GetStringArray(IsForBatters ? "ranking_batters_hints" : "ranking_pitchers_hints");
        var (player, team, figure, _) = leader;
        Leader.Show(team, player.name, team.teamCompleteName, figure, hints.ElementAtOrDefault(SelectedTabIndex));
    }
}
