/*
 * Tests how a basketball club orders its roster, takes in and retires players, weighs its needs,
 * pays and extends contracts, picks strategies and trades players with its minor team. TeamOf puts
 * players straight into the list, so the joining steps run only where a test calls addNewPlayer or
 * GenerateTeam. RatedPlayer supplies a position and a rating to order by, and Lineup reads both
 * back in roster order. The payroll test also depends on the shared Data, where the user's club is
 * the one whose id Data.Player holds.
 */
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Teams;
using TarvoEngine20.Features.MinorLeague;

namespace Orbellic.Engine.Tests.Basketball;

public sealed class BasketballTeamTests : EngineTest
{
    private const int PG = BasketballPlayer.POSITION_PG;
    private const int SG = BasketballPlayer.POSITION_SG;
    private const int SF = BasketballPlayer.POSITION_SF;
    private const int PF = BasketballPlayer.POSITION_PF;
    private const int C = BasketballPlayer.POSITION_CENTER;

    private static readonly List<string> Names = ["Arvan", "Belloc", "Corrin"];

    [Fact]
    public void TheBestOfEachPositionStartsAndABenchedStarMovesUpBesideThem()
    {
        // The benched 92 takes the place of the guard rated 85, beside his own position, and not
        // that of the point guard or power forward, who are rated only 80. The guard he replaces
        // drops to the bench.
        var (guard, star) = (new RatedPlayer(SG, 85), new RatedPlayer(SF, 92));
        var team = TeamOf(new RatedPlayer(C, 82), star, new RatedPlayer(PF, 80), new RatedPlayer(SF, 95), guard,
            new RatedPlayer(PG, 80));

        team.organizePositions();

        Assert.Equal([(PG, 80), (SG, 92), (SF, 95), (PF, 80), (C, 82), (SG, 85)], Lineup(team));
        Assert.Same(star, team.GetStarters()[1]);
        Assert.Same(guard, team.ListPlayers[^1]);
    }

    [Fact]
    public void WithoutAPointGuardNobodyStarts()
    {
        // With no one for the first position the roster is just sorted by position and, within a
        // position, from the highest rating down, as the guards of 80 and 75 show.
        var team = TeamOf(new RatedPlayer(C, 70), new RatedPlayer(SG, 75), new RatedPlayer(SG, 80), new RatedPlayer(SF, 70));

        team.organizePositions();

        Assert.Equal([(SG, 80), (SG, 75), (SF, 70), (C, 70)], Lineup(team));
    }

    [Fact]
    public void ANewcomerGetsAFreeNumberWhileOneIsLeftAndElseKeepsHisOwn()
    {
        var team = new BasketballTeam();
        // Takes the numbers 1 to 97, which leaves 98. Both newcomers bring 5, already worn: the
        // first is given 98, and the second finds nothing free and shares 5 with its wearer.
        for (var number = 1; number <= 97; number++)
            team.ListPlayers.Add(new RatedPlayer(PG, 70) { JerseyNumber = number });

        var (last, extra) = (new RatedPlayer(SG, 70) { JerseyNumber = 5 }, new RatedPlayer(SF, 70) { JerseyNumber = 5 });
        team.addNewPlayer(last);
        team.addNewPlayer(extra);

        Assert.Equal((98, 5), (last.JerseyNumber, extra.JerseyNumber));
        Assert.Equal(team.id, extra.lastTeamId);
    }

    [Fact]
    public void APlayerAlreadyOnTheRosterIsNotAddedAgainNorRebuilt()
    {
        var team = new BasketballTeam();
        // On joining, 300 steals in 100 games become a base rate of 3, and defence goes from 30 to
        // 50.
        var player = new BasketballPlayer { DefenseRating = 30, careerSteals = 300, initialGames = 100 };
        team.addNewPlayer(player);
        // The copy is a different object, so the roster must recognise the player by his data and
        // not by reference. His lastTeamId staying as set here shows that the call left him
        // untouched.
        var copy = SaveSerializer.Copy(player);
        copy.lastTeamId = "elsewhere";

        team.addNewPlayer(copy);
        // This one arrives with base rates already set, so his defence stays at 30 where the first
        // player's rose by 20.
        team.addNewPlayer(new BasketballPlayer { BaseFieldGoalPercentage = 0.5, BaseStealsPerGame = 3, DefenseRating = 30 });

        Assert.Equal(2, team.ListPlayers.Count);
        Assert.Equal("elsewhere", copy.lastTeamId);
        Assert.Equal((3.0, 50), (player.BaseStealsPerGame, player.DefenseRating));
        Assert.Equal(30, team.ListPlayers[1].DefenseRating);
    }

    [Fact]
    public void NeedsCoverTheFivePositionsWithTwoForAnEmptyOne()
    {
        var team = TeamOf(new RatedPlayer(SG, 80), new RatedPlayer(SG, 80), new RatedPlayer(SG, 80), new RatedPlayer(C, 90));

        // The figures fit 2 less a hundredth of each rating at the position: three guards of 80
        // give 2 - 2.4 = -0.4, and one center of 90 gives 2 - 0.9 = 1.1. Rounding removes
        // floating-point error before the exact comparison.
        var needs = team.listTeamNeeds.Select(need => (need.Item1, Math.Round(need.Item2, 6)));

        Assert.Equal([("0", 2), ("1", -0.4), ("2", 2), ("3", 2), ("4", 1.1)], needs);
    }

