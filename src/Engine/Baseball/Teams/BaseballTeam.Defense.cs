using TarvoEngine20.Baseball.Players;

namespace TarvoEngine20.Baseball.Teams;

// Who of the batting lineup fields where.
public partial class BaseballTeam
{
    public static void SwapPositions(BaseballBatter first, BaseballBatter second) =>
        (first.currentPosition, second.currentPosition) = (second.currentPosition, first.currentPosition);

    /// <summary>The rest of the lineup who would rather play where this batter does, in batting order.</summary>
    public List<BaseballBatter> ListNaturalReplacements(BaseballBatter fielder) =>
        BattingLineup.FindAll(other => other != fielder && other.preferedPosition == fielder.currentPosition);

    /// <summary>
    /// Hands each position to a better glove who prefers it, until there is none, and returns the number of exchanges.
    /// It compares raw ratings, so the club's defence as a whole may not gain.
    /// </summary>
    public int OptimizeDefense()
    {
        var exchanges = 0;
        for (; FindDefenseUpgrade() is var (fielder, replacement); exchanges++)
            SwapPositions(fielder, replacement);
        return exchanges;
    }

    private (BaseballBatter Fielder, BaseballBatter Replacement)? FindDefenseUpgrade()
    {
        foreach (var fielder in BattingLineup.Where(batter => batter.currentPosition != BaseballBatter.DH_POSITION))
        {
            // Two batters listed at one position would trade it for ever.
            var best = ListNaturalReplacements(fielder)
                .Where(other => !other.isPlayIngAtPreferredPosition())
                .MaxBy(other => other.DefenseRating);
            if (best?.DefenseRating > fielder.DefenseRating)
                return (fielder, best);
        }

        return null;
    }
}
