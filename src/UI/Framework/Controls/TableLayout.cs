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
        var lines = new List<Func<Control>>();
        foreach (var (title, items) in sections)
        {
            foreach (var (index, item) in items.Index())
            {
                if (index == 0 && title is not null)
                    lines.Add(() => new Border { Child = new Heading { Text = title }.With("label") }.With("table-section"));
                lines.Add(() => CreateRow(item, index));
            }
        }

        table.SetHeader(Line(CreateTitle));
        table.Rows.SetItems(lines, create => create());
    }

    private static TextBlock Label(object? value, params string[] classes) =>
        new TextBlock { Text = value?.ToString() }.With(classes);

    private static Control CreateTitle(Column column)
    {
        var title = Label(column.Title, "column-title");
        ToolTip.SetTip(title, column.Tip);
        return title;
    }

    private Button CreateRow(T item, int index)
    {
        var cells = Line(column => column.CreateCell(item, index));
        var row = new Button { Content = cells, MinHeight = table.RowHeight }.With("row");
        if (onClick is { } handler)
            row.OnClick(() => handler(item));
        else
            row.With("passive");

        foreach (var decorate in decorations)
            decorate(row, item);
        return row;
    }

    private Grid Line(Func<Column, Control?> createCell)
    {
        var line = new Grid { ColumnSpacing = ColumnGap };
        foreach (var (index, column) in columns.Index())
        {
            line.ColumnDefinitions.Add(new ColumnDefinition(column.Width is { } width ? new GridLength(width) : GridLength.Star));
            if (createCell(column) is not { } cell)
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
    }
}
