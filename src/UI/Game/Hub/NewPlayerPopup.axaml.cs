/*
 * Welcomes a new coach by name and team, and offers either to start or to read the beginner guide.
 */
namespace Orbellic.UI.Game.Hub;

/// <summary>Greets a player who has never coached before.</summary>
public partial class NewPlayerPopup : GamePopup
{
    public NewPlayerPopup(SportsTeam coachTeam)
    {
        InitializeComponent();
        Title = GetString("welcome_title", coachTeam.coachName);
        MessageLabel.Text = GetString("welcome_message", coachTeam.teamCompleteName);
        TeamBanner.SetTeam(coachTeam);
    }

    private void OnStartClick(object? sender, RoutedEventArgs e) => Hide();

    private void OnGuideClick(object? sender, RoutedEventArgs e)
    {
        // Screen is still usable after Hide, as a component remembers the screen it was on.
        Hide();
        Screen.SeeBeginnerGuide();
    }
}
