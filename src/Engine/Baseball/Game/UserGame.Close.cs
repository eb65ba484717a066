/*
 * Counts a finished game into the user's career and returns its result. Close refuses an
 * unfinished game and, once a Result is stored, hands that back, so nothing is counted twice. The
 * work runs in CloseGame inside one save batch: the season takes in the score, then come messages,
 * challenges, achievements, titles and goals, each shielded by Attempt, and last the saves. Those
 * extras read the batting logs and the season's records, which is why they follow the season
 * update. A team's pitching is read from the other side's log.
 */
using System.Globalization;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Challenges;
using TarvoEngine20.Features.Goals;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;
using static TarvoEngine20.Baseball.Game.BaseballGameHelper;

namespace TarvoEngine20.Baseball.Game;

public sealed partial class UserGame
{
    private const int FanMessageCount = 2;
    private const int FirstWeekLastDay = 6;
    private const int LateStarterChallengeDay = 40;
    private const int MidSeasonDay = BaseballGameConsts.SEASON_LENGTH / 2;
    private const int WinsForAchievement = 10;
    private const string StreakForAchievement = "W19";
    private const int FinaleWinsForCupMvp = 2;
    private const int MostRunsAllowedForPitcherMvp = 1;

    /// <summary>Set once the game has been counted, even if its saves are still waiting for the disk.</summary>
    public UserGameResult? Result { get; private set; }

    /// <summary>
    /// False is taken to mean a loss, so userTeam has to be one of the game's two sides.
    /// </summary>
    private bool HasUserWon => Game.WinnerTeam.id == userTeam.id;
    private int UserRuns => HasUserWon ? Game.WinnerScore : Game.LoserScore;
    private bool IsFinale => season.listPlayoffsFinaleTeamIds.Count > 0;
    private Dictionary<int, List<GameHit>> UserBattingLog => BattingLogOf(userTeam);
    private Dictionary<int, List<GameHit>> UserPitchingLog => BattingLogOf(HasUserWon ? Game.LoserTeam : Game.WinnerTeam);
    private int UserHomeRuns => CountOf(AllPlays(UserBattingLog), GameHit.HOMERUN);

    /// <summary>
    /// Folds the finished game into the career, once, and leaves the day waiting for its end. All that it changes reaches the
    /// disk together, so the game is never both counted and resumable. Should it fail without a <see cref="Result"/>, the
    /// career goes back to what is stored and the game has to be taken up again with <see cref="StartOrResume"/>.
    /// </summary>
    public UserGameResult Close()
    {
        if (!Game.IsFinished)
            throw new InvalidOperationException("A game cannot be closed before it is finished.");

        return Result ?? DataContainer.Instance.DataSaver.RunBatch(() => Result = CloseGame());
    }

    private UserGameResult CloseGame()
    {
        Attempt(SendGameAnalytics);

        var data = DataContainer.Instance;
        var score = new BaseballGameScore();
        score.initFromGame(Game);
        // The season updates are not wrapped in Attempt: a failure here has to leave Close without
        // a Result, unlike one in the extras below.
        season.updateTeamsFromGame(Game, userTeam.id, data.getPostmanEngine(), data.AnalyticsSender);
        season.updateGameScoreForTeamAndDay(score);
        season.prepareToFinishDay();

        Attempt(() => AddPersonaMessages(score));
        Attempt(AccomplishChallenges);
        Attempt(UnlockAchievements);
        Attempt(AddPlayerTitles);
        Attempt(UnlockPlayerGoals);

        BaseballDataContainer.Instance.SaveCurrentGame(null);
        BaseballDataContainer.Instance.SaveSeason(saveGameDays: true);
        // Challenge progress made with shouldSave off is stored here, once for the whole game.
        ChallengesEngine.GetInstance().SaveChallenges().LogFailure();

        return new UserGameResult(gameDayId, score.id, userTeam, UserRuns, UserHomeRuns, getGameScoreForStarter(UserPitchingLog));
    }

