/*
 * Builds the rows of the batter and pitcher lists and handles what the user does to them.
 * DisplayBatters and DisplayPitchers sort the players, turn them into row factories through
 * AddLineupCell, hand these to the lists and bring the headers into line. Handlers for sorting,
 * filtering, dropping and the choice of statistic change a field, the profile or the team first,
 * then call a Display method again, as rows are replaced and not updated in place. The mode flags
 * and selectedTeam must be set before the first display.
 */
namespace Orbellic.UI.Game.Lineup;

// The two lists: what they show, and what a click or a drop on a row does.
public partial class LineupScreen
{
    /// <summary>
    /// A list of exactly this length is shown whole; only a longer one is cut.
    /// </summary>
    private const int INFINITE_SCROLL_CELLS_COUNT = 32;
    private const int LineupSize = BaseballGameConsts.BATTING_LINEUP_COUNT;

    /// <summary>The share of the list still below the view at which the rest of it is loaded.</summary>
    private const double ScrollEndShare = 0.05;

    /// <summary>
    /// Each sort decides the row order, the header arrow and whether its list can be dragged, so a
    /// change to it needs a new display of that list.
    /// </summary>
    private readonly ColumnSort battersSort = new();
    private readonly ColumnSort pitchersSort = new();
    /// <summary>
    /// Null lets every position through.
    /// </summary>
    private string? filteredPosition;

    /// <summary>Null until a long list has been cut short, which happens once in the screen's life.</summary>
    private bool? hasNotLoadedAllBatters;

    private static PlayerProfile playerProfile => DataContainer.Instance.RequirePlayer();

    /// <summary>
    /// An index into the options of "lineup_batters_stats_options", so the order of that array
    /// gives the saved number its meaning.
    /// </summary>
    private static int statsDisplay => playerProfile.FavoriteStatsDisplay;

    /// <summary>
    /// A band takes a row of its own, so a row's place in the list is not its player's index; cells
    /// carry their own Index for that reason.
    /// </summary>
    private static void AddBand(List<Func<Control>> rows, string titleKey) =>
        rows.Add(() => new Border { Child = new Heading { Text = GetString(titleKey) }.With("label") }.With("table-section"));

    /// <summary>
    /// The nine and the bench are sorted apart, and so are the rotation and the bullpen: a sort only changes the view.
    /// Rows are dragged only in the club's own order, where a drop lands where it is seen.
    /// </summary>
    private bool IsInOrder(ColumnSort sort) => sort.Is((int)LineupColumn.Order, isDescending: false);

    private bool CanDrag(ColumnSort sort) => isEditable && IsInOrder(sort);

    /// <summary>Before the first game every season figure is 0, so the rows show the career instead.</summary>
    private bool ShowsCareer(IEnumerable<BaseballPlayer> players) =>
        isFreeAgents || players.All(player => LineupCell.FiguresOf(player, isCareer: false, statsDisplay).All(figure => figure is null or 0));

    private void DisplayBatters()
    {
        // FindAll returns a new list, so the slices below leave the club's own order alone.
        var batters = selectedTeam.listBatters
            .FindAll(batter => filteredPosition is null || batter.preferedPosition == filteredPosition);
        var isCareer = ShowsCareer(batters);
        var hasBench = !isFreeAgents;
        // With 7 batters the ranges become [..7] and an empty rest, where a fixed 9 would be out
        // of range.
        var nine = Math.Min(LineupSize, batters.Count);
        List<List<BaseballBatter>> groups = hasBench ? [batters[..nine], batters[nine..]] : [batters];
        // Sorted counts from 0 within each group, so the group number adds the nine back: the
        // third bench player has index 2 + 1 * 9 = 11. The free agents are a single group and get
        // no offset.
        var placed = groups.SelectMany((group, number) => Sorted(battersSort, group, isCareer)
            .Select(line => (line.Index + number * LineupSize, line.Player)))
            .ToList();
        // Only null allows the cut; once the flag is true or false, later displays show the whole
        // list.
        if (placed.Count > INFINITE_SCROLL_CELLS_COUNT && hasNotLoadedAllBatters is null)
        {
            // The cut comes after the sort, so the rows kept are the first 32 of the sorted list.
            placed = placed[..INFINITE_SCROLL_CELLS_COUNT];
            hasNotLoadedAllBatters = true;
        }

        var rows = new List<Func<Control>>();
        foreach (var (position, (index, batter)) in placed.Index())
        {
            // Position counts rows as shown, while index is the club's place. The band must follow
            // position: under a sort, the tenth row may hold any bench player.
            if (position == LineupSize && hasBench)
                AddBand(rows, "lineup_bench");
            // Free agents also pass true for the first nine, but AddLineupCell disregards both
            // flags for them.
            AddLineupCell(rows, batter, index, isNumbered: index < LineupSize, isStarting: index < LineupSize, isCareer);
        }

        BattersReorderableList.Rows.SetItems(rows, create => create());
        BattersReorderableList.CanReorder = CanDrag(battersSort);
        HeaderBatters.ShowBatters(statsDisplay);
        // Free agents always show career figures, so their header goes without the label.
        HeaderBatters.ShowCareer(isCareer && !isFreeAgents);
        HeaderBatters.ShowSort(battersSort);
    }

