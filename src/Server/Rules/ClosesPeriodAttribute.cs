namespace Orbellic.Server.Rules;

/// <summary>
/// Marks a contest's closing step: a static method (StoreSession session, Period ended) that runs once, inside the
/// write that first sees the period over. A contest plugs in by marking its own method; nothing else lists the steps.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ClosesPeriodAttribute(ContestPeriod contest) : Attribute
{
    public ContestPeriod Contest { get; } = contest;
}
