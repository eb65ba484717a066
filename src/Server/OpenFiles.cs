namespace Orbellic.Server;

/// <summary>
/// How many connections the process may hold at once: its limit on open files, less what the store and the runtime
/// need. Past that limit the runtime itself cannot read what it needs to grow the heap and ends the process, so the web
/// host must never accept a connection into the last of it.
/// </summary>
internal static class OpenFiles
{
    /// <summary>
    /// The runtime's own, some two hundred at rest: its libraries, event handles and pipes and the console; and room for
    /// the files it reads to size the heap, and for the connections over a cap, which hold a file until they are closed.
    /// </summary>
    private const int RuntimeFiles = 512;

    /// <summary>A store connection holds the database and its write-ahead log; a write may open a temporary file.</summary>
    private const int FilesPerStoreConnection = 3;

    /// <summary>However low the limit, the host keeps this share of it for connections.</summary>
    private const int SmallestShare = 4;

    private const string LimitsFile = "/proc/self/limits";
    private const string OpenFilesRow = "Max open files";

    /// <summary>The cap on connections, or null where the process's limit cannot be read.</summary>
    public static long? ConnectionsAtMost()
    {
        if (Limit() is not { } limit)
            return null;

        var reserved = RuntimeFiles + (FilesPerStoreConnection * (Store.ServerStore.ReadsAtOnce + 1));
        return Math.Max(limit / SmallestShare, limit - reserved);
    }

    /// <summary>The soft limit on open files, which the runtime has raised to the hard one at start.</summary>
    private static long? Limit()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists(LimitsFile))
            return null;

        var row = File.ReadLines(LimitsFile).FirstOrDefault(line => line.StartsWith(OpenFilesRow, StringComparison.Ordinal));
        var soft = row?[OpenFilesRow.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        return long.TryParse(soft, System.Globalization.CultureInfo.InvariantCulture, out var limit) ? limit : null;
    }
}
