using Orbellic.Online.Models;

namespace Orbellic.Online.Api;

/// <summary>What the game asks of its back-end service. After a login, every request is made as that player.</summary>
public interface IBackend
{
    /// <summary>Signs in with a device's key, creating the account if it is new.</summary>
    Task<LoginResult> Login(string customId);

    Task<Dictionary<string, string>> GetUserData();

    /// <summary>The player's data that only the service can write.</summary>
    Task<Dictionary<string, string>> GetUserReadOnlyData();

    Task UpdateUserData(Dictionary<string, string> data);

    Task UpdateDisplayName(string displayName);

    Task UpdateAvatar(string avatar);

    Task UpdateStatistics(Dictionary<string, int> statistics);

    Task<List<LeaderboardEntry>> GetLeaderboardAroundPlayer(string statistic, int maxEntries);

    Task<Dictionary<string, string>> GetTitleData();

    /// <summary>The newest items first.</summary>
    Task<List<TitleNewsItem>> GetTitleNews(int count);

    /// <param name="catalog">Null for the default catalogue.</param>
    Task<List<CatalogItem>> GetCatalogItems(string? catalog);

    Task<List<StoreItem>> GetStoreItems(string catalog, string storeId);

    Task<List<ItemInstance>> GetInventory();

    /// <param name="requestId">The game's own name for this consumption: sent again, it consumes nothing more.</param>
    Task ConsumeItem(string itemInstanceId, int count, string? requestId = null);

    Task WritePlayerEvent(string eventName, IReadOnlyDictionary<string, object>? body);

    /// <returns>The addresses to which the file may be sent.</returns>
    Task<List<string>> InitiateFileUpload(EntityKey entity, string fileName);

    Task PutFile(string address, byte[] content);

    Task FinalizeFileUpload(EntityKey entity, string fileName);

    Task RegisterForPush(string deviceToken, bool sendConfirmation, string confirmationMessage);
}
