using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;
using Microsoft.Net.Http.Headers;
using Orbellic.Server.Rules;
using Orbellic.Server.Store;

namespace Orbellic.Server.Endpoints;

/// <summary>
/// How a game-API endpoint is declared. The helper checks the ticket, turns away flagged players, runs the handler and
/// writes its reply or its refusal in the one form its reply type allows. A handler only reads the request and calls a rule.
/// </summary>
public static class GameApi
{
    public const string Prefix = "/ob20/api";

    private const string SessionField = "sessionId";
    private const string UrlEncodedForm = "application/x-www-form-urlencoded";

    internal static readonly FormOptions FormLimits = new()
    {
        ValueCountLimit = 32,
        KeyLengthLimit = 64,
        ValueLengthLimit = ServerLimits.MaxBodyBytes,
        MultipartBodyLengthLimit = ServerLimits.MaxBodyBytes,
        BufferBody = false,
    };

    public static void Get<T>(this RouteGroupBuilder api, string pattern, Func<GameCall, T> handle) =>
        api.MapGet(pattern, (HttpContext http, ServerContext server) => Serve(http, server, handle, isPost: false));

    public static void Post<T>(this RouteGroupBuilder api, string pattern, Func<GameCall, T> handle) =>
        api.MapPost(pattern, (HttpContext http, ServerContext server) => Serve(http, server, handle, isPost: true));

    /// <summary>
    /// A POST that plays a game. A game holds a core for milliseconds and some are free, so each address and each
    /// identity has a budget of them.
    /// </summary>
    public static void PostGame<T>(this RouteGroupBuilder api, string pattern, Func<GameCall, T> handle) =>
        api.MapPost(pattern, (HttpContext http, ServerContext server) => Serve(http, server, handle, isPost: true, isGame: true))
            .RequireRateLimiting(AddressLimits.GamePolicy);

    /// <summary>A GET that anyone may make, with or without a ticket: the newsletter alone.</summary>
    public static RouteHandlerBuilder OpenGet<T>(this RouteGroupBuilder api, string pattern, Func<GameCall, T> handle) =>
        api.MapGet(pattern, (HttpContext http, ServerContext server) => Serve(http, server, handle, isPost: false, isOpen: true));

    private static async Task Serve<T>(
        HttpContext http, ServerContext server, Func<GameCall, T> handle, bool isPost, bool isOpen = false, bool isGame = false)
    {
        // Inside the game the server shares its process with a career, whose seeded luck it must not move.
        using var ownLuck = RandomExtension.UseOwnSource();
        try
        {
            CheckEscapes(http);
            var form = isPost ? await ReadForm(http) : null;
            var ticket = isPost ? form?[SessionField].ToString() : http.Request.Headers[SessionField].ToString();
            var caller = isOpen ? 0 : Authenticate(http.Request, server, ticket);
            if (isGame)
                server.AddressLimits.AdmitGame(caller);

            var call = new GameCall(server, caller, http.Request, form);
            await Replies.Ok(http, handle(call));
        }
        catch (Refusal refusal)
        {
            if (refusal.InnerException is { } cause)
                server.ReportFailure(cause);

            await Replies.Refuse(http, typeof(T), refusal);
        }
        catch (Exception error) when (Replies.ClientLeft(http, error))
        {
            http.Abort();
        }
        catch (Exception error) when (ServerStore.CannotOpenFiles(error))
        {
            await Replies.RefuseWithStatus(http, Refusal.Unavailable());
        }
        catch (Exception error) when (IsBadInput(error))
        {
            await Replies.Refuse(http, typeof(T), Refusal.BadRequest("The request could not be read."));
        }
        catch (Exception error)
        {
            server.ReportFailure(error);
            await Replies.ServerError(http);
        }
    }

    /// <summary>The caller's identity, from the ticket that the request carries.</summary>
    private static long Authenticate(HttpRequest request, ServerContext server, string? ticket)
    {
        // A copy of the ticket in the query must be the same ticket, so that no address can speak for another player.
        if (request.Query.TryGetValue(SessionField, out var copy) && copy.ToString() != ticket)
            throw new Refusal(RefusalKind.Unauthorized, "The session does not match.");

        var caller = server.Tickets.Owner(ticket) ?? throw new Refusal(RefusalKind.Unauthorized, "Sign in first.");
        if (server.Store.Read(session => Identities.IsFlagged(session, caller)))
            throw Refusal.Forbidden("Online play is closed to this account.");

        return caller;
    }

    private static async Task<IFormCollection?> ReadForm(HttpContext http)
    {
        if (!http.Request.HasFormContentType)
            return null;

        // Read whole first, so that its escapes can be checked as they were sent.
        var body = await BackendApi.ReadBytes(http, ServerLimits.MaxBodyBytes);
        if (IsUrlEncoded(http.Request))
            WellFormedText.CheckEscapes(body);

        http.Request.Body = new MemoryStream(body, writable: false);
        http.Features.Set<IFormFeature>(new FormFeature(http.Request, FormLimits));
        try
        {
            return await http.Request.ReadFormAsync(http.RequestAborted);
        }
        catch (InvalidDataException)
        {
            await BackendApi.Drain(http);
            throw;
        }
    }

    /// <summary>The path and query as they were sent, before the web host decoded them.</summary>
    private static void CheckEscapes(HttpContext http) =>
        WellFormedText.CheckEscapes(http.Features.Get<IHttpRequestFeature>()?.RawTarget);

    private static bool IsUrlEncoded(HttpRequest request) =>
        MediaTypeHeaderValue.TryParse(request.ContentType, out var type)
        && type.MediaType.Equals(UrlEncodedForm, StringComparison.OrdinalIgnoreCase);

    internal static bool IsBadInput(Exception error) => error is BadHttpRequestException or InvalidDataException
        or Newtonsoft.Json.JsonException or FormatException or OverflowException or IOException;
}
