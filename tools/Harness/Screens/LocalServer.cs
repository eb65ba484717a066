using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.Server;
using Orbellic.Server.Rules;
using Orbellic.Server.Store;

namespace Orbellic.Harness.Screens;

/// <summary>
/// A game server of our own on loopback; disposing it stops the server. Start it before the game's driver, which takes the
/// server's threads for the host's and so does not wait for them to fall idle.
/// </summary>
public sealed class LocalServer : IDisposable
{
    private const int GamerTagLength = 7;

    private readonly string folder = Directory.CreateTempSubdirectory("orbellic-server-").FullName;
    private readonly List<Exception> failures = [];

    private LocalServer()
    {
        Server = Task.Run(() => GameServer.Start(new ServerOptions
        {
            DataFolder = folder,
            Clock = new GameTime(),
            IsEmbedded = true,
            Limits = AbuseLimits.LoadTest,
            ReportFailure = error =>
            {
                lock (failures)
                    failures.Add(error);
            },
        })).GetAwaiter().GetResult();
        OtherPlayers.DressHouse(Server);
    }

    public GameServer Server { get; }

    public static LocalServer Start() => new();

    /// <summary>Points the game at this server and signs the device in to it.</summary>
    public void SignIn(GameDriver game)
    {
        // The scene's own sign-in, sent before there was an address, must fail before this one starts.
        game.Settle();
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
        _ = await VantrelApiHelper.Login(login.SessionTicket, tag) ?? throw new InvalidOperationException("No account for " + tag);
        var upload = await VantrelApiHelper.SaveTeam(login.SessionTicket, JsonConverter.ToJson(club), achievementLevel: 2);
        if (upload is not { success: true })
            throw new InvalidOperationException("The rival's club was refused: " + upload?.message);
        OtherPlayers.DressPlayer(Server, tag);
        return tag;
    }).GetAwaiter().GetResult();

    public AccountState? Stored(string gamerTag) => Server.Store.Read(session => session.FindAccountByTag(gamerTag));

    /// <summary>Puts an item of the default catalogue in a device's inventory, as a contest's prize would.</summary>
    public void Grant(string gamerTag, string itemId) =>
        Server.Store.Write(session => Orbellic.Server.Rules.Inventory.Grant(session, IdentityOf(session, gamerTag), itemId));

    public List<ItemInstance> InventoryOf(string gamerTag) =>
        Server.Store.Read(session => Orbellic.Server.Rules.Inventory.List(session, IdentityOf(session, gamerTag)));

    private static long IdentityOf(StoreSession session, string gamerTag) => session.FindIdentityByDisplayName(gamerTag)!.Id;

    public void Dispose()
    {
        Task.Run(() => Server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        Directory.Delete(folder, recursive: true);
        lock (failures)
        {
            if (failures.Count > 0)
                throw new AggregateException("The server failed.", failures);
        }
    }

    /// <summary>
    /// The game's clock, whichever it is at the moment of asking: the server starts before the driver that sets it, and
    /// a contest that ends on the server's time must not have ended already on the game's.
    /// </summary>
    private sealed class GameTime : TimeProvider
    {
        public override long TimestampFrequency => GameClock.Provider.TimestampFrequency;

        public override DateTimeOffset GetUtcNow() => GameClock.Provider.GetUtcNow();

        public override long GetTimestamp() => GameClock.Provider.GetTimestamp();

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
            GameClock.Provider.CreateTimer(callback, state, dueTime, period);
    }
}
