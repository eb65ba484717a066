/*
 * Makes a pick for a team by walking its needs from the highest Item2 down and taking the first
 * listed prospect who fits one. The pick stays in ListPlayers.
 */
using TarvoEngine20.Basketball.Teams;
using TarvoEngine20.Text.Feed;

namespace TarvoEngine20.Basketball.Draft;

/// <summary>The picks of the computer-run clubs: the earliest prospect at the most needed position.</summary>
public class BasketballDraftEngine : CommonDraftEngine
{
    public override TPlayer? ChoosePlayerToDraft<TPlayer, TTeam>(DraftClass draftClass, IPersonaEngine? personaEngine, TTeam team)
        where TPlayer : class
    {
        var prospects = ((BasketballDraftClass)draftClass).ListPlayers;
        if (prospects.Count == 0)
            throw new InvalidOperationException("The draft class has nobody left to pick.");

        var needs = ((BasketballTeam)(SportsTeam)team).listTeamNeeds.OrderByDescending(need => need.Item2);
        // Find yields null for a position nobody plays, so the next need is tried; SampleRequired
        // runs when no need is met.
        var choice = needs
            .Select(need => prospects.Find(prospect => prospect.isPlayingAtPosition(need.Item1)))
            .FirstOrDefault(prospect => prospect is not null)
            ?? prospects.SampleRequired();
        return choice as TPlayer;
    }
}
