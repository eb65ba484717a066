using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;

namespace Orbellic.UI.Online.Road;

// The guild area: the player's guild or the way into one, joining by tag, and the sabotage chosen in the guild rankings.
public partial class MpRoadTripScreen
{
    /// <summary>A guild tag's length; a shorter text cannot be one.</summary>
    public const int GuildTagLength = 7;

    /// <summary>Counts the joins, so that a guild refresh sent before a join does not undo it.</summary>
    private int guildChanges;

    /// <summary>How the server refuses the guild of a player who is in none.</summary>
    private const string NoGuildRefusal = "NotFound";

    public MpGuild? guild { get; private set; }

    /// <summary>Fetches the player's guild. "No guild" forgets the cached one and the one shown.</summary>
    public void LoadGuildInfo() => RunTask(async () =>
    {
        var changesAtStart = guildChanges;
        try
        {
            var reply = await VantrelApiHelper.GetGuildInfo(RequireSession());
            if (changesAtStart != guildChanges)
                return;

            if (reply is { success: true, IsError: false })
            {
                PellamService.Instance.SavePlayerGuild(reply);
                Logger.log("We have a guild: " + reply.GuildId);
                guild = reply;
            }
            else if (reply is { errorType: NoGuildRefusal })
            {
                PellamService.Instance.DeletePlayerGuild();
                Logger.log("User has no guild!");
                guild = null;
            }
            else
            {
                // Any other refusal says nothing of the guild, which stays as it was.
                Logger.log("The guild could not be read: " + reply?.message);
            }

            if (!IsClosed)
                UpdateGuildUi();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogRequestFailure(error);
        }
    });

    public void UpdateGuildUi()
    {
        if (IsClosed)
            return;

        GuildArea.IsVisible = true;
        NoGuildLayout.IsVisible = guild is null;
        GuildLayout.IsVisible = guild is not null;
        // The last game's card invites a player without a guild to join one; joined since, he is invited no more.
        ResultGuildHint.IsVisible = guild is null;
        if (guild is null)
            return;

        GuildName.Text = guild.Name;
        GuildLogo.Source = TeamUiUtils.GetTeamLogo(MpGameTravelDialog.KnownLogo(guild.Logo));
        GuildPoints.Text = GetString("mp_road_guild_points", guild.Points);
        var profile = currentMpProfile;
        SabotagedLabel.Text = profile is { RoadHasBeenSabotaged: true }
            ? GetString("mp_road_sabotaged_by", profile.RoadSabotageAttacker ?? "")
            : "";
        SabotagedLabel.IsVisible = SabotagedLabel.Text.Length > 0;
    }

    private void OnGuildClick(object? sender, RoutedEventArgs e) => OpenGuildOrOptions();

    private void OpenGuildOrOptions()
    {
        if (guild is not null)
            NavigateToScreen(GuildScreen);
        else
            GuildOptionsPanel.Show();
    }

    private void OnCreateOrJoinGuildClick(object? sender, RoutedEventArgs e) => GuildOptionsPanel.Show();

    private void OnCreateClick(object? sender, RoutedEventArgs e)
    {
        GuildOptionsPanel.Hide();
        NavigateToScreen(CreateGuildScreen);
    }

    private void OnJoinClick(object? sender, RoutedEventArgs e)
    {
        GuildOptionsPanel.Hide();
        JoinSheet.FirstField = JoinField;
        JoinSheet.Show();
    }

    private void OnJoinCancelClick(object? sender, RoutedEventArgs e) => JoinSheet.Hide();

    private void OnGuildLeaderboardsClick(object? sender, RoutedEventArgs e) => NavigateToScreen(GuildLeaderboardsScreen);

    private void OnSabotageClick(object? sender, RoutedEventArgs e) =>
        NavigateToScreen(GuildLeaderboardsScreen, new MpSabotageTargetArgs());

    private void OnValidateJoinClick(object? sender, RoutedEventArgs e) => RunAction(JoinGuild);

    /// <summary>Joins the guild whose tag is typed, upper-cased and trimmed; the server's refusal is shown as it words it.</summary>
    private async Task JoinGuild()
    {
        var tag = (JoinField.Text ?? "").ToUpperInvariant().Trim();
        if (tag.Length < GuildTagLength)
        {
            ToastWithTranslation("mp_road_guild_join_error_format");
            return;
        }

        JoinSheet.Hide();
        MpGuild? reply;
        try
        {
            using (ShowLoading(GetString("mp_road_guild_generic_loading")))
                reply = await VantrelApiHelper.JoinGuild(RequireSession(), tag);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogRequestFailure(error);
            ToastWithTranslation("mp_road_guild_generic_error");
            return;
        }

        if (reply is not { success: true, IsError: false })
        {
            Toast(reply?.message is { Length: > 0 } message ? message : GetString("mp_road_guild_generic_error"));
            return;
        }

        guildChanges++;
        PellamService.Instance.SavePlayerGuild(reply);
        guild = reply;
        if (currentMpProfile is { } profile)
            profile.GuildId = reply.GuildId;

        SendEvent(AnalyticsConstants.EVENT_ROAD_GUILD_JOINED);
        if (IsClosed)
            return;

        UpdateGuildUi();
        OpenGuildOrOptions();
    }

    /// <summary>
    /// Pays the trip's price in karma to cost another guild points; refused without a trip or enough karma. The result names
    /// the guild under the name and crest by which it was picked.
    /// </summary>
    private async Task SabotageGuild(MpSabotageGuildResult target)
    {
        if (currentRoadTrip is not { } trip)
        {
            ToastWithTranslation("tournament_load_error");
            return;
        }

        if ((currentMpProfile?.Karma ?? 0) < trip.SabotagePrice)
        {
            Toast(GetString("mp_road_sabotage_price", trip.SabotagePrice));
            return;
        }

        MpSabotageResponse reply;
        try
        {
            using (ShowLoading(GetString("mp_road_sabotage_loading")))
            {
                reply = await VantrelApiHelper.SabotageGuild(RequireSession(), target.GamerTag) is { success: true, IsError: false } done
                    ? done
                    : throw new HttpRequestException("The sabotage was refused.");
            }
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogRequestFailure(error);
            ToastWithTranslation("mp_road_sabotage_error");
            return;
        }

        if (currentMpProfile is { } profile)
        {
            profile.Karma = reply.KarmaPoints;
            PellamService.Instance.SaveUserAccount(profile);
        }

        SendEvent(AnalyticsConstants.EVENT_ROAD_SABOTAGE);
        if (IsClosed)
            return;

        UpdateUi();
        SabotageHint.Text = GetString("mp_road_sabotage_success_hint", target.Name ?? target.GamerTag);
        SabotagedTeamLogo.Source = TeamUiUtils.GetTeamLogo(MpGameTravelDialog.KnownLogo(target.Logo));
        SabotageResultPopup.Show();
    }

    private void OnSabotageResultCloseClick(object? sender, RoutedEventArgs e) => SabotageResultPopup.Hide();
}
