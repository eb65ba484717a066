/*
 * Offers four tools: exporting the save to a file, sending a bug report, sharing the recent
 * exceptions and restoring the backup. The export and the bug report both use TakeSnapshot, which
 * serializes the player and the season held in memory instead of copying a file. The bug report
 * must take its snapshot before it drops the current game, and a successful restore ends by
 * showing the game scene.
 */
using System.Runtime.InteropServices;
using Orbellic.Online.Services;

namespace Orbellic.UI.Shell.Settings;

// The tools for when something has gone wrong.
public partial class SettingsScreen
{
    private const int UploadHeadStartMs = 1500;
    private const int RestoreDelayMs = 1200;
    private const string ExportFolderName = "Bck";

    private static byte[] TakeSnapshot() =>
        SaveSerializer.ToBytes(new GameSave(DataContainer.Instance.RequirePlayer(), Baseball.RequireSeason()));

    /// <summary>
    /// Escaping keeps characters in a gamer tag or an exception text from being read as markup.
    /// </summary>
    private static Task Share(string text) => OsTaskHelper.ShareText(GetString("send_bug_report_title"), Markup.Escape(text));

    private void OnExportGameSaveClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        // An export is refused while a game is being played, and also before the career has a
        // team.
        if (Baseball.GetCurrentGame() is not null || !CareerGate.HasTeam)
        {
            ToastWithTranslation("settings_export_error");
            return;
        }

        // CreateDirectory also returns a folder that already exists, so no check is needed.
        var folder = Directory.CreateDirectory(Path.Combine(DataFolder.Location, ExportFolderName)).FullName;
        // Team 7 on currentDay 12 gives "7_day12.vtr". A second export on the same day overwrites
        // the first.
        var path = Path.Combine(
            folder, $"{DataContainer.Instance.getPlayerTeamId()}_day{Baseball.RequireSeason().currentDay}.vtr");
        await File.WriteAllBytesAsync(path, TakeSnapshot());
        Logger.log("Save on " + path);
        Toast(GetString("settings_export_success", path));
    });

    private void OnSendBugReportClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        try
        {
            await SendBugReport();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Logger.logException(exception);
            Toast(GetString("settings_bug_report_failure", exception.Message, exception.StackTrace));
        }
    });

    private async Task SendBugReport()
    {
        // A refused upload ends the report here, before the current game is dropped, so the player
        // keeps that game.
        if (!PlayfabService.Instance.UploadFile(Convert.ToBase64String(TakeSnapshot())))
        {
            ToastWithTranslation("settings_bug_report_offline");
            return;
        }

        ToastWithTranslation("settings_bug_report_preparing");

        // The report holds the game in progress, and dropping it frees a player whose game is stuck.
        Baseball.DropCurrentGame();
        // The upload call is not awaited, so this pause of 1.5 seconds gives it time before the
        // share step opens.
        await Delay(UploadHeadStartMs);
        var gamerTag = PlayfabService.Instance.GetGamerTag();
        await Share(GetString("settings_bug_report_message", gamerTag, RuntimeInformation.OSDescription, AppConsts.AppVersion));
    }

    private void OnHiddenExportExceptionsClick(object? sender, RoutedEventArgs e) => RunAction(() =>
    {
        var entries = ExceptionHandler.ListLastExceptions.Select(entry => $"---{entry}\n");
        return Share($"{GetString("settings_exceptions_message")} \n{string.Concat(entries)}");
    });

    private void OnDangerRestoreBackupClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        var title = GetString("danger_zone_restore");
        if (!await Confirm(title, GetString("danger_zone_question"), GetString("danger_zone_confirm"), isDanger: true))
            return;

        ToastWithTranslation("danger_zone_restore_save_loading");
        await Delay(RestoreDelayMs);
        // The switches are saved while this screen is still in place, because a successful restore
        // replaces the scene.
        await SaveSwitches();
        try
        {
            CareerGate.RestoreBackup();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Logger.LogWarning("The backup was not restored: " + exception.Message);
            ToastWithTranslation("danger_zone_error");
            return;
        }

        // Showing the game scene again lets it start from the restored career.
        ScreenManager.DisplayScene(GameScene.SceneName);
    });
}
