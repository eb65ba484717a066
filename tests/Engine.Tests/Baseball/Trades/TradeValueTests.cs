/*
 * Pins the numbers behind trade decisions: the value of a single player, the demand a club makes
 * for a package, and the players added to rescue a deal. A demand of 0 means the offer is
 * accepted, and a higher number is what is still missing. Ordinary packages run through the
 * baseball and football traders with the same rows, so changing one formula alone breaks the test.
 */
using TarvoEngine20.Baseball.Trades;
using TarvoEngine20.Football;
using static Orbellic.Engine.Tests.Baseball.PlainClubs;

namespace Orbellic.Engine.Tests.Baseball.Trades;

public class TradeValueTests
{
    /// <summary>
    /// Up to 84 the offered value is rating plus potential, 84 + 3 = 87; at 85 it leaps to 119. The
    /// asked value has no such step there, going from 182 to 188, and is negative for a 40.
    /// </summary>
    [Theory]
    [InlineData(40, -21, 43)]
    [InlineData(47, 0, 50)]
    [InlineData(84, 182, 87)]
    [InlineData(85, 188, 119)]
    [InlineData(90, 222, 172)]
    [InlineData(99, 289, 310)]
    public void APlayerIsValuedOnOneScaleWhenAskedForAndAnotherWhenOffered(int rating, int asked, int offered)
    {
        var player = Rated(rating, potential: 3);

        Assert.Equal(asked, BaseballTrader.GetPlayerTradeRating(player, isOnTradeBlock: false));
        Assert.Equal(offered, BaseballTrader.getCoachPlayerTradeRating(player));
    }

    /// <summary>
    /// Equal ratings do not suffice: an 80 for an 80 still lacks 74. An 88 buys an 87, yet an 89
    /// for an 88 lacks 46. Offering nobody gives 1000.
    /// </summary>
    [Theory]
    [InlineData(new[] { 75, 50 }, new[] { 70, 50 }, 0)]
    [InlineData(new[] { 70 }, new[] { 60, 62 }, 36)]
    [InlineData(new[] { 74, 67 }, new[] { 80 }, 80)]
    [InlineData(new[] { 88 }, new[] { 87 }, 0)]
    [InlineData(new[] { 89 }, new[] { 88 }, 46)]
    [InlineData(new[] { 80 }, new[] { 80 }, 74)]
    [InlineData(new[] { 81, 50 }, new[] { 80, 57 }, 110)]
    [InlineData(new int[0], new[] { 30 }, 1000)]
    public void BothLeaguesAskTheSameOfAnOrdinaryOffer(int[] offeredRatings, int[] askedRatings, int demand)
    {
        var offered = Array.ConvertAll(offeredRatings, rating => Rated(rating, potential: 3));
        var asked = Array.ConvertAll(askedRatings, rating => Rated(rating));

        Assert.Equal(demand, BaseballTrader.isTradeAcceptableForSecondTeam(offered, asked, null));
        Assert.Equal(demand, FootballTrader.isTradeAcceptableForSecondTeam(offered, asked, null));
    }

    [Fact]
    public void OnlyBaseballPutsAPremiumOnALegend()
    {
        var legend = Rated(80);
        legend.uniqueId = "legend";

        // The unique id marks the batter as a legend, which costs 137 - 125 = 12 more in baseball.
        Assert.Equal(137, BaseballTrader.isTradeAcceptableForSecondTeam([Rated(50)], [legend], [legend.id]));
        Assert.Equal(125, FootballTrader.isTradeAcceptableForSecondTeam([Rated(50)], [legend], [legend.id]));
    }

    [Theory]
    [InlineData(new[] { 74 }, new[] { 75 })]
    [InlineData(new[] { 74, 60 }, new[] { 75, 60 })]
    [InlineData(new[] { 88 }, new[] { 89, 87 })]
    [InlineData(new[] { 87 }, new[] { 89 })]
    [InlineData(new[] { 90 }, null)]
    [InlineData(new[] { 80, 80, 80 }, null)]
    public void MakeItWorkAddsTheCheapestPlayersWhoCloseTheDeal(int[] wantedRatings, int[]? addedRatings)
    {
        var club = Club();
        // Without pitchers only the five batters below can be added, which keeps the expected
        // picks readable. A null result means that no addition closes the deal.
        club.listPitchers.Clear();
        club.listBatters = [Rated(89), Rated(60), Rated(87), Rated(75), Rated(40)];

        var offer = BaseballTrader.makeItWork(club, [], Array.ConvertAll(wantedRatings, rating => Rated(rating)), null);

        Assert.Equal(addedRatings, offer?.Select(player => player.getPlayerRating()));
    }
}
