/*
 * Tests how players answer contract offers in a FootballSeason and how they move between clubs and
 * the free agents' pool. A test sets the offseason day, puts offers into listOfferedContract, then
 * calls considerContract for one player or manageContractOffers for a whole day. The outcome is
 * read from the remaining offers, the rosters and the player's contracts. Dice with a fixed roll
 * make the answers predictable, and listTeams[0] stands for the user's club.
 */
using Orbellic.Harness.Careers.Football;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Season;
using TarvoEngine20.Football.Teams;
using TarvoEngine20.Text.Inbox;

namespace Orbellic.Engine.Tests.Football;

public sealed class FootballContractsTests : EngineTest
{
    private readonly FootballSeason season;

    public FootballContractsTests()
    {
        season = FootballCareer.Create(Sandbox);
        // Replaces the dice after the career exists. A low roll keeps players from putting off
        // their answer; the waiting test installs its own dice instead.
        RandomExtension.Use(new FixedDice(1));
    }

    private static IPostmanEngine Postman => Data.getPostmanEngine();

    private FootballTeam Pool => season.getFreeAgentsTeam();

    [Theory]
    [InlineData(30, true)]
    [InlineData(31, false)]
    public void AFreeAgentCourtedTwiceHoldsOutUntilTheThirtyFirstStep(int offseasonDay, bool holdsOut)
    {
        (season.isOffseason, season.offseasonDay) = (true, offseasonDay);
        var player = Pool.listPlayers.First(player => player.GetPlayerPriceForTrade() > 6);
        // The better offer is at least the player's price and at least 10.5; the rival bid below
        // lies 0.25 under it. For a price of 8 the bids are 10.5 and 10.25.
        var money = Math.Max(10.5, player.GetPlayerPriceForTrade());
        var (first, second) = (season.listTeams[1], season.listTeams[2]);
        player.listOfferedContract = [new(2, money, false, false) { teamId = first.id }, new(2, money - 0.25, false, false) { teamId = second.id }];

        season.considerContract(player, Pool, isPlayerTeam: false, season.listTeams[0].id, Postman, analyticsSender: null);

        if (holdsOut)
        {
            Assert.Single(player.listOfferedContract);
            // Holding out drops one of the two offers and raises the asking price to one above the
            // best bid, so 10.5 leads to 11.5. From day 31 he signs with the better bidder
            // instead.
            Assert.Equal(money + 1, player.minAskedPriceForContract);
            Assert.Contains(player, Pool.listPlayers);
        }
        else
        {
            Assert.Empty(player.listOfferedContract);
            Assert.DoesNotContain(player, Pool.listPlayers);
            Assert.Contains(player, first.listPlayers);
            Assert.Equal(first.id, player.lastTeamId);
        }
    }

    [Theory]
    [InlineData(3, 3, 84, false)]
    [InlineData(3, 3, 85, true)]
    [InlineData(3, 5, 79, false)]
    [InlineData(3, 6, 80, true)]
    [InlineData(0, 6, 100, false)]
    public void InFreeAgencyEachOfferInHandMakesAPlayerSlowerToAnswer(int offseasonDay, int offers, int roll, bool waits)
    {
        (season.isOffseason, season.offseasonDay) = (offseasonDay > 0, offseasonDay);
        RandomExtension.Use(new FixedDice(roll));
        var player = Pool.listPlayers[0];
        // Twice the price plus one is generous enough that he signs once he answers, so an offer
        // list that stays full can only mean waiting.
        var money = 2 * player.GetPlayerPriceForTrade() + 1;
        // Skipping the first team keeps the user's club out of the bidding; each of the others
        // makes one equal offer.
        player.listOfferedContract = [.. season.listTeams.Skip(1).Take(offers).Select(team => new SportsContract(1, money, false, false) { teamId = team.id })];

        season.considerContract(player, Pool, isPlayerTeam: false, season.listTeams[0].id, Postman, analyticsSender: null);

        Assert.Equal(waits ? offers : 0, player.listOfferedContract.Count);
        Assert.Equal(waits, Pool.listPlayers.Contains(player));
    }

