/*
 * Tracks a pitcher's work, role and titles, and derives his rating, level and price from them. In
 * a game each out goes through increaseInningsPlayed and each event through its own method, then
 * the five-argument FinishGame credits the win, loss or save. The season's end runs the base class
 * before folding the season counts into the career, because evolution reads them. Two roles exist
 * side by side: isStarter, the natural one, drives price, rating thresholds and fatigue, while
 * IsTrueStarter also respects a move to the bullpen and orders the staff.
 */
namespace TarvoEngine20.Baseball.Players;

/// <summary>
/// A pitcher. Innings are kept in baseball notation, .3 for one out and .6 for two, and every rate divides by that number.
/// </summary>
[Serializable]
public partial class BaseballPitcher : BaseballPlayer
{
    public const string STARTER_POSITION_LETTERS = "SP";
    public const string RELIEVER_POSITION_LETTERS = "RP";
    public const int QUALITY_START_TRESHOLD = 60;

    /// <summary>
    /// Ids 6 to 9 mean other titles than in BaseballBatter, and 13 to 15 exist only for pitchers,
    /// so never read an id without knowing the player's kind.
    /// </summary>
    public const int PITCHER_TITLE_PLAYER_WEEK = 1;
    public const int PITCHER_TITLE_PLAYER_MONTH = 2;
    public const int PITCHER_TITLE_CUP_MVP = 4;
    public const int PITCHER_TITLE_ALL_STAR = 5;
    public const int PITCHER_TITLE_SAVES_TITLE = 6;
    public const int PITCHER_TITLE_WINS_TITLE = 7;
    public const int PITCHER_TITLE_K_TITLE = 8;
    public const int PITCHER_TITLE_ERA_TITLE = 9;
    public const int PITCHER_TITLE_ROOKIE_YEAR = 10;
    public const int PITCHER_TITLE_MVP_CANDIDATE = 11;
    public const int PITCHER_TITLE_MVP = 12;
    public const int PITCHER_TITLE_CLOSER_YEAR = 13;
    public const int PITCHER_TITLE_NO_HITTER = 14;
    public const int PITCHER_TITLE_PERFECT_GAME = 15;

    private const double InningsPerOut = 0.3;
    /// <summary>
    /// Lies between the .6 of two outs and the .9 that a third would give, so small floating-point
    /// errors cannot tip the result.
    /// </summary>
    private const double CompleteInningFraction = 0.7;
    private const double CloserSaveRate = 0.8;
    private const int SaveChancesToJudgeSeason = 6;
    private const int VeteranStarterInnings = 600;
    private const int VeteranRelieverInnings = 160;
    private const double WashedUpEra = 5.5;
    private const float RelieverPriceFactor = 0.75f;

    // The work that one season must hold for him to leave the rookies, and to join the elite.
    private const int RookieStarterInnings = 32;
    private const int RookieRelieverInnings = 16;
    private const int EliteStarterInnings = 80;
    private const int EliteRelieverInnings = 24;
    private const int EliteWins = 7;

    public double initialInningsPlayed;
    public double seasonInningsPlayed;
    public int initialWins;
    public int seasonWins;
    public int initialLoses;
    public int seasonLoses;
    public int seasonSaves;
    public int seasonSavesAttempts;
    public int initialSaves;
    public int initialSavesAttempts;
    public int initialNotEarnedRuns;
    public int seasonNotEarnedRuns;

    /// <summary>His natural role, which decides his price. <see cref="IsTrueStarter"/> is the role he plays.</summary>
    public bool isStarter = true;

    /// <summary>
    /// Changes the role he plays but not isStarter, so his price and position letters stay those of
    /// a starter.
    /// </summary>
    public bool isSetAsReliever;
    public int lastGameScore;
    public int seasonQualityStartsCount;
    public int seasonCompleteGames;
    public int seasonShutouts;

    /// <summary>The career ERA at creation, which the automatic balance measures him against.</summary>
    public double BaseCareerEra;

