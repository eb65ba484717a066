/*
 * Carries the league from a finished season to the next opening day. startOffseason retires
 * players and resets offseasonDay, then each advanceOffseason call plays one step, one of which
 * opens free agency. endOffseason plays the steps still missing, completes the rosters and calls
 * startSpringTraining, and endSpringTraining later opens the regular season. The flags isOffseason
 * and isPreseason mark the current phase, and the free agents' team is the pool that the steps
 * fill and draw from.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Statistics;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Features.MinorLeague;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Baseball.Season;

// From the end of one season to opening day of the next.
public partial class BaseballSeason
{
    /// <summary>
    /// A computer-run club with 14 batters still looks for more; with 15 it stops. The pitchers'
    /// limit works the same way.
    /// </summary>
    private const int MaxBattersToKeepLooking = 14;
    private const int MaxPitchersToKeepLooking = 9;
    private const int HeadlineFreeAgentsPerRole = 5;
    private const int MaxWinsToFireCoach = 34;

    /// <summary>Folds the finished season, or spring training, into every club and resets the standings.</summary>
    public void upgradeTeamsAfterSeason(bool isPreseason)
    {
        // The end of spring training uses this same method, but then no coach is changed, no WAR
        // is saved and no rebuilding ends.
        var isSeasonEnd = !isPreseason;
        if (isSeasonEnd)
            SaveSeasonWar();

        var playerTeamId = DataContainer.Instance.getPlayerTeamId();
        foreach (var team in ListTeams)
        {
            var record = RequireTeamStats(team.id);
            // At 34 wins or fewer a computer-run club changes its coach; the user's club is
            // exempt.
            var changesCoach = isSeasonEnd && record.wins <= MaxWinsToFireCoach && team.id != playerTeamId;

            team.upgradeTeamAfterSeason(reinitStats: true, changeDraftStrategy: changesCoach, fromPreSeason: isPreseason);
            if (changesCoach)
                team.ChangeCoach(DataContainer.Instance.getListStaffNames().SampleRequired());

            // Unlike the coach change, this applies to the user's club as well.
            if (isSeasonEnd && record.wins > daysInSeason / 2)
                team.StopRebuilding();

            // Must come last, because the checks above still read the wins that this clears.
            record.reinitStats();
        }
    }

    public void startOffseason(string playerTeamId, IPostmanEngine postmanEngine)
    {
        isOffseason = true;
        offseasonDay = 0;
        tradeBlock.Clear();

        // Runs before free agency opens, while the pool holds last year's unsigned players. Any
        // later and it would also retire those whose contracts have just run out.
        RetireUnsignedPlayers(playerTeamId, postmanEngine);

        foreach (var team in ListTeams)
        {
            var isPlayerTeam = team.id == playerTeamId;
            if (!isPlayerTeam)
                team.offersExtensionToBestPlayers();

            var retirees = team.retireOldPlayers(isPlayerTeam);
            if (isPlayerTeam && retirees.Count > 0)
                postmanEngine.sendRetiringPlayersMessage(team, retirees);

            // Retirees of all clubs are considered; isPlayerTeam is passed on so that the user's
            // own can be told apart.
            foreach (var retiree in retirees.Where(IsPlayerWorthyOfTheHall))
                addPlayerToHallOfFame(team, retiree, postmanEngine, isPlayerTeam);
        }
    }

    /// <summary>One off-season step: the clubs make their offers and the players answer.</summary>
    public void advanceOffseason(
        string playerTeamId, IMinorTeam? minorTeam, IPostmanEngine postmanEngine, IAnalyticsSender analyticsSender)
    {
        var pool = getFreeAgentsTeam();
        foreach (var team in ListTeams.Where(team => team.id != playerTeamId))
        {
            // Each role is checked on its own, so a club with enough batters can still look for
            // pitchers.
            if (team.listBatters.Count <= MaxBattersToKeepLooking)
                FreeAgentFinder.searchForPotentialFreeAgents(team, pool.listBatters, offseasonDay);

            if (team.listPitchers.Count <= MaxPitchersToKeepLooking)
                FreeAgentFinder.searchForPotentialFreeAgents(team, pool.listPitchers, offseasonDay);
        }

        ManageContractOffers(playerTeamId, postmanEngine, analyticsSender);

        // The counter goes up by one per step and is compared with ==, so free agency opens once
        // per off-season. OpenFreeAgency relies on that, as it takes a year off every contract.
        offseasonDay++;
        if (offseasonDay == GameConsts.OFFSEASON_FREE_AGENCY_DAY)
            OpenFreeAgency(RequireTeam(playerTeamId), minorTeam as BaseballMinorTeam, postmanEngine);
    }

    /// <summary>Plays out the steps that the user skipped, completes every roster and opens spring training.</summary>
    public void endOffseason(
        string playerTeamId, IMinorTeam? minorTeam, IPersonaEngine personaEngine,
        IPostmanEngine postmanEngine, IAnalyticsSender analyticsSender)
    {
        // Each call raises offseasonDay by one, which ends the loop; if the minimum is already
        // reached, no step is played.
        while (offseasonDay < GameConsts.OFFSEASON_MIN_DAYS)
            advanceOffseason(playerTeamId, minorTeam, postmanEngine, analyticsSender);

        // Big names sign before the gaps are filled, so that they take a place first and the fill
        // only tops up what is left.
        signRemainingBigFreeAgents(playerTeamId);
        FillEmptyRosterSpots();

        offseasonDay = 0;
        isOffseason = false;
        startSpringTraining(postmanEngine);
    }

    public void startSpringTraining(IPostmanEngine postmanEngine)
    {
        isPreseason = true;
        deleteAllGameDays();
        generateDaysForSeason(BaseballGameConsts.PRESEASON_LENGTH);
        postmanEngine.sendSpringTrainingBeginningMessage();
    }

    /// <summary>Opens the regular season. A career cannot go on without a schedule, so a failure gets a second try.</summary>
    public void endSpringTraining(string playerTeamId, IPersonaEngine personaEngine, IPostmanEngine postmanEngine, bool isRetry)
    {
        isPreseason = false;

        // Passing isRetry: true keeps the second call from making a third. The second try runs
        // OpenRegularSeason again from its first step.
        if (!Logger.TryLogged(() => OpenRegularSeason(personaEngine, postmanEngine)) && !isRetry)
            endSpringTraining(playerTeamId, personaEngine, postmanEngine, isRetry: true);
    }

    // The baselines come from the whole league's counts, which the fold is about to clear club by club.
    private void SaveSeasonWar()
    {
        var runsPerOut = BaseballStatsEngine.getAverageRunsPerOut(this);
        var runsPerNineInnings = BaseballStatsEngine.getAverageRuns9Average(this);

        foreach (var team in ListTeams)
            team.SaveSeasonWar(runsPerOut, runsPerNineInnings);
    }

    /// <summary>Whoever spent the year unsigned leaves the game, the great ones for their last club's hall of fame.</summary>
    private void RetireUnsignedPlayers(string playerTeamId, IPostmanEngine postmanEngine)
    {
        var pool = getFreeAgentsTeam();
        foreach (var player in pool.GetListAllPlayers())
        {
            // The hall belongs to the club in lastTeamId. A player for whom no such club is found
            // gets no place in a hall, but leaves the pool with the rest.
            if (GetBaseballTeamById(player.lastTeamId) is { } lastTeam && IsPlayerWorthyOfTheHall(player))
                addPlayerToHallOfFame(lastTeam, player, postmanEngine, lastTeam.id == playerTeamId);
        }

        pool.listBatters.Clear();
        pool.listPitchers.Clear();
    }

    private void OpenFreeAgency(BaseballTeam playerTeam, BaseballMinorTeam? minorTeam, IPostmanEngine postmanEngine)
    {
        foreach (var team in ListTeams)
        {
            // The list holds only leavers who went into the pool; those too weak to go on are
            // already left out.
            var leavers = expiredPlayersGoToFreeAgency(team);
            if (team == playerTeam)
                postmanEngine.sendNewFreeAgentsMessage(team, leavers);
        }

        // A null here means that there is no baseball minor team. Its leavers join the same pool
        // but get a list and a mail of their own.
        if (minorTeam is not null)
        {
            var leavers = new List<BaseballPlayer>();
            expiredPlayersInListGoToFreeAgency(minorTeam, minorTeam.ListBatters, leavers);
            expiredPlayersInListGoToFreeAgency(minorTeam, minorTeam.ListPitchers, leavers);
            postmanEngine.sendNewFreeAgentsMessage(playerTeam, leavers);
        }

        // Read only after all leavers are in, so that the headline list, at most five batters and
        // five pitchers, is drawn from the full pool.
        var pool = getFreeAgentsTeam();
        var batters = BestRated(pool.listBatters, HeadlineFreeAgentsPerRole);
        var pitchers = BestRated(pool.listPitchers, HeadlineFreeAgentsPerRole);
        postmanEngine.sendFreeAgencyOpeningMessage([.. batters, .. pitchers]);
    }

    private void OpenRegularSeason(IPersonaEngine personaEngine, IPostmanEngine postmanEngine)
    {
        personaEngine.createNewSeasonMessage();

        // The spring schedule must go before the new one is generated, and day 0 restarts the
        // count that the daily news depends on.
        deleteAllGameDays();
        currentDay = 0;
        generateDaysForSeason(daysInSeason);

        // Clears the spring training results, so that the new season's standings start empty.
        upgradeTeamsAfterSeason(isPreseason: true);
        if (DataContainer.Instance.getMinorTeam<BaseballMinorTeam>() is { } minorTeam)
        {
            minorTeam.UpgradeTeamAfterSeason(isPreseason: true);
            DataContainer.Instance.saveMinorTeam();
        }

        postmanEngine.sendSpringTrainingEndMessage();
        FillEmptyRosterSpots();
    }

    private void FillEmptyRosterSpots()
    {
        // The free surnames are asked for again for each club, since filling one roster can use
        // some of them up.
        foreach (var team in ListTeams)
            team.fillEmptyPlayerSpots(SurnamesNotInUse(), IsWomenLeague);
    }

    /// <summary>
    /// Returns a new list and leaves the given one in its order. With a count of 3, ratings 70, 90,
    /// 60, 80 give 90, 80, 70; a shorter list comes back whole.
    /// </summary>
    private static List<T> BestRated<T>(List<T> players, int count) where T : SportsPlayer =>
        [.. players.OrderByDescending(player => player.getPlayerRating()).Take(count)];
}
