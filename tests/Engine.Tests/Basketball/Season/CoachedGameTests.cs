/*
 * Follows a finished game into the season and checks that it is counted exactly once. The first
 * test plays the user's game with a reload in the middle, reloads the career, and then ends the
 * day, which must simulate only the remaining games. The second passes a game between copied clubs
 * to updateTeamsFromGame and expects the season's own clubs to change. Ratings, records and points
 * are compared with the result of the game, since either side may win.
 */
using Orbellic.Harness.Careers.Basketball;
using TarvoEngine20.Basketball;
using TarvoEngine20.Basketball.Game;

namespace Orbellic.Engine.Tests.Basketball.Season;

public sealed class CoachedGameTests : EngineTest
{
    [Fact]
    public void AGameReloadedAtHalfTimeIsFoldedOnceAndTheDayEndPlaysOnlyTheOtherNine()
    {
        BasketballCareer.Create(SportsTeam.CONFERENCE_WEST);
        var score = BasketballCareer.Season.getTodayTeamGameScore(BasketballCareer.UserTeamId)!;

        var game = BasketballCareer.PlayUserGame(score, reloadDuringGame: true);

        Assert.NotEqual(game.HomeTeamScore, game.VisitorTeamScore);
        Assert.Equal(game.HomeTeamScore, game.homeTeamStats.Values.Sum(line => line.PointsMade));
        Assert.Equal(game.VisitorTeamScore, game.visitorTeamStats.Values.Sum(line => line.PointsMade));

        // The clubs are fetched again from the reloaded season, so the checks below read what was
        // saved and not objects left over from play.
        BasketballCareer.Reload();
        var season = BasketballCareer.Season;
        var (home, visitor) = (season.RequireTeam(score.homeTeamId), season.RequireTeam(score.visitorTeamId));
        var homeWon = game.HomeTeamScore > game.VisitorTeamScore;
        // Evenly rated clubs move by 16 in opposite directions. Counting the game twice would move
        // them further.
        Assert.Equal(homeWon ? (1216, 1184) : (1184, 1216), (home.elo, visitor.elo));
        Assert.Equal(homeWon ? (1, 0) : (0, 1), (season.getTeamStatsById(home.id)!.wins, season.getTeamStatsById(visitor.id)!.wins));
        Assert.Equal(1, BasketballCareer.MinorTeam.Wins + BasketballCareer.MinorTeam.Losses);
        // A game left in storage could be resumed or counted again.
        Assert.Null(BasketballDataContainer.Instance.GetCurrentGame());

        BasketballCareer.FinishDay();

        var played = BasketballCareer.Season.getLastGameDay()!.listGameScores;
        var userScore = played.Single(stored => stored.homeTeamId == home.id);
        // The day end must keep the user's result and not simulate that game anew.
        Assert.Equal((game.HomeTeamScore, game.VisitorTeamScore), (userScore.finalHomeTeamScore, userScore.finalVisitorTeamScore));
        Assert.All(played, stored => Assert.NotEqual(stored.finalHomeTeamScore, stored.finalVisitorTeamScore));
        // Twenty clubs play ten games, and each game gives one win. An eleventh win would mean the
        // user's game was counted twice.
        Assert.Equal(10, season.ListTeamsStats.Sum(record => record.wins));
        Assert.Equal(1, BasketballCareer.MinorTeam.Wins + BasketballCareer.MinorTeam.Losses);
        // What a winner gains the loser gives up, so the total of the ratings stays at its
        // starting value.
        Assert.Equal(20 * SportsTeam.ELO_START, season.ListTeams.Sum(team => team.elo));
    }

    [Fact]
    public void AGameOnCopiesOfTheClubsMovesTheSeasonsOwnClubs()
    {
        BasketballCareer.Create(SportsTeam.CONFERENCE_WEST);
        var season = BasketballCareer.Season;
        var (home, visitor) = (season.ListTeams[1], season.ListTeams[2]);
        // The copies keep their ids but are separate objects, so the season has to find its own
        // clubs by id for the changes below to show.
        var game = new BasketballGame(DeepCopy.Of(home), DeepCopy.Of(visitor), isBlacktopMode: false);
        while (!game.IsFinished)
            game.playNextAction(null);

        season.updateTeamsFromGame(game, "", null, Data.AnalyticsSender);

        var homeWon = game.HomeTeamScore > game.VisitorTeamScore;
        Assert.Equal(homeWon ? (1216, 1184) : (1184, 1216), (home.elo, visitor.elo));
        Assert.Equal((game.HomeTeamScore, game.VisitorTeamScore), (home.PointsScored, visitor.PointsScored));
        Assert.Equal(homeWon ? (1, 0) : (0, 1), (season.getTeamStatsById(home.id)!.wins, season.getTeamStatsById(visitor.id)!.wins));
        Assert.Equal(homeWon ? "W1" : "L1", home.streak);
    }
}
