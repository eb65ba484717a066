using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Text.Feed;

namespace TarvoEngine20.Baseball.Game;

/// <summary>
/// One game in progress, played a plate appearance at a time on the clubs' own players, whose statistics change as it goes.
/// It is saved whole, so that an interrupted game resumes.
/// </summary>
[Serializable]
public sealed partial class BaseballGame
{
    internal const int OutsPerInning = 3;

    private const float EasyModeBatterBonus = 15;

    public int shouldBalancePitching;
    public bool IsUsingAutoBalanceV3;
    public BaseballGameConfig? gameConfig;

    /// <summary>The user's club, or null in a game between computer clubs.</summary>
    public string? CoachTeamId;

    private readonly int startTurn = BaseballGameScore.GAME_TURN_AWAY;
    private int homeCurrentBatterIndex = -1;
    private int visitorCurrentBatterIndex;
    private bool isEasyMode;

    [NonSerialized]
    private List<BaseballBatter>? defendersOfThisTurn;

    /// <summary>Brings the first batter to the plate, which already counts his at-bat.</summary>
    public BaseballGame(BaseballTeam homeTeam, BaseballTeam visitorTeam)
    {
        HomeTeam = homeTeam;
        VisitorTeam = visitorTeam;
        currentTurn = startTurn;
        currentPitcher = BaseballGameHelper.GetStarter(homeTeam);
        currentBatter = visitorTeam.listBatters[0];
        currentBatter.increaseAtBat();
        addPitchResult(currentPitcher);
    }

    public BaseballTeam HomeTeam { get; private set; }
    public BaseballTeam VisitorTeam { get; private set; }
    public int HomeTeamScore { get; private set; }
    public int VisitorTeamScore { get; private set; }
    public bool IsFinished { get; private set; }

    /// <summary>The side at bat: one of the turn codes of <see cref="BaseballGameScore"/>.</summary>
    public int currentTurn { get; private set; }

    /// <summary>From 1. A game that ends in the bottom half has already moved on to the next inning.</summary>
    public int currentInning { get; private set; } = 1;
    public int numberOfOuts { get; private set; }
    public BaseballPitcher currentPitcher { get; private set; }
    public BaseballBatter currentBatter { get; private set; }
    public BaseballPitcher? lastPitcher { get; private set; }
    public BaseballBatter? lastBatter { get; private set; }

    public bool IsHomeAtBat => currentTurn == BaseballGameScore.GAME_TURN_HOME;
    public BaseballTeam CurrentTeamAtBat => IsHomeAtBat ? HomeTeam : VisitorTeam;
    public BaseballTeam CurrentTeamPitch => IsHomeAtBat ? VisitorTeam : HomeTeam;
    public BaseballTeam WinnerTeam => IsHomeAhead ? HomeTeam : VisitorTeam;
    public BaseballTeam LoserTeam => IsHomeAhead ? VisitorTeam : HomeTeam;
    public int WinnerScore => Math.Max(HomeTeamScore, VisitorTeamScore);
    public int LoserScore => Math.Min(HomeTeamScore, VisitorTeamScore);

    private bool IsHomeAhead => HomeTeamScore > VisitorTeamScore;
    private int Margin => WinnerScore - LoserScore;
    private bool IsSideRetired => numberOfOuts >= OutsPerInning;
    private bool IsWalkOff => IsHomeAtBat && currentInning >= BaseballGameConsts.INNINGS_PER_MATCH && IsHomeAhead;

    private List<BaseballBatter> Defenders => defendersOfThisTurn ??=
        CurrentTeamPitch.BattingLineup.FindAll(batter => batter.currentPosition != BaseballGameHelper.DH_POSITION);

    public BaseballTeam getPlayerTeam(string teamId) => teamId == HomeTeam.id ? HomeTeam : VisitorTeam;

    public void setEasyMode(bool isEasyMode) => this.isEasyMode = isEasyMode;

    /// <summary>
    /// Plays one whole plate appearance and returns its <see cref="GameHit"/> code. The arguments serve only the home-run
    /// commentary. The caller stops once <see cref="IsFinished"/> is set.
    /// </summary>
    public int playNextPitch(BaseballGameScore? gameScore, IPersonaEngine? personaEngine)
    {
        if (!manageSteals())
        {
            startNextTurn();
            return GameHit.OUT;
        }

        lastBatter = currentBatter;
        lastPitcher = currentPitcher;
        var result = DrawResult();
        GeneratePitchesCount(result);

        BaseballBatter? defenderAtFault = null;
        if (result == GameHit.OUT && (defenderAtFault = RollForError()) is not null)
            result = GameHit.ERROR;

        if (result is GameHit.OUT or GameHit.STRIKEOUT or GameHit.SACRIFICE)
            return RetireBatter(result);

        manageRuns(gameScore, result, defenderAtFault, personaEngine);
        return result;
    }

    /// <summary>
    /// Plays the rest of the game at once, without commentary. A game that reaches the limit of plate appearances is called
    /// where it stands, so that no pair of clubs can keep it going for ever; a tie then goes to the visitors, as in any game
    /// that the home side has not won.
    /// </summary>
    public void PlayToEnd(int maxPlateAppearances)
    {
        for (var plateAppearances = 0; !IsFinished; plateAppearances++)
        {
            if (plateAppearances >= maxPlateAppearances)
            {
                closingGame();
                return;
            }

            playNextPitch(gameScore: null, personaEngine: null);
        }
    }

    /// <summary>Whether today's schedule is still waiting for a game between these two clubs.</summary>
    public bool IsDueToday(BaseballSeason season) =>
        season.getTodayTeamGameScore(HomeTeam.id) is { } score
        && score.homeTeamId == HomeTeam.id
        && score.visitorTeamId == VisitorTeam.id
        && !score.hasBeenPlayed();

