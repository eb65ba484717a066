// INTERIM until branch fbleague is merged: delete this file then.
using TarvoEngine20.Features.MinorLeague;
using TarvoEngine20.Football.Game;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Strategies;
using TarvoEngine20.Football.Teams;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Football.Season;

public partial class FootballSeason
{
    /// <summary>
    /// An empty body, so a call sends nothing through either engine and leaves the contracts as
    /// they were; a caller cannot count on an offer having been made.
    /// </summary>
    public void manageContractOffers(string playerTeamId, IPostmanEngine postmanEngine, IAnalyticsSender analyticsSender)
    {
    }

    /// <summary>
    /// Gives a new empty list on each call without reading the team, so the roster stays as it is
    /// and the caller can loop over the result without a null check.
    /// </summary>
    public List<FootballPlayer> expiredPlayersGoToFreeAgency(FootballTeam team) => [];

    /// <summary>
    /// Neither list is touched: listNewFreeAgents comes back with just the entries it had before
    /// the call.
    /// </summary>
    public void expiredPlayersInListGoToFreeAgency(ITeam team, List<FootballPlayer> listPlayers, List<FootballPlayer> listNewFreeAgents)
    {
    }

    /// <summary>
    /// Private, so only code inside FootballSeason can call it; its signature must keep matching
    /// those calls. No vote is held and no message sent.
    /// </summary>
    private void VoteForCoachOfTheYear(FootballTeam playerTeam, IPostmanEngine postmanEngine)
    {
    }

    private void generateTradeOffers(string playerTeamId, IPostmanEngine postmanEngine)
    {
    }

    /// <summary>
    /// Takes three text engines and uses none of them, so a call gives no award and changes no
    /// player.
    /// </summary>
    private void manageAwardsForPlayers(Text.Feed.IPersonaEngine personaEngine, Text.Articles.IOrvikEngine orvikEngine, IPostmanEngine postmanEngine, string playerTeamId)
    {
    }
}

/// <summary>
/// Every event handler is an empty method, so a game can report its plays through the interface
/// without a null check, and nothing about them is kept here.
/// </summary>
public class FootballFieldPersonaEngine : IFootballOnFieldPersonaEngine
{
    public void Init() { }
    public void onTurnChange(FootballTeam newOffenseTeam) { }
    public void onPunt(int distanceToGoal) { }
    public void onFieldGoal(FootballPlayer kicker, bool isSuccess, int distanceToGoal) { }
    public void onSack(FootballPlayer quarterback, IReadOnlyList<FootballPlayer> sackers) { }
    public void onPassFailed(FootballPlayer quarterback, FootballGameStrategy offense, FootballGameStrategy defense) { }
    public void onPassSuccessful(FootballPlayer quarterback, FootballPlayer receiver, int yards, FootballGameStrategy offense, FootballGameStrategy defense) { }
    public void onPassAndRush(FootballPlayer quarterback, FootballPlayer receiver, int passYards, int rushYards, FootballGameStrategy offense, FootballGameStrategy defense) { }
    public void onInterception(FootballPlayer quarterback, FootballPlayer defender) { }
    public void onReceptionFailed(FootballPlayer quarterback, FootballPlayer receiver, FootballGameStrategy offense, FootballGameStrategy defense) { }
    public void onRushFailed(FootballPlayer quarterback, FootballPlayer rusher, int yards, FootballGameStrategy offense, FootballGameStrategy defense) { }
    public void onRunningPlay(FootballPlayer quarterback, FootballPlayer rusher, int yards, FootballGameStrategy offense, FootballGameStrategy defense) { }
    public void onTouchdown(FootballTeam scoringTeam) { }
    public void onTurnover(FootballTeam team) { }
    public void OnTrainingBonusEarned(FootballPlayer player, int points) { }
    public void onFumble(FootballPlayer quarterback, FootballPlayer defender) { }
    public string GetMessageToDisplay() => "";
    public void OnPlayCountered() { }
    public void Clear() { }
}

/// <summary>
/// Hands out the text engines as interfaces, so callers do not depend on the concrete classes
/// chosen here. Football uses the baseball engines, and each call builds a new one: anything an
/// engine remembers is lost to the next caller unless the instance is kept.
/// </summary>
public static class FootballTextEngines
{
    public static Text.Inbox.IPostmanEngine CreatePostmanEngine() => new Text.Inbox.BaseballPostmanEngine();
    public static Text.Feed.IPersonaEngine CreatePersonaEngine() => new Text.Feed.BaseballPersonaEngine();
    public static Text.Articles.IOrvikEngine CreateOrvikEngine() => new Text.Articles.BaseballOrvikEngine();
}
