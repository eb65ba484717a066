using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Orbellic.Server.Store;

namespace Orbellic.Harness.ServerLoad;

/// <summary>
/// The game server as a program of its own, on a temporary data folder and a free loopback port. It can be killed at any
/// moment and started again on the same folder and port, as after a crash.
/// </summary>
public sealed class StandaloneServer : IDisposable
{
    private const string ReadyLine = "Serving ";
    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(30);

    private readonly int port = FreePort();
    private Process? process;

    public StandaloneServer()
    {
        Folder = Directory.CreateTempSubdirectory("orbellic-serverload-").FullName;
        Start();
    }

    public string Folder { get; }

    public string StorePath => Path.Combine(Folder, ServerStore.FileName);

    /// <summary>Where the game API answers; the back-end service answers under its prefix.</summary>
    public string Address => $"http://127.0.0.1:{port}";

    /// <summary>How many times the program has been started.</summary>
    public int Starts { get; private set; }

    /// <summary>Starts the program and returns once it listens.</summary>
    public void Start()
    {
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Orbellic.Server.exe" : "Orbellic.Server");
        var start = new ProcessStartInfo(program, ["--data", Folder, "--urls", Address, "--load-test"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        };
        process = Process.Start(start) ?? throw new InvalidOperationException("The server did not start.");
        var errors = process.StandardError;
        _ = Task.Run(async () =>
        {
            // A server fault is written here; the load reads it as a fault of the run.
            while (await errors.ReadLineAsync() is { } line)
                Faults.Enqueue(line);
        });

        var ready = Task.Run(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith(ReadyLine, StringComparison.Ordinal))
                    return true;
            }

            return false;
        });
        if (!ready.Wait(StartPatience) || !ready.Result)
            throw new InvalidOperationException($"The server did not come up: {string.Join(" | ", Faults)}");

        var output = process.StandardOutput;
        _ = Task.Run(async () =>
        {
            while (await output.ReadLineAsync() is { } line)
                Log.Enqueue(line);
        });
        Starts++;
    }

    /// <summary>What the program wrote to its error output: a fault, since a refusal is never written there.</summary>
    public System.Collections.Concurrent.ConcurrentQueue<string> Faults { get; } = new();

    /// <summary>What the program wrote to its output once it listened: the log that its host reads.</summary>
    public System.Collections.Concurrent.ConcurrentQueue<string> Log { get; } = new();

    /// <summary>Ends the program at once, as a crash or a pulled plug would.</summary>
    public void Kill()
    {
        if (process is null)
            return;

        process.Kill();
        process.WaitForExit();
        process.Dispose();
        process = null;
    }

    /// <summary>Asks the program to stop, as Ctrl+C or a service manager would, and waits for it.</summary>
    public void Stop()
    {
        if (process is null)
            return;

        if (!AskToTerminate(process.Id))
            process.Kill();

        if (!process.WaitForExit(StopPatience))
        {
            process.Kill();
            throw new InvalidOperationException("The server did not stop when asked.");
        }

        process.Dispose();
        process = null;
    }

    public void Dispose()
    {
        Kill();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(Folder, recursive: true);
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>The signal that a service manager sends; the host stops as on Ctrl+C.</summary>
    private static bool AskToTerminate(int processId)
    {
        if (OperatingSystem.IsWindows())
            return false;

        using var signal = Process.Start("kill", ["-TERM", $"{processId}"]);
        signal.WaitForExit();
        return signal.ExitCode == 0;
    }
}
