using System.Globalization;
using Orbellic.Online.Models;

namespace Orbellic.UI.Online.Guilds;

/// <summary>One guild in detail, with the ways to join it or to sabotage it that the caller allows and wires.</summary>
public partial class MpGuildPopup : GamePopup
{
    private Action? join;
    private Action? sabotage;

    public MpGuildPopup() => InitializeComponent();

    /// <summary>Fills the popup and shows it. The caller's earlier join and sabotage actions are replaced, never added to.</summary>
    public void SetGuild(MpGuild guild, MpFranchises franchises, bool isJoinable, bool isSabotageable, Action? onJoin = null,
        Action? onSabotage = null)
    {
        (join, sabotage) = (onJoin, onSabotage);
        GuildLogo.Source = TeamUiUtils.GetTeamLogo(MpGameTravelDialog.KnownLogo(guild.Logo));
        GuildName.Text = guild.Name;
        CoachesTile.Value = GetString("mp_road_guild_members_formatter", guild.UsersCount);
        LevelTile.Value = guild.Level.ToString(CultureInfo.InvariantCulture);
        FranchiseLabel.Text = franchises.GetFranchiseById(guild.FranchiseId)?.Name ?? "";
        TitlesCountLabel.IsVisible = guild.TitlesCount > 0;
        TitlesCountLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0}*{1}", GetString("mp_road_guild_title_week"), guild.TitlesCount);
        JoinButton.IsVisible = isJoinable;
        SabotageButton.IsVisible = isSabotageable;
        Show();
    }

    private void OnJoinClick(object? sender, RoutedEventArgs e) => join?.Invoke();

    private void OnSabotageClick(object? sender, RoutedEventArgs e) => sabotage?.Invoke();
}
