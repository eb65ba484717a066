using Avalonia.LogicalTree;

namespace Orbellic.UI.Framework;

public static class ControlExtensions
{
    /// <summary>The screen that a control is part of, if it has been placed on one.</summary>
    public static AbstractScreen? FindScreen(this Control control) => control.FindLogicalAncestorOfType<AbstractScreen>(true);

    /// <summary>Ends when the control's screen closes or, outside a screen, when the scene does.</summary>
    public static CancellationToken FindLifetime(this Control control) =>
        control.FindScreen()?.Lifetime ?? SceneHost.Current?.Scene?.Lifetime ?? CancellationToken.None;

    /// <summary>Adds style classes to a control that is built in code.</summary>
    public static T With<T>(this T control, params string[] classes) where T : StyledElement
    {
        foreach (var name in classes)
            control.Classes.Set(name, true);
        return control;
    }

    /// <summary>Replaces the children of a short list. A long one belongs in a <see cref="CellList"/>.</summary>
    public static void SetChildren(this Panel panel, IEnumerable<Control> children)
    {
        var replacements = children.ToList();
        panel.Children.Clear();
        panel.Children.AddRange(replacements);
    }

    /// <summary>Handles the button's own clicks, and not those that rise from a button inside it.</summary>
    public static T OnClick<T>(this T button, Action handler) where T : Button
    {
        button.Click += (_, e) =>
        {
            if (e.Source == button)
                handler();
        };
        return button;
    }
}
