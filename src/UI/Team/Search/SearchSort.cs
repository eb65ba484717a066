namespace Orbellic.UI.Team.Search;

/// <summary>The sort keys of the search, in the order of their toggles.</summary>
public enum SearchSort { Name, Position, Average, Ops, RunsCreated, Wins, Saves, Era, Whip }
