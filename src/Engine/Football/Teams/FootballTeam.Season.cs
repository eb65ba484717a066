using TarvoEngine20.Football.Players;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Football.Teams;

// What a club does to its roster through the year: the depth chart, extensions, retirements and the new season.
public partial class FootballTeam
{
    private const int ExtensionRatingAbove = 84;
    private const double ExtensionBudgetShare = 0.15;
    private const float ExpiringContractMailChance = 0.1f;
    private const int ExpiringContractMoraleLoss = -16;
    private const int TradeRatingAbove = 75;

    public void onTeamOrganized(List<FootballPlayer> newListPlayers) => listPlayers = newListPlayers;

    public void organizePositions() => FootballTeamHelper.organizeTeam(this);

    public List<FootballPlayer> getPotentialReplacementPlayers(FootballPlayer playerToReplace, int position) =>
        listPlayers.FindAll(player => player.playerPosition == position && player.id != playerToReplace.id);

    /// <summary>Exchanges two players' places in the depth chart; a player missing from the roster changes nothing.</summary>
    public void swapPlayers(FootballPlayer playerToReplace, FootballPlayer replacementPlayer)
    {
        try
        {
            var first = listPlayers.IndexOf(playerToReplace);
            var second = listPlayers.IndexOf(replacementPlayer);
            if (first < 0 || second < 0)
                throw new InvalidOperationException($"{city} cannot swap {playerToReplace.name} and {replacementPlayer.name}.");

            listPlayers.Swap(first, second);
        }
        catch (InvalidOperationException error)
        {
            Logger.logException(error);
        }
    }

    /// <summary>From the end of the roster, the first veteran rated above 75; else the last player.</summary>
    public FootballPlayer getBatterForTrade()
    {
        for (var index = listPlayers.Count - 1; index > 0; index--)
        {
            if (!listPlayers[index].IsRookie() && listPlayers[index].getPlayerRating() > TradeRatingAbove)
                return listPlayers[index];
        }

        return listPlayers[^1];
    }

    public bool isPlayerWorthyOfExtension(FootballPlayer player) => player.getPlayerRating() > ExtensionRatingAbove;

    /// <summary>Offers the best players whose contracts end this year what they want, out of next year's spare money.</summary>
    public void offersExtensionToBestPlayers()
    {
        var budget = getMoneyForExtension();
        if (budget <= 0)
            return;

        foreach (var player in listPlayers)
        {
            if (!player.isContractSoonExpiring() || !isPlayerWorthyOfExtension(player) || budget <= 0)
                continue;

            var money = Math.Min(player.GetPlayerPriceForTrade(), getMoneyForExtension() * ExtensionBudgetShare);
            if (budget <= money)
                continue;

            player.listOfferedContract.Add(new SportsContract(
                player.getYearsWantedForContract(), money, isExtension: true, isMinorTeam: false, id, popularity));
            Logger.log(city + " is offering a contract to " + player.name);
            budget -= money;
        }
    }

    /// <summary>Now and then warns the user of a contract that ends this year; the player takes it badly.</summary>
    public void sendMessagesForExpiringContract(IPostmanEngine postmanEngine)
    {
        foreach (var player in listPlayers.Where(player => player.isContractSoonExpiring()))
        {
            if (RandomExtension.NextDouble() >= ExpiringContractMailChance)
                continue;

            postmanEngine.sendContractExpiringMessage(this, player);
            player.addOrRemoveMorale(ExpiringContractMoraleLoss);
        }
    }

    /// <summary>Retires the players who are too old: at 42 for the user's club, 38 elsewhere, 45 for a legend.</summary>
    public List<SportsPlayer> RetireOldPlayers(bool isPlayerTeam)
    {
        var ageLimit = isPlayerTeam ? GameConsts.AGE_TO_RETIRE_FOR_GOOD : GameConsts.AGE_TO_RETIRE_FOR_GOOD_AI;
        List<SportsPlayer> retired = [.. listPlayers.Where(player => player.shouldRetireBecauseOfAge(ageLimit))];
        foreach (var player in retired)
            removePlayerById(player.id);

        return retired;
    }

    /// <summary>Closes a player's season or only his level step; then Elo, points and, if asked, the learner start over.</summary>
    public void upgradeTeamAfterSeason(bool reinitStatsForNewSeason, bool shouldChangeStrategy, bool isPreseason)
    {
        closeSeasonOfPlayers(listPlayers, reinitStatsForNewSeason, isPreseason);
        if (shouldChangeStrategy)
            StrategyLearner?.Reset();

        PointsScored = 0;
        PointsAllowed = 0;
    }
}
