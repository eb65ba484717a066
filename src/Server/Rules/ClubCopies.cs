using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Core.Utilities;

namespace Orbellic.Server.Rules;

/// <summary>
/// The clubs that games are played with, each read from its text once and kept a while: the same teams play game after
/// game, and reading one takes far longer than copying it. A game always gets a copy of its own, since it changes its
/// clubs as it plays; the kept club itself never leaves here.
/// </summary>
public static class ClubCopies
{
    /// <summary>Enough for the house league and the teams that a crowd of players keeps playing.</summary>
    private const int KeptClubs = 128;

    /// <summary>Names are short, and many accounts may upload the same team.</summary>
    private const int KeptNames = 16 * KeptClubs;

    private static readonly ConcurrentDictionary<string, BaseballTeam> ReadClubs = new();

    /// <summary>The digest of the text that each name stood for when it was last played.</summary>
    private static readonly ConcurrentDictionary<string, string> DigestsByName = new();

    /// <summary>A club of the game's own, as the text describes it.</summary>
    /// <exception cref="Newtonsoft.Json.JsonException">The text is not a club.</exception>
    public static BaseballTeam CopyOf(string teamJson) => CopyOf(TeamSource.OfText(teamJson));

    /// <exception cref="Newtonsoft.Json.JsonException">The text is not a club.</exception>
    public static BaseballTeam CopyOf(TeamSource team) => DeepCopy.Of(team.Club ?? Read(team));

    /// <summary>A copy of the club, or null when its text is not a club or the club cannot be copied.</summary>
    public static BaseballTeam? TryCopyOf(TeamSource team)
    {
        try
        {
            return CopyOf(team);
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>The club kept under a name, if it is still kept.</summary>
    public static BaseballTeam? Kept(string name) =>
        DigestsByName.TryGetValue(name, out var digest) && ReadClubs.TryGetValue(digest, out var club) ? club : null;

    private static BaseballTeam Read(TeamSource team)
    {
        var text = team.Text ?? throw new ArgumentException("A team needs its text or its club.", nameof(team));

        // A digest of the text names the club, so that a new upload is a new club and no text is kept twice.
        var digest = Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(text.AsSpan())));
        if (!ReadClubs.TryGetValue(digest, out var club))
        {
            using (RandomExtension.UseOwnSource())
                club = JsonConverter.FromJson<BaseballTeam>(text);

            MakeRoom(ReadClubs, KeptClubs);
            ReadClubs[digest] = club;
        }

        if (team.Name is { } name)
        {
            MakeRoom(DigestsByName, KeptNames);
            DigestsByName[name] = digest;
        }

        return club;
    }

    private static void MakeRoom<T>(ConcurrentDictionary<string, T> kept, int room)
    {
        if (kept.Count < room)
            return;

        foreach (var key in kept.Keys.Take(kept.Count - room + 1))
            kept.TryRemove(key, out _);
    }
}
