using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;
using PlayLog = System.Collections.Generic.Dictionary<int, System.Collections.Generic.List<TarvoEngine20.Baseball.Game.GameHit>>;

namespace TarvoEngine20.Baseball.Game;

// A game keeps no box score: every per-game figure is read from the logs, a pitcher's from the opponents' log.
public static partial class BaseballGameHelper
{
    private const int BatterBaseScore = 40;
    private const int StarterBaseScore = 50;
    private const int FirstInning = 1;
    private const int FirstLateInning = 5;

    /// <summary>Five innings: a starter who leaves sooner cannot be the winning pitcher.</summary>
    private const int StarterOutsForWin = 15;

    /// <summary>Each player's result codes in order. Strikeouts are left out, so they never lower a game score.</summary>
    public static Dictionary<string, List<int>> getMapPlayerAndHitResults(PlayLog hitResults)
    {
        var resultsByPlayer = new Dictionary<string, List<int>>();
        foreach (var play in AllPlays(hitResults).Where(play => play.result != GameHit.STRIKEOUT))
        {
            if (!resultsByPlayer.TryGetValue(play.hitterId, out var results))
                resultsByPlayer[play.hitterId] = results = [];
            results.Add(play.result);
        }

        return resultsByPlayer;
    }

    public static int getGameScoreForBatter(List<int>? results) => BatterBaseScore + (results?.Sum(BatterPoints) ?? 0);

    public static int getGameScoreForStarter(PlayLog pitchingHitResults)
    {
        var starterId = GetStarterId(pitchingHitResults);
        return StarterBaseScore + pitchingHitResults.Sum(
            inning => PlaysUntilRelieved(inning.Value, starterId).Sum(play => StarterPoints(play.result, inning.Key)));
    }

    /// <summary>
    /// Whether the starter threw a no-hitter, then whether it was a perfect game. With <paramref name="addStats"/> it also
    /// credits his complete game and shutout. All four need exactly nine innings without relief.
    /// </summary>
    public static Pair<bool, bool> isNoHitterOrPerfectGame(PlayLog pitchingHitResults, BaseballPitcher pitcher, bool addStats)
    {
        try
        {
            if (!HasStarterGoneTheDistance(pitchingHitResults))
                return new(false, false);

            var plays = AllPlays(pitchingHitResults).ToList();
            if (addStats)
            {
                pitcher.increaseSeasonCompleteGames();
                if (CountOf(plays, GameHit.RUN) == 0)
                    pitcher.increaseSeasonShutouts();
            }

            var isNoHitter = !plays.Exists(play => play.IsHit());
            return new(isNoHitter, isNoHitter && !plays.Exists(play => play.result is GameHit.WALK or GameHit.ERROR));
        }
        catch (Exception exception)
        {
            Logger.logException(exception);
            return new(false, false);
        }
    }

    /// <summary>Fills {0} at-bats, {1} hits, {2} runs, {3} home runs and {4} walks.</summary>
    public static string getGameStatsForBatter(string format, BaseballBatter batter, PlayLog hitResults) =>
        string.Format(format, [.. BattingLine(hitResults, batter.id).Cast<object>()]);

    /// <summary>Fills {0} innings, {1} hits, {2} runs, {3} walks and {4} strikeouts, over the innings that he opened.</summary>
    public static string getGameStatsForPitcher(string format, BaseballPitcher pitcher, PlayLog hitResults)
    {
        var line = PitchingLine([.. hitResults.Values.SelectMany(inning => PlaysUntilRelieved(inning, pitcher.id))]);
        return string.Format(format, Strings.formatInningsPitcher(line[0]), line[1], line[2], line[3], line[4]);
    }

    /// <summary>The id of the batter with the most total bases plus runs, or null when nobody has any.</summary>
    public static string? getNotableBatter(PlayLog hitResults) => AllPlays(hitResults)
        .Where(play => NotablePoints(play.result) > 0)
        .GroupBy(play => play.hitterId, play => NotablePoints(play.result))
        .MaxBy(points => points.Sum())?.Key;

    /// <summary>The notable batter with his at-bats, hits, runs, home runs and walks.</summary>
    public static Pair<BaseballBatter?, int[]> findNotableBatter(BaseballTeam winnerTeam, PlayLog hitResults)
    {
        var batterId = getNotableBatter(hitResults);
        return new(batterId is null ? null : winnerTeam.getBatterById(batterId), BattingLine(hitResults, batterId));
    }

    /// <summary>The winner's starter with his innings (in true thirds), hits, runs, walks and strikeouts.</summary>
    public static Pair<BaseballPitcher?, double[]> findNotablePitcher(BaseballTeam winnerTeam, PlayLog hitResults)
    {
        var plays = hitResults.OrderBy(inning => inning.Key).SelectMany(inning => inning.Value).ToList();
        var starterId = plays.Find(play => play.result == GameHit.PITCHING)?.hitterId;
        return new(
            starterId is null ? null : winnerTeam.getPitcherById(starterId),
            PitchingLine([.. PlaysUntilRelieved(plays, starterId)]));
    }

