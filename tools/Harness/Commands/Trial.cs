using Orbellic.Harness.Careers;

namespace Orbellic.Harness.Commands;

/// <summary>How a command reports: "name: value" lines, or a fault with its seed and its place in the career.</summary>
internal static class Trial
{
    /// <returns>The exit code.</returns>
    public static int Run(int seed, Action<Sandbox> play)
    {
        using var sandbox = new Sandbox(seed);
        try
        {
            play(sandbox);
            sandbox.ThrowIfFailed();
            return 0;
        }
        catch (Exception fault)
        {
            var place = CareerGate.HasTeam ? CareerDriver.Describe() : "no career";
            foreach (var failure in sandbox.TakeFailures().Prepend(fault))
                Console.Error.WriteLine($"fault: seed {seed}, {place}: {failure}");

            return 1;
        }
    }

    public static void Print(string name, object value) => Console.WriteLine($"{name}: {value}");
}
