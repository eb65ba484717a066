/*
 * Joins, for each tab, a list of clubs already sorted by the statistics engine with the function
 * that gives a club's figure. Of picks the pair and passes it through Most or Least, which only
 * record the direction and do not sort. List and function must therefore describe the same
 * statistic, or the figures shown will not fit the order.
 */
using static TarvoEngine20.Baseball.Statistics.BaseballStatsEngine;

namespace Orbellic.UI.Team.Rankings;

/// <summary>The league's clubs in the order of one statistic, and how that statistic is written.</summary>
public sealed record TeamRanking(List<BaseballTeam> Teams, Func<BaseballTeam, double> Value, string Format, bool IsLowestFirst)
{
    private const string Whole = "0";
    private const string Hundredths = "0.00";
    private const string Thousandths = "0.000";
    /// <summary>
    /// The quotes make the sign plain text: 87 is written as 87%, while a bare percent sign would
    /// multiply it by 100.
    /// </summary>
    private const string Percent = "0'%'";
    private const string Millions = "0'M'";

    public static TeamRanking Of(BaseballSeason season, int tab) => tab switch
    {
        0 => Most(GetSortedTeamsByBattingAverage(season), getTeamSeasonBattingAverageAverage, Thousandths),
        1 => Most(GetSortedTeamsByRuns(season), team => GetTeamTotalRuns(team), Whole),
        2 => Most(GetSortedTeamsByHomeruns(season), team => GetTeamTotalHomeruns(team), Whole),
        3 => Most(GetSortedTeamsByOps(season), GetSeasonOps, Thousandths),
        4 => Least(GetSortedTeamsByEra(season), team => GetTeamSeasonEraAverage(team, onlyForStarters: true), Hundredths),
        5 => Least(GetSortedTeamsByBullpenEra(season), GetTeamSeasonBullpenEraAverage, Hundredths),
        6 => Most(GetSortedTeamsBySteals(season), team => GetTeamTotalSteals(team), Whole),
        7 => Most(GetSortedTeamsByDefense(season), team => team.TeamDefenseRating, Percent),
        8 => Least(GetSortedTeamsByRunsAllowed(season), team => GetTeamRunsAllowed(team), Whole),
        _ => Most(GetSortedTeamsByPopularity(season), team => team.popularity, Millions),
    };

    /// <summary>
    /// Rounds for display only; sorting should use Value.
    /// </summary>
    public string Figure(BaseballTeam team) => Value(team).ToString(Format);

    private static TeamRanking Most(List<BaseballTeam> teams, Func<BaseballTeam, double> value, string format) =>
        new(teams, value, format, IsLowestFirst: false);

    private static TeamRanking Least(List<BaseballTeam> teams, Func<BaseballTeam, double> value, string format) =>
        new(teams, value, format, IsLowestFirst: true);
}
