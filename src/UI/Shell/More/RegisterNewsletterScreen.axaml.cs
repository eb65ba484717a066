using Orbellic.Online.Api;
using Orbellic.Online.Services;

namespace Orbellic.UI.Shell.More;

[Screen("More/RegisterNewsletter")]
public partial class RegisterNewsletterScreen : AbstractPlayerScreen
{
    public RegisterNewsletterScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_NEWSLETTER;

    private void OnValidateClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        var email = EmailField.Text?.Trim() ?? "";
        if (!RegexUtilities.IsValidEmail(email))
        {
            ToastWithTranslation("newsletter_error");
            return;
        }

        if (!await TryRegister(email))
        {
            OnWsError();
            return;
        }

        ToastWithTranslation("newsletter_success");
        SendEvent(AnalyticsConstants.EVENT_NEWSLETTER_SIGNED);
        Finish();
    });

    private static void OnWsError() => ToastWithTranslation("mp_gamescore_loading_error");

    private async Task<bool> TryRegister(string email)
    {
        using var loading = ShowLoading();
        try
        {
            var gamerTag = PlayfabService.Instance.GetGamerTag();
            var reply = await VantrelApiHelper.RegisterToNewsletter(sessionId: "", email, gamerTag, coachTeam.coachName);
            return reply is { success: true };
        }
        catch (Exception exception) when (WebTransport.IsServiceError(exception))
        {
            Logger.LogWarning("The newsletter sign-up failed: " + exception.Message);
            return false;
        }
    }
}
