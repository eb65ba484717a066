/*
 * Fills the multiplayer hub and keeps its cards in step with the account, the franchise and the
 * contests. OnNavigateTo draws from saved state first, then starts a separate load for each
 * contest; a loader stores its answer in the matching property, and most then redraw just their
 * own card. UpdateUi redraws everything, but only once a profile is there. The loaders catch their
 * own failures, so one that fails leaves the other cards working. After an await, the UI is
 * touched only if IsClosed is false.
 */
using System.Globalization;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.UI.Online.Contests;

namespace Orbellic.UI.Online;

/// <summary>
/// The multiplayer hub: the player's standing, the ranked and friendly games, and the way into every contest. It shows the
/// last known state at once and refreshes each part as the server answers.
/// </summary>
[Screen("MP/MpDashboard")]
public partial class MpDashboardScreen : AbstractMpScreen
{
    /// <summary>
    /// The league index from which the achievement ACHIEVEMENT_MP_PLATINUM is unlocked;
    /// ACHIEVEMENT_MP_KING goes by the profile's isKing instead.
    /// </summary>
    private const int KingLeagueIndex = 4;
    private const int ACHIEVEMENT_MP_PLATINUM = 34;
    private const int ACHIEVEMENT_MP_KING = 33;
    private const int ACHIEVEMENT_MP_FRANCHISE = 35;

    /// <summary>
    /// The franchise whose colour the card wears. It is kept between updates, so that the card does
    /// not change colour at each redraw, and cleared once the player has a franchise.
    /// </summary>
    private MpFranchise? franchiseCardDraw;

    /// <summary>The multiplayer help page; empty in a build that has none, and then the help button is hidden.</summary>
    private static string MP_HELP_URL => AppSettings.Current.MpHelpUrl;

    public MpDashboardScreen()
    {
        InitializeComponent();
        EnergyButton.AddHandler(ToolTip.ToolTipOpeningEvent, OnEnergyTipOpening);
    }

    public MpTournament? currentTournament { get; private set; }

    public MpRoadTrip? currentRoadTrip { get; private set; }

    public MpTower? currentTower { get; private set; }

    public MpUltimateTeam? ultimateTeam { get; private set; }

    public LiveEvent? liveEvent { get; private set; }

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MP_DASHBOARD;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        HelpButton.IsVisible = MP_HELP_URL.Length > 0;
        // Held before the loads start, because the end-of-contest notice is judged by the account
        // as it was on arrival and not by a reply that replaces it.
        var arrivalProfile = currentMpProfile;
        if (!fromBack)
        {
            TeamLogo.Source = TeamUiUtils.GetTeamLogo(coachTeam.logo, coachTeam.FillColor());
            liveEvent = ReadLiveEvent();
        }

        currentTournament = PellamService.Instance.GetTournamentInfo();
        currentRoadTrip = PellamService.Instance.GetRoadTripInfo();
        UpdateUi();

        // A purchase that an earlier visit left waiting is given first, so that the balance shown is after it.
        RunTask(async () =>
        {
            // Skipped on the way back, since waiting purchases are settled only on a fresh
            // arrival. LoadUserProfile catches its own exceptions, so ShowCutGame gets its turn
            // even when the account could not be loaded.
            if (!fromBack)
                await PaidPurchases.SettleWaiting();

            await LoadUserProfile();
            ShowCutGame();
        });
        RunTask(LoadTournamentInfo);
        RunTask(LoadRoadTripInfo);
        RunTask(LoadTowerInfo);
        // On the way back the cached team is good enough; a fresh arrival rules the cache out.
        RunTask(() => LoadUltimateTeamInfo(allowFromCache: fromBack));

        // The reward lookup and the contest notice belong to a fresh arrival, so returning from
        // another screen does not raise them again.
        if (fromBack)
            return;

