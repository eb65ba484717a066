/*
 * Checks what a new basketball league holds and two generator steps: choosing the computer clubs'
 * cities and filling a roster. The first test builds a whole career with BasketballCareer.Create,
 * then reads the season, the university and stadium engines and the inbox, all of which that one
 * call has to fill. It ends by reloading the career to inspect the calendar. The other two tests
 * call the generator and a team directly on small hand-made inputs.
 */
using Orbellic.Harness.Careers.Basketball;
using TarvoEngine20.Basketball;
using TarvoEngine20.Basketball.Teams;
using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Features.Universities;
using TarvoEngine20.Text.Inbox;

namespace Orbellic.Engine.Tests.Basketball.Season;

public sealed class NewLeagueTests : EngineTest
{
    [Fact]
    public void ALeagueAroundAnEasternClubHasTwentyFullClubsAndAWholeSchedule()
    {
        var season = BasketballCareer.Create(SportsTeam.CONFERENCE_EAST);

        var teams = season.ListTeams;
        Assert.Equal(BasketballCareer.UserTeamId, teams[0].id);
        // GroupBy yields groups in order of first appearance, so they are sorted by conference
        // before their sizes are compared with a fixed list.
        Assert.Equal([10, 10], teams.GroupBy(team => team.conference).OrderBy(group => group.Key).Select(group => group.Count()));
        Assert.Equal(20, teams.Select(team => team.city).Distinct().Count());
        Assert.Equal(20, teams.Select(team => team.name).Distinct().Count());
        Assert.All(teams, team => Assert.True(team.ListPlayers.Count >= 12));
        // A club's money includes its payroll, so each club starts with exactly 5 to spend,
        // compared to six decimals because the sums are fractional.
        Assert.All(teams, team => Assert.Equal(team.currentPayroll + 5, team.TeamMoney, 6));

        var pool = season.getFreeAgentsTeam();
        Assert.Equal(12, pool.ListPlayers.Count);
        Assert.All(pool.ListPlayers, player => Assert.Null(player.currentContract));

        Assert.Equal(20, UniversityEngine.GetInstance().GetListUniversities()!.Count);
        var arenas = StadiumEngine.GetInstance().StadiumContainer.GetListStadiums()!;
        Assert.Equal(teams.Select(team => team.id).Order(), arenas.Select(arena => arena.TeamId).Order());
        Assert.All(arenas, arena => Assert.Matches("^.+ Stadium$", arena.Name));
        Assert.Single(Data.getPostmanEngine().GetListAllMessages(), mail => mail.tag == BasePostmanEngine.TUTORIAL_TAG);

        BasketballCareer.Reload();
        // The season is fetched again because the local variable still refers to the object built
        // before the reload.
        var stored = BasketballCareer.Season;
        Assert.Equal(82, stored.listGamedaysIds.Count);
        // Ten games take in all twenty clubs once a day if none plays twice, which gives 82 × 10 =
        // 820 games.
        Assert.All(Enumerable.Range(0, 82), day => Assert.Equal(10, stored.getGameDay(day)!.listGameScores.Count));
    }

    [Fact]
    public void TheComputerClubsComeFromTheTwoConferencesAroundTheUsersOwnCity()
    {
        List<City> cities =
        [
            .. Enumerable.Range(0, 12).Select(index => new City { name = $"West {index}", conference = SportsTeam.CONFERENCE_WEST }),
            .. Enumerable.Range(0, 12).Select(index => new City { name = $"East {index}", conference = SportsTeam.CONFERENCE_EAST }),
            .. Enumerable.Range(0, 5).Select(index => new City { name = $"Central {index}", conference = SportsTeam.CONFERENCE_CENTRAL }),
        ];
        var user = new BasketballTeam("East 3", "Herons", "#000000") { conference = SportsTeam.CONFERENCE_EAST };

        var chosen = BasketballGenerator.getShuffledListCities(cities, user, []);

        // The user's club already fills one of the east's ten places, so the west supplies 10
        // cities and the east 9, or 19 computer clubs for a league of 20.
        Assert.Equal([10, 9], chosen.GroupBy(city => city.conference).OrderBy(group => group.Key).Select(group => group.Count()));
        Assert.DoesNotContain(chosen, city => city.name == "East 3" || city.conference == SportsTeam.CONFERENCE_CENTRAL);
        Assert.Equal(19, chosen.Distinct().Count());
    }

    [Fact]
    public void ACityWithoutListedPlayersGetsTwelveRandomOnesAndRookiesComeWithAPotential()
    {
        var team = new BasketballTeam("Nowhere", "Herons", "#000000");
        team.GenerateTeam(Data.getListLastNames(), BasketballDataContainer.Instance.getExistingPlayers());
        Assert.Equal(12, team.ListPlayers.Count);

        var rookies = BasketballGenerator.generateListPlayers(50, SportsPlayer.PLAYER_LEVEL_ROOKIE);
        Assert.Equal(50, rookies.Count);
        Assert.All(rookies, rookie => Assert.InRange(rookie.potential, 1, SportsPlayer.MaxPotential));
    }
}
