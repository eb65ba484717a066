/*
 * Boils the season's calendar down to the one milestone the player should prepare for next, and
 * turns a click into a trip to the matching screen. UpdateUi asks NextMilestone for a step and
 * keeps it in a field, and OnClick later reads that field, so the button follows the milestone
 * last shown. Each step carries its own text key, day, icon and navigation action, so a new
 * milestone needs only another arm in the switch and its texts.
 */
namespace Orbellic.UI.Game.Hub;

/// <summary>Names the next milestone of the season and opens the screen where the player prepares for it.</summary>
public partial class NextStepsCard : VantrelComponent
{
    /// <summary>
    /// Filled from the start, so a click before any milestone has been worked out still opens the
    /// season screen.
    /// </summary>
    private NextStep step = SeasonStep("next_step_playoffs", 0, MaterialIconKind.Trophy);

    public NextStepsCard() => InitializeComponent();

    /// <summary>
    /// In the offseason only the team colours are refreshed; the step and its labels keep their
    /// earlier values.
    /// </summary>
    public void UpdateUi(BaseballSeason season, SportsTeam coachTeam)
    {
        NextStepsTeamBackground.SetTeam(coachTeam);
        NextStepsBackgroundOverlay.Background = Palette.WashOf(coachTeam.FillColor()).ToBrush();
        if (season.isOffseason)
            return;

        // The arms are tried from top to bottom and their limits are exclusive: on
        // DRAFT_OPENING_DAY itself the draft opening no longer matches, and the all-star step is
        // taken.
        step = NextMilestone(season);
        NextStepsIcon.Kind = step.Icon;
        // One key yields three texts: the title, the "_hint" that receives the day, and the
        // "_open" tooltip. All three need a translation.
        NextStepsTitle.Text = GetString(step.Key);
        NextStepsText.Text = GetString(step.Key + "_hint", step.Day);
        ToolTip.SetTip(NextStepsButton, GetString(step.Key + "_open"));
    }

    private void OnClick(object? sender, RoutedEventArgs e) => step.Open((AbstractPlayerScreen)Screen);

    /// <summary>The day is the last one to be played before the milestone, as the player counts them from 1.</summary>
    private static NextStep NextMilestone(BaseballSeason season) => season.currentDay switch
    {
        _ when season.isPreseason =>
            SeasonStep("next_step_opening_day", BaseballGameConsts.PRESEASON_LENGTH, MaterialIconKind.FlagVariant),
        < BaseballGameConsts.DRAFT_OPENING_DAY => new("next_step_draft_opening", BaseballGameConsts.DRAFT_OPENING_DAY,
            MaterialIconKind.Binoculars, hub => hub.NavigateToScreen("Clubhouse/UniversitiesList")),
        < GameConsts.ALL_STAR_DAY => new("next_step_all_star", GameConsts.ALL_STAR_DAY, MaterialIconKind.Star,
            hub => hub.NavigateToScreen("Lineup/Rankings")),
        < GameConsts.TRADE_PERIOD_END_DAY => new("next_step_trade_deadline", GameConsts.TRADE_PERIOD_END_DAY,
            MaterialIconKind.SwapHorizontal, hub => hub.OpenTradesScreen()),
        var day when day < season.draftDay =>
            new("next_step_draft", season.draftDay, MaterialIconKind.School, hub => hub.OpenDraftScreen()),
        _ => SeasonStep("next_step_playoffs", season.daysInSeason, MaterialIconKind.Trophy),
    };

    private static NextStep SeasonStep(string key, int day, MaterialIconKind icon) =>
        new(key, day, icon, hub => hub.NavigateToScreen("SeasonScreen"));

    private sealed record NextStep(string Key, int Day, MaterialIconKind Icon, Action<AbstractPlayerScreen> Open);
}
