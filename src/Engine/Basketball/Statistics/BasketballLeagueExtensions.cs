using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Teams;

namespace TarvoEngine20.Basketball.Statistics;

public static class BasketballLeagueExtensions
{
    /// <summary>Every rostered player with his club, club after club in league order, each roster in its own order.</summary>
    public static IEnumerable<(BasketballTeam Team, BasketballPlayer Player)> RosteredPlayers(this IBasketballLeague league) =>
        league.RosteredPlayers(league.ListTeams);

    public static IEnumerable<(BasketballTeam Team, BasketballPlayer Player)> RosteredPlayers(
        this IBasketballLeague league, IEnumerable<BasketballTeam> teams) =>
        teams.SelectMany(team => team.ListPlayers.Select(player => (team, player)));
}
