/*
 * Covers what a FootballTeam does on its own, outside a season: generating its roster, rating its
 * needs, choosing a player to trade, offering extensions, retiring players and starting a new
 * season. A last test covers FootballMinorTeam, which takes players from a club and gives them
 * back. Most tests build a small roster by hand from RatedFootballPlayer, whose rating is fixed by
 * its constructor, so that limits and sums can be checked exactly.
 */
using TarvoEngine20.Football;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Teams;

namespace Orbellic.Engine.Tests.Football;

public sealed class FootballClubTests : EngineTest
{
    /// <summary>
    /// Positions 0 to 16 without 8 and 9, which a generated club must not contain; fifteen remain.
    /// </summary>
    private static readonly int[] NamedPositions = [.. Enumerable.Range(0, 17).Where(position => position is not 8 and not 9)];

    private static List<string> LastNames => Data.getListLastNames();

    [Fact]
    public void AGeneratedClubMeetsThePositionTableAndStartsWithFiveMillionsToSpare()
    {
        var team = new FootballTeam("Brenmoor", "Otters", "blue");
        team.generateTeam(LastNames, []);

        Assert.InRange(team.listPlayers.Count, 39, 60);
        Assert.All(NamedPositions, position => Assert.True(team.doesItHaveEnoughPlayersAtPosition(position), $"position {position}"));
        Assert.DoesNotContain(team.listPlayers, player => player.playerPosition is 8 or 9);
        Assert.All(team.listPlayers, player => Assert.NotNull(player.currentContract));
        // Money is set from the payroll after the contracts exist, leaving exactly 5 to spare,
        // compared to six decimals.
        Assert.Equal(team.currentPayroll + 5, team.teamMoney, 6);
        // Eleven starters in position order: one each at 0 to 3 and at 7, two each at 4, 5 and 6.
        Assert.Equal([0, 1, 2, 3, 4, 4, 5, 5, 6, 6, 7], team.getListPlayersOnOffense(onField: true).Select(player => player.playerPosition));

        var count = team.listPlayers.Count;
        // Filling a roster that already meets the table must add nobody, so the call can be
        // repeated without growing the club.
        team.fillEmptyPlayerSpots(LastNames);
        Assert.Equal(count, team.listPlayers.Count);
    }

    [Theory]
    [InlineData("Brenmoor", 25)]
    [InlineData(SportsTeam.FREE_AGENTS_NAME, 1)]
    public void ATableOfThirtyGivesAClubItsFirstTwentyFiveAndThePoolOneAtRandom(string name, int taken)
    {
        // Thirty listed players are five more than a club takes, so the cut shows. The table is
        // keyed by team name, which is why the team below gets the same name.
        List<FootballPlayer> listed = [.. Enumerable.Range(0, 30).Select(index => new FootballPlayer
        {
            name = "Listed" + index, playerPosition = FootballPlayer.POSITION_SAFETY, defensiveLineRating = 80, initialGames = 10,
        })];
        var team = new FootballTeam(name, name, "blue");

        team.generateTeam(LastNames, new() { [name] = listed });

        var fromTable = team.listPlayers.FindAll(player => player.name.StartsWith("Listed", StringComparison.Ordinal));
        // For the pool just the count is checked, as the one player it takes is drawn at random; a
        // club's 25 must be the first in the table. Names are sorted on both sides because roster
        // order does not matter.
        Assert.Equal(taken, fromTable.Count);
        if (taken == 25)
            Assert.Equal(listed.Take(25).Select(player => player.name).Order(), fromTable.Select(player => player.name).Order());

        // The club must hold copies, or changes during a career would reach the shared table.
        // Comparing by reference tells a copy from the listed object even if the two count as
        // equal.
        Assert.DoesNotContain(fromTable, player => listed.Contains(player, ReferenceEqualityComparer.Instance));
    }

    [Fact]
    public void NeedsComeOnlyFromHeldPositionsAndGrowAsTheirRatingsFall()
    {
        var team = new FootballTeam("Brenmoor", "Otters", "blue");
        team.listPlayers.AddRange([new RatedFootballPlayer(70) { playerPosition = 4 }, new RatedFootballPlayer(75) { playerPosition = 4 },
            new RatedFootballPlayer(99) { playerPosition = 12 }, new RatedFootballPlayer(99) { playerPosition = 12 },
            new RatedFootballPlayer(99) { playerPosition = 12 }]);

        var needs = team.listTeamNeeds;

        Assert.Equal(["4", "12"], needs.Select(need => need.Item1));
        // The figures fit (200 - sum of ratings) / 100: 70 + 75 = 145 gives 0.55, three times 99 =
        // 297 gives -0.97, and an empty position gives 2.0. A negative need means the position is
        // more than covered.
        Assert.Equal(0.55, needs[0].Item2, 6);
        Assert.Equal(-0.97, needs[1].Item2, 6);
        Assert.Equal(2.0, FootballTeam.calculateTeamNeedsForPlayersAtPosition([], 200));
    }

    [Fact]
    public void TheClubTradesItsLastGoodVeteranAndOtherwiseItsLastPlayer()
    {
        var team = new FootballTeam("Brenmoor", "Otters", "blue");
        team.listPlayers.AddRange([new RatedFootballPlayer(90), new RatedFootballPlayer(70), new RatedFootballPlayer(80) { playerLevel = 0 }]);
        // Neither the 90 nor the 70 qualifies, and the 80 has level 0, so the choice falls back to
        // the last player in the list.
        Assert.Same(team.listPlayers[2], team.getBatterForTrade());

        // The 76 qualifies and is chosen although the level 0 player still stands behind him.
        team.listPlayers.Insert(2, new RatedFootballPlayer(76));
        Assert.Same(team.listPlayers[2], team.getBatterForTrade());
    }

