/*
 * Pins down two steps of FreeAgentFinder: the salary put into an offer and the choice of players
 * to court. PlainTeam and PlainPlayer supply the strategy, needs, prices and ratings, so no career
 * is set up. Offers from a search stay on the players, which is why the second test can search
 * twice and compare the counts.
 */
namespace Orbellic.Engine.Tests.Core.Model;

public class FreeAgentFinderTests
{
    private const int Regular = SportsTeam.ECONOMY_STRATEGY_REGULAR;
    private const int VeryRestrictive = SportsTeam.ECONOMY_STRATEGY_VERY_RESTRICTIVE;

    [Theory]
    [InlineData(Regular, 2.5, 100, 12, 0, 12.0)]
    [InlineData(Regular, 2.5, 100, 12, 10, 13.0)]
    [InlineData(Regular, 1.1, 100, 19, 0, 19.0)]
    [InlineData(Regular, 1.1, 100, 20, 0, null)]
    [InlineData(Regular, 1.75, 28, 20, 0, 18.9)]
    [InlineData(VeryRestrictive, 2.5, 100, 23, 23, 24.0)]
    [InlineData(VeryRestrictive, 2.5, 100, 24, 0, null)]
    [InlineData(VeryRestrictive, 2.5, 18, 20, 0, null)]
    public void The_salary_follows_need_strategy_and_asking_price(
        int strategy, double need, double money, int price, double asked, double? salary)
    {
        var team = new PlainTeam { EconomyStrategy = strategy };
        List<PlainPlayer> players = [new(price) { minAskedPriceForContract = asked }];

        var offer = FreeAgentFinder.getPlayerForOffer(team, players, new("C", need), money, canGoWithMaxBudget: false);

        // No offer and no expected salary both become -1, so a null case passes only on a refusal.
        Assert.Equal(salary ?? -1, offer?.contract.money ?? -1, precision: 6);
    }

    [Fact]
    public void A_search_courts_the_best_player_for_its_three_most_urgent_needs_that_can_be_met()
    {
        var team = new PlainTeam { teamMoney = 100 };
        // DH is the most urgent need, but nobody here plays it. CF, SS and C are therefore served,
        // and LF comes fourth and waits.
        team.listTeamNeeds.AddRange(new("LF", 2.1), new("C", 2.2), new("DH", 3), new("SS", 2.3), new("CF", 2.4));
        List<PlainPlayer> players = [new(plays: "LF"), new(), new(rating: 80), new(plays: "SS"), new(plays: "CF")];

        FreeAgentFinder.searchForPotentialFreeAgents(team, players, offseasonDay: 5);
        Assert.Equal([0, 0, 1, 1, 1], players.Select(player => player.listOfferedContract.Count));

        // A day later LF gets its offer, while the needs already courted bring no second one, not
        // even to the C rated 70.
        FreeAgentFinder.searchForPotentialFreeAgents(team, players, offseasonDay: 6);
        Assert.Equal([1, 0, 1, 1, 1], players.Select(player => player.listOfferedContract.Count));
    }
}
