/*
 * Lets a MonkeyRun act on a headless game until the wanted number of actions is reached, then
 * reports the screens and dialogs that it never opened. The actions come in batches, with a
 * progress line after each. Trial.Run turns a thrown fault into exit code 1, and the closing
 * figures are printed in either case. The app starts before the GameDriver, and the monkey shares
 * the driver's seed.
 */
using System.Diagnostics;
using Orbellic.Harness.Careers;
using Orbellic.Harness.Careers.Checks;
using Orbellic.Harness.Monkey;
using Orbellic.Harness.Screens;

namespace Orbellic.Harness.Commands;

internal static class MonkeyCommand
{
    /// <summary>A run of this length that is still in its first season has tried too little of the game.</summary>
    private const int FullRun = 20_000;

    private const int ActionsPerAudit = 1000;

    public static int Run(Options options)
    {
        var (actions, seed) = (options.Number("actions", FullRun), options.Number("seed", Sandbox.DefaultSeed));
        var watch = Stopwatch.StartNew();
        HeadlessApp.Start();
        using var game = new GameDriver(CareerStage.None, seed: seed);
        var monkey = new MonkeyRun(game, seed) { IsOnline = options.Switch("online") };

        var exitCode = Trial.Run(seed, game.Sandbox, () =>
        {
            while (monkey.Actions < actions)
            {
                // A run of 2,500 actions takes batches of 1,000, 1,000 and 500, as the minimum
                // trims the last one.
                monkey.Play(Math.Min(ActionsPerAudit, actions - monkey.Actions));
                Trial.Print($"after_{monkey.Actions}", $"{Trial.DescribePlace()} ({watch.Elapsed.TotalSeconds:0} s)");
                if (options.Switch("heap"))
                    PrintHeap(monkey, game.Sandbox.Folder);
            }

            // Only runs of 20,000 actions or more are held to this; a shorter one passes in
            // whatever season it ends.
            Invariants.Require(actions < FullRun || monkey.Season > 1, "a full run reaches the second season");
        });
        if (exitCode != 0)
        {
            // Goes to the error stream, beside the fault that Trial.Run has written there.
            foreach (var action in monkey.LastActions)
                Console.Error.WriteLine($"action: {action}");
        }

        Trial.Print("actions", monkey.Actions);
        Trial.Print("season", monkey.Season);
        Trial.Print("screens_never_reached", List(monkey.NeverReached<AbstractScreen>()));
        Trial.Print("dialogs_never_reached", List(monkey.NeverReached<GameDialog>()));
        foreach (var errand in monkey.ErrandResults)
            Trial.Print("errand", errand);
        Trial.Print("seconds", $"{watch.Elapsed.TotalSeconds:0}");
        Trial.Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
        return exitCode;
    }

    /// <summary>The heap after a full collection beside the size of the career on the disk: a leak grows the one alone.</summary>
    private static void PrintHeap(MonkeyRun monkey, string folder)
    {
        // The shift by 20 turns bytes into whole megabytes, rounding down.
        var heap = GC.GetTotalMemory(forceFullCollection: true) >> 20;
        var saves = new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length) >> 20;
        // Reports on the latest collection, so it is read after the one forced above.
        var committed = GC.GetGCMemoryInfo().TotalCommittedBytes >> 20;
        using var process = Process.GetCurrentProcess();
        Trial.Print($"heap_{monkey.Actions}", $"{heap} MB, {committed} MB committed, {process.WorkingSet64 >> 20} MB working set "
            + $"(peak {process.PeakWorkingSet64 >> 20}), {monkey.LiveScreens} screens alive, {saves} MB saved");
        Trial.Print("heaviest_action", $"{monkey.HeaviestAction.Bytes >> 20} MB allocated by {monkey.HeaviestAction.Action}");
    }

    /// <summary>
    /// An empty list prints as "none", so the line is not left blank.
    /// </summary>
    private static string List(IEnumerable<string> names) => string.Join(", ", names.DefaultIfEmpty("none"));
}
