using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using Orbellic.Online.Services;

namespace Orbellic.Server.Tests.Hostile;

/// <summary>A server of one test, with the limits it names, that the game's clients talk to until it is disposed.</summary>
public sealed class LimitedServer : IAsyncDisposable
{
    private readonly List<Exception> failures = [];

    private LimitedServer()
    {
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("orbellic-server-").FullName;

    public FakeTimeProvider Clock { get; } = new(ServerFixture.StartTime);

    public GameServer Server { get; private set; } = null!;

    public static async Task<LimitedServer> Start(AbuseLimits limits)
    {
        var limited = new LimitedServer();
        limited.Server = await GameServer.Start(new ServerOptions
        {
            DataFolder = limited.Folder,
            Clock = limited.Clock,
            IsEmbedded = true,
            Limits = limits,
            ReportFailure = error =>
            {
                lock (limited.failures)
                    limited.failures.Add(error);
            },
        });
        AppSettings.Current = new AppSettings
        {
            ServerUrl = limited.Server.GameApiAddress,
            BackendUrl = limited.Server.BackendAddress,
        };
        PlayfabService.EndScene();
        return limited;
    }

    /// <summary>A figure of the store, read beside the running server.</summary>
    public long Figure(string sql)
    {
        var address = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(Folder, Orbellic.Server.Store.ServerStore.FileName),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        using var connection = new SqliteConnection(address.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToInt64(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }

    public async ValueTask DisposeAsync()
    {
        PlayfabService.EndScene();
        await Server.DisposeAsync();
        SqliteConnection.ClearAllPools();
        Directory.Delete(Folder, recursive: true);
        lock (failures)
            Assert.Empty(failures);
    }
}
