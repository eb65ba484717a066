namespace Orbellic.Online.Models;

/// <summary>The catalogue of saga maps.</summary>
public sealed class MpSagaMaps
{
    public List<MpSagaMap> ListSagaMaps = [];

    public MpSagaMap? GetMapById(int id) => ListSagaMaps.Find(map => map.Id == id);
}
