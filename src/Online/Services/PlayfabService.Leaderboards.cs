/*
 * Posts a finished game's figures and team to the back-end, and loads the standings around the
 * player. Posting starts three independent requests whose failures are only logged, while loading
 * hands its outcome to the listener. Both return before any answer arrives.
 */
using Orbellic.Online.Models;

namespace Orbellic.Online.Services;

public sealed partial class PlayfabService
{
    public const string AVATAR_SEPARATOR = ":/:";
    public const string MP_ROAD_LEADERBOARD = "roadTripPoints";

    private const string RunsStatistic = "most_points_game";
    private const string HomeRunsStatistic = "most_hr_game";
    private const string GameScoreStatistic = "pitcher_gamescore";
    private const int MaxPostedRuns = 26;
    private const int MaxPostedHomeRuns = 12;
    private const int MaxPostedGameScore = 108;
    private const int LeaderboardLength = 20;

    public static readonly IReadOnlyList<string> LEADERBOARD_IDS = [RunsStatistic, HomeRunsStatistic, GameScoreStatistic];

    /// <summary>Posts a game's figures and the team that made them. A signed-out or flagged player posts nothing.</summary>
    public void PostGameStatsOnLeaderboard(SportsTeam team, int runs, int homeRuns, int starterGameScore)
    {
        if (!isLoggedIn || IsCheater())
            return;

        // The caps bound from above only: 30 runs post as 26, 10 stay 10.
        Send(backend.UpdateStatistics(new()
        {
            [RunsStatistic] = Math.Min(runs, MaxPostedRuns),
            [HomeRunsStatistic] = Math.Min(homeRuns, MaxPostedHomeRuns),
            [GameScoreStatistic] = Math.Min(starterGameScore, MaxPostedGameScore),
        }));
        Send(backend.UpdateUserData(new()
        {
            ["teamName"] = team.name,
            ["teamCity"] = team.city,
            ["teamLogo"] = team.logo,
            ["teamColor"] = team.color,
            ["gamerTag"] = GetGamerTag(),
        }));

        // Position alone tells the four parts apart, so each is cleaned before joining.
        string[] avatar = [team.city, team.name, team.color, team.logo];
        Send(backend.UpdateAvatar(string.Join(AVATAR_SEPARATOR, avatar.Select(WithoutSeparator))));
    }

    /// <summary>Loads the entries around the player on one of <see cref="LEADERBOARD_IDS"/>.</summary>
    public void LoadLeaderboard(int index, ILeaderboardListener listener)
    {
        // An index out of range throws here, before any request, and the listener hears nothing.
        var statistic = LEADERBOARD_IDS[index];
        // Without an entity, a failed task takes the ordinary error path, so the listener is still
        // answered.
        Request(
            playerEntity is null
                ? SignedOut<List<LeaderboardEntry>>()
                : backend.GetLeaderboardAroundPlayer(statistic, LeaderboardLength),
            entries => listener.OnLeaderboardLoaded(index, entries),
            () => listener.OnLeaderboardLoadingError(index));
    }

    /// <summary>Removing a separator can join another, and so can a part that ends in half of one.</summary>
    private static string WithoutSeparator(string part)
    {
        // One pass is not enough: "::/:/:" loses its middle and becomes ":/:", which the second
        // pass removes.
        while (part.Contains(AVATAR_SEPARATOR))
            part = part.Replace(AVATAR_SEPARATOR, "");

        // "A:/" before a separator reads "A:/:/:" and would split after "A"; dropping the slash
        // gives "A::/:", which splits after "A:".
        return part.EndsWith(AVATAR_SEPARATOR[..^1], StringComparison.Ordinal) ? part[..^1] : part;
    }
}
