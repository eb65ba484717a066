using System.Globalization;
using Orbellic.Online.Models;

namespace Orbellic.UI.Online.Guilds;

/// <summary>One member of a guild: his club in his league's colour, his level, his road points and his crown.</summary>
public partial class MpGuildUserCell : Border
{
    public MpGuildUserCell() => InitializeComponent();

    public PellamUser? User { get; private set; }

    public void SetUser(PellamUser user, bool isAdmin)
    {
        User = user;
        TeamNameLabel.Text = user.GetTeamName();
        TeamNameLabel.Foreground = Palette.TextOf(AbstractMpScreen.GetLeagueColor(user.leagueIndex));
        TeamLogo.Source = MpCrests.Of(user.TeamLogo, user.TeamColor);
        RankingValue.Text = user.RoadTripPoints.ToString(CultureInfo.InvariantCulture);
        var level = LevelName(user.achievementLevel);
        PlayerLevelLabel.Text = isAdmin ? VantrelComponent.GetString("mp_road_guild_admin_formatter", level) : level;
        KingIcon.IsVisible = user.isKing || user.isTowerChampion;
    }

    /// <summary>The name of a coach's level; a coach beyond the last named level keeps that last name.</summary>
    internal static string LevelName(int achievementLevel) =>
        VantrelComponent.GetStringArray("achievements_levels") is { Length: > 0 } names
            ? names[Math.Clamp(achievementLevel, 0, names.Length - 1)]
            : "";
}
