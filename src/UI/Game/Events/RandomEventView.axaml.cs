/*
 * Shows a random event in a popup that must be answered. Show fills in the text and one button per
 * choice; a click runs OnChoiceClick, which puts the outcome and a close button in their place and
 * then has the engine apply the rewards. The index of a choice in ListChoices ties the steps
 * together, as it picks both the outcome shown and the rewards applied. Show starts the event's
 * music and Hide goes back to the main track.
 */
using Orbellic.UI.Game.Hub;
using TarvoEngine20.Features.Events;

namespace Orbellic.UI.Game.Events;

/// <summary>Tells the day's event, takes the coach's choice and shows what came of it.</summary>
public partial class RandomEventView : GamePopup
{
    private const string LineBreak = "<br/>";

    public RandomEventView() => InitializeComponent();

    /// <summary>
    /// Loaded on the first read and then kept by this view. The hub draws an event from it before
    /// calling Show, and OnChoiceClick looks up achievements in the same catalogue.
    /// </summary>
    public RandomEvents RandomEvents => field ??= RandomEvents.Load();

    public void Show(BaseballTeam coachTeam, RandomEvent randomEvent)
    {
        Show();
        // The popup can't be dismissed unanswered; OnChoiceClick lifts this once a choice is made.
        CanDismiss = false;
        TeamBanner.SetTeam(coachTeam);
        Title = randomEvent.Title;
        EventText.Markup = Transform(randomEvent, randomEvent.Text);
        ActionButtons.SetChildren(randomEvent.ListChoices.Select((choice, index) =>
            new ResponseButton(Transform(randomEvent, choice.Text), isMuted: true)
                .OnClick(() => RunAction(() => OnChoiceClick(coachTeam, randomEvent, index)))));
        FxManager.Instance.PlayMusic(AvailableMusics.RANDOM_EVENT);
    }

    public override void Hide()
    {
        base.Hide();
        FxManager.Instance.PlayMusic(AvailableMusics.MAIN);
    }

    /// <summary>
    /// Amounts come from RewardValue, a nickname from RewardStringValue and a trait from Trait. A
    /// type with no arm of its own is worded as morale, so a new type needs an arm here.
    /// </summary>
    public static string GetRewardLabel(RandomEventReward reward) => reward.RewardValueType switch
    {
        RewardType.TRAINING_POINTS => GetMarkup("event_reward_training", reward.RewardValue),
        RewardType.STADIUM_MONEY =>
            GetMarkup("event_reward_stadium", Strings.FormatKNumber(reward.RewardValue), reward.RewardValue),
        RewardType.ENERGY => GetMarkup("event_reward_energy", reward.RewardValue),
        RewardType.POPULARITY => GetMarkup("event_reward_popularity", reward.RewardValue),
        RewardType.FANS => GetMarkup("event_reward_fans", reward.RewardValue),
        RewardType.NICKNAME => GetMarkup("event_reward_nickname", reward.RewardStringValue),
        RewardType.TRAIT => GetMarkup("event_reward_trait", reward.Trait?.RewardLabel),
        RewardType.TRAIT_REMOVE => GetMarkup("event_reward_trait_removed", reward.Trait?.RewardLabel),
        _ => GetMarkup("event_reward_morale", reward.RewardValue),
    };

    private static string Transform(RandomEvent randomEvent, string text) =>
        randomEvent.GetTransformedText(DataContainer.Instance.ProceduralTextEngine, text);

    /// <summary>
    /// Rewards A and B give the consequence, a blank line, A, a line break and B. Without rewards
    /// the consequence stands alone.
    /// </summary>
    private static string DescribeOutcome(RandomEvent randomEvent, RandomEventChoice choice)
    {
        var consequence = Transform(randomEvent, choice.Consequence);
        return choice.ListRewards.Count == 0
            ? consequence
            : consequence + LineBreak + LineBreak + string.Join(LineBreak, choice.ListRewards.Select(GetRewardLabel));
    }

    private async Task OnChoiceClick(BaseballTeam coachTeam, RandomEvent randomEvent, int index)
    {
        FxManager.Instance.PlaySound(AvailableSounds.RANDOM_EVENT_CHOICE);
        CanDismiss = true;
        EventText.Markup = DescribeOutcome(randomEvent, randomEvent.ListChoices[index]);
        AnimationUtils.FadeIn(EventText);
        ShowCloseButton();

        // The choice buttons are gone before this wait starts, and RunAction holds the screen's
        // input until it ends.
        await TarvoEngine.ApplyRandomEventRewards(BaseballDataContainer.Instance.RequireSeason(), coachTeam, randomEvent, index);
        Lifetime.ThrowIfCancellationRequested();
        if (RandomEvents.AchievementByEventId.TryGetValue(randomEvent.Id, out var achievement))
            AbstractPlayerScreen.UnlockAchievement(achievement);

        (Screen as NextGameScreen)?.updateHeaderActionsUi();
    }

    /// <summary>The choices go, so that their rewards cannot be applied twice.</summary>
    private void ShowCloseButton()
    {
        var close = new Button { Content = GetString("close"), [PlaySound.SoundToPlayProperty] = AvailableSounds.MENU_CLICK };
        ActionButtons.SetChildren([close.With("primary", "wide").OnClick(Hide)]);
        close.Focus();
    }
}
