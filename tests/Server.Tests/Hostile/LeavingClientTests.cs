using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Data.Sqlite;
using Orbellic.Online.Api;

namespace Orbellic.Server.Tests.Hostile;

/// <summary>Clients that go away in the middle of a request: the server's log hears nothing of them.</summary>
public sealed class LeavingClientTests : IDisposable
{
    /// <summary>Enough resets that a trace written for even one in ten of them is seen.</summary>
    private const int ResetsPerKind = 30;

    /// <summary>Long enough for the server to start reading the body before the connection is reset.</summary>
    private static readonly TimeSpan ReadingStarted = TimeSpan.FromMilliseconds(30);

    private static readonly TimeSpan LogWritten = TimeSpan.FromSeconds(1);

    private readonly string folder = Directory.CreateTempSubdirectory("orbellic-leaving-").FullName;

    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    [Theory]
    [InlineData("/ob20/api/users/login", "application/x-www-form-urlencoded", "sessionId=abc&gamerTag=Sl")]
    [InlineData("/backend/login", "application/json", """{"deviceId":""")]
    public async Task ABodyCutByAResetIsForgottenWithoutALineInTheLog(string path, string type, string halfBody)
    {
        using var server = await ServerProgram.Serve(folder, []);
        var address = new Uri(server.Address);
        var request = Encoding.ASCII.GetBytes(
            $"POST {path} HTTP/1.1\r\nHost: league\r\nContent-Type: {type}\r\nContent-Length: 1000\r\n\r\n{halfBody}");
        for (var reset = 0; reset < ResetsPerKind; reset++)
        {
            using var socket = await OtherAddress.Connect(IPAddress.Loopback, address, Cancel);
            await socket.SendAsync(request, Cancel);
            await Task.Delay(ReadingStarted, Cancel);
            socket.LingerState = new LingerOption(enable: true, seconds: 0);
            socket.Close();
        }

        await Task.Delay(LogWritten, Cancel);
        var player = await ServerTest.NewPlayer();
        Assert.NotNull(await VantrelApiHelper.Login(player.Ticket, player.Tag));
        Assert.DoesNotContain(server.Output, line => line.StartsWith("fail:", StringComparison.Ordinal) || line.Contains("Exception"));
        Assert.Empty(server.Errors);
    }

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }
}
