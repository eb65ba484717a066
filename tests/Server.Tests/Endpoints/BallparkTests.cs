/*
 * Tests the ballpark and live-event calls of the game API: creating a park, upgrading buildings,
 * attacking rivals, and playing event games for points and prizes. Time moves by advancing the
 * fixture's clock, and the following request shows what has fallen due. Refusals are checked by
 * comparing StoreImage before and after, so an image is taken only once the setup has finished
 * writing. ParkOwner and EditPark bring players and parks into the state that a test needs.
 */
using System.Net;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.Endpoints;

public sealed class BallparkTests(ServerFixture fixture) : ContestTest(fixture)
{
    [Fact]
    public async Task AParkIsCreatedOnceAtLevelOneWithThreeBuildings()
    {
        var player = await MemberWithTeam();
        // Having no park yet is an answer with success false, not an HTTP error.
        Assert.False((await VantrelApiHelper.GetBallpark(player.Ticket))?.success);

        Assert.True((await VantrelApiHelper.CreateBallpark(player.Ticket, "Riverside Park"))?.success);
        // Taken between the two creations, so the equality below shows that the second one wrote
        // nothing, not even the new name.
        var image = StoreImage();
        Assert.False((await VantrelApiHelper.CreateBallpark(player.Ticket, "Second Park"))?.success);
        Assert.Equal(image, StoreImage());

        var park = (await VantrelApiHelper.GetBallpark(player.Ticket))!;
        Assert.True(park.success);
        Assert.Equal(("Riverside Park", player.Tag, Tuning.ParkStartGold), (park.Name, park.GamerTag, park.Gold));
        Assert.Equal([1, 1, 1], park.BuildingLevels);
        Assert.Equal((1, 1, 1), (park.BallparkLevel, park.FanClubLevel, park.ScoutingLevel));
        Assert.All(
            new[] { park.BallparkMetadatas, park.FanClubMetadatas, park.ScoutingMetadatas },
            metadata => Assert.Equal((Ballparks.UpgradeCost(1), Tuning.ParkMaxLevel), (metadata!.UpgradeCost, metadata.MaxLevel)));
    }

    /// <summary>
    /// The limit is 40 UTF-16 units. The first name is cut to exactly 40. The second has 39 letters
    /// and a symbol of two units, 41 in all; a cut at 40 would split the pair, so the whole symbol
    /// goes. The third, with 32, stays as it is. The last has nothing printable left and falls
    /// back.
    /// </summary>
    [Theory]
    [InlineData("A name far too long for the sign over the gate, and longer", "A name far too long for the sign over th")]
    [InlineData("Thirty-nine letters in a row, or nearly\U0001F3DF", "Thirty-nine letters in a row, or nearly")]
    [InlineData("Wandering Woolly Mammoth Stadium", "Wandering Woolly Mammoth Stadium")]
    [InlineData("  \u0007  ", null)]
    public async Task ANameIsCutRatherThanRefused(string sent, string? kept)
    {
        var player = await MemberWithTeam();
        Assert.True((await VantrelApiHelper.CreateBallpark(player.Ticket, sent))?.success);

        var park = (await VantrelApiHelper.GetBallpark(player.Ticket))!;
        // A null in the data stands for the fallback name, made of the team's city and "Park".
        Assert.Equal(kept ?? (await Account(player)).TeamCity + " Park", park.Name);
    }

    [Fact]
    public async Task OneBuildingAtATimeIsUpgradedForGoldAndFinishedOnTheFirstLookAfterItsEnd()
    {
        var player = await ParkOwner();
        var image = StoreImage();
        // The valid building ids are 0 to 2; these are the nearest values outside on either side.
        foreach (var building in new[] { -1, 3 })
            Assert.False((await VantrelApiHelper.BuildBuilding(player.Ticket, building))?.success);

        Assert.Equal(image, StoreImage());

        var building1 = (await VantrelApiHelper.BuildBuilding(player.Ticket, MpBallpark.FanClubBuildingId))!;
        // The gold is taken when the upgrade starts, not when it ends.
        Assert.Equal((true, 1, Tuning.ParkStartGold - Ballparks.UpgradeCost(1)), (building1.IsBuilding, building1.BuildingId, building1.Gold));
        Assert.False((await VantrelApiHelper.BuildBuilding(player.Ticket, 2))?.success);

        // Advances exactly to the end of an upgrade from level 1, so the end itself already counts
        // as finished. No further build request is made; reading the park completes the upgrade.
        Fixture.Clock.Advance(TimeSpan.FromMilliseconds(Tuning.ParkUpgradeMsPerLevel));
        var built = (await VantrelApiHelper.GetBallpark(player.Ticket))!;
        Assert.Equal((false, 2, 2), (built.IsBuilding, built.FanClubLevel, built.BuildingLevels![1]));

        // Gold comes in by the hour: the park's level, and a tenth more for each fan-club level.
        Fixture.Clock.Advance(TimeSpan.FromHours(10));
        // The earlier reading is the baseline, so only these ten hours count. With the park at
        // level 1 and the fan club at level 2, an hour brings ParkGoldPerLevelHour times 120 /
        // 100.
        var paid = (await VantrelApiHelper.GetBallpark(player.Ticket))!;
        Assert.Equal(built.Gold + 10 * Tuning.ParkGoldPerLevelHour * 120 / 100, paid.Gold);
        Assert.Equal(Tuning.ParkGoldPerLevelHour * 120 / 100, paid.BallparkMetadatas!.GoldGeneration);
    }

