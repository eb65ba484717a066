using Microsoft.Extensions.Time.Testing;

namespace Orbellic.Server.Tests;

/// <summary>A game server of a test class, on its own temporary store and its own clock.</summary>
public sealed class ServerFixture : IAsyncLifetime
{
    public static readonly DateTimeOffset StartTime = new(2030, 4, 1, 12, 0, 0, TimeSpan.Zero);

    private readonly List<Exception> failures = [];

    public string Folder { get; } = Directory.CreateTempSubdirectory("orbellic-server-").FullName;

    public FakeTimeProvider Clock { get; } = new(StartTime);

    public GameServer Server { get; private set; } = null!;

    /// <summary>The faults that turned a request into a server error; a test ends with none.</summary>
    public IReadOnlyList<Exception> Failures
    {
        get
        {
            lock (failures)
                return [.. failures];
        }
    }

    /// <summary>Hands over the faults heard so far and forgets them, for a test that makes one on purpose.</summary>
    public IReadOnlyList<Exception> TakeFailures()
    {
        lock (failures)
        {
            var taken = failures.ToList();
            failures.Clear();
            return taken;
        }
    }

    public async ValueTask InitializeAsync() => Server = await GameServer.Start(new ServerOptions
    {
        DataFolder = Folder,
        Clock = Clock,
        IsEmbedded = true,
        Limits = AbuseLimits.LoadTest,
        ReportFailure = error =>
        {
            lock (failures)
                failures.Add(error);
        },
    });

    public async ValueTask DisposeAsync()
    {
        await Server.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
    }
}
