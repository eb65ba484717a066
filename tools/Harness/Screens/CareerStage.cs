namespace Orbellic.Harness.Screens;

/// <summary>The points of a career that a driver can start from, in the order they are reached.</summary>
public enum CareerStage
{
    /// <summary>An empty data folder.</summary>
    None,

    /// <summary>A new career, before its first game.</summary>
    Fresh,

    /// <summary>Day 41 of the first season, with trades still open.</summary>
    MidSeason,

    /// <summary>The first day of the playoffs.</summary>
    Playoffs,

    /// <summary>The champion is known and the next season has not been started.</summary>
    SeasonEnd,

    /// <summary>The first week of the off-season.</summary>
    Offseason,

    /// <summary>The first day of the second season's spring training.</summary>
    Spring,
}