    [Fact]
    public void OnlyAClubWithMoneyNextYearOffersItsBestExpiringPlayersAnExtension()
    {
        var team = new FootballTeam("Brenmoor", "Otters", "blue") { teamMoney = 100 };
        // The first contract argument is the years left and the second the yearly money. Star and
        // average are in their last year, so rating alone separates them; longTerm has the best
        // rating but three years to go.
        FootballPlayer star = Expiring(90), average = Expiring(80), longTerm = new RatedFootballPlayer(95)
        {
            currentContract = new SportsContract(3, 5, isExtension: false, isMinorTeam: false),
        };
        team.listPlayers.AddRange([star, average, longTerm]);

        team.offersExtensionToBestPlayers();

        var offer = Assert.Single(star.listOfferedContract);
        Assert.True(offer.isExtension);
        Assert.Equal(team.id, offer.teamId);
        // One offer may use at most 15 percent of what remains after next year's payroll; the tiny
        // addition absorbs floating-point rounding.
        Assert.True(offer.money <= (100 - team.nextYearPayroll) * 0.15 + 1e-9);
        Assert.Empty(average.listOfferedContract);
        Assert.Empty(longTerm.listOfferedContract);

        // The earlier offer has to go first, or the empty list expected below could not show that
        // a club without money makes none.
        star.listOfferedContract.Clear();
        team.teamMoney = 0;
        team.offersExtensionToBestPlayers();
        Assert.Empty(star.listOfferedContract);

        static FootballPlayer Expiring(int rating) =>
            new RatedFootballPlayer(rating) { currentContract = new SportsContract(1, 2, isExtension: false, isMinorTeam: false) };
    }

    [Theory]
    [InlineData(true, 41, false)]
    [InlineData(true, 42, true)]
    [InlineData(false, 37, false)]
    [InlineData(false, 38, true)]
    public void TheUsersClubKeepsItsPlayersUntilFortyTwoAndTheOthersUntilThirtyEight(bool isPlayerTeam, int age, bool retires)
    {
        var team = new FootballTeam("Brenmoor", "Otters", "blue");
        var player = new FootballPlayer { age = age };
        team.listPlayers.Add(player);

        // Retiring both removes the player from the club and returns him. The limit is inclusive:
        // at 38 he leaves another club, at 42 the user's.
        var retired = team.RetireOldPlayers(isPlayerTeam);

        Assert.Equal(retires, retired.Contains(player));
        Assert.Equal(!retires, team.listPlayers.Contains(player));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ANewSeasonResetsEloAndPointsAndTheLearnerOnlyWhenAsked(bool reinitStats, bool shouldChangeStrategy)
    {
        var team = FootballFixtures.Team("Brenmoor");
        team.elo = 1300;
        team.AddPointsScored(20);
        team.AddPointsAllowed(10);
        // Puts one node into the learner, so that an empty map afterwards can only come from a
        // reset.
        team.StrategyLearner!.mapOffenseStrategyIdAndNode[1] = new(1);
        var player = team.listPlayers[0];
        var age = player.age;
        player.seasonGames = 3;

        // The two rows set the flags to opposite values, which ties each effect to one flag:
        // reinitStats makes players a year older, shouldChangeStrategy empties the learner. Elo,
        // points and season games are reset in both rows.
        team.upgradeTeamAfterSeason(reinitStats, shouldChangeStrategy, isPreseason: false);

        Assert.Equal((1200, 0, 0), (team.elo, team.PointsScored, team.PointsAllowed));
        Assert.Equal(shouldChangeStrategy, team.StrategyLearner.mapOffenseStrategyIdAndNode.Count == 0);
        Assert.Equal(reinitStats ? age + 1 : age, player.age);
        Assert.Equal(0, player.seasonGames);
    }

    [Fact]
    public void TheMinorTeamWinsMoreWithMorePlayersAndCountsOnlyWhatItHolds()
    {
        // A random source of its own with a fixed seed makes the 2000 games below repeatable; it
        // is given back when the test ends.
        using var _ = RandomExtension.UseOwnSource(5);
        var minor = new FootballMinorTeam("Pups", "green");
        var wins = Enumerable.Range(0, 2000).Count(_ => minor.handleMinorTeam(null!, hasBigLeagueWon: false, null!));
        // The range is 40.5 to 49.5 percent of 2000 games, around 45 percent for a minor team
        // without players.
        Assert.InRange(wins, 810, 990);

        var club = FootballFixtures.Team("Brenmoor");
        var player = club.listPlayers[3];
        player.currentContract = new SportsContract(1, 4, isExtension: false, isMinorTeam: true);
        player.listOfferedContract.Add(new SportsContract());
        minor.AddPlayerToMinorTeam(club, player);
        // The second call is deliberate: a player already in the minor team must not be listed
        // twice.
        minor.AddPlayerToMinorTeam(club, player);

        Assert.Equal([player], minor.ListPlayers);
        Assert.Empty(player.listOfferedContract);
        // A contract of one year at 4 counts in this year's payroll and not in the next.
        Assert.Equal((4.0, 0.0), (minor.getCurrentPayroll(), minor.getNextYearPayroll()));

        for (var index = 0; index < 10; index++)
            minor.ListPlayers.Add(new FootballPlayer());

        // With eleven players the team wins all fifty games, against fewer than half when it was
        // empty.
        Assert.True(Enumerable.Range(0, 50).All(_ => minor.handleMinorTeam(null!, hasBigLeagueWon: false, null!)));

        minor.RecallPlayerFromMinorTeam(club, player);
        Assert.Same(player, club.listPlayers[^1]);
        Assert.DoesNotContain(player, minor.ListPlayers);
    }
}
