namespace TarvoEngine20.Basketball.Game;

/// <summary>What a strategy leans on. The stored value is also the offensive strategy's id.</summary>
public enum StrategyType
{
    BALANCED = 0,
    THREE = 1,
    PAINT = 2,
    ASSISTS = 3,
    BIG_MEN = 4,
    REBOUNDS = 5,
    GUARDS = 6,
    SF = 7,
}
