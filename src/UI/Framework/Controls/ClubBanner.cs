/*
 * Lays the crest over the skyline in one panel, where the later child is drawn on top; SetTeam
 * hands the same team to both so that they match.
 */
namespace Orbellic.UI.Framework.Controls;

/// <summary>A club's crest before its skyline, to head a dialog.</summary>
public sealed class ClubBanner : Border
{
    private readonly CityBanner skyline = new();
    private readonly Crest crest = new() { Width = 84, Height = 84 };

    public ClubBanner()
    {
        Height = 120;
        CornerRadius = new CornerRadius(10);
        ClipToBounds = true;
        Child = new Panel { Children = { skyline, crest } };
    }

    public void SetTeam(SportsTeam team)
    {
        skyline.SetTeam(team);
        crest.SetTeam(team);
    }
}
