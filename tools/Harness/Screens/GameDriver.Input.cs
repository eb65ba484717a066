using Avalonia.Automation;
using Avalonia.Headless;
using Avalonia.VisualTree;

namespace Orbellic.Harness.Screens;

public sealed partial class GameDriver
{
    private const int DragSteps = 8;

    /// <summary>Every text on view, the front dialog's first. Long lists hold only the rows in view.</summary>
    public IReadOnlyList<string> Texts => [.. All<TextBlock>().Select(TextOf).Where(text => text.Length > 0)];

    /// <summary>The visible controls of a kind, the front dialog's first.</summary>
    public IEnumerable<T> All<T>() where T : Control
    {
        Pump();
        Visual?[] roots = [Window.Scenes.Scene?.ScreenManager.CurrentScreen?.FrontDialog, Window];
        return roots.SelectMany(root => root?.GetSelfAndVisualDescendants() ?? []).OfType<T>()
            .Where(control => control.IsEffectivelyVisible).Distinct().ToList();
    }

    /// <summary>Whether some text on view contains this one, in any case.</summary>
    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    public T Find<T>(string name) where T : Control =>
        All<T>().FirstOrDefault(control => control.Name == name) ?? throw NotFound(name);

    /// <summary>The visible control with this name, or else with this whole text or accessible name, in any case.</summary>
    public Control Find(string nameOrText)
    {
        var controls = All<Control>().ToList();
        var labelled = controls
            .Where(control => string.Equals(LabelOf(control), nameOrText, StringComparison.OrdinalIgnoreCase))
            .ToList();
        return controls.Find(control => control.Name == nameOrText)
            ?? labelled.Find(control => control.FindAncestorOfType<Button>(includeSelf: true) is not null)
            ?? labelled.FirstOrDefault()
            ?? throw NotFound(nameOrText);
    }

    public void Click(string nameOrText) => Click(Find(nameOrText));

    public void Click(Control control)
    {
        Tap(CentreOf(control));
        Settle();
    }

    public void DoubleClick(string nameOrText) => DoubleClick(Find(nameOrText));

    public void DoubleClick(Control control)
    {
        var point = CentreOf(control);
        Tap(point);
        Tap(point);
        Settle();
    }

    /// <summary>Presses and releases the pointer without letting any time pass.</summary>
    public void Tap(Point point)
    {
        Window.MouseMove(point);
        Window.MouseDown(point, MouseButton.Left);
        Window.MouseUp(point, MouseButton.Left);
    }

    public void Drag(Control from, Control to)
    {
        Sweep(CentreOf(from), CentreOf(to));
        Settle();
    }

    /// <summary>Drags the pointer without letting any time pass.</summary>
    public void Sweep(Point start, Point end)
    {
        Window.MouseMove(start);
        Window.MouseDown(start, MouseButton.Left);
        for (var step = 1; step <= DragSteps; step++)
            Window.MouseMove(start + (end - start) * step / DragSteps, RawInputModifiers.LeftMouseButton);
        Window.MouseUp(end, MouseButton.Left);
    }

    /// <summary>Turns the wheel over a control; positive notches scroll down.</summary>
    public void Scroll(Control control, int notches)
    {
        Window.MouseWheel(CentreOf(control), new Vector(0, -notches));
        Settle();
    }

    /// <summary>Replaces the text of a field by typing.</summary>
    public void Type(string fieldName, string text)
    {
        var input = Find<TextBox>(fieldName);
        Click(input);
        input.SelectAll();
        Press(PhysicalKey.Delete);
        Window.KeyTextInput(text);
        Settle();
    }

    public void Press(PhysicalKey key)
    {
        Strike(key);
        Settle();
    }

    /// <summary>Presses and releases a key without letting any time pass.</summary>
    public void Strike(PhysicalKey key)
    {
        Window.KeyPressQwerty(key, RawInputModifiers.None);
        Window.KeyReleaseQwerty(key, RawInputModifiers.None);
    }

    public void PressEscape() => Press(PhysicalKey.Escape);

    /// <summary>Scrolls a control into view and gives its middle, in the window's coordinates.</summary>
    public Point CentreOf(Control control)
    {
        control.BringIntoView();
        Pump();
        return control.TranslatePoint(new Rect(control.Bounds.Size).Center, Window)
            ?? throw new InvalidOperationException($"{control} is not in the window.");
    }

    private static string TextOf(TextBlock label) => label.Text ?? label.Inlines?.Text ?? "";

    private static string? LabelOf(Control control) =>
        control is TextBlock label ? TextOf(label) : AutomationProperties.GetName(control);

    private InvalidOperationException NotFound(string wanted) =>
        new($"'{wanted}' is not on view among: {string.Join(" | ", Texts)}");
}
