using Orbellic.Online.Models;

namespace Orbellic.Online.Services;

public sealed partial class PlayfabService
{
    public const string SAGA_CATALOG = "Saga Store";
    public const string SAGA_STORE_ID = "saga_store_regular";
    public const string ITEM_CLASS_TRAINING = "training";
    public const string ITEM_CLASS_PLAYER = "player";
    public const string ITEM_CLASS_BLACKTOP = "blacktop";

    private List<CatalogItem>? listCatalogItems;

    /// <summary>The default catalogue: at once when it is cached, else fetched. The callback hears of no failure.</summary>
    public void LoadItemDefinitions(Action<List<CatalogItem>>? callback = null)
    {
        if (listCatalogItems is not null)
        {
            callback?.Invoke(listCatalogItems);
        }
        else if (isLoggedIn)
        {
            Request(backend.GetCatalogItems(catalog: null), items =>
            {
                listCatalogItems = items;
                callback?.Invoke(items);
            });
        }
    }

    /// <summary>A named catalogue, fetched every time. A failure, also while signed out, calls <paramref name="onError"/>.</summary>
    public void LoadItemDefinitions(Action<List<CatalogItem>>? callback, string catalog, Action? onError = null) =>
        Request(isLoggedIn ? backend.GetCatalogItems(catalog) : SignedOut<List<CatalogItem>>(), callback, onError);

    /// <summary>An item of the default catalogue, once that is loaded.</summary>
    public CatalogItem? GetItemById(string itemId) => listCatalogItems?.Find(item => item.ItemId == itemId);

    /// <summary>A store of a catalogue. A failure, also while signed out, calls <paramref name="onError"/>.</summary>
    public void LoadStore(Action<List<StoreItem>>? callback, string catalog, string storeId, Action? onError = null) =>
        Request(isLoggedIn ? backend.GetStoreItems(catalog, storeId) : SignedOut<List<StoreItem>>(), callback, onError);

    public void LoadPlayerItems(Action<List<ItemInstance>> callback) => Request(backend.GetInventory(), callback);

    public void ConsumeItem(ItemInstance item, Action onSuccess, Action onError) =>
        Send(backend.ConsumeItem(item.ItemInstanceId, count: 1), onSuccess, onError);

    /// <summary>Spends one unit of an instance; a refusal fails with the reply's status, as any failure to get through.</summary>
    /// <param name="requestId">The game's own name for this consumption: sent again, it consumes nothing more.</param>
    public Task ConsumeItemAsync(string itemInstanceId, string requestId) => backend.ConsumeItem(itemInstanceId, count: 1, requestId);
}
