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

    /// <summary>Said only of a game won by more than a solid margin ("they pulled away").</summary>
    public bool needsWideMargin;

    public bool FitsAnyMargin => !needsCloseGame && !needsWideMargin;

    public bool Fits(int margin, ScoreMargins margins) =>
        (!needsCloseGame || margins.IsClose(margin)) && (!needsWideMargin || margins.IsWide(margin));
}
