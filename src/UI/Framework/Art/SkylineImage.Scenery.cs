/*
 * Paints the parts of a skyline that depend on its design: the landmark, the mountains or mesas
 * behind the town, and the harbour's water. Draw calls these methods between its own steps, back
 * to front and with its transform already set, so they work in drawing units with Height as the
 * bottom edge. Shapes that vary take their numbers from a Layer of their own, so each redraw
 * repeats them.
 */
namespace Orbellic.UI.Framework.Art;

internal sealed partial class SkylineImage
{
    /// <summary>Outlines that stand on the origin; up is negative.</summary>
    private static readonly Dictionary<Landmark, (string Body, string? Lines)> Landmarks = new()
    {
        [Landmark.Spire] = ("M-19 0 V-74 H-13 V-96 H-7 V-110 H-2 L0 -138 L2 -110 H7 V-96 H13 V-74 H19 V0 Z", null),
        [Landmark.Needle] = ("M-9 0 L-3 -92 L-17 -100 V-104 L-4 -111 H-1 L0 -138 L1 -111 H4 L17 -104 V-100 L3 -92 L9 0 Z", null),
        [Landmark.Dome] = (
            "M-52 0 V-56 H-24 V-70 C-24 -88 -12 -96 -3 -98 V-106 L0 -118 L3 -106 V-98 C12 -96 24 -88 24 -70 V-56 H52 V0 Z", null),
        [Landmark.Bridge] = (
            "M-64 0 V-104 H-57 V0 Z M57 0 V-104 H64 V0 Z M-150 -52 H150 V-48 H-150 Z",
            "M-150 -52 Q-95 -60 -60 -102 Q0 -14 60 -102 Q95 -60 150 -52 "
            + "M-40 -52 V-77 M-20 -52 V-63 M20 -52 V-63 M40 -52 V-77 M-85 -52 V-78 M85 -52 V-78"),
        [Landmark.Wheel] = (
            "M-22 0 L-2 -74 H2 L22 0 H17 L0 -64 L-17 0 Z",
            "M-40 -72 A40 40 0 1 1 40 -72 A40 40 0 1 1 -40 -72 H40 M0 -112 V-32 M-28 -100 L28 -44 M28 -100 L-28 -44"),
    };

    private void DrawLandmark(DrawingContext context, double x)
    {
        // Landmark.None has no entry in the table, so it ends here with nothing drawn.
        if (!Landmarks.TryGetValue(design.Landmark, out var landmark))
            return;

        var ink = Paint.Solid(Paint.Mix(Silhouette, glow, 0.22));
        // The outlines stand on y = 0, so this move sets them on Ground: 160, or 146 in a harbour.
        using var placed = context.PushTransform(Matrix.CreateTranslation(x, Ground));
        context.DrawGeometry(ink, null, Geometry.Parse(landmark.Body));
        if (landmark.Lines is not null)
            context.DrawGeometry(null, new Pen(ink, 1.5), Geometry.Parse(landmark.Lines));
    }

    private void DrawSetting(DrawingContext context, double width)
    {
        var distant = Paint.Solid(Silhouette, 0.26);
        if (design.Setting == SkylineSetting.Mountains)
        {
            // The two ridges need different layers: with the same index the lower would repeat the
            // taller one's steps and lie wholly inside it.
            context.DrawGeometry(distant, null, Peaks(Layer(3), width, tallest: 128));
            context.DrawGeometry(distant, null, Peaks(Layer(4), width, tallest: 100));
        }
        else if (design.Setting == SkylineSetting.Desert)
        {
            context.DrawEllipse(Paint.Solid(Lamplight, 0.2), null, new Point(width * 0.72, 104), 36, 36);
            context.DrawGeometry(distant, null, Mesas(Layer(3), width));
        }
    }

    private static Geometry Peaks(Random layout, double width, int tallest)
    {
        List<Point> ridge = [new(-60, Height)];
        while (ridge[^1].X < width)
        {
            // A summit, then a saddle: with tallest at 128 they rise 94 to 127 and 58 to 79 units,
            // as Next leaves out its upper bound.
            ridge.Add(new Point(ridge[^1].X + layout.Next(45, 95), Height - layout.Next(tallest - 34, tallest)));
            ridge.Add(new Point(ridge[^1].X + layout.Next(45, 95), Height - layout.Next(tallest - 70, tallest - 48)));
        }

        ridge.Add(ridge[^1].WithY(Height));
        return Paint.Polygon(ridge);
    }

    private static Geometry Mesas(Random layout, double width)
    {
        const double Floor = Height - 36;
        List<Point> ridge = [new(-40, Height), new(-40, Floor)];
        while (ridge[^1].X < width)
        {
            var left = ridge[^1].X + layout.Next(20, 110);
            // The narrowest mesa is 90 units wide and its slopes take 27 on each side, so at least
            // 36 of flat top remain.
            var right = left + layout.Next(90, 190);
            var top = Floor - layout.Next(28, 58);
            ridge.AddRange([new(left, Floor), new(left + 22, top + 18), new(left + 27, top)]);
            ridge.AddRange([new(right - 27, top), new(right - 22, top + 18), new(right, Floor)]);
        }

        ridge.Add(ridge[^1].WithY(Height));
        return Paint.Polygon(ridge);
    }

    private void DrawWater(DrawingContext context, double width)
    {
        context.FillRectangle(Paint.Solid(Paint.Mix(Night, glow, 0.35)), new Rect(0, Ground, width, WaterDepth));

        var layout = Layer(5);
        var glint = Paint.Solid(Lamplight, 0.25);
        // Glints start 2 to 11 units below the waterline and are 0.8 high, so they stay within the
        // 14 units of water.
        for (double x = 0; x < width; x += layout.Next(10, 36))
            context.FillRectangle(glint, new Rect(x, Ground + layout.Next(2, 12), layout.Next(5, 16), 0.8));
    }
}
