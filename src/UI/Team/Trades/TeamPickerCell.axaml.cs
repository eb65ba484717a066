/*
 * Shows one club in the team picker, with its colour, logo, name and payroll money;
 * TeamPickerPopup wires the click on CellButton.
 */
namespace Orbellic.UI.Team.Trades;

public partial class TeamPickerCell : VantrelComponent
{
    public TeamPickerCell() => InitializeComponent();

    public void SetTeam(SportsTeam team)
    {
        TeamBackground.Background = team.FillBrush();
        TeamLogo.SetTeam(team);
        TeamName.Text = team.teamCompleteName;
        TeamPayroll.Text = GetString("trade_team_payroll", Strings.FormatMoney(team.moneyForFreeAgents));
    }
}
