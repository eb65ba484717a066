/*
 * Spends the cash of computer-run ballparks. After each home game BuildAfterHomeGame may add a
 * shop and a decoration, then tries an extension with what is left. At the season's end
 * PlanNextSeason either draws a new strategy or tries to extend.
 */
namespace TarvoEngine20.Features.Ballpark;

public sealed partial class StadiumEngine
{
    // A d100 roll below these makes the ballpark try to build.
    private const int ShopOdds = 75;
    private const int ShopLoverOdds = 90;
    private const int DecorationOdds = 10;
    private const int DecorationLoverOdds = 30;

    private static void PlanNextSeason(Stadium stadium)
    {
        // Size 0 has 20,000 seats, so an average below 10,000 draws a new strategy. The
        // attendances must not be cleared yet.
        if (stadium.GetAverageAttendance() < stadium.GetMaxAttendance() / 2)
            stadium.InitStrategies();
        else
            stadium.BuildExtension();
    }

    private void BuildAfterHomeGame(Stadium stadium)
    {
        var shopOdds = stadium.Strategy == StadiumStrategy.BUILD_SHOPS ? ShopLoverOdds : ShopOdds;
        if (RandomExtension.RollD100() < shopOdds)
            TryToAddShop(stadium);

        var decorationOdds = stadium.Strategy == StadiumStrategy.BUILD_DECORATIONS ? DecorationLoverOdds : DecorationOdds;
        if (RandomExtension.RollD100() < decorationOdds)
            TryToAddDecoration(stadium);

        stadium.BuildExtension();
    }

    private void TryToAddShop(Stadium stadium)
    {
        // Needs a generator for each level from 0 to the highest in the catalogue.
        var priceByLevel = Enumerable.Range(0, HighestShopLevel + 1).Select(level => GetLevelPrice(stadium, level)).ToArray();
        var candidates = GetBuildable(stadium).FindAll(shop => !shop.IsDecoration && priceByLevel[shop.Level] <= stadium.Money);
        if (candidates.Sample() is not { } chosen)
            return;

        // With no room left, the affordable shop only triggers a purchase of room; it is not built
        // this time.
        if (CountShops(stadium) < stadium.GetMaxShopsCount())
            stadium.buildShop(chosen, priceByLevel[chosen.Level]);
        else if (stadium.UnlockedShopsSpots < stadium.GetMaxUnlockableSpots())
            BuyExtraSpot(stadium);
        else
            stadium.BuildExtension();
    }

    private void TryToAddDecoration(Stadium stadium)
    {
        // No price check is needed, as buildShop refuses when cash is short.
        if (GetBuildable(stadium).FindAll(shop => shop.IsDecoration).Sample() is { } decoration)
            stadium.buildShop(decoration, GetMonumentPrice(stadium));
    }
}
