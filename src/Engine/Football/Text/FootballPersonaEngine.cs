using TarvoEngine20.Football.Game;
using TarvoEngine20.Football.Teams;
using TarvoEngine20.Text;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Football.Text;

/// <summary>The feed of a football career: fans and commentators after the user's games, trades, seasons and awards.</summary>
public class FootballPersonaEngine : AfterGamePersonaEngine
{
    public const string FootballTemplatePath = "Data/football/persona";


    protected override string TemplatePath => FootballTemplatePath;

    /// <summary>Uses the given templates in place of the shipped ones.</summary>
    public void Init(PersonaData data) => personaData = data;

    /// <summary>What fans and commentators say about one finished game of the user's club; fans quote the offence.</summary>
    public void generateMessagesForGame(
        IStringProvider stringProvider,
        FootballGameScore gameScore,
        FootballTeam homeTeam,
        FootballTeam awayTeam,
        bool isPlayoffs,
        string playerTeamId) =>
        addMessagesForGame(
            stringProvider,
            gameScore,
            gameScore.finalHomeTeamScore,
            gameScore.finalVisitorTeamScore,
            homeTeam,
            awayTeam,
            isPlayoffs,
            playerTeamId,
            team => [.. team.getListPlayersOnOffense(onField: false)]);

    public override void createNewSeasonMessage() => Report(personaData.listEndSeasonMessages.DrawFresh());

    public override void createOffseasonMessage() => Report(personaData.listOffseasonMessages.DrawFresh());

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
}
