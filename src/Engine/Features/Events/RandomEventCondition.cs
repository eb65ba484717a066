namespace TarvoEngine20.Features.Events;

public sealed class RandomEventCondition
{
    public ConditionType Type { get; init; }
    public int Value { get; init; }

    /// <summary>The id of the event, choice or trait that the condition names.</summary>
    public string StringValue { get; init; } = "";
}
