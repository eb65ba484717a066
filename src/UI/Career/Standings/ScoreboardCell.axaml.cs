/*
 * Shows one game inside a button, with a name, crest and colour wash for each club. SetGameScore
 * fills in the clubs and score, SetAction then presents the game as final or upcoming, and
 * MarkAsPlayerGame adds an accent border.
 */
namespace Orbellic.UI.Career.Standings;

/// <summary>One game, the home club on the left.</summary>
public partial class ScoreboardCell : VantrelComponent
{
    public ScoreboardCell() => InitializeComponent();

    public void SetGameScore(GameScore gameScore, SportsTeam homeTeam, SportsTeam visitorTeam)
    {
        var (homeScore, visitorScore) = (gameScore.getHomeTeamScore(), gameScore.getVisitorTeamScore());
        // The score is written for an unplayed game too; SetAction only mutes it.
        ScoreLabel.Text = $"{homeScore} - {visitorScore}";
        var matchup = MatchupColors.Of(homeTeam, visitorTeam);
        // Both comparisons are strict, so level scores leave neither name strong.
        ShowSide(homeTeam, homeScore > visitorScore, HomeTeamName, HomeTeamLogo, HomeTeamBackground, matchup);
        ShowSide(visitorTeam, visitorScore > homeScore, VisitorTeamName, VisitorTeamLogo, VisitorTeamBackground, matchup);
    }

    /// <param name="openBoxScore">Null for a game that is still to be played.</param>
    public void SetAction(Action? openBoxScore)
    {
        // The presence of the action is the only sign of a finished game here; the scores are not
        // consulted.
        StatusLabel.Text = GetString(openBoxScore is null ? "scoreboard_upcoming" : "scoreboard_final");
        ScoreLabel.Classes.Set("muted", openBoxScore is null);
        if (openBoxScore is null)
            CellButton.With("passive");
        else
            CellButton.OnClick(openBoxScore);
    }

    public void MarkAsPlayerGame() => CellButton.BorderBrush = Palette.Accent;

    private static void ShowSide(
        SportsTeam team, bool hasWon, TextBlock name, Crest logo, TintWash background, MatchupColors matchup)
    {
        name.Text = team.teamCompleteName;
        name.Classes.Set("strong", hasWon);
        logo.SetTeam(team);
        background.Tint = matchup.WashOf(team);
    }
}
