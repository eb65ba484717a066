/*
 * Turns each back-end operation into one JSON POST through WebTransport. Most methods only name a
 * path and its arguments: those that need an answer go through Ask, which parses the reply, and
 * the others call Post and drop it. Login comes first, as it stores the session ticket that later
 * requests carry. A file upload takes three calls in order: InitiateFileUpload for the addresses,
 * PutFile to send the bytes, then FinalizeFileUpload.
 */
using System.Text;
using Orbellic.Online.Models;

namespace Orbellic.Online.Api;

/// <summary>
/// The back-end at the address in the settings. Each operation posts a JSON object to its own path under that address,
/// with the headers "titleId" and "sessionId", and is answered in JSON. With no address, every operation fails as unreachable.
/// </summary>
public sealed class HttpBackend : IBackend
{
    /// <summary>
    /// Null until a login succeeds; Post reads it each time it builds a request.
    /// </summary>
    private string? sessionTicket;

    public async Task<LoginResult> Login(string customId)
    {
        var login = await Ask<LoginResult>("login", new { customId, createAccount = true });
        // An empty ticket throws before the assignment, so a login without a session leaves the
        // field as it was and reaches the caller as a failed request.
        sessionTicket = login.SessionTicket.isNotEmpty()
            ? login.SessionTicket
            : throw new HttpRequestException("The login was answered without a session.");
        return login;
    }

    public Task<Dictionary<string, string>> GetUserData() => Ask<Dictionary<string, string>>("player/data");

    public Task<Dictionary<string, string>> GetUserReadOnlyData() => Ask<Dictionary<string, string>>("player/readOnlyData");

    public Task UpdateUserData(Dictionary<string, string> data) => Post("player/data/update", new { data });

    public Task UpdateDisplayName(string displayName) => Post("player/displayName", new { displayName });

    public Task UpdateAvatar(string avatar) => Post("player/avatar", new { avatar });

    public Task UpdateStatistics(Dictionary<string, int> statistics) => Post("player/statistics", new { statistics });

    public Task<List<LeaderboardEntry>> GetLeaderboardAroundPlayer(string statistic, int maxEntries) =>
        Ask<List<LeaderboardEntry>>("leaderboard", new { statistic, maxEntries });

    public Task<Dictionary<string, string>> GetTitleData() => Ask<Dictionary<string, string>>("title/data");

    public Task<List<TitleNewsItem>> GetTitleNews(int count) => Ask<List<TitleNewsItem>>("title/news", new { count });

    public Task<List<CatalogItem>> GetCatalogItems(string? catalog) => Ask<List<CatalogItem>>("catalog", new { catalog });

    public Task<List<StoreItem>> GetStoreItems(string catalog, string storeId) =>
        Ask<List<StoreItem>>("store", new { catalog, storeId });

    public Task<List<ItemInstance>> GetInventory() => Ask<List<ItemInstance>>("inventory");

    public Task ConsumeItem(string itemInstanceId, int count, string? requestId = null) =>
        Post("inventory/consume", new { itemInstanceId, count, requestId });

    public Task WritePlayerEvent(string eventName, IReadOnlyDictionary<string, object>? body) =>
        Post("player/event", new { eventName, body });

    public Task<List<string>> InitiateFileUpload(EntityKey entity, string fileName) =>
        Ask<List<string>>("files/initiate", new { entity, fileName });

    /// <summary>
    /// Goes to the address as given, not to a path under the back-end's root, and carries neither
    /// the titleId nor the sessionId header.
    /// </summary>
    public Task PutFile(string address, byte[] content) => WebTransport.Send(() =>
        new HttpRequestMessage(HttpMethod.Put, WebTransport.ParseAddress(address)) { Content = new ByteArrayContent(content) });

    public Task FinalizeFileUpload(EntityKey entity, string fileName) => Post("files/finalize", new { entity, fileName });

    public Task RegisterForPush(string deviceToken, bool sendConfirmation, string confirmationMessage) =>
        Post("push/register", new { deviceToken, sendConfirmation, confirmationMessage });

    /// <summary>
    /// An operation without arguments still posts a JSON object, an empty one.
    /// </summary>
    private async Task<T> Ask<T>(string operation, object? arguments = null) =>
        JsonConverter.FromJson<T>(await Post(operation, arguments ?? new { }));

    private Task<string> Post(string operation, object arguments)
    {
        var settings = AppSettings.Current;
        // The member names of the anonymous objects become the JSON fields, so renaming a
        // parameter such as customId or storeId changes what the server receives.
        var body = JsonConverter.ToJson(arguments);
        // Send gets a factory, not a request, because an HttpRequestMessage can be sent only once.
        // Settings and body are fixed outside it, so each request built for this call has the same
        // content, while the session ticket is read anew.
        return WebTransport.Send(() =>
        {
            // Trimming the slash lets the configured address end with or without one: a base path
            // of "/v1/" or "/v1" gives "/v1/login" either way.
            var root = WebTransport.ParseAddress(settings.BackendUrl).AbsoluteUri.TrimEnd('/');
            var request = new HttpRequestMessage(HttpMethod.Post, $"{root}/{operation}")
            {
                Content = new StringContent(body, Encoding.UTF8, "application/json"),
            };
            return request.WithHeader("titleId", settings.BackendTitleId).WithHeader("sessionId", sessionTicket);
        });
    }
}
