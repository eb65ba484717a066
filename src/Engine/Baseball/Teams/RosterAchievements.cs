using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Features.Achievements;

namespace TarvoEngine20.Baseball.Teams;

/// <summary>The achievements that the user earns by who is on the roster and where they field.</summary>
public static class RosterAchievements
{
    private const int StrongDefenseRating = 80;
    private const int PerfectDefenseRating = 100;

    /// <summary>The MVP and the legend are never announced together: the second waits for the next call.</summary>
    public static void UnlockAchievements(BaseballTeam team) => DataContainer.Instance.DataSaver.RunBatch(() =>
    {
        var hasUnlockedStar = false;
        foreach (var player in team.GetListAllPlayers())
        {
            hasUnlockedStar = hasUnlockedStar
                || (player.isMvp() && Unlock(AchievementIndex.MostValuablePlayer))
                || (player.IsLegendary() && Unlock(AchievementIndex.LegendaryPlayer));

            if (player.listTitles.Contains(BaseballBatter.BATTER_TITLE_ROOKIE_YEAR))
                Unlock(AchievementIndex.RookieOfTheYear);
            if (player is BaseballPitcher && player.listTitles.Contains(BaseballPitcher.PITCHER_TITLE_CLOSER_YEAR))
                Unlock(AchievementIndex.CloserOfTheYear);
        }
    });

    public static void UnlockForDefense(BaseballTeam team)
    {
        if (team.TeamDefenseRating >= StrongDefenseRating)
            Unlock(AchievementIndex.StrongDefense);
        if (team.TeamDefenseRating >= PerfectDefenseRating)
            Unlock(AchievementIndex.PerfectDefense);
    }

    private static bool Unlock(int index) => AchievementsEngine.GetInstance().UnlockAchievement(index, save: true);
}
