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
        ConnectionsPerAddress = int.MaxValue,
        GamesPerAddressPerMinute = 1_000_000,
        GamesPerIdentityPerMinute = 1_000_000,
    };

    /// <summary>Devices signed up for the first time. A reinstall or a second device is one more.</summary>
    public int NewIdentitiesPerAddressPerHour { get; init; } = 20;

    /// <summary>Sign-ups to the newsletter, which needs no ticket.</summary>
    public int NewsletterPostsPerAddressPerHour { get; init; } = 10;

    /// <summary>The bug reports of all identities together, in bytes; the oldest go first.</summary>
    public long MaxBugReportBytes { get; init; } = 256L * 1024 * 1024;

    /// <summary>
    /// Connections that one address holds open at once; one more is closed as it comes. A game keeps a few open, so a
    /// league behind one router stays far below it, and no one address can hold the sockets that everyone shares.
    /// </summary>
    public int ConnectionsPerAddress { get; init; } = 128;

    /// <summary>
    /// Games of any kind, friendly and practice included, that one address may start in a minute: a league of twenty
    /// behind one router, each starting a game every four seconds. A game costs a core some milliseconds, and a friendly
    /// one costs its player nothing, so this is what holds a loop of them from taking every core.
    /// </summary>
    public int GamesPerAddressPerMinute { get; init; } = 300;

    /// <summary>Games that one identity may start in a minute; a game takes its player seconds to watch.</summary>
    public int GamesPerIdentityPerMinute { get; init; } = 20;
}
