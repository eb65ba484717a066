namespace TarvoEngine20.Features.Events;

public sealed class RandomEventChoice
{
    public string Text { get; init; } = "";
    public string Consequence { get; init; } = "";
    public List<RandomEventReward> ListRewards { get; init; } = [];

    /// <summary>The profile remembers this pick, so that a later event can carry the story on.</summary>
    public bool ShouldSaveForLater { get; init; }

    public List<string> ListTokensToSave { get; init; } = [];
    public string ChoiceId { get; init; } = "";
}
