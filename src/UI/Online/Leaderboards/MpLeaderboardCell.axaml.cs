using System.Globalization;
using Orbellic.Online.Models;

namespace Orbellic.UI.Online.Leaderboards;

/// <summary>One player's line of a contest leaderboard.</summary>
public partial class MpLeaderboardCell : Border
{
    public MpLeaderboardCell() => InitializeComponent();

    public void SetRow(PellamUser row, bool isOwn)
    {
        RankLabel.Text = Strings.getOrdinalFor(row.Rank);
        TeamLogo.Source = TeamUiUtils.GetTeamLogo(MpGameTravelDialog.KnownLogo(row.TeamLogo));
        TeamName.Text = row.GetTeamName();
        GamerTag.Text = "#" + row.gamerTag;
        ScoreLabel.Text = row.Score.ToString(CultureInfo.InvariantCulture);
        Background = isOwn ? Palette.AccentWash : Brushes.Transparent;
    }
}
