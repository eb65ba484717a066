using TarvoEngine20.Baseball.Players;

namespace TarvoEngine20.Baseball.Game;

public sealed partial class BaseballGame
{
    // A runner whose success rate, in percent, is above the club's threshold always goes.
    private const int BaseStealThreshold = 95;
    private const int StealThresholdPerStrategyLevel = 5;
    private const double ChanceOfTryingAnyway = 0.3;
    private const int AggressiveStealStrategy = 4;
    private const int AggressiveAttemptLimit = 20;

    /// <summary>Lets a runner on first try for second. Nobody steals third. False when he is caught for the third out.</summary>
    private bool manageSteals()
    {
        var strategy = CurrentTeamAtBat.stealStrategy;
        if (playerIdOnSecondBase is not null || Margin >= strategy || FindRunner(playerIdOnFirstBase) is not { } runner)
            return true;

        var careerRate = SuccessPercentage(runner.Steals, runner.StealAttempts);
        return !WantsToSteal(runner, careerRate, strategy) || tryToStealBase(runner, careerRate, startingBase: 1);
    }

    private static bool WantsToSteal(BaseballBatter runner, double careerRate, int strategy)
    {
        var threshold = BaseStealThreshold - StealThresholdPerStrategyLevel * strategy;
        if (careerRate > threshold || SuccessPercentage(runner.seasonSteals, runner.seasonStealsAttempts) > threshold)
            return true;

        var attemptLimit = strategy < AggressiveStealStrategy ? BaseballGameConsts.MIN_STEALS_ATTEMPTS : AggressiveAttemptLimit;
        return RandomExtension.NextDouble() < ChanceOfTryingAnyway && runner.seasonStealsAttempts < attemptLimit;
    }

    /// <summary>
    /// The runner on <paramref name="startingBase"/> (1 first, 2 second) goes for the next base. False when he is caught for
    /// the third out.
    /// </summary>
    private bool tryToStealBase(BaseballBatter stealer, double stealPercentage, int startingBase)
    {
        var catcher = CurrentTeamPitch.getBatterByPosition(BaseballBatter.CatcherPosition);
        var isSafe = BaseballGameHelper.tryToStealBase(catcher, stealPercentage, gameConfig);

        stealer.increaseStealAttempts(isSafe);
        addHitResult(GameHit.STEAL, stealer);
        if (startingBase == 1)
            playerIdOnFirstBase = null;
        else
            playerIdOnSecondBase = null;

        if (!isSafe)
            ThrowOut(stealer.id);
        else if (startingBase == 1)
            playerIdOnSecondBase = stealer.id;
        else
            playerIdOnThirdBase = stealer.id;

        return !IsSideRetired;
    }

    private static double SuccessPercentage(double steals, double attempts) => attempts == 0 ? 0 : 100 * steals / attempts;
}
