using TarvoEngine20.Text;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;

namespace TarvoEngine20.Football.Text;

/// <summary>The football articles: the all-star squad and the weekly power rankings. Football writes no game recaps.</summary>
public class FootballOrvikEngine : BaseOrvikEngine
{
    public const string FootballTemplatePath = "Data/football/orvik";

    private const string PlayersToken = "PLAYERS";

    protected override string TemplatePath => FootballTemplatePath;

    /// <summary>Uses the given templates in place of the shipped ones.</summary>
    public void Init(OrvikData data) => orvikData = data;

    public override string createArticleAboutAllStarGame<TTeam, TPlayer>(
        PersonaCommentator journalist,
        IReadOnlyList<(TTeam Team, TPlayer Player)> firstSquad,
        IReadOnlyList<(TTeam Team, TPlayer Player)> secondSquad)
    {
        var title = orvikData.listAllStarTitles.DrawFresh(Words).message;
        var body = new TextTemplate(orvikData.listAllStarMessages.DrawFresh(Words).message)
            .FillMarkup(PlayersToken, string.Concat(firstSquad.Select(member => SquadLine(member.Player, member.Team))));
        return PublishUnderNewKey(journalist, title, body.ToString(), shouldAnnounce: false);
    }

    public override string createArticleAboutPowerRankings(
        PersonaCommentator journalist, IReadOnlyList<SportsTeam> rankedTeams, string playerTeamId)
    {
        var leader = rankedTeams[0];
        var title = new TextTemplate(orvikData.listPowerRankingsTitles.DrawFresh(Words).message).Fill(CITY_TOKEN, leader.city);
        var ranking = string.Concat(rankedTeams.Select((team, index) =>
            TextTemplate.Literal($"{index + 1} {team.city} {team.name}") + Environment.NewLine));
        var content = new TextTemplate(orvikData.listPowerRankingsMessages.DrawFresh(Words).message)
            .AppendMarkup(PARAGRAPH_SEPARATOR + ranking)
            .Fill(TEAM_TOKEN, leader.getTeamCompleteName(true));
        return PublishUnderNewKey(journalist, title.ToString(), content.ToString(), shouldAnnounce: false);
    }

    public override string getArticleAboutGame(
        PersonaCommentator journalist, GameScore gameScore, SportsTeam winnerTeam, SportsTeam loserTeam,
        OrvikTeamStats winnerStats, OrvikTeamStats loserStats, bool isPlayoffs, bool isFinale, bool shouldAnnounce) =>
        throw new NotImplementedException("Football writes no game recap.");

    public override string createArticleAboutGamescore(
        Core.Model.Season season, GameScore gameScore, SportsTeam winnerTeam, SportsTeam loserTeam,
        OrvikTeamStats winnerStats, OrvikTeamStats loserStats, PersonaCommentator journalist, bool shouldAnnounce) =>
        throw new NotImplementedException("Football writes no game recap.");

    public override string createArticleAboutPositionPlayersOfYear<TTeam, TPlayer>(
        PersonaCommentator journalist, IReadOnlyList<(TTeam Team, TPlayer Player)> winners,
        IReadOnlyList<string> positionsAcronyms, IReadOnlyList<string> positions) =>
        throw new NotImplementedException("Football names no players of the year by position.");

    private static string SquadLine(SportsPlayer player, SportsTeam team)
    {
        var nickname = string.IsNullOrEmpty(player.nickname) ? "" : $"\"{player.nickname}\"";
        return TextTemplate.Literal($"{player.name}{nickname} from {team.city}") + "<br/>";
    }
}
