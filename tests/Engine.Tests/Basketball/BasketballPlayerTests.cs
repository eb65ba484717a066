/*
 * Checks a basketball player's derived figures and the state changes of a career, from generation
 * through games, season ends and honours to retirement. The tests share no player: each builds its
 * own, sets a few counters directly and reads the result back from the player or through
 * BasketballRatingHelper. Where draws decide the outcome, RandomExtension is seeded first so that
 * a run repeats, and the assertions then check ranges over many draws. Many expected values sit
 * right beside a threshold, so moving that threshold in the engine breaks a row here.
 */
using TarvoEngine20.Basketball.Players;

namespace Orbellic.Engine.Tests.Basketball;

public sealed class BasketballPlayerTests
{
    /// <summary>
    /// Divides the career totals of the rating test: 1500 rebounds make an efficiency of 15, 2400
    /// make 24 and 4000 make 40.
    /// </summary>
    private const int CareerGames = 100;

    /// <summary>
    /// At efficiency 15, 2000 season points add nothing to the rating of 77, 2050 add one, 2600 two
    /// and 3100 three, while the price is 8 for both of the last two. At efficiency 24 an honour
    /// leaves the rating at 90 but lifts the price from 17 to 22 or 19. The legend has the
    /// efficiency of the 77 rows and still gets 95 and 24.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, -1, 60, 1)]
    [InlineData(1500, 0, false, -1, 77, 6)]
    [InlineData(1500, 2000, false, -1, 77, 6)]
    [InlineData(1500, 2050, false, -1, 78, 7)]
    [InlineData(1500, 2600, false, -1, 79, 8)]
    [InlineData(1500, 3100, false, -1, 80, 8)]
    [InlineData(2400, 0, false, -1, 90, 17)]
    [InlineData(2400, 0, false, BasketballPlayer.TITLE_MVP, 90, 22)]
    [InlineData(2400, 0, false, BasketballPlayer.TITLE_DEFENDER_YEAR, 90, 19)]
    [InlineData(4000, 0, false, -1, 96, 23)]
    [InlineData(1500, 0, true, -1, 95, 24)]
    public void RatingAndPriceFollowTheCareerEfficiencyPointsAndHonours(
        int rebounds, int seasonPoints, bool isLegend, int title, int rating, int price)
    {
        // Rebounds alone make the efficiency; the running season's free throws make points but no efficiency.
        var player = new BasketballPlayer
        {
            initialGames = CareerGames,
            careerDefensiveRebounds = rebounds,
            SeasonFreeThrowsMade = seasonPoints,
            SeasonFreeThrowsAttempts = seasonPoints,
            uniqueId = isLegend ? "legend" : null,
        };
        // Rows without an honour still add -1 to the list, so the price has to ignore a title that
        // earns no bonus.
        player.listTitles.Add(title);

        Assert.Equal((rating, price), (player.getPlayerRating(), player.GetPlayerPrice()));
    }

    [Fact]
    public void APlayerWithoutAttemptsOrGamesHasZerosAndNoNaN()
    {
        // Ten attempts with no make and no game give a count over zero games, and zero makes over
        // zero attempts elsewhere: the divisions that yield infinity or NaN in floating point.
        var center = new BasketballPlayer { Position = BasketballPlayer.POSITION_CENTER, CareerFieldGoalsAttempts = 10 };
        center.CalculateBaseStats();

        double[] figures =
        [
            center.Base3FieldGoalPercentage, center.BaseFreeThrowsPercentage, center.BaseAssistsPerGame,
            center.GetSeasonPtsPerGame(), center.GetCareerPtsPerGame(), center.GetCareerFieldGoalPercentage(),
            center.GetCareer3FieldGoalPercentage(), center.GetFreeThrowPercentage(), center.GetSeasonFieldGoalPercentage(),
            center.GetCareerReboundsPerGame(), center.GetAssistsPerGame(), center.GetCareerEffectiveFieldGoalPercentage(),
            center.GetSeasonEffectiveFieldGoalPercentage(), center.GetSeasonEfficiency(), center.GetCareerEfficiency(),
        ];

        // NaN and infinity both differ from 0, so this one comparison rules them out.
        Assert.All(figures, figure => Assert.Equal(0, figure));
        Assert.InRange(center.getPlayerRating(), 60, 99);
    }

