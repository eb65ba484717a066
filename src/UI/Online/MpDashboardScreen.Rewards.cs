using Orbellic.Online.Models;

namespace Orbellic.UI.Online;

// The reward items that the back-end service leaves in the player's inventory, looked up on every fresh arrival.
public partial class MpDashboardScreen
{
    private RewardOffer? rewards;

    public ItemInstance? itemToConsume => Rewards.itemToConsume;

    private RewardOffer Rewards => rewards ??= new RewardOffer(this, RewardLayout, RewardLabel, () => TarvoEngine.SaveSeasonAndPlayerAsync(season, saveGameDays: false));

    private void LoadItemsFromPlayfab() => Rewards.LoadItemsFromPlayfab();

    private void OnConsumeItemClick(object? sender, RoutedEventArgs e) => RunAction(Rewards.OnConsumeItemClick);
}
