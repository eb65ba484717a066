using System.Diagnostics;
using System.Runtime;

namespace Orbellic.Harness.ServerLoad;

/// <summary>
/// Plays a crowd of clients in a process that collects on a heap for each core. Two hundred clients share one process here,
/// each reading a reply of some hundred kilobytes at any moment: on one heap their collections stop every client for over
/// half of a run, and the load would time this program rather than the server. Every other command keeps the game's own
/// single heap, so that its memory figures stay the game's.
/// </summary>
internal static class CrowdCollector
{
    private const string ServerCollectorSetting = "DOTNET_gcServer";

    /// <summary>Runs this program again with the given arguments in such a process, unless this is one already.</summary>
    /// <returns>The other process's exit code, or null when the crowd is to be played here.</returns>
    public static int? RunOnHeapPerCore(params string[] arguments)
    {
        if (GCSettings.IsServerGC)
            return null;

        var program = Path.ChangeExtension(typeof(CrowdCollector).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);
        var start = new ProcessStartInfo(program, arguments);
        start.Environment[ServerCollectorSetting] = "1";
        using var crowd = Process.Start(start) ?? throw new InvalidOperationException("The crowd's process did not start.");
        crowd.WaitForExit();
        return crowd.ExitCode;
    }
}
