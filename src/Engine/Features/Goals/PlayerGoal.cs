/*
 * Tracks one player's progress from zero to a target, using the metadata id to find its kind.
 */
namespace TarvoEngine20.Features.Goals;

[Serializable]
public sealed class PlayerGoal(string metadataId, int target)
{
    public string MetadataId { get; } = metadataId;
    public int Target { get; } = target;
    public int CurrentProgress { get; private set; }

    public bool IsFinished => CurrentProgress >= Target;

    /// <summary>
    /// The sign of count is ignored and progress stops at the target: 8 of 10 plus 5 gives 10.
    /// </summary>
    public void IncrementProgress(int count) => CurrentProgress = Math.Min(CurrentProgress + Math.Abs(count), Target);
}
