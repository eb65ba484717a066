/*
 * Keeps what belongs to one identity in the player_data, statistics, inventory and uploads tables.
 * Nearly every method is a single statement run through Execute, Scalar or Rows, so it shares the
 * session's transaction and its one NowMs. An upload moves through a fixed order: StartUpload
 * clears the row and sets a token hash, PutUpload finds the row by that hash and fills it,
 * FinalizeUpload marks it, and only then does GetUpload return the bytes. Methods that return bool
 * compare the number of changed rows with 1.
 */
namespace Orbellic.Server.Store;

/// <summary>Player data, read-only data, statistics, inventory, events and the uploaded file of an identity.</summary>
public sealed partial class StoreSession
{
    /// <summary>
    /// Writable and read-only entries share the table, and the flag is part of the key, so one call
    /// returns one of the two sets. SetPlayerData's conflict key rules out a repeated key within a
    /// set, which ToDictionary would throw on. An identity without entries gets an empty
    /// dictionary.
    /// </summary>
    public Dictionary<string, string> GetPlayerData(long identityId, bool readOnly) => Rows(
            "SELECT key, value FROM player_data WHERE identity_id = $id AND read_only = $readOnly ORDER BY key",
            reader => KeyValuePair.Create(reader.GetString(0), reader.GetString(1)),
            ("$id", identityId), ("$readOnly", readOnly ? 1 : 0))
        .ToDictionary();

    /// <summary>
    /// Replaces the value only under the same flag: writing "a" as read-only leaves a writable "a"
    /// as it was.
    /// </summary>
    public void SetPlayerData(long identityId, bool readOnly, string key, string value) => Execute(
        """
        INSERT INTO player_data (identity_id, read_only, key, value) VALUES ($id, $readOnly, $key, $value)
        ON CONFLICT (identity_id, read_only, key) DO UPDATE SET value = excluded.value
        """,
        ("$id", identityId), ("$readOnly", readOnly ? 1 : 0), ("$key", key), ("$value", value));

    /// <summary>
    /// Counts the writable entries alone; read-only ones add nothing to the number.
    /// </summary>
    public int CountPlayerData(long identityId) => Convert.ToInt32(Scalar(
        "SELECT count(*) FROM player_data WHERE identity_id = $id AND read_only = 0", ("$id", identityId)));

    /// <summary>
    /// Null when the key is missing from the read-only set, even if a writable entry has the same
    /// key.
    /// </summary>
    public string? GetReadOnlyValue(long identityId, string key) => Scalar(
        "SELECT value FROM player_data WHERE identity_id = $id AND read_only = 1 AND key = $key",
        ("$id", identityId), ("$key", key)) as string;

    /// <summary>Keeps the better of the stored and the posted value.</summary>
    public void PostStatistic(long identityId, string name, int value) => Execute(
        """
        INSERT INTO statistics (name, identity_id, value) VALUES ($name, $id, $value)
        ON CONFLICT (name, identity_id) DO UPDATE SET value = max(value, excluded.value)
        """,
        ("$name", name), ("$id", identityId), ("$value", value));

    /// <summary>
    /// The rows around a player, best first, with positions from 0. A player with no value yet is placed after everyone.
    /// </summary>
    public List<StatisticRow> GetStatisticAround(long identityId, string name, int maxEntries)
    {
        // Counts the rows ahead of the player's own: a higher value, or an equal one with a lower
        // identity id. With 50 (id 3), 40 (id 1) and 40 (id 2), id 2 gets 2. The tie rule must
        // match the ORDER BY of the list below, or the window would be centred on the wrong row.
        var position = Convert.ToInt64(Scalar(
            """
            SELECT count(*) FROM statistics AS other, statistics AS mine
            WHERE other.name = $name AND mine.name = $name AND mine.identity_id = $id
              AND (other.value > mine.value OR (other.value = mine.value AND other.identity_id < mine.identity_id))
            """,
            ("$name", name), ("$id", identityId)));
        var total = Convert.ToInt64(Scalar("SELECT count(*) FROM statistics WHERE name = $name", ("$name", name)));
        // Without a row of the player's own the join above is empty and counts 0, the same as for
        // the leader; this query tells the two apart.
        var hasValue = Scalar(
            "SELECT 1 FROM statistics WHERE name = $name AND identity_id = $id", ("$name", name), ("$id", identityId));
        if (hasValue is null)
            position = total;

        // Centres the window on the player, then shifts it to stay within the list. With 10 rows
        // and 5 entries, position 9 gives 7, clamped to 5, so rows 5 to 9 are read; position 1
        // gives -1, clamped to 0. The inner Max keeps the upper bound from going negative in a
        // short list, where Clamp would throw.
        var first = Math.Clamp(position - maxEntries / 2, 0, Math.Max(0, total - maxEntries));
        // The reader does not know a row's index, so each row is built with position 0 and
        // numbered afterwards from the offset.
        return Rows(
            """
            SELECT s.value, i.display_name, i.avatar FROM statistics AS s JOIN identities AS i ON i.id = s.identity_id
            WHERE s.name = $name ORDER BY s.value DESC, s.identity_id LIMIT $count OFFSET $first
            """,
            reader => new StatisticRow(0, reader.GetInt32(0), TextOrNull(reader, 1), TextOrNull(reader, 2)),
            ("$name", name), ("$count", maxEntries), ("$first", first))
            .Select((row, index) => row with { Position = (int)first + index })
            .ToList();
    }

