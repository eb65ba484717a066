using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Season;
using TarvoEngine20.Basketball.Teams;
using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Features.Challenges;
using TarvoEngine20.Features.Universities;

namespace TarvoEngine20.Basketball;

/// <summary>Builds the league of a new basketball career around the user's club, and batches of new players.</summary>
public static class BasketballGenerator
{
    public const int TeamsPerConference = 10;

    private static readonly int[] Conferences = [SportsTeam.CONFERENCE_WEST, SportsTeam.CONFERENCE_EAST];
    private static readonly string[] ArenaNameFormats = ["{0} Stadium"];

    private static List<string> LastNames => DataContainer.Instance.getListLastNames();

    /// <summary>
    /// The first season, at day 0 of the regular season, with its schedule, pool, minor team, universities and arenas.
    /// The career's profile must be held with the user's club id. Saving the season is the caller's.
    /// </summary>
    public static BasketballSeason createNewSeason(BasketballTeam playerTeam, List<int> listSelectedCustomizedTeams)
    {
        if (playerTeam.conference is not (SportsTeam.CONFERENCE_WEST or SportsTeam.CONFERENCE_EAST))
            throw new ArgumentException("The user's club plays in the west or the east.", nameof(playerTeam));

        var data = DataContainer.Instance;
        var profile = data.GetPlayer() ?? throw new InvalidOperationException("A league needs the career's profile.");
        var existingPlayers = BasketballDataContainer.Instance.getExistingPlayers();

        var season = new BasketballSeason();
        season.startSeason();
        playerTeam.GenerateTeam(LastNames, existingPlayers);
        season.addNewTeam(playerTeam);
        AddComputerTeams(season, playerTeam, listSelectedCustomizedTeams, existingPlayers);

        season.getFreeAgentsTeam();
        generateDaysForSeason(season);
        data.StartMinorTeam<BasketballMinorTeam>(season.ListTeams.Select(team => team.name));
        data.saveMinorTeam();
        UniversityEngine.GetInstance().GenerateUniversitiesForTeams(LastNames);
        StadiumEngine.GetInstance().GenerateStadiumsForTeams(season.ListTeams, LastNames, ArenaNameFormats);
        ChallengesEngine.GetInstance().InitFirstStarterChallenge();
        data.getPostmanEngine().sendTutorialMessage(playerTeam, LastNames);
        profile.LastDailyBonus = TimeUtils.GetCurrentTimestamp();
        return season;
    }

    /// <summary>
    /// Ten cities of the other conference and nine of the user's, never his own. Cities are shuffled, then grouped by
    /// conference; any other conference of the table is passed over.
    /// </summary>
    public static List<City> getShuffledListCities(List<City> listCities, SportsTeam playerTeam, List<int> listSelectedCustomizedTeams)
    {
        List<City> shuffled = [.. listCities];
        shuffled.Shuffle();

        return [.. Conferences.SelectMany(conference => shuffled
            .OrderBy(city => city.conference)
            .Where(city => city.name != playerTeam.city && city.conference == conference)
            .Take(conference == playerTeam.conference ? TeamsPerConference - 1 : TeamsPerConference))];
    }

    public static void generateDaysForSeason(BasketballSeason season) => season.generateDaysForSeason(season.daysInSeason);

    /// <summary>Players at random positions; rookies get a potential.</summary>
    public static List<BasketballPlayer> generateListPlayers(int count, int level)
    {
        var players = new List<BasketballPlayer>(count);
        for (var index = 0; index < count; index++)
        {
            var player = BasketballPlayer.generatePlayer(
                LastNames.SampleRequired(),
                RandomExtension.NextInt(BasketballPlayer.POSITION_PG, BasketballPlayer.POSITION_CENTER),
                level,
                initialCoeff: 0);
            if (player.IsRookie())
                player.GeneratePotential();

            players.Add(player);
        }

        return players;
    }

    private static void AddComputerTeams(
        BasketballSeason season, BasketballTeam playerTeam, List<int> listSelectedCustomizedTeams,
        Dictionary<string, List<BasketballPlayer>> existingPlayers)
    {
        var teamData = DataContainer.Instance.getTeamData();
        var cities = getShuffledListCities(teamData.listCities, playerTeam, listSelectedCustomizedTeams);
        var names = teamData.getListTeamNames().FindAll(name => name != playerTeam.name);
        names.Shuffle();

        for (var index = 0; index < Conferences.Length * TeamsPerConference - 1; index++)
        {
            var team = new BasketballTeam(cities[index].name, names[index], cities[index].color)
            {
                conference = cities[index].conference,
                logo = teamData.getLogoFromTeamName(names[index]),
            };
            team.GenerateTeam(LastNames, existingPlayers);
            team.coachName = LastNames.SampleRequired();
            season.addNewTeam(team);
        }
    }
}
