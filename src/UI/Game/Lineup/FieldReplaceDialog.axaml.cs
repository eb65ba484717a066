/*
 * Lets the coach pick a partner for a position swap, from a few suggestions or from a list of the
 * other batters. Show fills the sheet and returns a task that ends when a choice is given or the
 * sheet is hidden. The dialog changes nothing in the team: the swap is left to the caller.
 */
namespace Orbellic.UI.Game.Lineup;

/// <summary>Asks which batter of the lineup trades positions with the selected one.</summary>
public partial class FieldReplaceDialog : GameBottomSheet
{
    private const string PLAYER_FORMAT = "{0} ({1} - Defense {2}%)";
    private const int MaxSuggestions = 2;

    private readonly PendingAnswer<BaseballBatter?> replacement = new(null);
    /// <summary>
    /// Kept in the same order as the spinner's entries, since the selected index is looked up here.
    /// </summary>
    private List<BaseballBatter> others = [];

    public FieldReplaceDialog() => InitializeComponent();

    /// <summary>Answers the chosen batter, or null.</summary>
    public Task<BaseballBatter?> Show(BaseballTeam team, BaseballBatter selectedBatter)
    {
        Title = PlayerUiHelper.GetBatterPositionLabel(this, selectedBatter.currentPosition);
        SetPlayerCellUi(CurrentPlayer, team, selectedBatter);

        var suggested = team.ListNaturalReplacements(selectedBatter).Take(MaxSuggestions).ToList();
        SuggestionsTitle.Text = GetString("fielding_suggestions", selectedBatter.name);
        NoSuggestionLabel.IsVisible = suggested.Count == 0;
        SuggestionsHeader.IsVisible = Suggestions.IsVisible = suggested.Count > 0;
        Suggestions.SetChildren(suggested.Select(batter => CreateSuggestion(team, batter)));

        // The selected batter and those already suggested are left out. Of nine batters, with two
        // suggested from the lineup, six remain.
        others = [.. team.BattingLineup.Except([selectedBatter, .. suggested])];
        ReplacementSpinner.ItemsSource =
            others.ConvertAll(batter => PLAYER_FORMAT.format(batter.name, batter.preferedPosition, batter.ShownDefense()));
        ReplacementSpinner.SelectedIndex = 0;

        Show();
        return replacement.Ask(Lifetime);
    }

    public override void Hide(bool animate = true)
    {
        // Every way of closing the sheet passes here, so the caller's wait ends with null when
        // nothing was chosen.
        replacement.Refuse();
        base.Hide(animate);
    }

    private static void SetPlayerCellUi(ContentControl row, BaseballTeam team, BaseballBatter batter)
    {
        var defense = batter.DefenseLabel();
        defense.VerticalAlignment = VerticalAlignment.Center;
        DockPanel.SetDock(defense, Dock.Right);
        var name = new PlayerRow(batter, team) { Detail = GetString("fielding_now_at", batter.currentPosition), TileSize = 36 };
        row.Content = new DockPanel { Children = { defense, name } };
    }

    private Button CreateSuggestion(BaseballTeam team, BaseballBatter batter)
    {
        var row = new Button().With("option").OnClick(() => ReplacePlayers(batter));
        SetPlayerCellUi(row, team, batter);
        return row;
    }

    /// <summary>
    /// With nothing selected or an empty list the lookup gives null, which the caller treats as no
    /// swap.
    /// </summary>
    private void OnValidateClick(object? sender, RoutedEventArgs e) =>
        ReplacePlayers(others.ElementAtOrDefault(ReplacementSpinner.SelectedIndex));

    private void ReplacePlayers(BaseballBatter? batter)
    {
        // Must come before Hide, which refuses the pending answer; the other way round the choice
        // would be lost.
        replacement.Give(batter);
        Hide();
    }
}
