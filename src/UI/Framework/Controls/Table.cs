namespace Orbellic.UI.Framework.Controls;

/// <summary>
/// Rows under a header, built only while in view. Declare the columns with <see cref="Define{T}"/>, then show items
/// through the layout it returns. The class "flat" drops the card around it.
/// </summary>
public sealed class Table : Border
{
    private readonly Border header = new Border().With("table-header");

    public Table()
    {
        DockPanel.SetDock(header, Dock.Top);
        Child = new DockPanel { Children = { header, Rows } };
    }

    public CellList Rows { get; } = new();

    public string? EmptyText { get => Rows.EmptyText; set => Rows.EmptyText = value; }

    public MaterialIconKind? EmptyIcon { get => Rows.EmptyIcon; set => Rows.EmptyIcon = value; }

    public bool ShowsHeader { get => header.IsVisible; set => header.IsVisible = value; }

    public double RowHeight { get; set; } = 44;

    /// <summary>The order of the rows, kept from one <see cref="Define{T}"/> to the next.</summary>
    public ColumnSort Sort { get; } = new();

    public TableLayout<T> Define<T>() => new(this);

    internal void SetHeader(Control titles) => header.Child = titles;
}
