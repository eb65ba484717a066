using System.ComponentModel;
using Avalonia.Automation;

namespace Orbellic.UI.Framework.Controls;

/// <summary>
/// A column title that orders its table when clicked. The sorted column shows an arrow, on the side of the title that
/// faces its figures, so that the title itself never moves.
/// </summary>
public sealed class SortHeader : Button
{
    public static readonly StyledProperty<string?> TextProperty = AvaloniaProperty.Register<SortHeader, string?>(nameof(Text));

    public static readonly StyledProperty<ListSortDirection?> DirectionProperty =
        AvaloniaProperty.Register<SortHeader, ListSortDirection?>(nameof(Direction));

    private const double ArrowSize = 18;

    private readonly TextBlock title = new TextBlock().With("column-title");
    private readonly Icon arrow = new() { Size = ArrowSize, IsVisible = false, Margin = new Thickness(-2, -4) };
    private readonly StackPanel line = new() { Orientation = Orientation.Horizontal, Spacing = 2 };

    public SortHeader()
    {
        Classes.Add("bare");
        Classes.Add("column-sort");
        Content = line;
        PlaceArrow();
    }

    public string? Text { get => GetValue(TextProperty); set => SetValue(TextProperty, value); }

    /// <summary>Null on a column that the table is not ordered by.</summary>
    public ListSortDirection? Direction { get => GetValue(DirectionProperty); set => SetValue(DirectionProperty, value); }

    protected override Type StyleKeyOverride => typeof(Button);

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == TextProperty)
        {
            title.Text = Text;
            AutomationProperties.SetName(this, Text);
        }
        else if (change.Property == DirectionProperty)
        {
            arrow.IsVisible = Direction is not null;
            arrow.Kind = Direction == ListSortDirection.Descending ? MaterialIconKind.MenuDown : MaterialIconKind.MenuUp;
            Classes.Set("sorted", Direction is not null);
        }
        else if (change.Property == HorizontalAlignmentProperty)
        {
            PlaceArrow();
        }
    }

    private void PlaceArrow()
    {
        line.Children.Clear();
        if (HorizontalAlignment == HorizontalAlignment.Right)
            line.Children.AddRange([arrow, title]);
        else
            line.Children.AddRange([title, arrow]);
    }
}
