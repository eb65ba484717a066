/*
 * Builds one clickable cell per club and reports the clicked club to the listener before it
 * closes.
 */
namespace Orbellic.UI.Team.Trades;

/// <summary>The clubs that the user can trade with.</summary>
public partial class TeamPickerPopup : GamePopup
{
    public TeamPickerPopup() => InitializeComponent();

    public void SetTeams<T>(ITeamPickerListener? listener, IEnumerable<T> teams) where T : SportsTeam
    {
        // Cells are added to those already in the grid, so call this once per popup.
        foreach (var team in teams)
        {
            var cell = new TeamPickerCell();
            cell.SetTeam(team);
            cell.CellButton.OnClick(() =>
            {
                listener?.OnTeamClick(team);
                Hide();
            });
            TeamGrid.Children.Add(cell);
        }
    }
}
