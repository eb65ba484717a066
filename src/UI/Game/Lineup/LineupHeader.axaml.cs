namespace Orbellic.UI.Game.Lineup;

/// <summary>The column titles over a list of <see cref="LineupCell"/> rows. Once sorting is on, a click on a title sorts.</summary>
public partial class LineupHeader : VantrelComponent
{
    public LineupHeader()
    {
        InitializeComponent();
        foreach (var (_, title) in Titles)
            title.IsHitTestVisible = title.Focusable = false;
        ShowBatters();
    }

    private IEnumerable<(LineupColumn Column, SortHeader Title)> Titles =>
    [
        (LineupColumn.Order, OrderTitle), (LineupColumn.Player, PlayerTitle), (LineupColumn.Rating, RatingTitle),
        (LineupColumn.Figure1, Title1), (LineupColumn.Figure2, Title2), (LineupColumn.Figure3, Title3),
        (LineupColumn.Figure4, HeaderWildcardStatLabel), (LineupColumn.Morale, MoraleTitle), (LineupColumn.Energy, EnergyTitle),
    ];

    public void ShowBatters(int statsDisplay = 0)
    {
        Title1.Text = GetString("roster_column_at_bats");
        Title2.Text = GetString("roster_column_hits");
        Title3.Text = GetString("roster_column_runs");
        HeaderWildcardStatLabel.Text = GetStringArray("lineup_batters_stats_options").ElementAtOrDefault(statsDisplay);
        Title1.IsVisible = Title2.IsVisible = true;
    }

    public void ShowPitchers(bool withWhip = false)
    {
        Title1.Text = null;
        Title2.Text = withWhip ? GetString("roster_column_whip") : null;
        Title3.Text = GetString("roster_column_era");
        HeaderWildcardStatLabel.Text = GetString("roster_column_strikeouts");
        Title1.IsVisible = false;
        Title2.IsVisible = withWhip;
    }

    /// <summary>Keeps the first title over the players when the rows are those of <see cref="LineupCell.SetOrder"/>.</summary>
    public void LeaveRoomForOrder(bool canDrag) => (OrderRoom.IsVisible, GripRoom.IsVisible) = (true, canDrag);

    /// <summary>Adds the column of <see cref="LineupCell.ShowRating"/>.</summary>
    public void ShowRating() => RatingRoom.IsVisible = true;

    /// <summary>Says that the rows show career figures where the titles would mean this season's.</summary>
    public void ShowCareer(bool isCareer) => CareerLabel.IsVisible = isCareer;

    /// <summary>Puts a button beside the title of the last statistic, to choose it.</summary>
    public void OnWildcardClick(Action handler)
    {
        WildcardButton.IsVisible = true;
        WildcardButton.OnClick(handler);
    }

    /// <summary>Makes every title a button that reports its column.</summary>
    public void OnSortClick(Action<LineupColumn> handler)
    {
        foreach (var (column, title) in Titles)
        {
            title.IsHitTestVisible = title.Focusable = true;
            title.OnClick(() => handler(column));
        }
    }

    /// <summary>Puts the arrow on the title of the sorted column.</summary>
    public void ShowSort(ColumnSort sort)
    {
        foreach (var (column, title) in Titles)
            title.Direction = sort.DirectionOf((int)column);
    }
}
