using TarvoEngine20.Basketball.Teams;

namespace TarvoEngine20.Basketball.Statistics;

/// <summary>What the statistics, the votes and the trades read of a basketball season: its clubs and their records.</summary>
public interface IBasketballLeague
{
    /// <summary>The clubs in league order, which settles every tie.</summary>
    List<BasketballTeam> ListTeams { get; }

    T? getTeamStatsById<T>(string? teamId) where T : SportsTeamStats;
}
