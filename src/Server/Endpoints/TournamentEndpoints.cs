/*
 * Binds franchise membership and the weekly tournament to their rules. Joining, leaving and
 * viewing each run one rule inside one write session, while a tournament game is handed the store,
 * with no session opened here.
 */
using Microsoft.AspNetCore.Routing;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Endpoints;

/// <summary>The franchises and their weekly tournament.</summary>
internal static class TournamentEndpoints
{
    public static void Map(RouteGroupBuilder api)
    {
        // The franchise is read as an integer field; leaving needs only the caller's id.
        api.Post("tournament/joinFranchise", call => call.Server.Store.Write(session =>
            Franchises.Join(session, call.CallerId, call.IntField("franchiseId"))));

        api.Post("tournament/leaveFranchise", call => call.Server.Store.Write(session =>
            Franchises.Leave(session, call.CallerId)));

        // A read that may find the tournament over, and close it.
        api.Get("tournament/active", call => call.Server.Store.Write(session => Tournament.Active(session, call.CallerId)));

        api.Post("tournament/join", call => call.Server.Store.Write(session => Tournament.Join(session, call.CallerId)));

        api.PostGame("tournament/game", call => Tournament.Play(call.Server.Store, call.CallerId));
    }
}