    /// <summary>
    /// Has an effect only on a natural reliever, as IsCloser rules out starters first.
    /// </summary>
    public bool IsSetAsCloser;

    /// <summary>A natural starter whom the coach has not moved to the bullpen.</summary>
    [Newtonsoft.Json.JsonIgnore]
    public bool IsTrueStarter => isStarter && !isSetAsReliever;

    /// <summary>
    /// The rate must exceed 0.8: 5 saves in 6 chances qualify, 8 in 10 do not.
    /// </summary>
    public bool IsCloser => !isStarter && (IsSetAsCloser || SaveRate > CloserSaveRate);

    /// <summary>The best game score since the last reset; writing 0 resets it. Every good score counts a quality start.</summary>
    [NotReadFromJson]
    public int LastGameScore
    {
        get => lastGameScore;
        // The test looks at the incoming score and not at the best one kept, so a 65 after a 70
        // still counts. Every write of 60 or more adds a quality start, so assign it once per
        // game.
        set
        {
            lastGameScore = value == 0 ? 0 : Math.Max(lastGameScore, value);
            if (value >= QUALITY_START_TRESHOLD)
                seasonQualityStartsCount++;
        }
    }

    /// <summary>
    /// A season with fewer than six chances says too little, so the career decides: 3 of 5 this
    /// year still gives 0.9 if the career stands at 45 of 50. Without any chances the rate is 0.
    /// </summary>
    private double SaveRate => seasonSavesAttempts >= SaveChancesToJudgeSeason
        ? Rate(seasonSaves, seasonSavesAttempts)
        : Rate(CareerSaves, CareerSaveAttempts);

    /// <summary>Orders true starters before the bullpen.</summary>
    public static int BULLPEN_COMPARATOR(BaseballPitcher a, BaseballPitcher b) => b.IsTrueStarter.CompareTo(a.IsTrueStarter);

    /// <summary>Orders the bullpen before true starters, each by season ERA; those who have hardly pitched come late.</summary>
    public static int BULLPEN_ALL_STAR_COMPARATOR(BaseballPitcher a, BaseballPitcher b)
    {
        const int minInnings = 12;
        const double unprovenEra = 10;

        // Swapping the arguments reverses the role order, which puts the bullpen first.
        var byRole = BULLPEN_COMPARATOR(b, a);
        return byRole != 0 ? byRole : RankedEra(a).CompareTo(RankedEra(b));

        static double RankedEra(BaseballPitcher pitcher) =>
            pitcher.seasonInningsPlayed > minInnings ? pitcher.SeasonEra : unprovenEra;
    }

    /// <summary>Records one out. A natural reliever tires twice as fast as a starter.</summary>
    public void increaseInningsPlayed()
    {
        // From 5.3 an out leads to 5.6; the next would make 5.9, whose fraction passes .7, so it
        // becomes exactly 6. Returning to a whole number also clears accumulated rounding errors.
        var wholeInnings = Math.Floor(seasonInningsPlayed);
        var fraction = seasonInningsPlayed + InningsPerOut - wholeInnings;
        seasonInningsPlayed = fraction >= CompleteInningFraction ? wholeInnings + 1 : seasonInningsPlayed + InningsPerOut;

        // Charged for every out, not once an inning. The natural role decides, so a starter moved
        // to the bullpen tires at the starter's rate.
        addOrRemoveEnergy(BaseballGameConsts.PITCHER_INNING_ENERGY_MALUS * (isStarter ? 1 : 2));
    }

    public override void increaseHomeruns()
    {
        // Adds neither a hit nor a run, which have their own methods.
        base.increaseHomeruns();
        addOrRemoveMorale(-4);
    }

    public override void increaseRuns()
    {
        base.increaseRuns();
        addOrRemoveMorale(-2);
    }

    public void increaseStrikeouts()
    {
        seasonStrikeouts++;
        addOrRemoveMorale(2);
    }

    public void increaseNotEarnedRuns()
    {
        // Kept apart from seasonRuns, the count that the ERA is computed from.
        seasonNotEarnedRuns++;
        addOrRemoveMorale(-1);
    }

