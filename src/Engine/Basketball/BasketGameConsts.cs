namespace TarvoEngine20.Basketball;

/// <summary>The fixed numbers of the basketball league. Days are 0-based indexes of the season's game days.</summary>
public static class BasketGameConsts
{
    // Calendar
    public const int SEASON_LENGTH = 82;
    public const int PRESEASON_LENGTH = 4;
    public const int DRAFT_DAY = 39;
    public const int DRAFT_DAY_HELP = 3;
    public const int DRAFT_ROUNDS_COUNT = 2;
    public const int STADIUM_AWARDS_DAY = 72;

    /// <summary>One possession is narrow, two close; double figures solid, under twenty comfortable, thirty and more crushing.</summary>
    public static readonly ScoreMargins ScoreMargins = new(Narrow: 3, Close: 6, Solid: 10, Comfortable: 19, Lopsided: 29);
    public const int BALLPARK_DAY_HELP = 4;
    public const int UNIVERSITY_CHAMPIONSHIP_END = 68;
    public const int PLAYER_SOON_RETIRING_DAY = 27;
    public const int OBK_COVER_DAY = 4;

    // Rosters
    public const int STARTERS_COUNT = 5;
    public const int MIN_PLAYERS_IN_TEAM = 10;
    public const int MIN_PLAYERS_COUNT = 10;
    public const int MAX_PLAYERS_COUNT = 15;
    public const int MAX_CONTRACT_DURATION = 5;
    public const int AGE_OLD_PLAYER = 30;

    // The game, in seconds of the game clock
    public const int QUARTER_DURATION = 540;
    public const int TIMEOUT_DURATION = 24;
    public const int TIMEOUTS_START_NUMBER = 7;
    public const float ASSISTED_SHOT_PERCENTAGE = 0.45f;

    // Morale and energy, in points out of 100
    public const int MORAL_WIN_BONUS = 10;
    public const int MORAL_LOSS_MALUS = -7;
    public const int COACHING_MORAL_BONUS = 5;
    public const int COACHING_STAFF_GIFT_BONUS = 5;
    public const int CONTRACT_MORALE_BONUS = 25;
    public const int CONTRACT_MORALE_MALUS = -20;
    public const int TRADE_MORALE_MALUS = 30;
    public const int ENERGY_REST_BONUS = 20;
    public const int ENERGY_BONUS_REST = 25;
    public const int ENERGY_MALUS_AFTER_GAME = 1;
    public const int CHALLENGE_ENERGY_BONUS = 20;

    // Money and fans
    public const int END_SEASON_MONEY_BONUS = 120;
    public const int GAMES_BEFORE_CELEBRITY = 5;
    public const float PLAYER_FANS_BONUS = 0.05f;
    public const float BASKET_COACHING_BONUS = 0.02f;

    // Scouting, in training points and percent
    public const int SCOUT_REPORT_PRICE = 5;
    public const int SCOUT_SUCCESS_RATE = 70;
    public const int SCOUT_ERROR_RATE = 20;
}