    /// <summary>
    /// Moves a game read from disk, which came with copies of both clubs, back onto the season's own. The game's players are
    /// the more recent and take the place of the season's; anyone who joined meanwhile stays.
    /// </summary>
    public void ReattachTo(BaseballSeason season)
    {
        HomeTeam = MergeIntoSeason(HomeTeam, season);
        VisitorTeam = MergeIntoSeason(VisitorTeam, season);
        defendersOfThisTurn = null;
    }

    private static BaseballTeam MergeIntoSeason(BaseballTeam copy, BaseballSeason season)
    {
        if (season.getTeamById(copy.id) is not { } club)
            return copy;

        club.listBatters = club.listBatters.ConvertAll(batter => copy.getBatterById(batter.id) ?? batter);
        club.listPitchers = club.listPitchers.ConvertAll(pitcher => copy.getPitcherById(pitcher.id) ?? pitcher);
        return club;
    }

    private int DrawResult()
    {
        var isUserBatting = CurrentTeamAtBat.id == CoachTeamId;
        return BaseballGameHelper.getHitResult(
            currentBatter,
            currentPitcher,
            batterBonus: isEasyMode && isUserBatting ? EasyModeBatterBonus : 0,
            pitcherBonus: 0,
            currentInning,
            CurrentTeamPitch.TeamDefenseRating,
            shouldBalancePitching,
            numberOfOuts,
            isUserBatting,
            CurrentTeamAtBat.coachingStyle,
            CurrentTeamPitch.coachingStyle,
            gameConfig,
            IsUsingAutoBalanceV3);
    }

    /// <summary>Charges and returns the defender who misplays the ball, if one does.</summary>
    private BaseballBatter? RollForError()
    {
        if (BaseballGameHelper.isItAnError(Defenders, gameConfig) is not { Item1: true, Item2: { } defender })
            return null;

        runnersFromErrors++;
        defender.SeasonErrors++;
        return defender;
    }

    /// <summary>Returns the code as logged: a sacrifice that cannot score a runner is a plain out.</summary>
    private int RetireBatter(int result)
    {
        if (result == GameHit.SACRIFICE && !CanSacrifice)
            result = GameHit.OUT;

        addHitResult(result, currentBatter);
        if (result == GameHit.SACRIFICE)
        {
            manageSacrifice(currentBatter);
        }
        else if (result == GameHit.STRIKEOUT)
        {
            currentPitcher.increaseStrikeouts();
            currentBatter.increaseStrikeouts();
        }

        RecordOut();
        if (result == GameHit.OUT && !IsSideRetired)
            TryDoublePlay();

        if (IsSideRetired || IsWalkOff)
            startNextTurn();
        else
            prepareNextBatter();
        return result;
    }

    private void RecordOut()
    {
        numberOfOuts++;
        currentPitcher.increaseInningsPlayed();
    }

    /// <summary>The at-bat is counted as the batter comes up. A walk or a sacrifice takes it back.</summary>
    private void prepareNextBatter()
    {
        var batters = CurrentTeamAtBat.listBatters;
        var lineupSize = Math.Min(batters.Count, BaseballGameConsts.BATTING_LINEUP_COUNT);
        ref var index = ref IsHomeAtBat ? ref homeCurrentBatterIndex : ref visitorCurrentBatterIndex;

        index = index + 1 < lineupSize ? index + 1 : 0;
        currentBatter = batters[index];
        currentBatter.increaseAtBat();
    }

    private void startNextTurn()
    {
        numberOfOuts = 0;
        defendersOfThisTurn = null;
        ClearBases();

        currentTurn = IsHomeAtBat ? BaseballGameScore.GAME_TURN_AWAY : BaseballGameScore.GAME_TURN_HOME;
        if (currentTurn == startTurn)
            currentInning++;

        if (IsDecidedBeforeThisTurn())
        {
            closingGame();
            return;
        }

        prepareNextPitcher();
        prepareNextBatter();
        addPitchResult(currentPitcher);
    }

    private bool IsDecidedBeforeThisTurn() => IsHomeAtBat
        ? currentInning == BaseballGameConsts.INNINGS_PER_MATCH && IsHomeAhead
        : currentInning > BaseballGameConsts.INNINGS_PER_MATCH && Margin > 0;

    private void closingGame()
    {
        IsFinished = true;

        CloseGameForBatters(HomeTeam, homeHitResults, hasTeamWon: IsHomeAhead);
        CloseGameForPitchers(HomeTeam, visitorHitResults, VisitorTeamScore, hasTeamWon: IsHomeAhead, isHomeClosing);
        CloseGameForBatters(VisitorTeam, visitorHitResults, hasTeamWon: !IsHomeAhead);
        CloseGameForPitchers(VisitorTeam, homeHitResults, HomeTeamScore, hasTeamWon: !IsHomeAhead, isVisitorClosing);
    }

    private static void CloseGameForBatters(BaseballTeam team, Dictionary<int, List<GameHit>> hitResults, bool hasTeamWon)
    {
        var resultsByPlayer = BaseballGameHelper.getMapPlayerAndHitResults(hitResults);
        foreach (var (index, batter) in team.listBatters.Index())
        {
            batter.FinishGame(hasTeamWon, wasPlaying: index < BaseballGameConsts.BATTING_LINEUP_COUNT, gameScore: 0);
            resultsByPlayer.TryGetValue(batter.id, out var results);
            batter.LastGameScore = BaseballGameHelper.getGameScoreForBatter(results);
        }
    }
}
