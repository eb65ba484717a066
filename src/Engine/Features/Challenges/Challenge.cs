/*
 * Draws a challenge's target from its model when created, then follows progress until the target
 * is met. The target fixes the description and the reward, and cannot change afterwards.
 * AddProgress goes through SetProgress, which moves the state to WAITING.
 */
namespace TarvoEngine20.Features.Challenges;

/// <summary>One running challenge.</summary>
[Serializable]
public sealed class Challenge
{
    public Challenge(ChallengeModel model, bool isDaily, double endTimestamp)
    {
        // The cast drops the fraction, so the target is a whole number.
        var target = (int)RandomExtension.NextDouble((double)model.XMinValue, model.XMaxValue);

        StarterId = model.StarterId;
        Title = model.Title;
        // Replaces an X only with a space on both sides: "Win X games" with target 5 becomes "Win
        // 5 games".
        Description = model.Description.Replace(" X ", $" {target} ");
        Type = model.Type;
        IsDaily = isDaily;
        IsStarter = model.Type == ChallengeType.STARTER;
        IsWeekly = !isDaily && !IsStarter;
        ValueToAchieve = target;
        RewardValue = model.GetReward(target);
        EndChallengeTs = endTimestamp;
    }

    public string Id { get; } = RandomExtension.GenerateId();
    public int StarterId { get; }
    public string Title { get; }
    public string Description { get; }
    public ChallengeType Type { get; }
    public ChallengeState State { get; set; }
    public bool IsDaily { get; }
    public bool IsWeekly { get; }
    public bool IsStarter { get; }
    public float ValueToAchieve { get; }
    public float Progress { get; private set; }
    public ChallengeReward Reward { get; } = ChallengeReward.TRAINING_POINTS;
    public int RewardValue { get; }

    /// <summary>Unix milliseconds.</summary>
    public double EndChallengeTs { get; }

    public int UnlockedChallengeId { get; } = StarterStep.None;

    /// <summary>Starter challenges never expire: nothing else would open the steps that follow them.</summary>
    public bool IsExpired(double now) => !IsStarter && EndChallengeTs < now;

    public void AddProgress(float progress) => SetProgress(Progress + progress);

    /// <summary>
    /// Caps progress at the target. A later, lower value reduces Progress but does not take the
    /// state back.
    /// </summary>
    public void SetProgress(float progress)
    {
        Progress = Math.Min(progress, ValueToAchieve);
        if (Progress >= ValueToAchieve)
            State = ChallengeState.WAITING;
    }

    /// <summary>
    /// Drops the fraction: 2 of 3 gives 66.
    /// </summary>
    public int GetProgressPercentage() => (int)(Progress * 100 / ValueToAchieve);
}
