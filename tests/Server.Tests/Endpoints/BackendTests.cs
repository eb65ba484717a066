/*
 * Exercises the backend API against the fixture's running server, both through the game's own
 * PlayfabService singleton and through separate HttpBackend clients. Tests with the singleton
 * start a call and pump a MainThread until its result shows; the others await the client and turn
 * a refusal into a status code with StatusOf. Effects that the API does not show are read from, or
 * prepared in, the server's store directly. The tests create their own players or device keys, so
 * that one test's names, items and uploads do not disturb another's.
 */
using System.Net;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.Online.Tests;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.Endpoints;

public sealed class BackendTests(ServerFixture fixture) : ServerTest(fixture)
{
    /// <summary>
    /// Id of the item that the inventory tests grant; the catalogue must also give it the class
    /// "training", which the consume test checks.
    /// </summary>
    private const string Reward = "trophy_training_small";

    [Fact]
    public void TheGameSignsInSetsUpItsProfileAndReadsWhatTheRulesCharge()
    {
        using var main = new MainThread();
        var service = PlayfabService.Instance;

        // Login is not awaited: its results arrive while the main thread is pumped, so the wait
        // names the last things needed, the title data and the catalogue.
        service.Login();
        main.RunUntil(() => service.GetTitleDataValue("mp_ranks") is not null && service.GetItemById(Reward) is not null);

        var tag = service.GetGamerTag();
        Assert.Equal(7, tag.Length);
        // The client knowing its tag does not show that the server has stored it, so this waits
        // until the store finds an identity under that name.
        main.RunUntil(() => DeviceIdentity() is not null);
        // The fallback of -1 keeps a missing key from passing as a price of zero.
        int Price(string key) => service.GetTitleDataValueAsInt(key, -1);
        Assert.Equal(Tuning.GuildCreationPrice, Price(PlayfabService.TITLE_DATA_MP_GUILD_CREATION_PRICE));
        Assert.Equal(Tuning.GuildEditPrice, Price(PlayfabService.TITLE_DATA_MP_GUILD_EDIT_PRICE));
        Assert.Equal(Tuning.SabotagePrice, Price(PlayfabService.TITLE_ROAD_SABOTAGE_PRICE));
        // The keys end in 0, 1 and 2, so the rules must hold exactly three prices in that order.
        Assert.Equal(Tuning.TowerBonusPrices, [.. Enumerable.Range(0, 3).Select(i => Price("mp_tower_bonus_price_" + i))]);
        Assert.Equal(Tuning.PlayerLevelGames, JsonConverter.FromJson<List<int>>(service.GetTitleDataValue("mp_ranks")!));
        Assert.All(Tuning.PracticeOpponents, opponent => Assert.Equal(opponent.GamerTag, service.GetTitleDataValue(opponent.TitleKey)));
        var liveEvent = PellamService.GetCurrentLiveEvent();
        var now = Fixture.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        // A missing event yields a pair of nulls here, which fails the comparison instead of
        // throwing.
        Assert.Equal((Tuning.Energy(EnergyPool.Live, now).Cap, false), (liveEvent?.MaxEnergy, liveEvent?.IsFinished()));

        // The ticket must be kept before EndScene, since the following login is made through
        // Instance afresh. A new session gets a new ticket, while the same device keeps its tag.
        var firstTicket = service.GetSessionId();
        PlayfabService.EndScene();
        PlayfabService.Instance.Login();
        main.RunUntil(() => PlayfabService.Instance.isLoggedIn);
        Assert.NotEqual(firstTicket, PlayfabService.Instance.GetSessionId());
        Assert.Equal(tag, PlayfabService.Instance.GetGamerTag());
    }

