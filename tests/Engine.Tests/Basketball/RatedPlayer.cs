/*
 * Replaces the computed rating with one given by the test, so draft and contract cases can rely on
 * exact numbers.
 */
using TarvoEngine20.Basketball.Players;

namespace Orbellic.Engine.Tests.Basketball;

/// <summary>A basketball player of a fixed rating.</summary>
internal sealed class RatedPlayer : BasketballPlayer
{
    public RatedPlayer(int position, int rating)
    {
        Position = position;
        Rating = rating;
        BaseFieldGoalPercentage = 0.4;
    }

    public int Rating { get; }

    public override int getPlayerRating() => Rating;
}
