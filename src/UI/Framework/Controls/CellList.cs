using Avalonia.Collections;
using Avalonia.Controls.Templates;

namespace Orbellic.UI.Framework.Controls;

/// <summary>
/// A scrolling list that builds only the cells in view, and says why when it is empty. It needs a bounded height: inside
/// a stack or another scroller it builds every cell.
/// </summary>
public sealed class CellList : Panel
{
    private readonly ItemsControl cells = new() { ItemsPanel = new FuncTemplate<Panel?>(() => new VirtualizingStackPanel()) };
    private readonly EmptyState emptyState = new() { IsVisible = false };
    private AvaloniaList<Entry> entries = [];

    public CellList()
    {
        cells.ItemTemplate = new FuncDataTemplate<Entry?>((entry, _) => entry is null ? null : Build(entry));
        Scroller = new ScrollViewer { Content = cells };
        Children.Add(Scroller);
        Children.Add(emptyState);
    }

    public ScrollViewer Scroller { get; }

    /// <summary>The gap between two cells.</summary>
    public double Spacing { get; set; }

    public string? EmptyText { get => emptyState.Text; set => emptyState.Text = value; }

    public MaterialIconKind? EmptyIcon { get => emptyState.Icon; set => emptyState.Icon = value; }

    /// <summary>What the empty list offers as a way out, such as a button that lifts a filter.</summary>
    public object? EmptyContent { get => emptyState.Content; set => emptyState.Content = value; }

    public bool IsEmptyStateShown => emptyState.IsVisible;

    public int Count => cells.ItemCount;

    /// <summary>Shows the items, keeping the scroll position. A cell is built anew each time it comes into view.</summary>
    public void SetItems<T>(IEnumerable<T> items, Func<T, Control> createCell)
    {
        cells.ItemsSource = entries = [.. items.Select((item, index) => new Entry(index, () => createCell(item)))];
        UpdateEmptyState();
    }

    /// <summary>Takes one item out and leaves the other cells as they are, so that a click under way is not lost.</summary>
    public void RemoveAt(int index)
    {
        entries.RemoveAt(index);
        UpdateEmptyState();
    }

    public void ScrollToTop() => Scroller.ScrollToHome();

    /// <summary>Brings an item into view once the list has been laid out.</summary>
    public void ScrollTo(int index) => Dispatcher.Post(() => cells.ScrollIntoView(index), DispatcherPriority.Loaded);

    private void UpdateEmptyState() => emptyState.IsVisible = Count == 0 && EmptyText is not null;

    private Control Build(Entry entry) =>
        new Decorator { Child = entry.CreateCell(), Padding = new Thickness(0, entry.Index == 0 ? 0 : Spacing, 0, 0) };

    private sealed record Entry(int Index, Func<Control> CreateCell);
}
