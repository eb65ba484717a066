/*
 * Prepares the basketball pictures, which start without a baseball career. Each shot begins with
 * StartCareer, directly or through OpenTimeout, and uses the club it returns or the career it
 * leaves in static state. The dialogs are added to whatever screen is on top and then shown with
 * their data, and time is settled or advanced before the picture is taken.
 */
using Orbellic.Harness.Careers.Basketball;
using Orbellic.Harness.Screens;
using Orbellic.UI.Basketball.Blacktop;
using Orbellic.UI.Basketball.Court;
using Orbellic.UI.Basketball.Strategies;
using TarvoEngine20.Basketball;
using TarvoEngine20.Basketball.Game;
using TarvoEngine20.Basketball.Teams;

namespace Orbellic.Harness.Gallery;

/// <summary>The basketball views, on a new basketball career; the court's dialogs over an empty screen.</summary>
public sealed class BasketballShots : IShots
{
    /// <summary>
    /// An upper bound: a match that finishes sooner ends the loop earlier.
    /// </summary>
    private const int ActionsBeforeTimeout = 140;

    public IEnumerable<Shot> Shots =>
    [
        new("basketball-blacktop", CareerStage.None, game =>
        {
            StartCareer();
            game.Open<BlacktopScreen>();
        }),
        new("basketball-strategy-picker", CareerStage.None, game =>
        {
            var club = StartCareer();
            var picker = game.Top.AddDialog(new StrategyPicker());
            picker.Show(new NoListener(), isOffense: true, isMain: true, club.MainOffenseStrategy);
            game.Settle();
        }),
        new("basketball-timeout", CareerStage.None, game => OpenTimeout(game)),
        new("basketball-timeout-replace", CareerStage.None, game =>
        {
            OpenTimeout(game);
            game.Click("Floor2");
            game.Settle();
        }),
        new("basketball-swap-card", CareerStage.None, game =>
        {
            var club = StartCareer();
            game.Top.AddDialog(new LineupSwapCard()).Show(club.ListPlayers[2], club);
            game.Settle();
        }),
    ];

    private static BasketballTeam StartCareer()
    {
        // The container outlives a single shot, and the gallery renders its shots one after
        // another in one process, so it is restarted before the new career is created.
        BasketballDataContainer.Instance.RestartGame();
        BasketballCareer.Create(SportsTeam.CONFERENCE_WEST);
        return BasketballCareer.UserTeam;
    }

    private static void OpenTimeout(GameDriver game)
    {
        var club = StartCareer();
        // Any other club will do as the rival; First throws if the league holds only the user's.
        var rival = BasketballCareer.Season.ListTeams.First(team => team.id != club.id);
        var match = new BasketballGame(club, rival, isBlacktopMode: false) { CoachTeamId = club.id };
        for (var action = 0; action < ActionsBeforeTimeout && !match.IsFinished; action++)
            match.playNextAction(null);

        match.AskForTimeout();
        game.Top.AddDialog(new TimeoutSheet()).Show(club, match);
        game.Advance(5200);
    }

    /// <summary>
    /// Stands in where the picker asks for a listener and ignores the choice, as the shot only
    /// needs the dialog open.
    /// </summary>
    private sealed class NoListener : IStrategyPickerListener
    {
        public void OnStrategySelected(bool isMainStrategy, BasketballGameStrategy strategy)
        {
        }
    }
}
