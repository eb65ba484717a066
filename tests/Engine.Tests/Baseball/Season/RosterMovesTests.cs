/*
 * Covers contract offers, expiring contracts, releases, retirement and training by calling the
 * season and club methods directly, without playing a day. Each test sets up players of known
 * quality and clubs with exact amounts of money, runs one decision and checks where the player
 * ended up. The constructor's career supplies the season and the user's club; Rival and Pool are
 * looked up in that season. Offer, AddFreeAgent and LetPlayersDecide carry the free-agent tests: a
 * player enters the pool, clubs bid, and each LetPlayersDecide call is one round of answers.
 */
using System.Reflection;
using Orbellic.Engine.Tests.Baseball.Players;
using Orbellic.Harness.Careers;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Text.Inbox;

namespace Orbellic.Engine.Tests.Baseball.Season;

/// <summary>Signings, expiries, releases and training: what moves or changes players outside a game.</summary>
public class RosterMovesTests : EngineTest
{
    private readonly BaseballSeason season;
    private readonly BaseballTeam user;

    // In the constructor, so that the career is made inside this test's own engine and seed.
    public RosterMovesTests()
    {
        season = TestCareer.Create();
        user = TestCareer.UserTeam;
    }

    private BaseballTeam Rival => season.ListTeams[1];

    private BaseballTeam Pool => season.getFreeAgentsTeam();

    private static int MailCount => Data.getPostmanEngine().GetListAllMessages().Count;

    /// <summary>
    /// The first round signs nobody: the lower offer is dropped and the asked price goes to 25, one
    /// above the better offer of 24. Only the second round moves him from the pool to the user's
    /// club.
    /// </summary>
    [Fact]
    public void AFreeAgentHoldsOutBetweenTwoSuitorsAndThenSignsWithTheBest()
    {
        var star = AddFreeAgent(hits: 382);
        Offer(star, Rival, 22);
        Offer(star, user, 24);

        LetPlayersDecide();
        Assert.Equal(25, star.minAskedPriceForContract);
        Assert.Equal(user.id, Assert.Single(star.listOfferedContract).teamId);

        var mails = MailCount;
        LetPlayersDecide();
        Assert.Same(user, season.GetPlayerTeamById(star.id));
        Assert.Null(Pool.getPlayerById(star.id));
        // Signing sends exactly one message.
        Assert.Equal(mails + 1, MailCount);
    }

    [Fact]
    public void AFreeAgentTurnsTheUserDownInALetterFromHimselfNotFromTheUsersClub()
    {
        var batter = AddFreeAgent(hits: 302);
        Offer(batter, Rival, 9);
        Offer(batter, user, 6);

        // The day of his refusal is not fixed, so rounds are run until the user's offer is gone,
        // with a limit of 20 to keep a failure from looping forever.
        for (var day = 0; day < 20 && batter.getContractOfferedByTeam(user.id) is not null; day++)
            LetPlayersDecide();

        var letter = Assert.Single(Data.getPostmanEngine().GetListAllMessages(), mail => mail.tagId == batter.id);
        // A free agent still belongs to the pool, so the letter carries the pool's id beside his
        // own name.
        Assert.Equal((batter.name, Pool.id), (letter.sender, letter.senderTeamId));
    }

    [Fact]
    public void AnOfferItsClubCannotPayGivesWayToTheNext()
    {
        var batter = AddFreeAgent(hits: 302);
        Offer(batter, Rival, 6);
        Offer(batter, user, 9);
        // Must follow Offer, which has just set the money to cover the full 9. Now the user is 1
        // short, and the higher bid has to lose to Rival's 6.
        user.TeamMoney = user.currentPayroll + 8;

        LetPlayersDecide();

        Assert.Same(Rival, season.GetPlayerTeamById(batter.id));
    }

    /// <summary>
    /// In all three cases the offer disappears and no next contract is made; only the refusal of an
    /// offer of 0 takes 16 morale.
    /// </summary>
    [Theory]
    [InlineData(true, 40, 0)] // Withdrawn: the club cannot pay.
    [InlineData(false, 40, 0)] // Dropped: no such club.
    [InlineData(true, 0, -16)] // Turned down.
    public void OnlyAnExtensionThatHeTurnsDownCostsMorale(bool isFromLeagueClub, double money, int moraleChange)
    {
        var batter = user.listBatters[0];
        var morale = batter.morale;
        batter.listOfferedContract.Add(new SportsContract(2, money, true, false, isFromLeagueClub ? user.id : "gone", 50));
        // With no money the club cannot cover the 40 of the first case.
        user.TeamMoney = 0;

        LetPlayersDecide();

        Assert.Empty(batter.listOfferedContract);
        Assert.Null(batter.nextContract);
        Assert.Equal(morale + moraleChange, batter.morale);
    }

