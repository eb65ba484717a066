using TarvoEngine20.Basketball.Draft;
using TarvoEngine20.Basketball.Game;
using TarvoEngine20.Basketball.Teams;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Basketball.Season;

// Everything that happens between the user's game and the next day.
public partial class BasketballSeason
{
    /// <summary>
    /// Plays the rest of the day and moves to the next. Contracts, news and trades see the day just played; the calendar
    /// and the votes see the new one. The caller saves the season with its days.
    /// </summary>
    public void finishCurrentGameDay(string playerTeamId, IPostmanEngine postmanEngine, IAnalyticsSender analyticsSender)
    {
        Logger.log("finishCurrentGameDay " + currentDay);
        PlayComputerGames(analyticsSender);

        var data = DataContainer.Instance;
        Logger.TryLogged(() =>
        {
            manageContractOffers(playerTeamId, postmanEngine, analyticsSender);
            sendNewsMessages(data.getPersonaEngine(), data.getOrvikEngine(), postmanEngine, getTeamById(playerTeamId));
            if (isPreseason)
                return;

            if (areTradesOpen() && !isOffseason)
                generateTradeOffers(playerTeamId, postmanEngine, analyticsSender);
            else if (data.getListTradeOffers().Count > 0)
                data.saveTradeOffers([]);

            manageDraftClass(getTeamById(playerTeamId), postmanEngine);
        });

        Logger.log("Gamescores are safe");
        hasToFinishDay = false;
        currentDay++;
        AdvancePhase(playerTeamId, postmanEngine);
        manageAwardsForPlayers(data.getOrvikEngine(), postmanEngine, playerTeamId);
    }

    /// <summary>The scout of the draft class may report on a favourite.</summary>
    public void manageDraftClass(BasketballTeam? playerTeam, IPostmanEngine postmanEngine)
    {
        var data = DataContainer.Instance;
        if (playerTeam is null || data.GetDraftClass<BasketballDraftClass>() is not { } draftClass)
            return;

        draftClass.potentiallySendScoutReport(playerTeam, postmanEngine);
        data.SaveDraftClass(draftClass);
    }

    /// <summary>Plays every game of today that has no result yet; the user's game, stored already, keeps its own.</summary>
    private void PlayComputerGames(IAnalyticsSender analyticsSender)
    {
        if (getCurrentGameDay() is not { listGameScores.Count: > 0 } today)
            return;

        var teamsById = ListTeams.ToDictionary(team => team.id);
        foreach (var gameScore in today.listGameScores.Where(IsUnplayed))
            generateScoreForGameScore(gameScore, teamsById, null, analyticsSender);

        // Any later lookup may empty the cache of days, and today's results with it.
        StoreDay(today);
    }

    private static bool IsUnplayed(BasketballGameScore gameScore) =>
        gameScore.summary.Length == 0 && gameScore.finalHomeTeamScore == 0 && gameScore.finalVisitorTeamScore == 0;

    private void AdvancePhase(string playerTeamId, IPostmanEngine postmanEngine)
    {
        var data = DataContainer.Instance;
        if (isInPlayoffs)
        {
            playoffsDay++;
            if (currentPlayoffsStep == PlayoffsStepOver && !arePlayoffsFinished)
                finishPlayoffs();
            else
                checkIfPlayoffsDayIsNeeded();
            return;
        }

        var limit = isPreseason ? BasketGameConsts.PRESEASON_LENGTH : daysInSeason;
        if (currentDay < limit)
            return;

        if (isPreseason)
        {
            currentDay++;
            EndSpringTraining(playerTeamId, data.getPersonaEngine(), postmanEngine);
        }
        else
        {
            StartPlayoffs();
            if (getTeamById(playerTeamId) is { } playerTeam)
                postmanEngine.sendMinorTeamReportMessage(playerTeam, data.getMinorTeam<BasketballMinorTeam>());
        }
    }
}
