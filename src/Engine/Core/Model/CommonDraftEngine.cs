using TarvoEngine20.Features.Universities;
using TarvoEngine20.Text.Feed;

namespace TarvoEngine20.Core.Model;

/// <summary>The draft rules that all sports share. The sport decides whom a computer-run club picks.</summary>
public abstract class CommonDraftEngine
{
    private const double MinRankingPointsPerRating = 0.75;
    private const double MaxRankingPointsPerRating = 1.25;

    /// <summary>The club's pick, or null when the class is exhausted.</summary>
    public abstract TPlayer? ChoosePlayerToDraft<TPlayer, TTeam>(DraftClass draftClass, IPersonaEngine? personaEngine, TTeam team)
        where TPlayer : SportsPlayer
        where TTeam : SportsTeam;

    /// <summary>Last year's draft order; in a league's first season, the worst current record first.</summary>
    public List<T> GetSortedTeamsForDraft<T>(Season season, List<T> listTeams) where T : SportsTeam =>
        listTeams is [{ draftOrder: < 0 }, ..]
            ? [.. listTeams.OrderBy(team => season.getTeamStatsById<SportsTeamStats>(team.id)?.percentage)]
            : [.. listTeams.OrderBy(team => team.draftOrder)];

    public void AddUniversityDraftedPlayer(SportsPlayer player)
    {
        if (UniversityEngine.GetInstance().GetUniversityById(player.universityId) is not { } university)
            return;

        var pointsPerRating = RandomExtension.NextDouble(MinRankingPointsPerRating, MaxRankingPointsPerRating);
        university.AddRankingPoints((int)(player.getPlayerRating() * pointsPerRating));
        university.DraftedPlayers++;
    }
}