    /// <summary>
    /// A quarter of 40 is 10, which is exactly what the young star is offered. The other two each
    /// miss one condition: old has the same ability but is 30, and ordinary has the age but not the
    /// ability.
    /// </summary>
    [Fact]
    public void ARebuildingClubExtendsOnlyItsYoungStarsWithinAQuarterOfItsMoney()
    {
        BaseballBatter young = Sample.Batter(382), old = Sample.Batter(382), ordinary = Sample.Batter(302);
        old.age = 30;
        var club = new BaseballTeam { listBatters = [young, old, ordinary], TeamMoney = 40, EconomyIsRebuilding = true };
        // All three are in the last year of their contracts, so the contract cannot be what
        // separates them.
        club.listBatters.ForEach(batter => batter.currentContract = new SportsContract(1, 5, false, false));

        club.offersExtensionToBestPlayers();

        Assert.Equal([1, 0, 0], club.listBatters.Select(batter => batter.listOfferedContract.Count));
        Assert.Equal(10, young.listOfferedContract[0].money);
    }

    [Fact]
    public void AtExpiryTheExtendedStayTheGoodEnterThePoolAndTheWeakLeave()
    {
        BaseballBatter extended = Sample.Batter(), good = Sample.Batter(), weak = Sample.Batter(226);
        var minors = new BaseballMinorTeam { ListBatters = [extended, good, weak] };
        minors.ListBatters.ForEach(batter => batter.currentContract = new SportsContract(1, 5, false, false));
        extended.nextContract = new SportsContract(2, 7, true, false);
        List<BaseballPlayer> freed = [];

        // The list passed in is the club's own and is edited in place, while freed collects those
        // who went to the pool. The weak batter ends up in neither.
        season.expiredPlayersInListGoToFreeAgency(minors, minors.ListBatters, freed);

        Assert.Equal([extended], minors.ListBatters);
        Assert.Equal([good], freed);
        Assert.Contains(good, Pool.listBatters);
        Assert.DoesNotContain(weak, Pool.listBatters);
    }

    [Fact]
    public void TheRichestComputerClubsTakeTheLeftoverStarsForWhatTheyCanPay()
    {
        // Emptied so that the two stars added next are the only candidates.
        Pool.removeGivenPlayers(Pool.GetListAllPlayers());
        // The weaker star is added first, so the better one being served first cannot come from
        // the order of the pool.
        BaseballBatter second = AddFreeAgent(hits: 382), best = AddFreeAgent(hits: 402);
        season.ListTeams.ForEach(team => team.TeamMoney = 0);
        // Spare money is what exceeds the payroll. The user's club at index 0 has the most, 99,
        // but is passed over because its id is handed in; index 2 with 40 gets the best star.
        foreach (var (index, spare) in new[] { (0, 99), (1, 12), (2, 40), (3, 8) })
            season.ListTeams[index].TeamMoney = season.ListTeams[index].currentPayroll + spare;

        season.signRemainingBigFreeAgents(user.id);

        // The best star costs 27 of the 40 available, while the second takes Rival's whole 12.
        Assert.Equal((season.ListTeams[2], 27.0), (season.GetPlayerTeamById(best.id), best.ContractFormatted));
        Assert.Equal((Rival, 12.0), (season.GetPlayerTeamById(second.id), second.ContractFormatted));
        Assert.Empty(Pool.listBatters);
    }

    /// <summary>
    /// During the season the releases stop at 12 batters, 4 starters and 2 relievers; in the
    /// offseason the whole roster can go.
    /// </summary>
    [Theory]
    [InlineData(false, 12, 4, 2)]
    [InlineData(true, 0, 0, 0)]
    public void ReleasesStopAtTheRosterMinimumsWhileThereAreGamesToPlay(bool isOffseason, int batters, int starters, int relievers)
    {
        season.isOffseason = isOffseason;

        foreach (var player in user.GetListAllPlayers())
        {
            var refusal = season.retirePlayer(user, player, Data.getPostmanEngine());
            // A refusal must leave the player in the club, and None must mean that he is gone.
            Assert.Equal(refusal == RosterRefusal.None, user.getPlayerById(player.id) is null);
        }

        Assert.Equal((batters, starters, relievers), (user.listBatters.Count, user.ListStarters.Count, user.ListRelievers.Count));
    }

