namespace Orbellic.Server.House;

/// <summary>When the house's points were last brought up to the clock, and in which period.</summary>
public sealed class HouseClock
{
    public long PeriodIndex;

    /// <summary>Unix milliseconds.</summary>
    public long AdvancedMs;

    /// <summary>The last period whose end the house has been scored to, before the contests closed it.</summary>
    public long ScoredToEndOf = -1;
}
