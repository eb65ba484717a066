/*
 * Checks how players price themselves, judge and accept contracts and age out of them, and whether
 * a trade fits a club's money. PlainPlayer and PlainTeam carry just the figures that a test sets,
 * so expected results can be worked out by hand. Decisions that involve chance are repeated many
 * times and compared as a percentage.
 */
namespace Orbellic.Engine.Tests.Core.Model;

public class ContractTests
{
    /// <summary>
    /// Fixes the random sequence before each test, so the measured chances repeat from run to run.
    /// </summary>
    public ContractTests() => RandomExtension.Seed(1);

    /// <summary>
    /// The cap of 40 binds ordinary players too: 45 comes down to 40, while 30 stays 30 for them
    /// and becomes 36 for an all-star.
    /// </summary>
    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, 30, 36)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, 34, 40)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 30, 30)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 45, 40)]
    public void All_stars_cost_more_up_to_the_cap(int level, int price, int expected) =>
        Assert.Equal(expected, new PlainPlayer(price) { playerLevel = level }.GetPlayerPriceForTrade());

    // The player costs 20, wants 2 years and has no greed; the club has no fan appeal.
    [Theory]
    [InlineData(20, 2, true, false, 75)]
    [InlineData(20, 3, true, false, 51)]
    [InlineData(20, 10, true, false, 75)]
    [InlineData(10, 2, true, false, 10)]
    [InlineData(10, 2, false, false, 35)]
    [InlineData(20, 2, false, true, 40)]
    [InlineData(10, 2, false, true, 0)]
    [InlineData(0, 2, false, false, 0)]
    public void An_offers_chance_follows_money_length_and_mode(double money, int years, bool isOffseason, bool isHard, int chance)
    {
        var player = new PlainPlayer(price: 20) { age = 27, greedyness = 1 };
        var offer = new SportsContract(years, money, false, false, "club", fanFactor: 2);

        var accepted = Enumerable.Range(0, 10_100).Count(_ => player.evaluateContractOffer(offer, true, isOffseason, isHard));

        // Dividing 10,100 trials by 100 reads slightly high: a chance of 75 percent gives about
        // 75.75, well inside the margin of 2.
        Assert.InRange(accepted / 100.0, chance - 2, chance + 2);
    }

    [Fact]
    public void Among_fair_offers_the_richest_wins_and_the_later_of_two_equals()
    {
        var player = new PlainPlayer(price: 10) { listOfferedContract = [Offer(12), Offer(15), Offer(15), Offer(11)] };

        // The two offers of 15 are equal in content, so only identity tells that the later one, at
        // index 2, was chosen.
        Assert.Same(player.listOfferedContract[2], player.evaluateListOffers(true, true, false));
    }

    /// <summary>
    /// One refused offer leaves the asked price at 0. With two, a price of 10 and a greed of 1.15
    /// lead to 11, a whole number.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 11)]
    public void A_player_who_turns_down_several_clubs_names_his_price(int offers, double asked)
    {
        var player = new PlainPlayer(price: 10) { greedyness = 1.15 };
        player.listOfferedContract.AddRange(Enumerable.Repeat(Offer(0), offers));

        Assert.Null(player.evaluateListOffers(true, true, false));
        Assert.Equal(asked, player.minAskedPriceForContract);
    }

    [Fact]
    public void A_minor_contract_survives_one_year_then_hands_over_to_the_extension()
    {
        var player = new PlainPlayer { currentContract = new(1, 2, isExtension: false, isMinorTeam: true) };

        // The first year's end leaves the minor contract running but worth nothing next year. The
        // extension then waits as nextContract, takes over at the second year's end and loses its
        // extension mark, and runs out at the third.
        player.addOneYearToContract();
        Assert.True(player.isContractSoonExpiring());
        Assert.Equal(0, player.getNextYearMoneyContract());

        player.acceptContract(new(1, 9, isExtension: true, isMinorTeam: false));
        Assert.Equal(9, player.getNextYearMoneyContract());

        player.addOneYearToContract();
        Assert.True(player is { currentContract: { money: 9, isExtension: false }, nextContract: null });

        player.addOneYearToContract();
        Assert.Null(player.currentContract);
    }

    /// <summary>
    /// This season is 94 - 4 + salary against 100, so 10 just fits and 10.5 does not. A second year
    /// also counts against next season's 95: 5 reaches 100 and fits, while 6 makes 101 and fails,
    /// though this season would stand at 96. The player sent has one year left and frees nothing
    /// next season.
    /// </summary>
    [Theory]
    [InlineData(10, 1, true)]
    [InlineData(10.5, 1, false)]
    [InlineData(5, 2, true)]
    [InlineData(6, 2, false)]
    public void A_trade_must_fit_this_seasons_payroll_and_the_next(double salary, int years, bool isAcceptable)
    {
        var team = new PlainTeam(payroll: 94, nextPayroll: 95) { teamMoney = 100 };
        var sent = new PlainPlayer { currentContract = new(1, 4, false, false) };
        var received = new PlainPlayer { currentContract = new(years, salary, false, false) };

        Assert.Equal(isAcceptable, Trader.IsTradeAcceptableRegardingTeamMoney(team, [sent], [received]));
    }

    private static SportsContract Offer(double money) => new(1, money, isExtension: false, isMinorTeam: false);
}
