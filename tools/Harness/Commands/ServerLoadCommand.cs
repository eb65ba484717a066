/*
 * Gives the process's arguments, less the program's path, to CrowdCollector and returns its exit
 * code if there is one; otherwise puts a ServerLoadRun under Trial here.
 */
using Orbellic.Harness.ServerLoad;

namespace Orbellic.Harness.Commands;

internal static class ServerLoadCommand
{
    public static int Run(Options options)
    {
        if (CrowdCollector.RunOnHeapPerCore([.. Environment.GetCommandLineArgs()[1..]]) is { } exitCode)
            return exitCode;

        var seed = options.Number("seed", Careers.Sandbox.DefaultSeed);
        var load = new ServerLoadRun(options.Number("clients", 20), TimeSpan.FromSeconds(options.Number("seconds", 10)), seed);
        return Trial.Run(seed, load.Run);
    }
}
