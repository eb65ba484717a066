using System.Net;

namespace Orbellic.Online.Api;

/// <summary>
/// A service turned the request down for a while: too many came from this address. It is no outage; the player may try
/// again once <see cref="RetryAfter"/> has passed.
/// </summary>
public sealed class TooManyRequestsException(TimeSpan? retryAfter)
    : HttpRequestException("The service asks to try again later.", null, HttpStatusCode.TooManyRequests)
{
    /// <summary>How long the service asks to wait; null when it did not say.</summary>
    public TimeSpan? RetryAfter { get; } = retryAfter;
}
