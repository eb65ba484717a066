using Newtonsoft.Json;
using Orbellic.Online.Models;

namespace Orbellic.Server.Rules;

/// <summary>
/// All that the server keeps of one multiplayer account, stored as one document beside
/// its uploaded team, which the store keeps apart. A contest keeps its own state here by
/// adding a field with a sensible default: documents written before it read that default.
/// </summary>
public sealed class AccountState
{
    /// <summary>The shape of the stored document; raised when a field changes meaning and old ones must be converted.</summary>
    public const int FormatVersion = 1;

    public long IdentityId;

    /// <summary>An account of the house league, played by the server itself.</summary>
    public bool IsHouse;

    /// <summary>What the game shows of the account, sent as it stands.</summary>
    public PellamUser User = new();

    /// <summary>When each energy pool last gained a point, in Unix milliseconds.</summary>
    public Dictionary<EnergyPool, long> Refills = [];

    public GameBests Bests = new();

    /// <summary>The tower money bonus that the coach picked, while it lasts.</summary>
    public TowerBoost TowerBoost = new();

    /// <summary>The leaderboard scores as last written, so that a save rewrites only those that moved.</summary>
    [JsonIgnore]
    internal IReadOnlyDictionary<string, int>? SavedScores { get; private set; }

    public IReadOnlyDictionary<string, int> Scores() => Leaderboards.ScoresOf(this);

    internal void MarkSaved() => SavedScores = Scores();
}
