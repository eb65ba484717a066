/*
 * Settles the duels of a football play by weighing a chance, built from career figures, ratings
 * and card values, against a fresh random draw. It holds no changing state, so whatever one duel
 * passes on to the next travels through return values and arguments. Chances come in two scales:
 * percent points are compared with RollD100, fractions with NextDouble, and a new term has to fit
 * the scale of its method. Wherever a method takes the countered flag, it tilts the duel toward
 * the defense. The position lookups pick the players, and getBestReceiver chains them so that it
 * ends with a receiver.
 */
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Strategies;
using TarvoEngine20.Football.Teams;

namespace TarvoEngine20.Football.Game;

/// <summary>The odds of each duel of a play, drawn from the players' career figures and the two cards.</summary>
public static class FootballGameHelper
{
    private const int CounteredBreakthroughBonus = 10;
    private const int CounteredSackMalus = 10;
    private const int AllStarKeepsBallBelow = 25;
    private const int FumbleBelow = 18;
    private const double PercentPerPlay = 100.0 / FootballGameConsts.PLAYS_PER_GAME;
    private const double InterceptionRateFactor = 4;
    private const double MinInterceptionRate = 0.01;

    private const double PassingStyleBonus = 2;
    private const double DefenseStyleMalus = 1;
    /// <summary>
    /// Comes off the length multiplier rather than the yards, so it costs a fifth of the
    /// quarterback's average.
    /// </summary>
    private const double CounteredPassYardsMalus = 0.2;

    private const int CounteredCatchTerm = -15;
    private const int CatchTerm = 5;
    private const double MaxCatchChance = 0.85;

    private const int FieldGoalHoldYards = 10;
    private const int MaxFieldGoalKick = 64;
    private const double DefaultFieldGoalYards = 20;
    private const double DefaultFieldGoalSuccess = 50;

    private const int RunningPlayStopBonus = 10;
    private const int CounteredStopBonus = 20;
    private const int DefenseStyleStopBonus = 1;
    private const int RunningStyleStopMalus = 2;
    private const int MaxStoppedRunGain = 3;
    /// <summary>
    /// A floor for the result, hence negative: a run that is not stopped loses 3 yards at worst.
    /// </summary>
    private const int MaxRunLoss = -3;
    /// <summary>
    /// Must stay in ascending order, because StopChance returns at the first bound above the
    /// rating. A rating of 75 gives 20, and exactly 90 falls through to the top chance of 40.
    /// </summary>
    private static readonly (int Below, int Chance)[] StopChances = [(70, 10), (80, 20), (90, 30)];
    private const int TopStopChance = 40;

    private const double PythagoreanExponent = 1.83;

    private static readonly int[] FallbackReceiverPositions =
        [FootballPlayer.POSITION_WIDE_RECEIVER, FootballPlayer.POSITION_TIGHT_END];

    // A pass type shifts the completion chance (countered, not countered) and draws the pass length from a range.
    private static readonly Dictionary<int, (double Countered, double Open, double MinLength, double MaxLength)> PassTypes = new()
    {
        [FootballGameStrategy.TYPE_PASSING_LONG_PLAY] = (-0.24, -0.12, 1, 1.6),
        [FootballGameStrategy.TYPE_PASSING_MEDIUM_PLAY] = (-0.21, -0.07, 0.9, 1.4),
        [FootballGameStrategy.TYPE_PASSING_SHORT_PLAY] = (0.05, 0.05, 0.5, 1),
    };

    /// <summary>
    /// Takes the first match in the order of the sequence, or null, so list order decides between
    /// two players at one position.
    /// </summary>
    public static FootballPlayer? getPlayerAtPosition(IEnumerable<FootballPlayer> players, int position) =>
        players.FirstOrDefault(player => player.playerPosition == position);

    /// <summary>One of the players at those positions, drawn as from the list of them; none without one.</summary>
    public static FootballPlayer? getRandomPlayerAtPosition(IEnumerable<FootballPlayer> players, IReadOnlyCollection<int> positions)
    {
        // Drawn at every play: the field is counted and walked again rather than copied.
        if (players is not IReadOnlyList<FootballPlayer> field)
            return players.Where(player => positions.Contains(player.playerPosition)).ToList().Sample();

        var count = 0;
        for (var index = 0; index < field.Count; index++)
            count += positions.Contains(field[index].playerPosition) ? 1 : 0;

        // Leaves before the draw, which would otherwise get the upside-down range 0 to -1.
        if (count == 0)
            return null;

        var pick = RandomExtension.NextInt(0, count - 1);
        for (var index = 0; index < field.Count; index++)
        {
            // The && lets pick count down only on matching players. With pick at 1, the first
            // match compares 1 and leaves 0, and the second compares 0 and is returned.
            if (positions.Contains(field[index].playerPosition) && pick-- == 0)
                return field[index];
        }

        return null;
    }

