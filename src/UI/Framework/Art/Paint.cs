using Avalonia.Media.Immutable;

namespace Orbellic.UI.Framework.Art;

/// <summary>Small tools shared by the drawings.</summary>
internal static class Paint
{
    /// <summary>Icons are drawn on a square grid of this many units.</summary>
    public const double IconGrid = 24;

    private static readonly Dictionary<MaterialIconKind, Geometry> Icons = [];

    public static Geometry Icon(MaterialIconKind kind)
    {
        if (!Icons.TryGetValue(kind, out var geometry))
            Icons[kind] = geometry = StreamGeometry.Parse(MaterialIconDataProvider.GetData(kind));

        return geometry;
    }

    public static IImmutableBrush Solid(Color color, double opacity = 1) => new ImmutableSolidColorBrush(color, opacity);

    public static Color Mix(Color from, Color to, double share)
    {
        byte Channel(byte a, byte b) => (byte)(a + ((b - a) * share));
        return Color.FromRgb(Channel(from.R, to.R), Channel(from.G, to.G), Channel(from.B, to.B));
    }

    /// <summary>The transform that shows a drawing of the given size as large as fits, centred in an area.</summary>
    public static Matrix Fit(Size drawing, Rect area)
    {
        var scale = Math.Min(area.Width / drawing.Width, area.Height / drawing.Height);
        return Matrix.CreateTranslation(-drawing.Width / 2, -drawing.Height / 2)
            * Matrix.CreateScale(scale, scale)
            * Matrix.CreateTranslation(area.Center.X, area.Center.Y);
    }

    public static void DrawIcon(this DrawingContext context, MaterialIconKind kind, IBrush? brush, Rect area)
    {
        using (context.PushTransform(Fit(new Size(IconGrid, IconGrid), area)))
            context.DrawGeometry(brush, null, Icon(kind));
    }

    public static Geometry Polygon(IReadOnlyList<Point> corners) => new PolylineGeometry(corners, isFilled: true);
}
