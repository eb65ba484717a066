namespace Orbellic.Server.Rules;

/// <summary>What a contest asks the game runner to play: the caller's uploaded team at home against an opponent's.</summary>
/// <param name="HomeLineup">The caller's team, as uploaded.</param>
/// <param name="VisitorLineup">The opponent's team, as uploaded or generated.</param>
/// <param name="OpponentLeagueIndex">The opponent's ranked league, which the reply shows.</param>
/// <param name="Modifiers">Indexes of <see cref="GameModifier"/>; unknown ones are ignored.</param>
public sealed record Matchup(TeamSource HomeLineup, TeamSource VisitorLineup, int OpponentLeagueIndex, IReadOnlyList<int> Modifiers);
