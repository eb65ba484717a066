/*
 * Binds the live event's game and the ballparks routes to their rules. The caller comes from the
 * ticket; a request names only its target, building or ballpark name. Only the live event's route
 * is declared as a game, and so draws on the game budgets.
 */
using Microsoft.AspNetCore.Routing;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Endpoints;

/// <summary>The ballparks series and the live event, whose games they share.</summary>
internal static class BallparkEndpoints
{
    public static void Map(RouteGroupBuilder api)
    {
        // PostGame counts the request against the address and then, once the ticket is checked,
        // against the identity. At the default of 20 a minute, an identity that has spent its
        // share may start another game every three seconds.
        api.PostGame("liveEvent/game", call => LiveEventPlay.Play(call.Server.Store, call.CallerId));

        api.Get("ballparks/", call => call.Server.Store.Write(session => Ballparks.Get(session, call.CallerId)));
        api.Get("ballparks/opponents", call => Accounts.ReadSettled(call.Server.Store, session => Ballparks.Opponents(session, call.CallerId)));
        api.Post("ballparks/create", call => call.Server.Store.Write(session =>
            Ballparks.Create(session, call.CallerId, call.Field("name"))));
        // IntField runs inside the session, so a bad buildingId throws its Refusal out of
        // Store.Write before Build is called.
        api.Post("ballparks/build", call => call.Server.Store.Write(session =>
            Ballparks.Build(session, call.CallerId, call.IntField("buildingId"))));
        api.Post("ballparks/attack", call => call.Server.Store.Write(session =>
            Ballparks.Attack(session, call.CallerId, call.Field("targetTag"))));
    }
}
