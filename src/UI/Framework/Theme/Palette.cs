using Avalonia.Media.Immutable;

namespace Orbellic.UI.Framework.Theme;

/// <summary>Every colour of the game. Templates read it with <c>{x:Static ui:Palette.Gold}</c>.</summary>
public static class Palette
{
    public static readonly ImmutableSolidColorBrush Background = Hex("#0C1320");
    public static readonly ImmutableSolidColorBrush Bar = Hex("#101A2B");
    public static readonly ImmutableSolidColorBrush Card = Hex("#151F31");
    public static readonly ImmutableSolidColorBrush Inset = Hex("#1A263B");
    public static readonly ImmutableSolidColorBrush Raised = Hex("#1E2B42");
    public static readonly ImmutableSolidColorBrush Line = Hex("#26334B");
    public static readonly ImmutableSolidColorBrush Outline = Hex("#31415E");
    public static readonly ImmutableSolidColorBrush Scrim = Hex("#C0050810");
    public static readonly ImmutableSolidColorBrush Hover = Hex("#14FFFFFF");
    public static readonly ImmutableSolidColorBrush Pressed = Hex("#30000000");

    public static readonly ImmutableSolidColorBrush Text = Hex("#EEF2F8");
    public static readonly ImmutableSolidColorBrush Muted = Hex("#97A5BC");
    public static readonly ImmutableSolidColorBrush Faint = Hex("#5B6A85");
    public static readonly ImmutableSolidColorBrush White = Hex("#FFFFFF");

    public static readonly ImmutableSolidColorBrush Gold = Hex("#F5C451");
    public static readonly ImmutableSolidColorBrush Silver = Hex("#C3CAD6");
    public static readonly ImmutableSolidColorBrush Bronze = Hex("#C98A52");
    public static readonly ImmutableSolidColorBrush Info = Hex("#6AA9FF");
    public static readonly ImmutableSolidColorBrush Violet = Hex("#B79BFF");
    public static readonly ImmutableSolidColorBrush Platinum = Hex("#BFE6F2");
    public static readonly ImmutableSolidColorBrush Grass = Hex("#2A7A47");
    public static readonly ImmutableSolidColorBrush Brand = Hex("#D9482B");

    public static readonly ImmutableSolidColorBrush Bad = Hex("#F0645A");
    public static readonly ImmutableSolidColorBrush Poor = Hex("#F5A051");
    public static readonly ImmutableSolidColorBrush Fair = Gold;
    public static readonly ImmutableSolidColorBrush Good = Hex("#A5D66B");
    public static readonly ImmutableSolidColorBrush Great = Hex("#5FD39A");

    private const double FillContrast = 3;
    private const double TextContrast = 6;
    private const double WashContrast = 4;

    /// <summary>White words read on a fill from this contrast on; below it the night's dark reads better.</summary>
    private const double OnFillContrast = 4;
    private const double LightenedSaturation = 0.65;
    private const double LightnessStep = 0.02;
    private const int PointsPerBand = 20;

    /// <summary>The distance in CIELAB under which two clubs' dots, stripes and crests pass for one colour.</summary>
    private const double AlikeDistance = 20;
    private const double PaleLightness = 0.84;
    private const double MiddleLightness = 0.5;
    private const double HalfTurn = 180;

    private static readonly ImmutableSolidColorBrush[] Bands = [Bad, Poor, Fair, Good, Great];

    /// <summary>The club's colour as a fill. The brush itself changes when the club does.</summary>
    public static SolidColorBrush Accent => field ??= new(Brand.Color);

    /// <summary>Black or white, whichever reads on <see cref="Accent"/>.</summary>
    public static SolidColorBrush OnAccent => field ??= new(White.Color);

    /// <summary>The club's colour, light enough for text and icons.</summary>
    public static SolidColorBrush AccentText => field ??= new(TextOf(Brand.Color).Color);

    /// <summary>A wash of the accent, behind the user's own rows.</summary>
    public static SolidColorBrush AccentWash => field ??= new(Brand.Color, 0.18);

    /// <summary>The colour of a value from 0 (bad) to 100 (great), in five equal bands.</summary>
    public static ImmutableSolidColorBrush Scale(double value) =>
        Bands[Math.Clamp((int)value / PointsPerBand, 0, Bands.Length - 1)];

    /// <summary>A colour lightened until it stands out as a fill on a card.</summary>
    public static ImmutableSolidColorBrush FillOf(Color color) => new(Lighten(color, FillContrast));

    /// <summary>A colour lightened until it reads as text on a card.</summary>
    public static ImmutableSolidColorBrush TextOf(Color color) => new(Lighten(color, TextContrast));

