/*
 * Seeds the playoff bracket from the standings, adds its games one day at a time, then awards the
 * titles and takes the league through the preseason. StartPlayoffs picks the clubs and calls
 * checkIfPlayoffsDayIsNeeded, which either appends a game day or moves currentPlayoffsStep on. The
 * series score is read from playoffsWins in the clubs' records, so a day's results must be folded
 * in before the next check. Titles and season scores read the same records and must be settled
 * before upgradeTeamsAfterSeason zeroes them.
 */
using TarvoEngine20.Basketball.Game;
using TarvoEngine20.Basketball.Teams;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Basketball.Season;

// Four clubs, two per conference: best-of-three semi-finals, then a best-of-five finale. Then the titles and the new year.
public partial class BasketballSeason
{
    public const int PlayoffsStepSemiFinals = 1;
    public const int PlayoffsStepFinale = 2;
    public const int PlayoffsStepOver = 3;

    private const int SemiFinalWins = 2;
    private const int FinaleWins = 3;
    /// <summary>
    /// StartPlayoffs takes the clubs by fixed index and the semi-finals read exactly four ids, so
    /// raising this number alone would not widen the bracket.
    /// </summary>
    private const int PlayoffClubsPerConference = 2;
    private const int ScorePerWin = 10;
    /// <summary>
    /// The bonuses add up: a club with 50 wins that loses the finale scores 500 + 50 + 75 = 625.
    /// </summary>
    private const int ScoreForPlayoffs = 50;
    private const int ScoreForFinale = 75;
    private const int ScoreForTitle = 100;
    private const double PlayoffsMoneyBonus = 0.5;
    private const double SecondNamedAwardMoneyBonus = 1.0;

    /// <summary>The first two of each conference meet, the west's pair and the east's pair.</summary>
    public void StartPlayoffs()
    {
        Logger.log("Starting the Playoffs");
        var standings = new StandingsCalculator<BasketballTeam>(ListTeams, ListTeamsStats).listTeams;
        var west = standings.FindAll(team => team.conference == SportsTeam.CONFERENCE_WEST);
        var east = standings.FindAll(team => team.conference == SportsTeam.CONFERENCE_EAST);
        // Checked before any playoff field is set, so a league that is too small throws with its
        // season state as it was.
        if (west.Count < PlayoffClubsPerConference || east.Count < PlayoffClubsPerConference)
            throw new InvalidOperationException("Each conference needs two clubs for the playoffs.");

        arePlayoffsFinished = false;
        seasonType = SEASON_TYPE_PLAYOFFS;
        playoffsDay = 1;
        currentPlayoffsStep = PlayoffsStepSemiFinals;
        playoffsChampionTeamId = null;
        // The order is a contract: indexes 0 and 1 are the western series, 2 and 3 the eastern
        // one.
        listPlayoffsTeamIds = [west[0].id, west[1].id, east[0].id, east[1].id];
        listPlayoffsFinaleTeamIds = [];
        // Comes last because it reads the step and the ids set above; it adds the first semi-final
        // day.
        checkIfPlayoffsDayIsNeeded();
    }

    /// <summary>Adds the series' next game to the day, unless a side has its wins already. The first club is always at home.</summary>
    public BasketballGameDay? createPlayoffsSeriesGameIfNeeded(
        string firstTeamId, string secondTeamId, int winsRequired, BasketballGameDay? gameDay)
    {
        // At 1-1 with two wins required a third game is added; at 2-0 or 2-1 the day comes back as
        // it was given.
        if (PlayoffWins(firstTeamId) >= winsRequired || PlayoffWins(secondTeamId) >= winsRequired)
            return gameDay;

        // Created only when a game is needed, so null after both semi-finals were asked means that
        // both are decided. The second series joins the day the first one made.
        gameDay ??= new BasketballGameDay();
        gameDay.addGameScore(new BasketballGameScore { homeTeamId = firstTeamId, visitorTeamId = secondTeamId });
        return gameDay;
    }

