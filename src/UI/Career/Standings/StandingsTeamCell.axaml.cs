namespace Orbellic.UI.Career.Standings;

/// <summary>A club's line in the standings: itself the button that opens its roster, as thirty of them show at once.</summary>
public partial class StandingsTeamCell : Button
{
    public StandingsTeamCell(int place)
    {
        InitializeComponent();
        Place.Text = $"{place}";
        TeamRecord.Classes.AddRange(["number", "strong"]);
    }

    public Button CellButton => this;

    public TextBlock TeamRecord => TeamRecordButton.Label;

    protected override Type StyleKeyOverride => typeof(Button);

    public void Init(SportsTeam team, SportsTeamStats stats, bool isPlayerTeam)
    {
        TeamLogo.SetTeam(team);
        TeamCity.Text = team.city;
        TeamName.Text = team.name;
        TeamWins.Text = $"{stats.wins}";
        TeamLosses.Text = $"{stats.loses}";
        TeamRecordButton.Text = stats.percentage.toPercentageString();
        Classes.Set("highlighted", isPlayerTeam);
        ToolTip.SetTip(this, team.teamCompleteName);
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        var size = base.ArrangeOverride(finalSize);

        // The club's own name comes first: when the row cannot hold its city beside it, the city makes way, and the row's
        // tooltip still names the club whole. The name is laid out the same either way, so this settles at once.
        TeamCity.IsVisible = TeamName.TextLayout.Height + TeamCity.FitHeight <= finalSize.Height;
        return size;
    }
}
