/*
 * Checks that closing the user's game and ending the day count each result once in the season, the
 * standings, the ballparks and the recaps, whatever interrupts them. Tests play days through
 * PlayDay, or through PlayUsersGame and EndDay, and disturb them with a kill, a full disk, a
 * broken score or a departure from the career. Sandbox, Saver and FailingDisk act on stored state,
 * while TestCareer gives the career now in memory. The shared assertions then compare the number
 * of days played with what the season, the clubs and the parks have recorded. A few tests cover
 * the change of season, a resumed game and the snapshot for saving.
 */
using Orbellic.Harness.Careers;
using Orbellic.Harness.Careers.Checks;
using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Text.Articles;

namespace Orbellic.Engine.Tests.Core;

public sealed class DayEndTests : EngineTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts from a career of its own.
    /// </summary>
    public DayEndTests() => TestCareer.Create();

    /// <summary>
    /// Looked up at each use, so it follows the career if its season object is replaced; a test
    /// that means one particular object keeps it in a local.
    /// </summary>
    private static BaseballSeason Season => TestCareer.Season;

    private static List<Stadium> Parks => TestCareer.Parks;

    /// <summary>
    /// Kills the day after 0, 1, 2 and more operations until a run gets through unkilled. Each pass
    /// must leave the career exactly one day further on.
    /// </summary>
    [Fact]
    public async Task AKillAtAnyOperationOfAGameCloseOrDayEndCountsNothingTwice()
    {
        var wasKilled = true;
        for (var changes = 0; wasKilled; changes++)
        {
            var day = Season.currentDay;
            wasKilled = await Sandbox.KillAfter(changes, PlayDay);
            // A kill that came before the day was decided leaves currentDay as it was, and the day
            // is played again. Playing after a later kill would end a second day and break the
            // count of day + 1.
            if (Season.currentDay == day)
                await PlayDay();

            AssertEveryGameCountedOnce(days: day + 1);
            AssertEachRecapEndsOnItsStandingsOnce(days: day + 1);
        }
    }

    [Fact]
    public async Task AFailedDayEndIsUndoneInMemoryAndCanBeRunAgain()
    {
        var (season, team) = (Season, TestCareer.UserTeam);
        PlayUsersGame();
        // Taken after the user's game and before the damage below, so equal bytes later mean that
        // the failed settlement left no trace in the season.
        var before = SaveSerializer.ToBytes(season);

        // The day's other games are played in order, so all but the last are already counted when it fails.
        season.currentGameDay?.listGameScores.Last(game => !game.Involves(team.id)).visitorTeamId = "nobody";

        Assert.False(await EndDay());
        Assert.NotEmpty(Sandbox.TakeFailures());
        // Identity matters as well as content: holders of the season and the team must not be left
        // with stale objects after the undo.
        Assert.Same(season, Season);
        Assert.Same(team, TestCareer.UserTeam);
        Assert.Equal(before, SaveSerializer.ToBytes(season));

        // The test never puts the broken team id back, so this succeeds only if the undo also
        // dropped the damaged day.
        Assert.True(await EndDay());
        AssertEveryGameCountedOnce(days: 1);
    }

    [Fact]
    public async Task LeavingTheCareerWaitsForTheRunningDayEnd()
    {
        var leaver = new LeavingAnalytics();
        var teamId = Data.getPlayerTeamId();
        // The leaver acts when a ballpark earns money, so days are played until the user's club is
        // at home.
        while (Season.getTodayTeamGameScore(teamId)?.homeTeamId != teamId)
            await PlayDay();

        var day = Season.currentDay;
        PlayUsersGame();
        Assert.True(await TarvoEngine.finishGameDay(Season, leaver, shouldSave: true));
        // The leaving thread must be done before the kill, or the two would race and the outcome
        // would vary.
        leaver.Leaving.Join();
        Sandbox.Kill();

        AssertEveryGameCountedOnce(days: day + 1);
    }

    /// <summary>
    /// The season is fetched before leaving, like a caller that still holds it. The day end must
    /// then report false and leave the count at day 0.
    /// </summary>
    [Fact]
    public async Task ADayEndThatStartsAfterTheCareerWasLeftStoresNothing()
    {
        var season = Season;
        CareerGate.Leave();

        Assert.False(await TarvoEngine.finishGameDay(season, Data.AnalyticsSender, shouldSave: true));

        Assert.Single(Sandbox.TakeFailures());
        AssertEveryGameCountedOnce(days: 0);
    }

    [Fact]
    public async Task AGameClosedOnAFullDiskCountsOnce()
    {
        var game = Assert.IsType<UserGame>(UserGame.StartOrResume());
        game.SkipToEnd();
        // Writes still waiting are finished first, so that the full disk is met by Close and not
        // by earlier work.
        Saver.Flush();
        FailingDisk.Fill();
        Assert.Throws<IOException>(game.Close);
        FailingDisk.Repair();

        // The same game object is closed again after its failure, and the result must not be added
        // a second time.
        game.Close();
        await EndDay();
        Sandbox.Kill();

        // Whether failures were reported is left open; those that were must come from the disk.
        Assert.All(Sandbox.TakeFailures(), failure => Assert.IsType<IOException>(failure));
        AssertEveryGameCountedOnce(days: 1);
    }

    [Fact]
    public async Task ADayEndThatLeavesNoDayToPlayFails()
    {
        // Only the first day remains, so there is no day to move on to.
        Season.listGamedaysIds.RemoveRange(1, Season.listGamedaysIds.Count - 1);

        Assert.False(await EndDay());

        Assert.Single(Sandbox.TakeFailures());
        // The test removed day 1 itself, so finding it again shows that the undo restored the list
        // of days.
        Assert.NotNull(Season.getGameDay(1));
    }

    /// <summary>
    /// Both days are emptied of games, so the contest is the only income. Ending days 22 and 23
    /// must add 100 once, not twice, and leave the season on day 24.
    /// </summary>
    [Fact]
    public async Task TheLegendsContestPaysItsHostOnItsDayAlone()
    {
        Season.currentDay = 22;
        Season.LegendsContestCity = TestCareer.UserTeam.city;
        Season.currentGameDay?.listGameScores.Clear();
        var park = Parks.Single(park => park.TeamId == TestCareer.UserTeam.id);
        var money = park.Money;

        await EndDay();
        Season.currentGameDay?.listGameScores.Clear();
        await EndDay();
        Sandbox.Kill();

        // Looked up again by team, because the park held from before the kill may no longer be the
        // career's object.
        Assert.Equal(money + 100, Parks.Single(stored => stored.TeamId == park.TeamId).Money);
        Assert.Equal(24, Assert.Single(Data.GetListGameSaves() ?? []).SeasonDay);
    }

    [Fact]
    public async Task ADayWhoseBallparksWereStoredAlreadyPaysThemNothingMore()
    {
        Season.currentDay = 22;
        Season.LegendsContestCity = TestCareer.UserTeam.city;
        var today = Season.currentGameDay!;
        // Records today's games in the home parks beforehand, as if a settlement had stored the
        // ballparks and then stopped. The day end must recognise them, and must not pay the
        // contest's host either.
        foreach (var game in today.listGameScores)
            Parks.Single(park => park.TeamId == game.homeTeamId).addGamePlayed(today.id, game.id);

        var before = Parks.Select(park => (park.Money, park.ListSeasonAttendances.Count)).ToList();
        Assert.True(await EndDay());

        Assert.Equal(before, Parks.Select(park => (park.Money, park.ListSeasonAttendances.Count)));
    }

    [Fact]
    public async Task AKilledSeasonChangeFilesTheYearOnce()
    {
        while (!Season.isSeasonComplete())
            Assert.True(await EndDay(shouldSave: false));

        Saver.Flush();
        var youngest = TestCareer.UserTeam.listBatters.OrderBy(batter => batter.age).First();
        var age = youngest.age;

        // Every attempt is undone until one gets past the rename that decides it.
        for (var changes = 0; Data.RequirePlayer().SeasonsCount == 1; changes += 20)
        {
            // Each earlier attempt was killed before it was decided, so no history may be filed
            // when the next begins.
            Assert.Empty(Data.GetSeasonHistory<BaseballSeasonHistory>());
            await Sandbox.KillAfter(changes, () => TarvoEngine.StartNextSeason(Season, TestCareer.UserTeam));
        }

        Assert.Single(Data.GetSeasonHistory<BaseballSeasonHistory>());
        Assert.True(Season.isOffseason);
        // Exactly one year older, although the change of season was started several times.
        Assert.Equal(age + 1, TestCareer.UserTeam.getBatterById(youngest.id)?.age);
        Assert.Empty(Directory.GetFiles(Sandbox.Folder, "PREFS_GAMEDAY*", SearchOption.AllDirectories));
    }

    [Fact]
    public void AStoredGameResumesOnTheSeasonsClubsAndAClearedOneStaysGone()
    {
        var container = BaseballDataContainer.Instance;
        var live = Assert.IsType<UserGame>(UserGame.StartOrResume());
        for (var step = 0; step < 30; step++)
            live.PlayNext();

        Assert.Same(live.Game, container.GetCurrentGame());
        Sandbox.Reload();
        var resumed = Assert.IsType<BaseballGame>(container.GetCurrentGame());
        // A stored game must come back tied to the season's own club objects; with copies, changes
        // made in play would miss the season.
        Assert.Same(Season.RequireTeam(resumed.HomeTeam.id), resumed.HomeTeam);
        // Compared as text, since the reloaded results are different objects with equal content.
        Assert.Equal(JsonConverter.ToJson(live.Game.homeHitResults), JsonConverter.ToJson(resumed.homeHitResults));

        // Saving and clearing back to back checks that the earlier save does not reach storage
        // after the clearing.
        container.SaveCurrentGame(resumed);
        container.SaveCurrentGame(null);
        Sandbox.Reload();
        Assert.False(Saver.Exists(BaseballDataContainer.PREFS_CURRENT_GAME, useGameId: true));
    }

    [Fact]
    public void TheSnapshotHoldsTheStoredDaysAndTheLastFiftyMails()
    {
        Data.deleteGameDay(Season.listGamedaysIds[0]);
        for (var number = 1; number <= 60; number++)
            Data.getPostmanEngine().SendGenericMessage("Owner", $"Mail {number}", "Hello", "", false);

        var snapshot = SaveSerializer.FromBytes<GameSave>(SaveSerializer.ToBytes(new GameSave(Data.RequirePlayer(), Season)));

        // Of 60 mails the last fifty are numbers 11 to 60, oldest first, so the list starts with
        // "Mail 11".
        Assert.Equal((50, "Mail 11"), (snapshot.ListPersonaMessages.Count, snapshot.ListPersonaMessages[0].subject));
        Assert.Equal(Season.listGamedaysIds.Skip(1), snapshot.listGameDays.Select(day => day.id));
    }

    private static Task<bool> EndDay(bool shouldSave = true) =>
        TarvoEngine.finishGameDay(Season, Data.AnalyticsSender, shouldSave);

    /// <summary>
    /// Does nothing when there is no game to start or resume, so a day can be repeated after its
    /// game was closed.
    /// </summary>
    private static void PlayUsersGame()
    {
        if (UserGame.StartOrResume() is not { } game)
            return;

        game.SkipToEnd();
        game.Close();
    }

    /// <summary>
    /// Ignores whether the day end succeeded; callers notice a failure by the day that did not
    /// advance.
    /// </summary>
    private static async Task PlayDay()
    {
        PlayUsersGame();
        await EndDay();
    }

    /// <summary>
    /// Relies on each club playing once a day. After 3 days wins and losses add up to 3 for each
    /// club, and a park whose club hosted 2 of those games holds 2 attendances.
    /// </summary>
    private static void AssertEveryGameCountedOnce(int days)
    {
        var games = Enumerable.Range(0, days).SelectMany(day => Season.getGameDay(day)?.listGameScores ?? []).ToList();

        Assert.Equal(days, Season.currentDay);
        Assert.All(games, game => Assert.True(game.hasBeenPlayed()));
        Assert.All(Season.ListTeamsStats, stats => Assert.Equal(days, stats.wins + stats.loses));
        Assert.All(Parks, park =>
            Assert.Equal(games.Count(game => game.homeTeamId == park.TeamId), park.ListSeasonAttendances.Count));
    }

    /// <summary>
    /// The coach's recap of each day played ends on its standings once, whichever operation a kill fell on, and those of
    /// the day just ended hold for the table that the day ended with.
    /// </summary>
    private static void AssertEachRecapEndsOnItsStandingsOnce(int days)
    {
        var teamId = Data.getPlayerTeamId();
        var games = Enumerable.Range(0, days)
            .Select(day => Season.getGameDay(day)?.listGameScores.Find(game => game.Involves(teamId)))
            .OfType<BaseballGameScore>()
            .ToList();
        foreach (var game in games)
        {
            var (home, visitors) = (Season.RequireTeam(game.homeTeamId), Season.RequireTeam(game.visitorTeamId));
            var recap = Assert.IsType<OrvikArticle>(Data.getOrvikEngine().GetArticleById(game.id));
            // The standings are the last paragraph of the recap, one line after another.
            var closing = Markup.ToPlainText(recap.Content).Split("\n\n")[^1].Split('\n');
            // After an opening line comes one line for each conference involved: 2 lines in all
            // when the clubs share one, otherwise 3. Standings added twice would break the count.
            Assert.Equal(home.conference == visitors.conference ? 2 : 3, closing.Length);
            // Only the newest recap can be checked against the season, whose table has moved on
            // since the older ones.
            if (game == games[^1])
                Assert.All(closing[1..], line => Assert.Empty(StandingsTruth.Faults(line, Season)));
        }
    }

    /// <summary>Leaves the career from another thread in the middle of the settlement, as closing the window does.</summary>
    private sealed class LeavingAnalytics : SilentAnalyticsSender
    {
        /// <summary>
        /// A thread can be started once, so one instance serves for a single payment.
        /// </summary>
        public Thread Leaving { get; } = new(CareerGate.Leave);

        public override void OnStadiumMoneyEarned(float amount)
        {
            Leaving.UnsafeStart();
            // The wait has a limit because leaving is expected to block until the day end is over,
            // and the day end is standing right here; an open wait would deadlock.
            Leaving.Join(TimeSpan.FromMilliseconds(200));
        }
    }
}
