/*
 * Lists the hall of fame by club and opens a player's details on a click. On a first visit the
 * season's map, keyed by team id, is turned into one keyed by team, which then feeds the cells,
 * the total and the achievement. Clicks travel back from HofPlayerCell through HofTeamCell to
 * OnPlayerClick.
 */
using TarvoEngine20.Features.Achievements;

namespace Orbellic.UI.Career.Honours;

/// <summary>The league's hall of fame, club by club.</summary>
[Screen("Clubhouse/Hof")]
public partial class HofScreen : AbstractPlayerScreen
{
    private readonly OrderedDictionary<SportsTeam, List<BaseballPlayer>> mapHallOfFame = [];

    public HofScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_HOF;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (fromBack)
            return;

        foreach (var (teamId, players) in season.mapHallOfFame)
        {
            // Entries whose id matches no team are left out, and so are missing from the total as
            // well.
            if (season.getTeamById(teamId) is { } team)
                mapHallOfFame[team] = [.. players.OfType<BaseballPlayer>()];
        }

        TeamsContainer.SetItems(mapHallOfFame, wing => new HofTeamCell().SetTeamAndPlayers(wing.Key, wing.Value, OnPlayerClick));
        Showcase.Figure = $"{mapHallOfFame.Values.Sum(players => players.Count)}";
        EmptyView.IsVisible = mapHallOfFame.Count == 0;

        // The pattern covers both a club without an entry and one with an empty list; neither
        // unlocks the achievement. The lookup needs coachTeam to equal the team found by its id
        // above.
        if (mapHallOfFame.GetValueOrDefault(coachTeam) is { Count: > 0 })
            UnlockAchievement(AchievementIndex.HallOfFame);
    }

    public void OnPlayerClick(SportsTeam team, SportsPlayer player) =>
        NavigateToScreen("PlayerDetails", new PlayerDetailsArgs(team.id, player.id, IsHof: true));
}
