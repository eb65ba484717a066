/*
 * Signs a coach in on a local server, enters the hub and hands the game scene an invitation link,
 * first with a screen above the hub and then with the hub on top. The friends history and the
 * stack of screens tell whether a friendly was played.
 */
using Orbellic.Online.Services;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Online;
using Orbellic.UI.Shell;

namespace Orbellic.UI.Tests.Online;

public sealed class InvitationLinkTests : ScreenTest
{
    [AvaloniaFact]
    public void ALinkPlaysAFriendlyOnlyWhileTheHubIsTheRealTopScreen()
    {
        using var server = LocalServer.Start();
        server.SignIn(Start(CareerStage.Fresh));
        var rival = server.AddRival(Game.Season.ListTeams.First(team => team != Game.Team));
        Game.Open("MP/MpLogin");
        Game.Click("JoinButton");
        Game.WaitUntil(() => Game.Top is MpDashboardScreen { currentMpProfile: not null });
        var scene = Assert.IsType<GameScene>(Game.Window.Scenes.Scene);
        // The rival's tag goes into the link in lower case, yet the history must hold it as the
        // server gave it, so the case may not matter.
        var link = "https://orbellic.example" + DeepLink.DEEP_LINK_PATH + rival.ToLowerInvariant();

        var above = Game.Open<BlankScreen>();
        scene.OnDynamicLink(link);
        Game.Settle();
        Assert.Empty(PellamService.Instance.GetFriendsHistory());

        // Taken off the stack without the hub being entered again, the screen above still counts as current.
        Game.Screens.RemoveScreen(above);
        Assert.Same(above, Game.Screens.CurrentScreen);
        scene.OnDynamicLink(link);
        // A second link straight after the first must start nothing: one history entry and one
        // score screen are expected.
        scene.OnDynamicLink(link);
        Game.WaitUntil(() => Game.Screens.Screens[^1] is GameScoreScreen);

        Assert.Equal(rival, Assert.Single(PellamService.Instance.GetFriendsHistory()).GamerTag);
        Assert.Single(Game.Screens.Screens, screen => screen is GameScoreScreen);
    }
}