    [Fact]
    public async Task ALoginNeedsAKeyAndGivesEachDeviceOneIdentity()
    {
        var backend = new HttpBackend();
        var customId = Guid.NewGuid().ToString();

        var first = await backend.Login(customId);
        // A second client shares no state with the first, so the equal entity can only come from
        // the custom id.
        var again = await new HttpBackend().Login(customId);

        Assert.Equal((true, false), (first.NewlyCreated, again.NewlyCreated));
        Assert.Equal(first.Entity, again.Entity);
        // Keys that are empty, blank, 500 characters long or hold a NUL character are refused as
        // bad requests before any identity is handed out.
        foreach (var key in new[] { "", " ", new string('k', 500), "a\u0000b" })
            Assert.Equal(HttpStatusCode.BadRequest, await StatusOf(() => new HttpBackend().Login(key)));
    }

    /// <summary>
    /// Two different refusals are told apart: a name that someone else holds is a conflict, while a
    /// member changing his own name is forbidden whether or not the new one is free.
    /// </summary>
    [Fact]
    public async Task DisplayNamesAreUniqueAndAMembersNameStaysHisTag()
    {
        var member = await NewMember();
        var other = await NewPlayer();

        Assert.Equal(HttpStatusCode.Conflict, await StatusOf(() => other.Backend.UpdateDisplayName(member.Tag)));
        Assert.Equal(HttpStatusCode.Forbidden, await StatusOf(() => member.Backend.UpdateDisplayName("Someone else")));
        // One example for each rule: two characters are too few, outer blanks are not trimmed but
        // refused, 26 characters are too many, and a control character is not accepted.
        foreach (var name in new[] { "ab", " padded ", new string('n', 26), "tab\there" })
            Assert.Equal(HttpStatusCode.BadRequest, await StatusOf(() => other.Backend.UpdateDisplayName(name)));

        // Sending the name he already has must neither conflict with himself nor count as a
        // change; a refusal would throw and fail the test.
        await member.Backend.UpdateDisplayName(member.Tag);
    }

    [Fact]
    public async Task AStatisticKeepsTheBestAndTheBoardFindsThePlayerEvenBeforeHisFirstPost()
    {
        var players = new List<Player>();
        // Scores run from 100 to 124, which leaves players[0] the lowest of these and gives the
        // later window of 20 enough rows.
        for (var i = 0; i < 25; i++)
        {
            var player = await NewPlayer();
            await player.Backend.UpdateAvatar("City:/:Name:/:#123456:/:logo");
            await player.Backend.UpdateStatistics(new() { ["most_points_game"] = 100 + i });
            players.Add(player);
        }

        var newcomer = await NewPlayer();
        // The newcomer has posted nothing, yet gets a full board; he asks for 50 rows and receives
        // BackendLeaderboardMaxRows.
        var before = await newcomer.Backend.GetLeaderboardAroundPlayer("most_points_game", 50);
        await players[0].Backend.UpdateStatistics(new() { ["most_points_game"] = 1 });
        // 500 lifts players[0] above the 124 of the last player, so his window starts at the top,
        // at position 0.
        await players[0].Backend.UpdateStatistics(new() { ["most_points_game"] = 500 });
        var around = await players[0].Backend.GetLeaderboardAroundPlayer("most_points_game", 20);

        Assert.Equal(Tuning.BackendLeaderboardMaxRows, before.Count);
        Assert.Equal(before.Select(entry => entry.StatValue).OrderDescending(), before.Select(entry => entry.StatValue));
        Assert.Equal((0, 500, players[0].Tag), (around[0].Position, around[0].StatValue, around[0].DisplayName));
        Assert.Equal(Enumerable.Range(0, 20), around.Select(entry => entry.Position));
        Assert.Equal("City:/:Name:/:#123456:/:logo", around[0].AvatarUrl);
        // An unknown statistic is not found for reading and for writing alike; posting to it does
        // not create it.
        Assert.Equal(HttpStatusCode.NotFound, await StatusOf(() => newcomer.Backend.GetLeaderboardAroundPlayer("gold", 5)));
        Assert.Equal(HttpStatusCode.NotFound, await StatusOf(() => newcomer.Backend.UpdateStatistics(new() { ["gold"] = 5 })));
    }

