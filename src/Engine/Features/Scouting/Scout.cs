/*
 * Tracks one scout's career and the study of the prospect he follows. StartScouting makes him busy
 * and waiting, GetsDecisionOnProspect sets the length of the study, and ContinueScouting counts it
 * down day by day until HasFinishedScoutingReport frees him. CloseScoutingSeason frees him at any
 * stage. Only the prospect's id is kept here, so the caller looks the prospect up and writes the
 * report before the scout is freed. Levels rest on separate counters that survive from one
 * prospect to the next.
 */
namespace TarvoEngine20.Features.Scouting;

/// <summary>A scout who searches one continent for prospects, and follows one at a time.</summary>
[Serializable]
public class Scout
{
    public const int GENDER_FEMALE = 0;
    public const int GENDER_MALE = 1;
    public const int MaxLevel = 5;

    private const int NoContinent = -1;
    private const int MinStartingAge = 32;
    private const int MaxStartingAge = 56;
    private const int MediumStudyDays = 1;
    private const int HighStudyDays = 3;
    private const int TrainingPointsPerLevel = 500;
    private const int DefaultTrainingPoints = 1000;

    public Scout(string name, int continentId, string city)
        : this(name, city)
    {
        Age = RandomExtension.NextInt(MinStartingAge, MaxStartingAge);
        CurrentContinentId = continentId;
        OriginContinent = continentId;
    }

    /// <summary>
    /// Leaves both continent ids at -1, so a scout built this way must not be used to index the
    /// list of continents.
    /// </summary>
    protected Scout(string name, int universityId, int age, string city)
        : this(name, city)
    {
        UniversityId = universityId;
        Age = age;
    }

    private Scout(string name, string city)
    {
        Id = RandomExtension.GenerateId();
        Gender = RandomExtension.GetRandomBool() ? GENDER_MALE : GENDER_FEMALE;
        Name = name;
        OriginCity = city;
    }

    /// <summary>How promising a prospect must look for the scout to keep him.</summary>
    public enum MinPlayerLevel
    {
        LOW = 0,
        MEDIUM = 1,
        HIGH = 2,
    }

    public string Id { get; }

    public int Gender { get; set; }

    public string Name { get; set; }

    public string Nickname { get; set; } = "";

    public string Bio { get; set; } = "";

    public int Age { get; set; }

    public int CurrentContinentId { get; } = NoContinent;

    public int OriginContinent { get; } = NoContinent;

    public string OriginCity { get; }

    public int UniversityId { get; }

    public string? ScoutedPlayerId { get; private set; }

    /// <summary>Days spent on the followed prospect; the day he was found is the first.</summary>
    public int ScoutedPlayerDaysSpent { get; private set; }

    /// <summary>The estimate made on the day the prospect was found; 0 when there is none.</summary>
    public int ScoutedPlayerBaseRating { get; set; }

    public bool IsWaitingADecision { get; private set; }

    public int DaysRemainingToScout { get; private set; }

    /// <summary>
    /// Runs from 1 to MaxLevel, while the lists in the metadata start at 0, hence the Level - 1 in
    /// the lookups below.
    /// </summary>
    public int Level { get; private set; } = 1;

    /// <summary>Reports finished or, for a draft scout, prospects revealed.</summary>
    public int ScoutedPlayers { get; protected set; }

    public int DraftedPlayers { get; private set; }

    public bool IsFormerPlayer { get; set; }

    public MinPlayerLevel MinPlayerSkillLevel { get; set; }

    public bool IsBusy => ScoutedPlayerId is not null;

    /// <summary>
    /// Level 1 needs 500 points and level 4 needs 2000; at level 5 the product no longer applies
    /// and the answer is 1000.
    /// </summary>
    public virtual int GetTrainingPointsToLevelUp() =>
        Level < MaxLevel ? TrainingPointsPerLevel * Level : DefaultTrainingPoints;

    /// <summary>
    /// The level is tested first, so the required-prospects list is not read at level 5. A scout at
    /// level 2 is measured against entry 1 and also needs at least one drafted player.
    /// </summary>
    public virtual bool CanLevelUp(ScoutingMetadata metadata) =>
        !HasReachedMaxLevel()
        && ScoutedPlayers >= metadata.ListScoutLevelUpRequiredProspects[Level - 1]
        && DraftedPlayers > 0;

    public bool HasReachedMaxLevel() => Level == MaxLevel;

    /// <summary>
    /// Level 1 reads entry 0 and level 5 would read entry 4, so the list must have an entry for
    /// whatever level is asked about.
    /// </summary>
    public int GetNextTrainingLevelPrice(ScoutingMetadata metadata) => metadata.ListScoutLevelUpTrainingPrices[Level - 1];

    public void LevelUp() => Level = Math.Min(Level + 1, MaxLevel);

    /// <summary>
    /// The base rating is not set here; the caller stores its estimate right after this call.
    /// </summary>
    public void StartScouting(SportsPlayer prospect)
    {
        ScoutedPlayerId = prospect.id;
        ScoutedPlayerDaysSpent = 1;
        IsWaitingADecision = true;
    }

    /// <summary>Starts the study that the accuracy takes. True when the report is due at once.</summary>
    public bool GetsDecisionOnProspect(ScoutingReport.ScoutingReportAccuracy accuracy)
    {
        // LOW leaves the counter as it is, because no study day follows: the true result tells the
        // caller to finish the report immediately.
        DaysRemainingToScout = accuracy switch
        {
            ScoutingReport.ScoutingReportAccuracy.MEDIUM => MediumStudyDays,
            ScoutingReport.ScoutingReportAccuracy.HIGH => HighStudyDays,
            _ => DaysRemainingToScout,
        };
        IsWaitingADecision = false;
        return accuracy == ScoutingReport.ScoutingReportAccuracy.LOW;
    }

    /// <summary>Spends one more day on the prospect. True when the study is over.</summary>
    public bool ContinueScouting(SportsPlayer? prospect)
    {
        // MEDIUM ends on the first call with 2 days spent, HIGH on the third with 4, since the day
        // of the find already counted as 1. The report's accuracy is later worked out from the
        // days spent, so changing the study lengths or the starting 1 can change the accuracy that
        // is reported.
        DaysRemainingToScout--;
        ScoutedPlayerDaysSpent++;
        return DaysRemainingToScout < 1;
    }

    public void HasFinishedScoutingReport()
    {
        // This wipes the days spent and the base rating, both of which the report needs, so the
        // report has to be generated before this call.
        DropProspect();
        ScoutedPlayers++;
    }

    public void OnProspectDrafted() => DraftedPlayers++;

    /// <summary>
    /// A study cut short by the season's end adds nothing to ScoutedPlayers, unlike a finished one.
    /// </summary>
    public void CloseScoutingSeason() => DropProspect();

    public string GetGenderQualifier() => Gender == GENDER_FEMALE ? "her" : "him";

    public string GetGenderArticle() => Gender == GENDER_FEMALE ? "she" : "he";

    public string GetGenderOwning() => Gender == GENDER_FEMALE ? "her" : "his";

    private void DropProspect()
    {
        // A null id is what makes IsBusy false, and it also puts the prospect among the available
        // ones, since no scout is following him any more.
        ScoutedPlayerId = null;
        ScoutedPlayerDaysSpent = 0;
        ScoutedPlayerBaseRating = 0;
        IsWaitingADecision = false;
        DaysRemainingToScout = 0;
    }
}
