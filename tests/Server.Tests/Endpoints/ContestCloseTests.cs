/*
 * Checks what passing the end of a week does to the franchise tournament, the tower and the
 * ultimate team contest: who is crowned and paid, and which counters return to zero. Each test
 * writes scores straight into the store through SetUp or Change, lets AfterTheWeek advance the
 * clock and ask the API twice, then compares accounts and inventories with the expected outcome.
 * The clock and the store belong to the fixture, so time moved in a test stays moved. Expected
 * values therefore come from the current state or from Tuning rather than from fixed dates.
 */
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Server.House;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.Endpoints;

/// <summary>Each test drives the server's clock a week on, past the end of the contests' period, and asks twice.</summary>
public sealed class ContestCloseTests(ServerFixture fixture) : GameTest(fixture)
{
    [Fact]
    public async Task TheFranchiseWithTheMostPointsWinsAndItsCoachesWhoTookPartArePaidOnce()
    {
        var (leader, rival, bystander) = (await MemberWithTeam(), await MemberWithTeam(), await MemberWithTeam());
        SetUp(leader, user => (user.franchiseId, user.isRegisteredForTournament, user.tournamentPoints) = (1, true, 30));
        // The rival has to outrank the house coaches yet stay under the leader's 30, or the
        // expected positions 1 and 2 change. At a daily rate of 2.5, a seven-day week would give
        // 17.5, cut to 17, and so 18 points.
        SetUp(rival, user => (user.franchiseId, user.isRegisteredForTournament, user.tournamentPoints) = (2, true, AboveTheHouse(Tuning.HouseDailyTournamentPoints)));
        SetUp(bystander, user => (user.franchiseId, user.isRegisteredForTournament) = (1, true));
        // Points are indexed by franchise id, so franchise 1 leads with 50 against 20 for
        // franchise 2.
        Change(session => session.SaveDocument("tournament", "standings", new TournamentStandings { Points = [0, 50, 20, 0, 0] }));
        // The win count is read beforehand and compared by difference, so wins already in the
        // store do no harm, and a close that ran on both requests would show as two.
        var winsBefore = (await VantrelApiHelper.GetTournamentInfo(leader.Ticket))!.franchisePoints![1].wins;

        var tournament = await AfterTheWeek(() => VantrelApiHelper.GetTournamentInfo(leader.Ticket));

        Assert.Equal(1, tournament?.lastFranchiseWinner);
        Assert.Equal(winsBefore + 1, tournament!.franchisePoints![1].wins);
        // The next tournament starts from nothing but what the house has scored in it so far.
        Assert.All(tournament.franchisePoints, entry => Assert.Equal(HouseTournamentPoints(entry.id), entry.points));

        // The house's coaches all took part, below the two players and above the one who played nothing.
        var last = 3 + HouseRoster.Coaches.Count;
        // Titles and prizes follow the winning franchise, which is why the bystander has both
        // without a point. The king flag goes to the best of a franchise, so the rival holds it in
        // franchise 2 with no title.
        Assert.Equal(
            [(1, false, 1, true, 1), (2, false, 0, true, 0), (last, false, 1, false, 1)],
            await Task.WhenAll(new[] { leader, rival, bystander }.Select(async coach =>
            {
                var user = await Account(coach);
                Assert.Equal((0, false), (user.tournamentPoints, user.isRegisteredForTournament));
                return (user.tournamentLastPosition, user.TournamentHasNotified, user.ContestTitles, user.isFranchiseKing,
                    (await coach.Backend.GetInventory()).Count(item => item.ItemId == Tuning.ContestWinnerPrize));
            })));

        // A week in which no player took part pays and crowns none of them.
        await AfterTheWeek(() => VantrelApiHelper.GetTournamentInfo(leader.Ticket));
        var later = await Account(leader);
        // The title count lasts while the crown lapses, and the inventory still holds the one
        // prize from the first week.
        Assert.Equal((1, false), (later.ContestTitles, later.isFranchiseKing));
        Assert.Single(await leader.Backend.GetInventory());
    }

