/*
 * Checks the rules FootballTrader applies to a trade: squad sizes, the club's money, and what
 * happens to players and clubs once it goes through. Clubs come from WithSquads, which adds
 * offence first, then defence, then special players, and the tests pick players by index on the
 * strength of that order.
 */
using TarvoEngine20.Football;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Teams;

namespace Orbellic.Engine.Tests.Football;

public sealed class FootballTradeRulesTests : EngineTest
{
    [Fact]
    public void ASwapThatLeavesElevenOnOffenceIsRefusedAndInternationalPlayersDoNotCount()
    {
        // Twelve on offence is just enough. Giving one away for a player of position 10 leaves
        // eleven, so the swap is refused although the total is unchanged.
        var team = WithSquads(offense: 12, defense: 12, special: 2);
        var quarterback = team.listPlayers[0];
        var incoming = FootballPlayer.generatePlayer("Keel", 10, SportsPlayer.PLAYER_LEVEL_NORMAL, 0);

        Assert.True(FootballTrader.isTradeAcceptableRegardingRosterSize(team, [], []));
        Assert.False(FootballTrader.isTradeAcceptableRegardingRosterSize(team, [quarterback], [incoming]));

        // An international player is not counted, so offence falls from twelve to eleven and even
        // an empty trade fails. Adding a player of position 2 restores it.
        team.listPlayers[1].currentContract = new SportsContract(1, 1, false, false) { isInternational = true };
        Assert.False(FootballTrader.isTradeAcceptableRegardingRosterSize(team, [], []));
        Assert.True(FootballTrader.isTradeAcceptableRegardingRosterSize(team, [], [FootballPlayer.generatePlayer("Orr", 2, 1, 0)]));
    }

    [Fact]
    public void APayrollExactlyAtTheClubsMoneyPasses()
    {
        var team = WithSquads(12, 12, 2);
        var star = FootballPlayer.generatePlayer("Vance", 0, SportsPlayer.PLAYER_LEVEL_NORMAL, 0);
        star.currentContract = new SportsContract(2, 10, false, false);

        // The money equals the heavier of the two years' payrolls plus the star's 10. That exact
        // sum passes, and half a unit less does not.
        team.teamMoney = Math.Max(team.currentPayroll, team.nextYearPayroll) + 10;
        Assert.True(FootballTrader.IsTradeAcceptableRegardingTeamMoney(team, [], [star]));
        team.teamMoney -= 0.5;
        Assert.False(FootballTrader.IsTradeAcceptableRegardingTeamMoney(team, [], [star]));
    }

    [Fact]
    public void AValidSwapMovesThePlayersUnsettledWithSomeOfTheirFansAndEmptiesBothSelections()
    {
        var (coach, other) = (WithSquads(13, 12, 2), WithSquads(13, 12, 2));
        var (given, received) = (coach.listPlayers[0], other.listPlayers[1]);
        given.changeMorale(20);
        received.changeMorale(80);
        given.popularity = 9;
        received.popularity = 2;
        (coach.Popularity, other.Popularity) = (100, 100);
        List<FootballPlayer> coachSelection = [given];
        List<FootballPlayer> otherSelection = [received];

        FootballTrader.ValidateTrade(coach, other, coachSelection, otherSelection);

        Assert.Empty(coachSelection);
        Assert.Empty(otherSelection);
        Assert.Contains(given, other.listPlayers);
        Assert.DoesNotContain(given, coach.listPlayers);
        Assert.Contains(received, coach.listPlayers);
        // Both lose 30 morale: 80 becomes 50, while 20 stops at 0.
        Assert.Equal((0, 50), (given.morale, received.morale));
        // The given player takes 5 popularity along and the received one brings 2, leaving 97 and
        // 103.
        Assert.Equal((100 - 5 + 2, 100 + 5 - 2), (coach.Popularity, other.Popularity));
    }

    [Fact]
    public void TheLeagueMakesNoTradesOfItsOwn() =>
        Assert.Empty(FootballTrader.generateTradeOffersBetweenTeams([WithSquads(12, 12, 2)], "user", analyticsSender: null));

    private static FootballTeam WithSquads(int offense, int defense, int special)
    {
        var team = new FootballTeam("Ames", "Otters", "blue");
        var positions = Enumerable.Repeat(0, offense).Concat(Enumerable.Repeat(12, defense)).Concat(Enumerable.Repeat(15, special));
        foreach (var position in positions)
        {
            // Naming by the current count gives P0, P1 and so on, matching each player's index.
            var player = FootballPlayer.generatePlayer("P" + team.listPlayers.Count, position, SportsPlayer.PLAYER_LEVEL_NORMAL, 0);
            player.currentContract = new SportsContract(2, 1, false, false);
            team.addNewPlayer(player);
        }

        return team;
    }
}
