/*
 * Runs kill trials and prints what they came to. With the server switch, the game server is killed
 * while clients load it. Otherwise one career goes through repeated kills, and then a second
 * career has three kinds of step stopped at their file operations by WriteStopTrial. Each trial
 * runs inside Trial.Run, which supplies the sandbox and the exit code.
 */
using Orbellic.Harness.Careers;
using Orbellic.Harness.Crash;
using Orbellic.Harness.ServerLoad;

namespace Orbellic.Harness.Commands;

internal static class CrashCommand
{
    /// <summary>
    /// These defaults serve only the server trial. The career trial has its own default of 200
    /// kills.
    /// </summary>
    private const int ServerKills = 10;
    private const int ServerClients = 20;
    private const int ServerSeconds = 10;

    public static int Run(Options options)
    {
        var seed = options.Number("seed", Sandbox.DefaultSeed);
        if (options.Switch("server"))
            return KillServer(options, seed);

        // The stride is held to at least 1. At 0 each stop would fall on operation 0, and
        // WriteStopTrial.Run, which returns only after a step that was not stopped, would not move
        // on.
        var (kills, stride) = (options.Number("kills", 200), Math.Max(1, options.Number("stop-every", 1)));
        return Trial.Run(seed, sandbox =>
        {
            TestCareer.Create();
            // Offline leaves the server null, which using accepts. Otherwise the server lives
            // until the kills are done and is gone before the write stops begin.
            using (var server = options.Switch("offline") ? null : new StandaloneServer())
                KillChildren(new KillTrial(sandbox, seed, server), kills);

            // A fresh career, so the write stops do not depend on where the kills left the first
            // one.
            TestCareer.Create();
            // The career only moves forward: each trial leaves its step taken, and PlayUntil goes
            // on from there to the next kind. StartNextSeason comes last because it means playing
            // the season out.
            foreach (var step in new[] { CareerStep.PlayGame, CareerStep.FinishDay, CareerStep.StartNextSeason })
            {
                CareerDriver.PlayUntil(step);
                Trial.Print($"write_stops_in_{step}", WriteStopTrial.Run(sandbox, stride));
            }
        });
    }

    /// <summary>Kills the game server under load, and checks that its store holds every reply and nothing twice.</summary>
    private static int KillServer(Options options, int seed)
    {
        var kills = options.Number("kills", ServerKills);
        var length = TimeSpan.FromSeconds(options.Number("seconds", ServerSeconds));
        var load = new ServerLoadRun(options.Number("clients", ServerClients), length, seed) { Kills = kills };
        return Trial.Run(seed, sandbox =>
        {
            load.Run(sandbox);
            Trial.Print("kills", kills);
        });
    }

    private static void KillChildren(KillTrial trial, int kills)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        for (var kill = 0; kill < kills; kill++)
            trial.KillOnce();

        // Runs once after the last kill and before the report, so a failure here prints no
        // figures.
        trial.CheckLastReopen();
        Trial.Print("kills", kills);
        Trial.Print("kills_online", trial.OnlineKills);
        Trial.Print("kills_by_action", string.Join(", ", trial.Kills.Select(action => $"{action.Key} {action.Value}")));
        Trial.Print("kills_in_mid_save", trial.KillsInMidSave);
        Trial.Print("reached", CareerDriver.Describe());
        // Without an online account the pattern does not match, and this line is left out of the
        // report.
        if (trial.OnlineAccount is { User: var user })
        {
            Trial.Print("online_recorded", $"ranked {user.MpTotalGamesPlayed}, tower floor {user.towerLevel}, saga level {user.sagaProgression}, "
                + $"tournament points {user.tournamentPoints}, road points {user.RoadTripPoints}, guild {(user.GuildId is null ? "none" : "joined")}");
        }

        Trial.Print("purchases_paid_not_given", trial.PurchasesPaidNotGiven);
        Trial.Print("kill_seconds", $"{watch.Elapsed.TotalSeconds:0}");
    }
}
