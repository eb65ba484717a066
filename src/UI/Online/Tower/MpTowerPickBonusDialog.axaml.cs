using System.Globalization;

namespace Orbellic.UI.Online.Tower;

/// <summary>
/// The bonus choice of a tenth floor: each option with its price in tower money, and those the player cannot pay shut with
/// what they cost. The screen settles the pick.
/// </summary>
public partial class MpTowerPickBonusDialog : GameBottomSheet
{
    private readonly (TextBlock Price, TextBlock Hint, TextBlock Short, Icon Lock)[] options;

    public MpTowerPickBonusDialog()
    {
        InitializeComponent();
        options =
        [
            (NothingPrice, NothingHint, NothingShort, NothingLock),
            (EnergyPrice, EnergyHint, EnergyShort, EnergyLock),
            (MultiplierPrice, MultiplierHint, MultiplierShort, MultiplierLock),
        ];
    }

    /// <summary>Raised with the index of the option picked.</summary>
    public event Action<int>? DecisionPicked;

    /// <summary>The options' prices, in the order of their indexes.</summary>
    public IReadOnlyList<TextBlock> ListChoicePriceLabels => [.. options.Select(option => option.Price)];

    /// <summary>Shows each option's price; an option dearer than the money held says so in place of what it gives.</summary>
    /// <param name="priceOf">An option's price by its index; null when it has none.</param>
    public void ShowPrices(Func<int, int?> priceOf, int money)
    {
        for (var index = 0; index < options.Length; index++)
        {
            var (priceLabel, hint, shortLabel, lockGlyph) = options[index];
            var price = priceOf(index);
            if (price is { } known)
                priceLabel.Text = known.ToString(CultureInfo.InvariantCulture);

            var isShut = price > money;
            shortLabel.Text = isShut ? GetString("tower_bonus_short", price, money) : "";
            (shortLabel.IsVisible, hint.IsVisible, lockGlyph.IsVisible) = (isShut, !isShut, isShut);
        }
    }

    private void OnOptionClick(object? sender, RoutedEventArgs e)
    {
        if (sender is Button { Tag: string index })
            DecisionPicked?.Invoke(int.Parse(index, CultureInfo.InvariantCulture));
    }

    private void OnCloseClick(object? sender, RoutedEventArgs e) => Hide();
}
