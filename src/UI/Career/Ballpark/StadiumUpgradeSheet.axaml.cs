/*
 * Compares the stadium's present size with the next one, then opens itself. It takes no money: the
 * validate button raises Validated, and the subscriber carries out the extension.
 */
using TarvoEngine20.Features.Ballpark;

namespace Orbellic.UI.Career.Ballpark;

/// <summary>Shows what the next extension brings and what it destroys, before the user pays for it.</summary>
public partial class StadiumUpgradeSheet : GameBottomSheet
{
    public StadiumUpgradeSheet() => InitializeComponent();

    public event EventHandler? Validated;

    public void Show(Stadium stadium, SportsTeam team)
    {
        // The caller must make sure that a larger size exists, since this number indexes the size
        // names below.
        var nextSize = stadium.Size + 1;
        Subtitle = GetStringArray("stadium_size_names")[nextSize];
        Preview.SetExtensionOf(stadium, team);
        SeatsTile.Value = GetString("stadium_upgrade_change", stadium.GetMaxAttendance(), Stadium.GetSeats(nextSize));
        SpotsTile.Value = GetString("stadium_upgrade_change", stadium.GetMaxShopsCount(), Stadium.GetShopSpots(nextSize));
        // Sizes count from zero and the bonus from one: growing from size 1 to 2 shows 2 becoming
        // 3.
        BonusTile.Value = GetString("stadium_upgrade_bonus_change", stadium.Size + 1, nextSize + 1);

        var price = Strings.FormatKNumber(stadium.GetExtensionPrice());
        var canPay = stadium.CanAffordExtension();
        UpgradeValidateButton.Content = GetString("stadium_upgrade_price", price);
        UpgradeValidateButton.IsEnabled = canPay;
        ShortfallLabel.Text = GetString("stadium_upgrade_error_money", price, Strings.FormatKNumber(stadium.Money));
        ShortfallLabel.IsVisible = !canPay;
        // The inherited overload opens the sheet, once its texts are filled in.
        Show();
    }

    private void OnValidateClick(object? sender, RoutedEventArgs e) => Validated?.Invoke(this, EventArgs.Empty);
}
