using Orbellic.Online.Models;
using Orbellic.UI.Online.Sagas;

namespace Orbellic.UI.Tests.Online;

public sealed class SagaShopScreenTests() : ScreenTest(CareerStage.MidSeason)
{
    [AvaloniaFact]
    public void AnItemPricedAtTheWholeBalanceIsBoughtAndItsTrainingPointsAreKept()
    {
        Game.GoOnline();
        var screen = Game.Open<MpPlayfabShopScreen>();
        var cells = screen.ItemsContent.Children.OfType<MpPlayfabStoreCell>().ToList();
        var pack = cells.First(cell => cell.Item!.Tags.Contains(MpPlayfabStoreCell.TAG_TRAINING)).Item!;
        var price = (int)MpPlayfabStoreCell.PriceOf(pack)!;
        Game.EditAccount(user => user.SagaMoney = price);
        Game.Open<MpPlayfabShopScreen>();
        var pointsBefore = Game.Team.TrainingPoints;

        Game.DoubleClick(Game.All<MpPlayfabStoreCell>().First(cell => cell.Item!.ItemId == pack.ItemId));

        Assert.Equal(0, Game.ReloadAccount().SagaMoney);
        var gained = Game.Team.TrainingPoints - pointsBefore;
        Assert.True(gained > 0);
        Game.Sandbox.Reload();
        Assert.Equal(pointsBefore + gained, Game.Team.TrainingPoints);
    }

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

        var sold = MpPlayfabShopScreen.ItemsOnSale([Item("hidden"), both, free], [new StoreItem("both"), new StoreItem("free")]);

        Assert.Equal([both], sold);
        Assert.Equal(MaterialIconKind.LightningBolt, MpPlayfabStoreCell.IconOf(both));
        Assert.Equal(MaterialIconKind.MapMarkerPath, MpPlayfabStoreCell.IconOf(new CatalogItem { Tags = null! }));
    }
}
