using System.Diagnostics;
using Orbellic.Harness.Careers;
using Orbellic.Harness.Careers.Checks;
using static Orbellic.Harness.Careers.Checks.Invariants;

namespace Orbellic.Harness.Crash;

/// <summary>Hands the sandbox's career to a child process, kills it in mid-action, and looks at what is left.</summary>
public sealed class KillTrial(Sandbox sandbox, int seed)
{
    private const double EverydayAim = 0.12;
    private const double RosterMoveAim = 0.2;
    private const double YearlyAim = 0.85;

    /// <summary>The share of kills that wait for a write. The others strike while the step is still in memory.</summary>
    private const double WriteAim = 0.8;
    private const int LongestPauseMs = 30;
    private const int MostWritesOfAStep = 12;
    private const int MostWritesOfAYearlyStep = 150;

    private readonly Random chance = new(seed);

    /// <summary>The kills so far, by the action that they cut short.</summary>
    public SortedDictionary<string, int> Kills { get; } = [];

    /// <summary>How many of them left a save half written.</summary>
    public int KillsInMidSave { get; private set; }

    public void KillOnce()
    {
        CareerGate.Leave();
        var cutShort = PlayAndKill();
        Kills[cutShort.Action] = Kills.GetValueOrDefault(cutShort.Action) + 1;
        if (Directory.GetFileSystemEntries(Path.Combine(sandbox.Folder, "OB20")).Any(Path.HasExtension))
            KillsInMidSave++;

        sandbox.Kill();
        Require(CareerGate.Enter() == CareerState.Ready, "the career reopens", cutShort);
        CareerGate.Open();

        Require(CareerPosition.Current >= cutShort.Position, "no finished step is lost", cutShort);
        if (cutShort.Action == CrashVictim.RosterMove)
            Require(CrashVictim.Headcount == cutShort.Headcount, "a moved player is not lost on the way", cutShort);

        new CareerInspector(sandbox).Audit();
    }

    /// <returns>The last action that the child began.</returns>
    private Announcement PlayAndKill()
    {
        var program = Path.ChangeExtension(typeof(KillTrial).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);
        string[] arguments = [CrashVictim.CommandName, "--folder", sandbox.Folder, "--seed", $"{chance.Next()}"];
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var child = Process.Start(start) ?? throw new InvalidOperationException("The child did not start.");

        Announcement? latest = null;
        int? writesLeft = null;
        var wasKilled = false;
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split(' ') is [CrashVictim.Begins, var action, var position, var headcount])
            {
                latest = new Announcement(action, int.Parse(position), int.Parse(headcount));
                writesLeft ??= TakeAim(action);
            }
            else
            {
                writesLeft--;
            }

            if (writesLeft <= 0 && !wasKilled)
            {
                child.Kill();
                wasKilled = true;
            }
        }

        child.WaitForExit();
        return wasKilled && latest is not null
            ? latest
            : throw new InvalidOperationException($"The child died by itself, at {latest}.");
    }

    /// <returns>The number of writes to kill at; null to let this action pass.</returns>
    private int? TakeAim(string action)
    {
        var (aim, mostWrites) = action switch
        {
            nameof(CareerStep.StartNextSeason) or nameof(CareerStep.StartSpringTraining) => (YearlyAim, MostWritesOfAYearlyStep),
            nameof(CareerStep.Draft) or nameof(CareerStep.InternationalPick) => (YearlyAim, MostWritesOfAStep),
            CrashVictim.RosterMove => (RosterMoveAim, MostWritesOfAStep / 2),
            CrashVictim.OtherMoves => (0, 0),
            _ => (EverydayAim, MostWritesOfAStep),
        };
        if (chance.NextDouble() >= aim)
            return null;
        if (chance.NextDouble() < WriteAim)
            return chance.Next(1, mostWrites + 1);

        Thread.Sleep(chance.Next(LongestPauseMs));
        return 0;
    }

    private sealed record Announcement(string Action, int Position, int Headcount);
}
