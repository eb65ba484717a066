using TarvoEngine20.Baseball;

namespace TarvoEngine20.Features.Scouting;

/// <summary>What the club buys for its scouts. Each purchase tests its conditions again and saves payment and scout together.</summary>
public static class ScoutingOffice
{
    private static ScoutingEngine Scouting => ScoutingEngine.GetInstance();

    /// <summary>Raises an international or draft scout one level. False when he has not earned it or the club cannot pay.</summary>
    public static async Task<bool> TrainAsync(Scout scout, SportsTeam team)
    {
        if (!scout.CanLevelUp(Scouting.ScoutingMetadata))
            return false;

        return await PayAsync(team, scout.GetNextTrainingLevelPrice(Scouting.ScoutingMetadata), () =>
        {
            scout.LevelUp();
            if (scout is DraftScout)
                Scouting.SaveDraftScouts();
            else
                _ = Scouting.SaveListScouts();
        }).ConfigureAwait(false);
    }

    /// <summary>Gives a job to a candidate. False when he is no longer one or the club cannot pay.</summary>
    public static async Task<bool> HireAsync(DraftScout candidate, DraftScouts.ScoutType job, SportsTeam team)
    {
        var staff = Scouting.GetDraftScouts();
        if (!staff.ListAvailableScouts.Contains(candidate))
            return false;

        return await PayAsync(team, candidate.GetRecruitingPrice(), () =>
        {
            staff.SetScoutAtJob(candidate, job);
            Scouting.SaveDraftScouts();
        }).ConfigureAwait(false);
    }

    private static async Task<bool> PayAsync(SportsTeam team, int price, Action deliver)
    {
        if (team.TrainingPoints < price)
            return false;

        await DataContainer.Instance.DataSaver.RunBatchAsync(() =>
        {
            deliver();
            team.AddTrainingPoints(-price);
            BaseballDataContainer.Instance.SaveSeason(saveGameDays: false);
        }).ConfigureAwait(false);
        return true;
    }
}
