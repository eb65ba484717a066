using System.Globalization;
using TarvoEngine20.Text;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;

namespace TarvoEngine20.Basketball.Text;

/// <summary>
/// The articles of a basketball career: the all-star game and the power rankings. Basketball writes no game recaps
/// and no players of the year by position.
/// </summary>
public class BasketballOrvikEngine : LeagueOrvikEngine
{
    private const int LowestAllStarPoints = 100;
    private const int HighestAllStarPoints = 140;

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

    private static string Roster<TTeam, TPlayer>(IReadOnlyList<(TTeam Team, TPlayer Player)> squad)
        where TTeam : SportsTeam
        where TPlayer : SportsPlayer => string.Concat(squad.Select(member => SquadLine(member.Player, member.Team)));
}
