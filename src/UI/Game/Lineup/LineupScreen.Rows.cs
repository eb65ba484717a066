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

    private static void AddBand(List<Func<Control>> rows, string titleKey) =>
        rows.Add(() => new Border { Child = new Heading { Text = GetString(titleKey) }.With("label") }.With("table-section"));

    private void DisplayBatters()
    {
        var batters = selectedTeam.listBatters
            .FindAll(batter => filteredPosition is null || batter.preferedPosition == filteredPosition);
        if (batters.Count > INFINITE_SCROLL_CELLS_COUNT && hasNotLoadedAllBatters is null)
        {
            batters = batters[..INFINITE_SCROLL_CELLS_COUNT];
            hasNotLoadedAllBatters = true;
        }

        UpdateBatterCells(batters);
        HeaderBatters.ShowBatters(playerProfile.FavoriteStatsDisplay);
    }

    private void UpdateBatterCells(List<BaseballBatter> batters)
    {
        var rows = new List<Func<Control>>();
        foreach (var (index, batter) in batters.Index())
        {
            if (index == LineupSize && !isFreeAgents)
                AddBand(rows, "lineup_bench");
            AddLineupCell(rows, batter, index, isNumbered: index < LineupSize, isStarting: index < LineupSize);
        }

        BattersReorderableList.Rows.SetItems(rows, create => create());
    }

    private void DisplayPitchers()
    {
        var rows = new List<Func<Control>>();
        AddGroup("lineup_starters", selectedTeam.ListStarters, isRotation: true);
        AddGroup("lineup_relievers", selectedTeam.ListRelievers, isRotation: false);
        PitcherContent.Rows.SetItems(rows, create => create());

        void AddGroup(string titleKey, List<BaseballPitcher> pitchers, bool isRotation)
        {
            if (pitchers.Count > 0)
                AddBand(rows, titleKey);
            foreach (var (index, pitcher) in pitchers.Index())
                AddLineupCell(rows, pitcher, index, isNumbered: true, isStarting: isRotation && index == 0);
        }
    }

    /// <summary>The cell itself is only built once it scrolls into view.</summary>
    private void AddLineupCell(List<Func<Control>> rows, BaseballPlayer player, int index, bool isNumbered, bool isStarting) =>
        rows.Add(() =>
        {
            var cell = new LineupCell { Index = index };
            cell.SetPlayer(
                player, selectedTeam.ClubColor(), isInLineup: isStarting && !isFreeAgents, isRosterMode || isFreeAgents,
                isFreeAgents, playerProfile.FavoriteStatsDisplay);
            if (!isFreeAgents)
                cell.SetOrder(isNumbered, isEditable);
            cell.OnClick(SelectPlayer);
            return cell;
        });

    private void OnBattersScroll(object? sender, ScrollChangedEventArgs e)
    {
        var scroller = BattersReorderableList.Rows.Scroller;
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

    private void OnItemDropped(object? sender, (BaseballPlayer From, BaseballPlayer To) move) =>
        RunAction(() => SwapPlayers(move.To, move.From));

    private Task SwapPlayers(BaseballPlayer to, BaseballPlayer from)
    {
        Logger.log($"Replacing {to} by {from}");
        selectedTeam.InsertAtPlayerPosition(from, to);
        if (from is BaseballBatter)
            DisplayBatters();
        else
            DisplayPitchers();
        return SaveSeasonAsync(fullSave: false);
    }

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
        BattersReorderableList.Rows.ScrollToTop();
        UpdateUi();
    });
}
