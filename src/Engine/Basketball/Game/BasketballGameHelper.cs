using System.Runtime.CompilerServices;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Teams;

namespace TarvoEngine20.Basketball.Game;

/// <summary>The chances of one duel on the court, and a club's expected share of wins.</summary>
public static class BasketballGameHelper
{
    private const double StealRateDivisor = 44;
    private const double StealGapForSwing = 10;
    private const double StealSwingWhenCareless = 1.1;
    private const double StealSwingWhenCareful = 0.9;
    private const double LevelEdgePerLevel = 0.01;
    private const double MinStealChance = 0.1;
    private const double MaxStealChance = 0.5;

    private const double BlockRateDivisor = 22;
    private const double ThreePointBlockShare = 3;
    private const double MaxBlockChance = 0.5;

    private const int PercentDivisor = 100;
    private const int DefenseRatingPivot = 50;
    private const int DefenseRatingDivisor = 500;
    private const double PositionEdgePerStep = 0.02;
    private const double MinShotChance = 0.15;
    private const double MaxShotChance = 0.75;

    private const double PythagoreanExponent = 13.91;
    private const int MaxRankedOnStack = 8;

    /// <summary>The clubs' coaching styles are part of the call but play no part in the chance.</summary>
    public static bool TryToSteal(BasketballPlayer shooter, BasketballPlayer defender, BasketballTeam? defenseTeam)
    {
        var chance = defender.BaseStealsPerGame / StealRateDivisor;
        if (Math.Abs(defender.BaseStealsPerGame - shooter.BaseTurnoversPerGame) > StealGapForSwing)
            chance *= shooter.BaseTurnoversPerGame > defender.BaseStealsPerGame ? StealSwingWhenCareless : StealSwingWhenCareful;

        chance *= LevelEdge(defender, shooter);
        return RandomExtension.NextDouble() < Math.Clamp(chance, MinStealChance, MaxStealChance);
    }

    /// <summary>
    /// Whether the shot goes in. The whole-number divisions are the rule: skill, potential and bonuses below a hundred
    /// points change nothing. A positive pending bonus is spent even then.
    /// </summary>
    public static bool ShootBall(
        BasketballPlayer shooter, BasketballPlayer defender, bool isThreePointer, bool isPaintShot,
        int offenseStrategy, int defenseStrategy, BasketGameStats shooterStats) =>
        RandomExtension.NextDouble() < ShotChance(shooter, defender, isThreePointer, isPaintShot, shooterStats);

    /// <summary>The chance that a shot goes in; spends the shooter's positive pending bonus.</summary>
    internal static double ShotChance(
        BasketballPlayer shooter, BasketballPlayer defender, bool isThreePointer, bool isPaintShot, BasketGameStats shooterStats)
    {
        var chance = isThreePointer ? shooter.Base3FieldGoalPercentage : shooter.BaseFieldGoalPercentage;
        if (IsBigMan(shooter) && !isPaintShot)
            chance /= 2;

        chance += shooter.PotentialBonus / PercentDivisor + Math.Abs(shooter.potential) / PercentDivisor;
        if (shooterStats.ShotBonus > 0)
        {
            chance += shooterStats.ShotBonus / PercentDivisor;
            shooterStats.ShotBonus = 0;
        }

        chance -= (defender.DefenseRating + defender.PotentialBonus - Math.Abs(defender.potential) - DefenseRatingPivot) / DefenseRatingDivisor;

        var positionGap = shooter.Position - defender.Position;
        if (isThreePointer)
            positionGap = -positionGap;

        chance *= 1 + PositionEdgePerStep * positionGap;
        return Math.Clamp(chance, MinShotChance, MaxShotChance);
    }

    public static bool TryToBlockShot(BasketballPlayer shooter, BasketballPlayer defender, bool isThreePointer)
    {
        var chance = defender.BaseBlocksPerGame / BlockRateDivisor * LevelEdge(defender, shooter);
        if (isThreePointer)
            chance /= ThreePointBlockShare;

        return RandomExtension.NextDouble() < Math.Clamp(chance, 0, MaxBlockChance);
    }

    /// <summary>A teammate drawn in proportion to his passing; any teammate when nobody passes.</summary>
    public static BasketballPlayer? GetAssistingPlayer(BasketballPlayer shooter, IReadOnlyList<BasketballPlayer> floor)
    {
        return DrawByRate(floor, shooter, player => player.BaseAssistsPerGame, wholeTotal: false);
    }

