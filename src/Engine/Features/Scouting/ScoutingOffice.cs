using TarvoEngine20.Features.Universities;

namespace TarvoEngine20.Features.Scouting;

/// <summary>The club's dealings with its scouts. A purchase checks its terms, and saves payment and scout together.</summary>
public static class ScoutingOffice
{
    private const int MinNameLength = 2;

    private static ScoutingEngine Scouting => ScoutingEngine.GetInstance();

    private static DataContainer Data => DataContainer.Instance;

    private static List<string> CityNames => Data.getTeamData().listCities.ConvertAll(city => city.name);

    private static int HighestUniversityId =>
        UniversityEngine.GetInstance().UniversityMetadatas.ListMetadatas.LastOrDefault()?.Id ?? 0;

    /// <summary>The draft scouts looking for a job. When there is none, a new group applies.</summary>
    public static IReadOnlyList<DraftScout> GetCandidates()
    {
        var candidates = Scouting.GetDraftScouts().ListAvailableScouts;
        if (candidates.Count == 0)
        {
            candidates.AddRange(Scouting.GenerateListDraftScouts(Data.getListStaffNames(), CityNames, HighestUniversityId));
            Scouting.SaveDraftScouts();
        }

        return candidates;
    }

    /// <summary>Ends the draft staff's year, with new candidates from the league's names, cities and universities.</summary>
    public static void EndSeason() =>
        Scouting.OnSeasonEnds(Data.getListStaffNames(), CityNames, HighestUniversityId, Data.getPostmanEngine());

    /// <summary>Raises a scout of either kind one level. False when he has not earned it or the club cannot pay.</summary>
    public static async Task<bool> TrainAsync(Scout scout, SportsTeam team)
    {
        if (!scout.CanLevelUp(Scouting.ScoutingMetadata))
            return false;

        return await PayAsync(team, scout.GetNextTrainingLevelPrice(Scouting.ScoutingMetadata), () =>
        {
            scout.LevelUp();
            Save(scout);
        }).ConfigureAwait(false);
    }

    /// <summary>Stores what the user typed about a scout, trimmed. False, with nothing changed, for too short a name.</summary>
    public static async Task<bool> EditAsync(Scout scout, string name, string nickname, string bio)
    {
        if (name.Trim().Length < MinNameLength)
            return false;

        await Data.DataSaver.RunBatchAsync(() =>
        {
            (scout.Name, scout.Nickname, scout.Bio) = (name.Trim(), nickname.Trim(), bio.Trim());
            Save(scout);
        }).ConfigureAwait(false);
        return true;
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

    /// <summary>Swaps a scout's job with that of the first job holder of that name. False when that is nobody else.</summary>
    public static bool SwitchJobs(DraftScout scout, string otherName)
    {
        var staff = Scouting.GetDraftScouts();
        if (staff.GetScoutByName(otherName) is not { } other || other == scout)
            return false;

        if ((staff.GetScoutJob(scout), staff.GetScoutJob(other)) is not ({ } job, { } otherJob))
            return false;

        staff.SetScoutAtJob(scout, otherJob);
        staff.SetScoutAtJob(other, job);
        Scouting.SaveDraftScouts();
        return true;
    }

    /// <summary>For use inside a batch, which is what waits for the write.</summary>
    private static void Save(Scout scout)
    {
        if (scout is DraftScout)
            Scouting.SaveDraftScouts();
        else
            _ = Scouting.SaveListScouts();
    }

    private static async Task<bool> PayAsync(SportsTeam team, int price, Action deliver)
    {
        if (team.TrainingPoints < price)
            return false;

        await Data.DataSaver.RunBatchAsync(() =>
        {
            deliver();
            team.AddTrainingPoints(-price);
            Data.Sport.SaveSeason(saveGameDays: false);
        }).ConfigureAwait(false);
        return true;
    }
}
