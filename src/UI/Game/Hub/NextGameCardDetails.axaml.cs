namespace Orbellic.UI.Game.Hub;

/// <summary>The two starting pitchers of the next game.</summary>
public partial class NextGameCardDetails : VantrelComponent
{
    private BaseballTeam? homeTeam;
    private BaseballTeam? awayTeam;

    public NextGameCardDetails() => InitializeComponent();

    public void UpdateUi(BaseballSeason season, BaseballGameScore gameScore)
    {
        homeTeam = season.RequireTeam(gameScore.homeTeamId);
        awayTeam = season.RequireTeam(gameScore.visitorTeamId);
        SetStarterUi(HomeTeamStarterIcon, HomeTeamStarterName, HomeTeamStarterStats, homeTeam, homeTeam.listPitchers[0]);
        SetStarterUi(AwayTeamStarterIcon, AwayTeamStarterName, AwayTeamStarterStats, awayTeam, awayTeam.listPitchers[0]);
    }

    private void SetStarterUi(IconTile icon, TextBlock name, TextBlock stats, BaseballTeam team, BaseballPitcher pitcher)
    {
        icon.Tint = team.FillBrush();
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
