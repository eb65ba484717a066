/*
 * Starts an embedded server twice on one folder and checks that a ticket and an account from the
 * first run still serve in the second. The first must be disposed before the second starts, since
 * both use the same store.
 */
using Orbellic.Harness.Careers;
using Orbellic.Online.Api;

namespace Orbellic.Server.Tests.Store;

public sealed class RestartTests : IDisposable
{
    private readonly Sandbox sandbox = new();
    private readonly string folder = Directory.CreateTempSubdirectory("orbellic-server-").FullName;

    [Fact]
    public async Task TicketsAndAccountsOutliveTheServer()
    {
        var first = await Start();
        var backend = new HttpBackend();
        var login = await backend.Login("device");
        await backend.UpdateDisplayName("ABC1234");
        var account = await VantrelApiHelper.Login(login.SessionTicket, "ABC1234");
        await first.DisposeAsync();

        await using var second = await Start();

        // Shows that the second server found the first one's store and did not make a new one.
        Assert.False(second.Store.WasCreated);
        Assert.Equal(account?.Id, (await VantrelApiHelper.GetUserAccount(login.SessionTicket))?.Id);
    }

    public void Dispose()
    {
        sandbox.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private async Task<GameServer> Start()
    {
        var server = await GameServer.StartEmbedded(folder);
        // Set at each start, so the clients follow the server that is now running.
        AppSettings.Current = new AppSettings { ServerUrl = server.GameApiAddress, BackendUrl = server.BackendAddress };
        return server;
    }
}
