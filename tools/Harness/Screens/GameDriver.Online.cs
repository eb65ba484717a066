using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.Server;
using TarvoEngine20.Features.Achievements;

namespace Orbellic.Harness.Screens;

// Online play against a real game server in this process, on loopback and on the driver's own clock, so that moving the
// clock also moves the server's periods and energy.
public sealed partial class GameDriver
{
    private GameServer? server;

    public bool IsOnline => server is not null;

    /// <summary>The running server; see <see cref="GoOnline"/>.</summary>
    public GameServer Server => server ?? throw new InvalidOperationException("The driver is not online: call GoOnline first.");

    /// <summary>Where the server of <see cref="GoOnline"/> keeps its store.</summary>
    public string ServerFolder => Path.Combine(folder, "server");

    /// <summary>The faults that turned a request into a server error; disposing the driver fails on any.</summary>
    private readonly List<Exception> serverFailures = [];

    /// <summary>
    /// Starts a server, signs the device in to its back-end, opens a multiplayer account and uploads the career's club.
    /// The account is saved, as the sign-up screen leaves it.
    /// </summary>
    public PellamUser GoOnline()
    {
        Connect();
        var session = PlayfabService.Instance.GetSessionId()!;
        _ = Await(VantrelApiHelper.Login(session, PlayfabService.Instance.GetGamerTag()))
            ?? throw new InvalidOperationException("The server made no account.");
        var upload = Await(VantrelApiHelper.SaveTeam(session, JsonConverter.ToJson(Team), AchievementsEngine.GetInstance().GetPlayerXp()));
        if (upload is not { success: true })
            throw new InvalidOperationException("The club was not uploaded: " + upload?.message);

        return ReloadAccount();
    }

    /// <summary>Starts a server and signs the device in to its back-end, leaving the account to the sign-up screen.</summary>
    /// <param name="limits">What one address may make it keep; by default no more than a load test's bounds.</param>
    public void Connect(AbuseLimits? limits = null)
    {
        server = Await(GameServer.Start(new ServerOptions
        {
            DataFolder = ServerFolder,
            Clock = Clock,
            IsEmbedded = true,
            Limits = limits ?? AbuseLimits.LoadTest,
            ReportFailure = error =>
            {
                lock (serverFailures)
                    serverFailures.Add(error);
            },
        }));
        OtherPlayers.DressHouse(server);
        AppSettings.Current = AppSettings.Current with { ServerUrl = server.GameApiAddress, BackendUrl = server.BackendAddress };
        SignInAgain();
    }

    /// <summary>Signs the device in to the back-end anew, as the game does at each start, with fresh title data.</summary>
    public void SignInAgain()
    {
        PlayfabService.EndScene();
        PlayfabService.Instance.Login();
        WaitUntil(() => PlayfabService.Instance.isLoggedIn && PlayfabService.Instance.GetGamerTag().Length > 0
            && PlayfabService.Instance.GetTitleDataValue(PlayfabService.TITLE_DATA_MP_LIVE_EVENT) is not null);
    }

    /// <summary>Reads the account from the server and saves it, as a screen's reload does.</summary>
    public PellamUser ReloadAccount()
    {
        var account = Await(VantrelApiHelper.GetUserAccount(PlayfabService.Instance.GetSessionId()))
            ?? throw new InvalidOperationException("The server returned no account.");
        PellamService.Instance.SaveUserAccount(account);
        return account;
    }

    /// <summary>Changes the player's account on the server behind the game's back, then reloads it as a screen would.</summary>
    public PellamUser EditAccount(Action<PellamUser> change)
    {
        var tag = PlayfabService.Instance.GetGamerTag();
        Server.Store.Write(session =>
        {
            var account = session.FindAccountByTag(tag) ?? throw new InvalidOperationException("The player has no account.");
            change(account.User);
            session.SaveAccount(account);
        });
        return ReloadAccount();
    }

    /// <summary>Stops the server as it would go down during a visit: the device stays signed in and keeps its caches.</summary>
    public void StopServerDuringVisit() => StopServer(endScene: false);

    private void StopServer(bool endScene = true)
    {
        if (server is null)
            return;

        Await(server.DisposeAsync().AsTask());
        server = null;
        if (endScene)
            PlayfabService.EndScene();
        lock (serverFailures)
        {
            if (serverFailures.Count > 0)
                throw new AggregateException("The game server failed a request.", serverFailures);
        }
    }
}
