/*
 * Holds one batter's totals for a game, which Boxscore counts from the play log.
 */
using TarvoEngine20.Baseball.Players;

namespace TarvoEngine20.Baseball.Game;

public sealed record BatterLine(BaseballBatter Player, int AtBats, int Hits, int Runs, int Rbi, int HomeRuns, int Strikeouts);
