/*
 * Displays the cached guild and reloads only the player's profile. OnNavigateTo takes the guild
 * and the road trip from PellamService, closes the screen if there is no guild, and otherwise
 * colours the header and calls UpdateUi. UpdateUi is the shared redraw and may run many times: it
 * rebuilds the member cells, sets the admin's buttons from IsAdmin, and starts ReceiveKarmaBomb
 * when the profile is flagged. Handlers that change the guild object call it again afterwards. The
 * level sheet is filled separately, from LevelProgress, when it is opened.
 */
using System.Globalization;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;

namespace Orbellic.UI.Online.Road;

/// <summary>
/// The player's guild: its look, points, tag and level, its members, and what a member may do: share the tag, leave and
/// send a karma bomb; the admin also edits, opens or closes the guild and kicks members. It shows the guild that the road
/// trip keeps in the cache and never fetches it.
/// </summary>
[Screen("MP/Road/MpRoadGuild")]
public partial class MpRoadGuildScreen : AbstractMpScreen
{
    private const int NoGuildCloseMilliseconds = 32;
    private const double LevelBarSeconds = 0.35;
    private const double LevelBarDelaySeconds = 0.35;

    /// <summary>
    /// Holds the same cells as MembersContainer in the same order; the two are cleared and filled
    /// together.
    /// </summary>
    private readonly List<Guilds.MpGuildUserCell> listGuildCells = [];

    public MpRoadGuildScreen() => InitializeComponent();

    public MpGuild? guild { get; private set; }

    public MpRoadTrip? currentRoadTrip { get; private set; }

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MP_ROAD_GUILD;

    /// <summary>
    /// False while the guild or the profile is missing, which also keeps the admin's buttons
    /// hidden.
    /// </summary>
    private bool IsAdmin => guild is not null && currentMpProfile is { } profile && guild.IsAdmin(profile);

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Read again on each visit, so that a guild just changed on the edit form shows its new
        // look when the player returns.
        guild = PellamService.Instance.GetPlayerGuild();
        currentRoadTrip = PellamService.Instance.GetRoadTripInfo();
        if (guild is null)
        {
            ToastWithTranslation("mp_franchise_required");
            FinishAfter(NoGuildCloseMilliseconds);
            return;
        }

        // Without a known stop, the header is left as it was.
        if (RoadTripStops.Of(currentRoadTrip) is { } stop)
        {
            var color = ColorUtils.ParseColor(stop.Color);
            HeaderImage.City = stop.Name;
            HeaderImage.Tint = color;
            HeaderGradient.Background = Palette.FillOf(color);
        }

