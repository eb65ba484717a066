/*
 * Collects the daily bonus when the popup opens, then shows the cycle and a running countdown.
 * Show awaits the payment first, since ShowCycle reads the profile and sets the timestamp that
 * RunCountdown counts towards. Only when a reward came back does it go on to the reward panel, the
 * analytics, the Collected callback and the reminder. The countdown runs beside all this until the
 * popup or its screen closes.
 */
using Orbellic.Online.Services;
using TarvoEngine20.Features.DailyBonus;

namespace Orbellic.UI.Game.Hub;

/// <summary>Pays the daily bonus when it is due, and shows the cycle and the time left until the next one.</summary>
public partial class DailyBonusView : GamePopup
{
    /// <summary>
    /// Milliseconds between refreshes. Being well under a second, it keeps the seconds shown from
    /// skipping.
    /// </summary>
    private const int CountdownInterval = 250;

    private int currentBonusDay;
    private double nextBonusTs;

    public DailyBonusView()
    {
        InitializeComponent();
        DayCells.SetChildren(Enumerable.Range(0, PlayerProfile.DailyBonusCycleDays).Select(day => new DailyBonusCell(day)));
    }

    /// <summary>Called once a bonus has been paid, for the screen behind to catch up.</summary>
    public Action? Collected { get; init; }

    private static PlayerProfile Profile => DataContainer.Instance.RequirePlayer();

    public override void Show()
    {
        base.Show();
        // A due bonus is not collected during a game: this returns before CollectAsync. With no
        // bonus due, a game in progress doesn't matter.
        if (Profile.HasNewDailyBonus() && AbstractPlayerScreen.HasGameInProgress())
        {
            ToastWithTranslation("daily_bonus_game_progress");
            return;
        }

        RunAction(async () =>
        {
            var reward = await DailyBonusCycle.CollectAsync(BaseballDataContainer.Instance.RequireSeason());
            Lifetime.ThrowIfCancellationRequested();
            ShowCycle();
            // Not awaited, because the surrounding action would then block the screen's input for
            // as long as the popup is open.
            RunTask(RunCountdown);
            // Null means this call paid nothing, so the cycle and countdown are all there is to
            // show.
            if (reward is null)
                return;

            ShowReward(reward);
            Report(reward);
            Collected?.Invoke();
            await ScheduleReminder();
        });
    }

    private static void Report(DailyBonusReward reward)
    {
        DataContainer.Instance.AnalyticsSender.OnTrainingPointsEarned(reward.TrainingPoints, "daily");
        PlayfabService.Instance.SendEvent(
            AnalyticsConstants.EVENT_DAILY_BONUS_CONSUME, new Dictionary<string, object> { ["day"] = reward.Day });
        if (reward.Legend is not null)
        {
            SendEvent(AnalyticsConstants.EVENT_DAILY_BONUS_PLAYER);
            PlayfabService.Instance.SendEvent(AnalyticsConstants.EVENT_DAILY_BONUS_PLAYER);
        }

        SendEvent(AnalyticsConstants.SCREEN_DAILY_BONUS);
    }

    /// <summary>The bonus is paid by now, so a failure here is not the player's concern.</summary>
    private static async Task ScheduleReminder()
    {
        try
        {
            if ((await GetGameSettings()).HasEnabledDailyBonusNotifications)
                NotificationHelper.ScheduleDailyBonusNotification();
        }
        catch (Exception exception)
        {
            Logger.logException(exception);
        }
    }

    private void ShowReward(DailyBonusReward reward)
    {
        BonusRewardLabel.Text = reward.Legend is { } legend
            ? GetString("daily_bonus_player_joins_team", legend.name)
            : GetString("challenge_reward_formatter_training", reward.TrainingPoints);
        // A fade-out begun by an earlier click may still be running and would hide the panel
        // again, so it is cancelled before the panel is shown.
        Tween.Cancel(BonusLayout, nameof(Tween.Fade));
        BonusLayout.IsVisible = BonusLayout.IsEnabled = true;
        BonusLayout.Opacity = 1;
        AnimationUtils.Pop(RewardIcon);
        AnimationUtils.Pop(DayCells.Children[reward.Day]);
    }

    private void ShowCycle()
    {
        currentBonusDay = Profile.CurrentDailyBonusDay;
        // Both terms are in milliseconds: the next bonus falls 86,400,000 after the last.
        nextBonusTs = Profile.LastDailyBonus + TimeSpan.FromDays(1).TotalMilliseconds;
        // With a current day of 2, cells 0 and 1 are ticked and the later ones show the dumbbell.
        // The last cell is skipped to keep its crown.
        foreach (var (day, cell) in DayCells.Children.Cast<DailyBonusCell>().SkipLast(1).Index())
            cell.SetCollected(day < currentBonusDay);

        var daysLeft = PlayerProfile.DailyBonusCycleDays - currentBonusDay;
        LegendaryPlayerLabel.Text =
            GetString("daily_bonus_player_time", daysLeft, Strings.pluralize(GetString("daily_bonus_day_word"), daysLeft));
    }

    private async Task RunCountdown()
    {
        while (IsOpen)
        {
            // The label has no place for days, so a full one would read as zero.
            var longest = TimeSpan.FromDays(1).TotalMilliseconds - 1;
            // A bonus already due reads 00:00:00, and a wait of a full day or more reads 23:59:59.
            var remaining = TimeSpan.FromMilliseconds(Math.Clamp(nextBonusTs - TimeUtils.GetCurrentTimestamp(), 0, longest));
            NextBonusLabel.Text = GetString("daily_bonus_next_label", remaining.ToString(@"hh\:mm\:ss"));
            await Delay(CountdownInterval);
        }
    }

    private void OnBonusLayoutClick(object? sender, RoutedEventArgs e)
    {
        // Disabled at once, so a second click during the fade can't send the event again.
        // ShowReward enables it for the next reward.
        BonusLayout.IsEnabled = false;
        AnimationUtils.FadeOut(BonusLayout);
        SendEvent(AnalyticsConstants.EVENT_DAILY_BONUS_CONSUME);
    }
}
