using Avalonia.VisualTree;

namespace Orbellic.UI.Framework;

/// <summary>
/// The scene's toasts: one at a time, in the order they were asked for. A toast rises at the bottom centre, but above
/// any control that would lie under it there, such as a screen's bottom row of buttons.
/// </summary>
public sealed class ToastService : Panel
{
    /// <summary>The space between a toast and the control it has risen above.</summary>
    private const double ClearanceAboveControls = 12;

    private readonly Queue<string> listQueuedMessages = [];
    private bool isDisplayingSomething;
    private double lift;

    public ToastService()
    {
        IsHitTestVisible = false;
        LayoutUpdated += (_, _) => FollowScreen();
    }

    /// <summary>Raised for every text as it joins the queue.</summary>
    public static event Action<string>? Requested;

    public static ToastService? Instance => SceneHost.Current?.Scene?.Toasts;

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
        if (!isDisplayingSomething)
            ShowNext();
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        foreach (var child in Children)
            child.Arrange(new Rect(0, -lift, finalSize.Width, finalSize.Height));
        return finalSize;
    }

    private void ShowNext()
    {
        Children.Clear();
        lift = 0;
        isDisplayingSomething = listQueuedMessages.Count > 0;
        if (!isDisplayingSomething)
            return;

        var toast = new Toast();
        toast.ToastHiddenEvent += (_, _) => ShowNext();
        Children.Add(toast);
        toast.SetText(listQueuedMessages.Dequeue());
    }

    /// <summary>Screens open, close and change under a toast, so its place is found again after every layout.</summary>
    private void FollowScreen()
    {
        if (Children is not [Toast toast] || (Parent as SceneHost)?.Scene?.ScreenManager.CurrentScreen is not { } screen)
            return;

        var wanted = LiftAbove(ControlsOf(screen.FrontDialog ?? (Control)screen), toast);
        if (Math.Abs(wanted - lift) < 1)
            return;

        lift = wanted;
        InvalidateArrange();
    }

    /// <summary>How far the toast must rise from the bottom to clear every control it would cover.</summary>
    private double LiftAbove(List<Rect> controls, Toast toast)
    {
        var bottom = Bounds.Height - toast.Margin.Bottom;
        var place = new Rect(toast.Bounds.X, bottom - toast.Bounds.Height, toast.Bounds.Width, toast.Bounds.Height);
        while (controls.Where(place.Intersects).Select(control => control.Top).DefaultIfEmpty().Min() is var top and > 0)
        {
            place = place.WithY(top - ClearanceAboveControls - place.Height);
            if (place.Top < 0)
                return 0;
        }

        return bottom - place.Bottom;
    }

    /// <summary>The controls in view on the area, in this panel's coordinates. Those in a list move as it scrolls.</summary>
    private List<Rect> ControlsOf(Control area)
    {
        var found = new List<Rect>();
        Collect(area);
        return found;

        void Collect(Visual visual)
        {
            foreach (var child in visual.GetVisualChildren())
            {
                if (child is ScrollViewer || !child.IsVisible)
                    continue;

                if (child is Button or TextBox or Slider or ComboBox && child.TransformToVisual(this) is { } toPanel)
                    found.Add(new Rect(child.Bounds.Size).TransformToAABB(toPanel));
                else
                    Collect(child);
            }
        }
    }
}
