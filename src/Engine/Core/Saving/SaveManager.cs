using System.Runtime.ExceptionServices;

namespace TarvoEngine20.Core.Saving;

/// <summary>
/// The entry files of the data folder. A saved record first waits in memory, where loads already see it. One writer at a
/// time then commits all that waits for a folder, so the disk always holds the saves up to some call and none after it.
/// What cannot be written goes on waiting and joins the next commit: a full disk delays progress but does not lose it.
/// </summary>
public static partial class SaveManager
{
    public const string GlobalFolder = "Save";

    private const string _baseFolderName = "/OB20/";
    private const string EntryExtension = ".binary";

    /// <summary>Held while the disk is changed. Taken before <see cref="MemoryGate"/>, never after it.</summary>
    private static readonly Lock DiskGate = new();

    private static readonly Lock MemoryGate = new();
    private static readonly EntrySet Unwritten = new();
    private static string baseSavePath = "";

    /// <summary>Raised on the writing thread when a commit has failed twice, so that the player can be told.</summary>
    public static event Action<Exception>? WriteFailed;

    /// <summary>Points the saves at the data folder and repairs whatever an earlier run left half done.</summary>
    public static void Init()
    {
        lock (DiskGate)
        {
            baseSavePath = DataFolder.Location + _baseFolderName;
            ListFolders().ForEach(TryRecover);
        }
    }

    public static string DetermineSavePath(string folder) => baseSavePath + Uri.EscapeDataString(folder) + "/";

    /// <summary>The key is escaped, so that it can never name another folder.</summary>
    public static string DetermineSaveFileName(string key) => Uri.EscapeDataString(key) + EntryExtension;

    public static void Save(object? record, string key, string folder) => Write(Hold(record, key, folder));

    public static Task SaveAsync(object? record, string key, string folder) => WriteAsync(Hold(record, key, folder));

    /// <summary>As <see cref="Save"/>, with a record already captured (<see cref="SaveSerializer.Capture"/>).</summary>
    public static void SaveCaptured(byte[] captured, string key, string folder) => Write(HoldCaptured(captured, key, folder));

    public static void Delete(string key, string folder) => Save(null, key, folder);

    public static void DeleteAll(string folder)
    {
        lock (DiskGate)
        {
            lock (MemoryGate)
            {
                Unwritten.Remove(folder);
                foreach (var fileName in Open(folder).FileNames)
                    Unwritten.Put(folder, fileName, null);
            }

            Write([folder]);
        }
    }

    /// <summary>The record of an entry. A missing entry reads as null; so does a damaged one, which is logged.</summary>
    /// <exception cref="IOException">
    /// The disk refuses a career's file. It may be sound, and a caller that took it for missing would overwrite it.
    /// </exception>
    public static object? Load(string key, string folder)
    {
        var fileName = DetermineSaveFileName(key);
        if (TryGetHeld(folder, fileName, out var captured))
            return captured is null ? null : SaveSerializer.Rebuild(captured);

        byte[]? file = null;
        try
        {
            file = ReadFile(folder, fileName);
            return file is null ? null : SaveSerializer.FromBytes<object>(file);
        }
        catch (Exception error) when (file is not null || folder == GlobalFolder)
        {
            Logger.logException(new InvalidDataException($"Cannot read {folder}/{fileName}: {error.Message}", error));
            return null;
        }
    }

    public static bool Exists(string key, string folder)
    {
        var fileName = DetermineSaveFileName(key);
        return TryGetHeld(folder, fileName, out var captured) ? captured is not null : Open(folder).Contains(fileName);
    }

    /// <summary>Lets a running step end, then writes everything that still waits.</summary>
    public static void Flush() => BetweenSteps(WriteAllWaiting);

    /// <summary>Loses what has not reached the disk, as the death of the process would.</summary>
    public static void AbandonUnwritten()
    {
        lock (DiskGate)
        {
            lock (MemoryGate)
                Unwritten.Clear();
        }
    }

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static SaveFolder Open(string folder) => baseSavePath.Length > 0
        ? new SaveFolder(Path.TrimEndingDirectorySeparator(DetermineSavePath(folder)))
        : throw new InvalidOperationException("The save layer has not been initialised.");

    /// <summary>A failure here stops nothing: the folder's next use tries again.</summary>
    private static void TryRecover(string folder)
    {
        try
        {
            Open(folder).Recover();
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Logger.logException(error);
        }
    }

    // Not every platform can rename a file over one that is being read.
    private static byte[]? ReadFile(string folder, string fileName)
    {
        lock (DiskGate)
            return Open(folder).Read(fileName);
    }

    private static void WriteAllWaiting()
    {
        string[] folders;
        lock (MemoryGate)
            folders = Unwritten.Folders;

        Write(folders);
    }

    private static Task WriteAsync(string[] folders) => folders.Length == 0 ? Task.CompletedTask : Task.Run(() => Write(folders));

    /// <summary>
    /// The global entries describe the careers, so they follow them: their change is written while the careers' is,
    /// and decided only once the careers' has been.
    /// </summary>
    private static void Write(string[] folders)
    {
        var careers = folders.Where(folder => folder != GlobalFolder).ToList();
        lock (DiskGate)
        {
            var global = careers.Count < folders.Length ? WaitingIn(GlobalFolder) : [];
            if (careers.Count == 0 || global.Count == 0)
            {
                careers.ForEach(WriteFolder);
                if (global.Count > 0)
                    WriteFolder(GlobalFolder);

                return;
            }

            // The careers are written on this thread, which holds the gate, as they always were; only the preparation,
            // which reports nothing, runs beside them, and it is over before the gate is let go.
            var preparing = Task.Run(() => TryPrepare(Open(GlobalFolder), global));
            try
            {
                careers.ForEach(WriteFolder);
            }
            finally
            {
                ((IAsyncResult)preparing).AsyncWaitHandle.WaitOne();
            }

            Commit(GlobalFolder, global, preparing.GetAwaiter().GetResult());
        }
    }

    private static void WriteFolder(string folder)
    {
        var entries = WaitingIn(folder);
        if (entries.Count > 0)
            Commit(folder, entries, () => Open(folder).Commit(entries));
    }

    private static Dictionary<string, byte[]?> WaitingIn(string folder)
    {
        lock (MemoryGate)
            return Unwritten.CopyOf(folder);
    }

    /// <summary>Writes what waits for a folder, by the first attempt given, and forgets it once it is stored.</summary>
    private static void Commit(string folder, Dictionary<string, byte[]?> entries, Action firstAttempt)
    {
        CommitWithOneRetry(Open(folder), entries, firstAttempt);
        lock (MemoryGate)
            Unwritten.RemoveWritten(folder, entries);
    }

    /// <summary>A change prepared, or its failure, which then counts as the first attempt's.</summary>
    private static Action TryPrepare(SaveFolder folder, Dictionary<string, byte[]?> entries)
    {
        try
        {
            return folder.Prepare(entries);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            return ExceptionDispatchInfo.Capture(error).Throw;
        }
    }

    private static void CommitWithOneRetry(SaveFolder folder, Dictionary<string, byte[]?> entries, Action firstAttempt)
    {
        try
        {
            firstAttempt();
            return;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Logger.logException(error);
        }

        try
        {
            folder.Commit(entries);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            WriteFailed?.Invoke(error);
            throw;
        }
    }
}
