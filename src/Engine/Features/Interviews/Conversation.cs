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

public sealed class ConversationRound
{
    /// <summary>Percent of the conversations in which the round takes place.</summary>
    public int Chance { get; init; } = 100;

    public List<DialogueEntry> Questions { get; init; } = [];
}

/// <summary>A line of the actor, which can be drawn when all its conditions hold.</summary>
public sealed class DialogueEntry
{
    public List<string> When { get; init; } = [];
    public string Text { get; init; } = "";
    public List<DialogueResponse> Answers { get; init; } = [];
}

/// <summary>An answer: its text in the menu, the line that is then spoken, and what it adds to whole-number variables.</summary>
public sealed record DialogueResponse(string Text, string Line, Dictionary<string, int> Adds);
