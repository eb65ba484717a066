/*
 * Holds one scout's verdict on one player, fixed at construction except for its text, which can be
 * set later.
 */
namespace TarvoEngine20.Features.Scouting;

/// <summary>What a scout concluded about an international prospect.</summary>
[Serializable]
public sealed class ScoutingReport(
    string scoutId, string playerId, ScoutingReport.ScoutingReportAccuracy accuracyLevel, int rating)
{
    public const int MaxRating = 80;

    public enum ScoutingReportAccuracy
    {
        LOW = 0,
        MEDIUM = 1,
        HIGH = 2,
    }

    public string ScoutId { get; } = scoutId;

    public string PlayerId { get; } = playerId;

    public ScoutingReportAccuracy AccuracyLevel { get; } = accuracyLevel;

    /// <summary>
    /// Capped only from above: an estimate of 95 is stored as 80, one of 35 as it is.
    /// </summary>
    public int Rating { get; } = Math.Min(rating, MaxRating);

    public string ReportText { get; set; } = "";
}
