/*
 * Writes baseball's lines around a game: fans' quotes, player interviews and the summary before
 * the start. GenerateMessagesForGame empties the feed and runs the shared game flow, giving it a
 * callback that mixes fans' lines with interviews. Both kinds choose a sample, pick players to go
 * with it and let WriteQuote fill the template. They post unsaved, because the shared flow saves
 * once at its end.
 */
using System.Text.RegularExpressions;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;

namespace TarvoEngine20.Text.Feed;

public partial class BaseballPersonaEngine
{
    /// <summary>
    /// Interviews appear only when more fan lines than this are asked for.
    /// </summary>
    private const int FanLinesWithoutInterviews = 2;

    /// <summary>Replaces the feed with what is said about one finished game of the coach's club, and saves it.</summary>
    public void GenerateMessagesForGame(
        IStringProvider strings,
        GameScore gameScore,
        BaseballTeam homeTeam,
        BaseballTeam awayTeam,
        bool isPlayoffs,
        string coachTeamId,
        int fanLineCount)
    {
        // Clears only the list in memory; the stored feed is replaced when addLinesForGame saves.
        ClearMessages();
        addLinesForGame(strings, gameScore, homeTeam, awayTeam, isPlayoffs, coachTeamId, (fanSamples, sides) =>
        {
            for (var index = 0; index < fanLineCount; index++)
            {
                addFanMessage(fanSamples, personaData, sides.Coach.BattingLineup, starter: null, sides.Coach, sides.Opponent, gameScore.id);
                if (fanLineCount > FanLinesWithoutInterviews && index % 2 == 0)
                    addPersonaInterview(getRandomReporter(), personaData.listMessagesInterview, sides.Winner, sides.Loser, gameScore.id);
            }
        });
    }

    public override void addFanMessage(
        IReadOnlyList<PersonaInterviewSample> samples,
        PersonaData data,
        IReadOnlyList<SportsPlayer> lineup,
        SportsPlayer? starter,
        SportsTeam coachTeam,
        SportsTeam opponent,
        string? gameScoreId)
    {
        // The two players are drawn independently from the same lineup, so a quote can name one
        // player twice.
        var quote = WriteQuote(samples.DrawFresh(sample => sample.message), lineup.Draw(), lineup.Draw(), coachTeam, opponent);
        // Fans post under their own names but share one author id.
        addGenericMessage(data.listFans.Draw(), quote, shouldSave: false, PersonaMessage.OrdinaryPriority, PersonaSample.FAN_ID);
    }

    public override void addPersonaInterview(
        PersonaCommentator interviewer,
        IReadOnlyList<PersonaInterviewSample> samples,
        SportsTeam winner,
        SportsTeam loser,
        string? gameScoreId)
    {
        var sample = samples.DrawFresh(sample => sample.message);
        // The sample decides which club speaks, so from here on "side" is the speaker's club,
        // whether it won or lost.
        var (side, otherSide) = sample.fromWinner ? (winner, loser) : (loser, winner);
        // A speaker is required, so a condition that PlayerFor does not know stops with an error
        // here, while the mentioned player below may be missing.
        var speaker = PlayerFor(sample.condition, side)
            ?? throw new InvalidOperationException($"An interview of condition {sample.condition} quotes nobody.");
        // The mentioned player is a teammate only if the sample has both fromWinner and
        // fromTeammate set. A loser's quote names an opponent even when fromTeammate is set.
        var mentioned = PlayerFor(sample.condition2, sample is { fromWinner: true, fromTeammate: true } ? side : otherSide);

        var quote = WriteQuote(sample, speaker, mentioned, side, otherSide);
        addGenericMessage(interviewer, quote, shouldSave: false, PersonaMessage.OrdinaryPriority, gameScoreId: null);
    }

