namespace Orbellic.Online.Models;

/// <summary>The player's place in the tower.</summary>
[Serializable]
public sealed class MpTower
{
    public bool IsEnabled;

    /// <summary>Unix milliseconds.</summary>
    public long EndTowerModeTs;

    public MpTowerLevel? CurrentLevel;
    public MpTowerLevel? NextLevel;
}
