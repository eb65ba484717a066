using System.Diagnostics;
using Orbellic.Harness.Careers.Basketball;
using Orbellic.Harness.Careers.Checks;

namespace Orbellic.Harness.Commands;

/// <summary>The soak of a basketball career: the league's figures by season, then the reloads and the time taken.</summary>
internal static class BasketballSoakCommand
{
    /// <param name="textsPath">Where to write every text the career shows, or null.</param>
    public static int Run(int seasons, int seed, string? textsPath)
    {
        return Trial.Run(seed, sandbox =>
        {
            using var texts = textsPath is null ? null : TextRecord.Open(textsPath);
            var soak = new BasketballSoak(sandbox, seasons, seed);
            var watch = Stopwatch.StartNew();
            try
            {
                foreach (var figures in soak.Play())
                    Trial.Print($"season_{soak.Year}", figures);
            }
            catch (Exception fault)
            {
                throw new InvalidOperationException($"season {soak.Year}, {BasketballSoak.Describe()}: {fault.Message}", fault);
            }
            finally
            {
                BasketballCareer.Leave();
            }

            Trial.Print("moves", string.Join(", ", soak.Moves.Select(move => $"{move.Key} {move.Value}")));
            Trial.Print("reloads", soak.Reloads);
            Trial.Print("seconds", $"{watch.Elapsed.TotalSeconds:0}");
            Trial.Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
        });
    }
}
