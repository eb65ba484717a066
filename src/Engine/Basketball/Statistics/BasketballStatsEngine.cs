using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Teams;

namespace TarvoEngine20.Basketball.Statistics;

/// <summary>
/// The clubs' figures of the running season, the club rankings built on them and the league leaders. Nothing here
/// changes the league; a tie keeps league order, and then roster order.
/// </summary>
public static class BasketballStatsEngine
{
    /// <summary>The mean over the whole roster, so a player without a shot lowers it; 0 for an empty roster.</summary>
    public static double GetTeamFieldGoalPercentage(BasketballTeam team) =>
        RosterMean(team, player => player.GetSeasonFieldGoalPercentage());

    public static double GetTeam3FieldGoalPercentage(BasketballTeam team) =>
        RosterMean(team, player => player.Get3SeasonFieldGoalPercentage());

    public static double GetTeamTotalRebounds(BasketballTeam team) => team.ListPlayers.Sum(player => player.GetSeasonRebounds());

    public static double GetTeamTotalAssists(BasketballTeam team) => team.ListPlayers.Sum(player => player.SeasonAssists);

    public static double GetTeamTotalSteals(BasketballTeam team) => team.ListPlayers.Sum(player => player.SeasonSteals);

    public static double GetTeamTotalBlocks(BasketballTeam team) => team.ListPlayers.Sum(player => player.SeasonBlocks);

    public static List<BasketballTeam> GetFieldGoalPercentageRank(IBasketballLeague season) =>
        Rank(season, GetTeamFieldGoalPercentage);

    public static List<BasketballTeam> Get3FieldGoalPercentageRank(IBasketballLeague season) =>
        Rank(season, GetTeam3FieldGoalPercentage);

    public static List<BasketballTeam> GetReboundsRank(IBasketballLeague season) => Rank(season, GetTeamTotalRebounds);

    public static List<BasketballTeam> GetAssistsRank(IBasketballLeague season) => Rank(season, GetTeamTotalAssists);

    public static List<BasketballTeam> GetStealsRank(IBasketballLeague season) => Rank(season, GetTeamTotalSteals);

    public static List<BasketballTeam> GetBlocksRank(IBasketballLeague season) => Rank(season, GetTeamTotalBlocks);

    public static Task<BasketballPlayer?> GetBestScorer(IBasketballLeague season) =>
        LeaderOf(season, player => player.GetSeasonPointsMade());

    /// <summary>No minimum of attempts: one make in one attempt leads the league.</summary>
    public static Task<BasketballPlayer?> GetBest3Shooter(IBasketballLeague season) =>
        LeaderOf(season, player => player.Get3SeasonFieldGoalPercentage());

    public static Task<BasketballPlayer?> GetBestRebounder(IBasketballLeague season) =>
        LeaderOf(season, player => player.GetSeasonRebounds());

    public static Task<BasketballPlayer?> GetBestAssister(IBasketballLeague season) =>
        LeaderOf(season, player => player.SeasonAssists);

    public static Task<BasketballPlayer?> GetBestStealer(IBasketballLeague season) =>
        LeaderOf(season, player => player.GetSeasonStealsPerGame());

    public static Task<BasketballPlayer?> GetBestBlocker(IBasketballLeague season) =>
        LeaderOf(season, player => player.GetSeasonBlocksPerGame());

    private static double RosterMean(BasketballTeam team, Func<BasketballPlayer, double> figure) =>
        team.ListPlayers.Count == 0 ? 0 : team.ListPlayers.Average(figure);

    private static List<BasketballTeam> Rank(IBasketballLeague season, Func<BasketballTeam, double> figure) =>
        [.. season.ListTeams.OrderByDescending(figure)];

    /// <summary>
    /// The first player with the highest figure, or none when nobody has one above 0. It runs on a worker and reads the
    /// season as it stands, without a lock, while the game goes on using it.
    /// </summary>
    private static Task<BasketballPlayer?> LeaderOf(IBasketballLeague season, Func<BasketballPlayer, double> figure) =>
        Task.Run(() =>
        {
            BasketballPlayer? leader = null;
            var best = 0.0;
            foreach (var (_, player) in season.RosteredPlayers())
            {
                var value = figure(player);
                if (value > best)
                    (leader, best) = (player, value);
            }

            return leader;
        });
}
