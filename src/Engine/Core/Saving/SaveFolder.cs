namespace TarvoEngine20.Core.Saving;

/// <summary>
/// One folder of entry files. Each change is prepared beside the folder and decided by a single rename, so wherever the
/// program dies, <see cref="Recover"/> finds the folder as it was before the change or as it is after it.
/// </summary>
internal sealed class SaveFolder(string path)
{
    public const string BackupSuffix = "_bck";

    private const string DeletionMark = ".deleted";

    /// <summary>A lone entry being written.</summary>
    private string Temporary => path + ".tmp";

    /// <summary>A change being prepared, which counts for nothing yet.</summary>
    private string Staging => path + ".staging";

    /// <summary>A whole change whose files are being moved in.</summary>
    private string Committed => path + ".commit";

    /// <summary>The folder itself, set aside while another takes its place.</summary>
    private string Replaced => path + ".old";

    private string Location => path;

    public bool Exists => Directory.Exists(path);

    /// <summary>Read from the listing alone: a long career has thousands of files, too many to ask the disk about each.</summary>
    public IEnumerable<string> FileNames => Exists ? Directory.GetFiles(path).Select(file => Path.GetFileName(file)) : [];

    public bool Contains(string fileName) => File.Exists(Path.Combine(path, fileName));

    public byte[]? Read(string fileName) => Contains(fileName) ? File.ReadAllBytes(Path.Combine(path, fileName)) : null;

    /// <summary>Stores captured records by file name, all or none. No bytes means that the file is deleted.</summary>
    public void Commit(IReadOnlyDictionary<string, byte[]?> entries) => Prepare(entries)();

    /// <summary>
    /// Writes the change of <see cref="Commit"/> beside the folder, where it counts for nothing yet, and returns what
    /// decides it. Until that runs, the folder is as it was, also after a crash.
    /// </summary>
    public Action Prepare(IReadOnlyDictionary<string, byte[]?> entries)
    {
        Recover();
        return PrepareChanged(entries.Keys, name => entries[name] is { } captured ? SaveSerializer.Pack(captured) : null);
    }

    /// <summary>Makes this folder an exact copy of another, all at once, writing only what differs.</summary>
    /// <param name="isFinal">The files that are never rewritten: where both folders have one, it is not even read.</param>
    public void CopyFrom(SaveFolder source, Func<string, bool> isFinal)
    {
        Recover();
        var (own, theirs) = (FileNames.ToHashSet(), source.FileNames.ToHashSet());
        var settled = own.Intersect(theirs).Where(isFinal);
        PrepareChanged(own.Union(theirs).Except(settled), source.Read)();
    }

    /// <summary>Moves another folder into this one's place. The old one lies aside until <see cref="Recover"/>.</summary>
    public void ReplaceWith(SaveFolder source)
    {
        Recover();
        if (Exists)
            Disk.MoveFolder(path, Replaced);

        try
        {
            Disk.MoveFolder(source.Location, path);
        }
        catch when (Directory.Exists(Replaced))
        {
            // The career goes on being played, and its next save must not land on top of the backup.
            Disk.MoveFolder(Replaced, path);
            throw;
        }
    }

    /// <summary>Finishes a change that was decided and drops one that was not.</summary>
    public void Recover()
    {
        if (Directory.Exists(Replaced) && !Exists)
        {
            // A career is only ever set aside for its backup.
            var backup = path + BackupSuffix;
            Disk.MoveFolder(Directory.Exists(backup) ? backup : Replaced, path);
        }

        if (Directory.Exists(Committed))
            MoveCommittedFilesIn();

        Disk.DeleteFolder(Replaced);
        Disk.DeleteFolder(Staging);
        Disk.DeleteFile(Temporary);
    }

    /// <summary>Each file is packed and compared on its own, so the season's size no longer waits for the smaller ones.</summary>
    private Action PrepareChanged(IEnumerable<string> fileNames, Func<string, byte[]?> contentOf)
    {
        var names = fileNames.ToArray();
        var files = new byte[]?[names.Length];
        var isChanged = new bool[names.Length];
        SideBySide.ForAll(Enumerable.Range(0, names.Length), index =>
        {
            files[index] = contentOf(names[index]);
            isChanged[index] = !AlreadyHolds(names[index], files[index]);
        });

        var changes = new Dictionary<string, byte[]?>();
        for (var index = 0; index < names.Length; index++)
        {
            if (isChanged[index])
                changes[names[index]] = files[index];
        }

        return changes.Count switch
        {
            0 => () => { }
            ,
            1 => PrepareOne(changes.Keys.Single(), changes.Values.Single()),
            _ => PrepareMany(changes),
        };
    }

    private bool AlreadyHolds(string fileName, byte[]? file)
    {
        var stored = new FileInfo(Path.Combine(path, fileName));
        return file is null
            ? !stored.Exists
            : stored.Exists && stored.Length == file.Length && File.ReadAllBytes(stored.FullName).AsSpan().SequenceEqual(file);
    }

    private Action PrepareOne(string fileName, byte[]? file)
    {
        var target = Path.Combine(path, fileName);
        if (file is null)
            return () => Disk.DeleteFile(target);

        Disk.CreateFolder(path);
        Disk.Write(Temporary, file);
        return () => Disk.MoveFile(Temporary, target);
    }

    /// <summary>Files are flushed side by side: one after another, their waits for the device would add up.</summary>
    private Action PrepareMany(Dictionary<string, byte[]?> changes)
    {
        Disk.CreateFolder(Staging);
        SideBySide.ForAll(changes, change =>
            Disk.Write(Path.Combine(Staging, change.Value is null ? change.Key + DeletionMark : change.Key), change.Value ?? []));
        return () =>
        {
            Disk.MoveFolder(Staging, Committed);
            MoveCommittedFilesIn();
        };
    }

    private void MoveCommittedFilesIn()
    {
        Disk.CreateFolder(path);
        SideBySide.ForAll(Directory.GetFiles(Committed), file =>
        {
            if (Path.GetExtension(file) == DeletionMark)
                Disk.DeleteFile(Path.Combine(path, Path.GetFileNameWithoutExtension(file)));
            else
                Disk.MoveFile(file, Path.Combine(path, Path.GetFileName(file)));
        });

        Disk.DeleteFolder(Committed);
    }
}
