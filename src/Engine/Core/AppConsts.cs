namespace TarvoEngine20.Core;

public static class AppConsts
{
    public const string PREFS_SETTINGS = "PREFS_SETTINGS";

#if DEBUG
    public static bool IsDebugBuild => true;
#else
    public static bool IsDebugBuild => false;
#endif

    public static string AppVersion { get; } = typeof(AppConsts).Assembly.GetName().Version?.ToString(3) ?? "";

    // A link is empty until the settings file gives its address.
    public static string ABOUT_URL => AppSettings.Current.AboutUrl;
    public static string TERMS_URL => AppSettings.Current.TermsUrl;
    public static string PRIVACY_POLICY_URL => AppSettings.Current.PrivacyPolicyUrl;
    public static string DISCORD_URL => AppSettings.Current.ChatUrl;
    public static string NEWSLETTER_URL => AppSettings.Current.NewsletterUrl;

    public static bool IsInternationalScoutingEnabled() => true;
}
