using Avalonia.VisualTree;

namespace Orbellic.UI.Framework;

/// <summary>Where Tab and Enter lead on a screen or in a dialog.</summary>
internal static class KeyboardRoute
{
    /// <summary>Moves the focus to the next control in reading order, and round again after the last.</summary>
    public static void Tab(Control area, Visual? from, bool isBackwards)
    {
        RevealNeighbouringRow(from, isBackwards ? -1 : 1);
        var controls = InReadingOrder(area).ToList();
        if (isBackwards)
            controls.Reverse();

        var next = controls.FindIndex(control => control == from) + 1;
        controls.Skip(next).Concat(controls.Take(next))
            .FirstOrDefault(control => control is { Focusable: true, IsTabStop: true })
            ?.Focus(NavigationMethod.Tab);
    }

    /// <summary>Presses the one primary button of the area. What cannot be undone has to be aimed at.</summary>
    public static void PressPrimaryButton(Control area)
    {
        var primaries = InReadingOrder(area).OfType<Button>().Where(button => button.Classes.Contains("primary")).ToList();
        if (primaries is [var primary] && !primary.Classes.Contains("danger"))
            primary.RaiseEvent(new RoutedEventArgs(Button.ClickEvent));
    }

    /// <summary>A long list builds only the rows in view, and Tab has to find the next one.</summary>
    private static void RevealNeighbouringRow(Visual? from, int direction)
    {
        if (from?.GetSelfAndVisualAncestors().FirstOrDefault(IsRowOfALongList) is not Control row)
            return;

        row.BringIntoView(new Rect(row.Bounds.Size).WithY(direction * row.Bounds.Height));
        row.UpdateLayout();
    }

    private static bool IsRowOfALongList(Visual visual) => visual.GetVisualParent() is VirtualizingPanel;

    /// <summary>The usable controls of an area. A dialog over it is an area of its own.</summary>
    private static IEnumerable<Control> InReadingOrder(Control area) => ChildrenOf(area)
        .Where(child => child is { IsVisible: true, IsEffectivelyEnabled: true } and not GameDialog)
        .SelectMany(InReadingOrder)
        .Prepend(area);

    /// <summary>A dock panel lists its footer before its body, and a long list reuses its rows in any order.</summary>
    private static IEnumerable<Control> ChildrenOf(Control parent)
    {
        var children = parent.GetVisualChildren().OfType<Control>();
        return parent switch
        {
            DockPanel => children.Where(child => !IsDockedLast(child)).Concat(children.Where(IsDockedLast).Reverse()),
            VirtualizingPanel => children.OrderBy(child => child.Bounds.Top),
            _ => children,
        };
    }

    private static bool IsDockedLast(Control child) => DockPanel.GetDock(child) is Dock.Bottom or Dock.Right;
}
