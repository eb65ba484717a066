/*
 * Clocks an action and takes the median of samples.
 */
using System.Diagnostics;

namespace Orbellic.Harness.Commands;

internal static class Timing
{
    /// <returns>Milliseconds.</returns>
    public static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(IEnumerable<double> samples)
    {
        var sorted = samples.Order().ToList();
        // Of an even count this is the upper middle: 1, 2, 3, 4 gives 3. Empty input throws.
        return sorted[sorted.Count / 2];
    }
}
