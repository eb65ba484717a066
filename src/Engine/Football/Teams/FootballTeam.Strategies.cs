using TarvoEngine20.Football.Strategies;

namespace TarvoEngine20.Football.Teams;

// How a computer-run club picks the cards of a play: from what its learner has seen work, with some curiosity.
public partial class FootballTeam
{
    private const int FourthDown = 3;
    private const int MinDistanceForKick = 5;
    private const int MaxFieldGoalDistance = 35;

    // Below this d100 roll the club tries a random card rather than its best known one.
    private const int ExplorationRollBelow = 30;

    public FootballGameStrategy? getOffensiveStrategy(
        int driveNumber, int driveDistance, int distanceToGoal, IReadOnlyList<FootballGameStrategy> listOffenseStrategies)
    {
        if (driveNumber == FourthDown && distanceToGoal > MinDistanceForKick)
        {
            var kick = distanceToGoal < MaxFieldGoalDistance ? FootballGameStrategy.TYPE_FG : FootballGameStrategy.TYPE_PUNT;
            return listOffenseStrategies.FirstOrDefault(card => card.type == kick);
        }

        return Choose(driveNumber, driveDistance, distanceToGoal, isOffense: true, listOffenseStrategies, withKicks: false);
    }

    public FootballGameStrategy? getDefensiveStrategy(
        int driveNumber, int driveDistance, int distanceToGoal, IReadOnlyList<FootballGameStrategy> listDefenseStrategies) =>
        Choose(driveNumber, driveDistance, distanceToGoal, isOffense: false, listDefenseStrategies, withKicks: true);

    /// <param name="withKicks">Whether a random pick may be a kick; it may on defence, where there is none.</param>
    private FootballGameStrategy? Choose(int driveNumber, int driveDistance, int distanceToGoal, bool isOffense,
        IReadOnlyList<FootballGameStrategy> cards, bool withKicks)
    {
        StrategyLearner ??= new FootballStrategyLearner();
        var best = StrategyLearner.GetBestStrategy(
            new FootballStrategyContext(distanceToGoal, driveNumber, driveDistance), isOffense);
        if (best == FootballStrategyLearner.NoStrategy || RandomExtension.RollD100() < ExplorationRollBelow)
            return RandomCard(cards, withKicks);

        for (var index = 0; index < cards.Count; index++)
        {
            if (cards[index].id == best)
                return cards[index];
        }

        return null;
    }

    /// <summary>One card of the pool at random, with the one draw a pick from a list of them would take.</summary>
    private static FootballGameStrategy? RandomCard(IReadOnlyList<FootballGameStrategy> cards, bool withKicks)
    {
        bool InPool(FootballGameStrategy card) => withKicks || !card.isKick;

        var pool = 0;
        for (var index = 0; index < cards.Count; index++)
            pool += InPool(cards[index]) ? 1 : 0;

        if (pool == 0)
            return null;

        var pick = RandomExtension.NextInt(0, pool - 1);
        for (var index = 0; index < cards.Count; index++)
        {
            if (InPool(cards[index]) && pick-- == 0)
                return cards[index];
        }

        return null;
    }
}
