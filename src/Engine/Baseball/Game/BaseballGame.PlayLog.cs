using TarvoEngine20.Baseball.Players;

namespace TarvoEngine20.Baseball.Game;

public sealed partial class BaseballGame
{
    /// <summary>The home side's turns at bat, by inning. A half-inning that never began has no key.</summary>
    public Dictionary<int, List<GameHit>> homeHitResults { get; private set; } = [];

    /// <summary>The visitors' turns at bat, by inning.</summary>
    public Dictionary<int, List<GameHit>> visitorHitResults { get; private set; } = [];

    private Dictionary<int, List<GameHit>> BattingLog => IsHomeAtBat ? homeHitResults : visitorHitResults;

    public bool IsLastHitHomerun() => IsLastHitOfType(GameHit.HOMERUN);

    /// <summary>
    /// Whether the half-inning's latest play was a strikeout, or was of the given kind and ended with runs scoring.
    /// It no longer holds once the pitcher or the side has changed.
    /// </summary>
    public bool IsLastHitOfType(int hit)
    {
        if (!BattingLog.TryGetValue(currentInning, out var plays) || plays is not [.., var last])
            return false;

        if (last.result == GameHit.RUN)
            return plays.FindLast(play => play.result != GameHit.RUN)?.result == hit;
        return hit == GameHit.STRIKEOUT && last.result == GameHit.STRIKEOUT;
    }

    private void addPitchResult(BaseballPitcher pitcher) => addHitResult(GameHit.PITCHING, pitcher);

    private void addHitResult(int result, BaseballPlayer player, BaseballPlayer? errorPlayer = null)
    {
        if (!BattingLog.TryGetValue(currentInning, out var plays))
            BattingLog[currentInning] = plays = [];
        plays.Add(new GameHit(player.id, result, errorPlayer?.name));
    }
}
