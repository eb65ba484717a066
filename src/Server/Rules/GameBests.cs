namespace Orbellic.Server.Rules;

/// <summary>An account's best single games, for the leaderboards that rank them.</summary>
public sealed class GameBests
{
    public int PitcherScore;
    public int BatterScore;
    public int HomeRuns;
    public int RunsScored;
}
