/*
 * Shows the leader of one statistical category and opens that player's details on a click.
 * SetStatsUi looks up the player's club through InBackground before it touches any control.
 */
namespace Orbellic.UI.Career.Standings;

/// <summary>The league's leader in one category.</summary>
public partial class SeasonStatsCell : VantrelComponent
{
    private (SportsTeam Team, SportsPlayer Player)? leader;

    public SeasonStatsCell() => InitializeComponent();

    public string? Title { get => CategoryTitle.Text; set => CategoryTitle.Text = value; }

    public async Task SetStatsUi(BaseballSeason season, BaseballPlayer player, string value)
    {
        // A player without a club leaves the cell, and the leader a click would open, as they
        // were.
        if (await InBackground(() => season.GetPlayerTeamById(player.id)) is not { } team)
            return;

        leader = (team, player);
        CategoryTitle.Foreground = team.TextBrush();
        TeamLogo.SetTeam(team);
        TeamName.Text = team.name;
        PlayerName.Text = player.name;
        Stats.Text = value;
    }

    private void OnLeaderClick(object? sender, RoutedEventArgs e) => Screen.SeePlayerDetails(leader?.Team, leader?.Player);
}
