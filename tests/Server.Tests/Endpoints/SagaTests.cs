using System.Net;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.Endpoints;

public sealed class SagaTests(ServerFixture fixture) : GameTest(fixture)
{
    private static readonly MpSagaMaps Shipped = MpSagaMaps.LoadShipped();

    [Fact]
    public void EveryShippedMapHasFiveLevelsEndingWithABossAndTheFirstIsFree()
    {
        Assert.Equal(0, Shipped.ListSagaMaps[0].EntryPrice);
        Assert.All(Shipped.ListSagaMaps.Select((map, position) => (map, position)), entry =>
        {
            Assert.Equal(entry.position, entry.map.Id);
            Assert.Equal(Enumerable.Range(0, MpSagaMap.LevelsPerMap), entry.map.ListLevels!.Select(level => level.id));
            Assert.Equal([false, false, false, false, true], entry.map.ListLevels!.Select(level => level.isBoss));
            Assert.All(entry.map.ListLevels!, level => Assert.True(level.reward > 0));
        });
    }

    [Fact]
    public async Task ACoachEntersAMapThatIsOpenToHimAndThatHeCanAfford()
    {
        var coach = await MemberWithTeam();
        foreach (var map in new[] { 1, Shipped.ListSagaMaps.Count })
            await AssertRefused(coach, () => VantrelApiHelper.RegisterToSaga(coach.Ticket, map));

        Assert.True((await VantrelApiHelper.RegisterToSaga(coach.Ticket, 0))?.success);
        await AssertRefused(coach, () => VantrelApiHelper.RegisterToSaga(coach.Ticket, 0));
        var account = await Account(coach);
        Assert.Equal((0, 0, Tuning.StartSagaMoney), (account.sagaLastMap, account.sagaLastLevel, account.SagaMoney));

        var second = Shipped.ListSagaMaps[1];
        SetSaga(coach, user => (user.sagaLastMap, user.sagaProgression, user.SagaMoney) = (-1, MpSagaMap.LevelsPerMap, second.EntryPrice - 1));
        await AssertRefused(coach, () => VantrelApiHelper.RegisterToSaga(coach.Ticket, 1));
        SetSaga(coach, user => user.SagaMoney = second.EntryPrice);
        Assert.True((await VantrelApiHelper.RegisterToSaga(coach.Ticket, 1))?.success);
        Assert.Equal((1, 0), ((await Account(coach)).sagaLastMap, (await Account(coach)).SagaMoney));
    }

    [Fact]
    public async Task OnlyTheLevelInPlayIsPlayedAndTheMapShowsTheSeriesSoFar()
    {
        var coach = await MemberWithTeam();
        Assert.Equal(HttpStatusCode.Conflict, await StatusOf(() => VantrelApiHelper.PlaySagaLevel(coach.Ticket, 0, 0)));
        await VantrelApiHelper.RegisterToSaga(coach.Ticket, 0);
        SetSaga(coach, user => user.sagaStars = """{"0":2}""");

        var stored = JsonConverter.ToJson(Stored(coach));
        foreach (var (map, level) in new[] { (0, 1), (1, 0) })
            Assert.Equal(HttpStatusCode.Conflict, await StatusOf(() => VantrelApiHelper.PlaySagaLevel(coach.Ticket, map, level)));
        foreach (var (map, level) in new[] { (0, MpSagaMap.LevelsPerMap), (-1, 0) })
            Assert.Equal(HttpStatusCode.NotFound, await StatusOf(() => VantrelApiHelper.PlaySagaLevel(coach.Ticket, map, level)));
        Assert.Equal(stored, JsonConverter.ToJson(Stored(coach)));

        var game = await VantrelApiHelper.PlaySagaLevel(coach.Ticket, 0, 0);
        var opponent = Shipped.ListSagaMaps[0].ListLevels![0];
        Assert.Equal((opponent.teamCity, opponent.teamName), (game?.visitorTeamCity, game?.visitorTeamName));
        Assert.Equal(game!.IsPlayerWin() ? (1, 0) : (0, 1), (game.seriesWins, game.seriesLoses));

        var details = await VantrelApiHelper.GetSagaDetails(coach.Ticket, 0);
        Assert.NotNull(details);
        Assert.Equal((0, game.seriesWins, game.seriesLoses), (details.currentLevel, details.currentSeriesWins, details.currentSeriesLoses));
        Assert.Equal([2, 0, 0, 0, 0], details.ListLevels!.Select(level => level.currentStars));
        Assert.Equal(Tuning.Energy(EnergyPool.Saga).Cap - 1, (await Account(coach)).sagaEnergy);
        Assert.Equal(HttpStatusCode.NotFound, await StatusOf(() => VantrelApiHelper.GetSagaDetails(coach.Ticket, 99)));
    }

