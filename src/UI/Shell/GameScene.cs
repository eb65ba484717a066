using Orbellic.Online.Services;
using Orbellic.UI.Online;

namespace Orbellic.UI.Shell;

/// <summary>The scene of a career. It opens on the hub, or on the creation of the club while there is none.</summary>
/// <param name="firstScreen">Another screen to open on.</param>
public sealed class GameScene(string? firstScreen = null) : VantrelScene
{
    public const string SceneName = "GameScene";

    protected internal override void Start()
    {
        var analytics = new AnalyticsSender();
        DataContainer.Instance.AnalyticsSender = analytics;
        analytics.Init();

        CareerGate.Open();
        TarvoEngine.CareerReverted += OnCareerReverted;
        Lifetime.Register(() => TarvoEngine.CareerReverted -= OnCareerReverted);

        ServerEntries.AdoptOldSaves();

        // The login is tried once, so it waits for the game's own server when that is still starting.
        EmbeddedServer.WhenReady(PlayfabService.Instance.Login);
        FxManager.Instance.LoadSoundSettings();
        var hasTeam = CareerGate.HasTeam;
        ClubLook.Apply(hasTeam ? FindClub() : null);
        ScreenManager.LoadScreen(firstScreen ?? (hasTeam ? "NextGameScreen" : "CreateTeamScreen"));
    }

    /// <summary>
    /// An invitation to a friendly game. It is played only while the hub is the top screen and idle; anywhere else, or
    /// during another action, the link is dropped.
    /// </summary>
    public void OnDynamicLink(string link)
    {
        if (DeepLink.ParseGamerTag(link) is { } gamerTag
            && ScreenManager.Screens is [.., MpDashboardScreen { IsClosed: false, IsBusy: false, FrontDialog: null } hub])
            hub.StartFriendlyGame(gamerTag);
    }

    private static BaseballTeam? FindClub() =>
        BaseballDataContainer.Instance.RequireSeason().getTeamById<BaseballTeam>(DataContainer.Instance.getPlayerTeamId());

    /// <summary>A failed step has been undone, so the screens above the first may hold players that no longer exist.</summary>
    private void OnCareerReverted() => Dispatcher.Post(ScreenManager.GoBackToFirst);
}
