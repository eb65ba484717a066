using Orbellic.Online.Models;
using Orbellic.UI.Game.Scores;

namespace Orbellic.UI.Online.Contests;

/// <summary>
/// A game the server played, with the player's account before it and after it; the account after is null when it could
/// not be read, and before is null when none was known.
/// </summary>
public sealed record ContestResult<TScore>(TScore Game, PellamUser? Before, PellamUser? After) where TScore : MpGameScore
{
    /// <summary>How much a figure of the account moved; null unless both sides are known.</summary>
    public int? Change(Func<PellamUser, int> figure) => Before is { } before && After is { } after ? figure(after) - figure(before) : null;

    /// <summary>The points that the server says the game earned, in a text of the contest's points, and the energy left if known.</summary>
    public IEnumerable<OutcomeLine> EarnedAndEnergy(string pointsKey, int? energyLeft)
    {
        yield return OutcomeLine.Change(OutcomeKind.Points, pointsKey, Game.EarnedPoints);
        if (energyLeft is { } energy)
            yield return OutcomeLine.EnergyLeft(energy);
    }
}
