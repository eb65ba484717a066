/*
 * Pins down single rules of the season by their numbers: Elo, hall of fame, training, popularity,
 * the cache of days and the day end. Most tests need no generated league and put one or two bare
 * clubs, or a player of fixed rating, in front of one method. The two that deal with stored days
 * create a full career, because they need a calendar in storage.
 */
using Orbellic.Harness.Careers.Basketball;
using TarvoEngine20.Basketball.Game;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Season;
using TarvoEngine20.Basketball.Teams;

namespace Orbellic.Engine.Tests.Basketball.Season;

public sealed class SeasonRulesTests : EngineTest
{
    /// <summary>
    /// Even clubs show the factor directly, as the expected result is one half: 16 means a factor
    /// of 32, 12 a factor of 24 and 8 a factor of 16. At 1400 against 1200 the home club is
    /// expected to take about 0.76, so a win moves 32 × 0.24 = 7.7, and the fraction is dropped to
    /// give 7.
    /// </summary>
    [Theory]
    [InlineData(1200, 1200, true, 16)]
    [InlineData(1200, 1200, false, -16)]
    [InlineData(1400, 1200, true, 7)]
    [InlineData(2200, 2200, true, 12)]
    [InlineData(2500, 2500, false, -8)]
    public void EloMovesByTheHomeClubsFactorAndTheExpectedResult(int homeElo, int visitorElo, bool homeWins, int change)
    {
        var (home, visitor) = (new BasketballTeam { elo = homeElo }, new BasketballTeam { elo = visitorElo });

        BasketballSeason.updateEloFromGame(home, visitor, homeWins ? home.id : visitor.id);

        // The visitor moves by the same amount the other way, so the sum of both ratings is
        // unchanged by a game.
        Assert.Equal((homeElo + change, visitorElo - change), (home.elo, visitor.elo));
    }

    /// <summary>
    /// Five all-star titles or two MVP titles suffice alone. Without them a player needs all three
    /// at once: more than 410 games, a rating of at least 91 and the all-star level; each of the
    /// last three rows misses exactly one of these.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 100, 70, false, true)]
    [InlineData(4, 1, 100, 70, false, false)]
    [InlineData(0, 2, 100, 70, false, true)]
    [InlineData(0, 0, 411, 91, true, true)]
    [InlineData(0, 0, 410, 91, true, false)]
    [InlineData(0, 0, 411, 90, true, false)]
    [InlineData(0, 0, 411, 91, false, false)]
    public void TheHallOfFameTakesRepeatedStarsMvpsAndLongGreatCareers(
        int allStarTitles, int mvpTitles, int games, int rating, bool isAllStar, bool isWorthy)
    {
        var player = new RatedPlayer(BasketballPlayer.POSITION_SF, rating)
        {
            initialGames = games,
            playerLevel = isAllStar ? SportsPlayer.PLAYER_LEVEL_ALL_STAR : SportsPlayer.PLAYER_LEVEL_NORMAL,
        };
        player.listTitles.AddRange(Enumerable.Repeat(BasketballPlayer.TITLE_ALL_STAR, allStarTitles));
        player.listTitles.AddRange(Enumerable.Repeat(BasketballPlayer.TITLE_MVP, mvpTitles));

        Assert.Equal(isWorthy, new BasketballSeason().IsPlayerWorthyOfTheHall(player));
    }

    [Fact]
    public void AFullCacheOfDaysIsDroppedUnsavedAndTheDayIsReadBackFromStorage()
    {
        var season = BasketballCareer.Create(SportsTeam.CONFERENCE_WEST);
        // The bound is inclusive, so this reads one day more than the cache holds.
        for (var day = 0; day <= BasketballSeason.MAX_CACHED_DAYS; day++)
            season.getGameDay(day);

        var cached = season.getGameDay(0)!;
        // Nothing saves the day after this change, so the text can survive only for as long as
        // this object stays in the cache.
        cached.listGameScores[0].summary = "changed in memory only";

        Assert.Same(cached, season.getGameDay(0));
        // Reading this many other days overflows the cache and pushes day 0 out, so the next read
        // has to build a new object from storage.
        for (var day = 1; day <= BasketballSeason.MAX_CACHED_DAYS; day++)
            season.getGameDay(day);

        var reread = season.getGameDay(0)!;
        Assert.NotSame(cached, reread);
        Assert.Equal("", reread.listGameScores[0].summary);
    }

