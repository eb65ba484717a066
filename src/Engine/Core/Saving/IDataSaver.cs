namespace TarvoEngine20.Core.Saving;

/// <summary>
/// Keeps whole records under keys: in the current career's folder when <c>useGameId</c> is set, else in the global one.
/// A record's bytes and its career are fixed at the call, writes reach the disk in call order, and a load sees them at once.
/// </summary>
public interface IDataSaver
{
    /// <summary>Writes a record and waits until it is on the disk. Null deletes the entry.</summary>
    void Save(string key, object? data, bool useGameId);

    /// <summary>As <see cref="Save"/>, without waiting for the disk. Inside a batch the task is already complete.</summary>
    Task SaveAsync(string key, object? data, bool useGameId);

    /// <summary>
    /// As <see cref="Save"/>, for a record that the caller has captured already (to tell whether it changed), so that
    /// it is not captured twice.
    /// </summary>
    void SaveCaptured(string key, byte[] captured, bool useGameId);

    void Init();

    void Delete(string key, bool useGameId);

    /// <summary>A fresh copy of a record, or the default when the entry is missing or damaged.</summary>
    /// <exception cref="IOException">The disk refuses to hand over a career's entry.</exception>
    T? Load<T>(string key, bool useGameId);

    /// <summary>Deletes every global entry. Career folders stay.</summary>
    void DeleteAll();

    void SetCurrentGameId(string? gameId);

    string? GetCurrentGameId();

    /// <summary>Replaces the current career with its backup, which is used up.</summary>
    /// <exception cref="DirectoryNotFoundException">The career has no backup.</exception>
    void RestoreSaveFolder();

    /// <summary>Whether an entry is stored, readable or not.</summary>
    bool Exists(string key, bool useGameId);

    /// <summary>
    /// Runs a step whose saves reach the disk together or not at all, and waits until they have.
    /// A batch inside a batch joins it. An exception that leaves the outermost batch discards its saves and
    /// takes the career in memory back to what is stored.
    /// </summary>
    void RunBatch(Action step);

    /// <inheritdoc cref="RunBatch(Action)"/>
    T RunBatch<T>(Func<T> step);

    /// <summary>Runs the step now, as <see cref="RunBatch(Action)"/> does. The task ends when it is on the disk.</summary>
    Task RunBatchAsync(Action step);

    /// <summary>Waits until every save asked for so far has been written.</summary>
    void Flush();
}
