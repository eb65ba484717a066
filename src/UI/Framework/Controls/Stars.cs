/*
 * Draws the same row of stars twice: first whole in the outline colour, then in gold through a
 * clip whose width follows Value. The two passes share DrawRow, so the gold stars land exactly on
 * the outlined ones.
 */
namespace Orbellic.UI.Framework.Controls;

/// <summary>A row of stars, filled in gold up to a value that may be fractional.</summary>
public sealed class Stars : Control
{
    public static readonly StyledProperty<double> ValueProperty = AvaloniaProperty.Register<Stars, double>(nameof(Value));

    public static readonly StyledProperty<int> MaximumProperty = AvaloniaProperty.Register<Stars, int>(nameof(Maximum), 5);

    public static readonly StyledProperty<double> SizeProperty = AvaloniaProperty.Register<Stars, double>(nameof(Size), 16);

    static Stars()
    {
        // Value changes only the gold clip, so it asks for a redraw but no new layout; Maximum and
        // Size also change the measured width.
        AffectsRender<Stars>(ValueProperty, MaximumProperty, SizeProperty);
        AffectsMeasure<Stars>(MaximumProperty, SizeProperty);
    }

    public double Value { get => GetValue(ValueProperty); set => SetValue(ValueProperty, value); }

    public int Maximum { get => GetValue(MaximumProperty); set => SetValue(MaximumProperty, value); }

    public double Size { get => GetValue(SizeProperty); set => SetValue(SizeProperty, value); }

    public override void Render(DrawingContext context)
    {
        DrawRow(context, Palette.Outline);
        // With Value 3.5 and Size 16 the clip is 56 wide: three gold stars and half of the fourth.
        // A negative value gives an empty clip, and one above Maximum adds no stars.
        using (context.PushClip(new Rect(0, 0, Math.Max(0, Value) * Size, Bounds.Height)))
            DrawRow(context, Palette.Gold);
    }

    protected override Size MeasureOverride(Size availableSize) => new(Maximum * Size, Size);

    private void DrawRow(DrawingContext context, IBrush brush)
    {
        for (var star = 0; star < Maximum; star++)
            context.DrawIcon(MaterialIconKind.Star, brush, new Rect(star * Size, (Bounds.Height - Size) / 2, Size, Size));
    }
}
