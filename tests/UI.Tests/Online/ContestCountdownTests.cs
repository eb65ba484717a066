/*
 * Checks how ContestCountdown.Format writes the time between two millisecond clocks.
 */
using Orbellic.UI.Online.Contests;

namespace Orbellic.UI.Tests.Online;

public sealed class ContestCountdownTests
{
    /// <summary>
    /// 26 hours become one day and two hours, 23:59 stays without a day, and 90 seconds past the
    /// end reads as zero.
    /// </summary>
    [Theory]
    [InlineData(26 * 3600_000.0, "1d 02:00:00")]
    [InlineData((23 * 60 + 59) * 60_000.0, "23:59:00")]
    [InlineData(-90_000.0, "00:00:00")]
    public void TheCountdownShowsDaysFromOneOnAndStopsAtZero(double remainingMs, string expected) =>
        Assert.Equal(expected, ContestCountdown.Format(1_000_000_000 + remainingMs, 1_000_000_000));
}
