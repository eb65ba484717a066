using TarvoEngine20.Football.Game;
using TarvoEngine20.Football.Teams;
using TarvoEngine20.Text;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Football.Text;

/// <summary>The feed of a football career: fans and commentators after the user's games, trades, seasons and awards.</summary>
public class FootballPersonaEngine : BasePersonaEngine
{
    public const string FootballTemplatePath = "Data/football/persona";

    private const int FanLinesPerGame = 2;
    private const string SecondPlayerToken = "PLAYER2";

    protected override string TemplatePath => FootballTemplatePath;

    /// <summary>Uses the given templates in place of the shipped ones.</summary>
    public void Init(PersonaData data) => personaData = data;

    /// <summary>What fans and commentators say about one finished game of the user's club; the feed is saved once, at the end.</summary>
    public void generateMessagesForGame(
        IStringProvider stringProvider,
        FootballGameScore gameScore,
        FootballTeam homeTeam,
        FootballTeam awayTeam,
        bool isPlayoffs,
        string playerTeamId)
    {
        var (coachTeam, opponent) = homeTeam.id == playerTeamId ? (homeTeam, awayTeam) : (awayTeam, homeTeam);
        var (homeScore, awayScore) = (gameScore.finalHomeTeamScore, gameScore.finalVisitorTeamScore);

        // A level game, which a finished game never is, would count for the visitors.
        var (winner, loser) = homeScore > awayScore ? (homeTeam, awayTeam) : (awayTeam, homeTeam);
        var hasWon = winner.id == playerTeamId;

        var fanSamples = personaData.listMessagesFan.FindAll(sample => hasWon ? sample.fromWinner : sample.fromLoser);
        List<SportsPlayer> lineup = [.. coachTeam.getListPlayersOnOffense(onField: false)];
        for (var line = 0; line < FanLinesPerGame; line++)
            addFanMessage(fanSamples, personaData, lineup, starter: null, coachTeam, opponent, gameScore.id);

        addEndSummaryForGame(
            stringProvider,
            personaData,
            winner.getTeamCompleteName(true),
            loser.getTeamCompleteName(true),
            Math.Max(homeScore, awayScore),
            Math.Min(homeScore, awayScore),
            isPlayoffs,
            gameScore.id);

        if (!isPlayoffs)
            addTeamMessageForGame(personaData, coachTeam, homeTeam.name, awayTeam.name, gameScore, hasWon);

        SaveMessages();
    }

    public override void createNewSeasonMessage() => Report(personaData.listEndSeasonMessages.DrawFresh());

    public override void createOffseasonMessage() => Report(personaData.listOffseasonMessages.DrawFresh());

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
        var (first, second) = (lineup.Draw(), lineup.Draw());
        var quote = new TextTemplate(sample.message)
            .Fill(SecondPlayerToken, second.name)
            .Fill(PlayerToken, first.name)
            .Fill(COACH_TOKEN, coachTeam.coachName)
            .Fill(SecondTeamToken, opponent.getTeamCompleteName(true))
            .Fill(TeamToken, coachTeam.getTeamCompleteName(true))
            .Capitalize();
        addGenericMessage(data.listFans.Draw(), quote.ToString(), shouldSave: false, PersonaMessage.OrdinaryPriority, PersonaSample.FAN_ID);
    }

    public override void addEndSummaryForGame(
        IStringProvider stringProvider,
        PersonaData data,
        string winnerName,
        string loserName,
        int winnerScore,
        int loserScore,
        bool isPlayoffs,
        string? gameScoreId)
    {
        var samples = isPlayoffs ? data.listMessagesPlayoffsEndSummary : data.listMessagesEndSummary;
        var summary = TextTemplate.Format(samples.DrawFresh(sample => sample.message).message, winnerName, loserName)
            .Fill("ADJSCORE", Strings.getAdjectiveForScore(stringProvider, winnerScore, loserScore))
            .Fill("SCORE", $"{winnerScore}-{loserScore}")
            .Capitalize();
        addGenericMessage(data.listCommentators.Draw(), summary.ToString(), shouldSave: false, PersonaMessage.SummaryPriority, gameScoreId: null);
    }

    public override void addTradeMessage(
        SportsTeam coachTeam, SportsTeam otherTeam, IReadOnlyList<string> givenNames, IReadOnlyList<string> receivedNames)
    {
        var line = new TextTemplate(personaData.listTradeMessages.DrawFresh())
            .Fill("COACH_PLAYERS", string.Join(", ", givenNames))
            .Fill("TEAM2_PLAYERS", string.Join(", ", receivedNames))
            .Fill(SecondTeamToken, otherTeam.getTeamCompleteName(true))
            .Fill(TeamToken, coachTeam.getTeamCompleteName(true));
        Report(line.ToString());
    }

    public override void addDraftMessage(PersonaCommentator commentator, string content) =>
        addGenericMessage(commentator, content, shouldSave: true, PersonaMessage.OrdinaryPriority, gameScoreId: null);

    // Every football award is news.
    public override void AddPlayerOfTheWeekMessage(IStringProvider strings, SportsPlayer player, SportsTeam team, IPostmanEngine postman) =>
        addGenericRewardMessage(strings, player, team, personaData.listPlayersWeekMessages, strings.getString(WeekSubjectKey), postman, isNews: true);

    public override void AddPlayerOfTheMonthMessage(IStringProvider strings, SportsPlayer player, SportsTeam team, IPostmanEngine postman) =>
        addGenericRewardMessage(strings, player, team, personaData.listPlayersMonthMessages, strings.getString(MonthSubjectKey), postman, isNews: true);

    public override void AddMvpMessage(IStringProvider strings, SportsPlayer player, SportsTeam team, IPostmanEngine postman) =>
        addGenericRewardMessage(strings, player, team, personaData.listMvpMessages, strings.getString(MvpSubjectKey), postman, isNews: true);

    public override void AddRotyMessage(IStringProvider strings, SportsPlayer player, SportsTeam team, IPostmanEngine postman) =>
        addGenericRewardMessage(strings, player, team, personaData.listRookiePlayerYearMessages, strings.getString(RookieSubjectKey), postman, isNews: true);

    /// <summary>Football has no post-game interviews.</summary>
    public override void addPersonaInterview(
        PersonaCommentator interviewer,
        IReadOnlyList<PersonaInterviewSample> samples,
        SportsTeam winner,
        SportsTeam loser,
        string? gameScoreId)
    {
    }

    /// <summary>Football posts nothing before kick-off.</summary>
    public override void addStartingSummaryForGame(
        PersonaData data,
        SportsTeam firstTeam,
        SportsTeam secondTeam,
        bool isPlayoffs,
        string? gameScoreId,
        IReadOnlyList<string> conferenceNames)
    {
    }

    /// <summary>The play-by-play of a football game is told on the field, not in the feed.</summary>
    public override void createInGameMessage(PersonaCommentator commentator, string content, string? gameScoreId)
    {
    }

    public override void createInGameMessage(
        GameScore? gameScore, string homeName, string visitorName, SportsPlayer? batter, SportsPlayer? pitcher)
    {
    }

    public override void addArbitraryFanMessage(string content)
    {
    }

    public override void createStadiumAwardsMessage(string articleId)
    {
    }
}
