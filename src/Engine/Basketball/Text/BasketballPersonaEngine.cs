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
public class BasketballPersonaEngine : AfterGamePersonaEngine
{
    private const string DpoySubjectKey = "players_dpoy";

    protected override ScoreMargins Margins => BasketGameConsts.ScoreMargins;

    /// <summary>Adds what is said about a finished game of the user's club to the feed, and saves it. Fans quote the starters.</summary>
    public void generateMessagesForGame(
        IStringProvider stringProvider,
        BasketballGameScore gameScore,
        BasketballTeam homeTeam,
        BasketballTeam awayTeam,
        bool isPlayoffs,
        string? coachTeamId) =>
        addMessagesForGame(
            stringProvider,
            gameScore,
            homeTeam,
            awayTeam,
            isPlayoffs,
            coachTeamId,
            team => team.GetStarters());

    public void AddDpoyMessage(IStringProvider strings, BasketballPlayer player, BasketballTeam team, IPostmanEngine postman) =>
        addGenericRewardMessage(
            strings, player, team, personaData.listDpoyMessages, strings.getString(DpoySubjectKey), postman, isNews: false);
}
