namespace TarvoEngine20.Core.Saving;

/// <summary>Maps keys onto the global folder and the folder of one career.</summary>
public sealed class DataSaver : IDataSaver
{
    private const string CareerFolderPrefix = SaveManager.GlobalFolder + "_";

    private string? currentGameId;

    public bool HasBackup => SaveManager.FolderExists(BackupFolder);

    /// <summary>When an entry of the current career last reached the disk; long ago when it has no folder.</summary>
    public DateTime LastSavedUtc => SaveManager.LastChangeOf(CareerFolder);

    internal string CareerFolder => CareerFolderPrefix + currentGameId;

    private string BackupFolder => CareerFolder + SaveFolder.BackupSuffix;

    public static DataSaver ForCareer(string? gameId) => new() { currentGameId = gameId };

    public void Init() => SaveManager.Init();

    public void Save(string key, object? data, bool useGameId) => SaveManager.Save(data, key, FolderOf(useGameId));

    public Task SaveAsync(string key, object? data, bool useGameId) => SaveManager.SaveAsync(data, key, FolderOf(useGameId));

    public void SaveCaptured(string key, byte[] captured, bool useGameId) =>
        SaveManager.SaveCaptured(captured, key, FolderOf(useGameId));

    public void Delete(string key, bool useGameId) => SaveManager.Delete(key, FolderOf(useGameId));

    public T? Load<T>(string key, bool useGameId) =>
        SaveManager.Load(key, FolderOf(useGameId)) is { } record ? (T)record : default;

    public bool Exists(string key, bool useGameId) => SaveManager.Exists(key, FolderOf(useGameId));

    public void DeleteAll() => SaveManager.DeleteAll(SaveManager.GlobalFolder);

    public void SetCurrentGameId(string? gameId) => currentGameId = gameId;

    public string? GetCurrentGameId() => currentGameId;

    /// <summary>Makes the current career's backup an exact copy of it.</summary>
    public void CopySaveFolder() => SaveManager.CopyFolder(CareerFolder, BackupFolder);

    public void RestoreSaveFolder() => SaveManager.RestoreFolder(BackupFolder, CareerFolder);

    public void RunBatch(Action step) => SaveManager.RunBatch(step);

    public T RunBatch<T>(Func<T> step)
    {
        T result = default!;
        SaveManager.RunBatch(() => result = step());
        return result;
    }

    public Task RunBatchAsync(Action step) => SaveManager.RunBatchAsync(step);

    public void Flush() => SaveManager.Flush();

    /// <summary>A saver that reads the backup as if it were the career.</summary>
    internal DataSaver OpenBackup() => ForCareer(currentGameId + SaveFolder.BackupSuffix);

    /// <summary>The ids of the careers that have a folder, listed or not.</summary>
    internal static IEnumerable<string> FindCareerIds() => SaveManager.ListFolders()
        .Where(folder => folder.StartsWith(CareerFolderPrefix, StringComparison.Ordinal))
        .Select(folder => folder[CareerFolderPrefix.Length..].Replace(SaveFolder.BackupSuffix, ""))
        .Distinct();

    private string FolderOf(bool useGameId) => useGameId ? CareerFolder : SaveManager.GlobalFolder;
}
