/*
 * Fills its bounds with a horizontal gradient of the wash colour derived from Tint, which reaches
 * full transparency at 55% of the width; on a control 400 wide that is at 220.
 */
namespace Orbellic.UI.Framework.Controls;

/// <summary>A club's colour fading out to the right, behind a bar or the head of a card.</summary>
public sealed class TintWash : Control
{
    public static readonly StyledProperty<Color> TintProperty = AvaloniaProperty.Register<TintWash, Color>(nameof(Tint));

    private const byte StartAlpha = 135;
    private const double FadeEnd = 0.55;

    static TintWash() => AffectsRender<TintWash>(TintProperty);

    public Color Tint { get => GetValue(TintProperty); set => SetValue(TintProperty, value); }

    public override void Render(DrawingContext context)
    {
        var dark = Palette.WashOf(Tint);
        // Both stops share the same red, green and blue, so only the opacity changes and the hue
        // does not drift along the fade.
        var wash = new LinearGradientBrush
        {
            EndPoint = new RelativePoint(FadeEnd, 0, RelativeUnit.Relative),
            GradientStops = [new(new Color(StartAlpha, dark.R, dark.G, dark.B), 0), new(new Color(0, dark.R, dark.G, dark.B), 1)],
        };
        context.FillRectangle(wash, new Rect(Bounds.Size));
    }
}
