/*
 * Creates a player with a plausible past from his position, level and a strength coefficient.
 * generatePlayer sets identity and number of games first, then calls the generators that suit the
 * position; each fills career fields through generateCarac, which applies a fresh random factor.
 * The order matters, because the defensive figures multiply by initialGames. The career figures
 * drawn here are what the rating code later reads.
 */
namespace TarvoEngine20.Football.Players;

// A new player's career figures, drawn around the league's averages by his level.
public partial class FootballPlayer
{
    private const double MinUsableCoefficient = 0.1;
    private const int GamesPerLevel = 12;

    private const double PassingMadeRatio = 383.0 / 580.0;
    private const double ReceptionsRatio = 115.0 / 163.0;
    private const double FieldGoalsMadeRatio = 34.0 / 42.0;
    private const double MinPassingMadeVariation = 0.9;
    private const double MaxPassingMadeVariation = 1.1;

    private const int LineRatingBase = 63;
    private const int MaxLineDraw = 99;
    private const double LineRatingSpread = 0.3286;
    private const int MaxLineRating = 99;

    public static FootballPlayer generatePlayer(string name, int position, int level, double initialCoeff)
    {
        var player = new FootballPlayer { playerLevel = level, name = name, playerPosition = position };
        // A coefficient below 0.1, zero and negatives included, means that the caller gives none,
        // and the level decides instead. The level must already be on the player when this is
        // asked.
        var coeff = initialCoeff < MinUsableCoefficient ? player.GetCoeffByLevel() : initialCoeff;
        // Level 1 with coefficient 1 and a neutral variation gives (1 + 1) * 12 = 24 games; the
        // cast drops any fraction.
        player.initialGames = (int)((level + 1) * GamesPerLevel * coeff * GetGenVariation());

        switch (position)
        {
            case POSITION_QUATERBACK:
                player.generatePassing(coeff);
                player.generateRushing(coeff);
                break;
            case POSITION_HALFBACK or POSITION_FULLBACK or POSITION_WIDE_RECEIVER or POSITION_TIGHT_END:
                player.generateReceiving(coeff);
                player.generateRushing(coeff);
                break;
            // Takes the offensive positions the cases above leave over: centre, guard, tackle and
            // the unnamed 8 and 9.
            case < FirstDefensivePosition:
                player.generateRushing(coeff);
                break;
            case < FirstSpecialTeamPosition:
                player.generateDefense(coeff);
                break;
        }

        // Kickers and returners match no case of the switch, so they get their figures here and no
        // others.
        if (position == POSITION_KICKOFF_RETURNER)
            player.generateReturns(coeff);
        else if (position == POSITION_KICKER)
            player.generateKicking(coeff);

        // Every offensive player gets a blocking rating, whatever his position; defenders get
        // their line rating inside generateDefense.
        if (position < FirstDefensivePosition)
            player.generateLineRating(coeff);

        return player;
    }

    /// <summary>A uniform factor in [0.85, 1.15) on each generated figure.</summary>
    public static double GetGenVariation() =>
        RandomExtension.NextDouble((double)GENERATE_MIN_AMPLITUDE, (double)GENERATE_MAX_AMPLITUDE);

    /// <summary>
    /// With forEachGame the base is a per-game average, so 24 games at base 2 give about 48.
    /// Without it the base counts once. The cast cuts toward zero, so a small base can end as 0.
    /// </summary>
    public int generateCarac(int baseValue, double coeff, bool forEachGame) =>
        (int)((forEachGame ? initialGames : 1) * baseValue * coeff * GetGenVariation());

