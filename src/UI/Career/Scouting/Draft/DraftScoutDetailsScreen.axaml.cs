/*
 * Shows the draft scout who holds one job and lets the user switch him with a colleague or fire
 * him. OnNavigateTo looks the holder up from the job in the arguments and keeps both in fields,
 * which UpdateUi and the click handlers then use through ShownScout. A job without a holder closes
 * the screen before anything reads ShownScout. A completed switch or firing closes it too.
 */
using Orbellic.UI.Team.Players;
using TarvoEngine20.Features.Scouting;

namespace Orbellic.UI.Career.Scouting.Draft;

/// <summary>The holder of one job of the draft staff, who can be trained, edited, moved to another job or fired.</summary>
[Screen("Scouting/DraftScoutDetails")]
public partial class DraftScoutDetailsScreen : AbstractScoutScreen
{
    private DraftScout? scout;
    private DraftScouts.ScoutType scoutType;

    public DraftScoutDetailsScreen() => InitializeComponent();

    protected override DraftScout ShownScout => scout ?? throw new InvalidOperationException("Nobody holds this job.");

    private static DraftScouts draftScouts => ScoutingEngine.GetInstance().GetDraftScouts();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_DRAFT_SCOUT_DETAILS;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Coming back from another screen keeps the job and scout found on the first visit.
        if (!fromBack && args is DraftAvailableScoutsArgs job)
        {
            scoutType = job.Type;
            scout = draftScouts.GetScoutAtJob(scoutType);
        }

        if (scout is null)
        {
            // Hides the unfilled page until the screen closes. The return matters, because
            // UpdateUi would reach ShownScout, which throws on null.
            Page.IsVisible = false;
            FinishSoon(frames: 1);
            return;
        }

        Profile.HeaderImage = new CityBanner { City = coachTeam.city, Tint = Page.Tint };
        UpdateUi();
    }

    protected override void UpdateUi()
    {
        Page.Title = DraftScoutTexts.JobTitle(scoutType);
        Profile.SetScout(ShownScout, ShownScout.Name, DraftScoutTexts.Subtitle(ShownScout));
        ScoutSkills.SetScout(ShownScout, scoutType);
        StatsScoutedProspects.Text = GetString("international_scout_stats_scouted", ShownScout.ScoutedPlayers);
        LevelCard.SetScout(ShownScout, scoutingMetadata, GetProgress);
        AwardsContainer.SetChildren(GetTitleTexts().Select(title => new AwardChipCell().SetAward(title)));
        AwardsContainer.IsVisible = ShownScout.ListTitles.Count > 0;
        NoAwardsLabel.IsVisible = !AwardsContainer.IsVisible;
    }

    protected override void OnLevelGained()
    {
        LevelCard.PlayTrainingParticles();
        SendEvent(AnalyticsConstants.EVENT_DRAFT_SCOUT_LEVEL_UP);
    }

    private (double, string) GetProgress()
    {
        // The requirement for leaving level 1 sits at index 0, hence the minus one. If it is 40
        // and the scout has 12 prospects, 28 are missing and the bar gets 0.3. LevelCard asks for
        // this only while no level-up is on offer and the top level is not reached.
        var required = scoutingMetadata.ListDraftScoutLevelUpRequiredProspects[ShownScout.Level - 1];
        var missing = GetString("draft_scout_next_level_needed", required - ShownScout.ScoutedPlayers, ShownScout.Name);
        return ((double)ShownScout.ScoutedPlayers / required, missing);
    }

    /// <summary>The chips count codes from 1, and a scout's begin at 0, with the title that has no entry in the array.</summary>
    private IEnumerable<string> GetTitleTexts() => AwardChipCell.LoopOverSortedTitles(
        ShownScout.ListTitles.Select(code => code + 1),
        [GetString("scouts_title_scout_of_year"), .. GetStringArray("scouts_titles")]);

    private void OnSwitchClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        // ToList makes a copy, so removing this scout's name leaves the staff itself alone. The
        // index that Pick returns points into this shortened list, which must therefore not change
        // before SwitchJobs gets the name.
        var names = draftScouts.JobHolders.Select(holder => holder.Name).ToList();
        names.Remove(ShownScout.Name);
        if (names.Count == 0)
        {
            ToastWithTranslation("draft_scout_switch_alone");
            return;
        }

        var choice = await Pick(GetString("draft_scout_switch_with"), names);
        // A negative choice means that nothing was picked. If SwitchJobs answers false, the screen
        // stays open and no success is announced.
        if (choice < 0 || !ScoutingOffice.SwitchJobs(ShownScout, names[choice]))
            return;

        ToastWithTranslation("draft_scout_switch_with_success");
        Finish();
    });

    private void OnFireClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        var hint = GetString("draft_scout_fire_hint", ShownScout.Name);
        if (!await Confirm(ShownScout.Name, hint, GetString("draft_scout_fire"), isDanger: true))
            return;

        ScoutingEngine.GetInstance().RetireDraftScout(ShownScout);
        Toast(GetString("draft_scout_fire_success", ShownScout.Name, ShownScout.OriginCity));
        Finish();
    });
}