    /// <summary>
    /// Whether the winner's starter is the winning pitcher: he went the distance, or he got the outs of five innings, left
    /// with the lead, and his club never gave it up after him.
    /// </summary>
    public static bool hasStarterEarnedWin(PlayLog homeLog, PlayLog visitorLog, bool hasHomeWon)
    {
        var losersLog = hasHomeWon ? visitorLog : homeLog;
        var starterId = losersLog.OrderBy(inning => inning.Key).SelectMany(inning => inning.Value)
            .FirstOrDefault(play => play.result == GameHit.PITCHING)?.hitterId;
        var (winnerRuns, loserRuns, starterOuts) = (0, 0, 0);
        int? leadWhenRelieved = null;
        var hasLeadHeld = true;
        foreach (var (isHomeBatting, play) in PlaysInOrder(homeLog, visitorLog))
        {
            if (isHomeBatting == hasHomeWon)
            {
                winnerRuns += play.result == GameHit.RUN ? 1 : 0;
                continue;
            }

            if (leadWhenRelieved is null && play.result == GameHit.PITCHING && play.hitterId != starterId)
                leadWhenRelieved = winnerRuns - loserRuns;
            else if (leadWhenRelieved is null && play.isOut())
                starterOuts++;

            if (play.result == GameHit.RUN && ++loserRuns >= winnerRuns && leadWhenRelieved is not null)
                hasLeadHeld = false;
        }

        return leadWhenRelieved is null || (starterOuts >= StarterOutsForWin && leadWhenRelieved > 0 && hasLeadHeld);
    }

    /// <summary>The plays of both sides in the order they happened: each inning's top half, the visitors', first.</summary>
    private static IEnumerable<(bool IsHomeBatting, GameHit Play)> PlaysInOrder(PlayLog homeLog, PlayLog visitorLog)
    {
        foreach (var inning in homeLog.Keys.Union(visitorLog.Keys).Order())
        {
            foreach (var play in visitorLog.GetValueOrDefault(inning) ?? [])
                yield return (false, play);
            foreach (var play in homeLog.GetValueOrDefault(inning) ?? [])
                yield return (true, play);
        }
    }

    /// <summary>
    /// How the steal at <paramref name="index"/> of a half-inning's plays ended. A runner who is caught is logged out
    /// right after his attempt, and nothing else comes between.
    /// </summary>
    public static bool IsCaughtStealing(IReadOnlyList<GameHit> plays, int index) =>
        plays[index].result == GameHit.STEAL
        && index + 1 < plays.Count
        && plays[index + 1].result == GameHit.OUT
        && plays[index + 1].hitterId == plays[index].hitterId;

    /// <summary>Whether the out at <paramref name="index"/> is a runner caught stealing, not a batter put out.</summary>
    public static bool IsOutOnSteal(IReadOnlyList<GameHit> plays, int index) =>
        index > 0 && plays[index].result == GameHit.OUT && IsCaughtStealing(plays, index - 1);

    /// <summary>
    /// The pitcher who started against the side whose log this is; null when that side never batted, as in a game called
    /// in the top of the first.
    /// </summary>
    internal static string? GetStarterId(PlayLog pitchingHitResults) =>
        pitchingHitResults.TryGetValue(FirstInning, out var plays) && plays is [var opening, ..] ? opening.hitterId : null;

    internal static IEnumerable<GameHit> AllPlays(PlayLog hitResults) => hitResults.Values.SelectMany(inning => inning);

    internal static int CountOf(IEnumerable<GameHit> plays, int result) => plays.Count(play => play.result == result);

    private static IEnumerable<GameHit> PlaysUntilRelieved(List<GameHit> plays, string? pitcherId) =>
        plays.TakeWhile(play => play.result != GameHit.PITCHING || play.hitterId == pitcherId);

    private static bool HasStarterGoneTheDistance(PlayLog pitchingHitResults)
    {
        var starterId = GetStarterId(pitchingHitResults);
        var turnsOnTheMound = AllPlays(pitchingHitResults).Where(play => play.result == GameHit.PITCHING).ToList();
        return turnsOnTheMound.Count == BaseballGameConsts.INNINGS_PER_MATCH
            && turnsOnTheMound.TrueForAll(turn => turn.hitterId == starterId);
    }

    private static int[] BattingLine(PlayLog hitResults, string? batterId)
    {
        var plays = AllPlays(hitResults).Where(play => play.hitterId == batterId).ToList();
        return
        [
            plays.Count(play => play.result is not (GameHit.WALK or GameHit.RUN or GameHit.SACRIFICE or GameHit.STEAL)),
            plays.Count(play => play.IsHit()),
            CountOf(plays, GameHit.RUN),
            CountOf(plays, GameHit.HOMERUN),
            CountOf(plays, GameHit.WALK),
        ];
    }

    private static double[] PitchingLine(List<GameHit> plays) =>
    [
        plays.Count(play => play.isOut()) / (double)BaseballGame.OutsPerInning,
        plays.Count(play => play.IsHit()),
        CountOf(plays, GameHit.RUN),
        CountOf(plays, GameHit.WALK),
        CountOf(plays, GameHit.STRIKEOUT),
    ];

    private static int BatterPoints(int result) => result switch
    {
        GameHit.STRIKEOUT => -3,
        GameHit.OUT => -2,
        GameHit.WALK or GameHit.SINGLE or GameHit.DOUBLE or GameHit.TRIPLE or GameHit.STEAL => 2,
        GameHit.RUN => 3,
        GameHit.HOMERUN => 6,
        _ => 0,
    };

    private static int StarterPoints(int result, int inning) => result switch
    {
        GameHit.PITCHING => inning < FirstLateInning ? 3 : 5,
        GameHit.STRIKEOUT => 1,
        GameHit.WALK => -1,
        GameHit.SINGLE or GameHit.DOUBLE or GameHit.TRIPLE or GameHit.HOMERUN => -2,
        GameHit.RUN => -4,
        _ => 0,
    };

    private static int NotablePoints(int result) => result switch
    {
        GameHit.SINGLE or GameHit.RUN => 1,
        GameHit.DOUBLE => 2,
        GameHit.TRIPLE => 3,
        GameHit.HOMERUN => 4,
        _ => 0,
    };
}
