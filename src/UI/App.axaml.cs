using Avalonia.Controls.ApplicationLifetimes;
using Avalonia.Markup.Xaml;
using Orbellic.UI.Shell;

namespace Orbellic.UI;

public sealed class App : Application
{
    public override void Initialize()
    {
        AvaloniaXamlLoader.Load(this);
        InputColors.AddTo(Resources);
        PlaySound.Install();
    }

    public override void OnFrameworkInitializationCompleted()
    {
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
