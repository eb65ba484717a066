namespace Orbellic.Server.Rules;

/// <summary>
/// A request that the rules turn down. Thrown inside a write, it rolls the transaction back, so a refusal changes nothing.
/// Its message is meant for the player; it never holds a ticket, a custom id or a request's body.
/// </summary>
/// <param name="cause">A fault of the server's own behind the refusal, which the server hears of; the player never does.</param>
public sealed class Refusal(RefusalKind kind, string message, Exception? cause = null) : Exception(message, cause)
{
    private static readonly TimeSpan BusyWait = TimeSpan.FromSeconds(5);

    public RefusalKind Kind { get; } = kind;

    /// <summary>When the caller may ask again, for a refusal that is only a matter of time.</summary>
    public TimeSpan? RetryAfter { get; init; }

    public static Refusal BadRequest(string message) => new(RefusalKind.BadRequest, message);

    public static Refusal Forbidden(string message) => new(RefusalKind.Forbidden, message);

    public static Refusal NotFound(string message) => new(RefusalKind.NotFound, message);

    public static Refusal Conflict(string message) => new(RefusalKind.Conflict, message);

    /// <summary>The server cannot open a file this moment; the request changed nothing and may be made again.</summary>
    public static Refusal Unavailable() =>
        new(RefusalKind.ServiceUnavailable, "The server is busy. Try again in a moment.") { RetryAfter = BusyWait };

    public static Refusal TooManyRequests(TimeSpan retryAfter) =>
        new(RefusalKind.TooManyRequests, "Too many requests from this address. Try again later.") { RetryAfter = retryAfter };
}
