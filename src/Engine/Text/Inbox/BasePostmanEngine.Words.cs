/*
 * Defines the words that the mail methods share: tags, which go to Send beside a draft, and
 * tokens, which name the places that Fill replaces in a template. Both are matched as text, so a
 * changed value has to change wherever that text is kept. Tokens used by a single mail, such as
 * DAYS or WINS, are written out in the method that fills them.
 */
namespace TarvoEngine20.Text.Inbox;

// Tags are stored with each mail, and the inbox picks a mail's action by them: they are never translated.
public abstract partial class BasePostmanEngine
{
    /// <summary>
    /// Rewording a value would part new mails from those already stored under the old text;
    /// renaming the constant would not.
    /// </summary>
    public const string FREE_AGENCY_TAG = "Free agency";
    public const string CONTRACT_EXTENSION_TAG = "Contract extension";
    public const string DRAFT_TAG = "Draft";
    public const string DRAFT_RANKINGS_TAG = "Draft Rankings";
    public const string MVP_BATTERS_RACE_TAG = "MVP Batters Race";
    public const string MVP_PITCHERS_RACE_TAG = "MVP Pitchers Race";
    public const string POWER_RANKINGS_TAG = "Power Rankings";
    public const string TRADES_TAG = "Trades";
    public const string LEGENDS_CONTEST_TAG = "Legends Contest";
    public const string POSITION_PLAYERS_YEAR_TAG = "Position players of the year";
    public const string DEFENSIVE_PLAYERS_YEAR_TAG = "Defensive players of the year";
    public const string MINOR_TEAM_TAG = "Minor Team";
    public const string BALLPARK_TAG = "Ballpark";
    public const string BALLPARK_AWARDS_TAG = "Ballpark Awards";
    public const string PLOT_TAG = "The Long Game";
    public const string RIVALRY_TAG = "The Rivalry";
    public const string RATE_APP_TAG = "Rate the app";
    public const string UNIVERSITY_TAG = "University";
    /// <summary>
    /// The stored text is "Welcome", so look for that and not for the constant's name in saved
    /// mail.
    /// </summary>
    public const string TUTORIAL_TAG = "Welcome";
    public const string MP_TAG = "Multiplayer mode";

    /// <summary>
    /// A token's value must equal the name written in the templates, or the place stays unfilled.
    /// </summary>
    public const string CITY_TOKEN = "CITY";
    public const string COACH_TOKEN = "COACH";
    public const string TEAM_TOKEN = "TEAM";
    /// <summary>
    /// Contains TEAM, as MINORTEAMCOACH contains COACH and BEST_OFFER_CITY contains CITY; the mail
    /// methods fill the longer name first.
    /// </summary>
    public const string MINOR_TEAM_TOKEN = "MINORTEAM";
    public const string MINOR_TEAM_COACH_TOKEN = "MINORTEAMCOACH";
    public const string PLAYER_TOKEN = "PLAYER";
    public const string BEST_OFFER_CITY_TOKEN = "BEST_OFFER_CITY";
    public const string RATING_TOKEN = "RATING";
    public const string PARK_DIRECTOR_TOKEN = "DIRECTOR";
    public const string PARK_TOKEN = "PARK";
    public const string EVENT_TOKEN = "EVENT";
    public const string ATTENDANCE_TOKEN = "ATTENDANCE";
    public const string SPONSOR_CEO = "CEO";
    public const string SPONSOR_COMPANY = "COMPANY";
    public const string UNIVERSITY_TOKEN = "UNIVERSITY";
    public const string CONTINENT_TOKEN = "CONTINENT";
    public const string SCOUT_TOKEN = "SCOUT";
}
