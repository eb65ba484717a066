using Avalonia.Styling;
using Avalonia.Themes.Fluent;

namespace Orbellic.UI.Framework.Theme;

/// <summary>Dresses the window in a club's colour, crest and city. Pages inherit them unless they set their own.</summary>
public abstract class ClubLook
{
    public static readonly AttachedProperty<string?> LogoProperty =
        AvaloniaProperty.RegisterAttached<ClubLook, Control, string?>("Logo", inherits: true);

    public static readonly AttachedProperty<string?> CityProperty =
        AvaloniaProperty.RegisterAttached<ClubLook, Control, string?>("City", inherits: true);

    public static readonly AttachedProperty<Color> TintProperty =
        AvaloniaProperty.RegisterAttached<ClubLook, Control, Color>("Tint", Palette.Brand.Color, inherits: true);

    /// <summary>Takes the look of a club, or the game's own outside a career.</summary>
    public static void Apply(SportsTeam? club) => Apply(club?.ClubColor() ?? Palette.Brand.Color, club?.logo, club?.city);

    public static void Apply(Color color, string? logo, string? city)
    {
        Palette.SetAccent(color);
        foreach (var theme in Application.Current?.Styles.OfType<FluentTheme>() ?? [])
            theme.Palettes[ThemeVariant.Dark].Accent = Palette.Accent.Color;

        SceneHost.Current?.SetValue(TintProperty, Palette.Accent.Color);
        SceneHost.Current?.SetValue(LogoProperty, logo);
        SceneHost.Current?.SetValue(CityProperty, city);
    }
}
