/*
 * Plays out what a walk, hit, error, sacrifice or double play does to the bases, the score and the
 * players' statistics. manageRuns logs the batter's result, moves the runners and then passes on
 * to the next turn or the next batter. Each runner's fate on a hit comes from its extra bases and
 * a random speed draw, and ends in ThrowOut, BatIn or a new base. The three base ids and the count
 * of runners from errors last for the half-inning, and ClearBases resets them together.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Text.Feed;

namespace TarvoEngine20.Baseball.Game;

public sealed partial class BaseballGame
{
    // A runner advances by the extra bases of the hit plus his speed draw, 0 to 3.
    private const int SingleExtraBases = 0;
    private const int DoubleExtraBases = 1;
    private const int TripleExtraBases = 2;
    /// <summary>
    /// Above the triple's 2, so that a runner who draws 0 still scores and PlaceBatter falls to its
    /// default case, where the batter scores too.
    /// </summary>
    private const int HomeRunExtraBases = 4;

    private const double SpeedPerRunPerGame = 1.5;
    private const double SpeedFactorCap = 0.8;
    private const double SpeedDrawRange = 0.55;
    private const int DoublePlaySpeed = 1;

    /// <summary>Runners of this half-inning who reached on an error. Each makes one run unearned, whoever scores it.</summary>
    private int runnersFromErrors;

    public string? playerIdOnFirstBase { get; private set; }
    public string? playerIdOnSecondBase { get; private set; }
    public string? playerIdOnThirdBase { get; private set; }

    /// <summary>
    /// At least two outs must be left, so that the batter's own out does not end the inning before
    /// the run counts.
    /// </summary>
    private bool CanSacrifice => playerIdOnThirdBase is not null && numberOfOuts < OutsPerInning - 1;

    /// <summary>Plays out a walk, a hit or an error, then moves the game on.</summary>
    private void manageRuns(BaseballGameScore? gameScore, int result, BaseballPlayer? errorDefender, IPersonaEngine? personaEngine)
    {
        var runsBefore = HomeTeamScore + VisitorTeamScore;

        // Logged before anyone moves, so the runs and outs of the play follow it. IsLastHitOfType
        // looks back past the runs to find what caused them.
        addHitResult(result, currentBatter, errorDefender);
        if (result == GameHit.WALK)
        {
            AdvanceOnWalk();
        }
        else
        {
            CreditHit(result);
            AdvanceOnHit(ExtraBasesOf(result));
        }

        // Created once the runs are in and before the batter changes, so the score and
        // currentBatter are still those of the home run.
        if (result == GameHit.HOMERUN && gameScore is not null && personaEngine is not null)
        {
            var homeName = HomeTeam.getTeamCompleteName(startsWithLowerCase: true);
            var visitorName = VisitorTeam.getTeamCompleteName(startsWithLowerCase: true);
            personaEngine.createInGameMessage(gameScore, homeName, visitorName, currentBatter, currentPitcher);
        }

        // The return keeps the next batter and the pitching change from being worked out again
        // after the turn has passed.
        if (IsSideRetired || IsWalkOff)
        {
            startNextTurn();
            return;
        }

        prepareNextBatter();
        if (HomeTeamScore + VisitorTeamScore > runsBefore || CurrentBullpen.hasCalledForPitchingChange())
            ChangePitcherIfDue();
    }

    /// <summary>Only forced runners advance.</summary>
    private void AdvanceOnWalk()
    {
        currentBatter.seasonAtBat--;
        currentBatter.increaseBaseOnBall();
        currentPitcher.increaseBaseOnBall();

        // Works from third base back, so each id is read before it is overwritten. With runners on
        // first and third, only the first moves up and nobody scores; with the bases full, the man
        // on third is batted in.
        if (playerIdOnFirstBase is not null)
        {
            if (playerIdOnSecondBase is not null)
            {
                if (playerIdOnThirdBase is not null)
                    BatIn(playerIdOnThirdBase);
                playerIdOnThirdBase = playerIdOnSecondBase;
            }

            playerIdOnSecondBase = playerIdOnFirstBase;
        }

        playerIdOnFirstBase = currentBatter.id;
    }

    /// <summary>
    /// An error credits neither side with a hit. On a home run the RBI here is for the batter's own
    /// run, as BatIn adds one for each runner: with the bases full that makes 3 + 1 = 4.
    /// </summary>
    private void CreditHit(int result)
    {
        if (result == GameHit.ERROR)
            return;

        currentPitcher.increaseHits();
        currentBatter.increaseHits();
        switch (result)
        {
            case GameHit.DOUBLE:
                currentBatter.increaseDoubleHits();
                break;
            case GameHit.TRIPLE:
                currentBatter.increaseTripleHits();
                break;
            case GameHit.HOMERUN:
                currentBatter.increaseHomeruns();
                currentBatter.increaseRbi();
                currentPitcher.increaseHomeruns();
                break;
        }
    }

    private static int ExtraBasesOf(int result) => result switch
    {
        GameHit.DOUBLE => DoubleExtraBases,
        GameHit.TRIPLE => TripleExtraBases,
        GameHit.HOMERUN => HomeRunExtraBases,
        _ => SingleExtraBases,
    };

    /// <summary>The lead runner goes first, and the third out ends the play for those behind him.</summary>
    private void AdvanceOnHit(int extraBases)
    {
        // The bases are copied and emptied first, so a base that is filled later shows where a
        // runner ahead has stopped on this play.
        var (onFirst, onSecond, onThird) = (playerIdOnFirstBase, playerIdOnSecondBase, playerIdOnThirdBase);
        playerIdOnFirstBase = playerIdOnSecondBase = playerIdOnThirdBase = null;

        if (onThird is not null)
            RunFromThird(onThird, extraBases);
        if (onSecond is not null && !IsSideRetired)
            RunFromSecond(onSecond, extraBases);
        if (onFirst is not null && !IsSideRetired)
            RunFromFirst(onFirst, extraBases);

        // The batter comes last and finds his base free, since every runner has left it, scored or
        // been thrown out. Nobody is thrown out on a home run, so his own run cannot come after a
        // third out.
        PlaceBatter(extraBases);
    }

    private void RunFromThird(string runnerId, int extraBases)
    {
        var speed = getRunScoreForPlayer(runnerId);
        if (speed == 0 && extraBases == SingleExtraBases)
            ThrowOut(runnerId);
        else
            BatIn(runnerId);
    }

    /// <summary>
    /// On a single, a draw of 0 is out, 1 stops at third, and 2 or 3 scores. On a double, 0 is out
    /// and any other draw scores.
    /// </summary>
    private void RunFromSecond(string runnerId, int extraBases)
    {
        var speed = getRunScoreForPlayer(runnerId);
        if (speed == 0 && extraBases <= DoubleExtraBases)
            ThrowOut(runnerId);
        else if (extraBases + speed == 1)
            playerIdOnThirdBase = runnerId;
        else
            BatIn(runnerId);
    }

    /// <summary>He never scores on a single, and stops at second when the runner ahead of him holds at third.</summary>
    private void RunFromFirst(string runnerId, int extraBases)
    {
        var speed = getRunScoreForPlayer(runnerId);
        var bases = extraBases + speed;
        // On a double, a draw of 0 is out, 1 reaches third (1 + 1 = 2 bases), and 2 or 3 scores.
        // On a triple any draw but 0 scores.
        if (speed == 0 && extraBases <= TripleExtraBases)
            ThrowOut(runnerId);
        else if (bases > 2 && extraBases > SingleExtraBases)
            BatIn(runnerId);
        else if (bases == 1 || playerIdOnThirdBase is not null)
            playerIdOnSecondBase = runnerId;
        else
            playerIdOnThirdBase = runnerId;
    }

    private void PlaceBatter(int extraBases)
    {
        switch (extraBases)
        {
            case SingleExtraBases:
                playerIdOnFirstBase = currentBatter.id;
                break;
            case DoubleExtraBases:
                playerIdOnSecondBase = currentBatter.id;
                break;
            case TripleExtraBases:
                playerIdOnThirdBase = currentBatter.id;
                break;
            default:
                increaseAtBatTeamScore(currentBatter, isUnearnedRun: false);
                break;
        }
    }

    /// <summary>
    /// CanSacrifice must hold: the RBI is credited without a check that a runner is on third. The
    /// run bypasses BatIn, which would add another RBI.
    /// </summary>
    private void manageSacrifice(BaseballBatter batter)
    {
        batter.seasonAtBat--;
        batter.increaseRbi();
        increaseAtBatTeamScore(FindRunner(playerIdOnThirdBase), isUnearnedRun: false);
        playerIdOnThirdBase = null;
    }

    /// <summary>
    /// Takes a runner on first who draws a speed of exactly 1, and then the random chance as well.
    /// </summary>
    private void TryDoublePlay()
    {
        if (playerIdOnFirstBase is { } runnerId
            && getRunScoreForPlayer(runnerId) == DoublePlaySpeed
            && RandomExtension.NextDouble() < BaseballGameConsts.DOUBLE_PLAY_PROBABILITY)
        {
            ThrowOut(runnerId);
            playerIdOnFirstBase = null;
        }
    }

    /// <summary>Draws how well a runner runs on this play, 0 to 3, from his career runs per game.</summary>
    private int getRunScoreForPlayer(string batterId)
    {
        if (FindRunner(batterId) is not { } runner)
            return 0;

        var rate = runner.Runs / runner.playedGames * SpeedPerRunPerGame;
        var cappedRate = Math.Min(rate, SpeedFactorCap);
        // The shares are stacked from the fastest down. A rate of 0.3 gives 0.3, 0.09 and 0.027: a
        // draw below 0.027 is a 3, below 0.117 a 2, below 0.417 a 1, and the rest up to 0.55 a 0.
        // A rate of 0 always gives 0.
        var (shareOfOne, shareOfTwo, shareOfThree) = (rate, rate * cappedRate, rate * rate * cappedRate);

        var draw = SpeedDrawRange * RandomExtension.NextDouble();
        if (draw < shareOfThree)
            return 3;
        if (draw < shareOfTwo + shareOfThree)
            return 2;
        return draw < shareOfOne + shareOfTwo + shareOfThree ? 1 : 0;
    }

    private void BatIn(string runnerId)
    {
        increaseAtBatTeamScore(FindRunner(runnerId), isUnearnedRun: false);
        currentBatter.increaseRbi();
    }

    private void increaseAtBatTeamScore(BaseballBatter? runner, bool isUnearnedRun)
    {
        if (runner is null)
            return;

        runner.increaseRuns();
        // Each unearned run uses up one runner from an error. With one such runner and two runs
        // scoring, the first is unearned and the second earned.
        if (isUnearnedRun || runnersFromErrors > 0)
        {
            currentPitcher.increaseNotEarnedRuns();
            runnersFromErrors = Math.Max(0, runnersFromErrors - 1);
        }
        else
        {
            currentPitcher.increaseRuns();
        }

        if (IsHomeAtBat)
            HomeTeamScore++;
        else
            VisitorTeamScore++;

        CurrentBullpen.increaseAllowedRuns();
        addHitResult(GameHit.RUN, runner);
    }

    /// <summary>
    /// The out counts even if the runner is not found; only the log entry is then missing.
    /// </summary>
    private void ThrowOut(string runnerId)
    {
        if (FindRunner(runnerId) is { } runner)
            addHitResult(GameHit.OUT, runner);
        RecordOut();
    }

    private void ClearBases()
    {
        playerIdOnFirstBase = playerIdOnSecondBase = playerIdOnThirdBase = null;
        runnersFromErrors = 0;
    }

    /// <summary>
    /// Searches only the side at bat, so runners must be looked up before the sides change.
    /// </summary>
    private BaseballBatter? FindRunner(string? runnerId) => runnerId is null ? null : CurrentTeamAtBat.getBatterById(runnerId);
}
