/*
 * Shows the starting pitcher of each side of the next game and opens a pitcher's details on a
 * click. UpdateUi keeps both teams, because the click handlers receive only the side.
 */
namespace Orbellic.UI.Game.Hub;

/// <summary>The two starting pitchers of the next game.</summary>
public partial class NextGameCardDetails : VantrelComponent
{
    /// <summary>
    /// Null until the first UpdateUi; OnStarterClick then passes null for both team and pitcher.
    /// </summary>
    private BaseballTeam? homeTeam;
    private BaseballTeam? awayTeam;

    public NextGameCardDetails() => InitializeComponent();

    public void UpdateUi(BaseballSeason season, BaseballGameScore gameScore, MatchupColors matchup)
    {
        homeTeam = season.RequireTeam(gameScore.homeTeamId);
        awayTeam = season.RequireTeam(gameScore.visitorTeamId);
        SetStarterUi(HomeTeamStarterIcon, HomeTeamStarterName, HomeTeamStarterStats, homeTeam, matchup);
        SetStarterUi(AwayTeamStarterIcon, AwayTeamStarterName, AwayTeamStarterStats, awayTeam, matchup);
    }

    private void SetStarterUi(IconTile icon, TextBlock name, TextBlock stats, BaseballTeam team, MatchupColors matchup)
    {
        // The first pitcher in the list counts as the starter, so the list must not be empty.
        // OnStarterClick uses the same index, which keeps the details in line with the name shown.
        var pitcher = team.listPitchers[0];
        icon.Tint = matchup.FillBrushOf(team);
        icon.Kind = PlayerRow.LevelIcon(pitcher);
        name.Text = pitcher.name;
        stats.Text = $"{pitcher.GetNotableFactsAboutPlayer()}<br/>{PlayerUiHelper.GetHandLabelAcronym(this, pitcher)}".FromHtml();
    }

    private void OnStarterClick(bool isHomeStarter)
    {
        var team = isHomeStarter ? homeTeam : awayTeam;
        Screen.SeePlayerDetails(team, team?.listPitchers[0]);
    }

    private void OnHomeStarterClick(object? sender, RoutedEventArgs e) => OnStarterClick(isHomeStarter: true);

    private void OnAwayStarterClick(object? sender, RoutedEventArgs e) => OnStarterClick(isHomeStarter: false);
}
