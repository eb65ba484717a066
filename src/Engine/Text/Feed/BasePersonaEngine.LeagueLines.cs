namespace TarvoEngine20.Text.Feed;

// The lines about the league and a finished game that read the same in every sport.
public abstract partial class BasePersonaEngine
{
    protected const string SecondTeamToken = "TEAM2";

    public virtual void createNewSeasonMessage() => Report(personaData.listEndSeasonMessages.DrawFresh());

    public virtual void createOffseasonMessage() => Report(personaData.listOffseasonMessages.DrawFresh());

    public virtual void addTradeMessage(
        SportsTeam coachTeam, SportsTeam otherTeam, IReadOnlyList<string> givenNames, IReadOnlyList<string> receivedNames)
    {
        var line = new TextTemplate(personaData.listTradeMessages.DrawFresh())
            .Fill("COACH_PLAYERS", string.Join(", ", givenNames))
            .Fill("TEAM2_PLAYERS", string.Join(", ", receivedNames));
        Report(FillClubs(line, coachTeam, otherTeam).ToString());
    }

    public virtual void addDraftMessage(PersonaCommentator commentator, string content) =>
        addGenericMessage(commentator, content, shouldSave: true, PersonaMessage.OrdinaryPriority, gameScoreId: null);

    public virtual void addEndSummaryForGame(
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
            .Fill("SCORE", $"{winnerScore}-{loserScore}");
        PostSummary(data.listCommentators.Draw(), summary);
    }

    /// <summary>Names the other club, then the coach's own: "TEAM2" holds "TEAM".</summary>
    protected static TextTemplate FillClubs(TextTemplate line, SportsTeam team, SportsTeam otherTeam) => line
        .Fill(SecondTeamToken, otherTeam.getTeamCompleteName(true))
        .Fill(TeamToken, team.getTeamCompleteName(true));

    protected void PostSummary(PersonaCommentator commentator, TextTemplate summary) => addGenericMessage(
        commentator, summary.Capitalize().ToString(), shouldSave: false, PersonaMessage.SummaryPriority, gameScoreId: null);
}
