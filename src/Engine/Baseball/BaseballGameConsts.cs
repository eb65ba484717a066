/*
 * Gathers the numbers that the calendar, rosters, games, player generation and economy share.
 * Nearly all are compile-time constants, which are copied into the code that uses them, so an
 * assembly built against an old value keeps it until it is rebuilt. They do not adjust to one
 * another: shortening SEASON_LENGTH moves the half-season mark of the awards but leaves the fixed
 * event days where they are. The two day lists at the end are the exception, as they can be
 * replaced while the program runs.
 */
namespace TarvoEngine20.Baseball;

/// <summary>The fixed numbers of the baseball league. Days are 0-based indexes of the season's game days.</summary>
public static class BaseballGameConsts
{
    // Calendar
    public const int SEASON_LENGTH = 82;
    /// <summary>
    /// A length, not a day: the last day of spring training is 7. CareerShortcuts relies on this,
    /// so asking for 10 days from day 0 gives min(10, 8 - 0 - 1) = 7.
    /// </summary>
    public const int PRESEASON_LENGTH = 8;
    public const int DRAFT_DAY = 60;
    public const int DRAFT_OPENING_DAY = 20;
    public const int DRAFT_DAY_HELP = 20;
    public const int DRAFT_ROUNDS_COUNT = 3;
    public const int STADIUM_AWARDS_DAY = 72;
    public const int BALLPARK_DAY_HELP = 4;
    public const int UNIVERSITY_CHAMPIONSHIP_END = 68;
    public const int UNIVERSITY_FRIENDSHIP_DAY = 72;
    public const int PLAYER_SOON_RETIRING_DAY = 27;
    public const int LEGENDS_CONTEST_CITY_DAY = 22;
    public const int NICKNAME_DAY = 62;
    public const int INTERNATIONAL_SCOUTING_START_DAY = 45;
    /// <summary>
    /// Has to stay above the start day and below SEASON_LENGTH, whose last day index is 81.
    /// </summary>
    public const int INTERNATIONAL_SCOUTING_END_DAY = 78;

    // Days of spring training
    public const int OB_COVER_DAY = 4;
    /// <summary>
    /// Counted in the days of spring training, so this 0 is not the opening day of the regular
    /// season.
    /// </summary>
    public const int INTERNATIONAL_SCOUTING_PICK_DAY = 0;

    // Rosters and league shape
    public const int BATTING_LINEUP_COUNT = 9;
    /// <summary>
    /// Must not fall below BATTING_LINEUP_COUNT, or a legal roster could not fill the lineup.
    /// </summary>
    public const int MIN_BATTERS_COUNT = 12;
    public const int MAX_BATTERS_COUNT = 16;
    public const int MIN_STARTERS_COUNT = 4;
    public const int IDEAL_STARTERS_COUNT = 5;
    public const int MIN_RELIEVERS_COUNT = 2;
    public const int IDEAL_RELIEVERS_COUNT = 3;
    /// <summary>
    /// Leaves room above the ideal staff: 5 starters and 3 relievers make 8, and the two minimums
    /// make 6.
    /// </summary>
    public const int MAX_PITCHERS_COUNT = 10;
    public const int UNIVERSITIES_PER_LEAGUE = 10;

    // Game structure
    public const int INNINGS_PER_MATCH = 9;
    public const int INNINGS_BEFORE_LATE_GAME = 12;
    public const int INNINGS_BEFORE_STUPID_GAME = 16;
    public const int INNINGS_MIN_BEFORE_RELIEF = 7;
    public const int INNING_PITCHER_ROTATION = 8;
    /// <summary>
    /// A fraction of one, unlike the chances further down, which are whole percents such as 30.
    /// </summary>
    public const double DOUBLE_PLAY_PROBABILITY = 0.18;

    // League rates from which careers are generated. The floats stay floats: truncated counts depend on their last digits.
    public const double AVG_AT_BAT = 225.0;
    public const double AVG_AVG = 0.248;
    public const double MAX_AVG = 0.3;
    public const float AVG_PLAYED_INNINGS_PITCHERS = 220f;
    /// <summary>
    /// The suffix matters although the constant is a double: the value is rounded to float first
    /// and becomes about 0.5090000033.
    /// </summary>
    public const double LEAGUE_SINGLE = 0.509f;
    public const double LEAGUE_DOUBLE = 0.18;
    public const double LEAGUE_TRIPLE = 0.018;
    public const double LEAGUE_HR = 0.13;
    public const float LEAGUE_BB = 0.0737f;
    public const double AVERAGE_BB_PER_GAME = 0.25;
    public const float LEAGUE_STEALS_ATTEMPTS = 0.3f;
    public const float LEAGUE_STEALS_SUCCESS = 0.7f;
    public const double LEAGUE_STRIKEOUTS = 0.2;