    [Fact]
    public async Task AnUpgradeNeedsTheGoldAndAMissingLevel()
    {
        var (poor, top, parkless) = (await ParkOwner(), await ParkOwner(), await MemberWithTeam());
        // One gold short of the price, the closest case that must be refused.
        EditPark(poor, park => park.Gold = Ballparks.UpgradeCost(1) - 1);
        EditPark(top, park => park.Levels[0] = Tuning.ParkMaxLevel);
        // Both edits write to the store, so the image has to come after them.
        var image = StoreImage();

        Assert.False((await VantrelApiHelper.BuildBuilding(poor.Ticket, 0))?.success);
        Assert.False((await VantrelApiHelper.BuildBuilding(top.Ticket, 0))?.success);
        Assert.False((await VantrelApiHelper.BuildBuilding(parkless.Ticket, 0))?.success);
        Assert.Equal(image, StoreImage());
    }

    [Fact]
    public async Task OpponentsAreOtherParksAndAnAttackIsReadyAfterTheTrip()
    {
        var player = await ParkOwner();
        var opponents = (await VantrelApiHelper.GetOpponents(player.Ticket))!;
        Assert.InRange(opponents.Count, 1, Tuning.ParkOpponentsCount);
        Assert.All(opponents, opponent => Assert.NotEqual(player.Tag, opponent.GamerTag));
        Assert.All(opponents, opponent => Assert.False(string.IsNullOrEmpty(opponent.DistanceLabel)));

        var image = StoreImage();
        // His own park is no target, and neither is a tag that belongs to nobody; neither attempt
        // may leave an attack behind.
        Assert.False((await VantrelApiHelper.StartAttack(player.Ticket, player.Tag))?.success);
        Assert.False((await VantrelApiHelper.StartAttack(player.Ticket, "ZZZZZZZ"))?.success);
        Assert.Equal(image, StoreImage());

        var attacking = (await VantrelApiHelper.StartAttack(player.Ticket, opponents[0].GamerTag!))!;
        var now = Fixture.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        Assert.Equal((opponents[0].GamerTag, opponents[0].Name), (attacking.AttackTag, attacking.AttackName));
        // For a new park, with its buildings at level 1, the trip takes 90 percent of
        // ParkAttackDelayMs.
        Assert.Equal(now + Tuning.ParkAttackDelayMs * 90 / 100, attacking.AttackTime);
        Assert.Equal(opponents[0].Name, (await VantrelApiHelper.GetBallpark(player.Ticket))!.AttackName);
        // A different rival is chosen, so the refusal comes from the attack already under way.
        Assert.False((await VantrelApiHelper.StartAttack(player.Ticket, opponents[1].GamerTag!))?.success);
    }

    [Fact]
    public async Task AReadyAttackIsPlayedForFreeAndPaysTheParkAndTheEvent()
    {
        var player = await ParkOwner();
        var target = (await VantrelApiHelper.GetOpponents(player.Ticket))![0];
        await VantrelApiHelper.StartAttack(player.Ticket, target.GamerTag!);
        // The full delay is longer than the 90 percent that the trip takes, so the attack is
        // certainly ready.
        Fixture.Clock.Advance(TimeSpan.FromMilliseconds(Tuning.ParkAttackDelayMs));
        // Both readings follow the advance, because the park earns gold during the trip; taken
        // earlier, that income would be mixed with the attack's pay.
        var (before, park) = (await Account(player), (await VantrelApiHelper.GetBallpark(player.Ticket))!);

        // The same call plays an ordinary event game; with an attack ready, the visitors are the
        // target's club and no energy is spent.
        var game = (await VantrelApiHelper.PlayLiveEventGame(player.Ticket))!;

        var targetsClub = Fixture.Server.Store.Read(session => session.FindAccountByTag(target.GamerTag!))!.User;
        Assert.Equal((targetsClub.TeamCity, targetsClub.TeamName), (game.visitorTeamCity, game.visitorTeamName));
        var after = await Account(player);
        Assert.Equal(before.LiveEventEnergy, after.LiveEventEnergy);
        Assert.Equal(before.LiveEventPoints + game.EarnedPoints, after.LiveEventPoints);
        var paid = (await VantrelApiHelper.GetBallpark(player.Ticket))!;
        // An empty tag means that the attack is used up.
        Assert.Equal("", paid.AttackTag);
        // A win pays gold for each level of the target's park, while a loss pays a fixed amount.
        var (points, gold) = game.IsPlayerWin()
            ? (Tuning.ParkAttackWinPoints, Tuning.ParkAttackWinGoldPerLevel * target.BallparkLevel)
            : (Tuning.ParkAttackLossPoints, Tuning.ParkAttackLossGold);
        Assert.Equal((park.Points + points, park.Gold + gold), (paid.Points, paid.Gold));
    }

