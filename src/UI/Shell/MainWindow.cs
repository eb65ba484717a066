namespace Orbellic.UI.Shell;

/// <summary>The game's one window. It hosts the scenes and hands Escape, Tab and Enter to the top screen.</summary>
public sealed class MainWindow : Window
{
    private readonly HashSet<Key> heldKeys = [];

    public MainWindow()
    {
        Title = VantrelComponent.GetString("app_name");
        (Width, Height) = (1280, 800);
        (MinWidth, MinHeight) = (1024, 700);
        WindowStartupLocation = WindowStartupLocation.CenterScreen;
        Content = Scenes;

        // Coloured fringes and hard hinting both coarsen light text on a dark ground.
        TextOptions.SetTextRenderingMode(this, TextRenderingMode.Antialias);
        TextOptions.SetTextHintingMode(this, TextHintingMode.Light);

        // An SVG drawing paints itself and ignores opacity, unless whatever is translucent gets a layer of its own.
        RenderOptions.SetRequiresFullOpacityHandling(Scenes, true);

        AddHandler(KeyDownEvent, IgnoreRepeat, RoutingStrategies.Tunnel);
        AddHandler(KeyUpEvent, (_, e) => heldKeys.Remove(e.Key), handledEventsToo: true);
        Deactivated += (_, _) => heldKeys.Clear();
    }

    public SceneHost Scenes { get; } = new(CreateScene);

    protected override Type StyleKeyOverride => typeof(Window);

    /// <summary>Only keys that nothing has claimed arrive here: an open drop-down takes Escape for itself.</summary>
    protected override void OnKeyDown(KeyEventArgs e)
    {
        base.OnKeyDown(e);
        if (Scenes.Scene?.ScreenManager.CurrentScreen is { IsTop: true } screen)
            screen.OnUnclaimedKey(e);
    }

    protected override void OnClosed(EventArgs e)
    {
        Scenes.Close();
        CareerGate.Leave();
        base.OnClosed(e);
    }

    private static VantrelScene CreateScene(string name) => name switch
    {
        MainScene.SceneName => new MainScene(),
        LoadingScene.SceneName => new LoadingScene(),
        GameScene.SceneName => new GameScene(),
        _ => throw new ArgumentException($"No scene is named {name}.", nameof(name)),
    };

    /// <summary>A held key repeats, and would run through one screen after another.</summary>
    private void IgnoreRepeat(object? sender, KeyEventArgs e) =>
        e.Handled = e.Key is Key.Escape or Key.Enter && !heldKeys.Add(e.Key);
}
