using Avalonia.Media.Immutable;

namespace Orbellic.UI.Framework.Theme;

public static class ColorExtensions
{
    public static IBrush ToBrush(this Color color, double opacity = 1) => new ImmutableSolidColorBrush(color, opacity);

    /// <summary>The club's colour as it is stored, which may be too dark to show on a card.</summary>
    public static Color ClubColor(this SportsTeam team) => ColorUtils.ParseColor(team.color);

    /// <summary>The club's colour for crests, washes and skies.</summary>
    public static Color FillColor(this SportsTeam team) => Palette.FillOf(team.ClubColor()).Color;

    /// <summary>The club's colour for tiles, bars and stripes.</summary>
    public static IBrush FillBrush(this SportsTeam team) => Palette.FillOf(team.ClubColor());

    /// <summary>The club's colour for text and icons.</summary>
    public static IBrush TextBrush(this SportsTeam team) => Palette.TextOf(team.ClubColor());
}
