using Avalonia.VisualTree;

namespace Orbellic.UI.Framework;

/// <summary>
/// The scene's toasts: one at a time, in the order they were asked for, always at the bottom centre. Where text or a
/// control of the screen lies there, the screens give up a band at the bottom of the window for as long as the toast
/// shows, and it stands in that band.
/// </summary>
public sealed class ToastService : Panel
{
    /// <summary>The space kept around a toast: between it and what it must not touch, and above and below it in its band.</summary>
    private const double Clearance = 12;

    /// <summary>The line that tops a band, as between a bar and a page.</summary>
    private const double BandEdge = 1;

    private readonly Queue<string> listQueuedMessages = [];

    /// <summary>Drawn as a bar of its own, so that the band reads as the toast's place and not as a gap in the screen.</summary>
    private readonly Border bandBar = new()
    {
        Background = Palette.Bar,
        BorderBrush = Palette.Line,
        BorderThickness = new Thickness(0, BandEdge, 0, 0),
        IsVisible = false,
    };

    private Toast? shown;

    private double band;

    public ToastService()
    {
        IsHitTestVisible = false;
        LayoutUpdated += (_, _) => FollowScreen();
    }

    /// <summary>Raised for every text as it joins the queue.</summary>
    public static event Action<string>? Requested;

    public static ToastService? Instance => SceneHost.Current?.Scene?.Toasts;

    /// <summary>The height that the screens leave free at the bottom for the toast; 0 while it covers nothing.</summary>
    public double Band => band;

    /// <summary>Toasts from any thread.</summary>
    public static void Toaster(string text, bool shouldTranslate = false)
    {
        if (Instance is not { } service)
            return;

        if (service.CheckAccess())
            service.Toast(shouldTranslate ? VantrelComponent.GetString(text) : text);
        else
            service.Dispatcher.Post(() => Toaster(text, shouldTranslate));
    }

    public void Toast(string text)
    {
        Requested?.Invoke(text);
        listQueuedMessages.Enqueue(text);
        if (shown is null)
            ShowNext();
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        bandBar.Arrange(new Rect(0, finalSize.Height - band, finalSize.Width, band));

        // In its band the toast stands lower than its margin would put it, in the middle of the band.
        var shift = shown is not null && band > 0 ? shown.Margin.Bottom - Clearance : 0;
        shown?.Arrange(new Rect(0, shift, finalSize.Width, finalSize.Height));
        return finalSize;
    }

    private void ShowNext()
    {
        Children.Clear();
        shown = null;
        TakeBand(0);
        if (listQueuedMessages.Count == 0)
            return;

        shown = new Toast();
        shown.ToastHiddenEvent += (_, _) => ShowNext();
        Children.AddRange([bandBar, shown]);
        shown.SetText(listQueuedMessages.Dequeue());
    }

    /// <summary>
    /// Screens open, close and change under a toast, so its place is looked at again after every layout. Once it has a
    /// band it keeps it until it leaves: the screens do not jump up and down under one toast.
    /// </summary>
    private void FollowScreen()
    {
        if (band > 0 || shown is not { Bounds.Height: > 0 } toast
            || (Parent as SceneHost)?.Scene?.ScreenManager.CurrentScreen is not { } screen)
            return;

        var place = new Rect(toast.Bounds.X, Bounds.Height - toast.Margin.Bottom - toast.Bounds.Height, toast.Bounds.Width,
            toast.Bounds.Height).Inflate(Clearance);
        if (ContentOf(screen.FrontDialog ?? (Control)screen).Exists(place.Intersects))
            TakeBand(toast.Bounds.Height + 2 * Clearance);
    }

    private void TakeBand(double height)
    {
        if (band == height)
            return;

        band = height;
        bandBar.IsVisible = height > 0;
        (Parent as Layoutable)?.InvalidateMeasure();
        InvalidateArrange();
    }

    /// <summary>
    /// The text and the controls in view on the area, in this panel's coordinates. What a list has scrolled out of
    /// view, or a card has clipped, does not count. Places are taken from the layout alone, as they are once a screen
    /// has finished sliding and fading in: those motions change no layout that would call for a look again.
    /// </summary>
    private List<Rect> ContentOf(Control area)
    {
        var origin = new Point();
        for (Visual? step = area; step is not null && step != Parent; step = step.GetVisualParent())
            origin += step.Bounds.Position;

        var found = new List<Rect>();
        Collect(area, origin, new Rect(Bounds.Size));
        return found;

        void Collect(Visual visual, Point offset, Rect inView)
        {
            foreach (var child in visual.GetVisualChildren())
            {
                if (!child.IsVisible)
                    continue;

                var bounds = new Rect(offset + child.Bounds.Position, child.Bounds.Size);
                var visible = child.ClipToBounds ? inView.Intersect(bounds) : inView;
                if (visible.Width <= 0 || visible.Height <= 0)
                    continue;

                if (child is not (Button or TextBox or Slider or ComboBox or TextBlock))
                    Collect(child, bounds.Position, visible);
                else if (bounds.Intersect(visible) is { Width: > 0, Height: > 0 } shown)
                    found.Add(shown);
            }
        }
    }
}
