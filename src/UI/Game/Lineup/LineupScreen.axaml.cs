/*
 * Sets up the roster screen, reads its mode and keeps everything around the two lists up to date.
 * The constructor wires the headers and starts both sorts; OnNavigateTo then has ReadMode set the
 * flags and the team, and UpdateUi draws from them. UpdateUi needs that order, since selectedTeam
 * throws until it is set. Button handlers go through RunAction and refresh only what they changed.
 */
using Orbellic.UI.Team.FrontOffice;
using TarvoEngine20.Features.Challenges;

namespace Orbellic.UI.Game.Lineup;

/// <summary>The user's roster to put in order, another club's or the free agents. It also serves as a player picker.</summary>
[Screen("LineupScreen")]
public partial class LineupScreen : AbstractPlayerScreen
{
    /// <summary>
    /// Any other selected index counts as the pitchers' tab.
    /// </summary>
    private const int BattersTab = 0;

    /// <summary>
    /// ReadMode alone sets these four flags, so they hold until the next forward navigation.
    /// </summary>
    private bool isRosterMode;
    private bool isFreeAgents;
    private bool isInPickerMode;
    private bool isEditable;

    public LineupScreen()
    {
        InitializeComponent();
        HeaderPitchers.ShowPitchers();
        HeaderBatters.OnWildcardClick(ChooseStatsDisplay);
        HeaderBatters.OnSortClick(column => OnSortClick(column, isPitchers: false));
        HeaderPitchers.OnSortClick(column => OnSortClick(column, isPitchers: true));
        // Both lists start in the club's order, the only one in which IsInOrder allows dragging.
        battersSort.Start((int)LineupColumn.Order, isDescending: false);
        pitchersSort.Start((int)LineupColumn.Order, isDescending: false);
        HeaderBatters.ShowRating();
        HeaderPitchers.ShowRating();
        BattersReorderableList.Rows.EmptyText = GetString("lineup_no_batters");
        PitcherContent.Rows.EmptyText = GetString("lineup_no_pitchers");
        BattersReorderableList.Rows.Scroller.ScrollChanged += OnBattersScroll;
    }

    /// <summary>
    /// Reading it before ReadMode has run throws, rather than letting a null team reach the lists.
    /// </summary>
    private BaseballTeam selectedTeam
    {
        get => field ?? throw new InvalidOperationException("The screen has no roster.");
        set;
    }

    private bool isPlayerTeam => selectedTeam.id == coachTeam.id;

    private bool isSelectingBatters => SquadSelectors.SelectedIndex == BattersTab;

    public override string GetScreenNameForAnalytics() =>
        isFreeAgents ? AnalyticsConstants.SCREEN_FREE_AGENTS : AnalyticsConstants.SCREEN_LINEUP;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Coming back keeps the mode, team, filter and sorts, and only draws again, which picks up
        // changes made to the roster meanwhile.
        if (!fromBack)
        {
            // Missing arguments, or those of another type, give a default LineupArgs.
            ReadMode(args as LineupArgs ?? new LineupArgs());
            ChallengesEngine.GetInstance().AccomplishStarterChallenge(StarterStep.OpenLineup);
        }

