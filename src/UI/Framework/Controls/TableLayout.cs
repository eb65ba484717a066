namespace Orbellic.UI.Framework.Controls;

/// <summary>The columns and row behaviour of a <see cref="Table"/>. A column without a width shares the free space.</summary>
public sealed class TableLayout<T>
{
    private const double ColumnGap = 16;
    private const double NumberWidth = 56;
    private const double RankWidth = 24;

    private readonly Table table;
    private readonly List<Column> columns = [];
    private readonly List<Action<Button, T>> decorations = [];
    private List<(string? Title, List<T> Items)> sections = [];
    private Action<T>? onClick;

    internal TableLayout(Table table) => this.table = table;

    /// <summary>The row's place in its section, from 1.</summary>
    public TableLayout<T> Rank() =>
        Add(new Column("#", RankWidth, HorizontalAlignment.Right, (_, index) => Label(index + 1, "number", "strong")));

    public TableLayout<T> Text(string title, Func<T, object?> value, double? width = null, params string[] classes) =>
        Add(new Column(title, width, HorizontalAlignment.Left, (item, _) => Label(value(item), classes)));

    public TableLayout<T> Number(string title, Func<T, object?> value, double width = NumberWidth, params string[] classes) =>
        Add(new Column(title, width, HorizontalAlignment.Right, (item, _) => Label(value(item), ["number", .. classes])));

    /// <summary>A number that is often zero: the zeros are muted, so that the rest stand out.</summary>
    public TableLayout<T> Count(string title, Func<T, int> value, double width = NumberWidth) => Cell(
        title, item => Label(value(item), "number", value(item) == 0 ? "muted" : "strong"), width, HorizontalAlignment.Right);

    public TableLayout<T> Cell(
        string title, Func<T, Control?> create, double? width = null, HorizontalAlignment align = HorizontalAlignment.Stretch) =>
        Add(new Column(title, width, align, (item, _) => create(item)));

    /// <summary>Explains the title of the last column in a tooltip.</summary>
    public TableLayout<T> Tip(string tip)
    {
        columns[^1] = columns[^1] with { Tip = tip };
        return this;
    }

    /// <summary>
    /// Lets the last column's title order the rows, within each section. Without a key it orders them by their place in
    /// the list, which the first such column does until a title is clicked.
    /// </summary>
    public TableLayout<T> Sorts(Func<T, IComparable?>? key = null, bool descendingFirst = false)
    {
        Func<T, int, IComparable?> sortKey = key is null ? (_, index) => index : (item, _) => key(item);
        columns[^1] = columns[^1] with { SortKey = sortKey, DescendingFirst = descendingFirst };
        return this;
    }

    public TableLayout<T> OnClick(Action<T> handler)
    {
        onClick = handler;
        return this;
    }

    /// <summary>Washes the matching rows in the club's colour.</summary>
    public TableLayout<T> Highlight(Func<T, bool> isHighlighted) =>
        Decorate((row, item) => row.Classes.Set("highlighted", isHighlighted(item)));

    /// <summary>Runs on each row as it is built, to add classes, tooltips or pointer handlers.</summary>
    public TableLayout<T> Decorate(Action<Button, T> decorate)
    {
        decorations.Add(decorate);
        return this;
    }

    public void Show(IEnumerable<T> items) => ShowSections((null, items));

    /// <summary>Shows groups of rows, each under a band with its title. An empty group is left out.</summary>
    public void ShowSections(params IEnumerable<(string? Title, IEnumerable<T> Items)> sections)
    {
        this.sections = [.. sections.Select(section => (section.Title, section.Items.ToList()))];
        if (columns.FindIndex(column => column.SortKey is not null) is >= 0 and var first)
            table.Sort.Start(first, columns[first].DescendingFirst);
        Render();
    }

    private void Render()
    {
        var lines = new List<Func<Control>>();
        foreach (var (title, items) in sections)
        {
            foreach (var (position, (index, item)) in InSortedOrder(items).Index())
            {
                if (position == 0 && title is not null)
                    lines.Add(() => new Border { Child = new Heading { Text = title }.With("label") }.With("table-section"));
                lines.Add(() => CreateRow(item, index));
            }
        }

        table.SetHeader(Line(CreateTitle));
        table.Rows.SetItems(lines, create => create());
    }

    /// <summary>The items with their places in the list, which the rank keeps whatever the order.</summary>
    private IEnumerable<(int Index, T Item)> InSortedOrder(List<T> items)
    {
        var placed = items.Index();
        return columns.ElementAtOrDefault(table.Sort.Column)?.SortKey is { } key
            ? table.Sort.Order(placed, line => key(line.Item, line.Index))
            : placed;
    }

    private static TextBlock Label(object? value, params string[] classes) =>
        new TextBlock { Text = value?.ToString() }.With(classes);

    private Control CreateTitle(Column column, int index)
    {
        Control title = column.SortKey is null
            ? Label(column.Title, "column-title")
            : new SortHeader { Text = column.Title, Direction = table.Sort.DirectionOf(index) };
        if (title is SortHeader header)
            header.OnClick(() => SortBy(index));
        ToolTip.SetTip(title, column.Tip);
        return title;
    }

    private void SortBy(int index)
    {
        table.Sort.Click(index, columns[index].DescendingFirst);
        Render();
        table.Rows.ScrollToTop();
    }

    private Button CreateRow(T item, int index)
    {
        var cells = Line((column, _) => column.CreateCell(item, index));
        var row = new Button { Content = cells, MinHeight = table.RowHeight }.With("row");
        if (onClick is { } handler)
            row.OnClick(() => handler(item));
        else
            row.With("passive");

        foreach (var decorate in decorations)
            decorate(row, item);
        return row;
    }

    private Grid Line(Func<Column, int, Control?> createCell)
    {
        var line = new Grid { ColumnSpacing = ColumnGap };
        foreach (var (index, column) in columns.Index())
        {
            line.ColumnDefinitions.Add(new ColumnDefinition(column.Width is { } width ? new GridLength(width) : GridLength.Star));
            if (createCell(column, index) is not { } cell)
                continue;

            if (column.Align != HorizontalAlignment.Stretch)
                cell.HorizontalAlignment = column.Align;
            cell.VerticalAlignment = VerticalAlignment.Center;
            Grid.SetColumn(cell, index);
            line.Children.Add(cell);
        }

        return line;
    }

    private TableLayout<T> Add(Column column)
    {
        columns.Add(column);
        return this;
    }

    private sealed record Column(string Title, double? Width, HorizontalAlignment Align, Func<T, int, Control?> CreateCell)
    {
        public string? Tip { get; init; }

        /// <summary>Null on a column whose title does not sort. It is given the item and its place in the list.</summary>
        public Func<T, int, IComparable?>? SortKey { get; init; }

        public bool DescendingFirst { get; init; }
    }
}
