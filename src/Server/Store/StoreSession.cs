using Microsoft.Data.Sqlite;

namespace Orbellic.Server.Store;

/// <summary>
/// The statements of one transaction, split by concern into partial files. Values always travel as parameters,
/// never inside the text of a statement.
/// </summary>
public sealed partial class StoreSession
{
    private readonly SqliteConnection connection;
    private readonly SqliteTransaction transaction;

    internal StoreSession(SqliteConnection connection, SqliteTransaction transaction, TimeProvider clock)
    {
        this.connection = connection;
        this.transaction = transaction;
        Clock = clock;
        NowMs = clock.GetUtcNow().ToUnixTimeMilliseconds();
    }

    public TimeProvider Clock { get; }

    /// <summary>Tells this store apart from any other that the process has opened, whose rows may have the same keys.</summary>
    public required string StoreName { get; init; }

    /// <summary>Whether this is the one writer's transaction; a read's view must not be changed.</summary>
    public bool CanWrite { get; init; }

    /// <summary>The time of the whole transaction, in Unix milliseconds, so that one request sees one instant.</summary>
    public long NowMs { get; }

    /// <summary>The writer's kept statements; a read compiles its own.</summary>
    internal PreparedStatements? Statements { get; init; }

    /// <summary>The writer's parsed copies of the documents that nearly every write reads; a read parses its own.</summary>
    internal KeptDocuments? Kept { get; init; }

    /// <summary>What the write runs once its commit is over; null for a read.</summary>
    internal List<Action>? Committed { get; init; }

    /// <summary>
    /// Runs <paramref name="action"/> once this write has committed, before its caller goes on; never when it rolls back.
    /// For a memory beside the store that must not forget a change before the store has made it.
    /// </summary>
    public void AfterCommit(Action action) =>
        (Committed ?? throw new InvalidOperationException("A read commits nothing.")).Add(action);

    private SqliteCommand Command(string sql, params (string Name, object? Value)[] parameters)
    {
        var command = Statements?.For(sql) ?? connection.CreateCommand();
        command.Transaction = transaction;
        if (command.CommandText != sql)
            command.CommandText = sql;

        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);

        return command;
    }

    private void Done(SqliteCommand command)
    {
        if (Statements?.Keeps(command) != true)
            command.Dispose();
    }

    private int Execute(string sql, params (string Name, object? Value)[] parameters)
    {
        var command = Command(sql, parameters);
        try
        {
            return command.ExecuteNonQuery();
        }
        finally
        {
            Done(command);
        }
    }

    private object? Scalar(string sql, params (string Name, object? Value)[] parameters)
    {
        var command = Command(sql, parameters);
        try
        {
            var value = command.ExecuteScalar();
            return value is DBNull ? null : value;
        }
        finally
        {
            Done(command);
        }
    }

    private List<T> Rows<T>(string sql, Func<SqliteDataReader, T> read, params (string Name, object? Value)[] parameters)
    {
        var command = Command(sql, parameters);
        try
        {
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
                rows.Add(read(reader));

            return rows;
        }
        finally
        {
            Done(command);
        }
    }

    private static string? TextOrNull(SqliteDataReader reader, int column) =>
        reader.IsDBNull(column) ? null : reader.GetString(column);
}
