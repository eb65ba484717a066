using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;
using Orbellic.Server.Store;

namespace Orbellic.Server.Tests;

/// <summary>The server run as its own program: what it says and how it ends when it cannot start.</summary>
public sealed class StartupTests : IDisposable
{
    private const int BadStart = 2;
    private const string ReadyLine = "Serving ";
    private const int NewerThanAny = 9_999;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string folder = Directory.CreateTempSubdirectory("orbellic-startup-").FullName;

    private string StorePath => Path.Combine(folder, ServerStore.FileName);

    public static TheoryData<string, string> Faults => new()
    {
        { "damaged", "cannot be used" },
        { "damaged past its header", "cannot be used" },
        { "newer schema", "newer server" },
        { "mapped address", "written as IPv6" },
        { "address without a value", "--urls needs a value" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public async Task AStartThatCannotServeSaysWhyInOneLineAndExitsWithTwo(string fault, string reason)
    {
        string[] arguments = fault switch
        {
            "mapped address" => ["--data", folder, "--urls", "http://[::ffff:127.0.0.1]:0"],
            "address without a value" => ["--data", folder, "--urls"],
            _ => ["--data", folder, "--urls", "http://127.0.0.1:0"],
        };
        if (fault == "damaged")
            File.WriteAllBytes(StorePath, [.. Enumerable.Range(0, 8192).Select(index => (byte)(index * 37))]);
        else if (fault == "damaged past its header")
            DamageAfterHeader();
        else if (fault == "newer schema")
            SetSchemaVersion(NewerThanAny);

        var (exitCode, output, errors) = await Run(arguments);

        Assert.Equal(BadStart, exitCode);
        var line = Assert.Single(errors);
        Assert.Contains(reason, line);
        Assert.DoesNotContain(errors.Concat(output), text => text.TrimStart().StartsWith("at ", StringComparison.Ordinal));
    }

    [Fact]
    public async Task OptionsWrittenWithAnEqualsSignAreTaken()
    {
        var port = FreePort();
        using var server = Program(["--data=" + folder, $"--urls=http://127.0.0.1:{port}"]);
        try
        {
            var ready = await ReadUntilReady(server).WaitAsync(Patience, TestContext.Current.CancellationToken);
            Assert.Contains($"http://127.0.0.1:{port}/", ready);
            Assert.Contains(folder, ready);
            Assert.True(File.Exists(StorePath));
        }
        finally
        {
            server.Kill();
            await server.WaitForExitAsync(TestContext.Current.CancellationToken).WaitAsync(Patience, TestContext.Current.CancellationToken);
        }
    }

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    private static Process Program(string[] arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Orbellic.Server.exe" : "Orbellic.Server");
        return Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        }) ?? throw new InvalidOperationException("The server did not start.");
    }

    private static async Task<(int ExitCode, List<string> Output, List<string> Errors)> Run(string[] arguments)
    {
        using var server = Program(arguments);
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

    private static async Task<string> ReadUntilReady(Process server)
    {
        while (await server.StandardOutput.ReadLineAsync() is { } line)
        {
            if (line.StartsWith(ReadyLine, StringComparison.Ordinal))
                return line;
        }

        throw new InvalidOperationException("The server ended without serving: " + await server.StandardError.ReadToEndAsync());
    }

    private static List<string> Lines(string text) => [.. text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];

    /// <summary>A store with the house league in it, whose pages after the first are overwritten.</summary>
    private void DamageAfterHeader()
    {
        using (var store = ServerStore.Open(folder, TimeProvider.System))
            Server.House.HouseLeague.SeedIfNew(store);

        SqliteConnection.ClearAllPools();
        const int PageSize = 4096;
        var bytes = File.ReadAllBytes(StorePath);
        for (var index = PageSize; index < bytes.Length; index++)
            bytes[index] = (byte)(index * 131);

        File.WriteAllBytes(StorePath, bytes);
    }

    private void SetSchemaVersion(int version)
    {
        using (ServerStore.Open(folder, TimeProvider.System))
        {
        }

        using var connection = new SqliteConnection($"Data Source={StorePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"PRAGMA user_version = {version}";
        command.ExecuteNonQuery();
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
