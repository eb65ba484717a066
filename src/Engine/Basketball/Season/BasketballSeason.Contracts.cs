using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Teams;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Basketball.Season;

// Players with offers on the table decide, every game day and every offseason step.
public partial class BasketballSeason
{
    private const int MaxWillingness = 100;
    private const int WillingnessLostPerOffer = 5;
    private const int MinWillingness = 80;
    private const double MinMoneyToNegotiate = 10;
    private const int OffersToNegotiate = 2;
    private const int LastNegotiationDay = 31;
    private const int RefusedExtensionMoraleLoss = 16;

    /// <summary>
    /// The clubs in order, then the pool. The live roster is walked by index, so a player who signs elsewhere moves the
    /// next one to his place, and that one waits for the next walk.
    /// </summary>
    public void manageContractOffers(string playerTeamId, IPostmanEngine postmanEngine, IAnalyticsSender analyticsSender)
    {
        foreach (var team in ListTeams.Append(getFreeAgentsTeam()).ToList())
        {
            for (var index = 0; index < team.ListPlayers.Count; index++)
            {
                var player = team.ListPlayers[index];
                if (player.listOfferedContract.Count > 0)
                    considerContract(player, team, team.id == playerTeamId, playerTeamId, postmanEngine, analyticsSender);
            }
        }
    }

    public void considerContract(
        BasketballPlayer player, BasketballTeam owningPlayerTeam, bool isPlayerTeam, string playerTeamId,
        IPostmanEngine postmanEngine, IAnalyticsSender analyticsSender)
    {
        var offers = player.listOfferedContract;
        var willingness = Math.Max(MaxWillingness - WillingnessLostPerOffer * offers.Count, MinWillingness);
        if (willingness <= RandomExtension.RollD100() && offseasonDay >= GameConsts.OFFSEASON_FREE_AGENCY_DAY)
            return;

        var isFreeAgent = owningPlayerTeam.city == SportsTeam.FREE_AGENTS_NAME;
        var bestOffer = player.evaluateListOffers(isFreeAgent, isOffseason, isHardMode: false);
        var isNegotiating = bestOffer is not null
            && player.currentContract is null
            && bestOffer.money > MinMoneyToNegotiate
            && bestOffer.money < 2 * player.GetPlayerPriceForTrade()
            && offers.Count >= OffersToNegotiate
            && offseasonDay < LastNegotiationDay;

        if (getTeamById(playerTeamId) is { } playerTeam)
        {
            var bestOfferTeam = getTeamById(bestOffer?.teamId);
            foreach (var offer in offers.Where(offer => offer != bestOffer && offer.teamId == playerTeamId))
            {
                postmanEngine.sendContractOfferRefusal(
                    player, owningPlayerTeam.id, playerTeam, offer, bestOffer, bestOfferTeam, isNegotiating);
            }
        }

        if (bestOffer is null)
        {
            Logger.log(player.name + " has refused " + offers.Count + " offers");
            if (offers[0].isExtension)
                player.addOrRemoveMorale(-RefusedExtensionMoraleLoss);
            offers.Clear();
        }
        else if (isNegotiating)
        {
            player.listOfferedContract = [bestOffer];
            player.minAskedPriceForContract = bestOffer.money + 1;
        }
        else
        {
            playerAcceptsContract(player, owningPlayerTeam, isPlayerTeam, playerTeamId, postmanEngine, bestOffer, analyticsSender);
        }
    }

    /// <summary>
    /// Signs the offer. A player joining another club leaves his old one, so that no player is on two rosters; an
    /// extension only waits for the current contract to end.
    /// </summary>
    public void playerAcceptsContract(
        BasketballPlayer player, BasketballTeam owningPlayerTeam, bool isPlayerTeam, string playerTeamId,
        IPostmanEngine postmanEngine, SportsContract bestOffer, IAnalyticsSender analyticsSender)
    {
        var offeringTeam = bestOffer.isExtension ? owningPlayerTeam : getTeamById(bestOffer.teamId);
        if (offeringTeam is null)
        {
            // A club that has left the league cannot sign anybody.
            player.listOfferedContract.Clear();
            return;
        }

        Logger.log(player.name + " has accepted a contract from " + offeringTeam.city + " for " + bestOffer.money);
        player.acceptContract(bestOffer);

        if (!bestOffer.isExtension && offeringTeam.id != owningPlayerTeam.id)
        {
            owningPlayerTeam.removePlayerById(player.id);
            getFreeAgentsTeam().removePlayerById(player.id);
            offeringTeam.addNewPlayer(player);
        }

        if (isPlayerTeam || offeringTeam.id == playerTeamId)
            postmanEngine.sendContractOfferAcceptation(player, owningPlayerTeam.id, offeringTeam, bestOffer);
    }
}
