/*
 * Closes a season day through finishCurrentGameDay: the remaining games come first, then offers,
 * news, injuries, story and trades react to them, and only then does currentDay advance.
 * AdvancePhase next ends spring training, starts the playoffs or carries them on, before votes and
 * scouting run on the new date. These steps share the season's mutable state, chiefly currentDay,
 * the phase flags and the club lists, so moving one across MoveToNextDay changes the day it sees.
 * The surname lookups at the end stand apart from this sequence and only read rosters and name
 * tables.
 */
using TarvoEngine20.Baseball.Awards;
using TarvoEngine20.Baseball.Draft;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Statistics;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Features.Scouting;
using TarvoEngine20.Features.Universities;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;
using TarvoEngine20.Text.Story;

namespace TarvoEngine20.Baseball.Season;

// Everything that happens between the user's game and the next day.
public partial class BaseballSeason
{
    private const int YearProjectionsSpringDay = 1;
    private const int DaysPerWeeklyVote = 5;
    private const int DaysPerMonthlyVote = 20;
    /// <summary>
    /// With votes every 5 and 20 days, the last weekly one can fall on day 75 and the last monthly
    /// one on day 60.
    /// </summary>
    private const int LastDayForPeriodVotes = 78;
    /// <summary>
    /// Used at both ends of the season: as the first day an injury can be drawn, and as the least
    /// number of days that must remain.
    /// </summary>
    private const int InjuryFreeDays = 8;
    private const int FirstInterviewDay = 10;
    private const int LastInterviewDay = 69;
    private const string PositionAcronymsKey = "batter_positions_acronyms";
    private const string PositionNamesKey = "batter_positions";

    /// <summary>
    /// Plays the rest of the day and moves to the next. News, injuries and trades see the day just played;
    /// the calendar, the awards and the scouts see the new one. The caller saves.
    /// </summary>
    public async Task finishCurrentGameDay(
        IStringProvider context, string playerTeamId, IPersonaEngine personaEngine, IOrvikEngine orvikEngine,
        IPostmanEngine postmanEngine, INeverendingEngine neverendingEngine, IAnalyticsSender analyticsSender)
    {
        var player = DataContainer.Instance.RequirePlayer();
        var playerTeam = RequireTeam(playerTeamId);

        // Has to come first: the recap below looks for a game of the user's club that has been
        // played.
        generateGamesForCurrentDay(
            playerTeamId, personaEngine, postmanEngine, neverendingEngine, analyticsSender, player, playerTeam);
        // Logged on its own, so a failure here costs only the standings and the mail and trade
        // steps below still run.
        Logger.TryLogged(() => AddStandingsToRecap(orvikEngine, playerTeamId));

        // A lost mail or trade offer must never keep the career from reaching the next day.
        Logger.TryLogged(() =>
        {
            ManageContractOffers(playerTeamId, postmanEngine, analyticsSender);
            SendNewsMessages(personaEngine, orvikEngine, postmanEngine, neverendingEngine, playerTeam);
            ManageInjuries(postmanEngine, playerTeamId);

            // Spring training skips the draft class, the universities and the story; its only
            // extra is the projections mail, sent on one day.
            if (!isPreseason)
            {
                manageDraftClass(playerTeam, postmanEngine);
                ManageUniversities(playerTeam, postmanEngine);
                AdvanceStory(player, playerTeam, neverendingEngine, postmanEngine, analyticsSender);
            }
            else if (currentDay == YearProjectionsSpringDay)
            {
                (postmanEngine as BaseballPostmanEngine)?.SendYearProjectionsMessage(this, playerTeamId);
            }

            ManageTradeOffers(playerTeamId, postmanEngine, analyticsSender, context);
            // Last in the block, so an exception in an earlier step skips it and the previous
            // balance level stays in force.
            BalancePitching();
        });

        MoveToNextDay();
        // Reads the day that MoveToNextDay has just set, which is why the phase limits are
        // compared with the new currentDay and not the one played.
        Logger.TryLogged(() => AdvancePhase(playerTeam, personaEngine, postmanEngine));
        manageAwardsForPlayers(context, personaEngine, orvikEngine, postmanEngine, playerTeamId);

        if (IsInternationalScoutingOpen)
            await ScoutingEngine.GetInstance().GenerateScoutingDay(playerTeam, postmanEngine).ConfigureAwait(false);
    }

