/*
 * Prepares the ground for tests of mail, feed and story, with short cuts to the engines and clubs
 * of the current career. The constructor creates the career first, because the engines it then
 * empties are reached through Data. The short cuts look up their target on each use, so they
 * follow a reload or a new career.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;
using TarvoEngine20.Text.Story;

namespace Orbellic.Engine.Tests.Text;

/// <summary>A new career with an empty inbox and an empty feed.</summary>
public abstract class VoiceTest : EngineTest
{
    protected VoiceTest()
    {
        TestCareer.Create();
        Inbox.Clear();
        // Saved while empty, so that a reload does not bring back letters from before the
        // clearing.
        Postman.SaveMessages();
        Feed.ClearMessages();
        Feed.SaveMessages();
    }

    protected static BaseballPostmanEngine Postman => (BaseballPostmanEngine)Data.getPostmanEngine();

    protected static BaseballPersonaEngine Feed => (BaseballPersonaEngine)Data.getPersonaEngine();

    protected static INeverendingEngine Story => Data.GetNeverendingEngine();

    protected static List<PostmanMessage> Inbox => Postman.GetListAllMessages();

    protected static PlayerProfile Profile => Data.RequirePlayer();

    protected static BaseballTeam Club => TestCareer.UserTeam;

    /// <summary>
    /// Takes the first club in the season's list that is not the user's, so repeated calls agree as
    /// long as the list keeps its order.
    /// </summary>
    protected static BaseballTeam Opponent => TestCareer.Season.ListTeams.First(team => team.id != Club.id);

    /// <summary>Has the feed talk about a home game of the user's club.</summary>
    protected static List<PersonaMessage> LinesAfterGame(int runs, int opponentRuns, bool isPlayoffs = false, int fanLines = 2)
    {
        var score = new BaseballGameScore(Club.id, Opponent.id) { homeTeamScore = runs, visitorTeamScore = opponentRuns };
        Feed.GenerateMessagesForGame(Data.StringProvider, score, Club, Opponent, isPlayoffs, Club.id, fanLines);
        return Feed.GetListMessages();
    }
}
