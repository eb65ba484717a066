/*
 * Fills one row of the guild rankings and holds the rule for who may ask to join. SetGuild writes
 * the row's parts and leaves the title line to ShowTitle, which picks between the champion's title
 * and the franchise's name. IsJoinable is static because the rankings screen asks it too, so the
 * row's hint and the popup's join button follow one rule.
 */
using System.Globalization;
using Orbellic.Online.Models;

namespace Orbellic.UI.Online.Guilds;

/// <summary>One guild's line of the guild rankings, with the hint that the player may join it.</summary>
public partial class MpGuildCell : Button
{
    public MpGuildCell() => InitializeComponent();

    public MpGuild? Guild { get; private set; }

    protected override Type StyleKeyOverride => typeof(Button);

    public void SetGuild(MpFranchises franchises, MpGuild guild, int ranking, bool isOwned, bool hasPlayerAGuild, int playerFranchiseId)
    {
        Guild = guild;
        TeamNameLabel.Text = VantrelComponent.GetString("ranked_name", ranking, guild.Name);
        TeamLogo.Source = TeamUiUtils.GetTeamLogo(MpGameTravelDialog.KnownLogo(guild.Logo));
        RankingValue.Text = guild.Points.ToString(CultureInfo.InvariantCulture);
        TrophyIcon.IsVisible = guild.IsChampion;
        ShowTitle(franchises, guild, hasPlayerAGuild, playerFranchiseId);
        // The other branch sets the background as well, so a cell filled again with another guild
        // loses the highlight.
        Background = isOwned ? Palette.AccentWash : Brushes.Transparent;
    }

    /// <summary>Whether a player may ask to join: without a guild, into an open one of his franchise with a place left.</summary>
    public static bool IsJoinable(MpGuild guild, bool hasPlayerAGuild, int playerFranchiseId) =>
        !hasPlayerAGuild && guild.IsOpenToCandidates && guild.UsersCount < MpGuild.MAX_MEMBERS_COUNT
        && guild.FranchiseId == playerFranchiseId;

    private void ShowTitle(MpFranchises franchises, MpGuild guild, bool hasPlayerAGuild, int playerFranchiseId)
    {
        // The champion's title takes the place of both the franchise's name and the join hint,
        // even where IsJoinable would hold.
        if (guild.IsChampion)
        {
            GuildTitleLabel.Text = GetString("mp_road_guild_title_week");
            GuildTitleLabel.Foreground = Palette.Gold;
            return;
        }

        var franchise = franchises.GetFranchiseById(guild.FranchiseId);
        var title = franchise?.Name ?? "";
        if (IsJoinable(guild, hasPlayerAGuild, playerFranchiseId))
            title += " - " + GetString("mp_road_guild_open_tap_to_join");

        GuildTitleLabel.Text = title;
        // A guild whose franchise is not found has no colour to parse, so its title is muted.
        GuildTitleLabel.Foreground = franchise is null ? Palette.Muted : Palette.TextOf(ColorUtils.ParseColor(franchise.Color));
    }

    private static string GetString(string key) => VantrelComponent.GetString(key);
}
