/*
 * Supplies the chance behind each step of a plate appearance. BaseballGame first sends a runner
 * through tryToStealBase, then draws the batter's result with getHitResult, which hands its inputs
 * to a PlateAppearance, and passes a plain out to isItAnError, which may turn it into an error.
 * The steal and error rolls change no player; the game records what they return. GetStarter serves
 * both the game's opening and GetRelievers, so the two agree on who started.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;

namespace TarvoEngine20.Baseball.Game;

/// <summary>The rolls that decide a game, and the figures read from its play logs.</summary>
public static partial class BaseballGameHelper
{
    /// <summary>
    /// League batting averages for balance levels -3 to 3, picked by GetLeagueAverage. They must
    /// keep rising with the level, though the steps are uneven: 0.26 to 0.27, then 0.34 and 0.50.
    /// </summary>
    public const double AVG_AVG_BALANCE_INSANELY_LOW = 0.20;
    public const double AVG_AVG_BALANCE_VERY_LOW = 0.22;
    public const double AVG_AVG_BALANCE_LOW = 0.24;
    public const double AVG_AVG = 0.26;
    public const double AVG_AVG_BALANCE_HIGH = 0.27;
    public const double AVG_AVG_BALANCE_VERY_HIGH = 0.34;
    public const double AVG_AVG_BALANCE_INSANE = 0.50;
    public const double AUTO_BALANCE_CHANGE_LATITUDE = 0.15;
    public const double AUTO_BALANCE_CHANGE_LATITUDE_PITCHERS = 0.7;
    public const double MAX_AVG = 0.32;
    public const double MAX_AVG_V3 = 0.32;
    /// <summary>
    /// BaseballGame leaves the batter at this position out of its defenders, so isItAnError cannot
    /// pick him.
    /// </summary>
    public const string DH_POSITION = BaseballBatter.DH_POSITION;

    /// <summary>
    /// Applies only to balls already drawn as outs, so it is a share of outs and not of plate
    /// appearances.
    /// </summary>
    private const double ErrorChance = 0.04;
    private const double HardModeErrorChance = 0.1;
    private const int AverageDefender = 50;
    private const double DefensePointsPerUnit = 1000;

    private const double HardModeStealPenalty = 0.2;
    private const double BestStealRate = 0.9;
    private const float LeagueCaughtStealingRate = 0.3f;

    private const double PythagoreanExponent = 1.83;

    /// <summary>Logs each step of the hit chance.</summary>
    public static bool IsInDebugMode { get; set; }

    /// <summary>Draws the <see cref="GameHit"/> code of one plate appearance.</summary>
    public static int getHitResult(
        BaseballBatter batter, BaseballPitcher pitcher, float batterBonus, float pitcherBonus, int currentInning,
        int defenseRating, int shouldBalancePitching, int numberOfOuts, bool isPlayerTeam, int battingTeamStrategy,
        int pitchingTeamStrategy, BaseballGameConfig? gameConfig, bool isUsingAutoBalanceV3) =>
        new PlateAppearance(batter, pitcher)
        {
            BatterBonus = batterBonus,
            PitcherBonus = pitcherBonus,
            Inning = currentInning,
            Outs = numberOfOuts,
            DefenseRating = defenseRating,
            BalanceLevel = shouldBalancePitching,
            UsesAutoBalanceV3 = isUsingAutoBalanceV3,
            IsUserBatting = isPlayerTeam,
            BattingStyle = battingTeamStrategy,
            FieldingStyle = pitchingTeamStrategy,
            Config = gameConfig,
        }.DrawResult();

    /// <summary>Hits the ball to a random defender and tells whether he misplays it.</summary>
    public static Pair<bool, BaseballBatter?> isItAnError(List<BaseballBatter> listDefenders, BaseballGameConfig? gameConfig)
    {
        // With nobody to field the ball, the out stands.
        if (listDefenders.Sample() is not { } defender)
            return new(false, null);

        var baseChance = gameConfig is { isHardMode: true } ? HardModeErrorChance : ErrorChance;
        // Each 10 rating points move the chance by 0.01. A defender rated 70 errs on 0.04 - 0.02 =
        // 2 percent of outs, or 8 percent in hard mode; from 90 up he never errs in a normal game.
        var chance = baseChance - (defender.DefenseRating - AverageDefender) / DefensePointsPerUnit;
        // The defender comes back even when he makes the play, so callers must check the flag
        // before charging him.
        return new(RandomExtension.NextDouble() < chance, defender);
    }

    /// <summary>Sets a runner's success rate (0 to 100) against the catcher's arm.</summary>
    public static bool tryToStealBase(BaseballBatter? catcher, double initialStealPercentage, BaseballGameConfig? gameConfig)
    {
        var penalty = gameConfig is { isHardMode: true } ? HardModeStealPenalty : 0;
        // The penalty comes off before the cap, so a perfect record gives 0.9 normally and 0.8 in
        // hard mode. The cap keeps the caught weight above zero, so no runner is certain to be
        // safe.
        var runnerRate = Math.Min(initialStealPercentage / 100 - penalty, BestStealRate);
        var rateAgainstCatcher = 1 - CaughtStealingPercentage(catcher) / 100.0;

        var safe = rateAgainstCatcher * runnerRate / BaseballGameConsts.LEAGUE_STEALS_SUCCESS;
        // Each outcome is weighed against its league rate, and the last line scales the two to sum
        // to one. For a 0.8 runner this weight is 0.3 * 0.2 / 0.3 = 0.2 against a 30 percent
        // catcher and 0.33 against a 50 percent one.
        var caught = (1 - rateAgainstCatcher) * (1 - runnerRate) / LeagueCaughtStealingRate;
        return RandomExtension.NextDouble() < safe / (safe + caught);
    }

    /// <summary>The relievers whom the coach can still call, in bullpen order.</summary>
    public static List<BaseballPitcher> GetPossibleRelievers(BaseballGame game, BaseballTeam team)
    {
        var bullpen = game.GetBullpenManager(team);
        return GetRelievers(team).FindAll(reliever => !bullpen.hasRelieverPlayed(reliever));
    }

    /// <summary>The share of its games that a club should have won, given its runs scored and allowed.</summary>
    public static double getPythagoreanProjection(BaseballTeam team)
    {
        double scored = team.listBatters.Sum(batter => batter.seasonRuns);
        double allowed = team.listPitchers.Sum(pitcher => pitcher.seasonRuns);
        // With 100 runs scored and 50 allowed, 0.5 to the power 1.83 is about 0.28, which gives 1
        // / 1.28, or 0.78.
        return 1 / (Math.Pow(allowed / scored, PythagoreanExponent) + 1);
    }

    public static double getAdvancedLog5Probability(double pa, double pb, double avg) =>
        OrbellicStatsHelper.getAdvancedLog5Probability(pa, pb, avg);

    public static double getLog5Probability(double pa, double pb) => OrbellicStatsHelper.getLog5Probability(pa, pb);

    public static double getBasicProbability(double max, double min) => OrbellicStatsHelper.getBasicProbability(max, min);

    /// <summary>The head of the rotation. A club without a rotation starts its first pitcher.</summary>
    internal static BaseballPitcher GetStarter(BaseballTeam team) =>
        team.listPitchers.Find(pitcher => pitcher.IsTrueStarter) ?? team.listPitchers[0];

    /// <summary>The bullpen, without a reliever who had to start the game.</summary>
    internal static List<BaseballPitcher> GetRelievers(BaseballTeam team)
    {
        var relievers = team.ListRelievers;
        // Does nothing when the starter is not among the relievers.
        relievers.Remove(GetStarter(team));
        return relievers;
    }

    /// <summary>
    /// Level 0 and anything outside -3 to 3 get the normal 0.26; a level of 4 is not clamped to 3.
    /// </summary>
    internal static double GetLeagueAverage(int balanceLevel) => balanceLevel switch
    {
        -3 => AVG_AVG_BALANCE_INSANELY_LOW,
        -2 => AVG_AVG_BALANCE_VERY_LOW,
        -1 => AVG_AVG_BALANCE_LOW,
        1 => AVG_AVG_BALANCE_HIGH,
        2 => AVG_AVG_BALANCE_VERY_HIGH,
        3 => AVG_AVG_BALANCE_INSANE,
        _ => AVG_AVG,
    };

    /// <summary>
    /// In percent. A club with no catcher is easier to run on than one with a rookie, and unlisted
    /// levels get 30, which matches LeagueCaughtStealingRate.
    /// </summary>
    private static int CaughtStealingPercentage(BaseballBatter? catcher) => catcher?.playerLevel switch
    {
        null => 15,
        SportsPlayer.PLAYER_LEVEL_ROOKIE => 20,
        SportsPlayer.PLAYER_LEVEL_ELITE => 40,
        SportsPlayer.PLAYER_LEVEL_ALL_STAR => 50,
        _ => 30,
    };
}
