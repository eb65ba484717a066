using System.Globalization;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Teams;
using TarvoEngine20.Features.MinorLeague;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Basketball.Season;

// The 32 steps between two seasons: extensions, retirements, free agency, and the last signings before the preseason.
public partial class BasketballSeason
{
    private const string FreeAgentsColor = "#b0120a";
    private const int MaxRosterToSearchFreeAgents = 11;
    private const int GreatFreeAgentsAnnounced = 5;
    private const double MinMoneyForBigFreeAgent = 8.0;
    private const int MinBigFreeAgentPrice = 18;

    /// <summary>The pool, made on first need: a season without one heals itself.</summary>
    public BasketballTeam getFreeAgentsTeam()
    {
        if (freeAgentsTeam is null)
            generateNewFreeAgentsTeam();

        return freeAgentsTeam!;
    }

    /// <summary>Twelve new random players, none under contract.</summary>
    public void generateNewFreeAgentsTeam()
    {
        Logger.log("Generating the free agent team!");
        var pool = new BasketballTeam(SportsTeam.FREE_AGENTS_NAME, SportsTeam.FREE_AGENTS_NAME, FreeAgentsColor);
        pool.GenerateTeam(DataContainer.Instance.getListLastNames(), BasketballDataContainer.Instance.getExistingPlayers());
        pool.ListPlayers.ForEach(player => player.currentContract = null);
        freeAgentsTeam = pool;
    }

    /// <summary>Computer clubs offer extensions and old players retire; last year's unsigned free agents leave the game.</summary>
    public void startOffseason(string playerTeamId, IPostmanEngine postmanEngine)
    {
        isOffseason = true;
        offseasonDay = 0;
        var pool = getFreeAgentsTeam();

        foreach (var player in pool.ListPlayers)
        {
            if (getTeamById(player.lastTeamId) is { } formerTeam && IsPlayerWorthyOfTheHall(player))
                addPlayerToHallOfFame(formerTeam, player, postmanEngine, formerTeam.id == playerTeamId);
        }

        pool.ListPlayers.Clear();

        foreach (var team in ListTeams)
        {
            var isPlayerTeam = team.id == playerTeamId;
            if (!isPlayerTeam)
                team.offersExtensionToBestPlayers();

            var retired = team.RetireOldPlayers(isPlayerTeam);
            if (retired.Count > 0 && isPlayerTeam)
                postmanEngine.sendRetiringPlayersMessage(team, retired);

            foreach (var player in retired.Where(IsPlayerWorthyOfTheHall))
                addPlayerToHallOfFame(team, player, postmanEngine, isPlayerTeam);
        }
    }

    /// <summary>One offseason step. The third opens free agency: every expired contract sends its player to the pool.</summary>
    public void advanceOffseason(
        string playerTeamId, IMinorTeam? minorTeam, IPostmanEngine postmanEngine, IAnalyticsSender analyticsSender)
    {
        Logger.log("Advancing offseason");
        var pool = getFreeAgentsTeam();
        foreach (var team in ListTeams.Where(team => team.id != playerTeamId && team.ListPlayers.Count <= MaxRosterToSearchFreeAgents))
            FreeAgentFinder.searchForPotentialFreeAgents(team, pool.ListPlayers, offseasonDay);

        manageContractOffers(playerTeamId, postmanEngine, analyticsSender);
        offseasonDay++;
        if (offseasonDay == GameConsts.OFFSEASON_FREE_AGENCY_DAY)
            OpenFreeAgency(playerTeamId, minorTeam, postmanEngine);
    }

    /// <summary>Runs the steps left at once, signs the last big names, fills the rosters and starts the preseason.</summary>
    public void endOffseason(
        string playerTeamId, IMinorTeam? minorTeam, IPersonaEngine personaEngine, IPostmanEngine postmanEngine,
        IAnalyticsSender analyticsSender)
    {
        while (offseasonDay < GameConsts.OFFSEASON_MIN_DAYS)
            advanceOffseason(playerTeamId, minorTeam, postmanEngine, analyticsSender);

        signRemainingBigFreeAgents(playerTeamId);
        var lastNames = DataContainer.Instance.getListLastNames();
        foreach (var team in ListTeams)
            team.fillEmptyPlayerSpots(lastNames);

        offseasonDay = 0;
        isOffseason = false;
        currentDay = 0;
        StartSpringTraining(playerTeamId, personaEngine, postmanEngine);
    }

