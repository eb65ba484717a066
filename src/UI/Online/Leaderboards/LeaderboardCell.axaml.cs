using System.Globalization;
using Orbellic.Online.Models;
using Orbellic.Online.Services;

namespace Orbellic.UI.Online.Leaderboards;

/// <summary>One coach's best game on a record board: place and club, read from the avatar he posted, and the figure.</summary>
public partial class LeaderboardCell : Button
{
    /// <summary>Positions count from 0; the first five take a trophy.</summary>
    public const int LEADERBORD_REWARD_POSITION = 5;

    private const int AvatarCityPart = 0;
    private const int AvatarNamePart = 1;
    private const int AvatarColorPart = 2;
    private const int AvatarLogoPart = 3;

    public LeaderboardCell() => InitializeComponent();

    public bool IsHighlighted => Classes.Contains("highlighted");

    protected override Type StyleKeyOverride => typeof(Button);

    /// <param name="playerTag">The player's own gamer tag, read once for the whole list.</param>
    public void SetLeaderboardEntry(LeaderboardEntry entry, string playerTag)
    {
        var place = entry.Position + 1;
        var avatar = (entry.AvatarUrl ?? "").Split(PlayfabService.AVATAR_SEPARATOR);
        if (avatar.Length > AvatarLogoPart)
        {
            var club = SportsTeam.TEAM_NAME_FORMATTER.format(avatar[AvatarCityPart], avatar[AvatarNamePart]);
            TeamNameLabel.Text = VantrelComponent.GetString("ranked_name", place, club);
            ShowClubColor(ColorUtils.ParseColor(avatar[AvatarColorPart]));
            TeamLogo.Source = MpCrests.Of(avatar[AvatarLogoPart], avatar[AvatarColorPart]);
        }
        else
        {
            TeamNameLabel.Text = VantrelComponent.GetString("ranked_name", place, VantrelComponent.GetString("leaderboards_unknown_team"));
            ShowClubColor(default);
            TeamLogo.Source = TeamUiUtils.GetTeamLogo(MpGameTravelDialog.KnownLogo(null));
        }

        Classes.Set("highlighted", playerTag.Length > 0 && entry.DisplayName == playerTag);
        RankingValue.Text = entry.StatValue.ToString(CultureInfo.InvariantCulture);
        TrophyIcon.IsVisible = entry.Position < LEADERBORD_REWARD_POSITION;
    }

    /// <summary>A colour that did not parse leaves the name in the text colour.</summary>
    private void ShowClubColor(Color color)
    {
        if (color == default)
            TeamNameLabel.ClearValue(TextBlock.ForegroundProperty);
        else
            TeamNameLabel.Foreground = Palette.TextOf(color);
    }

    private void OnLeaderboardClick(object? sender, RoutedEventArgs e)
    {
        if (TrophyIcon.IsVisible)
            VantrelComponent.ToastWithTranslation("leaderboards_reward_hint");
    }
}
