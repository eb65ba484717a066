/*
 * Binds the saga's routes to its rules: details use a read session, registering and buying a write
 * session, and playing a level gets the store itself.
 */
using Microsoft.AspNetCore.Routing;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Endpoints;

/// <summary>The saga's maps, its levels and its shop.</summary>
internal static class SagaEndpoints
{
    public static void Map(RouteGroupBuilder api)
    {
        api.Get("game/saga/{mapId}", call => call.Server.Store.Read(session =>
            Saga.Details(session, call.CallerId, call.IntRoute("mapId"))));

        api.Post("game/saga/{mapId}/register", call => call.Server.Store.Write(session =>
            Saga.Register(session, call.CallerId, call.IntRoute("mapId"))));

        api.PostGame("game/saga/play/{mapId}/{levelId}", call =>
            Saga.Play(call.Server.Store, call.CallerId, call.IntRoute("mapId"), call.IntRoute("levelId")));

        // The item id is passed on as text, unlike the integer map and level ids, and requestId
        // comes from a field, not the path.
        api.Post("game/saga/shop/{itemId}", call => call.Server.Store.Write(session =>
            Saga.Buy(session, call.CallerId, call.Route("itemId"), call.Field("requestId"))));
    }
}
