/*
 * Checks the guild rankings and a park's opponents against a store filled with 1,500 extra guilds
 * or parks. The tests on order seed the store directly through Change, ask for a list through
 * VantrelApiHelper and compare it with the same order worked out here from the stored documents,
 * so no expected tags are written down. Two further tests check that the lists come back while a
 * write is held open, and that lists asked for at a week's end close that week once.
 */
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.Endpoints;

/// <summary>The guild rankings and a park's opponents, among many more guilds and parks than either lists.</summary>
public sealed class SharedListTests(ServerFixture fixture) : ContestTest(fixture)
{
    private const string Logo = "herons";
    /// <summary>
    /// Doubles as the points given to the caller's guild later on: seeded guilds get at most
    /// ManyGuilds / 5 = 300, so 1,500 lifts it clear of them.
    /// </summary>
    private const int ManyGuilds = 1_500;
    private const int ManyParks = 1_500;

    /// <summary>Every so many seeded coaches has no team, and so no park that can be attacked.</summary>
    private const int TeamlessEvery = 7;

    /// <summary>
    /// Bounds both waits in the test with a held writer. The writer itself waits twice as long, so
    /// it is still inside its write when the wait for the lists runs out.
    /// </summary>
    private static readonly TimeSpan WriterHeldPatience = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task TheGuildRankingsListTheBestInOrderAndThenTheCallersOwnWithItsRank()
    {
        var admin = await MemberOf(franchiseId: 2);
        var own = (await VantrelApiHelper.CreateGuild(admin.Ticket, "Back Markers", Logo, isOpen: false))!.GuildId!;
        SeedGuilds();

        var board = (await VantrelApiHelper.GetGuildsLeaderboards(admin.Ticket))!;

        var ranked = AllGuildsRanked();
        Assert.Equal(Tuning.GuildLeaderboardRows + 1, board.Count);
        Assert.Equal(ranked.Take(Tuning.GuildLeaderboardRows), board.SkipLast(1).Select(guild => guild.GuildId));
        Assert.Equal(Enumerable.Range(1, Tuning.GuildLeaderboardRows), board.SkipLast(1).Select(guild => guild.Rank));
        Assert.Equal((own, ranked.IndexOf(own) + 1), (board[^1].GuildId, board[^1].Rank));
        // Makes sure that the true rank differs from the row's position; a guild ranked just after
        // the table would pass even if rows were merely numbered.
        Assert.True(board[^1].Rank > Tuning.GuildLeaderboardRows + 1);

        // Once among the best, it is listed there and only there.
        Change(session =>
        {
            var guild = session.FindDocument<GuildState>(Guilds.Kind, own)!;
            guild.Points = ManyGuilds;
            session.SaveDocument(Guilds.Kind, own, guild);
        });
        board = (await VantrelApiHelper.GetGuildsLeaderboards(admin.Ticket))!;
        Assert.Equal(Tuning.GuildLeaderboardRows, board.Count);
        Assert.Equal(AllGuildsRanked().IndexOf(own) + 1, Assert.Single(board, guild => guild.GuildId == own).Rank);

        // Ended by its last member's leaving, it is ranked no more.
        Assert.True((await VantrelApiHelper.LeaveGuild(admin.Ticket))?.success);
        board = (await VantrelApiHelper.GetGuildsLeaderboards(admin.Ticket))!;
        // The whole list is compared, so a leftover row for the caller, who now has no guild,
        // would fail here as well.
        Assert.Equal(AllGuildsRanked().Take(Tuning.GuildLeaderboardRows), board.Select(guild => guild.GuildId));
    }

    [Fact]
    public async Task AParksOpponentsAreTheNearestInPointsWithATeamAmongMany()
    {
        var player = await MemberOf(franchiseId: 3);
        Assert.True((await VantrelApiHelper.CreateBallpark(player.Ticket, "Middle Park"))?.success);
        SeedParks();
        var owner = IdentityOf(player);
        Change(session =>
        {
            var park = session.FindDocument<ParkState>(Ballparks.Kind, owner.ToString(System.Globalization.CultureInfo.InvariantCulture))!;
            // Seeded parks run from 500 to 999 points, so 750 puts the caller in their midst, with
            // neighbours on both sides to be weighed by distance.
            park.Points = ManyParks / 2;
            session.SaveDocument(Ballparks.Kind, owner.ToString(System.Globalization.CultureInfo.InvariantCulture), park);
        });

        var opponents = (await VantrelApiHelper.GetOpponents(player.Ticket))!;

        // Owners without a team are dropped before the count is taken, so they leave no gaps in
        // the list. Equal distances, such as 749 and 751, fall back to the ordinal order of the
        // tags.
        var nearest = Fixture.Server.Store.Read(session => session.ListDocuments<ParkState>(Ballparks.Kind)
            .Where(park => park.OwnerId != owner && session.HasTeam(park.OwnerId))
            .OrderBy(park => Math.Abs(park.Points - ManyParks / 2))
            .ThenBy(park => park.GamerTag, StringComparer.Ordinal)
            .Take(Tuning.ParkOpponentsCount)
            .Select(park => park.GamerTag)
            .ToList());
        Assert.Equal(nearest, opponents.Select(park => park.GamerTag));
        Assert.Equal(Tuning.ParkOpponentsCount, opponents.Count);
    }

