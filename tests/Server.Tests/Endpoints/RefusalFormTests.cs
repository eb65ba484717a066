using System.Net;
using Newtonsoft.Json.Linq;

namespace Orbellic.Server.Tests.Endpoints;

/// <summary>
/// Every game endpoint, refused: a reply that can say it failed says so with status 200, any other reply fails by its
/// status, since the game would read a 200 as a blank account or a 0-0 game. Without a known ticket all are refused alike.
/// </summary>
public sealed class RefusalFormTests(ServerFixture fixture) : ServerTest(fixture)
{
    private const string ByStatus = "status";
    private const string InReply = "reply";

    /// <summary>A board that any signed-in identity may look at; only the ticket is checked.</summary>
    private const string Open = "open";

    private static readonly HttpClient Raw = new();

    public static TheoryData<string, string, string> Endpoints => new()
    {
        { "POST", "users/login", ByStatus },
        { "GET", "users/me", ByStatus },
        { "POST", "users/notified/tower", InReply },
        { "POST", "game/lineup", InReply },
        { "POST", "game/play/ranked", ByStatus },
        { "POST", "game/play/unranked/HOUSBRZ", ByStatus },
        { "GET", "users/leaderboards?leaderboard=bestHats", ByStatus },
        { "GET", "users/leaderboards/world", Open },
        { "POST", "tournament/joinFranchise", InReply },
        { "POST", "tournament/leaveFranchise", InReply },
        { "GET", "tournament/active", InReply },
        { "POST", "tournament/join", InReply },
        { "POST", "tournament/game", ByStatus },
        { "GET", "game/tower", ByStatus },
        { "POST", "game/tower/play", ByStatus },
        { "POST", "game/tower/bonus", InReply },
        { "GET", "game/saga/0", ByStatus },
        { "POST", "game/saga/0/register", InReply },
        { "POST", "game/saga/play/0/0", ByStatus },
        { "POST", "game/saga/shop/saga_energy_refill", InReply },
        { "GET", "road/active", ByStatus },
        { "POST", "road/game", ByStatus },
        { "GET", "road/guild", InReply },
        { "POST", "road/guild/create", InReply },
        { "POST", "road/guild/edit", InReply },
        { "POST", "road/guild/join", InReply },
        { "POST", "road/guild/leave", InReply },
        { "POST", "road/guild/kick", InReply },
        { "POST", "road/guild/open", InReply },
        { "POST", "road/guild/karmaBomb", InReply },
        { "POST", "road/guild/karmaBomb/ack", InReply },
        { "POST", "road/guild/sabotage", InReply },
        { "GET", "road/guild/leaderboards", ByStatus },
        { "POST", "liveEvent/game", ByStatus },
        { "GET", "ballparks/", InReply },
        { "GET", "ballparks/opponents", ByStatus },
        { "POST", "ballparks/create", InReply },
        { "POST", "ballparks/build", InReply },
        { "POST", "ballparks/attack", InReply },
        { "GET", "ultimate/", InReply },
        { "POST", "ultimate/play", ByStatus },
    };

    [Theory]
    [MemberData(nameof(Endpoints))]
    public async Task EachEndpointRefusesInTheFormItsReplyAllows(string method, string path, string form)
    {
        // An identity whose name is no gamer tag never has an account, so every rule turns it away.
        var stranger = await NewPlayer("No tag " + Guid.NewGuid().ToString("N")[..12]);

        using (var foreign = await Send(method, path, "not-a-ticket"))
            Assert.Equal(HttpStatusCode.Unauthorized, foreign.StatusCode);

        using var refused = await Send(method, path, stranger.Ticket);
        var body = await refused.Content.ReadAsStringAsync(TestContext.Current.CancellationToken);
        Assert.Null(Stored(stranger));
        if (form == Open)
        {
            Assert.Equal(HttpStatusCode.OK, refused.StatusCode);
            return;
        }

        if (form == ByStatus)
        {
            Assert.InRange((int)refused.StatusCode, 400, 499);
            return;
        }

        Assert.Equal(HttpStatusCode.OK, refused.StatusCode);
        var reply = JObject.Parse(body);
        Assert.False(reply.Value<bool>("success"));
        Assert.False(string.IsNullOrWhiteSpace(reply.Value<string>("error")));
        Assert.False(string.IsNullOrWhiteSpace(reply.Value<string>("errorType")));
        Assert.False(string.IsNullOrWhiteSpace(reply.Value<string>("message")));
    }

    private Task<HttpResponseMessage> Send(string method, string path, string ticket)
    {
        var address = Fixture.Server.GameApiAddress + "/ob20/api/" + path;
        var request = method == "GET"
            ? new HttpRequestMessage(HttpMethod.Get, address) { Headers = { { "sessionId", ticket } } }
            : new HttpRequestMessage(HttpMethod.Post, address)
            {
                Content = new FormUrlEncodedContent([KeyValuePair.Create("sessionId", ticket)]),
            };
        return Raw.SendAsync(request, TestContext.Current.CancellationToken);
    }
}
