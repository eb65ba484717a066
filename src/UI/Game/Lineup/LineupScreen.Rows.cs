namespace Orbellic.UI.Game.Lineup;

// The two lists: what they show, and what a click or a drop on a row does.
public partial class LineupScreen
{
    private const int INFINITE_SCROLL_CELLS_COUNT = 32;
    private const int LineupSize = BaseballGameConsts.BATTING_LINEUP_COUNT;

    /// <summary>The share of the list still below the view at which the rest of it is loaded.</summary>
    private const double ScrollEndShare = 0.05;

    private string? filteredPosition;

    /// <summary>Null until a long list has been cut short, which happens once in the screen's life.</summary>
    private bool? hasNotLoadedAllBatters;

    private static PlayerProfile playerProfile => DataContainer.Instance.RequirePlayer();

    private static Func<Control> Band(string key) =>
        () => new Border { Child = new Heading { Text = GetString(key) }.With("label") }.With("table-section");

    private void DisplayBatters()
    {
        var batters = selectedTeam.listBatters
            .FindAll(batter => filteredPosition is null || batter.preferedPosition == filteredPosition);
        if (batters.Count > INFINITE_SCROLL_CELLS_COUNT && hasNotLoadedAllBatters is null)
        {
            batters = batters[..INFINITE_SCROLL_CELLS_COUNT];
            hasNotLoadedAllBatters = true;
        }

        var lines = CellsOf(batters, numbered: LineupSize, starting: LineupSize);
        if (!isFreeAgents && lines.Count > LineupSize)
            lines.Insert(LineupSize, Band("lineup_bench"));

        BattersList.Rows.SetItems(lines, create => create());
        HeaderBatters.ShowBatters(playerProfile.FavoriteStatsDisplay);
    }

    private void DisplayPitchers()
    {
        var starters = CellsOf(selectedTeam.ListStarters, numbered: int.MaxValue, starting: 1);
        var relievers = CellsOf(selectedTeam.ListRelievers, numbered: int.MaxValue, starting: 0);
        if (starters.Count > 0)
            starters.Insert(0, Band("lineup_starters"));
        if (relievers.Count > 0)
            relievers.Insert(0, Band("lineup_relievers"));

        PitchersList.Rows.SetItems(starters.Concat(relievers), create => create());
    }

    /// <param name="numbered">How many of the first players show their place.</param>
    /// <param name="starting">How many of them start the next game.</param>
    private List<Func<Control>> CellsOf(IEnumerable<BaseballPlayer> players, int numbered, int starting) =>
    [
        .. players.Select<BaseballPlayer, Func<Control>>((player, index) => () =>
        {
            var cell = new LineupCell { Index = index };
            cell.SetPlayer(
                player, selectedTeam.ClubColor(), isInLineup: index < starting && !isFreeAgents, isRosterMode || isFreeAgents,
                isFreeAgents, playerProfile.FavoriteStatsDisplay);
            if (!isFreeAgents)
                cell.SetOrder(isNumbered: index < numbered, isEditable);
            cell.OnClick(SelectPlayer);
            return cell;
        }),
    ];

    private void OnBattersScroll(object? sender, ScrollChangedEventArgs e)
    {
        var scroller = BattersList.Rows.Scroller;
        if (hasNotLoadedAllBatters != true || scroller.Offset.Y <= (1 - ScrollEndShare) * scroller.ScrollBarMaximum.Y)
            return;

        hasNotLoadedAllBatters = false;
        DisplayBatters();
    }

    private void SelectPlayer(BaseballPlayer player) => RunAction(() =>
    {
        if (isInPickerMode)
            FinishWithResult(new LineupResultArgs(selectedTeam.id, player.id));
        else
            NavigateToScreen("PlayerDetailsScreen", new PlayerDetailsArgs(selectedTeam.id, player.id, isFreeAgents));
    });

    private void OnItemDropped(object? sender, (BaseballPlayer From, BaseballPlayer To) move) => RunAction(async () =>
    {
        Logger.log($"Replacing {move.To} by {move.From}");
        selectedTeam.InsertAtPlayerPosition(move.From, move.To);
        if (move.From is BaseballBatter)
            DisplayBatters();
        else
            DisplayPitchers();
        await SaveSeasonAsync(fullSave: false);
    });

    private void ChooseStatsDisplay() => RunAction(async () =>
    {
        var choice = await Pick(GetString("lineup_batters_stats_display"), GetStringArray("lineup_batters_stats_options"));
        if (choice < 0)
            return;

        playerProfile.FavoriteStatsDisplay = choice;
        DataContainer.Instance.SavePlayer(playerProfile);
        DisplayBatters();
    });

    private void OnFilterFreeAgentsClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        string[] options = [GetString("free_agents_filter_all"), .. BaseballBatter.POSITIONS_LIST];
        var choice = await Pick(GetString("free_agents_filter"), options);
        filteredPosition = choice > 0 ? options[choice] : null;
        BattersList.Rows.ScrollToTop();
        UpdateUi();
    });
}
