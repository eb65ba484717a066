using Orbellic.Online.Models;
using Orbellic.UI.Online.Contests;

namespace Orbellic.UI.Online;

/// <summary>Each contest's energy, and when its next point comes back; the times count down while the popup is open.</summary>
public partial class MpEnergyPopup : GamePopup
{
    private const double RowHeight = 44;

    private PellamUser? profile;

    public MpEnergyPopup() => InitializeComponent();

    public IReadOnlyList<EnergyOutlook> Lines { get; private set; } = [];

    public void Show(PellamUser shown)
    {
        profile = shown;
        Draw();
        Show();
        RunTask(() => ContestCountdown.Run(this, () => IsOpen && Draw()));
    }

    private bool Draw()
    {
        if (profile is null)
            return false;

        Lines = EnergyOutlook.Of(profile, TimeUtils.GetCurrentTimestamp());
        PoolRows.Children.Clear();
        foreach (var line in Lines)
            PoolRows.Children.Add(Row(line));

        return true;
    }

    private static Control Row(EnergyOutlook line)
    {
        var next = new TextBlock { Text = line.Next, VerticalAlignment = VerticalAlignment.Center }.With("muted", "number");
        var amount = new TextBlock { Text = line.Amount, VerticalAlignment = VerticalAlignment.Center }.With("strong", "number");
        DockPanel.SetDock(next, Dock.Right);
        DockPanel.SetDock(amount, Dock.Right);
        var icon = new Framework.Controls.Icon { Kind = MaterialIconKind.LightningBolt, Foreground = Palette.Gold, VerticalAlignment = VerticalAlignment.Center };
        var name = new TextBlock { Text = line.Name, VerticalAlignment = VerticalAlignment.Center, TextTrimming = TextTrimming.CharacterEllipsis };
        return new DockPanel { MinHeight = RowHeight, HorizontalSpacing = 12, Children = { next, amount, icon, name } };
    }

    private void OnCloseClick(object? sender, RoutedEventArgs e) => Hide();
}
