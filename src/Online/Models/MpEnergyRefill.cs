namespace Orbellic.Online.Models;

/// <summary>Where one contest's energy stands against its cap, and when its next point comes back.</summary>
[Serializable]
public sealed class MpEnergyRefill
{
    /// <summary>The contest whose energy this is: "Ranked", "Saga", "Road", "Tower", "Live", "Ultimate" or "Tournament".</summary>
    public string? Pool;

    /// <summary>The most that refilling reaches.</summary>
    public int Cap;

    /// <summary>When the next point comes back, in Unix milliseconds; 0 while the energy is at its cap or above.</summary>
    public long NextMs;
}
