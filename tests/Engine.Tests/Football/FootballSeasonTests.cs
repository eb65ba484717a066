/*
 * Drives a football career through the harness and checks the rules of a season: how the league is
 * built, how days, playoffs and the offseason follow one another, and what a finished game does to
 * records, elo, fans and rosters. Most tests begin with FootballCareer.Create, which fills the
 * shared Data and the season read through the Season property. A day is then two steps in a fixed
 * order: PlayUserGame plays the user's match, and FinishDay plays what is left and moves the
 * calendar on. Other tests skip the calendar and call a single season method on prepared clubs,
 * scores or titles.
 */
using Orbellic.Harness.Careers.Football;
using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Football;
using TarvoEngine20.Football.Game;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Season;
using TarvoEngine20.Football.Teams;

namespace Orbellic.Engine.Tests.Football;

public sealed class FootballSeasonTests : EngineTest
{
    /// <summary>
    /// Fetched anew at each use, because a reload or a change of season can put another object in
    /// its place. A season kept in a local variable could go stale.
    /// </summary>
    private static FootballSeason Season => FootballCareer.Season;

    [Fact]
    public void ANewLeagueHasTwentyFullClubsTwoConferencesASixteenDaySchedulesAndAPoolWithoutContracts()
    {
        FootballCareer.Create(Sandbox);

        var clubs = Season.listTeams;
        Assert.Equal(20, clubs.Count);
        Assert.Equal(FootballCareer.UserTeamName, clubs[0].name);
        Assert.Equal(10, clubs.Count(team => team.conference == 0));
        Assert.Equal(10, clubs.Count(team => team.conference == 1));
        Assert.Equal(20, clubs.Select(team => team.city).Distinct().Count());
        Assert.Equal(20, clubs.Select(team => team.name).Distinct().Count());
        Assert.All(clubs, team =>
        {
            Assert.True(team.listPlayers.Count >= 39, team.city);
            // Positions run from 0 to 16, and 8 and 9 have no players in a club, so the depth
            // check below leaves them out too.
            Assert.DoesNotContain(team.listPlayers, player => player.playerPosition is 8 or 9);
            Assert.All(Enumerable.Range(0, 17).Where(position => position is not (8 or 9)), position =>
                Assert.True(team.doesItHaveEnoughPlayersAtPosition(position), $"{team.city} at {position}"));
            // Eleven men in position order: one each at 0 to 3, two each at 4, 5 and 6, and one at
            // 7. The defence below is made up as 2 + 2 + 3 + 2 + 2.
            Assert.Equal([0, 1, 2, 3, 4, 4, 5, 5, 6, 6, 7], team.getListPlayersOnOffense(onField: true).Select(player => player.playerPosition));
            Assert.Equal([10, 10, 11, 11, 12, 12, 12, 13, 13, 14, 14], team.getListPlayersOnDefense(onField: true).Select(player => player.playerPosition));
        });

        // Sixteen regular days of ten games each mean that the twenty clubs can all play once a
        // day.
        Assert.Equal(16, Season.listGamedaysIds.Count);
        Assert.All(Season.listGamedaysIds, gamedayId =>
            Assert.Equal(10, Data.getGameDay<FootballGameDay>(gamedayId)!.listGameScores.Count));
        Assert.All(Season.getFreeAgentsTeam().listPlayers, player => Assert.Null(player.currentContract));

        Assert.Single(Data.getPostmanEngine().GetListAllMessages());
        // A new club's money is its payroll plus 5, compared to six decimals because both are
        // floating-point sums.
        Assert.All(clubs, team => Assert.Equal(team.currentPayroll + 5, team.teamMoney, 6));

        var parks = StadiumEngine.GetInstance().StadiumContainer.GetListStadiums()!;
        Assert.Equal(20, parks.Count);
        Assert.All(parks, park => Assert.EndsWith(" Stadium", park.Name));
    }