        UpdateUi();
        // The player may have spent karma on the edit form, so a return fetches the profile again.
        // The draw above does not wait for it; a second one follows the reload.
        if (fromBack)
        {
            RunTask(async () =>
            {
                await ReloadProfile();
                UpdateUi();
            });
        }
    }

    /// <summary>Redraws the guild; a karma bomb that reached the player is shown once and acknowledged.</summary>
    public void UpdateUi()
    {
        // Handlers call this after waiting on requests, by which time the screen may have closed.
        if (IsClosed || guild is not { } shown)
            return;

        var profile = currentMpProfile;
        KarmaLabel.Text = (profile?.Karma ?? 0).ToString(CultureInfo.InvariantCulture);
        GuildLogo.Source = TeamUiUtils.GetTeamLogo(MpGameTravelDialog.KnownLogo(shown.Logo));
        GuildName.Text = shown.Name;
        GuildPoints.Text = shown.Points.ToString(CultureInfo.InvariantCulture);
        GuildTag.Text = shown.GuildId;
        // Levels are stored from 0 and shown from 1: a stored 2 reads as 3.
        GuildLevel.Text = (shown.Level + 1).ToString(CultureInfo.InvariantCulture);
        EditButton.IsVisible = OpenCloseButton.IsVisible = IsAdmin;
        // An admin with no other members has nobody to kick, so the button is hidden from him too.
        KickButton.IsVisible = IsAdmin && KickCandidates(shown).Count > 0;
        OpenCloseLabel.Text = GetString(shown.IsOpenToCandidates ? "mp_road_guild_close_submissions" : "mp_road_guild_open_submissions");
        DisplayUsers();

        if (profile is { GuildHasReceivedGift: true })
            RunTask(() => ReceiveKarmaBomb(profile));
    }

    private void DisplayUsers()
    {
        var users = guild?.ListUsers ?? [];
        MembersTitle.Text = GetString("mp_road_guild_users", users.Count);
        MembersContainer.Children.Clear();
        listGuildCells.Clear();
        foreach (var user in users)
            AddUserCell(user);
    }

    private void AddUserCell(PellamUser user)
    {
        var cell = new Guilds.MpGuildUserCell();
        // The admin is the member whose tag equals AdminId, the same test by which KickCandidates
        // leaves him out.
        cell.SetUser(user, user.gamerTag == guild?.AdminId);
        MembersContainer.Children.Add(cell);
        listGuildCells.Add(cell);
    }

    /// <summary>
    /// A failed load is logged and goes no further, so callers carry on and redraw with the profile
    /// they have. A cancellation does pass through and stops them.
    /// </summary>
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
    }

    private void OnTagClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        if (guild?.GuildId is not { } tag)
            return;

        await OsTaskHelper.ShareText(GetString("mp_road_title"), GetString("mp_road_guild_tag_share", tag));
        await OsTaskHelper.CopyToClipboard(tag);
        SendEvent(AnalyticsConstants.EVENT_ROAD_GUILD_TAG_CLICK);
    });

    private void OnKarmaClick(object? sender, RoutedEventArgs e) => ToastWithTranslation("mp_road_tiers_karma_hint");

    private void OnEditClick(object? sender, RoutedEventArgs e) => NavigateToScreen(MpRoadTripScreen.CreateGuildScreen);

    private void OnGuildLevelClick(object? sender, RoutedEventArgs e)
    {
        if (guild is not { } shown)
            return;

        SendEvent(AnalyticsConstants.EVENT_ROAD_GUILD_LEVEL);
        GuildLevelLabel.Text = (shown.Level + 1).ToString(CultureInfo.InvariantCulture);
        var (nextStep, share) = LevelProgress(shown);
        GuildLevelNextStep.Text = nextStep;
        ProgressBarHolder.IsVisible = share is not null;
        // Emptied at each opening, so that the width left by the last one does not show during the
        // delay before the animation.
        ProgressBar.Width = 0;
        GuildLevelSheet.Show();
        if (share is { } ratio)
        {
            // The holder's width is read at every step, not once, because the sheet has only just
            // been shown and may not be laid out yet. With a holder 200 wide and a share of 0.4,
            // the bar grows to 80.
            Tween.Run(ProgressBar, "LevelBar", LevelBarSeconds,
                progress => ProgressBar.Width = ProgressBarHolder.Bounds.Width * ratio * progress, delay: LevelBarDelaySeconds);
        }
    }

    /// <summary>
    /// What the guild needs for its next level, and the share of it already scored (0 to 1), or null when there is no bar:
    /// the first two steps are tasks, and a level without a positive target has none.
    /// </summary>
    internal static (string NextStep, double? Share) LevelProgress(MpGuild guild)
    {
        switch (guild.Level)
        {
            case <= 0:
                return (GetString("mp_road_guild_level_1"), null);
            case 1:
                return (GetString("mp_road_guild_level_2"), null);
        }

        // The stored level is itself the index: at level 2, targets of 0, 100 and 500 give 500. A
        // missing or too short list gives 0, which is then told as the top level.
        var needed = guild.LevelUpNeededPoints?.ElementAtOrDefault(guild.Level) ?? 0;
        if (needed <= 0)
            return (GetString("mp_road_guild_level_top"), null);

        // The cast avoids integer division, which would give 0 until the target is reached: 150
        // points of 600 make 0.25. A score beyond the target is held at 1, so the bar cannot
        // outgrow its holder.
        return (GetString("mp_road_guild_level_more", needed), Math.Clamp((double)guild.Points / needed, 0, 1));
    }

    private void OnGuildLevelCloseClick(object? sender, RoutedEventArgs e) => GuildLevelSheet.Hide();
}