    [Fact]
    public void ALeagueClubTakesItsCitysListedPlayersAsCopiesAndFillsUpToTwelve()
    {
        // Only career counts are set. The club's copy derives its rates from them, 450 / 900 = 0.5
        // and 100 / 100 = 1, while the listed player must keep his 0, or building a club would
        // alter the table.
        var listed = new BasketballPlayer
        {
            name = "Okoro",
            Position = C,
            initialGames = 100,
            CareerFieldGoalsAttempts = 900,
            CareerFieldGoalsMade = 450,
            careerAssists = 100
        };
        var table = new Dictionary<string, List<BasketballPlayer>> { ["Harwick"] = [listed] };
        // The pool has the same city as the table's key, so only its name can keep Okoro out.
        var (club, pool) = (new BasketballTeam("Harwick", "Owls", "#123456"), new BasketballTeam("Harwick", SportsTeam.FREE_AGENTS_NAME, ""));

        club.GenerateTeam(Names, table);
        pool.GenerateTeam(Names, table);

        var okoro = Assert.Single(club.ListPlayers, player => player.name == "Okoro");
        Assert.NotSame(listed, okoro);
        Assert.Equal((0.5, 1.0, 0.0), (okoro.BaseFieldGoalPercentage, okoro.BaseAssistsPerGame, listed.BaseFieldGoalPercentage));
        Assert.Equal((12, 12), (club.ListPlayers.Count, pool.ListPlayers.Count));
        Assert.DoesNotContain(pool.ListPlayers, player => player.name == "Okoro");
        Assert.All(club.ListPlayers, player => Assert.NotNull(player.currentContract));
        Assert.Equal(club.currentPayroll + 5, club.teamMoney, 6);
    }

    [Fact]
    public void TheUsersClubPaysItsMinorTeamToo()
    {
        var club = TeamOf(new RatedPlayer(PG, 70) { currentContract = new SportsContract(2, 4, false, false) });
        // The minor team's 3 joins the club's own 4 only while the club is the user's. Both
        // contracts run for two years, so next year's payroll is 7 as well.
        Data.Player = new PlayerProfile { TeamId = club.id };
        var minor = Data.StartMinorTeam<BasketballMinorTeam>([club.name]);
        minor.ListPlayers.Add(new RatedPlayer(C, 60) { currentContract = new SportsContract(2, 3, false, true) });

        Assert.Equal((7.0, 7.0), (club.currentPayroll, club.nextYearPayroll));

        Data.Player = new PlayerProfile { TeamId = "another club" };
        Assert.Equal(4.0, club.currentPayroll);
    }

    [Fact]
    public void AStarFixesTheMainOffenceToHisPosition()
    {
        // The forward rated 91 decides the main offence, and repeating the call shows that the 7
        // is no lucky draw.
        var team = TeamOf(new RatedPlayer(PG, 80), new RatedPlayer(SF, 91), new RatedPlayer(C, 89));

        for (var draw = 0; draw < 20; draw++)
        {
            team.ChangeStrategy();
            Assert.Equal(7, team.MainOffenseStrategy);
            Assert.InRange(team.MainDefenseStrategy, 1, BasketballTeam.DEFENSE_STRATEGIES_COUNT);
        }

        // The fixed main offence takes no draw: the other three are the next three draws.
        RandomExtension.Seed(11);
        team.ChangeStrategy();
        // Seeding with the same number replays the sequence, so the draws below must keep the
        // order and ranges in which ChangeStrategy makes its own.
        RandomExtension.Seed(11);
        var draws = (RandomExtension.NextInt(1, 7), RandomExtension.NextInt(1, 4), RandomExtension.NextInt(1, 4));
        Assert.Equal(draws, (team.SecondaryOffenseStrategy, team.MainDefenseStrategy, team.SecondaryDefenseStrategy));
    }

    [Fact]
    public void ExtensionsGoToExpiringStarsForAShareOfTheBudgetUntilItRunsOut()
    {
        SportsContract Expiring() => new(1, 10, isExtension: false, isMinorTeam: false);
        // ToList fixes the eight players; a lazy query would build new ones, without offers, each
        // time the checks below enumerate it.
        var stars = Enumerable.Range(0, 8).Select(_ => new RatedPlayer(SF, 90) { currentContract = Expiring() }).ToList();
        var (nearStar, signedOn) = (new RatedPlayer(PG, 84) { currentContract = Expiring() },
            new RatedPlayer(C, 95) { currentContract = new SportsContract(2, 10, isExtension: false, isMinorTeam: false) });
        var team = TeamOf([nearStar, signedOn, .. stars]);
        // Leaves 40 above what is already due next year: six offers of 6 use 36, and the 4 left
        // cannot pay for a seventh.
        team.TeamMoney = team.nextYearPayroll + 40;

        team.offersExtensionToBestPlayers();

        // A share of 6 of the budget of 40, less than his price of 17: six fit, the seventh no longer does.
        Assert.All(stars.Take(6), star =>
        {
            var offer = Assert.Single(star.listOfferedContract);
            Assert.Equal((6.0, true, false, team.id), (Math.Round(offer.money, 6), offer.isExtension, offer.isMinorTeam, offer.teamId));
        });
        Assert.All(stars.Skip(6).Append(nearStar).Append(signedOn), player => Assert.Empty(player.listOfferedContract));
    }

