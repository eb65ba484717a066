/*
 * Sorts the catalogue for the ratings and sets decorations apart from shops.
 */
namespace TarvoEngine20.Features.Ballpark;

public enum ShopType
{
    TYPE_FOOD,
    TYPE_MEMORABILIA,
    TYPE_DECORATIONS,
}
