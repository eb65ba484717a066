/*
 * Prices a player and decides whether he signs. GetPlayerPriceForTrade caps the sport's own price,
 * and evaluateContractOffer sets that price against an offer in a random roll. evaluateListOffers
 * uses both to pick among pending offers but signs nothing; acceptContract then stores the choice
 * as the current contract or, for an extension, as the next one. addOneYearToContract moves the
 * next contract into place once the current one runs out.
 */
namespace TarvoEngine20.Core.Model;

// What a player costs, and how he weighs and lives out his contracts.
public abstract partial class SportsPlayer
{
    public const int MaxPrice = 40;

    private const double AllStarPriceFactor = 1.2;
    private const float VeteranBasePrice = 1.5f;
    private const int MoraleForSigning = 25;

    // The terms of an offer's chance, in points out of 100.
    private const int ReluctanceAtFairPrice = 25;
    private const int ReluctancePerYearOff = 24;
    private const int MaxFanAppeal = 25;
    private const int InSeasonFreeAgentBonus = 25;
    private const int HardModeMalus = 35;
    private const int LowballMalus = 40;
    private const int HardModeLowballMalus = 100;

    /// <summary>An offer this long is never held against the length the player wants.</summary>
    private const int LifetimeContractYears = 10;

    /// <summary>Orders players by price, dearest first.</summary>
    public static int PRICE_COMPARATOR(SportsPlayer a, SportsPlayer b) => -a.GetPlayerPrice().CompareTo(b.GetPlayerPrice());

    public float GetBasePrice() => IsRookie() ? Math.Min(MaxPotential, potential) : VeteranBasePrice;

    /// <summary>The capped yearly price that every contract decision and trade rule uses.</summary>
    public int GetPlayerPriceForTrade()
    {
        // The cap comes after the all-star factor, whose result is cut to a whole number: 21 gives
        // 25.2, so 25, while 38 gives 45 and is held to 40.
        var price = GetPlayerPrice();
        if (IsAllStar())
            price = (int)(price * AllStarPriceFactor);

        return Math.Min(price, MaxPrice);
    }

    public bool isEligibleForExtension() => nextContract is null && currentContract is { remainingDuration: 1 };

    public bool isContractSoonExpiring() => isEligibleForExtension() && currentContract is { isMinorTeam: false };

    /// <summary>
    /// In the last year only a signed extension counts towards next year, so a player without one
    /// costs 0.
    /// </summary>
    public double getNextYearMoneyContract() => currentContract switch
    {
        null => 0,
        { remainingDuration: 1 } => nextContract?.money ?? 0,
        _ => currentContract.money,
    };

    public int getYearsWantedForContract() => age switch
    {
        <= 25 => 1,
        <= 28 => 2,
        <= 30 => 3,
        <= 32 => 4,
        <= 36 => 5,
        _ => 1,
    };

    public bool hasAlreadyReceivedOfferFromTeam(string teamId) => getContractOfferedByTeam(teamId) is not null;

    public SportsContract? getContractOfferedByTeam(string teamId) => listOfferedContract.Find(offer => offer.teamId == teamId);

    /// <summary>Rolls whether the player takes this offer.</summary>
    public bool evaluateContractOffer(SportsContract contract, bool isFreeAgent, bool isOffseason, bool isHardMode)
    {
        // Besides refusing unpaid offers, this keeps RollReluctance from dividing by zero.
        if (contract.money == 0)
            return false;

        var price = GetPlayerPriceForTrade();
        // Appeal peaks at a fan factor of 27 and turns slightly negative below 2.
        var fanAppeal = Math.Min(MaxFanAppeal, contract.fanFactor - 2);
        var chance = (int)(100 - RollReluctance(contract, price, isHardMode) + fanAppeal);

        if (isHardMode)
            chance -= HardModeMalus;
        else if (isFreeAgent && !isOffseason)
            chance += InSeasonFreeAgentBonus;

        // At price 20, greed 1, the wanted length and full fan appeal, an offseason offer of 10
        // outside hard mode has reluctance 50: 100 - 50 + 25 - 40 leaves 35.
        if (contract.money <= price * 0.5)
            chance -= isHardMode ? HardModeLowballMalus : LowballMalus;

        return RandomExtension.NextInt(0, 100) < Math.Clamp(chance, 0, 100);
    }

    /// <summary>The pending offer the player would sign, if any. The offers stay pending.</summary>
    public SportsContract? evaluateListOffers(bool isFreeAgent, bool isOffseason, bool isHardMode)
    {
        var price = GetPlayerPriceForTrade();
        SportsContract? chosen = null;

        foreach (var offer in listOfferedContract)
        {
            var meetsPrice = offer.money > 0 && offer.money >= price;
            // Until an offer is chosen, each must meet the price or win its roll. After that, more
            // money wins without a roll, and a tie goes to the later offer only if it meets the
            // price.
            var isPreferred = chosen is null
                ? meetsPrice || evaluateContractOffer(offer, isFreeAgent, isOffseason, isHardMode)
                : offer.money > chosen.money || (meetsPrice && offer.money == chosen.money);

            if (isPreferred)
                chosen = offer;
        }

        // Courted by several clubs and tempted by none, the player names his price.
        if (chosen is null && listOfferedContract is [{ isExtension: false }, _, ..])
            minAskedPriceForContract = Math.Floor(greedyness * price);

        return chosen;
    }

    public void acceptContract(SportsContract contract)
    {
        listOfferedContract.Clear();

        if (contract.isExtension)
        {
            nextContract = contract;
        }
        else
        {
            currentContract = contract;
            nextContract = null;
        }

        // Clears a positive asking price left from earlier refusals.
        minAskedPriceForContract = Math.Min(minAskedPriceForContract, 0);
        addOrRemoveMorale(MoraleForSigning);
    }

    /// <summary>The yearly step. A minor-team contract spends it becoming an ordinary one.</summary>
    public void addOneYearToContract()
    {
        // The conversion uses up no season: a minor-team contract with one left still has one
        // afterwards and ends at the following call.
        if (currentContract is { isMinorTeam: true })
        {
            currentContract.isMinorTeam = false;
            return;
        }

        currentContract?.addOneYear();
        if (currentContract is { remainingDuration: > 0 })
            return;

        // Without a signed extension this leaves the player with no contract.
        currentContract = nextContract;
        currentContract?.isExtension = false;
        nextContract = null;
    }

    public virtual void GoesToFreeAgency()
    {
        popularity /= 2;
        listOfferedContract.Clear();
    }

    private double RollReluctance(SportsContract contract, int price, bool isHardMode)
    {
        // Greed below 1 gives no discount on an extension.
        var greed = contract.isExtension ? Math.Max(1.0, greedyness) : greedyness;
        var reluctance = price * ReluctanceAtFairPrice / contract.money * greed;

        // Wanting 3 years and being offered 1 adds 48 points.
        if (contract.duration != LifetimeContractYears)
            reluctance += ReluctancePerYearOff * Math.Abs(getYearsWantedForContract() - contract.duration);

        if (contract.isExtension && !isHardMode)
            reluctance *= RandomExtension.NextDouble(1.0, 1.1);

        return reluctance;
    }
}
