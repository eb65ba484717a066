using Microsoft.Data.Sqlite;

namespace Orbellic.Server.Store;

/// <summary>
/// The server's one database file. Writes take turns behind one lock, each in one transaction that commits before its
/// reply leaves; a refusal thrown inside a write rolls it back whole. Reads run beside the writer on their own connections.
/// </summary>
public sealed class ServerStore : IDisposable
{
    public const string FileName = "orbellic-server.db";

    private readonly Lock writerGate = new();
    private readonly SqliteConnection writer;
    private readonly string connectionString;

    private ServerStore(string path, TimeProvider clock)
    {
        Clock = clock;
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            DefaultTimeout = BusyTimeoutSeconds,
        }.ToString();
        writer = OpenConnection();
        Schema.ConfigureWriter(writer);
        Schema.Migrate(writer);
    }

    private const int BusyTimeoutSeconds = 30;

    /// <summary>Whether the store was empty when it was opened, so that the house league must be seeded.</summary>
    public bool WasCreated { get; private set; }

    public TimeProvider Clock { get; }

    /// <summary>Opens the store of a data folder, creating or migrating its schema.</summary>
    public static ServerStore Open(string folder, TimeProvider clock)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        var isNew = !File.Exists(path);
        return new ServerStore(path, clock) { WasCreated = isNew };
    }

    /// <summary>Runs a change in one transaction. It commits when the function returns and rolls back when it throws.</summary>
    public T Write<T>(Func<StoreSession, T> change)
    {
        lock (writerGate)
        {
            using var transaction = writer.BeginTransaction();
            var result = change(new StoreSession(writer, transaction, Clock) { CanWrite = true });
            transaction.Commit();
            return result;
        }
    }

    public void Write(Action<StoreSession> change) => Write(session =>
    {
        change(session);
        return true;
    });

    /// <summary>Reads one consistent view of the store; it may run while a write is under way.</summary>
    public T Read<T>(Func<StoreSession, T> read)
    {
        using var connection = OpenConnection();
        using var transaction = connection.BeginTransaction(deferred: true);
        return read(new StoreSession(connection, transaction, Clock));
    }

    public void Dispose()
    {
        lock (writerGate)
            writer.Dispose();

        using var pooled = new SqliteConnection(connectionString);
        SqliteConnection.ClearPool(pooled);
    }

    private SqliteConnection OpenConnection()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        return connection;
    }
}
