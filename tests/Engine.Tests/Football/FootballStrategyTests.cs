/*
 * Checks how clubs learn which play cards work and how they choose one. A context describes a
 * situation by distance to goal, down and yards to go, and can also carry the card played and
 * whether it succeeded. The learner sorts finished plays into one node per card, and a node turns
 * its counts into a rating for a given situation. The remaining tests cover a club's choice of
 * offence card and the limits that the shipped card table must keep.
 */
using TarvoEngine20.Football.Strategies;
using TarvoEngine20.Football.Teams;

namespace Orbellic.Engine.Tests.Football;

public sealed class FootballStrategyTests
{
    /// <summary>
    /// Leverage is built from two conditions, each worth one step: being within 14 yards of the
    /// goal, and facing a key down. Downs count from zero, so 1 with 9 or more to go is a key down
    /// and 8 is not, as is 2 with 3 to go. Down 3 adds nothing: from 14 yards it is medium and from
    /// 15 it is low.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 10, FootballStrategyNode.LOW_LEVERAGE)]
    [InlineData(10, 0, 10, FootballStrategyNode.MEDIUM_LEVERAGE)]
    [InlineData(40, 1, 9, FootballStrategyNode.MEDIUM_LEVERAGE)]
    [InlineData(40, 1, 8, FootballStrategyNode.LOW_LEVERAGE)]
    [InlineData(40, 2, 3, FootballStrategyNode.MEDIUM_LEVERAGE)]
    [InlineData(14, 2, 1, FootballStrategyNode.HIGH_LEVERAGE)]
    [InlineData(14, 1, 10, FootballStrategyNode.HIGH_LEVERAGE)]
    [InlineData(14, 3, 1, FootballStrategyNode.MEDIUM_LEVERAGE)]
    [InlineData(15, 3, 1, FootballStrategyNode.LOW_LEVERAGE)]
    public void LeverageGrowsNearTheGoalAndOnKeyDowns(int distanceToGoal, int down, int toGo, int leverage) =>
        Assert.Equal(leverage, FootballStrategyNode.getLeverageType(new FootballStrategyContext(distanceToGoal, down, toGo)));

    [Fact]
    public void ANodeRatesTheMeanOfItsRateInTheSituationAndOverall()
    {
        var node = new FootballStrategyNode(3);
        // Three of four plays succeed at high leverage and two of six at medium, which makes 5 of
        // 10 overall. At high leverage the rating is (0.75 + 0.5) / 2 = 0.625. At low leverage
        // nothing was played, so the rate there is 0 and the rating (0 + 0.5) / 2 = 0.25.
        Learn(node, high: true, successes: 3, failures: 1);
        Learn(node, high: false, successes: 2, failures: 4, lowSituation: false);

        Assert.Equal(0.625, node.GetNodeRating(new FootballStrategyContext(10, 2, 1)));
        Assert.Equal(0.25, node.GetNodeRating(new FootballStrategyContext(40, 0, 10)));
        Assert.Equal(0.5, node.GetSuccessRate());
    }

    [Fact]
    public void ANodeStopsLearningAfterTenThousandPlays()
    {
        var node = new FootballStrategyNode(0);
        Learn(node, high: false, successes: FootballStrategyNode.MaxPlays, failures: 0);
        // These five failures arrive when the node is full. Neither the total nor the failures
        // move, so a full node keeps its rate for good.
        Learn(node, high: false, successes: 0, failures: 5);

        Assert.Equal((10000, 10000, 0), (node.count, node.successesCount, node.failuresCount));
    }

    [Fact]
    public void TheLearnerSplitsDefenceCardsByTheirOffsetAndPrefersTheFirstOfEqualCards()
    {
        var learner = new FootballStrategyLearner();
        var situation = new FootballStrategyContext(40, 0, 10);
        // With no card learnt yet the answer is -1, so a caller has to check for it before looking
        // up a card.
        Assert.Equal(-1, learner.GetBestStrategy(situation, isOffense: true));

        // Defence cards are reported with 100 added, so 107 becomes card 7 in the defence list and
        // the rest stay with the offence. Cards 5 and 2 both succeeded once and rate the same; 5
        // was seen first and wins.
        learner.OnGameFinished(
        [
            new FootballStrategyContext(107, true, 40, 0, 10), new FootballStrategyContext(5, true, 40, 0, 10),
            new FootballStrategyContext(2, true, 40, 0, 10), new FootballStrategyContext(9, false, 40, 0, 10),
        ]);

        Assert.Equal([5, 2, 9], learner.GetListOffenseNodes().Select(node => node.StrategyId));
        Assert.Equal(7, Assert.Single(learner.GetListDefenseNodes()).StrategyId);
        Assert.Equal(5, learner.GetBestStrategy(situation, isOffense: true));
        Assert.Equal(7, learner.GetBestStrategy(situation, isOffense: false));
    }

