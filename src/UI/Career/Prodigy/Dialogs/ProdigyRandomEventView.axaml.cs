/*
 * Tells a random event and lets the user choose its outcome once. Show fills in the story and its
 * choices and blocks dismissal; OnChoiceClick then shows the consequence, applies and saves the
 * rewards, and allows the popup to be closed. The event's music plays from Show until Hide brings
 * back the main theme.
 */
using TarvoEngine20.Features.Prodigy;

namespace Orbellic.UI.Career.Prodigy.Dialogs;

/// <summary>A small story from the prodigy's life. It stays until the user has chosen how it ends.</summary>
public partial class ProdigyRandomEventView : GamePopup
{
    private bool hasPicked;

    public ProdigyRandomEventView() => InitializeComponent();

    public void Show(SportsTeam coachTeam, ProdigyCharacter character, ProdigyRandomEvent randomEvent)
    {
        string Tell(string text) => ProdigyEventsMetadatas.GetRandomEventText(randomEvent, text, character);

        Show();
        // Resets both flags for a new event: closing is blocked and a choice is open again.
        CanDismiss = hasPicked = false;
        TeamBackground.SetTeam(coachTeam);
        Title = randomEvent.Title;
        EventText.Markup = Tell(randomEvent.Text);
        ActionButtons.SetChildren(randomEvent.ListChoices.Select(choice =>
            Muted(ProdigyStory.CreateChoiceButton(Tell(choice.Text), () => OnChoiceClick(randomEvent, choice, character)))));
        FxManager.Instance.PlayMusic(AvailableMusics.RANDOM_EVENT);
    }

    public override void Hide()
    {
        base.Hide();
        FxManager.Instance.PlayMusic(AvailableMusics.MAIN);
    }

    /// <summary>
    /// Refreshes the main screen after hiding, so that the rewards appear there. On any other
    /// screen the cast gives null and the refresh is skipped.
    /// </summary>
    protected override void Dismiss() => RunAction(() =>
    {
        FxManager.Instance.PlaySound(AvailableSounds.MENU_CLICK);
        Hide();
        (Screen as ProdigyMainScreen)?.UpdateUi();
    });

    /// <summary>
    /// Turns off the button's own click sound, because the handlers here play their own.
    /// </summary>
    private static Button Muted(Button button)
    {
        PlaySound.SetIsMuted(button, true);
        return button;
    }

    private void OnChoiceClick(ProdigyRandomEvent randomEvent, ProdigyRandomEventChoice choice, ProdigyCharacter character) =>
        RunAction(() =>
        {
            // A second click is ignored, so the rewards can't be applied twice.
            if (hasPicked)
                return;

            FxManager.Instance.PlaySound(AvailableSounds.RANDOM_EVENT_CHOICE);
            CanDismiss = hasPicked = true;

            var consequence = ProdigyEventsMetadatas.GetRandomEventText(randomEvent, choice.Consequence, character);
            EventText.Markup = ProdigyStory.DescribeOutcome(consequence, choice.ListRewards);
            AnimationUtils.FadeIn(EventText);
            ActionButtons.SetChildren([Muted(ProdigyStory.CreateMainButton(GetString("close"), Dismiss))]);
            Focus();

            // The rewards are applied before the save so that it includes them. Both happen at the
            // choice and not at the closing, which leaves Dismiss with nothing to store.
            ProdigyEngine.GetInstance().ApplyEventRewards(randomEvent, choice);
            ProdigyEngine.GetInstance().SaveProdigy();
        });
}
