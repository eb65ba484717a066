/*
 * Handles contracts that are about to run out, from the club's side and from the players'.
 * offersExtensionToBestPlayers picks whom to keep with isPlayerWorthyOfExtension and lets
 * DraftExtension set years and money within the club's economy strategy.
 * sendMessagesForExpiringContract lets players complain at random, which also affects their
 * morale.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Baseball.Teams;

// What a club does about contracts that are running out.
public partial class BaseballTeam
{
    private const int ExtensionMinRating = 85;
    private const double ExtensionBudgetShare = 0.25;
    private const int RebuildingMaxYears = 3;
    private const int ExpiryComplaintMaxAge = 39;
    private const double ExpiryComplaintChance = 0.1;

    /// <summary>A computer-run club offers to keep the players it values. Its offers reserve no money.</summary>
    public void offersExtensionToBestPlayers()
    {
        Logger.log(nameof(offersExtensionToBestPlayers));
        if (moneyForExtension <= 0)
            return;

        foreach (var player in GetListAllPlayers())
        {
            // Only a rebuilding club turns away older players; the age limit itself already counts
            // as too old.
            var isTooOldToRebuildAround = EconomyIsRebuilding && player.age >= BaseballGameConsts.AGE_OLD_PLAYER;
            if (!player.isContractSoonExpiring() || !isPlayerWorthyOfExtension(player) || isTooOldToRebuildAround)
                continue;

            // The offer only joins the player's list; nothing is signed here.
            player.listOfferedContract.Add(DraftExtension(player));
            Logger.log($"{city} is offering an extension contract to {player.name}");
        }
    }

    /// <summary>A very good player, or a pitcher in a role that the club is short of.</summary>
    public bool isPlayerWorthyOfExtension(BaseballPlayer player)
    {
        // The counts include the player himself, so at the minimum each pitcher in that role is
        // worth keeping whatever his rating. Batters must always reach the rating.
        var isScarce = player is BaseballPitcher pitcher && (pitcher.isStarter
            ? StartersCount <= BaseballGameConsts.MIN_STARTERS_COUNT
            : RelieversCount <= BaseballGameConsts.MIN_RELIEVERS_COUNT);
        return isScarce || player.getPlayerRating() >= ExtensionMinRating;
    }

    /// <summary>At most one batter and one pitcher write to complain that their contract is running out.</summary>
    public void sendMessagesForExpiringContract(IPostmanEngine postmanEngine)
    {
        SendExpiryComplaint(listBatters, postmanEngine);
        SendExpiryComplaint(listPitchers, postmanEngine);
    }

    private SportsContract DraftExtension(BaseballPlayer player)
    {
        // One offer takes at most a quarter of the extension money: with 40 available, a player
        // priced at 12 is offered 10. The strategy's salary cap can lower that further.
        var money = Math.Min(player.GetPlayerPriceForTrade(), moneyForExtension * ExtensionBudgetShare);
        money = EconomyStrategy switch
        {
            ECONOMY_STRATEGY_RESTRICTIVE => Math.Min(money, RestrictiveSalaryCap),
            ECONOMY_STRATEGY_VERY_RESTRICTIVE => Math.Min(money, VeryRestrictiveSalaryCap),
            _ => money,
        };

        var years = player.getYearsWantedForContract();
        // Shortens long wishes only: 5 years become 3, while 2 stay 2.
        if (EconomyIsRebuilding)
            years = Math.Min(years, RebuildingMaxYears);

        return new SportsContract(years, money, isExtension: true, isMinorTeam: false, id, Popularity);
    }

    private void SendExpiryComplaint(IEnumerable<BaseballPlayer> players, IPostmanEngine postmanEngine)
    {
        // The dice roll comes last, so only players who meet both conditions roll, in list order,
        // until one succeeds. With three such players the chance of a complaint is 1 - 0.9 × 0.9 ×
        // 0.9, about 27%.
        var complainer = players.FirstOrDefault(player =>
            player.isContractSoonExpiring()
            && player.age <= ExpiryComplaintMaxAge
            && RandomExtension.NextDouble() < ExpiryComplaintChance);
        if (complainer is null)
            return;

        postmanEngine.sendContractExpiringMessage(this, complainer);
        // Only the player who writes has his morale changed, not others with expiring contracts.
        complainer.addOrRemoveMorale(BaseballGameConsts.CONTRACT_MORALE_MALUS);
    }
}
