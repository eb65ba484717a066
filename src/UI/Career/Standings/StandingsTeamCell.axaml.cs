namespace Orbellic.UI.Career.Standings;

public partial class StandingsTeamCell : VantrelComponent
{
    public StandingsTeamCell(int place)
    {
        InitializeComponent();
        Place.Text = $"{place}";
        TeamRecord.Classes.AddRange(["number", "strong"]);
    }

    public TextBlock TeamRecord => TeamRecordButton.Label;

    public void Init(SportsTeam team, SportsTeamStats stats, bool isPlayerTeam)
    {
        TeamLogo.SetTeam(team);
        TeamCity.Text = team.city;
        TeamName.Text = team.name;
        TeamWins.Text = $"{stats.wins}";
        TeamLosses.Text = $"{stats.loses}";
        TeamRecordButton.Text = stats.percentage.toPercentageString();
        CellButton.Classes.Set("highlighted", isPlayerTeam);
        ToolTip.SetTip(CellButton, team.teamCompleteName);
    }
}
