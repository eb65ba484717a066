using Avalonia.Animation.Easings;

namespace Orbellic.UI.Team.Trades;

/// <summary>The few seconds in which a deal can be called off. Each attempt has a wait of its own.</summary>
public partial class DealPendingPopup : GamePopup
{
    private const double UndoSeconds = 3.5;

    private readonly PendingAnswer<bool> outcome = new(false);

    public DealPendingPopup() => InitializeComponent();

    /// <summary>True when the time runs out. Every other way out, the screen closing included, is an undo.</summary>
    public Task<bool> Show(SportsTeam coachTeam, SportsTeam secondTeam)
    {
        CoachTeamLogo.SetTeam(coachTeam);
        SecondTeamLogo.SetTeam(secondTeam);
        Show();
        Tween.Run(this, nameof(Countdown), UndoSeconds, progress => Countdown.Value = progress, new LinearEasing()).Then(() =>
        {
            outcome.Give(true);
            Hide();
        });
        return outcome.Ask(Lifetime);
    }

    public override void Hide()
    {
        Tween.Cancel(this, nameof(Countdown));
        outcome.Refuse();
        base.Hide();
    }

    private void OnUndoClick(object? sender, RoutedEventArgs e) => Hide();
}
