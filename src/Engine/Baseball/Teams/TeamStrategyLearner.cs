/*
 * Keeps a running score for each batting order and lets the highest one decide which order
 * getLineupSortStrategy returns. onGameEnd takes no strategy: it credits the result to whichever
 * order leads at that moment. A leader that keeps losing therefore sinks until another overtakes
 * it.
 */
namespace TarvoEngine20.Baseball.Teams;

/// <summary>Scores four batting orders by the games won and lost with each, and uses the one that leads.</summary>
[Serializable]
public class TeamStrategyLearner : IStrategyLearner
{
    /// <summary>
    /// The four values must run on from 0, because the search for the leader counts
    /// LINEUP_STRAT_WOBA + 1 entries from here.
    /// </summary>
    public const int LINEUP_STRAT_OPS = 0;
    public const int LINEUP_STRAT_OBP = 1;
    public const int LINEUP_STRAT_SLG = 2;
    public const int LINEUP_STRAT_WOBA = 3;

    private const int MaxInitialScore = 3;

    public int lineupOpsEfficiency = RandomExtension.NextInt(0, MaxInitialScore);
    public int lineupObpEfficiency = RandomExtension.NextInt(0, MaxInitialScore);
    public int lineupSlgEfficiency = RandomExtension.NextInt(0, MaxInitialScore);
    public int lineupWobaEfficiency = RandomExtension.NextInt(0, MaxInitialScore);

    /// <summary>
    /// With scores 2, 2, 1 and 0, a loss takes OPS to 1 and OBP leads from then on.
    /// </summary>
    public void onGameEnd(bool hasWon) => ScoreOf(getLineupSortStrategy()) += hasWon ? 1 : -1;

    /// <summary>The strategy with the highest score; the earlier one on a tie.</summary>
    public int getLineupSortStrategy() =>
        Enumerable.Range(LINEUP_STRAT_OPS, LINEUP_STRAT_WOBA + 1).MaxBy(strategy => ScoreOf(strategy));

    public string getLineupStrategyName() => getLineupSortStrategy() switch
    {
        LINEUP_STRAT_OPS => "OPS",
        LINEUP_STRAT_OBP => "OBP",
        LINEUP_STRAT_SLG => "SLG",
        _ => "WOBA",
    };

    /// <summary>
    /// Returns the field itself by reference, so onGameEnd can change it in place.
    /// </summary>
    private ref int ScoreOf(int strategy)
    {
        switch (strategy)
        {
            case LINEUP_STRAT_OPS:
                return ref lineupOpsEfficiency;
            case LINEUP_STRAT_OBP:
                return ref lineupObpEfficiency;
            case LINEUP_STRAT_SLG:
                return ref lineupSlgEfficiency;
            default:
                return ref lineupWobaEfficiency;
        }
    }
}