    public override void addStartingSummaryForGame(
        PersonaData data,
        SportsTeam firstTeam,
        SportsTeam secondTeam,
        bool isPlayoffs,
        string? gameScoreId,
        IReadOnlyList<string> conferenceNames)
    {
        var samples = isPlayoffs ? data.listMessagesPlayoffsSummary : data.listMessagesSummary;
        var commentator = data.listCommentators.Draw();
        // Leaves out the commentator who posts, so the colleague is someone else; the data needs
        // at least two commentators with different ids.
        var colleague = data.listCommentators.Where(other => other.id != commentator.id).Draw();
        // "CONFERENCE2" goes in before "CONFERENCE", which it contains. The names are looked up by
        // each club's conference number, so a number outside the list throws.
        var summary = TextTemplate
            .Format(samples.DrawFresh(sample => sample.message).message, firstTeam.getTeamCompleteName(true), secondTeam.getTeamCompleteName(true))
            .Fill("CONFERENCE2", conferenceNames[secondTeam.conference])
            .Fill("CONFERENCE", conferenceNames[firstTeam.conference])
            .Fill("COMMENTATOR2", colleague.name);
        PostSummary(commentator, summary);
    }

    /// <summary>Posts the first sentence of a quote from an article, without its emphasis.</summary>
    public void AddOrvikInterviewMessage(PersonaCommentator commentator, string interview)
    {
        // The tags go first and the outer spaces next, so neither can end up in the sentence that
        // is cut out.
        var sentence = Sentences.First(EmphasisTag().Replace(interview, "").Trim());
        addGenericMessage(commentator, sentence, shouldSave: true, PersonaMessage.OrdinaryPriority, gameScoreId: null);
    }

    /// <summary>Baseball's feed waits for the last out; the live lines are <see cref="BaseballInGameMessages"/>.</summary>
    public override void createInGameMessage(PersonaCommentator commentator, string content, string? gameScoreId)
    {
    }

    /// <inheritdoc cref="createInGameMessage(PersonaCommentator, string, string?)"/>
    public override void createInGameMessage(
        GameScore? gameScore, string homeName, string visitorName, SportsPlayer? batter, SportsPlayer? pitcher)
    {
    }

    /// <summary>
    /// The cast fails for a club of another sport, so only baseball clubs may be passed here and to
    /// getStarter.
    /// </summary>
    public BaseballBatter getRandomBatter(SportsTeam team) => ((BaseballTeam)team).BattingLineup.Draw();

    /// <summary>
    /// Takes the first starter in the list, not the one who pitched the game; an empty list throws.
    /// </summary>
    public BaseballPitcher getStarter(SportsTeam team) => ((BaseballTeam)team).ListStarters[0];

    /// <summary>
    /// The coach condition also yields a batter, because WriteQuote fills the coach's name by
    /// itself.
    /// </summary>
    private SportsPlayer? PlayerFor(int condition, SportsTeam team) => condition switch
    {
        PersonaSample.PERSONA_CONDITION_NONE or PersonaSample.PERSONA_CONDITION_BATTER or PersonaSample.PERSONA_CONDITION_COACH =>
            getRandomBatter(team),
        PersonaSample.PERSONA_CONDITION_PITCHER => getStarter(team),
        _ => null,
    };

    private static string WriteQuote(
        PersonaSample sample, SportsPlayer player, SportsPlayer? secondPlayer, SportsTeam team, SportsTeam otherTeam)
    {
        var quote = new TextTemplate(sample.message);
        // "PLAYER2" must be filled before "PLAYER", which it contains. Fill works on the template
        // itself, so its result need not be kept.
        if (secondPlayer is not null)
            quote.Fill(SecondPlayerToken, secondPlayer.name);

        quote.Fill(PlayerToken, player.name).Fill(COACH_TOKEN, team.coachName);
        // The gender words follow the speaker, not the mentioned player.
        return FillClubs(quote, team, otherTeam).Capitalize().FillGender(player).ToString();
    }


    /// <summary>
    /// Matches only bare b and i tags in lower case, opening or closing; a tag with attributes
    /// stays in the text.
    /// </summary>
    [GeneratedRegex("</?[bi]>")]
    private static partial Regex EmphasisTag();
}
