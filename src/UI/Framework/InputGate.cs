using Avalonia.LogicalTree;
using Avalonia.VisualTree;

namespace Orbellic.UI.Framework;

/// <summary>
/// Decides which part of a screen takes input: the front dialog if there is one, and nothing that is at work. Input that
/// began before the screen came to the top, a click of a series or a key held since, was aimed at another screen.
/// </summary>
internal sealed class InputGate
{
    /// <summary>How far apart, in pixels, two presses of one series of clicks may land.</summary>
    private const double SeriesReach = 4;

    /// <summary>Longer than any keyboard waits before it repeats a held key.</summary>
    private static readonly TimeSpan RepeatDelay = TimeSpan.FromMilliseconds(1000);

    private static readonly TimeSpan DoubleClickTime = TimeSpan.FromMilliseconds(400);
    private static readonly Dictionary<Key, HeldKey> heldKeys = [];
    private static Press lastPress;

    // A new clock, in a test, starts the count again, and what was pressed under the old one is forgotten.
    private static TimeProvider? trackedClock;

    private readonly AbstractScreen screen;
    private readonly List<GameDialog> openDialogs = [];

    // One entry for each running action: the dialog it was started from, or null for the screen itself.
    private readonly List<GameDialog?> holders = [];
    private long? changedAt;
    private long? shownAt;

    public InputGate(AbstractScreen screen)
    {
        this.screen = screen;
        screen.AddHandler(InputElement.PointerPressedEvent, Filter, RoutingStrategies.Tunnel, handledEventsToo: true);
        screen.AddHandler(InputElement.KeyDownEvent, Filter, RoutingStrategies.Tunnel, handledEventsToo: true);
        screen.AddHandler(InputElement.TextInputEvent, Filter, RoutingStrategies.Tunnel);
        screen.AddHandler(
            InputElement.KeyUpEvent, (_, e) => heldKeys.Remove(e.Key), RoutingStrategies.Tunnel, handledEventsToo: true);
    }

    public GameDialog? FrontDialog => openDialogs.LastOrDefault();

    /// <summary>Whether the player's last press was a key, so that the focus he is given shows where it is.</summary>
    public static bool IsKeyboardInUse { get; private set; }

    /// <summary>How a control given the focus by the game takes it: with its ring when the player is on the keyboard.</summary>
    public static NavigationMethod FocusMethod => IsKeyboardInUse ? NavigationMethod.Tab : NavigationMethod.Pointer;

    /// <summary>
    /// A drop-down takes the focus back from its closing list without saying how, which hides its ring. After a choice
    /// made by key it takes the focus again as the keyboard gives it; only a control without the focus can, so the
    /// screen holds it for the moment between.
    /// </summary>
    public static void Install() => ComboBox.IsDropDownOpenProperty.Changed.AddClassHandler<ComboBox>((box, e) =>
    {
        if (e.NewValue is not false || !IsKeyboardInUse)
            return;

        Dispatcher.UIThread.Post(() =>
        {
            if (box.IsFocused && box.FindAncestorOfType<AbstractScreen>()?.Focus() == true)
                box.Focus(NavigationMethod.Tab);
        }, DispatcherPriority.Input);
    });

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

    /// <summary>The screen has come to the top, and nothing that the player began before then is meant for it.</summary>
    public void NoteShown()
    {
        NoteChange();
        shownAt = changedAt;
    }

    private static GameDialog? DialogOf(object? source) => (source as ILogical)?.FindLogicalAncestorOfType<GameDialog>(true);

    private void Filter(object? sender, RoutedEventArgs e)
    {
        if (e is KeyEventArgs or PointerPressedEventArgs)
            IsKeyboardInUse = e is KeyEventArgs;

        var startedAt = StartOf(e);
        if (e.Handled)
            return;

        if (startedAt <= shownAt || IsLeftoverClick(e))
            e.Handled = true;
        else if (e is not KeyEventArgs { Key: Key.Escape or Key.Tab })
            e.Handled = !screen.IsTop || IsBusy || DialogOf(e.Source) != FrontDialog;
    }

    private bool IsLeftoverClick(RoutedEventArgs e) =>
        e is PointerPressedEventArgs { ClickCount: > 1 }
        && changedAt is { } change
        && GameClock.Provider.GetElapsedTime(change) < DoubleClickTime;

    /// <summary>
    /// When the input began: the first press of a series of clicks on one spot, each soon after the last, or the first
    /// moment that a key was held. Null for a fresh press.
    /// </summary>
    private static long? StartOf(RoutedEventArgs e)
    {
        if (trackedClock != GameClock.Provider)
        {
            (trackedClock, lastPress) = (GameClock.Provider, default);
            heldKeys.Clear();
        }

        var now = GameClock.Provider.GetTimestamp();
        switch (e)
        {
            case PointerPressedEventArgs press:
                var point = press.GetPosition(null);
                var isSeries = GameClock.Provider.GetElapsedTime(lastPress.At, now) < DoubleClickTime
                    && Math.Abs(point.X - lastPress.Point.X) <= SeriesReach
                    && Math.Abs(point.Y - lastPress.Point.Y) <= SeriesReach;
                lastPress = new Press(isSeries ? lastPress.SeriesStart : now, now, point);
                return isSeries ? lastPress.SeriesStart : null;
            case KeyEventArgs { Key: var key }:
                var isRepeat = heldKeys.TryGetValue(key, out var held)
                    && GameClock.Provider.GetElapsedTime(held.LastDown, now) < RepeatDelay;
                heldKeys[key] = new HeldKey(isRepeat ? held.FirstDown : now, now);
                return isRepeat ? held.FirstDown : null;
            default:
                return null;
        }
    }

    private readonly record struct HeldKey(long FirstDown, long LastDown);

    private readonly record struct Press(long SeriesStart, long At, Point Point);
}
