namespace TarvoEngine20.Text.Feed;

/// <summary>The template of a feed line.</summary>
public class PersonaSample
{
    public const string COMMENTATOR_ID = "c";
    public const string JOURNALIST_ID = "j";
    public const string ANALYTICS_ID = "a";
    public const string FAN_ID = "f";

    public const int PERSONA_TYPE_SUMMARY = 0;
    public const int PERSONA_TYPE_END_SUMMARY = 1;
    public const int PERSONA_TYPE_INNING = 2;
    public const int PERSONA_TYPE_INTERVIEW = 3;
    public const int PERSONA_TYPE_STATS = 4;
    public const int PERSONA_TYPE_FAN = 5;

    public const int PERSONA_CONDITION_NONE = 0;
    public const int PERSONA_CONDITION_BATTER = 1;
    public const int PERSONA_CONDITION_PITCHER = 2;
    public const int PERSONA_CONDITION_COACH = 3;
    public const int PERSONA_CONDITION_HOMERUN = 4;

    public int id;
    public int type;
    public string message = "";

    /// <summary>Said only of a close game ("they held on"), by the margins of the feed's sport.</summary>
    public bool needsCloseGame;

    /// <summary>Said only of a game that one shot could have turned ("the last shot falls short"), by the sport's margins.</summary>
    public bool needsNarrowGame;

    /// <summary>Said only of a game won by more than a solid margin ("they pulled away").</summary>
    public bool needsWideMargin;

    /// <summary>
    /// Said only when the club it speaks of has had this game's result at least this many times in a row, this game
    /// included ("another win"); 0 for any run.
    /// </summary>
    public int needsRun;

    /// <summary>Said only when this game's result is the first of its run ("one is a start").</summary>
    public bool needsRunStart;

    /// <summary>Said only when the loser played away from home ("the long bus ride home").</summary>
    public bool needsLoserAway;

    /// <summary>Not said of a playoff game, which may end the season ("it is a long season").</summary>
    public bool notInPlayoffs;

    public bool FitsAnyMargin => !needsCloseGame && !needsNarrowGame && !needsWideMargin;

    /// <summary>Fits every game: no margin and no run asked.</summary>
    public bool FitsAnyGame => FitsAnyMargin && needsRun == 0 && !needsRunStart && !needsLoserAway && !notInPlayoffs;

    public bool Fits(int margin, ScoreMargins margins) =>
        (!needsCloseGame || margins.IsClose(margin)) && (!needsNarrowGame || margins.IsNarrow(margin))
        && (!needsWideMargin || margins.IsWide(margin));

    public bool FitsGame(bool loserAway, bool isPlayoffs) => (!needsLoserAway || loserAway) && !(notInPlayoffs && isPlayoffs);

    /// <param name="run">How many times in a row the club has had this game's result, this game included; 0 when not known.</param>
    public bool FitsRun(int run) => run >= Math.Max(needsRun, needsRunStart ? 1 : 0) && (!needsRunStart || run == 1);
}
