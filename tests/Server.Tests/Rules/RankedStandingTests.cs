/*
 * Checks the steps from points to league and division, and from games to player level, on both
 * sides of their limits.
 */
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.Rules;

public sealed class RankedStandingTests
{
    /// <summary>
    /// A league spans 150 points and a division 50, counted down from 3 to 1: 599 is 3 leagues and
    /// 149 points, so division 1. League 4 has no upper end.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(49, 0, 3)]
    [InlineData(50, 0, 2)]
    [InlineData(149, 0, 1)]
    [InlineData(150, 1, 3)]
    [InlineData(599, 3, 1)]
    [InlineData(600, 4, 3)]
    [InlineData(700, 4, 1)]
    [InlineData(1_000_000, 4, 1)]
    public void PointsPlaceAPlayerInALeagueAndADivision(int points, int league, int division) =>
        Assert.Equal((league, division), (RankedPlay.League(points), RankedPlay.Division(points)));

    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(25, 3)]
    [InlineData(850, 10)]
    [InlineData(1_000_000, 10)]
    public void ThePlayerLevelCountsTheRanksReached(int games, int level) => Assert.Equal(level, RankedPlay.PlayerLevel(games));
}
