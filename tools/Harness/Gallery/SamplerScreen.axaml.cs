/*
 * Shows sample chips and a short roster table, filled from the coach's team each time the screen
 * is navigated to.
 */
namespace Orbellic.Harness.Gallery;

[Screen("Sampler")]
public partial class SamplerScreen : AbstractPlayerScreen
{
    public SamplerScreen() => InitializeComponent();

    public override string? GetScreenNameForAnalytics() => null;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        Page.Title = coachTeam.teamCompleteName;
        Chips.SetChildren(
        [
            new StatsChip().SetDetails("Power", 72),
            new StatsChip().SetDetails("Speed", 25),
            new GradeChip("Eye", 45),
        ]);
        // The first section takes the batters at indexes 0 to 2 and the bench those from 9 on, so
        // 3 to 8 are left out. The highlight reads index 1, so the team needs at least two
        // batters.
        Roster.Define<BaseballBatter>()
            .Rank()
            .Cell("Player", batter => new PlayerRow(batter, coachTeam))
            .Number("AVG", batter => batter.Average.toPercentageString(), classes: "strong")
            .Cell("Energy", batter => new Meter { Value = batter.energy }, 72)
            .Highlight(batter => batter == coachTeam.listBatters[1])
            .ShowSections((null, coachTeam.listBatters.Take(3)), ("Bench", coachTeam.listBatters.Skip(9)));
    }
}
