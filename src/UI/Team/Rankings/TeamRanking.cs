using static TarvoEngine20.Baseball.Statistics.BaseballStatsEngine;

namespace Orbellic.UI.Team.Rankings;

/// <summary>The league's clubs in the order of one statistic, and how that statistic is written.</summary>
public sealed record TeamRanking(List<BaseballTeam> Teams, Func<BaseballTeam, string> Figure)
{
    public static TeamRanking Of(BaseballSeason season, int tab) => tab switch
    {
        0 => new(GetSortedTeamsByBattingAverage(season), team => $"{getTeamSeasonBattingAverageAverage(team):0.000}"),
        1 => new(GetSortedTeamsByRuns(season), team => $"{GetTeamTotalRuns(team):0}"),
        2 => new(GetSortedTeamsByHomeruns(season), team => $"{GetTeamTotalHomeruns(team):0}"),
        3 => new(GetSortedTeamsByOps(season), team => $"{GetSeasonOps(team):0.000}"),
        4 => new(GetSortedTeamsByEra(season), team => $"{GetTeamSeasonEraAverage(team, onlyForStarters: true):0.00}"),
        5 => new(GetSortedTeamsByBullpenEra(season), team => $"{GetTeamSeasonBullpenEraAverage(team):0.00}"),
        6 => new(GetSortedTeamsBySteals(season), team => $"{GetTeamTotalSteals(team):0}"),
        7 => new(GetSortedTeamsByDefense(season), team => $"{team.TeamDefenseRating}%"),
        8 => new(GetSortedTeamsByRunsAllowed(season), team => $"{GetTeamRunsAllowed(team):0}"),
        _ => new(GetSortedTeamsByPopularity(season), team => $"{team.popularity}M"),
    };
}
