/*
 * Keeps a position player's counts and derives his defence, rating, price and level from them.
 * During a game the increase methods raise season counts, many of them moving morale too, and
 * FinishGame then settles energy and morale. At the season's end updatePlayerAfterSeason runs the
 * base class first and then folds the season counts into their career twins, so whatever judges
 * the season must read it before that. Titles are ids in listTitles, which the price, the MVP
 * check and the all-star level consult.
 */
namespace TarvoEngine20.Baseball.Players;

/// <summary>A position player.</summary>
[Serializable]
public partial class BaseballBatter : BaseballPlayer
{
    public const string OF_POSITION = "OF";
    public const string UT_POSITION = "UT";
    public const string MI_POSITION = "MI";
    public const string CI_POSITION = "CI";
    public const string DH_POSITION = "DH";
    public const string CatcherPosition = "C";
    public const string ShortstopPosition = "SS";

    /// <summary>
    /// Title ids only make sense together with the kind of player: 6 to 9 stand for other titles in
    /// BaseballPitcher, while 1, 2, 4, 5 and 10 to 12 match.
    /// </summary>
    public const int BATTER_TITLE_PLAYER_WEEK = 1;
    public const int BATTER_TITLE_PLAYER_MONTH = 2;
    public const int BATTER_TITLE_DEFENDER_YEAR = 3;
    public const int BATTER_TITLE_CUP_MVP = 4;
    public const int BATTER_TITLE_ALL_STAR = 5;
    public const int BATTER_TITLE_POSITION_YEAR = 6;
    public const int BATTER_TITLE_BATTING_TITLE = 7;
    public const int BATTER_TITLE_RBI_TITLE = 8;
    public const int BATTER_TITLE_HR_TITLE = 9;
    public const int BATTER_TITLE_ROOKIE_YEAR = 10;
    public const int BATTER_TITLE_MVP_CANDIDATE = 11;
    public const int BATTER_TITLE_MVP = 12;

    public const int STRATEGY_CONTACT = 0;
    public const int STRATEGY_POWER = 1;
    public const int STRATEGY_SPEED = 2;
    public const int STRATEGY_DEFENSE = 3;

    /// <summary>
    /// Lies outside the STRATEGY values, because 0 already means contact.
    /// </summary>
    private const int NoFocus = -1;
    private const int VeteranAtBats = 1600;
    private const int MinAtBatsForStreak = 50;
    private const double HotOpsRatio = 1.1;
    private const double ColdOpsRatio = 0.9;
    private const float HotPriceFactor = 1.05f;
    private const int OutOfPositionDefensePercent = 70;
    private const int DesignatedHitterMaxDefense = 5;
    private const int PositionChangeDefenseLoss = 10;
    private const int MinPositionChangePrice = 512;

    /// <summary>The pool that a preferred position is drawn from: catchers and shortstops are half as common.</summary>
    public static readonly string[] POSITIONS =
        ["1B", "1B", "2B", "2B", "3B", "3B", "RF", "RF", "CF", "CF", "LF", "LF", CatcherPosition, ShortstopPosition];

    /// <summary>The nine positions of a lineup.</summary>
    public static readonly List<string> POSITIONS_LIST =
        ["1B", "2B", "3B", "RF", "CF", "LF", ShortstopPosition, CatcherPosition, DH_POSITION];

    /// <summary>
    /// Each initial count has a season twin. A new pair also needs a Fold call in
    /// updatePlayerAfterSeason, or its season count would run on into the next year.
    /// </summary>
    public int initialAtBat;
    public int seasonAtBat;
    public int initialDoubleHits;
    public int seasonDoubleHits;
    public int initialTripleHits;
    public int seasonTripleHits;
    public int initialRbi;
    public int seasonRbi;
    public int initialStealsAttempts;
    public int seasonStealsAttempts;
    public int initialSteals;
    public int seasonSteals;
    public int lastGameScore;
    public string preferedPosition = "";
    public string currentPosition = "";
    public bool IsSwitchHitter;
    public int FocusStrategy = NoFocus;

    /// <summary>The career OPS at creation, which the automatic balance measures him against.</summary>
    public double BaseCareerOps;

    public bool HasChangedPosition;

    /// <summary>The best game score since the last reset; writing 0 resets it.</summary>
    public int LastGameScore
    {
        get => lastGameScore;
        set => lastGameScore = value == 0 ? 0 : Math.Max(lastGameScore, value);
    }

    public void increaseAtBat() => seasonAtBat++;

    public override void increaseHits()
    {
        base.increaseHits();
        // Morale follows each event by its worth, from 1 for a hit to 10 for a home run.
        addOrRemoveMorale(1);
    }

