namespace TarvoEngine20.Core.Utilities;

/// <summary>The probability formulas that the sports' simulations share.</summary>
public static class OrbellicStatsHelper
{
    /// <summary>The chance that a side of strength <paramref name="pa"/> beats one of strength <paramref name="pb"/>.</summary>
    public static double getLog5Probability(double pa, double pb) => (pa - pa * pb) / (pa + pb - 2 * pa * pb);

    /// <summary>The chance of an event when two rates meet in a league whose rate is <paramref name="avg"/>.</summary>
    public static double getAdvancedLog5Probability(double pa, double pb, double avg)
    {
        var happens = pa * pb / avg;
        return happens / (happens + (1 - pa) * (1 - pb) / (1 - avg));
    }

    public static double getBasicProbability(double max, double min) => max / (1 - min + max);

    public static double getAverage(double pa, double pb) => (pa + pb) * 0.5;
}
