/*
 * Checks how one saga game moves a coach's series, map position, rewards and progress. Each test
 * sets up a user just before a game, and Play builds a score and passes both to Saga.Record, which
 * changes them in place. The tests then read the position from the user and the rewards from the
 * reply. A series is decided by the third win or the third loss.
 */
using Orbellic.Online.Models;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.Rules;

public sealed class SagaSeriesTests
{
    private const int Map = 1;

    /// <summary>
    /// A third win moves to the next level (1 to 2) with the count back at 0-0. A third loss, or
    /// winning the series on the last level, 4, leaves the map, shown as map -1 and level 0.
    /// </summary>
    public static TheoryData<int, int, int, bool, string> Games => new()
    {
        // level in play, wins and losses before the game, won, then what the coach holds: map.level wins-losses
        { 0, 0, 0, true, "1.0 1-0" },
        { 0, 2, 2, false, "-1.0 0-0" },
        { 1, 2, 1, true, "1.2 0-0" },
        { 4, 2, 0, true, "-1.0 0-0" },
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void AGameMovesTheSeriesAndADecidedSeriesMovesTheMap(int level, int wins, int losses, bool won, string expected)
    {
        var (user, reply) = Play(level, wins, losses, won);
        Assert.Equal(expected, $"{user.sagaLastMap}.{user.sagaLastLevel} {user.seriesWins}-{user.seriesLoses}");
        // The reply must repeat the position now held by the user, not the one before the game.
        Assert.Equal((user.sagaLastMap, user.sagaLastLevel), (reply.sagaLastMap, reply.sagaLastLevel));
    }

    [Fact]
    public void OnlyAWonSeriesPaysMoneyAndStarsAndOnlyTheBossPaysTrainingPoints()
    {
        var map = Saga.FindMap(Map);
        // The four cases are a series still running at 2-0, one lost, one won 3-1 on an ordinary
        // level and one won 3-0 on the boss level.
        var running = Play(level: 1, wins: 1, losses: 0, won: true).Reply;
        var lost = Play(level: 1, wins: 0, losses: 2, won: false).Reply;
        var series = Play(level: 1, wins: 2, losses: 1, won: true).Reply;
        var boss = Play(level: 4, wins: 2, losses: 0, won: true).Reply;

        Assert.Equal((0, 0, 0), (running.MoneyBonus, running.Stars, running.TrainingPointsBonus));
        Assert.Equal((0, 0, 0), (lost.MoneyBonus, lost.Stars, lost.TrainingPointsBonus));
        // Stars fall with the losses in the series: 3-1 gives 2 here, the boss's 3-0 gives 3, and
        // a 3-2 gives 1 in the next test.
        Assert.Equal((map.ListLevels![1].reward, 2, 0), (series.MoneyBonus, series.Stars, series.TrainingPointsBonus));
        Assert.Equal((map.ListLevels![4].reward, 3, map.TotalReward), (boss.MoneyBonus, boss.Stars, boss.TrainingPointsBonus));
    }

    [Fact]
    public void AMapPlayedAgainKeepsTheBestStarsAndTheFurthestProgress()
    {
        // Key 6 holds the stars of map 1, level 1, and progress 9 lies beyond that level. Winning
        // it 3-2 earns one star, so neither value may fall.
        var user = new PellamUser { sagaProgression = 9, sagaStars = """{"6":3}""", SagaMoney = 0 };
        var (after, reply) = Play(level: 1, wins: 2, losses: 2, won: true, user);

        Assert.Equal((9, 1), (after.sagaProgression, reply.Stars));
        Assert.Equal(3, JsonConverter.FromJson<Dictionary<int, int>>(after.sagaStars!)[6]);
        // The money started at 0, so what the user holds is exactly this game's bonus, paid on a
        // replay too.
        Assert.Equal(reply.MoneyBonus, after.SagaMoney);

        // Here the level won is the furthest one reached, so progress goes from 5 to 6.
        var (first, _) = Play(level: 0, wins: 2, losses: 0, won: true, new PellamUser { sagaProgression = 5, sagaStars = "{}" });
        Assert.Equal(6, first.sagaProgression);
    }

    /// <summary>
    /// Records one game on the map and returns the same user object, changed. A user passed in
    /// keeps its progress, stars and money, but its position and series count are overwritten;
    /// without one, progress starts at the map's first level.
    /// </summary>
    private static (PellamUser User, MpSagaGameScore Reply) Play(int level, int wins, int losses, bool won, PellamUser? user = null)
    {
        user ??= new PellamUser { sagaStars = "{}", sagaProgression = Map * MpSagaMap.LevelsPerMap };
        (user.sagaLastMap, user.sagaLastLevel, user.seriesWins, user.seriesLoses) = (Map, level, wins, losses);
        // The coach is the home side, so 4-3 is a win and 2-3 a loss.
        var reply = new MpSagaGameScore { homeTeamScore = won ? 4 : 2, visitorTeamScore = 3 };
        var map = Saga.FindMap(Map);
        Saga.Record(user, map, map.ListLevels![level], reply);
        return (user, reply);
    }
}
