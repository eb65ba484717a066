using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Season;

namespace TarvoEngine20.Features.DailyBonus;

/// <param name="Day">The day of the cycle that was collected, from 0.</param>
/// <param name="Legend">Who joined the user's club, on the cycle's last day.</param>
public sealed record DailyBonusReward(int Day, int TrainingPoints, SportsPlayer? Legend);

/// <summary>Training points once every 24 hours, growing over ten collections. The tenth also brings a legend.</summary>
public static class DailyBonusCycle
{
    private const int PointsPerDay = 50;

    private static DataContainer Data => DataContainer.Instance;

    public static int PointsFor(int day) => PointsPerDay * (day + 1);

    /// <summary>Pays the bonus in one save. Null, with nothing changed, when none is due or a game is in progress.</summary>
    public static async Task<DailyBonusReward?> CollectAsync(BaseballSeason season)
    {
        var profile = Data.RequirePlayer();
        if (!profile.HasNewDailyBonus() || BaseballDataContainer.Instance.GetCurrentGame() is not null)
            return null;

        var team = season.RequireTeam(profile.TeamId);
        var day = profile.CurrentDailyBonusDay;
        SportsPlayer? legend = null;
        await Data.DataSaver.RunBatchAsync(() =>
        {
            team.AddTrainingPoints(PointsFor(day));
            var hasWrapped = profile.UpdateDailyChallengeTime();
            if (hasWrapped)
                legend = TarvoEngine.SignLegendAndRival(season, team);

            TarvoEngine.SaveSeasonAndPlayer(season, saveGameDays: false);
        }).ConfigureAwait(false);
        return new DailyBonusReward(day, PointsFor(day), legend);
    }
}
