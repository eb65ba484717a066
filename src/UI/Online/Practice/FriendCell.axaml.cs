/*
 * Fills a button with one past opponent: SetUser copies the history entry into the named controls
 * and keeps the tag in GamerTag, where a click handler can read it.
 */
using Orbellic.Online.Models;

namespace Orbellic.UI.Online.Practice;

/// <summary>A past opponent of a friendly game; tapping it asks for a rematch.</summary>
public partial class FriendCell : Button
{
    public FriendCell() => InitializeComponent();

    public string GamerTag { get; private set; } = "";

    /// <summary>
    /// Avalonia would otherwise look for a theme made for FriendCell itself instead of Button's.
    /// </summary>
    protected override Type StyleKeyOverride => typeof(Button);

    public void SetUser(MpPellamUserHistory user)
    {
        GamerTag = user.GamerTag ?? "";
        TeamName.Text = user.GetTeamName();
        CoachName.Text = user.CoachName;
        CoachName.IsVisible = !string.IsNullOrEmpty(user.CoachName);
        GamerTagText.Text = "#" + GamerTag;
        TeamLogo.Source = MpCrests.Of(user.TeamLogo, user.TeamColor);
    }
}
