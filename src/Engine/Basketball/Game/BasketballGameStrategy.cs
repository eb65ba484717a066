namespace TarvoEngine20.Basketball.Game;

/// <summary>One game plan a club can pick. Bonuses are percentage points.</summary>
[Serializable]
public class BasketballGameStrategy
{
    public int Id;
    public string Name = "";
    public string Description = "";
    public bool IsOffense = true;
    public double MainBonus;
    public double SecondaryBonus;

    /// <summary>The court position the plan is shown with; play never reads it.</summary>
    public int Position;

    public StrategyType Type;
}
