/*
 * Keeps three job slots, each holding one scout or null, and a separate list of candidates. Hiring
 * and retiring both write the slots through SetHolder, and lookups read them through
 * GetScoutAtJob, so the two switches must map jobs to slots alike. The season end walks the job
 * holders and clears the slot of each one who wants to retire. Nothing here is saved, so a caller
 * that changes the staff has to store it afterwards.
 */
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Features.Scouting;

/// <summary>The club's draft-scouting staff: three jobs, and the candidates who could fill them.</summary>
[Serializable]
public sealed class DraftScouts
{
    /// <summary>
    /// GetScoutJob searches in this order, and JobHolders lists in it. A job left out of the array
    /// would be invisible to both.
    /// </summary>
    private static readonly ScoutType[] Jobs = [ScoutType.LEADER, ScoutType.PITCHING, ScoutType.BATTING];

    public enum ScoutType
    {
        LEADER = 0,
        PITCHING = 1,
        BATTING = 2,
    }

    public List<DraftScout> ListAvailableScouts { get; } = [];

    public DraftScout? LeaderScout { get; private set; }

    public DraftScout? PitchingScout { get; private set; }

    public DraftScout? BattingScout { get; private set; }

    /// <summary>The scouts who hold a job, in the order leader, pitching, batting.</summary>
    public IReadOnlyList<DraftScout> JobHolders => [.. Jobs.Select(GetScoutAtJob).OfType<DraftScout>()];

    /// <summary>
    /// The last arm takes every value other than the first two, as the default in SetHolder does,
    /// so a new job without its own arm in both would share the batting slot.
    /// </summary>
    public DraftScout? GetScoutAtJob(ScoutType job) => job switch
    {
        ScoutType.LEADER => LeaderScout,
        ScoutType.PITCHING => PitchingScout,
        _ => BattingScout,
    };

    public void SetNewLeader(DraftScout scout) => SetScoutAtJob(scout, ScoutType.LEADER);

    public void SetNewPitchingScout(DraftScout scout) => SetScoutAtJob(scout, ScoutType.PITCHING);

    public void SetNewBattingScout(DraftScout scout) => SetScoutAtJob(scout, ScoutType.BATTING);

    /// <summary>Gives the job to the scout. Whoever held it does not go back among the candidates.</summary>
    public void SetScoutAtJob(DraftScout scout, ScoutType job)
    {
        SetHolder(job, scout);
        ListAvailableScouts.Remove(scout);
    }

    public void OnSeasonEnds(IPostmanEngine postmanEngine)
    {
        // JobHolders builds a new list on each read, so a retirement can empty a slot during the
        // loop without disturbing the enumeration.
        foreach (var scout in JobHolders)
            OnSeasonEndForScout(scout, postmanEngine);
    }

    public void RetireDraftScout(DraftScout scout)
    {
        // A scout without a job gives null here, and then nothing changes; candidates are not
        // removed from their list.
        if (GetScoutJob(scout) is { } job)
            SetHolder(job, null);
    }

    public DraftScout? GetScoutByName(string name) => JobHolders.FirstOrDefault(scout => scout.Name == name);

    /// <summary>
    /// The cast to a nullable type makes "no job" come out as null. Without it the default would be
    /// 0, which is LEADER, and retiring a mere candidate would empty the leader's slot.
    /// </summary>
    public ScoutType? GetScoutJob(DraftScout scout) =>
        Jobs.Where(job => GetScoutAtJob(job) == scout).Cast<ScoutType?>().FirstOrDefault();

    /// <summary>Draws the winning job and honours its holder. Nobody wins when that job is vacant.</summary>
    public DraftScout? AddScoutOfYearTitle()
    {
        // The arms are tried from the top: a roll of 32 picks the pitching scout, 33 to 65 the
        // batting scout, and 66 or more the leader.
        var winner = RandomExtension.RollD100() switch
        {
            <= 32 => PitchingScout,
            <= 65 => BattingScout,
            _ => LeaderScout,
        };
        winner?.AddTitle(DraftScout.TITLE_SCOUT_YEAR);
        return winner;
    }

    private void OnSeasonEndForScout(DraftScout scout, IPostmanEngine postmanEngine)
    {
        scout.OnSeasonEnds();
        if (!scout.WantsToRetire)
            return;

        postmanEngine.SendScoutRetiringMessage(scout.Name, scout.Age);
        RetireDraftScout(scout);
    }

    private void SetHolder(ScoutType job, DraftScout? scout)
    {
        switch (job)
        {
            case ScoutType.LEADER:
                LeaderScout = scout;
                break;
            case ScoutType.PITCHING:
                PitchingScout = scout;
                break;
            default:
                BattingScout = scout;
                break;
        }
    }
}
