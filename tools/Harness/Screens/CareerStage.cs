namespace Orbellic.Harness.Screens;

/// <summary>The points of a career that a driver can start from, in the order they are reached.</summary>
public enum CareerStage
{
    /// <summary>An empty data folder.</summary>
    None,

    /// <summary>A new career, before its first game.</summary>
    Fresh,

    /// <summary>Day 41 of the first season, with trades still open and a draft class on the board.</summary>
    MidSeason,

    /// <summary>Day 60, before the first pick. The international scouts are at work.</summary>
    DraftDay,

    /// <summary>Before the first playoff game of the user's club.</summary>
    Playoffs,

    /// <summary>The champion is known and the next season has not been started.</summary>
    SeasonEnd,

    /// <summary>The first step of the off-season, before contracts expire.</summary>
    Offseason,

    /// <summary>The off-season step on which free agency opens.</summary>
    FreeAgency,

    /// <summary>The first day of spring training, with prospects on offer and the pick still to make.</summary>
    InternationalPick,

    /// <summary>The same day, after the pick.</summary>
    Spring,

    /// <summary>Day 41 of the third season: two years of history, and a batter and a pitcher in the club's hall of fame.</summary>
    LaterSeason,
}
