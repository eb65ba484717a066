/*
 * Binds the account routes of the game API to the rules that do the work. Map runs while routes
 * are set up; its handlers run later, once per request, with a caller that the ticket has already
 * named. Most open one write session and reply with what the rule returns.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Endpoints;

/// <summary>Signing up, the account, its notices and its uploaded team.</summary>
internal static class AccountEndpoints
{
    public static void Map(RouteGroupBuilder api)
    {
        api.Post("users/login", call => call.Server.Store.Write(session =>
            AccountViews.Own(session, Accounts.Login(session, call.CallerId, call.Field("gamerTag")))));

        // A GET that still takes a write session, because GetOrCreate may have to add the account.
        api.Get("users/me", call => call.Server.Store.Write(session =>
            AccountViews.Own(session, Accounts.GetOrCreate(session, call.CallerId))));

        api.Post("users/notified/{notificationId}", call => call.Server.Store.Write(session =>
            Notices.MarkShown(session, call.CallerId, call.Route("notificationId"))));

        // No ticket is read here, so CallerId is 0 and only the query counts. At the default of 10
        // an hour, a spent address gains one sign-up every six minutes.
        api.OpenGet("newsletter", call => call.Server.Store.Write(session =>
            Newsletter.Register(session, call.Query("email"), call.Query("gamerTag"), call.Query("coachName"))))
            .RequireRateLimiting(AddressLimits.NewsletterPolicy);

        // Both fields are read before Save is called, so a missing or non-numeric achievementLevel
        // is refused before the store is touched.
        api.Post("game/lineup", call =>
            Lineups.Save(call.Server.Store, call.CallerId, call.Field("team"), call.IntField("achievementLevel")));
    }
}
