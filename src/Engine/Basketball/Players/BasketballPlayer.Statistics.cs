/*
 * Turns the raw counts kept on the player into the totals, averages, percentages and efficiencies
 * shown for him. Season figures read the Season fields and divide by seasonGames, while most
 * career averages add the running season to the finished ones and divide by playedGames. The
 * private helpers at the end hold the formulas, and each division goes through Ratio. Nothing is
 * cached or changed here, so a figure follows the counts at once, and it shifts when
 * updatePlayerAfterSeason moves the season into the career.
 */
namespace TarvoEngine20.Basketball.Players;

// The figures of the running season and of the career. Field goals without the three-point mark are two-pointers only.
// A figure over nothing (no attempt, no game) is 0, never a NaN that would reach the saves.
public partial class BasketballPlayer
{
    /// <summary>
    /// A made three is worth 3 points against 2, hence 1.5. The full weight is needed because the
    /// two-point count does not already contain the threes.
    /// </summary>
    private const double ThreePointWeightInEffectiveShooting = 1.5;

    /// <summary>
    /// Finished seasons only: points of the running season join this total when
    /// FoldSeasonIntoCareer runs.
    /// </summary>
    public int GetCareerPointsMade() => Points(CareerFieldGoalsMade, Career3FieldGoalsMade, careerFreeThrowsMade);

    public int GetSeasonPointsMade() => Points(SeasonFieldGoalsMade, Season3FieldGoalsMade, SeasonFreeThrowsMade);

    public double GetSeasonPtsPerGame() => PerSeasonGame(GetSeasonPointsMade());

    /// <summary>
    /// GetCareerPointsMade leaves out the running season, so its points are added here to match a
    /// divisor of games played.
    /// </summary>
    public double GetCareerPtsPerGame() => PerPlayedGame(GetCareerPointsMade() + GetSeasonPointsMade());

    /// <summary>
    /// Sums makes and attempts before dividing, so a season with many shots weighs more than one
    /// with few. The result is a fraction: 45 of 100 gives 0.45.
    /// </summary>
    public double GetCareerFieldGoalPercentage() =>
        Ratio(CareerFieldGoalsMade + SeasonFieldGoalsMade, CareerFieldGoalsAttempts + SeasonFieldGoalsAttempts);

    public double GetCareer3FieldGoalPercentage() =>
        Ratio(Career3FieldGoalsMade + Season3FieldGoalsMade, Career3FieldGoalsAttempts + Season3FieldGoalsAttempts);

    public double GetFreeThrowPercentage() =>
        Ratio(careerFreeThrowsMade + SeasonFreeThrowsMade, careerFreeThrowsAttempts + SeasonFreeThrowsAttempts);

    public double GetSeasonFieldGoalPercentage() => Ratio(SeasonFieldGoalsMade, SeasonFieldGoalsAttempts);

    public double Get3SeasonFieldGoalPercentage() => Ratio(Season3FieldGoalsMade, Season3FieldGoalsAttempts);

    public double GetSeasonFreeThrowPercentage() => Ratio(SeasonFreeThrowsMade, SeasonFreeThrowsAttempts);

    public int GetSeasonRebounds() => SeasonOffensiveRebounds + SeasonDefensiveRebounds;

    /// <summary>The finished seasons only.</summary>
    public int GetCareerRebounds() => careerOffensiveRebounds + careerDefensiveRebounds;

    public double GetSeasonReboundsPerGame() => PerSeasonGame(GetSeasonRebounds());

    public double GetSeasonOffensiveReboundsPerGame() => PerSeasonGame(SeasonOffensiveRebounds);

    public double GetSeasonDefensiveReboundsPerGame() => PerSeasonGame(SeasonDefensiveRebounds);

    public double GetSeasonAssistsPerGame() => PerSeasonGame(SeasonAssists);

    public double GetSeasonStealsPerGame() => PerSeasonGame(SeasonSteals);

    public double GetSeasonBlocksPerGame() => PerSeasonGame(SeasonBlocks);

    /// <summary>
    /// The running season is added by hand because GetCareerRebounds stops at the finished ones.
    /// </summary>
    public double GetCareerReboundsPerGame() => PerPlayedGame(GetCareerRebounds() + GetSeasonRebounds());

