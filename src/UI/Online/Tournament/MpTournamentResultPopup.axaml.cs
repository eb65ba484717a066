/*
 * Fills the points, the franchise's name and its colour from one game before opening through the
 * inherited parameterless Show, so the popup never appears with an earlier game's values; closing
 * only hides it.
 */
using System.Globalization;
using Orbellic.Online.Models;

namespace Orbellic.UI.Online.Tournament;

/// <summary>What one tournament game brought the player and his franchise.</summary>
public partial class MpTournamentResultPopup : GamePopup
{
    public MpTournamentResultPopup() => InitializeComponent();

    public void Show(MpGameScore game, MpFranchise franchise)
    {
        ResultPointsLabel.Text = game.EarnedPoints.ToString(CultureInfo.InvariantCulture);
        ResultFranchise.Text = franchise.Name;
        ResultFranchise.Foreground = Palette.TextOf(ColorUtils.ParseColor(franchise.Color));
        Show();
    }

    private void OnCloseClick(object? sender, RoutedEventArgs e) => Hide();
}
