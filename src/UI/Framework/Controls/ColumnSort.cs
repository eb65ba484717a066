using System.ComponentModel;

namespace Orbellic.UI.Framework.Controls;

/// <summary>
/// The column a list is ordered by, and which way. A click on that column turns the order round; a click on another
/// orders by it, in the direction that suits it first (the best figure on top). Only the view changes.
/// </summary>
public sealed class ColumnSort
{
    private const int NoColumn = -1;

    /// <summary>The sorted column, or -1 before any column was chosen.</summary>
    public int Column { get; private set; } = NoColumn;

    public bool IsDescending { get; private set; }

    /// <summary>Orders by a column unless one is already chosen.</summary>
    public void Start(int column, bool isDescending)
    {
        if (Column == NoColumn)
            (Column, IsDescending) = (column, isDescending);
    }

    /// <summary>Forgets the choice, so that the next <see cref="Start"/> sets it.</summary>
    public void Reset() => Column = NoColumn;

    public void Click(int column, bool descendingFirst) =>
        (Column, IsDescending) = column == Column ? (column, !IsDescending) : (column, descendingFirst);

    public bool Is(int column, bool isDescending) => Column == column && IsDescending == isDescending;

    public ListSortDirection? DirectionOf(int column) => column != Column
        ? null
        : IsDescending ? ListSortDirection.Descending : ListSortDirection.Ascending;

    /// <summary>A stable order: items with equal keys keep their order in the list.</summary>
    public IEnumerable<T> Order<T>(IEnumerable<T> items, Func<T, IComparable?> key) =>
        IsDescending ? items.OrderByDescending(key) : items.OrderBy(key);
}
