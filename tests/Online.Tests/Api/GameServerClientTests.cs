/*
 * Runs the API client against a loopback HTTP server and checks both what a call sends and what it
 * makes of the answer. A test sets the server's replies or faults, makes the call, then reads the
 * recorded request, the result or the exception. Failures are told apart as a
 * RequestRefusedException, when the server says no, and other service errors. The timeout tests
 * pump a MainThread and move the sandbox clock by hand, so they need not sit out the timeout.
 */
using Orbellic.Online.Api;
using static Orbellic.Online.Api.VantrelApiHelper;

namespace Orbellic.Online.Tests.Api;

public sealed class GameServerClientTests : OnlineTest
{
    /// <summary>
    /// The plus, slash and equals signs all change in escaping, so a ticket sent raw or escaped
    /// twice would show.
    /// </summary>
    private const string Ticket = "a+b/c=";
    private const string SentTicket = "a%2Bb%2Fc%3D";

    /// <summary>
    /// The header carries the ticket raw, the query carries it escaped. A value such as a&amp;b=c
    /// must not split into two parameters, and a space in a query value arrives as %20.
    /// </summary>
    [Fact]
    public async Task AGetCarriesTheTicketInItsHeaderAndEachValueStaysOneValue()
    {
        (Func<Task> Call, string Target)[] cases =
        [
            (() => GetBallpark(Ticket), "ballparks/"),
            (() => GetSagaDetails(Ticket, 3), $"game/saga/3?sessionId={SentTicket}"),
            (() => GetLeaderboardData(Ticket, "a&b=c"), $"users/leaderboards?sessionId={SentTicket}&leaderboard=a%26b%3Dc"),
            (() => RegisterToNewsletter(Ticket, "a+b@c.org", "..", "Zoé #1"),
                "newsletter?email=a%2Bb%40c.org&gamerTag=..&coachName=Zo%C3%A9%20%231"),
        ];

        foreach (var (call, target) in cases)
        {
            await call();
            // The server records a request before it answers, so the latest one is there once the
            // call returns.
            var request = Server.Requests[^1];
            Assert.Equal(("GET", "/ob20/api/" + target, Ticket), (request.Method, request.Target, request.Headers["sessionId"]));
        }
    }

    /// <summary>
    /// In a form body a space becomes a plus, unlike in the query. The tag ../me?x must stay a
    /// single path segment. The spelling of booleans is pinned by field: False for isRanked, false
    /// for isOpen.
    /// </summary>
    [Fact]
    public async Task APostCarriesTheTicketAsItsFirstField()
    {
        (Func<Task> Call, string Target, string Fields)[] cases =
        [
            (() => PlayFriendlyGame(Ticket, "../me?x"), "game/play/unranked/..%2Fme%3Fx", "&isRanked=False"),
            (() => CreateGuild(Ticket, "A & B+", "fox", isOpen: false),
                "road/guild/create", "&name=A+%26+B%2B&logo=fox&isOpen=false"),
            (() => OpenOrCloseSubmissions(true, Ticket), "road/guild/open", "&isOpen=true"),
            (() => SaveTeam(Ticket, "{}", 1200), "game/lineup", "&team=%7B%7D&achievementLevel=1200"),
            (() => PlaySagaLevel(Ticket, 2, 4), "game/saga/play/2/4", ""),
        ];

        foreach (var (call, target, fields) in cases)
        {
            await call();
            var request = Server.Requests[^1];
            Assert.Equal(
                ("POST", "/ob20/api/" + target, $"sessionId={SentTicket}{fields}"), (request.Method, request.Target, request.Body));
            Assert.Equal("application/x-www-form-urlencoded", request.Headers["Content-Type"]);
            Assert.DoesNotContain("sessionId", request.Headers.Keys);
        }
    }

    [Fact]
    public async Task ARefusalIsAReplyButNeverAnAccount()
    {
        Assert.Null(await LeaveGuild(Ticket));

        // An empty ending matches every path, but a longer one wins, so the users replies below
        // override it.
        Server.Reply("", """{ "error": "", "success": false, "message": "Not today" }""");

        Assert.True(await LeaveGuild(Ticket) is { IsError: true, success: false, message: "Not today" });
        Assert.Null(await GetUserAccount(Ticket));
        Assert.Null(await Login(Ticket, "A1B2C3D"));

        Server.Reply("users/me", """{ "gamerTag": "", "success": true }""");
        Assert.Null(await GetUserAccount(Ticket));

        // An explicit null Id gives no account, whereas a reply that leaves Id out yields one with
        // an Id.
        Server.Reply("users/login", """{ "gamerTag": "A1B2C3D", "Id": null }""");
        Assert.Null(await Login(Ticket, "A1B2C3D"));
        Server.Reply("users/login", """{ "gamerTag": "A1B2C3D" }""");
        Assert.NotNull((await Login(Ticket, "A1B2C3D"))?.Id);
    }

    [Theory]
    [InlineData(500, """{ "success": true }""")]
    [InlineData(302, "")]
    [InlineData(200, "<html>")]
    [InlineData(200, "")]
    public async Task ABadAnswerFaultsOnceWithoutRevealingTheTicket(int status, string body)
    {
        Server.Reply("", body, status);

        // This ticket reads the same escaped or raw, so one search of the error text covers both
        // forms.
        var error = await Assert.ThrowsAnyAsync<Exception>(() => GetTowerData("secret"));

        Assert.True(WebTransport.IsServiceError(error));
        Assert.IsNotType<RequestRefusedException>(error);
        Assert.DoesNotContain("secret", error.ToString());
        // One request on record means no retry and, for the 302, no redirect followed.
        Assert.Single(Server.Requests);
    }

