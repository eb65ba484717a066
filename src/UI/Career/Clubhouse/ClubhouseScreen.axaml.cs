/*
 * Serves as a menu whose cells lead to the other management screens. Plain entries share
 * OnLinkClick, while those that need arguments, a condition or a helper have their own handler,
 * which either navigates or explains in a toast why the entry is locked. UpdateBadges marks the
 * entries that want attention; it runs on each navigation here and again when the daily bonus is
 * collected.
 */
using Avalonia.LogicalTree;
using Orbellic.UI.Game.Hub;
using TarvoEngine20.Features.Challenges;

namespace Orbellic.UI.Career.Clubhouse;

/// <summary>The menu of everything that the coach manages besides the next game.</summary>
[Screen("ClubhouseScreen")]
public partial class ClubhouseScreen : AbstractPlayerScreen
{
    /// <summary>
    /// Compared with SeasonsCount: a count of 1 is refused and 2 is let in.
    /// </summary>
    private const int FirstSeasonWithProdigy = 2;
    /// <summary>
    /// Widths below this switch the cells to their compact style; exactly 1060 still gets the
    /// normal one.
    /// </summary>
    private const double CompactWidth = 1060;

    public ClubhouseScreen() => InitializeComponent();

    /// <summary>
    /// Fetched anew at each use, so the screen never holds on to an outdated profile object.
    /// </summary>
    private static PlayerProfile Profile => DataContainer.Instance.RequirePlayer();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MANAGE_TEAM;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        Page.SetTeam(coachTeam);
        Page.Subtitle = coachTeam.teamCompleteName;

        var color = coachTeam.ClubColor();
        // The cells are found by walking the tree, so one added to the markup is coloured without
        // a change here.
        foreach (var cell in ClubhouseCells.GetLogicalDescendants().OfType<ClubhouseCell>())
            cell.SetColor(color);
        UpdateBadges();
    }

    private void UpdateBadges()
    {
        DailyBonusCell.HasBadge = Profile.HasNewDailyBonus();
        // Offers alone are not enough: outside the trading period the badge stays off.
        TradesCell.HasBadge = season.areTradesOpen() && HasTradeOffers;
        ChallengesCell.HasBadge = ChallengesEngine.GetInstance().HasWaitingChallenges();
    }

    private void OnMenuSizeChanged(object? sender, SizeChangedEventArgs e) =>
        ClubhouseCells.Classes.Set("compact", e.NewSize.Width < CompactWidth);

    /// <summary>An entry without a rule of its own names its screen in its tag.</summary>
    private void OnLinkClick(object? sender, RoutedEventArgs e)
    {
        // A cell whose tag is missing or is not a string does nothing. The tag must be a name that
        // NavigateToScreen knows, as the compiler cannot check it.
        if (sender is ClubhouseCell { Tag: string screenName })
            NavigateToScreen(screenName);
    }

    private void OnFrontOfficeClick(object? sender, RoutedEventArgs e) => NavigateToScreen("Clubhouse/FrontOfficeScreen");

    /// <summary>
    /// The lineup screen doubles as the roster; the flag selects that mode and the id tells it
    /// which team to show.
    /// </summary>
    private void OnRosterClick(object? sender, RoutedEventArgs e) =>
        NavigateToScreen("LineupScreen", new LineupArgs { TeamId = coachTeam.id, IsRosterMode = true });

    private void OnFreeAgentsClick(object? sender, RoutedEventArgs e) => SeeFreeAgents();

    private void OnMinorTeamClick(object? sender, RoutedEventArgs e) => NavigateToScreen("Clubhouse/MinorTeamScreen");

    private void OnDraftClick(object? sender, RoutedEventArgs e) => OpenDraftScreen();

    private void OnStadiumClick(object? sender, RoutedEventArgs e) => NavigateToScreen("Stadium/StadiumMainScreen");

    private void OnAwardsClick(object? sender, RoutedEventArgs e) => NavigateToScreen("Clubhouse/AwardsScreen");

    private void OnHallOfFameClick(object? sender, RoutedEventArgs e) => NavigateToScreen("Clubhouse/HofScreen");

    private void OnTradesClick(object? sender, RoutedEventArgs e) => OpenTradesScreen();

    /// <summary>
    /// The bonus opens over this screen without leaving it, so OnNavigateTo would not refresh the
    /// badge; the callback does.
    /// </summary>
    private void OnDailyBonusClick(object? sender, RoutedEventArgs e) =>
        AddDialog(new DailyBonusView { Collected = UpdateBadges }).Show();

    private void OnRivalryClick(object? sender, RoutedEventArgs e)
    {
        // The chapter must have started before the disabled flag matters. Until then, the coach's
        // team having the award decides which of the two locked messages appears.
        if (!DataContainer.Instance.GetNeverendingEngine().hasStartedVessikChapter(Profile))
            ToastWithTranslation(coachTeam.hasAward(SportsTeam.AWARD_MAREK_AWARD) ? "rivalry_locked_open_soon" : "rivalry_locked");
        else if (Profile.isVessikDisabled)
            ToastWithTranslation("rivalry_error_disabled");
        else
            NavigateToScreen("Clubhouse/Rivalry");
    }

    private void OnInternationalScoutingClick(object? sender, RoutedEventArgs e)
    {
        if (season.IsInternationalScoutingOpen)
            NavigateToScreen("Scouting/Scouting");
        else
            ToastWithTranslation("international_time_period");
    }

    private void OnProdigyClick(object? sender, RoutedEventArgs e)
    {
        // Having played comes first, so such a user is told that and not to wait for a later
        // season.
        if (Profile.HasPlayedProdigy)
            ToastWithTranslation("prodigy_already_played");
        else if (Profile.SeasonsCount < FirstSeasonWithProdigy)
            ToastWithTranslation("prodigy_season_unlock");
        else
            NavigateToScreen("Prodigy/ProdigyCreateScreen");
    }
}