    [Fact]
    public void AClubOutsideTheTwoConferencesIsRefusedBeforeAnythingIsMade()
    {
        Data.Edition = FootballDataContainer.Edition;
        Data.AddNewSave();
        // The club has a conference that is neither 0 nor 1. The save and the profile are set up
        // first, so the refusal below comes from the conference, and the empty roster and missing
        // season show that it comes before anything is generated or stored.
        var team = new FootballTeam("Brenmoor", "Otters", "blue") { conference = SportsTeam.CONFERENCE_CENTRAL };
        Data.SavePlayer(new PlayerProfile { TeamId = team.id });

        Assert.Throws<ArgumentException>(() => FootballGenerator.createNewSeason(team, []));
        Assert.Empty(team.listPlayers);
        Assert.Null(FootballDataContainer.Instance.GetSeason());
    }

    [Fact]
    public void ASeasonPlaysEighteenDaysAndTheWinnerOfTheFinalIsChampion()
    {
        FootballCareer.Create(Sandbox);
        var games = 0;
        // The event reports the games the season simulates. The user's own match does not raise
        // it, so the loop adds that one by hand.
        Season.GameSimulated += (_, _) => games++;

        for (var day = 0; day < 18; day++)
        {
            Assert.False(Season.isSeasonComplete());
            // A null result means the user had no match that day, as can happen in the playoffs,
            // and nothing is added.
            if (FootballCareer.PlayUserGame(reloadAfter: day == 5 ? 40 : null) is not null)
                games++;

            // The reload on day 5 brings in a new season object without the first handler.
            // Subscribing again before FinishDay is what lets the other games of that day be
            // counted.
            if (day == 5)
                Season.GameSimulated += (_, _) => games++;

            FootballCareer.FinishDay();
        }

        Assert.True(Season.isSeasonComplete());
        // 16 days × 10 games = 160, then two semi-finals and one final make 163.
        Assert.Equal(163, games);
        // Wins and losses alone add up to the 16 games played, so a level score has to be booked
        // as one or the other.
        Assert.All(Season.listTeamsStats, stats => Assert.Equal(16, stats.wins + stats.loses));
        // Days count from zero: 0 to 15 are the regular season, 16 holds the semi-finals and 17
        // the final.
        var final = Season.getGameDay(17)!.listGameScores.Single();
        Assert.Equal(final.getWinnerTeamId(), Season.playoffsChampionTeamId);
        Assert.Equal(Season.listPlayoffsFinaleTeamIds, [final.homeTeamId, final.visitorTeamId]);
        Assert.Equal(4, Season.listPlayoffsTeamIds.Count);
    }

    [Fact]
    public void AfterTheOffseasonAndPreseasonEveryStayingPlayerIsOneYearOlderAndTheLeagueStartsAfresh()
    {
        FootballCareer.Create(Sandbox);
        for (var day = 0; day < 18; day++)
        {
            FootballCareer.PlayUserGame();
            FootballCareer.FinishDay();
        }

        // Age and season count are copied out as values, so the later ageing of the same player
        // objects cannot change what they are compared with.
        var before = Season.listTeams.SelectMany(team => team.listPlayers).ToDictionary(player => player.id, player => (player.age, player.seasonsCount));
        FootballCareer.ChangeSeason(stepsBeforeReload: 2);
        Assert.True(Season.isPreseason);
        // The preseason lasts four days. Finishing the last of them switches to the league season,
        // with the day back at 0 and a new sixteen-day schedule.
        for (var day = 0; day < 4; day++)
        {
            FootballCareer.PlayUserGame();
            FootballCareer.FinishDay();
        }

        Assert.False(Season.isPreseason);
        Assert.Equal(0, Season.currentDay);
        Assert.Equal(16, Season.listGamedaysIds.Count);
        Assert.All(Season.listTeamsStats, stats => Assert.Equal((0, 0), (stats.wins, stats.loses)));
        Assert.All(Season.listTeams, team => Assert.Equal((1200, 0), (team.elo, team.PointsScored)));
        // Players who joined a club after the snapshot have no earlier age to compare, and those
        // who left the clubs are not in these rosters. The NotEmpty check keeps the comparison
        // from passing on an empty list.
        var stayed = Season.listTeams.SelectMany(team => team.listPlayers).Where(player => before.ContainsKey(player.id)).ToList();
        Assert.NotEmpty(stayed);
        Assert.All(stayed, player =>
        {
            Assert.Equal((before[player.id].age + 1, before[player.id].seasonsCount + 1), (player.age, player.seasonsCount));
            Assert.Equal((0, 0, 0, 0), (player.seasonGames, player.seasonGameScore, player.seasonRushingYards, player.seasonPassingTotalYards));
        });
    }

