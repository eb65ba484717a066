/*
 * Lists what can still be built in the stadium, either shops or decorations, and places the order
 * for the one clicked. UpdateUi builds a cell per offer, whose click leads to OnShopClick; there
 * the engine decides on the order, and its answer becomes either a refusal message or a success
 * that closes the screen.
 */
using TarvoEngine20.Features.Ballpark;

namespace Orbellic.UI.Career.Ballpark;

/// <summary>The catalogue from which the user orders one shop or one decoration.</summary>
[Screen("Stadium/StadiumShops")]
public partial class StadiumShopsScreen : StadiumBaseScreen
{
    private bool isDecorationMode;

    public StadiumShopsScreen() => InitializeComponent();

    public override string? GetScreenNameForAnalytics() => null;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Other arguments, or none, leave the mode as it was, which on a new screen means shops.
        if (args is StadiumShopsArgs shopsArgs)
            isDecorationMode = shopsArgs.IsDecorationsMode;

        UpdateUi();
    }

    public void UpdateUi()
    {
        Page.Title = GetString(isDecorationMode ? "stadium_new_decoration" : "stadium_new_shop");
        Page.Subtitle = stadium.Name;
        Hint.Text = GetString(isDecorationMode ? "stadium_decorations_hint" : "stadium_new_shop_hint");
        MoneyCellLabel.Amount.Text = Strings.FormatKNumber(stadium.Money);
        Ballpark.SetStadium(stadium, coachTeam);
        Offers.SetChildren(Engine.GetBuildable(stadium)
            .Where(shop => shop.IsDecoration == isDecorationMode)
            .OrderByDescending(shop => shop.Price)
            .Select(CreateCell));

        // With nothing left to offer, the screen says so and closes itself, but the method still
        // runs on to send its event.
        if (Offers.Children.Count == 0)
        {
            ToastWithTranslation("stadium_shops_no_more");
            FinishSoon();
        }

        SendEvent(isDecorationMode ? AnalyticsConstants.SCREEN_STADIUM_DECORATIONS : AnalyticsConstants.SCREEN_STADIUM_SHOPS);
    }

    public void OnShopClick(StadiumShop shop) => RunAction(() =>
    {
        // Read before the order changes the stadium, so that ReportSpending gets the price that
        // applied to this purchase.
        var price = Engine.GetBuildingPrice(stadium, shop);
        // A refusal leaves the screen open, so the user can pick something else.
        if (GetRefusalKey(Engine.OrderBuilding(stadium, shop)) is { } refusal)
        {
            ToastWithTranslation(refusal);
            return;
        }

        FxManager.Instance.PlaySound(AvailableSounds.SUCCESS);
        Toast(GetString("stadium_new_shop_success", shop.Name));
        Finish();
        ReportSpending(price);
        SendEvent(shop.IsDecoration
            ? AnalyticsConstants.EVENT_STADIUM_DECORATION_CREATION
            : AnalyticsConstants.EVENT_STADIUM_SHOP_CREATION);
    });

    /// <summary>
    /// Null means that the order went through. A new kind of refusal needs a case here, or
    /// OnShopClick would celebrate it as a purchase.
    /// </summary>
    private static string? GetRefusalKey(ShopPurchase purchase) => purchase switch
    {
        ShopPurchase.AlreadyBuilding => "stadium_shop_already_building",
        ShopPurchase.NoRoom => "stadium_max_shops_error",
        ShopPurchase.NotEnoughMoney => "stadium_new_shop_error_money",
        _ => null,
    };

    private StadiumShopCell CreateCell(StadiumShop shop)
    {
        var price = Engine.GetBuildingPrice(stadium, shop);
        var cell = new StadiumShopCell(() => OnShopClick(shop));
        cell.SetShop(shop, price);
        // A price equal to the money still counts as affordable. The colour is a hint and does not
        // block the click; the engine has the last word.
        cell.ShopPrice.Classes.Add(price > stadium.Money ? "bad" : "gold");
        return cell;
    }
}
