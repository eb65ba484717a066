/*
 * Keeps the rows of the identities and tickets tables through the session's shared SQL helpers.
 * The three lookups select the same four columns and share one row reader, while a ticket is
 * stored and looked up by its hash. A new ticket takes a higher row id than those in the table,
 * and the trimming of old tickets relies on that order: with kept at 5, a sixth ticket ends the
 * oldest.
 */
namespace Orbellic.Server.Store;

/// <summary>The back-end's identities and their tickets.</summary>
public sealed partial class StoreSession
{
    public Identity? FindIdentityByCustomId(string customId) => Rows(
        "SELECT id, entity_id, display_name, avatar FROM identities WHERE custom_id = $customId",
        ReadIdentity, ("$customId", customId)).FirstOrDefault();

    public Identity? FindIdentity(long id) => Rows(
        "SELECT id, entity_id, display_name, avatar FROM identities WHERE id = $id", ReadIdentity, ("$id", id)).FirstOrDefault();

    /// <summary>
    /// SQLite compares this column byte for byte, so "Ann" does not find "ann"; an identity without
    /// a name is never found.
    /// </summary>
    public Identity? FindIdentityByDisplayName(string displayName) => Rows(
        "SELECT id, entity_id, display_name, avatar FROM identities WHERE display_name = $name",
        ReadIdentity, ("$name", displayName)).FirstOrDefault();

    /// <summary>
    /// Both ids are unique columns, so a repeated one makes the insert throw.
    /// </summary>
    public Identity CreateIdentity(string customId, string entityId)
    {
        var id = (long)Scalar(
            "INSERT INTO identities (custom_id, entity_id, created_ms) VALUES ($customId, $entityId, $now) RETURNING id",
            ("$customId", customId), ("$entityId", entityId), ("$now", NowMs))!;
        return new Identity(id, entityId, DisplayName: null, Avatar: null);
    }

    /// <summary>
    /// The column is unique, so a name held by another identity throws; an unknown id changes no
    /// row and raises nothing.
    /// </summary>
    public void SetDisplayName(long identityId, string displayName) => Execute(
        "UPDATE identities SET display_name = $name WHERE id = $id", ("$name", displayName), ("$id", identityId));

    public void SetAvatar(long identityId, string avatar) => Execute(
        "UPDATE identities SET avatar = $avatar WHERE id = $id", ("$avatar", avatar), ("$id", identityId));

    public void SetPushToken(long identityId, string token) => Execute(
        "UPDATE identities SET push_token = $token WHERE id = $id", ("$token", token), ("$id", identityId));

    public void AddTicket(byte[] ticketHash, long identityId) => Execute(
        "INSERT INTO tickets (ticket_hash, identity_id, created_ms) VALUES ($hash, $identity, $now)",
        ("$hash", ticketHash), ("$identity", identityId), ("$now", NowMs));

    /// <summary>Ends all but the newest tickets of an identity, by the order they were issued in.</summary>
    /// <returns>The hashes of the tickets ended.</returns>
    public List<byte[]> EndTicketsBeyond(long identityId, int kept) => Rows(
        """
        DELETE FROM tickets WHERE identity_id = $identity AND rowid NOT IN (
            SELECT rowid FROM tickets WHERE identity_id = $identity ORDER BY rowid DESC LIMIT $kept)
        RETURNING ticket_hash
        """,
        reader => (byte[])reader.GetValue(0), ("$identity", identityId), ("$kept", kept));

    /// <summary>
    /// Null when no ticket has this hash, as for one already ended.
    /// </summary>
    public long? FindTicketOwner(byte[] ticketHash) =>
        Scalar("SELECT identity_id FROM tickets WHERE ticket_hash = $hash", ("$hash", ticketHash)) is long id ? id : null;

    /// <summary>
    /// Reads by position, so each SELECT that uses it must keep the order id, entity_id,
    /// display_name, avatar.
    /// </summary>
    private static Identity ReadIdentity(Microsoft.Data.Sqlite.SqliteDataReader reader) =>
        new(reader.GetInt64(0), reader.GetString(1), TextOrNull(reader, 2), TextOrNull(reader, 3));
}
