/*
 * Shows a card for each job of the draft staff, along with the team's training points, the number
 * of jobs filled and the number of scouts ready to level up. OnNavigateTo rebuilds all of it on
 * the way back too, so changes made on a following screen appear on return.
 */
using TarvoEngine20.Features.Scouting;

namespace Orbellic.UI.Career.Scouting.Draft;

/// <summary>The three jobs of the draft staff.</summary>
[Screen("Scouting/DraftScouts")]
public partial class DraftScoutsScreen : AbstractPlayerScreen
{
    private const int HelpPage = 21;

    public DraftScoutsScreen() => InitializeComponent();

    private static DraftScouts draftScouts => ScoutingEngine.GetInstance().GetDraftScouts();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_DRAFT_SCOUTS;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        HeaderTeamBackground.SetTeam(coachTeam);
        TrainingPoints.SetAmount(coachTeam.TrainingPoints);

        var jobs = Enum.GetValues<DraftScouts.ScoutType>();
        var holders = draftScouts.JobHolders;
        JobCards.SetChildren(jobs.Select(CreateJobCard));
        // With two holders and three jobs this reads "2 / 3".
        JobsFilled.Value = $"{holders.Count} / {jobs.Length}";
        LevelsReady.Value = $"{holders.Count(scout => scout.CanLevelUp(ScoutingEngine.GetInstance().ScoutingMetadata))}";
    }

    private Control CreateJobCard(DraftScouts.ScoutType job)
    {
        var args = new DraftAvailableScoutsArgs(job);
        // A vacant job leads to the available scouts and a held one to its holder's details. Both
        // screens get the job through the same arguments.
        if (draftScouts.GetScoutAtJob(job) is not { } holder)
            return new VacantJobCell(job, () => NavigateToScreen("Scouting/DraftAvailableScouts", args));

        var cell = new DraftScoutCell(job, () => NavigateToScreen("Scouting/DraftScoutDetails", args));
        cell.SetScoutCompactInfo(holder, mayShowLevelUp: true);
        // Has to follow SetScoutCompactInfo, which sets the name that the title is appended to.
        cell.SetJobTitle(DraftScoutTexts.JobTitle(job));
        return cell;
    }

    private void OnHelpClick(object? sender, RoutedEventArgs e) => NavigateToScreen("More/Help", new HelpArgs(HelpPage));
}
