using Orbellic.Online.Models;

namespace Orbellic.UI.Online.Ballparks;

/// <summary>A rival's park that the player may send the team to: its name, its tier and, when known, how far away it lies.</summary>
public partial class MpBallparkOpponentCell : Button
{
    public MpBallparkOpponentCell() => InitializeComponent();

    public MpBallpark? Ballpark { get; private set; }

    protected override Type StyleKeyOverride => typeof(Button);

    /// <summary>Another coach's park; its name is shown as it was typed.</summary>
    public void SetBallpark(MpBallpark ballpark)
    {
        Ballpark = ballpark;
        TiersLabel.Text = VantrelComponent.GetString("mp_ballpark_tier", ballpark.Tiers + 1);
        BallparkNameLabel.Text = ballpark.Name;
        DistanceLabel.Text = ballpark.DistanceLabel;

        // The server leaves it out for a park whose city it cannot place: better none than a made-up one.
        DistanceRow.IsVisible = !string.IsNullOrEmpty(ballpark.DistanceLabel);
    }
}
