namespace Orbellic.Online.Models;

/// <summary>A live-event or ballparks game, with the player's standing after it.</summary>
public sealed class MpLiveEventGameScore : MpGameScore
{
    public int LiveEventEnergy;
    public int LiveEventPoints;
}