    [Fact]
    public async Task AnEventGameCostsEnergyAndScoresByTheEventsSettings()
    {
        var player = await MemberWithTeam();
        var before = await Account(player);

        var game = (await VantrelApiHelper.PlayLiveEventGame(player.Ticket))!;

        var liveEvent = LiveEventPlay.Current(Fixture.Clock.GetUtcNow().ToUnixTimeMilliseconds());
        // The player's club is the home side, so its score is passed as the runs for.
        Assert.Equal(LiveEventPlay.Points(liveEvent, game.homeTeamScore, game.visitorTeamScore), game.EarnedPoints);
        Assert.Equal((before.LiveEventEnergy - 1, before.LiveEventPoints + game.EarnedPoints), (game.LiveEventEnergy, game.LiveEventPoints));
        Assert.Equal((game.LiveEventEnergy, game.LiveEventPoints), ((await Account(player)).LiveEventEnergy, (await Account(player)).LiveEventPoints));

        // With no energy left the call answers Forbidden as an HTTP status, unlike the park calls,
        // which answer with success false.
        Edit(player, account => account.User.LiveEventEnergy = 0);
        var image = StoreImage();
        Assert.Equal(HttpStatusCode.Forbidden, await StatusOf(() => VantrelApiHelper.PlayLiveEventGame(player.Ticket)));
        Assert.Equal(image, StoreImage());
    }

    /// <summary>
    /// Each sum shows its parts: 30 for the side ahead or 10 otherwise, and 2 for each run scored,
    /// so 3-2 gives 30 + 6 = 36. The 4-0 game adds 15 and the 12-3 game 20. A scoreless draw leaves
    /// the 10 alone. Current(0) fixes the event whose settings these numbers belong to.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 30 + 6)]
    [InlineData(4, 0, 30 + 8 + 15)]
    [InlineData(12, 3, 30 + 24 + 20)]
    [InlineData(2, 5, 10 + 4)]
    [InlineData(0, 0, 10)]
    public void EventPointsAreTheBonusesAndAShareOfTheRuns(int runsFor, int runsAgainst, int points) =>
        Assert.Equal(points, LiveEventPlay.Points(LiveEventPlay.Current(0), runsFor, runsAgainst));

    [Fact]
    public async Task TheTitleDataHoldsTheRunningEventAndItsWinnerTakesThePrize()
    {
        var player = await NewMember();
        var liveEvent = JsonConverter.FromJson<LiveEvent>((await player.Backend.GetTitleData())["mp_live_event"]);
        var now = Fixture.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        // endDateTs is in seconds and the clock in milliseconds. The running event must end after
        // now, and no more than one period ahead.
        Assert.InRange(liveEvent.endDateTs * 1000 - now, 1, Tuning.PeriodMs);
        Assert.Equal(LiveEventPlay.Current(now).MaxEnergy, liveEvent.MaxEnergy);

        // A score meant to be out of reach of the other players, so that this one wins.
        Edit(player, account => account.User.LiveEventPoints = 1_000_000);
        Fixture.Clock.Advance(TimeSpan.FromMilliseconds(liveEvent.endDateTs * 1000 - now));
        // The only request between the event's end and the checks, so by its answer the points
        // must be reset and the prize handed out.
        await VantrelApiHelper.GetUserAccount(player.Ticket);

        Assert.Equal(0, (await Account(player)).LiveEventPoints);
        var prize = Assert.Single(await player.Backend.GetInventory(), item => item.ItemId == Tuning.LiveEventPrize);

        // The screen shows the label as the prize, so it must read as the item that the winner was given.
        var definition = Assert.Single(await player.Backend.GetCatalogItems(null), item => item.ItemId == prize.ItemId);
        Assert.StartsWith(definition.DisplayName + ":", liveEvent.RewardLabel, StringComparison.Ordinal);
        var next = JsonConverter.FromJson<LiveEvent>((await player.Backend.GetTitleData())["mp_live_event"]);
        Assert.True(next.endDateTs > liveEvent.endDateTs);
    }

