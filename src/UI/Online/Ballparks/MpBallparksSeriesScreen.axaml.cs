using System.Globalization;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Online.Contests;
using TarvoEngine20.Features.Ballpark;

namespace Orbellic.UI.Online.Ballparks;

/// <summary>
/// The player's online ballpark: its gold, tier and three buildings to upgrade, the rival parks to send the team to, and
/// the series games. The first visit builds the park under the name of the career's ballpark.
/// </summary>
[Screen("MP/MpBallparksSeries")]
public partial class MpBallparksSeriesScreen : AbstractMpScreen
{
    private ContestGameSequence? games;
    private bool isCountingArrival;

    // The rival whose club the last game may have brought, as the park named it when the game was asked for.
    private string rivalName = "";

    public MpBallparksSeriesScreen() => InitializeComponent();

    /// <summary>The player's park as last known; null until one is.</summary>
    public MpBallpark? ballpark { get; private set; }

    public IReadOnlyList<MpBallparkBuildingCell> BuildingCellList => [BallparkCell, FanClubCell, ScoutingCell];

    private ContestGameSequence Games => games ??= new ContestGameSequence(this, UpdateUi);

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MP_BALLPARKS;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            foreach (var cell in BuildingCellList)
                cell.UpgradeRequested += OnUpgradeClick;
        }

        ballpark = PellamService.GetBallparkFromCache();
        if (ballpark is not null)
            UpdateUi();

        RunAction(() => LoadBallparkInfo(forceShowLoading: false));
    }

    /// <summary>
    /// Fetches the park. Without one held, a refusal means there is none yet, and it is built; a failure then leaves the
    /// screen. With one held, neither a refusal nor a failure replaces it.
    /// </summary>
    public async Task LoadBallparkInfo(bool forceShowLoading)
    {
        using (forceShowLoading || ballpark is null ? ShowLoading("") : null)
        {
            var reply = await Fetch(() => PellamService.GetBallpark(RequireSession(), allowFromCache: false));
            if (IsClosed)
                return;

            if (reply is { success: true, IsError: false })
            {
                ballpark = reply;
                UpdateUi();
            }
            else if (ballpark is null && reply is not null)
            {
                await CreateBallpark();
            }
            else if (ballpark is null)
            {
                ToastWithTranslation("mp_ballpark_network_error");
                Finish();
            }
        }
    }

    /// <summary>Builds the player's park under the name of the career's ballpark.</summary>
    public async Task CreateBallpark()
    {
        var name = StadiumEngine.GetInstance().StadiumContainer.GetStadiumByTeamId(coachTeam.id)?.Name ?? "";
        var reply = await Fetch(() => PellamService.CreateBallpark(RequireSession(), name));
        if (IsClosed)
            return;

        if (reply is { success: true, IsError: false } && PellamService.GetBallparkFromCache() is { } created)
        {
            ballpark = created;
            UpdateUi();
            return;
        }

        ToastWithTranslation("mp_ballpark_network_error");
        Finish();
    }

    public void UpdateUi()
    {
        if (ballpark is not { } park)
        {
            ShowAttack("");
            return;
        }

        NameLabel.Text = park.Name;
        TiersLabel.Text = GetString("mp_ballpark_tier", park.Tiers + 1);
        LevelLabel.Text = GetString("mp_ballpark_level_formatter", park.BallparkLevel, park.Tiers + 1);
        GoldLabel.Text = park.Gold.ToString(CultureInfo.InvariantCulture);
        foreach (var cell in BuildingCellList)
            cell.SetBuilding(park, LevelOf(park, cell.BuildingId));

        ShowAttack(AttackText(park));
        CountArrival();
    }

    /// <summary>Once the scouts are back, the next game is the rival's; until then it is an event game, and the card says so.</summary>
    private void ShowPlayHint(MpBallpark park)
    {
        PlayHintLabel.Text = IsRivalReady(park) ? "" : GetString("mp_ballpark_play_event_hint", park.Name ?? "");
        PlayHintLabel.IsVisible = PlayHintLabel.Text.Length > 0;
    }

    /// <summary>
    /// While the team is on the road, the time to arrival is redrawn as it runs down, and the line turns to the arrival
    /// when it comes. Starting it while it runs changes nothing.
    /// </summary>
    private void CountArrival()
    {
        if (isCountingArrival || !IsOnTheRoad())
            return;

        isCountingArrival = true;
        RunTask(() => ContestCountdown.Run(this, () =>
        {
            isCountingArrival = IsOnTheRoad();
            if (ballpark is { } park)
                ShowAttack(AttackText(park));
            return isCountingArrival;
        }));
    }

    private bool IsOnTheRoad() =>
        ballpark is { } park && !string.IsNullOrEmpty(park.AttackTag) && TimeUtils.GetRemainingDuration(park.AttackTime) is not null;

    private void ShowAttack(string text)
    {
        NextAttackLabel.Text = text;
        NextAttackRow.IsVisible = text.Length > 0;
        if (ballpark is { } park)
            ShowPlayHint(park);
    }

    /// <summary>Whether the scouts are back from a rival park, so that the next game is against its club, at home.</summary>
    private static bool IsRivalReady(MpBallpark park) =>
        !string.IsNullOrEmpty(park.AttackTag) && TimeUtils.GetRemainingDuration(park.AttackTime) is null;

    /// <summary>
    /// Nothing while no scouts are out; the park they travel to and the time to their arrival while they are on the road;
    /// then that the rival's club comes to play at the player's own park, as every game of the series is played at home. A
    /// park cached before it carried the rival's name reads as the rival park.
    /// </summary>
    internal static string AttackText(MpBallpark park)
    {
        if (string.IsNullOrEmpty(park.AttackTag))
            return "";

        var rival = RivalName(park);
        return TimeUtils.GetRemainingDuration(park.AttackTime) is { } left
            ? GetString("mp_ballpark_attack_time_format", left, rival)
            : GetString("mp_ballpark_attack_ready", rival, park.Name ?? "");
    }

    private static int LevelOf(MpBallpark park, int buildingId) =>
        park.BuildingLevels is { } levels && buildingId >= 0 && buildingId < levels.Count ? levels[buildingId] : 0;

    private void OnUpgradeClick(int buildingId) => RunAction(() => AskUpgrade(buildingId, mayReload: true));

    /// <summary>
    /// Offers one building's upgrade. A construction that has ended on this device's clock is fetched first, and the offer
    /// is then made on the park as it now stands.
    /// </summary>
    private async Task AskUpgrade(int buildingId, bool mayReload)
    {
        if (ballpark is not { } park || park.GetMetadataByBuildingId(buildingId) is not { } metadata)
            return;

        if (LevelOf(park, buildingId) >= metadata.MaxLevel)
        {
            ToastWithTranslation("mp_ballpark_upgrade_max_level");
            return;
        }

        if (!park.IsBuilding)
        {
            ShowUpgradeSheet(park, buildingId, metadata);
            return;
        }

        if (!mayReload || park.BuildingId != buildingId || TimeUtils.GetCurrentTimestamp() <= park.BuildingEndTime)
        {
            ToastWithTranslation("mp_ballpark_upgrade_already_building");
            return;
        }

        await LoadBallparkInfo(forceShowLoading: true);
        if (!IsClosed)
            await AskUpgrade(buildingId, mayReload: false);
    }

    private void ShowUpgradeSheet(MpBallpark park, int buildingId, MpBallparkMetadata metadata)
    {
        var names = GetStringArray("mp_ballpark_buildings");
        var hints = GetStringArray("mp_ballpark_buildings_upgrades");
        var sheet = AddDialog(new MpBallparkUpgradeSheet());
        sheet.Show(
            buildingId < names.Length ? names[buildingId].format(LevelOf(park, buildingId)) : "",
            GetString("mp_ballpark_price", metadata.UpgradeCost),
            buildingId < hints.Length ? hints[buildingId] : "",
            canAfford: park.Gold >= metadata.UpgradeCost,
            onUpgrade: () => OnValidateUpgradeClick(sheet, buildingId));
    }

    private void OnValidateUpgradeClick(MpBallparkUpgradeSheet sheet, int buildingId) => RunAction(async () =>
    {
        FxManager.Instance.PlaySound(AvailableSounds.CLICK);
        sheet.Hide();
        using (ShowLoading(GetString("mp_ballpark_upgrade_loading")))
            await Replace(() => VantrelApiHelper.BuildBuilding(RequireSession(), buildingId));
    });

    private void OnShowOpponentsClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        List<MpBallpark>? opponents;
        using (ShowLoading(GetString("mp_ballpark_opponents_loading")))
            opponents = await Fetch(() => VantrelApiHelper.GetOpponents(RequireSession()));

        if (IsClosed)
            return;

        if (opponents is null)
        {
            ToastWithTranslation("mp_ballpark_network_error");
            return;
        }

        var popup = AddDialog(new MpBallparkOpponentsPopup());
        popup.Show(opponents, opponent => OnOpponentSelected(popup, opponent));
    });

    private void OnOpponentSelected(MpBallparkOpponentsPopup popup, MpBallpark opponent) => RunAction(async () =>
    {
        popup.Hide();
        bool isSent;
        using (ShowLoading(GetString("mp_ballpark_start_attack")))
            isSent = await Replace(() => VantrelApiHelper.StartAttack(RequireSession(), opponent.GamerTag ?? ""));

        if (isSent && !IsClosed)
            ToastWithTranslation("mp_ballpark_attack_success");
    });

    /// <summary>
    /// Sends a request that answers with the park, and makes a successful answer the park shown and cached. Anything else
    /// leaves the park as it was: a refusal is told in the server's words, and only a request without an answer says that
    /// the series could not be reached.
    /// </summary>
    private async Task<bool> Replace(Func<Task<MpBallpark?>> request)
    {
        MpBallpark? reply = null;
        var failure = GetString("mp_ballpark_network_error");
        try
        {
            reply = await request();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogRequestFailure(error);
            failure = RequestFailureText(error, "mp_ballpark_network_error");
        }

        if (reply is not { success: true, IsError: false })
        {
            if (!IsClosed)
                Toast(reply is { message.Length: > 0 } refusal ? refusal.message : failure);

            return false;
        }

        await PellamService.SaveBallpark(reply);
        if (!IsClosed)
        {
            ballpark = reply;
            UpdateUi();
        }

        return true;
    }

    /// <summary>A failed request reads as no reply, and is logged.</summary>
    private static async Task<T?> Fetch<T>(Func<Task<T?>> request) where T : class
    {
        try
        {
            return await request();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogRequestFailure(error);
            return null;
        }
    }

    private void OnPlayGameClick(object? sender, RoutedEventArgs e) => RunAction(() => Games.Play(new ContestGame<MpLiveEventGameScore>
    {
        Request = PlayAndFetchPark,
        BeforeTravel = _ => LastGameRow.IsVisible = false,
        TravelTitle = _ => GetString("mp_ballparks_title"),
        Outcome = result => Outcome(result.Game),
        ResultAfterScore = ShowLastGame,
        PlayEvent = AnalyticsConstants.EVENT_MP_BALLPARK_GAME,
        WinEvent = AnalyticsConstants.EVENT_MP_BALLPARK_GAME_WIN,
    }));

    /// <summary>Plays the game, then fetches the park that it may have paid, before the trip is shown. The game stands whether
    /// or not the park can be fetched.</summary>
    private async Task<MpLiveEventGameScore?> PlayAndFetchPark(string session)
    {
        rivalName = ballpark is { } held ? RivalName(held) : GetString("mp_ballpark_attack_rival");
        var game = await VantrelApiHelper.PlayLiveEventGame(session);
        if (game is null || !ContestGameSequence.IsPlayedGame(game))
            return game;

        if (await Fetch(() => VantrelApiHelper.GetBallpark(session)) is { success: true, IsError: false } park)
        {
            await PellamService.SaveBallpark(park);
            if (!IsClosed)
                ballpark = park;
        }

        return game;
    }

    /// <summary>
    /// A rival's visit is the game that ends the scouts' trip, and the server tells the gold it paid, which is never none; any
    /// other game is an event game, which spends event energy and pays no gold.
    /// </summary>
    private static bool IsRivalGame(MpLiveEventGameScore game) => game.BallparkGold > 0;

    private static IEnumerable<OutcomeLine> Outcome(MpLiveEventGameScore game)
    {
        yield return OutcomeLine.Change(OutcomeKind.Points, "mp_outcome_event_points", game.EarnedPoints);
        if (IsRivalGame(game))
        {
            yield return OutcomeLine.Change(OutcomeKind.Gold, "mp_outcome_gold", game.BallparkGold);
            yield break;
        }

        yield return OutcomeLine.Of(OutcomeKind.Gold, GetString("mp_outcome_no_gold"));
        yield return OutcomeLine.EnergyLeft(game.LiveEventEnergy);
    }

    /// <summary>The last game's card: the gold of a rival's visit, or the event points of an event game.</summary>
    private void ShowLastGame(MpLiveEventGameScore game)
    {
        var points = OutcomeLine.Signed(game.EarnedPoints);
        LastGameLabel.Text = IsRivalGame(game)
            ? GetString("mp_ballpark_last_rival", rivalName, OutcomeLine.Signed(game.BallparkGold), points)
            : GetString("mp_ballpark_last_event", points);
        LastGameRow.IsVisible = true;
    }

    private static string RivalName(MpBallpark park) =>
        string.IsNullOrEmpty(park.AttackName) ? GetString("mp_ballpark_attack_rival") : park.AttackName;
}