    public void increaseSeasonCompleteGames() => seasonCompleteGames++;

    public void increaseSeasonShutouts() => seasonShutouts++;

    /// <param name="isStarter">He started this game.</param>
    /// <param name="isCloser">He closed this game.</param>
    public void FinishGame(bool hasTeamWon, bool inLineup, bool isStarter, bool isCloser, bool shouldTakeWinOrLoss)
    {
        // Runs the shared bookkeeping of BaseballPlayer, which ignores the score; LastGameScore is
        // set separately.
        FinishGame(hasTeamWon, inLineup, gameScore: 0);

        // This is the parameter, his role in this game, which hides the field of the same name. A
        // pitcher who neither started nor closed gets no decision.
        if (isStarter)
        {
            if (shouldTakeWinOrLoss && hasTeamWon)
                seasonWins++;
            else if (shouldTakeWinOrLoss)
                seasonLoses++;
        }
        else if (isCloser)
        {
            // Every game he closes is a chance, and a defeat leaves it without a save.
            seasonSavesAttempts++;
            if (hasTeamWon)
                seasonSaves++;
        }
    }

    public override string GetPositionLetter() => isStarter ? STARTER_POSITION_LETTERS : RELIEVER_POSITION_LETTERS;

    public override int getRealDefenseRating() => DefenseRating;

    /// <summary>
    /// Falls exponentially with career ERA: about 98 at 2.00, 83 at 3.00, 70 at 4.00 and 25 at
    /// 10.00.
    /// </summary>
    public override int getPlayerRating() => Math.Min(MaxRating, (int)(25.177 * Math.Exp(0.1708 * (10 - Era))));

    public override bool isHot() => false;

    public override bool isCold() => false;

    public override bool isMvp() => listTitles.Contains(PITCHER_TITLE_MVP);

    public override bool isReadyForRetirement()
    {
        // Relievers pitch far less, so 160 innings make them veterans where a starter needs 600.
        // Rookies pass below at any age.
        var isVeteran = inningsPlayed > (isStarter ? VeteranStarterInnings : VeteranRelieverInnings);
        return (isVeteran && age >= GameConsts.PLAYER_RETIREMENT_MIN_AGE) || IsRookie();
    }

    /// <summary>
    /// Replaces the base class's test on price, so a cheap pitcher with a decent ERA may go on.
    /// </summary>
    public override bool ShouldRetireBecauseOfPerformance() => Era > WashedUpEra;

    /// <summary>A pitcher's titles come from the league's votes and from the game that saw his feat.</summary>
    public override void checkForTitles()
    {
    }

    public override void addTitle(int title)
    {
        // Real ids start at 1, so 0 or less can be passed for no title.
        if (title <= 0)
            return;

        base.addTitle(title);
        if (title is PITCHER_TITLE_MVP_CANDIDATE or PITCHER_TITLE_MVP)
            EnterMvpRace();
    }

    public override void becomesAllStar()
    {
        base.becomesAllStar();
        addTitle(PITCHER_TITLE_ALL_STAR);
    }

    public override void evolvePlayerIfNeeded()
    {
        // A rookie moves up one step per call and cannot reach elite directly, even after a great
        // season.
        if (IsRookie() && HasOutgrownRookieLevel())
            playerLevel = PLAYER_LEVEL_NORMAL;
        else if (playerLevel == PLAYER_LEVEL_NORMAL && HasHadEliteSeason())
            playerLevel = PLAYER_LEVEL_ELITE;
    }

