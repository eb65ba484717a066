using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Text.Feed;

/// <summary>
/// The feed of a sport whose games are talked about only once they are over: fans and the booth after a game of the
/// user's club. Such a sport has no interviews, opening lines, live lines, idle fan posts or ballpark-award lines.
/// </summary>
public abstract class AfterGamePersonaEngine : BasePersonaEngine
{
    private const string SecondPlayerToken = "PLAYER2";
    private const int FanLinesPerGame = 2;

    /// <summary>
    /// Adds what is said about a finished game of the user's club to the feed and saves the feed once. Fans quote the
    /// players that <paramref name="quotedPlayers"/> gives for the user's club.
    /// </summary>
    protected void addMessagesForGame<TTeam>(
        IStringProvider stringProvider,
        GameScore gameScore,
        TTeam homeTeam,
        TTeam awayTeam,
        bool isPlayoffs,
        string? coachTeamId,
        Func<TTeam, IReadOnlyList<SportsPlayer>> quotedPlayers)
        where TTeam : SportsTeam =>
        addLinesForGame(stringProvider, gameScore, homeTeam, awayTeam, isPlayoffs, coachTeamId, (fanSamples, sides) =>
        {
            var lineup = quotedPlayers(sides.Coach);
            for (var line = 0; line < FanLinesPerGame; line++)
                addFanMessage(fanSamples, personaData, lineup, starter: null, sides.Coach, sides.Opponent, gameScore.id);
        });

    /// <summary>A fan quotes two of the given players: two different ones, unless the lineup has only one.</summary>
    public override void addFanMessage(
        IReadOnlyList<PersonaInterviewSample> samples,
        PersonaData data,
        IReadOnlyList<SportsPlayer> lineup,
        SportsPlayer? starter,
        SportsTeam coachTeam,
        SportsTeam opponent,
        string? gameScoreId)
    {
        if (samples.Count == 0 || lineup.Count == 0)
            return;

        var sample = samples.DrawFresh(sample => sample.message);
        var player = lineup.Draw();
        var secondPlayer = lineup.Count > 1 ? lineup.Where(other => other != player).Draw() : player;
        var quote = new TextTemplate(sample.message)
            .Fill(SecondPlayerToken, secondPlayer.name)
            .Fill(PlayerToken, player.name)
            .Fill(COACH_TOKEN, coachTeam.coachName);
        var line = FillClubs(quote, coachTeam, opponent).Capitalize().ToString();
        addGenericMessage(data.listFans.Draw(), line, shouldSave: false, PersonaMessage.OrdinaryPriority, PersonaSample.FAN_ID);
    }

    /// <summary>No interviews after the game.</summary>
    public override void addPersonaInterview(
        PersonaCommentator interviewer,
        IReadOnlyList<PersonaInterviewSample> samples,
        SportsTeam winner,
        SportsTeam loser,
        string? gameScoreId)
    {
    }

    /// <summary>Nothing is posted before the game.</summary>
    public override void addStartingSummaryForGame(
        PersonaData data,
        SportsTeam firstTeam,
        SportsTeam secondTeam,
        bool isPlayoffs,
        string? gameScoreId,
        IReadOnlyList<string> conferenceNames)
    {
    }

    /// <summary>The lines during a game are the sport's own play-by-play, not the feed's.</summary>
    public override void createInGameMessage(PersonaCommentator commentator, string content, string? gameScoreId)
    {
    }

    /// <inheritdoc cref="createInGameMessage(PersonaCommentator, string, string?)"/>
    public override void createInGameMessage(
        GameScore? gameScore, string homeName, string visitorName, SportsPlayer? batter, SportsPlayer? pitcher)
    {
    }

    /// <summary>No fan posts outside a game.</summary>
    public override void addArbitraryFanMessage(string content)
    {
    }

    /// <summary>The ballpark awards are only mailed.</summary>
    public override void createStadiumAwardsMessage(string articleId)
    {
    }
}
