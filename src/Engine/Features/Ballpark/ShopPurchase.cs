namespace TarvoEngine20.Features.Ballpark;

/// <summary>How the user's order of a shop or decoration ended.</summary>
public enum ShopPurchase
{
    Built,
    AlreadyBuilding,
    NoRoom,
    NotEnoughMoney,
}
