using Orbellic.Online.Models;

namespace Orbellic.Server.Rules;

/// <summary>The back-end's fixed catalogues, the saga shop's store and its prices. The saga shop rule sells by these.</summary>
public static class Catalogues
{
    public const string SagaCurrency = "SC";
    public const string SagaCatalog = "Saga Store";
    public const string SagaStoreId = "saga_store_regular";

    /// <summary>The rewards that the contests put in a player's inventory.</summary>
    public static readonly IReadOnlyList<CatalogItem> Rewards =
    [
        Training("trophy_training_small", "Training camp", "Training points for your whole club.", points: 10),
        Training("trophy_training_large", "Champions' camp", "A big batch of training points for your club.", points: 30),
        Training("live_event_trophy", "Weekly Cup prize", "Training points won in the weekly cup.", points: 20),
        new() { ItemId = "legend_signing", DisplayName = "A legend signs", Description = "A legend of the game joins your club.", ItemClass = PlayerClass },
    ];

    /// <summary>The item class of saga energy; its custom data's points are the energy given.</summary>
    public const string EnergyClass = "energy";

    public const string TrainingClass = "training";

    /// <summary>The item class of a legend who joins the player's club.</summary>
    public const string PlayerClass = "player";

    /// <summary>What the saga shop sells for saga money.</summary>
    public static readonly IReadOnlyList<CatalogItem> SagaShop =
    [
        SagaEnergy("saga_energy_refill", "Energy refill", "5 saga energy, even past the usual maximum.", energy: 5, sagaPrice: 40),
        Training("saga_training_1", "Practice session", "5 training points.", points: 5, sagaPrice: 50),
        Training("saga_training_2", "Training week", "12 training points.", points: 12, sagaPrice: 100),
        Training("saga_training_3", "Training camp", "30 training points.", points: 30, sagaPrice: 220),
    ];

    /// <summary>A catalogue by name; the default one for null. Null for an unknown name.</summary>
    public static IReadOnlyList<CatalogItem>? Find(string? catalog) => catalog switch
    {
        null or "" => Rewards,
        SagaCatalog => SagaShop,
        _ => null,
    };

    /// <summary>The items of a store: the saga shop is the only one.</summary>
    public static List<StoreItem> Store(string? catalog, string? storeId) => catalog == SagaCatalog && storeId == SagaStoreId
        ? [.. SagaShop.Select(item => new StoreItem(item.ItemId))]
        : throw Refusal.NotFound("There is no such store.");

    /// <summary>How a prize reads where a screen announces it, such as "Weekly Cup prize: 20 training points".</summary>
    public static string Describe(string itemId)
    {
        var item = FindItem(itemId) ?? throw new ArgumentException("No such item in the catalogue.", nameof(itemId));
        var points = JsonConverter.FromJson<PlayfabItem>(item.CustomData ?? "{}")?.points ?? 0;
        return $"{item.DisplayName}: {points} training points";
    }

    public static CatalogItem? FindItem(string itemId) =>
        Rewards.FirstOrDefault(item => item.ItemId == itemId) ?? SagaShop.FirstOrDefault(item => item.ItemId == itemId);

    private static CatalogItem Training(string id, string name, string description, int points, uint sagaPrice = 0) => new()
    {
        ItemId = id,
        DisplayName = name,
        Description = description,
        ItemClass = TrainingClass,
        Tags = [TrainingClass],
        CustomData = JsonConverter.ToJson(new PlayfabItem { points = points }),
        VirtualCurrencyPrices = sagaPrice > 0 ? new() { [SagaCurrency] = sagaPrice } : [],
    };

    private static CatalogItem SagaEnergy(string id, string name, string description, int energy, uint sagaPrice) => new()
    {
        ItemId = id,
        DisplayName = name,
        Description = description,
        ItemClass = EnergyClass,
        Tags = [EnergyClass],
        CustomData = JsonConverter.ToJson(new PlayfabItem { points = energy }),
        VirtualCurrencyPrices = new() { [SagaCurrency] = sagaPrice },
    };
}
