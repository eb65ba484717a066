using TarvoEngine20.Text;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;

namespace TarvoEngine20.Football.Text;

/// <summary>The football articles: the all-star squad and the weekly power rankings. Football writes no game recaps.</summary>
public class FootballOrvikEngine : LeagueOrvikEngine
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
}
