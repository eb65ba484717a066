/*
 * Draws a square or circle with an icon inside it, both scaled from Size. Render paints the tile
 * first and the icon over it, so a null Kind leaves the bare tile. Changing a property redraws the
 * control, and Size also measures it again.
 */
namespace Orbellic.UI.Framework.Controls;

/// <summary>An icon on a rounded square. On a tint the icon is black or white; without one it takes the foreground.</summary>
public sealed class IconTile : Control
{
    public static readonly StyledProperty<MaterialIconKind?> KindProperty =
        AvaloniaProperty.Register<IconTile, MaterialIconKind?>(nameof(Kind));

    public static readonly StyledProperty<double> SizeProperty = AvaloniaProperty.Register<IconTile, double>(nameof(Size), 40);

    public static readonly StyledProperty<IBrush?> TintProperty = AvaloniaProperty.Register<IconTile, IBrush?>(nameof(Tint));

    /// <summary>
    /// Registered here rather than shared with text elements, so the default is gold and a parent's
    /// text colour does not reach it.
    /// </summary>
    public static readonly StyledProperty<IBrush?> ForegroundProperty =
        AvaloniaProperty.Register<IconTile, IBrush?>(nameof(Foreground), Palette.Gold);

    public static readonly StyledProperty<bool> IsRoundProperty = AvaloniaProperty.Register<IconTile, bool>(nameof(IsRound));

    private const double IconShare = 0.6;
    private const double CornerShare = 0.2;

    static IconTile()
    {
        AffectsRender<IconTile>(KindProperty, TintProperty, ForegroundProperty, IsRoundProperty, SizeProperty);
        AffectsMeasure<IconTile>(SizeProperty);
    }

    public MaterialIconKind? Kind { get => GetValue(KindProperty); set => SetValue(KindProperty, value); }

    public double Size { get => GetValue(SizeProperty); set => SetValue(SizeProperty, value); }

    public IBrush? Tint { get => GetValue(TintProperty); set => SetValue(TintProperty, value); }

    public IBrush? Foreground { get => GetValue(ForegroundProperty); set => SetValue(ForegroundProperty, value); }

    public bool IsRound { get => GetValue(IsRoundProperty); set => SetValue(IsRoundProperty, value); }

    public override void Render(DrawingContext context)
    {
        var tile = new Rect(Bounds.Size).CenterRect(new Rect(0, 0, Size, Size));
        // At the default size of 40 the corner radius is 40 * 0.2 = 8, while a round tile uses 20,
        // half its side, which makes a circle.
        context.DrawRectangle(Tint ?? Palette.Line, null, new RoundedRect(tile, Size * (IsRound ? 0.5 : CornerShare)));
        if (Kind is not { } kind)
            return;

        // Only a solid brush has one colour to contrast with, so a gradient tint uses Foreground
        // just as a missing tint does.
        var ink = Tint is ISolidColorBrush fill ? Palette.On(fill.Color) : Foreground;
        // At size 40 this takes 40 * 0.4 / 2 = 8 off each side and leaves an icon of 24.
        context.DrawIcon(kind, ink, tile.Deflate(Size * (1 - IconShare) / 2));
    }

    protected override Size MeasureOverride(Size availableSize) => new(Size, Size);
}
