using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Microsoft.Data.Sqlite;

namespace Orbellic.Server.Store;

/// <summary>
/// The server's one database file. Writes take turns on one thread of the store's own, each inside a savepoint of its
/// own, so a refusal thrown inside a write rolls it back whole; the writes that queued up meanwhile commit together, and
/// none returns before that commit. Reads run beside the writer on their own connections.
/// </summary>
/// <remarks>
/// Handing one lock from request to request costs a wake-up of the next thread each time, which on a busy machine is
/// longer than most writes; one thread that takes every waiting write in turn has no such hand-over. Waking the callers of
/// a commit is left to a thread of its own too: on a busy machine a woken thread often takes the core of the one that woke
/// it, and the writer would stand still for each caller of the commit before it could start the next.
/// </remarks>
public sealed class ServerStore : IDisposable
{
    public const string FileName = "orbellic-server.db";

    /// <summary>The most writes that share a commit, so that the first of them does not wait long for the last.</summary>
    private const int MaxWritesPerCommit = 64;

    private const string SavepointName = "change";
    private const string OpenSavepoint = "SAVEPOINT " + SavepointName;
    private const string ReleaseSavepoint = "RELEASE " + SavepointName;
    private const string RollBackSavepoint = "ROLLBACK TO " + SavepointName;

    /// <summary>
    /// How many reads run at once. A read is short and needs a core; past one a core, a burst of requests only opens a
    /// connection for each and all their first reads stall together in SQLite's shared memory, which in a crowd's first
    /// second cost every player a second and more. The readers beyond these wait their turn, and the connections stay warm.
    /// </summary>
    internal static readonly int ReadsAtOnce = Environment.ProcessorCount;

    /// <summary>Whether this thread is inside a read already, whose nested read must not wait for a turn it holds.</summary>
    [ThreadStatic]
    private static bool isReading;

    private readonly string name = Guid.NewGuid().ToString("N");
    private readonly SqliteConnection writer;
    private readonly PreparedStatements statements;
    private readonly KeptDocuments kept = new();
    private readonly string connectionString;
    private readonly BlockingCollection<PendingWrite> queue = [];
    private readonly BlockingCollection<PendingWrite[]> finished = [];
    private readonly Thread writerThread;
    private readonly Thread wakerThread;
    private readonly SemaphoreSlim readTurns = new(ReadsAtOnce, ReadsAtOnce);

    /// <summary>The transaction that the writer thread has open, for a write that a write starts.</summary>
    private SqliteTransaction? current;

    /// <summary>The write that the writer thread runs, whose commit a write that it starts shares.</summary>
    private PendingWrite? running;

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
        try
        {
            Schema.ConfigureWriter(writer);
            Schema.Migrate(writer);
            statements = new PreparedStatements(writer);
        }
        catch
        {
            writer.Dispose();
            SqliteConnection.ClearPool(writer);
            throw;
        }

