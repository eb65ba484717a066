/*
 * Holds one catalogue of challenge models; ChallengesEngine keeps two, one of them for starters.
 */
namespace TarvoEngine20.Features.Challenges;

public sealed class ChallengeModels
{
    public List<ChallengeModel> ListChallengeModels { get; init; } = [];
}
