/*
 * Answers the questions of a sport-neutral SportsPlayer from three constructor values, so a test
 * states only what matters to it, and does nothing when asked to evolve, check titles or finish a
 * game.
 */
namespace Orbellic.Engine.Tests.Core.Model;

/// <summary>A player of no sport, with a fixed price and rating.</summary>
internal sealed class PlainPlayer(int price = 10, int rating = 70, string plays = "C") : SportsPlayer
{
    public override int GetPlayerPrice() => price;

    public override int getPlayerRating() => rating;

    public override int GetDraftRating() => rating;

    /// <summary>
    /// The match is exact: a player made with no arguments plays "C" only.
    /// </summary>
    public override bool isPlayingAtPosition(string position) => position == plays;

    public override bool isReadyForRetirement() => false;

    public override bool isMvp() => false;

    public override bool isHot() => false;

    public override bool isCold() => false;

    public override void evolvePlayerIfNeeded()
    {
    }

    public override void checkForTitles()
    {
    }

    public override void FinishGame(bool hasTeamWon, bool wasPlaying, int gameScore)
    {
    }
}
