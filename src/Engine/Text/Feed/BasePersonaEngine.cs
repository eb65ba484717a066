/*
 * Holds the career's feed as a capped list, loaded on first use and written back through the
 * shared data saver. Both addGenericMessage forms end in Post, which settles the wording, appends
 * the line, drops the oldest one when the list is too long and saves if asked. Init has to run
 * before lines are drawn, because the templates come from a resource file. The rest picks
 * templates by result, by a player's energy and morale, or by personality.
 */
using System.Globalization;

namespace TarvoEngine20.Text.Feed;

/// <summary>Keeps the feed and writes the lines that read the same in every sport.</summary>
public abstract partial class BasePersonaEngine : BaseProceduralTextEngine, IPersonaEngine
{
    public const string PREFS_PERSONA = "PREFS_PERSONA";
    /// <summary>
    /// Counts posts of all authors together, so a busy game pushes out older lines whatever their
    /// priority.
    /// </summary>
    public const int MAX_PERSONA_MESSAGES = 24;

    /// <summary>
    /// Both percentages are compared with "at most", so a roll of 30 still silences the club after
    /// a win and 31 lets it speak.
    /// </summary>
    private const int ClubSilenceAfterWinPercent = 30;
    private const int ClubSilenceAfterLossPercent = 10;
    /// <summary>
    /// The energy and morale limits are exclusive: energy 24 is exhausted, 25 is tiring and 50 is
    /// fresh, while morale 25 is already composed.
    /// </summary>
    private const int ExhaustedBelowEnergy = 25;
    private const int TiringBelowEnergy = 50;
    private const int RattledBelowMorale = 25;

    /// <summary>
    /// Null means not loaded yet, whereas an empty list means a cleared feed; ClearMessages relies
    /// on this, as null would bring the saved feed back.
    /// </summary>
    private List<PersonaMessage>? listMessages;

    /// <summary>
    /// Starts as a blank object, so it is not null before Init, but it does not hold the templates
    /// from the resource file yet.
    /// </summary>
    protected PersonaData personaData = new();

    protected virtual string TemplatePath => "Data/persona";

    // Posting reads the saved feed too: else the first line after a restart would be saved over all the others.
    private List<PersonaMessage> Feed =>
        listMessages ??= DataContainer.Instance.DataSaver.Load<List<PersonaMessage>>(PREFS_PERSONA, true) ?? [];

    public virtual void Init() => personaData = JsonConverter.FromResFile<PersonaData>(TemplatePath);

    /// <summary>
    /// The list is new but its messages are the feed's own objects, so adding or removing entries
    /// leaves the feed alone.
    /// </summary>
    public List<PersonaMessage> GetListMessages() => [.. Feed];

    /// <summary>
    /// The template deck is stored together with the feed, so lines posted with shouldSave false
    /// wait here for both.
    /// </summary>
    public void SaveMessages()
    {
        DataContainer.Instance.DataSaver.Save(PREFS_PERSONA, Feed, true);
        DataContainer.Instance.SaveTemplateDeck();
    }

    /// <summary>Empties the feed in memory; the next save makes it last.</summary>
    public void ClearMessages() => listMessages = [];

    /// <summary>
    /// The number is written in the invariant culture, so a stored author id does not vary with the
    /// device's language.
    /// </summary>
    public virtual void addGenericMessage(
        PersonaCommentator commentator, string content, bool shouldSave, int priority, string? gameScoreId) =>
        Post(commentator.id.ToString(CultureInfo.InvariantCulture), commentator.name, content, gameScoreId, priority, shouldSave);

    public virtual void addGenericMessage(string fanName, string content, bool shouldSave, int priority, string? fanId) =>
        Post(string.IsNullOrEmpty(fanId) ? fanName : fanId, fanName, content, gameScoreId: null, priority, shouldSave);

    public virtual void AddEndOffseasonMessages() => Report(personaData.listEndOffseasonMessages.DrawFresh());

