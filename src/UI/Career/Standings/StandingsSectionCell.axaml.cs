/*
 * Labels one conference and holds the club rows its caller has built, in the order they are given.
 */
namespace Orbellic.UI.Career.Standings;

/// <summary>One conference's table.</summary>
public partial class StandingsSectionCell : VantrelComponent
{
    public StandingsSectionCell() => InitializeComponent();

    public void SetConference(string name) => ConferenceLabel.Text = name;

    public void SetRows(IEnumerable<StandingsTeamCell> rows) => TeamRows.SetChildren(rows);
}
