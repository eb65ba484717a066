/*
 * Draws one legend in the collection, in either of two states chosen by the caller. SetPlayer sets
 * name, colour and icon together and returns the cell, so that it can be created and filled in one
 * expression.
 */
namespace Orbellic.UI.Career.Honours;

/// <summary>A legend's card, nameless and unlit until it is collected.</summary>
public partial class CollectionLegendCell : VantrelComponent
{
    private const string LegendSprite = "gfx/honours/legend";
    private const string PitcherSprite = "gfx/honours/legend_pitcher";
    private const string LockedLabel = "?";

    public CollectionLegendCell() => InitializeComponent();

    public CollectionLegendCell SetPlayer(BaseballPlayer player, bool isUnlocked)
    {
        LegendName.Text = isUnlocked ? player.name : LockedLabel;
        LegendName.Foreground = isUnlocked ? Palette.Gold : Palette.Faint;

        // The sprite depends on the player's type even while locked, so an uncollected card still
        // tells a pitcher from a batter. The name, which also picks the tint, is used only once
        // unlocked.
        var sprite = player is BaseballPitcher ? PitcherSprite : LegendSprite;
        LegendIcon.Source = isUnlocked ? Sprites.GetTinted(sprite, Palette.Assorted(player.name).Color) : Sprites.GetUnlit(sprite);
        return this;
    }
}
