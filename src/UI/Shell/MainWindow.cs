namespace Orbellic.UI.Shell;

/// <summary>The game's one window. It hosts the scenes and turns Escape into the back key.</summary>
public sealed class MainWindow : Window
{
    private bool isEscapeHeld;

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

        AddHandler(KeyDownEvent, OnAnyKeyDown, handledEventsToo: true);
        AddHandler(KeyUpEvent, (_, e) => isEscapeHeld &= e.Key != Key.Escape, handledEventsToo: true);
        Deactivated += (_, _) => isEscapeHeld = false;
    }

    public SceneHost Scenes { get; } = new(CreateScene);

    protected override Type StyleKeyOverride => typeof(Window);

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

    /// <summary>One step back for each press: a held key repeats, and an open drop-down takes the press for itself.</summary>
    private void OnAnyKeyDown(object? sender, KeyEventArgs e)
    {
        if (e.Key != Key.Escape || isEscapeHeld)
            return;

        isEscapeHeld = true;
        if (!e.Handled && Scenes.Scene?.ScreenManager.CurrentScreen is { IsTop: true } screen)
            screen.OnBackKey();
    }
}
