namespace Orbellic.UI.Framework.Art;

/// <summary>A city's skyline, filling whatever area it is given, under a sky of the city's or the club's colour.</summary>
public sealed class CityBanner : Control
{
    public static readonly StyledProperty<string?> CityProperty = AvaloniaProperty.Register<CityBanner, string?>(nameof(City));
    public static readonly StyledProperty<Color?> TintProperty = AvaloniaProperty.Register<CityBanner, Color?>(nameof(Tint));

    static CityBanner() => AffectsRender<CityBanner>(CityProperty, TintProperty);

    public string? City
    {
        get => GetValue(CityProperty);
        set => SetValue(CityProperty, value);
    }

    public Color? Tint
    {
        get => GetValue(TintProperty);
        set => SetValue(TintProperty, value);
    }

    /// <summary>Shows a club's city under a sky of the club's colour, or of the colour it wears in a meeting of two.</summary>
    public void SetTeam(SportsTeam team, MatchupColors? matchup = null) =>
        (City, Tint) = (team.city, matchup?.FillOf(team) ?? team.FillColor());

    public override void Render(DrawingContext context)
    {
        if (TeamUiUtils.GetTeamBackground(City) is not SkylineImage skyline)
            return;

        var image = Tint is { } tint ? skyline.Tinted(tint) : skyline;
        image.Draw(context, new Rect(image.Size), new Rect(Bounds.Size));
    }
}