    [Fact]
    public void OnlyTheTooOldRetire()
    {
        // An ordinary player stays at 37 and goes at 38, while a legend stays at 44 and goes at
        // 45. On the user's team even 41 is not yet too old.
        var team = TeamOf(
            new RatedPlayer(PG, 70) { age = 37 }, new RatedPlayer(SG, 70) { age = 38 }, new RatedPlayer(SF, 70) { age = 42 },
            new RatedPlayer(PF, 99) { age = 44, uniqueId = "legend" }, new RatedPlayer(C, 99) { age = 45, uniqueId = "legend" });

        Assert.Equal([38, 42, 45], team.RetireOldPlayers(isPlayerTeam: false).Select(player => player.age));
        Assert.Equal([37, 44], team.ListPlayers.Select(player => player.age));
        Assert.Empty(TeamOf(new RatedPlayer(SF, 70) { age = 41 }).RetireOldPlayers(isPlayerTeam: true));
    }

    [Fact]
    public void AFullMinorTeamWinsAfterAClubWinAndItsPlayersMoveBothWaysOnce()
    {
        var (club, minor) = (TeamOf(new RatedPlayer(PG, 70)), new BasketballMinorTeam("Colts", "#000000"));
        var sent = club.ListPlayers[0];
        sent.listOfferedContract.Add(new SportsContract(1, 1, false, false));
        // Sending him down takes him off the club's roster and drops his open offers. The seven
        // added next bring the minor team to eight.
        minor.AddPlayerToMinorTeam(club, sent);
        for (var player = 1; player < 8; player++)
            minor.ListPlayers.Add(new RatedPlayer(SG, 60));

        Assert.All(Enumerable.Range(0, 50), _ => Assert.True(minor.handleMinorTeam(club, hasBigLeagueWon: true, Data.getPostmanEngine())));
        Assert.Equal((50, 0), (minor.Wins, minor.Losses));
        Assert.Empty(club.ListPlayers);
        Assert.Empty(sent.listOfferedContract);

        // He is put back in the club before the recall, which must then take him off the minor
        // team without listing him in the club twice.
        club.ListPlayers.Add(sent);
        minor.RecallPlayerFromMinorTeam(club, sent);

        Assert.Equal([sent], club.ListPlayers);
        Assert.Equal(7, minor.ListPlayers.Count);
    }

    [Fact]
    public void AClubAndItsMinorTeamComeBackFromASaveSharingTheirPlayers()
    {
        RandomExtension.Seed(4);
        var club = new BasketballTeam("Harwick", "Owls", "#123456");
        club.GenerateTeam(Names, []);
        var minor = new BasketballMinorTeam("Colts", "#000000");
        minor.AddPlayerToMinorTeam(club, club.ListPlayers[^1]);
        var hallOfFame = new Dictionary<string, List<SportsPlayer>> { [club.id] = [club.ListPlayers[0], minor.ListPlayers[0]] };

        // All three travel in one object, since copies made separately would each get players of
        // their own and the Assert.Same checks would fail.
        var copy = SaveSerializer.Copy(new SavedLeague { Club = club, Minor = minor, HallOfFame = hallOfFame });
        var (clubCopy, minorCopy, hallCopy) = (copy.Club, copy.Minor, copy.HallOfFame);

        Assert.Equal(SaveSerializer.ToBytes(club), SaveSerializer.ToBytes(clubCopy));
        Assert.Same(clubCopy.ListPlayers[0], hallCopy[club.id][0]);
        Assert.Same(Assert.IsType<BasketballMinorTeam>(minorCopy).ListPlayers[0], hallCopy[club.id][1]);
        Assert.Equal(club.MainOffenseStrategy, clubCopy.MainOffenseStrategy);
    }

    /// <summary>
    /// Skips addNewPlayer, so ratings, jersey numbers and base rates stay just as the test set
    /// them.
    /// </summary>
    private static BasketballTeam TeamOf(params BasketballPlayer[] players)
    {
        var team = new BasketballTeam("Harwick", "Owls", "#123456");
        team.ListPlayers.AddRange(players);
        return team;
    }

    private static List<(int, int)> Lineup(BasketballTeam team) =>
        [.. team.ListPlayers.Select(player => (player.Position, player.getPlayerRating()))];

    /// <summary>
    /// Gives the serializer a single root. Minor is declared as the interface, so the save also has
    /// to carry the concrete class for the copy to come back as a BasketballMinorTeam.
    /// </summary>
    [Serializable]
    private sealed class SavedLeague
    {
        public required BasketballTeam Club;
        public required IMinorTeam Minor;
        public required Dictionary<string, List<SportsPlayer>> HallOfFame;
    }
}