    public double GetCareerOffensiveReboundsPerGame() => PerPlayedGame(careerOffensiveRebounds + SeasonOffensiveRebounds);

    public double GetCareerDefensiveReboundsPerGame() => PerPlayedGame(careerDefensiveRebounds + SeasonDefensiveRebounds);

    public double GetAssistsPerGame() => PerPlayedGame(careerAssists + SeasonAssists);

    public double GetStealsPerGame() => PerPlayedGame(careerSteals + SeasonSteals);

    public double GetBlocksPerGame() => PerPlayedGame(careerBlocks + SeasonBlocks);

    /// <summary>
    /// Both kinds of attempt have to be summed for the divisor, since the two-point attempts leave
    /// out the threes.
    /// </summary>
    public double GetSeasonEffectiveFieldGoalPercentage() =>
        EffectiveShooting(SeasonFieldGoalsMade, Season3FieldGoalsMade, SeasonFieldGoalsAttempts + Season3FieldGoalsAttempts);

    public double GetCareerEffectiveFieldGoalPercentage() => EffectiveShooting(
        CareerFieldGoalsMade + SeasonFieldGoalsMade,
        Career3FieldGoalsMade + Season3FieldGoalsMade,
        CareerFieldGoalsAttempts + SeasonFieldGoalsAttempts + Career3FieldGoalsAttempts + Season3FieldGoalsAttempts);

    /// <summary>
    /// An average per game, which turns negative when misses and turnovers outweigh the rest.
    /// </summary>
    public double GetSeasonEfficiency() => Ratio(
        Efficiency(
            SeasonOffensiveRebounds + SeasonDefensiveRebounds, SeasonFieldGoalsMade, SeasonFieldGoalsAttempts,
            Season3FieldGoalsMade, Season3FieldGoalsAttempts, SeasonFreeThrowsMade, SeasonFreeThrowsAttempts,
            SeasonAssists + SeasonSteals + SeasonBlocks, SeasonTurnovers),
        seasonGames);

    /// <summary>Over the finished seasons, which the rating is built on.</summary>
    public double GetCareerEfficiency() => Ratio(
        Efficiency(
            careerOffensiveRebounds + careerDefensiveRebounds, CareerFieldGoalsMade, CareerFieldGoalsAttempts,
            Career3FieldGoalsMade, Career3FieldGoalsAttempts, careerFreeThrowsMade, careerFreeThrowsAttempts,
            careerAssists + careerSteals + careerBlocks, careerTurnovers),
        initialGames);

    /// <summary>
    /// The double parameters widen the int counts before the division, so 1 over 2 gives 0.5 and
    /// not the 0 of an integer division.
    /// </summary>
    internal static double Ratio(double dividend, double divisor) => divisor == 0 ? 0 : dividend / divisor;

    /// <summary>
    /// 5 two-pointers, 2 threes and 3 free throws give 6 + 10 + 3 = 19.
    /// </summary>
    private static int Points(int twoPointers, int threePointers, int freeThrows) =>
        3 * threePointers + 2 * twoPointers + freeThrows;

    // Each made basket counts one more than its points would say, a made free throw twice, and each attempt counts against.
    private static int Efficiency(
        int rebounds, int twoMade, int twoAttempts, int threeMade, int threeAttempts, int freeMade, int freeAttempts,
        int assistsStealsBlocks, int turnovers) =>
        rebounds + 4 * threeMade + 2 * freeMade + 3 * twoMade + assistsStealsBlocks
        - twoAttempts - threeAttempts - freeAttempts - turnovers;

    /// <summary>
    /// 4 twos and 2 threes in 10 attempts give (4 + 3) / 10 = 0.7. With threes only the result can
    /// reach 1.5.
    /// </summary>
    private static double EffectiveShooting(int twoMade, int threeMade, int attempts) =>
        Ratio(twoMade + ThreePointWeightInEffectiveShooting * threeMade, attempts);

    /// <summary>
    /// FinishGame raises seasonGames only when the player took part, so games spent on the bench do
    /// not lower these averages.
    /// </summary>
    private double PerSeasonGame(int count) => Ratio(count, seasonGames);

    private double PerPlayedGame(int count) => Ratio(count, playedGames);
}
