/*
 * Covers what the basketball data container keeps across a restart: the current game, the season
 * and the commentary engine. The container is a single shared instance, so each storage test first
 * creates a career to start from a known season. Saving, flushing the saver and restarting, in
 * that order, makes the next read come from storage instead of memory.
 */
using Orbellic.Harness.Careers.Basketball;
using TarvoEngine20.Basketball;
using TarvoEngine20.Basketball.Game;
using TarvoEngine20.Basketball.Teams;
using TarvoEngine20.Basketball.Text;

namespace Orbellic.Engine.Tests.Basketball;

public sealed class BasketballDataContainerTests : EngineTest
{
    private static BasketballDataContainer Container => BasketballDataContainer.Instance;

    [Fact]
    public void AClearDeletesTheStoredGameAndTheNextGameIsWrittenAgain()
    {
        var season = BasketballCareer.Create(SportsTeam.CONFERENCE_WEST);
        Container.SaveCurrentGame(NewGame(season.ListTeams[0], season.ListTeams[1]));
        // Saving null is how a game is cleared. The first check sees memory, the one after the
        // restart sees storage.
        Container.SaveCurrentGame(null);
        Assert.Null(Container.GetCurrentGame());
        Saver.Flush();
        Container.RestartGame();
        Assert.Null(Container.GetCurrentGame());

        // The lock of the first write does not outlive it.
        Assert.True(SpinWait.SpinUntil(() => !Container.IsCurrentGameSaveLocked, TimeSpan.FromSeconds(10)));
        // Two other clubs play this time, so a leftover of the first game could not pass the final
        // check.
        Container.SaveCurrentGame(NewGame(season.ListTeams[2], season.ListTeams[3]));
        Saver.Flush();
        Container.RestartGame();
        Assert.Equal(season.ListTeams[2].id, Container.GetCurrentGame()!.HomeTeam.id);
    }

    [Fact]
    public void AStoredGamePlaysOnWithTheSeasonsOwnClubsAndPlayers()
    {
        var season = BasketballCareer.Create(SportsTeam.CONFERENCE_WEST);
        var game = NewGame(season.ListTeams[0], season.ListTeams[1]);
        // Plays a while so that the saved game has statistics worth comparing.
        for (var action = 0; action < 40; action++)
            game.playNextAction(null);

        Container.SaveCurrentGame(game);
        BasketballCareer.Reload();
        var resumed = Container.GetCurrentGame()!;
        var club = BasketballCareer.Season.ListTeams[0];

        // The game has to hold the season's own objects; with mere copies, further play would be
        // recorded on players the season never sees. The next check compares by reference for the
        // same reason.
        Assert.Same(club, resumed.HomeTeam);
        Assert.All(resumed.HomePlayersOnFloor, player => Assert.Contains(player, club.ListPlayers.Where(rostered => ReferenceEquals(rostered, player))));
        // Equal sums show that shots taken before the save were neither lost nor counted twice.
        Assert.Equal(
            game.HomeTeam.ListPlayers.Sum(player => player.SeasonFieldGoalsAttempts),
            club.ListPlayers.Sum(player => player.SeasonFieldGoalsAttempts));
    }

    [Fact]
    public void TheSeasonIsReadAgainAfterARestartAndTheCommentaryKeepsItsFirstEngine()
    {
        var season = BasketballCareer.Create(SportsTeam.CONFERENCE_WEST);
        Container.RestartGame();
        // A new object with the same id proves that the season was read again and not kept in
        // memory.
        Assert.NotSame(season, Container.GetSeason());
        Assert.Equal(season.id, Container.GetSeason()!.id);

        Container.InitFieldPersonaEngine(new PersonaCourtSamples());
        var engine = Container.getOnFieldPersonaEngine();
        // The second call brings new samples but must not replace the engine that already exists.
        Container.InitFieldPersonaEngine(new PersonaCourtSamples());
        Assert.NotNull(engine);
        Assert.Same(engine, Container.getOnFieldPersonaEngine());
    }

    private static BasketballGame NewGame(BasketballTeam home, BasketballTeam visitor) =>
        new(home, visitor, isBlacktopMode: false);
}
