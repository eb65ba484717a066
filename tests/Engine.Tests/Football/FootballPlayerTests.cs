/*
 * Tests FootballPlayer by itself, without a team or a game: how career figures become a rating and
 * a price, what a finished game or season changes, when a player retires, and which titles make an
 * all-star. Players are mostly built by hand with just the figures a rule reads. The last test
 * checks generatePlayer instead, over 200 seeded players for each listed position, and asks
 * whether the figures suit that position.
 */
using TarvoEngine20.Football.Players;

namespace Orbellic.Engine.Tests.Football;

public sealed class FootballPlayerTests
{
    private const int Games = 100;

    // A passer completing 60 % rates int((20 + 60) * 0.8) = 64, lifted to 80; with potential 2 his percentage passes 1.
    [Theory]
    [InlineData(FootballPlayer.POSITION_QUATERBACK, 0, false, 80)]
    [InlineData(FootballPlayer.POSITION_QUATERBACK, 2, false, 99)]
    [InlineData(FootballPlayer.POSITION_WIDE_RECEIVER, 0, false, 75)]
    [InlineData(FootballPlayer.POSITION_HALFBACK, 0, false, 67)]
    [InlineData(FootballPlayer.POSITION_GUARD, 0, false, 70)]
    [InlineData(FootballPlayer.POSITION_DEFENSIVE_END, 0, false, 83)]
    [InlineData(FootballPlayer.POSITION_SAFETY, 0, false, 70)]
    [InlineData(FootballPlayer.POSITION_KICKER, 0, false, 80)]
    [InlineData(FootballPlayer.POSITION_KICKOFF_RETURNER, 0, false, 60)]
    [InlineData(8, 0, false, 60)]
    [InlineData(FootballPlayer.POSITION_GUARD, 0, true, 93)]
    public void RatingFollowsThePositionsFigures(int position, int potential, bool isLegend, int rating)
    {
        // One player carries figures for all positions, so the position alone decides which of
        // them count. A guard and a safety take their line rating of 70 as it is, a kicker his 80
        // of 100 field goals, and 8, which has no figures of its own, gets 60. Being a legend
        // lifts the guard from 70 to 93.
        var player = new FootballPlayer
        {
            playerPosition = position,
            potential = potential,
            uniqueId = isLegend ? "legend" : null,
            initialGames = Games,
            careerPassingAttempts = 100,
            careerPassingMade = 60,
            careerPassingTotalYards = 700,
            careerReceivingTargets = 100,
            careerReceivingReceptions = 60,
            careerRushingAttempts = 10,
            careerRushingYards = 45,
            offensiveLineRating = 70,
            defensiveLineRating = 70,
            careerDefenseSacks = 200,
            careerFgAttempts = 100,
            careerFgMade = 80,
            careerPuntsMade = 10,
            careerPuntsYards = 380,
        };

        Assert.Equal(rating, player.getPlayerRating());
    }

    [Fact]
    public void ARookieShowsNoRatingAndAnyoneElseShowsHis()
    {
        var player = new FootballPlayer { playerPosition = FootballPlayer.POSITION_GUARD, offensiveLineRating = 77 };
        Assert.Equal("77", player.GetFormattedRating());

        // The level alone hides the number; the line rating of 77 is still there.
        player.playerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE;
        Assert.Equal("?", player.GetFormattedRating());
    }

    [Fact]
    public void KickersAndReturnersCostAShareOfWhatTheSameRatingCostsElsewhereAndRookiesAreCapped()
    {
        // All three rate 99: 1.5 + 25.3486 before the position's share.
        var guard = new FootballPlayer { playerPosition = FootballPlayer.POSITION_GUARD, offensiveLineRating = 99 };
        var kicker = new FootballPlayer { playerPosition = FootballPlayer.POSITION_KICKER, careerFgAttempts = 10, careerFgMade = 10 };
        var returner = new FootballPlayer
        {
            playerPosition = FootballPlayer.POSITION_KICKOFF_RETURNER,
            careerPuntsMade = 10,
            careerPuntsYards = 500,
        };
        // His passing and potential are close to the top, so the price of 20 comes from the rookie
        // cap and not from a weak rating.
        var rookie = new FootballPlayer
        {
            playerPosition = FootballPlayer.POSITION_QUATERBACK,
            playerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE,
            potential = 5,
            careerPassingAttempts = 100,
            careerPassingMade = 99,
        };

        Assert.Equal((99, 99, 99), (guard.getPlayerRating(), kicker.getPlayerRating(), returner.getPlayerRating()));
        // 1.5 + 25.3486 = 26.8486 rounds to 27 for the guard; the same rating brings a kicker 7
        // and a returner 5.
        Assert.Equal((27, 7, 5, 20), (guard.GetPlayerPrice(), kicker.GetPlayerPrice(), returner.GetPlayerPrice(), rookie.GetPlayerPrice()));
    }

