/*
 * Answers the taps on the hub: it plays ranked and friendly games, uploads the lineup, registers
 * for the tournament, opens the other contests and tells the player how an ended contest went. The
 * handlers read currentMpProfile, currentTournament, currentRoadTrip, currentTower and
 * currentMpFranchise, which may be null until a load has answered, so a null needs its own way
 * out. Ranked and friendly games share one ContestGameSequence, which is handed UpdateUi. A failed
 * upload or registration is logged and shown as a toast, and the player stays on the hub.
 */
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Online.Contests;
using Orbellic.UI.Online.Practice;
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Challenges;

namespace Orbellic.UI.Online;

// The games that the server plays, the lineup upload and the tournament registration. Each runs as one action, so the
// hub takes no input from the tap until the score screen opens or the action has failed.
public partial class MpDashboardScreen
{
    private const int ACHIEVEMENT_MP_TOURNAMENT = 36;
    private const int ACHIEVEMENT_MP_GAME = 37;
    /// <summary>
    /// Compared with the player's experience points by "at most", so a player with 1 point is still
    /// locked out and one with 2 may register.
    /// </summary>
    internal const int MinTournamentLevel = 1;

    private ContestGameSequence? games;

    /// <summary>Plays a friendly game against another player's club, which a link to the game opens.</summary>
    public void StartFriendlyGame(string gamerTag) => RunAction(() => Games.Play(FriendlyGame.Against(gamerTag)));

    /// <summary>
    /// Created on first use and then kept, so that ranked and friendly games run through the same
    /// sequence.
    /// </summary>
    private ContestGameSequence Games => games ??= new ContestGameSequence(this, UpdateUi);

    private void OnPlayRankedGameClick(object? sender, RoutedEventArgs e) => RunAction(() => Games.Play(new ContestGame<MpGameScore>
    {
        Gate = () =>
        {
            // A profile that is not loaded fails this pattern just as an energy of 0 does, and
            // gets the same toast.
            if (currentMpProfile is { energy: > 0 })
                return true;

            ToastWithTranslation("mp_energy_error");
            return false;
        },
        Request = VantrelApiHelper.PlayRankedGame,
        BeforeTravel = _ => UnlockAchievement(ACHIEVEMENT_MP_GAME),
        TravelTitle = _ => GetString("mp_play_ranked_game"),
        Outcome = RankedOutcome,
        PlayEvent = AnalyticsConstants.EVENT_MP_PLAY_GAME_RANKED,
        WinEvent = AnalyticsConstants.EVENT_MP_PLAY_GAME_RANKED_WIN,
        Challenge = ChallengeType.PLAY_MP_GAMES,
    }));

    /// <summary>The ranked points that the game won or cost, and the ranked energy left.</summary>
    private static IEnumerable<OutcomeLine> RankedOutcome(ContestResult<MpGameScore> result)
    {
        // A null change gives no points line and a missing After gives no energy line, so the
        // outcome holds from zero to two lines.
        if (result.Change(user => user.pts) is { } points)
            yield return OutcomeLine.Change(OutcomeKind.Points, "mp_outcome_ranked_points", points);

        if (result.After is { } after)
            yield return OutcomeLine.EnergyLeft(after.energy);
    }

