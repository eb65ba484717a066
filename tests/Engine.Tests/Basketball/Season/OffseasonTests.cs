/*
 * Takes a newly created season through the offseason, the preseason and the last round of
 * signings, and checks what each transition leaves behind. The constructor builds the league, and
 * each test then shapes contracts, rosters or money by hand before it runs one transition. Some
 * steps go through the BasketballCareer harness and others are called on the season itself, but
 * both act on the same league. The tests change live players and clubs in place, so the setup
 * lines must come before the transition they prepare.
 */
using Orbellic.Harness.Careers.Basketball;
using TarvoEngine20.Basketball;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Season;
using TarvoEngine20.Basketball.Teams;
using TarvoEngine20.Text.Inbox;

namespace Orbellic.Engine.Tests.Basketball.Season;

public sealed class OffseasonTests : EngineTest
{
    // Created in the constructor, once the sandbox of the base fixture is in place.
    private readonly BasketballSeason season;

    public OffseasonTests() => season = BasketballCareer.Create(SportsTeam.CONFERENCE_EAST);

    [Fact]
    public void FreeAgencyTakesTheExpiredToThePoolAndTheHallStillKnowsTheirClubAYearLater()
    {
        var user = BasketballCareer.UserTeam;
        var veteran = user.ListPlayers[0];
        // The contract has to run out within the three offseason steps below, which is what sends
        // the player to the pool.
        veteran.currentContract = new SportsContract(1, 5, isExtension: false, isMinorTeam: false);
        // Five all-star titles are enough for the hall of fame on their own, so his place there
        // does not depend on his generated rating or games.
        veteran.listTitles.AddRange(Enumerable.Repeat(BasketballPlayer.TITLE_ALL_STAR, 5));
        season.startOffseason(user.id, Data.getPostmanEngine());
        // More free agents than there are jersey numbers.
        season.addPlayersToFreeAgency(Enumerable.Range(0, 100).Select(index =>
            BasketballPlayer.generatePlayer($"Walk-on {index}", index % 5, SportsPlayer.PLAYER_LEVEL_ROOKIE, SportsPlayer.ROOKIE_LEVEL_COEFF)));

        for (var step = 0; step < 3; step++)
            BasketballCareer.AdvanceOffseason();

        Assert.Equal(3, season.offseasonDay);
        Assert.DoesNotContain(veteran, user.ListPlayers);
        Assert.Contains(veteran, season.getFreeAgentsTeam().ListPlayers);
        // The bound stays below the hundred players added, which leaves room for a few to be
        // signed during the three steps.
        Assert.True(season.getFreeAgentsTeam().ListPlayers.Count > 98);
        Assert.Contains(Data.getPostmanEngine().GetListAllMessages(), mail =>
            mail.tag == BasePostmanEngine.FREE_AGENCY_TAG && !mail.IsNews && mail.body.Contains(veteran.name, StringComparison.Ordinal));
        Assert.Null(veteran.currentContract);
        // He has neither a contract nor a roster place by now, so lastTeamId is what still ties
        // him to the club whose hall he enters below.
        Assert.Equal(user.id, veteran.lastTeamId);

        // The farm team's leavers make no second, empty opening: one piece of news, naming the pool's best.
        var opening = Assert.Single(Data.getPostmanEngine().GetListAllMessages(), mail =>
            mail.tag == BasePostmanEngine.FREE_AGENCY_TAG && mail.IsNews);
        Assert.Contains(season.getFreeAgentsTeam().ListPlayers, player => opening.body.Contains(player.name, StringComparison.Ordinal));

        // Nobody signs him; when the next offseason starts the pool is emptied and he enters his club's hall.
        veteran.listOfferedContract.Clear();
        season.startOffseason(user.id, Data.getPostmanEngine());

        Assert.Empty(season.getFreeAgentsTeam().ListPlayers);
        Assert.Contains(veteran, season.mapHallOfFame[user.id]);
    }

    [Fact]
    public void TheOffseasonsEndRunsTheStepsLeftFillsTheRostersAndOpensFourPreseasonDays()
    {
        // The season's own calendar goes first, so the days counted at the end can only be the
        // preseason ones.
        season.deleteAllGameDays();
        season.restartSeason();
        season.startOffseason(BasketballCareer.UserTeamId, Data.getPostmanEngine());
        // Only the first two players stay, so the user's club also has to be filled up to the
        // minimum, not just the computer clubs.
        BasketballCareer.UserTeam.ListPlayers.RemoveRange(2, BasketballCareer.UserTeam.ListPlayers.Count - 2);

        // No offseason step has been advanced yet, so this call has all of them left to run.
        BasketballCareer.EndOffseason();

        Assert.False(season.isOffseason);
        Assert.True(season.isPreseason);
        Assert.Equal((0, 0), (season.offseasonDay, season.currentDay));
        Assert.Equal(BasketGameConsts.PRESEASON_LENGTH, season.listGamedaysIds.Count);
        Assert.All(season.ListTeams, team => Assert.True(team.ListPlayers.Count >= BasketGameConsts.MIN_PLAYERS_IN_TEAM, team.city));
    }

