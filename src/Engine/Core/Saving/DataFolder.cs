namespace TarvoEngine20.Core.Saving;

/// <summary>The per-user folder that holds the saves and the settings file.</summary>
public static class DataFolder
{
    public const string OverrideVariable = "ORBELLIC_DATA_DIR";

    public static string Location { get; set; } = Environment.GetEnvironmentVariable(OverrideVariable) is { Length: > 0 } chosen
        ? Path.GetFullPath(chosen)
        : Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Orbellic");

    /// <summary>
    /// Claims the folder for this process until the result is disposed or the process ends, however it ends.
    /// Null when another copy of the game holds it.
    /// </summary>
    public static IDisposable? TryLock()
    {
        Directory.CreateDirectory(Location);
        var path = Path.Combine(Location, "game.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }
}
