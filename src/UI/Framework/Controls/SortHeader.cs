using System.ComponentModel;
using Avalonia.Automation;
using Avalonia.Input;

namespace Orbellic.UI.Framework.Controls;

/// <summary>
/// A column title that orders its table when clicked, or pressed with Enter or Space. The sorted column shows an arrow
/// on the side of the title that faces its figures, so that the title itself never moves. It is a text in a light frame
/// rather than a button: a roster has a dozen of them over every list.
/// </summary>
public sealed class SortHeader : Decorator
{
    public static readonly StyledProperty<string?> TextProperty = AvaloniaProperty.Register<SortHeader, string?>(nameof(Text));

    public static readonly StyledProperty<ListSortDirection?> DirectionProperty =
        AvaloniaProperty.Register<SortHeader, ListSortDirection?>(nameof(Direction));

    private const double ArrowSize = 18;
    private const double ArrowRoom = 14;

    private readonly TextBlock title = new TextBlock().With("column-title");
    private bool isPressed;

    static SortHeader()
    {
        AffectsRender<SortHeader>(DirectionProperty);
        FocusableProperty.OverrideDefaultValue<SortHeader>(true);
        HorizontalAlignmentProperty.OverrideDefaultValue<SortHeader>(HorizontalAlignment.Left);
        VerticalAlignmentProperty.OverrideDefaultValue<SortHeader>(VerticalAlignment.Center);
    }

    public SortHeader()
    {
        Child = title;
        Cursor = new Cursor(StandardCursorType.Hand);
    }

    /// <summary>Raised on a click, or on Enter or Space while the title has the focus.</summary>
    public event EventHandler? Clicked;

    public string? Text { get => GetValue(TextProperty); set => SetValue(TextProperty, value); }

    /// <summary>Null on a column that the table is not ordered by.</summary>
    public ListSortDirection? Direction { get => GetValue(DirectionProperty); set => SetValue(DirectionProperty, value); }

    private bool IsArrowFirst => HorizontalAlignment == HorizontalAlignment.Right;

    public SortHeader OnClick(Action handler)
    {
        Clicked += (_, _) => handler();
        return this;
    }

    public override void Render(DrawingContext context)
    {
        base.Render(context);
        if (Direction is not { } direction)
            return;

        var kind = direction == ListSortDirection.Descending ? MaterialIconKind.MenuDown : MaterialIconKind.MenuUp;
        var left = IsArrowFirst ? ArrowRoom - ArrowSize : Bounds.Width - ArrowRoom;
        context.DrawIcon(kind, title.Foreground, new Rect(left, (Bounds.Height - ArrowSize) / 2, ArrowSize, ArrowSize));
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == TextProperty)
        {
            title.Text = Text;
            AutomationProperties.SetName(this, Text);
        }
        else if (change.Property == DirectionProperty || change.Property == HorizontalAlignmentProperty)
            LeaveRoomForArrow();
    }

    protected override void OnPointerPressed(PointerPressedEventArgs e)
    {
        base.OnPointerPressed(e);
        if (!e.GetCurrentPoint(this).Properties.IsLeftButtonPressed)
            return;

        isPressed = e.Handled = true;
        Focus(NavigationMethod.Pointer);
    }

    protected override void OnPointerReleased(PointerReleasedEventArgs e)
    {
        base.OnPointerReleased(e);
        var wasPressed = isPressed;
        isPressed = false;
        if (wasPressed && new Rect(Bounds.Size).Contains(e.GetPosition(this)))
        {
            e.Handled = true;
            Clicked?.Invoke(this, EventArgs.Empty);
        }
    }

    protected override void OnKeyDown(KeyEventArgs e)
    {
        base.OnKeyDown(e);
        if (e.Key is not (Key.Enter or Key.Space))
            return;

        e.Handled = true;
        Clicked?.Invoke(this, EventArgs.Empty);
    }

    private void LeaveRoomForArrow()
    {
        var room = Direction is null ? 0 : ArrowRoom;
        Padding = IsArrowFirst ? new Thickness(room, 0, 0, 0) : new Thickness(0, 0, room, 0);
        Classes.Set("sorted", Direction is not null);
    }
}
