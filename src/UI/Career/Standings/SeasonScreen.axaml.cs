/*
 * Presents the season on four tabs that share the season and the coach's club. OnNavigateTo
 * refreshes the toolbar and standings, then SelectTab prepares the chosen view and
 * UpdateSquadSelectors makes it the only visible one. Playoffs and scoreboard are refilled
 * whenever they are selected, while the statistics are filled when first built and afterwards on
 * navigation.
 */
using Orbellic.UI.Shell.Developer;

namespace Orbellic.UI.Career.Standings;

/// <summary>The league at a glance: the running playoff round, the standings, the latest scores and the leaders.</summary>
[Screen("SeasonScreen")]
public partial class SeasonScreen : AbstractPlayerScreen
{
    /// <summary>
    /// Remembers the last tab chosen, so that a later OnNavigateTo can return to it.
    /// </summary>
    private SeasonTab selectedTabIndex = SeasonTab.Standings;
    private SeasonStatsTab? statsTab;

    public SeasonScreen()
    {
        InitializeComponent();
        DevMenuButton.IsVisible = AppConsts.IsDebugBuild;
    }

    /// <summary>
    /// The order is a contract: the value, cast to int, is both the toolbar's selected index and
    /// the position of the view among the children of Views.
    /// </summary>
    private enum SeasonTab { Playoffs, Standings, Scoreboard, Statistics }

    /// <summary>Built when its tab is first chosen, so that the league's leaders are searched only for someone who looks.</summary>
    public SeasonStatsTab SeasonStats
    {
        get
        {
            if (statsTab is null)
                StatsView.Children.Add(statsTab = new SeasonStatsTab());
            return statsTab;
        }
    }

    /// <summary>
    /// Days count from zero and season.currentDay is the next to play, so 5 gives day 4. It is null
    /// before the first game day and in the offseason.
    /// </summary>
    private BaseballGameDay? LastPlayedDay =>
        season.currentDay > 0 && !season.isOffseason ? season.getGameDay(season.currentDay - 1) : null;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_SEASON;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Uses the field and not SeasonStats, because reading the property would build the tab for
        // someone who never opened it.
        statsTab?.SetSeason(season, coachTeam);
        UpdateToolbar();
        UpdateStandingsUi();

        // Set before the tab is selected, since the next line reads it back: running playoffs take
        // precedence over the remembered tab.
        PlayoffsButton.IsVisible = season.isInPlayoffs && !season.isOffseason;
        SelectTab(PlayoffsButton.IsVisible ? SeasonTab.Playoffs : selectedTabIndex);
    }

    public void OnTeamClick(SportsTeam team) => SeeLineup(team.id);

    public void OnGameScoreClick(GameScore gameScore) => SeeGameScore(LastPlayedDay, gameScore);

    private void UpdateToolbar()
    {
        // The arms are tried in order, so the playoffs title wins over the others. The regular
        // label counts from one: currentDay 0 reads as day 1.
        Page.Title = season switch
        {
            { isInPlayoffs: true } => GetString("playoffs_title"),
            { isOffseason: true } => GetString("offseason"),
            { isPreseason: true } => GetString("preseason_title"),
            _ => GetString("season_standings_gameday_label", season.currentDay + 1),
        };
        var year = DataContainer.Instance.RequirePlayer().SeasonsCount;
        Page.Subtitle = GetString("season_club_subtitle", coachTeam.teamCompleteName, year);
        ScheduleButton.IsVisible = !season.isPreseason && !season.isOffseason;
    }

    private void SelectTab(SeasonTab tab)
    {
        selectedTabIndex = tab;
        // Statistics are filled here only while the tab does not exist yet; reading SeasonStats
        // then creates and attaches it. Choosing it again starts no new search.
        if (tab == SeasonTab.Playoffs)
            PlayoffsView.UpdatePlayoffsUi(season, coachTeam);
        else if (tab == SeasonTab.Scoreboard)
            UpdateScoreboardUi();
        else if (tab == SeasonTab.Statistics && statsTab is null)
            SeasonStats.SetSeason(season, coachTeam);

        UpdateSquadSelectors();
    }

    private void UpdateSquadSelectors()
    {
        Toolbar.SelectedIndex = (int)selectedTabIndex;
        ScoreboardDay.IsVisible = selectedTabIndex == SeasonTab.Scoreboard && LastPlayedDay is not null;
        foreach (var (index, view) in Views.Children.Index())
            view.IsVisible = index == Toolbar.SelectedIndex;
    }

    private void UpdateStandingsUi()
    {
        // GroupBy keeps the calculator's order inside each conference, and places are counted per
        // group: a club fourth overall but second in its conference shows 2. The conference number
        // is also the index of its name in the string array.
        var teams = new StandingsCalculator<BaseballTeam>(season.ListTeams, season.ListTeamsStats).listTeams;
        Standings.SetChildren(teams.GroupBy(team => team.conference).Select(conference =>
        {
            var section = new StandingsSectionCell();
            section.SetConference(GetStringArray("conferences")[conference.Key]);
            section.SetRows(conference.Select((team, index) => CreateStandingsRow(team, index + 1)));
            return section;
        }));
    }

    private StandingsTeamCell CreateStandingsRow(BaseballTeam team, int place)
    {
        var cell = new StandingsTeamCell(place);
        cell.Init(team, season.RequireTeamStats(team.id), isPlayerTeam: team.id == coachTeam.id);
        cell.CellButton.OnClick(() => OnTeamClick(team));
        cell.TeamRecordButton.OnClick(() => Toast(GetString("streak", team.streak)));
        return cell;
    }

    private void UpdateScoreboardUi()
    {
        Scoreboard.SetGameDay(LastPlayedDay, season, coachTeam, OnGameScoreClick);
        // The day shown is currentDay - 1 counted from zero, which is currentDay counted from one,
        // so nothing is added.
        ScoreboardDay.Text = GetString("scoreboard_day", season.currentDay);
        EmptyScoreboard.IsVisible = season.currentDay == 0;
    }

    private void OnPlayoffsClick(object? sender, RoutedEventArgs e) => SelectTab(SeasonTab.Playoffs);

    private void OnStandingsClick(object? sender, RoutedEventArgs e) => SelectTab(SeasonTab.Standings);

    private void OnScoreboardClick(object? sender, RoutedEventArgs e) => SelectTab(SeasonTab.Scoreboard);

    private void OnSeasonStatsClick(object? sender, RoutedEventArgs e) => SelectTab(SeasonTab.Statistics);

    private void OnScheduleClick(object? sender, RoutedEventArgs e) => NavigateToScreen("Schedule");

    private void OpenDevMenu(object? sender, RoutedEventArgs e)
    {
        var menu = AddDialog(new DevMenu());
        // Once the menu closes, the screen is loaded again as a fresh visit, so that whatever
        // changed in the season meanwhile is shown.
        menu.Hidden += (_, _) => OnNavigateTo(null, fromBack: false);
        menu.Show();
    }
}
