using Microsoft.AspNetCore.Routing;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Endpoints;

/// <summary>The weekly tower.</summary>
internal static class TowerEndpoints
{
    public static void Map(RouteGroupBuilder api)
    {
        // A read that may find the tower's week over, and close it.
        api.Get("game/tower", call => call.Server.Store.Write(session => Tower.View(session, call.CallerId)));

        api.PostGame("game/tower/play", call => Tower.Play(call.Server.Store, call.CallerId));

        api.Post("game/tower/bonus", call => call.Server.Store.Write(session =>
            Tower.PickBonus(session, call.CallerId, call.IntField("bonus"))));
    }
}
