namespace Orbellic.Server.Rules;

/// <summary>The options of a tower choice, by the index that the game sends; each costs its price in tower money.</summary>
public enum TowerBonus
{
    /// <summary>Free, so that a coach without money can always go on climbing.</summary>
    Nothing = 0,

    Energy = 1,
    MoneyMultiplier = 2,
}
