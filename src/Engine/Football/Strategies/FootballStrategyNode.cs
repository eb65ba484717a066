/*
 * Counts how often one card worked, overall and at three levels of leverage, and turns the counts
 * into a rating. OnPlay and GetNodeRating both place a play through getLeverageType, so a play is
 * rated against the same group it would be counted in. Changing the thresholds leaves counts
 * already gathered in their old groups.
 */
using System.Globalization;
using System.Text;

namespace TarvoEngine20.Football.Strategies;

/// <summary>What a club has learnt about one card: its successes and failures, overall and by how much the play mattered.</summary>
[Serializable]
public class FootballStrategyNode
{
    public const int HIGH_LEVERAGE = 2;
    public const int MEDIUM_LEVERAGE = 1;
    public const int LOW_LEVERAGE = 0;

    /// <summary>A node stops learning once it has seen this many plays.</summary>
    public const int MaxPlays = 10000;

    private const int RedZoneDistance = 15;
    /// <summary>
    /// Downs are counted from 0 here, so the second is 1 and the third is 2.
    /// </summary>
    private const int SecondDown = 1;
    private const int ThirdDown = 2;
    private const int LongSecondDownMinYards = 9;
    private const int LongSecondDownMaxYards = 10;
    private const int ShortThirdDownYards = 3;

    public int StrategyId { get; set; }
    /// <summary>
    /// OnPlay keeps count equal to successesCount plus failuresCount, and each of those equal to
    /// the sum of its three leverage counts.
    /// </summary>
    public int count;
    public int successesCount;
    public int failuresCount;
    public int highLeveragesSuccess;
    public int highLeveragesFailures;
    public int mediumLeveragesSuccess;
    public int mediumLeveragesFailures;
    public int lowLeveragesSuccess;
    public int lowLeveragesFailures;

    public FootballStrategyNode()
    {
    }

    public FootballStrategyNode(int strategyId) => StrategyId = strategyId;

    /// <summary>Near the goal, on a long second down or a short third down, a play matters more; both make it matter most.</summary>
    public static int getLeverageType(FootballStrategyContext context)
    {
        // One point for the distance and one for the down: 14 from the goal on second down with 9
        // to go gives 2, while 15 from the goal on the same down gives 1.
        var leverage = context.DistanceToGoal < RedZoneDistance ? 1 : 0;
        var isKeyDown = (context.CurrentDriveNumber == SecondDown && context.DistanceToTenYards is >= LongSecondDownMinYards and <= LongSecondDownMaxYards) ||
                        (context.CurrentDriveNumber == ThirdDown && context.DistanceToTenYards <= ShortThirdDownYards);
        if (isKeyDown)
            leverage++;

        return Math.Min(leverage, HIGH_LEVERAGE);
    }

    public void OnPlay(FootballStrategyContext context)
    {
        // Past the limit the play is dropped whole, before any counter moves, so the totals still
        // agree and the rates stay fixed.
        if (count >= MaxPlays)
            return;

        var leverage = getLeverageType(context);
        count++;
        if (context.IsSuccess)
        {
            successesCount++;
            // The switch is used for its increment alone; the value it yields is discarded.
            _ = leverage switch
            {
                HIGH_LEVERAGE => highLeveragesSuccess++,
                MEDIUM_LEVERAGE => mediumLeveragesSuccess++,
                _ => lowLeveragesSuccess++,
            };
        }
        else
        {
            failuresCount++;
            _ = leverage switch
            {
                HIGH_LEVERAGE => highLeveragesFailures++,
                MEDIUM_LEVERAGE => mediumLeveragesFailures++,
                _ => lowLeveragesFailures++,
            };
        }
    }

    /// <summary>The mean of the success rate in situations like this one and the overall rate.</summary>
    public double GetNodeRating(FootballStrategyContext context)
    {
        var (successes, failures) = getLeverageType(context) switch
        {
            HIGH_LEVERAGE => (highLeveragesSuccess, highLeveragesFailures),
            MEDIUM_LEVERAGE => (mediumLeveragesSuccess, mediumLeveragesFailures),
            _ => (lowLeveragesSuccess, lowLeveragesFailures),
        };
        // With 3 of 4 successes at this leverage and 5 of 10 overall, the rating is (0.75 + 0.5) *
        // 0.5 = 0.625. A level without plays counts as 0, so a card at 0.8 overall rates only 0.4
        // there.
        return (Rate(successes, failures) + GetSuccessRate()) * 0.5;
    }

    public double GetSuccessRate() => Rate(successesCount, failuresCount);

    public string GetDebugKnowledge()
    {
        var text = new StringBuilder();
        AppendRating(text, "High leverage: ", new FootballStrategyContext(10, 3, 3));
        AppendRating(text, "Medium leverage: ", new FootballStrategyContext(10, 0, 1));
        // 40 from the goal on first down meets neither condition, so this reads the low counts.
        AppendRating(text, "Low leverage: ", new FootballStrategyContext(40, 0, 1));
        return text.ToString();
    }

    private void AppendRating(StringBuilder text, string label, FootballStrategyContext context) =>
        text.Append(label).Append(GetNodeRating(context).ToString(CultureInfo.InvariantCulture)).Append('\n');

    /// <summary>
    /// Without plays the rate is 0, not NaN, which would lose every comparison in the learner. The
    /// cast comes before the division to keep the fraction.
    /// </summary>
    private static double Rate(int successes, int failures) =>
        successes + failures == 0 ? 0 : (double)successes / (successes + failures);
}
