/*
 * Hands the club clicked in the team picker back to whoever opened it.
 */
namespace Orbellic.UI.Team.Trades;

public interface ITeamPickerListener
{
    void OnTeamClick(SportsTeam team);
}
