/*
 * Names event conditions: some gate the draw, while PERSONALITY and TRAIT narrow the player.
 */
namespace TarvoEngine20.Features.Events;

public enum ConditionType
{
    MIN_DAY,
    MAX_DAY,
    SPRING_TRAINING,
    INJURY,
    WINNING_STREAK,
    PREVIOUS_EVENT,
    PREVIOUS_CHOICE,
    PERSONALITY,
    TRAIT,
    TRAIT_TRIGGER,
}
