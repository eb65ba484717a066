using Orbellic.Online.Models;
using Orbellic.Online.Services;

namespace Orbellic.UI.Online;

// The reward items that the back-end service leaves in the player's inventory: training points or a legend.
public partial class MpDashboardScreen
{
    private const string FreeAgentsPool = "Free Agents";

    public ItemInstance? itemToConsume { get; private set; }

    /// <summary>Offers the first item that can be granted now; the others wait for later arrivals.</summary>
    private void LoadItemsFromPlayfab() => PlayfabService.Instance.LoadItemDefinitions(_ =>
        PlayfabService.Instance.LoadPlayerItems(items =>
        {
            if (!IsClosed && items.FirstOrDefault(CanGrant) is { } item)
                DisplayConsumableItem(item);
        }));

    /// <summary>
    /// A legend cannot join while a game is under way: the game holds its own copy of the club, which would overwrite him.
    /// </summary>
    private static bool CanGrant(ItemInstance item) =>
        PlayfabService.Instance.GetItemById(item.ItemId) is not null && item.ItemClass switch
        {
            PlayfabService.ITEM_CLASS_TRAINING => true,
            PlayfabService.ITEM_CLASS_PLAYER => !HasGameInProgress(),
            _ => false,
        };

    private void DisplayConsumableItem(ItemInstance item)
    {
        itemToConsume = item;
        RewardLabel.Text = PlayfabService.Instance.GetItemById(item.ItemId)?.DisplayName ?? GetString("mp_reward_title");
        RewardLayout.IsVisible = true;
    }

    private void OnConsumeItemClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        if (itemToConsume is not { } item || PlayfabService.Instance.GetItemById(item.ItemId) is not { } definition)
            return;

        RewardLayout.IsVisible = false;
        itemToConsume = null;
        if (item.ItemClass == PlayfabService.ITEM_CLASS_TRAINING)
            await AddTrainingPoints(item, definition);
        else if (item.ItemClass == PlayfabService.ITEM_CLASS_PLAYER && !HasGameInProgress())
            await AddLegendaryPlayer(item, definition);
    });

    private async Task AddTrainingPoints(ItemInstance item, CatalogItem definition)
    {
        var points = ReadCustomData(definition)?.points ?? 0;
        if (points <= 0 || !await Consume(item))
            return;

        coachTeam.AddTrainingPoints(points);
        await SaveSeasonAsync(fullSave: false);
        Toast(GetString("leaderboards_get_reward_training", points));
        DataContainer.Instance.AnalyticsSender.OnTrainingPointsEarned(points, "mp");
    }

    /// <summary>The legend is found before the item is spent, so an unknown one costs the player nothing.</summary>
    private async Task AddLegendaryPlayer(ItemInstance item, CatalogItem definition)
    {
        var batters = DataContainer.Instance.getExistingBatters().GetValueOrDefault(FreeAgentsPool) ?? [];
        var pitchers = DataContainer.Instance.getExistingPitchers().GetValueOrDefault(FreeAgentsPool) ?? [];
        var wantedId = ReadCustomData(definition)?.PlayerId ?? batters.Sample()?.uniqueId;
        SportsPlayer? legend = batters.Find(batter => batter.uniqueId == wantedId);
        legend ??= pitchers.Find(pitcher => pitcher.uniqueId == wantedId);
        if (legend is null)
        {
            ToastWithTranslation("leaderboards_get_reward_error");
            return;
        }

        if (!await Consume(item))
            return;

        var joined = TarvoEngine.AddLegendaryPlayerToTeam(coachTeam, legend);
        if (season.ListTeams.Where(team => team.id != coachTeam.id).ToList().Sample() is { } rival)
            TarvoEngine.AddLegendaryPlayerToTeam(rival);

        await SaveSeasonAsync(fullSave: false);
        DataContainer.Instance.SavePlayer();
        NavigateToScreen("PlayerArrival", new PlayerDetailsArgs(coachTeam.id!, joined.id!));
    }

    private static PlayfabItem? ReadCustomData(CatalogItem definition)
    {
        if (string.IsNullOrWhiteSpace(definition.CustomData))
            return null;

        try
        {
            return JsonConverter.FromJson<PlayfabItem>(definition.CustomData);
        }
        catch (Newtonsoft.Json.JsonException error)
        {
            Logger.log("A reward's custom data could not be read: " + error.Message);
            return null;
        }
    }

    /// <summary>Spends one unit of the item; a refusal toasts and grants nothing.</summary>
    private static async Task<bool> Consume(ItemInstance item)
    {
        var consumed = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        PlayfabService.Instance.ConsumeItem(item, () => consumed.SetResult(true), () => consumed.SetResult(false));
        if (await consumed.Task)
            return true;

        ToastWithTranslation("leaderboards_get_reward_error");
        return false;
    }
}
