namespace Orbellic.Server;

/// <summary>
/// What one address, or one identity, may make the server keep. The defaults let a league of friends share one address
/// and hold for every address, this machine's own included: a server on its own is the one that a friend's league opens.
/// </summary>
public sealed record AbuseLimits
{
    /// <summary>The defaults of every server but a load test's.</summary>
    public static readonly AbuseLimits Default = new();

    /// <summary>For a load test or a test run, whose many players all come from this machine at once.</summary>
    public static readonly AbuseLimits LoadTest = new()
    {
        NewIdentitiesPerAddressPerHour = 1_000_000,
        NewsletterPostsPerAddressPerHour = 1_000_000,
    };

    /// <summary>Devices signed up for the first time. A reinstall or a second device is one more.</summary>
    public int NewIdentitiesPerAddressPerHour { get; init; } = 20;

    /// <summary>Sign-ups to the newsletter, which needs no ticket.</summary>
    public int NewsletterPostsPerAddressPerHour { get; init; } = 10;

    /// <summary>The bug reports of all identities together, in bytes; the oldest go first.</summary>
    public long MaxBugReportBytes { get; init; } = 256L * 1024 * 1024;
}
