/*
 * Names the one currency listed for challenge rewards, training points.
 */
namespace TarvoEngine20.Features.Challenges;

public enum ChallengeReward
{
    TRAINING_POINTS,
}