    private void DisplayPitchers()
    {
        // Rotation and bullpen are judged together, so both groups show the same kind of figures.
        var isCareer = ShowsCareer(selectedTeam.listPitchers);
        var rows = new List<Func<Control>>();
        // Indexes restart at 0 in the bullpen, so an index identifies a pitcher only together with
        // his group.
        AddGroup("lineup_starters", selectedTeam.ListStarters, isRotation: true);
        AddGroup("lineup_relievers", selectedTeam.ListRelievers, isRotation: false);
        PitcherContent.Rows.SetItems(rows, create => create());
        PitcherContent.CanReorder = CanDrag(pitchersSort);
        HeaderPitchers.ShowCareer(isCareer && !isFreeAgents);
        HeaderPitchers.ShowSort(pitchersSort);

        void AddGroup(string titleKey, List<BaseballPitcher> pitchers, bool isRotation)
        {
            if (pitchers.Count > 0)
                AddBand(rows, titleKey);
            // Index is the place in the rotation and not on screen, so the same pitcher stays
            // marked as starting under any sort.
            foreach (var (index, pitcher) in Sorted(pitchersSort, pitchers, isCareer))
                AddLineupCell(rows, pitcher, index, isNumbered: true, isStarting: isRotation && index == 0, isCareer);
        }
    }

    /// <summary>The players with their places in the club's order, which their rows keep whatever the sort.</summary>
    private IEnumerable<(int Index, T Player)> Sorted<T>(ColumnSort sort, List<T> players, bool isCareer)
        where T : BaseballPlayer
    {
        // Index() pairs each player with his place before the sort; the third player keeps index 2
        // even when he is shown first.
        return sort.Order(players.Index(), line => SortKey((LineupColumn)sort.Column, line.Item, line.Index, isCareer))
            .Select(line => (line.Index, line.Item));
    }

    /// <summary>
    /// Figure3 minus Figure1 gives 2, the third entry of FiguresOf, so the four Figure members must
    /// stay adjacent and in the order of that list. Order falls through to the index.
    /// </summary>
    private static IComparable? SortKey(LineupColumn column, BaseballPlayer player, int index, bool isCareer) => column switch
    {
        LineupColumn.Player => player.name,
        LineupColumn.Rating => player.getPlayerRating(),
        >= LineupColumn.Figure1 and <= LineupColumn.Figure4 =>
            LineupCell.FiguresOf(player, isCareer, statsDisplay)[column - LineupColumn.Figure1],
        LineupColumn.Morale => player.morale,
        LineupColumn.Energy => player.energy,
        _ => index,
    };

    /// <summary>Figures read best first from their first click: the lowest ERA, the most of anything else.</summary>
    private static bool IsDescendingFirst(LineupColumn column, bool isPitchers) => column switch
    {
        LineupColumn.Order or LineupColumn.Player => false,
        LineupColumn.Figure3 => !isPitchers,
        _ => true,
    };

    /// <summary>
    /// The hint depends on whether the list is in the club's order, so the selectors are updated
    /// after the sort as well.
    /// </summary>
    private void OnSortClick(LineupColumn column, bool isPitchers)
    {
        var sort = isPitchers ? pitchersSort : battersSort;
        sort.Click((int)column, IsDescendingFirst(column, isPitchers));
        (isPitchers ? PitcherContent : BattersReorderableList).Rows.ScrollToTop();
        if (isPitchers)
            DisplayPitchers();
        else
            DisplayBatters();
        UpdateSquadSelectors();
    }

    /// <summary>The cell itself is only built once it scrolls into view.</summary>
    private void AddLineupCell(
        List<Func<Control>> rows, BaseballPlayer player, int index, bool isNumbered, bool isStarting, bool isCareer) =>
        rows.Add(() =>
        {
            var cell = new LineupCell { Index = index };
            cell.SetPlayer(
                player, selectedTeam.ClubColor(), isInLineup: isStarting && !isFreeAgents, isRosterMode || isFreeAgents,
                isFreeAgents, statsDisplay, isCareer);
            cell.ShowRating();
            // Grip room follows isEditable, as in the header, and not CanDrag: a sort takes the
            // grip away but the columns stay under their titles.
            if (!isFreeAgents)
                cell.SetOrder(isNumbered, CanDrag(player is BaseballBatter ? battersSort : pitchersSort), hasGripRoom: isEditable);
            cell.OnClick(SelectPlayer);
            return cell;
        });

    private void OnBattersScroll(object? sender, ScrollChangedEventArgs e)
    {
        var scroller = BattersReorderableList.Rows.Scroller;
        // With a maximum of 1000 the rest loads past an offset of 950. A list too short to scroll
        // has 0 on both sides and returns here.
        if (hasNotLoadedAllBatters != true || scroller.Offset.Y <= (1 - ScrollEndShare) * scroller.ScrollBarMaximum.Y)
            return;

        // Set before the display, so that further scroll events stop at the test above.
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

    /// <summary>
    /// The event names the dragged player first, SwapPlayers the one whose place he takes.
    /// </summary>
    private void OnItemDropped(object? sender, (BaseballPlayer From, BaseballPlayer To) move) =>
        RunAction(() => SwapPlayers(move.To, move.From));

    /// <summary>
    /// The team is changed first, then the one list the player belongs to is rebuilt from it, and
    /// the save starts last, so the rows don't wait for it.
    /// </summary>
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
        // A negative choice leaves the profile and the list as they are.
        if (choice < 0)
            return;

        playerProfile.FavoriteStatsDisplay = choice;
        DataContainer.Instance.SavePlayer(playerProfile);
        DisplayBatters();
    });

    private void OnFilterFreeAgentsClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        // "All" takes place 0, so the positions start at 1 and their own strings serve as the
        // filter.
        string[] options = [GetString("free_agents_filter_all"), .. BaseballBatter.POSITIONS_LIST];
        var choice = await Pick(GetString("free_agents_filter"), options);
        filteredPosition = choice > 0 ? options[choice] : null;
        BattersReorderableList.Rows.ScrollToTop();
        // The filter button shows the chosen position too, so more than the list has to be
        // updated.
        UpdateUi();
    });
}
