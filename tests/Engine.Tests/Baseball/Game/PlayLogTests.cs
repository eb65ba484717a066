/*
 * Checks the figures that BaseballGameHelper derives from finished play logs: batting and pitching
 * lines, game scores and whether a starter earned the win. A log maps an inning to its plays in
 * order, and a PITCHING entry gives the plays after it to that pitcher until the next such entry.
 * The Inning helper writes one pitcher's stretch in that form, and stretches can be joined to
 * change pitchers within an inning.
 */
using System.Globalization;
using TarvoEngine20.Baseball.Game;
using static TarvoEngine20.Baseball.Game.GameHit;
using PlayLogOf = System.Collections.Generic.Dictionary<int, System.Collections.Generic.List<TarvoEngine20.Baseball.Game.GameHit>>;

namespace Orbellic.Engine.Tests.Baseball.Game;

public class PlayLogTests
{
    [Fact]
    public void ABattersLineCountsNeitherWalksNorStealsAsAtBats()
    {
        var club = PlainClubs.Club();
        var (rival, batter) = (club.listBatters[0], club.listBatters[1]);
        var log = new Dictionary<int, List<GameHit>>
        {
            [1] = [new(rival.id, STRIKEOUT), new(batter.id, WALK)],
            [2] = [new(batter.id, SINGLE), new(batter.id, STEAL), new(rival.id, DOUBLE), new(batter.id, RUN)],
            [3] = [new(batter.id, STRIKEOUT)],
        };

        var notable = BaseballGameHelper.findNotableBatter(club, log);

        Assert.Same(batter, notable.Item1);
        // The two at-bats are the single and the last strikeout; the walk, the steal and the run
        // add none.
        Assert.Equal([2, 1, 1, 0, 1], notable.Item2);
        Assert.Equal("1-2 1 0 1", BaseballGameHelper.getGameStatsForBatter("{1}-{0} {2} {3} {4}", batter, log));
        Assert.Equal(49, BaseballGameHelper.getGameScoreForBatter(BaseballGameHelper.getMapPlayerAndHitResults(log)[batter.id]));
    }

    [Fact]
    public void AStartersFiguresStopWhereHeIsRelieved()
    {
        var club = PlainClubs.Club();
        var (starter, reliever) = (club.listPitchers[0], club.ListRelievers[0]);
        var log = Enumerable.Range(1, 4).ToDictionary(inning => inning, _ => Inning(starter.id, STRIKEOUT, OUT, OUT));
        // Both pitchers share the fifth: the starter leaves after one out and two runs, and the
        // reliever gets the other two outs.
        log[5] = [.. Inning(starter.id, WALK, OUT, HOMERUN, RUN, RUN), .. Inning(reliever.id, SINGLE, STRIKEOUT, OUT)];
        log[6] = Inning(reliever.id, DOUBLE, OUT, OUT, STRIKEOUT);
        const string format = "{0} {1} {2} {3} {4}";

        // Comes to 60. The reliever's hits and strikeouts have no part in it.
        Assert.Equal(50 + 4 * 3 + 5 + 4 - 1 - 2 - 8, BaseballGameHelper.getGameScoreForStarter(log));
        // Four full innings and one out are 13 outs, so 13 / 3 innings here and "4.1" in the text
        // below.
        Assert.Equal([13 / 3.0, 1, 2, 1, 4], BaseballGameHelper.findNotablePitcher(club, log).Item2);
        Assert.Equal("4.1 1 2 1 4", BaseballGameHelper.getGameStatsForPitcher(format, starter, log));
        // These are the figures of the sixth inning alone; what he did in the fifth, which the
        // starter began, is not among them.
        Assert.Equal("1 1 0 0 1", BaseballGameHelper.getGameStatsForPitcher(format, reliever, log));
    }

    /// <summary>
    /// Nine innings that the home club wins. Its starter pitches the first innings given, the bullpen the rest; runs are
    /// written "inning:runs", the visitors' scored off the home club's pitchers.
    /// </summary>
    [Theory]
    [InlineData(9, "", "1:2", true)]
    [InlineData(6, "7:1", "1:2", true)]
    [InlineData(4, "", "1:2", false)]
    [InlineData(6, "3:1", "8:2", false)]
    [InlineData(6, "8:2", "1:2,9:1", false)]
    public void TheWinnersStarterHasTheWinOnlyForFiveInningsAndALeadThatHeldFromHisExit(
        int starterInnings, string visitorsRuns, string homeRuns, bool isHisWin)
    {
        var (starter, reliever) = (PlainClubs.Club().listPitchers[0].id, "reliever");
        PlayLogOf Side(string runs, Func<int, string> pitcher)
        {
            // "1:2,9:1" becomes two runs in the first and one in the ninth. An empty string leaves
            // no entries, so all nine innings are scoreless.
            var byInning = runs.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split(':'))
                .ToDictionary(entry => int.Parse(entry[0], CultureInfo.InvariantCulture), entry => int.Parse(entry[1], CultureInfo.InvariantCulture));
            return Enumerable.Range(1, 9).ToDictionary(inning => inning, inning => Inning(
                pitcher(inning), [.. Enumerable.Repeat(RUN, byInning.GetValueOrDefault(inning)), OUT, OUT, OUT]));
        }

        // A club's log holds its own batting, so the home starter's work is found in the visitors'
        // log.
        var visitorsLog = Side(visitorsRuns, inning => inning <= starterInnings ? starter : reliever);
        var homeLog = Side(homeRuns, _ => "visiting pitcher");

        // In the last row he leaves after six innings ahead 2-0, but the visitors level it in the
        // eighth and the ninth decides, so the win is not his. In the row before it he leaves 0-1
        // behind.
        Assert.Equal(isHisWin, BaseballGameHelper.hasStarterEarnedWin(homeLog, visitorsLog, hasHomeWon: true));
    }

    /// <summary>
    /// The pitcher's entry must come first, as it decides who answers for the plays that follow.
    /// </summary>
    private static List<GameHit> Inning(string pitcherId, params int[] results) =>
        [new(pitcherId, PITCHING), .. results.Select(result => new GameHit("batter", result))];
}
