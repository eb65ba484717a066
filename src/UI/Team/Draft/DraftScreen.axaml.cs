using Avalonia.VisualTree;
using TarvoEngine20.Baseball.Draft;

namespace Orbellic.UI.Team.Draft;

/// <summary>The board of prospects: a scouting list until draft day, then the draft itself.</summary>
[Screen("Clubhouse/Draft")]
public partial class DraftScreen : AbstractPlayerScreen, IDraftPlayerCellListener
{
    private const int FavoritesExplained = 2;

    /// <summary>Ordered once, at the opening, so that a row never moves from under the pointer that starred it.</summary>
    private List<BaseballPlayer> prospects = [];

    private List<BaseballPlayer> listPlayersToDisplay = [];
    private BaseballPlayer? selectedPlayer;

    public DraftScreen()
    {
        InitializeComponent();
        DraftDayHint.StartButton.OnClick(OnStartDraftDayClick);
        DraftDetailsDialog.DraftButton.OnClick(OnDraftPlayerClick);
        DraftDetailsDialog.CloseButton.OnClick(CloseDetailsDialog);
    }

    public DraftRoom Room
    {
        get => field ?? throw new InvalidOperationException("The screen has not been opened.");
        private set;
    }

    private BaseballDraftClass draftClass => Room.DraftClass;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_NEXT_GAME;

    /// <summary>
    /// Coming back keeps the visit as it was, unless the career has moved on beneath it: then the board of the new day
    /// replaces it, or the screen closes when the draft is no longer to be prepared or held.
    /// </summary>
    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        var isLeftBehind = fromBack && !Room.IsFor(BaseballDataContainer.Instance.RequireSeason());
        base.OnNavigateTo(args, fromBack && !isLeftBehind);
        if (fromBack && !isLeftBehind)
        {
            ResumeDraft();
            return;
        }

        // The days after the draft day on which it is still open are reached from the hub's play button alone.
        if (isLeftBehind && !IsDraftReachable && !season.isDraftOpen)
        {
            ToastWithTranslation(IsDraftOver ? "draft_finished_message" : "draft_not_opened_yet");
            base.Finish();
            return;
        }

        Select(null);
        picks.Clear();
        DraftYourTurnLayout.IsVisible = false;
        Room = DraftRoom.Open(season, coachTeam);
        InitPlayersList();
        DraftDayHint.IsVisible = LoadingScreen.IsVisible = Room.IsDraftDay;
        Board.IsVisible = FilterButton.IsVisible = HintCard.IsVisible = !Room.IsDraftDay;
        if (Room.IsDraftDay)
        {
            DraftDayHint.Show(Room.PickingOrder, coachTeam, season.DraftRoundsNumber);
            return;
        }

        DraftHint.Text = GetString("draft_scouting_hint").FromHtml();
        DisplayPlayersList();
        ShowFavorites();
    }

    /// <summary>Going back closes an open report first: leaving the room would undo every pick.</summary>
    public override void Finish(bool shouldEnablePreviousScreen = true)
    {
        if (selectedPlayer is not null)
            CloseDetailsDialog();
        else
            base.Finish(shouldEnablePreviousScreen);
    }

    public void OnFavoriteClick(BaseballPlayer player) => RunAction(() =>
    {
        if (Room.ToggleFavorite(player) && draftClass.GetFavoritesCount() <= FavoritesExplained)
            Toast(GetString("draft_set_favorite_player", player.name));

        if (!Room.IsDraftDay)
            ShowFavorites();
    });

    public void OnPlayerClick(BaseballPlayer player)
    {
        if (!Room.IsDraftDay)
            return;

        Select(player);
        DraftDetailsDialog.DraftDetailsPlayerCell.SetPlayer(
            null, player, isFavorite: false, draftClass.IsRevealed(player), isDraftDay: true);
        DraftDetailsDialog.SetPlayer(player, BaseballDraftClass.GetDraftRating(player));
        AnimationUtils.Refresh(DraftDetailsDialog);
    }

    public void CloseDetailsDialog()
    {
        Select(null);
        AnimationUtils.Refresh(SideCard);
    }

    private void Select(BaseballPlayer? player)
    {
        selectedPlayer = player;
        DraftDetailsDialog.IsVisible = player is not null;
        SideCard.IsVisible = player is null;
        foreach (var cell in PlayersList.GetVisualDescendants().OfType<DraftPlayerCell>())
            cell.IsSelected = cell.Player.Equals(player);
    }

    private void InitPlayersList() => prospects =
    [
        .. draftClass.GetProspects()
            .OrderByDescending(draftClass.IsFavorite)
            .ThenBy(player => player is BaseballPitcher)
            .ThenBy(player => player.GetPositionLetter(), StringComparer.Ordinal),
    ];

    private void DisplayPlayersList()
    {
        var positions = DraftFilterSheet.SelectedPositions;
        listPlayersToDisplay = filterListPlayers(positions);
        Logger.log($"List players: {listPlayersToDisplay.Count}");

        PlayersList.SetItems(listPlayersToDisplay, CreateCell);
        PlayersList.ScrollToTop();
        FilterButton.Content = positions.Count > 0 ? string.Join(", ", positions) : GetString("draft_filter_all");
        FilterButton.Classes.Set("selected", positions.Count > 0);
        ShowAllPositionsButton.IsVisible = positions.Count > 0;
        Page.Subtitle = GetString(prospects.Count == 1 ? "draft_prospects_count_one" : "draft_prospects_count", prospects.Count);
    }

    private List<BaseballPlayer> filterListPlayers(List<string> positions) =>
        prospects.FindAll(player => positions.Count == 0 || positions.Contains(player.GetPositionLetter()));

    private DraftPlayerCell CreateCell(BaseballPlayer player)
    {
        var cell = new DraftPlayerCell { IsSelected = player.Equals(selectedPlayer) };
        cell.SetPlayer(this, player, draftClass.IsFavorite(player), draftClass.IsRevealed(player), Room.IsDraftDay);
        return cell;
    }

    private void ShowFavorites()
    {
        SideCard.Title = GetString("draft_favorites_title");
        SideList.EmptyIcon = MaterialIconKind.StarOutline;
        SideList.EmptyText = GetString("draft_favorites_empty");
        SideList.Define<BaseballPlayer>()
            .Cell("", player => new PlayerRow(player, team: null)
            {
                Detail = GetString(draftClass.IsRevealed(player) ? "draft_report_in" : "draft_report_awaited"),
            })
            .Show(prospects.Where(draftClass.IsFavorite));
    }

    private void OnFilterClick(object? sender, RoutedEventArgs e) => DraftFilterSheet.Show();

    private void OnFilterApplied(object? sender, EventArgs e) => DisplayPlayersList();

    /// <summary>The way out of a filter that hides every prospect left: the board shows every position again.</summary>
    private void OnShowAllPositionsClick(object? sender, RoutedEventArgs e)
    {
        DraftFilterSheet.ClearFilters();
        DisplayPlayersList();
    }
}
