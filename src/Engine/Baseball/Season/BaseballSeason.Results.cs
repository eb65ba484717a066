/*
 * Plays a day's computer-run games pitch by pitch and folds finished games into clubs, ratings and
 * records. generateGamesForCurrentDay walks today's scores; generateScoreForGameScore plays one to
 * its end, fills in the score and hands the game to updateTeamsFromGame, which also takes a game
 * finished elsewhere. There the ratings move first, then updateTeamFromGame runs once per club for
 * rosters, popularity and standings. The methods share the season's currentDay, currentGameDay,
 * ListTeams and ListTeamsStats. Fold a game in once: nothing here remembers that it was counted,
 * so a second call would add its result again.
 */
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;
using TarvoEngine20.Text.Story;

namespace TarvoEngine20.Baseball.Season;

// Playing the computer-run games of a day, and folding any finished game into the league.
public partial class BaseballSeason
{
    private const int FirstDayForRivalry = 4;
    /// <summary>
    /// The margin needed is 5 minus currentDay / 10 in whole numbers: 5 runs on day 4, 4 on day 10,
    /// 3 on day 25.
    /// </summary>
    private const int OpeningRivalryMargin = 5;
    private const int DaysPerRivalryMarginStep = 10;

    // A winner gains a twentieth of the loser's popularity; the loser gives up a little less than that.
    private const double PopularityWinDivisor = 20;
    private const double PopularityLossDivisor = 22;
    private const double RivalryPopularityFactor = 1.2;

    private const string MinorTeamPointsSource = "minor";

    /// <summary>Plays the day's unplayed games. Safe to run again after a failure: played games are skipped.</summary>
    public void generateGamesForCurrentDay(
        string playerTeamId, IPersonaEngine personaEngine, IPostmanEngine postmanEngine, INeverendingEngine neverendingEngine,
        IAnalyticsSender analyticsSender, PlayerProfile player, BaseballTeam playerTeam)
    {
        if (currentGameDay is not { } gameDay)
            return;

        // ToDictionary throws on a duplicate id, so club ids must be unique in the league.
        var teamsById = ListTeams.ToDictionary(team => team.id);
        foreach (var score in gameDay.listGameScores)
        {
            if (string.IsNullOrEmpty(score.summary) && !score.hasBeenPlayed())
                generateScoreForGameScore(score, teamsById, personaEngine, analyticsSender);

            // Scores filled in before this call are checked too, and the check follows the play
            // above because it needs the loser and the runs. A club that already has a rival gets
            // no new one.
            if (playerTeam.rivalTeamId is null && score.getLoserTeamId() == playerTeamId && StartsRivalry(score))
                neverendingEngine.createNewRival(player, playerTeam, teamsById[score.getWinnerTeamId()], postmanEngine);
        }
    }

    public void generateScoreForGameScore(
        BaseballGameScore gameScore, Dictionary<string, BaseballTeam> mapIdsAndTeams,
        IPersonaEngine personaEngine, IAnalyticsSender analyticsSender)
    {
        var game = new BaseballGame(mapIdsAndTeams[gameScore.homeTeamId], mapIdsAndTeams[gameScore.visitorTeamId])
        {
            shouldBalancePitching = shouldBalancePitching,
            IsUsingAutoBalanceV3 = IsUsingAutoBalanceV3,
        };

        while (!game.IsFinished)
            game.playNextPitch(gameScore, personaEngine);

        gameScore.initFromGame(game);
        // No inbox is passed, so this path must not reach the user-club branch of
        // updateTeamFromGame, which throws without one outside preseason.
        updateTeamsFromGame(game, playerTeamId: "", postmanEngine: null, analyticsSender);
    }

    /// <summary>Folds a finished game into the league. The inbox is needed only when the user's club played.</summary>
    public void updateTeamsFromGame(
        BaseballGame? game, string playerTeamId, IPostmanEngine? postmanEngine, IAnalyticsSender analyticsSender)
    {
        if (game is null)
            return;

        // Ratings are exchanged once for the pair, before the per-club step; inside that step they
        // would move twice per game.
        updateEloFromGame(game.HomeTeam, game.VisitorTeam, game.WinnerTeam.id);
        updateTeamFromGame(game, playerTeamId, game.HomeTeam, postmanEngine, analyticsSender);
        updateTeamFromGame(game, playerTeamId, game.VisitorTeam, postmanEngine, analyticsSender);
    }

    /// <summary>
    /// There are no draws: a winner id other than the home club's counts as a visitor win.
    /// </summary>
    public void updateEloFromGame(BaseballTeam homeTeam, BaseballTeam visitorTeam, string winnerTeamId) =>
        EloRating.Exchange(homeTeam, visitorTeam, hasHomeWon: winnerTeamId == homeTeam.id);