    [Fact]
    public void AStoredResultIsNotPlayedAgainByTheDayEnd()
    {
        var season = BasketballCareer.Create(SportsTeam.CONFERENCE_WEST);
        var stored = season.getCurrentGameDay()!.listGameScores[3];
        (stored.finalHomeTeamScore, stored.finalVisitorTeamScore, stored.summary) = (101, 99, "Completed");
        // The result must be stored before the day ends, since the day end decides from it which
        // games are still to be played.
        season.saveGamedays();

        BasketballCareer.FinishDay();

        var played = BasketballCareer.Season.getLastGameDay()!.listGameScores[3];
        Assert.Equal((101, 99), (played.finalHomeTeamScore, played.finalVisitorTeamScore));
        // Nine of the day's ten games are played and each is entered in two records, 9 × 2 = 18.
        // The game stored beforehand adds nothing to the standings.
        Assert.Equal(18, season.ListTeamsStats.Sum(record => record.wins + record.loses));
    }

    [Fact]
    public void TrainingOneOfTheUsersPlayersHasEveryOtherClubTrainItsBestBelowTheTopLevel()
    {
        var season = new BasketballSeason();
        var user = new BasketballTeam();
        // The star has the best rating but his training bonus is already at the top level, so the
        // other club's training has to pass him over for the player rated 80.
        var (trained, star, second) = (new RatedPlayer(0, 70), new RatedPlayer(1, 95) { TrainingBonus = 5 }, new RatedPlayer(2, 80));
        var other = new BasketballTeam();
        user.ListPlayers.Add(trained);
        other.ListPlayers.AddRange([star, second, new RatedPlayer(3, 60)]);
        season.addNewTeam(user);
        season.addNewTeam(other);

        season.TrainPlayer(trained, user);

        Assert.Equal((1, 5, 1), (trained.TrainingBonus, star.TrainingBonus, second.TrainingBonus));
    }

    /// <summary>
    /// The clubs start at 50 and 55. In the first row the winner gains 5 and the loser drops 5; in
    /// the second, with more points on both sides, each ends one higher, at +6 and -4.
    /// </summary>
    [Theory]
    [InlineData(119, 100, 55, 50)]
    [InlineData(121, 120, 56, 51)]
    public void PopularityFollowsTheResultTheLosersFansAndThePoints(int winnerScore, int loserScore, int winnerAfter, int loserAfter)
    {
        var season = new BasketballSeason();
        var (home, visitor) = (TeamOfOne(popularity: 50), TeamOfOne(popularity: 55));
        season.addNewTeam(home);
        season.addNewTeam(visitor);
        var game = new BasketballGame(home, visitor, isBlacktopMode: false)
        {
            HomeTeamScore = winnerScore,
            VisitorTeamScore = loserScore,
        };

        // The home club is folded first, so the visitor's own loss comes after the winner has read its popularity.
        season.updateTeamStatsAfterGame(game, home, season.getTeamStatsById(home.id)!, hasWon: true);
        season.updateTeamStatsAfterGame(game, visitor, season.getTeamStatsById(visitor.id)!, hasWon: false);

        Assert.Equal((winnerAfter, loserAfter), (home.popularity, visitor.popularity));
        Assert.Equal(("W1", "L1"), (season.getTeamStatsById(home.id)!.streak, season.getTeamStatsById(visitor.id)!.streak));
    }

    private static BasketballTeam TeamOfOne(int popularity)
    {
        var team = new BasketballTeam { popularity = popularity };
        team.ListPlayers.Add(new RatedPlayer(BasketballPlayer.POSITION_PG, 70));
        return team;
    }
}
