namespace TarvoEngine20.Basketball.Game;

/// <summary>Every game plan the clubs' strategy ids point to, offensive and defensive alike.</summary>
[Serializable]
public class BasketballGameStrategies
{
    private const string TablePath = "Data/basketball/game_strategies";

    private static readonly Lazy<BasketballGameStrategies> Shipped = new(() => JsonConverter.FromResFile<BasketballGameStrategies>(TablePath));

    public List<BasketballGameStrategy> ListStrategies = [];

    /// <summary>The plans a game reads; the shipped table unless a career hands in its own.</summary>
    public static BasketballGameStrategies Current
    {
        get => current ?? Shipped.Value;
        set => current = value;
    }

    private static BasketballGameStrategies? current;

    /// <summary>Offensive and defensive plans share ids, so the side is part of the key.</summary>
    public BasketballGameStrategy? GetStrategyById(int id, bool isOffense)
    {
        // Read several times an action: a plain walk of the dozen plans, with no delegate to allocate.
        foreach (var strategy in ListStrategies)
        {
            if (strategy.Id == id && strategy.IsOffense == isOffense)
                return strategy;
        }

        return null;
    }
}
