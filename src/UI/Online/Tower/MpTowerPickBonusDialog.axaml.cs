using System.Globalization;

namespace Orbellic.UI.Online.Tower;

/// <summary>The bonus choice of a tenth floor: each option with its price in tower money. The screen settles the pick.</summary>
public partial class MpTowerPickBonusDialog : GameBottomSheet
{
    public MpTowerPickBonusDialog()
    {
        InitializeComponent();
        ListChoicePriceLabels = [NothingPrice, EnergyPrice, MultiplierPrice];
    }

    /// <summary>Raised with the index of the option picked.</summary>
    public event Action<int>? DecisionPicked;

    /// <summary>The options' prices, in the order of their indexes.</summary>
    public IReadOnlyList<TextBlock> ListChoicePriceLabels { get; }

    private void OnOptionClick(object? sender, RoutedEventArgs e)
    {
        if (sender is Button { Tag: string index })
            DecisionPicked?.Invoke(int.Parse(index, CultureInfo.InvariantCulture));
    }

    private void OnCloseClick(object? sender, RoutedEventArgs e) => Hide();
}
