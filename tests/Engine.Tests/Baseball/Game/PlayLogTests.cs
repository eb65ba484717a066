using TarvoEngine20.Baseball.Game;
using static TarvoEngine20.Baseball.Game.GameHit;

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
        log[5] = [.. Inning(starter.id, WALK, OUT, HOMERUN, RUN, RUN), .. Inning(reliever.id, SINGLE, STRIKEOUT, OUT)];
        log[6] = Inning(reliever.id, DOUBLE, OUT, OUT, STRIKEOUT);
        const string format = "{0} {1} {2} {3} {4}";

        Assert.Equal(50 + 4 * 3 + 5 + 4 - 1 - 2 - 8, BaseballGameHelper.getGameScoreForStarter(log));
        Assert.Equal([13 / 3.0, 1, 2, 1, 4], BaseballGameHelper.findNotablePitcher(club, log).Item2);
        Assert.Equal("4.1 1 2 1 4", BaseballGameHelper.getGameStatsForPitcher(format, starter, log));
        Assert.Equal("1 1 0 0 1", BaseballGameHelper.getGameStatsForPitcher(format, reliever, log));
    }

    private static List<GameHit> Inning(string pitcherId, params int[] results) =>
        [new(pitcherId, PITCHING), .. results.Select(result => new GameHit("batter", result))];
}
