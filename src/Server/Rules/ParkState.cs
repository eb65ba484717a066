namespace Orbellic.Server.Rules;

/// <summary>A ballpark of the ballparks series as stored. Gold and construction are brought up to date when it is read.</summary>
public sealed class ParkState
{
    public const int ParkBuilding = 0;
    public const int FanClubBuilding = 1;
    public const int ScoutingBuilding = 2;

    public long OwnerId;
    public string GamerTag = "";
    public string Name = "";
    public int Points;
    public int Gold;

    /// <summary>Up to when the park's gold has been counted, in Unix milliseconds.</summary>
    public long GoldCountedMs;

    /// <summary>The level of each building, by building id.</summary>
    public int[] Levels = [1, 1, 1];

    public bool IsBuilding;
    public int BuildingId;

    /// <summary>Unix milliseconds.</summary>
    public long BuildingEndMs;

    /// <summary>The gamer tag of the park under attack; empty for none.</summary>
    public string AttackTag = "";

    /// <summary>When the attack is ready to be played, in Unix milliseconds.</summary>
    public long AttackTime;

    public bool IsHouse;
}
