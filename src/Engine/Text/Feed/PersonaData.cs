/*
 * Holds the people and line templates of the feed as plain public lists, without logic. Each list
 * starts as an empty collection, so one that was never filled can be looped over or counted
 * without a null check. String lists carry text alone, while lists of PersonaSample types also
 * carry the conditions by which a line is judged to fit a game.
 */
namespace TarvoEngine20.Text.Feed;

/// <summary>The people of the feed and the templates of their lines. A list that the file leaves out is empty.</summary>
public class PersonaData
{
    public List<PersonaCommentator> listCommentators = [];
    /// <summary>
    /// A fan is a bare string with no number of its own; a fan's feed line carries the shared
    /// author id "f".
    /// </summary>
    public List<string> listFans = [];
    public List<string> listTradeMessages = [];
    public List<PersonaOrvikSample> listOrvikIntroductions = [];
    public List<PersonaCommentator> listJournalists = [];
    public List<PersonaCommentator> listAnalysts = [];
    public List<PersonaSummarySample> listMessagesSummary = [];
    public List<PersonaSummarySample> listMessagesPlayoffsSummary = [];
    public List<PersonaSummarySample> listMessagesEndSummary = [];
    public List<PersonaSummarySample> listMessagesPlayoffsEndSummary = [];
    public List<PersonaInterviewSample> listMessagesInterview = [];
    public List<PersonaInterviewSample> listMessagesFan = [];
    public List<PersonaStatsSample> listStats = [];
    public List<PersonaStatsSample> listPitcherStats = [];
    public List<PersonaStatsSample> listInGameResults = [];
    public List<PersonaTeamSample> listTeamMessages = [];
    public List<string> listPlayersWeekMessages = [];
    public List<string> listPlayersMonthMessages = [];
    public List<string> listCloserPitcherMessages = [];
    public List<string> listMvpMessages = [];
    public List<string> listDpoyMessages = [];
    public List<string> listEndSeasonMessages = [];
    public List<string> listDraftMessages = [];
    public List<string> listAllStarMessages = [];
    public List<string> listRookieBatterYearMessages = [];
    public List<string> listRookiePitcherYearMessages = [];
    public List<string> listRookiePlayerYearMessages = [];
    public List<string> listOffseasonMessages = [];
    public List<string> listEndOffseasonMessages = [];
    public List<string> listStadiumAwardsMessages = [];
    public List<PersonaMoundVisitMessage> listMoundVisitMessages = [];
    /// <summary>
    /// Grouped by personality id, where 0 suits any personality. A nickname with an empty text is
    /// announced with its category's text.
    /// </summary>
    public List<PersonaNicknameCategory> listNicknameCategories = [];
}
