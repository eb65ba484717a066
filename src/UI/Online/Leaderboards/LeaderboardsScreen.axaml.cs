using Orbellic.Online.Models;
using Orbellic.Online.Services;

namespace Orbellic.UI.Online.Leaderboards;

/// <summary>
/// The record boards of single career games, around the player, once he has agreed to appear on them; and the reward
/// items waiting for him, looked up after the first board has been shown.
/// </summary>
[Screen("Leaderboards")]
public partial class LeaderboardsScreen : AbstractPlayerScreen, ILeaderboardListener
{
    private const int FlaggedCloseMilliseconds = 32;

    private readonly Dictionary<int, List<LeaderboardEntry>> mapCacheIndexAndResult = [];
    private GameSettings? settings;
    private RewardOffer? rewards;
    private bool hasMadeFirstLoading;

    public LeaderboardsScreen() => InitializeComponent();

    public int SelectedTabIndex { get; private set; }

    /// <summary>The tabs whose rows are kept for the rest of the visit.</summary>
    public IReadOnlyCollection<int> CachedTabs => mapCacheIndexAndResult.Keys;

    public ItemInstance? itemToConsume => Rewards.itemToConsume;

    // A grant is saved whole, game days included, before the player is told of it.
    private RewardOffer Rewards => rewards ??= new RewardOffer(this, RewardLayout, RewardLabel, () =>
    {
        TarvoEngine.SaveSeasonAndPlayer(season, saveGameDays: true);
        return Task.CompletedTask;
    });

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_LEADERBOARDS;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (PlayfabService.Instance.IsCheater())
        {
            FinishAfter(FlaggedCloseMilliseconds);
            return;
        }

        Toolbar.SetTabs(GetStringArray("leaderboards_tabs"));
        RunTask(async () =>
        {
            settings = await GetGameSettings();
            if (!IsClosed)
                UpdateUi();
        });

        // A reward that an earlier visit left waiting is given before anything new is offered.
        if (!fromBack)
            RunTask(PaidPurchases.SettleWaiting);
    }

    public void UpdateTabIndex(int index)
    {
        SelectedTabIndex = index;
        UpdateUi();
    }

    private void OnTabSelected(object? sender, int index) => UpdateTabIndex(index);

    private void UpdateUi()
    {
        var hasAgreed = settings?.HasEnabledLeaderboards == true;
        AgreementLayout.IsVisible = !hasAgreed;
        BoardsLayout.IsVisible = hasAgreed;
        if (!hasAgreed)
            return;

        Toolbar.SelectedIndex = SelectedTabIndex;
        RowsList.IsVisible = ErrorLayout.IsVisible = false;
        if (mapCacheIndexAndResult.TryGetValue(SelectedTabIndex, out var cached))
        {
            OnLeaderboardLoaded(SelectedTabIndex, cached);
            return;
        }

        LoadingScreen.IsVisible = true;
        PlayfabService.Instance.LoadLeaderboard(SelectedTabIndex, this);
    }

    private void OnAcceptClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        if (settings is null)
            return;

        settings.HasEnabledLeaderboards = true;
        await SaveGameSettings(settings);
        AgreementLayout.IsVisible = false;
        UpdateUi();
    });

    private void OnConsumeItemClick(object? sender, RoutedEventArgs e) => RunAction(Rewards.OnConsumeItemClick);

    /// <summary>A result for a tab that is no longer chosen is dropped, so choosing it again asks anew.</summary>
    public void OnLeaderboardLoaded(int index, List<LeaderboardEntry>? result)
    {
        if (result is null || IsClosed || index != SelectedTabIndex)
            return;

        LoadingScreen.IsVisible = false;
        var playerTag = PlayfabService.Instance.GetGamerTag();
        RowsList.IsVisible = true;
        RowsList.SetItems(result, entry =>
        {
            var cell = new LeaderboardCell();
            cell.SetLeaderboardEntry(entry, playerTag);
            return cell;
        });
        RowsList.ScrollToTop();
        mapCacheIndexAndResult.TryAdd(index, result);

        if (!hasMadeFirstLoading)
        {
            hasMadeFirstLoading = true;
            Rewards.LoadItemsFromPlayfab();
        }
    }

    public void OnLeaderboardLoadingError(int index)
    {
        if (IsClosed || index != SelectedTabIndex)
            return;

        LoadingScreen.IsVisible = false;
        ErrorLayout.IsVisible = true;
    }
}
