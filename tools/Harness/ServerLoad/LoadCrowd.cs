using System.Collections.Concurrent;

namespace Orbellic.Harness.ServerLoad;

/// <summary>What the players of a run learn of each other: tags to play and kick, guilds to join and sabotage, parks to attack.</summary>
public sealed class LoadCrowd(LatencyBook book)
{
    public LatencyBook Book { get; } = book;

    public ConcurrentBag<LoadPlayer> Players { get; } = [];

    /// <summary>Guild tags by franchise, as the guild leaderboard showed them.</summary>
    public ConcurrentDictionary<string, int> Guilds { get; } = new();

    public ConcurrentDictionary<string, bool> ParkOwners { get; } = new();

    /// <summary>The game's practice opponents, as the title data names them.</summary>
    public List<string> PracticeTags { get; set; } = [];

    /// <summary>Bombs by anyone, which give road energy to every member of the sender's guild.</summary>
    public Tally KarmaBombs { get; } = new();

    /// <summary>Points taken from the week's ultimate team, by all players together.</summary>
    public Tally UltimateDamage { get; } = new();
}
