/*
 * Serves leaderboards from read sessions, passing on the caller's id with the board to read.
 */
using Microsoft.AspNetCore.Routing;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Endpoints;

internal static class LeaderboardEndpoints
{
    public static void Map(RouteGroupBuilder api)
    {
        // Without a leaderboard query the rule gets an empty name, not null.
        api.Get("users/leaderboards", call => call.Server.Store.Read(session =>
            Leaderboards.Read(session, call.Query("leaderboard") ?? "", call.CallerId)));

        api.Get("users/leaderboards/world", call => call.Server.Store.Read(session =>
            Leaderboards.Read(session, Leaderboards.World, call.CallerId)));
    }
}
