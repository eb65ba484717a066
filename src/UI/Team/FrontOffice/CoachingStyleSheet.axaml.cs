/*
 * Edits three strategy settings of the club in CoachTeam, which must be set before the sheet is
 * shown. The inherited Show calls UpdateUi to fill the three lists, OnChoiceChanged keeps the
 * hints in step with them, and OnValidateClick writes the selected indexes back to the club before
 * Accept hides the sheet and notifies the host.
 */
namespace Orbellic.UI.Team.FrontOffice;

/// <summary>The coaching style and the steal and pitching strategies. A choice's place in its list is its stored value.</summary>
public partial class CoachingStyleSheet : ClubEditSheet
{
    public CoachingStyleSheet() => InitializeComponent();

    /// <summary>
    /// When false, the choices still reach CoachTeam, but no season save is requested here.
    /// </summary>
    public bool ShouldSave { get; set; } = true;

    public BaseballTeam CoachTeam
    {
        get => field ?? throw new InvalidOperationException("The sheet has no club.");
        set;
    }

    protected override void UpdateUi()
    {
        Fill(CoachingStyleSpinner, GetStringArray("coaching_styles"), CoachTeam.coachingStyle);
        Fill(StealStrategySpinner, GetStringArray("steal_strategies"), CoachTeam.stealStrategy);
        Fill(PitchingStrategySpinner, GetStringArray("pitching_strategies"), CoachTeam.pitchingStrategy);
        SendEvent(AnalyticsConstants.EVENT_COACHING_STRATEGY_CHANGE);
    }

    private static void Fill(ComboBox spinner, string[] choices, int selected)
    {
        spinner.ItemsSource = choices;
        spinner.SelectedIndex = selected;
    }

    private void OnChoiceChanged(object? sender, SelectionChangedEventArgs e)
    {
        // With nothing selected the index is -1, for which ElementAtOrDefault gives null, so the
        // hint is blanked instead of the lookup throwing.
        CoachingStyleHint.Text = GetStringArray("coaching_styles_description")
            .ElementAtOrDefault(CoachingStyleSpinner.SelectedIndex);
        PitchingStrategyHint.Text = GetStringArray("pitching_strategies_description")
            .ElementAtOrDefault(PitchingStrategySpinner.SelectedIndex);
    }

    private void OnValidateClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        CoachTeam.coachingStyle = CoachingStyleSpinner.SelectedIndex;
        CoachTeam.stealStrategy = StealStrategySpinner.SelectedIndex;
        CoachTeam.pitchingStrategy = PitchingStrategySpinner.SelectedIndex;
        // The save is awaited before Accept, so the sheet closes and the host refreshes only after
        // it has finished.
        if (ShouldSave)
            await AbstractPlayerScreen.SaveSeasonAsync(fullSave: false);

        SendEvent(AnalyticsConstants.EVENT_COACHING_STRATEGY_CHANGE_VALIDATE);
        Accept();
    });
}
