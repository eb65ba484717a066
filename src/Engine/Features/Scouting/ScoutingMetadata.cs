namespace TarvoEngine20.Features.Scouting;

/// <summary>The scouting settings and phrase lists of "Data/scouting".</summary>
public sealed class ScoutingMetadata
{
    /// <summary>A free scout finds a prospect when this is greater than a d100 roll.</summary>
    public double ProspectProbability { get; init; } = 10.0;

    // How far a first-level scout's estimate may stray from the truth, in percent.
    public int ScoutRatingLowAccuracy { get; init; } = 50;
    public int ScoutRatingMediumAccuracy { get; init; } = 25;
    public int ScoutRatingHighAccuracy { get; init; } = 10;

    // The least estimate that a choosy scout keeps.
    public int ScoutSkillMediumThreshold { get; init; } = 40;
    public int ScoutSkillHighThreshold { get; init; } = 80;

    /// <summary>A retiring player turns draft scout when a d100 roll is at most this.</summary>
    public int ProbabilityForRetiredToScout { get; init; }

    // What it takes to leave a level, at index level - 1. The counts are career totals.
    public List<int> ListScoutLevelUpRequiredProspects { get; init; } = [];
    public List<int> ListScoutLevelUpRequiredPicks { get; init; } = [];
    public List<int> ListScoutLevelUpTrainingPrices { get; init; } = [];
    public List<int> ListDraftScoutLevelUpRequiredProspects { get; init; } = [];

    public List<Continent> ListContinents { get; init; } = [];

    // Biographies and the words that fill them.
    public List<string> ListScoutBios { get; init; } = [];
    public List<string> ListEpithets { get; init; } = [];
    public List<string> ListNicknames { get; init; } = [];
    public List<string> ListJobs { get; init; } = [];
    public List<string> ListTeamSizes { get; init; } = [];
    public List<string> ListFirstNewspapers { get; init; } = [];
    public List<string> ListSecondNewspapers { get; init; } = [];
    public List<string> ListCompanies { get; init; } = [];
    public List<string> ListFirstFakeTeams { get; init; } = [];
    public List<string> ListSecondFakeTeams { get; init; } = [];
    public List<string> ListFirstBooks { get; init; } = [];
    public List<string> ListSecondBooks { get; init; } = [];
    public List<string> ListRetiredPlayerScoutBios { get; init; } = [];

    // Reports. "{0}" stands for an adjective in a skill phrase and for the rating in a label.
    public List<string> ListReportIntroductions { get; init; } = [];
    public List<string> ListRatingContactReports { get; init; } = [];
    public List<string> ListRatingPowerReports { get; init; } = [];
    public List<string> ListRatingSpeedReports { get; init; } = [];
    public List<string> ListRatingPitchingReports { get; init; } = [];
    public List<string> ListRatingCommandReports { get; init; } = [];
    public List<string> ListRatingStrikeoutsReports { get; init; } = [];
    public List<string> ListRatingDefenseReports { get; init; } = [];
    public List<string> ListRatingBadAdjectives { get; init; } = [];
    public List<string> ListRatingBelowAverageAdjectives { get; init; } = [];
    public List<string> ListRatingAboveAverageAdjectives { get; init; } = [];
    public List<string> ListRatingGreatAdjectives { get; init; } = [];
    public List<string> ListRatingReportLabel { get; init; } = [];
}
