namespace TarvoEngine20.Core.Saving;

/// <summary>Every operation by which the save layer changes the disk.</summary>
public static class Disk
{
    /// <summary>
    /// Called with the path about to be changed, possibly from several threads at once.
    /// A test throws from it to fill the disk, or to stop the program, at that very operation.
    /// </summary>
    public static Action<string>? BeforeChange { get; set; }

    /// <summary>Returns once the bytes are on the device itself.</summary>
    internal static void Write(string path, byte[] bytes)
    {
        BeforeChange?.Invoke(path);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    internal static void MoveFile(string source, string destination)
    {
        BeforeChange?.Invoke(destination);
        File.Move(source, destination, overwrite: true);
    }

    internal static void DeleteFile(string path)
    {
        if (!File.Exists(path))
            return;

        BeforeChange?.Invoke(path);
        File.Delete(path);
    }

    internal static void CreateFolder(string path)
    {
        if (Directory.Exists(path))
            return;

        BeforeChange?.Invoke(path);
        Directory.CreateDirectory(path);
    }

    internal static void MoveFolder(string source, string destination)
    {
        BeforeChange?.Invoke(destination);
        Directory.Move(source, destination);
    }

    internal static void DeleteFolder(string path)
    {
        if (!Directory.Exists(path))
            return;

        BeforeChange?.Invoke(path);
        Directory.Delete(path, recursive: true);
    }
}
