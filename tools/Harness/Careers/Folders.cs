namespace Orbellic.Harness.Careers;

public static class Folders
{
    /// <summary>Copies every file under one folder into another, which need not exist.</summary>
    public static void Copy(string source, string destination)
    {
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(destination, Path.GetRelativePath(source, file)));
            copy.Directory?.Create();
            File.Copy(file, copy.FullName);
        }
    }
}
