/*
 * Sends one request with an empty body to each listed route, one after another, and returns the
 * names of those whose status and body show that no route took it. The routes come from two
 * hand-kept tables, one for the game's API and one for the back-end service, joined into one list
 * of name, method and path. The names returned are in the form that LatencyBook.Skip takes, so
 * that its Send can refuse those endpoints without a request.
 */
using System.Net;

namespace Orbellic.Harness.ServerLoad;

/// <summary>
/// Finds the endpoints that the server does not serve yet, so that a run leaves them out instead of failing on them.
/// Asked without a ticket, a served endpoint refuses; one that is not served is unknown to the server's routes.
/// </summary>
public static class EndpointProbe
{
    /// <summary>
    /// Endpoint is the text that the players pass to LatencyBook, which compares it exactly, so a
    /// name spelt differently here would not be skipped. Path fills the route's parameters with
    /// sample values: "game/saga" is asked as "game/saga/0".
    /// </summary>
    private static readonly (string Endpoint, string Method, string Path)[] GameEndpoints =
    [
        ("users/login", "POST", "users/login"), ("users/me", "GET", "users/me"), ("users/notified", "POST", "users/notified/tower"),
        ("newsletter", "GET", "newsletter"), ("game/lineup", "POST", "game/lineup"), ("game/play/ranked", "POST", "game/play/ranked"),
        ("game/play/unranked", "POST", "game/play/unranked/ABCDEFG"), ("users/leaderboards", "GET", "users/leaderboards"),
        ("users/leaderboards/world", "GET", "users/leaderboards/world"), ("tournament/joinFranchise", "POST", "tournament/joinFranchise"),
        ("tournament/leaveFranchise", "POST", "tournament/leaveFranchise"), ("tournament/active", "GET", "tournament/active"),
        ("tournament/join", "POST", "tournament/join"), ("tournament/game", "POST", "tournament/game"), ("game/tower", "GET", "game/tower"),
        ("game/tower/play", "POST", "game/tower/play"), ("game/tower/bonus", "POST", "game/tower/bonus"),
        ("game/saga", "GET", "game/saga/0"), ("game/saga/register", "POST", "game/saga/0/register"),
        ("game/saga/play", "POST", "game/saga/play/0/0"), ("game/saga/shop", "POST", "game/saga/shop/item"),
        ("road/active", "GET", "road/active"), ("road/game", "POST", "road/game"), ("road/guild", "GET", "road/guild"),
        ("road/guild/create", "POST", "road/guild/create"), ("road/guild/edit", "POST", "road/guild/edit"),
        ("road/guild/join", "POST", "road/guild/join"), ("road/guild/leave", "POST", "road/guild/leave"),
        ("road/guild/kick", "POST", "road/guild/kick"), ("road/guild/open", "POST", "road/guild/open"),
        ("road/guild/karmaBomb", "POST", "road/guild/karmaBomb"), ("road/guild/karmaBomb/ack", "POST", "road/guild/karmaBomb/ack"),
        ("road/guild/sabotage", "POST", "road/guild/sabotage"), ("road/guild/leaderboards", "GET", "road/guild/leaderboards"),
        ("liveEvent/game", "POST", "liveEvent/game"), ("ballparks/", "GET", "ballparks/"), ("ballparks/opponents", "GET", "ballparks/opponents"),
        ("ballparks/create", "POST", "ballparks/create"), ("ballparks/build", "POST", "ballparks/build"),
        ("ballparks/attack", "POST", "ballparks/attack"), ("ultimate", "GET", "ultimate/"), ("ultimate/play", "POST", "ultimate/play"),
    ];

    /// <summary>
    /// One text serves for both name and path: "catalog" is reported as "backend/catalog" and
    /// posted to "/backend/catalog".
    /// </summary>
    private static readonly string[] BackendOperations =
    [
        "login", "player/displayName", "player/statistics", "leaderboard", "player/data/update", "player/data", "title/data",
        "title/news", "catalog", "inventory", "inventory/consume",
    ];

    /// <returns>The endpoints, as the run names them, that answered as unknown routes.</returns>
    public static async Task<List<string>> FindUnserved(string address)
    {
        using var client = new HttpClient { BaseAddress = new Uri(address) };
        // The leading slash makes each path start at the host's root, whatever path the given
        // address has.
        var probes = GameEndpoints.Select(probe => (probe.Endpoint, probe.Method, Path: "/ob20/api/" + probe.Path))
            .Concat(BackendOperations.Select(operation => ($"backend/{operation}", "POST", $"/backend/{operation}")));
        var unserved = new List<string>();
        foreach (var (endpoint, method, path) in probes)
        {
            using var request = new HttpRequestMessage(new HttpMethod(method), path) { Content = new StringContent("") };
            // SendAsync returns error statuses as ordinary responses, but a failed connection
            // throws and ends the whole probe without a list.
            using var response = await client.SendAsync(request);
            var body = await response.Content.ReadAsStringAsync();
            // A 405 means that the path exists but not for this method. A 404 counts only with an
            // empty body; one with a body is taken as the answer of an endpoint that ran and did
            // not find what was asked for.
            if (response.StatusCode is HttpStatusCode.MethodNotAllowed || (response.StatusCode == HttpStatusCode.NotFound && body.Length == 0))
                unserved.Add(endpoint);
        }

        return unserved;
    }
}
