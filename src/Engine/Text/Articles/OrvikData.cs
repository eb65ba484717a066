/*
 * Groups article templates by the place they take in a text, so that an engine first picks a list
 * and then narrows it by the selectors of its sample type. The properties can be set only during
 * initialization, but the lists themselves stay changeable, so filter them into a new sequence
 * instead of removing entries.
 */
using TarvoEngine20.Text.Feed;

namespace TarvoEngine20.Text.Articles;

/// <summary>The templates of "Data/orvik". A list that the file leaves out is empty.</summary>
public sealed class OrvikData
{
    public List<OrvikSample> listArticleTitles { get; init; } = [];
    public List<OrvikSample> articleIntros { get; init; } = [];
    public List<OrvikSample> inningIntros { get; init; } = [];
    public List<OrvikOutSample> outsLabels { get; init; } = [];
    /// <summary>
    /// The selector counts earlier hits, so words for the second hit of a half-inning carry a
    /// hitsCount of 1, not 2.
    /// </summary>
    public List<OrvikHitSample> hitsLabels { get; init; } = [];
    /// <summary>
    /// Strikeouts are counted the same way: a kCount of 0 belongs to the first one of the
    /// half-inning.
    /// </summary>
    public List<OrvikKSample> kLabels { get; init; } = [];
    public List<OrvikSample> runsLabels { get; init; } = [];
    public List<OrvikInterviewSample> runsInterviews { get; init; } = [];
    public List<OrvikSample> walkLabels { get; init; } = [];
    public List<OrvikSample> inningAdditionnalInfo { get; init; } = [];
    public List<OrvikSample> inningManyRunsLabel { get; init; } = [];

    /// <summary>The score when a told half-inning began, for runs scored in half-innings left untold; by scoring type.</summary>
    public List<OrvikSample> scoreReminders { get; init; } = [];
    public List<OrvikPitcherSample> pitcherPerformance { get; init; } = [];
    public List<OrvikPitcherSample> pitcherPerformanceExpectations { get; init; } = [];

    /// <summary>In place of the season's words, after a pitcher's first start of the season.</summary>
    public List<OrvikSample> pitcherFirstStarts { get; init; } = [];
    public List<OrvikConclusionSample> articleConclusions { get; init; } = [];
    public List<OrvikConclusionSample> articleConclusionsPlayoffs { get; init; } = [];
    /// <summary>
    /// Type has no say here; the samples are told apart by behind, level, countsGames and
    /// mostGamesBehind.
    /// </summary>
    public List<OrvikConclusionSample> articleConclusionsStanding { get; init; } = [];
    public List<OrvikConclusionSample> articleConclusionsSameDivision { get; init; } = [];

    public List<PersonaOrvikSample> listAllStarTitles { get; init; } = [];
    public List<PersonaOrvikSample> listAllStarMessages { get; init; } = [];
    /// <summary>
    /// LeagueOrvikEngine fills only the city of the first-ranked club into these.
    /// </summary>
    public List<PersonaOrvikSample> listPowerRankingsTitles { get; init; } = [];
    /// <summary>
    /// LeagueOrvikEngine fills in the leader's full name and appends the numbered ranking after the
    /// text, so a message should not list the clubs itself.
    /// </summary>
    public List<PersonaOrvikSample> listPowerRankingsMessages { get; init; } = [];
    public List<PersonaOrvikSample> listPositionPlayersYearTitles { get; init; } = [];
    public List<PersonaOrvikSample> listPositionPlayersYearMessages { get; init; } = [];
    public List<PersonaOrvikSample> listDefendersYearTitles { get; init; } = [];
    public List<PersonaOrvikSample> listDefendersYearMessages { get; init; } = [];
    public List<PersonaOrvikSample> listStadiumAwardsTitles { get; init; } = [];
    public List<PersonaOrvikSample> listStadiumAwardsMessages { get; init; } = [];
}
