using Orbellic.Online.Api;
using Orbellic.Online.Models;

namespace Orbellic.UI.Online.Leaderboards;

/// <summary>The best players of one contest's statistic, and the player's own line below them when not among them.</summary>
[Screen("MP/MpPlayfabLeaderboard")]
public partial class MpPlayfabLeaderboardScreen : AbstractMpScreen
{
    public MpPlayfabLeaderboardScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MP_LEADERBOARD;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack && args is MpLeaderboardArgs { LeaderboardId: var board })
            RunTask(() => LoadRows(board));
    }

    private async Task LoadRows(string board)
    {
        List<PellamUser>? rows;
        try
        {
            using (ShowLoading())
                rows = await VantrelApiHelper.GetLeaderboardData(RequireSession(), board);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogRequestFailure(error);
            ToastWithTranslation("tournament_load_error");
            rows = null;
        }

        RowsList.Children.Clear();
        foreach (var row in rows ?? [])
        {
            var cell = new MpLeaderboardCell();
            cell.SetRow(row, row.gamerTag == currentMpProfile?.gamerTag);
            RowsList.Children.Add(cell);
        }

        EmptyLabel.IsVisible = RowsList.Children.Count == 0;
    }
}
