using System.Globalization;

namespace Orbellic.UI.Online.Contests;

/// <summary>The time left in a contest, as a contest screen shows it; it stops at zero once the contest has ended.</summary>
public static class ContestCountdown
{
    /// <summary>How often a countdown label is redrawn, in milliseconds.</summary>
    public const int TickMilliseconds = 250;

    /// <summary>"1d 02:00:00" from a whole day on, "23:59:00" below; an end in the past reads "00:00:00".</summary>
    public static string Format(double endMs, double nowMs)
    {
        var remaining = TimeSpan.FromMilliseconds(Math.Max(0, Math.Floor(endMs - nowMs)));
        var format = remaining.TotalDays >= 1 ? AbstractMpScreen.WEEK_FORMATTER : AbstractMpScreen.DAY_FORMATTER;
        return string.Format(CultureInfo.InvariantCulture, format, remaining);
    }

    /// <summary>Redraws a label until the screen closes. <paramref name="draw"/> returns false once there is nothing to count.</summary>
    public static async Task Run(VantrelComponent owner, Func<bool> draw)
    {
        while (draw())
            await owner.Delay(TickMilliseconds);
    }
}
