namespace Orbellic.UI.Game.Hub;

/// <summary>One side of the next game: crest, name, place in the conference and record.</summary>
public partial class MatchupTeam : VantrelComponent
{
    public MatchupTeam() => InitializeComponent();

    public void SetTeam(SportsTeam team, SportsTeamStats record, int place)
    {
        TeamLogo.SetTeam(team);
        TeamLabel.Text = team.teamCompleteName;
        RecordLabel.Text = GetString("hub_record", Strings.getOrdinalFor(place), record.wins, record.loses);
    }
}
