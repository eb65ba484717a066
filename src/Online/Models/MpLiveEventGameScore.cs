namespace Orbellic.Online.Models;

/// <summary>A live-event or ballparks game, with the player's standing after it.</summary>
public sealed class MpLiveEventGameScore : MpGameScore
{
    public int LiveEventEnergy;
    public int LiveEventPoints;

    /// <summary>The gold that a rival club's visit paid the player's park, won or lost; none for an event game.</summary>
    public int BallparkGold;
}
