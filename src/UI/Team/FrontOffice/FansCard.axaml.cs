/*
 * Shows a club's popularity as a count, a bonus, a bar and a marker on that bar. Show computes the
 * marker's position in fixed units, and PlaceMarker scales it to the bar's real width, again at
 * each size change.
 */
namespace Orbellic.UI.Team.FrontOffice;

/// <summary>The club's following, on a bar of four levels.</summary>
public partial class FansCard : VantrelComponent
{
    public const int PLATINIUM_LEVEL_FANS = 200;
    public const int PROGRESS_BAR_LENGTH = 600;

    private const int FansPerLevel = 66;
    private const int BonusPerLevel = 5;
    private const int HighestBonus = 30;
    private const double UnreachedLevelOpacity = 0.5;

    /// <summary>In units of <see cref="PROGRESS_BAR_LENGTH"/>, whatever width the bar is given.</summary>
    private int markerPosition;

    public FansCard() => InitializeComponent();

    public void Show(SportsTeam team)
    {
        var fans = team.popularity;
        FansLabel.Text = GetString("fans_number", fans);
        // Integer division counts whole levels: 150 fans give 150 / 66 = 2, a bonus of 10. The cap
        // of 30 is reached at 396 fans.
        CurrentBonusLabel.Text = GetString("fans_current_bonus", Math.Min(HighestBonus, fans / FansPerLevel * BonusPerLevel));
        FansTeamIcon.SetTeam(team);
        PopularityProgressBar.Maximum = PLATINIUM_LEVEL_FANS;
        PopularityProgressBar.Value = fans;
        foreach (var (level, label) in PopularityLevelLabels.Children.Index())
            label.Opacity = FansPerLevel * level > fans ? UnreachedLevelOpacity : 1;

        // 150 fans give 150 * 600 / 200 = 450; from 200 fans on, the marker stays at 600.
        // Multiplying first keeps the integer division from losing the fraction.
        markerPosition = Math.Min(PROGRESS_BAR_LENGTH, fans * PROGRESS_BAR_LENGTH / PLATINIUM_LEVEL_FANS);
        PlaceMarker();
    }

    private void OnBarSizeChanged(object? sender, SizeChangedEventArgs e) => PlaceMarker();

    private void PlaceMarker() => TeamPopularityPoint.RenderTransform =
        new TranslateTransform(PopularityProgressBar.Bounds.Width * markerPosition / PROGRESS_BAR_LENGTH, 0);
}
