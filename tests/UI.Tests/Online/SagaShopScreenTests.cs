/*
 * Drives the saga shop against a test server and checks three things: what it lists, what a
 * purchase costs, and that a purchase interrupted by a kill is still given once. Tests go online,
 * set SagaMoney through EditAccount, open the shop and click a cell, then compare the reloaded
 * account with the team's training points. StoredInventory and IdentityOf read the server's store
 * directly, so they need the session that GoOnline sets up.
 */
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.Server.Rules;
using Orbellic.Server.Store;
using Orbellic.UI.Online;
using Orbellic.UI.Online.Sagas;

namespace Orbellic.UI.Tests.Online;

public sealed class SagaShopScreenTests() : ScreenTest(CareerStage.MidSeason)
{
    private const string Reward = "trophy_training_small";
    /// <summary>
    /// Handed to PaidPurchases.Begin for a reward and expected back as the gain; a shop pack
    /// carries its points in CustomData instead.
    /// </summary>
    private const int RewardPoints = 10;

    [AvaloniaFact]
    public void AnItemPricedAtTheWholeBalanceIsBoughtAndItsTrainingPointsAreKept()
    {
        Game.GoOnline();
        var screen = Game.Open<MpPlayfabShopScreen>();
        var cells = screen.ItemsContent.Children.OfType<MpPlayfabStoreCell>().ToList();
        var pack = cells.First(cell => cell.Item!.Tags.Contains(MpPlayfabStoreCell.TAG_TRAINING)).Item!;
        var price = (int)MpPlayfabStoreCell.PriceOf(pack)!;
        // Balance equals price, the boundary case: the purchase must go through and leave exactly
        // 0.
        Game.EditAccount(user => user.SagaMoney = price);
        Game.Open<MpPlayfabShopScreen>();
        var pointsBefore = Game.Team.TrainingPoints;

        // The cell is looked up again by ItemId, because the shop was reopened after the balance
        // changed.
        Game.DoubleClick(Game.All<MpPlayfabStoreCell>().First(cell => cell.Item!.ItemId == pack.ItemId));

        Assert.Equal(0, Game.ReloadAccount().SagaMoney);
        var gained = Game.Team.TrainingPoints - pointsBefore;
        Assert.True(gained > 0);
        // Reloading shows that the gain was saved and not only held in memory.
        Game.Sandbox.Reload();
        Assert.Equal(pointsBefore + gained, Game.Team.TrainingPoints);
    }

    /// <summary>
    /// The game dies after writing a purchase down, before or after the server has taken it; the next visits give the
    /// club its points once, and the server charges it once.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void APurchaseCutShortByAKillIsGivenOnceOnTheNextVisit(bool isReward, bool reachedTheServer)
    {
        Game.GoOnline();
        var session = PlayfabService.Instance.GetSessionId()!;
        var pack = Game.Open<MpPlayfabShopScreen>().ItemsContent.Children.OfType<MpPlayfabStoreCell>()
            .First(cell => cell.Item!.Tags.Contains(MpPlayfabStoreCell.TAG_TRAINING)).Item!;
        var price = (int)MpPlayfabStoreCell.PriceOf(pack)!;
        var points = isReward ? RewardPoints : JsonConverter.FromJson<PlayfabItem>(pack.CustomData!).points;
        Game.EditAccount(user => user.SagaMoney = price);
        if (isReward)
            Game.Server.Store.Write(store => Inventory.Grant(store, IdentityOf(store), Reward));
        // Single also proves that the grant left exactly one item, whose instance id is needed to
        // consume it.
        var instance = isReward ? StoredInventory().Single().ItemInstanceId : null;
        var pointsBefore = Game.Team.TrainingPoints;

        var pending = Game.Await(PaidPurchases.Begin(isReward ? Reward : pack.ItemId, instance, isReward ? points : 0));
        // The server gets the RequestId already written down, so a later retry carries the same id
        // and can be matched to this request.
        if (reachedTheServer && isReward)
            Game.Await(PlayfabService.Instance.ConsumeItemAsync(instance!, pending.RequestId));
        else if (reachedTheServer)
            Assert.True(Game.Await(VantrelApiHelper.BuySagaItem(session, pack.ItemId, pending.RequestId))?.success);
        Game.Sandbox.Kill();
        Assert.Equal(pointsBefore, Game.Team.TrainingPoints);

        // Two screens are visited so that a second visit would reveal points given twice; the kill
        // afterwards leaves only what was saved.
        Game.Open<MpDashboardScreen>();
        Game.Settle();
        Game.Open<MpPlayfabShopScreen>();
        Game.Settle();
        Game.Sandbox.Kill();

        Assert.Equal(pointsBefore + points, Game.Team.TrainingPoints);
        Assert.Empty(BaseballDataContainer.Instance.RequireSeason().PendingPurchases);
        // A reward costs nothing, so the balance stays at price; a pack takes it to 0.
        Assert.Equal(isReward ? price : 0, Game.ReloadAccount().SagaMoney);
        Assert.Empty(StoredInventory());
    }

    private List<ItemInstance> StoredInventory() => Game.Server.Store.Read(store => Inventory.List(store, IdentityOf(store)));

    private static long IdentityOf(StoreSession store) => store.FindIdentityByDisplayName(PlayfabService.Instance.GetGamerTag())!.Id;

    [AvaloniaFact]
    public void TooLittleMoneyOnlyToasts()
    {
        Game.GoOnline();
        Game.EditAccount(user => user.SagaMoney = 1);
        Game.Open<MpPlayfabShopScreen>();

        Game.Click(Game.All<MpPlayfabStoreCell>().First());

        Assert.True(Game.Toasted("saga_shop_money_error"));
        Assert.Equal(1, Game.ReloadAccount().SagaMoney);
    }

    [AvaloniaFact]
    public void WithoutTheServiceTheLoadingEnds()
    {
        var screen = Game.Open<MpPlayfabShopScreen>();

        Assert.False(screen.LoadingScreen.IsVisible);
        Assert.True(Game.Toasted("tournament_load_error"));
    }

    [AvaloniaFact]
    public void OnlyStoreItemsSoldForSagaMoneyAreListedAndEnergyWinsTheIcon()
    {
        CatalogItem Item(string id, params string[] tags) =>
            new() { ItemId = id, Tags = [.. tags], VirtualCurrencyPrices = new() { [MpPlayfabStoreCell.SAGA_CURRENCY] = 5 } };
        var both = Item("both", "training", "energy");
        var free = new CatalogItem { ItemId = "free" };

        // "hidden" has a price but no store entry, and "free" has a store entry but no price, so
        // only "both" passes the two conditions.
        var sold = MpPlayfabShopScreen.ItemsOnSale([Item("hidden"), both, free], [new StoreItem("both"), new StoreItem("free")]);

        Assert.Equal([both], sold);
        Assert.Equal(MaterialIconKind.LightningBolt, MpPlayfabStoreCell.IconOf(both));
        Assert.Equal(MaterialIconKind.MapMarkerPath, MpPlayfabStoreCell.IconOf(new CatalogItem { Tags = null! }));
    }
}
