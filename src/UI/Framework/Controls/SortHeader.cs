using System.ComponentModel;

namespace Orbellic.UI.Framework.Controls;

/// <summary>
/// A column title that orders its table. The sorted column shows an arrow on the side of the title that faces its
/// figures, so that the title itself never moves.
/// </summary>
public sealed class SortHeader : TextButton
{
    public static readonly StyledProperty<ListSortDirection?> DirectionProperty =
        AvaloniaProperty.Register<SortHeader, ListSortDirection?>(nameof(Direction));

    private const double ArrowSize = 18;
    private const double ArrowRoom = 14;

    static SortHeader() => AffectsRender<SortHeader>(DirectionProperty);

    public SortHeader()
    {
        Classes.Add("column-sort");
        Label.Classes.Add("column-title");
    }

    /// <summary>Null on a column that the table is not ordered by.</summary>
    public ListSortDirection? Direction { get => GetValue(DirectionProperty); set => SetValue(DirectionProperty, value); }

    private bool IsArrowFirst => HorizontalAlignment == HorizontalAlignment.Right;

    public override void Render(DrawingContext context)
    {
        base.Render(context);
        if (Direction is not { } direction)
            return;

        var kind = direction == ListSortDirection.Descending ? MaterialIconKind.MenuDown : MaterialIconKind.MenuUp;
        var left = IsArrowFirst ? ArrowRoom - ArrowSize : Bounds.Width - ArrowRoom;
        context.DrawIcon(kind, Label.Foreground, new Rect(left, (Bounds.Height - ArrowSize) / 2, ArrowSize, ArrowSize));
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == DirectionProperty || change.Property == HorizontalAlignmentProperty)
            LeaveRoomForArrow();
    }

    private void LeaveRoomForArrow()
    {
        var room = Direction is null ? 0 : ArrowRoom;
        Padding = IsArrowFirst ? new Thickness(room, 0, 0, 0) : new Thickness(0, 0, room, 0);
        Classes.Set("sorted", Direction is not null);
    }
}
