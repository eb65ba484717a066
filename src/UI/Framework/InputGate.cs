using Avalonia.LogicalTree;

namespace Orbellic.UI.Framework;

/// <summary>Decides which part of a screen takes input: the front dialog if there is one, and nothing that is at work.</summary>
internal sealed class InputGate
{
    private static readonly TimeSpan DoubleClickTime = TimeSpan.FromMilliseconds(400);

    private readonly AbstractScreen screen;
    private readonly List<GameDialog> openDialogs = [];

    // One entry for each running action: the dialog it was started from, or null for the screen itself.
    private readonly List<GameDialog?> holders = [];
    private long? changedAt;

    public InputGate(AbstractScreen screen)
    {
        this.screen = screen;
        screen.AddHandler(InputElement.PointerPressedEvent, Filter, RoutingStrategies.Tunnel);
        screen.AddHandler(InputElement.KeyDownEvent, Filter, RoutingStrategies.Tunnel);
        screen.AddHandler(InputElement.TextInputEvent, Filter, RoutingStrategies.Tunnel);
    }

    public GameDialog? FrontDialog => openDialogs.LastOrDefault();

    /// <summary>Whether the player has to wait for an action, as opposed to an action waiting for the player.</summary>
    public bool IsBusy => FrontDialog is { } dialog ? holders.Contains(dialog) : holders.Count > 0;

    public IDisposable Hold(Control source)
    {
        var holder = DialogOf(source);
        holders.Add(holder);
        NoteChange();
        return new Scope(() => holders.Remove(holder));
    }

    public void SetOpen(GameDialog dialog, bool isOpen)
    {
        openDialogs.Remove(dialog);
        if (isOpen)
            openDialogs.Add(dialog);
        NoteChange();
    }

    /// <summary>After a change, the second half of a double click would land on something the player never aimed at.</summary>
    public void NoteChange() => changedAt = GameClock.Provider.GetTimestamp();

    private static GameDialog? DialogOf(object? source) => (source as ILogical)?.FindLogicalAncestorOfType<GameDialog>(true);

    private void Filter(object? sender, RoutedEventArgs e)
    {
        if (e is not KeyEventArgs { Key: Key.Escape or Key.Tab })
            e.Handled |= !screen.IsTop || IsBusy || DialogOf(e.Source) != FrontDialog || IsLeftoverClick(e);
    }

    private bool IsLeftoverClick(RoutedEventArgs e) =>
        e is PointerPressedEventArgs { ClickCount: > 1 }
        && changedAt is { } change
        && GameClock.Provider.GetElapsedTime(change) < DoubleClickTime;
}