    [Fact]
    public void ASeasonEndStepsTheLevelClearsTheSeasonAndCountsOneSeason()
    {
        // Nine games are enough for the level to move, while the test of the short season has the
        // same rating with eight and stays where it is.
        var player = new FootballPlayer
        {
            playerPosition = FootballPlayer.POSITION_GUARD,
            offensiveLineRating = 90,
            seasonGames = 9,
            seasonsCount = 3,
            seasonRushingYards = 40,
            seasonPuntsYards = 12,
            lastGameScore = 5,
            seasonGameScore = 50,
            age = 25,
        };

        player.updatePlayerAfterSeason(fromPreSeason: false);

        Assert.Equal(
            (SportsPlayer.PLAYER_LEVEL_ELITE, 4, 26, 0, 0, 0, 0, 0),
            (player.playerLevel, player.seasonsCount, player.age, player.seasonGames, player.seasonRushingYards,
                player.seasonPuntsYards, player.lastGameScore, player.seasonGameScore));
    }

    [Fact]
    public void AShortSeasonLeavesTheLevelButStillClearsIt()
    {
        var player = new FootballPlayer { offensiveLineRating = 90, playerPosition = 4, seasonGames = 8, seasonPassingAttempts = 3 };
        // Called directly here, which shows that the season figures are cleared by this method
        // even when the level does not change.
        player.evolvePlayerIfNeeded();

        Assert.Equal((SportsPlayer.PLAYER_LEVEL_NORMAL, 0, 0), (player.playerLevel, player.seasonGames, player.seasonPassingAttempts));
    }

    [Fact]
    public void APlayerIsFoundAtHisPositionByItsNumber()
    {
        var safety = new FootballPlayer { playerPosition = FootballPlayer.POSITION_SAFETY };
        // The text is compared as a whole number: 14 must not match 4, though it ends in the same
        // digit.
        Assert.True(safety.isPlayingAtPosition("14"));
        Assert.False(safety.isPlayingAtPosition("4"));
        // The index runs without gaps: 8 and 9 are unused, so position 14 comes out two lower.
        Assert.Equal(12, safety.GetPlayerPositionIndex());
    }

    [Fact]
    public void OnlyThoseWhoPlayedGetTheGameAndTheMoraleOfTheResult()
    {
        // New players start at morale 50. A win adds 10 and a defeat takes 7, while a player who
        // sat out gets neither the game nor the morale, even when his club wins.
        var (winner, loser, bench) = (new FootballPlayer(), new FootballPlayer(), new FootballPlayer());
        winner.FinishGame(hasTeamWon: true, wasPlaying: true, 0);
        loser.FinishGame(hasTeamWon: false, wasPlaying: true, 0);
        bench.FinishGame(hasTeamWon: true, wasPlaying: false, 0);

        Assert.Equal((60, 1, 43, 1, 50, 0),
            (winner.morale, winner.seasonGames, loser.morale, loser.seasonGames, bench.morale, bench.seasonGames));
    }

