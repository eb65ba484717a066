/*
 * Lets the user sign one prospect on the international pick day, with a few seconds to undo the
 * choice. OnNavigateTo makes sure that scouts and prospects are loaded, and UpdateUi lists the
 * offers or completes the pick without one. A click starts the countdown in OnProspectClick, and
 * when that runs out uncancelled, Sign completes the pick and shows the arrival. Three fields
 * carry the state between the handlers: the pending prospect, the cancellation and the final
 * decision.
 */
using Avalonia.Animation.Easings;
using Orbellic.UI.Game.Hub;
using TarvoEngine20.Features.Scouting;

namespace Orbellic.UI.Career.Scouting.International;

/// <summary>The international pick: one of the reported prospects is signed, after a moment to think again.</summary>
[Screen("Scouting/ScoutingProspects")]
public partial class ScoutingProspectsScreen : AbstractPlayerScreen
{
    /// <summary>
    /// In milliseconds. It sets both the wait in OnProspectClick and the length of the countdown on
    /// screen, which have to agree so that the bar is empty when the pick becomes final.
    /// </summary>
    public const int DELAY_TO_UNDO = 3500;

    private const int NoProspectsCloseDelay = 32;

    /// <summary>
    /// Set while a pick waits out its undo time, which blocks a second one.
    /// </summary>
    private BaseballPlayer? currentProspect;
    /// <summary>
    /// Read only when the undo time is over, so cancelling does not shorten the wait.
    /// </summary>
    private bool hasCanceled;
    /// <summary>
    /// Becomes true when the undo time has passed, before the signing itself has finished, and is
    /// never reset.
    /// </summary>
    private bool hasProspectArrived;

    public ScoutingProspectsScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_SCOUTING_PROSPECT;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // After the final choice the offers are not loaded again, so the arrival stays in view.
        if (hasProspectArrived)
            return;

        RunAction(async () =>
        {
            var scouting = ScoutingEngine.GetInstance();
            if (scouting.GetListScouts() is null)
                await scouting.GenerateListScouts();

            scouting.LoadProspects();
            await UpdateUi();
        });
    }

    public override void OnNavigateFrom()
    {
        if (hasProspectArrived)
            return;

        currentProspect = null;
        hasCanceled = true;
        AnimationUtils.FadeOut(LoadingLayout);
    }

    public async Task UpdateUi()
    {
        var offers = InternationalPick.GetOffers();
        PlayersContainer.SetChildren(offers.Select(CreateCell));
        if (offers.Count == 0)
            await OnNoProspectsAvailable();
        else if (season.IsInternationalPickDay)
            ToastWithTranslation("international_pick_day_hint");
    }

    public async Task OnNoProspectsAvailable()
    {
        // A null choice completes the pick without a prospect, so an empty list does not leave it
        // open.
        await InternationalPick.CompleteAsync(season, coachTeam, choice: null);
        ToastWithTranslation("international_prospects_none_draft_day");
        await Delay(NoProspectsCloseDelay);
        Finish();
    }

    public void OnProspectClick(ProspectOffer offer) => RunTask(async () =>
    {
        // Ignores clicks after the final choice, during another pick's countdown and on days other
        // than the pick day.
        if (hasProspectArrived || currentProspect is not null || !season.IsInternationalPickDay)
            return;

        hasCanceled = false;
        currentProspect = offer.Prospect;
        ShowPendingPick(offer.Prospect);

        // Not the screen's own delay: leaving the screen is no undo, so this wait has to outlive it.
        await GameClock.Delay(TimeSpan.FromMilliseconds(DELAY_TO_UNDO));
        if (!hasCanceled)
        {
            // Set before Sign starts, because signing is asynchronous and an undo clicked
            // meanwhile has to be refused.
            hasProspectArrived = true;
            RunAction(() => Sign(offer));
            return;
        }

        // An undo gets here only when the full time has passed: after one at 1000 ms the list
        // stays disabled for another 2500 ms. That keeps a new pick from resetting hasCanceled
        // while the old wait still runs.
        currentProspect = null;
        PlayersContainer.IsEnabled = true;
    });

    private ProspectCell CreateCell(ProspectOffer offer)
    {
        var cell = new ProspectCell(() => OnProspectClick(offer));
        cell.SetPlayer(offer.Prospect, offer.Scout, offer.Report);
        return cell;
    }

    private async Task Sign(ProspectOffer offer)
    {
        // If the pick is not completed there is no arrival to show, and the screen just closes.
        // IsClosed is read after the await because the user can close the screen while it runs.
        if (!await InternationalPick.CompleteAsync(season, coachTeam, offer))
            Finish();
        else if (IsClosed)
            WithdrawStaleOffer();
        else
            ShowArrival(offer.Prospect);
    }

    /// <summary>The user left before the signing, so the hub, or this list opened anew, still offers the pick.</summary>
    private void WithdrawStaleOffer()
    {
        // Only the last screen in the list is considered. The hub is refreshed just when it is
        // idle and has no dialog in front.
        if (ScreenManager.Screens is [.., ScoutingProspectsScreen reopened])
            reopened.Finish();
        else if (ScreenManager.Screens is [.., NextGameScreen { IsBusy: false, FrontDialog: null } hub])
            hub.OnNavigateTo(args: null, fromBack: true);
    }

    private void ShowPendingPick(BaseballPlayer prospect)
    {
        // The second half of a double click must not land on the undo button.
        Gate.NoteChange();
        (SigningJersey.Tint, SigningJersey.PlayerName) = (Palette.Accent.Color, prospect.name);
        LoadingText.Text = GetString("international_pick_pending", prospect.name);
        AnimationUtils.FadeIn(LoadingLayout);
        // Falls evenly from 1 to 0 over 3.5 seconds, so after 0.7 seconds it stands at 0.8. Linear
        // easing makes the bar show the true time left.
        Tween.Run(UndoTime, nameof(UndoTime), DELAY_TO_UNDO / 1000.0, t => UndoTime.Value = 1 - t, new LinearEasing());
        UndoButton.Focus();
        PlayersContainer.IsEnabled = false;
    }

    private void ShowArrival(BaseballPlayer prospect)
    {
        SigningJersey.SetPlayer(prospect, coachTeam.ClubColor());
        LoadingText.Text = GetString("international_prospect_picked", prospect.name);
        AnimationUtils.FadeIn(LoadingText);
        ParticleBurst.Play(SigningJersey);
        FxManager.Instance.PlaySound(AvailableSounds.RANDOM_EVENT_CHOICE);
        DoneButton.IsVisible = true;
        DoneButton.Focus();
        UndoButton.IsVisible = UndoTime.IsVisible = false;
    }

    private void OnUndoClick(object? sender, RoutedEventArgs e)
    {
        // Too late to undo: the pick is already being signed or is done.
        if (hasProspectArrived)
            return;

        hasCanceled = true;
        AnimationUtils.FadeOut(LoadingLayout);
    }

    /// <summary>
    /// During the countdown a click here does nothing, so it can neither confirm nor cancel the
    /// pick.
    /// </summary>
    private void OnLoadingClick(object? sender, RoutedEventArgs e)
    {
        if (hasProspectArrived)
            Finish();
    }

    private void OnInfoClick(object? sender, RoutedEventArgs e) => ToastWithTranslation("international_prospect_draft_hint");
}