    [Theory]
    [InlineData(BasketballPlayer.POSITION_PG)]
    [InlineData(BasketballPlayer.POSITION_SG)]
    [InlineData(BasketballPlayer.POSITION_SF)]
    [InlineData(BasketballPlayer.POSITION_PF)]
    [InlineData(BasketballPlayer.POSITION_CENTER)]
    public void GeneratedPlayersHaveCountsThatAddUpForTheirPosition(int position)
    {
        // The position serves as the seed, so each row repeats its own run. Below, index % 4
        // cycles the level argument through 0 to 3, which gives 75 players for each value.
        RandomExtension.Seed(position);
        var players = Enumerable.Range(0, 300)
            .Select(index => BasketballPlayer.generatePlayer("Arvan", position, index % 4, 0)).ToList();

        Assert.All(players, player =>
        {
            Assert.True(player.careerAssists >= 0, "A career assist count is below zero.");
            Assert.InRange(player.CareerFieldGoalsMade, 0, player.CareerFieldGoalsAttempts);
            Assert.InRange(player.Career3FieldGoalsMade, 0, player.Career3FieldGoalsAttempts);
            Assert.InRange(player.careerFreeThrowsMade, 0, player.careerFreeThrowsAttempts);
            Assert.InRange(player.BaseFreeThrowsPercentage, 0, 0.95);
            Assert.InRange(player.DefenseRating, 10, 99);
            Assert.InRange(player.getPlayerRating(), 60, 96);
        });
        if (position == BasketballPlayer.POSITION_PG)
            Assert.All(players, player => Assert.Equal(0, player.GetCareerRebounds()));
    }

    // A normal player's coefficient is 1, so each rate is its league figure times the position's factor and a draw in [0.9, 1.1).
    [Theory]
    [InlineData(BasketballPlayer.POSITION_PG, 1.08, 1.32, 0.27, 0.33, 2.25, 2.75)]
    [InlineData(BasketballPlayer.POSITION_SG, 0.54, 0.66, 0.27, 0.33, 1.8, 4.4)]
    [InlineData(BasketballPlayer.POSITION_SF, 0.54, 0.66, 0.27, 0.33, 1.35, 3.3)]
    [InlineData(BasketballPlayer.POSITION_PF, 0.54, 0.66, 1.35, 1.65, 0.9, 1.1)]
    [InlineData(BasketballPlayer.POSITION_CENTER, 0.54, 0.66, 1.89, 2.31, 0.45, 0.55)]
    public void AGeneratedPlayersStealsBlocksAndThreesFollowHisPosition(
        int position, double minSteals, double maxSteals, double minBlocks, double maxBlocks, double minThrees, double maxThrees)
    {
        // Widens both ends for rounding, so a rate drawn right at a bound does not fail over its
        // last digits.
        const double Slack = 1e-6;
        RandomExtension.Seed(position + 10);
        for (var draw = 0; draw < 200; draw++)
        {
            var player = BasketballPlayer.generatePlayer("Arvan", position, SportsPlayer.PLAYER_LEVEL_NORMAL, 0);

            Assert.InRange(player.BaseStealsPerGame, minSteals - Slack, maxSteals + Slack);
            Assert.InRange(player.BaseBlocksPerGame, minBlocks - Slack, maxBlocks + Slack);
            // Attempts are whole, so the career rate may fall short of the drawn one by up to one attempt.
            var threesPerGame = (double)player.Career3FieldGoalsAttempts / player.initialGames;
            // Cutting to whole attempts can only lower the rate, so only the lower bound gives way
            // by 1 / initialGames. The shooting guard's bounds, 1.8 and 4.4, are 2 x 0.9 and 4 x
            // 1.1, a wider span than the one draw explains.
            Assert.InRange(threesPerGame, minThrees - 1.0 / player.initialGames - Slack, maxThrees + Slack);
        }
    }

    [Fact]
    public void TheSeasonEndFoldsTheCountsAndTurnsPotentialIntoSkillOrAgeIntoDecline()
    {
        // The season's 700 assists, 5 blocks and 70 games move into the career figures, and one of
        // the two potential points becomes a bonus point.
        var young = new BasketballPlayer { age = 24, potential = 2, seasonGames = 70, SeasonAssists = 700, SeasonBlocks = 5 };
        // At 33 the season costs him 5 of defence and 0.01 of shooting, and the last game's score
        // is cleared.
        var old = new BasketballPlayer { age = 33, DefenseRating = 40, BaseFieldGoalPercentage = 0.5, LastGameScore = 30 };

        young.updatePlayerAfterSeason(fromPreSeason: false);
        old.updatePlayerAfterSeason(fromPreSeason: false);

        Assert.Equal((700, 5, 0, 0), (young.careerAssists, young.careerBlocks, young.SeasonAssists, young.SeasonBlocks));
        Assert.Equal((1, 1, 25, 70.0), (young.potential, young.PotentialBonus, young.age, young.initialGames));
        Assert.Equal(SportsPlayer.PLAYER_LEVEL_ELITE, young.playerLevel);
        // A tuple compares its doubles exactly, so 0.49 has no tolerance here.
        Assert.Equal((35, 0.49, 0), (old.DefenseRating, old.BaseFieldGoalPercentage, old.LastGameScore));
    }

