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

    private static readonly ConcurrentDictionary<string, BaseballTeam> ReadClubs = new();

    /// <summary>A club of the game's own, as the text describes it.</summary>
    /// <exception cref="Newtonsoft.Json.JsonException">The text is not a club.</exception>
    public static BaseballTeam CopyOf(string teamJson)
    {
        // A digest of the text names it, so that a new upload is a new club and no text is kept twice.
        var key = Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(teamJson.AsSpan())));
        if (!ReadClubs.TryGetValue(key, out var club))
        {
            using (RandomExtension.UseOwnSource())
                club = JsonConverter.FromJson<BaseballTeam>(teamJson);

            MakeRoom();
            ReadClubs[key] = club;
        }

        return DeepCopy.Of(club);
    }

    private static void MakeRoom()
    {
        if (ReadClubs.Count < KeptClubs)
            return;

        foreach (var key in ReadClubs.Keys.Take(ReadClubs.Count - KeptClubs + 1))
            ReadClubs.TryRemove(key, out _);
    }
}
