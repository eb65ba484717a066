using Orbellic.Harness.Careers;
using Orbellic.Harness.Careers.Football;
using TarvoEngine20.Football;

namespace Orbellic.Harness.Commands;

/// <summary>How a command reports: "name: value" lines, or a fault with its seed and its place in the career.</summary>
internal static class Trial
{
    /// <returns>The exit code.</returns>
    public static int Run(int seed, Action<Sandbox> play)
    {
        using var sandbox = new Sandbox(seed);
        return Run(seed, sandbox, () => play(sandbox));
    }

    /// <summary>The same in a sandbox that is open already.</summary>
    public static int Run(int seed, Sandbox sandbox, Action play)
    {
        try
        {
            play();
            sandbox.ThrowIfFailed();
            return 0;
        }
        catch (Exception fault)
        {
            var place = DescribePlace();
            foreach (var failure in sandbox.TakeFailures().Prepend(fault))
                Console.Error.WriteLine($"fault: seed {seed}, {place}: {failure}");

            return 1;
        }
    }

    public static string DescribePlace() =>
        DataContainer.Instance.Edition == FootballDataContainer.Edition ? FootballCareer.Describe()
        : CareerGate.HasTeam ? CareerDriver.Describe()
        : "no career";

    public static void Print(string name, object value) => Console.WriteLine($"{name}: {value}");
}
