/*
 * Defines the callbacks through which a football game reports a play, so that the simulation needs
 * no knowledge of how the commentary is worded or shown. Events go in through the void methods,
 * and the resulting text comes back through GetMessageToDisplay.
 */
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Strategies;
using TarvoEngine20.Football.Teams;

namespace TarvoEngine20.Football.Game;

/// <summary>The play-by-play that a football game tells every event of a play to.</summary>
public interface IFootballOnFieldPersonaEngine
{
    void Init();

    void onTurnChange(FootballTeam newOffenseTeam);

    void onPunt(int distanceToGoal);

    /// <summary>
    /// Made and missed kicks both arrive here, so an implementation has to branch on isSuccess.
    /// </summary>
    void onFieldGoal(FootballPlayer kicker, bool isSuccess, int distanceToGoal);

    void onSack(FootballPlayer quarterback, IReadOnlyList<FootballPlayer> sackers);

    void onPassFailed(FootballPlayer quarterback, FootballGameStrategy offense, FootballGameStrategy defense);

    void onPassSuccessful(FootballPlayer quarterback, FootballPlayer receiver, int yards, FootballGameStrategy offense,
        FootballGameStrategy defense);

    /// <summary>
    /// The gain comes in two parts: a 12-yard catch with 5 yards of running is passed as 12 and 5,
    /// not as 17.
    /// </summary>
    void onPassAndRush(FootballPlayer quarterback, FootballPlayer receiver, int passYards, int rushYards,
        FootballGameStrategy offense, FootballGameStrategy defense);

    void onInterception(FootballPlayer quarterback, FootballPlayer defender);

    void onReceptionFailed(FootballPlayer quarterback, FootballPlayer receiver, FootballGameStrategy offense,
        FootballGameStrategy defense);

    void onRushFailed(FootballPlayer quarterback, FootballPlayer rusher, int yards, FootballGameStrategy offense,
        FootballGameStrategy defense);

    void onRunningPlay(FootballPlayer quarterback, FootballPlayer rusher, int yards, FootballGameStrategy offense,
        FootballGameStrategy defense);

    /// <summary>
    /// Carries only the team, so the scorer has to be known from another event.
    /// </summary>
    void onTouchdown(FootballTeam scoringTeam);

    void onTurnover(FootballTeam team);

    void OnTrainingBonusEarned(FootballPlayer player, int points);

    void onFumble(FootballPlayer quarterback, FootballPlayer defender);

    string GetMessageToDisplay();

    void OnPlayCountered();

    void Clear();
}
