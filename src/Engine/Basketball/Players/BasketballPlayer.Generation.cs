/*
 * Generates a player with a made-up past, and turns career counts back into rates. generatePlayer
 * settles one ability coefficient and a number of past games, DrawRates draws the rates from the
 * coefficient, DrawCareer multiplies them out into counts, and InitDefenseRating reads the steals
 * and blocks. The order matters, since the later steps read fields the earlier ones fill.
 * CalculateBaseStats goes the other way and divides stored counts into rates. Counts are cut to
 * whole numbers, so a generated player's rates can shift slightly when rebuilt.
 */
namespace TarvoEngine20.Basketball.Players;

// A new player: his rates drawn around the league's averages, and a past career to match them.
public partial class BasketballPlayer
{
    public const float LEAGUE_TWO_POINTS = 0.465f;
    public const float LEAGUE_THREE_POINTS = 0.355f;
    /// <summary>
    /// Counts per position step, not per player: at coefficient 1.0, position 0 averages 4 × 12/7,
    /// about 6.9 assists.
    /// </summary>
    public const float LEAGUE_ASSISTS_PER_GAME = 12f / 7f;
    /// <summary>
    /// Also multiplied by Position, so a position value of 4 averages 12.5 rebounds at coefficient
    /// 1.0.
    /// </summary>
    public const double LEAGUE_REBOUNDS_PER_GAME = 3.125;
    public const float LEAGUE_STEALS_PER_GAME = 0.6f;
    public const float LEAGUE_BLOCKS_PER_GAME = 0.3f;
    public const float LEAGUE_TURNOVERS_PER_GAME = 1.1f;
    public const double LEAGUE_FOULS_PER_GAME = 3.0;
    public const double LEAGUE_FREE_THROW_PER_GAME = 2.0;
    public const float LEAGUE_FREE_THROW_PERCENTAGE = 0.755f;

    /// <summary>Below this a coefficient is taken for none, and the level's is drawn.</summary>
    private const double MinGivenCoefficient = 0.1;

    private const int GamesPerLevel = 60;

    /// <summary>A generated player shoots a little below the league.</summary>
    private const double GeneratedShootingFactor = 0.95;

    private const double TwoPointAttemptsPerGame = 6;
    private const double ThreePointAttemptsPerPositionStep = 0.5;
    private const double MinDefensiveReboundShare = 0.6;
    private const double MaxDefensiveReboundShare = 0.9;
    private const double PointGuardStealsFactor = 2;
    private const double PowerForwardBlocksFactor = 5;
    private const double CenterBlocksFactor = 7;
    private const double ShootingGuardFreeThrowFactor = 1.05;
    private const double CenterFreeThrowFactor = 0.9;
    private const double MaxFreeThrowPercentage = 0.95;
    private const double MinFreeThrowsPerTwoPointAttempt = 0.15;
    private const double MaxFreeThrowsPerTwoPointAttempt = 0.25;

    private const double StrongDefenceRate = 1.0;
    private const double DominantDefenceRate = 2.0;
    private const int StrongDefenceBonus = 10;
    private const int DominantDefenceBonus = 20;

    public static BasketballPlayer generatePlayer(string name, int position, int level, double initialCoeff)
    {
        var player = new BasketballPlayer { playerLevel = level, name = name, Position = position };
        // Settled once and passed on, because GetCoeffByLevel can draw a new factor at each call;
        // games, rates and career must share the same one.
        var coeff = initialCoeff < MinGivenCoefficient ? player.GetCoeffByLevel() : initialCoeff;
        // Level 1 with coefficient 1.0 and a variation of 1.04 gives 124.8, cut to 124 games.
        player.initialGames = (int)((level + 1) * GamesPerLevel * coeff * GetGenVariation());
        var careerVariation = GetGenVariation();

        player.DrawRates(coeff);
        player.DrawCareer(coeff, careerVariation);
        player.InitDefenseRating();
        return player;
    }

    /// <summary>Rebuilds the rates from the career counts, for a player read from a table or joining a club.</summary>
    public void CalculateBaseStats()
    {
        BaseFieldGoalPercentage = Ratio(CareerFieldGoalsMade, CareerFieldGoalsAttempts);
        Base3FieldGoalPercentage = Ratio(Career3FieldGoalsMade, Career3FieldGoalsAttempts);
        BaseFreeThrowsPercentage = Ratio(careerFreeThrowsMade, careerFreeThrowsAttempts);
        // The per-game rates divide by initialGames, so the counts must cover those games.
        // BaseFoulsPerGame is not rebuilt and keeps its value.
        BaseOffenseReboundsPerGame = Ratio(careerOffensiveRebounds, initialGames);
        BaseDefenseReboundsPerGame = Ratio(careerDefensiveRebounds, initialGames);
        BaseAssistsPerGame = Ratio(careerAssists, initialGames);
        BaseStealsPerGame = Ratio(careerSteals, initialGames);
        BaseBlocksPerGame = Ratio(careerBlocks, initialGames);
        BaseTurnoversPerGame = Ratio(careerTurnovers, initialGames);
        InitDefenseRating();
    }

    /// <summary>Adds the bonus of many steals and blocks to the current rating, each time it runs.</summary>
    public void InitDefenseRating()
    {
        // Both bonuses add up before the cap: 1.2 steals and 2.1 blocks bring 10 + 20 points.
        DefenseRating = Math.Min(
            MaxDefenseRating, DefenseRating + DefenceBonus(BaseStealsPerGame) + DefenceBonus(BaseBlocksPerGame));
    }

