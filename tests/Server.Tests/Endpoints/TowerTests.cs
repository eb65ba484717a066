/*
 * Checks the climb up the tower in two layers: three tests go through the API with a stored coach,
 * while the last two call Tower.Climb on an account in memory, where no game's result is left to
 * chance. A win raises the floor by one and pays money, a loss does neither, and both cost one
 * energy. Reaching certain floors sets hasTowerChoiceToMake, which blocks further games until
 * PickTowerBonus has taken its price from the tower money.
 */
using System.Net;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.Endpoints;

public sealed class TowerTests(ServerFixture fixture) : GameTest(fixture)
{
    [Fact]
    public async Task TheTowerShowsTheSameClubOnAFloorUntilTheWeekEnds()
    {
        var coach = await MemberWithTeam();

        var tower = await VantrelApiHelper.GetTowerData(coach.Ticket);

        Assert.NotNull(tower);
        Assert.True(tower.IsEnabled);
        Assert.Equal(Periods.Current(Fixture.Clock.GetUtcNow().ToUnixTimeMilliseconds()).EndMs, tower.EndTowerModeTs);
        Assert.Equal((0, 1), (tower.CurrentLevel?.Id, tower.NextLevel?.Id));
        Assert.All(new[] { tower.CurrentLevel!.TeamCity, tower.CurrentLevel.TeamName, tower.CurrentLevel.TeamLogo },
            text => Assert.False(string.IsNullOrEmpty(text)));
        Assert.Equal(JsonConverter.ToJson(tower.CurrentLevel), JsonConverter.ToJson((await VantrelApiHelper.GetTowerData(coach.Ticket))!.CurrentLevel));
    }

    [Fact]
    public async Task AWinClimbsOneFloorAndEveryGameCostsOneEnergy()
    {
        var coach = await MemberWithTeam();
        var floor = (await VantrelApiHelper.GetTowerData(coach.Ticket))!.CurrentLevel!;
        for (var energy = Tuning.Energy(EnergyPool.Tower).Cap; energy > 0; energy--)
        {
            var before = await Account(coach);
            var game = await VantrelApiHelper.PlayTowerGame(coach.Ticket);
            var after = await Account(coach);

            Assert.Equal((floor.TeamCity, floor.TeamName), (game?.visitorTeamCity, game?.visitorTeamName));
            var climbed = game!.IsPlayerWin() ? 1 : 0;
            Assert.Equal(
                (before.towerLevel + climbed, before.towerMoney + climbed * Tuning.TowerWinMoney, energy - 1),
                (after.towerLevel, after.towerMoney, after.towerEnergy));
            // Read again after each game: a win brings the next floor's club, a loss leaves the
            // same one, and the next game must be against whichever is shown.
            floor = (await VantrelApiHelper.GetTowerData(coach.Ticket))!.CurrentLevel!;
        }

        var stored = JsonConverter.ToJson(Stored(coach));
        Assert.Equal(HttpStatusCode.Forbidden, await StatusOf(() => VantrelApiHelper.PlayTowerGame(coach.Ticket)));
        Assert.Equal(stored, JsonConverter.ToJson(Stored(coach)));
    }

    [Fact]
    public async Task APendingChoiceBlocksTheClimbUntilAnOptionIsPaidFor()
    {
        var coach = await MemberWithTeam();
        var untouched = JsonConverter.ToJson(Stored(coach));
        await AssertBonusRefused(coach, option: 0);
        Assert.Equal(untouched, JsonConverter.ToJson(Stored(coach)));

        Change(session =>
        {
            // Floor 9 is the first on which a win leaves a choice open. It is set by hand, since
            // getting there takes nine wins.
            var account = session.FindAccountByTag(coach.Tag)!;
            (account.User.towerLevel, account.User.towerMoney, account.User.hasTowerChoiceToMake) = (9, 50, true);
            session.SaveAccount(account);
        });
        var pending = JsonConverter.ToJson(Stored(coach));
        Assert.Equal(HttpStatusCode.Conflict, await StatusOf(() => VantrelApiHelper.PlayTowerGame(coach.Ticket)));
        // With 50 in hand the multiplier is refused, and the other two values lie just outside the
        // price list.
        foreach (var option in new[] { (int)TowerBonus.MoneyMultiplier, -1, Tuning.TowerBonusPrices.Count })
            await AssertBonusRefused(coach, option);

        Assert.Equal(pending, JsonConverter.ToJson(Stored(coach)));

        var bonus = await VantrelApiHelper.PickTowerBonus(coach.Ticket, (int)TowerBonus.Energy);

        var cap = Tuning.Energy(EnergyPool.Tower).Cap;
        Assert.NotNull(bonus);
        // The price of Energy is entry 1 of the list. The bonus goes on top of a full pool, so the
        // energy ends above its cap.
        Assert.Equal(
            (true, false, Tuning.TowerBonusEnergy, 0, 50 - Tuning.TowerBonusPrices[1], cap + Tuning.TowerBonusEnergy),
            (bonus.success, bonus.Error, bonus.EnergyBonus, bonus.Multiplier, bonus.TowerMoney, bonus.TowerEnergy));
        Assert.False((await Account(coach)).hasTowerChoiceToMake);
        Assert.NotNull(await VantrelApiHelper.PlayTowerGame(coach.Ticket));
    }

    /// <summary>
    /// Floors count from 0, so the tenth has id 9 and the twentieth 19. Going from 9 to 10 asks
    /// nothing, as the choice belongs to arriving at 9.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(8, 9, true)]
    [InlineData(9, 10, false)]
    [InlineData(18, 19, true)]
    public void AWinAsksAChoiceOnReachingEveryTenthFloor(int floor, int next, bool asks)
    {
        var account = new AccountState { User = { towerLevel = floor } };
        Tower.Climb(account);
        Assert.Equal((next, asks, Tuning.TowerWinMoney), (account.User.towerLevel, account.User.hasTowerChoiceToMake, account.User.towerMoney));
    }

    [Fact]
    public void TheMoneyMultiplierLastsItsFloors()
    {
        // Each climb uses up one of the two boosted floors, so the first two pay double and the
        // third pays the plain amount.
        var account = new AccountState { TowerBoost = { Multiplier = 2, FloorsLeft = 2 } };
        var money = new List<int>();
        for (var floor = 0; floor < 3; floor++)
        {
            var before = account.User.towerMoney;
            Tower.Climb(account);
            money.Add(account.User.towerMoney - before);
        }

        Assert.Equal([2 * Tuning.TowerWinMoney, 2 * Tuning.TowerWinMoney, Tuning.TowerWinMoney], money);
    }

    /// <summary>
    /// Only the reply is checked here. Callers compare the stored account themselves, so that one
    /// snapshot can cover several refusals.
    /// </summary>
    private static async Task AssertBonusRefused(Player coach, int option)
    {
        var reply = await VantrelApiHelper.PickTowerBonus(coach.Ticket, option);
        Assert.NotNull(reply);
        Assert.Equal((false, true), (reply.success, reply.Error));
        Assert.False(string.IsNullOrEmpty(reply.message));
    }
}
