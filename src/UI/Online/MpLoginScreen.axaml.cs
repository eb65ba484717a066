/*
 * Takes a device that is signed in to PlayFab through its first join of online play and on to the
 * hub. The join runs in a set order: session and gamer tag, club JSON, login request, saving the
 * account, club upload, push registration, hub. A login that fails brings the button back for
 * another try, while the upload and the push registration catch their own errors, so neither can
 * keep the player from the hub. A forward visit with an account already present skips the join.
 */
using Orbellic.Online.Api;
using Orbellic.Online.Services;
using TarvoEngine20.Features.Achievements;

namespace Orbellic.UI.Online;

/// <summary>The first visit to online play: one button makes the account, sends the club and opens the hub.</summary>
[Screen("MP/MpLogin")]
public partial class MpLoginScreen : AbstractPlayerScreen
{
    public MpLoginScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MP_LOGIN;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack && PellamService.Instance.HasAccount())
            OpenHub();
    }

    private void OnJoinClick(object? sender, RoutedEventArgs e) => RunAction(Join);

    private async Task Join()
    {
        ShowJoining();
        try
        {
            var sessionId = AbstractMpScreen.GetSessionId();
            var gamerTag = PlayfabService.Instance.GetGamerTag();
            // Either value missing means that no login request is sent. The stored refusal is
            // preferred to the general error because the catch below picks the toast from the
            // exception it gets.
            if (sessionId is null || gamerTag.Length == 0)
                throw PlayfabService.Instance.LoginRefusal ?? new HttpRequestException("The device is not signed in to the online service.");

            // Serialised before the login, so a club that cannot be turned into JSON ends the join
            // before an account is requested.
            var teamJson = await InBackground(() => JsonConverter.ToJson(coachTeam));
            var account = await VantrelApiHelper.Login(sessionId, gamerTag);
            // Once Lifetime is cancelled, the reply is dropped before it is saved, and the filter
            // on the catch lets the cancellation pass without a toast.
            Lifetime.ThrowIfCancellationRequested();
            if (account is null)
            {
                OnLoginError();
                return;
            }

            PellamService.Instance.SaveUserAccount(account);
            await UploadLineup(sessionId, teamJson);
            await SubscribeToPush();
            if (DataContainer.Instance.AnalyticsSender.GetRemoteConfigBool(AnalyticsSender.CONFIG_PREDICTED_MP))
                SendEvent(AnalyticsConstants.EVENT_MP_PREDICTION_CONVERSION);

            ToastWithTranslation("mp_account_creation_success");
            SendEvent(AnalyticsConstants.EVENT_MP_ACCOUNT_CREATED);
            OpenHub();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            AbstractMpScreen.LogRequestFailure(error);
            OnLoginError(AbstractMpScreen.RequestFailureText(error, "mp_account_creation_error"));
        }
    }

    /// <summary>The account exists whatever happens here; the hub can send the club again.</summary>
    private static async Task UploadLineup(string sessionId, string teamJson)
    {
        try
        {
            // A null reply, an error reply and one without success all fail this pattern and lead
            // to the same toast.
            var reply = await VantrelApiHelper.SaveTeam(sessionId, teamJson, AchievementsEngine.GetInstance().GetPlayerXp());
            if (reply is not { IsError: false, success: true })
                ToastWithTranslation("mp_save_lineup_error");
        }
        catch (Exception error)
        {
            AbstractMpScreen.LogRequestFailure(error);
            ToastWithTranslation("mp_save_lineup_error");
        }
    }

    private static async Task SubscribeToPush()
    {
        try
        {
            await FirebaseHelper.RegisterForMpPush();
        }
        catch (Exception error)
        {
            Logger.log("Push subscription failed: " + error.Message);
        }
    }

    /// <summary>
    /// The disabled button keeps a second tap from starting another join; HideLoading enables it
    /// again after a failure.
    /// </summary>
    private void ShowJoining()
    {
        JoinButton.IsEnabled = false;
        AnimationUtils.FadeOut(JoinCanvasGroup, shouldDisable: false);
        LoadingLayout.IsVisible = true;
    }

    private void OnLoginError(string? text = null)
    {
        HideLoading();
        Toast(text ?? GetString("mp_account_creation_error"));
    }

    private void HideLoading()
    {
        JoinButton.IsEnabled = true;
        JoinCanvasGroup.IsVisible = true;
        AnimationUtils.FadeIn(JoinCanvasGroup);
        LoadingLayout.IsVisible = false;
    }

    /// <summary>Opens the hub and takes this screen, not whichever is on top, off the stack.</summary>
    private void OpenHub()
    {
        // The join can end after this screen has closed, and the hub must not then open over
        // whatever the player went to.
        if (IsClosed)
            return;

        ScreenManager.LoadScreen("MP/MpDashboard");
        ScreenManager.RemoveScreen(this);
    }
}
