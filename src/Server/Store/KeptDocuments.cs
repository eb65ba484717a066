namespace Orbellic.Server.Store;

/// <summary>
/// Parsed copies of the few small documents that nearly every write reads, such as the contests' periods and the house
/// clock, kept by the writer from one write to the next so that each write need not read and parse them again. Only the
/// writer thread touches them. Saving or deleting a document of a kind drops every copy of that kind, and a write that
/// rolls back, or a commit that fails, drops them all, so that nothing of a write that did not happen is kept.
/// </summary>
internal sealed class KeptDocuments
{
    /// <summary>The key of a kind's whole list, beside the ids of its single documents.</summary>
    private const string WholeKind = "\0all";

    private readonly Dictionary<string, Dictionary<string, object?>> byKind = new(StringComparer.Ordinal);

    public IReadOnlyList<T> List<T>(string kind, Func<IReadOnlyList<T>> read) =>
        (IReadOnlyList<T>)GetOrRead(kind, WholeKind, read)!;

    public T? Find<T>(string kind, string id, Func<T?> read) where T : class => (T?)GetOrRead(kind, id, read);

    public void Forget(string kind) => byKind.Remove(kind);

    public void Clear() => byKind.Clear();

    private object? GetOrRead(string kind, string key, Func<object?> read)
    {
        if (!byKind.TryGetValue(kind, out var documents))
            byKind[kind] = documents = new Dictionary<string, object?>(StringComparer.Ordinal);
        else if (documents.TryGetValue(key, out var document))
            return document;

        var value = read();
        documents[key] = value;
        return value;
    }
}
