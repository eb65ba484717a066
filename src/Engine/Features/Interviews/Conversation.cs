namespace TarvoEngine20.Features.Interviews;

/// <summary>
/// A written conversation: one question drawn from each round, then a closing line. Texts name a variable as
/// "[CoachName]"; conditions are read by <see cref="DialogueVariables.Holds"/>.
/// </summary>
public sealed class Conversation
{
    public string Actor { get; init; } = "";
    public List<ConversationRound> Rounds { get; init; } = [];
    public List<DialogueEntry> Closings { get; init; } = [];

    public static Conversation LoadInterview() => JsonConverter.FromResFile<Conversation>("Data/interview");
}

/// <summary>An answer: its text in the menu, the line that is then spoken, and what it adds to whole-number variables.</summary>
public sealed record DialogueResponse(string Text, string Line, Dictionary<string, int> Adds);
