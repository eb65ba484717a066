namespace TarvoEngine20.Core.Saving;

/// <summary>Captured records that wait for the disk, by folder and file name. No bytes stands for a deletion.</summary>
internal sealed class EntrySet
{
    private readonly Dictionary<string, Dictionary<string, byte[]?>> folders = [];

    public string[] Folders => [.. folders.Keys];

    public void Put(string folder, string fileName, byte[]? captured)
    {
        if (!folders.TryGetValue(folder, out var entries))
            folders[folder] = entries = [];

        entries[fileName] = captured;
    }

    public void PutAll(EntrySet newer)
    {
        foreach (var (folder, entries) in newer.folders)
        {
            foreach (var (fileName, captured) in entries)
                Put(folder, fileName, captured);
        }
    }

    public bool TryGet(string folder, string fileName, out byte[]? captured)
    {
        captured = null;
        return folders.TryGetValue(folder, out var entries) && entries.TryGetValue(fileName, out captured);
    }

    public Dictionary<string, byte[]?> CopyOf(string folder) => folders.TryGetValue(folder, out var entries) ? new(entries) : [];

    /// <summary>Drops what has been written. An entry that was saved again in the meantime stays.</summary>
    public void RemoveWritten(string folder, Dictionary<string, byte[]?> written)
    {
        foreach (var (fileName, captured) in written)
        {
            if (TryGet(folder, fileName, out var latest) && ReferenceEquals(latest, captured))
                folders[folder].Remove(fileName);
        }
    }

    public void Remove(string folder) => folders.Remove(folder);

    public void Clear() => folders.Clear();
}
