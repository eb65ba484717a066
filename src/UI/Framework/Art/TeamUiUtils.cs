namespace Orbellic.UI.Framework.Art;

public static class TeamUiUtils
{
    private const string FallbackCity = "Montreal";

    /// <summary>A club's crest; null for a club that has no logo yet.</summary>
    /// <param name="tint">A colour for its field, in place of its own.</param>
    public static IImage? GetTeamLogo(string? logo, Color? tint = null)
    {
        var image = string.IsNullOrEmpty(logo) ? null : Sprites.Get(Sprites.CrestName(logo));
        return image is CrestImage crest && tint is { } color ? crest.Tinted(color) : image;
    }

    /// <summary>A club's crest in the club's own colour, which every screen gives it. A club without a colour keeps the crest's.</summary>
    /// <param name="clubColor">The club's colour as it is stored and sent, a code such as "#1F7A8C".</param>
    public static IImage? GetClubCrest(string? logo, string? clubColor) => GetTeamLogo(logo, CrestTint(clubColor));

    /// <summary>The field of a club's crest: its colour lightened to stand on a card, as a club's own crest wears it.</summary>
    public static Color? CrestTint(string? clubColor) =>
        clubColor is { Length: > 0 } code ? Palette.FillOf(ColorUtils.ParseColor(code)).Color : null;

    /// <summary>A city's skyline. A city that the player made up borrows another's.</summary>
    public static IImage? GetTeamBackground(string? city) =>
        Sprites.Find(Sprites.CityName(city)) ?? Sprites.Get(Sprites.CityName(FallbackCity));
}
