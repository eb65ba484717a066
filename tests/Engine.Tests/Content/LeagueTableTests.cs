/*
 * Checks that the tables of cities, club names, colors, surnames and minor team income are large
 * enough, free of duplicates and within the values their users need. Most tests read a table
 * through Data or Teams and hold it against a fixed minimum or a list of reserved names. The two
 * surname tests complement each other: one keeps out characters that a template would act on, the
 * other keeps the names of players apart from those of staff, writers and scouts.
 */
using System.Text.RegularExpressions;
using TarvoEngine20.Features.MinorLeague;
using TarvoEngine20.Features.Scouting;
using TarvoEngine20.Text;
using TarvoEngine20.Text.Feed;

namespace Orbellic.Engine.Tests.Content;

/// <summary>The tables that leagues and minor teams are built from, which the generators draw from without a guard.</summary>
public sealed partial class LeagueTableTests : EngineTest
{
    // Besides the user's own city, which the league generator leaves out.
    private const int CitiesPerConference = 10;
    private const int LeagueSize = 30;

    /// <summary>
    /// The last two are also keys of the predefined players, beside the city names, so a city with
    /// such a name would share its key with a special group.
    /// </summary>
    private static readonly string[] ReservedNames =
        [City.CustomName, SportsTeam.FREE_AGENTS_NAME, SportsTeam.SPECIAL_TEAM_NAME];

    private static TeamData Teams => Data.getTeamData();

    [Fact]
    public void EveryConferenceHasCitiesEnoughAndNoNameIsReserved()
    {
        var cities = Teams.listCities;
        int[] conferences = [SportsTeam.CONFERENCE_WEST, SportsTeam.CONFERENCE_EAST, SportsTeam.CONFERENCE_CENTRAL];

        // Strictly more than 10, so at least 11: if the user's city comes from this conference and
        // is left out, 10 still remain.
        Assert.All(conferences, conference =>
            Assert.True(cities.Count(city => city.conference == conference) > CitiesPerConference));
        Assert.Distinct(cities.Select(city => city.name));
        // The first season's legends contest is held there.
        Assert.Contains(cities, city => city.name == "New York");
        Assert.All(cities, city => Assert.DoesNotContain(city.name, ReservedNames));
    }

    [Fact]
    public void ClubNamesAreEnoughForALeagueAndTheirLogosHaveAPrice()
    {
        // The league size is held against getListTeamNames, while the checks below go through
        // listTeamNames, where entries can be locked and then need a price.
        var free = Teams.getListTeamNames();

        Assert.True(free.Count >= LeagueSize);
        // Lower case makes "Owls" and "owls" count as the same name.
        Assert.Distinct(Teams.listTeamNames.Select(entry => entry.name.ToLowerInvariant()));
        Assert.All(Teams.listTeamNames, entry => Assert.DoesNotContain(entry.name, ReservedNames));
        Assert.All(Teams.listTeamNames.Where(entry => entry.isLocked), entry => Assert.True(entry.LogoPrice > 0));
        Assert.NotEmpty(Teams.listColors);
        // Six hexadecimal digits are required after the sign, so a short form such as "#FFF"
        // fails.
        Assert.All(Teams.listColors, color => Assert.Matches("^#[0-9A-Fa-f]{6}$", color.code));
    }

    [Fact]
    public void SurnamesPassThroughTemplatesUnchanged()
    {
        Assert.All(Data.getListLastNames().Concat(Data.getListStaffNames()), name =>
        {
            Assert.False(string.IsNullOrWhiteSpace(name));
            // "MacKeel" passes, as its capitals are not a whole word, but "Barlow II" fails,
            // because "II" reads as a token.
            Assert.DoesNotMatch(NotLiteral(), name);
        });
    }

    [Fact]
    public void PlayersHaveSurnamesEnoughAndShareNoneWithTheStaffOrTheWriters()
    {
        const int PlayerSurnames = 2000;
        var players = Data.getListLastNames();
        var shipped = Data.getExistingBatters().Values.SelectMany(group => group.Select(player => player.name))
            .Concat(Data.getExistingPitchers().Values.SelectMany(group => group.Select(player => player.name)));
        var persona = SharedTables.Read<PersonaData>("Data/persona");
        // Only the last word of a writer's name is compared: "Ann Barlow" gives "Barlow", and a
        // single word gives itself.
        var writers = persona.listJournalists.Concat(persona.listCommentators).Select(writer => writer.name.Split(' ')[^1]);
        var continents = ScoutingEngine.GetInstance().ScoutingMetadata.ListContinents;
        var prospects = continents.SelectMany(continent => continent.ListNames);
        IEnumerable<string> others =
        [
            .. Data.getListStaffNames(), .. writers, .. continents.SelectMany(continent => continent.ListScoutNames),
            .. JsonConverter.FromResFile<ProceduralTextMetadata>("Data/procedural_text").ListLastNames.ListWords,
        ];

        // Only the general list counts towards the 2000; names of shipped players and prospects do
        // not help to reach it.
        Assert.True(players.Count >= PlayerSurnames, $"{players.Count} surnames");
        Assert.Distinct(players);
        Assert.Distinct(Data.getListStaffNames());
        Assert.All(continents, continent => Assert.NotEmpty(continent.ListScoutNames));
        // Only an overlap between the two sides fails. Names may recur within a side, for example
        // between writers and scouts, or between shipped players and prospects.
        Assert.Empty(others.Intersect(players.Concat(shipped).Concat(prospects)));
    }

    [Fact]
    public void EveryKindOfMinorTeamIncomeCanBeBoughtAndEarns()
    {
        var generators = Data.GetIdleGeneratorsData().listGenerators;
        int[] kinds = [MinorTeam.REVENUE_TYPE_TRAINING, MinorTeam.REVENUE_TYPE_MONEY, MinorTeam.REVENUE_TYPE_FANS];

        // The generators are sorted by type, so the array above has to list its constants in
        // ascending order. Equality also means exactly one generator of each kind, which the
        // Single call below depends on.
        Assert.Equal(kinds, generators.Select(generator => generator.revenueType).Order());
        Assert.All(generators, generator =>
            Assert.True(generator is { initialCost: > 0, coefficient: > 1, maxLevel: > 0 }));

        // Training points are whole, and what a generator earns is truncated.
        var training = generators.Single(generator => generator.revenueType == MinorTeam.REVENUE_TYPE_TRAINING);
        // With an initial revenue of 0.9, truncation would leave 0 points.
        Assert.True(training.initialRevenue >= 1);
    }

    /// <summary>Braces and bars pick alternatives, angle brackets are markup, and a word in capitals is a token.</summary>
    [GeneratedRegex(@"[{}|<>\[\]]|\b\p{Lu}{2,}\b")]
    private static partial Regex NotLiteral();
}
