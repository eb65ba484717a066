using Avalonia.Controls.ApplicationLifetimes;
using Avalonia.Markup.Xaml;
using Orbellic.UI.Shell;

namespace Orbellic.UI;

public sealed class App : Application
{
    /// <summary>Set when the game will not run: the application then shows only this, in a small window of its own.</summary>
    public static string? Notice { get; set; }

    public override void Initialize()
    {
        AvaloniaXamlLoader.Load(this);
        InputColors.AddTo(Resources);
        PlaySound.Install();
        InputGate.Install();
    }

    public override void OnFrameworkInitializationCompleted()
    {
        if (Notice is { } notice)
        {
            if (ApplicationLifetime is IClassicDesktopStyleApplicationLifetime noticeDesktop)
                noticeDesktop.MainWindow = new StartupNoticeWindow(notice);

            base.OnFrameworkInitializationCompleted();
            return;
        }

        // A failing handler is reported and the game goes on.
        Dispatcher.UnhandledException += (_, e) =>
        {
            e.Handled = true;
            VantrelComponent.ReportFailure(e.Exception);
        };

        SaveManager.WriteFailed += _ => VantrelComponent.ToastWithTranslation("save_write_error");

        if (ApplicationLifetime is IClassicDesktopStyleApplicationLifetime desktop)
        {
            var window = new MainWindow { Icon = AppIcon.Create() };
            desktop.MainWindow = window;
            Desktop.Current = new Desktop(window, text => ToastService.Toaster(text));
            VantrelComponent.RunTask(() => ScreenManager.DisplaySceneAsync(MainScene.SceneName));
            if (AppSettings.Current.Problem is { } problem)
                Dispatcher.Post(() => ToastService.Toaster(problem), DispatcherPriority.Background);
        }

        if (TryGetFeature(typeof(IActivatableLifetime)) is IActivatableLifetime activatable)
            activatable.Activated += OnActivated;

        base.OnFrameworkInitializationCompleted();
    }

    /// <summary>A link of the game's own scheme, opened by the system while the game runs.</summary>
    private static void OnActivated(object? sender, ActivatedEventArgs e)
    {
        if (e is ProtocolActivatedEventArgs { Kind: ActivationKind.OpenUri, Uri: { } link }
            && SceneHost.Current?.Scene is GameScene scene)
            scene.OnDynamicLink(link.ToString());
    }
}
