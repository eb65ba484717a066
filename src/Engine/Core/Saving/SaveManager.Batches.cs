namespace TarvoEngine20.Core.Saving;

public static partial class SaveManager
{
    /// <summary>Held while a step runs: steps change the same objects, so they take turns.</summary>
    private static readonly Lock StepGate = new();

    /// <summary>The batch that the calling code was started in, even if it has moved to another thread since.</summary>
    private static readonly AsyncLocal<EntrySet?> CallersBatch = new();

    private static volatile EntrySet? openBatch;

    /// <summary>Raised when a step has failed. Its saves are gone, but its changes to the objects in memory are not.</summary>
    internal static event Action? BatchDiscarded;

    private static bool IsInsideBatch => CallersBatch.Value is { } batch && batch == openBatch;

    public static void RunBatch(Action step) => Write(RunStep(step));

    public static Task RunBatchAsync(Action step) => WriteAsync(RunStep(step));

    /// <summary>Waits for a step that runs on another thread, and lets none start until the action is done.</summary>
    internal static void BetweenSteps(Action action)
    {
        if (IsInsideBatch)
        {
            action();
            return;
        }

        lock (StepGate)
            action();
    }

    /// <returns>The folders that now wait to be written; none inside another batch.</returns>
    private static string[] RunStep(Action step)
    {
        if (IsInsideBatch)
        {
            step();
            return [];
        }

        lock (StepGate)
        {
            var batch = new EntrySet();
            openBatch = CallersBatch.Value = batch;
            try
            {
                step();
            }
            catch
            {
                openBatch = CallersBatch.Value = null;
                BatchDiscarded?.Invoke();
                throw;
            }

            lock (MemoryGate)
            {
                openBatch = CallersBatch.Value = null;
                Unwritten.PutAll(batch);
                return batch.Folders;
            }
        }
    }

    /// <returns>The folder that now waits to be written; none when the record has joined a batch.</returns>
    private static string[] Hold(object? record, string key, string folder) =>
        HoldCaptured(record is null ? null : SaveSerializer.Capture(record), key, folder);

    /// <inheritdoc cref="Hold"/>
    private static string[] HoldCaptured(byte[]? captured, string key, string folder)
    {
        var fileName = DetermineSaveFileName(key);
        lock (MemoryGate)
        {
            // A career record saved from elsewhere may already show part of the running step, so it shares the step's fate.
            if (openBatch is { } batch && (IsInsideBatch || folder != GlobalFolder || batch.TryGet(folder, fileName, out _)))
            {
                batch.Put(folder, fileName, captured);
                return [];
            }

            Unwritten.Put(folder, fileName, captured);
            return [folder];
        }
    }

    private static bool TryGetHeld(string folder, string fileName, out byte[]? captured)
    {
        lock (MemoryGate)
        {
            return openBatch is { } batch && batch.TryGet(folder, fileName, out captured)
                || Unwritten.TryGet(folder, fileName, out captured);
        }
    }
}