    /// <summary>Schedules the next playoff day, or moves on to the finale, or ends the playoffs.</summary>
    public void checkIfPlayoffsDayIsNeeded()
    {
        // Every call that finds an open series appends a day, so a second call before that day is
        // played would schedule an extra game.
        if (currentPlayoffsStep == PlayoffsStepSemiFinals)
        {
            Logger.log("Playoffs step 1");
            var ids = listPlayoffsTeamIds;
            var day = createPlayoffsSeriesGameIfNeeded(ids[0], ids[1], SemiFinalWins, null);
            day = createPlayoffsSeriesGameIfNeeded(ids[2], ids[3], SemiFinalWins, day);
            if (day is not null)
            {
                Logger.log("We have a game day");
                addGameDay(day);
                return;
            }

            Logger.log("Apparently we can play the finales");
            foreach (var teamId in ids)
                Logger.log(RequireTeam(teamId).city + " has " + PlayoffWins(teamId) + " pwins");

            // With both series decided the winners have two wins and the losers one at most, so
            // the top two are the series winners. Wins of 2, 1, 0, 2 give ids[0] and ids[3]. The
            // sort is stable, which puts the western club first and so at home throughout the
            // finale.
            listPlayoffsFinaleTeamIds = [.. ids.OrderByDescending(PlayoffWins).Take(2)];
            // Only after the finalists are picked, as the sort needs these wins. Left in place,
            // the two semi-final wins would let a single finale win reach the three required.
            foreach (var teamId in ids)
                getTeamStatsById(teamId)?.reinitPlayoffsStats();

            // Runs on into the finale below, so the same call that closes the semi-finals also
            // schedules the first finale game.
            currentPlayoffsStep = PlayoffsStepFinale;
        }

        if (currentPlayoffsStep != PlayoffsStepFinale)
            return;

        Logger.log("Playoffs step 2");
        var (first, second) = (listPlayoffsFinaleTeamIds[0], listPlayoffsFinaleTeamIds[1]);
        if (createPlayoffsSeriesGameIfNeeded(first, second, FinaleWins, null) is { } finaleDay)
        {
            Logger.log("Adding playoffs finale game");
            LogFinalists(first, second, " pwins in finale");
            Logger.log("^Now you know who's up");
            addGameDay(finaleDay);
            return;
        }

        Logger.log("Apparently playoffs are over");
        LogFinalists(first, second, " pwins in finale");
        currentPlayoffsStep = PlayoffsStepOver;
        finishPlayoffs();
    }

    /// <summary>
    /// Needs a decided finale: the second club is champion whenever the first does not have exactly
    /// three wins. A repeated call changes nothing.
    /// </summary>
    public void finishPlayoffs()
    {
        if (arePlayoffsFinished)
            return;

        Logger.log("Finishing playoffs");
        var (first, second) = (listPlayoffsFinaleTeamIds[0], listPlayoffsFinaleTeamIds[1]);
        playoffsChampionTeamId = PlayoffWins(first) == FinaleWins ? first : second;
        arePlayoffsFinished = true;
    }

    /// <summary>Conference titles, the playoff bonus and the league title, with a named award for a second and a third.</summary>
    public void AddTeamTitlesAtSeasonEnd(SportsTeam coachTeam, IPostmanEngine postmanEngine)
    {
        // Ranked from the current records, so the conference titles go to the first club of each
        // conference as the standings are now.
        var standings = new StandingsCalculator<BasketballTeam>(ListTeams, ListTeamsStats).listTeams;
        foreach (var conference in new[] { SportsTeam.CONFERENCE_WEST, SportsTeam.CONFERENCE_EAST })
            standings.Find(team => team.conference == conference)?.addAwardTitle(SportsTeam.AWARD_CONFERENCE_CHAMPION);

        if (listPlayoffsTeamIds.Contains(coachTeam.id) && !isHardMode)
            coachTeam.addMoneyBonus(PlayoffsMoneyBonus);

        // Without a champion the conference titles and the playoff bonus above still stand, and
        // nothing more is given.
        if (getTeamById(playoffsChampionTeamId) is not { } champion)
            return;

        var isUserChampion = champion.id == coachTeam.id;
        // Looks for an earlier league title, which is why the new one is added only at the end.
        // The first title brings no named award, the second the Halden, the third the Marek, and a
        // fourth just the title.
        if (champion.hasAward(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION))
        {
            if (!champion.hasAward(SportsTeam.AWARD_HALDEN_AWARD))
            {
                champion.addAwardTitle(SportsTeam.AWARD_HALDEN_AWARD);
                if (isUserChampion)
                    postmanEngine.sendHaldenAwardMessage(champion);
            }
            else if (!champion.hasAward(SportsTeam.AWARD_MAREK_AWARD))
            {
                champion.addAwardTitle(SportsTeam.AWARD_MAREK_AWARD);
                if (isUserChampion)
                {
                    postmanEngine.sendMarekAwardMessage(champion);
                    if (!isHardMode)
                        champion.addMoneyBonus(SecondNamedAwardMoneyBonus);
                }
            }
        }

        champion.addAwardTitle(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION);
    }

