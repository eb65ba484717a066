/*
 * Draws one challenge in one of two looks: in progress, with its type's icon, or waiting for its
 * reward to be collected, with a check mark and the reward button. It handles no click itself;
 * ChallengesScreen attaches the handler to CellButton.
 */
using TarvoEngine20.Features.Challenges;

namespace Orbellic.UI.Career.Challenges;

public partial class ChallengeCell : VantrelComponent
{
    public ChallengeCell() => InitializeComponent();

    public void SetChallenge(Challenge challenge)
    {
        var isWaiting = challenge.State == ChallengeState.WAITING;
        ChallengeTitle.Text = challenge.Title;
        ChallengeDescription.Text = challenge.Description;
        ChallengeRewards.Text = GetString("challenge_reward_formatter_training", challenge.RewardValue);
        ChallengeIcon.Kind = isWaiting ? MaterialIconKind.CheckBold : IconOf(challenge.Type);
        // Null takes the tint off again when the cell is reused for a challenge that is not
        // waiting.
        ChallengeIcon.Tint = isWaiting ? Palette.Great : null;

        CellButton.Classes.Set("passive", !isWaiting);
        GetRewardButton.IsVisible = isWaiting;
        // Starter challenges show no progress bar, even while they are under way.
        ProgressBarContainer.IsVisible = !isWaiting && !challenge.IsStarter;
        // Without a positive target there is nothing to measure, so the bar and its text are left
        // alone. With a target of 10 and a progress of 3, the text reads 3/10.
        if (challenge.ValueToAchieve > 0)
        {
            ProgressBar.Maximum = challenge.ValueToAchieve;
            ProgressBar.Value = challenge.Progress;
            ChallengeProgress.Text = $"{challenge.Progress}/{challenge.ValueToAchieve}";
        }
    }

    /// <summary>
    /// A type without a case of its own falls back to the globe.
    /// </summary>
    private static MaterialIconKind IconOf(ChallengeType type) => type switch
    {
        ChallengeType.SCORE_POINTS => MaterialIconKind.BaseballDiamond,
        ChallengeType.HR => MaterialIconKind.BaseballBat,
        ChallengeType.STRIKEOUTS => MaterialIconKind.Fire,
        ChallengeType.COMPLETE_GAME => MaterialIconKind.Baseball,
        ChallengeType.STADIUM_EVENT => MaterialIconKind.Stadium,
        ChallengeType.TRAIN_PLAYER => MaterialIconKind.Dumbbell,
        ChallengeType.PLAY_X_GAMES => MaterialIconKind.CalendarCheck,
        ChallengeType.PLAYER_WEEK_TITLE or ChallengeType.MVP_TITLE or ChallengeType.COTY_TITLE => MaterialIconKind.Medal,
        ChallengeType.STARTER => MaterialIconKind.Target,
        _ => MaterialIconKind.Earth,
    };
}