    public override void updatePlayerAfterSeason(bool fromPreSeason)
    {
        base.updatePlayerAfterSeason(fromPreSeason);

        Fold(ref initialSaves, ref seasonSaves);
        Fold(ref initialSavesAttempts, ref seasonSavesAttempts);
        Fold(ref initialWins, ref seasonWins);
        Fold(ref initialLoses, ref seasonLoses);
        Fold(ref initialNotEarnedRuns, ref seasonNotEarnedRuns);
        // Innings are doubles and Fold takes integers, so they are moved by hand.
        initialInningsPlayed += seasonInningsPlayed;
        seasonInningsPlayed = 0;
        lastGameScore = seasonQualityStartsCount = seasonCompleteGames = seasonShutouts = 0;

        if (listTitles.Contains(PITCHER_TITLE_ALL_STAR))
            playerLevel = PLAYER_LEVEL_ALL_STAR;
    }

    public override int GetPlayerPrice()
    {
        if (HasInternationalContract())
            return getInternationalPrice();

        // Comes to 0.13125 per run of average yearly VORP, so 80 runs over 4 seasons add about
        // 2.6. The average keeps a long career from raising the price by its length alone.
        var price = (float)(GetBasePrice() + CareerVorp * 0.0625 / seasonsCount * 0.5 * 4.2f);
        if (playerLevel > PLAYER_LEVEL_ROOKIE)
            price = Math.Max(1, price);
        if (IsAllStar())
            price += 1;

        price += GetTitlePremium();
        // The discount covers the title premium but not the unique one, which is added afterwards:
        // (8 + 5) * 0.75 + 2 = 11.75, rounded to 12.
        if (!isStarter)
            price *= RelieverPriceFactor;
        if (uniqueId is not null)
            price += UniquePlayerPremium;

        // The ERA floor is applied after the rookie cap and may lift a capped price, but its
        // highest value, 20, equals that cap. A starter with an ERA of 2.5 costs at least 14.
        return RoundPrice(Math.Max(CapRookiePrice(price), GetPriceFloor()));
    }

    public override string GetNotableFactsAboutPlayer()
    {
        var record = isStarter ? $"{seasonWins}-{seasonLoses} " : $"{seasonSaves}/{seasonSavesAttempts} SV ";
        var facts = $"{record}{seasonStrikeouts}K {SeasonEra.ToDoublePercentageString()} ERA";
        return isMvp() ? facts + " - MVP" : facts;
    }

    public override string ToString() => $"{name} {seasonInningsPlayed}IP {seasonHits}H {seasonRuns}R";

    private bool HasOutgrownRookieLevel() =>
        isStarter ? seasonInningsPlayed >= RookieStarterInnings : seasonInningsPlayed > RookieRelieverInnings;

    private bool HasHadEliteSeason()
    {
        // The workload is checked along with the ERA because a few clean innings would otherwise
        // look elite. Eight wins stand in for missing innings.
        var hasPitchedEnough = seasonInningsPlayed > (isStarter ? EliteStarterInnings : EliteRelieverInnings)
            || seasonWins > EliteWins;
        return hasPitchedEnough && SeasonEra < BaseballGameConsts.LEVEL_PITCHER_REGULAR;
    }

    private int GetTitlePremium()
    {
        // Only the best group counts, so a perfect game and an all-star title together add 5, not
        // 8.
        if (HasAnyTitle(PITCHER_TITLE_MVP, PITCHER_TITLE_CLOSER_YEAR, PITCHER_TITLE_PERFECT_GAME))
            return GreatTitlePremium;
        if (HasAnyTitle(PITCHER_TITLE_MVP_CANDIDATE, PITCHER_TITLE_ALL_STAR, PITCHER_TITLE_NO_HITTER, PITCHER_TITLE_ROOKIE_YEAR))
            return MajorTitlePremium;

        return HasAnyTitle(PITCHER_TITLE_ERA_TITLE, PITCHER_TITLE_K_TITLE, PITCHER_TITLE_WINS_TITLE) ? LeaderTitlePremium : 0;
    }

    /// <summary>A good career ERA is never cheap, however short the career.</summary>
    private int GetPriceFloor() => Era switch
    {
        < 2 => isStarter ? 20 : 7,
        < 3 => isStarter ? 14 : 4,
        < 3.5 => isStarter ? 10 : 2,
        < 4 => isStarter ? 7 : 0,
        _ => 0,
    };
}
