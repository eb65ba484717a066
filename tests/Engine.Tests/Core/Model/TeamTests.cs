/*
 * Checks the bookkeeping around a team's results: streaks, Elo, standings and coach changes. The
 * teams are PlainTeam objects built inside the tests, so no career or saved data is involved. The
 * standings tests pass teams and their records separately and let the calculator match them by id.
 */
namespace Orbellic.Engine.Tests.Core.Model;

public class TeamTests
{
    [Theory]
    [InlineData("L", "L1", "L#")]
    [InlineData("WWWL", "L1", "W#W#W#L#")]
    [InlineData("LWWWWWWWWWWW", "W11", "W#W#W#W#W#W#W#W#W#W#")]
    public void Results_build_the_streak_and_the_last_ten(string results, string streak, string lastTen)
    {
        var team = new PlainTeam();
        foreach (var result in results)
            team.updateStreak(result == 'W');

        // In the longest case twelve results leave a streak of W11, while the last ten drop the
        // opening loss and the first win. The oldest result stands first.
        Assert.Equal((streak, lastTen, results.Length), (team.streak, team.l10, team.overallWins + team.overallLosses));
    }

    [Theory]
    [InlineData(1200, 1200, true, 16)]
    [InlineData(1200, 1200, false, -16)]
    [InlineData(1600, 1200, true, 2)]
    [InlineData(1600, 1200, false, -30)]
    [InlineData(2100, 2100, true, 16)]
    [InlineData(2101, 2101, true, 12)]
    [InlineData(2400, 2400, true, 8)]
    public void Elo_passes_from_loser_to_winner(int homeElo, int visitorElo, bool hasHomeWon, int homeGain)
    {
        var (home, visitor) = (new PlainTeam { elo = homeElo }, new PlainTeam { elo = visitorElo });

        // At equal ratings up to 2100 the winner gains 16, half of 32; at 2101 it is 12 and at
        // 2400 it is 8. With 1600 against 1200 the expected score is about 0.91, so a win is worth
        // 2.9 and a loss costs 29.1. Both are rounded down, to 2 and -30, and the visitor gets the
        // exact opposite.
        EloRating.Exchange(home, visitor, hasHomeWon);

        Assert.Equal((homeElo + homeGain, visitorElo - homeGain), (home.elo, visitor.elo));
    }

    [Fact]
    public void Standings_go_conference_by_conference_and_keep_league_order_on_ties()
    {
        (string Id, int Conference, int Wins)[] league = [("a", 7, 0), ("b", 0, 1), ("c", 7, 2), ("d", 0, 3), ("e", 7, 2)];
        var teams = league.Select(club => new PlainTeam { id = club.Id, conference = club.Conference }).ToList();
        var records = league.Select(club => new SportsTeamStats(club.Id) { wins = club.Wins, loses = 3 - club.Wins }).ToList();

        var standings = new StandingsCalculator<PlainTeam>(teams, records);

        // Conference 7 gives c, e, a and conference 0 gives d, b. The teams c and e both have two
        // wins, and c stands earlier in the league.
        Assert.Equal("ceadb", string.Concat(standings.listTeams.Select(team => team.id)));
        // The ranks come back in the order of the ids passed: b is 2, a is 3 and c is 1.
        Assert.Equal([2, 3, 1], StandingsCalculator<PlainTeam>.GetRankingOfTeams(teams, records, ["b", "a", "c"]));
    }

    [Theory]
    [InlineData("Ray Vessik", "Ray Vessik")]
    [InlineData("Dunmore", "Okafor")]
    public void A_coach_change_starts_a_rebuild_but_never_removes_the_rival_coach(string before, string after)
    {
        var team = new PlainTeam { coachName = before };

        team.ChangeCoach("Okafor");

        // The rebuild flag is expected in both cases, even where the rival coach keeps his place.
        Assert.Equal((after, true), (team.coachName, team.EconomyIsRebuilding));
    }
}
