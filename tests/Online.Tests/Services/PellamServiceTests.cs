/*
 * Checks what PellamService keeps between calls and what it refuses to keep. Tests script the
 * loopback server's replies, call the service, then read its caches back, at times after a
 * simulated restart or a change of server settings. The service is a shared instance and the
 * settings are static, so the order of saves, replies and setting changes within a test decides
 * the outcome. The last test covers how state saved under the old keys is assigned to a server.
 */
using Orbellic.Online.Models;
using Orbellic.Online.Services;

namespace Orbellic.Online.Tests.Services;

public sealed class PellamServiceTests : OnlineTest
{
    private const string Ticket = "ticket";
    private const string Refusal = """{ "success": false, "error": "no" }""";

    private static PellamService Pellam => PellamService.Instance;

    [Fact]
    public void TheCachesOutliveARestartAndBelongToNoCareer()
    {
        Pellam.SaveUserAccount(new PellamUser { gamerTag = "A1B2C3D" });
        // A user without a tag must not replace the stored account; the read after the restart
        // still finds A1B2C3D.
        Pellam.SaveUserAccount(new PellamUser());
        Pellam.SaveTournamentInfo(new MpTournament { franchisePoints = [new() { wins = 3 }] });
        Pellam.SaveTower(new MpTower { NextLevel = new() { Id = 4 } });
        Pellam.SaveRoadTripInfo(new MpRoadTrip { City = "Reno" });
        Pellam.SavePlayerGuild(new MpGuild { ListUsers = [new() { Karma = 5 }] });
        Pellam.SaveFriendInHistory(new MpGameScore { visitorTeamCity = "Waco", visitorTeamName = "Owls" }, "FFFFFFF");
        // Saving the same tag again neither adds a second friend nor renames the first, which
        // stays The Waco Owls.
        Pellam.SaveFriendInHistory(new MpGameScore { visitorTeamCity = "Renamed" }, "FFFFFFF");

        DataContainer.Instance.AddNewSave();
        // The reads below come after both a new career and a restart, so a value held just in
        // memory or filed under the old career would be missing.
        Sandbox.Kill();

        Assert.Equal("A1B2C3D", Pellam.GetUserAccount()?.gamerTag);
        Assert.Equal(3, Pellam.GetTournamentInfo()?.franchisePoints?[0].wins);
        Assert.Equal(4, Pellam.GetTowerInfo()?.NextLevel?.Id);
        Assert.Equal("Reno", Pellam.GetRoadTripInfo()?.City);
        Assert.Equal(5, Pellam.GetPlayerGuild()?.ListUsers?[0].Karma);
        Assert.Equal("The Waco Owls", Assert.Single(Pellam.GetFriendsHistory()).GetTeamName());

        Pellam.DeletePlayerGuild();
        Assert.Null(Pellam.GetPlayerGuild());
    }

    [Theory]
    [InlineData(200, Refusal)]
    [InlineData(200, "null")]
    [InlineData(200, "{ broken")]
    [InlineData(503, "")]
    public async Task OnlyASuccessfulBallparkIsCached(int status, string body)
    {
        Server.Reply("ballparks/create", """{ "success": true }""");
        Server.Reply("ballparks/", """{ "success": true, "name": "Home" }""");
        await PellamService.CreateBallpark(Ticket, "Home");

        Server.Reply("ballparks/", body, status);
        // Some of these bodies make the call throw and others come back as a refusal; either way
        // the cache is what counts, so the outcome is dropped.
        await Record.ExceptionAsync(() => PellamService.GetBallpark(Ticket, allowFromCache: false));
        await Record.ExceptionAsync(() => PellamService.CreateBallpark(Ticket, "Other"));

        Assert.Equal("Home", (await PellamService.GetBallpark(Ticket, allowFromCache: true))?.Name);
        // Creating a park sends the creation and then a fetch: 2 for Home, 1 for the direct fetch
        // and 2 for Other make 5. The read from the cache adds none.
        Assert.Equal(5, Server.Requests.Count);
    }

