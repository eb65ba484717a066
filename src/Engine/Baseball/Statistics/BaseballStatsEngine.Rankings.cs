/*
 * Ranks the clubs of a season by one team figure at a time. Each public method names a figure,
 * mostly one of the team statistics of this class, and passes it to HighestFirst or LowestFirst,
 * depending on whether a high or a low value is good. The figures are worked out at the call, so a
 * ranking does not follow later games.
 */
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;

namespace TarvoEngine20.Baseball.Statistics;

// Each ranking is a new list, best club first. Clubs with equal figures keep their league order.
public static partial class BaseballStatsEngine
{
    public static List<BaseballTeam> GetSortedTeamsByBattingAverage(BaseballSeason season) =>
        HighestFirst(season, getTeamSeasonBattingAverageAverage);

    public static List<BaseballTeam> GetSortedTeamsByRuns(BaseballSeason season) => HighestFirst(season, GetTeamTotalRuns);

    public static List<BaseballTeam> GetSortedTeamsBySteals(BaseballSeason season) => HighestFirst(season, GetTeamTotalSteals);

    public static List<BaseballTeam> GetSortedTeamsByDefense(BaseballSeason season) => HighestFirst(season, GetTeamDefenseAverage);

    /// <summary>
    /// Averages the whole roster's batters, whereas the OPS advice level looks at the batting
    /// lineup only.
    /// </summary>
    public static List<BaseballTeam> GetSortedTeamsByOps(BaseballSeason season) => HighestFirst(season, GetSeasonOps);

    public static List<BaseballTeam> GetSortedTeamsByHomeruns(BaseballSeason season) => HighestFirst(season, GetTeamTotalHomeruns);

    public static List<BaseballTeam> GetSortedTeamsByPopularity(BaseballSeason season) =>
        HighestFirst(season, team => team.popularity);

    /// <summary>By the ERA of the rotation alone.</summary>
    public static List<BaseballTeam> GetSortedTeamsByEra(BaseballSeason season) =>
        LowestFirst(season, team => GetTeamSeasonEraAverage(team, onlyForStarters: true));

    /// <summary>
    /// Covers the relievers only, as the counterpart of the ranking by the rotation's ERA.
    /// </summary>
    public static List<BaseballTeam> GetSortedTeamsByBullpenEra(BaseballSeason season) =>
        LowestFirst(season, GetTeamSeasonBullpenEraAverage);

    public static List<BaseballTeam> GetSortedTeamsByRunsAllowed(BaseballSeason season) => LowestFirst(season, GetTeamRunsAllowed);

    /// <summary>
    /// OrderByDescending is stable, which is what keeps level clubs in league order.
    /// </summary>
    private static List<BaseballTeam> HighestFirst(BaseballSeason season, Func<BaseballTeam, double> figure) =>
        [.. season.ListTeams.OrderByDescending(figure)];

    /// <summary>
    /// For figures where less is better. A club whose figure is 0 comes first, and if all are at 0
    /// the league order stands.
    /// </summary>
    private static List<BaseballTeam> LowestFirst(BaseballSeason season, Func<BaseballTeam, double> figure) =>
        [.. season.ListTeams.OrderBy(figure)];
}
