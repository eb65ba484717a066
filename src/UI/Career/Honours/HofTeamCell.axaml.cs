/*
 * Shows a club's logo and name above one HofPlayerCell for each of its players, passing the click
 * callback on to every cell.
 */
namespace Orbellic.UI.Career.Honours;

/// <summary>A club's wing of the hall of fame.</summary>
public partial class HofTeamCell : VantrelComponent
{
    public HofTeamCell() => InitializeComponent();

    public HofTeamCell SetTeamAndPlayers(
        SportsTeam team, IEnumerable<BaseballPlayer> players, Action<SportsTeam, SportsPlayer> clickCallback)
    {
        TeamImage.SetTeam(team);
        TeamName.Text = team.teamCompleteName;
        PlayersContainer.SetChildren(players.Select(player => new HofPlayerCell().SetPlayer(player, team, clickCallback)));
        return this;
    }
}