    [Fact]
    public async Task TheShopSellsItsListedItemsAtTheCataloguePrice()
    {
        var coach = await MemberWithTeam();
        var catalogue = await coach.Backend.GetCatalogItems(Catalogues.SagaCatalog);
        var listed = (await coach.Backend.GetStoreItems(Catalogues.SagaCatalog, Catalogues.SagaStoreId)).Select(item => item.ItemId);
        var training = catalogue.First(item => item.Tags.Contains(Catalogues.TrainingClass) && listed.Contains(item.ItemId));
        var energy = catalogue.First(item => item.Tags.Contains(Catalogues.EnergyClass) && listed.Contains(item.ItemId));
        var (trainingPrice, energyPrice) = ((int)training.VirtualCurrencyPrices["SC"], (int)energy.VirtualCurrencyPrices["SC"]);
        SetSaga(coach, user => user.SagaMoney = trainingPrice + energyPrice);

        foreach (var item in new[] { "trophy_training_small", "no_such_item", "../saga_training_1" })
            await AssertRefused(coach, () => VantrelApiHelper.BuySagaItem(coach.Ticket, item));

        var bought = await VantrelApiHelper.BuySagaItem(coach.Ticket, training.ItemId);
        Assert.Equal((true, JsonConverter.FromJson<PlayfabItem>(training.CustomData!).points), (bought?.success, bought?.TrainingPoints));

        var refill = await VantrelApiHelper.BuySagaItem(coach.Ticket, energy.ItemId);
        Assert.Equal((true, 0), (refill?.success, refill?.TrainingPoints));
        var account = await Account(coach);
        Assert.Equal(
            (0, Tuning.Energy(EnergyPool.Saga).Cap + JsonConverter.FromJson<PlayfabItem>(energy.CustomData!).points),
            (account.SagaMoney, account.sagaEnergy));

        await AssertRefused(coach, () => VantrelApiHelper.BuySagaItem(coach.Ticket, training.ItemId));
        Assert.Empty(await coach.Backend.GetInventory());
    }

    [Fact]
    public async Task APurchaseSentAgainUnderItsRequestIdIsChargedOnceAndAnsweredAlike()
    {
        var coach = await MemberWithTeam();
        var catalogue = await coach.Backend.GetCatalogItems(Catalogues.SagaCatalog);
        var training = catalogue.First(item => item.Tags.Contains(Catalogues.TrainingClass));
        var price = (int)training.VirtualCurrencyPrices["SC"];
        SetSaga(coach, user => user.SagaMoney = 3 * price);

        var first = await VantrelApiHelper.BuySagaItem(coach.Ticket, training.ItemId, "purchase-1");
        var again = await VantrelApiHelper.BuySagaItem(coach.Ticket, training.ItemId, "purchase-1");
        Assert.Equal((true, true), (first?.success, again?.success));
        Assert.True(first!.TrainingPoints > 0);
        Assert.Equal(first.TrainingPoints, again!.TrainingPoints);
        Assert.Equal(2 * price, (await Account(coach)).SagaMoney);

        // Another id is another purchase, and so is a request without one, as older games send it.
        Assert.True((await VantrelApiHelper.BuySagaItem(coach.Ticket, training.ItemId, "purchase-2"))?.success);
        Assert.True((await VantrelApiHelper.BuySagaItem(coach.Ticket, training.ItemId))?.success);
        Assert.Equal(0, (await Account(coach)).SagaMoney);

        // The id is the caller's own: another coach's purchase under it is a purchase of his.
        var other = await MemberWithTeam(1);
        SetSaga(other, user => user.SagaMoney = price);
        Assert.True((await VantrelApiHelper.BuySagaItem(other.Ticket, training.ItemId, "purchase-1"))?.success);
        Assert.Equal(0, (await Account(other)).SagaMoney);
        await AssertRefused(coach, () => VantrelApiHelper.BuySagaItem(coach.Ticket, training.ItemId, new string('x', ChargedOnce.LongestRequestId + 1)));
    }

    /// <summary>A refusal that the reply carries, with a text for the player, and nothing changed in the store.</summary>
    private async Task AssertRefused<T>(Player coach, Func<Task<T?>> request)
        where T : MpApiResponse
    {
        var stored = JsonConverter.ToJson(Stored(coach));
        var reply = await request();
        Assert.NotNull(reply);
        Assert.False(reply.success);
        Assert.False(string.IsNullOrEmpty(reply.message));
        Assert.Equal(stored, JsonConverter.ToJson(Stored(coach)));
    }

    private void SetSaga(Player coach, Action<PellamUser> change) => Change(session =>
    {
        var account = session.FindAccountByTag(coach.Tag)!;
        change(account.User);
        session.SaveAccount(account);
    });
}
