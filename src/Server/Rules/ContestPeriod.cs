namespace Orbellic.Server.Rules;

/// <summary>
/// The contests that run in periods, each closed on its own when its period ends. The stored names never change.
/// </summary>
public enum ContestPeriod
{
    Tournament,
    Tower,
    RoadStop,
    LiveEvent,
    UltimateTeam,

    /// <summary>The back-end's statistic boards, whose leaders are rewarded at each turn of the week.</summary>
    BackendBoards,
}
