/*
 * Serves as the hub for help, settings, promo codes, the newsletter and links out of the game.
 * OnNavigateTo decides which links show, and the click handlers then navigate, open a dialog or
 * hand over to OsTaskHelper. The chat, social, store, forum and newsletter links share Visit,
 * which sends the analytics event, if there is one, before it opens the address.
 */
using Orbellic.Online.Services;
using TarvoEngine20.Features.Challenges;

namespace Orbellic.UI.Shell.More;

/// <summary>Everything outside the season. A link shows only when the settings file gives its address.</summary>
[Screen("MoreScreen")]
public partial class MoreScreen : AbstractScreen
{
    public MoreScreen() => InitializeComponent();

    private static AppSettings Addresses => AppSettings.Current;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MORE;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        SupportButton.IsVisible = Addresses.SupportEmail.Length > 0;
        // This one depends on OsTaskHelper having a store page, not on an address checked here.
        RateButton.IsVisible = OsTaskHelper.HasStorePage;
        ChatButton.IsVisible = AppConsts.DISCORD_URL.Length > 0;
        ForumButton.IsVisible = Addresses.ForumUrl.Length > 0;
        SocialButton.IsVisible = Addresses.SocialUrl.Length > 0;
        StoreButton.IsVisible = Addresses.DesktopStoreUrl.Length > 0;
        NewsletterButton.IsVisible = AppConsts.NEWSLETTER_URL.Length > 0;
        // This must come last, as it reads the flags set above. IsVisible is each child's own
        // flag, whatever the parent's state, so a group that was hidden can show again on a later
        // visit.
        Links.IsVisible = Links.Children.Any(link => link.IsVisible);
    }

    private void OnMainMenuClick(object? sender, RoutedEventArgs e) => RunAction(MainScene.LeaveCareer);

    private void OnHelpClick(object? sender, RoutedEventArgs e) => RunAction(() =>
    {
        NavigateToScreen("More/Help");
        // Opening the help from here counts as the OpenHelp step of the starter challenges.
        ChallengesEngine.GetInstance().AccomplishStarterChallenge(StarterStep.OpenHelp);
    });

    private void OnBeginnerGuideClick(object? sender, RoutedEventArgs e) => SeeBeginnerGuide();

    private void OnSettingsClick(object? sender, RoutedEventArgs e) => NavigateToScreen("More/Settings");

    private void OnPromoCodeClick(object? sender, RoutedEventArgs e) => AddDialog(new PromoCodesDialog()).Show();

    private void OnSignUpClick(object? sender, RoutedEventArgs e) => NavigateToScreen("More/RegisterNewsletter");

    private void OnAboutClick(object? sender, RoutedEventArgs e) => NavigateToScreen("More/About");

    private void OnSupportClick(object? sender, RoutedEventArgs e) => RunTask(() =>
    {
        SendEvent(AnalyticsConstants.EVENT_MORE_SUPPORT);
        // The subject carries the gamer tag and the version, so a mail can be matched to a player
        // and a build.
        var subject = GetString("more_support_subject", PlayfabService.Instance.GetGamerTag(), AppConsts.AppVersion);
        return OsTaskHelper.WriteMail(Addresses.SupportEmail, subject);
    });

    private void OnRateGameClick(object? sender, RoutedEventArgs e)
    {
        SendEvent(AnalyticsConstants.EVENT_MORE_RATE_APP);
        RunTask(OsTaskHelper.OpenStorePage);
    }

    private void OnDiscordClick(object? sender, RoutedEventArgs e) =>
        Visit(AppConsts.DISCORD_URL, AnalyticsConstants.EVENT_MORE_DISCORD);

    private void OnTwitterClick(object? sender, RoutedEventArgs e) =>
        Visit(Addresses.SocialUrl, AnalyticsConstants.EVENT_MORE_TWITTER);

    private void OnSteamClick(object? sender, RoutedEventArgs e) =>
        Visit(Addresses.DesktopStoreUrl, AnalyticsConstants.EVENT_MORE_STEAM);

    private void OnRedditClick(object? sender, RoutedEventArgs e) => Visit(Addresses.ForumUrl);

    private void OnNewsletterClick(object? sender, RoutedEventArgs e)
    {
        var page = new UriBuilder(AppConsts.NEWSLETTER_URL);
        // The Query getter includes the question mark and the setter adds a missing one. So
        // "?lang=en" becomes "?lang=en&source=app", and an address without a query ends in
        // "?source=app".
        page.Query += page.Query.Length > 0 ? "&source=app" : "source=app";
        Visit(page.Uri.AbsoluteUri, AnalyticsConstants.EVENT_MORE_NEWSLETTER);
    }

    /// <summary>
    /// Leaving out eventName opens the address without any analytics event, as the forum link does.
    /// </summary>
    private static void Visit(string address, string? eventName = null)
    {
        if (eventName is not null)
            SendEvent(eventName);

        RunTask(() => OsTaskHelper.OpenLink(address));
    }
}
