using System.Text.RegularExpressions;
using Orbellic.Online.Api;
using Orbellic.Server.House;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.House;

public sealed partial class HouseLeagueTests(ServerFixture fixture) : GameTest(fixture)
{
    [Fact]
    public async Task TheHouseLeagueIsSeededOnceOverEveryLeagueAndFranchiseWithPlayableClubs()
    {
        // A second server on the same store finds the league there and seeds nothing more.
        await using (await GameServer.Start(new ServerOptions { DataFolder = Fixture.Folder, Clock = Fixture.Clock, IsEmbedded = true }))
        {
        }

        var house = Fixture.Server.Store.Read(session => session.ListHouseAccounts());
        Assert.Equal(HouseRoster.Coaches.Count, house.Count);
        Assert.InRange(house.Count, 25, 35);
        Assert.All(house, account => Assert.Matches(HouseTag(), account.User.gamerTag));
        Assert.All(house, account => Assert.Contains(account.User.gamerTag!, character => character is > 'F' and <= 'Z'));
        Assert.Equal([0, 1, 2, 3, 4], house.Select(account => account.User.leagueIndex).Distinct().Order());
        Assert.Equal([0, 1, 2, 3, 4], house.Select(account => account.User.franchiseId).Distinct().Order());
        Assert.All(house, account => Lineups.Read(Fixture.Server.Store.Read(session => session.FindLineup(account.IdentityId))));

        var titleData = await (await NewPlayer()).Backend.GetTitleData();
        var practice = new[] { "mp_practice_bronze", "mp_practice_silver", "mp_practice_gold", "mp_practice_platinium" }
            .Select(key => titleData[key]);
        Assert.All(practice, tag => Assert.Contains(house, account => account.User.gamerTag == tag && account.User.HasTeam));

        var player = await MemberWithTeam();
        var friendly = await VantrelApiHelper.PlayFriendlyGame(player.Ticket, titleData["mp_practice_bronze"]);
        Assert.NotNull(friendly?.visitorTeam?.teamJson);
    }

    [Fact]
    public async Task EachFranchiseHasTwoHouseGuildsOneOpenWithRoom()
    {
        var player = await MemberWithTeam();
        var guilds = await VantrelApiHelper.GetGuildsLeaderboards(player.Ticket) ?? [];
        for (var franchise = 0; franchise < 5; franchise++)
        {
            var own = guilds.Where(guild => guild.FranchiseId == franchise && guild.UsersCount >= 2).ToList();
            Assert.True(own.Count >= 2);
            Assert.Contains(own, guild => guild.IsOpenToCandidates && guild.UsersCount < 5);
        }

        Assert.All(guilds, guild => Assert.True(guild.success));
    }

    [Fact]
    public async Task HousePointsGrowWithTheClockSlowerThanADailyPlayer()
    {
        var player = await MemberWithTeam();
        Fixture.Clock.Advance(TimeSpan.FromDays(1));
        await VantrelApiHelper.GetUserAccount(player.Ticket);
        var before = await Board(player);

        Fixture.Clock.Advance(TimeSpan.FromDays(1));
        await VantrelApiHelper.GetUserAccount(player.Ticket);
        var after = await Board(player);

        Assert.True(after.Sum() > before.Sum());

        // One visit a day plays five road games; two wins among them beat a day of the keenest house coach.
        var dailyPlayer = 2 * Tuning.RoadWinPoints + 3 * Tuning.RoadLossPoints;
        Assert.All(after.Zip(before), pair => Assert.InRange(pair.First - pair.Second, 0, dailyPlayer - 1));
    }

    private static async Task<List<int>> Board(Player player) =>
        [.. (await VantrelApiHelper.GetLeaderboardData(player.Ticket, "roadTripPoints") ?? [])
            .Where(row => HouseRoster.Find(row.gamerTag) is not null)
            .OrderBy(row => row.gamerTag, StringComparer.Ordinal)
            .Select(row => row.Score)];

    [GeneratedRegex("^[0-9A-Z]{7}$")]
    private static partial Regex HouseTag();
}