    public void generatePassing(double coeff)
    {
        careerPassingAttempts = generateCarac(FootballGameConsts.AVERAGE_PASSING_ATTEMPTS, coeff, false);
        // Completions are derived from the attempts just drawn, not drawn on their own. The ratio
        // is about 0.66 and the variation stays near 1.1 at most, so they cannot exceed the
        // attempts: 500 attempts give 330 at a neutral variation.
        careerPassingMade = (int)(careerPassingAttempts * PassingMadeRatio *
                                  RandomExtension.NextDouble(MinPassingMadeVariation, MaxPassingMadeVariation));
        careerPassingInterceptions = generateCarac(FootballGameConsts.AVERAGE_PASSING_INT, coeff, false);
        careerPassingTotalYards = generateCarac(FootballGameConsts.AVERAGE_PASSING_YARDS, coeff, false);
        careerPassingSacks = generateCarac(FootballGameConsts.AVERAGE_PASSING_SACKS, coeff, false);
        careerPassingTouchdown = generateCarac(FootballGameConsts.AVERAGE_PASSING_TD, coeff, false);
    }

    public void generateRushing(double coeff)
    {
        // Attempts and yards share the coefficient, so it nearly cancels out of the yards per
        // attempt; that average varies mainly through the two separate random factors.
        careerRushingAttempts = generateCarac(FootballGameConsts.AVERAGE_RUSHING_MADE, coeff, false);
        careerRushingYards = generateCarac(FootballGameConsts.AVERAGE_RUSHING_YARDS, coeff, false);
    }

    public void generateReceiving(double coeff)
    {
        careerReceivingTargets = generateCarac(FootballGameConsts.AVERAGE_RECEIVING_TARGETS, coeff, false);
        // Needs the targets first. Even the largest variation gives 1.15 * 0.706, about 0.81, so
        // receptions stay within the targets.
        careerReceivingReceptions = (int)(GetGenVariation() * ReceptionsRatio * careerReceivingTargets);
        careerReceivingYards = generateCarac(FootballGameConsts.AVERAGE_RECEIVING_YARDS, coeff, false);
    }

    public void generateDefense(double coeff)
    {
        // Interceptions, fumbles and sacks scale with initialGames, which must be set before this
        // call; yards and tackles do not.
        careerDefenseInterceptions = generateCarac(FootballGameConsts.AVERAGE_DEFENSE_INTERCEPTIONS, coeff, true);
        careerDefenseInterceptionsYards = generateCarac(FootballGameConsts.AVERAGE_DEFENSE_YARDS, coeff, false);
        careerDefenseFumbles = generateCarac(FootballGameConsts.AVERAGE_DEFENSE_FUMBLES, coeff, true);
        careerDefenseSacks = generateCarac(FootballGameConsts.AVERAGE_DEFENSE_SACKS, coeff, true);
        careerDefenseTkl = generateCarac(FootballGameConsts.AVERAGE_DEFENSE_TKL, coeff, false);
        careerDefenseTklAst = generateCarac(FootballGameConsts.AVERAGE_DEFENSE_TKL_AST, coeff, false);
        defensiveLineRating = DrawLineRating(coeff);
    }

    public void generateKicking(double coeff)
    {
        careerFgAttempts = generateCarac(FootballGameConsts.AVERAGE_FG_ATTEMPTS, coeff, false);
        // At most about 0.93 of the attempts, so kicks made never exceed kicks tried.
        careerFgMade = (int)(GetGenVariation() * FieldGoalsMadeRatio * careerFgAttempts);
        careerFgYards = generateCarac(FootballGameConsts.AVERAGE_FG_YARDS, coeff, false);
    }

    public void generateReturns(double coeff)
    {
        careerPuntsMade = generateCarac(FootballGameConsts.AVERAGE_PUNTS_MADE, coeff, false);
        careerPuntsYards = generateCarac(FootballGameConsts.AVERAGE_PUNTS_YARDS, coeff, false);
    }

    public void generateLineRating(double coeff) => offensiveLineRating = DrawLineRating(coeff);

    /// <summary>
    /// For a positive coefficient the result runs from 63 to 95: the scaled draw is capped at 99
    /// before the spread, and 63 + 99 * 0.3286 is 95.5. A draw of 50 at coefficient 1 gives 79.
    /// </summary>
    private static int DrawLineRating(double coeff) =>
        Math.Min((int)(LineRatingBase + Math.Min(RandomExtension.NextInt(0, MaxLineDraw) * coeff, MaxLineDraw) * LineRatingSpread),
            MaxLineRating);
}
