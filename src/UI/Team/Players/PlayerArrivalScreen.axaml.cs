/*
 * Plays a timed welcome for the player whose id arrives in the navigation arguments, then closes
 * the screen. OnNavigateTo fills the texts and the jersey before starting PlayArrival, which runs
 * the entrance, the confetti and the closing wait in sequence. The close button can end it sooner.
 */
using Orbellic.Online.Services;

namespace Orbellic.UI.Team.Players;

/// <summary>The short celebration of a legend who has just joined the club. It closes by itself.</summary>
[Screen("PlayerArrival")]
public partial class PlayerArrivalScreen : AbstractPlayerScreen
{
    private const double EntranceSeconds = 0.9;
    private const double ConfettiMilliseconds = 1100;
    private const double LingerMilliseconds = 2500;

    public PlayerArrivalScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_PLAYER_ARRIVAL;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Coming back to this screen neither replays the show nor reports the arrival again.
        if (fromBack)
            return;

        // Arguments of another type give a null id. When no player is found, the screen closes
        // without a celebration.
        if (coachTeam.getPlayerById((args as PlayerDetailsArgs)?.PlayerId) is not { } selectedPlayer)
        {
            FinishSoon();
            return;
        }

        TeamBackgroundImage.SetTeam(coachTeam);
        PlayerJersey.SetPlayer(selectedPlayer, coachTeam.ClubColor());
        PlayerArrivalTitle.Text = selectedPlayer.name;
        Welcome.Text = GetString(
            "player_arrival_welcome",
            PlayerUiHelper.GetLevelAndPositionLabel(this, selectedPlayer),
            coachTeam.getTeamCompleteName(startsWithLowerCase: true));
        PlayfabService.Instance.SendEvent(
            AnalyticsConstants.SCREEN_PLAYER_ARRIVAL, new Dictionary<string, object> { ["player"] = selectedPlayer.name });
        RunTask(PlayArrival);
    }

    private async Task PlayArrival()
    {
        // Awaiting the end of the entrance holds the confetti and the crowd back until the jersey
        // has reached full size.
        await Tween.Scale(PlayerJersey, 0, 1, EntranceSeconds, AnimationUtils.GetPopEase()).Done;
        ParticleBurst.Play(PlayerJersey);
        FxManager.Instance.PlaySound(AvailableSounds.CROWD);
        AnimationUtils.FadeIn(Announcement);
        await Delay(ConfettiMilliseconds);
        // Counting the 0.9 s entrance, the 1.1 s of confetti and the 2.5 s wait, the screen closes
        // after about 4.5 s.
        OnAnimationFinished();
    }

    /// <summary>The wait ends with the screen, so a player who has already left is not sent back a second time.</summary>
    private void OnAnimationFinished() => FinishAfter(LingerMilliseconds);

    private void OnCloseClick(object? sender, RoutedEventArgs e) => Finish();
}
