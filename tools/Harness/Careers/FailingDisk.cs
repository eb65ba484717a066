namespace Orbellic.Harness.Careers;

/// <summary>Makes the save layer's disk fail on cue.</summary>
public static class FailingDisk
{
    /// <summary>Refuses every change until <see cref="Repair"/>.</summary>
    public static void Fill() => Disk.BeforeChange = _ => throw new IOException("No space left on device");

    public static void Repair() => Disk.BeforeChange = null;

    /// <summary>Runs a step of which only so many changes reach the disk, then starts the program again.</summary>
    /// <returns>False when the step needed no more changes than that.</returns>
    public static async Task<bool> KillAfter(this Sandbox sandbox, int changes, Func<Task> step)
    {
        var attempted = 0;
        Disk.BeforeChange = _ =>
        {
            if (Interlocked.Increment(ref attempted) > changes)
                throw new KilledException();
        };

        try
        {
            await step();
            DataContainer.Instance.DataSaver.Flush();
        }
        catch (KilledException)
        {
            // The program is gone, and nobody hears of it.
        }

        sandbox.Kill();
        foreach (var failure in sandbox.TakeFailures().Where(failure => failure is not KilledException))
            Logger.logException(failure);

        return attempted > changes;
    }

    private sealed class KilledException : IOException;
}