    [Fact]
    public async Task AnItemIsConsumedOnceAndOnlyByItsOwner()
    {
        var owner = await NewPlayer();
        var other = await NewPlayer();
        // The item is granted through the store, and the client then learns its instance id from
        // the inventory.
        Change(session => Inventory.Grant(session, IdentityOf(owner), Reward));
        var item = Assert.Single(await owner.Backend.GetInventory());

        // Someone else's item is answered as not found, just like one already consumed. The two
        // refusals come before the real consumption, because they must leave the item usable.
        Assert.Equal(HttpStatusCode.NotFound, await StatusOf(() => other.Backend.ConsumeItem(item.ItemInstanceId, 1)));
        Assert.Equal(HttpStatusCode.BadRequest, await StatusOf(() => owner.Backend.ConsumeItem(item.ItemInstanceId, 2)));
        await owner.Backend.ConsumeItem(item.ItemInstanceId, 1);
        Assert.Equal(HttpStatusCode.NotFound, await StatusOf(() => owner.Backend.ConsumeItem(item.ItemInstanceId, 1)));

        Assert.Equal((Reward, "training"), (item.ItemId, item.ItemClass));
        Assert.Empty(await owner.Backend.GetInventory());
    }

    /// <summary>
    /// A repeated request id makes a retry harmless: the second call succeeds without consuming
    /// anything.
    /// </summary>
    [Fact]
    public async Task ARewardConsumedAgainUnderItsRequestIdIsDoneAlready()
    {
        var owner = await NewPlayer();
        Change(session => Inventory.Grant(session, IdentityOf(owner), Reward));
        // The second item of the same kind is the control: it must survive the retry, which shows
        // that the repeat did not fall through to another instance.
        Change(session => Inventory.Grant(session, IdentityOf(owner), Reward));
        var items = await owner.Backend.GetInventory();

        await owner.Backend.ConsumeItem(items[0].ItemInstanceId, 1, "reward-1");
        await owner.Backend.ConsumeItem(items[0].ItemInstanceId, 1, "reward-1");
        Assert.Equal([items[1].ItemInstanceId], (await owner.Backend.GetInventory()).Select(item => item.ItemInstanceId));
        // Only the same request id is forgiven; another id, or none, meets an item that is gone.
        Assert.Equal(HttpStatusCode.NotFound, await StatusOf(() => owner.Backend.ConsumeItem(items[0].ItemInstanceId, 1, "reward-2")));
        Assert.Equal(HttpStatusCode.NotFound, await StatusOf(() => owner.Backend.ConsumeItem(items[0].ItemInstanceId, 1)));
    }

    [Fact]
    public async Task ABugReportGoesToASingleUseAddressUnderTheServersOwnName()
    {
        // The game's own way, on a stand-in for its window thread, which must be gone before the test awaits anything.
        using (var main = new MainThread())
        {
            PlayfabService.Instance.Login();
            main.RunUntil(() => PlayfabService.Instance.isLoggedIn && DeviceIdentity() is not null);
            Assert.True(PlayfabService.Instance.UploadFile("the report"));
            main.RunUntil(() => !PlayfabService.Instance.isUploading);
        }

        var player = await NewPlayer();
        var entity = player.Login.Entity!;
        Assert.Equal(HttpStatusCode.BadRequest, await StatusOf(() => player.Backend.InitiateFileUpload(entity, "../x.vtr")));
        // The copy differs from the player's entity in its id alone, so the refusal is about whose
        // upload it is and not about the file name.
        var foreign = entity with { Id = "other" };
        Assert.Equal(HttpStatusCode.Forbidden, await StatusOf(() => player.Backend.InitiateFileUpload(foreign, "debug.vtr")));
        var address = Assert.Single(await player.Backend.InitiateFileUpload(entity, "debug.vtr"));
        // One byte over the limit. The refused upload must not use up the address, since the next
        // one succeeds with it.
        var tooLarge = new byte[ServerLimits.MaxUploadBytes + 1];
        Assert.Equal(HttpStatusCode.BadRequest, await StatusOf(() => player.Backend.PutFile(address, tooLarge)));
        await player.Backend.PutFile(address, "mine"u8.ToArray());
        Assert.Equal(HttpStatusCode.NotFound, await StatusOf(() => player.Backend.PutFile(address, "again"u8.ToArray())));
        await player.Backend.FinalizeFileUpload(entity, "debug.vtr");

        // The first accepted bytes are kept, not "again", and each upload is found under its
        // owner's identity id.
        Assert.Equal("mine"u8.ToArray(), Fixture.Server.Store.Read(session => session.GetUpload(IdentityOf(player))));
        Assert.Equal("the report"u8.ToArray(), Fixture.Server.Store.Read(session => session.GetUpload(DeviceIdentity()!.Id)));
    }

