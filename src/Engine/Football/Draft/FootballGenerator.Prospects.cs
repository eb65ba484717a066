/*
 * Creates batches of football players with random surnames and positions, which the draft class
 * uses for its yearly prospects. Each position draw is independent, so a batch may lack some
 * positions altogether.
 */
using TarvoEngine20.Football.Players;

namespace TarvoEngine20.Football.Season;

public static partial class FootballGenerator
{
    private const int LastPosition = FootballPlayer.POSITION_KICKOFF_RETURNER;
    private const int LastOffensivePosition = 7;

    /// <summary>New players of the given level. Offensive positions come up more often, since 8 and 9 are drawn again among them.</summary>
    public static List<FootballPlayer> generateListPlayers(int count, int level)
    {
        var lastNames = DataContainer.Instance.getListLastNames();
        List<FootballPlayer> players = [];
        for (var index = 0; index < count; index++)
        {
            var name = lastNames.SampleRequired();
            var position = RandomExtension.NextInt(0, LastPosition);
            // One redraw is enough, because its upper bound of 7 cannot bring back 8 or 9.
            if (position is 8 or 9)
                position = RandomExtension.NextInt(0, LastOffensivePosition);

            var player = FootballPlayer.generatePlayer(name, position, level, initialCoeff: 0);
            // The level is read from the finished player, so this has to follow generatePlayer.
            // Only rookies get their potential here.
            if (player.playerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE)
                player.GeneratePotential();

            // Zero or a negative count never reaches this point, and the caller gets an empty
            // list.
            players.Add(player);
        }

        return players;
    }
}