        LoadItemsFromPlayfab();
        if (arrivalProfile is not null)
            RunTask(() => ShowEndOfContestNotice(arrivalProfile));
    }

    public void UpdateUi()
    {
        // Without a profile, nothing is redrawn, the contest cards included; LoadUserProfile calls
        // again once it has one.
        if (currentMpProfile is not { } profile)
            return;

        UpdateHeaderUi(profile);
        UpdateActionsUi();
        UpdateTournamentUi();
        UpdateRoadTripUi();
        UpdateLiveEventUi();
        UpdateUltimateTeamUi();
        RankedEnergyLabel.Text = GetString("mp_energy_label", profile.energy);
    }

    /// <summary>A game that the server counted but the player never saw, cut short on its way to the score, is shown once.</summary>
    private void ShowCutGame()
    {
        // IsTop is tested first, so that the kept result is not taken while another screen covers
        // the hub and the score could not be opened over it.
        if (IsTop && KeptResult.Take() is { } cut)
            NavigateToScreen("GameScoreScreen", cut);
    }

    private static LiveEvent? ReadLiveEvent()
    {
        try
        {
            return PellamService.GetCurrentLiveEvent();
        }
        catch (Exception error)
        {
            // A malformed event counts as none.
            Logger.log("The live event could not be read: " + error.Message);
            return null;
        }
    }

    private void UpdateHeaderUi(PellamUser profile)
    {
        var leagues = GetStringArray("mp_league_levels");
        // An index outside the names takes the nearest one: with five names, 7 reads as index 4
        // and -1 as index 0. The array needs at least one name, and the name at least one letter,
        // for the badge below.
        var league = leagues[Math.Clamp(profile.leagueIndex, 0, leagues.Length - 1)];
        var leagueColor = GetLeagueColor(profile.leagueIndex);
        CurrentLeagueLetter.Text = league[..1];
        // The badge carries the league's letter; the name beside it stays whole, so that it reads as a word.
        CurrentLeagueLabel.Text = GetString("mp_league_level_format", league, profile.divisionIndex);
        CurrentLeagueLetterImage.Background = Paint.Solid(leagueColor);
        RankedLeagueLogo.Foreground = Paint.Solid(leagueColor);
        CoachName.Text = coachTeam.coachName;
        CurrentLeaguePoints.Text = GetString("mp_rank_formatter", profile.pts);
        BaseballTag.Text = PlayfabService.Instance.GetGamerTag();
        FranchiseLabel.Text = currentMpFranchise?.Name ?? GetString("mp_league_no_franchise");
        MyFranchiseButton.IsVisible = currentMpFranchise is not null;
        FranchiseLabel.Foreground = currentMpFranchise is { } franchise
            ? Palette.TextOf(ColorUtils.ParseColor(franchise.Color))
            : Paint.Solid(ColorUtils.Instance.TextColor);
        MpRankLogo.Source = MpRankLogos.Get(profile.PlayerLevel);
        ToolTip.SetTip(MpRankLogo, GetString("mp_rank_hint", profile.PlayerLevel));
        // Wins come first: 12 wins and 5 losses read "12-5".
        RecordTile.Value = string.Format(CultureInfo.InvariantCulture, "{0}-{1}", profile.Wins, profile.Loses);
        PointsTile.Value = profile.pts.ToString(CultureInfo.InvariantCulture);
        GamesTile.Value = profile.MpTotalGamesPlayed.ToString(CultureInfo.InvariantCulture);
    }

    private void UpdateActionsUi()
    {
        if (currentMpFranchise is not null)
        {
            FranchiseCard.IsVisible = false;
            franchiseCardDraw = null;
            return;
        }

        // One draw serves until the player joins a franchise. A draw that gave null hid the card
        // and left the field empty, so the next update draws again.
        if (franchiseCardDraw is not null)
            return;

        franchiseCardDraw = MpFranchises.ListFranchises.Sample();
        FranchiseCard.IsVisible = franchiseCardDraw is not null;
        if (franchiseCardDraw is { } drawn)
            FranchiseCard.SetColor(ColorUtils.ParseColor(drawn.Color));
    }

    private void UpdateTournamentUi()
    {
        TournamentCard.IsVisible = currentMpFranchise is not null;
        if (!TournamentCard.IsVisible)
            return;

        // Set before the description is chosen, because the description reads it back: a locked
        // card states the requirement, an open one names the modifier.
        TournamentCard.IsLocked = IsTournamentLocked();
        if (currentTournament is { isEnabled: true } tournament)
        {
            TournamentCard.Label = string.IsNullOrWhiteSpace(tournament.title) ? GetString("tournament_title") : tournament.title;
            TournamentCard.Description = TournamentCard.IsLocked
                ? GetString("mp_min_level_required_saga")
                : Markup.ToPlainText(ModifierName(tournament));
        }
        else
        {
            TournamentCard.Label = GetString("tournament_title_none");
            TournamentCard.Description = GetString("tournament_title_none_hint");
        }
    }

    /// <summary>Only the first modifier is named; one that the game does not know leaves the name out.</summary>
    private string ModifierName(MpTournament tournament)
    {
        if (string.IsNullOrWhiteSpace(tournament.modifiers))
            return GetString("mp_tournament_modifiers_none");

        var names = GetStringArray("mp_saga_modifiers");
        var first = tournament.modifiers.Split(',')[0].Trim();
        // With "3, 7" only the 3 is used and gives names[3]. A negative number, one past the end
        // of the list or a text that is no whole number gives an empty description.
        return int.TryParse(first, CultureInfo.InvariantCulture, out var index) && index >= 0 && index < names.Length
            ? names[index]
            : "";
    }

    private void UpdateRoadTripUi()
    {
        // Visibility follows the trip and the lock follows the franchise, so a player without a
        // franchise still sees that a road trip is on. OnRoadTripClick makes its own checks at the
        // tap.
        RoadCard.IsVisible = currentRoadTrip is { IsEnabled: true };
        // The road is travelled for a franchise: without one, the card is shut and says so.
        RoadCard.IsLocked = currentMpFranchise is null;
        if (currentRoadTrip is { IsEnabled: true } roadTrip)
        {
            RoadCard.Description = RoadCard.IsLocked
                ? GetString("mp_franchise_required")
                : GetString("mp_road_title_subtitle", roadTrip.City ?? "");
        }
    }

    private void UpdateLiveEventUi()
    {
        // With the switch off the method leaves before touching the card, which keeps the state it
        // had.
        if (!RemoteSwitch(AnalyticsSender.GA_CONFIG_LIVE_EVENTS))
            return;

        // A finished event hides the card; its texts are still filled in below, out of sight.
        LiveEventCard.IsVisible = liveEvent is { } running && !running.IsFinished();
        if (liveEvent is { } shown)
            (LiveEventCard.Label, LiveEventCard.Description) = (shown.Name, shown.Description);
    }

    private void UpdateUltimateTeamUi() => UltimateTeamCard.IsVisible = ultimateTeam is { IsEnabled: true };

    private async Task LoadUserProfile()
    {
        try
        {
            await LoadUserInfo();
        }
        catch (Exception error)
        {
            // A failed load ends here, so achievements are judged only after a load that
            // succeeded.
            LogRequestFailure(error);
            return;
        }

        if (currentMpProfile is not { } profile)
            return;

        // Closing the screen stops only the redraw. The achievements below are still granted, as
        // they depend on the account and not on what is shown.
        if (!IsClosed)
            UpdateUi();
        if (profile.leagueIndex >= KingLeagueIndex)
            UnlockAchievement(ACHIEVEMENT_MP_PLATINUM);
        if (profile.isKing)
            UnlockAchievement(ACHIEVEMENT_MP_KING);
        // A negative franchise id stands for no franchise, so 0 already counts as a member.
        if (profile.franchiseId >= 0)
            UnlockAchievement(ACHIEVEMENT_MP_FRANCHISE);
    }

    private async Task LoadTournamentInfo()
    {
        try
        {
            if (await VantrelApiHelper.GetTournamentInfo(RequireSession()) is { IsError: false } tournament)
            {
                PellamService.Instance.SaveTournamentInfo(tournament);
                currentTournament = tournament;
                if (!IsClosed)
                    UpdateTournamentUi();
                // Success leaves here. A null reply, an error reply and an exception all go on to
                // the toast below, while the tournament read from the saved copy stays in place.
                return;
            }
        }
        catch (Exception error)
        {
            LogRequestFailure(error);
        }

        if (!IsClosed)
            ToastWithTranslation("tournament_load_error");
    }

    private async Task LoadRoadTripInfo()
    {
        try
        {
            if (await VantrelApiHelper.GetRoadTripInfo(RequireSession()) is { } roadTrip)
            {
                // Only a reply that is not null replaces the saved trip. The card is redrawn
                // either way, from the old trip if nothing new came.
                PellamService.Instance.SaveRoadTripInfo(roadTrip);
                currentRoadTrip = roadTrip;
            }
        }
        catch (Exception error)
        {
            LogRequestFailure(error);
        }

        if (!IsClosed)
            UpdateRoadTripUi();
    }

    private async Task LoadTowerInfo()
    {
        try
        {
            if (await VantrelApiHelper.GetTowerData(RequireSession()) is { } tower)
            {
                PellamService.Instance.SaveTower(tower);
                // No card is redrawn for the tower; OnTowerClick reads this value at the moment of
                // the tap.
                currentTower = tower;
            }
        }
        catch (Exception error)
        {
            LogRequestFailure(error);
        }
    }

    private async Task LoadUltimateTeamInfo(bool allowFromCache)
    {
        try
        {
            if (await PellamService.Instance.GetUltimateTeam(RequireSession(), allowFromCache) is { } loaded)
            {
                // A null answer keeps the team already held, and the card stays as it was.
                ultimateTeam = loaded;
                if (!IsClosed)
                    UpdateUltimateTeamUi();
            }
        }
        catch (Exception error)
        {
            LogRequestFailure(error);
        }
    }

    /// <summary>A remote switch, "true" until the configuration says otherwise; a value that is no boolean counts as true.</summary>
    private static bool RemoteSwitch(string key) =>
        !bool.TryParse(AnalyticsSender.GetRemoteConfigText(key), out var isOn) || isOn;
}
