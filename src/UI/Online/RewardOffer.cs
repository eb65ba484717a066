using Orbellic.Online.Models;
using Orbellic.Online.Services;

namespace Orbellic.UI.Online;

/// <summary>
/// The reward items that the back-end service leaves in the player's inventory, offered one at a time on a screen's panel:
/// training points for the club, or a legend who joins it.
/// </summary>
/// <param name="saveSeason">
/// How the screen saves the season and the profile after a grant; the toast or the arrival screen waits for it.
/// </param>
public sealed class RewardOffer(AbstractPlayerScreen screen, Control layout, TextBlock label, Func<Task> saveSeason)
{
    public ItemInstance? itemToConsume { get; private set; }

    /// <summary>Offers the first item that can be granted now; the others wait for later lookups.</summary>
    public void LoadItemsFromPlayfab() => PlayfabService.Instance.LoadItemDefinitions(_ =>
        PlayfabService.Instance.LoadPlayerItems(items =>
        {
            if (!screen.IsClosed && items.FirstOrDefault(CanGrant) is { } item)
                DisplayConsumableItem(item);
        }));

    /// <summary>
    /// A legend cannot join while a game is under way: the game holds its own copy of the club, which would overwrite him.
    /// </summary>
    private static bool CanGrant(ItemInstance item) =>
        PlayfabService.Instance.GetItemById(item.ItemId) is not null && !PaidPurchases.IsWaiting(item.ItemInstanceId) && item.ItemClass switch
        {
            PlayfabService.ITEM_CLASS_TRAINING => true,
            PlayfabService.ITEM_CLASS_PLAYER => !AbstractPlayerScreen.HasGameInProgress(),
            _ => false,
        };

    private void DisplayConsumableItem(ItemInstance item)
    {
        itemToConsume = item;
        label.Text = PlayfabService.Instance.GetItemById(item.ItemId)?.DisplayName ?? VantrelComponent.GetString("mp_reward_title");
        layout.IsVisible = true;
    }

    /// <summary>The accept control's action; run it through the screen's one action at a time.</summary>
    public async Task OnConsumeItemClick()
    {
        if (itemToConsume is not { } item)
            return;

        layout.IsVisible = false;
        itemToConsume = null;
        if (PlayfabService.Instance.GetItemById(item.ItemId) is not { } definition)
            return;

        if (item.ItemClass == PlayfabService.ITEM_CLASS_TRAINING)
            await AddTrainingPoints(item, definition);
        else if (item.ItemClass == PlayfabService.ITEM_CLASS_PLAYER && !AbstractPlayerScreen.HasGameInProgress())
            await AddLegendaryPlayer(item, definition);
    }

    /// <summary>
    /// The reward is written down before it is consumed, so that a game closed before the reply is given its points on
    /// the next visit; a failure to get through leaves it for then.
    /// </summary>
    private async Task AddTrainingPoints(ItemInstance item, CatalogItem definition)
    {
        var points = ReadCustomData(definition)?.points ?? 0;
        if (points <= 0)
            return;

        var pending = await PaidPurchases.Begin(item.ItemId, item.ItemInstanceId, points);
        if (await Consume(item, pending) && await PaidPurchases.Give(pending, points, saveSeason))
            VantrelComponent.Toast(VantrelComponent.GetString("leaderboards_get_reward_training", points));
    }

    /// <summary>
    /// Written down like the training points, with the legend chosen beforehand, so that a resend signs the same one. An
    /// item without custom data brings a legendary batter drawn from the pool; one whose custom data names no legend of
    /// the pool is spent all the same and signs nobody.
    /// </summary>
    private async Task AddLegendaryPlayer(ItemInstance item, CatalogItem definition)
    {
        var legendId = string.IsNullOrWhiteSpace(definition.CustomData)
            ? TarvoEngine.DrawLegendBatterId()
            : ReadCustomData(definition)?.PlayerId;
        var pending = await PaidPurchases.Begin(item.ItemId, item.ItemInstanceId, legendId: legendId);
        if (!await Consume(item, pending) || await PaidPurchases.GiveLegend(pending, saveSeason) is not { } joined)
            return;

        if (!screen.IsClosed)
            screen.NavigateToScreen("PlayerArrival", new PlayerDetailsArgs(screen.coachTeam.id!, joined.id!));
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

    /// <summary>
    /// Spends one unit of the item under the written-down reward's id. A refusal forgets the reward; any failure toasts
    /// and grants nothing now.
    /// </summary>
    private static async Task<bool> Consume(ItemInstance item, PendingPurchase pending)
    {
        try
        {
            await PlayfabService.Instance.ConsumeItemAsync(item.ItemInstanceId, pending.RequestId);
            return true;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            if (PaidPurchases.IsRefusal(error))
                await PaidPurchases.Drop(pending);

            AbstractMpScreen.LogRequestFailure(error);
            VantrelComponent.ToastWithTranslation("leaderboards_get_reward_error");
            return false;
        }
    }
}
