/*
 * Follows the user's game of the day through its life: started or resumed from storage, played by
 * PlayNext or SkipToEnd, and closed so that its result reaches the season, goals, achievements and
 * challenges. Tests set up the league and clubs first, obtain the game through Start, and read the
 * effects after Close. Sandbox.Reload between steps makes the later checks read what was stored
 * instead of the objects in memory. Describe and PlayerStates condense a game and its players into
 * values that can be compared.
 */
using Orbellic.Engine.Tests.Baseball.Season;
using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Challenges;
using TarvoEngine20.Features.Goals;

namespace Orbellic.Engine.Tests.Baseball.Game;

public class UserGameTests : SeasonTest
{
    /// <summary>
    /// Looked up at each use, so that after a reload it reads the record of the league then loaded.
    /// </summary>
    private static SportsTeamStats UserRecord => League.RequireTeamStats(UserTeam.id);

    [Fact]
    public void AResumedGameGoesOnWhereItStoppedAndCountsOnceOnTheSeasonsClubs()
    {
        var before = Start();
        while (before.Game.currentInning < 5)
            before.PlayNext();
        // The club changes while its game is under way. The newcomer and the training must both
        // survive, although the stored game began with the club as it was before.
        var newcomer = PlainClubs.Batter();
        UserTeam.addNewPlayer(newcomer, reorganizePitchingStaff: false);
        UserTeam.listBatters[0].TrainPlayer();
        BaseballDataContainer.Instance.SaveSeason(saveGameDays: false);
        var state = Describe(before.Game);
        Sandbox.Reload();

        var resumed = Start();
        // Equal to the state taken before the reload, so the game was read back and not started
        // afresh.
        Assert.Equal(state, Describe(resumed.Game));
        resumed.SkipToEnd();
        var result = resumed.Close();
        // A second Close hands back the same result and must not count the game again; the sums of
        // one below would show it.
        Assert.Same(result, resumed.Close());
        Assert.Null(resumed.PlayNext());
        Sandbox.Reload();

        Assert.Null(BaseballDataContainer.Instance.GetCurrentGame());
        Assert.Null(UserGame.StartOrResume());
        Assert.True(League.hasToFinishDay);
        Assert.True(League.getGameDayById(result.GameDayId)?.getGameScoreById(result.GameScoreId)?.hasBeenPlayed());
        Assert.NotNull(Data.getOrvikEngine().GetArticleById(result.GameScoreId));
        // One decided game on the season record and one on the club's overall record.
        Assert.Equal((1, 1), (UserRecord.wins + UserRecord.loses, UserTeam.overallWins + UserTeam.overallLosses));
        Assert.NotEqual(SportsTeam.ELO_START, UserTeam.elo);
        // The batters' runs add up to the score, so the statistics of the game reached the players
        // of the season's club.
        Assert.Equal(result.Runs, UserTeam.listBatters.Sum(batter => batter.seasonRuns));
        Assert.Equal(1, UserTeam.listBatters[0].TrainingBonus);
        Assert.Contains(newcomer, UserTeam.listBatters);
    }

    [Fact]
    public void ADroppedGameLeavesThePlayersAsTheyWereBeforeIt()
    {
        var before = PlayerStates();
        var dropped = Start();
        while (dropped.Game.currentInning < 3)
            dropped.PlayNext();
        // Makes sure that play had changed something, or the comparison after the drop would prove
        // nothing.
        Assert.NotEqual(before, PlayerStates());

        BaseballDataContainer.Instance.DropCurrentGame();

        Assert.Null(BaseballDataContainer.Instance.GetCurrentGame());
        Assert.Equal(before, PlayerStates());
        // Repeats the check on stored data, as undoing the game only in memory would pass the
        // first one.
        Sandbox.Reload();
        Assert.Equal(before, PlayerStates());
        Assert.Equal(1, Start().Game.currentInning);
    }

