using System.Net.Http.Headers;
using System.Text;

namespace Orbellic.Server.Tests.Hostile;

/// <summary>
/// Requests that a server must turn down, drawn from a table of every endpoint and a set of ways to spoil one: no ticket
/// or a foreign one, a body that is not what the endpoint reads, a value that no rule accepts, a path that tries to leave
/// its route. Each is built so that the victim's account would refuse it even if it were well formed.
/// </summary>
public sealed class HostileRequests(Victim victim, Random chance)
{
    private const string Api = "/ob20/api/";
    private const string Backend = "/backend/";
    private const int TooLargeBytes = 1024 * 1024 + 1;
    private const int LongTextLength = 5_000;
    private const int ManyFields = 40;
    private const int DeepNesting = 5_000;

    private static readonly string[] HostileValues =
    [
        "-1", "-99999999999999999999", "99999999999999999999", "2147483648", "1e309", "NaN", "Infinity", "0x10", "", " ",
        "<script>alert(1)</script>", "<b>Bold</b>", "../../etc/passwd", "..\\..\\windows\\win.ini", "%00", "\0", "null",
        "{\"a\":", "[1,2", "DROP TABLE accounts;--", "' OR '1'='1", new string('x', LongTextLength), "𝔘𝔫𝔦𝔠𝔬𝔡𝔢", "\u202Egnp.exe",
        "{name}", "%s%n%x", "true", "FFFFFFFF", "\r\nSet-Cookie: a=b",
    ];

    private static readonly string[] PathTricks = ["..", "%2e%2e", "..%2F..%2Fbackend%2Flogin", "%00", "a%2Fb", "%5C..%5C", "%252e%252e"];

    /// <summary>The game API: method, path with "{0}" and "{1}" for route values, and the form's fields.</summary>
    private static readonly (string Method, string Path, string[] Fields)[] GameEndpoints =
    [
        ("POST", "users/login", ["gamerTag"]), ("GET", "users/me", []), ("POST", "users/notified/{0}", []),
        ("POST", "game/lineup", ["team", "achievementLevel"]), ("POST", "game/play/ranked", []),
        ("POST", "game/play/unranked/{0}", ["isRanked"]), ("GET", "users/leaderboards?leaderboard={0}", []),
        ("GET", "users/leaderboards/world", []), ("POST", "tournament/joinFranchise", ["franchiseId"]),
        ("POST", "tournament/leaveFranchise", []), ("GET", "tournament/active", []), ("POST", "tournament/join", []),
        ("POST", "tournament/game", []), ("GET", "game/tower", []), ("POST", "game/tower/play", []),
        ("POST", "game/tower/bonus", ["bonus"]), ("GET", "game/saga/{0}", []), ("POST", "game/saga/{0}/register", []),
        ("POST", "game/saga/play/{0}/{1}", []), ("POST", "game/saga/shop/{0}", []), ("GET", "road/active", []),
        ("POST", "road/game", []), ("GET", "road/guild", []), ("POST", "road/guild/create", ["name", "logo", "isOpen"]),
        ("POST", "road/guild/edit", ["name", "logo", "isOpen"]), ("POST", "road/guild/join", ["tag"]),
        ("POST", "road/guild/leave", []), ("POST", "road/guild/kick", ["userTag"]), ("POST", "road/guild/open", ["isOpen"]),
        ("POST", "road/guild/karmaBomb", []), ("POST", "road/guild/karmaBomb/ack", []),
        ("POST", "road/guild/sabotage", ["targetGuildId"]), ("GET", "road/guild/leaderboards", []), ("POST", "liveEvent/game", []),
        ("GET", "ballparks/", []), ("GET", "ballparks/opponents", []), ("POST", "ballparks/create", ["name"]),
        ("POST", "ballparks/build", ["buildingId"]), ("POST", "ballparks/attack", ["targetTag"]), ("GET", "ultimate/", []),
        ("POST", "ultimate/play", []),
    ];

