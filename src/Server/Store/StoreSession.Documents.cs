using TarvoEngine20.Core.Content;

namespace Orbellic.Server.Store;

/// <summary>
/// Shared objects (a guild, a contest's period, the franchise standings) as one JSON document each, filed by kind and id.
/// A contest adds its shared state as a new kind; nothing in the schema changes.
/// </summary>
public sealed partial class StoreSession
{
    public T? FindDocument<T>(string kind, string id) where T : class => Rows(
        "SELECT document FROM documents WHERE kind = $kind AND id = $id", reader => reader.GetString(0),
        ("$kind", kind), ("$id", id)).Select(JsonConverter.FromJson<T>).FirstOrDefault();

    /// <summary>Every document of a kind, by id.</summary>
    public List<T> ListDocuments<T>(string kind) => Rows(
        "SELECT document FROM documents WHERE kind = $kind ORDER BY id", reader => reader.GetString(0), ("$kind", kind))
        .Select(JsonConverter.FromJson<T>).ToList();

    /// <summary>
    /// Every document of a kind, as the writer last read it, for the few small kinds that nearly every write reads. The
    /// copies are shared from one write to the next: read them, never change them.
    /// </summary>
    public IReadOnlyList<T> ListKeptDocuments<T>(string kind) =>
        Kept?.List(kind, () => ListDocuments<T>(kind)) ?? ListDocuments<T>(kind);

    /// <summary>One document, as the writer last read it; see <see cref="ListKeptDocuments{T}"/>.</summary>
    public T? FindKeptDocument<T>(string kind, string id) where T : class =>
        Kept is null ? FindDocument<T>(kind, id) : Kept.Find(kind, id, () => FindDocument<T>(kind, id));

    public void SaveDocument<T>(string kind, string id, T document, int version = 1)
    {
        Kept?.Forget(kind);
        Execute(
            """
            INSERT INTO documents (kind, id, version, document) VALUES ($kind, $id, $version, $document)
            ON CONFLICT (kind, id) DO UPDATE SET version = excluded.version, document = excluded.document
            """,
            ("$kind", kind), ("$id", id), ("$version", version), ("$document", JsonConverter.ToJson(document)));
    }

    public void DeleteDocument(string kind, string id)
    {
        Kept?.Forget(kind);
        Execute("DELETE FROM documents WHERE kind = $kind AND id = $id", ("$kind", kind), ("$id", id));
    }
}
