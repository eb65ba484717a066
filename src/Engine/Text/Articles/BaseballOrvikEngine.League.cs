/*
 * Builds the league-wide articles: the all-star game, the power rankings and the yearly awards.
 * Each article method draws a title and a body template from the lists in orvikData, fills the
 * tokens, and hands both to PublishUnderNewKey, whose result it returns. People are listed through
 * RosterLine, and Lines joins the rows into one block of markup for the template. The shared Words
 * go into every draw, so the articles draw against the same state.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Text.Feed;

namespace TarvoEngine20.Text.Articles;

// Articles about the league: a template around a roster or a ranking.
public sealed partial class BaseballOrvikEngine
{
    /// <summary>Baseball's contest has four squads and its own operation, <see cref="CreateArticleAboutAllStarGame"/>.</summary>
    public override string createArticleAboutAllStarGame<TTeam, TPlayer>(
        PersonaCommentator journalist,
        IReadOnlyList<(TTeam Team, TPlayer Player)> firstSquad,
        IReadOnlyList<(TTeam Team, TPlayer Player)> secondSquad) => "";

    /// <summary>
    /// The first batter of each squad is named as its captain, so both batter lists need at least
    /// one entry and their order matters. An empty pitcher list only leaves its roster blank.
    /// </summary>
    public string CreateArticleAboutAllStarGame<TTeam>(
        PersonaCommentator journalist,
        IReadOnlyList<(TTeam Team, BaseballBatter Player)> youngBatters,
        IReadOnlyList<(TTeam Team, BaseballPitcher Player)> youngPitchers,
        IReadOnlyList<(TTeam Team, BaseballBatter Player)> legendBatters,
        IReadOnlyList<(TTeam Team, BaseballPitcher Player)> legendPitchers,
        string score, string winner, string city)
        where TTeam : SportsTeam
    {
        var title = orvikData.listAllStarTitles.DrawFresh(Words).message;
        // Rosters go in through FillMarkup because they already hold line breaks and names passed
        // through TextTemplate.Literal; the plain values use Fill.
        var body = new TextTemplate(orvikData.listAllStarMessages.DrawFresh(Words).message)
            .FillMarkup("BATTERS1", Roster(youngBatters))
            .FillMarkup("PITCHERS1", Roster(youngPitchers))
            .Fill("ACAPTAIN", youngBatters[0].Player.name)
            .FillMarkup("BATTERS2", Roster(legendBatters))
            .FillMarkup("PITCHERS2", Roster(legendPitchers))
            .Fill("LCAPTAIN", legendBatters[0].Player.name)
            .Fill("SCORE", score)
            .Fill("WINNER", winner)
            .Fill(CITY_TOKEN, city);
        // A recap is published under its game's id, by which AddStandingsToRecap finds it again;
        // this article gets a new key instead.
        return PublishUnderNewKey(journalist, title, body.ToString(), shouldAnnounce: true);
    }

    /// <summary>
    /// The caller's order is the ranking, and nothing is sorted here. The first team supplies the
    /// title's city and the body's team, so an empty list fails.
    /// </summary>
    public override string createArticleAboutPowerRankings(
        PersonaCommentator journalist, IReadOnlyList<SportsTeam> rankedTeams, string playerTeamId)
    {
        string RankingLine(SportsTeam team, int index)
        {
            // Select passes a zero-based index, so index 0 prints as "1.".
            var line = TextTemplate.Literal($"{index + 1}. {team.city} {team.name}");
            // Bold is applied after Literal, which keeps its markup out of the text that Literal
            // converts.
            return team.id == playerTeamId ? line.bold() : line;
        }

        var title = new TextTemplate(orvikData.listPowerRankingsTitles.DrawFresh(Words).message).Fill(CITY_TOKEN, rankedTeams[0].city);
        var body = new TextTemplate(orvikData.listPowerRankingsMessages.DrawFresh(Words).message)
            .Fill(TEAM_TOKEN, CompleteName(rankedTeams[0]))
            .AppendMarkup(PARAGRAPH_SEPARATOR + Lines(rankedTeams.Select(RankingLine)));
        return PublishUnderNewKey(journalist, title.ToString(), body.ToString(), shouldAnnounce: false);
    }

    public override string createArticleAboutPositionPlayersOfYear<TTeam, TPlayer>(
        PersonaCommentator journalist, IReadOnlyList<(TTeam Team, TPlayer Player)> winners,
        IReadOnlyList<string> positionsAcronyms, IReadOnlyList<string> positions) =>
        PublishWinnersByPosition(
            journalist, winners, orvikData.listPositionPlayersYearTitles, orvikData.listPositionPlayersYearMessages);

    public string CreateArticleAboutDefendersOfYear<TTeam, TPlayer>(
        PersonaCommentator journalist, IReadOnlyList<(TTeam Team, TPlayer Player)> winners)
        where TTeam : SportsTeam
        where TPlayer : SportsPlayer =>
        PublishWinnersByPosition(journalist, winners, orvikData.listDefendersYearTitles, orvikData.listDefendersYearMessages);

    /// <summary>
    /// Both awards put their winners in at the BATTERS token, defenders included, so the message
    /// templates of either list must use that name. Rows keep the order of the winners.
    /// </summary>
    private string PublishWinnersByPosition<TTeam, TPlayer>(
        PersonaCommentator journalist, IReadOnlyList<(TTeam Team, TPlayer Player)> winners,
        List<PersonaOrvikSample> titles, List<PersonaOrvikSample> messages)
        where TTeam : SportsTeam
        where TPlayer : SportsPlayer
    {
        // The type constraint admits any SportsPlayer, but the cast throws for one who is not a
        // BaseballPlayer.
        static string WinnerLine(SportsTeam team, SportsPlayer player) =>
            $"<b>{PlayerUiHelper.GetPlayerPositionLabel(StringProvider, (BaseballPlayer)player)}:</b> {RosterLine(team, player)}";

        var title = titles.DrawFresh(Words).message;
        var body = new TextTemplate(messages.DrawFresh(Words).message)
            .FillMarkup("BATTERS", Lines(winners.Select(winner => WinnerLine(winner.Team, winner.Player))));
        return PublishUnderNewKey(journalist, title, body.ToString(), shouldAnnounce: true);
    }

    private static string Roster<TTeam, TPlayer>(IReadOnlyList<(TTeam Team, TPlayer Player)> squad)
        where TTeam : SportsTeam
        where TPlayer : SportsPlayer => Lines(squad.Select(member => RosterLine(member.Team, member.Player)));

    private static string RosterLine(SportsTeam team, SportsPlayer player)
    {
        // The nickname brings its own leading space, so a player without one leaves no double
        // space: Al "Ace" Reed would read as Al Reed "Ace" from Springfield.
        var nickname = player.nickname.isNotEmpty() ? $" \"{player.nickname}\"" : "";
        return TextTemplate.Literal($"{player.name}{nickname} from {team.city}");
    }

    /// <summary>
    /// Every row ends in a break, the last one too, and no rows give an empty string.
    /// </summary>
    private static string Lines(IEnumerable<string> lines) => string.Concat(lines.Select(line => line + LineBreak));
}
