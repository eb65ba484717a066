/*
 * Pushes each kind of stored data to its limit through the client and then counts what the store
 * holds, mostly with SQL run by `server.Figure`. Every test except the one on address keys starts
 * its own `LimitedServer`, so the counts are not mixed with rows from other tests. Tests of hourly
 * allowances use the default limits; those of tickets and bug reports start from the load-test
 * limits, because they are about what is kept and not how often a client may call.
 */
using System.Net;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.Hostile;

/// <summary>What one client can make the server keep: identities, tickets, bug reports and newsletter rows.</summary>
public sealed class GrowthLimitTests
{
    private const string NewsTag = "A1B2C3D";

    private static readonly TimeSpan WaitBetweenRefusals = TimeSpan.FromSeconds(3);

    [Fact]
    public async Task OneAddressMakesAnHoursShareOfIdentitiesThenHearsWhenToComeBack()
    {
        // The defaults, which hold on this machine's own address too.
        await using var server = await LimitedServer.Start(AbuseLimits.Default);
        // Taken first so that identities already in a fresh store do not enter the comparison.
        var before = server.Figure("SELECT count(*) FROM identities");
        var devices = Enumerable.Range(0, AbuseLimits.Default.NewIdentitiesPerAddressPerHour)
            .Select(_ => Guid.NewGuid().ToString()).ToList();
        foreach (var device in devices)
            Assert.True((await new HttpBackend().Login(device)).NewlyCreated);

        var refused = await Assert.ThrowsAsync<RequestRefusedException>(() => new HttpBackend().Login("one too many"));

        Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);
        var interval = TimeSpan.FromHours(1) / AbuseLimits.Default.NewIdentitiesPerAddressPerHour;
        // The next identity is due one interval after the allowance is spent. With 20 an hour, for
        // example, the interval is 3 minutes; the five seconds below it allow for time that passed
        // during the logins.
        Assert.InRange(refused.RetryAfter.GetValueOrDefault(), interval - TimeSpan.FromSeconds(5), interval);
        // Equality also shows that the refused login left no identity behind.
        Assert.Equal(devices.Count, server.Figure("SELECT count(*) FROM identities") - before);

