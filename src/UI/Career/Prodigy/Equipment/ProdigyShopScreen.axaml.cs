/*
 * Sells equipment for prodigy points and counts down to the next change of stock. UpdateUi has the
 * engine renew the stock if needed, then rebuilds the offers; it runs on navigation, after a
 * purchase or a paid refresh, and when the clock finds the refresh time passed. A click on an
 * offer opens the details sheet in shop mode, and OnBuyItemClick carries out the purchase.
 */
using TarvoEngine20.Features.Prodigy;

namespace Orbellic.UI.Career.Prodigy.Equipment;

/// <summary>The equipment on sale, which changes every few hours or for a fee.</summary>
[Screen("Prodigy/ProdigyShop")]
public partial class ProdigyShopScreen : ProdigyAbstractScreen
{
    public ProdigyShopScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_PRODIGY_SHOP;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        UpdateUi();
        // The clock loop lives on under other screens and merely skips its ticks there. Starting
        // it again on the way back would leave two loops ticking.
        if (!fromBack)
            StartClock(OnClockTick);
    }

    public void UpdateUi()
    {
        ProdigyPointsLabel.SetAmount(Character.ProdigyPoints);
        RefreshButton.Content = GetString("prodigy_refresh_shop", metadata.PriceToRefreshShop);
        RefreshButton.IsEnabled = Character.ProdigyPoints >= metadata.PriceToRefreshShop;

        // This has to come before the offers are read and the countdown is drawn, since both
        // depend on the stock and refresh time it may renew.
        Engine.GenerateShopItemsIfNeeded();
        Offers.SetChildren(Engine.GetItemsAvailableInShop().Select(CreateCase));
        UpdateCountdown();
    }

    public void OnItemClick(ProdigyEquipment item) =>
        ProdigyItemDetailsDialog.Show(Character, item, GetSkillTitles(), isShopMode: true, isPickerMode: false);

    private EquipmentCase CreateCase(ProdigyEquipment item)
    {
        var offer = new EquipmentCase(_ => OnItemClick(item));
        offer.SetItem(item);
        offer.DisplayBonuses(GetSkillTitles());
        offer.DisplayPrice();
        // This marks a price beyond the prodigy's points; the offer can still be opened, and the
        // sheet then tells how many points are missing.
        offer.ItemPrice.Classes.Set("bad", Character.ProdigyPoints < Engine.GetItemPrice(item));
        offer.OwnedBadge.IsVisible = Character.ListOwnedItemsId.Contains(item.Id);
        return offer;
    }

    private void OnClockTick()
    {
        // Only a passed refresh time rebuilds the offers. The other ticks, four a second, touch
        // just the label.
        if (Character.NextShopRefreshTime < GameClock.Now)
            UpdateUi();
        else
            UpdateCountdown();
    }

    private void UpdateCountdown() =>
        ShopRefreshTimeLabel.Text = GetString("prodigy_shop_next_refresh", FormatTimeUntil(Character.NextShopRefreshTime));

    private void OnBuyItemClick(object? sender, ProdigyEquipment item) => RunAction(() =>
    {
        var isBought = Engine.BuyItem(item);
        // The sheet closes and the screen is redrawn whether or not the purchase went through;
        // only the toast and the event depend on success.
        ProdigyItemDetailsDialog.Hide();
        UpdateUi();
        if (!isBought)
            return;

        ToastWithTranslation("prodigy_shop_success");
        SendEvent(AnalyticsConstants.EVENT_PRODIGY_SHOP_BUY);
    });

    private void OnRefreshShopClick(object? sender, RoutedEventArgs e) => RunAction(() =>
    {
        // False means the engine did not refresh, so the offers stay as they are and no event is
        // sent.
        if (!Engine.RefreshShop())
            return;

        UpdateUi();
        AnimationUtils.Refresh(Offers);
        SendEvent(AnalyticsConstants.EVENT_PRODIGY_SHOP_REFRESH);
    });
}
