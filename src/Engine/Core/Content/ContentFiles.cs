namespace TarvoEngine20.Core.Content;

/// <summary>Finds the files shipped in the "content" folder beside the program.</summary>
public static class ContentFiles
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);
}
