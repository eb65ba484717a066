/*
 * Covers the small records that hold a game's figures: a player's box score line, a final score
 * and a day's list of scores. The tests set fields or call the event methods directly, without
 * playing a game, and read the derived values back.
 */
using TarvoEngine20.Basketball.Game;

namespace Orbellic.Engine.Tests.Basketball.Game;

public sealed class BasketballGameScoreTests : EngineTest
{
    [Theory]
    [InlineData(true, 0, 3)]
    [InlineData(false, 1, 6)]
    public void AStreetLineCountsABasketOnePointLess(bool isBlacktop, int freeThrows, int points)
    {
        // One basket of each kind gives 1 + 2 = 3 on the street and 2 + 3 + 1 free throw = 6 in
        // the league.
        var line = new BasketGameStats { IsBlacktopMode = isBlacktop, twoPointsFGMade = 1, threePointsFGMade = 1, freeThrowsMade = freeThrows };

        Assert.Equal(points, line.PointsMade);
    }

    [Fact]
    public void ALineTracksItsModifiersAndWhetherThePlayerPlayed()
    {
        var line = new BasketGameStats();
        Assert.False(line.HasPlayed());

        // Two failures from zero must not push the bonus below zero, or the next assist would only
        // repay the debt.
        line.OnShotAssistFailed();
        line.OnShotAssistFailed();
        Assert.Equal(0, line.ShotAssistBonus);

        line.IncreaseAssists();
        line.increaseSteals();
        Assert.Equal((1, 10), (line.ShotAssistBonus, line.ShotBonus));
        Assert.True(line.HasPlayed());
    }

    [Fact]
    public void AnUnplayedScoreNamesTheVisitorAndADayFindsAClubHomeOrAway()
    {
        var score = new BasketballGameScore { homeTeamId = "h", visitorTeamId = "v" };
        // At 0-0 the home side does not lead, so the visitor is reported as winner. Callers have
        // to ask hasBeenPlayed first.
        Assert.False(score.hasBeenPlayed());
        Assert.Equal(("v", "h"), (score.getWinnerTeamId(), score.getLoserTeamId()));

        var played = new BasketballGameScore { finalHomeTeamScore = 101, finalVisitorTeamScore = 99, summary = "Completed" };
        // The copy takes over the id and the points but keeps the team ids, which the played score
        // does not have.
        score.copy(played);
        Assert.Equal(("h", played.id, 101, 99), (score.getWinnerTeamId(), score.id, score.getWinnerScore(), score.getLoserScore()));

        var day = new BasketballGameDay();
        // Another game goes in first, so each lookup has to pass over a score that does not match.
        day.addGameScore(new BasketballGameScore { homeTeamId = "a", visitorTeamId = "b" });
        day.addGameScore(score);
        Assert.Same(score, day.getGameScoreByTeamId("v"));
        Assert.Same(score, day.getGameScoreByTeamId("h"));
        Assert.Same(score, day.getGameScoreById(played.id));
        Assert.Null(day.getGameScoreByTeamId("x"));
    }
}
