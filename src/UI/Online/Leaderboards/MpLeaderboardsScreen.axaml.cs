/*
 * Shows one of six rankings at a time and keeps the rows of each loaded tab in memory under its
 * tab index. Every change of tab passes through UpdateUi, which either draws the kept rows or
 * starts LoadLeaderboard; both ways end in OnLeaderboardLoaded, where rows are drawn and stored.
 * SelectedTabIndex must be set before UpdateUi runs, since a reply is compared with it to decide
 * whether it still matters.
 */
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;

namespace Orbellic.UI.Online.Leaderboards;

/// <summary>
/// The server's six general rankings, one tab each. A tab is fetched once per visit; a reply that comes back after the
/// player chose another tab is dropped.
/// </summary>
[Screen("MP/MpLeaderboards")]
public partial class MpLeaderboardsScreen : AbstractMpScreen
{
    /// <summary>The boards of the tabs, in order; the first is the world ranking, which has its own request.</summary>
    public static readonly IReadOnlyList<string> LEADERBOARDS =
        ["world", "mostWins", "pitcherScore", "batterScore", "mostHomeruns", "mostRunsScored"];

    private const int WorldTab = 0;

    /// <summary>
    /// Filled only by OnLeaderboardLoaded, so a failed or dropped load leaves no entry, and
    /// choosing that tab again sends a new request.
    /// </summary>
    private readonly Dictionary<int, List<PellamUser>> mapCacheIndexAndResult = [];

    public MpLeaderboardsScreen() => InitializeComponent();

    public int SelectedTabIndex { get; private set; }

    /// <summary>The tabs whose rows are kept for the rest of the visit.</summary>
    public IReadOnlyCollection<int> CachedTabs => mapCacheIndexAndResult.Keys;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MP_LEADERBOARD;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        Toolbar.SetTabs(GetStringArray("mp_leaderboards_tabs"));
        UpdateUi();
    }

    public void UpdateTabIndex(int index)
    {
        SelectedTabIndex = index;
        UpdateUi();
    }

    private void OnTabSelected(object? sender, int index) => UpdateTabIndex(index);

    private void UpdateUi()
    {
        Toolbar.SelectedIndex = SelectedTabIndex;
        // Both are hidden first, so that the former tab's rows or error do not stay up while the
        // new tab loads.
        RowsList.IsVisible = ErrorLayout.IsVisible = false;
        if (mapCacheIndexAndResult.TryGetValue(SelectedTabIndex, out var rows))
            OnLeaderboardLoaded(SelectedTabIndex, rows);
        else
            RunTask(() => LoadLeaderboard(SelectedTabIndex));
    }

    private async Task LoadLeaderboard(int tab)
    {
        LoadingScreen.IsVisible = true;
        try
        {
            var session = RequireSession();
            // Tab 0 takes the world request; tab 3, for example, asks for LEADERBOARDS[3], which
            // is batterScore.
            var rows = await (tab == WorldTab
                ? VantrelApiHelper.GetWorldRankingLeaderboard(session)
                : VantrelApiHelper.GetLeaderboardData(session, LEADERBOARDS[tab]));
            // A late reply leaves LoadingScreen alone as well, because the tab now chosen may
            // still be waiting behind it.
            if (IsClosed || tab != SelectedTabIndex)
                return;

            OnLeaderboardLoaded(tab, rows ?? throw new HttpRequestException("Result is null"));
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogRequestFailure(error);
            if (IsClosed || tab != SelectedTabIndex)
                return;

            LoadingScreen.IsVisible = false;
            ErrorLayout.IsVisible = true;
            ToastWithTranslation("mp_gamescore_loading_error");
        }
    }

    private void OnLeaderboardLoaded(int tab, List<PellamUser> rows)
    {
        LoadingScreen.IsVisible = false;
        if (tab != SelectedTabIndex)
            return;

        var playerTag = PlayfabService.Instance.GetGamerTag();
        RowsList.IsVisible = true;
        RowsList.SetItems(rows, user =>
        {
            var cell = new MpLeaderboardCell();
            cell.SetLeaderboardMpUser(MpFranchises, user, shouldShowTrophyIcon: false, playerTag);
            cell.Click += (_, _) => OnUserClick(user);
            return cell;
        });
        RowsList.ScrollToTop();
        // Rows that came from the cache pass here too; TryAdd then finds the key and changes
        // nothing.
        mapCacheIndexAndResult.TryAdd(tab, rows);
    }

    public void OnUserClick(PellamUser user) => AddDialog(new MpProfilePopup()).Show(user, isVisitor: true);
}
