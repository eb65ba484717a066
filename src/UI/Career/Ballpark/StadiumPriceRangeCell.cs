/*
 * Draws a labelled row of ticket buttons, one per entry of the stadium_price_levels string array,
 * with one of them highlighted. A click goes through SetSelection, which moves the highlight and
 * keeps the index in Selection; no event is raised and nothing is saved.
 */
namespace Orbellic.UI.Career.Ballpark;

/// <summary>One kind of seat on the price board, with a button for each price level.</summary>
public sealed class StadiumPriceRangeCell : VantrelComponent
{
    private const MaterialIconKind PriceImage = MaterialIconKind.Ticket;

    private static readonly IBrush DisabledColor = Palette.Muted;

    public StadiumPriceRangeCell()
    {
        PriceLevels = [.. GetStringArray("stadium_price_levels").Select(CreateLevel)];
        var levels = new Row { Spacing = 4 };
        levels.SetChildren(PriceLevels);
        Title.Content = levels;
        Content = Title;
        // Indexes count from zero, so the second level starts highlighted. PriceLevels must be
        // filled by now, because SetSelection walks it.
        SetSelection(1);
    }

    public LabelValue Title { get; } = new();

    public IReadOnlyList<IconButton> PriceLevels { get; }

    public int Selection { get; private set; }

    /// <summary>The key of the title's text.</summary>
    public string TitleRes
    {
        get;
        set => Title.Label = GetString(field = value);
    } = "";

    public void SetSelection(int selection)
    {
        // The index is not checked: one outside the list, such as -1, leaves no button
        // highlighted.
        Selection = selection;
        foreach (var (index, level) in PriceLevels.Index())
        {
            level.Foreground = level.IconBrush = index == selection ? Palette.White : DisabledColor;
            level.Classes.Set("highlighted", index == selection);
        }
    }

    private IconButton CreateLevel(string name, int index) =>
        new IconButton { Icon = PriceImage, Content = name }.With("small").OnClick(() => SetSelection(index));
}
