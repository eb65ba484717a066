namespace TarvoEngine20.Features.Challenges;

public enum ChallengeState
{
    IN_PROGRESS,

    /// <summary>The target is reached and the reward not yet collected.</summary>
    WAITING,

    COMPLETED,
}
