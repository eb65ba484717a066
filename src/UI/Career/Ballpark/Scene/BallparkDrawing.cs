namespace Orbellic.UI.Career.Ballpark.Scene;

/// <summary>
/// Paints a ballpark as seen from high beyond centre field, so that the grandstand faces the viewer. Every size is
/// seen from the same spot, which is what makes an extension look like one.
/// </summary>
internal sealed partial class BallparkDrawing(BallparkPlan plan, SportsTeam team)
{
    private const double FieldRadius = 200;
    private const double Horizon = 190;
    private const double SkylineHeight = 200;
    private const double CameraDistance = 1500;
    private const double Widening = 1.15;
    private const double Foreshortening = 0.4;
    private const int ArcStep = 3;

    private static readonly Size Canvas = new(920, 500);
    private static readonly Point Centre = new(460, 288);

    private static readonly Color Night = Color.Parse("#101A2B");
    private static readonly Color Lamplight = Color.Parse("#FFE3A1");
    private static readonly Color Chalk = Color.Parse("#F3EBDA");

    private readonly Color club = team.FillColor();

    /// <summary>The share of the seats that are taken, from 0 to 1.</summary>
    public double Turnout { get; init; }

    public IReadOnlyList<IImage?> Stalls { get; init; } = [];

    /// <summary>One plot for each decoration of the catalogue, empty until it is built.</summary>
    public IReadOnlyList<IImage?> Plots { get; init; } = [];

    public bool HasCrane { get; init; }
    public bool HasFireworks { get; init; }

    public void Draw(DrawingContext context, Rect area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        var fit = Paint.Fit(Canvas, area);
        using var placed = context.PushTransform(fit);
        DrawCity(context, area.TransformToAABB(fit.Invert()));
        if (HasFireworks)
            DrawFireworks(context);

        DrawGrounds(context);
        DrawLightTowers(context);
        DrawField(context);
        DrawStands(context);
        DrawPromenade(context);
    }

    /// <summary>Where a point shows: x runs across the field, y from home plate towards the viewer, z up.</summary>
    private static Point Project(double x, double y, double z = 0)
    {
        var nearness = CameraDistance / (CameraDistance - y);
        return Centre + new Vector(x * Widening, y * Foreshortening - z) * nearness;
    }

    /// <summary>Where a point shows that lies at an angle round the field, some way outside its wall.</summary>
    private static Point Around(double degrees, double offset, double z = 0)
    {
        var angle = double.DegreesToRadians(degrees);
        var alongFoulLines = Math.Cos(angle) > 0 ? 0.1 * Math.Pow(Math.Sin(2 * angle), 2) : 0;
        var radius = FieldRadius * (1 - alongFoulLines) + offset;

        // The stands sink towards centre field, where they would otherwise hide the game.
        var sinking = 1 + 0.55 * Math.Min(0, Math.Cos(angle));
        return Project(radius * Math.Sin(angle), -radius * Math.Cos(angle), z * sinking);
    }

    private static IEnumerable<int> Steps(int from, int to, int step) => from <= to ? Enumerable.Sequence(from, to, step) : [];

    private static IEnumerable<Point> Arc(int from, int to, double offset, double z = 0) =>
        Steps(from, to, ArcStep).Select(angle => Around(angle, offset, z));

    private static Geometry Ring(double offset) => Paint.Polygon([.. Arc(-180, 180, offset)]);

    private static void Fill(DrawingContext context, Color color, params IEnumerable<Point> corners) =>
        context.DrawGeometry(Paint.Solid(color), null, Paint.Polygon([.. corners]));

    private static void Stroke(DrawingContext context, Color color, double width, params IEnumerable<Point> points) =>
        context.DrawGeometry(null, new Pen(Paint.Solid(color), width), new PolylineGeometry(points, isFilled: false));

    private static Color Faded(Color color, double opacity) => Color.FromArgb((byte)(255 * opacity), color.R, color.G, color.B);

    private static void DrawGlow(DrawingContext context, Color color, Point centre, double radiusX, double radiusY)
    {
        var glow = new RadialGradientBrush { GradientStops = [new(color, 0), new(Faded(color, 0), 1)] };
        context.DrawEllipse(glow, null, centre, radiusX, radiusY);
    }
}