    private void OnSaveTeamClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        try
        {
            // The using block ends before the success toast, and an exception also leaves it
            // before the catch runs, so neither toast appears while the loading notice is up.
            using (ShowLoading(GetString("mp_save_lineup_loading")))
            {
                var reply = await UploadLineup();
                // A null reply, an error and a reply without success all fail this one pattern.
                // The server's message travels in the exception to the log, while the player reads
                // the general error text.
                if (reply is not { IsError: false, success: true })
                    throw new HttpRequestException(reply?.message ?? "Null result");
            }

            ToastWithTranslation("mp_save_lineup_success");
            SendAnalyticsEvent(AnalyticsConstants.EVENT_MP_SAVE_LINEUP);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogRequestFailure(error);
            ToastWithTranslation("mp_save_lineup_error");
        }
    });

    /// <summary>
    /// Sends the club as JSON together with the player's experience. The reply is returned as it
    /// came, so judging a refusal is left to the caller, and exceptions pass through to it too.
    /// </summary>
    private async Task<MpApiResponse?> UploadLineup()
    {
        var teamJson = await InBackground(() => JsonConverter.ToJson(coachTeam));
        return await VantrelApiHelper.SaveTeam(RequireSession(), teamJson, AchievementsEngine.GetInstance().GetPlayerXp());
    }

    private void OnTournamentClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        if (currentTournament is not { isEnabled: true } || currentMpProfile is not { } profile)
            return;

        // Tested before the lock, so that a player who is already registered gets in whatever his
        // experience; only a newcomer has to meet the limit.
        if (profile.isRegisteredForTournament)
        {
            NavigateToScreen("MP/MpTournament");
            return;
        }

        if (IsTournamentLocked())
        {
            ToastWithTranslation("mp_min_level_required_saga");
            return;
        }

        await RegisterForTournament(profile);
    });

    /// <summary>Whether the player may not enter the running tournament yet: he has not registered and lacks the experience.</summary>
    private bool IsTournamentLocked() =>
        currentTournament is { isEnabled: true }
        && currentMpProfile is { isRegisteredForTournament: false }
        && AchievementsEngine.GetInstance().GetPlayerXp() <= MinTournamentLevel;

    /// <summary>A refusal changes nothing; once the server has said yes, the registration stands whatever follows.</summary>
    private async Task RegisterForTournament(PellamUser profile)
    {
        try
        {
            using (ShowLoading(GetString("tournament_join_loading")))
            {
                var tournament = await VantrelApiHelper.JoinTournament(RequireSession());
                if (tournament is not { IsError: false, success: true })
                    throw new HttpRequestException(tournament?.message ?? "Null result");

                // The tournament and the registration are stored before the lineup goes up. If the
                // upload throws, the account still says registered, and a later tap finds it so
                // and does not join again.
                currentTournament = tournament;
                PellamService.Instance.SaveTournamentInfo(tournament);
                profile.isRegisteredForTournament = true;
                PellamService.Instance.SaveUserAccount(profile);
                await UploadLineup();
            }
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogRequestFailure(error);
            ToastWithTranslation("tournament_join_error");
            return;
        }

        // Refreshes the account from the server without being awaited, so that the way into the
        // tournament does not wait for the reply.
        RunTask(LoadUserProfile);
        UnlockAchievement(ACHIEVEMENT_MP_TOURNAMENT);
        ToastWithTranslation("tournament_join_success");
        NavigateToScreen("MP/MpTournament");
    }

    private void OnTowerClick(object? sender, RoutedEventArgs e)
    {
        if (currentTower is { IsEnabled: true })
            NavigateToScreen("MP/MpTower");
        else
            ToastWithTranslation("tower_closed");
    }

    private void OnSagaClick(object? sender, RoutedEventArgs e)
    {
        // The "is var" pattern matches null as well and only names the value. Nothing but a text
        // that parses as false shuts the sagas: "false" brings the toast, while "true", null or
        // "maybe" opens the list.
        if (AnalyticsSender.GetRemoteConfigText(AnalyticsSender.GA_CONFIG_MP_SAGA) is var text
            && bool.TryParse(text, out var isOn) && !isOn)
            ToastWithTranslation("mp_coming_soon");
        else
            NavigateToScreen("MP/MpSagasList");
    }

    private void OnRoadTripClick(object? sender, RoutedEventArgs e)
    {
        // The trip and its switch come before the franchise, so that a player is not told to join
        // a franchise for a road that is closed anyway.
        if (currentRoadTrip is null || !RemoteSwitch(AnalyticsSender.GA_CONFIG_ROAD))
            ToastWithTranslation("mp_coming_soon");
        else if (currentMpFranchise is null)
            ToastWithTranslation("mp_franchise_required");
        else
            NavigateToScreen("MP/Road/MpRoadTrip");
    }

    private void OnLiveEventsClick(object? sender, RoutedEventArgs e) => NavigateToScreen("MP/MpLiveEventScreen");

    private void OnUltimateTeamClick(object? sender, RoutedEventArgs e) => NavigateToScreen("MP/MpUltimateTeam");

    private void OnFriendlyGameClick(object? sender, RoutedEventArgs e) => NavigateToScreen("Mp/MpPractice");

    private void OnFranchiseCardClick(object? sender, RoutedEventArgs e) => NavigateToScreen("MP/MpJoinFranchise");

    private void OnMyFranchiseClick(object? sender, RoutedEventArgs e)
    {
        if (currentMpFranchise is { } franchise)
            NavigateToScreen("MP/MpFranchise", new MpFranchiseArgs(franchise.Id));
    }

    private void OnBallparksClick(object? sender, RoutedEventArgs e) => NavigateToScreen("MP/MpBallparksSeries");

    private void OnLeaderboardsClick(object? sender, RoutedEventArgs e) => NavigateToScreen("MP/MpLeaderboards");

    private void OnHelpClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        SendEvent(AnalyticsConstants.EVENT_MP_HELP);
        await OsTaskHelper.OpenLink(MP_HELP_URL);
    });

    private void OnTagClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        ToastWithTranslation("mp_gamer_tag_hint");
        await OsTaskHelper.CopyToClipboard(PlayfabService.Instance.GetGamerTag());
    });

    private void OnEnergyClick(object? sender, RoutedEventArgs e)
    {
        // The popup gets a callback that reloads the account, redraws the hub and returns the new
        // profile, so that both work from the same figures. A failed reload is not caught here and
        // passes to whoever invoked the callback.
        if (currentMpProfile is { } profile)
            AddDialog(new MpEnergyPopup()).Show(profile, async () =>
            {
                await LoadUserInfo();
                UpdateUi();
                return currentMpProfile;
            });
    }

    /// <summary>A hover reads the same lines as the popup, worked out as the tip opens so that the times are current.</summary>
    private void OnEnergyTipOpening(object? sender, CancelRoutedEventArgs e) => ToolTip.SetTip(EnergyButton, currentMpProfile is { } profile
        ? EnergyOutlook.AsText(EnergyOutlook.Of(profile, TimeUtils.GetCurrentTimestamp()))
        : GetString("mp_energy_hint"));

    private void OnMpProfileClick(object? sender, RoutedEventArgs e)
    {
        if (currentMpProfile is not { } profile)
            return;

        FxManager.Instance.PlaySound(AvailableSounds.MENU_CLICK);
        AddDialog(new MpProfilePopup()).Show(profile, isVisitor: false);
    }


    /// <summary>
    /// Shows at most one notice per call. With both pending, the tournament's comes first and the
    /// tower's is left for a later arrival. A negative last position means there is no result to
    /// tell: -1 is passed over, while 0 or more is announced.
    /// </summary>
    private async Task ShowEndOfContestNotice(PellamUser arrival)
    {
        if (!EndNoticesOn())
            return;

        if (!arrival.TournamentHasNotified && arrival.tournamentLastPosition >= 0)
            await ShowTournamentEndNotification(arrival);
        else if (!arrival.TowerHasNotified && arrival.towerLastPosition >= 0)
            await ShowTowerEndNotification(arrival);
    }

    private Task ShowTournamentEndNotification(PellamUser arrival)
    {
        // Marked before the popup opens, so that another look at this same object does not repeat
        // the notice. The saved account is marked separately, by the callback, and only after the
        // server has accepted the acknowledgement.
        arrival.TournamentHasNotified = true;
        return ShowEventEndPopup(GetString("tournament_title"),
            GetString("tournament_notification_text", Strings.getOrdinalFor(arrival.tournamentLastPosition)), "tournament",
            account => account.TournamentHasNotified = true);
    }

    private Task ShowTowerEndNotification(PellamUser arrival)
    {
        // Follows the same two steps as the tournament's notice: this object at once, the saved
        // account after the server's reply.
        arrival.TowerHasNotified = true;
        return ShowEventEndPopup(GetString("tower_title"),
            GetString("tower_notification_text", Strings.getOrdinalFor(arrival.towerLastPosition)), "tower",
            account => account.TowerHasNotified = true);
    }

    /// <summary>Shows a notice and acknowledges it; once the server has it, the saved account says so too.</summary>
    private async Task ShowEventEndPopup(string title, string message, string notificationId, Action<PellamUser> markNotified)
    {
        var popup = AddDialog(new ConfirmPopup { Title = title, Message = message, ConfirmText = GetString("dialog_close") });
        popup.CancelButton.IsVisible = false;
        // Started but not yet awaited, so that the acknowledgement is sent while the player reads.
        // The task is awaited at the end, which keeps this method running until the popup has
        // closed.
        var showing = popup.Show();
        try
        {
            // The saved account is fetched only after the reply, so the mark goes on the account
            // stored by then, not on the one held at arrival. With an error reply or no saved
            // account, nothing is written.
            if (await VantrelApiHelper.OnUserNotified(RequireSession(), notificationId) is { IsError: false }
                && PellamService.Instance.GetUserAccount() is { } saved)
            {
                markNotified(saved);
                PellamService.Instance.SaveUserAccount(saved);

                // The load sent at arrival may answer with the account from before, so ask again now that the server knows.
                RunTask(LoadUserProfile);
            }
        }
        catch (Exception error)
        {
            // Cancellation is caught here too, so that the wait for the popup below is reached
            // however the request ends.
            LogRequestFailure(error);
        }

        await showing;
    }

    /// <summary>
    /// Only a text that parses as false turns the notices off. A missing or unreadable value counts
    /// as on, as it does in RemoteSwitch, but is also written to the log.
    /// </summary>
    private static bool EndNoticesOn()
    {
        var text = AnalyticsSender.GetRemoteConfigText(AnalyticsSender.GA_CONFIG_MP_END_NOTIFICATION);
        if (bool.TryParse(text, out var isOn))
            return isOn;

        Logger.log("The end-of-contest switch is no boolean: " + text);
        return true;
    }
}
