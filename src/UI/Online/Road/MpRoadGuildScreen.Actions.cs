/*
 * Carries out guild actions on the server and mirrors the accepted ones in the cache. Leaving,
 * kicking and sending a bomb are confirmed on a sheet first, while opening or closing the guild is
 * sent directly; all four go through Ask, and the guild data changes only once it answers true. A
 * kick, a toggle or a bomb alters the guild object that the screen shows, so saving it and calling
 * UpdateUi follow. Receiving a bomb runs the other way: UpdateUi starts ReceiveKarmaBomb when the
 * profile's flag is set, and clicks then lead the player through its popup.
 */
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;

namespace Orbellic.UI.Online.Road;

// What a member does to his guild: leave it, kick a member, open or close it, and send or receive a karma bomb. The server
// decides each; a refusal changes nothing here.
public partial class MpRoadGuildScreen
{
    private const double BombRevealSeconds = 0.25;

    /// <summary>
    /// Carries the picked member from the picker to the confirm handler; it is cleared on
    /// cancelling and before the request goes out.
    /// </summary>
    private PellamUser? selectedUserToBeKicked;

    private void OnLeaveFranchiseClick(object? sender, RoutedEventArgs e)
    {
        LeaveHint.Text = GetString(IsAdmin ? "mp_road_guild_leave_hint_admin" : "mp_road_guild_leave_hint");
        LeaveSheet.Show();
    }

    private void OnLeaveCancelClick(object? sender, RoutedEventArgs e) => LeaveSheet.Hide();

    private void OnValidateLeaveFranchiseClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        LeaveSheet.Hide();
        // Ask has already toasted the failure, so the guild stays cached and the screen stays
        // open.
        if (!await Ask(VantrelApiHelper.LeaveGuild))
            return;

        SendEvent(AnalyticsConstants.EVENT_ROAD_GUILD_LEAVE);
        // Membership is kept in two places, the cached guild and the profile's guild id, and both
        // must go or the player would still seem to belong.
        PellamService.Instance.DeletePlayerGuild();
        if (currentMpProfile is { } profile)
        {
            profile.GuildId = "";
            PellamService.Instance.SaveUserAccount(profile);
        }

