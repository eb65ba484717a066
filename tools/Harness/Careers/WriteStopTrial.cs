using Orbellic.Harness.Careers.Checks;

namespace Orbellic.Harness.Careers;

/// <summary>Where a real kill lands by luck, this stops a step at each of its file operations in turn.</summary>
public static class WriteStopTrial
{
    /// <summary>Tries the career's next step from the same start each time, and leaves it taken.</summary>
    /// <param name="stride">1 stops at every operation, 10 at every tenth.</param>
    /// <returns>The number of stops made.</returns>
    public static int Run(Sandbox sandbox, int stride = 1)
    {
        using var start = new CareerSnapshot(sandbox);
        var position = CareerPosition.Current;
        for (var stops = 0; ; stops++)
        {
            start.Restore();
            var wasStopped = CareerDriver.Wait(() => sandbox.KillAfter(stops * stride, () => Task.Run(CareerDriver.Step)));
            Invariants.Require(CareerGate.Enter() == CareerState.Ready, "the career reopens");
            CareerGate.Open();
            if (CareerPosition.Current == position)
            {
                Invariants.Require(wasStopped, "a step that was not stopped is kept");
                CareerDriver.Step();
            }

            new CareerInspector(sandbox).Audit();
            if (!wasStopped)
                return stops;
        }
    }
}
