using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Strategies;
using TarvoEngine20.Football.Teams;

namespace TarvoEngine20.Football.Game;

/// <summary>
/// A football game in progress, one play at a time. The side with the ball has four downs to gain ten yards, and every
/// play through the series costs nine seconds of a 200-second quarter.
/// </summary>
[Serializable]
public partial class FootballGame
{
    public const int GAME_STAT_PASSING_YARDS = 0;
    public const int GAME_STAT_RUSHING_YARDS = 1;
    public const int GAME_STAT_PASSING_PLAYS = 2;
    public const int GAME_STAT_RUSHING_PLAYS = 3;
    public const int GAME_STAT_OTHER_PLAYS = 4;
    public const int TURN_HOME_TEAM = 0;
    public const int TURN_AWAY_TEAM = 1;
    public const int DRIVE_DURATION = 9;

    public const int FieldLength = 100;
    public const int SeriesYards = 10;
    public const int DownsPerSeries = 4;
    public const int KickoffDistance = 65;
    public const int TouchdownPoints = 7;
    public const int FieldGoalPoints = 3;
    public const int RegulationQuarters = 4;
    public const int OvertimeFirstQuarter = -1;

    // A play reads the guards and the defensive tackles, so it cannot be played with fewer on the field.
    public const int MinOffensePlayersOnField = 6;
    public const int MinDefensePlayersOnField = 4;

    private const double MinKickoffFactor = 0.75;
    private const double MaxKickoffFactor = 1.25;
    private const int CoachingBonusPerQuarter = 3;
    private const int ForcedHomeScore = 3;

    public FootballTeam homeTeam;
    public FootballTeam visitorTeam;
    public int currentTurn = TURN_HOME_TEAM;
    public int startTurn = TURN_HOME_TEAM;
    public int homeTeamScore { get; set; }
    public int visitorTeamScore { get; set; }
    public bool isFinished { get; set; }
    public int currentQuarter { get; set; } = 1;
    public int secondsPlayed;
    public bool isOvertime { get; set; }
    public int driveNumber { get; set; }
    public int driveDistance { get; set; } = SeriesYards;
    public int distanceToGoal { get; set; } = KickoffDistance;
    public bool IsHardMode;
    public bool IsExtremeMode;
    public Dictionary<int, int> homeTeamStats = [];
    public Dictionary<int, int> visitorTeamStats = [];
    public List<FootballStrategyContext> HomeStrategiesResults = [];
    public List<FootballStrategyContext> VisitorStrategiesResults = [];
    public Dictionary<string, int> HomeMapPlayerIdAndYards = [];
    public Dictionary<string, int> VisitorMapPlayerIdAndYards = [];
    public int HomeTrainingPointsBonus { get; set; }
    public int VisitorTrainingPointsBonus { get; set; }

    /// <summary>The user's club, or null in a game between computer clubs. Not saved with the game.</summary>
    [NonSerialized]
    public string? CoachTeamId;

    public FootballGame(FootballTeam homeTeam, FootballTeam visitorTeam)
    {
        this.homeTeam = homeTeam;
        this.visitorTeam = visitorTeam;
    }

    public int quarterProgress => secondsPlayed * 100 / FootballGameConsts.QUARTER_DURATION;

    public FootballTeam currentOffenseTeam => currentTurn == TURN_HOME_TEAM ? homeTeam : visitorTeam;

    public FootballTeam currentDefenseTeam => currentTurn == TURN_HOME_TEAM ? visitorTeam : homeTeam;

    public FootballTeam winnerTeam => homeTeamScore > visitorTeamScore ? homeTeam : visitorTeam;

    public FootballTeam loserTeam => homeTeamScore > visitorTeamScore ? visitorTeam : homeTeam;

    public int winnerScore => Math.Max(homeTeamScore, visitorTeamScore);

    public int loserScore => Math.Min(homeTeamScore, visitorTeamScore);

    public Dictionary<int, int> getTeamStats(SportsTeam team) => team.id == homeTeam.id ? homeTeamStats : visitorTeamStats;

    public FootballTeam getPlayerTeam(SportsTeam team) => getPlayerTeam(team.id);

    public FootballTeam getPlayerTeam(string teamId) => teamId == homeTeam.id ? homeTeam : visitorTeam;

    public FootballTeam getNonPlayerTeam(SportsTeam team) => team.id == homeTeam.id ? visitorTeam : homeTeam;

    /// <summary>Ends a stalemate that would not end by itself: the home club wins 3 to 0.</summary>
    public void onImpossibleGameSimulated()
    {
        homeTeamScore = ForcedHomeScore;
        visitorTeamScore = 0;
    }

