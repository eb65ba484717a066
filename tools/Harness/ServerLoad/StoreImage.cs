/*
 * Loads the accounts, guilds, parks, ultimate teams and inventory of a SQLite store into memory.
 * Read is the only way to get an instance: it opens the file, runs one query per list through
 * Rows, and closes the connection before the caller sees the result. Documents adds the JSON step
 * for tables that keep a whole object in one text column.
 */
using Microsoft.Data.Sqlite;
using Orbellic.Server.Rules;

namespace Orbellic.Harness.ServerLoad;

/// <summary>What a stopped server left in its store, read from the file without the server and without writing to it.</summary>
public sealed class StoreImage
{
    private StoreImage()
    {
    }

    public List<AccountState> Accounts { get; private init; } = [];

    public List<GuildState> Guilds { get; private init; } = [];

    public List<ParkState> Parks { get; private init; } = [];

    public List<UltimateOpponent> UltimateTeams { get; private init; } = [];

    /// <summary>Every inventory instance, with the identity that holds it and its catalogue item.</summary>
    public List<(long IdentityId, string InstanceId, string ItemId)> Inventory { get; private init; } = [];

    public static StoreImage Read(string path)
    {
        // Read-only mode makes a missing file an error instead of creating an empty one, and
        // without pooling the file is released when the connection is disposed.
        var address = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        using var connection = new SqliteConnection(address.ToString());
        connection.Open();
        return new StoreImage
        {
            Accounts = Documents<AccountState>(connection, "SELECT document FROM accounts ORDER BY identity_id"),
            Guilds = Documents<GuildState>(connection, "SELECT document FROM documents WHERE kind = 'guild' ORDER BY id"),
            Parks = Documents<ParkState>(connection, "SELECT document FROM documents WHERE kind = 'ballpark' ORDER BY id"),
            UltimateTeams = Documents<UltimateOpponent>(connection, "SELECT document FROM documents WHERE kind = 'ultimate' ORDER BY id"),
            Inventory = Rows(connection, "SELECT identity_id, instance_id, item_id FROM inventory ORDER BY instance_id",
                reader => (reader.GetInt64(0), reader.GetString(1), reader.GetString(2))),
        };
    }

    private static List<T> Documents<T>(SqliteConnection connection, string sql) =>
        Rows(connection, sql, reader => JsonConverter.FromJson<T>(reader.GetString(0)));

    /// <summary>
    /// Calls read once per row, with the reader standing on that row, and fills the list before the
    /// reader closes. The callback must therefore copy out values and not keep the reader.
    /// </summary>
    private static List<T> Rows<T>(SqliteConnection connection, string sql, Func<SqliteDataReader, T> read)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));

        return rows;
    }
}
