namespace Orbellic.UI.Team.Players;

/// <summary>One title or trait, as a pill.</summary>
public partial class AwardChipCell : VantrelComponent
{
    public AwardChipCell() => InitializeComponent();

    public MaterialIconKind? Icon { get => AwardChip.Kind; set => AwardChip.Kind = value; }

    /// <summary>One text for each distinct title, lowest code first, with a count when it was won more than once.</summary>
    /// <param name="names">The name of title code n at index n - 1.</param>
    public static IEnumerable<string> LoopOverSortedTitles(IEnumerable<int> titles, IReadOnlyList<string> names) =>
        titles.Order().CountBy(code => code)
            .Select(won => won.Value > 1 ? $"{names[won.Key - 1]}*{won.Value}" : names[won.Key - 1]);

    public AwardChipCell SetAward(string title)
    {
        AwardTitle.Text = title;
        return this;
    }
}
