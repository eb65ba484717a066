/*
 * Writes the lines about the season, trades, drafts and finished games, whose wording does not
 * depend on the sport. Season, trade and draft lines are posted and saved one by one. A finished
 * game goes through addLinesForGame instead, which works out the sides, lets the sport's callback
 * post first, adds the summary and perhaps a club line, and then saves the whole batch. The score
 * margins are a virtual property, so that a sport can word its scores by its own scale.
 */
namespace TarvoEngine20.Text.Feed;

// The lines about the league and a finished game that read the same in every sport.
public abstract partial class BasePersonaEngine
{
    /// <summary>
    /// This token contains TeamToken, so it has to be filled first; otherwise "TEAM2" would turn
    /// into the club's name followed by a stray 2.
    /// </summary>
    protected const string SecondTeamToken = "TEAM2";

    /// <summary>The margins by which the sport's scores are worded.</summary>
    protected virtual ScoreMargins Margins => ScoreMargins.Baseball;

    public virtual void createNewSeasonMessage() => Report(personaData.listEndSeasonMessages.DrawFresh());

    public virtual void createOffseasonMessage() => Report(personaData.listOffseasonMessages.DrawFresh());

    public virtual void addTradeMessage(
        SportsTeam coachTeam, SportsTeam otherTeam, IReadOnlyList<string> givenNames, IReadOnlyList<string> receivedNames)
    {
        // The player lists go in before the clubs, because "TEAM2_PLAYERS" starts with "TEAM2" and
        // would be broken by filling the club first.
        var line = new TextTemplate(personaData.listTradeMessages.DrawFresh())
            .Fill("COACH_PLAYERS", string.Join(", ", givenNames))
            .Fill("TEAM2_PLAYERS", string.Join(", ", receivedNames));
        Report(FillClubs(line, coachTeam, otherTeam).ToString());
    }

    public virtual void addDraftMessage(PersonaCommentator commentator, string content) =>
        addGenericMessage(commentator, content, shouldSave: true, PersonaMessage.OrdinaryPriority, gameScoreId: null);

    /// <summary>
    /// Posts without saving, so a caller that uses it outside addLinesForGame has to save the feed
    /// itself.
    /// </summary>
    public virtual void addEndSummaryForGame(
        IStringProvider stringProvider,
        PersonaData data,
        string winnerName,
        string loserName,
        int winnerScore,
        int loserScore,
        bool isPlayoffs,
        string? gameScoreId,
        int winnerRun = 0,
        bool loserAway = false)
    {
        var samples = isPlayoffs ? data.listMessagesPlayoffsEndSummary : data.listMessagesEndSummary;
        // The scores must come in as winner and loser, not home and away: 5 and 3 give a margin of
        // 2, while swapped scores would give -2 and match the wrong samples.
        var margin = winnerScore - loserScore;
        // A sample must suit the margin, the winner's run and the kind of game all at once.
        // Samples that fit any game are told apart from those written for this kind.
        var sample = samples
            .Where(sample => sample.Fits(margin, Margins) && sample.FitsRun(winnerRun) && sample.FitsGame(loserAway, isPlayoffs))
            .DrawFresh(fitsAny: sample => sample.FitsAnyGame, fitsThis: _ => true, words: sample => sample.message);
        // "ADJSCORE" is filled before "SCORE", which it contains; the other way round, the
        // adjective's token would become "ADJ" and the digits.
        var summary = TextTemplate.Format(sample.message, winnerName, loserName)
            .Fill("ADJSCORE", Strings.getAdjectiveForScore(stringProvider, winnerScore, loserScore, Margins))
            .Fill("SCORE", $"{winnerScore}-{loserScore}");
        PostSummary(data.listCommentators.Draw(), summary);
    }

    /// <summary>
    /// Adds what is said about a finished game of the coach's club to the feed and saves it once: first what
    /// <paramref name="talk"/> posts, given the fans' lines that suit the coach's result, then the booth's summary and,
    /// in the season, the club's own line.
    /// </summary>
    protected void addLinesForGame<TTeam>(
        IStringProvider stringProvider,
        GameScore gameScore,
        TTeam homeTeam,
        TTeam awayTeam,
        bool isPlayoffs,
        string? coachTeamId,
        Action<List<PersonaInterviewSample>, GameSides<TTeam>> talk)
        where TTeam : SportsTeam
    {
        var (homeScore, awayScore) = (gameScore.getHomeTeamScore(), gameScore.getVisitorTeamScore());
        // The coach's club is the home club only if the ids match. With any other id, null
        // included, the visitors are taken as the coach's side.
        var sides = GameSides<TTeam>.Of(homeTeam, awayTeam, homeScore, awayScore, coachTeamId);

        // The margin has no sign here: a 3-5 home loss and a 5-3 home win both give 2, and the
        // fromWinner and fromLoser flags tell them apart.
        var margin = Math.Abs(homeScore - awayScore);
        // The fans' lines go by the coach's club and its own result, whereas the summary below is
        // given the winner's run, whoever won.
        var run = sides.Coach.RunOf(sides.HasWon);
        var loserAway = sides.Loser.id == awayTeam.id;
        talk(personaData.listMessagesFan.FindAll(sample =>
            (sides.HasWon ? sample.fromWinner : sample.fromLoser) && sample.Fits(margin, Margins) && sample.FitsRun(run)
            && sample.FitsGame(loserAway, isPlayoffs)), sides);

        addEndSummaryForGame(
            stringProvider,
            personaData,
            sides.Winner.getTeamCompleteName(true),
            sides.Loser.getTeamCompleteName(true),
            Math.Max(homeScore, awayScore),
            Math.Min(homeScore, awayScore),
            isPlayoffs,
            gameScore.id,
            sides.Winner.RunOf(win: true),
            loserAway);

        // The club's own line is left out in the playoffs.
        if (!isPlayoffs)
            addTeamMessageForGame(personaData, sides.Coach, homeTeam.name, awayTeam.name, gameScore, sides.HasWon);

        // The summary and club line are posted unsaved, so this one save stores them; it has to
        // stay last.
        SaveMessages();
    }

    /// <summary>Names the other club, then the coach's own: "TEAM2" holds "TEAM".</summary>
    protected static TextTemplate FillClubs(TextTemplate line, SportsTeam team, SportsTeam otherTeam) => line
        .Fill(SecondTeamToken, otherTeam.getTeamCompleteName(true))
        .Fill(TeamToken, team.getTeamCompleteName(true));

    /// <summary>
    /// Capitalizing comes after the filling, since a summary may open with a word that was only
    /// just put in.
    /// </summary>
    protected void PostSummary(PersonaCommentator commentator, TextTemplate summary) => addGenericMessage(
        commentator, summary.Capitalize().ToString(), shouldSave: false, PersonaMessage.SummaryPriority, gameScoreId: null);
}
