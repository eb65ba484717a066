using TarvoEngine20.Baseball.Game;

namespace TarvoEngine20.Text.Feed;

/// <summary>The lines that pop up now and then during a watched game, after a home run or a strikeout.</summary>
public class BaseballInGameMessages
{
    private const int FirstCommentedInning = 2;
    private const int LastCommentedInning = 8;

    public int ProbabilityForHomerunMessage = 50;
    public int ProbabilityForStrikeoutMessage = 10;
    public List<BaseballInGameMessage> ListMessages = [];

    public static BaseballInGameMessages Load() => JsonConverter.FromResFile<BaseballInGameMessages>("Data/in_game_messages");

    /// <summary>A line about the play just made, or null when the booth lets it pass.</summary>
    public string? ShouldShowMessage(BaseballGame game)
    {
        if (game.IsFinished || game.currentInning is < FirstCommentedInning or > LastCommentedInning)
            return null;

        if (game is not { lastBatter: { } batter, lastPitcher: { } pitcher })
            return null;

        if (game.IsLastHitHomerun() && RandomExtension.RollD100() < ProbabilityForHomerunMessage)
            return ReplaceContent(game, DrawLine(MessageTrigger.HOMERUN, batter));

        if (game.IsLastHitOfType(GameHit.STRIKEOUT) && RandomExtension.RollD100() < ProbabilityForStrikeoutMessage)
            return ReplaceContent(game, DrawLine(MessageTrigger.STRIKEOUT, pitcher));

        return null;
    }

    /// <summary>Fills a line. "TEAM" is always the home club, and the gender words always follow the batter.</summary>
    public static string ReplaceContent(BaseballGame game, string content)
    {
        var pronoun = game.lastBatter?.GetGenderArticle() ?? "";
        return new TextTemplate(content)
            .FillBold("PLAYER", game.lastBatter?.name)
            .FillBold("BATTER", game.lastBatter?.name)
            .FillBold("PITCHER", game.lastPitcher?.name)
            .Fill("TEAM2", game.VisitorTeam.getTeamCompleteName(true))
            .Fill("TEAM", game.HomeTeam.getTeamCompleteName(true))
            .Fill(BaseProceduralTextEngine.GENDER_ARTICLE_UPPER_TOKEN, pronoun.UcFirst())
            .Fill(BaseProceduralTextEngine.GENDER_ARTICLE_TOKEN, pronoun)
            .Fill("SCORE", $"{game.HomeTeamScore}-{game.VisitorTeamScore}")
            .ToString();
    }

    private string DrawLine(MessageTrigger play, SportsPlayer subject)
    {
        var unfitting = subject.IsRookie() ? MessageTrigger.ALL_STAR : MessageTrigger.ROOKIE;
        return ListMessages
            .Where(line => line.ListTriggers.Contains(play) && !line.ListTriggers.Contains(unfitting))
            .DrawFresh(line => line.Content)
            .Content;
    }
}
