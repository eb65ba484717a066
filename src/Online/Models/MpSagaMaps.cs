namespace Orbellic.Online.Models;

/// <summary>The catalogue of saga maps.</summary>
public sealed class MpSagaMaps
{
    /// <summary>The maps that the game ships; the game server reads the same file, so both show one price and one prize.</summary>
    public const string ShippedTable = "Data/saga_maps";

    public List<MpSagaMap> ListSagaMaps = [];

    public static MpSagaMaps LoadShipped() => JsonConverter.FromResFile<MpSagaMaps>(ShippedTable);

    public MpSagaMap? GetMapById(int id) => ListSagaMaps.Find(map => map.Id == id);
}
