/*
 * Plays FootballGame both whole and one action at a time. The long test runs 300 seeded games with
 * the real cards and holds the final scores against the events CountingField received. The others
 * set quarter, clock, distance and score by hand, force the dice with FixedDice where chance
 * matters, and make one call to increaseDriveCounter or playNextAction. xUnit creates the class
 * anew for each test case, so the counts in field start at zero.
 */
using TarvoEngine20.Football.Game;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Strategies;
using TarvoEngine20.Football.Teams;
using static Orbellic.Engine.Tests.Football.FootballFixtures;

namespace Orbellic.Engine.Tests.Football;

public sealed class FootballGameTests
{
    private static readonly FootballGameStrategy Run = Card(FootballGameStrategy.TYPE_RUNNING_PLAY, 1, positions: 1);
    private static readonly FootballGameStrategy Punt = Card(FootballGameStrategy.TYPE_PUNT, 40);
    private static readonly FootballGameStrategy FieldGoal = Card(FootballGameStrategy.TYPE_FG, 41);
    /// <summary>
    /// Set against long passes, so it does not counter the run, punt and field goal cards used
    /// here.
    /// </summary>
    private static readonly FootballGameStrategy Defence = Card(0, 3, counter: FootballGameStrategy.TYPE_PASSING_LONG_PLAY);

    private readonly CountingField field = new();

    [Fact]
    public void WholeGamesEndUnequalWithOnlyTouchdownsAndFieldGoalsAndCountOnceForEveryone()
    {
        using var _ = RandomExtension.UseOwnSource(21);
        var cards = FootballGameStrategies.Load();
        // The same two clubs play all 300 games, so season figures and learned strategies pile up
        // from one game to the next.
        var (home, visitor) = (Team("Brenmoor"), Team("Calder", FootballTeam.COACHING_PASSING));
        var overtimes = 0;
        for (var gameNumber = 0; gameNumber < 300; gameNumber++)
        {
            var game = new FootballGame(home, visitor);
            Assert.Equal((FootballGame.TURN_HOME_TEAM, 65), (game.currentTurn, game.distanceToGoal));
            // ToList fixes the numbers now; a lazy query would read them after the game and
            // compare the new counts with themselves.
            var gamesBefore = home.listPlayers.Concat(visitor.listPlayers).Select(player => player.seasonGames).ToList();
            field.Touchdowns.Clear();
            field.FieldGoals.Clear();

            var actions = game.playUntilFinished(field, cards);
            // The learners are fed between games, which the check of their nodes after the loop
            // depends on.
            home.UpdateTeamStrategy(game.HomeStrategiesResults);
            visitor.UpdateTeamStrategy(game.VisitorStrategiesResults);

            Assert.NotEqual(game.homeTeamScore, game.visitorTeamScore);
            Assert.InRange(actions, 92, 699);
            // Past this limit the score is forced instead of earned, so it need not match the
            // touchdowns and field goals counted.
            if (actions <= FootballGame.MaxActionsBeforeForcedScore)
            {
                Assert.Equal(Points(home), game.homeTeamScore);
                Assert.Equal(Points(visitor), game.visitorTeamScore);
            }

            Assert.Equal(gamesBefore.Select(games => games + 1),
                home.listPlayers.Concat(visitor.listPlayers).Select(player => player.seasonGames));
            overtimes += game.isOvertime ? 1 : 0;
        }

        // Level games must occur, or overtime would go untested, but in no more than half of the
        // 300.
        Assert.InRange(overtimes, 1, 150);
        Assert.All(home.StrategyLearner!.GetListOffenseNodes(), node => Assert.Equal(node.count, node.successesCount + node.failuresCount));
    }

    [Fact]
    public void ATouchdownOnTheLastPlayCountsBeforeTheGameIsClosed()
    {
        var game = new FootballGame(Team("Brenmoor"), Team("Calder"))
        {
            currentQuarter = FootballGame.RegulationQuarters,
            secondsPlayed = 195,
            distanceToGoal = 3,
            visitorTeamScore = 3,
        };

        // Five yards from 3 out is a touchdown, and the same play runs out the clock. Closing the
        // game first would leave 0-3 and give the visitor the win; counting first gives 7-3.
        Assert.True(game.increaseDriveCounter(field, 5));

        Assert.True(game.isFinished);
        Assert.Equal((7, 3), (game.homeTeamScore, game.visitorTeamScore));
        // Morale moves from 50 to 60 for winners and to 43 for losers, so it shows which side the
        // closing step took for the winner.
        Assert.All(game.homeTeam.listPlayers, player => Assert.Equal(60, player.morale));
        Assert.All(game.visitorTeam.listPlayers, player => Assert.Equal(43, player.morale));
    }