        UpdateUi();
    }

    private void ReadMode(LineupArgs args)
    {
        isFreeAgents = args.IsFreeAgents;
        isInPickerMode = args.IsPlayerPicker;
        // A picker is also in roster mode, so code that tests isRosterMode covers both.
        isRosterMode = args.IsRosterMode || args.IsPlayerPicker;
        // Free agents take precedence over a TeamId; without either, the coach's own team is
        // shown.
        selectedTeam = isFreeAgents ? season.getFreeAgentsTeam() : season.RequireTeam(args.TeamId ?? coachTeam.id);
        // Must follow the line above, because isPlayerTeam compares the id of selectedTeam.
        isEditable = isPlayerTeam && !HasGameInProgress();
        // Free agents' rows never call SetOrder, so their headers need no room for it.
        if (isFreeAgents)
            return;

        HeaderBatters.LeaveRoomForOrder(isEditable);
        HeaderPitchers.LeaveRoomForOrder(isEditable);
    }

    /// <summary>
    /// Fills both lists whichever tab is open, so that changing tabs only has to switch visibility.
    /// </summary>
    private void UpdateUi()
    {
        Page.SetTeam(selectedTeam);
        Page.Title = GetString(isFreeAgents ? "free_agents" : "lineup");
        Page.Subtitle = isPlayerTeam || isFreeAgents ? null : selectedTeam.teamCompleteName;
        SquadSelectors.Tint = selectedTeam.FillBrush();
        UpdateButtons();
        UpdateSquadSelectors();
        DisplayBatters();
        DisplayPitchers();
        if (isEditable)
            RosterAchievements.UnlockAchievements(selectedTeam);
    }

    private void UpdateButtons()
    {
        ListCoachTeamOnlyMenuButtons.IsVisible = isPlayerTeam;
        OtherTeamButtons.IsVisible = !isPlayerTeam && !isFreeAgents;

        // Read from the coach's team each time, so calling UpdateButtons after a new rival is made
        // is enough to refresh the button.
        var isRival = coachTeam.rivalTeamId == selectedTeam.id;
        RivalButton.IsEnabled = !isRival;
        RivalButton.Content = GetString(isRival ? "lineup_is_rival" : "lineup_make_rival");
        FaFilterButton.Content = filteredPosition is null
            ? GetString("free_agents_filter_all")
            : PlayerUiHelper.GetBatterPositionLabel(this, filteredPosition);
    }

    private void UpdateSquadSelectors()
    {
        BattersScrollView.IsVisible = isSelectingBatters;
        PitchersScrollView.IsVisible = !isSelectingBatters;
        FaFilterButton.IsVisible = isFreeAgents && isSelectingBatters;
        // The first match wins, so the order matters. A picker would also match roster mode and
        // must come before it. The isPlayerTeam case is reached only when isEditable is false,
        // which for the user's own team means a game in progress.
        HintLabel.Text = GetString(this switch
        {
            { isInPickerMode: true } => "lineup_hint_pick",
            { isFreeAgents: true } => "lineup_hint_free_agents",
            { isRosterMode: true } => "lineup_hint_contracts",
            { isEditable: true } when !IsInOrder(isSelectingBatters ? battersSort : pitchersSort) => "lineup_hint_sorted",
            { isEditable: true } => isSelectingBatters ? "lineup_hint_drag_batters" : "lineup_hint_drag_pitchers",
            { isPlayerTeam: true } => "lineup_hint_locked",
            _ => "lineup_hint_details",
        });
    }

    /// <summary>
    /// The hint is chosen from the sort of the visible list, so it can change with the tab even
    /// when nothing else has.
    /// </summary>
    private void OnTabSelected(object? sender, int index)
    {
        UpdateSquadSelectors();
        AnimationUtils.Refresh(Roster);
    }

    private void OnShareLineupClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        await OsTaskHelper.ShareText(GetString("share_lineup"), Markup.Escape(LineupText.Of(selectedTeam)));
        SendEvent(AnalyticsConstants.EVENT_SHARE_LINEUP);
    });

    private void MakeTeamRival(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        var question = GetString("lineup_make_rival_message", selectedTeam.getTeamCompleteName(startsWithLowerCase: true));
        // Declining ends here, before the team is changed or saved.
        if (!await Confirm(GetString("lineup_make_rival_title"), question, GetString("lineup_make_rival")))
            return;

        coachTeam.createNewRival(selectedTeam.id);
        Logger.log("Welcome your new rival");
        UpdateButtons();
        await SaveSeasonAsync(fullSave: false);
    });

    private void OnEditTeamClick(object? sender, RoutedEventArgs e) =>
        RunAction(() => new EditTeamSheet { EditedTeam = selectedTeam }.ShowOn(this, UpdateUi));

    private void OnFieldClick(object? sender, RoutedEventArgs e) => RunAction(() => NavigateToScreen("Lineup/FieldScreen"));

    private void OnFreeAgentsClick(object? sender, RoutedEventArgs e) => RunAction(SeeFreeAgents);

    private void OnAwardsClick(object? sender, RoutedEventArgs e) =>
        RunAction(() => NavigateToScreen("Clubhouse/AwardsScreen", new AwardsArgs(selectedTeam.id)));

    private void OnHelpClick(object? sender, RoutedEventArgs e) => ToastWithTranslation("lineup_help");
}
