/*
 * Maps the road trip and guild routes onto the rules in RoadTrip and Guilds. Most handlers open
 * one write session on the store and run a single rule in it with the caller's id, so that rule's
 * reads and changes share a session. The game route hands over the store itself, and the guild
 * leaderboard goes through Accounts.ReadSettled.
 */
using Microsoft.AspNetCore.Routing;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Endpoints;

/// <summary>The road trip and its guilds.</summary>
internal static class RoadEndpoints
{
    public static void Map(RouteGroupBuilder api)
    {
        // A GET that runs in a write session, as road/guild does below: don't take either for a
        // plain read.
        api.Get("road/active", call => call.Server.Store.Write(session => RoadTrip.Active(session, call.CallerId)));
        api.PostGame("road/game", call => RoadTrip.Play(call.Server.Store, call.CallerId));

        api.Get("road/guild", call => call.Server.Store.Write(session => Guilds.Get(session, call.CallerId)));
        api.Post("road/guild/create", call => call.Server.Store.Write(session =>
            Guilds.Create(session, call.CallerId, call.Field("name"), call.Field("logo"), call.Field("isOpen"))));
        // Takes the same three fields as create, isOpen included; road/guild/open passes isOpen
        // alone.
        api.Post("road/guild/edit", call => call.Server.Store.Write(session =>
            Guilds.Edit(session, call.CallerId, call.Field("name"), call.Field("logo"), call.Field("isOpen"))));
        api.Post("road/guild/join", call => call.Server.Store.Write(session =>
            Guilds.Join(session, call.CallerId, call.Field("tag"))));
        api.Post("road/guild/leave", call => call.Server.Store.Write(session => Guilds.Leave(session, call.CallerId)));
        api.Post("road/guild/kick", call => call.Server.Store.Write(session =>
            Guilds.Kick(session, call.CallerId, call.Field("userTag"))));
        api.Post("road/guild/open", call => call.Server.Store.Write(session =>
            Guilds.Open(session, call.CallerId, call.Field("isOpen"))));
        api.Post("road/guild/karmaBomb", call => call.Server.Store.Write(session => Guilds.KarmaBomb(session, call.CallerId)));
        api.Post("road/guild/karmaBomb/ack", call => call.Server.Store.Write(session =>
            Guilds.AcknowledgeKarmaBomb(session, call.CallerId)));
        api.Post("road/guild/sabotage", call => call.Server.Store.Write(session =>
            Guilds.Sabotage(session, call.CallerId, call.Field("targetGuildId"))));
        // The session comes from ReadSettled here, not from Store.Read as for the player
        // leaderboards.
        api.Get("road/guild/leaderboards", call => Accounts.ReadSettled(call.Server.Store, session => Guilds.Leaderboard(session, call.CallerId)));
    }
}
