namespace Orbellic.Online.Models;

/// <summary>A contest of limited time, defined in the back-end's title data.</summary>
public sealed class LiveEvent
{
    public string? Id;
    public string? Name;
    public string? Description;
    public string? RewardLabel;
    public string? PointsLabel;
    public string? Color;
    public int MaxEnergy;
    public List<int>? Modifiers;

    /// <summary>Unix seconds.</summary>
    public long endDateTs;

    public int WinPointsBonus;
    public int LossPointsBonus;
    public float RunsPointsFactor;
    public int ShutoutBonus;
    public int TenRunsBonus;

    public bool IsFinished() => TimeUtils.GetCurrentTimestamp() >= endDateTs * 1000.0;
}
