/*
 * Signs the player up for the newsletter. The click handler trims and checks the address, then
 * TryRegister sends it with the gamer tag and the coach's name. A failure comes back as text for a
 * toast and the screen stays open for another try; null means success, which sends the event and
 * closes the screen.
 */
using Orbellic.Online.Api;
using Orbellic.Online.Services;
using Orbellic.UI.Online;

namespace Orbellic.UI.Shell.More;

[Screen("More/RegisterNewsletter")]
public partial class RegisterNewsletterScreen : AbstractPlayerScreen
{
    private const string OutageKey = "mp_gamescore_loading_error";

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

        if (await TryRegister(email) is { } failure)
        {
            VantrelComponent.Toast(failure);
            return;
        }

        ToastWithTranslation("newsletter_success");
        SendEvent(AnalyticsConstants.EVENT_NEWSLETTER_SIGNED);
        Finish();
    });

    /// <returns>What the player reads of a sign-up that did not go through; null once it has.</returns>
    private async Task<string?> TryRegister(string email)
    {
        // The using declaration ends the loading display on every way out of the method,
        // exceptions included.
        using var loading = ShowLoading();
        try
        {
            var gamerTag = PlayfabService.Instance.GetGamerTag();
            var reply = await VantrelApiHelper.RegisterToNewsletter(sessionId: "", email, gamerTag, coachTeam.coachName);
            // A missing reply and one without success give the player the same outage text.
            return reply is { success: true } ? null : GetString(OutageKey);
        }
        catch (Exception exception) when (WebTransport.IsServiceError(exception))
        {
            Logger.LogWarning("The newsletter sign-up failed: " + exception.Message);
            return AbstractMpScreen.RequestFailureText(exception, OutageKey);
        }
    }
}
