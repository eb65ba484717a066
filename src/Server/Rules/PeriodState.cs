namespace Orbellic.Server.Rules;

/// <summary>The period that a contest is running, as stored; it moves on only when its closing steps have run.</summary>
public sealed class PeriodState
{
    public ContestPeriod Contest;
    public long Index;

    /// <summary>Unix milliseconds.</summary>
    public long EndMs;
}
