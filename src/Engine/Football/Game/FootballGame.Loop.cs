using TarvoEngine20.Football.Strategies;

namespace TarvoEngine20.Football.Game;

// Playing a game between computer-run sides, a play at a time or to the end.
public partial class FootballGame
{
    /// <summary>After this many plays a game that has not ended is given to the home club, 3 to 0, until the clock ends it.</summary>
    public const int MaxActionsBeforeForcedScore = 400;

    /// <summary>Plays so far, kept with a saved game so that a resumed stalemate still ends.</summary>
    public int actionsPlayed;

    /// <summary>
    /// Plays one play. The side with the ball picks both cards from its own learner, which is also where the game records
    /// how both worked. The play-by-play is shared by every game of the day, so the kickoff clears what the last one told.
    /// </summary>
    public GameDriveResult playNextChosenAction(IFootballOnFieldPersonaEngine personaEngine, FootballGameStrategies strategies)
    {
        if (actionsPlayed == 0)
            personaEngine.Clear();

        var team = currentOffenseTeam;
        var offense = team.getOffensiveStrategy(driveNumber, driveDistance, distanceToGoal, strategies.listOffenseStrategies);
        var defense = team.getDefensiveStrategy(driveNumber, driveDistance, distanceToGoal, strategies.listDefenseStrategies);
        if (offense is null || defense is null)
            throw new InvalidOperationException($"{team.city} found no play card: the card table needs a punt, a field goal and a defence card.");

        var result = playNextAction(personaEngine, offense, defense);
        if (++actionsPlayed > MaxActionsBeforeForcedScore)
            onImpossibleGameSimulated();

        return result;
    }

    /// <summary>Plays until the game is over.</summary>
    /// <returns>The number of plays of the whole game.</returns>
    public int playUntilFinished(IFootballOnFieldPersonaEngine personaEngine, FootballGameStrategies strategies)
    {
        while (!isFinished)
            playNextChosenAction(personaEngine, strategies);

        return actionsPlayed;
    }
}
