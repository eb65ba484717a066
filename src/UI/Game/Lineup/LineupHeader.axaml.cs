namespace Orbellic.UI.Game.Lineup;

/// <summary>The column titles over a list of <see cref="LineupCell"/> rows.</summary>
public partial class LineupHeader : VantrelComponent
{
    public LineupHeader()
    {
        InitializeComponent();
        ShowBatters();
    }

    public void ShowBatters(int statsDisplay = 0)
    {
        Title1.Text = GetString("roster_column_at_bats");
        Title2.Text = GetString("roster_column_hits");
        Title3.Text = GetString("roster_column_runs");
        HeaderWildcardStatLabel.Text = GetStringArray("lineup_batters_stats_options").ElementAtOrDefault(statsDisplay);
    }

    public void ShowPitchers(bool withWhip = false)
    {
        Title1.Text = null;
        Title2.Text = withWhip ? GetString("roster_column_whip") : null;
        Title3.Text = GetString("roster_column_era");
        HeaderWildcardStatLabel.Text = GetString("roster_column_strikeouts");
    }

    /// <summary>Keeps the first title over the players when the rows are those of <see cref="LineupCell.SetOrder"/>.</summary>
    public void LeaveRoomForOrder(bool canDrag) => (OrderRoom.IsVisible, GripRoom.IsVisible) = (true, canDrag);

    /// <summary>Makes the title of the last statistic a button.</summary>
    public void OnWildcardClick(Action handler)
    {
        WildcardButton.IsHitTestVisible = WildcardButton.Focusable = WildcardArrow.IsVisible = true;
        WildcardButton.OnClick(handler);
    }
}
