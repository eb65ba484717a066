using System.Text.RegularExpressions;
using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Text.Feed;

namespace TarvoEngine20.Text.Articles;

/// <summary>What the articles of every sport share: the templates, the store and the announcement in the feed.</summary>
public abstract partial class BaseOrvikEngine : IOrvikEngine
{
    public const string SaveKeyPrefix = "orvik_";

    protected const string CITY_TOKEN = "CITY";
    protected const string TEAM_TOKEN = "TEAM";
    protected const string LineBreak = "\n";
    protected const string PARAGRAPH_SEPARATOR = LineBreak + LineBreak;

    protected OrvikData orvikData = new();

    protected virtual string TemplatePath => "Data/orvik";

    private static IDataSaver Saver => DataContainer.Instance.DataSaver;

    public virtual void Init() => orvikData = JsonConverter.FromResFile<OrvikData>(TemplatePath);

    /// <summary>Null when there is none. Keys also come from the game server: one that could name a path finds nothing.</summary>
    public OrvikArticle? GetArticleById(string? articleKey) =>
        articleKey is not null && PlainKey().IsMatch(articleKey)
            ? Saver.Load<OrvikArticle>(SaveKeyPrefix + articleKey, useGameId: true)
            : null;

    public abstract string getArticleAboutGame(
        PersonaCommentator journalist, GameScore gameScore, SportsTeam winnerTeam, SportsTeam loserTeam,
        OrvikTeamStats winnerStats, OrvikTeamStats loserStats, bool isPlayoffs, bool isFinale, bool shouldAnnounce);

    public abstract string createArticleAboutGamescore(
        Season season, GameScore gameScore, SportsTeam winnerTeam, SportsTeam loserTeam,
        OrvikTeamStats winnerStats, OrvikTeamStats loserStats, PersonaCommentator journalist, bool shouldAnnounce);

    public abstract string createArticleAboutAllStarGame<TTeam, TPlayer>(
        PersonaCommentator journalist,
        IReadOnlyList<(TTeam Team, TPlayer Player)> firstSquad,
        IReadOnlyList<(TTeam Team, TPlayer Player)> secondSquad)
        where TTeam : SportsTeam
        where TPlayer : SportsPlayer;

    public abstract string createArticleAboutPowerRankings(
        PersonaCommentator journalist, IReadOnlyList<SportsTeam> rankedTeams, string playerTeamId);

    public abstract string createArticleAboutPositionPlayersOfYear<TTeam, TPlayer>(
        PersonaCommentator journalist, IReadOnlyList<(TTeam Team, TPlayer Player)> winners,
        IReadOnlyList<string> positionsAcronyms, IReadOnlyList<string> positions)
        where TTeam : SportsTeam
        where TPlayer : SportsPlayer;

    public string CreateArticleAboutDraftRankings(PersonaCommentator journalist, string title, string text) =>
        PublishUnderNewKey(journalist, title, text, shouldAnnounce: false);

    public string createArticleAboutStadiumAwards(
        PersonaCommentator journalist, Stadium bestAttendance, Stadium bestFood, Stadium bestShopping, Stadium bestFamilyValue)
    {
        var title = orvikData.listStadiumAwardsTitles.DrawFresh(Words).message;
        var body = new TextTemplate(orvikData.listStadiumAwardsMessages.DrawFresh(Words).message)
            .Fill("ATTENDANCE", bestAttendance.Name)
            .Fill("FOOD", bestFood.Name)
            .Fill("SHOPPING", bestShopping.Name)
            .Fill("FAMILY", bestFamilyValue.Name);
        return PublishUnderNewKey(journalist, title, body.ToString(), shouldAnnounce: false);
    }

    /// <summary>Stores an article and, when asked, has a journalist post its title in the feed.</summary>
    public OrvikArticle createOrvikArticle(
        string authorId, string author, string title, string content, string articleKey, bool shouldAnnounce)
    {
        var article = new OrvikArticle(authorId, author, title, ReplaceAlternativeTexts(content), articleKey);
        Store(article);

        if (shouldAnnounce)
        {
            // Nothing saves the feed after this line, and it is the reader's way to the article.
            var feed = DataContainer.Instance.getPersonaEngine();
            feed.addGenericMessage(feed.getRandomReporter(), title, shouldSave: true, PersonaMessage.ArticlePriority, articleKey);
        }

        return article;
    }

    /// <summary>Stores an article under its key, in place of any before it.</summary>
    protected static void Store(OrvikArticle article)
    {
        Saver.Save(SaveKeyPrefix + article.GameScoreId, article, useGameId: true);
        DataContainer.Instance.SaveTemplateDeck();
    }

    /// <summary>
    /// Picks among brace alternatives, then fits each "a" or "an" to the word that follows. In articles a group holds only
    /// letters and blanks.
    /// </summary>
    public string ReplaceAlternativeTexts(string text) =>
        TextTemplate.AgreeArticles(new TextTemplate(text).ResolveAlternatives('|', BraceGroup()).ToString());

    protected void Publish(PersonaCommentator journalist, string title, string content, string articleKey, bool shouldAnnounce) =>
        createOrvikArticle(
            PersonaSample.JOURNALIST_ID + journalist.id, journalist.name, title, content, articleKey, shouldAnnounce);

    protected string PublishUnderNewKey(PersonaCommentator journalist, string title, string content, bool shouldAnnounce)
    {
        var articleKey = RandomExtension.GenerateId();
        Publish(journalist, title, content, articleKey, shouldAnnounce);
        return articleKey;
    }

    /// <summary>How the template deck knows a league article's sample.</summary>
    protected static string Words(PersonaOrvikSample sample) => sample.message;

    [GeneratedRegex(@"\{[a-zA-Z| ]*\}")]
    private static partial Regex BraceGroup();

    [GeneratedRegex(@"\A[0-9A-Za-z_-]+\z")]
    private static partial Regex PlainKey();
}