    [Fact]
    public void AStalemateEndedByTheVisitorsLastTouchdownStillGoesToTheHomeClubForScoreAndMorale()
    {
        var game = new FootballGame(Team("Brenmoor"), Team("Calder"))
        {
            currentTurn = FootballGame.TURN_AWAY_TEAM,
            currentQuarter = FootballGame.RegulationQuarters,
            secondsPlayed = 195,
            distanceToGoal = 3,
            homeTeamScore = 3,
            actionsPlayed = FootballGame.MaxActionsBeforeForcedScore,
        };

        Assert.True(game.increaseDriveCounter(field, 5));

        Assert.True(game.isFinished);
        // The visitor's touchdown would make it 3-7, but at the action limit the game is settled
        // as 3-0 for the home club, and morale must follow that settled score.
        Assert.Equal((3, 0), (game.homeTeamScore, game.visitorTeamScore));
        Assert.All(game.homeTeam.listPlayers, player => Assert.Equal(60, player.morale));
        Assert.All(game.visitorTeam.listPlayers, player => Assert.Equal(43, player.morale));
    }

    [Fact]
    public void ALevelScoreGoesToOvertimeWhereAGoodFieldGoalEndsTheGame()
    {
        using var _ = RandomExtension.UseOwnSource(new FixedDice(face: 1));
        var game = new FootballGame(Team("Brenmoor"), Team("Calder"))
        {
            currentQuarter = FootballGame.RegulationQuarters,
            secondsPlayed = 195,
        };

        // Two yards from the starting 65 score nothing, so the clock runs out at 0-0 and the game
        // moves on instead of finishing.
        game.increaseDriveCounter(field, 2);
        Assert.Equal((true, FootballGame.OvertimeFirstQuarter, false), (game.isOvertime, game.currentQuarter, game.isFinished));

        // Brought within kicking range by hand; with the lowest face on the d100 the kick is good,
        // and the first score in overtime decides the match.
        game.distanceToGoal = 20;
        var result = game.playNextAction(field, FieldGoal, Defence);

        Assert.Equal((GameDriveResult.TYPE_FG, true, true), (result.actionType, result.isFieldGoal, game.isFinished));
        Assert.Equal(game.homeTeam, game.winnerTeam);
    }

    // A fourth-down sack hands the ball over once, fumble or not, and however far back it pushed the passer the new
    // offence starts at least a yard out.
    [Theory]
    [InlineData(50, 46)]
    [InlineData(98, 1)]
    public void AFourthDownSackWithAFumbleChangesPossessionOnce(int distanceToGoal, int newDistance)
    {
        using var _ = RandomExtension.UseOwnSource(new FixedDice(face: 1));
        var visitor = Team("Calder");
        // Sack figures this high, together with a roll of 1, turn the run card into a sack.
        foreach (var defender in visitor.getListPlayersOnDefense(onField: true))
            (defender.TrainingBonus, defender.careerDefenseSacks) = (100, 10000);

        // Downs count from 0, so 3 is the fourth. The sack costs 4 yards: from 50 the ball goes
        // back to 54, leaving the new offence 100 - 54 = 46. From 98 it would be 102, leaving -2,
        // which is raised to 1.
        var game = new FootballGame(Team("Brenmoor"), visitor) { driveNumber = 3, distanceToGoal = distanceToGoal };
        var result = game.playNextAction(field, Run, Defence);

        Assert.Equal(GameDriveResult.TYPE_SACK, result.actionType);
        Assert.Equal((1, 1), (field.Fumbles, field.TurnChanges));
        Assert.Equal((FootballGame.TURN_AWAY_TEAM, newDistance, 0), (game.currentTurn, game.distanceToGoal, game.driveNumber));
        // Both records keep the distance from before the sack, not the one the visitor takes over
        // at.
        Assert.Equal([(1, false, distanceToGoal), (103, true, distanceToGoal)],
            game.HomeStrategiesResults.Select(record => (record.StrategyId, record.IsSuccess, record.DistanceToGoal)));
    }