    public void increaseDoubleHits()
    {
        // Leaves seasonHits alone, so a double must also go through increaseHits to count as a
        // hit; the same holds for triples.
        seasonDoubleHits++;
        addOrRemoveMorale(3);
    }

    public void increaseTripleHits()
    {
        seasonTripleHits++;
        addOrRemoveMorale(5);
    }

    public override void increaseHomeruns()
    {
        base.increaseHomeruns();
        addOrRemoveMorale(10);
    }

    public override void increaseRuns()
    {
        base.increaseRuns();
        addOrRemoveMorale(2);
    }

    public void increaseRbi()
    {
        seasonRbi++;
        addOrRemoveMorale(1);
    }

    public void increaseStrikeouts()
    {
        seasonStrikeouts++;
        addOrRemoveMorale(-2);
    }

    public void increaseStealAttempts(bool success)
    {
        // A failed attempt counts here too, so attempts stay at or above steals within the season.
        seasonStealsAttempts++;
        if (success)
            seasonSteals++;
    }

    /// <summary>
    /// The bonus goes to the career count, so the season's steals stay as they are.
    /// </summary>
    public void IncreaseInitialStealsForRookie(int bonus) => initialSteals += bonus;

    public override string GetPositionLetter() => preferedPosition;

    public bool isPlayIngAtPreferredPosition() => currentPosition == preferedPosition;

    /// <summary>The defence he brings where he plays now. Nobody but a catcher can catch.</summary>
    public override int getRealDefenseRating()
    {
        // Integer arithmetic drops the fraction: a rating of 55 gives 55 * 70 / 100 = 38 out of
        // position, and 0 behind the plate.
        if (!isPlayIngAtPreferredPosition())
            return currentPosition == CatcherPosition ? 0 : DefenseRating * OutOfPositionDefensePercent / 100;

        // Reached only at his preferred position, so the cap of 5 applies to a batter whose
        // preferred position is DH.
        return currentPosition == DH_POSITION ? Math.Min(DesignatedHitterMaxDefense, DefenseRating) : DefenseRating;
    }

    /// <summary>After creation a batter learns a new position only once, at the cost of some defence.</summary>
    public void ChangePosition(string position, bool isFromCreation)
    {
        // A later call is ignored silently, even one flagged as creation, so callers should test
        // HasChangedPosition before they charge for the change.
        if (HasChangedPosition)
            return;

        preferedPosition = position;
        // Creation only assigns the position: the one change stays available and no defence is
        // lost.
        if (isFromCreation)
            return;

        HasChangedPosition = true;
        // LoseDefense stops at 10, so a rating of 15 falls to 10 and not to 5.
        LoseDefense(PositionChangeDefenseLoss);
    }

    /// <summary>
    /// Below a defence of 60 the training price is at most 3^5 + 100 = 343, so the minimum of 512
    /// applies. From 60 on training costs more: 3^6 + 100 = 829.
    /// </summary>
    public int GetChangePositionPrice() => Math.Max(MinPositionChangePrice, GetDefenseTrainingPrice());

    public override void FinishGame(bool hasTeamWon, bool wasPlaying, int gameScore)
    {
        // The base class counts the game, applies the morale of the result and handles injury
        // rest; the energy and morale below come on top.
        base.FinishGame(hasTeamWon, wasPlaying, gameScore);

        if (wasPlaying)
        {
            addOrRemoveEnergy(BaseballGameConsts.BATTER_GAME_ENERGY_MALUS);
        }
        else
        {
            addOrRemoveEnergy(GameConsts.ENERGY_REST_BONUS);
            addOrRemoveMorale(GameConsts.MORALE_NOT_PLAYING_MALUS);
        }
    }

    /// <summary>
    /// A wOBA of .320 rates 79, and .400 already reaches the cap of 99.
    /// </summary>
    public override int getPlayerRating() => (int)Math.Min(MaxRating, CareerWoba * 250 - 1);

    /// <summary>
    /// The at-bat minimum keeps a few lucky games from counting as a streak. With a career OPS of
    /// .800 he is hot above .880 and cold below .720.
    /// </summary>
    public override bool isHot() => seasonAtBat > MinAtBatsForStreak && SeasonOps > HotOpsRatio * CareerOps;

    public override bool isCold() => seasonAtBat > MinAtBatsForStreak && SeasonOps < ColdOpsRatio * CareerOps;

    public override bool isMvp() => listTitles.Contains(BATTER_TITLE_MVP);

    /// <summary>
    /// A rookie qualifies at any age; everyone else needs both the at-bats and the age.
    /// </summary>
    public override bool isReadyForRetirement() =>
        (AtBat > VeteranAtBats && age >= GameConsts.PLAYER_RETIREMENT_MIN_AGE) || IsRookie();

