using TarvoEngine20.Text.Feed;

namespace TarvoEngine20.Text.Articles;

/// <summary>
/// The articles of a sport that writes about its league only: the power rankings and the all-star game. Such a sport
/// writes no game recaps and names no players of the year by position.
/// </summary>
public abstract class LeagueOrvikEngine : BaseOrvikEngine
{
    protected const string HtmlLineBreak = "<br/>";

    /// <summary>The leader's city in the title, then the whole ranking, a club a line, below the journalist's text.</summary>
    public override string createArticleAboutPowerRankings(
        PersonaCommentator journalist, IReadOnlyList<SportsTeam> rankedTeams, string playerTeamId)
    {
        var leader = rankedTeams[0];
        var title = new TextTemplate(orvikData.listPowerRankingsTitles.DrawFresh(Words).message).Fill(CITY_TOKEN, leader.city);
        var ranking = string.Concat(rankedTeams.Select((team, index) =>
            TextTemplate.Literal($"{index + 1} {team.city} {team.name}") + LineBreak));
        var body = new TextTemplate(orvikData.listPowerRankingsMessages.DrawFresh(Words).message)
            .Fill(TEAM_TOKEN, leader.getTeamCompleteName(true))
            .AppendMarkup(PARAGRAPH_SEPARATOR + ranking);
        return PublishUnderNewKey(journalist, title.ToString(), body.ToString(), shouldAnnounce: false);
    }

    public override string getArticleAboutGame(
        PersonaCommentator journalist, GameScore gameScore, SportsTeam winnerTeam, SportsTeam loserTeam,
        OrvikTeamStats winnerStats, OrvikTeamStats loserStats, bool isPlayoffs, bool isFinale, bool shouldAnnounce) =>
        throw new NotSupportedException("This sport writes no game recaps.");

    public override string createArticleAboutGamescore(
        Season season, GameScore gameScore, SportsTeam winnerTeam, SportsTeam loserTeam,
        OrvikTeamStats winnerStats, OrvikTeamStats loserStats, PersonaCommentator journalist, bool shouldAnnounce) =>
        throw new NotSupportedException("This sport writes no game recaps.");

    public override string createArticleAboutPositionPlayersOfYear<TTeam, TPlayer>(
        PersonaCommentator journalist, IReadOnlyList<(TTeam Team, TPlayer Player)> winners,
        IReadOnlyList<string> positionsAcronyms, IReadOnlyList<string> positions) =>
        throw new NotSupportedException("This sport names no players of the year by position.");

    /// <summary>One line of an all-star squad, the nickname straight after the name: Okoro"Flash" from Ames.</summary>
    protected static string SquadLine(SportsPlayer player, SportsTeam team)
    {
        var nickname = string.IsNullOrEmpty(player.nickname) ? "" : $"\"{player.nickname}\"";
        return TextTemplate.Literal($"{player.name}{nickname} from {team.city}") + HtmlLineBreak;
    }
}
