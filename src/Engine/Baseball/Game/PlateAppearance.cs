/*
 * Works out the chance that a batter gets a hit off a pitcher and draws the outcome as a GameHit
 * code. DrawResult gets the chance from HitChance, then draws either the kind of hit or an outcome
 * without one. HitChance starts from a log5 matchup, adds small edges, multiplies by injury,
 * balance and inning factors, and last applies defense, a ceiling and the floors. The order
 * matters, because the later factors scale the edges added earlier and a floor can lift a chance
 * above its ceiling. Draws come from RandomExtension, so their number and order affect what a seed
 * produces.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;
using static TarvoEngine20.Baseball.Game.BaseballGameHelper;

namespace TarvoEngine20.Baseball.Game;

/// <summary>One batter against one pitcher. It reads their career totals, draws a result and changes nothing.</summary>
internal readonly struct PlateAppearance(BaseballBatter batter, BaseballPitcher pitcher)
{
    // Form is morale + 1.5 x energy + bonus. Each point away from the neutral value is worth a thousandth.
    private const double EnergyWeight = 1.5;
    /// <summary>
    /// Morale 50 and energy 50 with no bonus give 50 + 1.5 x 50 = 125, which leaves a batter's
    /// count as it is. A pitcher needs 10 more points to be neutral.
    /// </summary>
    private const double NeutralBatterForm = 125;
    private const double NeutralPitcherForm = 135;
    private const double PointsPerUnit = 1000;
    private const double FewestPlateAppearances = 0.1;

    private const double UntouchableEra = 1.25;
    private const double DominantEra = 1.8;
    private const double UnstoppableOps = 1.2;
    private const double DominantOps = 1.1;

    /// <summary>
    /// These edges are added to the hit chance, so 0.01 turns .250 into .260; the injury factors
    /// further down multiply it instead.
    /// </summary>
    private const double PreferredPositionEdge = 0.01;
    private const double DesignatedHitterEdge = 0.01;
    private const double EdgePerTrainingPoint = 0.001;
    private const double EdgePerPotentialPoint = 0.002;
    private const double ExhaustedPitcherEdge = 0.05;
    private const double PlatoonEdge = 0.025;
    private const double HardModeEdge = 0.02;
    private const double ExtremeModeEdge = 0.04;
    private const double SlugfestCatcherEdge = 0.05;
    private const double InjuredBatterFactor = 0.9;
    private const double InjuredPitcherFactor = 1.1;

    private const double BalanceDownFactor = 0.5;
    private const double BalanceUpFactor = 2;
    private const double LowestSustainableEra = 1.2;
    private const double V3LatitudeFactor = 1.5;

    private const double LateGameFactor = 1.2;
    private const double LateGameCap = 0.48;
    private const double EndlessGameFactor = 3;
    private const double EndlessGameCap = 0.96;
    private const double EndlessGameFloor = 0.26;
    private const double MultiplayerFloor = 0.15;
    private const double CeilingOverAverage = 1.15;
    private const double V3CeilingFactor = 1.1;

    private const int NeutralDefense = 50;
    private const int NeutralDefenseWhenCoached = 45;

    private const double PitcherShare = 0.5;
    private const double HomeRunWeight = 3.25;
    private const double HomeRunWeightWhenCoached = 3.252;
    private const double TriplesPerHitAllowed = 0.24;
    private const double DoublesPerHitAllowed = 0.174;

    /// <summary>
    /// A value left unset stays at its default, which is not always neutral: a DefenseRating of 0
    /// adds .050 to the hit chance when the neutral rating is 50.
    /// </summary>
    public float BatterBonus { get; init; }
    public float PitcherBonus { get; init; }
    public int Inning { get; init; }
    public int Outs { get; init; }
    public int DefenseRating { get; init; }

    /// <summary>The league's balance level: above 0 it holds the batters back, below 0 it helps them.</summary>
    public int BalanceLevel { get; init; }
    public bool UsesAutoBalanceV3 { get; init; }
    public bool IsUserBatting { get; init; }
    public int BattingStyle { get; init; }
    public int FieldingStyle { get; init; }
    public BaseballGameConfig? Config { get; init; }

    /// <summary>Good form shrinks the count, which lifts every rate that is divided by it.</summary>
    public double AdjustedPlateAppearances
    {
        get
        {
            // With 100 appearances and a form of 225, the count is 100 x (1 - 100 / 1000) = 90, so
            // 9 home runs rate .100 and not .090. A new batter's 0 becomes 0.1 to keep the
            // divisions finite.
            var count = (batter.AtBat + batter.Walks) * (1 - (Form(batter, BatterBonus) - NeutralBatterForm) / PointsPerUnit);
            return count == 0 ? FewestPlateAppearances : count;
        }
    }

    /// <summary>Good form swells the count. It is 0 for a pitcher with no career innings to judge him by.</summary>
    public double AdjustedBattersFaced => PitcherOuts == 0
        ? 0
        : (pitcher.Hits + PitcherOuts + pitcher.Walks) * (1 + (Form(pitcher, PitcherBonus) - NeutralPitcherForm) / PointsPerUnit);

    private double PitcherOuts => BaseballGame.OutsPerInning * pitcher.inningsPlayed;

    private bool IsEndlessGame => Inning > BaseballGameConsts.INNINGS_BEFORE_STUPID_GAME;

    public int DrawResult()
    {
        var hitChance = HitChance();
        return RandomExtension.NextDouble() < hitChance ? DrawKindOfHit() : DrawResultWithoutHit();
    }

    public double HitChance()
    {
        var chance = MatchupChance();
        Trace("Hit probability is {0}", chance);
        chance = WithPosition(chance);
        Trace("Hit probability before bonus {0}", chance);
        chance = WithTraining(chance);
        Trace("Hit probability before potential {0}", chance);
        chance = WithPotentialAndFatigue(chance);
        Trace("Hit probability before platoon {0}", chance);
        chance = WithPlatoon(chance);
        Trace("Hit probability before game config {0}", chance);
        chance = WithInjuries(WithGameOptions(chance));
        Trace("Hit probability before Auto balance {0}", chance);
        var (inningFactor, cap) = InningFactorAndCap();
        chance = chance * PitcherBalanceFactor() * BatterBalanceFactor() * inningFactor;
        Trace("Hit probability before defense {0}", chance);
        chance = WithFloors(WithCeiling(WithDefense(chance), cap));
        Trace("Final hit probability is {0}", chance);
        return chance;
    }

    /// <summary>The baseline of the log5 formula. The very best players are spared the league's balancing.</summary>
    public double LeagueAverage()
    {
        // Levels above 0 spare strong pitchers and levels below 0 spare strong batters; at 0 both
        // tests fail and the league's own figure is used.
        if (BalanceLevel > 0 && pitcher.Era <= BaseballGameConsts.PITCHER_NO_AUTO_BALANCE_THRESHOLD)
        {
            return pitcher.Era switch
            {
                <= UntouchableEra => AVG_AVG_BALANCE_INSANELY_LOW,
                <= DominantEra => AVG_AVG_BALANCE_LOW,
                _ => AVG_AVG,
            };
        }

        // With V3 the sparing starts at an OPS of 1.1, so the last arm of the switch can be
        // reached only with V3 off.
        var sparedFromOps = UsesAutoBalanceV3 ? DominantOps : BaseballGameConsts.BATTER_NO_AUTO_BALANCE_THRESHOLD;
        if (BalanceLevel < 0 && batter.CareerOps >= sparedFromOps)
        {
            return batter.CareerOps switch
            {
                >= UnstoppableOps => AVG_AVG_BALANCE_INSANE,
                >= DominantOps => AVG_AVG_BALANCE_HIGH,
                _ => AVG_AVG,
            };
        }

        return GetLeagueAverage(BalanceLevel);
    }

    private double MatchupChance()
    {
        var leagueAverage = LeagueAverage();
        var battersFaced = AdjustedBattersFaced;
        // 200 hits over 800 batters faced is .250; form 100 points above neutral swells the 800 to
        // 880 and lowers that to .227. A pitcher without a record is taken as exactly average.
        var opponentsAverage = battersFaced > 0 ? pitcher.Hits / battersFaced : leagueAverage;

        if (IsInDebugMode)
        {
            Logger.log($"{batter.name} is at bat with average {batter.Average}");
            Logger.log($"{pitcher.name} is pitching with base batters faced {battersFaced} and op avg {opponentsAverage}");
        }

        return getAdvancedLog5Probability(opponentsAverage, batter.Average, leagueAverage);
    }

    private double WithPosition(double chance)
    {
        if (batter.isPlayIngAtPreferredPosition())
            chance += PreferredPositionEdge;
        if (batter.currentPosition == DH_POSITION)
            chance += DesignatedHitterEdge;
        return chance;
    }

    private double WithTraining(double chance)
    {
        if (batter.TrainingBonus > 0)
            chance += batter.BonusHits * EdgePerTrainingPoint;
        if (pitcher.TrainingBonus > 0)
            chance -= pitcher.TrainingBonus * EdgePerTrainingPoint;
        return chance;
    }

    private double WithPotentialAndFatigue(double chance)
    {
        // A point of potential weighs twice as much as a point of training, and equal bonuses on
        // both sides cancel out.
        chance += batter.PotentialBonus * EdgePerPotentialPoint;
        chance -= pitcher.PotentialBonus * EdgePerPotentialPoint;
        // Only an energy of exactly 0 costs the extra .050; lesser tiredness shows here through
        // Form alone.
        return pitcher.energy == 0 ? chance + ExhaustedPitcherEdge : chance;
    }

    private double WithPlatoon(double chance) =>
        batter.hand != pitcher.hand || batter.IsSwitchHitter ? chance + PlatoonEdge : chance;

    private double WithGameOptions(double chance)
    {
        if (Config is null)
            return chance;

        if (Config.userTeamId is not null)
        {
            // The tilt lowers the user's chance at bat and raises the opponent's, so it works
            // against the user on both sides. Hard and extreme mode set together add up to .060.
            var tilt = IsUserBatting ? -1 : 1;
            if (Config.isHardMode)
                chance += tilt * HardModeEdge;
            if (Config.isExtremeMode)
                chance += tilt * ExtremeModeEdge;
        }

        // The slugfest edge needs no user team and goes to catchers of either side.
        return Config.isCatcherSlugfest && batter.currentPosition == BaseballBatter.CatcherPosition
            ? chance + SlugfestCatcherEdge
            : chance;
    }

    private double WithInjuries(double chance)
    {
        if (batter.InjuryDays > 0)
            chance *= InjuredBatterFactor;
        if (pitcher.InjuryDays > 0)
            chance *= InjuredPitcherFactor;
        return chance;
    }

    /// <summary>Pulls a pitcher back towards the ERA he was created with.</summary>
    private double PitcherBalanceFactor()
    {
        if (pitcher.BaseCareerEra <= 0)
            return 1;

        var era = pitcher.Era;
        if (era > (1 + AUTO_BALANCE_CHANGE_LATITUDE_PITCHERS) * pitcher.BaseCareerEra)
            return BalanceDownFactor;
        // An ERA under 1.2 that passed the test above doubles the chance even for a pitcher
        // created with one as low.
        return era < AUTO_BALANCE_CHANGE_LATITUDE_PITCHERS * pitcher.BaseCareerEra || era < LowestSustainableEra
            ? BalanceUpFactor
            : 1;
    }

    /// <summary>Pulls a batter back towards the OPS he was created with.</summary>
    private double BatterBalanceFactor()
    {
        if (batter.BaseCareerOps <= 0)
            return 1;

        // V3 widens the allowed drift by half, so a latitude of .2, say, would become .3 in both
        // directions.
        var latitude = AUTO_BALANCE_CHANGE_LATITUDE * (UsesAutoBalanceV3 ? V3LatitudeFactor : 1);
        var ops = batter.CareerOps;
        if (ops > (1 + latitude) * batter.BaseCareerOps)
            return BalanceDownFactor;
        return ops < (1 - latitude) * batter.BaseCareerOps ? BalanceUpFactor : 1;
    }

    /// <summary>Extra innings have no limit, so hits come more easily until somebody wins.</summary>
    private (double Factor, double Cap) InningFactorAndCap()
    {
        // An inning past both thresholds takes the endless values because that test comes first.
        if (IsEndlessGame)
            return (EndlessGameFactor, EndlessGameCap);
        if (Inning > BaseballGameConsts.INNINGS_BEFORE_LATE_GAME)
            return (LateGameFactor, LateGameCap);
        return (1, UsesAutoBalanceV3 ? MAX_AVG_V3 : MAX_AVG);
    }

    private double WithDefense(double chance)
    {
        var neutral = FieldingStyle == BaseballTeam.COACHING_FOCUS_DEFENSE ? NeutralDefenseWhenCoached : NeutralDefense;
        // A rating of 70 takes (70 - 50) / 1000 = .020 off; a rating of 30 adds as much. Under
        // defensive coaching the same 70 takes off .025.
        return chance - (DefenseRating - neutral) / PointsPerUnit;
    }

    private double WithCeiling(double chance, double cap)
    {
        // A .300 batter stops at .345, or .3795 with V3, whatever the factors gave, and the
        // inning's cap may be lower still. An average of 0 allows no chance above 0.
        var ceiling = batter.Average * CeilingOverAverage * (UsesAutoBalanceV3 ? V3CeilingFactor : 1);
        return Math.Min(chance, Math.Min(ceiling, cap));
    }

    private double WithFloors(double chance)
    {
        // Runs after the ceiling and overrides it: a .200 batter limited to .230 still gets .260
        // in an endless game. Multiplayer guarantees .150 in any inning.
        if (IsEndlessGame && chance < (float)EndlessGameFloor)
            chance = EndlessGameFloor;
        return Config is { isMpMode: true } ? Math.Max(chance, MultiplayerFloor) : chance;
    }

    private int DrawKindOfHit()
    {
        var appearances = AdjustedPlateAppearances;
        var battersFaced = AdjustedBattersFaced;
        var hitsAllowed = Rate(pitcher.Hits, battersFaced);
        var weight = BattingStyle == BaseballTeam.COACHING_FOCUS_HR ? HomeRunWeightWhenCoached : HomeRunWeight;

        // One draw is compared with running totals. For a batter with 600 adjusted appearances, 30
        // home runs, 6 triples and 30 doubles against 200 hits and 20 home runs over 800 batters
        // faced, the limits are .175, .215 and about .287: a draw of .200 is a triple and one of
        // .500 a single.
        var homeRunLimit = PitcherShare * Rate(pitcher.Homeruns, battersFaced) + weight * (batter.Homeruns / appearances);
        var tripleLimit = homeRunLimit + batter.TripleHits / appearances + PitcherShare * TriplesPerHitAllowed * hitsAllowed;
        var doubleLimit = tripleLimit + batter.DoubleHits / appearances + PitcherShare * DoublesPerHitAllowed * hitsAllowed;

        var draw = RandomExtension.NextDouble();
        if (draw < homeRunLimit)
            return GameHit.HOMERUN;
        if (draw < tripleLimit)
            return GameHit.TRIPLE;
        return draw < doubleLimit ? GameHit.DOUBLE : GameHit.SINGLE;
    }

    private int DrawResultWithoutHit()
    {
        // Each test sees only what the ones before let through, so the strikeout chance applies to
        // appearances without a hit or walk.
        if (RandomExtension.NextDouble() < CombinedChance(batter.Walks, pitcher.Walks))
            return GameHit.WALK;
        if (RandomExtension.NextDouble() < CombinedChance(batter.Strikeouts, pitcher.Strikeouts))
            return GameHit.STRIKEOUT;
        // A sacrifice is ruled out when its out would end the half-inning. Otherwise a batter
        // slugging .450 makes one in about 45 of 100 draws that get here.
        if (Outs < BaseballGame.OutsPerInning - 1 && RandomExtension.NextDouble() < batter.SluggingAverage)
            return GameHit.SACRIFICE;
        return GameHit.OUT;
    }

    /// <summary>The chance of an event that both players have a career count of.</summary>
    private double CombinedChance(double batterCount, double pitcherCount)
    {
        var batterRate = Rate(batterCount, batter.AtBat + batter.Walks);
        // The pitcher's rate is per out and not per batter faced: 50 walks over 600 outs is .083.
        var pitcherRate = Rate(pitcherCount, PitcherOuts);
        // The helper gets the larger rate first, whichever player it belongs to.
        return getBasicProbability(Math.Max(batterRate, pitcherRate), Math.Min(batterRate, pitcherRate));
    }

    private static double Form(BaseballPlayer player, float bonus) => player.morale + EnergyWeight * player.energy + bonus;

    /// <summary>
    /// A player without a record rates 0 here instead of dividing by zero.
    /// </summary>
    private static double Rate(double count, double opportunities) => opportunities > 0 ? count / opportunities : 0;

    private static void Trace(string format, double chance)
    {
        if (IsInDebugMode)
            Logger.log(string.Format(format, chance));
    }
}