    /// <summary>
    /// Age and games both have to reach 32: 31.5 games are not rounded up, and 80 games do not make
    /// up for being 31. A rookie is ready at any age, as the row with 20 years and no games shows.
    /// </summary>
    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 20, 0, true)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 32, 31.5, false)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 32, 32, true)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 31, 80, false)]
    public void RetirementNeedsAgeAndGamesExceptForRookies(int level, int age, double games, bool isReady) =>
        Assert.Equal(isReady, new FootballPlayer { playerLevel = level, age = age, initialGames = games }.isReadyForRetirement());

    [Fact]
    public void MvpTitlesMakeAnAllStarAndAnAllStarSelectionIsOneTitle()
    {
        // Being a candidate is enough for all-star status but does not count as having won the MVP
        // title.
        var candidate = new FootballPlayer();
        candidate.addTitle(FootballPlayer.TITLE_PLAYER_MVP_CANDIDATE);
        Assert.True(candidate.IsAllStar());
        Assert.False(candidate.isMvp());

        var star = new FootballPlayer();
        star.becomesAllStar();
        Assert.Equal([FootballPlayer.TITLE_PLAYER_ALL_STAR], star.listTitles);
        Assert.True(star.IsAllStar());
    }

    [Fact]
    public void GameEventsCountTheSeasonAndThePerformancePoints()
    {
        var quarterback = new FootballPlayer { playerPosition = FootballPlayer.POSITION_QUATERBACK };
        var defender = new FootballPlayer { playerPosition = FootballPlayer.POSITION_SAFETY };
        // Yards earn one point per full ten, so 27 gives 2. The touchdown adds 10, the sack takes
        // 25 and the interception 50, which makes -63.
        quarterback.onPassSuccessful(27);
        quarterback.onPassForTouchdown();
        quarterback.onSack();
        quarterback.onPassInterception();
        defender.onPassInterception();

        // One method serves both sides of an interception, and the position decides the sign: -50
        // for the quarterback, 25 for the safety. The defensive count goes up for both, the
        // passing count for the quarterback too.
        Assert.Equal((2 + 10 - 25 - 50, 1, 1), (quarterback.lastGameScore, quarterback.seasonPassingInterceptions, quarterback.seasonDefenseInterceptions));
        Assert.Equal((25, 1), (defender.lastGameScore, defender.seasonDefenseInterceptions));

        // Clears the last game only; the season's total keeps the -63.
        quarterback.ResetLastGamescore();
        Assert.Equal((0, -63), (quarterback.lastGameScore, quarterback.seasonGameScore));
    }

    [Theory]
    [InlineData(FootballPlayer.POSITION_QUATERBACK)]
    [InlineData(FootballPlayer.POSITION_TIGHT_END)]
    [InlineData(FootballPlayer.POSITION_CENTER)]
    [InlineData(FootballPlayer.POSITION_LINEBACKER)]
    [InlineData(FootballPlayer.POSITION_KICKER)]
    [InlineData(FootballPlayer.POSITION_KICKOFF_RETURNER)]
    public void GeneratedPlayersHaveTheFiguresOfTheirPosition(int position)
    {
        // Seeding with the position gives each row its own repeatable run.
        using var _ = RandomExtension.UseOwnSource(position);
        var players = Enumerable.Range(0, 200)
            .Select(index => FootballPlayer.generatePlayer("Dovrel", position, index % 4, 0)).ToList();

        Assert.All(players, player =>
        {
            Assert.True(player.initialGames > 0);
            Assert.InRange(player.getPlayerRating(), 60, 99);
            // Compares two yes-or-no answers: a rating between 63 and 95 must be present for an
            // offensive player and absent for anyone else. The defensive check works the same way.
            Assert.Equal(player.isOffensive() ? 1 : 0, player.offensiveLineRating is >= 63 and <= 95 ? 1 : 0);
            Assert.Equal(player.isDefensive() ? 1 : 0, player.defensiveLineRating is >= 63 and <= 95 ? 1 : 0);
            Assert.Equal(player.isOffensive(), player.careerRushingAttempts > 0);
            Assert.Equal(position == FootballPlayer.POSITION_QUATERBACK, player.careerPassingMade > 0);
            // Holds for the positions listed above, where the tight end is the only receiver; a
            // row for another position may need these equalities widened.
            Assert.Equal(position == FootballPlayer.POSITION_TIGHT_END, player.careerReceivingReceptions > 0);
            Assert.Equal(position == FootballPlayer.POSITION_KICKER, player.careerFgMade > 0);
            Assert.Equal(position == FootballPlayer.POSITION_KICKOFF_RETURNER, player.careerPuntsYards > 0);
            // Completions may exceed attempts by up to a tenth, so code that divides the two must
            // expect a share above 1.
            Assert.InRange(player.careerPassingMade, 0, player.careerPassingAttempts * 1.1);
        });
    }
}
