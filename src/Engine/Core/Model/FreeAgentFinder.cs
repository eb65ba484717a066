/*
 * Turns a club's needs into contract offers. The search walks the needs from the highest value
 * down and hands the players of each position to getPlayerForOffer, which sets a position budget,
 * picks the best-rated player within reach and works out salary and years. The search then adds
 * the contract to the player's pending offers and lowers its own running budget, so one need's
 * offer limits the next.
 */
namespace TarvoEngine20.Core.Model;

/// <summary>Decides which free agents a computer-run club courts in the off-season, and with how much.</summary>
public static class FreeAgentFinder
{
    private const int MaxOffersPerSearch = 3;
    private const double MinBudgetShare = 0.2;
    private const double PriceStretch = 1.2;
    private const int ShortContractYears = 3;

    /// <summary>Places up to three offers, most urgent need first, among the players' pending offers.</summary>
    public static void searchForPotentialFreeAgents<T>(SportsTeam team, List<T> listPlayers, int offseasonDay)
        where T : SportsPlayer
    {
        var budget = team.moneyForFreeAgents;
        if (budget <= 0)
            return;

        // The comparison is strict, so with the constant at 20, day 21 is the first to allow it.
        var canGoWithMaxBudget = offseasonDay > GameConsts.OFFSEASON_DAY_BEFORE_MAX_BUDGET;
        var offersMade = 0;

        foreach (var need in team.listTeamNeeds.Where(need => need.Item2 > 0).OrderByDescending(need => need.Item2))
        {
            var candidates = listPlayers.FindAll(player => player.isPlayingAtPosition(need.Item1));
            if (getPlayerForOffer(team, candidates, need, budget, canGoWithMaxBudget) is not var (player, contract))
                continue;

            player.listOfferedContract.Add(contract);
            // Only this local budget shrinks; the club's moneyForFreeAgents is not written here.
            budget -= contract.money;
            if (++offersMade == MaxOffersPerSearch)
                return;
        }
    }

    /// <summary>The best player the club can afford for one need, with the contract to offer him.</summary>
    public static (T player, SportsContract contract)? getPlayerForOffer<T>(
        SportsTeam team, List<T> listPlayers, Pair<string, double> need, double money, bool canGoWithMaxBudget)
        where T : SportsPlayer
    {
        var urgency = need.Item2;
        var salaryCap = SalaryCap(team);
        // A salary cap takes precedence over both budget rules and may exceed the money left,
        // hence the later check of salary against money.
        var positionBudget = salaryCap ?? (canGoWithMaxBudget ? money : BudgetShare(money, urgency));
        if (positionBudget <= 0)
            return null;

        var player = listPlayers
            .Where(candidate => IsWithinReach(candidate, positionBudget, money))
            .MaxBy(candidate => candidate.getPlayerRating());
        // Only the top candidate is considered: if he already has this club's offer, the need gets
        // none, with no fall back to the second best.
        if (player is null || player.hasAlreadyReceivedOfferFromTeam(team.id))
            return null;

        // A cap can cut the salary, but it still beats the asking price, as IsWithinReach required
        // a position budget above that price.
        var salary = Math.Min(OpeningSalary(player, urgency, positionBudget), salaryCap ?? SportsPlayer.MaxPrice);
        if (salary > money)
            return null;

        var years = YearsToOffer(team, player);
        return (player, new SportsContract(years, salary, isExtension: false, isMinorTeam: false, team.id, team.popularity));
    }

    private static int? SalaryCap(SportsTeam team) => team.EconomyStrategy switch
    {
        SportsTeam.ECONOMY_STRATEGY_VERY_RESTRICTIVE => SportsTeam.VeryRestrictiveSalaryCap,
        SportsTeam.ECONOMY_STRATEGY_RESTRICTIVE => SportsTeam.RestrictiveSalaryCap,
        _ => null,
    };

    /// <summary>
    /// With 50 to spend, urgency 0.6 gives the minimum share of 10, 1.5 gives 25, and 2 or more
    /// gives all 50.
    /// </summary>
    private static double BudgetShare(double money, double urgency) =>
        Math.Floor(money * Math.Clamp(urgency - 1, MinBudgetShare, 1));

    private static bool IsWithinReach(SportsPlayer player, double positionBudget, double money)
    {
        var price = player.GetPlayerPriceForTrade();
        return positionBudget > price && positionBudget > player.minAskedPriceForContract && money * PriceStretch > price;
    }

    /// <summary>
    /// A price of 19, a position budget of 20, urgency 1.7 and no asking price give 18.
    /// </summary>
    private static double OpeningSalary(SportsPlayer player, double urgency, double positionBudget)
    {
        var eagerness = urgency switch
        {
            > 1.5 and < 2.0 => 0.9,
            >= 2.1 => 1.2,
            _ => 1.0,
        };
        if (player.minAskedPriceForContract > 0)
            eagerness = eagerness < 1 ? 1.0 : 1.1;

        var fairSalary = Math.Min(player.GetPlayerPriceForTrade(), eagerness * positionBudget);
        // The cast comes first, so the division drops the remainder: a fair salary of 17 gives a
        // raise of 4, and an asking price of 15 then leads to an offer of 19.
        var raiseOverAskingPrice = 1 + Math.Abs((int)fairSalary / 5);
        return Math.Max(player.minAskedPriceForContract + raiseOverAskingPrice, fairSalary);
    }

    /// <summary>
    /// A club avoiding long deals offers 3 years to a player who wants 5, but still 2 to one who
    /// wants 2.
    /// </summary>
    private static int YearsToOffer(SportsTeam team, SportsPlayer player)
    {
        var wanted = player.getYearsWantedForContract();
        var avoidsLongDeals = team.EconomyIsRebuilding || team.EconomyStrategy == SportsTeam.ECONOMY_STRATEGY_VERY_RESTRICTIVE;
        return avoidsLongDeals ? Math.Min(wanted, ShortContractYears) : wanted;
    }
}
