namespace TarvoEngine20.Features.Challenges;

/// <summary>A catalogue entry from which challenges are drawn.</summary>
public sealed class ChallengeModel
{
    private const int StarterReward = 50;

    public string Title { get; init; } = "";

    /// <summary>An X between two blanks stands for the target.</summary>
    public string Description { get; init; } = "";

    public ChallengeType Type { get; init; }

    /// <summary>Training points per unit of target.</summary>
    public float XFactor { get; init; }

    public float XMinValue { get; init; }

    /// <summary>Never drawn itself, unless it equals <see cref="XMinValue"/>.</summary>
    public float XMaxValue { get; init; }

    public bool IsDaily { get; init; } = true;
    public bool IsWeekly { get; init; } = true;
    public int StarterId { get; init; } = StarterStep.None;

    /// <summary>The starter steps that open once this one is accomplished.</summary>
    public int[] UnlockedChallengeId { get; init; } = [];

    public int GetReward(int x) => Type == ChallengeType.STARTER ? StarterReward : (int)(XFactor * x);
}
