namespace TarvoEngine20.Core.Saving;

public static partial class SaveManager
{
    public static bool FolderExists(string folder) => Open(folder).Exists;

    /// <summary>
    /// When the folder last took in or gave up an entry. Every write moves a whole file into it, so this is the time of
    /// its last save, read without opening any file.
    /// </summary>
    public static DateTime LastChangeOf(string folder) => Directory.GetLastWriteTimeUtc(DetermineSavePath(folder));

    /// <summary>Makes the destination an exact copy of the source. The old copy stays until the new one is whole.</summary>
    public static void CopyFolder(string source, string destination)
    {
        lock (DiskGate)
        {
            Write([source]);
            if (FolderExists(source))
                Open(destination).CopyFrom(Open(source), fileName => CareerEntries.IsFinal(KeyOf(fileName)));
            else
                Logger.LogWarning("Dir for copy doesn't exist: " + DetermineSavePath(source));
        }
    }

    /// <summary>Moves a backup into the place of its career.</summary>
    /// <exception cref="DirectoryNotFoundException">There is no backup. Nothing has changed.</exception>
    public static void RestoreFolder(string source, string destination)
    {
        var (backupPath, careerPath) = (DetermineSavePath(source), DetermineSavePath(destination));
        Logger.LogWarning($"Restoring backup {backupPath} to {careerPath}");
        lock (DiskGate)
        {
            Open(source).Recover();
            if (!FolderExists(source))
            {
                throw new DirectoryNotFoundException(
                    $"Either backup source {backupPath} or destination {careerPath} folder does not exist");
            }

            Open(destination).ReplaceWith(Open(source));

            // What still waited belongs to the career that has just been given up.
            lock (MemoryGate)
                Unwritten.Remove(destination);

            TryRecover(destination);
        }
    }

    /// <summary>The keys of the entries that fail their checksum. The final ones are too many to read.</summary>
    internal static List<string> FindDamaged(string folder)
    {
        lock (DiskGate)
        {
            var files = Open(folder);
            files.Recover();
            return
            [
                .. files.FileNames
                    .Where(name => name.EndsWith(EntryExtension, StringComparison.Ordinal) && !CareerEntries.IsFinal(KeyOf(name)))
                    .Where(name => !IsWhole(files.Read(name) ?? []))
                    .Select(KeyOf),
            ];
        }
    }

    /// <summary>Every folder that exists or that a change was being prepared for.</summary>
    internal static List<string> ListFolders() => Directory.Exists(baseSavePath)
        ? [.. Directory.GetFileSystemEntries(baseSavePath, GlobalFolder + "*")
            .Select(path => Uri.UnescapeDataString(Path.GetFileNameWithoutExtension(path)))
            .Distinct()
            .Order(StringComparer.Ordinal)]
        : [];

    private static string KeyOf(string fileName) => Uri.UnescapeDataString(Path.GetFileNameWithoutExtension(fileName));

    private static bool IsWhole(byte[] file)
    {
        try
        {
            SaveSerializer.Unpack(file);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }
}