    /// <summary>The back-end: an operation, and bodies that are well formed JSON but that it must refuse.</summary>
    private static readonly (string Operation, string[] Refused)[] BackendOperations =
    [
        ("player/data", []), ("player/readOnlyData", []), ("title/data", []), ("inventory", []), ("player/event", []),
        ("player/data/update", ["""{"data":[1]}""", """{"data":"x"}""", """{"data":{"k":{"nested":1}}}"""]),
        ("player/displayName", ["""{"displayName":[1]}""", """{"displayName":{"a":1}}"""]),
        ("player/avatar", ["""{"avatar":[1]}""", """{"avatar":{"a":1}}"""]),
        ("player/statistics", ["""{"statistics":{"x":99999999999}}""", """{"statistics":{"x":"abc"}}""", """{"statistics":[1]}""",
            """{"statistics":{"x":1.5}}""", """{"statistics":{"x":1e400}}"""]),
        ("leaderboard", ["""{"statistic":[1]}""", """{"statistic":"x","maxEntries":"many"}""", """{"maxEntries":1e400}"""]),
        ("title/news", ["""{"count":"ten"}""", """{"count":[10]}"""]),
        ("catalog", ["""{"catalog":"<script>x</script>"}""", """{"catalog":[1]}""", """{"catalog":"../../etc"}"""]),
        ("store", ["""{"catalog":[1],"storeId":{}}"""]),
        ("inventory/consume", ["""{"itemInstanceId":"nope","count":1}""", """{"itemInstanceId":"x","count":-5}""",
            """{"itemInstanceId":[1]}""", """{"itemInstanceId":"' OR 1=1 --","count":99999999999}"""]),
        ("files/initiate", ["""{"fileName":"../../etc/passwd"}""", """{"fileName":"debug.exe"}""", """{"fileName":"..\\debug.vtr"}"""]),
        ("files/finalize", ["""{"fileName":"debug.vtr"}""", """{"fileName":"/etc/passwd"}"""]),
        ("push/register", ["""{"deviceToken":[1]}""", """{"deviceToken":{"a":1}}"""]),
    ];

    /// <summary>Bodies that no operation can read.</summary>
    private static readonly string[] Unreadable = ["not json", "{\"a\": ", "[", "\"text\"", "123", "null", "[]"];

    private static readonly string[] LoginRefused =
        ["""{"customId":""}""", """{"customId":{"a":1}}""", """{"customId":"x","createAccount":"maybe"}""", """{"customId":[]}"""];

    public HostileRequest Next() => chance.Next(10) switch
    {
        < 6 => NextForGameApi(),
        < 9 => NextForBackend(),
        _ => NextUpload(),
    };

    private HostileRequest NextForGameApi()
    {
        var (method, template, fields) = GameEndpoints[chance.Next(GameEndpoints.Length)];
        var route = string.Format(System.Globalization.CultureInfo.InvariantCulture, template, RouteValue(), RouteValue());
        var isPost = method == "POST";

        // A valid ticket may carry hostile values only where the victim's account refuses them all.
        var kind = chance.Next(isPost ? 8 : 3);
        var (ticket, query) = kind switch
        {
            0 => (ForeignTicket(), ""),
            1 => (victim.Ticket, $"sessionId={Uri.EscapeDataString(victim.OtherTicket)}"),
            2 when template.Contains('{') => (victim.Ticket, ""),
            2 => (null, ""),
            _ => (victim.Ticket, ""),
        };
        var path = Api + route + (query.Length == 0 ? "" : (route.Contains('?') ? "&" : "?") + query);
        var name = $"{method} {template} ({KindName(kind, isPost)})";
        if (!isPost)
            return new HostileRequest(name, HttpMethod.Get, path, null, ticket);

        HttpContent content = kind switch
        {
            3 => Garbled(ticket),
            4 => Form(fields, ticket, fieldCount: ManyFields),
            5 => Sized(new StringContent("sessionId=" + ticket + "&" + new string('x', TooLargeBytes)), "application/x-www-form-urlencoded"),
            6 => new StringContent($$"""{"sessionId":"{{ticket}}"}""", Encoding.UTF8, "application/json"),
            _ => Form(fields, ticket, fieldCount: fields.Length),
        };
        return new HostileRequest(name, HttpMethod.Post, path, content, null);
    }

