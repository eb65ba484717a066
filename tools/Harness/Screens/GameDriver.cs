using Avalonia.Headless;
using Avalonia.Media.Imaging;
using Microsoft.Extensions.Time.Testing;
using Orbellic.Harness.Careers;
using Orbellic.UI.Shell;

namespace Orbellic.Harness.Screens;

/// <summary>
/// The game's real window on a copy of a prepared career, driven by pointer and key events on a clock that moves only
/// when told to. Disposing it throws if the game logged a failure. Use it on the interface's thread.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private const double UnwatchedScaling = 1.0 / 32;

    private readonly List<string> toasts = [];
    private readonly string folder;
    private readonly bool ownsFolder;

    static GameDriver() => ScreenRegistry.Register(typeof(GameDriver).Assembly);

    /// <summary>Opens the career scene on a <see cref="BlankScreen"/>, so that no other screen has touched the career.</summary>
    public GameDriver(CareerStage stage, Size? size = null, int seed = PreparedCareers.Seed)
    {
        RequireInterfaceThread();
        (folder, ownsFolder) = (Directory.CreateTempSubdirectory("orbellic-").FullName, true);
        PreparedCareers.CopyTo(stage, folder);
        Sandbox = new Sandbox(seed, folder);
        Window = ShowWindow(size);
    }

    /// <summary>
    /// Opens the career that a data folder holds, as the game does at its start, and leaves the folder in place. The
    /// clock starts where it is told, for a server that runs on the wall clock.
    /// </summary>
    public GameDriver(string careerFolder, int seed, DateTimeOffset clockStart)
    {
        RequireInterfaceThread();
        folder = careerFolder;
        Sandbox = new Sandbox(seed, folder, clockStart);
        if (CareerGate.Enter() != CareerState.Ready)
            throw new InvalidOperationException("The career in the folder does not open.");

        Window = ShowWindow(size: null);
    }

    /// <summary>Raised once the window has closed, to stop what was started beside it, such as a server.</summary>
    public event Action? Closed;

    public Sandbox Sandbox { get; }

    public MainWindow Window { get; }

    public RecordingDesktop Desktop { get; } = new();

    public FakeTimeProvider Clock => Sandbox.Clock;

    public ScreenManager Screens =>
        Window.Scenes.Scene?.ScreenManager ?? throw new InvalidOperationException("No scene is shown.");

    public AbstractScreen Top => Screens.Screens[^1];

    public BaseballSeason Season => BaseballDataContainer.Instance.RequireSeason();

    public BaseballTeam Team => BaseballDataContainer.RequireUserTeam();

    /// <summary>Every text that has been toasted, whether or not its turn has come.</summary>
    public IReadOnlyList<string> Toasts => toasts;

    public bool Toasted(string key, params object?[] arguments) => toasts.Contains(VantrelComponent.GetString(key, arguments));

    /// <summary>Opens a screen above the present one and lets it settle.</summary>
    public T Open<T>(INavigationArgs? args = null) where T : AbstractScreen
    {
        ScreenRegistry.Register(typeof(T).Assembly);
        return (T)Open(ScreenRegistry.All.First(screen => screen.Value == typeof(T)).Key, args);
    }

    /// <returns>The screen that was opened, even if it has since closed or opened another.</returns>
    public AbstractScreen Open(string screenName, INavigationArgs? args = null)
    {
        var screen = Screens.LoadScreen(screenName, animate: true, args);
        Settle();
        return screen;
    }

    /// <summary>Changes to one of the game's scenes, with its own first screen.</summary>
    public void ShowScene(string sceneName)
    {
        ScreenManager.DisplayScene(sceneName);
        Settle();
    }

    /// <summary>Saves what the window shows, once the fades have ended and with the pointer out of the way.</summary>
    public void SavePng(string path)
    {
        Window.MouseMove(new Point(-1, -1));
        Advance(SettleMilliseconds);
        using var frame = Window.CaptureRenderedFrame() ?? throw new InvalidOperationException("The window drew nothing.");
        frame.Save(path, PngBitmapEncoderOptions.Default);
    }

    /// <summary>Makes frames nearly free, for a run that nobody watches. Controls are still laid out, drawn and hit.</summary>
    public void StopPainting()
    {
        Window.Scenes.Opacity = 0;
        Window.UseLayoutRounding = false;
        Window.SetRenderScaling(UnwatchedScaling);
    }

    private static void RequireInterfaceThread()
    {
        if (Application.Current?.CheckAccess() != true)
            throw new InvalidOperationException("The driver needs the interface's thread: mark the test as an AvaloniaFact.");
    }

    private MainWindow ShowWindow(Size? size)
    {
        UI.Framework.Device.Desktop.Current = Desktop;
        ToastService.Requested += toasts.Add;

        var window = new MainWindow();
        if (size is { } chosen)
            (window.Width, window.Height) = chosen;
        HeadlessApp.StopInputTime(window);
        window.Show();
        window.Scenes.Show(new GameScene(BlankScreen.ScreenId));
        return window;
    }

    public void Dispose()
    {
        try
        {
            Pump();
            Window.Close();
            Pump();
            StopServer();
        }
        finally
        {
            ToastService.Requested -= toasts.Add;
            Closed?.Invoke();
            using (new Scope(() =>
            {
                if (ownsFolder)
                    Directory.Delete(folder, recursive: true);
            }))
                Sandbox.Dispose();
        }
    }
}
