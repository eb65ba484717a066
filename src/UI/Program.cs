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

        using var speaker = Speaker.TryOpen();
        var hasDisplay = false;
        try
        {
            return BuildAvaloniaApp().AfterPlatformServicesSetup(_ => hasDisplay = true).StartWithClassicDesktopLifetime(args);
        }
        catch (Exception exception) when (!hasDisplay)
        {
            return Refuse("startup_no_display", exception.Message);
        }
    }

    public static AppBuilder BuildAvaloniaApp() => AppBuilder.Configure<App>().UsePlatformDetect().WithInterFont();

    private static int Refuse(string key, params object[] details)
    {
        Console.Error.WriteLine(TranslationService.Instance.GetString(key, details));
        return 1;
    }
}
