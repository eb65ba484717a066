using System.Diagnostics;
using Orbellic.Harness.Careers.Checks;
using Orbellic.Harness.Careers.Football;

namespace Orbellic.Harness.Commands;

/// <summary>The soak of a football career: the league's figures by season, then the reloads and the time taken.</summary>
internal static class FootballSoak
{
    /// <param name="textsPath">Where to write every text the career shows, or null.</param>
    public static int Run(int seasons, int seed, string? textsPath) => Trial.Run(seed, sandbox =>
    {
        using var texts = textsPath is null ? null : TextRecord.Open(textsPath);
        var watch = Stopwatch.StartNew();
        var run = new FootballSoakRun(sandbox, seasons, seed);
        var year = 0;
        foreach (var figures in run.Play())
            Trial.Print($"football_season_{++year}", figures);

        Trial.Print("reloads", run.Reloads);
        Trial.Print("seconds", $"{watch.Elapsed.TotalSeconds:0}");
        Trial.Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
    });
}
