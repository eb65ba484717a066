/*
 * Puts offers on players' tables and lets the season decide them through manageContractOffers,
 * which the Decide helper calls. The outcomes covered are refusal, holding out for more, signing,
 * and waiting another day, each checked on the player, his offers and the rosters involved. A
 * constructor creates a new career for each test, and the offered money is chosen to force the
 * wanted answer. The last test stands apart and checks the mail sent about expiring contracts.
 */
using Orbellic.Engine.Tests.Text;
using Orbellic.Harness.Careers.Basketball;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Season;
using TarvoEngine20.Basketball.Teams;

namespace Orbellic.Engine.Tests.Basketball.Season;

public sealed class ContractsTests : EngineTest
{
    // Created in the constructor, once the sandbox of the base fixture is in place.
    private readonly BasketballSeason season;

    public ContractsTests() => season = BasketballCareer.Create(SportsTeam.CONFERENCE_WEST);

    private BasketballTeam Club => season.ListTeams[1];

    private BasketballTeam Rival => season.ListTeams[2];

    [Fact]
    public void ARefusedExtensionCostsMoraleAndClearsTheTable()
    {
        var player = Club.ListPlayers[0];
        player.changeMorale(60);
        // An extension for no money is sure to be turned down.
        player.listOfferedContract.Add(Offer(Club, money: 0, isExtension: true));

        Decide();

        Assert.Empty(player.listOfferedContract);
        // The refusal takes 16 from the 60 set above, the same loss as for the complaint in the
        // last test.
        Assert.Equal(44, player.morale);
        Assert.Contains(player, Club.ListPlayers);
    }

    [Fact]
    public void AFreeAgentCourtedTwiceHoldsOutForTheBestOfferAndAsksOneMore()
    {
        var player = new RatedPlayer(BasketballPlayer.POSITION_SG, 90);
        // He has to be in the pool first, since the season looks there for free agents with
        // offers.
        season.addPlayersToFreeAgency([player]);
        var price = player.GetPlayerPriceForTrade();
        Assert.InRange(price, 11, 40);
        var best = Offer(Club, money: price + 1);
        // One offer lies just above his price and one just below. He keeps the higher, price + 1,
        // and asks one more than that, price + 2, without signing.
        player.listOfferedContract.AddRange([best, Offer(Rival, money: price - 1)]);

        Decide();

        Assert.Equal([best], player.listOfferedContract);
        Assert.Equal(price + 2, player.minAskedPriceForContract);
        Assert.Contains(player, season.getFreeAgentsTeam().ListPlayers);
    }

    [Fact]
    public void APlayerUnderContractWhoSignsElsewhereLeavesHisOldRoster()
    {
        var player = Club.ListPlayers[^1];
        // Twice the maximum price leaves no doubt that he accepts, so the test can concentrate on
        // the move.
        var offer = Offer(Rival, money: SportsPlayer.MaxPrice * 2);
        player.listOfferedContract.Add(offer);

        Decide();

        Assert.DoesNotContain(player, Club.ListPlayers);
        // Leaving the old roster and joining the new one are checked together, because a missed
        // step would put him in two clubs or in none.
        Assert.Contains(player, Rival.ListPlayers);
        Assert.Same(offer, player.currentContract);
        Assert.Equal(Rival.id, player.lastTeamId);
    }

    [Fact]
    public void ASignedFreeAgentLeavesThePoolForTheOfferingClub()
    {
        var player = season.getFreeAgentsTeam().ListPlayers[0];
        player.listOfferedContract.Add(Offer(Club, money: SportsPlayer.MaxPrice * 2));

        Decide();

        Assert.DoesNotContain(player, season.getFreeAgentsTeam().ListPlayers);
        Assert.Contains(player, Club.ListPlayers);
        Assert.NotNull(player.currentContract);
    }

    /// <summary>
    /// With one offer he signs up to a roll of 94 and waits from 95; with five he signs up to 79
    /// and waits from 80. On offseason day 2, or outside the offseason, even a roll of 100 lets him
    /// sign.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 94, true)]
    [InlineData(1, 3, 95, false)]
    [InlineData(5, 3, 79, true)]
    [InlineData(5, 3, 80, false)]
    [InlineData(5, 2, 100, true)]
    [InlineData(5, 0, 100, true)]
    public void FromTheThirdOffseasonStepAFreeAgentMayLetADayPassTheMoreOffersTheLessWilling(
        int offers, int offseasonDay, int roll, bool decides)
    {
        var player = season.getFreeAgentsTeam().ListPlayers[0];
        player.listOfferedContract.AddRange(season.ListTeams.Skip(1).Take(offers).Select(team => Offer(team, money: SportsPlayer.MaxPrice * 2)));
        (season.isOffseason, season.offseasonDay) = (offseasonDay > 0, offseasonDay);

        // The roll is fixed just before the decision, after the offers are made, so that the
        // decision is what uses it.
        LoadedDice.Roll(roll);
        Decide();

        Assert.Equal(decides, player.currentContract is not null);
        // Signing clears the table, while waiting leaves the offers in place for the next day.
        Assert.Equal(decides ? 0 : offers, player.listOfferedContract.Count);
        Assert.Equal(!decides, season.getFreeAgentsTeam().ListPlayers.Contains(player));
    }

    /// <summary>
    /// The offer carries the id of the club, which is how the season knows where a player who
    /// accepts has to go.
    /// </summary>
    private static SportsContract Offer(BasketballTeam team, double money, bool isExtension = false) =>
        new(duration: 2, money, isExtension, isMinorTeam: false, team.id, team.popularity);

    private void Decide() =>
        season.manageContractOffers(BasketballCareer.UserTeamId, Data.getPostmanEngine(), Data.AnalyticsSender);

    [Fact]
    public void AboutOneInTenOfThePlayersWhoseContractEndsComplainsByMailAndLosesMorale()
    {
        var team = BasketballCareer.UserTeam;
        // A duration of 1 marks a contract about to end. Players with 2 serve as the group that
        // must not complain.
        SportsContract Contract(int years) => new(years, 2, isExtension: false, isMinorTeam: false);
        var expiring = Enumerable.Range(0, 80).Select(_ => new RatedPlayer(BasketballPlayer.POSITION_SF, 75) { currentContract = Contract(1) }).ToList();
        var signedOn = Enumerable.Range(0, 20).Select(_ => new RatedPlayer(BasketballPlayer.POSITION_PG, 75) { currentContract = Contract(2) }).ToList();
        team.SetListPlayers([.. expiring, .. signedOn]);
        // The new career may already have sent mail, which would spoil the comparison of ids at
        // the end.
        Data.getPostmanEngine().GetListAllMessages().Clear();
        RandomExtension.Seed(3);

        team.sendMessagesForExpiringContract(Data.getPostmanEngine());

        // The loss of morale, from 50 to 34, identifies the players who complained, without
        // looking at the mail.
        var mailed = expiring.FindAll(player => player.morale == 50 - 16);
        // One in ten of 80 makes about 8, and the wide range leaves room for chance.
        Assert.InRange(mailed.Count, 2, 20);
        Assert.All(expiring.Except(mailed).Concat(signedOn), player => Assert.Equal(50, player.morale));
        Assert.Equal(mailed.Select(player => player.id).Order(),
            Data.getPostmanEngine().GetListAllMessages().Select(mail => mail.tagId).Order());
    }
}
