using System.Net;

namespace Orbellic.Online.Api;

/// <summary>
/// A running server answered and turned the request down: a rule's refusal, with the words it gave the player, or a
/// request it asks to be sent again later. Either way it did nothing.
/// </summary>
public sealed class RequestRefusedException(HttpStatusCode status, string? serverMessage, TimeSpan? retryAfter = null)
    : HttpRequestException(serverMessage ?? $"The service refused the request with status {(int)status}.", null, status)
{
    /// <summary>The server's own words to the player, when its reply had any.</summary>
    public string? ServerMessage { get; } = serverMessage;

    /// <summary>The server holds back a caller who asks too often; the same request may pass after a while.</summary>
    public bool IsBusy => StatusCode == HttpStatusCode.TooManyRequests;

    /// <summary>How long a busy server asks to wait; null when it did not say.</summary>
    public TimeSpan? RetryAfter { get; } = retryAfter;
}
