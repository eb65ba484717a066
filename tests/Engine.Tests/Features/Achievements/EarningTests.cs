/*
 * Brings a league, roster or ballpark close to a condition, lets the game's engines run, and reads
 * the result through TestCareer.HasUnlocked. Earned filters its arguments in the order given, so
 * one comparison shows both what was unlocked and what was not. Some tests call Sandbox.Kill
 * before they look, so that only saved unlocks count. WinTodaysGame repeats a game until it is
 * won, which keeps chance out of the tests that need wins.
 */
using Orbellic.Engine.Tests.Baseball.Season;
using Orbellic.Harness.Careers;
using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Draft;
using TarvoEngine20.Baseball.Management;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Baseball.Trades;
using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Features.Prodigy;
using static TarvoEngine20.Features.Achievements.AchievementIndex;

namespace Orbellic.Engine.Tests.Features.Achievements;

/// <summary>Takes a career to the brink of an achievement, and over it, by the game's own steps.</summary>
public sealed class EarningTests : SeasonTest
{
    /// <summary>
    /// Single throws if the catalogue holds no festival or two of them.
    /// </summary>
    private static StadiumEvent Festival =>
        StadiumEngine.GetInstance().StadiumData.ListEvents.Single(night => night.Id == StadiumEngine.FestivalEventId);

    [Fact]
    public void AWinningRunEarnsItsMilestonesOnTheGameThatReachesThem()
    {
        var (winsWhenEarned, wins) = (new Dictionary<int, int>(), 0);
        while (wins < 19)
        {
            WinTodaysGame();
            wins++;
            // The game is killed right after the win and before the career moves on, so an
            // achievement must already be stored when the live game closes.
            Sandbox.Kill();
            foreach (var achievement in Earned(FirstWin, TenWins, NineteenStraightWins))
                winsWhenEarned.TryAdd(achievement, wins);

            CareerDriver.Step();
        }

        Assert.Equal(new Dictionary<int, int> { [FirstWin] = 1, [TenWins] = 10, [NineteenStraightWins] = 19 }, winsWhenEarned);
    }

    /// <summary>
    /// The two cases sit on either side of the boundary: a step taken on day 40 earns nothing, one
    /// taken on day 41 does.
    /// </summary>
    [Theory]
    [InlineData(40, false)]
    [InlineData(41, true)]
    public void TheMiddleGameEarnsMidSeason(int day, bool isEarned)
    {
        League.currentDay = day;

        CareerDriver.Step();

        Assert.Equal(isEarned, TestCareer.HasUnlocked(MidSeason));
    }

    [Fact]
    public void AScoutedDraftEarnsBothOfItsAchievements()
    {
        CareerDriver.PlayUntilDay(21);
        var room = DraftRoom.Open(League, UserTeam);
        foreach (var prospect in room.DraftClass.listBatters.Take(12).ToList())
            room.ToggleFavorite(prospect);

        // Marking favourites alone must not earn anything; the achievement arrives only once the
        // draft has been played. Twelve are marked where ten are needed.
        Assert.False(TestCareer.HasUnlocked(TenProspectsRevealed));
        CareerDriver.PlayUntil(CareerStep.Draft);
        CareerDriver.Step();

        Assert.Equal([TenProspectsRevealed, DraftFinished], Earned(TenProspectsRevealed, DraftFinished));
    }

    [Fact]
    public async Task TradingForAnAllStarAndSendingAPlayerDownCount()
    {
        var deal = new TradeNegotiation(League, UserTeam);
        // Our best batter is offered for their weakest, so the other club has every reason to
        // accept, and the shared contract keeps salaries from tipping the deal.
        var ours = UserTeam.listBatters.MaxBy(batter => batter.getPlayerRating())!;
        var theirs = deal.secondTeam.listBatters.MinBy(batter => batter.getPlayerRating())!;
        ours.currentContract = theirs.currentContract;
        // The level is set after the choice by rating, so the player received counts as an
        // All-Star however low he was rated.
        theirs.playerLevel = SportsPlayer.PLAYER_LEVEL_ALL_STAR;
        deal.AddPickedPlayer(UserTeam.id, ours.id);
        deal.AddPickedPlayer(deal.secondTeam.id, theirs.id);
        Assert.True(await deal.TryConclude());

        // An extra rookie is added first, so that sending him down leaves the roster no smaller
        // than it was.
        var spare = BaseballBatter.generateBatter("Spare", "SS", SportsPlayer.PLAYER_LEVEL_ROOKIE, initialCoeff: 0);
        UserTeam.addNewPlayer(spare, reorganizePitchingStaff: false);
        Assert.Equal(RosterRefusal.None, await new PlayerActions(League, UserTeam, spare).SendDownAsync());
        Sandbox.Kill();

        Assert.Equal([Trade, AllStarTrade, SentToMinors], Earned(Trade, AllStarTrade, SentToMinors));
    }

    [Fact]
    public void AFestivalAtEveryHomeGameWinsTheBestBallparkAward()
    {
        var engine = StadiumEngine.GetInstance();
        var park = engine.StadiumContainer.GetStadiumByTeamId(UserTeam.id)!;
        park.Money = 9000;
        engine.OrderExtension(park);

        // The action passed here stands in for the plain step, so it must call Step itself or the
        // day would never reach 73.
        CareerDriver.PlayUntil(() => League.currentDay == 73, () =>
        {
            // MaxBy returns null when nothing is left to build, and the pattern then skips the
            // order.
            if (engine.GetBuildable(park).MaxBy(shop => shop.Level) is { } biggest)
                engine.OrderBuilding(park, biggest);

            engine.BookEvent(park, Festival, typedName: "", UserTeam.listBatters);
            CareerDriver.Step();
        });

        Assert.Contains(Stadium.AWARD_BEST_BALLPARK, park.ListAwards);
    }