    [Fact]
    public async Task TheHighestClimberIsTowerChampionUntilNextWeeksAndEveryoneStartsAgain()
    {
        var (climber, follower, idle) = (await MemberWithTeam(), await MemberWithTeam(), await MemberWithTeam());
        // Money and the pending choice are set as well as the level, to show that the close clears
        // all three.
        SetUp(climber, user => (user.towerLevel, user.towerMoney, user.hasTowerChoiceToMake) = (12, 30, true));
        SetUp(follower, user => user.towerLevel = AboveTheHouse(Tuning.HouseDailyTowerFloors));

        await AfterTheWeek(() => VantrelApiHelper.GetTowerData(climber.Ticket));

        // A coach who climbed no floor gets position -1 and counts as already notified, whereas
        // the two who climbed have a result still to be told.
        Assert.Equal(
            [(1, false, true, 1, 1), (2, false, false, 0, 0), (-1, true, false, 0, 0)],
            await Task.WhenAll(new[] { climber, follower, idle }.Select(async coach =>
            {
                var user = await Account(coach);
                Assert.Equal((0, 0, false), (user.towerLevel, user.towerMoney, user.hasTowerChoiceToMake));
                return (user.towerLastPosition, user.TowerHasNotified, user.isTowerChampion, user.TowerTitles,
                    (await coach.Backend.GetInventory()).Count);
            })));
        Assert.Equal(0, (await VantrelApiHelper.GetTowerData(climber.Ticket))?.CurrentLevel?.Id);

        // The follower climbs again while the first champion stays at 0, so the crown has to
        // change hands and cannot merely be kept.
        SetUp(follower, user => user.towerLevel = AboveTheHouse(Tuning.HouseDailyTowerFloors));
        await AfterTheWeek(() => VantrelApiHelper.GetTowerData(follower.Ticket));
        Assert.Equal((false, true), ((await Account(climber)).isTowerChampion, (await Account(follower)).isTowerChampion));
    }

    [Fact]
    public async Task TheBestDamageDealerIsChampionAndSignsALegendAndANewClubArrivesAtFullHealth()
    {
        var (best, other) = (await MemberWithTeam(), await MemberWithTeam());
        SetUp(best, user => user.UltimateTeamPoints = 200);
        SetUp(other, user => user.UltimateTeamPoints = 50);
        var week = Periods.Current(Fixture.Clock.GetUtcNow().ToUnixTimeMilliseconds()).Index;
        // The opponent is stored under its period index with no health left. Had it been carried
        // into the next week, the answer would show 0 instead of Tuning.UltimateTeamHealth.
        Change(session => session.SaveDocument("ultimate", week.ToString(System.Globalization.CultureInfo.InvariantCulture),
            new UltimateOpponent { PeriodIndex = week, RemainingHealth = 0 }));

        var team = await AfterTheWeek(() => VantrelApiHelper.GetUltimateTeam(other.Ticket));

        Assert.Equal((Tuning.UltimateTeamHealth, 0), (team?.RemainingHealthPoints, team?.UltimateTeamPoints));
        var (champion, beaten) = (await Account(best), await Account(other));
        Assert.Equal((true, 1, 0), (champion.IsUltimateTeamChampion, champion.UltimateTeamTitles, champion.UltimateTeamPoints));
        Assert.Equal((false, 0), (beaten.IsUltimateTeamChampion, beaten.UltimateTeamTitles));
        Assert.Equal(Tuning.UltimateTeamPrize, Assert.Single(await best.Backend.GetInventory()).ItemId);
        Assert.Empty(await other.Backend.GetInventory());
    }

    /// <summary>Moves the clock past the period's end and asks twice; the second answer is the one returned.</summary>
    private async Task<T?> AfterTheWeek<T>(Func<Task<T?>> ask)
    {
        Fixture.Clock.Advance(TimeSpan.FromMilliseconds(Tuning.PeriodMs));
        await ask();
        return await ask();
    }

    /// <summary>More than the keenest house coach scores in a whole week at a daily rate.</summary>
    private static int AboveTheHouse(double houseDaily) => 1 + (int)(houseDaily * Tuning.PeriodMs / Tuning.DayMs);

    /// <summary>
    /// The new tournament is already under way when it is read, so its expected standing is the sum
    /// of what the franchise's house accounts hold at that moment.
    /// </summary>
    private int HouseTournamentPoints(int franchise) => Fixture.Server.Store.Read(session => session.ListHouseAccounts()
        .Where(account => account.User.franchiseId == franchise)
        .Sum(account => account.User.tournamentPoints));

    /// <summary>
    /// Finds, changes and saves the account within one store session. The tag must belong to an
    /// existing account.
    /// </summary>
    private void SetUp(Player coach, Action<PellamUser> change) => Change(session =>
    {
        var account = session.FindAccountByTag(coach.Tag)!;
        change(account.User);
        session.SaveAccount(account);
    });
}
