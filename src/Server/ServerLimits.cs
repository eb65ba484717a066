namespace Orbellic.Server;

/// <summary>The bounds on what a client may send.</summary>
public static class ServerLimits
{
    /// <summary>A whole request body; an uploaded team is the largest thing a client sends.</summary>
    public const int MaxBodyBytes = 1024 * 1024;

    /// <summary>
    /// What the web host reads of any body at most. A body past a cap is still read up to here, so that its sender hears
    /// the refusal; the host cuts off anything longer.
    /// </summary>
    public const int MaxDrainedBytes = 4 * MaxBodyBytes;

    /// <summary>
    /// How long a client may take to send a request's headers. A game sends them at once; a connection that trickles them
    /// only holds a socket.
    /// </summary>
    public static readonly TimeSpan HeadersTimeout = TimeSpan.FromSeconds(10);

    /// <summary>A bug report sent to the file store.</summary>
    public const int MaxUploadBytes = 1024 * 1024;
}
