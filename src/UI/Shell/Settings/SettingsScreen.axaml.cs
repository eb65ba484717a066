namespace Orbellic.UI.Shell.Settings;

/// <summary>The player's switches. Those that touch the season or a service are saved at once, the others on leaving.</summary>
[Screen("More/Settings")]
public partial class SettingsScreen : AbstractScreen
{
    private GameSettings settings = new();

    // From when the stored switches are shown until the screen has saved them on its way out.
    private bool hasSwitchesToSave;

    public SettingsScreen()
    {
        InitializeComponent();

        // Closing the window leaves this screen too, and must not lose what the player switched.
        Lifetime.Register(() =>
        {
            if (hasSwitchesToSave)
                SaveSwitches().LogFailure();
        });
    }

    private static BaseballDataContainer Baseball => BaseballDataContainer.Instance;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_SETTINGS;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack) => RunAction(async () =>
    {
        ExportSaveButton.IsVisible = AppConsts.IsDebugBuild && DataContainer.Instance.DataSaver.GetCurrentGameId() is not null;
        AutoBalanceToggle.IsOn = Baseball.GetSeason() is { IsUsingAutoBalanceV3: true };

        settings = await GetGameSettings();
        DailyNotificationsToggle.IsOn = settings.HasEnabledDailyBonusNotifications;
        MpNotificationsToggle.IsOn = settings.HasMpNotifications;
        SlowGameToggle.IsOn = settings.HasEnabledSlowGames;
        PlayByPlayToggle.IsOn = settings.HasPlayByPlayEnabled;
        InjuriesToggle.IsOn = settings.HasEnabledInjuries;
        PostLeaderboardsToggle.IsOn = settings.HasEnabledLeaderboards;
        SoundToggle.IsOn = settings.HasSoundEnabled;
        hasSwitchesToSave = true;
    });

    /// <summary>Escape and the back button both save the switches.</summary>
    public override void Finish(bool shouldEnablePreviousScreen = true) => OnBackClick(shouldEnablePreviousScreen);

    private void OnBackClick(bool shouldEnablePreviousScreen) => RunAction(async () =>
    {
        try
        {
            await SaveSwitches();
            hasSwitchesToSave = false;
        }
        finally
        {
            // A disk that refuses the save must not keep the player on this screen.
            FxManager.Instance.LoadSoundSettings();
            if (settings.HasSoundEnabled)
                FxManager.Instance.PlayMusic(AvailableMusics.MAIN, force: true);

            base.Finish(shouldEnablePreviousScreen);
        }
    });

    private Task SaveSwitches()
    {
        settings.HasEnabledDailyBonusNotifications = DailyNotificationsToggle.IsOn;
        settings.HasEnabledSlowGames = SlowGameToggle.IsOn;
        settings.HasEnabledLeaderboards = PostLeaderboardsToggle.IsOn;
        settings.HasSoundEnabled = SoundToggle.IsOn;
        settings.HasPlayByPlayEnabled = PlayByPlayToggle.IsOn;
        return SaveGameSettings(settings);
    }

    private void OnToggleInjuriesClick(object? sender, EventArgs e) => RunAction(async () =>
    {
        settings.HasEnabledInjuries = InjuriesToggle.IsOn;
        await ChangeSeason(season => season.AreInjuriesEnabled = InjuriesToggle.IsOn);
        await SaveGameSettings(settings);
    });

    private void OnToggleAutoBalanceClick(object? sender, EventArgs e) =>
        RunAction(() => ChangeSeason(season => season.IsUsingAutoBalanceV3 = AutoBalanceToggle.IsOn));

    private void OnMpNotificationClick(object? sender, EventArgs e) => RunAction(async () =>
    {
        settings.HasMpNotifications = MpNotificationsToggle.IsOn;
        await SaveGameSettings(settings);
        if (settings.HasMpNotifications)
            await FirebaseHelper.RegisterForMpPush();
    });

    private static async Task ChangeSeason(Action<BaseballSeason> change)
    {
        if (Baseball.GetSeason() is not { } season)
            return;

        change(season);
        await Baseball.SaveSeasonAsync(saveGameDays: false);
    }
}
