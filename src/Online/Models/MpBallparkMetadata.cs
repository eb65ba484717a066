namespace Orbellic.Online.Models;

/// <summary>The tuning of one building.</summary>
[Serializable]
public sealed class MpBallparkMetadata
{
    public int GoldGeneration;
    public int UpgradeCost;
    public int MaxLevel;
}
