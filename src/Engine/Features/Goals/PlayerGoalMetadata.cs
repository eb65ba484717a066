namespace TarvoEngine20.Features.Goals;

/// <summary>A kind of goal that the favourite player can be set.</summary>
public class PlayerGoalMetadata
{
    public string Id { get; init; } = RandomExtension.GenerateShortId();
    public string Name { get; init; } = "";

    /// <summary>A format that takes the target as {0}.</summary>
    public string Description { get; init; } = "";

    public string SuccessText { get; init; } = "";

    /// <summary>The lowest target at level 0.</summary>
    public int MinRange { get; init; }

    /// <summary>The highest target at level 0.</summary>
    public int MaxRange { get; init; }

    public bool CanRangeBeMultipliedByLevel { get; init; } = true;
    public bool IsEnabled { get; init; } = true;
}