    /// <summary>
    /// ServerMessage comes from the message in a JSON body and is null for HTML or an empty body.
    /// Of these three, only 429 counts as busy.
    /// </summary>
    [Theory]
    [InlineData(404, """{ "success": false, "message": "No coach has that tag." }""", "No coach has that tag.", false)]
    [InlineData(403, "<html>", null, false)]
    [InlineData(429, "", null, true)]
    public async Task AServerThatAnswersNoIsARefusalInItsOwnWordsOrABusyOne(int status, string body, string? words, bool isBusy)
    {
        Server.Reply("", body, status);

        var error = await Assert.ThrowsAsync<RequestRefusedException>(() => PlayFriendlyGame("secret", "A1B2C3D"));

        Assert.Equal((words, isBusy), (error.ServerMessage, error.IsBusy));
        Assert.True(WebTransport.IsServiceError(error));
        Assert.DoesNotContain("secret", error.ToString());
    }

    [Fact]
    public async Task AGameOfSomeMegabytesArrivesWhole()
    {
        // Text beyond plain ASCII, so that a character split between two reads of the bytes would show.
        var details = string.Concat(Enumerable.Repeat("Zoé ⚾ 🏟 \"safe\" ", 200_000));
        var escaped = details.Replace("\"", "\\\"", StringComparison.Ordinal);
        Server.Reply("game/play/ranked", $$"""{ "homeTeamCity": "Zoé", "homeTeamScore": 7, "detailsAsJson": "{{escaped}}" }""");

        var game = await PlayRankedGame(Ticket);

        Assert.Equal(("Zoé", 7), (game?.homeTeamCity, game?.homeTeamScore));
        Assert.Equal(details, game?.detailsAsJson);
    }

    [Theory]
    [InlineData(false, 200)]
    [InlineData(true, 200)]
    [InlineData(true, 403)]
    public async Task AReplyPastTheCapFaultsWithoutRevealingTheTicket(bool saysNoLength, int status)
    {
        // Without a Content-Length the client cannot judge the size by the header and has to count
        // as it reads.
        Server.SaysNoLength = saysNoLength;
        Server.Reply("game/play/ranked", $$"""{ "detailsAsJson": "{{new string('x', 17 * 1024 * 1024)}}" }""", status);

        var error = await Assert.ThrowsAnyAsync<Exception>(() => PlayRankedGame("secret"));

        // Not even a refusal is read past the cap.
        Assert.True(WebTransport.IsServiceError(error));
        Assert.IsNotType<RequestRefusedException>(error);
        Assert.DoesNotContain("secret", error.ToString());
    }

    [Fact]
    public void ASilentServerTimesOut()
    {
        using var main = new MainThread();
        Server.IsSilent = true;
        var call = GetTowerData(Ticket);
        // The clock may jump only once the request is out, so that the wait is already running and
        // the jump ends it.
        main.RunUntil(() => Server.Requests.Count == 1);

        Sandbox.Clock.Advance(WebTransport.Timeout);
        main.RunUntil(() => call.IsCompleted);

        Assert.IsType<TimeoutException>(call.Exception?.InnerException);
    }

    [Fact]
    public void AReplyThatStopsHalfwayTimesOut()
    {
        using var main = new MainThread();
        Server.StallsMidReply = true;
        Server.Reply("game/play/ranked", $$"""{ "detailsAsJson": "{{new string('x', 100_000)}}" }""");
        var call = PlayRankedGame(Ticket);
        main.RunUntil(() => Server.HasStalled);

        // Time for the head to arrive, so that the wait that runs out is the wait for the body.
        var headArrives = DateTime.UtcNow + TimeSpan.FromMilliseconds(200);
        // These 200 ms are real time, whereas the timeout runs on the sandbox clock and is not
        // used up by them.
        main.RunUntil(() => DateTime.UtcNow > headArrives);
        Sandbox.Clock.Advance(WebTransport.Timeout);
        main.RunUntil(() => call.IsCompleted);

        Assert.IsType<TimeoutException>(call.Exception?.InnerException);
    }

    [Fact]
    public async Task AReplyThatBreaksOffHalfwayReadsAsAServiceThatCouldNotBeReached()
    {
        Server.BreaksOffMidReply = true;
        Server.Reply("game/play/ranked", $$"""{ "detailsAsJson": "{{new string('x', 100_000)}}" }""");

        var error = await Assert.ThrowsAnyAsync<Exception>(() => PlayRankedGame(Ticket));

        // IsType accepts no derived type, so the break must surface as HttpRequestException
        // itself.
        Assert.IsType<HttpRequestException>(error);
        Assert.True(WebTransport.IsServiceError(error));
    }

    /// <summary>
    /// Plain HTTP gets past the address check for loopback but not for the other host. The tag ..
    /// is refused because it would stand in the path, where escaping leaves it unchanged; as a
    /// query value it is sent.
    /// </summary>
    [Theory]
    [InlineData("", "A1B2C3D", "no address")]
    [InlineData("http://server.invalid", "A1B2C3D", "HTTPS")]
    [InlineData("http://127.0.0.1:1", "..", "request path")]
    public void ARequestThatMustNotBeSentFaultsAfterTheCallReturns(string address, string tag, string reason)
    {
        using var main = new MainThread();
        AppSettings.Current = new AppSettings { ServerUrl = address };

        var call = PlayFriendlyGame(Ticket, tag);
        // The fault must arrive later through the task, not out of the call itself, so the task is
        // still open here.
        Assert.False(call.IsCompleted);
        main.RunUntil(() => call.IsCompleted);

        Assert.Contains(reason, call.Exception?.Message);
    }
}
