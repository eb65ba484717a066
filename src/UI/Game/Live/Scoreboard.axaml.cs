/*
 * Shows the clubs, the score and the inning of a game. During play, SetScore and SetInning are
 * called again after each step, and a score that has changed is animated. SetFinal turns the
 * inning display into a final label.
 */
namespace Orbellic.UI.Game.Live;

/// <summary>The head of a game's screens: both clubs and the score over the home city's skyline, visitors first.</summary>
public partial class Scoreboard : VantrelComponent
{
    private const double IdleSignOpacity = 0.5;
    private const double ScoringScale = 1.7;
    private const double ScoringSeconds = 0.7;

    public Scoreboard() => InitializeComponent();

    public void SetTeams(SportsTeam homeTeam, SportsTeam visitorTeam)
    {
        (HomeTeamLabel.Text, VisitorTeamLabel.Text) = (homeTeam.teamCompleteName, visitorTeam.teamCompleteName);
        (HomeTeamLabel.ShortenFirst, VisitorTeamLabel.ShortenFirst) = (homeTeam.city, visitorTeam.city);
        HomeTeamLogo.SetTeam(homeTeam);
        VisitorTeamLogo.SetTeam(visitorTeam);
        TeamHeaderImage.SetTeam(homeTeam);
    }

    public void SetScore(int home, int visitor)
    {
        ShowRuns(HomeTeamScore, home);
        ShowRuns(VisitorTeamScore, visitor);
    }

    public void SetInning(int inning, bool isHomeAtBat)
    {
        CurrentInningLabel.Text = $"{inning}";
        LightSign(TopSign, !isHomeAtBat);
        LightSign(BottomSign, isHomeAtBat);
    }

    /// <summary>
    /// Nothing here shows the signs again or restores the label's class, so this comes after the
    /// last SetInning.
    /// </summary>
    public void SetFinal(bool hasHomeWon)
    {
        TopSign.IsVisible = BottomSign.IsVisible = false;
        CurrentInningLabel.Classes.Remove("h1");
        CurrentInningLabel.Text = GetString("game_final");
        (hasHomeWon ? HomeTeamScore : VisitorTeamScore).With("gold");
    }

    private static void ShowRuns(TextBlock label, int runs)
    {
        var text = $"{runs}";
        // A label without text gets its first score quietly, and an unchanged score does not
        // animate. Going from 2 to 3 shrinks the figure from 1.7 times its size in 0.7 seconds
        // while gold fades to the text color over 1.4.
        if (label.Text is { } shown && shown != text)
        {
            Tween.Scale(label, ScoringScale, 1, ScoringSeconds, AnimationUtils.GetPopEase());
            Tween.Tint(label, Palette.Gold.Color, Palette.Text.Color, 2 * ScoringSeconds, brush => label.Foreground = brush);
        }

        label.Text = text;
    }

    /// <summary>
    /// The sign of the half not being played is dimmed to half opacity, not hidden.
    /// </summary>
    private static void LightSign(Control sign, bool isLit)
    {
        sign.Classes.Set("gold", isLit);
        Tween.Fade(sign, isLit ? 1 : IdleSignOpacity, AnimationUtils.MEDIUM_ANIMATION_TIME);
    }

    private void OnBackClick(object? sender, RoutedEventArgs e) => Screen.OnBackKey();
}
