namespace Orbellic.Online.Models;

/// <summary>The definition of a reward or of something on sale.</summary>
public sealed class CatalogItem
{
    public string ItemId = "";
    public string? DisplayName;
    public string? Description;
    public string? ItemClass;
    public List<string> Tags = [];
    public bool IsLimitedEdition;
    public Dictionary<string, uint> VirtualCurrencyPrices = [];

    /// <summary>For a reward, the JSON of a <see cref="PlayfabItem"/>.</summary>
    public string? CustomData;
}
