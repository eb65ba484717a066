using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Data.Sqlite;
using Orbellic.Online.Api;

namespace Orbellic.Server.Tests.Hostile;

/// <summary>Clients that hold sockets open, and a store that cannot open its files: the server serves on.</summary>
public sealed class OutOfFilesTests : IDisposable
{
    /// <summary>Low enough that the flood below asks for more sockets than the process may open.</summary>
    private const int OpenFileLimit = 1024;

    /// <summary>What the process must keep free of its limit whatever the clients do: the runtime needs files to grow.</summary>
    private const int RoomLeft = 128;

    /// <summary>How long a connection over a cap may stay open: it is closed as it comes.</summary>
    private static readonly TimeSpan ClosedAtOnce = TimeSpan.FromSeconds(2);

    /// <summary>
    /// The host's own lines of a start, and one notice of the cap: the connections closed at the cap are not told one by one.
    /// </summary>
    private const int QuietLogLines = 16;

    private static readonly byte[] HalfRequest = Encoding.ASCII.GetBytes("GET /ob20/api/users/me HTTP/1.1\r\nHost: league\r\n");

    private readonly string folder = Directory.CreateTempSubdirectory("orbellic-files-").FullName;

    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    [Fact]
    public async Task AnAddressHoldingHalfRequestsPastItsCapLeavesAnotherItsGamesAndTheServerAnswersAfterThem()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The open-file limit is set by prlimit.");
        using var server = await ServerProgram.Serve(folder, [], OpenFileLimit);
        var address = new Uri(server.Address);
        var cap = AbuseLimits.Default.ConnectionsPerAddress;
        var player = await ServerTest.NewMember();
        var practice = (await player.Backend.GetTitleData())["mp_practice_bronze"];
        var sockets = new List<Socket>();
        try
        {
            var crowd = OtherAddress.Loopback(0);
            sockets.AddRange(await HalfRequests(crowd, address, 2 * cap));
            await Task.Delay(ClosedAtOnce, Cancel);
            Assert.Equal(cap, sockets.Count(IsOpen));

            var timer = Stopwatch.StartNew();
            Assert.NotNull((await VantrelApiHelper.PlayFriendlyGame(player.Ticket, practice))?.visitorTeam?.teamJson);
            TestContext.Current.TestOutputHelper?.WriteLine(
                $"A game beside {cap} half requests of one address (and {cap} closed): {timer.ElapsedMilliseconds} ms.");

            // Addresses enough that all their connections together pass what the process may open.
            for (var other = 1; other <= (OpenFileLimit / cap) + 1; other++)
                sockets.AddRange(await HalfRequests(OtherAddress.Loopback(other), address, cap));

            await Task.Delay(ClosedAtOnce, Cancel);
            var openFiles = server.OpenFiles;
            TestContext.Current.TestOutputHelper?.WriteLine(
                $"{sockets.Count} connections asked for under a limit of {OpenFileLimit} open files; the server holds {openFiles} files.");
            Assert.InRange(openFiles, 0, OpenFileLimit - RoomLeft);
            Assert.False(server.HasExited);
            Assert.InRange(server.Output.Count, 0, QuietLogLines);
        }
        finally
        {
            sockets.ForEach(socket => socket.Dispose());
        }

        // A connection made after they went, as well as the player's own kept from before: what they held is given back.
        await Task.Delay(ClosedAtOnce, Cancel);
        using var newcomer = OtherAddress.Client(OtherAddress.Loopback(1), address);
        Assert.Equal(HttpStatusCode.Unauthorized, (await newcomer.GetAsync("/ob20/api/users/me", Cancel)).StatusCode);
        Assert.NotNull((await VantrelApiHelper.PlayFriendlyGame(player.Ticket, practice))?.visitorTeam?.teamJson);
        Assert.False(server.HasExited);
        Assert.Empty(server.Errors);
    }

    [Fact]
    public async Task AStoreThatCannotOpenItsFileAnswersBusyAndServesOnceItCan()
    {
        await using var server = await LimitedServer.Start(AbuseLimits.LoadTest);
        var player = await ServerTest.NewPlayer();
        Assert.NotNull(await VantrelApiHelper.Login(player.Ticket, player.Tag));
        Func<Task>[] reads = [player.Backend.GetUserData, () => VantrelApiHelper.GetUserAccount(player.Ticket)];
        var moved = server.Folder + "-moved";

        // With no idle connection left, the next read opens the file anew, and finds no folder.
        SqliteConnection.ClearAllPools();
        Directory.Move(server.Folder, moved);
        try
        {
            foreach (var read in reads)
                Assert.Equal(HttpStatusCode.ServiceUnavailable, (await Assert.ThrowsAnyAsync<HttpRequestException>(read)).StatusCode);
        }
        finally
        {
            Directory.Move(moved, server.Folder);
        }

        foreach (var read in reads)
            await read();
    }

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Connections from one address that each send half a request and wait.</summary>
    private static async Task<List<Socket>> HalfRequests(IPAddress from, Uri server, int count)
    {
        var sockets = new List<Socket>();
        for (var index = 0; index < count; index++)
        {
            var socket = await OtherAddress.Connect(from, server, Cancel);
            sockets.Add(socket);
            try
            {
                await socket.SendAsync(HalfRequest, Cancel);
            }
            catch (SocketException)
            {
                // Closed by the server before the bytes left: as good as closed after.
            }
        }

        return sockets;
    }

    /// <summary>Whether the server still holds a connection: one that it closed reads as its end.</summary>
    private static bool IsOpen(Socket socket)
    {
        try
        {
            return !socket.Poll(0, SelectMode.SelectRead);
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