    public List<BasketballPlayer> expiredPlayersGoToFreeAgency(BasketballTeam team)
    {
        var leavers = new List<BasketballPlayer>();
        expiredPlayersInListGoToFreeAgency(team, team.id, [.. team.ListPlayers], leavers);
        return leavers;
    }

    /// <summary>Takes a year off every contract; those left without one leave for the pool, remembering their club.</summary>
    public void expiredPlayersInListGoToFreeAgency<T>(ITeam team, string teamId, List<T> listPlayers, List<T> leavers)
        where T : SportsPlayer
    {
        var leaving = new List<T>();
        foreach (var player in listPlayers)
        {
            player.addOneYearToContract();
            if (player.currentContract is not null)
                continue;

            player.lastTeamId = teamId;
            player.GoesToFreeAgency();
            leaving.Add(player);
        }

        team.removeGivenPlayers(leaving);
        addPlayersToFreeAgency(leaving.Cast<BasketballPlayer>());
        leavers.AddRange(leaving);
    }

    /// <summary>
    /// Joining the pool keeps the id of the club the player left, so that the hall of fame can still honour him there.
    /// The pool is ordered by price, dearest first.
    /// </summary>
    public void addPlayersToFreeAgency(IEnumerable<BasketballPlayer> players)
    {
        var pool = getFreeAgentsTeam();
        foreach (var player in players)
        {
            var formerTeamId = player.lastTeamId;
            pool.addNewPlayer(player);
            player.lastTeamId = formerTeamId;
        }

        pool.ListPlayers = [.. pool.ListPlayers.OrderByDescending(player => player.GetPlayerPrice())];
    }

    /// <summary>Clubs with money to spare, the richest first, each sign one of the dearest free agents for a year.</summary>
    public void signRemainingBigFreeAgents(string playerTeamId)
    {
        var pool = getFreeAgentsTeam();
        var buyers = ListTeams
            .Where(team => team.id != playerTeamId && team.moneyForFreeAgents >= MinMoneyForBigFreeAgent)
            .OrderByDescending(team => team.moneyForFreeAgents)
            .ToList();
        var bigFreeAgents = pool.ListPlayers.FindAll(player => player.GetPlayerPrice() >= MinBigFreeAgentPrice);

        foreach (var buyer in buyers)
        {
            if (bigFreeAgents.Count == 0)
                break;

            var player = bigFreeAgents[0];
            var money = Math.Min(buyer.moneyForFreeAgents, player.GetPlayerPrice());
            player.acceptContract(new SportsContract(1, money, isExtension: false, isMinorTeam: false));
            buyer.addNewPlayer(player);
            pool.removePlayerById(player.id);
            bigFreeAgents.RemoveAt(0);
            Logger.log(string.Format(
                CultureInfo.InvariantCulture, "{0} had no team, so he signed for {1} for {2}", player.name, buyer.city, money));
        }
    }

    public void RetirePlayer(BasketballTeam team, BasketballPlayer player, IPostmanEngine postmanEngine)
    {
        if (IsPlayerWorthyOfTheHall(player))
            addPlayerToHallOfFame(team, player, postmanEngine, sendMessage: true);

        team.removePlayerById(player.id);
    }

    private void OpenFreeAgency(string playerTeamId, IMinorTeam? minorTeam, IPostmanEngine postmanEngine)
    {
        foreach (var team in ListTeams)
        {
            var leavers = expiredPlayersGoToFreeAgency(team);
            if (team.id == playerTeamId)
                postmanEngine.sendNewFreeAgentsMessage(team, leavers);
        }

        if (minorTeam is not null && getTeamById(playerTeamId) is { } playerTeam)
        {
            var minorLeavers = new List<SportsPlayer>();
            expiredPlayersInListGoToFreeAgency(minorTeam, playerTeamId, minorTeam.getListPlayers(), minorLeavers);
            postmanEngine.sendNewFreeAgentsMessage(playerTeam, minorLeavers);
        }

        List<SportsPlayer> greatest = [.. getFreeAgentsTeam().ListPlayers
            .OrderByDescending(player => player.getPlayerRating())
            .Take(GreatFreeAgentsAnnounced)];
        greatest.Shuffle();
        postmanEngine.sendFreeAgencyOpeningMessage(greatest);
    }
}
