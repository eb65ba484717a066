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

    /// <summary>A city's skyline. A city that the player made up borrows another's.</summary>
    public static IImage? GetTeamBackground(string? city) =>
        Sprites.Find(Sprites.CityName(city)) ?? Sprites.Get(Sprites.CityName(FallbackCity));
}