    // Level thresholds
    public const double MIN_AT_BAT_FOR_EVOLUTION = 160.0;
    public const double LEVEL_BATTER_REGULAR = 250.0;
    public const double LEVEL_BATTER_ELITE = 0.29;
    public const double LEVEL_BATTER_REGULAR_OPS = 0.766;
    public const double LEVEL_BATTER_ELITE_OPS = 0.833;
    /// <summary>
    /// The pitcher thresholds fall as the level rises, from 4.0 to 2.3, while the OPS thresholds
    /// above rise.
    /// </summary>
    public const double LEVEL_PITCHER_ROOKIE = 4.0;
    public const double LEVEL_PITCHER_REGULAR = 2.8;
    public const double LEVEL_PITCHER_ELITE = 2.3;

    // Energy, morale and training
    public const int PITCHER_INNING_ENERGY_MALUS = -4;
    public const int BATTER_GAME_ENERGY_MALUS = -3;
    public const int COACHING_MORALE_BONUS = 5;
    public const double COACHING_BATTER_BONUS = 5.0;
    public const double COACHING_PITCHER_BONUS = 5.0;
    public const int TRAINING_ENERGY_BOOST = 50;
    public const int TRAINING_HITS = 1;
    public const int MAX_BONUS_HITS = 5;
    /// <summary>
    /// Positive, unlike the other maluses here, so code that applies it has to subtract.
    /// </summary>
    public const int TRADE_MORALE_MALUS = 30;
    public const int CHALLENGE_ENERGY_BONUS = 20;
    public const int CONTRACT_MORALE_BONUS = 25;
    public const int CONTRACT_MORALE_MALUS = -16;
    public const int GAMES_BEFORE_CELEBRITY = 5;
    public const int PLAYER_FANS_BONUS = 1;

    // Economy, contracts, scouting and trades
    public const int MAX_CONTRACT_DURATION = 5;
    public const double MAX_CONTRACT_MONEY = 40.0;
    public const int AGE_OLD_PLAYER = 30;
    public const double MIN_PAYROLL = 150.0;
    public const double MONEY_BONUS_FOR_PLAYOFFS = 0.5;
    public const double MONEY_BONUS_FOR_CUP = 1.0;
    public const int LEGENDS_CONTEST_BALLPARK_BONUS = 100;
    public const int INTERNATIONAL_PLAYER_PRICE = 8;
    public const double INTERNATIONAL_RELIEVER_PRICE = 2.0;
    public const int SCOUT_REPORT_PRICE = 5;
    public const int SCOUT_SUCCESS_RATE = 70;
    public const int SCOUT_ERROR_RATE = 20;
    public const int MIN_STEALS_ATTEMPTS = 5;
    public const int TRADE_MAX_RATING_FOR_AUTO_TRADE = 88;
    public const int ALL_STAR_GAME_WM_FORMAT_AGE = 24;

    // Chances, in percent
    public const int PROBABILITY_OF_INJURY = 30;
    public const int RANDOM_EVENT_PROBABILITY = 4;
    public const int MINOR_TEAM_TRAINING_PROBABILITY = 1;
    public const int INTERVIEW_PROBABILITY = 3;

    // Automatic balance
    public const double PITCHER_NO_AUTO_BALANCE_THRESHOLD = 2.5;
    public const double BATTER_NO_AUTO_BALANCE_THRESHOLD = 1.0;

    /// <summary>
    /// A shared list that code can edit or replace, and a change reaches every later reader. The
    /// days are in ascending order and within the season.
    /// </summary>
    public static List<int> LIST_MVP_RACE_DAYS { get; set; } = [46, 58, 66, 73];

    /// <summary>
    /// Shared and replaceable like the list above, and also in ascending order.
    /// </summary>
    public static List<int> LIST_EXPIRING_CONTRACTS_DAY { get; set; } = [52, 64, 71];
}
