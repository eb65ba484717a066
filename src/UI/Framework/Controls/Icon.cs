/*
 * Draws one vector icon centred in its bounds, in a square of Size by Size. Measuring asks for
 * that square even when Kind is null, so an icon without a kind still holds its place in the
 * layout.
 */
using Avalonia.Controls.Documents;

namespace Orbellic.UI.Framework.Controls;

/// <summary>A vector icon in the colour of the text around it.</summary>
public sealed class Icon : Control
{
    public static readonly StyledProperty<MaterialIconKind?> KindProperty =
        AvaloniaProperty.Register<Icon, MaterialIconKind?>(nameof(Kind));

    public static readonly StyledProperty<double> SizeProperty = AvaloniaProperty.Register<Icon, double>(nameof(Size), 20);

    /// <summary>
    /// Shares the inherited property of text elements, so an icon without a brush of its own
    /// follows the text colour set on a parent.
    /// </summary>
    public static readonly StyledProperty<IBrush?> ForegroundProperty = TextElement.ForegroundProperty.AddOwner<Icon>();

    static Icon()
    {
        AffectsRender<Icon>(KindProperty, ForegroundProperty, SizeProperty);
        // MeasureOverride reads Size, so a new size needs a layout pass and not just a redraw.
        AffectsMeasure<Icon>(SizeProperty);
    }

    public MaterialIconKind? Kind { get => GetValue(KindProperty); set => SetValue(KindProperty, value); }

    public double Size { get => GetValue(SizeProperty); set => SetValue(SizeProperty, value); }

    public IBrush? Foreground { get => GetValue(ForegroundProperty); set => SetValue(ForegroundProperty, value); }

    public override void Render(DrawingContext context)
    {
        if (Kind is { } kind)
            context.DrawIcon(kind, Foreground, new Rect(Bounds.Size).CenterRect(new Rect(0, 0, Size, Size)));
    }

    protected override Size MeasureOverride(Size availableSize) => new(Size, Size);
}