    /// <summary>
    /// Oldest grant first. Items granted in one transaction carry the same granted_ms, so the
    /// instance id settles their order.
    /// </summary>
    public List<InventoryRow> GetInventory(long identityId) => Rows(
        "SELECT instance_id, item_id, item_class FROM inventory WHERE identity_id = $id ORDER BY granted_ms, instance_id",
        reader => new InventoryRow(reader.GetString(0), reader.GetString(1), TextOrNull(reader, 2)), ("$id", identityId));

    /// <summary>
    /// A null class is stored as NULL and comes back as null from GetInventory.
    /// </summary>
    public void GrantItem(long identityId, string instanceId, string itemId, string? itemClass) => Execute(
        """
        INSERT INTO inventory (instance_id, identity_id, item_id, item_class, granted_ms)
        VALUES ($instance, $id, $item, $class, $now)
        """,
        ("$instance", instanceId), ("$id", identityId), ("$item", itemId), ("$class", itemClass), ("$now", NowMs));

    /// <summary>Removes an instance of the player's own. False when it is not his or was already consumed.</summary>
    public bool ConsumeItem(long identityId, string instanceId) => Execute(
        "DELETE FROM inventory WHERE instance_id = $instance AND identity_id = $id",
        ("$instance", instanceId), ("$id", identityId)) == 1;

    /// <summary>Starts the one upload of an identity, replacing any earlier file.</summary>
    public void StartUpload(long identityId, string fileName, byte[] tokenHash) => Execute(
        """
        INSERT INTO uploads (identity_id, file_name, token_hash, content, finalized, updated_ms)
        VALUES ($id, $file, $token, NULL, 0, $now)
        ON CONFLICT (identity_id) DO UPDATE SET file_name = excluded.file_name, token_hash = excluded.token_hash,
            content = NULL, finalized = 0, updated_ms = excluded.updated_ms
        """,
        ("$id", identityId), ("$file", fileName), ("$token", tokenHash), ("$now", NowMs));

    /// <summary>Stores the bytes sent to a single-use address, which then stops working. False for an unknown address.</summary>
    public bool PutUpload(byte[] tokenHash, byte[] content) => Execute(
        "UPDATE uploads SET content = $content, token_hash = NULL, updated_ms = $now WHERE token_hash = $token",
        ("$content", content), ("$token", tokenHash), ("$now", NowMs)) == 1;

    /// <summary>Drops the files that arrived first, until those left weigh no more than the given bytes together.</summary>
    public void DropUploadsBeyond(long maxBytes) => Execute(
        """
        DELETE FROM uploads WHERE identity_id IN (
            SELECT identity_id FROM (
                SELECT identity_id,
                    SUM(length(content)) OVER (ORDER BY updated_ms DESC, identity_id DESC) AS newer_bytes
                FROM uploads WHERE content IS NOT NULL)
            WHERE newer_bytes > $max)
        """,
        ("$max", maxBytes));

    /// <summary>False unless the file's bytes have arrived.</summary>
    public bool FinalizeUpload(long identityId, string fileName) => Execute(
        """
        UPDATE uploads SET finalized = 1, updated_ms = $now
        WHERE identity_id = $id AND file_name = $file AND content IS NOT NULL
        """,
        ("$id", identityId), ("$file", fileName), ("$now", NowMs)) == 1;

    /// <summary>
    /// Null until FinalizeUpload has run. StartUpload resets the flag, so an earlier file stops
    /// being readable as soon as a new upload begins, not when its bytes arrive.
    /// </summary>
    public byte[]? GetUpload(long identityId) =>
        Scalar("SELECT content FROM uploads WHERE identity_id = $id AND finalized = 1", ("$id", identityId)) as byte[];
}
