using System.Globalization;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Online.Contests;

namespace Orbellic.UI.Online.Tower;

/// <summary>
/// The week's tower: the club of the next floor, the player's floor, energy and tower money, and the games that climb it.
/// Every tenth floor asks for a bonus, paid in tower money, before the next game.
/// </summary>
[Screen("MP/MpTower")]
public partial class MpTowerScreen : AbstractMpScreen
{
    public const string MP_TOWER_LEADERBOARD = "towerPoints";

    /// <summary>The title-data key of an option's price, followed by the option's index.</summary>
    public const string BonusPriceKey = "mp_tower_bonus_price_";

    private ContestGameSequence? games;

    private readonly ContestEndCountdown countdown;

    public MpTowerScreen()
    {
        InitializeComponent();
        countdown = new ContestEndCountdown(this, EndLabel, "tower_end_label_formatter", () => tower?.EndTowerModeTs);
    }

    public MpTower? tower { get; private set; }

    private ContestGameSequence Games => games ??= new ContestGameSequence(this, UpdateUi);

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MP_TOWER;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        tower = PellamService.Instance.GetTowerInfo() is { CurrentLevel: not null } cached ? cached : null;
        RunTask(LoadTowerInfoOnEntry);
        UpdateUi();
    }

    /// <summary>The price of an option in tower money; null when the title data sets none, or none that reads as a number.</summary>
    public static int? PriceOf(int option) =>
        int.TryParse(PlayfabService.Instance.GetTitleDataValue(BonusPriceKey + option.ToString(CultureInfo.InvariantCulture)),
            NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var price)
            ? price
            : null;

    /// <summary>The help line: out of energy, one floor before a bonus, or the rule of the climb.</summary>
    public static string HelpKey(int towerLevel, int towerEnergy)
    {
        if (towerEnergy == 0)
            return "tower_help_shop_hint";

        // Floors are shown from 1; a floor whose number holds a nine leads to a bonus choice.
        return (towerLevel + 1).ToString(CultureInfo.InvariantCulture).Contains('9') ? "tower_help_next_step" : "tower_help";
    }

    /// <summary>Without a tower to show, the screen waits under the loading overlay until the server answers.</summary>
    private async Task LoadTowerInfoOnEntry()
    {
        if (tower is not null)
        {
            await LoadTowerInfo();
            return;
        }

        using (ShowLoading(GetString("tower_loading")))
            await LoadTowerInfo();
    }

    /// <summary>Replaces the tower shown with the server's. A failure leaves the one held on screen.</summary>
    public async Task LoadTowerInfo()
    {
        try
        {
            // The tower reply carries no refusal fields: a refusal reads as a tower without a floor.
            var reply = await VantrelApiHelper.GetTowerData(RequireSession());
            if (reply is not { CurrentLevel: not null })
                throw new HttpRequestException("Null result");

            PellamService.Instance.SaveTower(reply);
            if (IsClosed)
                return;

            tower = reply;
            UpdateUi();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogRequestFailure(error);
            if (!IsClosed)
                ToastWithTranslation("tournament_load_error");
        }
    }

    public void UpdateUi()
    {
        if (IsClosed)
            return;

        var profile = currentMpProfile;
        FloorCard.IsVisible = tower is not null;
        NoTowerState.IsVisible = tower is null;
        if (tower is { CurrentLevel: { } floor })
        {
            var color = ColorUtils.ParseColor(floor.TeamColor);
            var fill = Palette.FillOf(color).Color;
            NextLevelCityBackground.City = floor.TeamCity;
            NextLevelCityBackground.Tint = fill;
            NextLevelCityColorGradient.Tint = color;
            FirstDecoration.Foreground = Palette.TextOf(color);
            SecondDecoration.Foreground = Palette.TextOf(color);

            NextLevelTeamLogo.Source = MpCrests.Of(floor.TeamLogo, floor.TeamColor);
            NextLevelTeamName.Text = floor.GetTeamName();
            countdown.Start();
        }
        else
        {
            EndLabel.Text = "";
        }

        MoneyLabel.Text = (profile?.towerMoney ?? 0).ToString(CultureInfo.InvariantCulture);
        EnergyLabel.Text = GetString("tower_energy_label", profile?.towerEnergy ?? 0);
        TowerLevelLabel.Text = Strings.getOrdinalFor((profile?.towerLevel ?? 0) + 1);
        HelpMessage.Text = GetString(HelpKey(profile?.towerLevel ?? 0, profile?.towerEnergy ?? 0));
        MpTowerPickBonusDialog.ShowPrices(PriceOf, profile?.towerMoney ?? 0);
    }


    private void OnPlayClick(object? sender, RoutedEventArgs e) => RunAction(() => Games.Play(new ContestGame<MpGameScore>
    {
        Gate = CanPlay,
        Request = VantrelApiHelper.PlayTowerGame,
        TravelTitle = _ => GetString("tower_title"),
        Outcome = TowerOutcome,
        WinSound = WinSoundMoment.Never,
        PlayEvent = AnalyticsConstants.EVENT_TOWER_GAME,
        WinEvent = AnalyticsConstants.EVENT_TOWER_GAME_WIN,
        RefreshInTravel = async () =>
        {
            await LoadTowerInfo();
            await LoadUserInfo();
        },
    }));

    /// <summary>The floor the climb stands on after the game, the tower money it won and the tower energy left.</summary>
    private static IEnumerable<OutcomeLine> TowerOutcome(ContestResult<MpGameScore> result)
    {
        if (result.After is not { } after)
            yield break;

        var floor = Strings.getOrdinalFor(after.towerLevel + 1);
        yield return result.Change(user => user.towerLevel) > 0
            ? OutcomeLine.Of(OutcomeKind.Floor, GetString("mp_outcome_tower_up", floor))
            : OutcomeLine.Of(OutcomeKind.Floor, GetString("mp_outcome_tower_stay", floor));
        if (result.Change(user => user.towerMoney) is { } money and not 0)
            yield return OutcomeLine.Change(OutcomeKind.Money, "mp_outcome_tower_money", money);

        yield return OutcomeLine.EnergyLeft(after.towerEnergy);
    }

    /// <summary>A pending bonus comes first, whatever the energy; then a game needs tower energy.</summary>
    private bool CanPlay()
    {
        if (currentMpProfile is not { } profile)
            return false;

        if (profile.hasTowerChoiceToMake)
        {
            MpTowerPickBonusDialog.Show();
            return false;
        }

        if (profile.towerEnergy > 0)
            return true;

        ToastWithTranslation("mp_energy_error");
        return false;
    }

    private void OnDecisionClick(int option) => RunAction(async () =>
    {
        if (currentMpProfile is not { } profile)
            return;

        if (PriceOf(option) is { } price && profile.towerMoney < price)
        {
            ToastWithTranslation("tower_trip_decisions_error_price");
            return;
        }

        MpTowerBonusResponse reply;
        try
        {
            using (ShowLoading(GetString("tower_trip_decisions_loading")))
                reply = await VantrelApiHelper.PickTowerBonus(RequireSession(), option) ?? throw new HttpRequestException("Null result");
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogRequestFailure(error);
            ToastWithTranslation("mp_play_game_error");
            return;
        }

        if (reply.Error || reply.IsError)
        {
            ToastWithTranslation("tower_trip_decisions_error_price");
            return;
        }

        ApplyDecision(profile, reply);
        SendAnalyticsEvent(AnalyticsConstants.EVENT_TOWER_TRIP_DECISION);
        await ReloadProfile();
    });

    /// <summary>The pick is paid: what the reply says the player now has, and play unblocked until the server says otherwise.</summary>
    private void ApplyDecision(PellamUser profile, MpTowerBonusResponse reply)
    {
        if (reply.TowerMoney >= 0)
            profile.towerMoney = reply.TowerMoney;

        if (reply.TowerEnergy >= 0)
            profile.towerEnergy = reply.TowerEnergy;

        profile.hasTowerChoiceToMake = false;
        PellamService.Instance.SaveUserAccount(profile);
        if (IsClosed)
            return;

        MpTowerPickBonusDialog.Hide();
        UpdateUi();
        DisplayBonusLayout(reply);
    }

    /// <summary>The energy bonus is named first when a multiplier came with it.</summary>
    private void DisplayBonusLayout(MpTowerBonusResponse reply)
    {
        if (reply.EnergyBonus > 0)
            BonusText.Text = GetString("tower_trip_bonus_energy", reply.EnergyBonus);
        else if (reply.Multiplier > 0)
            BonusText.Text = GetString("tower_trip_bonus_multiplier", reply.Multiplier);
        else
        {
            ToastWithTranslation("tower_trip_bonus_none");
            return;
        }

        BonusLayout.IsVisible = true;
        AnimationUtils.FadeIn(BonusLayout);
    }

    /// <summary>A failed reload is only logged: the pick has been paid and shown.</summary>
    private async Task ReloadProfile()
    {
        try
        {
            await LoadUserInfo();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogRequestFailure(error);
        }

        UpdateUi();
    }

    private void HideBonusLayout(object? sender, RoutedEventArgs e) => BonusLayout.IsVisible = false;

    private void OnLeaderboardClick(object? sender, RoutedEventArgs e) => ContestRankLine.Open(this, MP_TOWER_LEADERBOARD);
}
