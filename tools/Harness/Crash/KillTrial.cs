using System.Diagnostics;
using Orbellic.Harness.Careers;
using Orbellic.Harness.Careers.Checks;
using Orbellic.Harness.ServerLoad;
using static Orbellic.Harness.Careers.Checks.Invariants;

namespace Orbellic.Harness.Crash;

/// <summary>
/// Hands the sandbox's career to a child process, kills it in mid-action, and looks at what is left. Given a server,
/// some children play online against it instead, and what the server holds is looked at too.
/// </summary>
public sealed class KillTrial(Sandbox sandbox, int seed, StandaloneServer? server = null)
{
    private const double EverydayAim = 0.12;
    private const double RosterMoveAim = 0.2;
    private const double YearlyAim = 0.85;

    /// <summary>The share of kills that wait for a write. The others strike while the step is still in memory.</summary>
    private const double WriteAim = 0.8;
    private const int LongestPauseMs = 30;
    private const int MostWritesOfAStep = 12;
    private const int MostWritesOfAYearlyStep = 150;

    private const double OnlineAim = 0.4;
    private const double SignInAim = 0.04;
    private const int MostWritesOfAnOnlineAction = 6;

    /// <summary>A request takes longer than a step in memory, so a kill that does not wait for a write waits longer.</summary>
    private const int LongestOnlinePauseMs = 400;

    /// <summary>Every few online children, the coach comes back later: the pools are full and there is money to spend.</summary>
    private const int OnlineKillsBetweenTopUps = 4;
    private const int TopUpMoney = 200;

    private readonly Random chance = new(seed);

    /// <summary>The letters that earlier audits have read, each on the day that it was first seen.</summary>
    private readonly HashSet<string> lettersRead = [];
    private int kills;
    private readonly OnlineLedger? ledger = server is null ? null : new OnlineLedger(server);

    /// <summary>The kills so far, by the action that they cut short.</summary>
    public SortedDictionary<string, int> Kills { get; } = [];

    /// <summary>How many of them left a save half written.</summary>
    public int KillsInMidSave { get; private set; }

    /// <summary>The online coach as the server held it at the last check, once there is one.</summary>
    public Orbellic.Server.Rules.AccountState? OnlineAccount => ledger?.Account;

    /// <summary>The purchases that a kill left paid on the server and missing from the career.</summary>
    public int PurchasesPaidNotGiven => ledger?.PaidButNotGiven ?? 0;

    /// <summary>How many of them struck a child that played online.</summary>
    public int OnlineKills { get; private set; }

    public void KillOnce()
    {
        // With a server, the children take turns: one plays the career, the next plays online.
        var isOnline = ledger is not null && (kills++ % 2 == 1);
        if (isOnline && OnlineKills > 0 && OnlineKills % OnlineKillsBetweenTopUps == 0)
            ledger!.TopUp(TopUpMoney);

        CareerGate.Leave();
        var cutShort = PlayAndKill(isOnline ? Child.Online : Child.Career);
        Kills[cutShort.Action] = Kills.GetValueOrDefault(cutShort.Action) + 1;
        if (Directory.GetFileSystemEntries(Path.Combine(sandbox.Folder, "OB20")).Any(Path.HasExtension))
            KillsInMidSave++;

        sandbox.Kill();
        Require(CareerGate.Enter() == CareerState.Ready, "the career reopens", cutShort);
        CareerGate.Open();

        Require(CareerPosition.Current >= cutShort.Position, "no finished step is lost", cutShort);
        if (cutShort.Action == CrashVictim.RosterMove)
            Require(CrashVictim.Headcount == cutShort.Headcount, "a moved player is not lost on the way", cutShort);

        // Each kill opens the career afresh, and so does its inspector; letters of other days are not held to today's.
        var inspector = new CareerInspector(sandbox);
        inspector.MarkLettersRead(lettersRead);
        inspector.Audit();
        lettersRead.UnionWith(DataContainer.Instance.getPostmanEngine().GetListAllMessages().Select(mail => mail.id));
        if (isOnline)
        {
            OnlineKills++;
            ledger!.Check(cutShort.Action, cutShort.Before);
        }
    }

    /// <summary>Starts one more online child and stops it once it has signed in and held its save against the server.</summary>
    public void CheckLastReopen()
    {
        if (ledger is null)
            return;

        CareerGate.Leave();
        PlayAndKill(Child.Closing);
        sandbox.Kill();
        Require(CareerGate.Enter() == CareerState.Ready, "the career reopens after the online kills");
        CareerGate.Open();
        ledger.Check(OnlineVictim.Reopen, before: null);
    }

    /// <returns>The last action that the child began.</returns>
    private Announcement PlayAndKill(Child kind)
    {
        var program = Path.ChangeExtension(typeof(KillTrial).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);
        string[] arguments = [CrashVictim.CommandName, "--folder", sandbox.Folder, "--seed", $"{chance.Next()}"];
        if (kind != Child.Career)
            arguments = [.. arguments, "--server", server!.Address, "--store", server.StorePath];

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
                writesLeft ??= kind == Child.Closing ? StopOnceReopened(action) : TakeAim(action);
            }
            else if (OnlineSnapshot.Parse(line) is { } snapshot)
            {
                latest = latest! with { Before = snapshot };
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
            OnlineVictim.SignIn or OnlineVictim.Reopen => (SignInAim, MostWritesOfAnOnlineAction),
            _ when ledger is not null && ledger.IsOnlineAction(action) => (OnlineAim, MostWritesOfAnOnlineAction),
            _ => (EverydayAim, MostWritesOfAStep),
        };
        if (chance.NextDouble() >= aim)
            return null;
        if (chance.NextDouble() < WriteAim)
            return chance.Next(1, mostWrites + 1);

        var isOnline = ledger is not null && ledger.IsOnlineAction(action);
        Thread.Sleep(chance.Next(isOnline ? LongestOnlinePauseMs : LongestPauseMs));
        return 0;
    }

    /// <summary>The closing child is let through its sign-in and its reopening, and stopped as it begins to play.</summary>
    private static int? StopOnceReopened(string action) => action is OnlineVictim.SignIn or OnlineVictim.Reopen ? null : 0;

    private enum Child
    {
        Career,
        Online,
        Closing,
    }

    /// <param name="Before">For an online action, what the server held of the coach just before it.</param>
    private sealed record Announcement(string Action, int Position, int Headcount, OnlineSnapshot? Before = null);
}
