/*
 * Checks the screen that lists blacktop opponents, using a freshly created basketball career that
 * the base class sets up and leaves again. One test compares the cells with the separately loaded
 * team list. The other two tap an opponent by the number in its control name, once with a saved
 * game in the way and once without.
 */
using Orbellic.Harness.Careers.Basketball;
using Orbellic.UI.Basketball.Blacktop;
using TarvoEngine20.Basketball;
using TarvoEngine20.Basketball.Blacktop;
using TarvoEngine20.Basketball.Game;

namespace Orbellic.UI.Tests.Basketball;

public sealed class BlacktopScreenTests : BasketballScreenTest
{
    [AvaloniaFact]
    public void EveryOpponentHasACardAndTheBenchWearsTheClubsColourAndCrest()
    {
        var screen = Game.Open<BlacktopScreen>();
        var teams = BlacktopTeams.Load().ListTeams;

        Assert.Equal(teams.Select(team => team.Id), screen.Cells.Select(cell => cell.Team!.Id));
        Assert.All(teams, team => Assert.True(Game.Shows(team.Name)));
        // Single also proves there is exactly one bench team. Its colour and crest are the user's
        // club's, while a legends team is washed in its own parsed colour.
        var bench = screen.Cells.Single(cell => cell.Team!.Type == BlacktopTeam.TeamType.BENCH);
        Assert.Equal(Palette.WashOf(Club.ClubColor()), ((ISolidColorBrush)bench.TeamBackground!).Color);
        Assert.Same(TeamUiUtils.GetTeamLogo(Club.logo), bench.TeamImage);
        var legends = screen.Cells.First(cell => cell.Team!.Type == BlacktopTeam.TeamType.LEGENDS);
        Assert.Equal(Palette.WashOf(ColorUtils.ParseColor(legends.Team!.TeamColor)), ((ISolidColorBrush)legends.TeamBackground!).Color);
        Assert.NotNull(legends.TeamImage);
    }

    [AvaloniaFact]
    public void WhileAGameIsInProgressATapOnlySaysSo()
    {
        var game = new BasketballGame(Club, Rival, isBlacktopMode: false) { CoachTeamId = Club.id };
        BasketballDataContainer.Instance.SaveCurrentGame(game);
        var screen = Game.Open<BlacktopScreen>();

        Game.Click("Opponent4");

        Assert.True(Game.Toasted("blacktop_game_progress_error"));
        Assert.Same(screen, Game.Top);
        // The saved game sits in a container reached through a static Instance, so it is cleared
        // here instead of being left for later tests.
        BasketballDataContainer.Instance.SaveCurrentGame(null);
        Game.Settle();
    }

    [AvaloniaFact]
    public void ATapOpensTheGameWithTheOpponentsId()
    {
        var screen = Game.Open<BlacktopScreen>();
        // Sending the tap to the blank screen keeps a real game from starting, and its LastResult
        // then shows the arguments the tap passed on.
        screen.GameScreenName = BlankScreen.ScreenId;

        Game.Click("Opponent5");

        var opened = Assert.IsType<BlankScreen>(Game.Top);
        Assert.NotSame(screen, opened);
        Assert.Equal(new BlacktopArgs(5), opened.LastResult);
        Assert.False(Game.Toasted("blacktop_game_progress_error"));
    }
}
