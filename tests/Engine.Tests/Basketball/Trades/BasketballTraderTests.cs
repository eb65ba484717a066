/*
 * Pins down how basketball trades are proposed, judged and carried out. The tests build small
 * clubs, mostly with Roster, and call BasketballTrader's static methods on them directly.
 * Generated offers and the money and roster check are judged by their return values, while
 * accepted trades are judged by the rosters, morale and popularity they leave behind, because
 * those methods change the clubs they are given.
 */
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Teams;
using TarvoEngine20.Basketball.Trades;
using static Orbellic.Engine.Tests.Basketball.TestLeague;

namespace Orbellic.Engine.Tests.Basketball.Trades;

public sealed class BasketballTraderTests : EngineTest
{
    private const int PG = BasketballPlayer.POSITION_PG;
    private const int SG = BasketballPlayer.POSITION_SG;
    private const int C = BasketballPlayer.POSITION_CENTER;

    /// <summary>
    /// The cases sit on both edges of the range for an asked player rated 80: 66 and 84 are given,
    /// 65 and 85 are not. The range thus reaches 14 points down but only 4 up.
    /// </summary>
    [Theory]
    [InlineData(66, true)]
    [InlineData(65, false)]
    [InlineData(84, true)]
    [InlineData(85, false)]
    public void AComputerClubGivesAPlayerAtItsPartnersNeedWithin14PointsOfTheOneItAsksFor(int givenRating, bool isOffered)
    {
        // The proposing club lacks a center; the other has one, and needs a point guard least of all.
        var (asked, given) = (new RatedPlayer(C, 80), new RatedPlayer(PG, givenRating));
        // The given player is one of two point guards here, while the other club already has four,
        // so he fills no need there and only his rating can make him acceptable.
        var proposing = Club("Ames", 0, [given, .. Roster(PG, SG, SG, 2, 2, 3, 3, 3, 3)]);
        var other = Club("Brill", 1, [asked, .. Roster(PG, PG, PG, PG, SG, SG, 2, 2, 3, 3)]);

        // A null playerTeamId means that neither club is the user's, so both may propose.
        var offers = BasketballTrader.generateTradeOffersBetweenTeams([proposing, other], playerTeamId: null, analyticsSender: null);

        // One offer is expected in all four cases. When the given player's rating is out of range,
        // the offer still asks for the center but names someone else in return.
        var offer = Assert.Single(offers, offer => offer.proposingTeamId == proposing.id);
        Assert.Equal(isOffered, offer.listProposingTeamPlayersId.SequenceEqual([given.id]));
        Assert.Equal([asked.id], offer.listWantedPlayersId);
        Assert.DoesNotContain(offers, offer => offer.secondTeamId == offer.proposingTeamId);
    }