    [Fact]
    public async Task TheListsAreReadsBesideAWriteUnderWay()
    {
        var player = await MemberOf(franchiseId: 4);
        Assert.True((await VantrelApiHelper.CreateBallpark(player.Ticket, "Quiet Park"))?.success);

        using var entered = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        // Runs on another thread because Change does not return before its callback does. The wait
        // inside has a limit, so a lost signal cannot hold the write open forever.
        var held = Task.Run(() => Change(_ =>
        {
            entered.Set();
            release.Wait(2 * WriterHeldPatience);
        }), TestContext.Current.CancellationToken);
        try
        {
            Assert.True(entered.Wait(WriterHeldPatience, TestContext.Current.CancellationToken));
            var lists = Task.WhenAll(
                VantrelApiHelper.GetGuildsLeaderboards(player.Ticket), VantrelApiHelper.GetOpponents(player.Ticket));
            Assert.Same(lists, await Task.WhenAny(lists, Task.Delay(WriterHeldPatience, TestContext.Current.CancellationToken)));
            // Without this, the lists might merely have waited for the writer to finish.
            Assert.False(held.IsCompleted);
        }
        finally
        {
            // Needed after a failed assertion too: the writer must be let go and awaited before
            // the two events are disposed at the end of the method.
            release.Set();
            await held;
        }
    }

    [Fact]
    public async Task AListAfterTheEndOfAWeekClosesItOnceAndOnlyThen()
    {
        var player = await MemberOf(franchiseId: 0);
        Assert.True((await VantrelApiHelper.CreateBallpark(player.Ticket, "Week Park"))?.success);
        var end = Periods.Current(Fixture.Clock.GetUtcNow().ToUnixTimeMilliseconds()).EndMs;
        var titles = TitlesOfAllGuilds();

        // EndMs is the first millisecond of the next week, so one before it must leave the titles
        // untouched.
        Fixture.Clock.SetUtcNow(DateTimeOffset.FromUnixTimeMilliseconds(end - 1));
        await VantrelApiHelper.GetGuildsLeaderboards(player.Ticket);
        Assert.Equal(titles, TitlesOfAllGuilds());

        Fixture.Clock.SetUtcNow(DateTimeOffset.FromUnixTimeMilliseconds(end));
        // Eight requests arrive together at the boundary, four for each list, so a title awarded
        // once per request would show in the sum.
        await Task.WhenAll(Enumerable.Range(0, 4).SelectMany(_ => new Task[]
        {
            VantrelApiHelper.GetGuildsLeaderboards(player.Ticket), VantrelApiHelper.GetOpponents(player.Ticket),
        }));

        // The house's guilds scored in the week that ended, so one of them took its title.
        Assert.Equal(titles + 1, TitlesOfAllGuilds());
    }

    private void SeedGuilds() => Change(session =>
    {
        for (var index = 0; index < ManyGuilds; index++)
        {
            // Many share their points and titles, so that the order within a tie counts too.
            var id = "SEED" + index.ToString("D5", System.Globalization.CultureInfo.InvariantCulture);
            // As 7919 and 300 share no factor, each figure from 1 to 300 falls to exactly five
            // guilds. Those five are 300 apart in index, a multiple of 3, so their titles are
            // equal too: indexes 0, 300, 600, 900 and 1200 all get 1 point and 0 titles, and only
            // the tag sets their order.
            session.SaveDocument(Guilds.Kind, id, new GuildState
            {
                GuildId = id,
                FranchiseId = index % Tuning.FranchisesCount,
                Name = "Seeded " + id,
                Logo = Logo,
                Points = 1 + (index * 7919 % (ManyGuilds / 5)),
                Titles = index % 3,
                Members = [new GuildMember(-1 - index, id)],
            });
        }
    });

    /// <summary>
    /// The remainders of index * 7919 by 1,500 take each value from 0 to 1,499 once; divided by 3
    /// and raised by 500 they give three parks to each figure from 500 to 999. Index 1 leaves 419,
    /// and 139 + 500 makes 639 points.
    /// </summary>
    private void SeedParks() => Change(session =>
    {
        var now = session.NowMs;
        for (var index = 0; index < ManyParks; index++)
        {
            var tag = "PK" + index.ToString("D5", System.Globalization.CultureInfo.InvariantCulture);
            var identity = session.CreateIdentity("seeded-park-" + tag, "entity-" + tag);
            var account = Accounts.NewAccount(identity.Id, tag, now);
            account.User.HasTeam = index % TeamlessEvery != 0;
            session.InsertAccount(account);

            // Points cluster around the caller's, several parks to each figure.
            session.SaveDocument(Ballparks.Kind, identity.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), new ParkState
            {
                OwnerId = identity.Id,
                GamerTag = tag,
                Name = "Park " + tag,
                Points = index * 7919 % ManyParks / 3 + ManyParks / 3,
                GoldCountedMs = now,
            });
        }
    });

    /// <summary>Every guild's tag, ranked as the rankings rank them.</summary>
    private List<string> AllGuildsRanked() => Fixture.Server.Store.Read(session => session.ListDocuments<GuildState>(Guilds.Kind)
        .OrderByDescending(guild => guild.Points)
        .ThenByDescending(guild => guild.Titles)
        .ThenBy(guild => guild.GuildId, StringComparer.Ordinal)
        .Select(guild => guild.GuildId)
        .ToList());

    private int TitlesOfAllGuilds() =>
        Fixture.Server.Store.Read(session => session.ListDocuments<GuildState>(Guilds.Kind).Sum(guild => guild.Titles));
}
