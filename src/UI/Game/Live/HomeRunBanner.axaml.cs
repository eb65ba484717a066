/*
 * Fills in the headline, batter and club of a home run, then fades the banner in, holds it and
 * fades it out.
 */
namespace Orbellic.UI.Game.Live;

/// <summary>Flashes a home run over the field while the game goes on.</summary>
public partial class HomeRunBanner : VantrelComponent
{
    private const int GrandSlamRuns = 4;
    private const double HoldSeconds = 1.6;

    public HomeRunBanner() => InitializeComponent();

    public void Show(BaseballBatter batter, BaseballTeam team, int runs)
    {
        // The runs include the batter's own, so 4 means the bases were full and 1 a solo shot.
        Headline.Text = GetString(runs == GrandSlamRuns ? "game_grand_slam" : "game_home_run");
        Caption.Text = GetString(runs > 1 ? "game_home_run_runs" : "game_home_run_solo", batter.name, runs);
        TeamLogo.SetTeam(team);

        AnimationUtils.Pop(this);
        AnimationUtils.FadeIn(this).Then(
            () => Tween.Fade(this, 0, AnimationUtils.LONG_ANIMATION_TIME, delay: HoldSeconds).Then(() => IsVisible = false));
    }
}