    [Fact]
    public void AClubWithoutANeedProposesNothingAndTheUsersClubProposesNothing()
    {
        // Two players at each position leave this club without a need. The user's club is
        // lopsided, with six players at 4, so only its being the user's keeps it from proposing.
        var settled = Club("Ames", 0, Roster(PG, PG, 1, 1, 2, 2, 3, 3, 4, 4));
        var user = Club("Brill", 1, Roster(PG, 1, 2, 3, 4, 4, 4, 4, 4, 4));

        Assert.Empty(BasketballTrader.generateTradeOffersBetweenTeams([settled, user], user.id, null));
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void ATradeNeedsTenPlayersLeftOnEachSide(int rosterSize, bool isAcceptable)
    {
        // One player goes each way, so the sizes stay as they are: ten against ten passes, nine
        // against ten does not.
        var (first, second) = (Club("Ames", 0, Roster([.. Enumerable.Repeat(PG, rosterSize)])), Club("Brill", 1, Roster(PG, 1, 2, 3, 4, 0, 1, 2, 3, 4)));
        var (sent, received) = (new List<SportsPlayer> { first.ListPlayers[0] }, new List<SportsPlayer> { second.ListPlayers[0] });

        // The third argument holds what the first club receives and the fourth what it gives up.
        // Swapping them would ask about players whom neither club has.
        Assert.Equal(isAcceptable, BasketballTrader.isTradeAcceptableWithMoneyAndRoster(first, second, received, sent));
    }

    [Fact]
    public void EachClubMustAffordThePayrollThatItTakesOnWhicheverSideItIsNamed()
    {
        // The club with 5 in hand gives up a contract of 2. Taking on 8 adds 6, which is too much,
        // while taking on 4 adds 2, which it can afford.
        var (cheap, dear, middling) = (new RatedPlayer(PG, 70), new RatedPlayer(PG, 70), new RatedPlayer(SG, 70));
        cheap.currentContract = new SportsContract(3, 2, false, false);
        dear.currentContract = new SportsContract(3, 8, false, false);
        middling.currentContract = new SportsContract(3, 4, false, false);
        var tight = Club("Ames", 0, [cheap, .. Roster(1, 2, 3, 4, 0, 1, 2, 3, 4)]);
        var rich = Club("Brill", 1, [dear, middling, .. Roster(1, 2, 3, 4, 0, 1, 2, 3)]);
        tight.teamMoney = 5;

        Assert.False(BasketballTrader.isTradeAcceptableWithMoneyAndRoster(tight, rich, [dear], [cheap]));
        // The same trade seen from the rich club: the partner's money must still be checked, not
        // just that of the club named first.
        Assert.False(BasketballTrader.isTradeAcceptableWithMoneyAndRoster(rich, tight, [cheap], [dear]));
        Assert.True(BasketballTrader.isTradeAcceptableWithMoneyAndRoster(tight, rich, [middling], [cheap]));
        Assert.True(BasketballTrader.isTradeAcceptableWithMoneyAndRoster(rich, tight, [cheap], [middling]));
    }

    [Fact]
    public void AnOfferIsCarriedOutOnlyWhileItsPlayersAreStillOnTheirClubsAndStoredOffersThatNoLongerHoldAreDropped()
    {
        var (first, second) = (Club("Ames", 0, Roster(PG, 1, 2, 3, 4, 0, 1, 2, 3, 4)), Club("Brill", 1, Roster(PG, 1, 2, 3, 4, 0, 1, 2, 3, 4)));
        var league = new TestLeague(first, second);
        var (given, wanted) = (first.ListPlayers[2], second.ListPlayers[4]);
        // An open contract offer from the very club he is about to join, which must be gone once
        // the trade is done.
        given.listOfferedContract.Add(new SportsContract(1, 1, isExtension: false, isMinorTeam: false) { teamId = second.id });
        var offer = new TradeOffer(first.id, second.id, [given.id], [wanted.id], false, false);
        var offers = new List<TradeOffer> { offer };

        // False means that no stored offer was dropped. After the trade the same call returns true
        // and empties the list.
        Assert.False(BasketballTrader.CleanTradeOffers(league, offers));
        BasketballTrader.acceptTrade(offer, first, second);

        Assert.Same(given, second.getBasketballPlayerById(given.id));
        Assert.Same(wanted, first.getBasketballPlayerById(wanted.id));
        Assert.Empty(given.listOfferedContract);
        Assert.Equal((10, 10), (first.ListPlayers.Count, second.ListPlayers.Count));

        // Accepting the offer again must move nobody, as its players have already changed clubs.
        BasketballTrader.acceptTrade(offer, first, second);
        Assert.Same(given, second.getBasketballPlayerById(given.id));
        Assert.True(BasketballTrader.CleanTradeOffers(league, offers));
        Assert.Empty(offers);
    }

    /// <summary>
    /// Popularity 12 is capped at 5 and 3 moves whole. A negative figure moves whole too: at -4 the
    /// user's club gains 4 and the other loses 4.
    /// </summary>
    [Theory]
    [InlineData(12, 5)]
    [InlineData(3, 3)]
    [InlineData(-4, -4)]
    public void AUsersTradeCarriesUpToFivePointsOfEachPlayersPopularityAndCostsMorale(int popularity, int carried)
    {
        var (user, other) = (Club("Ames", 0, Roster(PG, 1)), Club("Brill", 1, Roster(PG)));
        var leaving = user.ListPlayers[0];
        leaving.popularity = popularity;
        leaving.changeMorale(50);
        var (userPopularity, otherPopularity) = (user.Popularity, other.Popularity);
        var (mine, theirs) = (new List<BasketballPlayer> { leaving }, new List<BasketballPlayer>());

        // Despite its name, this call carries the trade out: it moves the player, shifts
        // popularity, lowers his morale from 50 to 20 and empties the caller's list.
        BasketballTrader.ValidateTrade(user, other, mine, theirs);

        Assert.Equal((userPopularity - carried, otherPopularity + carried), (user.Popularity, other.Popularity));
        Assert.Equal((20, true, false), (leaving.morale, other.ListPlayers.Contains(leaving), user.ListPlayers.Contains(leaving)));
        Assert.Empty(mine);
    }

    /// <summary>Players at these positions, rated 70.</summary>
    private static BasketballPlayer[] Roster(params int[] positions) => [.. positions.Select(position => new RatedPlayer(position, 70))];
}