    /// <summary>
    /// Looks the tag up in the store on each call, so it can serve as a wait condition: it stays
    /// null until the server knows the name.
    /// </summary>
    private Server.Store.Identity? DeviceIdentity() =>
        Fixture.Server.Store.Read(session => session.FindIdentityByDisplayName(PlayfabService.Instance.GetGamerTag()));

    [Fact]
    public async Task TheCataloguesTheShopAndTheNewsAreServed()
    {
        var player = await NewPlayer();

        var shop = await player.Backend.GetCatalogItems(PlayfabService.SAGA_CATALOG);
        var store = await player.Backend.GetStoreItems(PlayfabService.SAGA_CATALOG, PlayfabService.SAGA_STORE_ID);

        // The hub's reward offer grants a "training" item by the points of its custom data, and a "player" item as a legend.
        var rewards = await player.Backend.GetCatalogItems(null);
        // Makes sure that there is a training item at all, as the check of their points would pass
        // on an empty selection.
        Assert.Contains(rewards, item => item.ItemClass == Catalogues.TrainingClass);
        Assert.All(rewards.Where(item => item.ItemClass == Catalogues.TrainingClass), item =>
            Assert.True(JsonConverter.FromJson<PlayfabItem>(item.CustomData!).points > 0));
        Assert.All(rewards, item => Assert.Contains(item.ItemClass, new[] { Catalogues.TrainingClass, Catalogues.PlayerClass }));
        // The store must list the catalogue's items in the catalogue's order, not merely the same
        // set.
        Assert.Equal(shop.Select(item => item.ItemId), store.Select(item => item.ItemId));
        Assert.All(shop, item => Assert.True(item.VirtualCurrencyPrices[Catalogues.SagaCurrency] > 0));
        Assert.All(shop, item => Assert.True(JsonConverter.FromJson<PlayfabItem>(item.CustomData!).points > 0));
        Assert.Equal(HttpStatusCode.NotFound, await StatusOf(() => player.Backend.GetCatalogItems("Other")));
        Assert.Equal(HttpStatusCode.NotFound, await StatusOf(() => player.Backend.GetStoreItems("Saga Store", "other")));
        var news = await player.Backend.GetTitleNews(50);
        // Asking for 50 still gives at most NewsCount entries, and at least one.
        Assert.InRange(news.Count, 1, Tuning.NewsCount);
        Assert.All(news, item => Assert.False(string.IsNullOrWhiteSpace(item.Body)));

        // These two calls return nothing to compare; a refusal would throw and fail the test.
        await player.Backend.WritePlayerEvent("EVENT_GAME_GAME_END", new Dictionary<string, object> { ["a"] = 1 });
        await player.Backend.RegisterForPush("token", sendConfirmation: false, "Push notifications registered successfully");
        Assert.Equal(HttpStatusCode.BadRequest, await StatusOf(() => player.Backend.RegisterForPush("", false, "")));
    }
}
