namespace Orbellic.Online.Models;

/// <summary>A ballpark of the ballparks series: the player's or an opponent's. Times are Unix milliseconds.</summary>
[Serializable]
public sealed class MpBallpark : MpApiResponse
{
    public const int FanClubBuildingId = 1;
    public const int ScoutingBuildingId = 2;

    public string? Name;
    public string? GamerTag;
    public int Points;
    public int Gold;
    public int Tiers;
    public int BallparkLevel;
    public int ScoutingLevel;
    public int FanClubLevel;
    public List<int>? BuildingLevels;
    public bool IsBuilding;
    public long BuildingEndTime;
    public int BuildingId;
    public string? AttackTag;

    /// <summary>The name of the park under attack; absent from a server or a cache that predates it.</summary>
    public string? AttackName;
    public long AttackTime;
    public MpBallparkMetadata? BallparkMetadatas;
    public MpBallparkMetadata? FanClubMetadatas;
    public MpBallparkMetadata? ScoutingMetadatas;
    public string? DistanceLabel;

    public MpBallparkMetadata? GetMetadataByBuildingId(int id) => id switch
    {
        ScoutingBuildingId => ScoutingMetadatas,
        FanClubBuildingId => FanClubMetadatas,
        _ => BallparkMetadatas,
    };
}
