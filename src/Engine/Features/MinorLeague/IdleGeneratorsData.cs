namespace TarvoEngine20.Features.MinorLeague;

/// <summary>The catalogue of the minor team's generators, one for each revenue type.</summary>
[Serializable]
public class IdleGeneratorsData
{
    public List<IdleGenerator> listGenerators = [];

    public IdleGenerator? getGeneratorByRevenueType(int revenueType) =>
        listGenerators.Find(generator => generator.revenueType == revenueType);
}
