/*
 * Draws the whole city from code each time Draw is called, keeping no picture between calls. Draw
 * fits a 160-unit-high space to the target area, then paints from back to front: sky, setting, far
 * buildings, landmark, near buildings and, in a harbour, water. Every varied layer starts a fresh
 * random sequence from the design's seed, so adding, removing or reordering a random call changes
 * all that follows it in that layer and redraws known cities differently.
 */
namespace Orbellic.UI.Framework.Art;

/// <summary>
/// Draws a city at dusk. The drawing is 160 units high and as wide as its area asks, so a wider banner shows more
/// of the town and never a stretched one. A very tall area shows more sky.
/// </summary>
internal sealed partial class SkylineImage(SkylineDesign design, Color? tint = null) : IImage
{
    private const double Height = 160;
    private const double LargestScale = 2;
    private const double WaterDepth = 14;
    private const double LitWindowShare = 0.13;

    private static readonly Color Night = Color.Parse("#101A2B");
    private static readonly Color Silhouette = Color.Parse("#131826");
    private static readonly Color Lamplight = Color.Parse("#F5C451");

    /// <summary>
    /// A tint replaces the design's colour and is dimmed in the same way, so a tinted city keeps
    /// its layout and its dark sky.
    /// </summary>
    private readonly Color glow = Dim(tint ?? Color.Parse(design.Color));

    public Size Size => new(4 * Height, Height);

    private double Ground => design.Setting == SkylineSetting.Harbour ? Height - WaterDepth : Height;

    public SkylineImage Tinted(Color color) => new(design, color);

    public void Draw(DrawingContext context, Rect sourceRect, Rect destRect)
    {
        if (destRect.Height <= 0)
            return;

        // An area 900 wide and 480 high gets scale 2, headroom 80 and width 450: the origin moves
        // down 160 pixels, and the 320-pixel city ends at the bottom edge. Up to a height of 320
        // the headroom is 0.
        var scale = Math.Min(destRect.Height / Height, LargestScale);
        var headroom = (destRect.Height / scale) - Height;
        var width = destRect.Width / scale;
        using var clip = context.PushClip(destRect);
        using var placed = context.PushTransform(
            Matrix.CreateScale(scale, scale) * Matrix.CreateTranslation(destRect.X, destRect.Y + (headroom * scale)));

        DrawSky(context, width, headroom);
        DrawSetting(context, width);
        DrawFarBuildings(context, width);
        DrawLandmark(context, width * 0.58);
        DrawNearBuildings(context, width);
        if (design.Setting == SkylineSetting.Harbour)
            DrawWater(context, width);
    }

    /// <summary>White text stands on the banner, so the sky stays dark whatever the club's colour.</summary>
    private static Color Dim(Color color)
    {
        var hsl = Palette.WashOf(color).ToHsl();
        return new HslColor(1, hsl.H, Math.Min(hsl.S, 0.62), Math.Clamp(hsl.L, 0.28, 0.37)).ToRgb();
    }

    /// <summary>Each layer has its own sequence, apart from the career's: drawing must never use up a game's luck.</summary>
    private Random Layer(int index) => new(design.Seed + index);

    private void DrawSky(DrawingContext context, double width, double headroom)
    {
        var sky = new LinearGradientBrush
        {
            StartPoint = new RelativePoint(0, 0, RelativeUnit.Relative),
            EndPoint = new RelativePoint(0, 1, RelativeUnit.Relative),
            GradientStops = [new GradientStop(Night, 0), new GradientStop(glow, 0.92)],
        };
        // The sky starts above the origin to cover the headroom, and the gradient stretches with
        // it.
        context.FillRectangle(sky, new Rect(0, -headroom, width, Height + headroom));

        var layout = Layer(0);
        for (double x = 0; x < width; x += layout.Next(25, 80))
        {
            var light = Paint.Solid(Colors.White, 0.1 + (layout.NextDouble() * 0.25));
            context.DrawEllipse(light, null, new Point(x, layout.Next(4 - (int)headroom, 56)), 0.7, 0.7);
        }
    }

    private void DrawFarBuildings(DrawingContext context, double width)
    {
        var layout = Layer(1);
        var haze = Paint.Solid(Silhouette, 0.36);
        var (tallest, widestGap) = design.Setting is SkylineSetting.Mountains or SkylineSetting.Desert ? (74, 90) : (108, 34);
        // The body adds the building's width and this step adds the gap: from -10, a width of 30
        // and a gap of 5 put the next one at 25. Starting left of 0 lets the edge cut a building.
        for (double x = -10; x < width; x += layout.Next(2, widestGap))
        {
            var (wide, tall) = (layout.Next(22, 48), layout.Next(42, tallest));
            context.FillRectangle(haze, new Rect(x, Ground - tall, wide, tall));
            x += wide;
        }
    }

    private void DrawNearBuildings(DrawingContext context, double width)
    {
        var layout = Layer(2);
        var wall = Paint.Solid(Paint.Mix(Silhouette, glow, 0.08));
        var tallest = design.Setting == SkylineSetting.Desert ? 38 : 56;
        for (double x = -6; x < width; x += layout.Next(1, 5))
        {
            var (wide, tall) = (layout.Next(20, 50), layout.Next(16, tallest));
            var building = new Rect(x, Ground - tall, wide, tall);
            context.FillRectangle(wall, building);
            // About one roof in four carries a box; it is 6 high but rises only 5, so it overlaps
            // the wall and leaves no seam.
            if (layout.Next(4) == 0)
                context.FillRectangle(wall, new Rect(x + (wide / 4.0), building.Top - 5, wide / 3.0, 6));

            // The windows draw from the same sequence, so a change to their grid also changes the
            // buildings to the right.
            DrawWindows(context, building, layout);
            x += wide;
        }
    }

    private static void DrawWindows(DrawingContext context, Rect building, Random layout)
    {
        var light = Paint.Solid(Lamplight, 0.6);
        // The limits keep windows off the edges: the smallest building, 20 by 16, has one row (5)
        // of two places (4 and 11).
        for (var y = building.Top + 5; y < building.Bottom - 4; y += 8)
        {
            for (var x = building.Left + 4; x < building.Right - 5; x += 7)
            {
                if (layout.NextDouble() < LitWindowShare)
                    context.FillRectangle(light, new Rect(x, y, 2, 3));
            }
        }
    }
}