    private HostileRequest NextForBackend()
    {
        var (operation, refused) = chance.Next(8) == 0 ? ("login", LoginRefused) : BackendOperations[chance.Next(BackendOperations.Length)];
        var useValidTicket = chance.Next(3) > 0;
        var body = chance.Next(6) switch
        {
            0 => null,
            1 => new string('[', DeepNesting) + new string(']', DeepNesting),
            2 when refused.Length > 0 && useValidTicket => refused[chance.Next(refused.Length)],
            _ => Unreadable[chance.Next(Unreadable.Length)],
        };
        var name = $"backend {operation} ({(useValidTicket ? "own ticket" : "foreign ticket")}, {Describe(body)})";
        HttpContent content = body is null
            ? Sized(new ByteArrayContent([0xC3, 0x28, 0xFF, 0xFE, .. Encoding.UTF8.GetBytes(new string('{', 64))]), "application/json")
            : new StringContent(body, Encoding.UTF8, "application/json");
        return new HostileRequest(name, HttpMethod.Post, Backend + operation, content, useValidTicket ? victim.Ticket : ForeignTicket());
    }

    /// <summary>A file sent to an address that no upload handed out.</summary>
    private HostileRequest NextUpload()
    {
        var token = chance.Next(2) == 0 ? PathTricks[chance.Next(PathTricks.Length)] : Convert.ToHexString(RandomBytes(16));
        var content = new ByteArrayContent(RandomBytes(chance.Next(1, 4096)));
        return new HostileRequest("PUT files/upload", HttpMethod.Put, Backend + "files/upload/" + token, content, victim.Ticket);
    }

    private string RouteValue() => chance.Next(3) == 0
        ? PathTricks[chance.Next(PathTricks.Length)]
        : Uri.EscapeDataString(HostileValues[chance.Next(HostileValues.Length)]);

    private string ForeignTicket() => chance.Next(4) switch
    {
        0 => "",
        1 => Convert.ToHexString(RandomBytes(32)),
        2 => new string('A', LongTextLength),
        _ => victim.Ticket[..^1] + (victim.Ticket[^1] == 'A' ? 'B' : 'A'),
    };

    private FormUrlEncodedContent Form(string[] fields, string? ticket, int fieldCount)
    {
        var values = new List<KeyValuePair<string, string>>();
        if (ticket is not null)
            values.Add(new("sessionId", ticket));

        for (var index = 0; index < fieldCount; index++)
        {
            var field = index < fields.Length ? fields[index] : $"extra{index}";
            values.Add(new(field, HostileValues[chance.Next(HostileValues.Length)]));
        }

        return new FormUrlEncodedContent(values);
    }

    /// <summary>A form whose text is cut short or spoilt: the ticket never arrives whole.</summary>
    private HttpContent Garbled(string? ticket)
    {
        var text = "sessionId=" + ticket + "&name=%ZZ%&&==&team=%7B%22a%22";
        var cut = text[..chance.Next(1, "sessionId=".Length + Math.Max(1, (ticket?.Length ?? 0) - 1))];
        return Sized(new ByteArrayContent([.. Encoding.UTF8.GetBytes(cut), 0xC3, 0x28]), "application/x-www-form-urlencoded");
    }

    private static HttpContent Sized(HttpContent content, string type)
    {
        content.Headers.ContentType = MediaTypeHeaderValue.Parse(type);
        return content;
    }

    private byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        chance.NextBytes(bytes);
        return bytes;
    }

    private static string KindName(int kind, bool isPost) => kind switch
    {
        0 => "foreign ticket",
        1 => "query names another player",
        2 => "hostile route or no ticket",
        3 when isPost => "garbled form",
        4 when isPost => "too many fields",
        5 when isPost => "oversized",
        6 when isPost => "not a form",
        _ => "hostile values",
    };

    private static string Describe(string? body) => body switch
    {
        null => "bytes that are not text",
        { Length: > 64 } => "deep nesting",
        _ => body,
    };
}
