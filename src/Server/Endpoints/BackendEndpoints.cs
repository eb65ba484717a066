/*
 * Binds each back-end operation to a rule, run inside a read or a write session when it needs the
 * store. Login comes first for a client, since the operations after it look up the ticket. Changes
 * with nothing to report go through Write, which answers with one shared empty object. A file
 * takes three steps: files/initiate gives out an address, a PUT to it carries the bytes, and
 * files/finalize ends the upload.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Orbellic.Online.Models;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Endpoints;

/// <summary>The back-end service: identities, player data, statistics, catalogues, inventory, news, files and push.</summary>
internal static class BackendEndpoints
{
    /// <summary>
    /// Has no state, so all requests can share the one instance.
    /// </summary>
    private static readonly object Done = new { };

    public static void Map(RouteGroupBuilder backend)
    {
        // CallerId is 0 here, as there is no ticket yet. The admitNew callback is handed down
        // uncalled, so Login decides when the address is charged. Once the address has spent its
        // share, the callback throws a Refusal out of the write session; at the default of 20 an
        // hour, one more identity passes every three minutes.
        backend.OpenOperation("login", (BackendCall call, LoginArguments login) => call.Server.Store.Write(session =>
            Identities.Login(session, call.Server.Tickets, login.CustomId, login.CreateAccount,
                admitNew: () => call.Server.AddressLimits.AdmitNewIdentity(call.ClientAddress))));

        backend.Operation("player/data", (BackendCall call, NoArguments _) => call.Server.Store.Read(session =>
            Identities.Data(session, call.CallerId, readOnly: false)));
        backend.Operation("player/readOnlyData", (BackendCall call, NoArguments _) => call.Server.Store.Read(session =>
            Identities.Data(session, call.CallerId, readOnly: true)));
        backend.Operation("player/data/update", (BackendCall call, PlayerDataArguments data) => Write(call, session =>
            Identities.WriteData(session, call.CallerId, data.Data)));
        backend.Operation("player/displayName", (BackendCall call, DisplayNameArguments name) => Write(call, session =>
            Identities.SetDisplayName(session, call.CallerId, name.DisplayName)));
        backend.Operation("player/avatar", (BackendCall call, AvatarArguments avatar) => Write(call, session =>
            Identities.SetAvatar(session, call.CallerId, avatar.Avatar)));
        backend.Operation("player/statistics", (BackendCall call, StatisticsArguments posted) => Write(call, session =>
            PlayerStatistics.Post(session, call.CallerId, posted.Statistics)));

        // Events are accepted and dropped: nothing reads them.
        backend.Operation("player/event", (BackendCall _, EventArguments _) => Done);

        backend.Operation("leaderboard", (BackendCall call, LeaderboardArguments board) => call.Server.Store.Read(session =>
            PlayerStatistics.Around(session, call.CallerId, board.Statistic, board.MaxEntries)));

        backend.Operation("title/data", (BackendCall call, NoArguments _) => TitleData.Build(call.Server.NowMs));
        backend.Operation("title/news", (BackendCall _, NewsArguments news) => News.Newest(news.Count));
        // Find gives null for an unknown name; without the throw, that null would go out as a
        // successful reply.
        backend.Operation("catalog", (BackendCall _, CatalogArguments catalog) =>
            Catalogues.Find(catalog.Catalog) ?? throw Refusal.NotFound("There is no such catalogue."));
        backend.Operation("store", (BackendCall _, StoreArguments store) => Catalogues.Store(store.Catalog, store.StoreId));

        backend.Operation("inventory", (BackendCall call, NoArguments _) => call.Server.Store.Read(session =>
            Inventory.List(session, call.CallerId)));
        backend.Operation("inventory/consume", (BackendCall call, ConsumeArguments item) => Write(call, session =>
            Inventory.Consume(session, call.CallerId, item.ItemInstanceId, item.Count, item.RequestId)));

        // Calls Store.Write directly because the client needs the result, which the Write helper
        // would replace with the empty object. BackendAddress carries the scheme and host that
        // this caller used, so an address built on it is one the caller can reach.
        backend.Operation("files/initiate", (BackendCall call, FileArguments file) => call.Server.Store.Write(session =>
            Uploads.Initiate(session, call.CallerId, file, call.BackendAddress)));
        backend.Operation("files/finalize", (BackendCall call, FileArguments file) => Write(call, session =>
            Uploads.Finalize(session, call.CallerId, file)));
        // Mapped without Operation, since the body is raw bytes and not a JSON object, and no
        // sessionId header is looked up. The token in the path is all that Put gets to find the
        // upload by.
        backend.MapPut(Uploads.UploadPath + "{token}", PutFile);

        backend.Operation("push/register", (BackendCall call, PushArguments push) => Write(call, session =>
            Identities.RegisterForPush(session, call.CallerId, push.DeviceToken)));
    }

    /// <summary>
    /// Returns object so that every caller infers the same reply type. If the change throws, Done
    /// is not returned and the exception reaches the operation's own handling.
    /// </summary>
    private static object Write(BackendCall call, Action<Store.StoreSession> change)
    {
        call.Server.Store.Write(change);
        return Done;
    }

    /// <summary>The bytes of a file, sent to the address that starting the upload gave; the address is the permission.</summary>
    private static async Task PutFile(HttpContext http, ServerContext server, string token)
    {
        // This route has no shared wrapper around it, so refusals from ReadBytes and Put are
        // turned into error statuses here.
        try
        {
            // The whole body is read before the write session opens, so a slow sender does not
            // hold the store. Past the cap, ReadBytes drains the rest and throws a Refusal.
            var content = await BackendApi.ReadBytes(http, ServerLimits.MaxUploadBytes);
            server.Store.Write(session => Uploads.Put(session, token, content, server.Limits.MaxBugReportBytes));
            await Replies.Ok(http, Done);
        }
        catch (Refusal refusal)
        {
            await Replies.RefuseWithStatus(http, refusal);
        }
        catch (Exception error) when (GameApi.IsBadInput(error))
        {
            await Replies.RefuseWithStatus(http, Refusal.BadRequest("The file could not be read."));
        }
    }
}
