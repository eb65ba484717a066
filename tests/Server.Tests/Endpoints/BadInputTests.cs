/*
 * Sends malformed, oversized and wrongly typed requests to the game API and the backend, and
 * checks that they are refused without a server error or a change to the data. The first test
 * writes its requests by hand with a plain HttpClient, and compares a text snapshot of the store
 * before and after. The second goes through the game's own clients, to check that they receive the
 * refusal of an oversized body as an answer.
 */
using System.Net;
using System.Text;
using Orbellic.Online.Api;

namespace Orbellic.Server.Tests.Endpoints;

public sealed class BadInputTests(ServerFixture fixture) : ServerTest(fixture)
{
    private const string Form = "application/x-www-form-urlencoded";
    private const string Json = "application/json";

    /// <summary>
    /// Shared by all requests, so the session is set on each message and not in the client's
    /// default headers.
    /// </summary>
    private static readonly HttpClient Raw = new();

    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    [Fact]
    public async Task HostileRequestsAreRefusedPlainlyAndChangeNothing()
    {
        var player = await NewMember();
        // Taken after the member is created, as that writes to the store. It covers up to 1000
        // accounts with a team, their lineups, and the player data of ids 1 to 50.
        var before = StoreSnapshot();
        // Twice the body limit, so whatever stands around it in a request, the whole is too large.
        var big = new string('x', 2 * ServerLimits.MaxBodyBytes);
        var manyFields = string.Concat(Enumerable.Range(0, 500).Select(field => $"f{field}=1&"));

        (string Method, string Path, string Body, string ContentType)[] requests =
        [
            ("POST", "/ob20/api/game/lineup", $"sessionId={Escape(player.Ticket)}&team={big}&achievementLevel=1", Form),
            ("POST", "/ob20/api/game/lineup", $"sessionId={Escape(player.Ticket)}&team=%7B%7D&achievementLevel=abc", Form),
            ("POST", "/ob20/api/game/lineup", $"sessionId={Escape(player.Ticket)}&achievementLevel=99999999999999", Form),
            ("POST", "/ob20/api/game/lineup", $"sessionId={Escape(player.Ticket)}&team=%FF%FE&achievementLevel=1", Form),
            ("POST", "/ob20/api/game/lineup", "{\"sessionId\":\"" + player.Ticket + "\"}", Json),
            ("POST", "/ob20/api/users/notified/..%2F..%2Fbackend%2Flogin", $"sessionId={Escape(player.Ticket)}", Form),
            ("POST", "/ob20/api/users/login", $"sessionId={Escape(player.Ticket)}&gamerTag=%3Cscript%3E", Form),
            ("POST", "/ob20/api/users/login", $"sessionId={Escape(player.Ticket)}&{manyFields}", Form),
            ("POST", "/backend/player/data/update", "not json", Json),
            ("POST", "/backend/player/data/update", "null", Json),
            ("POST", "/backend/player/data/update", "{\"data\":{\"k\":{\"nested\":1}}}", Json),
            ("POST", "/backend/player/data/update", "{\"data\":{\"k\":\"" + new string('9', 5000) + "\"}}", Json),
            ("POST", "/backend/player/data/update", "{\"data\":{\"" + big + "\":\"v\"}}", Json),
            ("POST", "/backend/player/statistics", "{\"statistics\":{\"most_hr_game\":99999999999}}", Json),
            ("POST", "/backend/player/statistics", "{\"statistics\":{\"most_hr_game\":\"many\"}}", Json),
            ("POST", "/backend/inventory/consume", "{\"itemInstanceId\":\"x\",\"count\":-1}", Json),
            ("POST", "/backend/leaderboard", "{\"statistic\":\"most_hr_game\",\"maxEntries\":-5}", Json),
            ("POST", "/backend/player/displayName", "{\"displayName\":[1,2]}", Json),
            ("POST", "/backend/login", "{\"customId\":{\"$type\":\"System.IO.FileInfo\"}}", Json),
            ("POST", "/backend/login", "{\"customId\":\"a\u0000\"}", Json),
            ("PUT", "/backend/files/upload/..%2F..%2Fetc", "bytes", "application/octet-stream"),
            ("GET", "/ob20/api/users/leaderboards?leaderboard=" + big[..5000], "", ""),
        ];

        foreach (var (method, path, body, contentType) in requests)
        {
            using var request = new HttpRequestMessage(new HttpMethod(method), Fixture.Server.GameApiAddress + path);
            // A valid ticket goes with each request, so that a refusal is not merely that of a
            // missing session.
            request.Headers.Add("sessionId", player.Ticket);
            if (body.Length > 0)
                request.Content = new StringContent(body, Encoding.UTF8, contentType);

            using var response = await Raw.SendAsync(request, Cancel);
            var status = (int)response.StatusCode;
            // The game API may refuse with status 200 and success false, so both forms count, but
            // a 5xx fails. The path is cut to 60 characters to keep the failure message readable,
            // as one of them is over 5000 long.
            Assert.True(status is 200 or (>= 400 and < 500), $"{method} {path[..Math.Min(path.Length, 60)]}: {status}");
            if (status == 200)
                Assert.Contains("\"success\":false", await response.Content.ReadAsStringAsync(Cancel));
        }

        Assert.Equal(before, StoreSnapshot());
        // The same ticket must still work after all the refusals.
        Assert.NotNull(await VantrelApiHelper.GetUserAccount(player.Ticket));
    }

    [Fact]
    public async Task AnOversizedBodyIsHeardAsARefusalEveryTime()
    {
        var player = await NewMember();
        var entity = player.Login.Entity!;
        // A single byte above the limit, the smallest body that must be refused.
        var tooLarge = new byte[ServerLimits.MaxUploadBytes + 1];
        // Trailing blanks leave the team valid JSON, so its size is the only reason to refuse it.
        var lineup = Teams.Json + new string(' ', ServerLimits.MaxBodyBytes);

        // A server that stops reading a large body can make the client see a broken connection
        // instead of the answer, depending on timing; one lucky round would prove little, hence
        // ten.
        for (var attempt = 0; attempt < 10; attempt++)
        {
            var address = Assert.Single(await player.Backend.InitiateFileUpload(entity, "debug.vtr"));
            Assert.Equal(HttpStatusCode.BadRequest, await StatusOf(() => player.Backend.PutFile(address, tooLarge)));
            Assert.Equal("BadRequest", (await VantrelApiHelper.SaveTeam(player.Ticket, lineup, 1))?.errorType);
        }
    }

    /// <summary>
    /// Percent-encodes the ticket, so that a character such as + or &amp; in it cannot alter the
    /// form around it.
    /// </summary>
    private static string Escape(string value) => Uri.EscapeDataString(value);

    /// <summary>Every account and every player's data, as text.</summary>
    private string StoreSnapshot() => Fixture.Server.Store.Read(session => JsonConverter.ToJson(
        session.ListAccountsWithTeam(1000).Select(account => (object)(account.User, session.FindLineup(account.IdentityId)))
            .Concat(Enumerable.Range(1, 50).Select(id => session.GetPlayerData(id, readOnly: false)))));
}