    /// <summary>Football makes no substitutions during a game.</summary>
    public bool replacePlayer(SportsTeam team, SportsPlayer player, double tolerance) => false;

    public void DebugLog(string text)
    {
    }

    public FootballPlayer getBestReceiver(IReadOnlyList<FootballPlayer> offense, FootballGameStrategy card) =>
        FootballGameHelper.getBestReceiver(offense, card);

    /// <summary>The side with the ball loses it where it stands.</summary>
    public void turnover(IFootballOnFieldPersonaEngine personaEngine)
    {
        personaEngine.onTurnover(currentOffenseTeam);
        FlipField();
        startNextTurn(personaEngine, reinitDistance: false);
    }

    /// <summary>Ends the game and gives every player who took part his game and the morale of the result.</summary>
    public void closingGame()
    {
        if (isFinished)
            return;

        isFinished = true;

        // A stalemate past its last free play goes to the home club, the play that ends it included, so that the
        // morale of the result follows the score that the standings keep.
        if (actionsPlayed >= MaxActionsBeforeForcedScore)
            onImpossibleGameSimulated();

        var winner = winnerTeam;
        foreach (var team in new[] { homeTeam, visitorTeam })
        {
            var tookPart = team.getListPlayersOnOffense(onField: true)
                .Concat(team.getListPlayersOnDefense(onField: true))
                .Concat(team.getListPlayersOnSpecialTeam())
                .ToHashSet(ReferenceEqualityComparer.Instance);
            foreach (var player in team.listPlayers)
                player.FinishGame(team == winner, tookPart.Contains(player), 0);
        }
    }

    public void startNextTurn(IFootballOnFieldPersonaEngine personaEngine, bool reinitDistance)
    {
        driveNumber = 0;
        driveDistance = SeriesYards;
        if (reinitDistance)
            distanceToGoal = DrawKickoffDistance();

        currentTurn = currentTurn == TURN_HOME_TEAM ? TURN_AWAY_TEAM : TURN_HOME_TEAM;
        personaEngine.onTurnChange(currentOffenseTeam);
    }

    /// <summary>
    /// Counts a play through the series: its yards and any touchdown first, then its nine seconds, so the last play of
    /// the game counts before the game is closed.
    /// </summary>
    /// <returns>Whether the play scored a touchdown.</returns>
    public bool increaseDriveCounter(IFootballOnFieldPersonaEngine personaEngine, int yards)
    {
        driveNumber++;
        driveDistance -= yards;
        distanceToGoal -= yards;

        var isTouchdown = distanceToGoal <= 0;
        if (isTouchdown)
        {
            var scoringTeam = currentOffenseTeam;
            personaEngine.onTouchdown(scoringTeam);
            AddScore(TouchdownPoints);
            if (!isFinished)
                startNextTurn(personaEngine, reinitDistance: true);
        }
        else if (driveDistance <= 0)
        {
            driveNumber = 0;
            driveDistance = SeriesYards;
        }
        else if (driveNumber >= DownsPerSeries)
        {
            FlipField();
            startNextTurn(personaEngine, reinitDistance: false);
        }

        if (!isFinished)
            RunClock();

        return isTouchdown;
    }

    private void RunClock()
    {
        secondsPlayed += DRIVE_DURATION;
        if (secondsPlayed < FootballGameConsts.QUARTER_DURATION)
            return;

        foreach (var team in new[] { homeTeam, visitorTeam }.Where(team => team.coachingStyle == SportsTeam.COACHING_TEAM_BUILDING))
        {
            foreach (var player in team.listPlayers)
                player.ApplyCoachingBonus(CoachingBonusPerQuarter);
        }

        currentQuarter++;
        secondsPlayed = 0;
        if (currentQuarter <= RegulationQuarters)
            return;

        if (homeTeamScore != visitorTeamScore)
        {
            closingGame();
        }
        else
        {
            isOvertime = true;
            currentQuarter = OvertimeFirstQuarter;
        }
    }

    /// <summary>Points for the side with the ball; in overtime any score ends the game.</summary>
    private void AddScore(int points)
    {
        if (currentTurn == TURN_HOME_TEAM)
            homeTeamScore += points;
        else
            visitorTeamScore += points;

        if (isOvertime)
            closingGame();
    }

    // The other side now has the ball where it lies. However far back a sack pushed it, it is at least a yard out.
    private void FlipField() => distanceToGoal = Math.Max(1, FieldLength - distanceToGoal);

    private static int DrawKickoffDistance() =>
        (int)(RandomExtension.NextDouble(MinKickoffFactor, MaxKickoffFactor) * KickoffDistance);
}