    [Fact]
    public void APuntCountsForThePuntingClubAndLeavesTheOtherSeventyYardsOutOrMore()
    {
        using var _ = RandomExtension.UseOwnSource(new FixedDice(face: 1));
        var game = new FootballGame(Team("Brenmoor"), Team("Calder")) { distanceToGoal = 10 };

        var result = game.playNextAction(field, Punt, Defence);

        Assert.Equal(GameDriveResult.TYPE_PUNT, result.actionType);
        Assert.Equal((FootballGame.TURN_AWAY_TEAM, 70), (game.currentTurn, game.distanceToGoal));
        // By now the visitor has the ball, so crediting the play to whoever holds it afterwards
        // would put it in the wrong club's figures.
        Assert.Equal(1, game.homeTeamStats[FootballGame.GAME_STAT_OTHER_PLAYS]);
        Assert.Empty(game.visitorTeamStats);
    }

    // Without a kicker the quarterback kicks, with the league's default: 20 + 50 - (5 + 10) = 55 must beat the d100.
    [Theory]
    [InlineData(54, true)]
    [InlineData(55, false)]
    public void WithoutAKickerTheQuarterbackKicksByTheDefault(int face, bool isGood)
    {
        using var _ = RandomExtension.UseOwnSource(new FixedDice(face));
        var home = Team("Brenmoor");
        // The quarterback stays at index 0 after this, since the kicker stands behind him in the
        // depth chart.
        home.listPlayers.RemoveAll(player => player.playerPosition == FootballPlayer.POSITION_KICKER);
        var game = new FootballGame(home, Team("Calder")) { distanceToGoal = 5 };

        var result = game.playNextAction(field, FieldGoal, Defence);

        Assert.Equal(isGood, result.isFieldGoal);
        // The attempt is counted whether or not the kick is good; three points come only with face
        // 54, because 55 does not beat 55.
        Assert.Equal((1, isGood ? 3 : 0), (home.listPlayers[0].seasonFgAttempts, game.homeTeamScore));
    }

    [Fact]
    public void AReceiverWithoutACatchOnRecordDropsTheBall()
    {
        // 0.0 is the lowest draw there is. With 0 catches from 5 targets the chance is 0, and a
        // draw equal to it is not a catch.
        using var _ = RandomExtension.UseOwnSource(new FixedDice(1, 0.0));
        var rookie = new FootballPlayer { playerPosition = FootballPlayer.POSITION_WIDE_RECEIVER, careerReceivingTargets = 5 };

        Assert.False(FootballGameHelper.tryToReceivePass(rookie, new FootballPlayer(), 10, countered: false));
    }

    [Fact]
    public void APlayWithTooFewPlayersFailsBeforeChangingTheGame()
    {
        var home = Team("Brenmoor");
        // Leaves the offence without anyone numbered above the center, too few to fill the field.
        home.listPlayers.RemoveAll(player => player.isOffensive() && player.playerPosition > FootballPlayer.POSITION_CENTER);
        var game = new FootballGame(home, Team("Calder"));

        var failure = Assert.Throws<InvalidOperationException>(() => game.playNextAction(field, Run, Defence));

        Assert.Contains("Brenmoor", failure.Message);
        // The line-up has to be checked before any figure is touched: distance, strategy records
        // and rushing attempts stand as they were when the exception is thrown.
        Assert.Equal((65, 0), (game.distanceToGoal, game.HomeStrategiesResults.Count));
        Assert.All(home.listPlayers, player => Assert.Equal(0, player.seasonRushingAttempts));
    }

    /// <summary>
    /// Works the score out from the events alone, independently of the game's own tally, so points
    /// from any other source would show up as a difference.
    /// </summary>
    private int Points(FootballTeam team) =>
        FootballGame.TouchdownPoints * field.Touchdowns.GetValueOrDefault(team.id) +
        FootballGame.FieldGoalPoints * field.FieldGoals.GetValueOrDefault(team.id);
}
