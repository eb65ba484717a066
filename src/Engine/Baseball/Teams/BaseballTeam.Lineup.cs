using TarvoEngine20.Baseball.Players;

namespace TarvoEngine20.Baseball.Teams;

// The batting order, its positions, and how a computer-run club adapts them.
public partial class BaseballTeam
{
    /// <summary>
    /// Gives the lineup nine distinct positions; the earlier batter wins a conflict. True when anyone was moved.
    /// </summary>
    public bool organizePositions()
    {
        var free = new List<string>(BaseballBatter.POSITIONS_LIST);
        var hasMoved = false;

        foreach (var batter in BattingLineup)
        {
            if (free.Remove(batter.currentPosition))
                continue;

            batter.currentPosition = free.Contains(batter.preferedPosition) ? batter.preferedPosition : free[0];
            free.Remove(batter.currentPosition);
            hasMoved = true;
        }

        return hasMoved;
    }

    /// <summary>Moves a player to another's place in the same list. Any other pair changes nothing.</summary>
    public void InsertAtPlayerPosition(BaseballPlayer from, BaseballPlayer to)
    {
        if (from is BaseballBatter)
            MoveWithin(listBatters, from, to);
        else
            MoveWithin(listPitchers, from, to);
    }

    /// <summary>Orders a computer-run club's batters: the healthy first, the best by its current strategy leading.</summary>
    public void rotateBattersLineup()
    {
        var strategy = teamStrategyLearner.getLineupSortStrategy();
        listBatters =
            [.. listBatters.OrderBy(batter => batter.IsInjured()).ThenByDescending(batter => LineupKey(batter, strategy))];
        organizePositions();
    }

    /// <summary>Buys a new preferred position with training points. False, and free, when nothing changed.</summary>
    public bool ChangeBatterPosition(BaseballBatter batter, string position)
    {
        var price = batter.GetChangePositionPrice();
        if (price > TrainingPoints || position == batter.preferedPosition || batter.HasChangedPosition)
            return false;

        AddTrainingPoints(-price);
        batter.ChangePosition(position, isFromCreation: false);
        return true;
    }

    /// <summary>The more of its steals succeed this season, the more boldly a computer-run club runs.</summary>
    public void updateStealsStrategy()
    {
        var steals = listBatters.Sum(batter => batter.seasonSteals);
        var attempts = listBatters.Sum(batter => batter.seasonStealsAttempts);

        // Without an attempt the rate is not a number, and falls through to the middle strategy.
        stealStrategy = (100.0 * steals / attempts) switch
        {
            >= 80 => 5,
            >= 75 => 4,
            < 60 => 1,
            < 65 => 2,
            _ => 3,
        };
    }

    /// <summary>The fitness bonuses are whole numbers: only full energy and morale earn one, and only by OPS.</summary>
    private static double LineupKey(BaseballBatter batter, int strategy)
    {
        var fitness = batter.energy + batter.morale;
        return strategy switch
        {
            TeamStrategyLearner.LINEUP_STRAT_OPS => batter.CareerOps + fitness / 200,
            TeamStrategyLearner.LINEUP_STRAT_OBP => batter.Obp + fitness / 400,
            TeamStrategyLearner.LINEUP_STRAT_SLG => batter.SluggingAverage + fitness / 500,
            _ => batter.CareerWoba + fitness / 400,
        };
    }

    private static void MoveWithin<T>(List<T> players, BaseballPlayer from, BaseballPlayer to) where T : BaseballPlayer
    {
        var source = players.FindIndex(from.Equals);
        var target = players.FindIndex(to.Equals);
        if (source < 0 || target < 0)
            return;

        var moved = players[source];
        players.RemoveAt(source);
        players.Insert(target, moved);
    }
}