    /// <summary>
    /// The first semi-final pairs seeds 0 and 1. With 1–0 wins seed 0 goes through, with 0–1 seed 1
    /// does, and with 0–0 it is again seed 1, so the first seed needs strictly more wins.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 1)]
    [InlineData(0, 0, 1)]
    public void TheSemiFinalWinnerGoesThroughAndEqualRecordsSendTheSecondSeed(int firstSeedWins, int secondSeedWins, int finalist)
    {
        FootballCareer.Create(Sandbox);
        // Starting the playoffs fills the list of seeds, which has to exist before wins can be set
        // on their stats.
        Season.StartPlayoffs();
        var seeds = Season.listPlayoffsTeamIds;
        Season.getTeamStatsById(seeds[0])!.playoffsWins = firstSeedWins;
        Season.getTeamStatsById(seeds[1])!.playoffsWins = secondSeedWins;

        Season.generatePlayoffsFinale();

        Assert.Equal(seeds[finalist], Season.listPlayoffsFinaleTeamIds[0]);
        // The wins are cleared once the finalists are known, for all four seeds, so the final does
        // not start with the semi-final's result.
        Assert.All(seeds, seed => Assert.Equal(0, Season.getTeamStatsById(seed)!.playoffsWins));
    }

    [Fact]
    public void EachCupBringsItsTitleAndTheSecondAndThirdTheirAwardsAndTheThirdTheMoney()
    {
        FootballCareer.Create(Sandbox);
        var user = FootballCareer.UserTeam;
        // The champion is set once and stays the user's club, so each call below counts as another
        // cup won.
        Season.playoffsChampionTeamId = user.id;
        List<(bool Halden, bool Marek, double Money)> seen = [];
        for (var cup = 0; cup < 4; cup++)
        {
            // Money is read again for each cup, so the list holds what that cup alone paid. The
            // third pays 1.0 and the fourth nothing, although both awards are held by then.
            var money = user.teamMoney;
            Season.addTeamTitlesAtSeasonEnd(user, Data.getPostmanEngine());
            seen.Add((user.hasAward(SportsTeam.AWARD_HALDEN_AWARD), user.hasAward(SportsTeam.AWARD_MAREK_AWARD), user.teamMoney - money));
        }

        Assert.Equal([(false, false, 0.0), (true, false, 0.0), (true, true, 1.0), (true, true, 0.0)], seen);
        Assert.Equal(4, user.listTeamTitles.Count(title => title == SportsTeam.AWARD_BASEBALL_CUP_CHAMPION));
    }

    [Fact]
    public void ALevelGameCountsForTheVisitorAndTheEloExchangeCancelsOut()
    {
        FootballCareer.Create(Sandbox);
        var (home, visitor) = (Season.listTeams[1], Season.listTeams[2]);
        // At 7–7 the home club has no more points than its guest, so the season books a loss for
        // it and a win for the visitor.
        var game = new FootballGame(home, visitor) { homeTeamScore = 7, visitorTeamScore = 7 };

        Season.updateTeamsFromGame(game, "", null, Data.AnalyticsSender);

        Assert.Equal((0, 1), (Season.getTeamStatsById(home.id)!.wins, Season.getTeamStatsById(home.id)!.loses));
        Assert.Equal(1, Season.getTeamStatsById(visitor.id)!.wins);
        // Both clubs start at 1200. What one loses the other gains, so the sum stays exactly 2400
        // while the visitor moves ahead.
        Assert.Equal(2400, home.elo + visitor.elo);
        Assert.True(visitor.elo > home.elo);
        Assert.Equal((7, 7), (home.PointsScored, home.PointsAllowed));
    }

