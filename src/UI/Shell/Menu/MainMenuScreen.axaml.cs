/*
 * Runs the main menu: continuing, starting or loading a career, the legal pages and the sound
 * switch. Continue and New game both settle which career is current and then show LoadingScene,
 * which reads it. A new player is first sent through PrivacyPopup; accepting there saves the
 * consent and runs StartNewGame a second time.
 */
using Orbellic.UI.Shell.Legal;

namespace Orbellic.UI.Shell.Menu;

[Screen("MainMenuScreen")]
public partial class MainMenuScreen : AbstractScreen
{
    public const string Illustration = "gfx/scenes/ballpark_night";

    public MainMenuScreen() => InitializeComponent();

    private static DataContainer Data => DataContainer.Instance;

    public override string? GetScreenNameForAnalytics() => null;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        ShowLastCareer();
        FxManager.Instance.LoadSoundSettings();
        FxManager.Instance.PlayMusic(AvailableMusics.MAIN);
        RunTask(UpdateSoundIcon);
    }

    private void ShowLastCareer()
    {
        var lastId = Data.GetCareerToContinue();
        // With no career to continue, the button goes away and New game takes over the primary
        // look.
        ContinueButton.IsVisible = lastId is not null;
        NewGameButton.Classes.Set("primary", lastId is null);

        // If no save matches, career is null and NameOf falls back to the text for a new career.
        var career = Data.GetListGameSaves()?.Find(descriptor => descriptor.GameId == lastId);
        LastCareerLogo.SetCareer(career);
        LastCareerName.Text = GameSaveCell.NameOf(career);
    }

    private void OnContinueClick(object? sender, RoutedEventArgs e) => RunAction(() =>
    {
        Data.SetGameSaveId(Data.GetCareerToContinue());
        return ScreenManager.DisplaySceneAsync(LoadingScene.SceneName);
    });

    private void OnNewGameClick(object? sender, RoutedEventArgs e) => RunAction(StartNewGame);

    private async Task StartNewGame()
    {
        var settings = await GetGameSettings();
        // Both conditions must hold, so a player who already has a save is not asked. The pattern
        // covers a missing list as well as an empty one.
        if (!settings.HasAcceptedTerms && Data.GetListGameSaves() is null or [])
        {
            PrivacyPopup.Show();
            return;
        }

        Data.StartUnfoundedCareer();
        await ScreenManager.DisplaySceneAsync(LoadingScene.SceneName);
    }

    private void OnValidateTermsClick(object? sender, EventArgs e) => PrivacyPopup.RunAction(async () =>
    {
        // IsChecked can be null as well as false, and neither counts as consent.
        if (PrivacyPopup.PrivacyToggle.IsChecked != true)
        {
            ToastWithTranslation("new_game_accept_terms_error");
            return;
        }

        var settings = await GetGameSettings();
        // The consent has to be saved before StartNewGame runs again, since that method reads the
        // settings anew and would otherwise bring the popup back.
        settings.HasAcceptedTerms = true;
        await SaveGameSettings(settings);
        await StartNewGame();
    });

    private void OnLoadGameClick(object? sender, RoutedEventArgs e) => NavigateToScreen("MainMenu/LoadGamesScreen");

    private void OnTermsClick(object? sender, RoutedEventArgs e) => LegalPages.OpenTerms(this);

    private void OnPrivacyPolicyClick(object? sender, RoutedEventArgs e) => LegalPages.OpenPrivacyPolicy(this);

    private void OnSoundClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        var settings = await GetGameSettings();
        settings.HasSoundEnabled = !settings.HasSoundEnabled;
        await SaveGameSettings(settings);

        // FxManager gets no value passed in, so the new setting must be saved before it loads the
        // settings.
        FxManager.Instance.LoadSoundSettings();
        if (settings.HasSoundEnabled)
            FxManager.Instance.PlayMusic(AvailableMusics.MAIN, force: true);

        await UpdateSoundIcon();
    });

    /// <summary>The button shows what a click will do, not the present state.</summary>
    private async Task UpdateSoundIcon()
    {
        // While sound is on, the button shows VolumeOff and the menu_sound_off tip, because a
        // click would silence it.
        var isOn = (await GetGameSettings()).HasSoundEnabled;
        SoundSettingButton.Icon = isOn ? MaterialIconKind.VolumeOff : MaterialIconKind.VolumeHigh;
        ToolTip.SetTip(SoundSettingButton, GetString(isOn ? "menu_sound_off" : "menu_sound_on"));
    }
}
