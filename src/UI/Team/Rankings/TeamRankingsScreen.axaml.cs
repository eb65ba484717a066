/*
 * Lists the league's clubs by one statistic, with a card for the first club and a line for the
 * coach's own place. Navigation and tab changes both end in UpdateUi, which gets a TeamRanking for
 * the selected tab and uses it for the table, the card and the place. The tab titles are set once
 * in the constructor, since they are the same on each visit.
 */
namespace Orbellic.UI.Team.Rankings;

/// <summary>Every club of the league, one statistic at a time.</summary>
[Screen("Lineup/TeamRankings")]
public partial class TeamRankingsScreen : AbstractPlayerScreen
{
    public TeamRankingsScreen()
    {
        InitializeComponent();
        Toolbar.SetTabs(TabTitles);
    }

    public int SelectedTabIndex { get; private set; }

    private static string[] TabTitles => GetStringArray("ranking_teams");

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_TEAM_RANKINGS;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        UpdateUi();
    }

    /// <summary>
    /// The index must be stored before UpdateUi reads it, and the old sorting dropped before the
    /// new column is defined.
    /// </summary>
    public void UpdateTabIndex(int index)
    {
        SelectedTabIndex = index;
        Ranking.Sort.Reset();
        UpdateUi();
        Ranking.Rows.ScrollToTop();
        AnimationUtils.Refresh(ContentCanvas);
    }

    private void OnTabSelected(object? sender, int index) => UpdateTabIndex(index);

    private void OnTeamClick(BaseballTeam team) => SeeLineup(team.id);

    private void UpdateUi()
    {
        var ranking = TeamRanking.Of(season, SelectedTabIndex);
        var teams = ranking.Teams;
        Func<BaseballTeam, string> figureOf = ranking.Figure;
        Toolbar.SelectedIndex = SelectedTabIndex;
        Ranking.Define<BaseballTeam>()
            .Rank().Sorts()
            .Cell(GetString("column_club"), team => new TeamRow(team) { TeamName = team.teamCompleteName })
            .Sorts(team => team.teamCompleteName)
            .Number(TabTitles.ElementAtOrDefault(SelectedTabIndex) ?? "", figureOf, 96, "strong")
            .Sorts(team => ranking.Value(team), descendingFirst: !ranking.IsLowestFirst)
            .Highlight(team => team.id == coachTeam.id)
            .OnClick(OnTeamClick)
            .Show(teams);

        // Needs at least one club in the league.
        var first = teams[0];
        var explanation = GetStringArray("ranking_teams_hints").ElementAtOrDefault(SelectedTabIndex);
        Leader.Show(first, first.name, first.city, figureOf(first), explanation);

        // Counts from one: index 2 becomes third place. The place follows the ranking, not the
        // table's current sorting.
        var place = Strings.getOrdinalFor(teams.FindIndex(team => team.id == coachTeam.id) + 1);
        OwnPlace.Value = GetString("ranking_own_place", place, figureOf(coachTeam));
    }
}