    /// <summary>
    /// The cup won in the test is counted on top of the earlier ones: 48 make 49, which is too few,
    /// and 49 make 50. The season count is taken as it stands, so 98 is not enough and 99 is.
    /// </summary>
    [Theory]
    [InlineData(48, 98, new[] { Champion })]
    [InlineData(49, 99, new[] { Champion, FiftyCups, NinetyNineSeasons })]
    public void TheFiftiethCupAndTheNinetyNinthSeasonCount(int earlierCups, int year, int[] earned)
    {
        Data.RequirePlayer().SeasonsCount = year;
        for (var cup = 0; cup < earlierCups; cup++)
        {
            League.playoffsChampionTeamId = UserTeam.id;
            League.AddTeamTitlesAtSeasonEnd(UserTeam, Data.getPostmanEngine());
        }

        WinTheCup();

        Assert.Equal(earned, SeasonEnd.GetEarnedAchievements(League, UserTeam));
    }

    [Fact]
    public void TheProdigyIsRecognisedAndHisTenthMvpTitleCounts()
    {
        ProdigyEngine.GetInstance().CreateCharacter("SS", "Robin", "Vale");
        // Ending the prodigy's own career puts him on the user's roster, where Single then finds
        // him.
        ProdigyEngine.GetInstance().EndProdigy(UserTeam, Data.RequirePlayer());
        var prodigy = UserTeam.listBatters.Single(batter => batter.IsProdigy);

        for (var title = 1; title <= 10; title++)
        {
            prodigy.addTitle(BaseballBatter.BATTER_TITLE_MVP);
            new PlayerActions(League, UserTeam, prodigy).UnlockAchievements();
            // Both flags are checked after each title, so the first must hold from the start and
            // the second must not come at nine.
            Assert.Equal((true, title == 10), (TestCareer.HasUnlocked(ProdigyJoined), TestCareer.HasUnlocked(TenMvpTitles)));
        }
    }

    [Fact]
    public void ARookieAndACloserOfTheYearOnTheRosterCount()
    {
        // This first run is the control: it shows that the roster earns neither achievement before
        // the titles are given.
        RosterAchievements.UnlockAchievements(UserTeam);
        Assert.Empty(Earned(RookieOfTheYear, CloserOfTheYear));

        UserTeam.listBatters[0].addTitle(BaseballBatter.BATTER_TITLE_ROOKIE_YEAR);
        UserTeam.listPitchers[^1].addTitle(BaseballPitcher.PITCHER_TITLE_CLOSER_YEAR);
        RosterAchievements.UnlockAchievements(UserTeam);

        Assert.Equal([RookieOfTheYear, CloserOfTheYear], Earned(RookieOfTheYear, CloserOfTheYear));
    }

    [Fact]
    public void TheLeaguesBestGlovesMakeAPerfectDefenseOnceTrained()
    {
        // For each position the best fielder in the league who is not legendary is placed at the
        // matching index of the user's batters, so the front of the list follows the order of
        // POSITIONS.
        foreach (var (spot, position) in BaseballBatter.POSITIONS.Index())
        {
            var fielder = League.ListTeams.SelectMany(team => team.listBatters)
                .Where(batter => batter.preferedPosition == position && !batter.IsLegendary())
                .MaxBy(batter => batter.DefenseRating)!;
            fielder.currentPosition = position;
            UserTeam.listBatters.Insert(spot, fielder);
        }

        RosterAchievements.UnlockForDefense(UserTeam);
        // Even these fielders reach only the lower achievement untrained; one round of training
        // then lifts them to the higher one.
        Assert.Equal([StrongDefense], Earned(StrongDefense, PerfectDefense));

        UserTeam.listBatters.ForEach(batter => batter.TrainDefense(forceTraining: false));
        RosterAchievements.UnlockForDefense(UserTeam);
        Assert.True(TestCareer.HasUnlocked(PerfectDefense));
    }

    [Fact]
    public void TheCatalogueHoldsAllThatTheBallparkAchievementsAskByTheSecondExtension()
    {
        var engine = StadiumEngine.GetInstance();
        var park = engine.StadiumContainer.GetStadiumByTeamId(UserTeam.id)!;
        park.Money = 100_000;

        // Both extensions come before the buildings, because an extension removes the shops
        // already built and keeps only decorations.
        Assert.True(engine.OrderExtension(park) && engine.OrderExtension(park));
        foreach (var building in engine.GetBuildable(park))
        {
            engine.OrderBuilding(park, building);
            // A park takes one building order between home games, so a game is recorded after each
            // order to allow the next.
            park.addGamePlayed("day", "game");
        }

        engine.BookEvent(park, Festival, typedName: "", UserTeam.listBatters);
        engine.Rename(park, "The Orchard");
        Sandbox.Kill();

        int[] all =
            [SixShops, FourDecorations, BallparkExtension, BallparkRenamed, TwentySixShops, EightDecorations, BallparkFestival];
        Assert.Equal(all, Earned(all));
    }

    /// <summary>Plays the game again from the last save until the user wins it.</summary>
    private void WinTodaysGame()
    {
        while (true)
        {
            var live = CareerDriver.StartGame();
            live.SkipToEnd();
            if (live.Game.WinnerTeam.id == UserTeam.id)
            {
                live.Close();
                return;
            }

            // The stored game in progress is cleared before the reload, so that the next StartGame
            // begins a new game instead of returning to the lost one.
            BaseballDataContainer.Instance.SaveCurrentGame(null);
            Sandbox.Reload();
        }
    }

    private static List<int> Earned(params int[] achievements) => [.. achievements.Where(TestCareer.HasUnlocked)];
}
