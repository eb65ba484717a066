/*
 * Sells saga items for saga money and makes sure that a purchase under way is not forgotten. On
 * opening, the catalogue and the store load through callbacks, while a separate task settles
 * waiting purchases and then reloads the balance. A tap on a cell runs OnItemClick, which records
 * a pending purchase, sends it under that record's request id, and then drops it, keeps it or
 * hands it to OnPurchased. The record must exist before the request goes out and may be dropped
 * only when the server has refused.
 */
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using TarvoEngine20.Core.Model;

namespace Orbellic.UI.Online.Sagas;

/// <summary>
/// The saga shop: energy, training packs and other items for saga money. The server takes the price and grants the
/// item; the training points it answers with go to the career club and are saved at once.
/// </summary>
[Screen("MP/MpPlayfabShop")]
public partial class MpPlayfabShopScreen : AbstractMpScreen
{
    public const double SuccessShownMilliseconds = 2000;

    public MpPlayfabShopScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MP_SAGA_SHOP;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        LoadItemsFromPlayfab();
        UpdateUi();
        RunTask(async () =>
        {
            // Settled before the reload, so that the balance fetched next already reflects these
            // purchases.
            await PaidPurchases.SettleWaiting();
            await ReloadProfile();
            if (!IsClosed)
                UpdateUi();
        });
    }

    public void UpdateUi() => MoneyLabel.Text = Strings.formatLargeNumber(currentMpProfile?.SagaMoney ?? 0);

    /// <summary>The catalogue's items that the store sells for saga money, in catalogue order.</summary>
    public static List<CatalogItem> ItemsOnSale(IEnumerable<CatalogItem> catalogue, IEnumerable<StoreItem> store)
    {
        // A set makes repeated store entries harmless. With a catalogue of A, B, C and a store of
        // C, B, A where B has no saga price, the result is A, C.
        var sold = store.Select(item => item.ItemId).ToHashSet();
        return [.. catalogue.Where(item => sold.Contains(item.ItemId) && MpPlayfabStoreCell.PriceOf(item) is not null)];
    }

    private void LoadItemsFromPlayfab()
    {
        ShowLoading(true);
        var backend = PlayfabService.Instance;
        // The store is asked for only once the catalogue has arrived, because ItemsOnSale needs
        // both. A failure of either ends in OnLoadFailed, which takes the loading view away.
        backend.LoadItemDefinitions(catalogue => backend.LoadStore(
            store => OnItemsLoaded(ItemsOnSale(catalogue, store)),
            PlayfabService.SAGA_CATALOG, PlayfabService.SAGA_STORE_ID, OnLoadFailed),
            PlayfabService.SAGA_CATALOG, OnLoadFailed);
    }

    private void OnLoadFailed()
    {
        if (IsClosed)
            return;

        ShowLoading(false);
        ToastWithTranslation("tournament_load_error");
    }

    private void OnItemsLoaded(List<CatalogItem> items)
    {
        if (IsClosed)
            return;

        ItemsContent.Children.Clear();
        foreach (var item in items)
            AddItemCell(item);

        ShowLoading(false);
    }

    private void AddItemCell(CatalogItem item)
    {
        var cell = new MpPlayfabStoreCell();
        cell.SetItem(item);
        cell.Click += (_, _) => OnItemClick(item);
        ItemsContent.Children.Add(cell);
    }

    /// <summary>
    /// Swaps the item list for the loading view. It is distinct from the base screen's ShowLoading,
    /// which OnItemClick uses around a purchase.
    /// </summary>
    private void ShowLoading(bool isLoading)
    {
        LoadingScreen.IsVisible = isLoading;
        ItemsCard.IsVisible = !isLoading;
    }

    private void OnItemClick(CatalogItem item) => RunAction(async () =>
    {
        // A balance equal to the price is enough. A null price would pass the last comparison, but
        // cells are made only from ItemsOnSale, which leaves such items out.
        if (currentMpProfile is not { } profile || profile.SagaMoney < 0 || profile.SagaMoney < MpPlayfabStoreCell.PriceOf(item))
        {
            ToastWithTranslation("saga_shop_money_error");
            return;
        }

        // Written down before it goes: a purchase whose reply is lost is sent again on the next visit, and charged once.
        var session = RequireSession();
        var pending = await PaidPurchases.Begin(item.ItemId);
        MpSagaShopResult reply;
        try
        {
            // A null answer is thrown as a request failure, so it takes the same path as a lost
            // reply.
            using (base.ShowLoading())
                reply = await VantrelApiHelper.BuySagaItem(session, item.ItemId, pending.RequestId) ?? throw new HttpRequestException("Null result");
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // Only a refusal removes the record. After any other failure the outcome is unknown,
            // so the record stays for SettleWaiting.
            if (PaidPurchases.IsRefusal(error))
                await PaidPurchases.Drop(pending);

            LogRequestFailure(error);
            return;
        }

        if (reply is not { IsError: false, success: true })
        {
            // The server answered without success, so the record goes, or the next visit would
            // send the purchase again.
            await PaidPurchases.Drop(pending);
            ToastWithTranslation("saga_shop_money_error");
            return;
        }

        await OnPurchased(item, pending, reply);
    });

    /// <summary>What the server granted stands whatever follows: a failed reload only leaves the balance as it was.</summary>
    private async Task OnPurchased(CatalogItem item, PendingPurchase pending, MpSagaShopResult reply)
    {
        // Comes first, so that the points are handed over before the reload and the effects.
        await PaidPurchases.Give(pending, reply.TrainingPoints);

        SendEvent(AnalyticsConstants.EVENT_SAGA_SHOP_BUY);
        PlayfabService.Instance.SendEvent(AnalyticsConstants.EVENT_SAGA_SHOP_BUY, new Dictionary<string, object> { ["id"] = item.ItemId });
        FxManager.Instance.PlaySound(AvailableSounds.SUCCESS);
        await ReloadProfile();
        UpdateUi();
        // Runs on its own, so the purchase does not wait for the two seconds the message stays up.
        RunTask(ShowPurchaseSuccess);
    }

    private async Task ShowPurchaseSuccess()
    {
        PurchaseSuccessLayout.IsVisible = true;
        AnimationUtils.FadeIn(PurchaseSuccessLayout);
        await Delay(SuccessShownMilliseconds);
        PurchaseSuccessLayout.IsVisible = false;
    }

    private async Task ReloadProfile()
    {
        try
        {
            await LoadUserInfo();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogRequestFailure(error);
        }
    }
}
