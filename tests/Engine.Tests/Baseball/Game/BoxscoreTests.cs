/*
 * Checks the batting and pitching lines that a Boxscore builds from play logs keyed by inning. The
 * batting test fills only the first log, with plays of the user team's own batters; the pitching
 * test fills only the second, where a PITCHING entry names the man on the mound and the plays
 * after it belong to the opponents. Bat and Plays write those entries.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Teams;
using static TarvoEngine20.Baseball.Game.GameHit;

namespace Orbellic.Engine.Tests.Baseball.Game;

public sealed class BoxscoreTests : EngineTest
{
    private readonly BaseballTeam team;

    public BoxscoreTests()
    {
        TestCareer.Create();
        team = TestCareer.UserTeam;
    }

    [Fact]
    public void RunsAreBattedInByWhoeverMadeThePlay()
    {
        List<GameHit> homeRunWithTwoOn = [Bat(0, WALK), Bat(1, ERROR), Bat(2, HOMERUN), Bat(0, RUN), Bat(1, RUN), Bat(2, RUN)];
        List<GameHit> runnerThrownOut = [Bat(3, SINGLE), Bat(4, SINGLE), Bat(5, DOUBLE), Bat(4, OUT), Bat(3, RUN)];
        List<GameHit> batterSinceTraded = [Bat(3, TRIPLE), new("gone", SACRIFICE), Bat(3, RUN)];

        var boxscore = new Boxscore(team, new() { [1] = homeRunWithTwoOn, [2] = runnerThrownOut, [3] = batterSinceTraded }, []);

        // Spot 4 has two at-bats for one hit because the OUT on the bases counts as one, while the
        // walk and the error count as none. "gone" is not on the team, so he gets no line and his
        // RBI shows nowhere.
        Assert.Equal(
            [(0, 0, 1, 0, 0), (0, 0, 1, 0, 0), (1, 1, 1, 3, 1), (2, 2, 2, 0, 0), (2, 1, 0, 0, 0), (1, 1, 0, 1, 0)],
            boxscore.Batters.Select(line => (line.AtBats, line.Hits, line.Runs, line.Rbi, line.HomeRuns)));
    }

    [Fact]
    public void APitcherAnswersForWhatHappensWhileHeIsOnTheMound()
    {
        var (starter, reliever) = (team.ListStarters[0], team.ListRelievers[0]);
        var (start, relief) = (new GameHit(starter.id, PITCHING), new GameHit(reliever.id, PITCHING));
        var log = new Dictionary<int, List<GameHit>>
        {
            [1] = [start, .. Plays(OUT, STRIKEOUT, WALK), relief, .. Plays(HOMERUN, RUN, RUN, OUT)],
            [2] = [relief, .. Plays(SINGLE, STEAL, OUT, OUT, STRIKEOUT)],
            [3] = [relief, .. Plays(OUT, OUT, OUT)],
        };

        var pitchers = new Boxscore(team, [], log).Pitchers;

        // The reliever's outs are 1 + 3 + 3 = 7, hence 2.1 innings. Both runs are his, although
        // the starter walked one of the runners.
        Assert.Equal([new PitcherLine(starter, 2, 0, 0, 1, 0, 1), new PitcherLine(reliever, 7, 2, 2, 0, 1, 1)], pitchers);
        Assert.Equal("2.1", pitchers[1].Innings);
    }

    private static IEnumerable<GameHit> Plays(params int[] results) => results.Select(result => new GameHit("opponent", result));

    private GameHit Bat(int spot, int result) => new(team.listBatters[spot].id, result);
}
