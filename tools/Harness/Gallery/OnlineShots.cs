/*
 * Stages online play against a local server that OnServer starts for one picture. OnServer signs
 * the game in, adds a rival and then runs the picture's own steps; most of these begin with
 * SignUp, which goes through the login screen and returns the gamer tag. Waits on the top screen
 * or on a dialog separate the steps, since the next click needs what the previous one brings up.
 * The visitor picture needs no server, because its user is built in place.
 */
using Orbellic.Harness.Screens;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Online;

namespace Orbellic.Harness.Gallery;

public sealed class OnlineShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("online-sign-up", CareerStage.MidSeason, game => OnServer(game, _ => game.Open("MP/MpLogin"))),
        new("online-hub", CareerStage.MidSeason, game => OnServer(game, _ => SignUp(game))),
        new("online-hub-reward", CareerStage.MidSeason, game => OnServer(game, server =>
        {
            // SignUp runs first, as the argument of Grant, so the account exists before it
            // receives the trophy. The dashboard it leaves open dates from before the grant, hence
            // the replacement.
            server.Grant(SignUp(game), "trophy_training_large");
            game.Top.ReplaceWithScreen("MP/MpDashboard");
            game.WaitUntil(() => game.Top is MpDashboardScreen { RewardLayout.IsVisible: true });
        })),
        new("online-travel", CareerStage.MidSeason, game => OnServer(game, _ =>
        {
            SignUp(game);
            game.Click("RankedGameButton");
            game.WaitUntil(() => game.All<MpGameTravelDialog>().Any(dialog => dialog.IsOpen));
            // Half the travel time leaves the dialog midway through the trip; the full time would
            // end it.
            game.Advance(MpGameTravelDialog.TravelMilliseconds / 2);
        })),
        new("online-ranked-score", CareerStage.MidSeason, game => OnServer(game, _ =>
        {
            SignUp(game);
            game.Click("RankedGameButton");
            game.WaitUntil(() => game.Top is GameScoreScreen);
            game.Settle();
        })),
        new("online-cut-game", CareerStage.MidSeason, game => OnServer(game, _ =>
        {
            SignUp(game);
            // The hub is kept in a variable because it must be finished while the travel dialog is
            // open, when the game is already under way.
            var hub = game.Top;
            game.Click("RankedGameButton");
            game.WaitUntil(() => game.All<MpGameTravelDialog>().Any(dialog => dialog.IsOpen));
            hub.Finish();
            // The rest of the trip passes with the old hub gone. The dashboard opened next must
            // then lead to the score screen by itself, which the wait below checks.
            game.Advance(MpGameTravelDialog.TravelMilliseconds);
            game.Open("MP/MpDashboard");
            game.WaitUntil(() => game.Top is GameScoreScreen);
            game.Settle();
        })),
        new("online-energy", CareerStage.MidSeason, game => OnServer(game, _ =>
        {
            SignUp(game);
            game.Click("RankedGameButton");
            // Leaving the dashboard has to be seen first. Otherwise the wait after Escape could be
            // met by the dashboard that was there before the game.
            game.WaitUntil(() => game.Top is not MpDashboardScreen);
            game.PressEscape();
            game.WaitUntil(() => game.Top is MpDashboardScreen { IsBusy: false });
            game.Settle();
            game.Click("EnergyButton");
        })),
        new("online-profile", CareerStage.MidSeason, game => OnServer(game, _ =>
        {
            SignUp(game);
            game.Click("ProfileButton");
        })),
        new("online-visitor", CareerStage.MidSeason, game =>
        {
            var visitor = new PellamUser
            {
                gamerTag = "C0FFEE1", TeamCity = "Halifax", TeamName = "Captains", TeamLogo = "captains", Wins = 12, Loses = 8,
                PlayerLevel = 4, leagueIndex = 2, ContestTitles = 3, TowerTitles = 1, WorldwideRank = 57,
            };
            // Runs after the initializer, so what it sets wins over the values above.
            HostileOthers.DressVisitor(visitor);
            game.Open<BlankScreen>().AddDialog(new MpProfilePopup()).Show(visitor, isVisitor: true);
        }),
    ];

    /// <summary>Runs a shot against a server of its own, with a rival to play, and stops the server after the picture.</summary>
    private static void OnServer(GameDriver game, Action<LocalServer> prepare)
    {
        var server = LocalServer.Start();
        // Hooked up before any further step, so a failure in sign-in or in the picture's steps
        // can't leave the server without its stop handler.
        game.Closed += server.Dispose;
        server.SignIn(game);
        // Excludes the player's own team, so that the opponent is another club.
        server.AddRival(game.Season.ListTeams.First(team => team != game.Team));
        prepare(server);
    }

    /// <summary>
    /// Ends on the dashboard with its profile loaded. The tag is read only after that wait, and
    /// callers may click dashboard buttons straight away.
    /// </summary>
    private static string SignUp(GameDriver game)
    {
        game.Open("MP/MpLogin");
        game.Click("JoinButton");
        game.WaitUntil(() => game.Top is MpDashboardScreen { currentMpProfile: not null });
        game.Settle();
        return PlayfabService.Instance.GetGamerTag();
    }
}
