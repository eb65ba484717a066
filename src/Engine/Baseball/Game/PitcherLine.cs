/*
 * Holds one pitcher's totals for a game, storing outs and deriving innings from them on demand.
 */
using TarvoEngine20.Baseball.Players;

namespace TarvoEngine20.Baseball.Game;

public sealed record PitcherLine(BaseballPitcher Player, int Outs, int Hits, int Runs, int Walks, int HomeRuns, int Strikeouts)
{
    public string Innings => PlayerUiHelper.FormatInningsPitcher(Outs / (double)BaseballGame.OutsPerInning);
}
