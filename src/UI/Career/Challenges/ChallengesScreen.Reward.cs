/*
 * FinishChallenge has the engine pay the reward and redraws the list, then ShowReward puts the
 * banner over the hidden board if the payment went through. The banner leaves by a click, by a
 * change of tab or after its display time, each time through HideRewardLayout.
 */
using TarvoEngine20.Features.Challenges;

namespace Orbellic.UI.Career.Challenges;

// Collecting a challenge, and the banner that takes the list's place for a moment.
public partial class ChallengesScreen
{
    private const int RewardDisplayMs = 2500;

    /// <summary>The challenge on the banner; null once the banner is hiding.</summary>
    private Challenge? rewardedChallenge;

    public void HideRewardLayout()
    {
        // Cleared so that a ShowReward still waiting out its delay finds that its banner is gone.
        rewardedChallenge = null;
        Board.IsVisible = true;
        AnimationUtils.Conceal(RewardLayout);
    }

    private void FinishChallenge(Challenge challenge)
    {
        if (HasGameInProgress())
        {
            ToastWithTranslation("challenge_reward_error");
            return;
        }

        SendEvent(AnalyticsConstants.EVENT_CHALLENGE_REWARDED);
        var isPaid = Engine.FinishChallenge(challenge, coachTeam);
        // Redrawn even when nothing was paid, so that the list matches the engine's state.
        UpdateUi();
        if (!isPaid)
            return;

        RunTask(() => ShowReward(challenge));
        SendEvent(challenge switch
        {
            { IsStarter: true } => AnalyticsConstants.EVENT_CHALLENGE_STARTER,
            { IsDaily: true } => AnalyticsConstants.EVENT_CHALLENGE_DAILY,
            _ => AnalyticsConstants.EVENT_CHALLENGE_WEEKLY,
        });
    }

    private async Task ShowReward(Challenge challenge)
    {
        rewardedChallenge = challenge;
        RewardChallengeName.Text = challenge.Title;
        RewardLayoutRewardLabel.Text = GetString("challenge_reward_formatter_training", challenge.RewardValue);

        // A fade left running by an earlier HideRewardLayout would otherwise go on working on the
        // new banner.
        Tween.Cancel(RewardLayout, nameof(Tween.Fade));
        Board.IsVisible = false;
        RewardLayout.IsVisible = true;
        RewardLayout.Opacity = 1;
        AnimationUtils.Pop(RewardIcon);
        ParticleBurst.Play(RewardIcon);

        await Delay(RewardDisplayMs);
        // If the user dismisses one banner after a second and collects another reward, the first
        // wait ends while the second banner is up, and must leave it there.
        if (rewardedChallenge == challenge)
            HideRewardLayout();
    }

    private void OnRewardClick(object? sender, RoutedEventArgs e) => HideRewardLayout();
}
