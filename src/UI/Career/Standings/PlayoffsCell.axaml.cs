/*
 * Shows one playoff series as a round title, a score and two club rows over their colour washes.
 * SetGameScore fills it all, and MarkAsPlayerSeries adds the accent border.
 */
namespace Orbellic.UI.Career.Standings;

/// <summary>One series, the home club on top.</summary>
public partial class PlayoffsCell : VantrelComponent
{
    public PlayoffsCell() => InitializeComponent();

    public void SetGameScore(
        string roundTitle,
        string roundFormat,
        SportsTeam homeTeam,
        SportsTeam visitorTeam,
        int homeScore,
        int visitorScore,
        string? championTeamId,
        bool isInProgress)
    {
        RoundTitle.Text = roundTitle;
        RoundFormatLabel.Text = roundFormat;
        ScoreLabel.Text = $"{homeScore}-{visitorScore}";
        // A series at 0-0 hides its score; 1-0 shows it. This must be set before ShowSide runs,
        // which reads it to decide on the win counts.
        ScoreLabel.IsVisible = isInProgress && homeScore + visitorScore > 0;
        var matchup = MatchupColors.Of(homeTeam, visitorTeam);
        ShowSide(homeTeam, homeScore, HomeTeam, HomeTeamBackground);
        ShowSide(visitorTeam, visitorScore, VisitorTeam, VisitorTeamBackground);

        void ShowSide(SportsTeam team, int wins, TeamRow row, TintWash background)
        {
            row.SetTeam(team);
            row.Classes.Set("gold", team.id == championTeamId);
            // Only exactly one win takes the singular text, so at 1-0 the other row uses the
            // plural with 0.
            row.Detail = ScoreLabel.IsVisible ? GetString(wins == 1 ? "playoffs_one_win" : "playoffs_wins", wins) : null;
            background.Tint = matchup.WashOf(team);
            ToolTip.SetTip(row, team.teamCompleteName);
        }
    }

    public void MarkAsPlayerSeries() => Frame.BorderBrush = Palette.Accent;
}