    /// <summary>A lost text or reward must not cost the result of the game.</summary>
    private static void Attempt(Action step)
    {
        try
        {
            // Whatever the step changed before it threw stays changed; the exception is logged and
            // the next step still runs.
            step();
        }
        catch (Exception exception)
        {
            Logger.logException(exception);
        }
    }

    /// <summary>
    /// Scores are sent as text, formatted alike whatever the device's language.
    /// </summary>
    private void SendGameAnalytics() => DataContainer.Instance.AnalyticsSender.OnLevelComplete(
        HasUserWon,
        season.currentDay,
        new Dictionary<string, object>
        {
            [AnalyticsConstants.ARG_GAME_HOME_SCORE] = Game.HomeTeamScore.ToString(CultureInfo.InvariantCulture),
            [AnalyticsConstants.ARG_GAME_VISITOR_SCORE] = Game.VisitorTeamScore.ToString(CultureInfo.InvariantCulture),
        });

    private void AddPersonaMessages(BaseballGameScore score)
    {
        var data = DataContainer.Instance;
        var feed = (BaseballPersonaEngine)data.getPersonaEngine();
        var reporter = feed.getRandomReporter();
        var winnerStanding = StandingOf(Game.WinnerTeam);
        var loserStanding = StandingOf(Game.LoserTeam);

        // The game's lines replace the feed, so they go before the article that adds its title to it.
        feed.GenerateMessagesForGame(
            data.StringProvider, score, Game.HomeTeam, Game.VisitorTeam, season.isInPlayoffs, userTeam.id, FanMessageCount);
        data.getOrvikEngine().getArticleAboutGame(
            reporter, score, Game.WinnerTeam, Game.LoserTeam, winnerStanding, loserStanding, season.isInPlayoffs, IsFinale,
            shouldAnnounce: true);
    }

    private void AccomplishChallenges()
    {
        var challenges = ChallengesEngine.GetInstance();
        // Games played go up by 1 each time, while the scoring challenge is set to this game's
        // runs.
        challenges.AddProgressToChallengesOfType(ChallengeType.PLAY_X_GAMES, progress: 1, shouldSave: false);
        challenges.SetProgressToChallengesOfType(ChallengeType.SCORE_POINTS, UserRuns, shouldSave: false);
        challenges.AddHrs(UserHomeRuns);
        challenges.AddStrikeouts(CountOf(AllPlays(UserPitchingLog), GameHit.STRIKEOUT));
        if (InningsOpenedByUserStarter().Count >= BaseballGameConsts.INNINGS_PER_MATCH)
            challenges.AddCompleteGame();

        if (HasUserWon)
            challenges.AccomplishStarterChallenge(StarterStep.WinGame);
        if (season.currentDay > FirstWeekLastDay)
            challenges.AccomplishStarterChallenge(StarterStep.PlayAfterDaySix);
        if (season.currentDay >= LateStarterChallengeDay)
            challenges.AccomplishStarterChallenge(StarterStep.PlayFromDayForty);
    }

    private void UnlockAchievements()
    {
        var achievements = AchievementsEngine.GetInstance();

        void UnlockIf(bool isEarned, int index)
        {
            // Unlocks are not saved one by one, so that SaveAchievements writes them together at
            // the end.
            if (isEarned)
                achievements.UnlockAchievement(index, save: false);
        }

        UnlockIf(season.currentDay == MidSeasonDay, AchievementIndex.MidSeason);
        UnlockIf(HasUserWon, AchievementIndex.FirstWin);
        // The streak has to read exactly W19, so the twentieth win in a row no longer matches.
        UnlockIf(HasUserWon && userTeam.streak == StreakForAchievement, AchievementIndex.NineteenStraightWins);
        UnlockIf(HasUserWon && RecordOf(userTeam).wins >= WinsForAchievement, AchievementIndex.TenWins);
        achievements.SaveAchievements();
    }

