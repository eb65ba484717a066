using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Orbellic.Harness.Careers;

namespace Orbellic.Harness.Screens;

/// <summary>
/// Data folders that hold one career at each of its stages. A stage is played once, from the one before, and kept beside
/// the program until the engine or its data change.
/// </summary>
public static class PreparedCareers
{
    public const int Seed = 7;

    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan RetryDelay = TimeSpan.FromMilliseconds(100);
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "prepared-careers");
    private static readonly Lazy<string> Cache = new(OpenCache);

    /// <summary>Fills a data folder with the career at a stage. No sandbox may be open.</summary>
    public static void CopyTo(CareerStage stage, string folder)
    {
        if (stage != CareerStage.None)
            Folders.Copy(Find(stage), folder);
    }

    /// <summary>The folder of a stage, which is played first if no run has done so yet.</summary>
    private static string Find(CareerStage stage)
    {
        var source = Path.Combine(Cache.Value, stage.ToString());
        if (!Directory.Exists(source))
        {
            if (stage - 1 != CareerStage.None)
                Find(stage - 1);

            using var turn = WaitForTurn();
            if (!Directory.Exists(source))
                Prepare(stage, source);
        }

        return source;
    }

    private static void Prepare(CareerStage stage, string destination)
    {
        // Only a finished career takes the stage's name, so an interrupted run leaves nothing half played.
        var draft = Directory.CreateDirectory($"{destination}-{Path.GetRandomFileName()}").FullName;
        CopyTo(stage - 1, draft);

        using (var sandbox = new Sandbox(Seed + (int)stage, draft))
        {
            sandbox.Reload();
            CareerScript.PlayUpTo(stage);
        }

        Directory.Move(draft, destination);
    }

    /// <summary>Runs side by side share the cache, and only the one that holds this file may change it.</summary>
    private static FileStream WaitForTurn()
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return new FileStream(Root + ".lock", FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (waited.Elapsed < LongestWait)
            {
                Thread.Sleep(RetryDelay);
            }
        }
    }

    private static string OpenCache()
    {
        var dataStamp = Directory.EnumerateFiles(ContentFiles.PathOf("Data")).Max(File.GetLastWriteTimeUtc).Ticks;
        var engineStamp = typeof(TarvoEngine).Module.ModuleVersionId;
        var version = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{engineStamp} {dataStamp}")))[..16];

        using var turn = WaitForTurn();
        var root = Directory.CreateDirectory(Root);
        foreach (var outdated in root.GetDirectories().Where(folder => folder.Name != version))
            outdated.Delete(recursive: true);
        return root.CreateSubdirectory(version).FullName;
    }
}
