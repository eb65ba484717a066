namespace Orbellic.UI.Framework.Art;

/// <summary>A club's crest. Give it a width or a height; without a logo it draws nothing.</summary>
public sealed class Crest : Control
{
    public static readonly StyledProperty<string?> LogoProperty = AvaloniaProperty.Register<Crest, string?>(nameof(Logo));
    public static readonly StyledProperty<Color?> TintProperty = AvaloniaProperty.Register<Crest, Color?>(nameof(Tint));

    private const double DefaultSide = 32;

    static Crest() => AffectsRender<Crest>(LogoProperty, TintProperty);

    public string? Logo
    {
        get => GetValue(LogoProperty);
        set => SetValue(LogoProperty, value);
    }

    /// <summary>The colour of the field. Without one the crest keeps its own.</summary>
    public Color? Tint
    {
        get => GetValue(TintProperty);
        set => SetValue(TintProperty, value);
    }

    /// <summary>
    /// Shows a club's crest in the club's own colour: on every screen the same, also beside a club dressed like it.
    /// </summary>
    public void SetTeam(SportsTeam? team) => (Logo, Tint) = (team?.logo, team?.FillColor());

    /// <summary>Shows a listed career's crest, in its club's colour when the list knows it.</summary>
    public void SetCareer(GameSaveMetadata? career) => SetClub(career?.TeamLogo, career?.TeamColor);

    /// <summary>Shows the crest of a club known by its logo and colour code, in that colour.</summary>
    public void SetClub(string? logo, string? clubColor) => (Logo, Tint) = (logo, TeamUiUtils.CrestTint(clubColor));

    public override void Render(DrawingContext context)
    {
        if (TeamUiUtils.GetTeamLogo(Logo, Tint) is { } image)
            image.Draw(context, new Rect(image.Size), new Rect(Bounds.Size));
    }

    protected override Size MeasureOverride(Size availableSize)
    {
        var side = double.IsFinite(Width) ? Width : double.IsFinite(Height) ? Height : DefaultSide;
        return new Size(side, side);
    }
}
