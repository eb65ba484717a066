/*
 * Holds the goal kinds that PlayerGoalsEngine draws from and looks up by id.
 */
namespace TarvoEngine20.Features.Goals;

public sealed class BaseballGoalMetadatas
{
    public List<BaseballPlayerGoalMetadata> ListGoalMetadatas { get; init; } = [];
}