    /// <summary>Ends the user's recap of a regular-season day on the standings as the day's last game left them.</summary>
    private void AddStandingsToRecap(IOrvikEngine orvikEngine, string playerTeamId)
    {
        // The article gets no standings during the playoffs, with another kind of article engine,
        // or when the user's club had no game or has not played it.
        if (isInPlayoffs || orvikEngine is not BaseballOrvikEngine articles
            || getTodayTeamGameScore(playerTeamId) is not { } game || !game.hasBeenPlayed())
        {
            return;
        }

        var (winner, loser) = (RequireTeam(game.getWinnerTeamId()), RequireTeam(game.getLoserTeamId()));
        articles.AddStandingsToRecap(game.id, winner, loser, StandingOf(winner), StandingOf(loser));
    }

    /// <summary>Where a club stands in its conference, as an article tells it.</summary>
    public OrvikTeamStats StandingOf(SportsTeam team) =>
        OrvikTeamStats.getOrvikTeamStatsFromTeamStats(ListTeams, ListTeamsStats, team, RequireTeamStats(team.id));

    /// <summary>Leans the simulation against the league's batting average, so that it stays near .250 over the years.</summary>
    public void BalancePitching() =>
        shouldBalancePitching = BalanceLevelFor(ListTeams.Average(BaseballStatsEngine.getTeamCareerBattingAverageAverage));

    /// <summary>Holds the vote that falls on the current day, if any.</summary>
    public void manageAwardsForPlayers(
        IStringProvider context, IPersonaEngine personaEngine, IOrvikEngine orvikEngine,
        IPostmanEngine postmanEngine, string playerTeamId)
    {
        if (isInPlayoffs || isPreseason || currentDay <= 0)
            return;

        // Only the first matching case runs, so a day holds at most one vote. Day 40 divides by
        // both 20 and 5 and gets the monthly vote because that case stands first; day 45 gets the
        // weekly one. A yearly election moved to a multiple of 5 up to day 78 would lose its day
        // to these period votes.
        switch (currentDay)
        {
            case GameConsts.ALL_STAR_DAY:
                BaseballAwarder.voteForAllStarPlayers(context, this, personaEngine, orvikEngine, postmanEngine, playerTeamId);
                break;
            case <= LastDayForPeriodVotes when currentDay % DaysPerMonthlyVote == 0:
                BaseballAwarder.voteForPlayersOfMonth(context, this, personaEngine, playerTeamId, postmanEngine);
                break;
            case <= LastDayForPeriodVotes when currentDay % DaysPerWeeklyVote == 0:
                BaseballAwarder.voteForPlayersOfWeek(context, this, personaEngine, playerTeamId, postmanEngine);
                break;
            case GameConsts.DEFENSIVE_PLAYERS_YEAR_ELECTION_DAY:
                // Needs the baseball mail and article engines themselves: the casts throw for any
                // other implementation.
                BaseballAwarder.VoteForDefenderOfTheYear(
                    this, context.getStringArray(PositionAcronymsKey), personaEngine,
                    (BaseballPostmanEngine)postmanEngine, (BaseballOrvikEngine)orvikEngine);
                break;
            case GameConsts.POSITION_PLAYERS_YEAR_ELECTION_DAY:
                BaseballAwarder.voteForPositionPlayersOfTheYear(
                    this, context.getStringArray(PositionAcronymsKey), context.getStringArray(PositionNamesKey),
                    personaEngine, postmanEngine, orvikEngine);
                break;
            case GameConsts.MVP_ELECTION_DAY:
                BaseballAwarder.voteForMvpPlayers(context, this, personaEngine, postmanEngine, playerTeamId);
                break;
            case GameConsts.ROTY_ELECTION_DAY:
                BaseballAwarder.voteForRookieOfYear(context, this, personaEngine, postmanEngine, playerTeamId);
                break;
            case GameConsts.CROWNS_ELECTION_DAY:
                BaseballAwarder.voteForTripleCrowns(this);
                break;
        }
    }

