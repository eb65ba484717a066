namespace TarvoEngine20.Core.Content;

/// <summary>Finds the files shipped in the "content" folder beside the program.</summary>
public static class ContentFiles
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The subfolder whose tables stand in for the common ones of the same name; empty for none.</summary>
    internal static string SportFolder { get; set; } = "";

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>The file behind a table name such as "Data/teams".</summary>
    public static string PathOfTable(string name)
    {
        var common = PathOf(name + ".json");
        var ofSport = Path.Combine(Path.GetDirectoryName(common) ?? Root, SportFolder, Path.GetFileName(common));
        return File.Exists(ofSport) ? ofSport : common;
    }
}
