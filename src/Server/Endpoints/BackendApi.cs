using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Orbellic.Server.Rules;
using Orbellic.Server.Store;

namespace Orbellic.Server.Endpoints;

/// <summary>
/// How a back-end operation is declared: a POST of one JSON object, answered in JSON. Every operation but the login
/// needs the ticket of the header "sessionId"; every refusal is an error status.
/// </summary>
public static class BackendApi
{
    public const string Prefix = "/backend";

    private const string SessionHeader = "sessionId";
    private const int ChunkBytes = 16 * 1024;

    /// <summary>An operation of a signed-in player.</summary>
    public static void Operation<TArguments, TReply>(
        this RouteGroupBuilder api, string pattern, Func<BackendCall, TArguments, TReply> handle)
        where TArguments : class =>
        api.MapPost(pattern, (HttpContext http, ServerContext server) => Serve(http, server, handle, needsTicket: true));

    /// <summary>An operation that anyone may call: the login alone.</summary>
    public static void OpenOperation<TArguments, TReply>(
        this RouteGroupBuilder api, string pattern, Func<BackendCall, TArguments, TReply> handle)
        where TArguments : class =>
        api.MapPost(pattern, (HttpContext http, ServerContext server) => Serve(http, server, handle, needsTicket: false));

    private static async Task Serve<TArguments, TReply>(
        HttpContext http, ServerContext server, Func<BackendCall, TArguments, TReply> handle, bool needsTicket)
        where TArguments : class
    {
        // Inside the game the server shares its process with a career, whose seeded luck it must not move.
        using var ownLuck = RandomExtension.UseOwnSource();
        try
        {
            long? caller = null;
            if (needsTicket)
            {
                caller = server.Tickets.Owner(http.Request.Headers[SessionHeader].ToString())
                    ?? throw new Refusal(RefusalKind.Unauthorized, "Sign in first.");
            }

            var body = await ReadBytes(http, ServerLimits.MaxBodyBytes);
            WellFormedText.CheckJson(body);
            using var text = new MemoryStream(body, writable: false);
            var arguments = JsonConverter.FromJson<TArguments>(text);
            if (arguments is null)
                throw Refusal.BadRequest("The request holds no arguments.");

            await Replies.Ok(http, handle(new BackendCall(server, caller ?? 0, AddressOf(http.Request), AddressLimits.AddressOf(http)), arguments));
        }
        catch (Refusal refusal)
        {
            await Replies.RefuseWithStatus(http, refusal);
        }
        catch (Exception error) when (Replies.ClientLeft(http, error))
        {
            http.Abort();
        }
        catch (Exception error) when (ServerStore.CannotOpenFiles(error))
        {
            await Replies.RefuseWithStatus(http, Refusal.Unavailable());
        }
        catch (Exception error) when (GameApi.IsBadInput(error))
        {
            await Replies.RefuseWithStatus(http, Refusal.BadRequest("The request could not be read."));
        }
        catch (Exception error)
        {
            server.ReportFailure(error);
            await Replies.ServerError(http);
        }
    }

    private static string AddressOf(HttpRequest request) => $"{request.Scheme}://{request.Host}{request.PathBase}{Prefix}";

    /// <summary>The body, refused past the size cap.</summary>
    internal static async Task<byte[]> ReadBytes(HttpContext http, int cap)
    {
        if (http.Request.ContentLength > cap)
            throw await TooLarge(http);

        using var buffer = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        int read;
        while ((read = await http.Request.Body.ReadAsync(chunk, http.RequestAborted)) > 0)
        {
            if (buffer.Length + read > cap)
                throw await TooLarge(http);

            buffer.Write(chunk, 0, read);
        }

        return buffer.ToArray();
    }

    /// <summary>
    /// Reads and drops what is left of a body that will not be served, so that the client hears the refusal instead of a
    /// broken connection. The web host stops a body past <see cref="ServerLimits.MaxDrainedBytes"/>.
    /// </summary>
    internal static async Task Drain(HttpContext http)
    {
        http.Response.Headers.Connection = "close";
        var chunk = new byte[ChunkBytes];
        try
        {
            while (await http.Request.Body.ReadAsync(chunk, http.RequestAborted) > 0)
            {
                // Dropped.
            }
        }
        catch (Exception error) when (error is BadHttpRequestException or IOException or OperationCanceledException)
        {
            // Past the host's limit, or gone: the connection closes after the reply either way.
        }
    }

    private static async Task<Refusal> TooLarge(HttpContext http)
    {
        await Drain(http);
        return Refusal.BadRequest("The request is too large.");
    }
}
