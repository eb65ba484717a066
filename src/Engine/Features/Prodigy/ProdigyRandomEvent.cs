/*
 * Pairs a story and its choices with the rules on who may be offered it. The catalogue filters
 * with CanHappenTo, records the id of the event it draws, then sets State before the texts are
 * filled in.
 */
namespace TarvoEngine20.Features.Prodigy;

public sealed class ProdigyRandomEvent
{
    public string Id { get; init; } = RandomExtension.GenerateId();
    public string Title { get; init; } = "";
    public bool IsUnique { get; init; }
    public int Weight { get; init; } = 1;
    public bool ForPitchersOnly { get; init; }
    public bool ForBattersOnly { get; init; }
    public List<ProdigyRandomEventCondition> ListConditions { get; init; } = [];
    public string Text { get; init; } = "";
    public List<ProdigyRandomEventChoice> ListChoices { get; init; } = [];

    /// <summary>Drawn anew each time the event is offered.</summary>
    public ProdigyRandomEventState State { get; set; } = new("", "", "");

    public bool CanHappenTo(ProdigyCharacter character)
    {
        // Equal flags admit both roles; with only ForBattersOnly set, false must equal IsPitcher,
        // so pitchers are excluded.
        var suitsRole = ForPitchersOnly == ForBattersOnly || ForPitchersOnly == character.IsPitcher();
        var isSpent = IsUnique && character.ListPreviousEventsId.Contains(Id);
        // An empty history yields null, which blocks nothing.
        var wasOfferedLast = character.ListPreviousEventsId.LastOrDefault() == Id;
        return suitsRole && !isSpent && !wasOfferedLast && ListConditions.TrueForAll(condition => condition.IsMetBy(character));
    }
}
