using TarvoEngine20.Football.Strategies;

namespace TarvoEngine20.Football.Game;

// Playing a whole game between computer-run sides.
public partial class FootballGame
{
    /// <summary>After this many plays a game that has not ended is given to the home club, 3 to 0, until the clock ends it.</summary>
    public const int MaxActionsBeforeForcedScore = 400;

    /// <summary>
    /// Plays until the game is over. The side with the ball picks both cards from its own learner, which is also where
    /// the game records how both worked.
    /// </summary>
    /// <returns>The number of plays.</returns>
    public int playUntilFinished(IFootballOnFieldPersonaEngine personaEngine, FootballGameStrategies strategies)
    {
        var actions = 0;
        while (!isFinished)
        {
            var team = currentOffenseTeam;
            var offense = team.getOffensiveStrategy(driveNumber, driveDistance, distanceToGoal, strategies.listOffenseStrategies);
            var defense = team.getDefensiveStrategy(driveNumber, driveDistance, distanceToGoal, strategies.listDefenseStrategies);
            if (offense is null || defense is null)
                throw new InvalidOperationException($"{team.city} found no play card: the card table needs a punt, a field goal and a defence card.");

            playNextAction(personaEngine, offense, defense);
            if (++actions > MaxActionsBeforeForcedScore)
                onImpossibleGameSimulated();
        }

        return actions;
    }
}