    public void updateTeamFromGame(
        BaseballGame game, string playerTeamId, BaseballTeam foundTeam,
        IPostmanEngine? postmanEngine, IAnalyticsSender analyticsSender)
    {
        // The lists are written back to the league's own object, looked up by id; an unknown id
        // throws before anything of this club changes.
        var club = RequireTeam(foundTeam.id);
        var hasWon = game.WinnerTeam.id == foundTeam.id;
        var isPlayerTeam = foundTeam.id == playerTeamId;

        if (isPlayerTeam)
        {
            foundTeam.rotateBullpen();
            foundTeam.rotateStarters();
        }
        else
        {
            ManageComputerClub(foundTeam, hasWon);
        }

        // Copied after the rotation so that the league gets the new order. The new lists hold the
        // same player objects: reordering one list later leaves the other alone, while a change to
        // a player shows in both.
        club.listBatters = [.. foundTeam.listBatters];
        club.listPitchers = [.. foundTeam.listPitchers];

        if (isPlayerTeam && !isPreseason)
        {
            ArgumentNullException.ThrowIfNull(postmanEngine);
            if (foundTeam.coachingStyle == SportsTeam.COACHING_TEAM_BUILDING)
                foundTeam.ApplyMoraleBonus(BaseballGameConsts.COACHING_MORALE_BONUS);

            PlayMinorGame(foundTeam, hasWon, postmanEngine);
            // Called after rival and other games alike; the first argument tells which it was.
            foundTeam.hasPlayedAgainstRival(OpponentOf(game, foundTeam).id == foundTeam.rivalTeamId, hasWon);
        }

        if (currentDay == GameConsts.ALL_STAR_DAY)
            relaxCompleteTeam(club);

        // A club without a record skips popularity and streak too, as both are updated inside that
        // call.
        if (getTeamStatsById(foundTeam.id) is { } teamStats)
            updateTeamStatsAfterGame(game, foundTeam, teamStats, hasWon);
    }

    public void updateTeamStatsAfterGame(BaseballGame game, BaseballTeam foundTeam, SportsTeamStats teamStats, bool hasWon)
    {
        var opponent = OpponentOf(game, foundTeam);
        // A win is worth a share of the opponent's popularity, a defeat costs a share of the
        // club's own. Beating a club at 60 gives 60 / 20 = 3; losing while at 60 gives -60 / 22 =
        // -2.73. Against a rival these become 3.6 and -3.27.
        var swing = hasWon ? opponent.popularity / PopularityWinDivisor : -foundTeam.popularity / PopularityLossDivisor;
        if (opponent.id == foundTeam.rivalTeamId)
            swing *= RivalryPopularityFactor;

        // The cast cuts towards zero: 3.6 becomes 3, -2.73 becomes -2, and a swing smaller than 1
        // either way becomes 0.
        foundTeam.addPopularity((int)swing);
        foundTeam.updateStreak(hasWon);
        // Must follow updateStreak, so that the record receives the streak with this game in it.
        teamStats.RecordResult(hasWon, isInPlayoffs, foundTeam.streak);
    }

    /// <summary>Today's scheduled game between the same home and visiting clubs.</summary>
    public BaseballGameScore? getGameScoreForTeamAndDay(BaseballGameScore gameScore) =>
        currentGameDay?.listGameScores.Find(scheduled =>
            scheduled.homeTeamId == gameScore.homeTeamId && scheduled.visitorTeamId == gameScore.visitorTeamId);

    public void updateGameScoreForTeamAndDay(BaseballGameScore gameScore)
    {
        // Both clubs must match in the same home and visitor roles: a swapped pairing throws, as
        // does a day that is not in the schedule.
        var scheduled = getGameScoreForTeamAndDay(gameScore)
            ?? throw new InvalidOperationException($"These two clubs do not meet on day {currentDay}.");
        // Copying into the scheduled object, not replacing it, keeps it the one that today's list
        // and its other holders refer to.
        scheduled.copy(gameScore);
    }

    public void relaxCompleteTeam(BaseballTeam team) => team.ApplyEnergyBonus(SportsPlayer.MaxEnergy);

    public void relaxTeam(string teamId) => RequireTeam(teamId).ApplyEnergyBonus(GameConsts.ENERGY_REST_BONUS);

    /// <summary>The later in the season, the narrower the defeat that makes a rival.</summary>
    private bool StartsRivalry(BaseballGameScore defeat) =>
        currentDay >= FirstDayForRivalry
        && defeat.WinnerScore - defeat.LoserScore >= OpeningRivalryMargin - currentDay / DaysPerRivalryMarginStep;

    private void ManageComputerClub(BaseballTeam team, bool hasWon)
    {
        var isFinalist = isInPlayoffs && listPlayoffsFinaleTeamIds.Contains(team.id);
        team.rotatePitchersLineup(isFinalist);
        team.rotateBattersLineup();
        team.updateStealsStrategy();
        team.teamStrategyLearner.onGameEnd(hasWon);
    }

    private static void PlayMinorGame(BaseballTeam playerTeam, bool hasWon, IPostmanEngine postmanEngine)
    {
        var data = DataContainer.Instance;
        if (data.getMinorTeam<BaseballMinorTeam>() is not { } minorTeam)
            return;

        var hasMinorTeamWon = minorTeam.handleMinorTeam(playerTeam, hasWon, postmanEngine);
        // Points depend on the minor team's own result, not on hasWon, which is the main club's.
        var points = hasMinorTeamWon ? minorTeam.generatePoints(data.GetIdleGeneratorsData()) : 0;
        if (points > 0)
        {
            playerTeam.AddTrainingPoints(points);
            data.AnalyticsSender.OnTrainingPointsEarned(points, MinorTeamPointsSource);
        }

        // Reached after a minor defeat or zero points too, since handleMinorTeam has already run
        // on the team by then.
        data.saveMinorTeam();
    }

    /// <summary>
    /// Expects one of the game's two clubs: a team whose id is not the home club's is taken for a
    /// visitor, so its opponent is the home club.
    /// </summary>
    private static BaseballTeam OpponentOf(BaseballGame game, BaseballTeam team) =>
        team.id == game.HomeTeam.id ? game.VisitorTeam : game.HomeTeam;
}
