using TarvoEngine20.Features.MinorLeague;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Teams;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Football.Season;

// Between two seasons: retirements, extensions, free agency, then a four-day preseason before the sixteen days.
public partial class FootballSeason
{
    public const int OFFSEASON_MIN_DAYS = 32;

    private const int FreeAgencyOffseasonDay = 3;
    private const int MaxRosterForFreeAgents = 40;
    private const int FreeAgencyHeadliners = 5;
    private const int WinsToKeepStrategy = 5;

    /// <summary>The pool's legends enter their former club's hall; the computer clubs extend their best; the old retire.</summary>
    public void startOffseason(string playerTeamId, IPostmanEngine postmanEngine)
    {
        isOffseason = true;
        offseasonDay = 0;
        var pool = getFreeAgentsTeam();
        foreach (var player in pool.listPlayers)
        {
            if (getTeamById(player.lastTeamId) is { } formerClub && IsPlayerWorthyOfTheHall(player))
                addPlayerToHallOfFame(formerClub, player, postmanEngine, sendMessage: formerClub.id == playerTeamId);
        }

        pool.listPlayers.Clear();

        foreach (var team in listTeams)
        {
            var isPlayerTeam = team.id == playerTeamId;
            if (!isPlayerTeam)
                team.offersExtensionToBestPlayers();

            var retired = team.RetireOldPlayers(isPlayerTeam);
            if (retired.Count == 0)
                continue;

            if (isPlayerTeam)
                postmanEngine.sendRetiringPlayersMessage(team, retired);

            foreach (var player in retired.Where(IsPlayerWorthyOfTheHall))
                addPlayerToHallOfFame(team, player, postmanEngine, sendMessage: isPlayerTeam);
        }
    }

    /// <summary>One step: computer clubs bid for free agents and players decide; the third step opens free agency.</summary>
    public void advanceOffseason(
        string playerTeamId, IMinorTeam? minorTeam, IPostmanEngine postmanEngine, IAnalyticsSender analyticsSender)
    {
        Logger.log("Advancing offseason");
        var pool = getFreeAgentsTeam();
        foreach (var team in listTeams.Where(team => team.id != playerTeamId && team.listPlayers.Count < MaxRosterForFreeAgents))
            FreeAgentFinder.searchForPotentialFreeAgents(team, pool.listPlayers, offseasonDay);

        manageContractOffers(playerTeamId, postmanEngine, analyticsSender);
        offseasonDay++;
        if (offseasonDay != FreeAgencyOffseasonDay)
            return;

        OpenFreeAgency(playerTeamId, minorTeam, postmanEngine);
    }

    /// <summary>Plays out the rest of the offseason's steps, fills every roster and starts the preseason.</summary>
    public void endOffseason(
        string playerTeamId, IMinorTeam? minorTeam, IPersonaEngine personaEngine, IPostmanEngine postmanEngine,
        IAnalyticsSender analyticsSender)
    {
        while (offseasonDay < OFFSEASON_MIN_DAYS)
            advanceOffseason(playerTeamId, minorTeam, postmanEngine, analyticsSender);

        FillAllRosters();
        offseasonDay = 0;
        isOffseason = false;
        currentDay = 0;
        StartSpringTraining(playerTeamId, personaEngine, postmanEngine);
    }

    public void StartSpringTraining(string playerTeamId, IPersonaEngine personaEngine, IPostmanEngine postmanEngine) =>
        beginSpringTraining(FootballGameConsts.PRESEASON_LENGTH, () => OrganizeComputerTeams(playerTeamId), personaEngine, postmanEngine);

    /// <summary>After the preseason: a new schedule of sixteen days, and every player's year turns over once.</summary>
    public void EndSpringTraining(string playerTeamId, IPersonaEngine personaEngine, IPostmanEngine postmanEngine)
    {
        closeSpringTrainingSchedule(personaEngine);
        upgradeTeamsAfterSeason(isPreseason: false);
        postmanEngine.sendSpringTrainingEndMessage();
        FillAllRosters();
        OrganizeComputerTeams(playerTeamId);
    }

    /// <summary>
    /// Every club closes its year and its record starts over. A club of fewer than five wins changes its game plan; when the
    /// records hold only a preseason, every club does.
    /// </summary>
    public void upgradeTeamsAfterSeason(bool isPreseason)
    {
        var onlyPreseasonPlayed = listTeamsStats.All(stats => stats.wins <= FootballGameConsts.PRESEASON_LENGTH);
        foreach (var team in listTeams)
        {
            var stats = getTeamStatsById(team.id);
            var shouldChangeStrategy = (stats?.wins ?? 0) < WinsToKeepStrategy && !isPreseason;
            team.upgradeTeamAfterSeason(reinitStatsForNewSeason: true, shouldChangeStrategy, isPreseason);
            stats?.reinitStats();
        }

        if (!onlyPreseasonPlayed)
            return;

        foreach (var team in listTeams)
            team.StrategyLearner?.Reset();
    }

    public override void generateDaysForSeason(int days)
    {
        for (var day = 0; day < days; day++)
            generateGameDayForDay(day);
    }

    /// <summary>A player worthy of the hall enters it, with a mail; then the club lets him go.</summary>
    public void RetirePlayer(FootballTeam team, FootballPlayer player, IPostmanEngine postmanEngine)
    {
        if (IsPlayerWorthyOfTheHall(player))
            addPlayerToHallOfFame(team, player, postmanEngine, sendMessage: true);

        team.releasePlayer(player);
    }

    /// <summary>Football has no late signings of the big free agents.</summary>
    public void signRemainingBigFreeAgents(string playerTeamId)
    {
    }

    /// <summary>Football gives its all-stars no nicknames.</summary>
    public void giveNicknameToAllStars(IPersonaEngine personaEngine, IPostmanEngine postmanEngine, FootballTeam playerTeam)
    {
    }

    // Contracts that have run out send their players to the pool; the best five of the pool make the headlines.
    private void OpenFreeAgency(string playerTeamId, IMinorTeam? minorTeam, IPostmanEngine postmanEngine)
    {
        foreach (var team in listTeams)
        {
            var newFreeAgents = expiredPlayersGoToFreeAgency(team);
            if (team.id == playerTeamId)
                postmanEngine.sendNewFreeAgentsMessage(team, newFreeAgents);
        }

        if (minorTeam is not null && getTeamById(playerTeamId) is { } playerTeam)
        {
            List<FootballPlayer> fromMinorTeam = [];
            expiredPlayersInListGoToFreeAgency(minorTeam, [.. minorTeam.getListPlayers().OfType<FootballPlayer>()], fromMinorTeam);
            postmanEngine.sendNewFreeAgentsMessage(playerTeam, fromMinorTeam);
        }

        List<SportsPlayer> headliners =
            [.. getFreeAgentsTeam().listPlayers.OrderByDescending(player => player.getPlayerRating()).Take(FreeAgencyHeadliners)];
        headliners.Shuffle();
        postmanEngine.sendFreeAgencyOpeningMessage(headliners);
    }

    private void FillAllRosters()
    {
        var lastNames = DataContainer.Instance.getListLastNames();
        foreach (var team in listTeams)
            team.fillEmptyPlayerSpots(lastNames);
    }

    private void OrganizeComputerTeams(string playerTeamId)
    {
        foreach (var team in listTeams.Where(team => team.id != playerTeamId))
            team.organizePositions();
    }
}
