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

        return Choose(driveNumber, driveDistance, distanceToGoal, isOffense: true, listOffenseStrategies,
            () => listOffenseStrategies.Where(card => !card.isKick).ToList());
    }

    public FootballGameStrategy? getDefensiveStrategy(
        int driveNumber, int driveDistance, int distanceToGoal, IReadOnlyList<FootballGameStrategy> listDefenseStrategies) =>
        Choose(driveNumber, driveDistance, distanceToGoal, isOffense: false, listDefenseStrategies,
            () => [.. listDefenseStrategies]);

    private FootballGameStrategy? Choose(int driveNumber, int driveDistance, int distanceToGoal, bool isOffense,
        IReadOnlyList<FootballGameStrategy> cards, Func<List<FootballGameStrategy>> randomPool)
    {
        StrategyLearner ??= new FootballStrategyLearner();
        var best = StrategyLearner.GetBestStrategy(
            new FootballStrategyContext(distanceToGoal, driveNumber, driveDistance), isOffense);
        if (best == FootballStrategyLearner.NoStrategy || RandomExtension.RollD100() < ExplorationRollBelow)
            return randomPool().Sample();

        return cards.FirstOrDefault(card => card.id == best);
    }
}
