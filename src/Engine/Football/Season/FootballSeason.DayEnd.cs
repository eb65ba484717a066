using TarvoEngine20.Football.Draft;
using TarvoEngine20.Football.Teams;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Football.Season;

// Everything that happens between the user's game and the next day.
public partial class FootballSeason
{
    /// <summary>
    /// Plays the day's other games, then the contracts, news, trades and scouts of the day just played; moves the calendar
    /// and the phase on; then holds the votes of the new day. The caller saves.
    /// </summary>
    public void finishCurrentGameDay(string playerTeamId, IPostmanEngine postmanEngine, IAnalyticsSender analyticsSender)
    {
        var data = DataContainer.Instance;
        var personaEngine = data.getPersonaEngine();
        var orvikEngine = data.getOrvikEngine();
        var football = FootballDataContainer.Instance;
        var mapIdsAndTeams = listTeams.ToDictionary(team => team.id);
        var onFieldPersonaEngine = football.getOnFieldPersonaEngine();
        var strategies = football.getGameStrategies();
        var playerTeam = getTeamById(playerTeamId);

        if (getCurrentGameDay() is { } today)
        {
            foreach (var gameScore in today.listGameScores.Where(score => score.summary.Length == 0 && !score.hasBeenPlayed()))
                generateScoreForGameScore(gameScore, mapIdsAndTeams, onFieldPersonaEngine, strategies, analyticsSender);

            onGameDayChanged(today);
        }

        // A lost mail or trade offer must never keep the career from reaching the next day.
        Logger.TryLogged(() =>
        {
            manageContractOffers(playerTeamId, postmanEngine, analyticsSender);
            sendNewsMessages(personaEngine, orvikEngine, postmanEngine, playerTeam);
            if (!isPreseason)
            {
                if (areTradesOpen() && !isOffseason)
                    generateTradeOffers(playerTeamId, postmanEngine);
                else if (data.getListTradeOffers().Count > 0)
                    data.saveTradeOffers([]);

                manageDraftClass(playerTeam, postmanEngine);
            }
        });

        Logger.log("Gamescores are safe");
        hasToFinishDay = false;
        currentDay++;
        if (isInPlayoffs)
        {
            playoffsDay++;
            Logger.log("Finishing playoffs game day in step " + currentPlayoffsStep);
            AdvancePlayoffs();
        }
        else
        {
            AdvanceLeaguePhase(playerTeamId, playerTeam, personaEngine, postmanEngine);
        }

        manageAwardsForPlayers(personaEngine, orvikEngine, postmanEngine, playerTeamId);
    }

    /// <summary>Lets the draft class, once there is one, reveal one of the user's favourite prospects.</summary>
    public void manageDraftClass(FootballTeam? playerTeam, IPostmanEngine postmanEngine)
    {
        var data = DataContainer.Instance;
        if (playerTeam is null || data.GetDraftClass<FootballDraftClass>() is not { } draftClass)
            return;

        draftClass.potentiallySendScoutReport(playerTeam, postmanEngine);
        data.SaveDraftClass(draftClass);
    }

    // The preseason ends after its fourth day, the league after its sixteenth.
    private void AdvanceLeaguePhase(
        string playerTeamId, FootballTeam? playerTeam, IPersonaEngine personaEngine, IPostmanEngine postmanEngine)
    {
        var limit = isPreseason ? FootballGameConsts.PRESEASON_LENGTH : daysInSeason;
        if (currentDay < limit)
            return;

        if (isPreseason)
        {
            currentDay++;
            EndSpringTraining(playerTeamId, personaEngine, postmanEngine);
            return;
        }

        StartPlayoffs();
        if (playerTeam is not null && DataContainer.Instance.getMinorTeam<FootballMinorTeam>() is { } minorTeam)
            postmanEngine.sendMinorTeamReportMessage(playerTeam, minorTeam);
    }
}
