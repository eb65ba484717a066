namespace Orbellic.UI.Game.Live;

/// <summary>Where things are on the drawing of the field, in the drawing's own units.</summary>
internal static class FieldMap
{
    public const string Sprite = "gfx/field/ballfield";

    public static readonly Size Size = new(640, 480);
    public static readonly Point HomePlate = new(320, 438);
    public static readonly Point BattersBox = new(304, 438);
    public static readonly Point Mound = new(320, 350);

    /// <summary>First, second and third.</summary>
    public static readonly IReadOnlyList<Point> Bases = [new(412, 348), new(320, 256), new(228, 348)];

    /// <summary>The designated hitter waits in foul ground.</summary>
    public static readonly IReadOnlyDictionary<string, Point> Positions = new Dictionary<string, Point>
    {
        ["1B"] = new(432, 304),
        ["2B"] = new(396, 226),
        ["SS"] = new(244, 226),
        ["3B"] = new(208, 304),
        ["LF"] = new(168, 156),
        ["CF"] = new(320, 112),
        ["RF"] = new(472, 156),
        ["C"] = new(320, 458),
        [BaseballBatter.DH_POSITION] = new(510, 410),
    };

    /// <summary>From the drawing's units to those of a control that shows it as large as fits.</summary>
    public static Matrix FitTo(Size control) => Paint.Fit(Size, new Rect(control));

    /// <summary>A point out from the plate. The bearing is in degrees: 0 to center, 45 down the right-field line.</summary>
    public static Point FromPlate(double bearing, double distance)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(bearing));
        return HomePlate + new Vector(sin, -cos) * distance;
    }
}
