namespace TarvoEngine20.Features.Ballpark;

/// <summary>A shop or a decoration of the catalogue. A ballpark builds each at most once.</summary>
[Serializable]
public sealed class StadiumShop
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
    public string Description { get; init; } = "";

    /// <summary>What a fan posts when the user builds it; PARK stands for the ballpark's name.</summary>
    public string PersonaText { get; init; } = "";

    /// <summary>Only orders the list on screen: what is charged comes from the generator of the level.</summary>
    public int Price { get; init; }

    public ShopType Type { get; init; }
    public int Level { get; init; }
    public int SizeRequired { get; init; } = -1;
    public int Bonus { get; init; }
    public ShopBonusType BonusType { get; init; }
    public string ImageUrl { get; init; } = "";
    public bool IsVip { get; init; }

    public bool IsDecoration => Type == ShopType.TYPE_DECORATIONS;
}