    /// <summary>
    /// The higher step is tested first. Exactly 2.0 earns the dominant bonus, while exactly 1.0
    /// earns nothing.
    /// </summary>
    private static int DefenceBonus(double perGame) => perGame switch
    {
        >= DominantDefenceRate => DominantDefenceBonus,
        > StrongDefenceRate => StrongDefenceBonus,
        _ => 0,
    };

    /// <summary>
    /// Each ability takes its own variation, so one player can be strong in one and weak in
    /// another. Position must already be set.
    /// </summary>
    private void DrawRates(double coeff)
    {
        BaseFieldGoalPercentage = coeff * GetGenVariation() * LEAGUE_TWO_POINTS * GeneratedShootingFactor;
        Base3FieldGoalPercentage = coeff * GetGenVariation() * LEAGUE_THREE_POINTS * GeneratedShootingFactor;

        // Playmaking falls from the point guard to the center, rebounding rises; a point guard takes none.
        BaseAssistsPerGame = (coeff * GetGenVariation() * 4 - Position) * LEAGUE_ASSISTS_PER_GAME;
        // One total is drawn and then split, so the two rates always add up to it: 12.5 rebounds
        // at a share of 0.8 become 2.5 offensive and 10 defensive.
        var rebounds = coeff * GetGenVariation() * Position * LEAGUE_REBOUNDS_PER_GAME;
        var defensiveShare = RandomExtension.NextDouble(MinDefensiveReboundShare, MaxDefensiveReboundShare);
        BaseOffenseReboundsPerGame = (1 - defensiveShare) * rebounds;
        BaseDefenseReboundsPerGame = defensiveShare * rebounds;

        BaseStealsPerGame = coeff * GetGenVariation() * LEAGUE_STEALS_PER_GAME
            * (Position == POSITION_PG ? PointGuardStealsFactor : 1);
        // The switch binds to Position alone and yields a factor. At coefficient 1.0 a power
        // forward averages 1.5 blocks and a center 2.1, enough for the strong and the dominant
        // defence bonus.
        BaseBlocksPerGame = coeff * GetGenVariation() * LEAGUE_BLOCKS_PER_GAME * Position switch
        {
            POSITION_PF => PowerForwardBlocksFactor,
            POSITION_CENTER => CenterBlocksFactor,
            _ => 1,
        };
        BaseTurnoversPerGame = coeff * GetGenVariation() * LEAGUE_TURNOVERS_PER_GAME;
        BaseFoulsPerGame = coeff * GetGenVariation() * LEAGUE_FOULS_PER_GAME;

        var freeThrowFactor = Position switch
        {
            POSITION_SG => ShootingGuardFreeThrowFactor,
            POSITION_CENTER => CenterFreeThrowFactor,
            _ => 1,
        };
        // Without the cap, a shooting guard with coefficient 1.15 and a variation near 1.1 would
        // pass 1.0 and make more free throws than he attempts.
        BaseFreeThrowsPercentage = Math.Min(
            MaxFreeThrowPercentage, freeThrowFactor * coeff * GetGenVariation() * LEAGUE_FREE_THROW_PERCENTAGE);
    }

    private void DrawCareer(double coeff, double careerVariation)
    {
        // The coefficient weighs twice here, since initialGames already contains it. Threes are
        // counted apart and not added to these attempts.
        CareerFieldGoalsAttempts = (int)(coeff * TwoPointAttemptsPerGame * careerVariation * initialGames);
        CareerFieldGoalsMade = (int)(BaseFieldGoalPercentage * CareerFieldGoalsAttempts);

        // The added 1 keeps a center at 0.5 attempts a game before variation; each position step
        // towards the point guard adds another 0.5.
        var threesPerGame = (POSITION_CENTER + 1 - Position) * ThreePointAttemptsPerPositionStep * GetGenVariation();
        if (Position is POSITION_SG or POSITION_SF)
            threesPerGame *= RandomExtension.NextDouble(1.0, 2.0);

        Career3FieldGoalsAttempts = (int)(threesPerGame * initialGames);
        Career3FieldGoalsMade = (int)(Base3FieldGoalPercentage * Career3FieldGoalsAttempts);

        // A center's assist rate may be below zero; his count of assists may not.
        careerAssists = Math.Max(0, CareerCount(BaseAssistsPerGame));
        careerBlocks = CareerCount(BaseBlocksPerGame);
        careerOffensiveRebounds = CareerCount(BaseOffenseReboundsPerGame);
        careerDefensiveRebounds = CareerCount(BaseDefenseReboundsPerGame);
        careerSteals = CareerCount(BaseStealsPerGame);
        careerTurnovers = CareerCount(BaseTurnoversPerGame);

        // Taken as 15 to 25 percent of the field goal attempts, which must therefore be set first.
        careerFreeThrowsAttempts = (int)(RandomExtension.NextDouble(MinFreeThrowsPerTwoPointAttempt, MaxFreeThrowsPerTwoPointAttempt)
            * CareerFieldGoalsAttempts);
        careerFreeThrowsMade = (int)(BaseFreeThrowsPercentage * careerFreeThrowsAttempts);
    }

    /// <summary>
    /// Cuts towards zero: 0.63 a game over 124 games is 78.12, stored as 78.
    /// </summary>
    private int CareerCount(double perGame) => (int)(perGame * initialGames);
}
