using System.Globalization;
using TarvoEngine20.Text;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;

namespace TarvoEngine20.Basketball.Text;

/// <summary>
/// The articles of a basketball career: the all-star game and the power rankings. Basketball writes no game recaps
/// and no players of the year by position.
/// </summary>
public class BasketballOrvikEngine : BaseOrvikEngine
{
    private const int LowestAllStarPoints = 100;
    private const int HighestAllStarPoints = 140;
    private const string HtmlLineBreak = "<br/>";

    /// <summary>The West against the East, with a drawn score; the first of each squad is its captain.</summary>
    public override string createArticleAboutAllStarGame<TTeam, TPlayer>(
        PersonaCommentator journalist,
        IReadOnlyList<(TTeam Team, TPlayer Player)> firstSquad,
        IReadOnlyList<(TTeam Team, TPlayer Player)> secondSquad)
    {
        var (westCaptain, eastCaptain) = (firstSquad[0].Player.name, secondSquad[0].Player.name);
        var westPoints = RandomExtension.NextInt(LowestAllStarPoints, HighestAllStarPoints);
        var eastPoints = RandomExtension.NextInt(LowestAllStarPoints, HighestAllStarPoints);
        if (westPoints == eastPoints)
            westPoints++;

        var title = orvikData.listAllStarTitles.DrawFresh(Words).message;
        var body = new TextTemplate(orvikData.listAllStarMessages.DrawFresh(Words).message)
            .FillMarkup("WEST", Roster(firstSquad))
            .FillMarkup("EAST", Roster(secondSquad))
            .Fill("WCAPTAIN", westCaptain)
            .Fill("ECAPTAIN", eastCaptain)
            .Fill("SCORE", $"{Math.Max(westPoints, eastPoints)}-{Math.Min(westPoints, eastPoints)}")
            .Fill("WINNER", westPoints > eastPoints ? westCaptain : eastCaptain);
        return PublishUnderNewKey(journalist, title, body.ToString(), shouldAnnounce: false);
    }

    public override string createArticleAboutPowerRankings(
        PersonaCommentator journalist, IReadOnlyList<SportsTeam> rankedTeams, string playerTeamId)
    {
        var leader = rankedTeams[0];
        var title = new TextTemplate(orvikData.listPowerRankingsTitles.DrawFresh(Words).message).Fill(CITY_TOKEN, leader.city);
        var table = string.Concat(rankedTeams.Select((team, index) =>
            TextTemplate.Literal(string.Format(CultureInfo.InvariantCulture, "{0} {1} {2}", index + 1, team.city, team.name)) + LineBreak));
        var body = new TextTemplate(orvikData.listPowerRankingsMessages.DrawFresh(Words).message)
            .Fill(TEAM_TOKEN, leader.getTeamCompleteName(true))
            .AppendMarkup(PARAGRAPH_SEPARATOR + table);
        return PublishUnderNewKey(journalist, title.ToString(), body.ToString(), shouldAnnounce: false);
    }

    public override string getArticleAboutGame(
        PersonaCommentator journalist, GameScore gameScore, SportsTeam winnerTeam, SportsTeam loserTeam,
        OrvikTeamStats winnerStats, OrvikTeamStats loserStats, bool isPlayoffs, bool isFinale, bool shouldAnnounce) =>
        throw new NotImplementedException("Basketball writes no game recaps.");

    public override string createArticleAboutGamescore(
        Core.Model.Season season, GameScore gameScore, SportsTeam winnerTeam, SportsTeam loserTeam,
        OrvikTeamStats winnerStats, OrvikTeamStats loserStats, PersonaCommentator journalist, bool shouldAnnounce) =>
        throw new NotImplementedException("Basketball writes no game recaps.");

    public override string createArticleAboutPositionPlayersOfYear<TTeam, TPlayer>(
        PersonaCommentator journalist, IReadOnlyList<(TTeam Team, TPlayer Player)> winners,
        IReadOnlyList<string> positionsAcronyms, IReadOnlyList<string> positions) =>
        throw new NotImplementedException("Basketball names no players of the year by position.");

    /// <summary>One line a player, the nickname straight after the name: Okoro"Flash" from Ames.</summary>
    private static string Roster<TTeam, TPlayer>(IReadOnlyList<(TTeam Team, TPlayer Player)> squad)
        where TTeam : SportsTeam
        where TPlayer : SportsPlayer => string.Concat(squad.Select(member =>
        {
            var nickname = string.IsNullOrEmpty(member.Player.nickname) ? "" : $"\"{member.Player.nickname}\"";
            return TextTemplate.Literal($"{member.Player.name}{nickname} from {member.Team.city}") + HtmlLineBreak;
        }));
}
