/*
 * Turns the daily reminder and MP pushes into toasts on the current desktop. Both paths meet in
 * Show, which logs the title before it toasts. The reminder lives in a timer of this process, so
 * it is lost when the game exits.
 */
namespace Orbellic.UI.Framework.Device;

/// <summary>Notifications, shown as toasts for as long as the game runs.</summary>
public static class NotificationHelper
{
    public const string CHANNEL_ID = "daily_bonus";
    public const string MP_CHANNEL_ID = "MP";

    private static ITimer? dailyReminder;

    /// <summary>Sets the one reminder for this time tomorrow.</summary>
    public static void ScheduleDailyBonusNotification()
    {
        // Dropping the earlier timer keeps one reminder pending: a second call three hours later
        // moves it to 27 hours after the first.
        dailyReminder?.Dispose();
        dailyReminder = GameClock.Provider.CreateTimer(
            _ => Dispatcher.UIThread.Post(RemindOfDailyBonus), null, TimeSpan.FromDays(1), Timeout.InfiniteTimeSpan);
    }

    public static void SendMpNotification(string title, string message) => Show(MP_CHANNEL_ID, title, message);

    private static void RemindOfDailyBonus()
    {
        // Checked when the timer fires, not when it is set.
        if (!GameSettings.Load().HasEnabledDailyBonusNotifications)
            return;

        var texts = TranslationService.Instance;
        Show(CHANNEL_ID, texts.GetString("daily_bonus_notification_title"), texts.GetString("daily_bonus_notification_message"));
    }

    private static void Show(string channel, string title, string text)
    {
        Logger.log($"Notification on {channel}: {title}");
        // With no current desktop, only the log line remains.
        Desktop.Current?.Toast($"{title}\n{text}");
    }
}
