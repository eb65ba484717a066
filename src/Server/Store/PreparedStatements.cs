using Microsoft.Data.Sqlite;

namespace Orbellic.Server.Store;

/// <summary>
/// The writer's statements, each compiled once and kept for the connection's life. The writer runs the same few dozen
/// statements in every write, and compiling one takes about as long as running it.
/// </summary>
internal sealed class PreparedStatements(SqliteConnection connection) : IDisposable
{
    private readonly Dictionary<string, SqliteCommand> commands = new(StringComparer.Ordinal);

    /// <summary>The kept command of a statement, without the parameters of its last run.</summary>
    public SqliteCommand For(string sql)
    {
        if (commands.TryGetValue(sql, out var command))
        {
            command.Parameters.Clear();
            return command;
        }

        command = connection.CreateCommand();
        command.CommandText = sql;
        commands[sql] = command;
        return command;
    }

    public bool Keeps(SqliteCommand command) => commands.TryGetValue(command.CommandText, out var kept) && kept == command;

    public void Dispose()
    {
        foreach (var command in commands.Values)
            command.Dispose();

        commands.Clear();
    }
}