        // The wait counts down as the time passes, to the second, not by whole intervals.
        await Task.Delay(WaitBetweenRefusals, TestContext.Current.CancellationToken);
        var later = await Assert.ThrowsAsync<RequestRefusedException>(() => new HttpBackend().Login("still too many"));
        // The bound is the first wait less the three seconds spent, plus one for rounding: a first
        // wait of 180 s allows at most 178 s now.
        var stillToWait = refused.RetryAfter.GetValueOrDefault() - WaitBetweenRefusals + TimeSpan.FromSeconds(1);
        Assert.InRange(later.RetryAfter.GetValueOrDefault(), TimeSpan.Zero, stillToWait);
        // A known device can still log in while the allowance is spent, because only new
        // identities draw on it.
        Assert.False((await new HttpBackend().Login(devices[0])).NewlyCreated);
    }

    /// <summary>
    /// The key of an IPv6 address depends on its first 64 bits, the first four groups. The first
    /// pair agrees in 2001:db8:1:2 and is one client; the second differs in the fourth group and is
    /// two. An IPv4-mapped address has the key of its IPv4 form, and IPv4 addresses count in full.
    /// </summary>
    [Theory]
    [InlineData("2001:db8:1:2:aaaa::1", "2001:db8:1:2:bbbb:cccc:dddd:9", true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:3::1", false)]
    [InlineData("::ffff:192.0.2.7", "192.0.2.7", true)]
    [InlineData("192.0.2.7", "192.0.2.8", false)]
    [InlineData("::1", "::2", true)]
    public void AnIPv6HostCountsAsOneAddressWhateverItsLastHalf(string first, string second, bool isOne)
    {
        static string KeyOf(string address)
        {
            var http = new Microsoft.AspNetCore.Http.DefaultHttpContext();
            http.Connection.RemoteIpAddress = IPAddress.Parse(address);
            return Orbellic.Server.Endpoints.AddressLimits.AddressOf(http);
        }

        Assert.Equal(isOne, KeyOf(first) == KeyOf(second));
    }

    [Fact]
    public async Task TheNewsletterKeepsAnAddressOnceAndHearsOneClientOnlySoOften()
    {
        await using var server = await LimitedServer.Start(AbuseLimits.Default);
        var allowance = AbuseLimits.Default.NewsletterPostsPerAddressPerHour;
        for (var post = 0; post < allowance; post++)
        {
            // Even posts repeat one address and odd ones bring a new one. With an allowance of 5,
            // posts 0, 2 and 4 give one row and posts 1 and 3 give two, so the table holds 1 + 5 /
            // 2 = 3.
            var email = post % 2 == 0 ? "Fan@Example.org" : $"fan{post}@example.org";
            Assert.True((await VantrelApiHelper.RegisterToNewsletter(null, email, NewsTag, "Zoé"))?.success);
        }

        var refused = await Assert.ThrowsAsync<RequestRefusedException>(() =>
            VantrelApiHelper.RegisterToNewsletter(null, "late@example.org", NewsTag, "Zoé"));

        Assert.NotNull(refused.RetryAfter);
        Assert.Equal(1 + (allowance / 2), server.Figure("SELECT count(*) FROM newsletter"));
    }

    [Fact]
    public async Task ADeviceKeepsItsNewestTicketsAndAnOlderOneStopsWorkingEvenIfItWasJustUsed()
    {
        await using var server = await LimitedServer.Start(AbuseLimits.LoadTest);
        var device = Guid.NewGuid().ToString();
        var logins = new List<HttpBackend>();
        for (var login = 0; login < 3 * Tickets.LivePerIdentity; login++)
        {
            var backend = new HttpBackend();
            await backend.Login(device);
            // Uses the ticket at once, so that a recent use is seen not to save it when newer
            // logins push it out.
            await backend.GetUserData();
            logins.Add(backend);
        }

        // This server has seen one device only, so the whole table is that device's share.
        Assert.Equal(Tickets.LivePerIdentity, server.Figure("SELECT count(*) FROM tickets"));
        foreach (var live in logins.TakeLast(Tickets.LivePerIdentity))
            await live.GetUserData();

        foreach (var ended in logins.SkipLast(Tickets.LivePerIdentity))
        {
            var refusal = await Assert.ThrowsAnyAsync<HttpRequestException>(ended.GetUserData);
            Assert.Equal(HttpStatusCode.Unauthorized, refusal.StatusCode);
        }
    }

    [Fact]
    public async Task ANewReportReplacesThePlayersLastAndAllReportsStayUnderTheCapTheOldestGoingFirst()
    {
        const int ReportBytes = 100_000;
        // Room for exactly three full reports, so a fourth has to push one out.
        await using var server = await LimitedServer.Start(AbuseLimits.LoadTest with { MaxBugReportBytes = 3 * ReportBytes });
        var players = new List<(HttpBackend Backend, LoginResult Login, string Device)>();
        for (var i = 0; i < 4; i++)
        {
            var (backend, device) = (new HttpBackend(), Guid.NewGuid().ToString());
            players.Add((backend, await backend.Login(device), device));
        }

        async Task Report(int player, byte fill)
        {
            var (backend, login, _) = players[player];
            var address = (await backend.InitiateFileUpload(login.Entity!, Uploads.BugReportFileName)).Single();
            // The fill byte marks the report, so that the final check can tell which one each
            // player still has.
            await backend.PutFile(address, Enumerable.Repeat(fill, ReportBytes).ToArray());
            await backend.FinalizeFileUpload(login.Entity!, Uploads.BugReportFileName);
            // Gives every report a time of its own; without the step, which one is oldest could be
            // left to chance.
            server.Clock.Advance(TimeSpan.FromMinutes(1));
        }

        await Report(0, fill: 1);
        await Report(1, fill: 2);
        await Report(2, fill: 3);
        // Replaces player 0's first report, so the count stays at three and player 1's becomes the
        // oldest.
        await Report(0, fill: 4);
        Assert.Equal((3, 3L * ReportBytes), (Reports(), Bytes()));

        // The fourth player's report goes over the cap and pushes out player 1's, which leaves
        // fills 4, 3 and 5 and nothing for player 1.
        await Report(3, fill: 5);

        Assert.Equal((3, 3L * ReportBytes), (Reports(), Bytes()));
        Assert.Equal<byte?>([4, null, 3, 5], [.. players.Select(player => server.Server.Store.Read(session =>
            session.GetUpload(session.FindIdentityByCustomId(player.Device)!.Id)?.Distinct().Single()))]);

        long Reports() => server.Figure("SELECT count(*) FROM uploads WHERE content IS NOT NULL");
        // In SQLite `total` gives 0 where `sum` would give null if no row had content.
        long Bytes() => server.Figure("SELECT total(length(content)) FROM uploads");
    }
}
