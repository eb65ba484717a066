namespace Orbellic.UI.Team.Draft;

/// <summary>The positions that the draft board shows. With none chosen it shows them all.</summary>
public partial class DraftFilterSheet : GameBottomSheet
{
    public const int MAX_FILTERS_COUNT = 5;

    public static readonly IReadOnlyList<string> POSITIONS_LIST =
        ["C", "1B", "2B", "3B", "SS", "LF", "CF", "RF", "DH", "SP", "RP"];

    private readonly bool[] selectedChips = new bool[POSITIONS_LIST.Count];

    public DraftFilterSheet()
    {
        InitializeComponent();
        FilterChips.SetChildren(POSITIONS_LIST.Select((position, index) =>
            new Button { Content = position }.With("wide").OnClick(() => ToggleFilterChip(index))));
    }

    /// <summary>Raised by every way out of the sheet, so that the board never disagrees with the chips.</summary>
    public event EventHandler? Applied;

    public IReadOnlyList<bool> ListSelectedChips => selectedChips;

    public List<string> SelectedPositions => [.. POSITIONS_LIST.Where((_, index) => selectedChips[index])];

    /// <summary>At the limit the chips are frozen, the chosen ones too, until they are cleared.</summary>
    public void ToggleFilterChip(int index)
    {
        if (SelectedPositions.Count >= MAX_FILTERS_COUNT)
        {
            ToastWithTranslation("draft_filter_full");
            return;
        }

        selectedChips[index] = !selectedChips[index];
        DrawChips();
    }

    public void ClearFilters()
    {
        Array.Clear(selectedChips);
        DrawChips();
    }

    public override void Hide(bool animate = true)
    {
        base.Hide(animate);
        Applied?.Invoke(this, EventArgs.Empty);
    }

    private void DrawChips()
    {
        foreach (var (index, chip) in FilterChips.Children.Index())
            chip.Classes.Set("selected", selectedChips[index]);
    }

    private void OnClearClick(object? sender, RoutedEventArgs e) => ClearFilters();

    private void OnApplyClick(object? sender, RoutedEventArgs e) => Hide();
}
