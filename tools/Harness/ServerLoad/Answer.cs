namespace Orbellic.Harness.ServerLoad;

/// <summary>A request's outcome and, when it was carried out, its reply.</summary>
public readonly record struct Answer<T>(Outcome Outcome, T? Reply)
    where T : class
{
    public bool IsDone => Outcome == Outcome.Done;
}
