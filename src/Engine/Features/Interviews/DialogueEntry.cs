namespace TarvoEngine20.Features.Interviews;

/// <summary>A line of the actor, which can be drawn when all its conditions hold.</summary>
public sealed class DialogueEntry
{
    public List<string> When { get; init; } = [];
    public string Text { get; init; } = "";
    public List<DialogueResponse> Answers { get; init; } = [];
}
