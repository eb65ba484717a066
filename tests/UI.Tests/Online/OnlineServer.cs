using Orbellic.Online.Api;
using Orbellic.Online.Services;
using Orbellic.Server;

namespace Orbellic.UI.Tests.Online;

/// <summary>
/// A game server of our own on loopback; disposing it stops the server. Start it before the game's driver, which takes the
/// server's threads for the host's and so does not wait for them to fall idle.
/// </summary>
internal sealed class OnlineServer : IDisposable
{
    private const int GamerTagLength = 7;

    private readonly string folder = Directory.CreateTempSubdirectory("orbellic-server-").FullName;
    private readonly List<Exception> failures = [];

    private OnlineServer()
    {
        Server = Task.Run(() => GameServer.Start(new ServerOptions
        {
            DataFolder = folder,
            IsEmbedded = true,
            ReportFailure = error =>
            {
                lock (failures)
                    failures.Add(error);
            },
        })).GetAwaiter().GetResult();
    }

    public GameServer Server { get; }

    public static OnlineServer Start() => new();

    /// <summary>Points the game at this server and signs the device in to it.</summary>
    public void SignIn(GameDriver game)
    {
        AppSettings.Current = AppSettings.Current with { ServerUrl = Server.GameApiAddress, BackendUrl = Server.BackendAddress };
        PlayfabService.Instance = new PlayfabService(new HttpBackend());
        PlayfabService.Instance.Login();
        game.WaitUntil(() => PlayfabService.Instance.isLoggedIn && PlayfabService.Instance.GetGamerTag().Length > 0);
    }

    /// <summary>Another coach with a club on the server, for ranked and friendly games to find.</summary>
    public string AddRival(BaseballTeam club) => Task.Run(async () =>
    {
        var backend = new HttpBackend();
        var login = await backend.Login(Guid.NewGuid().ToString());
        var tag = Guid.NewGuid().ToString("N")[..GamerTagLength].ToUpperInvariant();
        await backend.UpdateDisplayName(tag);
        Assert.NotNull(await VantrelApiHelper.Login(login.SessionTicket, tag));
        Assert.True((await VantrelApiHelper.SaveTeam(login.SessionTicket, JsonConverter.ToJson(club), achievementLevel: 2))?.success);
        return tag;
    }).GetAwaiter().GetResult();

    public void Dispose()
    {
        Task.Run(() => Server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        Directory.Delete(folder, recursive: true);
        lock (failures)
            Assert.Empty(failures);
    }
}