    [Fact]
    public async Task AnUltimateGameUpdatesTheTeamAndTheAccount()
    {
        var account = new PellamUser { gamerTag = "A1B2C3D" };
        var team = new MpUltimateTeam { RemainingHealthPoints = 100 };
        // No reply is set up for the game yet, so the call gives null and the account it was
        // handed is not saved.
        Assert.Null(await Pellam.PlayUltimateTeamGame(Ticket, account, team));
        Assert.False(Pellam.HasAccount());

        Server.Reply(
            "ultimate/play",
            """
            { "points": 7, "remainingHealthPoints": 93, "ultimateTeamEnergy": 2, "ultimateTeamPoints": 40,
              "visitorTeam": { "city": "Halifax" }, "detailsAsJson": "{}" }
            """);
        var game = await Pellam.PlayUltimateTeamGame(Ticket, account, team);

        Assert.Equal(7, game?.UltimateTeamPointsEarned);
        // The reply's 93 has replaced the 100 in the cached team, without another fetch.
        Assert.Equal(93, (await Pellam.GetUltimateTeam(Ticket, allowFromCache: true))?.RemainingHealthPoints);
        Assert.True(Pellam.GetUserAccount() is { UltimateTeamEnergy: 2, UltimateTeamPoints: 40 });

        Server.Reply("ultimate/", Refusal);
        await Pellam.GetUltimateTeam(Ticket, allowFromCache: false);
        // Unlike a ballpark, a refused team does land in the cache, where IsError marks it.
        Assert.True(Pellam.GetUltimateTeamFromCache()?.IsError);
    }

    /// <summary>
    /// Online state saved before servers were told apart belongs to the server the settings named then, the game's own
    /// when they named none; it moves once, and every other server starts with none of it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StateSavedBeforeServersWereToldApartStaysWithTheServerOfTheSettings(bool settingsNameAServer)
    {
        var named = AppSettings.Current;
        var own = new AppSettings { ServerUrl = named.ServerUrl, BackendUrl = named.BackendUrl, IsOwnServer = true };
        var saver = DataContainer.Instance.DataSaver;
        saver.Save(PellamService.PREFS_LOGGED_USER, new PellamUser { gamerTag = "A1B2C3D" }, useGameId: false);
        saver.Save(PellamService.PREFS_MP_BALLPARK, new MpBallpark { success = true, Gold = 162 }, useGameId: false);
        saver.Save(PlayfabService.PLAYFAB_PROFILE_PREFS, new PlayfabProfile(), useGameId: false);
        // Both settings hold the same addresses and differ in IsOwnServer, so that flag alone has
        // to keep their states apart.
        var (before, other) = settingsNameAServer ? (named, own) : (own, named);

        AppSettings.Current = before;
        // The first call runs under the settings that should inherit the old state and moves it
        // there; the second must find nothing left to move.
        ServerEntries.AdoptOldSaves();
        AppSettings.Current = other;
        ServerEntries.AdoptOldSaves();

        Assert.False(Pellam.HasAccount());
        Assert.Null(PellamService.GetBallparkFromCache());
        Assert.Empty(PlayfabService.Instance.GetGamerTag());
        AppSettings.Current = before;
        Assert.Equal("A1B2C3D", Pellam.GetUserAccount()?.gamerTag);
        Assert.Equal(162, PellamService.GetBallparkFromCache()?.Gold);
        Assert.Equal(7, PlayfabService.Instance.GetGamerTag().Length);
        Assert.True(ServerEntries.IsCurrent(server: null));

        // An address written otherwise names the same server.
        AppSettings.Current = named with { ServerUrl = named.ServerUrl.ToUpperInvariant() + "/" };
        // When the old state went to the game's own server, the named address still has no
        // account, however it is written.
        Assert.Equal(settingsNameAServer, Pellam.HasAccount());
    }
}