    /// <summary>A champion scores ten a win and 225 more.</summary>
    public int GetSeasonScore(string teamId) =>
        ScorePerWin * (getTeamStatsById(teamId)?.wins ?? 0)
        + (listPlayoffsTeamIds.Contains(teamId) ? ScoreForPlayoffs : 0)
        + (listPlayoffsFinaleTeamIds.Contains(teamId) ? ScoreForFinale : 0)
        + (playoffsChampionTeamId == teamId ? ScoreForTitle : 0);

    /// <summary>Every player's season end, Elo back to the start, new plans for computer clubs, and zeroed standings.</summary>
    public void upgradeTeamsAfterSeason(string coachTeamId, bool isPreseason)
    {
        foreach (var team in ListTeams)
        {
            var record = getTeamStatsById(team.id);
            team.upgradeTeamAfterSeason(true, team.id != coachTeamId, isPreseason);
            // Zeroed after the club's upgrade; a club without a record is still upgraded.
            record?.reinitStats();
        }
    }

    /// <summary>
    /// A club's city is drawn at random for LegendsContestCity; a league without clubs has none to
    /// draw from.
    /// </summary>
    public override void restartSeason()
    {
        base.restartSeason();
        if (ListTeams.Count > 0)
            LegendsContestCity = ListTeams.SampleRequired().city;
    }

    /// <summary>Four games for every club before the season, from day 0.</summary>
    public void StartSpringTraining(string playerTeamId, IPersonaEngine personaEngine, IPostmanEngine postmanEngine) =>
        beginSpringTraining(BasketGameConsts.PRESEASON_LENGTH, () => OrganizeComputerClubs(playerTeamId), personaEngine, postmanEngine);

    /// <summary>The preseason's games go into the careers and the league's 82 days are drawn.</summary>
    public void EndSpringTraining(string playerTeamId, IPersonaEngine personaEngine, IPostmanEngine postmanEngine)
    {
        closeSpringTrainingSchedule(personaEngine);
        upgradeTeamsAfterSeason(playerTeamId, isPreseason: true);
        postmanEngine.sendSpringTrainingEndMessage();

        var lastNames = DataContainer.Instance.getListLastNames();
        foreach (var team in ListTeams)
            team.fillEmptyPlayerSpots(lastNames);

        // Follows the filling of the rosters, so that players who have just joined are placed too.
        OrganizeComputerClubs(playerTeamId);
    }

    /// <summary>
    /// The user's club is left out, so its positions are not rearranged for him.
    /// </summary>
    private void OrganizeComputerClubs(string playerTeamId)
    {
        foreach (var team in ListTeams.Where(team => team.id != playerTeamId))
            team.organizePositions();
    }

    /// <summary>
    /// A club without a record counts as having no wins.
    /// </summary>
    private int PlayoffWins(string teamId) => getTeamStatsById(teamId)?.playoffsWins ?? 0;

    private void LogFinalists(string first, string second, string suffix)
    {
        Logger.log(RequireTeam(first).city + " has " + PlayoffWins(first) + suffix);
        Logger.log(RequireTeam(second).city + " has " + PlayoffWins(second) + suffix);
    }
}
