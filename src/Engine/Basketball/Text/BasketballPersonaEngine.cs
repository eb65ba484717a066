using TarvoEngine20.Basketball.Game;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Teams;
using TarvoEngine20.Text;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Basketball.Text;

/// <summary>
/// The feed of a basketball career: the fans and the booth after a game of the user's club, and the league's awards.
/// Basketball has no interviews, opening lines or live lines in the feed.
/// </summary>
public class BasketballPersonaEngine : BasePersonaEngine
{
    private const string SecondPlayerToken = "PLAYER2";
    private const string DpoySubjectKey = "players_dpoy";
    private const int FanLinesPerGame = 2;

    /// <summary>Adds what is said about a finished game of the user's club to the feed, and saves it.</summary>
    public void generateMessagesForGame(
        IStringProvider stringProvider,
        BasketballGameScore gameScore,
        BasketballTeam homeTeam,
        BasketballTeam awayTeam,
        bool isPlayoffs,
        string? coachTeamId)
    {
        var (homeScore, awayScore) = (gameScore.getHomeTeamScore(), gameScore.getVisitorTeamScore());
        var (coachTeam, opponent) = homeTeam.id == coachTeamId ? (homeTeam, awayTeam) : (awayTeam, homeTeam);
        var (winner, loser) = homeScore > awayScore ? (homeTeam, awayTeam) : (awayTeam, homeTeam);
        var hasWon = winner.id == coachTeamId;

        var fanSamples = personaData.listMessagesFan.FindAll(sample => hasWon ? sample.fromWinner : sample.fromLoser);
        var lineup = coachTeam.GetStarters();
        for (var line = 0; line < FanLinesPerGame; line++)
        {
            addFanMessage(fanSamples, personaData, lineup, starter: null, coachTeam, opponent, gameScore.id);
            addPersonaInterview(getRandomReporter(), personaData.listMessagesInterview, winner, loser, gameScore.id);
        }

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

    /// <summary>A fan quotes two starters, drawn apart, so both may be the same player.</summary>
    public override void addFanMessage(
        IReadOnlyList<PersonaInterviewSample> samples,
        PersonaData data,
        IReadOnlyList<SportsPlayer> lineup,
        SportsPlayer? starter,
        SportsTeam coachTeam,
        SportsTeam opponent,
        string? gameScoreId)
    {
        var sample = samples.DrawFresh(sample => sample.message);
        var (player, secondPlayer) = (lineup.Draw(), lineup.Draw());
        var quote = new TextTemplate(sample.message)
            .Fill(SecondPlayerToken, secondPlayer.name)
            .Fill(PlayerToken, player.name)
            .Fill(COACH_TOKEN, coachTeam.coachName);
        var line = FillClubs(quote, coachTeam, opponent).Capitalize().ToString();
        addGenericMessage(data.listFans.Draw(), line, shouldSave: false, PersonaMessage.OrdinaryPriority, PersonaSample.FAN_ID);
    }

    public void AddDpoyMessage(IStringProvider strings, BasketballPlayer player, BasketballTeam team, IPostmanEngine postman) =>
        addGenericRewardMessage(
            strings, player, team, personaData.listDpoyMessages, strings.getString(DpoySubjectKey), postman, isNews: false);

    /// <summary>Basketball players give no interviews in the feed.</summary>
    public override void addPersonaInterview(
        PersonaCommentator interviewer,
        IReadOnlyList<PersonaInterviewSample> samples,
        SportsTeam winner,
        SportsTeam loser,
        string? gameScoreId)
    {
    }

    /// <summary>The feed speaks once the game is over.</summary>
    public override void addStartingSummaryForGame(
        PersonaData data,
        SportsTeam firstTeam,
        SportsTeam secondTeam,
        bool isPlayoffs,
        string? gameScoreId,
        IReadOnlyList<string> conferenceNames)
    {
    }

    /// <summary>The live lines of a game are the court's own (<see cref="OnCourtPersonaEngine"/>).</summary>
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