    [Fact]
    public async Task ConsecutivePeriodsTakeTurnsThroughFourDifferentEventsEachStartedWithItsOwnEnergy()
    {
        var player = await NewMember();
        var seen = new List<LiveEvent>();
        // Four periods show the different events, and the fifth shows that the cycle starts again.
        for (var period = 0; period < 5; period++)
        {
            var liveEvent = JsonConverter.FromJson<LiveEvent>((await player.Backend.GetTitleData())["mp_live_event"]);
            seen.Add(liveEvent);
            Assert.All(liveEvent.Modifiers!, modifier => Assert.True(Enum.IsDefined((GameModifier)modifier)));
            // Holds for the new member and after each change of event: the energy is filled to the
            // cap of the event now running, not the last one.
            Assert.Equal(liveEvent.MaxEnergy, (await Account(player)).LiveEventEnergy);

            var now = Fixture.Clock.GetUtcNow().ToUnixTimeMilliseconds();
            Fixture.Clock.Advance(TimeSpan.FromMilliseconds(liveEvent.endDateTs * 1000 - now));
            await VantrelApiHelper.GetUserAccount(player.Ticket);
        }

        var week = seen.Take(4).ToList();
        Assert.Equal(4, week.Select(shown => shown.Name).Distinct().Count());
        Assert.Equal(4, week.Select(shown => shown.Description).Distinct().Count());
        Assert.Equal(4, week.Select(shown => shown.Color).Distinct().Count());
        Assert.Equal(4, week.Select(shown => shown.MaxEnergy).Distinct().Count());
        // The modifiers are joined to text because Distinct would compare the lists by reference
        // and find them different even with equal contents.
        Assert.Equal(4, week.Select(shown => string.Join(",", shown.Modifiers!)).Distinct().Count());
        Assert.Equal(seen[0].Name, seen[4].Name);
        // The event comes back under its name but with a new id, so two runs of it can be told
        // apart.
        Assert.NotEqual(seen[0].Id, seen[4].Id);
    }

    [Fact]
    public async Task ARivalParkLiesAsFarAwayAsItsCityAndACityOfNoMapShowsNoDistance()
    {
        // Far from every other park's points, so that these rivals are the nearest.
        const int Points = 987_654;
        (string City, string? Label)[] rivals =
            [("Vancouver", "261 mi"), ("Phoenix", "1,005 mi"), ("Halifax", "2,817 mi"), ("Cloud Cuckoo Land", null)];
        var player = await ParkOwner();
        Edit(player, account => account.User.TeamCity = "Portland");
        // The player gets the same points as the rivals below, which puts them at no distance from
        // him in points.
        EditPark(player, park => park.Points = Points);
        List<string> tags = [];
        // Tags are added in the order of the rivals, so the two lists match by index in the final
        // comparison.
        foreach (var (city, _) in rivals)
        {
            var rival = await ParkOwner();
            Edit(rival, account => account.User.TeamCity = city);
            EditPark(rival, park => park.Points = Points);
            tags.Add(rival.Tag);
        }

        // Keyed by tag because the order of the answer does not matter here; a rival who was not
        // offered makes the lookup below throw.
        var shown = (await VantrelApiHelper.GetOpponents(player.Ticket))!.ToDictionary(park => park.GamerTag!, park => park.DistanceLabel);

        Assert.Equal(rivals.Select(rival => rival.Label), tags.Select(tag => shown[tag]));
    }

    /// <summary>
    /// A member with a team and a new park, named after his tag so that parks differ.
    /// </summary>
    private async Task<Player> ParkOwner()
    {
        var player = await MemberWithTeam();
        Assert.True((await VantrelApiHelper.CreateBallpark(player.Ticket, "Park " + player.Tag))?.success);
        return player;
    }

    /// <summary>
    /// Changes a park in the store directly, past the rules of the API. The document's key is the
    /// identity id as invariant text, and the player must already have a park, or the change is
    /// handed null.
    /// </summary>
    private void EditPark(Player player, Action<ParkState> change) => Change(session =>
    {
        var id = session.FindAccountByTag(player.Tag)!.IdentityId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var park = session.FindDocument<ParkState>("ballpark", id)!;
        change(park);
        session.SaveDocument("ballpark", id, park);
    });
}