    /// <summary>The daily draw for one injury in the league. The season's first and last days are spared.</summary>
    public void ManageInjuries(IPostmanEngine postmanEngine, string playerTeamId)
    {
        // Both bounds are inclusive. In a season of 90 days, for example, injuries could be drawn
        // from day 8 to day 82, where 90 - 82 is still 8.
        var isInjuryDay = IsRegularSeason && currentDay >= InjuryFreeDays && daysInSeason - currentDay >= InjuryFreeDays;
        if (!AreInjuriesEnabled || !isInjuryDay || RandomExtension.RollD100() >= BaseballGameConsts.PROBABILITY_OF_INJURY)
            return;

        var isPitcher = RandomExtension.GetRandomBool();
        var team = ListTeams.SampleRequired();
        BaseballPlayer? victim = isPitcher ? team.listPitchers.Sample() : team.listBatters.Sample();
        // The pattern also rejects null, so a draw without a victim ends here. A player who has a
        // uniqueId is spared too, and nobody is drawn in his place that day.
        if (victim is not { uniqueId: null })
            return;

        victim.GetAnInjury();
        // The user only gets a report and his lineup is left as it is, while another club's
        // rotation and batting order are rearranged at once.
        if (team.id == playerTeamId)
        {
            postmanEngine.SendInjuryReport(team, victim);
        }
        else
        {
            team.rotatePitchersLineup(forPlayoffs: false);
            team.rotateBattersLineup();
        }

        Logger.log($"{victim.name} got an injury for {victim.InjuryDays} days");
    }

    public void manageDraftClass(SportsTeam playerTeam, IPostmanEngine postmanEngine)
    {
        // Without a draft class there is nothing to report or to save.
        if (DataContainer.Instance.GetDraftClass<BaseballDraftClass>() is not { } draftClass)
            return;

        // The report comes before both saves, so whatever it changes in the class or the scouts is
        // stored the same day.
        draftClass.potentiallySendScoutReport(playerTeam, postmanEngine);
        DataContainer.Instance.SaveDraftClass(draftClass);
        ScoutingEngine.GetInstance().SaveDraftScouts();
    }

    public bool CanHaveInterview() => IsRegularSeason && currentDay is >= FirstInterviewDay and <= LastInterviewDay;

    /// <summary>
    /// The calendar is checked first, so no die is rolled outside days 10 to 69.
    /// </summary>
    public bool ShouldHaveInterview() =>
        CanHaveInterview() && RandomExtension.RollD100() < BaseballGameConsts.INTERVIEW_PROBABILITY;

    /// <summary>
    /// On each side the more extreme limit is tested first. An average of .260 is not above .268
    /// but is above .258, giving 2; .240 is not below .238 but is below .243, giving -1. Limits are
    /// strict, so .243 and .253 themselves still give 0. The scale is uneven: it reaches 3 upwards
    /// but only -2 downwards.
    /// </summary>
    internal static int BalanceLevelFor(double leagueAverage) => leagueAverage switch
    {
        > 0.268 => 3,
        > 0.258 => 2,
        > 0.253 => 1,
        < 0.238 => -2,
        < 0.243 => -1,
        _ => 0,
    };

    private void ManageUniversities(BaseballTeam playerTeam, IPostmanEngine postmanEngine)
    {
        if (currentDay == BaseballGameConsts.UNIVERSITY_CHAMPIONSHIP_END)
            UniversityEngine.GetInstance().generateUniversitiesRanking(playerTeam, DataContainer.Instance.getListStaffNames(), postmanEngine);
        else if (currentDay == BaseballGameConsts.UNIVERSITY_FRIENDSHIP_DAY)
            postmanEngine.SendUniversitiesNudgeMessage();
    }

