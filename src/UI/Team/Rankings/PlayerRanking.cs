/*
 * Turns a tab number into a sorted sequence of ranked lines for batters or pitchers. Each public
 * sort method picks a key and a number format, orders the players through its local helpers Most
 * or Least, and passes them to Lines, which adds the club and the written figure. The sequence is
 * lazy, so sorting starts only when a caller reads it. The tab numbers must match the order of the
 * titles and hints that RankingsScreen shows.
 */
using TarvoEngine20.Baseball.Statistics;

namespace Orbellic.UI.Team.Rankings;

/// <summary>
/// Orders the league's players by the statistic of a tab. Ties keep the league's order, and there is no minimum of
/// at-bats or innings.
/// </summary>
public static class PlayerRanking
{
    private const string Whole = "0";
    private const string Tenths = "0.0";
    private const string Hundredths = "0.00";
    private const string Thousandths = "0.000";
    private const int StartersEraTab = 0;
    private const int RelieversEraTab = 1;
    private const int WhipTab = 3;

    public static IEnumerable<RankedPlayer> SortListBatters(BaseballSeason season, int tab)
    {
        // Worked out once here rather than inside the WAR key, which runs for every batter.
        var runsPerOut = BaseballStatsEngine.getAverageRunsPerOut(season);
        return tab switch
        {
            0 => Most(batter => batter.SeasonAverage, Thousandths),
            1 => Most(batter => batter.seasonRbi, Whole),
            2 => Most(batter => batter.seasonRuns, Whole),
            3 => Most(batter => batter.seasonHomeruns, Whole),
            4 => Most(batter => batter.SeasonObp, Thousandths),
            5 => Most(batter => batter.SeasonSluggingAverage, Thousandths),
            6 => Most(batter => batter.SeasonOps, Thousandths),
            7 => Most(batter => batter.SeasonRunsCreated, Tenths),
            8 => Most(batter => batter.seasonSteals, Whole),
            _ => Most(batter => batter.GetSeasonWar(runsPerOut), Tenths),
        };

        // The sort is stable, which is what keeps tied players in the league's order.
        IEnumerable<RankedPlayer> Most(Func<BaseballBatter, double> key, string format) =>
            Lines(season, season.allListBatters.OrderByDescending(key), key, format);
    }

    public static IEnumerable<RankedPlayer> SortListPitchers(BaseballSeason season, int tab)
    {
        var runsPerNine = BaseballStatsEngine.getAverageRuns9Average(season);
        var pitchers = season.allListPitchers;
        return tab switch
        {
            StartersEraTab => Least(pitchers.Where(pitcher => pitcher.IsTrueStarter), pitcher => pitcher.SeasonEra, Hundredths),
            RelieversEraTab => Least(pitchers.Where(pitcher => !pitcher.IsTrueStarter), pitcher => pitcher.SeasonEra, Hundredths),
            2 => Most(pitcher => pitcher.seasonStrikeouts, Whole),
            WhipTab => Least(pitchers, pitcher => pitcher.SeasonWhip, Tenths),
            4 => Most(pitcher => pitcher.seasonWins, Whole),
            5 => Most(pitcher => pitcher.seasonSaves, Whole),
            6 => Most(pitcher => pitcher.GetSeasonWar(runsPerNine), Tenths),
            _ => Most(pitcher => pitcher.seasonQualityStartsCount, Whole),
        };

        IEnumerable<RankedPlayer> Most(Func<BaseballPitcher, double> key, string format) =>
            Lines(season, pitchers.OrderByDescending(key), key, format);

        IEnumerable<RankedPlayer> Least(IEnumerable<BaseballPitcher> among, Func<BaseballPitcher, double> key, string format) =>
            Lines(season, among.OrderBy(key), key, format);
    }

    /// <summary>Whether the tab puts the lowest figure first, as it does for the runs and base runners a pitcher allows.</summary>
    public static bool IsLowestFirst(bool isBatters, int tab) => !isBatters && tab is StartersEraTab or RelieversEraTab or WhipTab;

    private static IEnumerable<RankedPlayer> Lines<T>(
        BaseballSeason season, IEnumerable<T> players, Func<T, double> key, string format) where T : BaseballPlayer
    {
        foreach (var player in players)
        {
            // A player without a club is left out, so he takes no place in the ranking. Value
            // stays unrounded: 3.456 is written as 3.46 but still sorts after 3.455.
            if (season.GetPlayerTeamById(player.id) is { } team)
                yield return new RankedPlayer(player, team, key(player).ToString(format), key(player));
        }
    }
}