    public virtual void addTeamMessageForGame(
        PersonaData data, SportsTeam coachTeam, string homeName, string awayName, GameScore gameScore, bool hasWon)
    {
        if (RandomExtension.RollD100() <= (hasWon ? ClubSilenceAfterWinPercent : ClubSilenceAfterLossPercent))
            return;

        var outcome = hasWon ? PersonaTeamSample.TYPE_WIN : PersonaTeamSample.TYPE_LOSS;
        // Alternatives are settled while only the template's own text is present, before any names
        // go in. "UCITY" is filled ahead of "CITY", which it contains.
        var line = new TextTemplate(data.listTeamMessages.Where(sample => sample.type == outcome).DrawFresh(sample => sample.message).message)
            .ResolveAlternatives()
            .Fill("HOMENAME", homeName)
            .Fill("AWAYNAME", awayName)
            .Fill("HOMESCORE", gameScore.getHomeTeamScore())
            .Fill("AWAYSCORE", gameScore.getVisitorTeamScore())
            .Fill(NAME_TOKEN, coachTeam.name)
            .Fill(COACH_TOKEN, coachTeam.coachName)
            .Fill("UCITY", coachTeam.city.ToUpperInvariant())
            .Fill("CITY", coachTeam.city);
        // Left unsaved for the caller. The club's id is passed as the author's id, with its name
        // shown as the author.
        addGenericMessage(coachTeam.name, line.ToString(), shouldSave: false, PersonaMessage.ClubPriority, coachTeam.id);
    }

    public virtual PersonaCommentator getRandomReporter() => personaData.listJournalists.Draw();

    /// <summary>
    /// This and the next two lookups find nobody unless an engine overrides them, so callers must
    /// be ready for null.
    /// </summary>
    public virtual PersonaCommentator? getCommentatorById(int id) => null;

    public virtual PersonaCommentator? getJournalistById(int id) => null;

    public virtual PersonaCommentator? getAnalystById(int id) => null;

    public virtual int getAdviceType(SportsTeam team, bool isCoaching) => 0;

    public virtual string GetMoundVisitMessage(SportsPlayer player)
    {
        var energyLevel = player.energy switch
        {
            < ExhaustedBelowEnergy => PersonaMoundVisitMessage.Exhausted,
            < TiringBelowEnergy => PersonaMoundVisitMessage.Tiring,
            _ => PersonaMoundVisitMessage.Fresh,
        };
        var moraleLevel = player.morale < RattledBelowMorale
            ? PersonaMoundVisitMessage.Rattled
            : PersonaMoundVisitMessage.Composed;

        // Both levels must match exactly. Three energy levels and two morale levels make six
        // pairs, and the data needs lines for each of them.
        return personaData.listMoundVisitMessages
            .Where(line => line.energyLevel == energyLevel && line.moraleLevel == moraleLevel)
            .DrawFresh(line => line.message)
            .message;
    }

    public virtual (PersonaNickname Nickname, PersonaNicknameCategory Category) getNicknameForPlayer(SportsPlayer player)
    {
        // The category is drawn first and the nickname within it, so the caller gets a matching
        // pair. Categories for any personality compete with those for the player's own.
        var category = personaData.listNicknameCategories
            .Where(category => category.id == PersonaNicknameCategory.AnyPersonality || category.id == player.personality)
            .Draw();
        return (category.listNicknames.DrawFresh(nickname => nickname.name), category);
    }

    /// <summary>Posts and saves an ordinary line by any journalist.</summary>
    protected void Report(string content) =>
        addGenericMessage(getRandomReporter(), content, shouldSave: true, PersonaMessage.OrdinaryPriority, gameScoreId: null);

    private void Post(string authorId, string author, string content, string? gameScoreId, int priority, bool shouldSave)
    {
        // A template's "a" was written before a number or a word that is only drawn now.
        var line = TextTemplate.AgreeArticles(ReplaceAlternativeTexts(content, '|'));
        // The line is stored with its alternatives already chosen, so it reads the same each time
        // the feed is shown.
        Feed.Add(new PersonaMessage(authorId, author, line, gameScoreId, priority));
        // New lines go to the end, so index 0 is the oldest. One removal per added line is enough:
        // the 25th line brings the count back to 24.
        if (Feed.Count > MAX_PERSONA_MESSAGES)
            Feed.RemoveAt(0);

        if (shouldSave)
            SaveMessages();
    }
}
