using Avalonia.Controls.ApplicationLifetimes;
using Orbellic.UI.Shell.Menu;

namespace Orbellic.UI;

internal static class Program
{
    [STAThread]
    public static int Main(string[] args)
    {
        IDisposable? claim;
        try
        {
            claim = DataFolder.TryLock();
        }
        catch (Exception exception) when (SaveManager.IsDiskError(exception))
        {
            return Refuse("data_folder_error", DataFolder.Location, DataFolder.OverrideVariable);
        }

        using (claim)
            return claim is null ? RefuseInAWindow("already_running_error") : Run(args);
    }

    /// <summary>Popups are drawn inside the window: without a compositor, their own windows get white corners.</summary>
    public static AppBuilder BuildAvaloniaApp() =>
        AppBuilder.Configure<App>().UsePlatformDetect().WithInterFont().With(new X11PlatformOptions { OverlayPopups = true });

    private static int Run(string[] args)
    {
        AppSettings.Current = AppSettings.Load();
        TaskScheduler.UnobservedTaskException += (_, e) => Logger.logException(e.Exception.GetBaseException());

        using var desktop = new ClassicDesktopStyleApplicationLifetime();
        if (SetUpOnDisplay(desktop) is { } noDisplay)
            return Refuse("startup_no_display", noDisplay.Message);

        EmbeddedServer.StartBeside();

        // The first drawing is slow to parse, so another core does it while this one opens the window and starts the engine.
        _ = Task.Run(() => Sprites.Preload(MainMenuScreen.Illustration));

        using var speaker = Speaker.TryOpen();
        var exitCode = desktop.Start(args);
        EmbeddedServer.Stop();
        return exitCode;
    }

    /// <returns>Why there is no window, or null once the application is set up on a display.</returns>
    private static Exception? SetUpOnDisplay(ClassicDesktopStyleApplicationLifetime desktop)
    {
        var hasDisplay = false;
        try
        {
            BuildAvaloniaApp().AfterPlatformServicesSetup(_ => hasDisplay = true).SetupWithLifetime(desktop);
            return null;
        }
        catch (Exception exception) when (!hasDisplay)
        {
            return exception;
        }
    }

    private static int Refuse(string key, params object[] details)
    {
        Console.Error.WriteLine(TranslationService.Instance.GetString(key, details));
        return 1;
    }

    /// <summary>
    /// Refuses on the console and, when there is a display, in a small window as well: a copy started from a desktop has
    /// no console that anyone reads. Without a display it ends at once.
    /// </summary>
    private static int RefuseInAWindow(string key)
    {
        var status = Refuse(key);
        App.Notice = TranslationService.Instance.GetString(key);
        using var desktop = new ClassicDesktopStyleApplicationLifetime();
        if (SetUpOnDisplay(desktop) is null)
            desktop.Start([]);

        return status;
    }
}
