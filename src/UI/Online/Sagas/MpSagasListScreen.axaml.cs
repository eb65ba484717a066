using System.Globalization;

using Orbellic.Online.Api;
using Orbellic.Online.Models;

namespace Orbellic.UI.Online.Sagas;

/// <summary>
/// The saga's maps, one at a time: what each costs and pays, the stars won on it, and the way into the map the player is
/// in, or into a new one for its entry price. A player is in one map at most; the others then show locked.
/// </summary>
[Screen("MP/MpSagasList")]
public partial class MpSagasListScreen : AbstractMpScreen
{
    public const string SagaMapScreen = "MP/MpSaga";
    public const string SagaShopScreen = "MP/MpPlayfabShop";

    private const int NoMap = -1;

    private static readonly Lazy<MpSagaMaps> Maps = new(MpSagaMaps.LoadShipped);

    /// <summary>
    /// The scene in which the player was told that the account on show is the saved one. He is not told again on each
    /// visit, only in another scene or once the server has answered in between.
    /// </summary>
    private static WeakReference<VantrelScene>? toldOfCacheIn;

    private IReadOnlyDictionary<int, int> mapSagaProgression = new Dictionary<int, int>();

    public MpSagasListScreen() => InitializeComponent();

    public static IReadOnlyList<MpSagaMap> SagaMaps => Maps.Value.ListSagaMaps;

    public int currentPosition { get; private set; }

    public MpSagaMap currentMap => SagaMaps[currentPosition];

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MP_SAGA_LIST;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);

        // A map the catalogue does not hold shows the first one.
        if (!fromBack)
            currentPosition = currentMpProfile?.sagaLastMap is { } last && last >= 0 && last < SagaMaps.Count ? last : 0;

        ReadStars();
        UpdateUi();
        RunTask(async () =>
        {
            // The cached account stays on show when the server cannot be reached.
            if (await ReloadProfile())
                toldOfCacheIn = null;
            else
                TellOfCacheOnce();
            if (!IsClosed)
                UpdateUi();
        });
    }

    public void UpdateUi()
    {
        var map = currentMap;
        var profile = currentMpProfile;
        // The map's colours tint the night, as a club's do: a wash behind the card and a band on top of it.
        var main = ColorUtils.ParseColor(map.MainColor);
        MapWash.Tint = ColorUtils.ParseColor(map.BackgroundColor);
        MapCard.BorderBrush = Palette.FillOf(main);
        MapLogo.Foreground = Palette.TextOf(main);

        MapName.Text = map.Name;
        MapSubtitle.Text = map.Subtitle;
        MapDescription.Text = map.Description;
        PrizeValue.Text = map.TotalReward.ToString(CultureInfo.InvariantCulture);
        EntryPriceLabel.Text = GetString("saga_prize_to_enter", map.EntryPrice);
        MoneyLabel.Text = Strings.formatLargeNumber(profile?.SagaMoney ?? 0);
        MapCurrentStars.Text = GetString("saga_total_stars", SagaStars.OfMapAt(mapSagaProgression, currentPosition), SagaStars.StarsPerMap);
        ShowJoinButton(map, profile);
    }

    private void ShowJoinButton(MpSagaMap map, PellamUser? profile)
    {
        var lastMap = profile?.sagaLastMap ?? NoMap;
        var isUnlocked = map.IsUnlocked(profile?.sagaProgression ?? 0);
        var isIn = lastMap == map.Id;
        var isFree = lastMap == NoMap;
        JoinSagaButton.IsEnabled = (isIn || isFree) && isUnlocked;
        JoinSagaButtonText.Text = GetString(isIn ? "saga_enter_map" : isFree && isUnlocked ? "saga_start_map" : "saga_locked");
        LockIcon.IsVisible = !isIn && !(isFree && isUnlocked);
        LockReason.Text = LockReasonText(map, isIn, isFree, isUnlocked, lastMap);
        LockReason.IsVisible = LockReason.Text.Length > 0;
        ToolTip.SetTip(JoinSagaButton, LockReason.IsVisible ? LockReason.Text : null);
    }

    /// <summary>What opens a map closed to the player: the map he is playing first, or every level of the maps before it.</summary>
    private static string LockReasonText(MpSagaMap map, bool isIn, bool isFree, bool isUnlocked, int lastMap)
    {
        if (!isIn && !isFree)
        {
            return GetString("saga_locked_by_other",
                SagaMaps.FirstOrDefault(other => other.Id == lastMap)?.Name ?? GetString("saga_locked_other_map"));
        }

        return isUnlocked ? "" : GetString("saga_locked_by_progress", SagaMaps[Math.Max(0, map.Id - 1)].Name);
    }

    private void ReadStars() => mapSagaProgression = SagaStars.Parse(currentMpProfile?.sagaStars);

    private async Task<bool> ReloadProfile()
    {
        try
        {
            await LoadUserInfo();
            ReadStars();
            return true;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogRequestFailure(error);
            return false;
        }
    }

    private static void TellOfCacheOnce()
    {
        var scene = SceneHost.Current?.Scene;
        if (scene is null || toldOfCacheIn?.TryGetTarget(out var told) == true && told == scene)
            return;

        toldOfCacheIn = new WeakReference<VantrelScene>(scene);
        ToastWithTranslation("tournament_load_error");
    }

    private void OnNextClick(object? sender, RoutedEventArgs e) => ChangeSelectedFranchise(1);

    private void OnPreviousClick(object? sender, RoutedEventArgs e) => ChangeSelectedFranchise(-1);

    private void ChangeSelectedFranchise(int step)
    {
        currentPosition = (currentPosition + step + SagaMaps.Count) % SagaMaps.Count;
        UpdateUi();
    }

    private void OnJoinSagaClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        if (currentMpProfile is not { } profile)
            return;

        if (profile.sagaLastMap == NoMap)
            await RegisterToPlaySaga(profile);
        else
            OpenSagaMap();
    });

    /// <summary>Pays the entry once per tap, then opens the map only when the account names one.</summary>
    private async Task RegisterToPlaySaga(PellamUser profile)
    {
        var map = currentMap;
        if (profile.SagaMoney < map.EntryPrice)
        {
            ToastWithTranslation("saga_prize_error");
            return;
        }

        try
        {
            using (ShowLoading())
            {
                var reply = await VantrelApiHelper.RegisterToSaga(RequireSession(), map.Id);
                if (reply is not { IsError: false, success: true })
                    throw new HttpRequestException(reply?.message ?? "Null result");

                await ReloadProfile();
            }
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogRequestFailure(error);
            ToastWithTranslation("tournament_load_error");
            return;
        }

        UpdateUi();
        if (currentMpProfile?.sagaLastMap is >= 0)
            OpenSagaMap();
        else
            ToastWithTranslation("tournament_load_error");
    }

    private void OpenSagaMap() => NavigateToScreen(SagaMapScreen);

    private void OnShopClick(object? sender, RoutedEventArgs e) => NavigateToScreen(SagaShopScreen);
}
