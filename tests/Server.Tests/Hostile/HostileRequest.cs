namespace Orbellic.Server.Tests.Hostile;

/// <summary>One request that the server must turn down: what was sent, and a name for it in a failure.</summary>
public sealed record HostileRequest(string Name, HttpMethod Method, string Path, HttpContent? Content, string? HeaderTicket)
{
    public HttpRequestMessage ToMessage(string address)
    {
        var request = new HttpRequestMessage(Method, address + Path) { Content = Content };
        if (HeaderTicket is not null)
            request.Headers.TryAddWithoutValidation("sessionId", HeaderTicket);

        return request;
    }
}
