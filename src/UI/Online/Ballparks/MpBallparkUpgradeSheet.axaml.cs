namespace Orbellic.UI.Online.Ballparks;

/// <summary>What an upgrade costs and brings, and the button that orders it when the park has the gold.</summary>
public partial class MpBallparkUpgradeSheet : GameBottomSheet
{
    private Action? upgrade;

    public MpBallparkUpgradeSheet() => InitializeComponent();

    /// <summary>Shows one building's upgrade. <paramref name="onUpgrade"/> replaces whatever the button did before.</summary>
    public void Show(string title, string price, string hint, bool canAfford, Action onUpgrade)
    {
        Subtitle = title;
        PriceLabel.Text = price;
        HintLabel.Text = hint;
        UpgradeButton.IsEnabled = canAfford;
        MissingGoldLabel.IsVisible = !canAfford;
        upgrade = onUpgrade;
        Show();
    }

    private void OnUpgradeClick(object? sender, RoutedEventArgs e) => upgrade?.Invoke();
}