    [Fact]
    public void AResumedGameHandsItsDepthChartToTheSeasonsClubNotToTheCopyItPlayedOn()
    {
        FootballCareer.Create(Sandbox);
        var score = Season.getCurrentGameDay()!.listGameScores[1];
        var club = Season.getTeamById(score.homeTeamId)!;
        // The game gets a separate copy with its roster reversed, as if it had been played on
        // loaded data. The season must find its own club by id, record the win there and leave it
        // with players in depth order, not in the reversed order.
        var copy = DeepCopy.Of(club);
        copy.listPlayers.Reverse();
        var game = new FootballGame(copy, Season.getTeamById(score.visitorTeamId)!) { homeTeamScore = 10, visitorTeamScore = 3 };

        Season.updateTeamsFromGame(game, "", null, Data.AnalyticsSender);

        Assert.Equal([0, 1, 2, 3, 4, 4, 5, 5, 6, 6, 7], club.getListPlayersOnOffense(onField: true).Select(player => player.playerPosition));
        Assert.Equal(1, Season.getTeamStatsById(club.id)!.wins);
    }

    [Fact]
    public void AResumedGamesWinnerTakesTheEloAndATenthOfTheLosersFansAfterTheLossHasCutThem()
    {
        FootballCareer.Create(Sandbox);
        var (home, visitor) = (Season.listTeams[1], Season.listTeams[2]);
        (home.popularity, visitor.popularity) = (100, 50);
        // Both sides are copies, so the changes have to reach the season's clubs by id. The
        // division is whole: 3/10 gives 0 and 19/10 gives 1. A tenth of the 100 fans held before
        // the loss would bring the visitor to 61, so the expected 60 fixes the order of the two
        // steps.
        var game = new FootballGame(DeepCopy.Of(home), DeepCopy.Of(visitor)) { homeTeamScore = 3, visitorTeamScore = 19 };

        Season.updateTeamsFromGame(game, "", null, Data.AnalyticsSender);

        // 100 − 10 + 3/10 for the home club, then 50 + 90/10 + 19/10 for the visitor.
        Assert.Equal((90, 60), (home.popularity, visitor.popularity));
        Assert.Equal(2400, home.elo + visitor.elo);
        Assert.True(visitor.elo > home.elo);
    }

    [Fact]
    public void AUsersGameLeftToTheDayEndIsPlayedLikeAComputerClubsAndTheMinorTeamSitsItOut()
    {
        FootballCareer.Create(Sandbox);
        var minorTeam = FootballCareer.MinorTeam!;
        // The reversed roster makes the difference visible: a match simulated by FinishDay puts
        // the user's players back into depth order, as the next checks show.
        FootballCareer.UserTeam.listPlayers.Reverse();

        FootballCareer.FinishDay();

        Assert.Equal(0, minorTeam.Wins + minorTeam.Losses);
        Assert.Equal([0, 1, 2, 3, 4, 4, 5, 5, 6, 6, 7], FootballCareer.UserTeam.getListPlayersOnOffense(onField: true).Select(player => player.playerPosition));

        // Played as the user's, the game keeps the order he gave and the minor team plays too.
        FootballCareer.UserTeam.listPlayers.Reverse();
        // The ids are noted after the second reversal and before the match, so they are the order
        // the user's own game has to leave untouched.
        var given = FootballCareer.UserTeam.listPlayers.Select(player => player.id).ToList();
        FootballCareer.PlayUserGame();

        Assert.Equal(1, minorTeam.Wins + minorTeam.Losses);
        Assert.Equal(given, FootballCareer.UserTeam.listPlayers.Select(player => player.id));
    }

