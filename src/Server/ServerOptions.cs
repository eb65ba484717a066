namespace Orbellic.Server;

/// <summary>How a game server is started.</summary>
public sealed record ServerOptions
{
    /// <summary>The folder of the store, created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The addresses to listen on. Port 0 takes a free port.</summary>
    public IReadOnlyList<string> Urls { get; init; } = [GameServer.EmbeddedUrl];

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Hears of a fault that turned a request into a server error; by default a <see cref="FailureLog"/> on the console.</summary>
    public Action<Exception>? ReportFailure { get; init; }

    /// <summary>Settings for the web host, such as its certificate; for a server that runs on its own.</summary>
    public string[] HostArguments { get; init; } = [];

    /// <summary>Whether it runs inside the game: it then leaves Ctrl+C and the console to the game.</summary>
    public bool IsEmbedded { get; init; }

    /// <summary>What one address or identity may make the server keep.</summary>
    public AbuseLimits Limits { get; init; } = AbuseLimits.Default;
}
