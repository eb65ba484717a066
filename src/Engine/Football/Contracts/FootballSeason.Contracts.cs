using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Teams;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Football.Season;

// How players answer the contract offers they hold, and how those whose contract ends reach the pool.
public partial class FootballSeason
{
    // With several suitors a free agent holds out for more than any offer above this amount.
    private const double HoldOutMoney = 10;
    private const double HoldOutRaise = 1;
    private const int HoldOutPriceMultiple = 2;
    private const int LastHoldOutDay = 30;
    private const int MinOffersToHoldOut = 2;

    // In percent: each offer in hand makes a player a little slower to answer, down to this chance.
    private const int HesitationPerOffer = 5;
    private const int MinAnswerChance = 80;

    private const int RefusedExtensionMorale = -16;

    /// <summary>Sends the given players to the pool, which stays sorted by price, dearest first.</summary>
    public void addPlayersToFreeAgency(IEnumerable<FootballPlayer> listNewFreeAgents)
    {
        var pool = getFreeAgentsTeam();
        foreach (var player in listNewFreeAgents)
            pool.addNewPlayer(player);

        pool.listPlayers = [.. pool.listPlayers.OrderByDescending(player => player.GetPlayerPrice())];
    }

    /// <summary>Ends the contract year of a club's players, and returns those who went to the pool.</summary>
    public List<FootballPlayer> expiredPlayersGoToFreeAgency(FootballTeam team)
    {
        List<FootballPlayer> newFreeAgents = [];
        expiredPlayersInListGoToFreeAgency(team, [.. team.listPlayers], newFreeAgents);
        return newFreeAgents;
    }

    /// <param name="team">The club or minor team that owns <paramref name="listPlayers"/>.</param>
    public void expiredPlayersInListGoToFreeAgency(ITeam team, List<FootballPlayer> listPlayers, List<FootballPlayer> listNewFreeAgents)
    {
        listPlayers.ForEach(player => player.addOneYearToContract());

        var expired = listPlayers.FindAll(player => player.currentContract is null);
        team.removeGivenPlayers(expired);
        addPlayersToFreeAgency(expired);
        listNewFreeAgents.AddRange(expired);
    }

    /// <summary>Lets every player who holds offers decide, club by club and then in the pool.</summary>
    public void manageContractOffers(string playerTeamId, IPostmanEngine postmanEngine, IAnalyticsSender? analyticsSender)
    {
        foreach (var team in listTeams.Append(getFreeAgentsTeam()).ToList())
        {
            // By index, because a roster shrinks as its players sign. The one who moves up waits for another day.
            for (var index = 0; index < team.listPlayers.Count; index++)
            {
                var player = team.listPlayers[index];
                if (player.listOfferedContract.Count > 0)
                    considerContract(player, team, team.id == playerTeamId, playerTeamId, postmanEngine, analyticsSender);
            }
        }
    }

    /// <summary>One player waits, holds out for more, signs, or turns everything down.</summary>
    /// <param name="owningPlayerTeam">The club that holds him, or the pool.</param>
    public void considerContract(
        FootballPlayer player,
        FootballTeam owningPlayerTeam,
        bool isPlayerTeam,
        string playerTeamId,
        IPostmanEngine postmanEngine,
        IAnalyticsSender? analyticsSender)
    {
        var chance = Math.Max(100 - HesitationPerOffer * player.listOfferedContract.Count, MinAnswerChance);
        if (chance <= RandomExtension.RollD100() && offseasonDay >= GameConsts.OFFSEASON_FREE_AGENCY_DAY)
            return;

        var isFreeAgent = owningPlayerTeam.city == SportsTeam.FREE_AGENTS_NAME;
        var bestOffer = player.evaluateListOffers(isFreeAgent, isOffseason, isHardMode: false);
        var isHoldingOut = bestOffer is not null && HoldsOutAgainst(player, bestOffer);

        var playerTeam = getTeamById(playerTeamId);
        var bestOfferTeam = getTeamById(bestOffer?.teamId);
        foreach (var refused in player.listOfferedContract.Where(offer => offer != bestOffer && offer.teamId == playerTeamId).ToList())
        {
            if (playerTeam is not null)
                postmanEngine.sendContractOfferRefusal(player, owningPlayerTeam.id, playerTeam, refused, bestOffer, bestOfferTeam, isHoldingOut);
        }

        if (bestOffer is null)
        {
            Logger.log(player.name + " has refused " + player.listOfferedContract.Count + " offers");
            if (player.listOfferedContract is [{ isExtension: true }, ..])
                player.addOrRemoveMorale(RefusedExtensionMorale);

            player.listOfferedContract.Clear();
        }
        else if (isHoldingOut)
        {
            player.listOfferedContract = [bestOffer];
            player.minAskedPriceForContract = bestOffer.money + HoldOutRaise;
        }
        else
        {
            playerAcceptsContract(player, owningPlayerTeam, isPlayerTeam, playerTeamId, postmanEngine, bestOffer, analyticsSender);
        }
    }

    public void playerAcceptsContract(
        FootballPlayer player,
        FootballTeam OwningPlayerTeam,
        bool isPlayerTeam,
        string playerTeamId,
        IPostmanEngine postmanEngine,
        SportsContract bestOffer,
        IAnalyticsSender? analyticsSender)
    {
        // An offer from a club that has left the league can no longer be honoured.
        if (getTeamById(bestOffer.teamId) is not { } offeringTeam)
        {
            player.listOfferedContract.Remove(bestOffer);
            return;
        }

        Logger.log(player.name + " has accepted a contract from " + offeringTeam.city + " for " + bestOffer.money);
        player.acceptContract(bestOffer);
        if (!bestOffer.isExtension)
        {
            offeringTeam.addNewPlayer(player);
            getFreeAgentsTeam().removePlayerById(player.id);
        }

        if (isPlayerTeam || bestOffer.teamId == playerTeamId)
            postmanEngine.sendContractOfferAcceptation(player, OwningPlayerTeam.id, offeringTeam, bestOffer);

        analyticsSender?.SendEvent(AnalyticsConstants.EVENT_CONTRACT_ACCEPTED);
    }

    private bool HoldsOutAgainst(FootballPlayer player, SportsContract bestOffer) =>
        player.currentContract is null
        && bestOffer.money > HoldOutMoney
        && bestOffer.money < HoldOutPriceMultiple * player.GetPlayerPriceForTrade()
        && player.listOfferedContract.Count >= MinOffersToHoldOut
        && offseasonDay <= LastHoldOutDay;
}
