/*
 * Holds a guild as the server describes it, and the error fields of its base when a guild request
 * is refused. It enforces nothing itself, the member limit included.
 */
using System.Runtime.Serialization;

namespace Orbellic.Online.Models;

/// <summary>A road-trip guild.</summary>
[Serializable]
public sealed class MpGuild : MpApiResponse
{
    public const int MAX_MEMBERS_COUNT = 5;

    public string? GuildId;
    public int FranchiseId;

    /// <summary>The admin's gamer tag.</summary>
    [JsonAlias("admin")]
    public string? AdminId;

    public string? Name;
    public string? Logo;
    public int Level;
    public int Points;
    public int KarmaBombsUsed;
    public int RemainingKarmaBombs;
    public int KarmaBombPrice;
    public List<int>? LevelUpNeededPoints;
    public bool IsChampion;

    [JsonAlias("titles")]
    public int TitlesCount;

    public bool IsOpenToCandidates;

    [JsonAlias("users")]
    public List<PellamUser>? ListUsers;

    /// <summary>
    /// A number of its own, not counted from ListUsers, which can be null.
    /// </summary>
    public int UsersCount;

    /// <summary>The guild's place in the guild rankings, from 1; 0 outside a ranking.</summary>
    [OptionalField]
    public int Rank;

    /// <summary>
    /// AdminId holds a gamer tag, so it is compared with the tag, not with the user's Id.
    /// </summary>
    public bool IsAdmin(PellamUser user) => AdminId == user.gamerTag;
}
