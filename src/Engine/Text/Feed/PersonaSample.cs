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
}
