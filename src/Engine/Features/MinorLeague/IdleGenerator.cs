namespace TarvoEngine20.Features.MinorLeague;

/// <summary>A kind of income source whose every further unit costs more than the last.</summary>
[Serializable]
public class IdleGenerator
{
    public int Id;
    public int revenueType;
    public int initialCost;
    public double initialRevenue;

    /// <summary>What each unit owned multiplies the next one's price by.</summary>
    public double coefficient;

    public int maxLevel = 10;

    /// <summary>Units owned. The catalogue is shared, so this is set anew at each use.</summary>
    public int Count;

    public static double GetNextLevelPrice(IdleGenerator generator, int count) =>
        generator.initialCost * Math.Pow(generator.coefficient, count);

    public static double GetRevenuePerClick(IdleGenerator generator, int count) => generator.initialRevenue * count;

    public int getNextLevelPrice() => (int)GetNextLevelPrice(this, Count);

    public double getRevenuePerClick() => GetRevenuePerClick(this, Count);

    public void increaseCount() => Count++;
}