    /// <summary>
    /// In a 5-1 win the winner's starting pitcher takes the title; at 5-2 it goes to the batter
    /// picked by findNotableBatter. If no such player is found, nobody gets it.
    /// </summary>
    private void AddPlayerTitles()
    {
        var winner = Game.WinnerTeam;
        // The winner must stand at exactly 2 playoff wins, so a finale game that leaves it at
        // another count gives no title.
        if (!season.isInPlayoffs || !IsFinale || RecordOf(winner).playoffsWins != FinaleWinsForCupMvp)
            return;

        // The staff has rotated by now: only the log still knows who started.
        if (Game.LoserScore <= MostRunsAllowedForPitcherMvp)
            winner.getPitcherById(GetStarterId(BattingLogOf(Game.LoserTeam)))?.addTitle(BaseballPitcher.PITCHER_TITLE_CUP_MVP);
        else
            findNotableBatter(winner, BattingLogOf(winner)).Item1?.addTitle(BaseballBatter.BATTER_TITLE_CUP_MVP);
    }

    private void UnlockPlayerGoals()
    {
        var goals = PlayerGoalsEngine.GetInstance();
        // Each pattern ends the method early: no favorite on the user's team, no goal for him, or
        // no baseball metadata for that goal.
        if (userTeam.getPlayerById(goals.GetFavoritePlayerId()) is not { } favorite
            || goals.GetPlayerGoal(favorite) is not { } goal
            || goals.GetPlayerGoalMetadata<BaseballPlayerGoalMetadata>(goal) is not { } kind)
        {
            return;
        }

        // Pitchers and batters are counted from different logs, and a count of 0 leaves the goal
        // untouched.
        var count = favorite is BaseballPitcher ? PitchingProgress(favorite, kind.Type) : BattingProgress(favorite, kind.Type);
        if (count > 0)
            goals.IncrementGoalCounter(favorite, count);
    }

    private int BattingProgress(SportsPlayer batter, GoalType type)
    {
        var plays = AllPlays(UserBattingLog).Where(play => play.hitterId == batter.id);
        // A goal type outside these three, such as a pitcher's, yields 0.
        return type switch
        {
            GoalType.HR => CountOf(plays, GameHit.HOMERUN),
            GoalType.HITS => plays.Count(play => play.IsHit()),
            GoalType.STEALS => CountOf(plays, GameHit.STEAL),
            _ => 0,
        };
    }

    private int PitchingProgress(SportsPlayer pitcher, GoalType type)
    {
        // Only the starter makes progress; a favorite who came in as a reliever gets 0.
        if (pitcher.id != GetStarterId(UserPitchingLog))
            return 0;

        var innings = InningsOpenedByUserStarter();
        // A win goal in a lost game fails the when test and falls through to 0.
        return type switch
        {
            GoalType.WINS when HasUserWon => 1,
            GoalType.K => innings.Sum(inning => CountOf(inning, GameHit.STRIKEOUT)),
            GoalType.INNINGS => innings.Count,
            _ => 0,
        };
    }

    private List<List<GameHit>> InningsOpenedByUserStarter()
    {
        var starterId = GetStarterId(UserPitchingLog);
        // The first entry of a half-inning names the pitcher who opens it, so each list must hold
        // at least one entry. An inning is selected by its opener alone, even if a reliever took
        // over later in it.
        return [.. UserPitchingLog.Values.Where(inning => inning[0].hitterId == starterId)];
    }

    /// <summary>
    /// Any team that does not have the home club's id is taken to be the visitor.
    /// </summary>
    private Dictionary<int, List<GameHit>> BattingLogOf(BaseballTeam team) =>
        team.id == Game.HomeTeam.id ? Game.homeHitResults : Game.visitorHitResults;

    private SportsTeamStats RecordOf(BaseballTeam team) => season.RequireTeamStats(team.id);

    private OrvikTeamStats StandingOf(BaseballTeam team) => season.StandingOf(team);
}