    /// <summary>
    /// There are two ways in for an All-Star: seven All-Star titles, where six are too few, or
    /// ability alone, where 374 is enough and 370 is not. The elite batter passes both marks and is
    /// still kept out by his level.
    /// </summary>
    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ELITE, 10, 402, false)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, 7, 302, true)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, 6, 370, false)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, 0, 374, true)]
    public void OnlyAGreatAllStarRetiresIntoTheHall(int level, int allStarGames, int hits, bool enters)
    {
        var batter = Sample.Batter(hits);
        batter.playerLevel = level;
        batter.listTitles.AddRange(Enumerable.Repeat(BaseballBatter.BATTER_TITLE_ALL_STAR, allStarGames));
        // He joins as an extra batter, so releasing him does not take the club below the number it
        // had before.
        user.addNewPlayer(batter, false);

        season.retirePlayer(user, batter, Data.getPostmanEngine());

        Assert.Equal(enters, season.mapHallOfFame.ContainsKey(user.id));
    }

    [Fact]
    public void AtMostOneBatterAndOnePitcherUnderFortyComplainOfARunningOutContract()
    {
        // The proxy records each call to the postman, with its arguments, instead of delivering
        // mail.
        var postman = DispatchProxy.Create<IPostmanEngine, DayEndTests.MailLog>();
        var log = (DayEndTests.MailLog)postman;
        var players = user.GetListAllPlayers();
        players.ForEach(player => (player.age, player.currentContract) = (25, new SportsContract(1, 5, false, false, user.id, 50)));
        var veteran = user.listBatters[0];
        // His contract also has one year left, so age alone exempts him.
        veteran.age = 40;

        // Who complains, and whether anyone does, varies from day to day. A hundred rounds put the
        // limit to the test, and the final NotEmpty rules out a pass in which nobody ever
        // complained.
        for (var day = 0; day < 100; day++)
        {
            // Morale is brought back to its top of 100 each round, so one complaint always shows
            // as 84.
            players.ForEach(player => player.addOrRemoveMorale(100));
            var sent = log.Sent.Count;

            user.sendMessagesForExpiringContract(postman);

            // The log keeps growing, so only entries added in this round count. The second
            // argument of each call is the player.
            var warned = log.Sent.Skip(sent).Select(mail => (BaseballPlayer)mail.Args[1]!).ToList();
            Assert.True(warned.Count(player => player is BaseballBatter) <= 1 && warned.Count(player => player is BaseballPitcher) <= 1);
            Assert.All(players, player => Assert.Equal(warned.Contains(player) ? 84 : 100, player.morale));
            Assert.DoesNotContain(veteran, warned);
        }

        Assert.NotEmpty(log.Sent);
    }

    [Fact]
    public void EveryRivalAnswersATrainingWithItsBestBatter()
    {
        // Without points Rival still trains, so its answer does not depend on having any.
        Rival.TrainingPoints = 0;

        season.TrainPlayer(user.listPitchers[0], user);

        // The user's club is included: its single bonus is the pitcher trained above.
        Assert.All(season.ListTeams, team => Assert.Equal(1, team.GetListAllPlayers().Sum(player => player.TrainingBonus)));
        Assert.Equal(1, Rival.listBatters.MaxBy(batter => batter.getPlayerRating())!.TrainingBonus);
    }

    /// <summary>
    /// Gives the club just enough money above its payroll for this one offer. Any other amount has
    /// to be set after this call, which overwrites TeamMoney.
    /// </summary>
    private static void Offer(BaseballPlayer player, BaseballTeam club, double money)
    {
        club.TeamMoney = club.currentPayroll + money;
        player.listOfferedContract.Add(new SportsContract(1, money, false, false, club.id, club.Popularity));
    }

    private BaseballBatter AddFreeAgent(int hits)
    {
        var batter = Sample.Batter(hits);
        season.addPlayersToFreeAgency([batter]);
        return batter;
    }

    private void LetPlayersDecide() => season.ManageContractOffers(user.id, Data.getPostmanEngine(), analyticsSender: null);
}