    [Theory]
    [InlineData(true, 34)]
    [InlineData(false, 50)]
    public void AnOfferWithoutMoneyIsRefusedAndCostsMoraleOnlyWhenItWasAnExtension(bool isExtension, int morale)
    {
        var club = season.listTeams[1];
        // An extension comes from the player's own club, so its player sits in that club's roster;
        // an ordinary offer goes to someone in the pool.
        var (player, owner) = isExtension ? (club.listPlayers[0], club) : (Pool.listPlayers[0], Pool);
        player.changeMorale(50);
        player.listOfferedContract = [new(1, 0, isExtension, false) { teamId = club.id }];

        season.considerContract(player, owner, isPlayerTeam: false, season.listTeams[0].id, Postman, analyticsSender: null);

        Assert.Empty(player.listOfferedContract);
        // A worthless extension costs 16 morale, from 50 to 34, while a free agent stays at 50.
        // Both lose the offer and stay where they are.
        Assert.Equal(morale, player.morale);
        Assert.Contains(player, owner.listPlayers);
    }

    [Fact]
    public void AfterAPoolPlayerSignsTheNextOneWaitsForTheNextDay()
    {
        var buyer = season.listTeams[1];
        var (signing, next) = (Pool.listPlayers[0], Pool.listPlayers[1]);
        foreach (var player in new[] { signing, next })
            player.listOfferedContract = [new(1, player.GetPlayerPriceForTrade() + 1, false, false) { teamId = buyer.id }];

        // One call stands for one day. The signing takes a player out of the pool, and the next
        // pool player is not handled until the second call, even though his offer is just as good.
        season.manageContractOffers(season.listTeams[0].id, Postman, analyticsSender: null);
        Assert.Contains(signing, buyer.listPlayers);
        Assert.Contains(next, Pool.listPlayers);

        season.manageContractOffers(season.listTeams[0].id, Postman, analyticsSender: null);
        Assert.Contains(next, buyer.listPlayers);
    }

    [Fact]
    public void PlayersWhoseContractEndsReachThePoolStillNamingTheirFormerClubAndThePoolStaysSortedByPrice()
    {
        var club = season.listTeams[3];
        // Copied into a list of its own, because the call below removes these players from the
        // club's roster.
        var leaving = club.listPlayers.Take(3).ToList();
        leaving.ForEach(player => (player.currentContract, player.nextContract) = (new SportsContract(1, 1, false, false), null));
        // The others get three years, so the returned list must hold exactly the first three.
        club.listPlayers.Skip(3).ToList().ForEach(player => player.currentContract = new SportsContract(3, 1, false, false));

        var departed = season.expiredPlayersGoToFreeAgency(club);

        Assert.Equal(leaving, departed);
        Assert.All(leaving, player =>
        {
            Assert.DoesNotContain(player, club.listPlayers);
            Assert.Contains(player, Pool.listPlayers);
            // lastTeamId must survive the move to the pool, as it is what still names the former
            // club.
            Assert.Equal(club.id, player.lastTeamId);
        });
        // The pool is ordered by GetPlayerPrice, highest first, and newcomers have to be placed in
        // that order rather than added at the end.
        var prices = Pool.listPlayers.Select(player => player.GetPlayerPrice()).ToList();
        Assert.Equal(prices.OrderDescending(), prices);
    }

    [Fact]
    public void AnExtensionTheUserOfferedIsSignedForNextSeasonAndMailed()
    {
        var club = season.listTeams[0];
        var player = club.listPlayers[0];
        var current = player.currentContract;
        var offer = new SportsContract(3, player.GetPlayerPriceForTrade() + 1, isExtension: true, isMinorTeam: false) { teamId = club.id };
        player.listOfferedContract = [offer];
        // Mail from creating the career would otherwise break the check for a single message.
        Postman.GetListAllMessages().Clear();

        season.manageContractOffers(club.id, Postman, analyticsSender: null);

        // An accepted extension waits in nextContract as the very same object, and the running
        // contract is left to finish.
        Assert.Same(current, player.currentContract);
        Assert.Same(offer, player.nextContract);
        Assert.Contains(player, club.listPlayers);
        var mail = Assert.Single(Postman.GetListAllMessages());
        Assert.Equal((BasePostmanEngine.CONTRACT_EXTENSION_TAG, player.id), (mail.tag, mail.tagId));
    }
}