    [Theory]
    [InlineData(30, FootballGameStrategy.TYPE_FG)]
    [InlineData(35, FootballGameStrategy.TYPE_PUNT)]
    public void OnFourthDownAClubKicksAFieldGoalInRangeAndPuntsOtherwise(int distanceToGoal, int type)
    {
        // The club has learnt nothing, so the kick follows from the situation alone: down 3 is the
        // fourth down, with 4 yards to go. From 30 yards it is the field goal, from 35 the punt.
        var cards = FootballGameStrategies.Load();
        var card = new FootballTeam().getOffensiveStrategy(3, 4, distanceToGoal, cards.listOffenseStrategies);
        Assert.Equal(type, card?.type);
    }

    [Fact]
    public void AClubThatHasLearntNothingPlaysNoKickBeforeFourthDown()
    {
        // A fixed seed makes the 200 picks repeatable, so the count of different cards below
        // cannot vary from run to run.
        using var _ = RandomExtension.UseOwnSource(4);
        var cards = FootballGameStrategies.Load();
        var team = new FootballTeam();
        var picks = Enumerable.Range(0, 200).Select(_ => team.getOffensiveStrategy(0, 10, 60, cards.listOffenseStrategies)).ToList();

        Assert.All(picks, card => Assert.False(card!.isKick));
        Assert.True(picks.Select(card => card!.id).Distinct().Count() > 5);
    }

    [Fact]
    public void TheCardTableHoldsWhatThePlaysRead()
    {
        var cards = FootballGameStrategies.Load();
        var offense = cards.listOffenseStrategies;
        var defense = cards.listDefenseStrategies;

        Assert.All(new[] { offense, defense }, list =>
        {
            Assert.Equal(list.Count, list.Select(card => card.id).Distinct().Count());
            // An id must stay below 100, because the learner takes higher numbers for defence
            // cards.
            Assert.All(list, card => Assert.InRange(card.id, 0, 99));
            Assert.All(list, card => Assert.Equal((0, 0, 0), (card.malusShortPass, card.malusMediumPass, card.malusLongPass)));
        });
        Assert.Single(offense, card => card.type == FootballGameStrategy.TYPE_PUNT);
        Assert.Single(offense, card => card.type == FootballGameStrategy.TYPE_FG);
        Assert.All(offense.Where(card => card.isPass), card => Assert.All(card.listPlayerPositions, position => Assert.Contains(position, new[] { 1, 2, 6, 7 })));
        Assert.All(offense.Where(card => !card.isKick), card => Assert.NotEmpty(card.listPlayerPositions));
        Assert.Contains(offense, card => card.type == FootballGameStrategy.TYPE_RUNNING_PLAY && card.listPlayerPositions.Contains(0));
        Assert.All(offense, card => Assert.InRange(card.passBonus, 0, 10));
        Assert.All(offense, card => Assert.InRange(card.runBonus, 0, 2));
        Assert.All(Enumerable.Range(0, 4), counter => Assert.Equal(2, defense.Count(card => card.counter == counter)));
        Assert.All(defense, card => Assert.InRange(card.malusRun, 0, 3));
    }

    /// <summary>
    /// Feeds a node a run of plays, successes first, in one of three situations: 10 yards out on a
    /// key down is high leverage, 40 yards out is low and 10 yards out on first down is medium. The
    /// card id in the context is 1 whatever the node's own id, since a node counts what it is
    /// handed.
    /// </summary>
    private static void Learn(FootballStrategyNode node, bool high, int successes, int failures, bool lowSituation = true)
    {
        var (distance, down, toGo) = high ? (10, 2, 1) : lowSituation ? (40, 0, 10) : (10, 0, 10);
        for (var play = 0; play < successes + failures; play++)
            node.OnPlay(new FootballStrategyContext(1, play < successes, distance, down, toGo));
    }
}
