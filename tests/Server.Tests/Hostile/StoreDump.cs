using System.Text;
using Microsoft.Data.Sqlite;
using Orbellic.Server.Store;

namespace Orbellic.Server.Tests.Hostile;

/// <summary>Every row of every table of a store, as text, read beside the running server without writing.</summary>
public static class StoreDump
{
    public static string Of(string folder)
    {
        var address = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, ServerStore.FileName),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        using var connection = new SqliteConnection(address.ToString());
        connection.Open();
        var dump = new StringBuilder();
        foreach (var table in Column(connection, "SELECT name FROM sqlite_master WHERE type = 'table' ORDER BY name"))
        {
            dump.AppendLine($"[{table}]");
            using var command = connection.CreateCommand();
            command.CommandText = $"SELECT * FROM \"{table}\"";
            using var reader = command.ExecuteReader();
            var rows = new List<string>();
            while (reader.Read())
                rows.Add(string.Join('|', Enumerable.Range(0, reader.FieldCount).Select(column => TextOf(reader.GetValue(column)))));

            foreach (var row in rows.Order(StringComparer.Ordinal))
                dump.AppendLine(row);
        }

        return dump.ToString();
    }

    private static List<string> Column(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var values = new List<string>();
        while (reader.Read())
            values.Add(reader.GetString(0));

        return values;
    }

    private static string TextOf(object value) => value is byte[] bytes ? Convert.ToHexString(bytes) : $"{value}";
}
