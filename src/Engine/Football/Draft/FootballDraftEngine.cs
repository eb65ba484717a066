/*
 * Picks a prospect for a computer-run club by walking its needs from the most pressing down.
 * Nothing is removed from the class here, so the caller has to take the chosen player out.
 */
using System.Globalization;
using TarvoEngine20.Text.Feed;

namespace TarvoEngine20.Football.Draft;

/// <summary>A computer-run club drafts for its greatest need; when no prospect fills one, anybody.</summary>
public class FootballDraftEngine : CommonDraftEngine
{
    public override TPlayer? ChoosePlayerToDraft<TPlayer, TTeam>(DraftClass draftClass, IPersonaEngine? personaEngine, TTeam team)
        where TPlayer : class
    {
        var prospects = ((FootballDraftClass)draftClass).ListPlayers;
        var needs = team.listTeamNeeds;
        // The sort is stable, so needs of equal weight keep the order in which the team lists
        // them.
        foreach (var need in needs.OrderByDescending(need => need.Item2))
        {
            // A need names its position as text, hence the culture-free conversion. The first
            // match in list order wins, whatever his rating.
            var pick = prospects.Find(prospect => prospect.playerPosition.ToString(CultureInfo.InvariantCulture) == need.Item1);
            if (pick is not null)
                return pick as TPlayer;
        }

        return prospects.Sample() as TPlayer;
    }
}
