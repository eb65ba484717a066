/*
 * Checks how a football club orders its roster and gives out shirt numbers, using a fixture club
 * whose players follow DepthChart. Line-ups are read from the roster in order, so a player's place
 * in the list decides whether he is on the field.
 */
using TarvoEngine20.Football.Players;
using static Orbellic.Engine.Tests.Football.FootballFixtures;

namespace Orbellic.Engine.Tests.Football;

public sealed class FootballTeamTests
{
    [Fact]
    public void TheFieldTakesTheFirstElevenOfEachUnitInRosterOrder()
    {
        var team = Team("Brenmoor");
        // Added last, the spare quarterback raises the offence to twelve but stays outside the
        // first eleven.
        var extra = FootballPlayer.generatePlayer("Spare", FootballPlayer.POSITION_QUATERBACK, 1, 0);
        team.addNewPlayer(extra);

        Assert.Equal(DepthChart.Take(11), team.getListPlayersOnOffense(onField: true).Select(player => player.playerPosition));
        Assert.Equal(12, team.getListPlayersOnOffense(onField: false).Count);
        Assert.Equal(DepthChart.Skip(11).Take(11), team.getListPlayersOnDefense(onField: true).Select(player => player.playerPosition));
        Assert.Equal([15, 16], team.getListPlayersOnSpecialTeam().Select(player => player.playerPosition));
        Assert.Equal(team.id, extra.lastTeamId);
    }

    [Fact]
    public void ANewPlayerGetsAFreeNumberOrKeepsHisOwnWhenNoneIsLeft()
    {
        var team = Team("Brenmoor");
        Assert.Equal(team.listPlayers.Count, team.listPlayers.Select(player => player.JerseyNumber).Distinct().Count());

        // On top of the starting roster, 98 more players use up the free numbers, so the next one
        // keeps the 42 he came with.
        for (var number = 1; number <= 98; number++)
            team.addNewPlayer(new FootballPlayer { playerPosition = FootballPlayer.POSITION_SAFETY });

        var late = new FootballPlayer { JerseyNumber = 42 };
        team.addNewPlayer(late);

        Assert.Equal(42, late.JerseyNumber);
        Assert.Contains(late, team.listPlayers);
    }
}
