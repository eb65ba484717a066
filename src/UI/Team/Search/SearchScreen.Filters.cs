/*
 * Keeps the state of the filter controls and turns it into a PlayerQuery. InitFilters builds the
 * level tabs and tag chips; from then on a change to a control leads to a new search through
 * SearchAgain. That search calls UpdateFilterControls to suit the controls to the chosen kind of
 * player, then ReadQuery to copy their values. Chosen tags are held in one list per kind, so they
 * survive a switch between batters and pitchers.
 */
using static Orbellic.UI.Team.Search.SearchFilters;

namespace Orbellic.UI.Team.Search;

// The filter controls, and the query that they spell.
public partial class SearchScreen
{
    private readonly List<Func<List<BaseballBatter>, List<BaseballBatter>>> listBatterPredicates = [];
    private readonly List<Func<List<BaseballPitcher>, List<BaseballPitcher>>> listPitcherPredicates = [];
    private string? filteredPosition;

    private bool IsForBatters => KindToggleGroup.SelectedIndex == 0;

    /// <summary>
    /// Only these sorts are hidden for pitchers. The name sort is in neither array, so it stays
    /// visible for both kinds.
    /// </summary>
    private Tab[] ListSortBattersToggles => [SortPositionToggle, AvgToggle, OpsToggle, RcToggle];

    private Tab[] ListSortPitchersToggles => [WinsToggle, SavesToggle, EraToggle, WhipToggle];

    public void OnFilterByPositionClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        var positions = BaseballBatter.POSITIONS_LIST;
        var index = await Pick(GetString("free_agents_filter"), [GetString("free_agents_filter_all"), .. positions]);
        // The entry for all positions shifts the list by one: index 0 clears the filter, index 3
        // takes positions[2]. Any index below 1 also clears it.
        filteredPosition = index < 1 ? null : positions[index - 1];
        SearchAgain();
    });

    /// <summary>
    /// Adds chips to the panels without emptying them, so run it once per screen.
    /// </summary>
    private void InitFilters()
    {
        LevelToggleGroup.SetTabs([GetString("search_level_any"), .. GetStringArray("player_level")]);
        InitTagChips<BaseballBatter>(BattersTags, AddOrRemoveBatterPredicate,
            (GetString("search_power_hitters"), PredicatePowerHitters),
            (GetString("search_contact_hitters"), PredicateContactHitters),
            (GetString("search_fast_players"), PredicateFastRunners),
            (GetString("search_defense_players"), PredicateDefenders));
        InitTagChips<BaseballPitcher>(PitchersTags, AddOrRemovePitcherPredicate,
            (GetString("search_power_pitchers"), PredicatePowerPitchers),
            (GetString("search_great_command"), PredicateGreatCommand),
            (GetString("search_closers"), PredicateClosers));
    }

    /// <summary>Adds a chip for each tag of one kind of player, then for the tags that both kinds have.</summary>
    private static void InitTagChips<T>(
        Panel container,
        Action<Func<List<T>, List<T>>, StatsChip> toggle,
        params (string Label, Func<List<T>, List<T>> Filter)[] ownTags)
        where T : BaseballPlayer
    {
        (string Label, Func<List<T>, List<T>> Filter)[] tags =
        [
            .. ownTags,
            (GetString("search_rh_players"), PredicateRightHanded),
            (GetString("search_lh_players"), PredicateLeftHanded),
            (GetString("search_young_talents"), PredicateYoungTalents),
            (GetString("search_veterans"), PredicateVeterans),
            (GetString("search_low_contract"), PredicateLowContracts),
        ];
        foreach (var (label, filter) in tags)
        {
            // Chip and filter are new variables in each round, so each click handler keeps its own
            // pair.
            var chip = new StatsChip().SetTextAndColor(label, Palette.Faint.Color);
            container.Children.Add(chip.OnClick(() => toggle(filter, chip)));
        }
    }

    private void AddOrRemoveBatterPredicate(Func<List<BaseballBatter>, List<BaseballBatter>> filter, StatsChip chip) =>
        AddOrRemovePredicate(listBatterPredicates, filter, chip);

    private void AddOrRemovePitcherPredicate(Func<List<BaseballPitcher>, List<BaseballPitcher>> filter, StatsChip chip) =>
        AddOrRemovePredicate(listPitcherPredicates, filter, chip);

    private void AddOrRemovePredicate<TFilter>(List<TFilter> inForce, TFilter filter, StatsChip chip)
    {
        // Remove tells whether the filter was in force. On the first click it finds nothing, so
        // the filter is added; on the second it takes the filter out and the chip goes faint.
        var isSwitchedOn = !inForce.Remove(filter);
        if (isSwitchedOn)
            inForce.Add(filter);

        // The call sets text and colour together, so the present text is passed back in.
        chip.SetTextAndColor(chip.Text ?? "", isSwitchedOn ? Palette.Accent.Color : Palette.Faint.Color);
        chip.Classes.Set("selected", isSwitchedOn);
        SearchAgain();
    }

    private void UpdateFilterControls()
    {
        foreach (var control in (Control[])[BattersTags, PositionFilterButton, .. ListSortBattersToggles])
            control.IsVisible = IsForBatters;
        foreach (var control in (Control[])[PitchersTags, PitcherTypeToggleGroup, .. ListSortPitchersToggles])
            control.IsVisible = !IsForBatters;

        // After a switch of kind the selected sort may be hidden, for example ERA when batters are
        // shown. Name takes over, as both kinds have it. This must happen before ReadQuery reads
        // the selection.
        if (!SortToggleGroup.Children[SortToggleGroup.SelectedIndex].IsVisible)
            SortToggleGroup.SelectedIndex = (int)SearchSort.Name;
        PositionFilterButton.Content = filteredPosition is null
            ? GetString("search_position_any")
            : PlayerUiHelper.GetBatterPositionLabel(this, filteredPosition);
        PositionFilterButton.Classes.Set("selected", filteredPosition is not null);
    }

    /// <summary>
    /// Reads the controls before the work moves to the background. The first level tab gives -1 + 0
    /// = -1, any level, and the third gives 1. The sort buttons must stand in the order of
    /// SearchSort, because the index is cast to it. Both predicate lists are copied, since a click
    /// on a chip changes them while a search may still be running.
    /// </summary>
    private PlayerQuery ReadQuery() => new()
    {
        IsForBatters = IsForBatters,
        IsForStarters = PitcherTypeToggleGroup.SelectedIndex == 0,
        Level = PlayerQuery.AnyLevel + LevelToggleGroup.SelectedIndex,
        Name = FilterField.Text ?? "",
        Position = filteredPosition,
        Sort = (SearchSort)SortToggleGroup.SelectedIndex,
        UsesCareerStats = SortByCareerStatsToggle.IsChecked == true,
        BatterPredicates = [.. listBatterPredicates],
        PitcherPredicates = [.. listPitcherPredicates],
    };

    private void OnToggleSelected(object? sender, int index) => SearchAgain();

    private void OnFilterChanged(object? sender, RoutedEventArgs e) => SearchAgain();

    private void OnFilterKeyDown(object? sender, KeyEventArgs e)
    {
        // Enter raises the list even if it is hidden, whereas other changes leave it as it is.
        if (e.Key == Key.Enter)
            OnSearchClick(displayResults: true);
    }
}
