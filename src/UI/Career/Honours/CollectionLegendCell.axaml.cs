namespace Orbellic.UI.Career.Honours;

/// <summary>A legend's card, nameless and unlit until it is collected.</summary>
public partial class CollectionLegendCell : VantrelComponent
{
    private const string LegendSprite = "gfx/honours/legend";
    private const string LockedLabel = "?";

    public CollectionLegendCell() => InitializeComponent();

    public CollectionLegendCell SetPlayer(BaseballPlayer player, bool isUnlocked)
    {
        LegendName.Text = isUnlocked ? player.name : LockedLabel;
        LegendName.Foreground = isUnlocked ? Palette.Gold : Palette.Faint;
        LegendIcon.Source = isUnlocked ? Sprites.Get(LegendSprite) : Sprites.GetUnlit(LegendSprite);
        return this;
    }
}
