/*
 * Tests one requirement against a character's current state. An event needs its whole list to
 * pass, while a summer choice skips the kinds that CountsInSummer leaves out, as if they were met.
 */
namespace TarvoEngine20.Features.Prodigy;

public sealed class ProdigyRandomEventCondition
{
    public enum ConditionType
    {
        MAX_LEVEL,
        MIN_LEVEL,
        POPULARITY,
        LEVEL_SKILL,
        LEVEL_MORALE,
        LEVEL_CONFIDENCE,
        PREVIOUS_EVENT,
        TRAIT,
        LOVE_MIN_LEVEL,
        NO_LOVE,
    }

    public ConditionType Type { get; init; }
    /// <summary>
    /// Limits are inclusive: with 2, MIN_LEVEL accepts levels 2 and up, MAX_LEVEL 2 and below.
    /// </summary>
    public float Value { get; init; }
    public string PreviousEventId { get; init; } = "";
    public string RequiredTrait { get; init; } = "";

    /// <summary>Summer choices look only at these kinds of condition.</summary>
    public bool CountsInSummer => Type is ConditionType.MIN_LEVEL or ConditionType.LOVE_MIN_LEVEL or ConditionType.TRAIT;

    /// <summary>
    /// PREVIOUS_EVENT is met once the event has been offered, since its id is recorded before the
    /// user answers. An unlisted type is never met, which blocks its event.
    /// </summary>
    public bool IsMetBy(ProdigyCharacter character) => Type switch
    {
        ConditionType.MAX_LEVEL => character.Level <= Value,
        ConditionType.MIN_LEVEL => character.Level >= Value,
        ConditionType.POPULARITY => character.Popularity >= Value,
        ConditionType.LEVEL_SKILL => character.LevelSkills >= Value,
        ConditionType.LEVEL_MORALE => character.LevelMorale >= Value,
        ConditionType.LEVEL_CONFIDENCE => character.LevelConfidence >= Value,
        ConditionType.PREVIOUS_EVENT => character.ListPreviousEventsId.Contains(PreviousEventId),
        ConditionType.TRAIT => character.ListPersonalityTraits.Contains(RequiredTrait),
        ConditionType.LOVE_MIN_LEVEL => character.LoveLevel >= Value,
        ConditionType.NO_LOVE => character.LoveLevel == 0,
        _ => false,
    };
}
