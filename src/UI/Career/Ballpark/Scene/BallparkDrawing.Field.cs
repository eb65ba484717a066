namespace Orbellic.UI.Career.Ballpark.Scene;

internal sealed partial class BallparkDrawing
{
    private const double HomePlate = -158;
    private const double BasePath = 66;
    private const double FoulLineLength = 197;
    private const int MownStripe = 22;

    private static readonly Color Grass = Color.Parse("#37975A");
    private static readonly Color MownGrass = Color.Parse("#2F8750");
    private static readonly Color Clay = Color.Parse("#C48650");

    /// <summary>Where the nine fielders stand, measured along the two foul lines.</summary>
    private static readonly (double First, double Third)[] Fielders =
        [(-5, -5), (31, 31), (72, 12), (80, 48), (48, 80), (12, 72), (170, 50), (140, 140), (50, 170)];

    /// <summary>A point of the field, by its distance from home plate along the first-base and third-base lines.</summary>
    private static Point OnField(double first, double third) => Project(third - first, HomePlate + first + third);

    private static Point[] Square(double near, double far) =>
        [OnField(near, near), OnField(far, near), OnField(far, far), OnField(near, far)];

    private static IEnumerable<Point> Circle(double first, double third, double radius, int from = 0, int to = 360) =>
        Steps(from, to, 6).Select(angle => double.DegreesToRadians(angle))
            .Select(angle => OnField(first + radius * Math.Cos(angle), third + radius * Math.Sin(angle)));

    private void DrawField(DrawingContext context)
    {
        context.DrawGeometry(Paint.Solid(Paint.Mix(Clay, Night, 0.2)), null, Ring(0));
        using (context.PushGeometryClip(Ring(-10)))
        {
            context.DrawGeometry(Paint.Solid(Grass), null, Ring(0));
            foreach (var near in Steps(-2 * MownStripe, 300, 2 * MownStripe))
            {
                var far = near + MownStripe;
                Fill(context, Faded(MownGrass, 0.8), OnField(near, -60), OnField(far, -60), OnField(far, 300), OnField(near, 300));
                Fill(context, Faded(MownGrass, 0.6), OnField(-60, near), OnField(-60, far), OnField(300, far), OnField(300, near));
            }
        }

        DrawDiamond(context);
        DrawGlow(context, Faded(Lamplight, 0.16), Centre, 250, 100);
        if (Turnout > 0)
            DrawFielders(context);
    }

    private static void DrawDiamond(DrawingContext context)
    {
        Fill(context, Clay, [OnField(-4, -4), .. Circle(30, 30, 68, from: -30, to: 120)]);
        Fill(context, Grass, Square(6, BasePath - 7));
        Fill(context, Clay, Circle(0, 0, 13));
        Fill(context, Clay, Circle(31, 31, 8));
        Stroke(context, Chalk, 1.1, OnField(FoulLineLength, 0), OnField(0, 0), OnField(0, FoulLineLength));
        foreach (var bag in Square(0, BasePath))
            context.DrawEllipse(Brushes.White, null, bag, 3.2, 1.6);
    }

    private void DrawFielders(DrawingContext context)
    {
        foreach (var feet in Fielders.Select(spot => OnField(spot.First, spot.Third)))
        {
            context.DrawEllipse(Paint.Solid(Night, 0.3), null, feet, 3.5, 1.2);
            context.FillRectangle(Paint.Solid(Chalk), new Rect(feet.X - 1.6, feet.Y - 7, 3.2, 7), 1.2f);
            context.DrawEllipse(Paint.Solid(club), null, feet - new Vector(0, 8.4), 1.8, 1.8);
        }
    }
}
