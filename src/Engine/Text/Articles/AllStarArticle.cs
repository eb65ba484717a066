using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Text.Articles;

/// <summary>How the all-star squads reach the user: an article, its title in the feed, and a mail that links to it.</summary>
public static class AllStarArticle
{
    public static void Publish<TTeam, TPlayer>(
        IOrvikEngine orvikEngine,
        IPersonaEngine personaEngine,
        IPostmanEngine postmanEngine,
        IReadOnlyList<(TTeam Team, TPlayer Player)> firstSquad,
        IReadOnlyList<(TTeam Team, TPlayer Player)> secondSquad)
        where TTeam : SportsTeam
        where TPlayer : SportsPlayer
    {
        var reporter = personaEngine.getRandomReporter();
        var articleId = orvikEngine.createArticleAboutAllStarGame(reporter, firstSquad, secondSquad);
        if (orvikEngine.GetArticleById(articleId) is { } article)
            personaEngine.addGenericMessage(reporter, article.Title, shouldSave: true, PersonaMessage.ArticlePriority, gameScoreId: null);

        postmanEngine.sendLegendsContestMessage(articleId);
    }
}
