namespace Orbellic.UI.Shell;

/// <summary>
/// Tells a player who started the game from a desktop, with no console to read, why it will not open. It closes at a
/// press or by itself, so that a copy started by a script ends too.
/// </summary>
public partial class StartupNoticeWindow : Window
{
    public static readonly TimeSpan ShownFor = TimeSpan.FromSeconds(12);

    public StartupNoticeWindow() => InitializeComponent();

    public StartupNoticeWindow(string message)
        : this()
    {
        MessageLabel.Text = message;
        Opened += async (_, _) =>
        {
            await GameClock.Delay(ShownFor, CancellationToken.None);
            Close();
        };
    }

    protected override void OnKeyDown(KeyEventArgs e)
    {
        base.OnKeyDown(e);
        if (e.Key is Key.Escape or Key.Enter)
            Close();
    }

    private void OnCloseClick(object? sender, RoutedEventArgs e) => Close();
}