    /// <summary>
    /// Draws at random rather than by rating: first among the card's positions, then among wide
    /// receivers and tight ends. The last resort is the second player in the list, so the offense
    /// needs at least two.
    /// </summary>
    public static FootballPlayer getBestReceiver(IReadOnlyList<FootballPlayer> offense, FootballGameStrategy card) =>
        getRandomPlayerAtPosition(offense, card.listPlayerPositions)
        ?? getRandomPlayerAtPosition(offense, FallbackReceiverPositions)
        ?? offense[1];

    /// <summary>
    /// True means the defender got past the offender.
    /// </summary>
    public static bool tryToPassGuard(FootballPlayer offender, FootballPlayer defender, bool countered)
    {
        // The floor of 0 keeps a weaker defender from eating into the countered bonus: 60 against
        // 75 gives 0, then 10 when countered.
        var advantage = Math.Max(0, defender.GetDefensiveTotalRating() - offender.GetOffensiveTotalRating());
        if (countered)
            advantage += CounteredBreakthroughBonus;

        return advantage >= RandomExtension.RollD100();
    }

    /// <summary>
    /// Averages how often the quarterback is sacked with how often the defender sacks. With 6 and 4
    /// percent the chance is 5; countered doubles only the defender's share, so (6 + 8) / 2 = 7.
    /// </summary>
    public static bool tryToSackQb(FootballPlayer quarterback, FootballPlayer defender, bool countered)
    {
        var taken = PercentOfPlays(quarterback.careerPassingSacks, quarterback.playedGames);
        var made = PercentOfPlays(defender.careerDefenseSacks, defender.playedGames);
        if (countered)
            made *= 2;

        return (taken + made) / 2 > RandomExtension.RollD100();
    }

    /// <summary>
    /// The result is in percent points, the unit tryToMakePass expects for its malus. A rookie and
    /// an elite player give 2 + 7 = 9, or 19 when countered; an empty sequence still gives 10 when
    /// countered.
    /// </summary>
    public static int getSackMalusForQuaterback(IEnumerable<FootballPlayer> players, bool countered) =>
        players.Sum(player => player.playerLevel switch
        {
            SportsPlayer.PLAYER_LEVEL_ROOKIE => 2,
            SportsPlayer.PLAYER_LEVEL_ELITE => 7,
            SportsPlayer.PLAYER_LEVEL_ALL_STAR => 10,
            _ => 5,
        }) + (countered ? CounteredSackMalus : 0);

    public static bool tryToFumble(FootballPlayer quarterback)
    {
        // Low rolls mean opposite things here: on this extra roll they save the ball, on the next
        // they lose it. An all-star who misses the save still gets the ordinary fumble roll.
        if (quarterback.IsAllStar() && RandomExtension.RollD100() < AllStarKeepsBallBelow)
            return false;

        return RandomExtension.RollD100() < FumbleBelow;
    }

    /// <returns>The yards of a completed pass, 0 for an incomplete one.</returns>
    public static int tryToMakePass(FootballPlayer quarterback, int malus, FootballGameStrategy offense,
        FootballGameStrategy defense, bool countered, int offenseStyle, int defenseStyle)
    {
        // Card values and malus are percent points, hence the division by 100. A malus of 19, a
        // pass bonus of 5 and a defensive malus of 4 shift the chance by -0.19 + 0.05 - 0.04 =
        // -0.18.
        var chance = quarterback.GetPassingPercentage() - malus / 100.0 + offense.passBonus / 100.0 -
                     defense.getPassingMalus(offense.type) / 100.0;
        if (offenseStyle == FootballTeam.COACHING_PASSING)
            chance += PassingStyleBonus;
        if (defenseStyle == FootballTeam.COACHING_DEFENSE)
            chance -= DefenseStyleMalus;

        var length = 0.0;
        // A card type without an entry leaves the chance unshifted and the length at 0.
        if (PassTypes.TryGetValue(offense.type, out var passType))
        {
            chance += countered ? passType.Countered : passType.Open;
            length = RandomExtension.NextDouble(passType.MinLength, passType.MaxLength);
        }

        if (chance <= RandomExtension.NextDouble())
            return 0;

        // The length multiplies the quarterback's average and the cast drops the fraction. At 1.25
        // and an average of 10 the pass makes 12 yards, or 10 when countered.
        return (int)((countered ? length - CounteredPassYardsMalus : length) * quarterback.getPassingYardsAverage());
    }

    /// <summary>A receiver who has never been targeted or never caught a ball has no catch rate, and drops it.</summary>
    public static bool tryToReceivePass(FootballPlayer receiver, FootballPlayer defender, int yards, bool countered)
    {
        // Both counts are divisors below, so a zero in either has to leave here.
        if (receiver.careerReceivingTargets == 0 || receiver.careerReceivingReceptions == 0)
            return false;

        var averageCatch = receiver.careerReceivingYards / receiver.careerReceivingReceptions;
        var chance = (double)receiver.careerReceivingReceptions / receiver.careerReceivingTargets
                     - Math.Abs((defender.playerLevel - 1) / 100)
                     + ((countered ? CounteredCatchTerm : CatchTerm) - yards + averageCatch) / 100;
        // The clamp leaves even a perfect catch rate at 0.85 and lifts a negative sum to 0.
        return RandomExtension.NextDouble() < Math.Clamp(chance, 0, MaxCatchChance);
    }

