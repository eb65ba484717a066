namespace TarvoEngine20.Features.Interviews;

public sealed class ConversationRound
{
    /// <summary>Percent of the conversations in which the round takes place.</summary>
    public int Chance { get; init; } = 100;

    public List<DialogueEntry> Questions { get; init; } = [];
}
