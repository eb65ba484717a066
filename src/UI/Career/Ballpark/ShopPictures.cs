using TarvoEngine20.Features.Ballpark;

namespace Orbellic.UI.Career.Ballpark;

internal static class ShopPictures
{
    private const string RestaurantImage = "gfx/ballpark/food";
    private const string MemorabiliaImage = "gfx/ballpark/memorabilia";
    private const string MonumentImage = "gfx/ballpark/statue";

    /// <summary>A stall of the shop's trade under an awning of its own colour, or the decoration itself.</summary>
    public static IImage? Of(StadiumShop shop) => shop.Type switch
    {
        ShopType.TYPE_FOOD => Sprites.GetTinted(RestaurantImage, AwningOf(shop)),
        ShopType.TYPE_MEMORABILIA => Sprites.GetTinted(MemorabiliaImage, AwningOf(shop)),
        _ => Sprites.Get(shop.ImageUrl.Length > 0 ? shop.ImageUrl : MonumentImage),
    };

    private static Color AwningOf(StadiumShop shop) => Palette.Assorted(shop.Id).Color;
}
