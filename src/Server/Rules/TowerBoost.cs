namespace Orbellic.Server.Rules;

/// <summary>A tower bonus that multiplies the money of the next floors won.</summary>
public sealed class TowerBoost
{
    public int Multiplier = 1;
    public int FloorsLeft;
}