        Finish();
    });

    /// <summary>The members but the admin, each named by club and gamer tag.</summary>
    internal static List<PellamUser> KickCandidates(MpGuild guild) =>
        [.. (guild.ListUsers ?? []).Where(user => user.gamerTag != guild.AdminId)];

    private void OnKickPlayerClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        if (guild is null)
            return;

        // This one list supplies the labels, the pictures and the final lookup, so the index that
        // Pick answers fits it even if the guild's members change meanwhile.
        var candidates = KickCandidates(guild);
        var choice = await Pick(
            GetString("mp_road_guild_kick"),
            candidates.Select(user => GetString("mp_road_guild_kick_candidate", user.GetTeamName(), user.gamerTag)),
            index => candidates[index].TeamCity);
        // An index outside the list, such as a negative one, counts as no choice.
        if (choice < 0 || choice >= candidates.Count)
            return;

        OnUserToKickSelected(candidates[choice]);
    });

    private void OnUserToKickSelected(PellamUser user)
    {
        selectedUserToBeKicked = user;
        KickMessage.Text = GetString("mp_road_guild_kick_hint", user.GetTeamName());
        KickSheet.Show();
    }

    private void OnKickCancelClick(object? sender, RoutedEventArgs e)
    {
        selectedUserToBeKicked = null;
        KickSheet.Hide();
    }

    private void OnValidateKickUserClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        KickSheet.Hide();
        // The request identifies a member by gamer tag, so one without a tag goes no further.
        // Holding the guild in a local keeps the update after the wait on the same object, even if
        // the property has been set again.
        if (selectedUserToBeKicked is not { gamerTag: { } tag } member || guild is not { } kept)
            return;

        selectedUserToBeKicked = null;
        var isKicked = await Ask(session => VantrelApiHelper.KickUser(session, tag));
        // The event goes out whether or not the server agreed to the kick.
        SendEvent(AnalyticsConstants.EVENT_ROAD_GUILD_KICK);
        if (!isKicked)
            return;

        // The member stays gone when the player comes back to this guild from the cache.
        kept.ListUsers?.RemoveAll(user => user.gamerTag == member.gamerTag);
        // With a member list the count is taken from it; without one it drops by one and stops at
        // zero, so 12 becomes 11 and 0 stays 0.
        kept.UsersCount = kept.ListUsers?.Count ?? Math.Max(0, kept.UsersCount - 1);
        PellamService.Instance.SavePlayerGuild(kept);
        UpdateUi();
        ToastWithTranslation("mp_road_guild_kick_success");
    });

    private void OnOpenOrCloseGuild(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        if (!IsAdmin || guild is not { } kept)
            return;

        // The wanted state is worked out once, so that the request, the cached flag and the toast
        // agree.
        var isOpen = !kept.IsOpenToCandidates;
        if (!await Ask(session => VantrelApiHelper.OpenOrCloseSubmissions(isOpen, session)))
            return;

        kept.IsOpenToCandidates = isOpen;
        PellamService.Instance.SavePlayerGuild(kept);
        ToastWithTranslation(isOpen ? "mp_road_guild_open_submissions_hint" : "mp_road_guild_close_submissions_hint");
        UpdateUi();
    });

    /// <summary>Whether the player may send a bomb now: one is left and he has the karma it costs.</summary>
    internal static bool CanSendKarmaBomb(MpGuild guild, PellamUser? profile) => KarmaBombHold(guild, profile) is null;

    /// <summary>Why the bomb cannot be sent now, as the sheet tells it beside its unavailable button; null when it can.</summary>
    internal static string? KarmaBombHold(MpGuild guild, PellamUser? profile)
    {
        // The stock is tested before the karma, so a player short of both is told that no bomb is
        // left. Karma equal to the price is enough: at a price of 50, 49 is held back and 50
        // passes. A missing profile counts as zero karma.
        if (guild.RemainingKarmaBombs <= 0)
            return GetString("mp_road_guild_bomb_none_left");

        var karma = profile?.Karma ?? 0;
        return karma < guild.KarmaBombPrice ? GetString("mp_road_guild_bomb_short", karma, guild.KarmaBombPrice) : null;
    }

    private void OnKarmaBombClick(object? sender, RoutedEventArgs e)
    {
        if (guild is not { } shown)
            return;

        KarmaBombPriceLabel.Text = GetString("mp_road_guild_bomb_hint", shown.KarmaBombPrice, shown.RemainingKarmaBombs).FromHtml();
        var hold = KarmaBombHold(shown, currentMpProfile);
        ValidateKarmaBombButton.IsEnabled = hold is null;
        KarmaBombHoldLabel.Text = hold ?? "";
        KarmaBombHoldLabel.IsVisible = hold is not null;
        KarmaBombSheet.Show();
        SendEvent(AnalyticsConstants.EVENT_ROAD_GUILD_KARMA_BOMB);
    }

    private void OnKarmaBombCancelClick(object? sender, RoutedEventArgs e) => KarmaBombSheet.Hide();

    private void OnValidateKarmaBombClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        if (guild is not { } kept)
            return;

        // A missing member list counts as empty. The bomb sheet stays open behind this toast,
        // since it is hidden only further down.
        if ((kept.ListUsers?.Count ?? 0) < 2)
        {
            ToastWithTranslation("mp_road_guild_bomb_not_enough_users");
            return;
        }

        KarmaBombSheet.Hide();
        if (!await Ask(VantrelApiHelper.UseKarmaBomb))
            return;

        // The reply's contents are not used, so both counters are moved by hand: 3 left and 1 used
        // become 2 left and 2 used. They are saved before the profile reload, which therefore
        // cannot lose them.
        kept.RemainingKarmaBombs = Math.Max(0, kept.RemainingKarmaBombs - 1);
        kept.KarmaBombsUsed++;
        PellamService.Instance.SavePlayerGuild(kept);
        KarmaBombSuccessSheet.Show();
        FxManager.Instance.PlaySound(AvailableSounds.SUCCESS);
        SendEvent(AnalyticsConstants.EVENT_ROAD_GUILD_KARMA_BOMB_SEND);
        UpdateUi();

        // The bomb is sent; a failed reload only leaves the old karma shown.
        await ReloadProfile();
        // A second redraw shows the reloaded karma; it does nothing if the screen was closed
        // during the wait.
        UpdateUi();
    });

    private void OnKarmaBombSuccessCloseClick(object? sender, RoutedEventArgs e) => KarmaBombSuccessSheet.Hide();

    private void OnSendKarmaBombShareClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        KarmaBombSuccessSheet.Hide();
        await OsTaskHelper.ShareText(GetString("mp_road_guild_bomb"), GetString("mp_road_guild_bomb_success_share", guild?.Name ?? ""));
        SendEvent(AnalyticsConstants.EVENT_ROAD_GUILD_KARMA_BOMB_SHARE);
    });

    /// <summary>Shows a bomb that reached the player, once: the flag is cleared at once and the server is told.</summary>
    private async Task ReceiveKarmaBomb(PellamUser profile)
    {
        // UpdateUi starts this method whenever the flag is set, so the flag is cleared before the
        // first wait; otherwise a redraw during the request would open the popup again.
        profile.GuildHasReceivedGift = false;
        ReceivingBombImage.IsVisible = true;
        ReceivingEnergyImage.IsVisible = false;
        ReceiveKarmaBombButton.IsVisible = true;
        ReceivingText.Text = GetString("mp_road_guild_bomb_receiving");
        KarmaBombReceivingPopup.Show();
        try
        {
            // The server is told before the profile is loaded again, so that the reload is asked
            // for only once the bomb has been acknowledged.
            await VantrelApiHelper.HasReceivedKarmaBomb(RequireSession());
            SendEvent(AnalyticsConstants.EVENT_ROAD_GUILD_KARMA_BOMB_RECEIVE);
            await LoadUserInfo();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // A failure is only logged: the popup is already on screen and its buttons do not
            // depend on the reply.
            LogRequestFailure(error);
        }
    }

    /// <summary>
    /// Turns the popup from the bomb to the energy picture. The click sends nothing, as the
    /// acknowledgement started when the popup opened; UpdateUi shows the new karma if the reload
    /// has finished by then.
    /// </summary>
    private void OnReceiveKarmaBombClick(object? sender, RoutedEventArgs e)
    {
        ReceivingBombImage.IsVisible = false;
        ReceivingEnergyImage.IsVisible = true;
        ReceiveKarmaBombButton.IsVisible = false;
        Tween.Scale(ReceivingEnergyImage, 0, 1, BombRevealSeconds, AnimationUtils.GetPopEase());
        ReceivingText.Text = GetString("mp_road_guild_bomb_receiving_get");
        UpdateUi();
    }

    private void OnReceivingCloseClick(object? sender, RoutedEventArgs e) => KarmaBombReceivingPopup.Hide();

    /// <summary>Sends one guild request under the loading overlay; a refusal or a failure is toasted, and answers false.</summary>
    private async Task<bool> Ask(Func<string, Task<MpApiResponse?>> request)
    {
        try
        {
            using (ShowLoading(GetString("mp_road_guild_generic_loading")))
            {
                // A null reply counts as a refusal. Returning from here also leaves the using
                // block, which disposes of the loading overlay.
                if (await request(RequireSession()) is { success: true, IsError: false })
                    return true;
            }
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogRequestFailure(error);
        }

        // A refusal and a caught failure both end here, while a cancellation passes to the caller
        // without a toast.
        ToastWithTranslation("mp_road_guild_generic_error");
        return false;
    }
}
