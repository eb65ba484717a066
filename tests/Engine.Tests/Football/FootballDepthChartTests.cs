/*
 * Checks how FootballTeam.organizePositions turns an unordered roster into starters and bench,
 * read back through the getters for offence, defence and special team. Both tests fill listPlayers
 * with players from Rated, whose rating is handed in and not worked out from career figures, then
 * sort and compare position numbers. One roster has players to spare, the other is short at one
 * position.
 */
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Teams;

namespace Orbellic.Engine.Tests.Football;

public sealed class FootballDepthChartTests
{
    [Fact]
    public void AFullRosterStartsEveryUnitWithItsSlotsInPositionOrderAndTheBenchBehind()
    {
        // Positions listed weakest first, so that only the sort by rating can bring the starters forward.
        int[] positions = [0, 0, 0, 1, 1, 2, 3, 3, 4, 4, 4, 5, 5, 5, 6, 6, 6, 7, 8, 9, 10, 10, 10, 11, 11, 12, 12, 12, 12, 13, 13, 14, 14, 16, 15, 15];
        var team = new FootballTeam("Brenmoor", "Otters", "blue");
        var rating = 60;
        foreach (var position in positions)
            team.listPlayers.Add(Rated(position, rating++));

        team.organizePositions();

        Assert.Equal([0, 1, 2, 3, 4, 4, 5, 5, 6, 6, 7], team.getListPlayersOnOffense(onField: true).Select(player => player.playerPosition));
        Assert.Equal([10, 10, 11, 11, 12, 12, 12, 13, 13, 14, 14], team.getListPlayersOnDefense(onField: true).Select(player => player.playerPosition));
        Assert.Equal([15, 16, 15], team.getListPlayersOnSpecialTeam().Select(player => player.playerPosition));

        // The best of each position starts; 8 and 9 and the third quarterback, however good, wait behind the starters.
        var offence = team.getListPlayersOnOffense(onField: false);
        // Positions below 10 make up the offence: 20 of the 36 players, 11 on the field and 9
        // behind them.
        Assert.Equal(positions.Count(position => position < 10), offence.Count);
        // Ratings climb from 60 in list order, so the last of the three quarterbacks has 62 and
        // must come first.
        Assert.Equal(62, offence[0].getPlayerRating());
        Assert.Equal([9, 8, 6, 5, 4, 3, 1, 0, 0], offence.Skip(11).Select(player => player.playerPosition));

        // Sorting a sorted roster must change nothing; the copy is needed because the list is
        // reordered in place.
        var before = team.listPlayers.ToList();
        team.organizePositions();
        Assert.Equal(before, team.listPlayers);
    }

    [Fact]
    public void AMissingPositionLeavesItsSlotToTheBestOfTheBenchAndEqualRatingsKeepTheirOrder()
    {
        var team = new FootballTeam("Brenmoor", "Otters", "blue");
        FootballPlayer firstGuard = Rated(4, 80), secondGuard = Rated(4, 80);
        team.listPlayers.AddRange([Rated(0, 70), Rated(6, 75), Rated(1, 70), Rated(2, 70), Rated(3, 70), firstGuard, secondGuard,
            Rated(5, 70), Rated(5, 70), Rated(7, 70), Rated(1, 90), Rated(16, 70)]);

        team.organizePositions();

        var field = team.getListPlayersOnOffense(onField: true);
        // With one player at 6 the second slot there has no owner, so the 1 rated 70, beaten by
        // the 90, fills the eleventh place at the end.
        Assert.Equal([0, 1, 2, 3, 4, 4, 5, 5, 6, 7, 1], field.Select(player => player.playerPosition));
        Assert.Same(firstGuard, field[4]);
        Assert.Same(secondGuard, field[5]);
        Assert.Equal(16, team.getListPlayersOnSpecialTeam()[0].playerPosition);
    }

    private static FootballPlayer Rated(int position, int rating) =>
        new RatedFootballPlayer(rating) { playerPosition = position, name = $"P{position}-{rating}" };
}