        writerThread = new Thread(WriteQueued) { IsBackground = true, Name = "Store writer" };
        wakerThread = new Thread(WakeFinished) { IsBackground = true, Name = "Store waker" };
        writerThread.Start();
        wakerThread.Start();
    }

    private const int BusyTimeoutSeconds = 30;

    // SQLite's code for a file it could not open, and the system's for a process or system out of file handles.
    private const int SqliteCannotOpen = 14;
    private const int TooManyOpenFiles = 24;
    private const int TooManyOpenFilesInSystem = 23;

    /// <summary>Whether the store was empty when it was opened, so that the house league must be seeded.</summary>
    public bool WasCreated { get; private set; }

    public TimeProvider Clock { get; }

    /// <summary>Opens the store of a data folder, creating or migrating its schema.</summary>
    /// <exception cref="InvalidDataException">The file is damaged, or a newer server wrote it.</exception>
    public static ServerStore Open(string folder, TimeProvider clock)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        var isNew = !File.Exists(path);
        try
        {
            return new ServerStore(path, clock) { WasCreated = isNew };
        }
        catch (SqliteException error)
        {
            throw Unusable(path, error);
        }
    }

    /// <summary>
    /// Whether a request failed because the process could open no more files. It is a matter of the moment: the request
    /// is refused as one to make again, and the server goes on.
    /// </summary>
    public static bool CannotOpenFiles(Exception error) => error switch
    {
        SqliteException { SqliteErrorCode: SqliteCannotOpen } => true,
        IOException { HResult: TooManyOpenFiles or TooManyOpenFilesInSystem } => true,
        System.Net.Sockets.SocketException { SocketErrorCode: System.Net.Sockets.SocketError.TooManyOpenSockets } => true,
        _ => error.InnerException is { } inner && CannotOpenFiles(inner),
    };

    /// <summary>Why a store cannot be served, in one line that names its file.</summary>
    internal static InvalidDataException Unusable(string path, Exception error) =>
        new($"The store {path} cannot be used: {error.Message}", error);

    /// <summary>Runs a change in one transaction. It commits when the function returns and rolls back when it throws.</summary>
    public T Write<T>(Func<StoreSession, T> change)
    {
        // A write started by a write is part of it.
        if (Thread.CurrentThread == writerThread)
            return change(new StoreSession(writer, current!, Clock) { CanWrite = true, StoreName = name, Statements = statements, Kept = kept, Committed = running!.Committed });

        var write = new PendingWrite(session => change(session));
        queue.Add(write);
        write.Done.Wait();
        write.Failure?.Throw();
        return (T)write.Result!;
    }

    public void Write(Action<StoreSession> change) => Write(session =>
    {
        change(session);
        return true;
    });

    /// <summary>Reads one consistent view of the store; it may run while a write is under way.</summary>
    public T Read<T>(Func<StoreSession, T> read)
    {
        // The writer never waits behind the readers, and a read inside a read already has its turn.
        if (isReading || Thread.CurrentThread == writerThread)
            return ReadNow(read);

        readTurns.Wait();
        isReading = true;
        try
        {
            return ReadNow(read);
        }
        finally
        {
            isReading = false;
            readTurns.Release();
        }
    }

    public void Dispose()
    {
        if (queue.IsAddingCompleted)
            return;

        queue.CompleteAdding();
        writerThread.Join();
        finished.CompleteAdding();
        wakerThread.Join();
        statements.Dispose();
        writer.Dispose();

        using var pooled = new SqliteConnection(connectionString);
        SqliteConnection.ClearPool(pooled);
    }

    private void WriteQueued()
    {
        var batch = new List<PendingWrite>(MaxWritesPerCommit);
        foreach (var first in queue.GetConsumingEnumerable())
        {
            batch.Add(first);
            while (batch.Count < MaxWritesPerCommit && queue.TryTake(out var next))
                batch.Add(next);

            WriteTogether(batch);
            batch.Clear();
        }
    }

    private void WriteTogether(List<PendingWrite> batch)
    {
        try
        {
            using (current = writer.BeginTransaction())
            {
                foreach (var write in batch)
                    RunInSavepoint(write, current);

                current.Commit();
            }
        }
        catch (Exception error)
        {
            // A commit that fails loses every write that shared it, and each of their callers hears so.
            kept.Clear();
            foreach (var write in batch)
                write.Failure ??= ExceptionDispatchInfo.Capture(error);
        }
        finally
        {
            current = null;
        }

        // Before any caller goes on, so that none of them sees a memory that the commit has left behind.
        foreach (var write in batch.Where(write => write.Failure is null))
            write.Committed.ForEach(action => action());

        finished.Add([.. batch]);
    }

    private void WakeFinished()
    {
        foreach (var writes in finished.GetConsumingEnumerable())
        {
            foreach (var write in writes)
                write.Done.Set();
        }
    }

    private void RunInSavepoint(PendingWrite write, SqliteTransaction transaction)
    {
        Savepoint(OpenSavepoint, transaction);
        running = write;
        try
        {
            write.Result = write.Change(new StoreSession(writer, transaction, Clock) { CanWrite = true, StoreName = name, Statements = statements, Kept = kept, Committed = write.Committed });
            Savepoint(ReleaseSavepoint, transaction);
        }
        catch (Exception error)
        {
            write.Failure = ExceptionDispatchInfo.Capture(error);
            write.Committed.Clear();
            kept.Clear();
            Savepoint(RollBackSavepoint, transaction);
            Savepoint(ReleaseSavepoint, transaction);
        }
        finally
        {
            running = null;
        }
    }

    /// <summary>Runs a savepoint's statement from the kept ones, since every write opens and closes one.</summary>
    private void Savepoint(string sql, SqliteTransaction transaction)
    {
        var command = statements.For(sql);
        command.Transaction = transaction;
        command.ExecuteNonQuery();
    }

    private T ReadNow<T>(Func<StoreSession, T> read)
    {
        using var connection = OpenConnection();
        using var transaction = connection.BeginTransaction(deferred: true);
        return read(new StoreSession(connection, transaction, Clock) { StoreName = name });
    }

    private SqliteConnection OpenConnection()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        return connection;
    }
}
