using Orbellic.Harness.Careers;
using Orbellic.Harness.Crash;

namespace Orbellic.Harness.Commands;

internal static class CrashCommand
{
    public static int Run(Options options)
    {
        var seed = options.Number("seed", Sandbox.DefaultSeed);
        var (kills, stride) = (options.Number("kills", 200), Math.Max(1, options.Number("stop-every", 1)));
        return Trial.Run(seed, sandbox =>
        {
            TestCareer.Create();
            KillChildren(new KillTrial(sandbox, seed), kills);

            TestCareer.Create();
            foreach (var step in new[] { CareerStep.PlayGame, CareerStep.FinishDay, CareerStep.StartNextSeason })
            {
                CareerDriver.PlayUntil(step);
                Trial.Print($"write_stops_in_{step}", WriteStopTrial.Run(sandbox, stride));
            }
        });
    }

    private static void KillChildren(KillTrial trial, int kills)
    {
        for (var kill = 0; kill < kills; kill++)
            trial.KillOnce();

        Trial.Print("kills", kills);
        Trial.Print("kills_by_action", string.Join(", ", trial.Kills.Select(action => $"{action.Key} {action.Value}")));
        Trial.Print("kills_in_mid_save", trial.KillsInMidSave);
        Trial.Print("reached", CareerDriver.Describe());
    }
}
