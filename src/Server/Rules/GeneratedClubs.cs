using System.Collections.Concurrent;
using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Server.Rules;

/// <summary>
/// The server's own clubs, made by the engine's team generator from the shipped cities and names. A seed always gives the
/// same club, so that a floor, a level or a weekly opponent can be made again whenever it is played instead of stored.
/// The tables are read once here, apart from any career.
/// </summary>
public static class GeneratedClubs
{
    private const int BattersCount = 14;
    private const int PitchersCount = 9;
    private const int StartersCount = 5;

    private static readonly Lazy<TeamData> Tables = new(() => JsonConverter.FromResFile<TeamData>("Data/teams"));
    private static readonly Lazy<List<string>> LastNames = new(() => JsonConverter.FromResFile<List<string>>("Data/lastnames"));

    // Making a club takes about half as long as playing a game with it, and the same floors and levels are played again and
    // again. A club's text is some 90,000 characters (about 175 kB), so only the latest few are kept.
    private const int KeptLineups = 16;
    private static readonly ConcurrentDictionary<(int Seed, double Strength, ClubIdentity Identity), string> MadeLineups = new();

    private static readonly Lazy<List<string>> ShippedLogos = new(() => [.. Tables.Value.listTeamNames.Select(entry => entry.logo).Distinct()]);

    private static readonly Lazy<HashSet<string>> ShippedClubLogos =
        new(() => [.. Logos, .. Tables.Value.listCities.Select(city => city.logo)]);

    /// <summary>Every logo of the club names, which clubs and guilds alike may carry.</summary>
    public static IReadOnlyList<string> Logos => ShippedLogos.Value;

    /// <summary>The logos that the game offers a club: those of the club names and those of the cities.</summary>
    public static IReadOnlySet<string> ClubLogos => ShippedClubLogos.Value;

    /// <summary>A city of the tables with its colour, and a club name with its logo.</summary>
    public static ClubIdentity Identity(int seed)
    {
        var random = new Random(seed);
        var city = Tables.Value.listCities[random.Next(Tables.Value.listCities.Count)];
        var names = Tables.Value.getListTeamNames();
        var name = names[random.Next(names.Count)];
        return new ClubIdentity(city.name, name, city.color, Tables.Value.getLogoFromTeamName(name));
    }

    /// <summary>
    /// A whole club under that identity. Its strength runs from 0, all rookies, to 1, all all-stars; in between each
    /// player is one of the two levels around it.
    /// </summary>
    public static BaseballTeam Club(ClubIdentity identity, double strength, int seed)
    {
        using var ownSource = RandomExtension.UseOwnSource(seed);
        var club = new BaseballTeam(identity.City, identity.Name, identity.Color)
        {
            logo = identity.Logo,
            coachName = LastNames.Value.SampleRequired(),
        };

        for (var index = 0; index < BattersCount; index++)
            club.AddRandombatter(LastNames.Value, index, Level(strength), coeff: 0);

        for (var index = 0; index < PitchersCount; index++)
            club.AddRandomPitcher(LastNames.Value, isStarter: index < StartersCount, Level(strength), coeff: 0);

        club.rotatePitchersLineup(forPlayoffs: false);
        club.organizePositions();
        return club;
    }

    /// <summary>A club of middling strength for a game that finds no coach free to play.</summary>
    public static string StandInLineup()
    {
        var seed = Random.Shared.Next();
        return JsonConverter.ToJson(Club(Identity(seed), Tuning.StandInClubStrength, seed));
    }

    /// <summary>
    /// A seed made of a contest's own numbers, such as a week and a floor, the same in every process (unlike a
    /// string's hash code).
    /// </summary>
    public static int Seed(string contest, params long[] parts)
    {
        const ulong Prime = 1_099_511_628_211;
        var hash = 14_695_981_039_346_656_037;
        foreach (var part in contest.Select(letter => (long)letter).Concat(parts))
            hash = unchecked((hash ^ (ulong)part) * Prime);

        return unchecked((int)(hash ^ (hash >> 32)));
    }

    /// <summary>The club as a game reads it.</summary>
    public static string Lineup(ClubIdentity identity, double strength, int seed)
    {
        var key = (seed, strength, identity);
        if (MadeLineups.TryGetValue(key, out var known))
            return known;

        if (MadeLineups.Count >= KeptLineups)
            MadeLineups.Clear();

        return MadeLineups[key] = JsonConverter.ToJson(Club(identity, strength, seed));
    }

    private static int Level(double strength) => (int)Math.Clamp(
        Math.Floor(Math.Clamp(strength, 0, 1) * SportsPlayer.PLAYER_LEVEL_ALL_STAR + RandomExtension.NextDouble()),
        SportsPlayer.PLAYER_LEVEL_ROOKIE, SportsPlayer.PLAYER_LEVEL_ALL_STAR);
}
