using Microsoft.Data.Sqlite;

namespace Orbellic.Server.Store;

/// <summary>
/// The tables and their version, kept in the file's user_version. Each step moves the schema one version on and runs
/// in the transaction that records it, so a store is never left half migrated.
/// </summary>
internal static class Schema
{
    /// <summary>Each entry brings the schema from its index to the next version.</summary>
    private static readonly string[] Steps =
    [
        """
        CREATE TABLE identities (
            id INTEGER PRIMARY KEY,
            custom_id TEXT NOT NULL UNIQUE,
            entity_id TEXT NOT NULL UNIQUE,
            display_name TEXT UNIQUE,
            avatar TEXT,
            push_token TEXT,
            created_ms INTEGER NOT NULL);
        CREATE TABLE tickets (
            ticket_hash BLOB PRIMARY KEY,
            identity_id INTEGER NOT NULL REFERENCES identities(id),
            created_ms INTEGER NOT NULL) WITHOUT ROWID;
        CREATE TABLE player_data (
            identity_id INTEGER NOT NULL REFERENCES identities(id),
            read_only INTEGER NOT NULL,
            key TEXT NOT NULL,
            value TEXT NOT NULL,
            PRIMARY KEY (identity_id, read_only, key)) WITHOUT ROWID;
        CREATE TABLE statistics (
            name TEXT NOT NULL,
            identity_id INTEGER NOT NULL REFERENCES identities(id),
            value INTEGER NOT NULL,
            PRIMARY KEY (name, identity_id)) WITHOUT ROWID;
        CREATE INDEX statistics_by_value ON statistics (name, value DESC, identity_id);
        CREATE TABLE inventory (
            instance_id TEXT PRIMARY KEY,
            identity_id INTEGER NOT NULL REFERENCES identities(id),
            item_id TEXT NOT NULL,
            item_class TEXT,
            granted_ms INTEGER NOT NULL);
        CREATE INDEX inventory_by_owner ON inventory (identity_id);
        CREATE TABLE uploads (
            identity_id INTEGER PRIMARY KEY REFERENCES identities(id),
            file_name TEXT NOT NULL,
            token_hash BLOB UNIQUE,
            content BLOB,
            finalized INTEGER NOT NULL DEFAULT 0,
            updated_ms INTEGER NOT NULL);
        CREATE TABLE accounts (
            identity_id INTEGER PRIMARY KEY REFERENCES identities(id),
            gamer_tag TEXT NOT NULL UNIQUE,
            is_house INTEGER NOT NULL DEFAULT 0,
            has_team INTEGER NOT NULL DEFAULT 0,
            version INTEGER NOT NULL,
            document TEXT NOT NULL);
        CREATE TABLE account_scores (
            board TEXT NOT NULL,
            identity_id INTEGER NOT NULL REFERENCES accounts(identity_id),
            score INTEGER NOT NULL,
            PRIMARY KEY (board, identity_id)) WITHOUT ROWID;
        CREATE INDEX account_scores_by_score ON account_scores (board, score DESC, identity_id);
        CREATE TABLE documents (
            kind TEXT NOT NULL,
            id TEXT NOT NULL,
            version INTEGER NOT NULL,
            document TEXT NOT NULL,
            PRIMARY KEY (kind, id)) WITHOUT ROWID;
        CREATE TABLE newsletter (
            email TEXT PRIMARY KEY,
            gamer_tag TEXT NOT NULL,
            coach_name TEXT NOT NULL,
            created_ms INTEGER NOT NULL);
        """,

        // The uploaded team moves out of the account, so that the many saves of an account no longer rewrite it.
        """
        CREATE TABLE lineups (
            identity_id INTEGER PRIMARY KEY REFERENCES accounts(identity_id),
            version INTEGER NOT NULL,
            team TEXT NOT NULL);
        INSERT INTO lineups (identity_id, version, team)
            SELECT identity_id, 1, json_extract(document, '$.Lineup') FROM accounts
            WHERE json_type(document, '$.Lineup') = 'text';
        UPDATE accounts SET document = json_remove(document, '$.Lineup');
        """,

        // The purchases a game may send again after losing the reply: each is charged once and answered alike.
        """
        CREATE TABLE charged_requests (
            identity_id INTEGER NOT NULL REFERENCES identities(id),
            request_id TEXT NOT NULL,
            reply TEXT NOT NULL,
            created_ms INTEGER NOT NULL,
            PRIMARY KEY (identity_id, request_id)) WITHOUT ROWID;
        """,

        // A login ends the oldest tickets of its identity past a few, in the order they were issued, which a table with
        // row ids keeps; the piles that logins left before go the same way.
        """
        CREATE TABLE issued_tickets (
            ticket_hash BLOB NOT NULL UNIQUE,
            identity_id INTEGER NOT NULL REFERENCES identities(id),
            created_ms INTEGER NOT NULL);
        INSERT INTO issued_tickets (ticket_hash, identity_id, created_ms)
            SELECT ticket_hash, identity_id, created_ms FROM (
                SELECT *, ROW_NUMBER() OVER (PARTITION BY identity_id ORDER BY created_ms DESC, ticket_hash) AS newness
                FROM tickets)
            WHERE newness <= 5 ORDER BY created_ms, ticket_hash;
        DROP TABLE tickets;
        ALTER TABLE issued_tickets RENAME TO tickets;
        CREATE INDEX tickets_by_identity ON tickets (identity_id);
        """,

        // The guild rankings and the parks near another in points, read in order from an index instead of by reading all.
        // A guild's ranking figures are kept beside its document by triggers, so that counting the guilds ahead of one
        // reads only the ranking's index.
        """
        CREATE TABLE guild_ranks (
            id TEXT PRIMARY KEY,
            points INTEGER NOT NULL,
            titles INTEGER NOT NULL) WITHOUT ROWID;
        CREATE INDEX guild_ranks_in_order ON guild_ranks (points DESC, titles DESC, id);
        CREATE TRIGGER guild_ranks_on_insert AFTER INSERT ON documents WHEN new.kind = 'guild' BEGIN
            INSERT INTO guild_ranks (id, points, titles) VALUES (
                new.id, ifnull(json_extract(new.document, '$.Points'), 0), ifnull(json_extract(new.document, '$.Titles'), 0));
        END;
        CREATE TRIGGER guild_ranks_on_update AFTER UPDATE OF document ON documents WHEN new.kind = 'guild' BEGIN
            UPDATE guild_ranks SET points = ifnull(json_extract(new.document, '$.Points'), 0),
                titles = ifnull(json_extract(new.document, '$.Titles'), 0)
            WHERE id = new.id;
        END;
        CREATE TRIGGER guild_ranks_on_delete AFTER DELETE ON documents WHEN old.kind = 'guild' BEGIN
            DELETE FROM guild_ranks WHERE id = old.id;
        END;
        INSERT INTO guild_ranks (id, points, titles)
            SELECT id, ifnull(json_extract(document, '$.Points'), 0), ifnull(json_extract(document, '$.Titles'), 0)
            FROM documents WHERE kind = 'guild';
        CREATE INDEX ballparks_by_points ON documents (
            json_extract(document, '$.Points'), json_extract(document, '$.GamerTag'))
            WHERE kind = 'ballpark';
        """,
    ];

    public static int CurrentVersion => Steps.Length;

    /// <summary>
    /// A write-ahead log, so that reads go on beside the writer, and a commit that survives a killed process
    /// (a lost machine may lose the last commits, never the file).
    /// </summary>
    public static void ConfigureWriter(SqliteConnection connection) => Execute(connection,
        "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON;");

    public static void Migrate(SqliteConnection connection)
    {
        var version = Convert.ToInt32(Scalar(connection, "PRAGMA user_version"));
        if (version > CurrentVersion)
        {
            throw new InvalidDataException(
                $"The store {connection.DataSource} was written by a newer server (schema {version}; this one knows {CurrentVersion}).");
        }

        for (; version < CurrentVersion; version++)
        {
            using var transaction = connection.BeginTransaction();
            Execute(connection, Steps[version], transaction);
            Execute(connection, $"PRAGMA user_version = {version + 1}", transaction);
            transaction.Commit();
        }
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private static void Execute(SqliteConnection connection, string sql, SqliteTransaction? transaction = null)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        command.ExecuteNonQuery();
    }
}
