/*
 * Draws a rounded track and, over its left part, a bar as long as Value's share of Maximum. Both
 * are painted in Render from the current properties, and a change to one of them triggers the
 * redraw.
 */
namespace Orbellic.UI.Framework.Controls;

/// <summary>A thin bar. Without a fill of its own it takes its colour from the scale of bad to great.</summary>
public sealed class Meter : Control
{
    public static readonly StyledProperty<double> ValueProperty = AvaloniaProperty.Register<Meter, double>(nameof(Value));

    public static readonly StyledProperty<double> MaximumProperty =
        AvaloniaProperty.Register<Meter, double>(nameof(Maximum), 100);

    public static readonly StyledProperty<IBrush?> FillProperty = AvaloniaProperty.Register<Meter, IBrush?>(nameof(Fill));

    static Meter()
    {
        AffectsRender<Meter>(ValueProperty, MaximumProperty, FillProperty);
        HeightProperty.OverrideDefaultValue<Meter>(6);
        MinWidthProperty.OverrideDefaultValue<Meter>(40);
    }

    public double Value { get => GetValue(ValueProperty); set => SetValue(ValueProperty, value); }

    public double Maximum { get => GetValue(MaximumProperty); set => SetValue(MaximumProperty, value); }

    public IBrush? Fill { get => GetValue(FillProperty); set => SetValue(FillProperty, value); }

    public override void Render(DrawingContext context)
    {
        var track = new Rect(Bounds.Size);
        var radius = track.Height / 2;
        context.DrawRectangle(Palette.Line, null, new RoundedRect(track, radius));

        // Values above Maximum fill the track and no more. A Maximum of zero or less counts as an
        // empty bar, which also avoids the division.
        var share = Maximum > 0 ? Math.Min(Value / Maximum, 1) : 0;
        if (share > 0)
        {
            // The bar is never narrower than it is high, so its rounded ends keep their shape: 1
            // of 100 on a 200 by 6 track would be 2 wide and becomes 6.
            var bar = track.WithWidth(Math.Max(track.Width * share, track.Height));
            // Rounding removes floating-point residue, as 0.29 * 100 gives 28.999999999999996 and
            // should be scaled as 29.
            context.DrawRectangle(Fill ?? Palette.Scale(Math.Round(share * 100, 6)), null, new RoundedRect(bar, radius));
        }
    }
}
