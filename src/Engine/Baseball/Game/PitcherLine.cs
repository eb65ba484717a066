using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;
using static TarvoEngine20.Baseball.Game.BaseballGameHelper;
using PlayLog = System.Collections.Generic.Dictionary<int, System.Collections.Generic.List<TarvoEngine20.Baseball.Game.GameHit>>;

namespace TarvoEngine20.Baseball.Game;

public sealed record PitcherLine(BaseballPitcher Player, int Outs, int Hits, int Runs, int Walks, int HomeRuns, int Strikeouts)
{
    public string Innings => PlayerUiHelper.FormatInningsPitcher(Outs / (double)BaseballGame.OutsPerInning);
}
