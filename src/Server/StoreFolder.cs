namespace Orbellic.Server;

/// <summary>
/// The store's folder, held by one server of its own at a time: each server keeps tickets and limits in memory, so two
/// on one store would each let through what the other refuses.
/// </summary>
internal static class StoreFolder
{
    private const string LockName = "orbellic-server.lock";

    /// <summary>Makes the folder if it is missing and holds it until the returned lock is disposed.</summary>
    /// <exception cref="ArgumentException">It is a file, cannot be made, or another server holds it.</exception>
    public static IDisposable Hold(string folder)
    {
        if (File.Exists(folder))
            throw new ArgumentException($"The store folder {folder} is a file.");

        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ArgumentException($"The store folder {folder} cannot be made: {error.Message}", error);
        }

        try
        {
            // The system drops the lock when the process ends, however it ends; the file itself stays.
            return new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (TakesNewFiles(folder))
        {
            throw new ArgumentException($"The store folder {folder} is in use by another server.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ArgumentException($"The store folder {folder} cannot be written: {error.Message}", error);
        }
    }

    /// <summary>
    /// Whether a file can be made in the folder. Where one can, the lock file failed to open because another server
    /// holds it; where none can, the disk is read-only, full or gone, and no server holds anything.
    /// </summary>
    private static bool TakesNewFiles(string folder)
    {
        try
        {
            using var probe = new FileStream(
                Path.Combine(folder, Path.GetRandomFileName()), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
