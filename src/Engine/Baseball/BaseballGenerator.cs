using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Features.Challenges;
using TarvoEngine20.Features.Universities;

namespace TarvoEngine20.Baseball;

/// <summary>Builds the league of a new career around the user's club, and batches of new players.</summary>
public static class BaseballGenerator
{
    private const int TeamsPerConference = 10;
    private const float RelieversShare = 0.66f;

    private static readonly int[] Conferences =
        [SportsTeam.CONFERENCE_WEST, SportsTeam.CONFERENCE_EAST, SportsTeam.CONFERENCE_CENTRAL];
    private static readonly string[] StadiumNameFormats = ["{0} Park", "{0} Stadium", "{0} Field"];

    private static List<string> LastNames => DataContainer.Instance.getListLastNames();

    private static List<string> StaffNames => DataContainer.Instance.getListStaffNames();

    /// <summary>
    /// The first season, at day 0 of the regular season. The career's profile must be current. Everything but the season
    /// itself and the profile is saved here.
    /// </summary>
    public static BaseballSeason createNewSeason(
        BaseballTeam playerTeam, List<int> listSelectedCustomizedTeams, bool isWomenLeague, bool useFullyRandomRoster)
    {
        var data = DataContainer.Instance;
        var profile = data.GetPlayer() ?? throw new InvalidOperationException("A league needs the career's profile.");

        var season = new BaseballSeason { IsUsingRandomRoster = useFullyRandomRoster, IsWomenLeague = isWomenLeague };
        season.startSeason();

        JoinLeague(season, playerTeam);
        AddComputerTeams(season, playerTeam, listSelectedCustomizedTeams);
        season.getFreeAgentsTeam();
        generateDaysForSeason(season);

        data.StartMinorTeam<BaseballMinorTeam>(season.ListTeams.Select(team => team.name));
        data.saveMinorTeam();
        UniversityEngine.GetInstance().GenerateUniversitiesForTeams(StaffNames);
        StadiumEngine.GetInstance().GenerateStadiumsForTeams(season.ListTeams, StaffNames, StadiumNameFormats);
        ChallengesEngine.GetInstance().InitFirstStarterChallenge();
        profile.LastDailyBonus = TimeUtils.GetCurrentTimestamp();
        return season;
    }

    /// <summary>The cities that complete the three conferences around the user's club, conference by conference.</summary>
    public static List<City> getShuffledListCities(
        List<City> listCities, SportsTeam playerTeam, List<int> listSelectedCustomizedTeams)
    {
        // The user's city is shuffled with the others and only then passed over, so that the draws that follow do not
        // depend on whether the user picked a city of the tables or one of his own.
        List<City> shuffled = [.. listCities];
        shuffled.Shuffle();

        return [.. Conferences.SelectMany(conference => shuffled
            .Where(city => city.name != playerTeam.city && city.conference == conference)
            .Take(OpenPlaces(conference)))];

        int OpenPlaces(int conference) => conference == playerTeam.conference ? TeamsPerConference - 1 : TeamsPerConference;
    }

    /// <summary>Schedules the regular season as a run of two-game series.</summary>
    public static void generateDaysForSeason(BaseballSeason season) => season.generateDaysForSeason(season.daysInSeason);

    /// <summary>
    /// Surnames for a batch of newcomers, such as a draft class: none twice, and none that the league already wears
    /// while the table holds enough.
    /// </summary>
    public static List<string> DrawNewcomerSurnames(int count)
    {
        var surnames = (BaseballDataContainer.Instance.GetSeason()?.SurnamesNotInUse() ?? LastNames).SampleDistinct(count);
        while (surnames.Count < count)
            surnames.Add(LastNames.SampleRequired());

        return surnames;
    }

    public static List<BaseballBatter> generateListBatters(IReadOnlyList<string> surnames, int level) =>
    [
        .. surnames.Select(surname => BaseballBatter.generateBatter(
            surname, BaseballBatter.POSITIONS.SampleRequired(), level, initialCoeff: 0)),
    ];

    /// <summary>About two thirds relievers, then the starters.</summary>
    public static List<BaseballPitcher> generateListPitchers(IReadOnlyList<string> surnames, int level) =>
    [
        .. surnames.Select((surname, index) => BaseballPitcher.generatePitcher(
            surname, level, isStarter: index > surnames.Count * RelieversShare, coeffArg: 0)),
    ];

    private static void AddComputerTeams(BaseballSeason season, BaseballTeam playerTeam, List<int> listSelectedCustomizedTeams)
    {
        var teamData = DataContainer.Instance.getTeamData();
        var cities = getShuffledListCities(teamData.listCities, playerTeam, listSelectedCustomizedTeams);
        var names = teamData.getListTeamNames().FindAll(name => name != playerTeam.name);
        names.Shuffle();

        for (var index = 0; index < Conferences.Length * TeamsPerConference - 1; index++)
        {
            var team = new BaseballTeam(cities[index].name, names[index], cities[index].color)
            {
                conference = cities[index].conference,
                logo = teamData.getLogoFromTeamName(names[index]),
            };
            JoinLeague(season, team);
            team.coachName = StaffNames.SampleRequired();
        }
    }

    private static void JoinLeague(BaseballSeason season, BaseballTeam team)
    {
        var data = DataContainer.Instance;
        team.generateTeam(season.SurnamesNotInUse(), data.getExistingBatters(), data.getExistingPitchers(), season.IsUsingRandomRoster);
        if (!season.IsWomenLeague)
            team.GetListAllPlayers().ForEach(player => player.Gender = SportsPlayer.GENDER_MALE);

        season.addNewTeam(team);
    }
}