    /// <summary>A colour darkened until a wash or a sky of it can lie behind white text.</summary>
    public static Color WashOf(Color color)
    {
        // Not in HSL, where cream is fully saturated and would darken to mustard.
        var hsv = color.ToHsv();
        var dark = color;
        for (var value = hsv.V; Contrast(White.Color, dark) < WashContrast; value -= LightnessStep)
            dark = HsvColor.ToRgb(hsv.H, hsv.S, value);
        return dark;
    }

    /// <summary>The colour of text and icons on a fill.</summary>
    public static ImmutableSolidColorBrush On(Color fill) => Contrast(White.Color, fill) >= OnFillContrast ? White : Background;

    /// <summary>One of five bright colours, always the same for a number, to tell like things apart.</summary>
    public static ISolidColorBrush Assorted(int number) => (Math.Abs(number) % 5) switch
    {
        0 => Bad,
        1 => Info,
        2 => Poor,
        3 => Great,
        _ => Violet,
    };

    /// <summary>The same for a name.</summary>
    public static ISolidColorBrush Assorted(string name) => Assorted(name.Sum(letter => letter));

    /// <summary>Whether two fills are too alike to tell two clubs apart at a glance.</summary>
    public static bool AreAlike(Color first, Color second) => Distance(first, second) < AlikeDistance;

    /// <summary>
    /// A fill that stands apart from <paramref name="other"/>: its own when it does already, else a pale variant of
    /// itself, as a road uniform is paler than the home one, else the opposite hue for a club that is pale already.
    /// </summary>
    public static Color ApartFrom(Color fill, Color other)
    {
        if (!AreAlike(fill, other))
            return fill;

        var hsl = fill.ToHsl();
        Color[] variants =
        [
            HslColor.ToRgb(hsl.H, Math.Min(hsl.S, LightenedSaturation), PaleLightness),
            FillOf(HslColor.ToRgb((hsl.H + HalfTurn) % (2 * HalfTurn), LightenedSaturation, MiddleLightness)).Color,
        ];
        return variants.FirstOrDefault(variant => !AreAlike(variant, other), variants.MaxBy(variant => Distance(variant, other)));
    }

    internal static void SetAccent(Color club)
    {
        Accent.Color = FillOf(club).Color;
        AccentWash.Color = WashOf(Accent.Color);
        OnAccent.Color = On(Accent.Color).Color;
        AccentText.Color = TextOf(club).Color;
    }

    /// <summary>A deep colour gives up some saturation on the way, or navy would come out as neon.</summary>
    private static Color Lighten(Color color, double contrast)
    {
        var hsl = color.ToHsl();
        var lit = Color.FromRgb(color.R, color.G, color.B);
        for (var lightness = hsl.L; lightness < 1 && Contrast(lit, Card.Color) < contrast; lightness += LightnessStep)
            lit = HslColor.ToRgb(hsl.H, Math.Min(hsl.S, LightenedSaturation), lightness);
        return lit;
    }

    /// <summary>The ratio of two colours' luminance, from 1 (alike) to 21 (black and white).</summary>
    internal static double Contrast(Color first, Color second)
    {
        var (a, b) = (Luminance(first) + 0.05, Luminance(second) + 0.05);
        return Math.Max(a, b) / Math.Min(a, b);
    }

    /// <summary>How far apart two colours look: the straight distance between them in CIELAB.</summary>
    private static double Distance(Color first, Color second)
    {
        var (a, b) = (Lab(first), Lab(second));
        return Math.Sqrt(Math.Pow(a.L - b.L, 2) + Math.Pow(a.A - b.A, 2) + Math.Pow(a.B - b.B, 2));
    }

    /// <summary>A colour in CIELAB under daylight (D65).</summary>
    private static (double L, double A, double B) Lab(Color color)
    {
        var (r, g, b) = (Linear(color.R), Linear(color.G), Linear(color.B));
        var x = Compress((0.4124 * r + 0.3576 * g + 0.1805 * b) / 0.95047);
        var y = Compress(0.2126 * r + 0.7152 * g + 0.0722 * b);
        var z = Compress((0.0193 * r + 0.1192 * g + 0.9505 * b) / 1.08883);
        return (116 * y - 16, 500 * (x - y), 200 * (y - z));

        // The cube root, with a straight line near black where the root would be too steep.
        static double Compress(double t) => t > 0.008856 ? Math.Cbrt(t) : 7.787 * t + 16.0 / 116;
    }

    private static double Luminance(Color color) =>
        0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);

    private static double Linear(byte channel) =>
        channel <= 10 ? channel / 255.0 / 12.92 : Math.Pow((channel / 255.0 + 0.055) / 1.055, 2.4);

    private static ImmutableSolidColorBrush Hex(string text) => new(Color.Parse(text));
}
