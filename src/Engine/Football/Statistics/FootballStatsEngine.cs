/*
 * Turns the season counts on the players into club figures, club rankings and league leaders. A
 * club figure is a sum over the roster or, for the lines, an average; the ranking methods hand
 * such a figure to Rank, which sorts the clubs by it. The leader methods hand a player's count to
 * Leader, which searches the rosters on a pool thread. Nothing is cached, so each call reads the
 * counts as they stand.
 */
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Season;
using TarvoEngine20.Football.Teams;

namespace TarvoEngine20.Football.Statistics;

/// <summary>
/// The league's club figures and season leaders, from the season counts of the players. The figures named averages are
/// season totals, like the others; only the line ratings are averaged.
/// </summary>
public static class FootballStatsEngine
{
    /// <summary>
    /// Returns double although it sums whole yards, so that the method fits the figure parameter of
    /// Rank. An empty roster gives 0.
    /// </summary>
    public static double GetTeamAveragePassingYards(FootballTeam team) => team.listPlayers.Sum(player => player.seasonPassingTotalYards);

    public static double GetTeamAverageRunningYards(FootballTeam team) => team.listPlayers.Sum(player => player.seasonRushingYards);

    public static double GetTeamTotalReceivingYards(FootballTeam team) => team.listPlayers.Sum(player => player.seasonReceivingYards);

    public static double GetTeamSumFieldGoalsMade(FootballTeam team) => team.listPlayers.Sum(player => player.seasonFgMade);

    public static double GetTeamAverageDLineRating(FootballTeam team) => LineAverage(team, player => player.defensiveLineRating);

    public static double GetTeamAverageOLineRating(FootballTeam team) => LineAverage(team, player => player.offensiveLineRating);

    public static List<FootballTeam> GetTeamAveragePassingRankings(FootballSeason season) => Rank(season, GetTeamAveragePassingYards);

    public static List<FootballTeam> GetTeamAverageRunningRankings(FootballSeason season) => Rank(season, GetTeamAverageRunningYards);

    public static List<FootballTeam> GetTeamAverageReceivingRankings(FootballSeason season) => Rank(season, GetTeamTotalReceivingYards);

    public static List<FootballTeam> GetTeamFieldGoalsMadeRankings(FootballSeason season) => Rank(season, GetTeamSumFieldGoalsMade);

    public static List<FootballTeam> GetTeamDLineRankings(FootballSeason season) => Rank(season, GetTeamAverageDLineRating);

    public static List<FootballTeam> GetTeamOLineRankings(FootballSeason season) => Rank(season, GetTeamAverageOLineRating);

    /// <summary>
    /// The task's result is null while no player has a count above 0, as at the start of a season,
    /// so callers must check it.
    /// </summary>
    public static Task<FootballPlayer?> GetMostPassingYardsPlayer(FootballSeason season) => Leader(season, player => player.seasonPassingTotalYards);

    public static Task<FootballPlayer?> GetMostRunningYardsPlayer(FootballSeason season) => Leader(season, player => player.seasonRushingYards);

    public static Task<FootballPlayer?> GetMostReceivingYardsPlayer(FootballSeason season) => Leader(season, player => player.seasonReceivingYards);

    public static Task<FootballPlayer?> GetMostFieldGoalsPlayer(FootballSeason season) => Leader(season, player => player.seasonFgMade);

    // Players off the line rate 0 there; the average keeps whole points.
    private static double LineAverage(FootballTeam team, Func<FootballPlayer, int> rating)
    {
        // Zeros are dropped before averaging, or every player off the line would pull the figure
        // down.
        var linemen = team.listPlayers.Select(rating).Where(value => value > 0).ToList();
        // Integer division cuts the fraction: ratings 70, 75 and 0 give 145 / 2 = 72. The check
        // for an empty list avoids a division by zero.
        return linemen.Count == 0 ? 0 : linemen.Sum() / linemen.Count;
    }

    /// <summary>
    /// The sort is stable, so clubs with equal figures keep the league's order. The result is a new
    /// list of the same club objects, which leaves season.listTeams in its own order.
    /// </summary>
    private static List<FootballTeam> Rank(FootballSeason season, Func<FootballTeam, double> figure) =>
        [.. season.listTeams.OrderByDescending(figure)];

    // Reads a season that the caller may go on using; it changes nothing.
    private static Task<FootballPlayer?> Leader(FootballSeason season, Func<FootballPlayer, int> count) => Task.Run(() =>
    {
        FootballPlayer? leader = null;
        // Loops over copies, because adding to or removing from a list while it is being
        // enumerated throws. The players are not copied, so their counts are read live.
        foreach (var player in season.listTeams.ToList().SelectMany(team => team.listPlayers.ToList()))
        {
            // The strict comparison keeps the first player found on a tie: counts 0, 120, 120 give
            // the second player.
            if (count(player) > 0 && (leader is null || count(player) > count(leader)))
                leader = player;
        }

        return leader;
    });
}