    /// <summary>A lone candidate wins the ball, and two players who never rebound leave it to the defence.</summary>
    public static bool AttackerTryingToRebound(
        BasketballPlayer? offRebounder, BasketballPlayer? defRebounder, double offenseBonus, double defenseBonus)
    {
        if (offRebounder == null)
            return false;

        if (defRebounder == null)
            return true;

        var bothRates = offRebounder.BaseOffenseReboundsPerGame + defRebounder.BaseDefenseReboundsPerGame;
        if (bothRates == 0)
            return false;

        var chance = offenseBonus / PercentDivisor + offRebounder.BaseOffenseReboundsPerGame / bothRates - defenseBonus / PercentDivisor;
        return RandomExtension.NextDouble() < chance;
    }

    /// <summary>A long shot bounces away from its shooter, so he is no candidate for it.</summary>
    public static BasketballPlayer? GetRebounder(
        BasketballPlayer? shooter, IReadOnlyList<BasketballPlayer> floor, bool isThreePointer, bool isOffense)
    {
        Func<BasketballPlayer, double> rate = isOffense
            ? player => player.BaseOffenseReboundsPerGame
            : player => player.BaseDefenseReboundsPerGame;
        return DrawByRate(floor, isThreePointer ? shooter : null, rate, wholeTotal: true);
    }

    /// <summary>The share of games a club's points for and against would win; 0 before any point.</summary>
    public static double GetPythagoreanProjection(BasketballTeam team)
    {
        var scored = Math.Pow(team.PointsScored, PythagoreanExponent);
        var allowed = Math.Pow(team.PointsAllowed, PythagoreanExponent);
        return BasketballPlayer.Ratio(scored, scored + allowed);
    }

    internal static bool IsBigMan(BasketballPlayer player) =>
        player.Position is BasketballPlayer.POSITION_PF or BasketballPlayer.POSITION_CENTER;

    private static double LevelEdge(BasketballPlayer defender, BasketballPlayer shooter) =>
        1 + (defender.playerLevel - shooter.playerLevel) * LevelEdgePerLevel;

    /// <summary>
    /// A player of the floor but the one left out, drawn in proportion to his rate over the candidates ranked highest rate
    /// first, in floor order among equals; any of them when the draw passes the total, which <paramref name="wholeTotal"/>
    /// rounds down. Played at every shot, so the five are ranked in place rather than through a query.
    /// </summary>
    private static BasketballPlayer? DrawByRate(
        IReadOnlyList<BasketballPlayer> floor, BasketballPlayer? leftOut, Func<BasketballPlayer, double> rate, bool wholeTotal)
    {
        var onStack = new RankedPlayers();
        var fitsStack = floor.Count <= MaxRankedOnStack;
        Span<BasketballPlayer?> candidates = fitsStack ? onStack : new BasketballPlayer?[floor.Count];
        Span<double> rates = fitsStack ? stackalloc double[MaxRankedOnStack] : new double[floor.Count];
        var count = 0;
        for (var index = 0; index < floor.Count; index++)
        {
            var player = floor[index];
            if (leftOut != null && player.id == leftOut.id)
                continue;

            // Insertion behind every equal rate keeps the ranking stable.
            var playerRate = rate(player);
            var place = count++;
            for (; place > 0 && playerRate.CompareTo(rates[place - 1]) > 0; place--)
            {
                rates[place] = rates[place - 1];
                candidates[place] = candidates[place - 1];
            }

            rates[place] = playerRate;
            candidates[place] = player;
        }

        // Summed in rank order, so that the total is the same to the last bit.
        var total = 0.0;
        foreach (var candidateRate in rates[..count])
            total += candidateRate;

        var draw = RandomExtension.NextDouble() * (wholeTotal ? Math.Floor(total) : total);
        var runningTotal = 0.0;
        for (var index = 0; index < count; index++)
        {
            runningTotal += rates[index];
            if (runningTotal > draw)
                return candidates[index];
        }

        return count > 0 ? candidates[RandomExtension.NextInt(0, count - 1)] : null;
    }

    /// <summary>Room for a floor's candidates without a heap array.</summary>
    [InlineArray(MaxRankedOnStack)]
    private struct RankedPlayers
    {
        private BasketballPlayer? first;
    }
}
