using Orbellic.Harness.Careers.Basketball;
using TarvoEngine20.Basketball;
using TarvoEngine20.Basketball.Game;

namespace Orbellic.Engine.Tests.Basketball.Season;

public sealed class NewLeagueTests : EngineTest
{
    [Fact]
    public void ALeagueAroundAnEasternClubHasTwentyFullClubsAndAWholeSchedule()
    {
        var season = BasketballCareer.Create(SportsTeam.CONFERENCE_EAST);

        var teams = season.ListTeams;
        Assert.Equal(BasketballCareer.UserTeamId, teams[0].id);
        Assert.Equal([10, 10], teams.GroupBy(team => team.conference).OrderBy(group => group.Key).Select(group => group.Count()));
        Assert.Equal(20, teams.Select(team => team.city).Distinct().Count());
        Assert.Equal(20, teams.Select(team => team.name).Distinct().Count());
        Assert.All(teams, team => Assert.True(team.ListPlayers.Count >= 12));
        Assert.All(teams.Skip(1), team => Assert.Equal(team.currentPayroll + 5, team.TeamMoney, 6));

        var pool = season.getFreeAgentsTeam();
        Assert.Equal(12, pool.ListPlayers.Count);
        Assert.All(pool.ListPlayers, player => Assert.Null(player.currentContract));

        BasketballCareer.Reload();
        var stored = BasketballCareer.Season;
        Assert.Equal(82, stored.listGamedaysIds.Count);
        Assert.All(Enumerable.Range(0, 82), day => Assert.Equal(10, stored.getGameDay(day)!.listGameScores.Count));
    }
}
