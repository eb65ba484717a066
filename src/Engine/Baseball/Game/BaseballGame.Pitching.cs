/*
 * Decides who pitches, when he is replaced and what each pitcher is credited with at the end.
 * During play ChangePitcherIfDue tests the man on the mound, and prepareNextPitcher then settles
 * on the starter or a reliever. Both read the score and the fielding club's BullpenManager, which
 * keeps that club's pitch count, runs allowed and calls for relief. The closing flags set on the
 * way mark a save chance, and closeGameForPitcher takes such a flag as isClosing when the game is
 * closed.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;

namespace TarvoEngine20.Baseball.Game;

public sealed partial class BaseballGame
{
    private const int MostPitchesForWalk = 6;
    private const int MostPitchesForStrikeout = 7;
    private const int MostPitchesForBallInPlay = 4;

    private const int QuickReplaceRunLimit = 4;
    private const int RegularRunLimit = 6;
    private const int KeepLongerRunLimit = 7;
    /// <summary>
    /// Together these two matter at 4 or 5 runs, below the regular limit of 6: 4 runs are a bad
    /// outing for an ERA under 2.0, and 5 runs for one under 2.5.
    /// </summary>
    private const int BadOutingRuns = 4;
    private const int BadOutingEraMultiple = 2;
    private const int RunSupportToStayLate = 2;
    private const int WidestSaveLead = 3;

    private readonly BullpenManager homeBullpenManager = new();
    private readonly BullpenManager visitorBullpenManager = new();

    // Set once a club has had a ninth-inning lead to protect: its last reliever then gets the save chance.
    private bool isHomeClosing;
    private bool isVisitorClosing;

    /// <summary>
    /// The manager of the club in the field, hence the visitors' while the home side bats.
    /// </summary>
    public BullpenManager CurrentBullpen => IsHomeAtBat ? visitorBullpenManager : homeBullpenManager;

    private int BattingScore => IsHomeAtBat ? HomeTeamScore : VisitorTeamScore;
    private int FieldingScore => IsHomeAtBat ? VisitorTeamScore : HomeTeamScore;

    public BullpenManager GetBullpenManager(BaseballTeam team) =>
        team.id == HomeTeam.id ? homeBullpenManager : visitorBullpenManager;

    /// <summary>
    /// The reliever comes in after the next hit, walk or error that the club allows, or when it next takes the field.
    /// A call for someone who is not waiting in the bullpen is dropped.
    /// </summary>
    /// <param name="playerId">The id of the calling club.</param>
    /// <param name="relieverId">The id of the reliever.</param>
    public void coachCallsForBullpen(string playerId, string relieverId)
    {
        // The list of possible relievers belongs to the calling club, so a club cannot call in an
        // opponent's pitcher.
        var team = getPlayerTeam(playerId);
        if (BaseballGameHelper.GetPossibleRelievers(this, team).Exists(reliever => reliever.id == relieverId))
            GetBullpenManager(team).callToBullpen(relieverId);
    }

    private void GeneratePitchesCount(int result)
    {
        var mostPitches = result switch
        {
            GameHit.WALK => MostPitchesForWalk,
            GameHit.STRIKEOUT => MostPitchesForStrikeout,
            _ => MostPitchesForBallInPlay,
        };
        CurrentBullpen.AddPitchesToCount(RandomExtension.NextInt(1, mostPitches));
    }

    /// <summary>
    /// The starter is judged by the club's strategy, the score and the inning, a reliever only by a
    /// coach's call or by his runs and energy.
    /// </summary>
    private void ChangePitcherIfDue()
    {
        var team = CurrentTeamPitch;
        var pitcher = currentPitcher;
        var isDue = pitcher.Equals(BaseballGameHelper.GetStarter(team))
            ? shouldReplaceStarter(team, pitcher, CurrentBullpen, BattingScore, FieldingScore)
            : CurrentBullpen.hasCalledForPitchingChange()
                || CurrentBullpen.shouldChangeRelieverBecauseOfRunsOrEnergy(BaseballGameHelper.GetRelievers(team));
        if (!isDue)
            return;

        prepareNextPitcher();
        // With no reliever to bring in, or the same man chosen again, nobody new has come in and
        // the play log gets no pitching entry.
        if (!currentPitcher.Equals(pitcher))
            addPitchResult(currentPitcher);
    }

    private void prepareNextPitcher()
    {
        var team = CurrentTeamPitch;
        var starter = BaseballGameHelper.GetStarter(team);
        // The test is made on the starter even when a reliever is pitching. A club without
        // relievers keeps its starter, whatever the test says.
        if (!shouldReplaceStarter(team, starter, CurrentBullpen, BattingScore, FieldingScore)
            || BaseballGameHelper.GetRelievers(team) is not { Count: > 0 } relievers)
        {
            currentPitcher = starter;
            return;
        }

        currentPitcher = CurrentBullpen.getNextReliever(relievers, currentInning, Margin);
        // Only a reliever chosen in the last regular inning with a lead of 1 to 3 runs sets the
        // flag; a lead of 4, a tie or an extra inning does not. The side at bat is the opponent,
        // so the flag goes to the other club.
        if (currentInning == BaseballGameConsts.INNINGS_PER_MATCH && FieldingScore - BattingScore is > 0 and <= WidestSaveLead)
        {
            if (IsHomeAtBat)
                isVisitorClosing = true;
            else
                isHomeClosing = true;
        }
    }

    /// <summary>
    /// Any one reason is enough. The strategy's run limit and the bad outing apply in every inning,
    /// while the last test turns the rule round: past the minimum innings the starter leaves unless
    /// MayStayLate finds a reason to keep him.
    /// </summary>
    private bool shouldReplaceStarter(
        BaseballTeam team, BaseballPitcher starter, BullpenManager bullpenManager, int pitcherRunsAllowed, int pitcherTeamScore)
    {
        var strategy = team.pitchingStrategy;
        return bullpenManager.hasCalledForPitchingChange()
            || pitcherRunsAllowed >= StarterRunLimit(strategy)
            || bullpenManager.HasBullpenBeenCalled()
            || IsBadOuting(strategy, starter, pitcherRunsAllowed)
            || (currentInning > BaseballGameConsts.INNINGS_MIN_BEFORE_RELIEF
                && !MayStayLate(strategy, starter, pitcherRunsAllowed, pitcherTeamScore));
    }

    private static int StarterRunLimit(int strategy) => strategy switch
    {
        BaseballTeam.PITCHING_STRATEGY_KEEP_LONGER => KeepLongerRunLimit,
        BaseballTeam.PITCHING_STRATEGY_QUICK_REPLACE => QuickReplaceRunLimit,
        _ => RegularRunLimit,
    };

    private static bool IsBadOuting(int strategy, BaseballPitcher starter, int runsAllowed) =>
        strategy is BaseballTeam.PITCHING_STRATEGY_REGULAR or BaseballTeam.PITCHING_STRATEGY_GO_COMPLETE_GAMES
        && runsAllowed >= BadOutingRuns
        && runsAllowed > BadOutingEraMultiple * starter.Era;

    /// <summary>
    /// Two runs of support are needed in either case. Leading 2-1, a starter goes on under the
    /// complete-game strategy, but an elite or all-star one under another strategy does not,
    /// because both levels need a shutout.
    /// </summary>
    private static bool MayStayLate(int strategy, BaseballPitcher starter, int runsAllowed, int runSupport)
    {
        var isChasingCompleteGame = strategy == BaseballTeam.PITCHING_STRATEGY_GO_COMPLETE_GAMES && runsAllowed <= 1;
        var isAceWithShutout =
            starter.playerLevel is SportsPlayer.PLAYER_LEVEL_ELITE or SportsPlayer.PLAYER_LEVEL_ALL_STAR && runsAllowed == 0;
        return runSupport >= RunSupportToStayLate && (isChasingCompleteGame || isAceWithShutout);
    }

    private void CloseGameForPitchers(
        BaseballTeam team, Dictionary<int, List<GameHit>> opponentsLog, int runsAllowed, bool hasTeamWon, bool isClosing)
    {
        // The position in listPitchers tells the starter from the rest, so the list must not be
        // reordered before the game is closed.
        foreach (var (index, pitcher) in team.listPitchers.Index())
            closeGameForPitcher(team, GetBullpenManager(team), opponentsLog, runsAllowed, hasTeamWon, index, pitcher, isClosing);
    }

    /// <summary>
    /// The starter always takes the win or the loss, unless the game was called before his club ever took the field: then
    /// none of its pitchers played. The log and the score are the opponents'.
    /// </summary>
    private static void closeGameForPitcher(
        BaseballTeam team, BullpenManager bullpenManager, Dictionary<int, List<GameHit>> hitResults, int teamScore,
        bool hasTeamWon, int playerIndex, BaseballPitcher pitcher, bool isClosing)
    {
        var hasFielded = BaseballGameHelper.GetStarterId(hitResults) is not null;
        var hasStarted = hasFielded && playerIndex == 0;
        var hasPlayed = hasStarted || bullpenManager.hasRelieverPlayed(pitcher);
        var hasClosed = isClosing && hasPlayed && bullpenManager.hasRelieverFinished(team.ListRelievers, pitcher);
        pitcher.FinishGame(hasTeamWon, hasPlayed, hasStarted, hasClosed, shouldTakeWinOrLoss: true);
        if (!hasStarted)
            return;

        pitcher.LastGameScore = BaseballGameHelper.getGameScoreForStarter(hitResults);
        // Here teamScore is the opponents' runs, so a single run rules out both titles and the
        // search for these feats is skipped.
        if (teamScore > 0)
            return;

        // The two results are tested separately, so a game that meets both adds both titles.
        var feats = BaseballGameHelper.isNoHitterOrPerfectGame(hitResults, pitcher, addStats: true);
        if (feats.Item1)
            pitcher.addTitle(BaseballPitcher.PITCHER_TITLE_NO_HITTER);
        if (feats.Item2)
            pitcher.addTitle(BaseballPitcher.PITCHER_TITLE_PERFECT_GAME);
    }
}