    private void AdvanceStory(
        PlayerProfile player, BaseballTeam playerTeam, INeverendingEngine neverendingEngine,
        IPostmanEngine postmanEngine, IAnalyticsSender analyticsSender)
    {
        var rival = GetBaseballTeamById(playerTeam.rivalTeamId);
        // Called before the rivalry result is cleared below, so that the story can still count a
        // win from the day just played.
        var offersReward =
            neverendingEngine.onSeasonDayPassed(player, playerTeam, rival, currentDay, isInPlayoffs, postmanEngine);

        // Left set, one game against the rival would count again on every playoff day that the club sits out.
        playerTeam.HasRecentlyWonAgainstRival = null;

        if (offersReward)
            giveSpecialPlayer(playerTeam, analyticsSender);
    }

    private void ManageTradeOffers(
        string playerTeamId, IPostmanEngine postmanEngine, IAnalyticsSender analyticsSender, IStringProvider context)
    {
        // Once trading is closed, or in the offseason or preseason, offers still pending are
        // wiped, so none outlives the period in which it was made. The count check avoids saving
        // an empty list again each day.
        if (areTradesOpen() && !isOffseason && !isPreseason)
            generateTradeOffers(playerTeamId, postmanEngine, analyticsSender, context);
        else if (DataContainer.Instance.getListTradeOffers().Count > 0)
            DataContainer.Instance.saveTradeOffers([]);
    }

    private void MoveToNextDay()
    {
        Logger.log("Gamescores are safe");
        hasToFinishDay = false;
        currentDay++;
        // Counts only days that began in the playoffs. The day on which AdvancePhase starts them
        // is not counted, since this runs before it; the bracket relies on the counter to tell
        // when the wild-card day is over.
        if (isInPlayoffs)
            playoffsDay++;
    }

    private void AdvancePhase(BaseballTeam playerTeam, IPersonaEngine personaEngine, IPostmanEngine postmanEngine)
    {
        // Must be tested first: currentDay keeps growing during the playoffs, so the season-length
        // test below would otherwise start them again.
        if (isInPlayoffs)
        {
            AdvancePlayoffs();
        }
        else if (isPreseason && currentDay >= BaseballGameConsts.PRESEASON_LENGTH)
        {
            Logger.log("End of Spring training!");
            endSpringTraining(playerTeam.id, personaEngine, postmanEngine, isRetry: false);
        }
        else if (currentDay >= daysInSeason)
        {
            startPlayoffs();
            if (DataContainer.Instance.getMinorTeam<BaseballMinorTeam>() is { } minorTeam)
                postmanEngine.sendMinorTeamReportMessage(playerTeam, minorTeam);
        }
    }

    private static List<string> LastNames => DataContainer.Instance.getListLastNames();

    /// <summary>
    /// The players' surnames that no player of the league wears yet, nor a predefined player who may still join it;
    /// the whole table once all are taken.
    /// </summary>
    public List<string> SurnamesNotInUse() => NotInUse(LastNames);

    /// <summary>The names of a table that nobody wears yet, as <see cref="SurnamesNotInUse"/> finds them.</summary>
    public List<string> NotInUse(List<string> names)
    {
        // Collects names from the clubs, from the free-agent pool if there is one, and from the
        // predefined batters and pitchers. A set keeps each lookup cheap while the whole table is
        // filtered.
        var data = DataContainer.Instance;
        var worn = ListTeams.Concat(freeAgentsTeam is null ? [] : [freeAgentsTeam])
            .SelectMany(team => team.GetListAllPlayers()).Select(player => player.name)
            .Concat(data.getExistingBatters().Values.SelectMany(group => group).Select(player => player.name))
            .Concat(data.getExistingPitchers().Values.SelectMany(group => group).Select(player => player.name))
            .ToHashSet();
        // Compares the full player name exactly, including case, so a table entry is dropped only
        // when it equals a worn name.
        var free = names.FindAll(name => !worn.Contains(name));
        // The fallback hands back the caller's own list, not a new one, so changing the result
        // could change the shared table. It allows duplicates rather than leaving nothing to pick
        // from; an empty table still comes back empty.
        return free.Count > 0 ? free : names;
    }
}
