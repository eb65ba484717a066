/*
 * Reads the career and season fields without changing them and serves the plain counts and rates
 * that FootballRatingHelper and other callers use. Season rates go through Quotient and give 0
 * without a divisor. Some career rates divide directly, so they can give NaN or infinity instead.
 */
namespace TarvoEngine20.Football.Players;

// The career and season figures as counts and rates. The career rates carry the player's potential and training as
// whole numbers, so a gifted passer's percentage goes past 1.
public partial class FootballPlayer
{
    /// <summary>
    /// Integer division drops the odd point: a potential of 3 adds 1.
    /// </summary>
    private int SkillBonus => potential / 2 + TrainingBonus;

    public int getQuaterbackSacks() => careerPassingSacks;

    public int getPassingAttempts() => careerPassingAttempts;

    public int getPassingMade() => careerPassingMade;

    public int getPassingYards() => careerPassingTotalYards;

    public int getReceivingYards() => careerReceivingYards;

    public int getReceivingTargets() => careerReceivingTargets;

    public int getReceivingReceptions() => careerReceivingReceptions;

    public int getRushingYards() => careerRushingYards;

    public int getRushingAttempts() => careerRushingAttempts;

    public int getFieldGoalAttempts() => careerFgAttempts;

    public int getFieldGoalMade() => careerFgMade;

    public int getDefenseSacks() => careerDefenseSacks;

    public int getPuntYards() => careerPuntsYards;

    public int getPuntsMade() => careerPuntsMade;

    /// <summary>Interceptions thrown by a passer, or made by a defender, who has none thrown.</summary>
    public int getPassingInterceptions() =>
        careerPassingInterceptions != 0 ? careerPassingInterceptions : careerDefenseInterceptions;

    /// <summary>
    /// With no completions the result is 0 and the bonus is left out. Otherwise 60 of 100 with a
    /// bonus of 1 gives 1.6, so do not treat the result as a fraction.
    /// </summary>
    public double GetPassingPercentage() =>
        careerPassingMade == 0 ? 0 : (double)careerPassingMade / careerPassingAttempts + SkillBonus;

    public double getReceivingPercentage() =>
        careerReceivingTargets == 0 ? 0 : (double)careerReceivingReceptions / careerReceivingTargets + SkillBonus;

    /// <summary>
    /// Without attempts this is 0.0 / 0, which is NaN and stays NaN after the bonus;
    /// getFieldGoalRating turns it into 0.
    /// </summary>
    public double getFieldGoalSuccessPercentage() => (double)careerFgMade / careerFgAttempts + SkillBonus;

    public double getPuntYardsAverage() =>
        careerPuntsYards == 0 ? 0 : (double)careerPuntsYards / careerPuntsMade + SkillBonus;

    /// <summary>
    /// The fallback is 1 yard here, not the 0 of the other guarded averages.
    /// </summary>
    public double getPassingYardsAverage() =>
        careerPassingMade == 0 ? 1 : (double)careerPassingTotalYards / careerPassingMade;

    public double getRushingYardsAverage() => Quotient(careerRushingYards, careerRushingAttempts);

    /// <summary>
    /// A floating-point division throws nothing on zero receptions: it gives NaN, or infinity if
    /// there are yards. Callers have to check the result before casting or comparing it.
    /// </summary>
    public double getReceivingAverageYards() => (double)careerReceivingYards / careerReceivingReceptions;

    public double getFieldGoalYardsAverage() => (double)careerFgYards / careerFgMade;

    public double getSeasonPassingYardsAverage() => Quotient(seasonPassingTotalYards, seasonPassingMade);

    public double getSeasonReceivingPercentage() => Quotient(seasonReceivingReceptions, seasonReceivingTargets);

    public double getSeasonReceivingYardsAverage() => Quotient(seasonReceivingYards, seasonReceivingReceptions);

    public double getSeasonRushingAverageYards() => Quotient(seasonRushingYards, seasonRushingAttempts);

    public double getSeasonFieldGoalSuccessPercentage() => Quotient(seasonFgMade, seasonFgAttempts);

    public double getSeasonFieldGoalYardsAverage() => Quotient(seasonFgYards, seasonFgMade);

    public double GetSeasonPuntYardsAverage() => Quotient(seasonPuntsYards, seasonPuntsMade);

    /// <summary>
    /// The sum is not clamped, so it can pass the 99 that limits the displayed rating.
    /// </summary>
    public int GetOffensiveTotalRating() => offensiveLineRating + SkillBonus;

    public int GetDefensiveTotalRating() => defensiveLineRating + SkillBonus;

    /// <summary>
    /// The cast comes before the division to keep the fraction: 7 and 2 give 3.5.
    /// </summary>
    private static double Quotient(int dividend, int divisor) => divisor == 0 ? 0 : (double)dividend / divisor;
}
