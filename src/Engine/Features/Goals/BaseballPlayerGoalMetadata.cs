/*
 * Adds to a goal kind what it counts and whether batters get it.
 */
namespace TarvoEngine20.Features.Goals;

public sealed class BaseballPlayerGoalMetadata : PlayerGoalMetadata
{
    public GoalType Type { get; init; }
    public bool IsForBatters { get; init; } = true;
}
