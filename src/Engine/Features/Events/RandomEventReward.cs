using TarvoEngine20.Text.Traits;

namespace TarvoEngine20.Features.Events;

public sealed class RandomEventReward
{
    public RewardType RewardValueType { get; init; }
    public int RewardValue { get; init; }
    public string RewardStringValue { get; init; } = "";

    /// <summary>The id, in the trait catalogue, of the trait that is given or removed.</summary>
    public string TraitId { get; init; } = "";

    public WillTraitMetadata? Trait => WillEngine.GetInstance().WillData.FindTrait(TraitId);
}
