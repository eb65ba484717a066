namespace Orbellic.Online.Models;

/// <summary>What a purchase in the saga shop granted.</summary>
public sealed class MpSagaShopResult : MpApiResponse
{
    public int TrainingPoints;
}
