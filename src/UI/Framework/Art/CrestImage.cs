/*
 * Paints a crest as vectors in layers: field, shading, cream rim, then an emblem or initials. The
 * field colour is settled at construction, from the tint or else from the design, and both the
 * shading and the ink are derived from it. Tinted keeps the recoloured copies it makes, so asking
 * one instance for the same colour again returns the same object, with its emblem already looked
 * up and its letter outlines kept after the first drawing.
 */
using System.Globalization;

namespace Orbellic.UI.Framework.Art;

/// <summary>Draws a club's crest on a square of 100 units.</summary>
internal sealed class CrestImage(CrestDesign design, Color? tint = null) : IImage
{
    private const double RimWidth = 4.5;
    private const double EmblemContrast = 2;

    private static readonly Color Cream = Color.Parse("#F4EBDC");
    private static readonly Typeface Lettering = new("fonts:Inter#Inter", FontStyle.Normal, FontWeight.Bold);

    /// <summary>
    /// Draw indexes this table directly, so a shape added to CrestShape needs an entry here or
    /// drawing it throws. The rectangle is the area, in crest units, that the emblem or letters
    /// must fit.
    /// </summary>
    private static readonly Dictionary<CrestShape, (Geometry Outline, Rect Emblem)> Shapes = new()
    {
        [CrestShape.Shield] =
            (Geometry.Parse("M50 3 L90 15 V50 C90 74 72 89 50 97 C28 89 10 74 10 50 V15 Z"), new(25, 23, 50, 50)),
        [CrestShape.Roundel] = (new EllipseGeometry(new Rect(4, 4, 92, 92)), new(25, 25, 50, 50)),
        [CrestShape.Diamond] =
            (Geometry.Parse("M44 6 Q50 0 56 6 L94 44 Q100 50 94 56 L56 94 Q50 100 44 94 L6 56 Q0 50 6 44 Z"), new(27, 27, 46, 46)),
        [CrestShape.Pennant] = (Geometry.Parse("M14 4 H86 V96 L50 78 L14 96 Z"), new(24, 17, 52, 52)),
        [CrestShape.HomePlate] = (Geometry.Parse("M9 7 H91 V57 L50 96 L9 57 Z"), new(24, 18, 52, 52)),
    };

    private readonly Color fieldColor = tint ?? Color.Parse(design.Color);

    // Parsed once: looking a name up among the thousands of icons is slow enough to show on a screen of crests.
    private readonly MaterialIconKind? emblem = design.Emblem is { } name ? Enum.Parse<MaterialIconKind>(name) : null;
    private readonly Dictionary<Color, CrestImage> tinted = [];
    private Geometry? letters;

    public Size Size => new(100, 100);

    /// <summary>What the crest bears and the colour of its field, by which two crests are the same.</summary>
    internal (CrestDesign Design, Color Field) Look => (design, fieldColor);

    /// <summary>Cream, unless the field is too light to carry it.</summary>
    private IBrush Ink => Palette.Contrast(Cream, fieldColor) >= EmblemContrast ? Paint.Solid(Cream) : Palette.Card;

    public CrestImage Tinted(Color color)
    {
        if (!tinted.TryGetValue(color, out var image))
            tinted[color] = image = new CrestImage(design, color);

        return image;
    }

    /// <summary>
    /// The whole crest is fitted into destRect and centred there; sourceRect is ignored, so a
    /// caller cannot draw just a part.
    /// </summary>
    public void Draw(DrawingContext context, Rect sourceRect, Rect destRect)
    {
        var (outline, emblemArea) = Shapes[design.Shape];
        using var fitted = context.PushTransform(Paint.Fit(Size, destRect));

        context.DrawGeometry(Paint.Solid(fieldColor), null, outline);
        DrawShading(context, outline);
        // The rim comes after the shading to cover its edge. The pen is centred on the outline, so
        // 2.25 units fall on either side.
        context.DrawGeometry(null, new Pen(Paint.Solid(Cream), RimWidth, lineJoin: PenLineJoin.Round), outline);

        if (emblem is { } kind)
            context.DrawIcon(kind, Ink, emblemArea);
        else
            DrawLetters(context, emblemArea.Deflate(new Thickness(1, 7)));
    }

    private void DrawShading(DrawingContext context, Geometry outline)
    {
        // Moves each channel 18% of the way to black: a red of 217 becomes 177, the fraction being
        // cut off.
        var shade = Paint.Solid(Paint.Mix(fieldColor, Colors.Black, 0.18));
        if (design.Shape == CrestShape.Roundel)
        {
            context.DrawEllipse(null, new Pen(shade, 3), new Point(50, 50), 37, 37);
            return;
        }

        var shadedHalf = design.Shape is CrestShape.Diamond or CrestShape.HomePlate
            ? new Rect(0, 50, 100, 50)
            : new Rect(50, 0, 50, 100);
        using (context.PushClip(shadedHalf))
            context.DrawGeometry(shade, null, outline);
    }

    private void DrawLetters(DrawingContext context, Rect area)
    {
        // The outlines are kept for later draws. The white brush never shows, because only the
        // geometry is used and Ink fills it.
        letters ??= new FormattedText(
                design.Letters ?? "", CultureInfo.InvariantCulture, FlowDirection.LeftToRight, Lettering, 50, Brushes.White)
            .BuildGeometry(default);
        if (letters is null)
            return;

        var bounds = letters.Bounds;
        // Fit expects a drawing that starts at the origin, so the glyphs' own offset is removed
        // first.
        using (context.PushTransform(Matrix.CreateTranslation(-bounds.X, -bounds.Y) * Paint.Fit(bounds.Size, area)))
            context.DrawGeometry(Ink, null, letters);
    }
}
