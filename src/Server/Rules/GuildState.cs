namespace Orbellic.Server.Rules;

/// <summary>A guild as stored: up to five coaches of one franchise, one of them its admin, and their common points.</summary>
public sealed class GuildState
{
    /// <summary>The guild's tag, which players type to join it.</summary>
    public string GuildId = "";

    public int FranchiseId;
    public long AdminId;

    /// <summary>In the order in which they joined; the first after the admin takes over when he leaves.</summary>
    public List<GuildMember> Members = [];

    public string Name = "";
    public string Logo = "";
    public bool IsOpen;

    /// <summary>When the guild last opened to candidates, in Unix milliseconds; a house coach answers after a while.</summary>
    public long OpenSinceMs;

    /// <summary>A house coach has answered the guild once already; he does not come back after a kick.</summary>
    public bool HasHadHouseCoach;

    public bool IsHouse;

    /// <summary>From 0. Level 1 comes with a second member, level 2 with a first karma bomb, then with points.</summary>
    public int Level;

    /// <summary>The points of the running stop; they may be below zero once a sabotage has hit them.</summary>
    public int Points;

    public int KarmaBombsUsed;
    public bool IsChampion;
    public int Titles;
}
