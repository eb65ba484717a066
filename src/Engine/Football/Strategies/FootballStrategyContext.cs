namespace TarvoEngine20.Football.Strategies;

/// <summary>One play as the learner sees it: the card, whether it worked, and the situation it was played in.</summary>
[Serializable]
public class FootballStrategyContext
{
    /// <summary>Defence cards are told apart from offence cards by this offset on their id.</summary>
    public const int DefenseIdOffset = 100;

    public int StrategyId { get; set; }
    public bool IsSuccess { get; set; }
    public int DistanceToGoal { get; set; }
    public int CurrentDriveNumber { get; set; }
    public int DistanceToTenYards { get; set; }

    public FootballStrategyContext()
    {
    }

    public FootballStrategyContext(int distanceToGoal, int currentDriveNumber, int distanceToTenYards)
        : this(0, false, distanceToGoal, currentDriveNumber, distanceToTenYards)
    {
    }

    public FootballStrategyContext(
        int strategyId, bool isSuccess, int distanceToGoal, int currentDriveNumber, int distanceToTenYards)
    {
        StrategyId = strategyId;
        IsSuccess = isSuccess;
        DistanceToGoal = distanceToGoal;
        CurrentDriveNumber = currentDriveNumber;
        DistanceToTenYards = distanceToTenYards;
    }

    public bool isDefense => StrategyId >= DefenseIdOffset;

    public int CardId => isDefense ? StrategyId - DefenseIdOffset : StrategyId;
}
