/*
 * Names what a goal counts; PlayerGoalsEngine treats MVP separately.
 */
namespace TarvoEngine20.Features.Goals;

public enum GoalType
{
    HR,
    HITS,
    MVP,
    STEALS,
    K,
    INNINGS,
    WINS,
}
