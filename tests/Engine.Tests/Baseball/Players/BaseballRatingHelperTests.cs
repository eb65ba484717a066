/*
 * Compares the scouting grades of batters and pitchers with hand-picked values, including ones
 * beyond the ends of the scale.
 */
using TarvoEngine20.Baseball.Players;
using static TarvoEngine20.Baseball.Players.BaseballRatingHelper;

namespace Orbellic.Engine.Tests.Baseball.Players;

public class BaseballRatingHelperTests
{
    [Theory]
    [InlineData(250, -17, -24, -7)]
    [InlineData(300, 23, -5, 12)]
    [InlineData(600, 263, 115, 80)]
    public void OnlyABattersDraftRatingIsHeldToTheScale(int hits, int hitting, int power, int draft)
    {
        var batter = new BaseballBatter { initialAtBat = 1000, initialHits = hits, DefenseRating = 50 };

        // Hitting and power run freely past 80, as 263 and 115 show, while the draft rating stops
        // there. Weak batters still go below zero in all three.
        Assert.Equal((hitting, power, draft), (GetHittingRating(batter), GetPowerRating(batter), GetDraftRating(batter)));
    }

    [Theory]
    [InlineData(2.04, 1.0, 9.0, 79, 75, 49, 66)]
    [InlineData(1.5, 0.0, 15.0, 80, 37, 80, 66)]
    [InlineData(6.0, 3.5, 14.5, 0, 0, 79, 19)]
    public void APitchersGradesStayOnTheScale(
        double era, double walks, double strikeouts, int eraGrade, int command, int power, int draft)
    {
        var pitcher = Sample.Pitcher(era);
        // Over 900 innings, a rate per nine innings times 100 is the career total: 3.5 walks per
        // nine become 350.
        pitcher.initialBaseOnBall = (int)(walks * 100);
        pitcher.initialStrikeouts = (int)(strikeouts * 100);
        pitcher.DefenseRating = 50;

        Assert.Equal(
            (eraGrade, command, power, draft),
            (GetEraRating(pitcher), GetCommandRating(pitcher), GetStrikeoutsRating(pitcher), GetDraftRating(pitcher)));
    }
}
