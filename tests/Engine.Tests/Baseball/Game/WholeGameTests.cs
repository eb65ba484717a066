/*
 * Plays 300 games pitch by pitch between the clubs of one new career, then checks that separate
 * records of the same events agree. After each game AssertSound compares both play logs with the
 * score. After the last one, the season totals of batters and pitchers must balance.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Baseball.Game;

namespace Orbellic.Engine.Tests.Baseball.Game;

public class WholeGameTests : EngineTest
{
    [Fact]
    public void LogsScoresAndPlayerCountersAgreeInEveryGame()
    {
        var season = TestCareer.Create();
        var clubs = season.ListTeams;

        for (var round = 0; round < 300; round++)
        {
            var game = new BaseballGame(clubs[round % clubs.Count], clubs[(round + 7) % clubs.Count]);
            while (!game.IsFinished)
                game.playNextPitch(gameScore: null, personaEngine: null);

            Assert.True(game.WinnerScore > game.LoserScore);
            AssertSound(game.visitorHitResults, game.VisitorTeamScore, walkOffInning: null);
            // A home win can end the last inning before three outs, so only that inning, and only
            // from the ninth on, is let off the three-out rule in AssertSound.
            AssertSound(game.homeHitResults, game.HomeTeamScore, game.WinnerTeam == game.HomeTeam ? game.currentInning - 1 : null);
        }

        var (batters, pitchers) = (season.allListBatters, season.allListPitchers);
        var runs = batters.Sum(batter => batter.seasonRuns);
        Assert.Equal(batters.Sum(batter => batter.seasonHits), pitchers.Sum(pitcher => pitcher.seasonHits));
        Assert.Equal(batters.Sum(batter => batter.seasonWalks), pitchers.Sum(pitcher => pitcher.seasonWalks));
        // Pitchers count earned and unearned runs apart, so only the sum of both matches the runs
        // of the batters.
        Assert.Equal(runs, pitchers.Sum(pitcher => pitcher.seasonRuns + pitcher.seasonNotEarnedRuns));
        Assert.Equal(runs, batters.Sum(batter => batter.seasonRbi));
    }

    private static void AssertSound(Dictionary<int, List<GameHit>> log, int score, int? walkOffInning)
    {
        Assert.Equal(score, log.Values.Sum(plays => plays.Count(play => play.result == GameHit.RUN)));
        foreach (var (inning, plays) in log)
        {
            Assert.Equal(GameHit.PITCHING, plays[0].result);
            Assert.InRange(plays.Count(play => play.isOut()), inning == walkOffInning && inning >= 9 ? 0 : 3, 3);
        }
    }
}
