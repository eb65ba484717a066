using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Server.House;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.House;

/// <summary>A lone player's weeks against the house league, in every weekly contest that crowns a coach.</summary>
public sealed class HouseWeekTests(ServerFixture fixture) : ContestTest(fixture)
{
    /// <summary>The franchise whose house coaches score the least together.</summary>
    private const int Franchise = 0;

    private const int DaysOfAWeek = 7;

    /// <summary>Every franchise but the one whose house coaches lead it without a player.</summary>
    public static TheoryData<int> TrailingFranchises => new(
        Enumerable.Range(0, Tuning.FranchisesCount).Where(franchise => franchise != HouseRoster.LeadingFranchise));

    [Theory]
    [MemberData(nameof(TrailingFranchises))]
    public async Task OneGameOfEachContestTopsNoneOfThemAtTheWeeksEnd(int franchise)
    {
        var player = await PlayerAtTheStartOfAWeek(franchise);

        await VantrelApiHelper.PlayTournamentGame(player.Ticket);
        await VantrelApiHelper.PlayUltimateTeamGame(player.Ticket);
        await VantrelApiHelper.PlayTowerGame(player.Ticket);
        var played = await Account(player);
        Assert.True(played.tournamentPoints > 0 && played.UltimateTeamPoints > 0);

        // A game lost or won: the franchise is held to the worst case, the win.
        Change(session =>
        {
            var account = session.FindAccountByTag(player.Tag)!;
            Tournament.Credit(session, account, Tuning.TournamentWinPoints - account.User.tournamentPoints);
            session.SaveAccount(account);
        });
        var (user, winner) = await AfterTheWeek(player);

        Assert.True(user.tournamentLastPosition > 1);
        Assert.False(user.isFranchiseKing);
        Assert.NotEqual(franchise, winner);
        Assert.False(user.IsUltimateTeamChampion);
        Assert.False(user.isTowerChampion);
    }

    [Fact]
    public async Task APlayerWhoSpendsHisEnergyEveryDayTopsThemAll()
    {
        var player = await PlayerAtTheStartOfAWeek();
        for (var day = 0; day < DaysOfAWeek; day++)
        {
            await PlayAll(EnergyPool.Tournament, () => VantrelApiHelper.PlayTournamentGame(player.Ticket));
            await PlayAll(EnergyPool.Ultimate, () => VantrelApiHelper.PlayUltimateTeamGame(player.Ticket));
            await PlayAll(EnergyPool.Tower, async () =>
            {
                // Every tenth floor asks a choice first; the first option is free.
                if ((await Account(player)).hasTowerChoiceToMake)
                    await VantrelApiHelper.PickTowerBonus(player.Ticket, 0);

                return await VantrelApiHelper.PlayTowerGame(player.Ticket);
            });
            if (day < DaysOfAWeek - 1)
                Fixture.Clock.Advance(TimeSpan.FromDays(1));
        }

        var (user, winner) = await AfterTheWeek(player);

        Assert.Equal(1, user.tournamentLastPosition);
        Assert.True(user.isFranchiseKing);
        Assert.Equal(Franchise, winner);
        Assert.True(user.IsUltimateTeamChampion);
        Assert.True(user.isTowerChampion);
    }

    /// <summary>A player in the franchise, registered for the tournament, a minute into a week that has just begun.</summary>
    private async Task<Player> PlayerAtTheStartOfAWeek(int franchise = Franchise)
    {
        var now = Fixture.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        Fixture.Clock.SetUtcNow(DateTimeOffset.FromUnixTimeMilliseconds(Periods.Current(now).EndMs).AddMinutes(1));
        var player = await MemberOf(franchise);
        Assert.True((await VantrelApiHelper.JoinTournament(player.Ticket))?.success);
        return player;
    }

    private static async Task PlayAll<T>(EnergyPool pool, Func<Task<T>> play)
    {
        for (var game = 0; game < Tuning.Energy(pool).Cap; game++)
            Assert.NotNull(await play());
    }

    /// <summary>The player's account once the week has closed, and the franchise that won its tournament.</summary>
    private async Task<(PellamUser User, int Winner)> AfterTheWeek(Player player)
    {
        var now = Fixture.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        Fixture.Clock.SetUtcNow(DateTimeOffset.FromUnixTimeMilliseconds(Periods.Current(now).EndMs));
        var user = await Account(player);
        return (user, (await VantrelApiHelper.GetTournamentInfo(player.Ticket))!.lastFranchiseWinner);
    }
}
