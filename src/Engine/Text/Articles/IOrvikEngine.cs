using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Text.Feed;

namespace TarvoEngine20.Text.Articles;

/// <summary>
/// Writes the long, signed articles and stores each under a key in the current career.
/// The two recap operations answer the article's text, the others its key.
/// </summary>
public interface IOrvikEngine
{
    void Init();

    OrvikArticle? GetArticleById(string? articleKey);

    /// <summary>Writes the recap of a finished game and stores it under the score's id.</summary>
    string getArticleAboutGame(
        PersonaCommentator journalist, GameScore gameScore, SportsTeam winnerTeam, SportsTeam loserTeam,
        OrvikTeamStats winnerStats, OrvikTeamStats loserStats, bool isPlayoffs, bool isFinale, bool shouldAnnounce);

    string createArticleAboutAllStarGame<TTeam, TPlayer>(
        PersonaCommentator journalist,
        IReadOnlyList<(TTeam Team, TPlayer Player)> firstSquad,
        IReadOnlyList<(TTeam Team, TPlayer Player)> secondSquad)
        where TTeam : SportsTeam
        where TPlayer : SportsPlayer;

    string createArticleAboutPowerRankings(
        PersonaCommentator journalist, IReadOnlyList<SportsTeam> rankedTeams, string playerTeamId);

    string CreateArticleAboutDraftRankings(PersonaCommentator journalist, string title, string text);

    string createArticleAboutPositionPlayersOfYear<TTeam, TPlayer>(
        PersonaCommentator journalist, IReadOnlyList<(TTeam Team, TPlayer Player)> winners,
        IReadOnlyList<string> positionsAcronyms, IReadOnlyList<string> positions)
        where TTeam : SportsTeam
        where TPlayer : SportsPlayer;

    /// <summary>The recap of a game, with the stage of the competition read from the season.</summary>
    string createArticleAboutGamescore(
        Season season, GameScore gameScore, SportsTeam winnerTeam, SportsTeam loserTeam,
        OrvikTeamStats winnerStats, OrvikTeamStats loserStats, PersonaCommentator journalist, bool shouldAnnounce);

    string createArticleAboutStadiumAwards(
        PersonaCommentator journalist, Stadium bestAttendance, Stadium bestFood, Stadium bestShopping, Stadium bestFamilyValue);
}