    [Fact]
    public void AStoredGameOfOtherClubsIsDiscardedWithoutTouchingTheirPlayers()
    {
        var today = Start().GameScore;
        // A club without a part in today's game, so the game stored next cannot be the one that is
        // due.
        var stranger = League.ListTeams.First(club => !today.Involves(club.id));
        BaseballDataContainer.Instance.SaveCurrentGame(new BaseballGame(UserTeam, stranger));
        Sandbox.Reload();

        var game = Start().Game;

        Assert.Equal((today.homeTeamId, today.visitorTeamId), (game.HomeTeam.id, game.VisitorTeam.id));
        // The discarded game must not have left at-bats on the stranger's players.
        Assert.Equal(0, League.RequireTeam(stranger.id).listBatters[0].seasonAtBat);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyExtremeModeTiltsTheGameAgainstTheUser(bool isExtreme)
    {
        (League.isHardMode, League.isExtremeMode, League.IsUsingAutoBalanceV3) = (!isExtreme, isExtreme, true);

        // The false row has hard mode switched on, which shows that hard mode alone does not pass
        // the user's team to the config.
        var game = Start().Game;

        Assert.Equal(isExtreme ? UserTeam.id : null, game.gameConfig?.userTeamId);
        Assert.True(game.IsUsingAutoBalanceV3);
    }

    [Fact]
    public void AFailingRewardStepDoesNotCostTheResult()
    {
        var userGame = Start();
        userGame.SkipToEnd();
        League.seasonType = BaseballSeason.SEASON_TYPE_PLAYOFFS;
        League.listPlayoffsFinaleTeamIds.Add(UserTeam.id);
        // Emptied after the last pitch and before Close, so that a step looking for a club's
        // playoff record finds none.
        League.ListTeamsStats.Clear();

        userGame.Close();

        // Without a reported failure the checks below would pass without having tested anything.
        Assert.NotEmpty(Sandbox.TakeFailures());
        Sandbox.Reload();
        Assert.True(League.hasToFinishDay);
        Assert.Null(BaseballDataContainer.Instance.GetCurrentGame());
    }

    [Fact]
    public void TheCupMvpOfAPitchersGameIsTheOneWhoStartedIt()
    {
        var userGame = Start();
        var game = userGame.Game;
        // Visitors without career hits leave the win to the home club, whose players are searched
        // for the title below.
        game.VisitorTeam.listBatters.ForEach(batter => batter.initialHits = 0);
        // Read before the first pitch, while the home starter is on the mound; by the end a
        // reliever may have replaced him.
        var starter = game.currentPitcher;
        userGame.SkipToEnd();
        League.seasonType = BaseballSeason.SEASON_TYPE_PLAYOFFS;
        League.listPlayoffsFinaleTeamIds = [game.HomeTeam.id, game.VisitorTeam.id];
        League.RequireTeamStats(game.HomeTeam.id).playoffsWins = 1;

        userGame.Close();

        // Single also fails if a second home player was given the title.
        Assert.Same(starter, Assert.Single(game.HomeTeam.GetListAllPlayers(), IsCupMvp));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AFavouritePitcherAdvancesHisGoalOnlyInHisOwnStarts(int rotationSpot, bool advances)
    {
        var goals = PlayerGoalsEngine.GetInstance();
        var favorite = UserTeam.listPitchers[rotationSpot];
        var innings = goals.BaseballGoalMetadatas.ListGoalMetadatas.First(kind => kind.Type == GoalType.INNINGS);
        // Designates him again until the goal he holds is the one for innings, the only kind this
        // test can judge.
        while (goals.GetPlayerGoal(favorite)?.MetadataId != innings.Id)
            goals.DesignateAsFavoritePlayer(favorite);
        var userGame = Start();

        userGame.SkipToEnd();
        userGame.Close();

        // The first man of the rotation starts today and the second does not. A missing goal
        // compares as false, like one without progress.
        Assert.Equal(advances, goals.GetPlayerGoal(favorite)?.CurrentProgress > 0);
    }

    [Theory]
    [InlineData(40, 9, "W17", false, true, false)]
    [InlineData(41, 8, "W18", true, false, true)]
    [InlineData(42, 9, "W3", false, true, false)]
    public void AWinUnlocksTheAchievementsOfItsDayAndRecord(
        int day, int winsBefore, string streakBefore, bool midSeason, bool tenWins, bool nineteenStraight)
    {
        League.currentDay = day;
        UserRecord.wins = winsBefore;
        UserTeam.streak = streakBefore;
        var userGame = Start();
        var opponent = userGame.Game.HomeTeam.id == UserTeam.id ? userGame.Game.VisitorTeam : userGame.Game.HomeTeam;
        // Takes the opponents' career hits away so that the user's club wins, which is asserted
        // before the achievements are read.
        opponent.listBatters.ForEach(batter => batter.initialHits = 0);

        userGame.SkipToEnd();
        userGame.Close();

        Assert.Equal(UserTeam.id, userGame.Game.WinnerTeam.id);
        var achievements = AchievementsEngine.GetInstance();
        bool IsUnlocked(int index) => achievements.HasUnlockedAchievement(achievements.Achievements.ListAchievements[index].Id);
        // The win is added first: 9 before makes ten and W18 makes nineteen, while 8 and W17 fall
        // one short. Day 41 unlocks the mid-season one, days 40 and 42 do not. The first win
        // unlocks in each row, even with wins already on the record.
        Assert.Equal(
            (true, midSeason, tenWins, nineteenStraight),
            (IsUnlocked(AchievementIndex.FirstWin), IsUnlocked(AchievementIndex.MidSeason), IsUnlocked(AchievementIndex.TenWins),
                IsUnlocked(AchievementIndex.NineteenStraightWins)));
    }

    [Fact]
    public void AGameCountsTheUsersHomeRunsAndTheStrikeoutsOfHisPitchers()
    {
        var engine = ChallengesEngine.GetInstance();
        ChallengeType[] types = [ChallengeType.PLAY_X_GAMES, ChallengeType.SCORE_POINTS, ChallengeType.HR, ChallengeType.STRIKEOUTS];
        // Equal bounds fix X at 1000, more than one game can reach, so each challenge still shows
        // its plain count afterwards.
        var challenges = types.ToDictionary(type => type, type => new Challenge(
            new ChallengeModel { Description = "Reach X", Type = type, XFactor = 1, XMinValue = 1000, XMaxValue = 1000 },
            isDaily: true,
            engine.GetCurrentTimestamp()));
        engine.ListChallenges.InsertRange(0, challenges.Values);
        var userGame = Start();
        var game = userGame.Game;
        var isHome = game.HomeTeam.id == UserTeam.id;

        userGame.SkipToEnd();
        userGame.Close();

        // The strikeouts of the user's pitchers are plays of the opposing batters, so they are
        // counted in the other club's log.
        var (batting, pitching) = isHome ? (game.homeHitResults, game.visitorHitResults) : (game.visitorHitResults, game.homeHitResults);
        int CountIn(Dictionary<int, List<GameHit>> log, int result) => log.Values.Sum(plays => plays.Count(play => play.result == result));
        Assert.Equal(
            (1f, (float)(isHome ? game.HomeTeamScore : game.VisitorTeamScore), (float)CountIn(batting, GameHit.HOMERUN),
                (float)CountIn(pitching, GameHit.STRIKEOUT)),
            (challenges[ChallengeType.PLAY_X_GAMES].Progress, challenges[ChallengeType.SCORE_POINTS].Progress,
                challenges[ChallengeType.HR].Progress, challenges[ChallengeType.STRIKEOUTS].Progress));
    }

    /// <summary>
    /// Fails the test at once when there is no game to play, and otherwise returns it as a non-null
    /// value.
    /// </summary>
    private static UserGame Start() => Assert.IsType<UserGame>(UserGame.StartOrResume());

    /// <summary>What a game changes on the players of both clubs of today's game.</summary>
    private static string PlayerStates()
    {
        // Takes the clubs from today's schedule and not from a game, so it also works before one
        // starts and after one is dropped.
        var today = League.currentGameDay?.getGameScoreByTeamId(UserTeam.id) ?? throw new InvalidOperationException("No game today.");
        var players = new[] { today.homeTeamId, today.visitorTeamId }.SelectMany(id => League.RequireTeam(id).GetListAllPlayers());
        return string.Join(';', players.Select(player => player switch
        {
            BaseballPitcher pitcher => $"{pitcher.id}:{pitcher.energy}:{pitcher.seasonInningsPlayed}",
            BaseballBatter batter => $"{batter.id}:{batter.energy}:{batter.seasonAtBat}",
            _ => $"{player.id}:{player.energy}",
        }));
    }

    /// <summary>
    /// The constant is declared on BaseballPitcher, but the check accepts any player, batters
    /// included.
    /// </summary>
    private static bool IsCupMvp(BaseballPlayer player) => player.listTitles.Contains(BaseballPitcher.PITCHER_TITLE_CUP_MVP);

    /// <summary>
    /// A tuple compares by value, so two games match when score, turn, outs, batter, pitch count,
    /// at-bats and the home plays agree, even though they are different objects.
    /// </summary>
    private static object Describe(BaseballGame game) => (
        game.currentTurn, game.numberOfOuts, game.HomeTeamScore, game.VisitorTeamScore, game.currentBatter.id,
        game.CurrentBullpen.CurrentPitchesCount, game.HomeTeam.listBatters.Sum(batter => batter.seasonAtBat),
        string.Join(',', game.homeHitResults.Values.SelectMany(plays => plays).Select(play => play.result)));
}
