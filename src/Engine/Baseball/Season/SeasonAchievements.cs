using TarvoEngine20.Features.Achievements;

namespace TarvoEngine20.Baseball.Season;

/// <summary>The achievements that the user earns by how far the club has come in the running season.</summary>
public static class SeasonAchievements
{
    private const int WinsForAchievement = 35;

    public static void Unlock(BaseballSeason season, string teamId)
    {
        if (season.currentDay >= season.daysInSeason)
            Unlock(AchievementIndex.FullSeason);
        if (season.listPlayoffsTeamIds.Contains(teamId))
            Unlock(AchievementIndex.Playoffs);
        if (season.listPlayoffsFinaleTeamIds.Contains(teamId))
            Unlock(AchievementIndex.Finale);
        if (season.RequireTeamStats(teamId).wins >= WinsForAchievement)
            Unlock(AchievementIndex.ThirtyFiveWins);
    }

    private static void Unlock(int index) => AchievementsEngine.GetInstance().UnlockAchievement(index, save: true);
}
