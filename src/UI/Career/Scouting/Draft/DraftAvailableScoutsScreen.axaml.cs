/*
 * Lists the candidates for one job and hires the one selected. The job comes with the navigation
 * arguments and is kept in scoutType, which both the cells and the hiring use, so it must be set
 * before the list is built. A selection goes through a confirmation and ScoutingOffice, and a
 * successful hire closes the screen.
 */
using TarvoEngine20.Features.Scouting;

namespace Orbellic.UI.Career.Scouting.Draft;

/// <summary>The candidates for one job of the draft staff.</summary>
[Screen("Scouting/DraftAvailableScouts")]
public partial class DraftAvailableScoutsScreen : AbstractPlayerScreen
{
    private DraftScouts.ScoutType scoutType;

    public DraftAvailableScoutsScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_DRAFT_SCOUTS_AVAILABLE;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // On a return the job, title and candidates are still in place, so the list is not built
        // again.
        if (fromBack)
            return;

        // Missing arguments, or ones of another type, fall back to LEADER.
        scoutType = (args as DraftAvailableScoutsArgs)?.Type ?? DraftScouts.ScoutType.LEADER;
        Page.Title = GetString("draft_scouts_available_title", DraftScoutTexts.JobTitle(scoutType));
        Page.Subtitle = DraftScoutTexts.JobDuty(scoutType);
        TrainingPoints.SetAmount(coachTeam.TrainingPoints);
        Candidates.SetItems(ScoutingOffice.GetCandidates().ToList(), CreateCell);
    }

    private DraftScoutCell CreateCell(DraftScout candidate)
    {
        var cell = new DraftScoutCell(scoutType, () => OnScoutSelected(candidate));
        cell.SetScout(candidate);
        // A price beyond the team's training points is marked, but the candidate can still be
        // selected.
        cell.ScoutRecruitmentPrice.Classes.Set("bad", !CanAfford(candidate));
        return cell;
    }

    private bool CanAfford(DraftScout candidate) => coachTeam.TrainingPoints >= candidate.GetRecruitingPrice();

    private void OnScoutSelected(DraftScout selectedScout) => RunAction(async () =>
    {
        // The confirmation is only asked for when the points suffice. With 300 points and a price
        // of 500 the popup is skipped and HireAsync is called at once, so that its refusal brings
        // up the error toast. With enough points, declining ends here without a toast.
        if (CanAfford(selectedScout) && !await ConfirmHire(selectedScout))
            return;

        // The result of the office decides, not CanAfford, so a hire that fails for another reason
        // is reported too and the screen stays open.
        if (!await ScoutingOffice.HireAsync(selectedScout, scoutType, coachTeam))
        {
            Toast(GetString("draft_scouts_confirm_error", selectedScout.Name));
            return;
        }

        FxManager.Instance.PlaySound(AvailableSounds.SUCCESS);
        Toast(GetString("draft_scouts_confirm_success", selectedScout.Name));
        Finish();
    });

    /// <summary>
    /// The popup is made anew for each candidate, and its result is the user's answer: only true
    /// lets the hire go on.
    /// </summary>
    private Task<bool> ConfirmHire(DraftScout candidate) => AddDialog(new ConfirmPopup
    {
        Title = candidate.Name,
        Subtitle = DraftScoutTexts.Skills(candidate),
        Message = GetString("draft_scouts_confirm_hint", candidate.Name, candidate.GetRecruitingPrice()),
        ConfirmText = GetString("draft_scouts_hire"),
    }).Show();
}
