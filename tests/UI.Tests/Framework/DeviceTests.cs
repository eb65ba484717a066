/*
 * Checks where the game meets the device and the outside world: mail addresses, links, the
 * clipboard, its own server, notifications and analytics reports. The tests start without a
 * career, call static helpers directly and read the effects from the Game driver, which records
 * opened addresses and toasts. The server test starts and stops a running server; the analytics
 * test swaps the static sink for a list and puts the old one back.
 */
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.Server.Store;

namespace Orbellic.UI.Tests.Framework;

public sealed class DeviceTests() : ScreenTest(CareerStage.None)
{
    /// <summary>
    /// A domain needs a dot, so "coach@club" fails, while one with an umlaut passes. Empty input
    /// gives false, not an exception.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("coach@club.org", true)]
    [InlineData("coach@bücher.example", true)]
    [InlineData("coach@club", false)]
    [InlineData("co ach@club.org", false)]
    [InlineData("coach@@club.org", false)]
    [InlineData("coach@club..org", false)]
    [InlineData("", false)]
    public void ChecksMailAddresses(string address, bool isValid) => Assert.Equal(isValid, RegexUtilities.IsValidEmail(address));

    [AvaloniaFact]
    public void OpensOnlyWebAndMailAddresses()
    {
        // Of these five only the https address may reach the desktop; paths, a bare program name
        // and a script scheme are refused.
        foreach (var address in new[] { "file:///bin/sh", "/bin/sh", "calc.exe", "javascript:go()", "https://club.example/" })
            Game.Await(OsTaskHelper.OpenLink(address));
        // Unescaped, the "&" would end the subject and start a bcc field. Escaping turns "&" into
        // %26, "=" into %3D and the space into %20.
        Game.Await(OsTaskHelper.WriteMail("help@club.example", "A&bcc=x y"));

        Assert.Equal(
            ["https://club.example/", "mailto:help@club.example?subject=A%26bcc%3Dx%20y"],
            Game.Desktop.Opened.Select(address => address.AbsoluteUri));
        Assert.True(Game.Toasted("link_open_error"));
    }

    [AvaloniaFact]
    public void WithoutAddressesTheGameServesItselfAndSignsInOnceItsServerListens()
    {
        // The game's own server listens on another port at each start, yet it is the same server with the same account.
        PellamService.Instance.SaveUserAccount(new PellamUser { gamerTag = "A1B2C3D" });
        PlayfabService.EndScene();
        EmbeddedServer.StartBeside();
        try
        {
            // Login is handed over as a callback, so it runs only once the server is ready. The
            // wait then uses real time, because advancing the game's clock does not bring network
            // answers.
            EmbeddedServer.WhenReady(PlayfabService.Instance.Login);
            Game.WaitInRealTime(() => PlayfabService.Instance.isLoggedIn);

            Assert.StartsWith("http://127.0.0.1:", AppSettings.Current.ServerUrl, StringComparison.Ordinal);
            Assert.StartsWith(AppSettings.Current.ServerUrl, AppSettings.Current.BackendUrl, StringComparison.Ordinal);
            Assert.True(File.Exists(Path.Combine(DataFolder.Location, EmbeddedServer.FolderName, ServerStore.FileName)));
            Assert.Equal("A1B2C3D", PellamService.Instance.GetUserAccount()?.gamerTag);
        }
        finally
        {
            // Runs even when a check fails, so the server does not live on into later tests.
            EmbeddedServer.Stop();
            PlayfabService.EndScene();
        }
    }

    [AvaloniaFact]
    public void AFailedCopyIsNotReportedAsDone()
    {
        Game.Desktop.Succeeds = false;
        Game.Await(OsTaskHelper.ShareText("Final score", "7-3"));

        Assert.True(Game.Toasted("clipboard_error"));
        Assert.False(Game.Toasted("copied_to_clipboard"));
    }

    [AvaloniaFact]
    public void NotificationsObeyTheirSwitches()
    {
        var push = new Dictionary<string, string> { ["title"] = "Play ball!", ["message"] = "Your game is on." };
        // Off comes first, so its zero is counted before any toast has been shown. With the
        // switches on, two toasts are expected: one for the push that has a message and one for
        // the bonus, though it is scheduled twice.
        foreach (var isOn in new[] { false, true })
        {
            Game.Await(new GameSettings { HasMpNotifications = isOn, HasEnabledDailyBonusNotifications = isOn }.SaveAsync());
            FirebaseHelper.OnMessageReceived(new Dictionary<string, string> { ["title"] = "No message" });
            FirebaseHelper.OnMessageReceived(push);
            NotificationHelper.ScheduleDailyBonusNotification();
            NotificationHelper.ScheduleDailyBonusNotification();
            // The day makes the bonus due; the ten seconds after it let the game show it.
            Game.Sandbox.Clock.Advance(TimeSpan.FromDays(1));
            Game.Advance(10_000);

            Assert.Equal(isOn ? 2 : 0, Game.Toasts.Count);
        }
    }

    [AvaloniaFact]
    public void AnUnstartedSenderDropsReportsButKnowsTheConfiguration()
    {
        var (sink, lines) = (AnalyticsSender.Sink, new List<string>());
        AnalyticsSender.Sink = lines.Add;
        AppSettings.Current = new AppSettings { RemoteConfig = { [AnalyticsSender.CONFIG_BEGINNERS_HELP] = "true" } };
        var sender = new AnalyticsSender();

        // Sent before Init, so the expected lines hold no start of level 3, while the
        // configuration can already be read.
        sender.OnLevelStart(3);
        Assert.True(sender.GetRemoteConfigBool(AnalyticsSender.CONFIG_MP_ENABLED));
        Assert.True(sender.GetRemoteConfigBool(AnalyticsSender.CONFIG_BEGINNERS_HELP));
        Assert.False(sender.GetRemoteConfigBool(AnalyticsSender.CONFIG_PREDICTED_MP));

        sender.Init();
        // An empty event name leaves no line.
        sender.SendEvent("");
        // Money spent comes in negative and is reported as a positive amount: -120.5 becomes "sink
        // Money 120.5".
        sender.OnStadiumMoneySpent(-120.5f);
        sender.OnLevelComplete(false, 3, new Dictionary<string, object> { ["DAY"] = 3 });
        // Put back before the comparison, so a failing check does not leave the list in place as
        // the sink.
        AnalyticsSender.Sink = sink;

        Assert.Equal(
            [
                "resource sink Money 120.5 Game Money", "event EVENT_GAME_GAME_END DAY=3",
                "event EVENT_GAME_LOSS", "progression fail 3",
            ],
            lines);
    }
}
