using TarvoEngine20.Features.MinorLeague;

namespace TarvoEngine20.Features.Ballpark;

/// <summary>Everything a ballpark can build or book, and what it costs and earns, in thousands.</summary>
public sealed class StadiumData
{
    /// <summary>Entry k prices the shops of level k.</summary>
    public List<IdleGenerator> ListGenerators { get; init; } = [];

    public IdleGenerator MonumentGenerator { get; init; } = new();
    public List<StadiumShop> ListShops { get; init; } = [];
    public List<StadiumEvent> ListEvents { get; init; } = [];

    /// <summary>The shops and decorations that stand in a ballpark, in catalogue order.</summary>
    public List<StadiumShop> GetBuilt(Stadium stadium) => ListShops.FindAll(shop => stadium.ListShops.Contains(shop.Id));
}
