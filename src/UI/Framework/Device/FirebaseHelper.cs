using Orbellic.Online.Services;

namespace Orbellic.UI.Framework.Device;

/// <summary>The entry for push messages. The desktop has no push transport, so there is nothing to subscribe to.</summary>
public static class FirebaseHelper
{
    public const string PUSH_TOPIC_MP = "MP";

    public static Task RegisterForMpPush() => Task.CompletedTask;

    public static void OnTokenReceived(string? token)
    {
        // The token itself is a credential and stays out of the log.
        Logger.log("Push token received");
        if (!string.IsNullOrEmpty(token))
            PlayfabService.Instance.RegisterForPush(token);
    }

    public static void OnMessageReceived(IReadOnlyDictionary<string, string> data)
    {
        var isEnabled = GameSettings.Load().HasMpNotifications;
        Logger.log($"New push: {string.Join(", ", data)} with enabled: {isEnabled}");
        if (isEnabled && data.TryGetValue("title", out var title) && data.TryGetValue("message", out var message))
            NotificationHelper.SendMpNotification(title, message);
    }
}
