using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Baseball.Season;

// How players answer the contract offers they hold.
public partial class BaseballSeason
{
    // With several suitors a free agent holds out for more than any offer above this amount.
    private const double HoldOutMoney = 10;
    private const double HardHoldOutMoney = 2;
    private const double HoldOutRaise = 1;
    private const double HardHoldOutRaise = 3;
    private const int LastHoldOutDay = 30;
    private const int HoldOutPriceMultiple = 2;

    // In percent: each offer in hand makes a player a little slower to answer.
    private const int HesitationPerOffer = 5;
    private const int MaxHesitation = 10;

    public void ManageContractOffers(string playerTeamId, IPostmanEngine postmanEngine, IAnalyticsSender? analyticsSender)
    {
        foreach (var team in ListTeams.Append(getFreeAgentsTeam()))
        {
            // By index, because the pool shrinks as its players sign. The one who moves up waits for another day.
            for (var index = 0; index < team.listBatters.Count; index++)
                Consider(team.listBatters[index], team);
            for (var index = 0; index < team.listPitchers.Count; index++)
                Consider(team.listPitchers[index], team);
        }

        void Consider(BaseballPlayer player, BaseballTeam team)
        {
            if (player.listOfferedContract.Count > 0)
                considerContract(player, team, team.id == playerTeamId, playerTeamId, postmanEngine, analyticsSender);
        }
    }

    /// <summary>One player waits, holds out for more, signs, or turns everything down.</summary>
    /// <param name="team">The club that holds him, or the pool.</param>
    public void considerContract(
        BaseballPlayer player,
        BaseballTeam team,
        bool isPlayerTeam,
        string playerTeamId,
        IPostmanEngine postmanEngine,
        IAnalyticsSender? analyticsSender)
    {
        if (!DecidesToday(player))
            return;

        var bestOffer = FindBestAffordableOffer(player, isFreeAgent: team.name == SportsTeam.FREE_AGENTS_NAME);
        var isNegotiating = bestOffer is not null && HoldsOutAgainst(player, bestOffer);
        SendRefusalsToUser(player, team, playerTeamId, bestOffer, isNegotiating, postmanEngine);

        if (bestOffer is null)
        {
            if (player.listOfferedContract is [{ isExtension: true }, ..])
                player.addOrRemoveMorale(BaseballGameConsts.CONTRACT_MORALE_MALUS);

            player.listOfferedContract.Clear();
        }
        else if (isNegotiating)
        {
            player.listOfferedContract = [bestOffer];
            player.minAskedPriceForContract = bestOffer.money + (isHardMode ? HardHoldOutRaise : HoldOutRaise);
        }
        else
        {
            playerAcceptsContract(player, team, isPlayerTeam, playerTeamId, postmanEngine, bestOffer, analyticsSender);
        }
    }

    public void playerAcceptsContract(
        BaseballPlayer player,
        BaseballTeam team,
        bool isPlayerTeam,
        string playerTeamId,
        IPostmanEngine postmanEngine,
        SportsContract offer,
        IAnalyticsSender? analyticsSender)
    {
        var signingTeam = GetBaseballTeamById(offer.teamId)
            ?? throw new ArgumentException("The offer comes from no club of the league.", nameof(offer));

        player.acceptContract(offer);
        if (!offer.isExtension)
            MoveFromPool(player, signingTeam, reorganizePitchingStaff: true);

        if (isPlayerTeam || offer.teamId == playerTeamId)
            postmanEngine.sendContractOfferAcceptation(player, team.id, signingTeam, offer);

        analyticsSender?.SendEvent(AnalyticsConstants.EVENT_CONTRACT_ACCEPTED);
    }

    /// <summary>Once free agency has opened a player now and then takes another day, more often when he has a choice.</summary>
    private bool DecidesToday(BaseballPlayer player)
    {
        var chance = 100 - Math.Min(HesitationPerOffer * player.listOfferedContract.Count, MaxHesitation);
        return chance > RandomExtension.RollD100() || offseasonDay < GameConsts.OFFSEASON_FREE_AGENCY_DAY;
    }

    /// <summary>Pending offers reserve no money, so one that its club can no longer honour is silently withdrawn.</summary>
    private SportsContract? FindBestAffordableOffer(BaseballPlayer player, bool isFreeAgent)
    {
        while (player.evaluateListOffers(isFreeAgent, isOffseason, isHardMode) is { } offer)
        {
            var club = GetBaseballTeamById(offer.teamId);
            if (club is not null && offer.money <= (offer.isExtension ? club.moneyForExtension : club.moneyForFreeAgents))
                return offer;

            player.listOfferedContract.Remove(offer);
        }

        return null;
    }

    private bool HoldsOutAgainst(BaseballPlayer player, SportsContract bestOffer) =>
        player.currentContract is null
        && player.listOfferedContract.Count > 1
        && offseasonDay <= LastHoldOutDay
        && bestOffer.money > (isHardMode ? HardHoldOutMoney : HoldOutMoney)
        && bestOffer.money < HoldOutPriceMultiple * player.GetPlayerPriceForTrade();

    private void SendRefusalsToUser(
        BaseballPlayer player,
        BaseballTeam team,
        string playerTeamId,
        SportsContract? bestOffer,
        bool isNegotiating,
        IPostmanEngine postmanEngine)
    {
        if (GetBaseballTeamById(playerTeamId) is not { } playerTeam)
            return;

        var bestOfferTeam = GetBaseballTeamById(bestOffer?.teamId);
        foreach (var refused in player.listOfferedContract.Where(offer => offer != bestOffer && offer.teamId == playerTeamId))
            postmanEngine.sendContractOfferRefusal(player, team.id, playerTeam, refused, bestOffer, bestOfferTeam, isNegotiating);
    }
}
