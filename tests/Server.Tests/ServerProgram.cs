using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Orbellic.Online.Services;

namespace Orbellic.Server.Tests;

/// <summary>The server run as its own program, as a league runs it; killed when disposed.</summary>
public sealed class ServerProgram : IDisposable
{
    public const string ReadyLine = "Serving ";
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;

    private ServerProgram(Process process, string address)
    {
        this.process = process;
        Address = address;
        _ = Task.Run(async () =>
        {
            while (await process.StandardError.ReadLineAsync() is { } line)
                Errors.Enqueue(line);
        });
    }

    /// <summary>Where the game API answers.</summary>
    public string Address { get; }

    /// <summary>The line that it wrote once it listened.</summary>
    public string Ready { get; private set; } = "";

    public bool HasExited => process.HasExited;

    public int ExitCode => process.ExitCode;

    /// <summary>The files and sockets that the program holds open, on a system that lists them.</summary>
    public int OpenFiles => Directory.GetFileSystemEntries($"/proc/{process.Id}/fd").Length;

    /// <summary>What the program wrote to its error output.</summary>
    public ConcurrentQueue<string> Errors { get; } = new();

    /// <summary>What the program wrote to its output after the line that it listened: its log, as its host reads it.</summary>
    public ConcurrentQueue<string> Output { get; } = new();

    /// <summary>The program file, beside the tests.</summary>
    public static string File => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Orbellic.Server.exe" : "Orbellic.Server");

    /// <summary>Starts the program on a folder and a free port and returns once it listens, the game's clients pointed at it.</summary>
    /// <param name="openFiles">The process's limit on open files, when it is to be run under a low one.</param>
    /// <param name="equalsSign">Whether the folder and the address are given as "--name=value".</param>
    public static async Task<ServerProgram> Serve(string folder, string[] options, int? openFiles = null, bool equalsSign = false)
    {
        var address = $"http://127.0.0.1:{FreePort()}";
        string[] arguments = equalsSign
            ? ["--data=" + folder, "--urls=" + address, .. options]
            : ["--data", folder, "--urls", address, .. options];
        using var ready = new CancellationTokenSource(Patience);
        var process = Start(openFiles is { } limit ? ["prlimit", $"--nofile={limit}", File, .. arguments] : [File, .. arguments]);
        var server = new ServerProgram(process, address);
        try
        {
            while (await process.StandardOutput.ReadLineAsync(ready.Token) is { } line)
            {
                if (!line.StartsWith(ReadyLine, StringComparison.Ordinal))
                    continue;

                server.Ready = line;
                _ = Task.Run(async () =>
                {
                    while (await process.StandardOutput.ReadLineAsync() is { } logged)
                        server.Output.Enqueue(logged);
                });
                AppSettings.Current = new AppSettings { ServerUrl = address, BackendUrl = address + "/backend" };
                PlayfabService.EndScene();
                return server;
            }

            throw new InvalidOperationException("The server ended without serving: " + string.Join(" | ", server.Errors));
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    /// <summary>Runs the program to its end.</summary>
    public static async Task<(int ExitCode, List<string> Output, List<string> Errors)> Run(string[] arguments)
    {
        using var server = Start([File, .. arguments]);
        var output = server.StandardOutput.ReadToEndAsync();
        var errors = server.StandardError.ReadToEndAsync();
        try
        {
            await server.WaitForExitAsync(TestContext.Current.CancellationToken).WaitAsync(Patience, TestContext.Current.CancellationToken);
        }
        finally
        {
            if (!server.HasExited)
                server.Kill();
        }

        return (server.ExitCode, Lines(await output), Lines(await errors));
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit(Patience);
        }

        process.Dispose();
        PlayfabService.EndScene();
    }

    private static Process Start(string[] command) =>
        Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        }) ?? throw new InvalidOperationException("The server did not start.");

    private static List<string> Lines(string text) => [.. text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
