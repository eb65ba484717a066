namespace Orbellic.Server.Rules;

/// <summary>
/// The contests' rolling periods, counted from the Unix epoch so that every server and every restart agrees on them.
/// </summary>
public static class Periods
{
    public static Period Current(long nowMs)
    {
        var index = Math.Max(0, nowMs) / Tuning.PeriodMs;
        return new Period(index, (index + 1) * Tuning.PeriodMs);
    }
}
