/*
 * Draws a shirt from fixed outlines on a 240 by 220 canvas, which Render scales to the control's
 * bounds. The colours of the cloth, sleeves and lettering follow from Tint, and SetPlayer fills
 * all three properties from a player and a team colour. Render paints the cloth first and the
 * lettering last, sending the name and number through DrawLettering, which fits text to a plate. A
 * change to any of the three properties triggers a new drawing.
 */
using System.Globalization;
using Avalonia.Controls.Documents;

namespace Orbellic.UI.Framework.Art;

/// <summary>The back of a jersey in a club's colour, lettered with a name and a number. It fills the area it is given.</summary>
public sealed class Jersey : Control
{
    public static readonly StyledProperty<Color> TintProperty = AvaloniaProperty.Register<Jersey, Color>(nameof(Tint));

    public static readonly StyledProperty<string?> PlayerNameProperty =
        AvaloniaProperty.Register<Jersey, string?>(nameof(PlayerName));

    public static readonly StyledProperty<string?> NumberProperty = AvaloniaProperty.Register<Jersey, string?>(nameof(Number));

    private static readonly Size Canvas = new(240, 220);
    private static readonly Rect NamePlate = new(70, 42, 100, 21);
    private static readonly Rect NumberPlate = new(72, 66, 96, 104);

    private static readonly Geometry Body = Geometry.Parse(
        "M94,8 Q120,20 146,8 L184,21 Q196,25 203,37 L234,88 L197,109 L182,85 Q179,140 185,199 " +
        "Q120,226 55,199 Q61,140 58,85 L43,109 L6,88 L37,37 Q44,25 56,21 Z");

    private static readonly Geometry Sleeves = Geometry.Parse(
        "M160,12 L184,21 Q196,25 203,37 L234,88 L197,109 L182,85 Q180,44 160,12 Z " +
        "M80,12 L56,21 Q44,25 37,37 L6,88 L43,109 L58,85 Q60,44 80,12 Z");

    private static readonly Geometry Piping = Geometry.Parse("M93,11 Q120,25 147,11 M229,80 L192,101 M11,80 L48,101");

    private static readonly Geometry Folds = Geometry.Parse(
        "M182,85 Q179,140 185,199 Q170,206 150,209 Q176,160 182,85 Z M58,85 Q61,140 55,199 Q64,203 74,205 Q68,140 58,85 Z");

    private static readonly Geometry Pinstripes = Geometry.Parse(
        string.Join(' ', Enumerable.Range(0, 11).Select(stripe => $"M{60 + stripe * 12},0 V220")));

    static Jersey() => AffectsRender<Jersey>(TintProperty, PlayerNameProperty, NumberProperty);

    public Color Tint { get => GetValue(TintProperty); set => SetValue(TintProperty, value); }

    public string? PlayerName { get => GetValue(PlayerNameProperty); set => SetValue(PlayerNameProperty, value); }

    public string? Number { get => GetValue(NumberProperty); set => SetValue(NumberProperty, value); }

    /// <summary>
    /// The team colour passes through Palette.FillOf first, so Tint may differ from the colour
    /// given.
    /// </summary>
    public void SetPlayer(SportsPlayer player, Color teamColor) =>
        (Tint, PlayerName, Number) = (Palette.FillOf(teamColor).Color, player.name, $"{player.JerseyNumber}");

    public override void Render(DrawingContext context)
    {
        var ink = Palette.On(Tint);
        var shade = Paint.Solid(Paint.Mix(Tint, Palette.Background.Color, 0.45));
        using var fit = context.PushTransform(Paint.Fit(Canvas, new Rect(Bounds.Size)));

        // The pen is 6 wide and centred on the outline. The clipped fill below paints over its
        // inner half, leaving a 3-unit edge outside the cloth.
        context.DrawGeometry(Paint.Solid(Tint), new Pen(Palette.Scrim, 6, lineJoin: PenLineJoin.Round), Body);
        // The clip keeps the stripes, which run the full height of the canvas, inside the shirt.
        // Sleeves are painted after stripes and folds and so hide both beneath them, and the
        // piping goes on top.
        using (context.PushGeometryClip(Body))
        {
            context.FillRectangle(Paint.Solid(Tint), new Rect(Canvas));
            context.DrawGeometry(null, new Pen(Paint.Solid(ink.Color, 0.1)), Pinstripes);
            context.DrawGeometry(Paint.Solid(Palette.Background.Color, 0.16), null, Folds);
            context.DrawGeometry(shade, null, Sleeves);
            context.DrawGeometry(null, new Pen(Palette.Text, 5, lineCap: PenLineCap.Square), Piping);
        }

        DrawLettering(context, PlayerName?.ToUpper(CultureInfo.CurrentCulture), NamePlate, ink, default);
        // The number is drawn twice: first a copy shifted 2.5 units right and down, then the ink
        // on top, which leaves a shadow. White ink gets the darker shade behind it, and other ink
        // gets white.
        DrawLettering(context, Number, NumberPlate, ink == Palette.White ? shade : Palette.White, new Vector(2.5, 2.5));
        DrawLettering(context, Number, NumberPlate, ink, default);
    }

    /// <summary>Letters keep their height and narrow to fit the plate, as on a real jersey with a long name.</summary>
    private void DrawLettering(DrawingContext context, string? text, Rect plate, IBrush brush, Vector offset)
    {
        // Blank text stops here, which also keeps a zero line width out of the division below.
        if (string.IsNullOrWhiteSpace(text))
            return;

        var typeface = new Typeface(TextElement.GetFontFamily(this), weight: FontWeight.Bold);
        var size = plate.Height * 0.82;
        var line = new FormattedText(text, CultureInfo.CurrentCulture, FlowDirection.LeftToRight, typeface, size, brush);
        var squeeze = Matrix.CreateScale(Math.Min(1, plate.Width / line.Width), 1);
        // The text is drawn centred on the origin, so the squeeze acts about its middle before the
        // translation moves it to the plate.
        using (context.PushTransform(squeeze * Matrix.CreateTranslation(plate.Center + offset)))
            context.DrawText(line, new Point(-line.Width / 2, -line.Height / 2));
    }
}
