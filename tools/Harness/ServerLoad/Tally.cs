namespace Orbellic.Harness.ServerLoad;

/// <summary>
/// What a player knows of one count of his account: the requests that were carried out, with what they added, and those
/// whose outcome he never learnt, which the store may or may not hold.
/// </summary>
public sealed class Tally
{
    public int Done { get; private set; }

    public int Unknown { get; private set; }

    /// <summary>What the carried-out requests added, such as points.</summary>
    public long Sum { get; private set; }

    /// <summary>Whether a request of unknown outcome, or a reset that might not have happened, leaves the sum uncertain.</summary>
    public bool IsSumUncertain => Unknown > 0 || resetIsUncertain;

    private bool resetIsUncertain;

    public void Count(Outcome outcome, long amount = 0)
    {
        if (outcome == Outcome.Done)
        {
            Done++;
            Sum += amount;
        }
        else if (outcome == Outcome.Unknown)
        {
            Unknown++;
        }
    }

    /// <summary>The count starts again from 0, as the server resets it; an unknown outcome leaves the sum uncertain.</summary>
    public void Reset(Outcome outcome)
    {
        if (outcome == Outcome.Done)
            Sum = 0;
        else if (outcome == Outcome.Unknown)
            resetIsUncertain = true;
    }

    /// <summary>Whether the store's count holds every carried-out request once, and at most the unknown ones beside.</summary>
    public bool Holds(long stored) => stored >= Done && stored <= Done + Unknown;

    public override string ToString() => $"{Done} done, {Unknown} unknown, sum {Sum}";
}
