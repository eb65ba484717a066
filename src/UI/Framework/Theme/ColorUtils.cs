namespace Orbellic.UI.Framework.Theme;

/// <summary>The palette's colours by the role they play in the game's rules, and the reading of stored colours.</summary>
public sealed class ColorUtils
{
    private ColorUtils()
    {
    }

    public static ColorUtils Instance { get; } = new();

    public Color PrimaryColor => Palette.Accent.Color;
    public Color TextColor => Palette.Text.Color;

    public Color GreenChipColor => Palette.Great.Color;
    public Color YellowChipColor => Palette.Fair.Color;
    public Color OrangeChipColor => Palette.Poor.Color;
    public Color RedChipColor => Palette.Bad.Color;
    public Color DisabledGreyColor => Palette.Faint.Color;

    public Color GizmoGridColor => Palette.Line.Color;
    public Color StadiumGreenColor => Palette.Grass.Color;
    public Color GoldenColor => Palette.Gold.Color;

    public Color TopEnergyColor => Palette.Great.Color;
    public Color HighEnergyColor => Palette.Good.Color;
    public Color MediumEnergyColor => Palette.Fair.Color;
    public Color LowEnergyColor => Palette.Poor.Color;
    public Color BottomEnergyColor => Palette.Bad.Color;

    public Color LeaguePlatiniumColor => Palette.Platinum.Color;
    public Color LeagueGoldColor => Palette.Gold.Color;
    public Color LeagueEliteColor => Palette.Violet.Color;
    public Color LeagueMediumColor => Palette.Info.Color;
    public Color LeagueRookieColor => Palette.Good.Color;

    /// <summary>Reads a colour in HTML notation. Text that is no colour gives transparent black.</summary>
    public static Color ParseColor(string? text)
    {
        var html = text?.Replace("##", "#") ?? "";

        // HTML writes the alpha digits last; the toolkit expects them first.
        if (html.StartsWith('#') && html.Length is 5 or 9)
        {
            var alphaDigits = html.Length / 4;
            html = $"#{html[^alphaDigits..]}{html[1..^alphaDigits]}";
        }

        return Color.TryParse(html, out var color) ? color : default;
    }
}
