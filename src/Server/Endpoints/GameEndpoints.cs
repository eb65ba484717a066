/*
 * Routes ranked and friendly games to their rules, passing the store itself, so no session is open
 * here when a game starts.
 */
using Microsoft.AspNetCore.Routing;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Endpoints;

/// <summary>Ranked and friendly games.</summary>
internal static class GameEndpoints
{
    public static void Map(RouteGroupBuilder api)
    {
        api.PostGame("game/play/ranked", call => RankedPlay.Play(call.Server.Store, call.CallerId));

        api.PostGame("game/play/unranked/{gamerTag}", call =>
            FriendlyPlay.Play(call.Server.Store, call.CallerId, call.Route("gamerTag")));
    }
}
