using System.Net;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.Endpoints;

public sealed class RoadTripTests(ServerFixture fixture) : ContestTest(fixture)
{
    private static readonly MpRoadTripMetadatas Stops = JsonConverter.FromResFile<MpRoadTripMetadatas>("Data/mp_road_trips");

    [Fact]
    public async Task TheStopIsATownOfTheGamesListWithFiveStandingsInFranchiseOrder()
    {
        var player = await MemberOf(franchiseId: 2);
        var trip = await VantrelApiHelper.GetRoadTripInfo(player.Ticket);

        Assert.NotNull(trip);
        Assert.True(trip.IsEnabled);
        Assert.Equal(Stops.ListMetadatas[trip.CurrentTripId].Name, trip.City);
        Assert.Equal(Stops.ListMetadatas[trip.CurrentTripId].modifiers, trip.modifiers);
        Assert.InRange(trip.modifiers, -1, Enum.GetValues<GameModifier>().Length - 1);
        Assert.Equal([0, 1, 2, 3, 4], trip.ListFranchisePoints!.Select(standing => standing.id));
        Assert.Equal([1, 2, 3, 4, 5], trip.ListFranchisePoints!.Select(standing => standing.ranking).Order());
        Assert.True(trip.endDate > Fixture.Clock.GetUtcNow().ToUnixTimeMilliseconds());
        Assert.Equal(Tuning.SabotagePrice, trip.SabotagePrice);
    }

    [Fact]
    public async Task AGameCostsRoadEnergyAndPaysTheCoachHisFranchiseAndHisTier()
    {
        var player = await MemberOf(franchiseId: 1);
        var before = await Account(player);
        var standing = (await VantrelApiHelper.GetRoadTripInfo(player.Ticket))!.GetFranchiseRanking(1)!.points;

        var game = await VantrelApiHelper.PlayRoadTripGame(player.Ticket);

        Assert.NotNull(game);
        var (points, karma) = game.IsPlayerWin()
            ? (Tuning.RoadWinPoints, Tuning.RoadWinKarma)
            : (Tuning.RoadLossPoints, Tuning.RoadLossKarma);
        Assert.Equal(points, game.EarnedPoints);
        var after = await Account(player);
        Assert.Equal(
            (before.RoadTripEnergy - 1, before.RoadTripPoints + points, before.Karma + karma),
            (after.RoadTripEnergy, after.RoadTripPoints, after.Karma));
        Assert.True((await VantrelApiHelper.GetRoadTripInfo(player.Ticket))!.GetFranchiseRanking(1)!.points >= standing + points);


        Edit(player, account => account.User.RoadTripPoints = 95);
        var next = (await VantrelApiHelper.PlayRoadTripGame(player.Ticket))!;
        Assert.Equal((95 + next.EarnedPoints) / Tuning.RoadPointsPerTier, (await Account(player)).RoadTripTiers);
    }

    [Fact]
    public async Task AGameNeedsAFranchiseAndEnergy()
    {
        var stray = await MemberWithTeam();
        var tired = await MemberOf(franchiseId: 0);
        Edit(tired, account => account.User.RoadTripEnergy = 0);
        var image = StoreImage();

        Assert.Equal(HttpStatusCode.Forbidden, await StatusOf(() => VantrelApiHelper.PlayRoadTripGame(stray.Ticket)));
        Assert.Equal(HttpStatusCode.Forbidden, await StatusOf(() => VantrelApiHelper.PlayRoadTripGame(tired.Ticket)));
        Assert.Equal(image, StoreImage());
    }

    [Fact]
    public async Task TheFranchiseThatScoresMostTakesTheTownFromItsOwnerAndTheStopStartsAgain()
    {
        var (first, second) = (await MemberOf(franchiseId: 3), await MemberOf(franchiseId: 4));
        var town = (await VantrelApiHelper.GetRoadTripInfo(first.Ticket))!;
        Win(first);
        await NextWeeks(first, 1);

        var taken = (await VantrelApiHelper.GetRoadTripInfo(first.Ticket))!;
        Assert.Contains(town.City!, taken.ownedByGalactic);
        Assert.Equal(3, taken.lastFranchiseWinner);
        Assert.Equal(1, taken.GetFranchiseRanking(3)!.wins);
        Assert.Equal((0, 0), ((await Account(first)).RoadTripPoints, (await Account(first)).RoadTripTiers));

        // Back in the same town a whole tour later, the other franchise takes it over.
        await NextWeeks(first, Stops.ListMetadatas.Count - 1);
        Assert.Equal(town.City, (await VantrelApiHelper.GetRoadTripInfo(first.Ticket))!.City);
        Win(second);
        await NextWeeks(first, 1);

        var retaken = (await VantrelApiHelper.GetRoadTripInfo(first.Ticket))!;
        Assert.Contains(town.City!, retaken.ownedByThunder);
        Assert.DoesNotContain(town.City!, retaken.ownedByGalactic ?? "");
    }

    private void Win(Player player) => Change(session =>
    {
        var account = session.FindAccountByTag(player.Tag)!;
        RoadTrip.Credit(session, account, 100_000);
        session.SaveAccount(account);
    });

    private async Task NextWeeks(Player player, int weeks)
    {
        Fixture.Clock.Advance(TimeSpan.FromMilliseconds(Tuning.PeriodMs * weeks));
        await VantrelApiHelper.GetUserAccount(player.Ticket);
    }
}
