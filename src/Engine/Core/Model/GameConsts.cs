/*
 * Holds compile-time constants only, with no state or logic. The compiler copies a const into the
 * code that uses it, so another assembly sees a changed value only after it is rebuilt.
 */
namespace TarvoEngine20.Core.Model;

/// <summary>The calendar and tuning numbers that all sports share.</summary>
public static class GameConsts
{
    public const int ENERGY_REST_BONUS = 20;
    public const int MORAL_WIN_BONUS = 10;
    /// <summary>
    /// Both maluses carry their own minus sign, so they are to be added; subtracting one would
    /// raise the value.
    /// </summary>
    public const int MORAL_LOSS_MALUS = -7;
    public const int MORALE_NOT_PLAYING_MALUS = -1;

    /// <summary>
    /// These are printf-style patterns, which string.Format does not understand: "%.3f" stands for
    /// three decimals.
    /// </summary>
    public const string PERCENTAGE_FORMATTER = "%.3f";
    public const string SIMPLE_PERCENTAGE_FORMATTER = "%.1f";
    public const string NUMBER_FORMATTER = "%d";
    /// <summary>
    /// Seconds in a day: 24 * 60 * 60.
    /// </summary>
    public const int ONE_DAY_S = 86400;

    public const int ALL_STAR_DAY = 40;
    public const int ALL_STAR_PREVIEW_DAY = 30;
    /// <summary>
    /// The election days are not listed in calendar order: by value they run 76, 78, 79, 80, 81.
    /// </summary>
    public const int MVP_ELECTION_DAY = 79;
    public const int POSITION_PLAYERS_YEAR_ELECTION_DAY = 78;
    public const int DEFENSIVE_PLAYERS_YEAR_ELECTION_DAY = 76;
    public const int ROTY_ELECTION_DAY = 80;
    public const int CROWNS_ELECTION_DAY = 81;
    public const int REBUILDING_START_DAY = 35;

    /// <summary>The first day without trades.</summary>
    public const int TRADE_PERIOD_END_DAY = 45;

    public const int OFFSEASON_MIN_DAYS = 32;
    public const int OFFSEASON_FREE_AGENCY_DAY = 3;
    public const int GAME_START_PAYROLL_BONUS = 5;

    public const int PLAYER_RETIREMENT_MIN_AGE = 30;

    /// <summary>The retirement age on the user's club.</summary>
    public const int AGE_TO_RETIRE_FOR_GOOD = 42;

    /// <summary>
    /// The lowest of the three ages for good, 38 against 42 and 45, yet above the minimum of 30.
    /// </summary>
    public const int AGE_TO_RETIRE_FOR_GOOD_AI = 38;
    public const int AGE_TO_RETIRE_FOR_GOOD_LEGENDARY = 45;
    public const int HOF_RATING_THRESHOLD = 92;
    public const int HOF_VORP_THRESHOLD = 500;

    public const int MAX_PRICE_FREE_AGENT = 32;

    /// <summary>After this off-season step a club may spend all its free money on one player.</summary>
    public const int OFFSEASON_DAY_BEFORE_MAX_BUDGET = 20;

    public const int LEGENDS_CONTEST_CITY_DAY = 22;
    public const int TRADE_MAX_RATING_FOR_AUTO_TRADE = 88;
    public const int TRAINING_MAX_LEVEL = 5;
    public const int VESSIK_DAY = 13;
    public const int MAX_FANS_POPULARITY = 10000;
}
