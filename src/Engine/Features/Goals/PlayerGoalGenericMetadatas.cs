namespace TarvoEngine20.Features.Goals;

public sealed class PlayerGoalGenericMetadatas
{
    /// <summary>The price of leaving each level.</summary>
    public int[] TrainingPointsRequiredForLevelUp { get; init; } = [];

    public int MaxLevel { get; init; }
}
