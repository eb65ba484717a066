namespace Orbellic.UI.Team.Rankings;

/// <summary>A line of the player rankings, with the statistic as it is shown and as it is compared.</summary>
public sealed record RankedPlayer(BaseballPlayer Player, BaseballTeam Team, string Figure, double Value);