    /// <summary>A batter's titles all come from the league's votes.</summary>
    public override void checkForTitles()
    {
    }

    public override void addTitle(int title)
    {
        base.addTitle(title);
        // Both titles lift him to the all-star level and add popularity, so a candidate who then
        // wins gets the popularity twice.
        if (title is BATTER_TITLE_MVP_CANDIDATE or BATTER_TITLE_MVP)
            EnterMvpRace();
    }

    public override void becomesAllStar()
    {
        base.becomesAllStar();
        addTitle(BATTER_TITLE_ALL_STAR);
    }

    public override void evolvePlayerIfNeeded()
    {
        // Too few at-bats freeze the level, whatever his OPS.
        if (seasonAtBat <= BaseballGameConsts.MIN_AT_BAT_FOR_EVOLUTION)
            return;

        // One call moves him one step at most: a rookie becomes normal on at-bats alone, and elite
        // takes a further call.
        if (IsRookie())
            playerLevel = PLAYER_LEVEL_NORMAL;
        else if (playerLevel == PLAYER_LEVEL_NORMAL && SeasonOps > BaseballGameConsts.LEVEL_BATTER_REGULAR_OPS)
            playerLevel = PLAYER_LEVEL_ELITE;
    }

    public override void updatePlayerAfterSeason(bool fromPreSeason)
    {
        // Has to come before the folds, which zero the at-bats that evolvePlayerIfNeeded depends
        // on.
        base.updatePlayerAfterSeason(fromPreSeason);

        Fold(ref initialAtBat, ref seasonAtBat);
        Fold(ref initialDoubleHits, ref seasonDoubleHits);
        Fold(ref initialTripleHits, ref seasonTripleHits);
        Fold(ref initialRbi, ref seasonRbi);
        Fold(ref initialStealsAttempts, ref seasonStealsAttempts);
        Fold(ref initialSteals, ref seasonSteals);
        lastGameScore = 0;

        // Comes last, so that the title outranks the level that evolution chose.
        if (listTitles.Contains(BATTER_TITLE_ALL_STAR))
            playerLevel = PLAYER_LEVEL_ALL_STAR;
    }

    /// <summary>
    /// The order matters: the floor comes before the premiums, the hot factor multiplies them as
    /// well, and the rookie cap has the last word. A subtotal of 15 plus 5 for an MVP makes 20, and
    /// a hot streak 21, which a rookie sees cut to 20.
    /// </summary>
    public override int GetPlayerPrice()
    {
        if (HasInternationalContract())
            return getInternationalPrice();

        var price = (float)(GetBasePrice() + GetRatingPrice(getPlayerRating()));
        // The rating part drops below zero around its low point, about -1.3 at a rating of 57, so
        // an established player is lifted to at least 1 here.
        if (playerLevel > PLAYER_LEVEL_ROOKIE)
            price = Math.Max(1, price);

        price += GetTitlePremium();
        if (uniqueId is not null)
            price += UniquePlayerPremium;
        if (isHot())
            price *= HotPriceFactor;

        return RoundPrice(CapRookiePrice(price));
    }

    public override string GetNotableFactsAboutPlayer()
    {
        const double notableOps = 0.9;

        var facts = $"{SeasonAverage.toPercentageString()} AVG ";
        // Integer division sets the bar: after 20 games he needs more than 3 home runs, and more
        // than 6 runs for runs to be shown instead of hits.
        if (seasonHomeruns > seasonGames / 6)
            facts += $"{seasonHomeruns}HR ";
        facts += seasonRuns > seasonGames / 3 ? $"{seasonRuns}R " : $"{seasonHits}H ";
        if (SeasonOps > notableOps)
            facts += $"{SeasonOps.toPercentageString()} OPS";

        return isMvp() ? facts + " - MVP" : facts;
    }

    /// <summary>A parabola with its low point near a rating of 57, so a hopeless batter is dear as well.</summary>
    private static double GetRatingPrice(int rating) => 0.0148 * rating * rating - 1.6738 * rating + 46;

    private int GetTitlePremium()
    {
        // Tested from the highest premium down, so several titles never add up. Weekly, monthly,
        // cup, defender and position titles add nothing.
        if (isMvp())
            return GreatTitlePremium;
        if (HasAnyTitle(BATTER_TITLE_MVP_CANDIDATE, BATTER_TITLE_ALL_STAR, BATTER_TITLE_ROOKIE_YEAR))
            return MajorTitlePremium;

        return HasAnyTitle(BATTER_TITLE_HR_TITLE, BATTER_TITLE_RBI_TITLE, BATTER_TITLE_BATTING_TITLE) ? LeaderTitlePremium : 0;
    }
}
