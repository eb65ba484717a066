namespace TarvoEngine20.Features.Prodigy;

/// <summary>One answer to an event, or one way to spend a summer.</summary>
public sealed class ProdigyRandomEventChoice
{
    public string Text { get; init; } = "";
    public string Consequence { get; init; } = "";
    public List<ProdigyEventReward> ListRewards { get; init; } = [];
    public bool IsSummerChoice { get; init; }
    public List<ProdigyRandomEventCondition> ListSummerConditions { get; init; } = [];
}
