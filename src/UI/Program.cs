using Avalonia.Controls.ApplicationLifetimes;

namespace Orbellic.UI;

internal static class Program
{
    [STAThread]
    public static int Main(string[] args)
    {
        using var dataFolder = DataFolder.TryLock();
        if (dataFolder is null)
            return Refuse("already_running_error");

        AppSettings.Current = AppSettings.Load();
        TaskScheduler.UnobservedTaskException += (_, e) => Logger.logException(e.Exception.GetBaseException());

        using var desktop = new ClassicDesktopStyleApplicationLifetime();
        var hasDisplay = false;
        try
        {
            BuildAvaloniaApp().AfterPlatformServicesSetup(_ => hasDisplay = true).SetupWithLifetime(desktop);
        }
        catch (Exception exception) when (!hasDisplay)
        {
            return Refuse("startup_no_display", exception.Message);
        }

        using var speaker = Speaker.TryOpen();
        return desktop.Start(args);
    }

    public static AppBuilder BuildAvaloniaApp() => AppBuilder.Configure<App>().UsePlatformDetect().WithInterFont();

    private static int Refuse(string key, params object[] details)
    {
        Console.Error.WriteLine(TranslationService.Instance.GetString(key, details));
        return 1;
    }
}
