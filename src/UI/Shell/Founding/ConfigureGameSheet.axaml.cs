/*
 * A bottom sheet that edits a career's rules on its own controls. The constructor fills them from
 * the rules it is given, and validating builds a new LeagueRules from them and hands it to the
 * callback. Closing it any other way leaves the caller's rules untouched.
 */
namespace Orbellic.UI.Shell.Founding;

/// <summary>The options of a new career. They count only once the sheet is validated.</summary>
internal partial class ConfigureGameSheet : GameBottomSheet
{
    private readonly Action<LeagueRules> onValidated;

    public ConfigureGameSheet(LeagueRules rules, Action<LeagueRules> onValidated)
    {
        InitializeComponent();
        this.onValidated = onValidated;
        Toolbar.SetTabs(GetStringArray("configure_difficulties"));
        ChangeDifficulty(rules.Difficulty);
        WomenLeagueToggle.IsOn = rules.IsWomenLeague;
        UseRandomRosterToggle.IsOn = rules.UseFullyRandomRoster;
        IsChallengeModeToggle.IsOn = rules.IsChallengeMode;
    }

    private ConfigurationDifficulty SelectedDifficulty => (ConfigurationDifficulty)Toolbar.SelectedIndex;

    private void OnDifficultySelected(object? sender, int index) => ChangeDifficulty((ConfigurationDifficulty)index);

    private void ChangeDifficulty(ConfigurationDifficulty difficulty)
    {
        // The enum's number indexes both the tabs and the hints, so both string arrays must keep
        // the enum's order.
        Toolbar.SelectedIndex = (int)difficulty;
        DifficultyHint.Text = GetStringArray("configure_difficulty_hints")[(int)difficulty];
    }

    private void OnValidateClick(object? sender, RoutedEventArgs e)
    {
        // The caller has the new rules before the sheet hides.
        onValidated(new LeagueRules(
            SelectedDifficulty, WomenLeagueToggle.IsOn, UseRandomRosterToggle.IsOn, IsChallengeModeToggle.IsOn));
        Hide();
    }
}
