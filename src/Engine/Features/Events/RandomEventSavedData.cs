namespace TarvoEngine20.Features.Events;

/// <summary>A choice that the profile remembers, with the names that the story used.</summary>
[Serializable]
public sealed class RandomEventSavedData
{
    public string EventId { get; init; } = "";
    public string ChoiceId { get; init; } = "";
    public Dictionary<string, string> Tokens { get; init; } = [];
}
