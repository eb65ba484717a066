using System.Text;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;
using Orbellic.Online.Models;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Endpoints;

/// <summary>
/// The only ways a reply is written. A reply that can carry a refusal (an <see cref="MpApiResponse"/>) refuses with status
/// 200 and <c>success</c> false; any other reply refuses with an error status, since a refusal read as that reply would
/// pass for a blank account or a game.
/// </summary>
public static class Replies
{
    private const string JsonType = "application/json; charset=utf-8";

    // Every reply is the caller's own, and some carry a secret (a ticket, an upload's address): nothing on the way may
    // keep a copy.
    private const string NoStore = "no-store";
    private const string ServerErrorBody = """{"error":"server","errorType":"ServerError","success":false}""";

    public static bool CanCarryRefusal(Type replyType) => typeof(MpApiResponse).IsAssignableFrom(replyType);

    /// <summary>Writes a reply that was carried out; one that can say so says so.</summary>
    public static Task Ok<T>(HttpContext http, T reply)
    {
        if (reply is MpApiResponse response)
        {
            response.success = true;
            response.error = null;
            response.errorType = null;
        }

        return WriteLarge(http, reply);
    }

    /// <summary>Writes a refusal in the form that the reply type allows.</summary>
    public static Task Refuse(HttpContext http, Type replyType, Refusal refusal)
    {
        // A caller without a valid ticket gets no reply of any kind, only the status; one that must wait hears for how long.
        if (!CanCarryRefusal(replyType) || refusal.Kind is RefusalKind.Unauthorized or RefusalKind.TooManyRequests)
            return RefuseWithStatus(http, refusal);

        var reply = (MpApiResponse)Activator.CreateInstance(replyType)!;
        Fill(reply, refusal);
        return Write(http, StatusCodes.Status200OK, JsonConverter.ToJson<object>(reply));
    }

    /// <summary>A refusal by status, for the replies that cannot carry one and for the back-end's operations.</summary>
    public static Task RefuseWithStatus(HttpContext http, Refusal refusal)
    {
        var reply = new MpApiResponse();
        Fill(reply, refusal);
        if (refusal.RetryAfter is { } retryAfter)
        {
            http.Response.Headers.RetryAfter =
                ((long)Math.Ceiling(retryAfter.TotalSeconds)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        return Write(http, (int)refusal.Kind, JsonConverter.ToJson(reply));
    }

    /// <summary>
    /// Whether the client went away in the middle of its request, its connection reset or ended. It is answered with
    /// nothing and its connection ended at once: the web host would otherwise try to read the rest of a body that will
    /// never come, and write a trace of that failure to the log for every such request.
    /// </summary>
    public static bool ClientLeft(HttpContext http, Exception error) => error is ConnectionResetException
        || (error is IOException or OperationCanceledException && http.RequestAborted.IsCancellationRequested);

    /// <summary>A fault of the server's own; the reply says nothing of it.</summary>
    public static Task ServerError(HttpContext http) => http.Response.HasStarted
        ? Task.CompletedTask
        : Write(http, StatusCodes.Status500InternalServerError, ServerErrorBody);

    private static void Fill(MpApiResponse reply, Refusal refusal)
    {
        reply.success = false;
        reply.error = refusal.Message;
        reply.errorType = refusal.Kind.ToString();
        reply.message = refusal.Message;
        if (reply is MpTowerBonusResponse bonus)
            bonus.Error = true;
    }

    /// <summary>
    /// A game's reply holds both clubs, some hundred kilobytes: it is written once, as UTF-8, into pooled pieces, and sent
    /// from there without a text copy in between, its length known before the first byte leaves.
    /// </summary>
    private static async Task WriteLarge<T>(HttpContext http, T reply)
    {
        using var buffer = new ReplyBuffer();
        Serialize(buffer, reply);
        http.Response.StatusCode = StatusCodes.Status200OK;
        http.Response.ContentType = JsonType;
        http.Response.Headers.CacheControl = NoStore;
        http.Response.ContentLength = buffer.Length;
        await buffer.SendTo(http.Response.Body);
    }

    internal static void Serialize<T>(ReplyBuffer buffer, T reply) => JsonConverter.WriteJson<object?>(buffer, reply);

    private static async Task Write(HttpContext http, int status, string json)
    {
        http.Response.StatusCode = status;
        http.Response.ContentType = JsonType;
        http.Response.Headers.CacheControl = NoStore;
        await http.Response.Body.WriteAsync(Encoding.UTF8.GetBytes(json));
    }
}
