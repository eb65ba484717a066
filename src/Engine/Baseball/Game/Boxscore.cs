using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;
using static TarvoEngine20.Baseball.Game.BaseballGameHelper;
using PlayLog = System.Collections.Generic.Dictionary<int, System.Collections.Generic.List<TarvoEngine20.Baseball.Game.GameHit>>;

namespace TarvoEngine20.Baseball.Game;

/// <summary>One club's tables for one game, in order of appearance. A player who has since left the club has no line.</summary>
public sealed class Boxscore(BaseballTeam team, PlayLog ownLog, PlayLog opponentsLog)
{
    public BaseballTeam Team { get; } = team;

    public IReadOnlyList<BatterLine> Batters { get; } = [.. GetBatterHitResults(team, ownLog)];

    public IReadOnlyList<PitcherLine> Pitchers { get; } = GetPitcherLines(team, opponentsLog);

    private static IEnumerable<BatterLine> GetBatterHitResults(BaseballTeam team, PlayLog log)
    {
        foreach (var plays in log.Values.SelectMany(AddRbi).GroupBy(play => play.hitterId))
        {
            if (team.getBatterById(plays.Key) is not { } batter)
                continue;

            var hits = plays.Count(play => play.IsHit());
            var strikeouts = CountOf(plays, GameHit.STRIKEOUT);
            var atBats = hits + strikeouts + CountOf(plays, GameHit.OUT);
            yield return new BatterLine(
                batter, atBats, hits, CountOf(plays, GameHit.RUN), CountOf(plays, GameHit.RBI), CountOf(plays, GameHit.HOMERUN),
                strikeouts);
        }
    }

    /// <summary>A half-inning's batting entries, with a run batted in after each run for whoever made the play.</summary>
    private static IEnumerable<GameHit> AddRbi(List<GameHit> halfInning)
    {
        string? playMakerId = null;
        foreach (var play in halfInning)
        {
            if (play.result != GameHit.PITCHING)
                yield return play;

            // A plain out never scores a run, so an out between a hit and its runs is a runner's.
            if (play.result is not (GameHit.RUN or GameHit.OUT))
                playMakerId = play.hitterId;
            else if (play.result == GameHit.RUN && playMakerId is not null)
                yield return new GameHit(playMakerId, GameHit.RBI);
        }
    }

    /// <summary>
    /// The club's pitchers in order of appearance, each charged with what happened while he was on the mound.
    /// </summary>
    /// <param name="opponentsLog">The log of the side that batted against the club.</param>
    public static IReadOnlyList<PitcherLine> GetPitcherLines(BaseballTeam team, PlayLog opponentsLog) =>
        [.. GetPitcherHitResults(team, opponentsLog)];

    private static IEnumerable<PitcherLine> GetPitcherHitResults(BaseballTeam team, PlayLog log)
    {
        foreach (var plays in log.Values.SelectMany(ChargePlays).GroupBy(charge => charge.PitcherId, charge => charge.Play))
        {
            if (team.getPitcherById(plays.Key) is not { } pitcher)
                continue;

            yield return new PitcherLine(
                pitcher, plays.Count(play => play.isOut()), plays.Count(play => play.IsHit()), CountOf(plays, GameHit.RUN),
                CountOf(plays, GameHit.WALK), CountOf(plays, GameHit.HOMERUN), CountOf(plays, GameHit.STRIKEOUT));
        }
    }

    /// <summary>Each entry with the pitcher on the mound at the time, who also answers for the runners he inherited.</summary>
    private static IEnumerable<(string? PitcherId, GameHit Play)> ChargePlays(List<GameHit> halfInning)
    {
        string? pitcherId = null;
        foreach (var play in halfInning)
        {
            if (play.result == GameHit.PITCHING)
                pitcherId = play.hitterId;
            yield return (pitcherId, play);
        }
    }
}
