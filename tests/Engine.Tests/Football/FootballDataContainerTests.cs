/*
 * Tests how FootballDataContainer keeps the season, the current game and the fixed football
 * tables. The saving tests write through the container, then restart the game or let a batch fail,
 * and ask the container again, so that the answer must come from storage and not from objects
 * still in memory. Their order matters: a reference taken before the restart shows the old state.
 * The last test checks the data of the existing players instead.
 */
using Orbellic.Harness.Careers.Football;
using TarvoEngine20.Football;
using TarvoEngine20.Football.Game;
using TarvoEngine20.Football.Players;

namespace Orbellic.Engine.Tests.Football;

public sealed class FootballDataContainerTests : EngineTest
{
    private static FootballDataContainer Football => FootballDataContainer.Instance;

    [Fact]
    public void LeavingACareerForgetsTheFootballSeasonAndSavingNoSeasonWritesNothing()
    {
        // The edition is chosen before the new save is added, and no season is created yet, so
        // saving below has nothing to write and must not leave a season key behind.
        Data.Edition = FootballDataContainer.Edition;
        Football.DataSaver = Saver;
        Data.AddNewSave();
        Assert.Null(Football.GetSeason());

        Football.SaveSeason(saveGameDays: true);
        Assert.False(Saver.Exists(DataContainer.PREFS_SEASON, useGameId: true));

        FootballCareer.Create(Sandbox);
        var held = Football.GetSeason();
        Data.RestartGame();

        // Another object with the same id: the held season was dropped and read again from the
        // save.
        Assert.NotSame(held, Football.GetSeason());
        Assert.Equal(held!.id, Football.GetSeason()!.id);
    }

    [Fact]
    public void AFailedStepTakesTheFootballSeasonBackAndTheBaseballContainerSeesNoSeasonOfItsOwn()
    {
        FootballCareer.Create(Sandbox);
        var season = FootballCareer.Season;

        // The exception leaves RunBatch, which must undo the save made inside it.
        Assert.Throws<InvalidOperationException>(() => Saver.RunBatch(() =>
        {
            season.currentDay = 9;
            Football.SaveSeason(saveGameDays: false);
            throw new InvalidOperationException("The step fails half way.");
        }));

        // The season is fetched anew, because the local variable may still hold the changed day 9.
        Assert.Equal(0, FootballCareer.Season.currentDay);
        Assert.Null(TarvoEngine20.Baseball.BaseballDataContainer.Instance.GetSeason());
    }

    [Fact]
    public void ASavedGameComesBackWithItsCoachAndADeletedOneStaysGone()
    {
        FootballCareer.Create(Sandbox);
        var season = FootballCareer.Season;
        var game = new FootballGame(season.listTeams[0], season.listTeams[1]) { CoachTeamId = FootballCareer.UserTeamId, homeTeamScore = 7 };

        Football.SaveCurrentGame(game);
        // The restart forces the game to be read from the save; the score of 7 and the coach's
        // team show that both were stored.
        Data.RestartGame();
        var resumed = Football.GetCurrentGame();

        Assert.NotNull(resumed);
        Assert.Equal((7, FootballCareer.UserTeamId), (resumed.homeTeamScore, resumed.CoachTeamId));

        // Saving null deletes the stored game, and a second restart proves that it does not come
        // back.
        Football.SaveCurrentGame(null);
        Data.RestartGame();
        Assert.Null(Football.GetCurrentGame());
        // Two calls must give the same object, so the strategies are built once and shared.
        Assert.Same(Football.getGameStrategies(), Football.getGameStrategies());
    }

    [Fact]
    public void TheTableOfPlayersNamesCitiesOfTheTwoConferencesAndGivesEveryPlayWhatItReads()
    {
        // Table keys have to be cities of conference 0 or 1 or the name of the free agents' pool;
        // under another key no team would find its players.
        var cities = Data.getTeamData().listCities.Where(city => city.conference is 0 or 1).Select(city => city.name).ToHashSet();
        var table = Football.getExistingPlayers();

        Assert.All(table.Keys, key => Assert.True(cities.Contains(key) || key == SportsTeam.FREE_AGENTS_NAME, key));
        Assert.Equal(3, table[SportsTeam.FREE_AGENTS_NAME].Count);
        Assert.All(table.Values.SelectMany(players => players), player =>
        {
            var position = player.playerPosition;
            Assert.True(position is >= 0 and <= 7 or >= 10 and <= 16, player.name);
            // The age stays under 38, since RetireOldPlayers takes players out of clubs other than
            // the user's at that age.
            Assert.True(player.age < 38 && player.initialGames > 0, player.name);
            Assert.InRange(player.getPlayerRating(), 60, 99);
            // A quarterback needs at least four yards for each pass made: 100 passes require 400
            // yards.
            if (position == FootballPlayer.POSITION_QUATERBACK)
                Assert.True(player.careerPassingTotalYards >= 4 * player.careerPassingMade && player.careerPassingMade > 0, player.name);

            if (position is 1 or 2 or 6 or 7)
                Assert.True(player.careerReceivingReceptions > 0 && player.careerReceivingYards > 0, player.name);

            // The order of the branches matters: below 10 the offensive rating counts, from 10 to
            // 14 the defensive one. Just 15 and 16 are left, the kicker with field goals made and
            // the other with punts.
            if (position < 10)
                Assert.InRange(player.offensiveLineRating, 63, 99);
            else if (position < 15)
                Assert.InRange(player.defensiveLineRating, 63, 99);
            else if (position == FootballPlayer.POSITION_KICKER)
                Assert.True(player.careerFgMade > 0 && player.potential <= 1, player.name);
            else
                Assert.True(player.careerPuntsMade > 0, player.name);
        });
    }
}