    [Fact]
    public void TheMinorTeamSitsOutThePreseasonSoItsReportCountsTheLeagueSeasonOnly()
    {
        FootballCareer.Create(Sandbox);
        // Going straight to the next season puts the career into its preseason, where the user's
        // match is played but the minor team's record stays at 0–0.
        FootballCareer.ChangeSeason(stepsBeforeReload: 0);
        Assert.True(Season.isPreseason);

        FootballCareer.PlayUserGame();

        var minorTeam = FootballCareer.MinorTeam!;
        Assert.Equal(0, minorTeam.Wins + minorTeam.Losses);
    }

    [Fact]
    public void ADayWhoseGamesArePlayedAlreadyPlaysNoneAndStillMovesOn()
    {
        FootballCareer.Create(Sandbox);
        // The completed summary is what marks a game as played. With all of today's games marked,
        // FinishDay has none to simulate, raises no event and still moves the day from 0 to 1.
        foreach (var score in Season.getCurrentGameDay()!.listGameScores)
            score.summary = FootballGameScore.CompletedSummary;

        var played = 0;
        Season.GameSimulated += (_, _) => played++;
        FootballCareer.FinishDay();

        Assert.Equal((0, 1), (played, Season.currentDay));
        // A season with no game days has no last one and answers null instead of failing.
        Assert.Null(new FootballSeason().getLastGameDay());
    }

    [Fact]
    public void OnlyEverySeventhDayTradesAndADayWithoutAnOfferForTheUserEmptiesTheStoredOnes()
    {
        FootballCareer.Create(Sandbox);
        // One offer is stored beforehand, so an untouched list and an emptied one can be told
        // apart.
        Data.saveTradeOffers([new TradeOffer(Season.listTeams[1].id, FootballCareer.UserTeamId, [], [], false, false)]);

        // The season is still on day 0, which does not count as a trading day, so the stored offer
        // survives. On day 7 the offers are worked out anew, and with none for the user the list
        // is emptied.
        Season.generateTradeOffers(FootballCareer.UserTeamId, Data.getPostmanEngine());
        Assert.Single(Data.getListTradeOffers());

        Season.currentDay = 7;
        Season.generateTradeOffers(FootballCareer.UserTeamId, Data.getPostmanEngine());
        Assert.Empty(Data.getListTradeOffers());
    }

    /// <summary>
    /// Four all-star titles and one MVP title both fall one short. Without titles a player needs
    /// more than 75 games, a rating above 90 and exactly the all-star level: 76 games at 91 pass,
    /// while 75 games, a rating of 90 or the elite level at 99 fail.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 70, SportsPlayer.PLAYER_LEVEL_ALL_STAR, 95, false)]
    [InlineData(0, 0, 76, SportsPlayer.PLAYER_LEVEL_ALL_STAR, 91, true)]
    [InlineData(5, 0, 10, SportsPlayer.PLAYER_LEVEL_NORMAL, 70, true)]
    [InlineData(0, 2, 10, SportsPlayer.PLAYER_LEVEL_NORMAL, 70, true)]
    [InlineData(0, 0, 75, SportsPlayer.PLAYER_LEVEL_ALL_STAR, 91, false)]
    [InlineData(0, 0, 76, SportsPlayer.PLAYER_LEVEL_ALL_STAR, 90, false)]
    [InlineData(0, 0, 76, SportsPlayer.PLAYER_LEVEL_ELITE, 99, false)]
    public void TheHallTakesFiveAllStarSelectionsTwoMvpTitlesOrALongAllStarCareerAboveNinety(
        int allStarTitles, int mvpTitles, int games, int level, int rating, bool isWorthy)
    {
        // Career games are split between the earlier seasons and the current one. For 76 that is
        // 75 + 1, so the row passes only if both parts are added.
        var player = new RatedFootballPlayer(rating)
        {
            playerLevel = level,
            initialGames = games - 1,
            seasonGames = 1,
            listTitles =
            [
                .. Enumerable.Repeat(FootballPlayer.TITLE_PLAYER_ALL_STAR, allStarTitles),
                .. Enumerable.Repeat(FootballPlayer.TITLE_PLAYER_MVP, mvpTitles),
            ],
        };

        Assert.Equal(isWorthy, new FootballSeason().IsPlayerWorthyOfTheHall(player));
    }
}
