/*
 * Gathers the fixed numbers that the football season, its games and its votes share. The season
 * compares its current day with the day constants, so moving one moves the event. Being
 * compile-time constants, the values are copied into the assemblies that use them, which must be
 * rebuilt after a change.
 */
namespace TarvoEngine20.Football;

/// <summary>The constants of the football league, its games and its calendar.</summary>
public static class FootballGameConsts
{
    public const string PERCENTAGE_FORMATTER = "%.3f";
    public const string SIMPLE_PERCENTAGE_FORMATTER = "%.1f";
    public const int SEASON_LENGTH = 16;
    public const int PRESEASON_LENGTH = 4;
    public const int MIN_PLAYERS_COUNT = 35;
    public const int MIN_SQUAD_PLAYERS_COUNT = 12;
    public const int MIN_SPECIAL_SQUAD_PLAYERS_COUNT = 2;
    public const int QUARTER_DURATION = 200;
    public const int PLAYS_PER_GAME = 160;

    /// <summary>A field goal is narrow, a touchdown close; two scores solid, three comfortable, four lopsided.</summary>
    public static readonly ScoreMargins ScoreMargins = new(Narrow: 3, Close: 7, Solid: 14, Comfortable: 21, Lopsided: 28);

    /// <summary>
    /// The averages below belong together and should be changed as a set: 383 passes made of 580 is
    /// about 66%, and 5208 yards over 383 is about 13.6 a pass.
    /// </summary>
    public const int AVERAGE_PASSING_MADE = 383;
    public const int AVERAGE_PASSING_ATTEMPTS = 580;
    public const int AVERAGE_PASSING_YARDS = 5208;
    public const int AVERAGE_PASSING_TD = 37;
    public const int AVERAGE_PASSING_INT = 15;
    public const int AVERAGE_PASSING_SACKS = 27;
    public const int AVERAGE_RECEIVING_TARGETS = 163;
    public const int AVERAGE_RECEIVING_RECEPTIONS = 115;
    public const int AVERAGE_RECEIVING_YARDS = 1023;
    public const int AVERAGE_DEFENSE_INTERCEPTIONS = 3;
    public const int AVERAGE_DEFENSE_YARDS = 38;
    public const int AVERAGE_DEFENSE_FUMBLES = 1;
    public const int AVERAGE_DEFENSE_SACKS = 3;
    public const int AVERAGE_DEFENSE_TKL = 108;
    public const int AVERAGE_DEFENSE_TKL_AST = 37;
    public const int AVERAGE_RUSHING_MADE = 347;
    public const int AVERAGE_RUSHING_YARDS = 1801;
    /// <summary>
    /// 34 good kicks of 42 is about 81%, at about 30 yards each.
    /// </summary>
    public const int AVERAGE_FG_ATTEMPTS = 42;
    public const int AVERAGE_FG_MADE = 34;
    public const int AVERAGE_FG_YARDS = 1030;
    public const int AVERAGE_PUNTS_MADE = 70;
    public const int AVERAGE_PUNTS_YARDS = 3022;

    public const int PROBABILITY_TO_NOT_RUSH = 70;
    public const double MONEY_BONUS_FOR_PLAYOFFS = 0.5;
    public const double MONEY_BONUS_FOR_CUP = 1.0;
    public const int DRAFT_DAY = 10;
    public const int DRAFT_ROUNDS_NUMBER = 4;
    public const int OF_COVER_DAY = 2;
    /// <summary>
    /// Earned by the first sacker, by the thrower of a touchdown pass and by the scorer on a
    /// running play.
    /// </summary>
    public const int GAME_ACTION_TRAINING_POINTS = 10;
    public const double FUMBLE_PLAYS_PROBABILITY = 0.83;
    /// <summary>
    /// Day 15 lies past the last weekly vote on day 14, so the weekly votes never share a day with
    /// this one or the rookie vote.
    /// </summary>
    public const int MVP_ELECTION_DAY = 15;
    public const int ROTY_ELECTION_DAY = 15;
    /// <summary>
    /// Day 11 also has its player of the week vote, as 11 is not a multiple of 4.
    /// </summary>
    public const int ALL_STAR_DAY = 11;
    public const int STADIUM_AWARDS_DAY = 14;
    public const int LEGENDS_CONTEST_CITY_DAY = 4;
}
