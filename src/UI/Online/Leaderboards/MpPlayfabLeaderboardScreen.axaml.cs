/*
 * Loads and lists the ranking of a single statistic, whose id arrives in the navigation arguments.
 * OnNavigateTo settles the id first, because the title, the request and the trophy rule all depend
 * on it, and then starts LoadLeaderboard. A good reply goes to OnLeaderboardLoaded, which builds
 * one cell per player; a failure closes the screen.
 */
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;

namespace Orbellic.UI.Online.Leaderboards;

/// <summary>
/// The ranking of one contest's statistic, fetched anew on every arrival. The road trip's points are a guild's affair,
/// so its board hands out no trophies.
/// </summary>
[Screen("MP/MpPlayfabLeaderboard")]
public partial class MpPlayfabLeaderboardScreen : AbstractMpScreen
{
    public MpPlayfabLeaderboardScreen() => InitializeComponent();

    public string leaderboardId { get; private set; } = "";

    public bool IsRoadMode => leaderboardId == PlayfabService.MP_ROAD_LEADERBOARD;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.EVENT_TOURNAMENT_LEADERBOARD;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Coming back keeps the board already chosen; only a forward arrival that carries
        // MpLeaderboardArgs replaces it.
        if (!fromBack && args is MpLeaderboardArgs { LeaderboardId: var board })
            leaderboardId = board;

        Page.Title = GetString(TitleKey(leaderboardId));
        RowsList.IsVisible = false;
        RunTask(LoadLeaderboard);
    }

    private static string TitleKey(string board) => board switch
    {
        "liveEventPoints" => "mp_leaderboard_live_event",
        "orbellicContest" => "mp_leaderboard_tournament",
        "towerPoints" => "mp_leaderboard_tower",
        "ultimateTeamPoints" => "mp_leaderboard_ultimate_team",
        PlayfabService.MP_ROAD_LEADERBOARD => "mp_leaderboard_road_trip",
        _ => "mp_leaderboards",
    };

    private async Task LoadLeaderboard()
    {
        LoadingScreen.IsVisible = true;
        List<PellamUser> rows;
        try
        {
            // RequireSession is called inside the try, so whatever it throws is handled like a
            // failed request, as is a null result.
            rows = await VantrelApiHelper.GetLeaderboardData(RequireSession(), leaderboardId)
                ?? throw new HttpRequestException("Result is null");
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogRequestFailure(error);
            if (IsClosed)
                return;

            // Without rows the screen has nothing to offer, so it tells the player and closes
            // itself. If it is closed already, the failure is only logged.
            LoadingScreen.IsVisible = false;
            ToastWithTranslation("mp_gamescore_loading_error");
            Finish();
            return;
        }

        if (!IsClosed)
            OnLeaderboardLoaded(rows);
    }

    private void OnLeaderboardLoaded(List<PellamUser> rows)
    {
        LoadingScreen.IsVisible = false;
        var playerTag = PlayfabService.Instance.GetGamerTag();
        RowsList.IsVisible = true;
        RowsList.SetItems(rows, user =>
        {
            var cell = new MpLeaderboardCell();
            // On the road board no cell gets a trophy; on the others rank 10 still shows one and
            // rank 11 does not.
            cell.SetLeaderboardMpUser(MpFranchises, user, shouldShowTrophyIcon: !IsRoadMode, playerTag);
            cell.Click += (_, _) => OnUserClick(user);
            return cell;
        });
    }

    public void OnUserClick(PellamUser user) => AddDialog(new MpProfilePopup()).Show(user, isVisitor: true);
}
