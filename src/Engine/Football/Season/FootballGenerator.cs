using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Features.Challenges;
using TarvoEngine20.Features.Universities;
using TarvoEngine20.Football.Teams;

namespace TarvoEngine20.Football.Season;

/// <summary>Builds the twenty-club league of a new football career around the user's club.</summary>
public static partial class FootballGenerator
{
    private const int TeamsPerConference = 10;
    private static readonly int[] Conferences = [SportsTeam.CONFERENCE_WEST, SportsTeam.CONFERENCE_EAST];
    private static readonly string[] StadiumNameFormats = ["{0} Stadium"];

    /// <summary>
    /// The first season, on day 0 of the league: the user's club first, nineteen others in city order, the pool, the
    /// schedule, the minor team, universities, stadiums, a starter challenge and the welcome mail. The profile must be
    /// saved with its club's id beforehand; the season itself is left to the caller to save.
    /// </summary>
    public static FootballSeason createNewSeason(FootballTeam playerTeam, List<int>? listSelectedCustomizedTeams)
    {
        var data = DataContainer.Instance;
        var teamData = data.getTeamData();
        var lastNames = data.getListLastNames();
        var cities = getShuffledListCities(teamData.listCities, playerTeam, listSelectedCustomizedTeams);
        List<string> names = [.. teamData.getListTeamNames().Where(name => !name.Equals(playerTeam.name, StringComparison.OrdinalIgnoreCase))];
        CheckLeagueCanBeMade(playerTeam, cities, names);
        var profile = data.GetPlayer() ?? throw new InvalidOperationException("A league needs the career's profile.");

        var season = new FootballSeason();
        season.startSeason();
        var existingPlayers = FootballDataContainer.Instance.getExistingPlayers();
        playerTeam.generateTeam(lastNames, existingPlayers);
        season.addNewTeam(playerTeam);

        names.Shuffle();
        for (var index = 0; index < cities.Count; index++)
        {
            var team = new FootballTeam(cities[index].name, names[index], cities[index].color)
            {
                logo = teamData.getLogoFromTeamName(names[index]),
                conference = cities[index].conference,
            };
            team.generateTeam(lastNames, existingPlayers);
            team.coachName = lastNames.SampleRequired();
            season.addNewTeam(team);
        }

        if (season.freeAgentsTeam is null)
            season.generateNewFreeAgentsTeam();

        generateDaysForSeason(season);
        data.StartMinorTeam<FootballMinorTeam>(season.listTeams.Select(team => team.name));
        data.saveMinorTeam();
        UniversityEngine.GetInstance().GenerateUniversitiesForTeams(lastNames);
        StadiumEngine.GetInstance().GenerateStadiumsForTeams(season.listTeams, lastNames, StadiumNameFormats);
        ChallengesEngine.GetInstance().InitFirstStarterChallenge();
        data.getPostmanEngine().sendTutorialMessage(playerTeam, lastNames);
        profile.LastDailyBonus = TimeUtils.GetCurrentTimestamp();
        return season;
    }

    /// <summary>
    /// The other clubs' cities in conference order, each conference's in random order: ten of the user's other conference
    /// and nine of his own, never his city.
    /// </summary>
    public static List<City> getShuffledListCities(List<City> listCities, SportsTeam playerTeam, List<int>? listSelectedCustomizedTeams)
    {
        List<City> shuffled = [.. listCities];
        shuffled.Shuffle();
        var byConference = shuffled.OrderBy(city => city.conference).ToList();

        List<City> taken = [];
        foreach (var conference in Conferences)
        {
            var places = conference == playerTeam.conference ? TeamsPerConference - 1 : TeamsPerConference;
            taken.AddRange(byConference.Where(city => city.conference == conference && city.name != playerTeam.city).Take(places));
        }

        return taken;
    }

    public static void generateDaysForSeason(FootballSeason season) => season.generateDaysForSeason(season.daysInSeason);

    // Checked before anything is generated or saved, so a bad table or club leaves the career untouched.
    private static void CheckLeagueCanBeMade(FootballTeam playerTeam, List<City> cities, List<string> names)
    {
        if (!Conferences.Contains(playerTeam.conference))
            throw new ArgumentException($"A football club plays in conference 0 or 1, not {playerTeam.conference}.", nameof(playerTeam));

        foreach (var conference in Conferences)
        {
            var needed = conference == playerTeam.conference ? TeamsPerConference - 1 : TeamsPerConference;
            var found = cities.Count(city => city.conference == conference);
            if (found < needed)
                throw new InvalidDataException($"The city table gives {found} cities of conference {conference}; a football league needs {needed}.");
        }

        if (names.Count < cities.Count)
            throw new InvalidDataException($"The name table gives {names.Count} free club names for {cities.Count} clubs.");
    }
}
