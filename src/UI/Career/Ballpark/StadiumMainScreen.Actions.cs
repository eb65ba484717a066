/*
 * Handles the clicks on the main ballpark screen. Purchases go through the engine and call
 * UpdateUi only if it accepts them, while the ways to shops, decorations and events are first
 * checked for a reason to refuse. Such a reason is a text to show, and null means the way is free.
 */
namespace Orbellic.UI.Career.Ballpark;

public partial class StadiumMainScreen
{
    private const string ShopsScreenName = "Stadium/StadiumShopsScreen";

    private void OnRenameClick(object? sender, RoutedEventArgs e)
    {
        StadiumRenameDialog.SetStadium(stadium);
        StadiumRenameDialog.Show();
    }

    private void OnReportClick(object? sender, RoutedEventArgs e) => NavigateToScreen("Stadium/StadiumReportScreen");

    private void OnUpgradeClick(object? sender, RoutedEventArgs e) => UpgradeDialog.Show(stadium, coachTeam);

    private void OnValidateUpgradeClick(object? sender, EventArgs e) => RunAction(() =>
    {
        // A refused order leaves the dialog open and the screen as it was.
        if (!Engine.OrderExtension(stadium))
            return;

        UpgradeDialog.Hide();
        UpdateUi();
        AnimationUtils.Refresh(Ballpark);
        FxManager.Instance.PlaySound(AvailableSounds.TRAINING);
        SendEvent(AnalyticsConstants.EVENT_STADIUM_BUILD_EXTENSION);
    });

    private void OnUnlockShopSpotClick(object? sender, RoutedEventArgs e)
    {
        var price = Engine.GetShopExtraSpotPrice(stadium);
        UnlockSpotHint.Text = GetString("stadium_unlock_shop_spot_hint", Strings.FormatKNumber(price));
        // Having exactly the price is enough. Otherwise the sheet still opens, but with its button
        // disabled and the reason as its subtitle.
        UnlockSpotValidateButton.IsEnabled = price <= stadium.Money;
        UnlockSpotSheet.Subtitle = price <= stadium.Money ? null : GetString("stadium_new_shop_error_money");
        UnlockSpotSheet.Show();
    }

    private void OnValidateUnlockShopSpotClick(object? sender, RoutedEventArgs e) => RunAction(() =>
    {
        // Read before buying, so that the amount reported is the price of this spot whatever the
        // purchase changes.
        var price = Engine.GetShopExtraSpotPrice(stadium);
        if (!Engine.BuyExtraSpot(stadium))
        {
            ToastWithTranslation("stadium_unlock_shop_spot_error");
            return;
        }

        UnlockSpotSheet.Hide();
        UpdateUi();
        ReportSpending(price);
        SaveListStadiums();
    });

    private void OnAddShopClick(object? sender, RoutedEventArgs e) =>
        OpenUnless(GetGameRefusal() ?? GetBuildersRefusal() ?? GetSpotsRefusal(), ShopsScreenName);

    private void OnAddDecorationClick(object? sender, RoutedEventArgs e) =>
        OpenUnless(GetGameRefusal() ?? GetBuildersRefusal(), ShopsScreenName, new StadiumShopsArgs(IsDecorationsMode: true));

    private void OnAddEventClick(object? sender, RoutedEventArgs e) => OpenUnless(GetGameRefusal(), "Stadium/StadiumEventsScreen");

    private void OpenUnless(string? refusal, string screenName, INavigationArgs? args = null)
    {
        if (refusal is null)
            NavigateToScreen(screenName, args);
        else
            Toast(refusal);
    }

    private string? GetGameRefusal() => HasGameInProgress() ? GetString("stadium_error_game_progress", stadium.Name) : null;

    private string? GetBuildersRefusal() => stadium.IsBuilding ? GetString("stadium_shop_already_building") : null;

    private string? GetSpotsRefusal() =>
        AreSpotsFull ? GetString(CanUnlockSpot ? "stadium_max_shops_error" : "stadium_max_spots_error") : null;
}
