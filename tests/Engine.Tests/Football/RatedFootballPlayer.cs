using TarvoEngine20.Football.Players;

namespace Orbellic.Engine.Tests.Football;

/// <summary>A player of a chosen rating, whatever his figures.</summary>
[Serializable]
internal sealed class RatedFootballPlayer(int rating) : FootballPlayer
{
    public override int getPlayerRating() => rating;
}
