/*
 * Exercises the static calculations behind a basketball game one at a time: the chance of a shot,
 * the fight for a rebound, the choice of rebounder and passer, and the projection from points
 * scored and allowed. The players come from the Player factory with fixed percentages and a
 * defence rating of 50, so the expected numbers can be worked out by hand. Where a result could
 * depend on chance, the inputs leave just one possible outcome.
 */
using TarvoEngine20.Basketball.Game;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Teams;

namespace Orbellic.Engine.Tests.Basketball.Game;

public sealed class BasketballGameHelperTests : EngineTest
{
    private const int PG = BasketballPlayer.POSITION_PG;
    private const int SG = BasketballPlayer.POSITION_SG;
    private const int SF = BasketballPlayer.POSITION_SF;
    private const int PF = BasketballPlayer.POSITION_PF;
    private const int C = BasketballPlayer.POSITION_CENTER;

    /// <summary>
    /// A C shooting from outside the paint has his base halved, 0.50 to 0.25, while an SG does not.
    /// A defender of another position multiplies the chance by 1.02, as in 0.40 to 0.408. The last
    /// two rows hit the limits of 0.75 and 0.15.
    /// </summary>
    [Theory]
    [InlineData(C, C, 0.50, false, false, 0.25)]
    [InlineData(C, PF, 0.50, false, false, 0.255)]
    [InlineData(C, C, 0.50, false, true, 0.50)]
    [InlineData(SG, SF, 0.40, true, false, 0.408)]
    [InlineData(SG, SG, 0.90, false, false, 0.75)]
    [InlineData(SG, SG, 0.10, false, false, 0.15)]
    public void TheShotChanceFollowsBaseHalvingPositionAndLimits(
        int shooterPosition, int defenderPosition, double basePercentage, bool isThree, bool isPaint, double expected)
    {
        var shooter = Player(shooterPosition, basePercentage);
        var defender = Player(defenderPosition, 0);

        var chance = BasketballGameHelper.ShotChance(shooter, defender, isThree, isPaint, new BasketGameStats());

        Assert.Equal(expected, chance, precision: 10);
    }

    /// <summary>
    /// A bonus of 60 holds no whole hundred, so it adds nothing and is still used up. One of 100
    /// counts and lifts the chance to the 0.75 limit. One of -15 changes nothing and stays on the
    /// line.
    /// </summary>
    [Theory]
    [InlineData(60, 0.40, 0)]
    [InlineData(100, 0.75, 0)]
    [InlineData(-15, 0.40, -15)]
    public void APendingBonusCountsInWholeHundredsAndOnlyAPositiveOneIsSpent(int bonus, double expected, int left)
    {
        var line = new BasketGameStats { ShotBonus = bonus };

        var chance = BasketballGameHelper.ShotChance(Player(SG, 0.40), Player(SG, 0), false, false, line);

        Assert.Equal(expected, chance, precision: 10);
        Assert.Equal(left, line.ShotBonus);
    }

    [Fact]
    public void TwoPlayersWhoNeverReboundLeaveTheBallToTheDefence()
    {
        var (attacker, defender) = (Player(PG, 0), Player(PG, 0));

        // Neither player has any rebound figures, so the defender keeps the ball. A missing
        // defender gives it to the attacker, and a missing attacker to the defence.
        Assert.False(BasketballGameHelper.AttackerTryingToRebound(attacker, defender, 50, 0));
        Assert.True(BasketballGameHelper.AttackerTryingToRebound(attacker, null, 0, 0));
        Assert.False(BasketballGameHelper.AttackerTryingToRebound(null, defender, 0, 0));
    }

    [Fact]
    public void ALongShotsShooterIsNoReboundCandidateAndNobodyToPassToMeansNoPasser()
    {
        var shooter = Player(C, 0);
        // The shooter has by far the better rebound figure, so only his exclusion after a three
        // can explain why the teammate is chosen.
        shooter.BaseOffenseReboundsPerGame = 10;
        var teammate = Player(PG, 0);

        Assert.Same(teammate, BasketballGameHelper.GetRebounder(shooter, [shooter, teammate], isThreePointer: true, isOffense: true));
        Assert.Null(BasketballGameHelper.GetRebounder(shooter, [shooter], isThreePointer: true, isOffense: true));
        Assert.Null(BasketballGameHelper.GetAssistingPlayer(shooter, [shooter]));
    }

    [Fact]
    public void TheProjectionIsZeroBeforeAnyPointAndFavoursTheBetterClub()
    {
        var club = new BasketballTeam();
        // A club without points on either side gets 0, so callers need no check of their own
        // before the first game.
        Assert.Equal(0, BasketballGameHelper.GetPythagoreanProjection(club));

        club.AddPointsScored(110);
        club.AddPointsAllowed(100);
        // Under the usual Pythagorean formula, a ratio of 1.1 lands in this range for exponents
        // from about 11.5 to 18.
        Assert.InRange(BasketballGameHelper.GetPythagoreanProjection(club), 0.75, 0.85);
    }

    /// <summary>
    /// Both base percentages get the same value, so the three-point flag alone does not change the
    /// base.
    /// </summary>
    private static BasketballPlayer Player(int position, double basePercentage) => new()
    {
        Position = position,
        BaseFieldGoalPercentage = basePercentage,
        Base3FieldGoalPercentage = basePercentage,
        DefenseRating = 50,
    };
}
