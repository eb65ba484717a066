/*
 * Drives PlayfabService against the loopback server and checks its callbacks, its stored profile,
 * its posts and its uploads. A test installs a MainThread, usually signs in through SignIn, starts
 * a request and pumps RunUntil until the answer arrives. The class is itself the leaderboard
 * listener, and callbacks gather in the answers list, where Answer marks those that came off the
 * main thread. BodiesSentTo then shows what reached the server.
 */
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Online.Tests.Services;

public sealed class PlayfabServiceTests : OnlineTest, ILeaderboardListener
{
    /// <summary>
    /// The names hold pieces of the ":/:" separator. Taking it out of the city once leaves
    /// "Re:/:no", which holds it again, so the removal must repeat until "Reno" is left. A name
    /// ending in ":/" would form a separator early with the one that follows, so it loses its
    /// slash.
    /// </summary>
    private static readonly BaseballTeam Team = new("Re::/:/:no", "Owls:/", "#112233") { logo = "owl" };

    private readonly List<string> answers = [];

    private static PlayfabService Service => PlayfabService.Instance;

    [Fact]
    public void WithoutAnAddressEverythingFailsQuietlyAndOnlyAfterTheCall()
    {
        using var main = new MainThread();
        AppSettings.Current = new AppSettings();

        Service.Login();
        Service.LoadTitleData(isLoaded => Answer($"title {isLoaded}"));
        Service.LoadNews(_ => Answer("news"), () => Answer("no news"));
        Service.LoadLeaderboard(1, this);
        Service.PostGameStatsOnLeaderboard(Team, 1, 1, 1);
        Assert.False(Service.UploadFile("report"));
        // Failures too are posted rather than called back at once, so nothing has been noted
        // before the pump runs.
        Assert.Empty(answers);
        main.RunUntil(() => answers.Count == 3);

        // The answers are sorted because their order of arrival is not part of the rule. The
        // statistics post has no callback and adds no fourth answer.
        Assert.Equal(["no board 1", "no news", "title False"], answers.Order());
        Assert.Equal((null, "", false), (Service.GetSessionId(), Service.GetGamerTag(), Service.IsCheater()));
        Assert.Null(PellamService.GetCurrentLiveEvent());
    }

    [Fact]
    public void AFirstLoginKeepsTheProfileThatLaterScenesSignInWith()
    {
        using var main = new MainThread();
        SignIn(main, isNew: true);
        var tag = Service.GetGamerTag();
        main.RunUntil(() => Service.GetItemById("boost") is not null && BodiesSentTo("displayName").Count > 0);

        Assert.Equal($$"""{"displayName":"{{tag}}"}""", Assert.Single(BodiesSentTo("displayName")));
        Assert.Equal((30, 5), (Service.GetTitleDataValueAsInt("price", 5), Service.GetTitleDataValueAsInt("absent", 5)));
        // An end stamp of 1 lies far in the past.
        Assert.True(PellamService.GetCurrentLiveEvent()?.IsFinished());
        Service.LoadItemDefinitions(items => Answer(items[0].ItemId));
        // The catalog is already loaded, so the callback runs within the call and needs no
        // pumping.
        Assert.Equal(["boost"], answers);

        PlayfabService.EndScene();
        Assert.Null(Service.GetSessionId());
        SignIn(main, isNew: false);

        // Both sign-ins sent the same body, which shows that ending the scene drops the session
        // but keeps the profile.
        Assert.Single(BodiesSentTo("login").Distinct());
        Assert.Equal(("ticket", tag), (Service.GetSessionId(), Service.GetGamerTag()));
    }

    [Theory]
    [InlineData("true", 1)]
    [InlineData("1", 0)]
    public void AGameIsPostedWithinItsCapsUnlessThePlayerIsFlagged(string mark, int posts)
    {
        using var main = new MainThread();
        SignIn(main, isNew: false, mark);
        Server.Reply("leaderboard", """[{ "position": 0, "statValue": 26, "displayName": "A1B2C3D" }]""");

        Service.PostGameStatsOnLeaderboard(Team, runs: 30, homeRuns: 15, starterGameScore: 120);
        Service.LoadLeaderboard(0, this);
        // Each post sends two bodies, statistics and avatar. For a flagged player the wait ends
        // with the board, which was asked for after the post.
        main.RunUntil(() => answers.Count == 1 && BodiesSentTo("statistics").Count + BodiesSentTo("avatar").Count >= 2 * posts);

        Assert.Equal(["board 0: A1B2C3D 26"], answers);
        // The caps turn 30 runs into 26, 15 home runs into 12 and a game score of 120 into 108.
        // The mark "1" stops the post, while "true" does not.
        Assert.Equal(
            Enumerable.Repeat("""{"statistics":{"most_points_game":26,"most_hr_game":12,"pitcher_gamescore":108}}""", posts),
            BodiesSentTo("statistics"));
        Assert.Equal(Enumerable.Repeat("""{"avatar":"Reno:/:Owls::/:#112233:/:owl"}""", posts), BodiesSentTo("avatar"));
    }

    [Fact]
    public void OneUploadRunsAtATimeAndAFailedOneMakesWay()
    {
        using var main = new MainThread();
        SignIn(main, isNew: false);
        Server.Reply("files/initiate", $"""["{Server.Address}/drop"]""");
        Server.Reply("/drop", "", status: 500);

        Assert.True(Service.UploadFile("first"));
        // Continuations wait for the pump, so the first upload is certainly still under way here.
        Assert.False(Service.UploadFile("second"));
        main.RunUntil(() => !Service.isUploading);
        // A failed drop is not finalized, yet it clears isUploading so that the third file can go.
        Assert.Empty(BodiesSentTo("files/finalize"));

        Server.Reply("/drop", "");
        Assert.True(Service.UploadFile("third"));
        main.RunUntil(() => !Service.isUploading);

        Assert.Equal(["first", "third"], BodiesSentTo("/drop"));
        Assert.Contains("debug.vtr", Assert.Single(BodiesSentTo("files/finalize")));
    }

    void ILeaderboardListener.OnLeaderboardLoaded(int index, List<LeaderboardEntry> result) =>
        Answer($"board {index}: {result[0].DisplayName} {result[0].StatValue}");

    void ILeaderboardListener.OnLeaderboardLoadingError(int index) => Answer($"no board {index}");

    /// <summary>Notes an answer, and whether it came on the window's thread as every answer must.</summary>
    private void Answer(string text) => answers.Add(SynchronizationContext.Current is MainThread ? text : text + " off the main thread");

    private void SignIn(MainThread main, bool isNew, string cheaterMark = "0")
    {
        // The replies must be in place before Login, which starts the requests that use them.
        Server.Reply("login", JsonConverter.ToJson(new LoginResult("ticket", isNew, new EntityKey("7", "player"))));
        Server.Reply("readOnlyData", $$"""{ "ct": "{{cheaterMark}}" }""");
        Server.Reply("title/data", """{ "price": "30", "mp_live_event": "{ \"endDateTs\": 1 }" }""");
        Server.Reply("catalog", """[{ "itemId": "boost" }]""");

        Service.Login();
        main.RunUntil(() => Service.UserReadOnlyData.Count > 0 && Service.GetTitleDataValue("price") is not null);
    }

    private List<string> BodiesSentTo(string pathEnding) =>
        [.. Server.Requests.Where(request => request.Target.EndsWith(pathEnding, StringComparison.Ordinal))
            .Select(request => request.Body)];
}