    /// <returns>The yards of the run, which may be a loss.</returns>
    public static int tryToRush(FootballPlayer rusher, FootballPlayer defender, bool isRunningPlay, FootballGameStrategy offense,
        FootballGameStrategy defense, bool countered, int offenseStyle, int defenseStyle)
    {
        // Only a play that is not a running play makes this roll, and it ends at 0 yards before
        // the defender or the cards count.
        if (!isRunningPlay && RandomExtension.RollD100() < FootballGameConsts.PROBABILITY_TO_NOT_RUSH)
            return 0;

        var tackling = defender.GetDefensiveTotalRating();
        // The terms simply add up. A tackler rated 75 on a countered running play, with a
        // defensive style against a running style, gives 20 + 10 + 20 + 1 - 2 = 49.
        var stopChance = StopChance(tackling);
        if (isRunningPlay)
            stopChance += RunningPlayStopBonus;
        if (countered)
            stopChance += CounteredStopBonus;
        if (defenseStyle == FootballTeam.COACHING_DEFENSE)
            stopChance += DefenseStyleStopBonus;
        if (offenseStyle == FootballTeam.COACHING_RUNNING)
            stopChance -= RunningStyleStopMalus;

        // A stopped run ignores the rusher's average and the offense card. Only the defense card's
        // malus sets how far back the draw can reach, and the floor on losses below does not
        // apply.
        if (stopChance > RandomExtension.RollD100())
            return RandomExtension.NextInt(-defense.malusRun, MaxStoppedRunGain);

        var burst = RandomCurvesInstance.ExponentialCurveTo2((float)RandomExtension.NextDouble());
        var yards = (int)(rusher.getRushingYardsAverage() * burst);
        // There is no upper limit here; increaseDriveCounter treats yards at or beyond the goal as
        // a touchdown.
        return Math.Max(MaxRunLoss, yards + offense.runBonus - defense.malusRun);
    }

    /// <summary>The chance of the first step the tackler's rating stays below; the top chance above them all.</summary>
    private static int StopChance(int tackling)
    {
        foreach (var (below, chance) in StopChances)
        {
            if (tackling < below)
                return chance;
        }

        return TopStopChance;
    }

    public static bool tryToIntercept(FootballPlayer defender, bool countered)
    {
        // The rate is a fraction with a floor of 0.01, so a defender without games still has a
        // chance of 1 + 1 = 2, or 3 when countered. Interceptions on 0.5 percent of plays give
        // 0.005 * 4 = 0.02, and so 3 or 4.
        var rate = Math.Max(MinInterceptionRate,
            PercentOfPlays(defender.getPassingInterceptions(), defender.playedGames) / 100 * InterceptionRateFactor);
        return 1 + rate * 100 + (countered ? 1 : 0) > RandomExtension.RollD100();
    }

    /// <summary>A kicker who has never made a kick, or the quarterback standing in, kicks by the league's default.</summary>
    public static bool tryToKickForFieldGoal(FootballPlayer? kicker, int distanceToGoal)
    {
        // The kick is longer than the distance to goal by the hold: from 54 yards it is 64 and
        // still allowed, while from 55 it fails without a roll.
        var kick = distanceToGoal + FieldGoalHoldYards;
        if (kick > MaxFieldGoalKick)
            return false;

        // The pattern also rules out null and zero counts, since both counts are divisors in the
        // first branch.
        var (averageYards, success) = kicker is { careerFgMade: > 0, careerFgAttempts: > 0 }
            ? ((double)kicker.careerFgYards / kicker.careerFgMade,
                ((double)kicker.careerFgMade / kicker.careerFgAttempts + kicker.potential / 2 + kicker.TrainingBonus) * 100)
            : (DefaultFieldGoalYards, DefaultFieldGoalSuccess);
        // Each extra yard costs one point of chance. By default a kick from 20 yards out measures
        // 30 and gives 20 + (50 - 30) = 40.
        return averageYards + (success - kick) > RandomExtension.RollD100();
    }

    /// <summary>The share of games the club's points say it should win; 0 before it has scored.</summary>
    public static double GetPythagoreanProjection(FootballTeam team) =>
        team.PointsScored == 0
            ? 0
            : 1 / (Math.Pow((double)team.PointsAllowed / team.PointsScored, PythagoreanExponent) + 1);

    // A career count as a percentage of a game's plays; 0 for a player without games.
    private static double PercentOfPlays(int count, double games) =>
        games <= 0 ? 0 : count / games / FootballGameConsts.PLAYS_PER_GAME * 100;
}
