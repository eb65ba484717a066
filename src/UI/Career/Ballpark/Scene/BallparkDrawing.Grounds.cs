/*
 * Paints what surrounds the stands: city and woods behind, fireworks in the sky, the paved ground,
 * and the stalls, plots and crane in front. Nothing is tested for being hidden, so later painting
 * covers earlier, and Draw therefore calls DrawCity first and DrawPromenade last. Places round the
 * field come from Around, where 180 degrees is the side nearest the viewer.
 */
namespace Orbellic.UI.Career.Ballpark.Scene;

internal sealed partial class BallparkDrawing
{
    private const double PromenadeOffset = 96;
    private const double PlotOffset = 150;
    /// <summary>
    /// At 5 degrees apart, 28 stalls fill 112.5 to 247.5 degrees. The upper decks in BallparkPlan
    /// stop at 102, so the row at offset 56 stays clear of them.
    /// </summary>
    private const int StallsPerRow = 28;
    private const double StallAngle = 5;
    private const double PlotAngle = 9;

    private static readonly Color Lawn = Color.Parse("#14302B");
    private static readonly Color Paving = Color.Parse("#2E3954");

    private static IImage? Tree => Sprites.Get("gfx/ballpark/tree");

    /// <summary>Places things left and right in turn, starting from centre field.</summary>
    private static double Outwards(int index, double spacing) => 180 + (index / 2 + 0.5) * spacing * (index % 2 == 0 ? 1 : -1);

    /// <summary>Stalls line the outer edge of the promenade first, then a second row against the ballpark.</summary>
    private static Point PitchOf(int stall) =>
        Around(Outwards(stall % StallsPerRow, StallAngle), stall < StallsPerRow ? 88 : 56);

    /// <summary>
    /// The picture is centred on its foot and reaches 3 * scale below it. A missing picture draws
    /// nothing.
    /// </summary>
    private static void Stand(DrawingContext context, IImage? image, Point foot, double scale)
    {
        if (image is null)
            return;

        var size = image.Size * scale;
        context.DrawImage(image, new Rect(foot - new Vector(size.Width / 2, size.Height - 3 * scale), size));
    }

    /// <summary>Sky and ground run to the edges of the view, whatever its shape.</summary>
    private void DrawCity(DrawingContext context, Rect view)
    {
        context.FillRectangle(Paint.Solid(Night), view);
        if (TeamUiUtils.GetTeamBackground(team.city) is SkylineImage skyline)
            context.DrawImage(skyline.Tinted(club), new Rect(view.X, Horizon - SkylineHeight, view.Width, SkylineHeight));

        var ground = new LinearGradientBrush
        {
            StartPoint = RelativePoint.TopLeft,
            EndPoint = new RelativePoint(0, 1, RelativeUnit.Relative),
            GradientStops = [new(Night, 0), new(Lawn, 0.35), new(Paint.Mix(Lawn, Night, 0.4), 1)],
        };
        // Starting one unit above the horizon overlaps the skyline's lower edge, so no seam shows
        // between them.
        context.FillRectangle(ground, new Rect(new Point(view.X, Horizon - 1), view.BottomRight));

        // The fixed seed gives the same woods on each repaint of the same view.
        var woods = new Random(1);
        // Five rows, from 200 to 296, go from far to near while the scale grows from about 0.59 to
        // 0.87. The shift of at most 9 is less than the gap of 24, so rows keep their order.
        for (var y = Horizon + 10; y < Horizon + 130; y += 24)
        {
            for (var x = view.X; x < view.Right; x += woods.Next(16, 70))
                Stand(context, Tree, new Point(x, y + woods.Next(10)), y / 340);
        }
    }

    private static void DrawFireworks(DrawingContext context)
    {
        (Point Centre, double Radius, Color Color)[] bursts =
        [
            (new(840, 44), 40, Palette.Gold.Color), (new(880, 122), 22, Palette.Violet.Color),
            (new(752, 26), 22, Palette.Info.Color), (new(58, 112), 30, Palette.Bad.Color),
        ];
        foreach (var (centre, radius, color) in bursts)
        {
            DrawGlow(context, Faded(color, 0.3), centre, radius * 1.4, radius * 1.4);
            // Steps includes its end, so 340 gives 18 rays; 360 would paint the first one twice.
            foreach (var angle in Steps(0, 340, 20).Select(angle => double.DegreesToRadians(angle)))
            {
                var ray = new Vector(Math.Cos(angle), Math.Sin(angle)) * radius;
                Stroke(context, color, 1.2, centre + ray * 0.35, centre + ray * 0.82);
                context.DrawEllipse(Paint.Solid(Chalk), null, centre + ray, 1.2, 1.2);
            }
        }
    }

    private static void DrawGrounds(DrawingContext context)
    {
        DrawGlow(context, Faded(Grass, 0.4), Centre + new Vector(0, 50), 520, 200);
        // The path to centre field runs off the canvas: y = 600 projects to 288 + 240 * 1500 / 900
        // = 688, below its height of 500.
        Fill(context, Paving, Project(-9, FieldRadius), Project(9, FieldRadius), Project(9, 600), Project(-9, 600));
        context.DrawGeometry(Paint.Solid(Paving), new Pen(Paint.Solid(Concrete, 0.6), 1.5), Ring(PromenadeOffset));
        // Covers the middle of the paving, which leaves a paved band between offsets 36 and 96 for
        // both rows of stalls.
        context.DrawGeometry(Paint.Solid(Paint.Mix(Lawn, Grass, 0.25)), null, Ring(DeckDepth));
    }

    private void DrawPromenade(DrawingContext context)
    {
        var stalls = Stalls.Select((stall, index) =>
            (Image: stall, Foot: PitchOf(index), Scale: 0.56));
        var plots = Plots.Select((decoration, index) =>
            (Image: decoration ?? Tree, Foot: Around(Outwards(index, PlotAngle), PlotOffset), Scale: 0.95));

        if (HasCrane)
            Stand(context, Sprites.Get("gfx/ballpark/crane"), Around(-108, 84), 1.2);

        // A larger Y on screen is nearer the viewer, so stalls and plots are sorted together and
        // the near ones overlap the far ones.
        foreach (var (image, foot, scale) in stalls.Concat(plots).OrderBy(thing => thing.Foot.Y))
        {
            // Trees get no pool of light. The test compares references, so it relies on
            // Sprites.Get returning the same object for the same name.
            if (image != Tree)
                DrawGlow(context, Faded(Lamplight, 0.22), foot, 42 * scale, 16 * scale);

            Stand(context, image, foot, scale);
        }
    }
}
