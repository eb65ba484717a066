/*
 * Checks that the settings page keeps what is switched on it, however the page is left, and that
 * its restore, bug report, log and export buttons do their work. Switches are pressed through Game
 * and then compared with settings and season after Game.Sandbox.Reload, so that values held only
 * in memory would not pass. The restore test goes through the Restore helper, which opens the page
 * anew and confirms the dialog.
 */
using Orbellic.UI.Shell.Settings;

namespace Orbellic.UI.Tests.Shell;

public sealed class SettingsTests : ScreenTest
{
    [AvaloniaFact]
    public void InjuriesReachTheSeasonAtOnceAndEscapeSavesTheRest()
    {
        Game.Open<SettingsScreen>();
        Game.Click("InjuriesToggle");
        // Asserted before the screen is left, because this switch must act on the season
        // immediately.
        Assert.True(Game.Season.AreInjuriesEnabled);

        Game.Click("AutoBalanceToggle");
        Game.Click("SoundToggle");
        Game.Click("SlowGameToggle");
        Game.PressEscape();
        Assert.IsType<BlankScreen>(Game.Top);

        Game.Sandbox.Reload();
        Assert.True(GameSettings.Load() is { HasSoundEnabled: false, HasEnabledSlowGames: true, HasEnabledInjuries: true });
        Assert.True(Game.Season is { AreInjuriesEnabled: true, IsUsingAutoBalanceV3: true });
    }

    [AvaloniaFact]
    public void ClosingTheWindowOnTheScreenKeepsTheSwitches()
    {
        Game.Open<SettingsScreen>();
        Game.Click("SoundToggle");
        Game.Click("PlayByPlayToggle");

        // No Escape comes first, so closing the window has to save the switches by itself.
        Game.Window.Close();

        Game.Sandbox.Reload();
        Assert.True(GameSettings.Load() is { HasSoundEnabled: false, HasPlayByPlayEnabled: true });
    }

    [AvaloniaFact]
    public void ARestoreGoesBackToTheEntryOnce()
    {
        CareerGate.Enter();
        var pointsAtEntry = Game.Team.TrainingPoints;
        Game.Team.AddTrainingPoints(77);
        // The 77 points are saved as well, so the restore has to undo a stored change and not just
        // drop one from memory.
        TarvoEngine.SaveSeasonAndPlayer(Game.Season, saveGameDays: false);

        Restore();
        Assert.Equal(pointsAtEntry, Game.Team.TrainingPoints);
        Assert.False(Game.Toasted("danger_zone_error"));

        // The first restore used up the copy made on entry, so a second one reports an error and
        // stays on the settings.
        Restore();
        Assert.True(Game.Toasted("danger_zone_error"));
        Assert.IsType<SettingsScreen>(Game.Top);
    }

    [AvaloniaTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABugReportDropsTheGameAndIsSharedOnlyWhenItsUploadStarts(bool isSignedIn)
    {
        if (isSignedIn)
            CannedBackend.SignIn(Game);
        Game.PlayUntil(game => game.currentInning > 1);
        Game.Open<SettingsScreen>();

        Game.Click("BugReportButton");

        // Signed in, the text is copied and the game is dropped. Signed out, the toast appears
        // instead, nothing is shared and the game remains in progress.
        Assert.Equal(isSignedIn, Game.Desktop.Copied.Exists(text => text.StartsWith("Hi Vantrel! I've sent a bug report.")));
        Assert.Equal(!isSignedIn, Game.Toasted("settings_bug_report_offline"));
        Assert.Equal(!isSignedIn, AbstractPlayerScreen.HasGameInProgress());
    }

    [AvaloniaFact]
    public void TheErrorLogIsCopiedWordForWord()
    {
        Logger.LogWarning("List<Player> was empty");
        Game.Open<SettingsScreen>();

        Game.Click("ExportExceptionsButton");

        var log = Assert.Single(Game.Desktop.Copied);
        Assert.StartsWith("Hi Vantrel! Here are some exceptions: \n", log);
        // The angle brackets must survive as typed and not be taken for markup.
        Assert.Contains("---List<Player> was empty", log);
    }

    [AvaloniaFact]
    public void AnExportCanBeReadBack()
    {
        // The test reveals the button itself, since a click needs a visible target.
        Game.Open<SettingsScreen>().ExportSaveButton.IsVisible = true;

        Game.Click("ExportSaveButton");

        var file = File.ReadAllBytes(Path.Combine(DataFolder.Location, "Bck", $"{Game.Team.id}_day0.vtr"));
        Assert.Equal(Game.Team.id, SaveSerializer.FromBytes<GameSave>(file).PlayerProfile.TeamId);
    }

    private void Restore()
    {
        Game.Open<SettingsScreen>();
        Game.Click("RestoreButton");
        Game.Click("ConfirmButton");
    }
}
