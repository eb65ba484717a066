/*
 * Checks what creating a career produces: a complete league that survives a reload, the user's
 * choice of city, the difficulty flags, and a clean state when creation fails. Most tests go
 * through TestCareer.Create, changing only the options they care about, and then inspect the
 * season or the user's team. The city draw is tested directly on BaseballGenerator with a fixed
 * seed, and the failure test calls NewCareer.Create itself so that the exception reaches the
 * assertion.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Engine.Tests.Baseball;

public class NewCareerTests : EngineTest
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ANewLeagueIsCompleteOnDisk(bool useRandomRoster, bool isWomenLeague)
    {
        var city = Data.getTeamData().listCities.First(city => city.conference == SportsTeam.CONFERENCE_CENTRAL);
        var name = Data.getTeamData().getListTeamNames()[0];
        TestCareer.Create(options =>
            options with { City = city, TeamName = name, UseFullyRandomRoster = useRandomRoster, IsWomenLeague = isWomenLeague });

        // Everything below is read after the reload, so a part of the league that was never stored
        // would show up as missing or different.
        Sandbox.Reload();

        var season = TestCareer.Season;
        Assert.Same(TestCareer.UserTeam, season.ListTeams[0]);
        Assert.Equal([10, 10, 10], season.ListTeams.CountBy(team => team.conference).Select(count => count.Value));
        Assert.Distinct(season.ListTeams.Select(team => team.city));
        Assert.Distinct(season.ListTeams.Select(team => team.name));
        Assert.Equal(82, season.listGamedaysIds.Count);
        Assert.All(Enumerable.Range(0, 41), series =>
        {
            // Sorting both sides proves that each club appears exactly once among the home and
            // visiting ids of the day: nobody rests and nobody plays twice.
            Assert.Equal(season.getListTeamIds().Order(), Pairings(2 * series).Order());
            // Days come in pairs that form a two-game series, so days 0 and 1 list the same games
            // with the same home clubs, in the same order. That makes 41 series in 82 days.
            Assert.Equal(Pairings(2 * series), Pairings(2 * series + 1));
        });
        Assert.All(season.ListTeams, team =>
        {
            Assert.Equal((14, 5, 4), (team.listBatters.Count, team.ListStarters.Count, team.ListRelievers.Count));
            Assert.Distinct(team.BattingLineup.Select(batter => batter.currentPosition));
            Assert.Distinct(team.GetListAllPlayers().Select(player => player.JerseyNumber));
            // Money covers the payroll with 5 to spare but never starts below 150: a payroll of
            // 140 gives 150, one of 160 gives 165.
            Assert.Equal(Math.Max(150, team.currentPayroll + 5), team.TeamMoney);
        });

        // Two clubs that share a surname make the play-by-play ambiguous.
        Assert.Distinct(season.ListTeams.SelectMany(team => team.GetListAllPlayers()).Select(player => player.name));

        var freeAgents = season.getFreeAgentsTeam().GetListAllPlayers();
        Assert.Equal(23, freeAgents.Count(player => player.currentContract is null));
        Assert.All(
            [.. freeAgents, .. season.allListBatters, .. season.allListPitchers],
            player => Assert.Equal(season.LeagueGender, player.Gender));
        Assert.False(Data.RequirePlayer().HasNewDailyBonus());
        Assert.Equal(TestCareer.UserTeam.teamCompleteName, Assert.Single(Data.GetListGameSaves()!).TeamName);

        IEnumerable<string> Pairings(int day) =>
            season.getGameDay(day)!.listGameScores.SelectMany(game => new[] { game.homeTeamId, game.visitorTeamId });
    }

    [Fact]
    public void ACustomCityKeepsItsOwnChoicesUnlessTheLeagueKnowsIt()
    {
        var known = Data.getTeamData().listCities.First(city => city.conference == SportsTeam.CONFERENCE_EAST);

        Assert.Equal(("#002244", SportsTeam.CONFERENCE_CENTRAL, "sea"), Found("Nowhere"));
        // For a city the league knows, its colour and conference replace the custom ones, while
        // the chosen logo "sea" stays.
        Assert.Equal((known.color, SportsTeam.CONFERENCE_EAST, "sea"), Found(known.name));

        static (string, int, string) Found(string cityName)
        {
            TestCareer.Create(options => options with
            {
                City = NewCareerOptions.CustomCity,
                CustomCityName = cityName,
                CustomLogo = "sea",
                CustomConference = SportsTeam.CONFERENCE_CENTRAL,
            });
            return (TestCareer.UserTeam.color, TestCareer.UserTeam.conference, TestCareer.UserTeam.logo);
        }
    }

    [Fact]
    public void AKnownCityAndACustomOneLeaveTheSameDrawsToTheRestOfTheLeague()
    {
        var cities = Data.getTeamData().listCities;
        var known = cities.First(city => city.conference == SportsTeam.CONFERENCE_CENTRAL);

        var (knownCities, nextAfterKnown) = DrawCities(known.name);
        var (customCities, nextAfterCustom) = DrawCities("Nowhere");

        // Equal next draws prove that both paths consumed the same number of random values, so
        // whatever is generated afterwards does not depend on the kind of city chosen.
        Assert.Equal(nextAfterCustom, nextAfterKnown);
        Assert.DoesNotContain(known, knownCities);
        // Only the first twenty cities must match, since leaving out the known city can change the
        // later ones.
        Assert.Equal(customCities.Take(20), knownCities.Take(20));

        (List<City> Taken, int NextDraw) DrawCities(string cityName)
        {
            RandomExtension.Seed(7);
            var club = new BaseballTeam(cityName, "Testers", "#000000") { conference = SportsTeam.CONFERENCE_CENTRAL };
            var taken = BaseballGenerator.getShuffledListCities(cities, club, []);
            return (taken, RandomExtension.NextInt(0, 1_000_000));
        }
    }

    [Theory]
    [InlineData(ConfigurationDifficulty.HARD, true, false)]
    [InlineData(ConfigurationDifficulty.EXTREME, false, true)]
    public void EachDifficultySetsOnlyItsOwnMode(ConfigurationDifficulty difficulty, bool isHard, bool isExtreme)
    {
        var season = TestCareer.Create(options => options with { Difficulty = difficulty });

        Assert.Equal((isHard, isExtreme), (season.isHardMode, season.isExtremeMode));
    }

    [Fact]
    public void AFailureHalfwayLeavesNoProfileBehind()
    {
        var city = new City("Limbo", "sea", "#000000", conference: 0);
        Data.AddNewSave();
        var cities = Data.getTeamData().listCities;
        // With no cities to draw from, creation throws after it has begun. The team data is
        // shared, so the list is put back in the finally block even if the assertion fails.
        Data.getTeamData().listCities = [];
        try
        {
            Assert.ThrowsAny<Exception>(() => NewCareer.Create(new NewCareerOptions(city, "Testers", "Quill")));
        }
        finally
        {
            Data.getTeamData().listCities = cities;
        }

        Sandbox.Reload();

        Assert.Null(Data.GetPlayer());
    }
}