    /// <summary>
    /// The number of games counts, not just the scoring rate: 2000 points in 60 games are more per
    /// game than in 61, yet only the 61-game row rises to elite. A rookie turns normal at 26 games
    /// even without points, and an all-star is not brought down to elite.
    /// </summary>
    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 25, 0, SportsPlayer.PLAYER_LEVEL_ROOKIE)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 26, 0, SportsPlayer.PLAYER_LEVEL_NORMAL)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 60, 2000, SportsPlayer.PLAYER_LEVEL_NORMAL)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 61, 2000, SportsPlayer.PLAYER_LEVEL_ELITE)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, 61, 2000, SportsPlayer.PLAYER_LEVEL_ALL_STAR)]
    public void LevelsRiseWithGamesAndDominance(int level, int games, int points, int expected)
    {
        var player = new BasketballPlayer { playerLevel = level, seasonGames = games, SeasonFreeThrowsMade = points };

        player.evolvePlayerIfNeeded();

        Assert.Equal(expected, player.playerLevel);
    }

    [Fact]
    public void AGameMovesMoraleByTenEitherWayAndRestsThoseWhoSatOut()
    {
        var (winner, loser, idle) = (new BasketballPlayer(), new BasketballPlayer(), new BasketballPlayer());
        // Energy must start below its top, or the idle player's rest could not show as a gain from
        // 50 to 75.
        foreach (var player in new[] { winner, loser, idle })
            player.changeEnergy(50);

        winner.FinishGame(hasTeamWon: true, wasPlaying: true, gameScore: 18);
        loser.FinishGame(hasTeamWon: false, wasPlaying: true, gameScore: 4);
        idle.FinishGame(hasTeamWon: false, wasPlaying: false, gameScore: 0);
        // The second win brings morale from 60 to 70 and energy from 49 to 48. Its score of 9 does
        // not replace the 18, so the higher one stays in LastGameScore.
        winner.FinishGame(hasTeamWon: true, wasPlaying: true, gameScore: 9);

        Assert.Equal((70, 48, 2, 18), (winner.morale, winner.energy, winner.seasonGames, winner.LastGameScore));
        Assert.Equal((40, 49, 1), (loser.morale, loser.energy, loser.seasonGames));
        // Sitting out does not spare a player the defeat: his morale falls to 40 like the loser's,
        // though no game is counted for him.
        Assert.Equal((40, 75, 0), (idle.morale, idle.energy, idle.seasonGames));
    }

    [Fact]
    public void GameEnergyStaysBetweenZeroAndTheLevelsMaximum()
    {
        RandomExtension.Seed(3);
        var player = new BasketballPlayer { playerLevel = SportsPlayer.PLAYER_LEVEL_ELITE };

        player.ResetGameEnergy();
        Assert.Equal(60, player.GameEnergy);
        player.ResetHalfGameEnergy();
        Assert.Equal(30, player.GameEnergy);

        // A hundred turns are far more than the 30 left can pay for, so the floor decides the
        // result. The 500 given back afterwards meets the ceiling of 60 in the same way.
        for (var turn = 0; turn < 100; turn++)
            player.UseGameEnergy(7);
        Assert.Equal(0, player.GameEnergy);

        player.RegenGameEnergy(500);
        Assert.Equal(60, player.GameEnergy);
    }

    /// <summary>
    /// A player who is no rookie must pass on both age and points: 31 fails despite 9000 points,
    /// and at 32 the first total to pass is 5001. Free throws count one point each, so the number
    /// set is the career total.
    /// </summary>
    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 22, 0, true)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 31, 9000, false)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 32, 5000, false)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 32, 5001, true)]
    public void RookiesAndOldScorersAreReadyToRetire(int level, int age, int careerPoints, bool isReady)
    {
        var player = new BasketballPlayer { playerLevel = level, age = age, careerFreeThrowsMade = careerPoints };

        Assert.Equal(isReady, player.isReadyForRetirement());
    }

    [Fact]
    public void HonoursRaisePopularityAndAllStarsTheirLevel()
    {
        var (rookie, regular) = (new BasketballPlayer { playerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE }, new BasketballPlayer());

        rookie.becomesAllStar();
        regular.becomesAllStar();
        regular.addTitle(BasketballPlayer.TITLE_MVP);

        // The rookie gains the popularity but not the level, and his rating is shown as a question
        // mark.
        Assert.Equal((SportsPlayer.PLAYER_LEVEL_ROOKIE, 1, "?"), (rookie.playerLevel, rookie.popularity, rookie.GetFormattedRating()));
        // Popularity 3 is 1 for the all-star title, as the rookie's case shows, plus 2 for the
        // MVP.
        Assert.Equal((SportsPlayer.PLAYER_LEVEL_ALL_STAR, 3), (regular.playerLevel, regular.popularity));
        Assert.Equal([BasketballPlayer.TITLE_ALL_STAR, BasketballPlayer.TITLE_MVP], regular.listTitles);
        Assert.True(regular.isMvp());
    }

    /// <summary>
    /// Divided by 75, the prices are 1, 2, 4 and 6 steps. The elite row reaches 4 with a bonus of
    /// -1, so a change in how a negative bonus counts shows up there.
    /// </summary>
    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 0, 75)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 0, 150)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ELITE, -1, 300)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, 2, 450)]
    public void TrainingCostsSeventyFiveAStepOfLevelAndBonus(int level, int trainingBonus, int price) =>
        Assert.Equal(price, new BasketballPlayer { playerLevel = level, TrainingBonus = trainingBonus }.GetNextTrainingLevelPrice());

    [Fact]
    public void TheGenerationCoefficientRisesWithTheLevelAndARookiesIsDrawn()
    {
        double CoefficientOf(int level) => new BasketballPlayer { playerLevel = level }.GetCoeffByLevel();

        // The elite figure is a single-precision 1.1 widened to double, which is not equal to the
        // double 1.1. Since the tuple compares exactly, a plain 1.1 would fail.
        Assert.Equal((1.0, (double)1.1f, 1.15), (CoefficientOf(SportsPlayer.PLAYER_LEVEL_NORMAL),
            CoefficientOf(SportsPlayer.PLAYER_LEVEL_ELITE), CoefficientOf(SportsPlayer.PLAYER_LEVEL_ALL_STAR)));

        RandomExtension.Seed(8);
        var rookies = Enumerable.Range(0, 500).Select(_ => CoefficientOf(SportsPlayer.PLAYER_LEVEL_ROOKIE)).ToList();
        Assert.All(rookies, coefficient => Assert.InRange(coefficient, (double)0.85f, 1.15));
        // Both limits must turn up exactly, as happens when draws beyond the range are cut to its
        // ends. The last check rules out a coefficient that takes only those two values.
        Assert.Contains(1.15, rookies);
        Assert.Contains((double)0.85f, rookies);
        Assert.Contains(rookies, coefficient => coefficient is > 0.86 and < 0.99);
    }

    [Fact]
    public void TheCardsSkillsComeFromTheRatesAndTheShootingFromTheWidenedLeagueFigures()
    {
        BasketballPlayer Shooter(int position) => new()
        {
            Position = position,
            BaseFieldGoalPercentage = 0.515,
            Base3FieldGoalPercentage = 0.405,
            BaseOffenseReboundsPerGame = 2,
            BaseDefenseReboundsPerGame = 3.55,
            BaseAssistsPerGame = 5.5,
            DefenseRating = 85,
        };
        // The two differ in position alone, so the gap between 70 and 69 comes from how shooting
        // is judged for a forward and a center.
        var (forward, center) = (Shooter(BasketballPlayer.POSITION_SF), Shooter(BasketballPlayer.POSITION_CENTER));

        // Five points above the league's two-pointers are a hair less once 0.465 is read in single precision.
        Assert.Equal((70, 69), (BasketballRatingHelper.GetShootingRating(forward), BasketballRatingHelper.GetShootingRating(center)));
        // 2 + 3.55 = 5.55 rebounds a game give 55, cut rather than rounded to 56. Defence 85 gives
        // 105, so this skill is not held at 99 as the other two are below.
        Assert.Equal((55, 75, 105), (BasketballRatingHelper.GetReboundsRating(forward),
            BasketballRatingHelper.GetPassingRating(forward), BasketballRatingHelper.GetDefenseRating(forward)));

        (forward.BaseDefenseReboundsPerGame, forward.BaseAssistsPerGame) = (9, 8.2);
        (center.initialGames, center.CareerFieldGoalsMade) = (10, 130);
        // 2 + 9 = 11 rebounds and 8.2 assists run past the top of their scales.
        Assert.Equal((99, 99), (BasketballRatingHelper.GetReboundsRating(forward), BasketballRatingHelper.GetPassingRating(forward)));
        // 130 makes in 10 games, 13 a game, lift the center from 69 to 100 with his percentages
        // unchanged.
        Assert.Equal(100, BasketballRatingHelper.GetShootingRating(center));
    }
}
