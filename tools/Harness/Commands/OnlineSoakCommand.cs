/*
 * Opens a mid-season career in a headless game and prints a line for each week that OnlineSoakRun
 * yields, with the time so far. The totals follow whether or not a fault ended the run, and the
 * exit code comes from Trial.Run.
 */
using System.Diagnostics;
using Orbellic.Harness.Careers;
using Orbellic.Harness.Online;
using Orbellic.Harness.Screens;

namespace Orbellic.Harness.Commands;

/// <summary>"soak --online": a mid-season career's multiplayer contests, played week after week against a real server.</summary>
internal static class OnlineSoakCommand
{
    public static int Run(Options options)
    {
        var (periods, seed) = (options.Number("periods", 20), options.Number("seed", Sandbox.DefaultSeed));
        var watch = Stopwatch.StartNew();
        HeadlessApp.Start();
        using var game = new GameDriver(CareerStage.MidSeason, seed: seed);
        game.StopPainting();
        var run = new OnlineSoakRun(game, seed);
        // Kept outside the delegate so that the total below still counts the weeks finished before
        // a fault.
        var period = 0;
        var exitCode = Trial.Run(seed, game.Sandbox, () =>
        {
            foreach (var games in run.Play(periods))
                Trial.Print($"week_{++period}", $"{games} ({watch.Elapsed.TotalSeconds:0} s)");
        });

        Trial.Print("weeks", period);
        Trial.Print("games", string.Join(", ", run.GamesByContest.Select(contest => $"{contest.Key} {contest.Value}")));
        Trial.Print("legends_signed", run.LegendsSigned);
        Trial.Print("seconds", $"{watch.Elapsed.TotalSeconds:0}");
        Trial.Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
        return exitCode;
    }
}
