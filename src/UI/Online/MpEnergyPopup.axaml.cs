using Orbellic.Online.Models;
using Orbellic.UI.Online.Contests;

namespace Orbellic.UI.Online;

/// <summary>Each contest's energy, and when its next point comes back; the times count down while the popup is open.</summary>
public partial class MpEnergyPopup : GamePopup
{
    private const double RowHeight = 44;

    private PellamUser? profile;

    /// <summary>The due time for which the account was last asked for again, so that one due point costs one request.</summary>
    private double reloadedAtDue;

    public MpEnergyPopup() => InitializeComponent();

    public IReadOnlyList<EnergyOutlook> Lines { get; private set; } = [];

    /// <param name="reload">Asks the server for the account again, once a point that the popup counts down to is back.</param>
    public void Show(PellamUser shown, Func<Task<PellamUser?>> reload)
    {
        profile = shown;
        Draw();
        Show();
        RunTask(() => ContestCountdown.Run(this, () => IsOpen && ReloadWhenDue(reload) && Draw()));
    }

    /// <summary>
    /// The account holds the points as they stood when it was read: when one comes back, the server is asked once for the
    /// new count and the next time, rather than showing a countdown stopped at zero.
    /// </summary>
    private bool ReloadWhenDue(Func<Task<PellamUser?>> reload)
    {
        var now = TimeUtils.GetCurrentTimestamp();
        if (profile?.EnergyRefills?.Where(refill => refill.NextMs > 0).Min(refill => (double?)refill.NextMs) is not { } due
            || due > now || due <= reloadedAtDue)
        {
            return true;
        }

        reloadedAtDue = due;
        RunTask(async () =>
        {
            try
            {
                if (await reload() is { } fresh && IsOpen)
                {
                    profile = fresh;
                    Draw();
                }
            }
            catch (Exception error) when (error is not OperationCanceledException)
            {
                // The lines already shown stay.
                AbstractMpScreen.LogRequestFailure(error);
            }
        });
        return true;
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
