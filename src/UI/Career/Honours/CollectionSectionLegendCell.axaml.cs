/*
 * Groups ready-made legend cells under a heading. The cells come in through the constructor, and
 * SetInfo then adds the title and the count.
 */
namespace Orbellic.UI.Career.Honours;

/// <summary>The legends of one position, under the count of those collected.</summary>
public partial class CollectionSectionLegendCell : VantrelComponent
{
    public CollectionSectionLegendCell(IEnumerable<CollectionLegendCell> legends)
    {
        InitializeComponent();
        Legends.SetChildren(legends);
    }

    public CollectionSectionLegendCell SetInfo(string positionTitle, int totalPlayers, int unlockedPlayers)
    {
        SectionTitle.Title = positionTitle;
        // The collected number comes first, the reverse of the parameter order: 12 in total with 3
        // unlocked reads "3/12".
        CollectionCount.Text = $"{unlockedPlayers}/{totalPlayers}";
        CollectionIcon.Foreground = unlockedPlayers > 0 ? Palette.Gold : Palette.Faint;
        return this;
    }
}
