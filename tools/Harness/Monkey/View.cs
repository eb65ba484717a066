/*
 * Walks the visual tree of the front dialog, or of the screen when there is none, and collects the
 * visible texts and the controls that can be acted on. The constructor does all the work, so the
 * lists stay as they were at that instant, while each target still holds the live control.
 */
using Avalonia.Controls.Primitives;
using Avalonia.VisualTree;
using Orbellic.UI.Game.Lineup;

namespace Orbellic.Harness.Monkey;

/// <summary>A control that can be acted on. The rows of a list share one key.</summary>
internal sealed record Target(string Key, Control Control)
{
    public bool IsPrimary => Control.Classes.Contains("primary");
}

/// <summary>What the player has in front of them at one instant: the top screen, or the dialog over it.</summary>
internal sealed class View
{
    public View(AbstractScreen screen)
    {
        Screen = screen;
        Dialog = screen.FrontDialog;
        Place = Dialog is null ? screen.GetType().Name : $"{screen.GetType().Name}/{Dialog.GetType().Name}";

        // Must come last, since the walk reads Screen, Dialog and Place.
        Gather(Dialog ?? (Control)screen, owner: "");
    }

    public AbstractScreen Screen { get; }

    public GameDialog? Dialog { get; }

    public string Place { get; }

    public List<Target> Targets { get; } = [];

    public List<string> Texts { get; } = [];

    private static string NameOf(Control control) => control.Name ?? control switch
    {
        ClubhouseCell cell => $"'{cell.Label}'",
        Tab tab => $"'{tab.Text}'",
        IconButton button => $"{button.Icon}",
        _ => control.GetType().Name,
    };

    /// <summary>
    /// A scroll viewer counts only when its content is taller than its viewport, so sideways
    /// scrolling alone does not qualify.
    /// </summary>
    private static bool TakesInput(Control control) => control switch
    {
        ScrollViewer list => list.Extent.Height > list.Viewport.Height,
        ReorderableList list => list.CanReorder,
        _ => control is Button or TextBox or ComboBox or Slider,
    };

    private void Gather(Control control, string owner)
    {
        // Returning here drops the whole subtree, including the buttons inside a scroll bar.
        if (!control.IsVisible || control is ScrollBar || (control is GameDialog && control != Dialog))
            return;

        if (control is TextBlock label)
            Texts.Add(label.Text ?? label.Inlines?.Text ?? "");

        // The innermost user control replaces the outer owner, so keys carry one owner at most.
        if (control is UserControl && control != Screen && control != Dialog)
            owner = control.GetType().Name + ".";

        // A control that fails this test still has its children visited.
        if (TakesInput(control) && control.IsEffectivelyEnabled && control.Bounds is { Width: > 0, Height: > 0 })
            Targets.Add(new Target($"{Place}: {owner}{NameOf(control)}", control));

        foreach (var child in control.GetVisualChildren().OfType<Control>())
            Gather(child, owner);
    }
}
