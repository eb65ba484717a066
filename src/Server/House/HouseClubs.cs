using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Core.Model;

namespace Orbellic.Server.House;

/// <summary>
/// Makes the clubs that the server itself fields: the house league's, and the opponents of the tower, the saga and the
/// ultimate team. A club is drawn from the shipped cities, names and logos with its own seeded luck, so the same seed
/// always gives the same club and any number can be made at once.
/// </summary>
public static class HouseClubs
{
    /// <summary>0 is a club of rookies and average players; this is one of elites and all-stars.</summary>
    public const int MaxStrength = 4;

    private const int BattersCount = 14;
    private const int PitchersCount = 9;

    /// <summary>The two player levels that a club of each strength draws from, weaker first.</summary>
    private static readonly (int Low, int High)[] LevelsByStrength =
    [
        (SportsPlayer.PLAYER_LEVEL_ROOKIE, SportsPlayer.PLAYER_LEVEL_NORMAL),
        (SportsPlayer.PLAYER_LEVEL_NORMAL, SportsPlayer.PLAYER_LEVEL_NORMAL),
        (SportsPlayer.PLAYER_LEVEL_NORMAL, SportsPlayer.PLAYER_LEVEL_ELITE),
        (SportsPlayer.PLAYER_LEVEL_ELITE, SportsPlayer.PLAYER_LEVEL_ELITE),
        (SportsPlayer.PLAYER_LEVEL_ELITE, SportsPlayer.PLAYER_LEVEL_ALL_STAR),
    ];

    private static readonly Lazy<TeamData> Teams = new(() => JsonConverter.FromResFile<TeamData>("Data/teams"));
    private static readonly Lazy<List<string>> LastNames = new(() => JsonConverter.FromResFile<List<string>>("Data/lastnames"));
    private static readonly Lazy<List<string>> ShippedLogos = new(() => [.. Teams.Value.listTeamNames.Select(entry => entry.logo).Distinct()]);

    /// <summary>The shipped cities, each with its colour and conference.</summary>
    public static IReadOnlyList<City> Cities => Teams.Value.listCities;

    /// <summary>Every logo that a club or a guild may carry.</summary>
    public static IReadOnlyList<string> Logos => ShippedLogos.Value;

    public static bool IsKnownLogo(string? logo) => logo is not null && Logos.Contains(logo);

    /// <summary>A club of the given strength, in a city and under a name that the seed picks.</summary>
    public static BaseballTeam Generate(int seed, int strength)
    {
        using var luck = RandomExtension.UseOwnSource(seed);
        var city = Teams.Value.listCities.SampleRequired();
        var name = Teams.Value.listTeamNames.Where(entry => !entry.isLocked).ToList().SampleRequired();
        var club = new BaseballTeam(city.name, name.name, city.color)
        {
            conference = city.conference,
            logo = name.logo,
            coachName = LastNames.Value.SampleRequired(),
        };
        Fill(club, LevelsByStrength[Math.Clamp(strength, 0, MaxStrength)]);
        return club;
    }

    /// <summary>The club as an uploaded lineup is kept.</summary>
    public static string GenerateLineup(int seed, int strength) => JsonConverter.ToJson(Generate(seed, strength));

    private static void Fill(BaseballTeam club, (int Low, int High) levels)
    {
        var lastNames = LastNames.Value;
        while (club.listBatters.Count < BattersCount)
            club.AddRandombatter(lastNames, club.listBatters.Count, Draw(levels), coeff: 0);

        while (club.listPitchers.Count < PitchersCount)
        {
            var needsStarter = club.listPitchers.Count(pitcher => pitcher.isStarter) < BaseballGameConsts.IDEAL_STARTERS_COUNT;
            club.AddRandomPitcher(lastNames, needsStarter, Draw(levels), coeff: 0);
        }

        club.GetListAllPlayers().ForEach(player => player.Gender = SportsPlayer.GENDER_MALE);
        club.rotatePitchersLineup(forPlayoffs: false);
        club.organizePositions();
    }

    private static int Draw((int Low, int High) levels) => RandomExtension.NextInt(levels.Low, levels.High);
}