    [Fact]
    public void ThePreseasonsEndFoldsItsGamesWithoutAgeingAndOpensAFreshLeagueYear()
    {
        season.deleteAllGameDays();
        season.restartSeason();
        season.StartSpringTraining(BasketballCareer.UserTeamId, Data.getPersonaEngine(), Data.getPostmanEngine());
        Assert.Equal(BasketGameConsts.PRESEASON_LENGTH, season.listGamedaysIds.Count);

        // What four preseason days leave behind: counts, records, Elo moves and a club short of players.
        var (club, rival) = (season.ListTeams[1], season.ListTeams[2]);
        var veteran = club.ListPlayers[0];
        (veteran.age, veteran.seasonGames, veteran.SeasonAssists, veteran.careerAssists) = (30, 4, 40, 100);
        // The game count is generated with the player, so it is noted here and the check below is
        // made relative to it.
        var initialGames = veteran.initialGames;
        season.getTeamStatsById(club.id)!.wins = 3;
        (club.elo, rival.elo) = (1250, 1150);
        rival.ListPlayers.RemoveRange(5, rival.ListPlayers.Count - 5);
        // The day counter is put at the end of the preseason by hand; no game is played, and the
        // figures above stand in for the results.
        season.currentDay = BasketGameConsts.PRESEASON_LENGTH;

        season.EndSpringTraining(BasketballCareer.UserTeamId, Data.getPersonaEngine(), Data.getPostmanEngine());

        Assert.False(season.isPreseason);
        Assert.True(season.IsRegularSeason);
        Assert.Equal((0, BasketGameConsts.SEASON_LENGTH), (season.currentDay, season.listGamedaysIds.Count));
        // The 40 season assists are folded into the career total, 100 + 40 = 140, and the season
        // count returns to 0. The age stays at 30 because the end of the preseason is not a new
        // year for the player.
        Assert.Equal((30, 140, 0, 80), (veteran.age, veteran.careerAssists, veteran.SeasonAssists, veteran.morale));
        Assert.Equal(initialGames + 4, veteran.initialGames);
        Assert.All(season.ListTeamsStats, record => Assert.Equal((0, 0), (record.wins, record.loses)));
        Assert.All(season.ListTeams, team => Assert.Equal(SportsTeam.ELO_START, team.elo));
        Assert.All(season.ListTeams, team => Assert.True(team.ListPlayers.Count >= BasketGameConsts.MIN_PLAYERS_IN_TEAM, team.city));
    }

    [Fact]
    public void TheRichestClubsSignTheLastBigFreeAgentsForWhatTheyCanPay()
    {
        var pool = season.getFreeAgentsTeam();
        pool.ListPlayers.Clear();
        var (first, second, third) = (new PricedPlayer(25), new PricedPlayer(20), new PricedPlayer(19));
        pool.ListPlayers.AddRange([first, second, third, new PricedPlayer(17)]);
        foreach (var team in season.ListTeams)
            team.TeamMoney = team.currentPayroll;

        var (rich, modest) = (season.ListTeams[5], season.ListTeams[2]);
        // The rich club has 30 and pays the first player's full price of 25, which leaves it 5.
        // The modest club's 9 is then the most any computer club has, so it gets the second player
        // for 9 instead of 20. The user's club has 50, more than either, yet signs nobody because
        // its id is passed in to be left out.
        rich.TeamMoney += 30;
        modest.TeamMoney += 9;
        BasketballCareer.UserTeam.TeamMoney += 50;

        season.signRemainingBigFreeAgents(BasketballCareer.UserTeamId);

        Assert.Contains(first, rich.ListPlayers);
        Assert.Equal(25, first.currentContract!.money);
        Assert.Contains(second, modest.ListPlayers);
        Assert.Equal(9, second.currentContract!.money, 6);
        // The last id is read from the pool itself, so this checks that exactly two players are
        // left and that the third comes first.
        Assert.Equal([third.id, pool.ListPlayers[1].id], pool.ListPlayers.Select(player => player.id));
    }

    /// <summary>A free agent of a fixed price.</summary>
    private sealed class PricedPlayer(int price) : BasketballPlayer
    {
        /// <summary>
        /// Overriding the price makes the order of signing and the salaries independent of ratings,
        /// so the amounts above can be worked out by hand.
        /// </summary>
        public override int GetPlayerPrice() => price;
    }
}
