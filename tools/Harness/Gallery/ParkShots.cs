/*
 * Stages the ultimate team and the ballparks series. PlayUltimateGame, SendScouts and OpenPark
 * bring the game to a shared starting point, and the entries add the last clicks. Time is moved by
 * hand: half a trip shows the travel dialog, a full trip brings the game, and the server's own
 * attack delay brings the scouts to the rival park. OpenPark goes online itself, so entries built
 * on it must not need the server any earlier.
 */
using Orbellic.Harness.Screens;
using Orbellic.Server.Rules;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Online;
using Orbellic.UI.Online.Ballparks;
using Orbellic.UI.Online.Ultimate;

namespace Orbellic.Harness.Gallery;

/// <summary>The ultimate team and the ballparks series, against a server of their own started for the picture.</summary>
public sealed class ParkShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("mp-ultimate-team", CareerStage.MidSeason, game =>
        {
            game.GoOnline();
            game.Open<MpUltimateTeamScreen>();
            game.Settle();
        }),
        new("mp-ultimate-team-result", CareerStage.MidSeason, PlayUltimateGame),
        new("mp-ultimate-team-score", CareerStage.MidSeason, game =>
        {
            game.GoOnline();
            game.Open<MpUltimateTeamScreen>();
            game.Settle();
            game.Click("PlayButton");
            // The whole trip passes and nothing is dismissed, so the score stays on screen.
            // PlayUltimateGame differs by pressing Escape at this point.
            game.Advance(MpGameTravelDialog.TravelMilliseconds);
            game.Settle();
        }),
        new("mp-ultimate-team-travel", CareerStage.MidSeason, game =>
        {
            // A game has already been played when this trip starts, so the screen behind the
            // dialog has a result to show.
            PlayUltimateGame(game);
            game.Click("PlayButton");
            game.WaitUntil(() => game.All<MpGameTravelDialog>().Any(dialog => dialog.IsOpen));
            // Stops midway, with the dialog still open.
            game.Advance(MpGameTravelDialog.TravelMilliseconds / 2);
        }),
        new("mp-ballparks-series", CareerStage.MidSeason, game => OpenPark(game)),
        new("mp-ballparks-travel", CareerStage.MidSeason, game =>
        {
            OpenPark(game);
            game.Click("PlayButton");
            game.WaitUntil(() => game.All<MpGameTravelDialog>().Any(dialog => dialog.IsOpen));
            game.Advance(MpGameTravelDialog.TravelMilliseconds / 2);
        }),
        new("mp-ballparks-upgrade", CareerStage.MidSeason, game =>
        {
            var screen = OpenPark(game);
            // Clicks the cell's own button by reference, as several cells can have one of the same
            // kind.
            game.Click(screen.FanClubCell.UpgradeButton);
            game.Settle();
        }),
        new("mp-ballparks-building", CareerStage.MidSeason, game =>
        {
            var screen = OpenPark(game);
            // Two clicks are needed: the cell's button brings up the upgrade, and the one found by
            // name starts it.
            game.Click(screen.BallparkCell.UpgradeButton);
            game.Settle();
            game.Click("UpgradeButton");
            // Only one second passes, to catch the building work soon after its start.
            game.Advance(1_000);
        }),
        new("mp-ballparks-opponents", CareerStage.MidSeason, game =>
        {
            OpenPark(game);
            game.Click("OpponentsButton");
            game.Settle();
        }),
        new("mp-ballparks-arrived", CareerStage.MidSeason, game =>
        {
            SendScouts(game);
            // The delay comes from the server's rules, so the picture follows if that value is
            // tuned.
            game.Advance(Tuning.ParkAttackDelayMs);
            game.Settle();
        }),
        new("mp-ballparks-rival-score", CareerStage.MidSeason, game =>
        {
            SendScouts(game);
            game.Advance(Tuning.ParkAttackDelayMs);
            game.Settle();
            // Clicked after the delay has passed, so this game is played with the scouts arrived.
            game.Click("PlayButton");
            game.WaitUntil(() => game.Top is GameScoreScreen);
            game.Settle();
        }),
        new("mp-ballparks-played", CareerStage.MidSeason, game =>
        {
            SendScouts(game);
            // No delay is advanced here, unlike in the entry above: the game is played while the
            // scouts are still travelling.
            game.Click("PlayButton");
            game.WaitUntil(() => game.Top is GameScoreScreen);
            // Leaves the score screen to show the series after the game.
            game.PressEscape();
            game.Settle();
        }),
        new("mp-ballparks-attack", CareerStage.MidSeason, game =>
        {
            var screen = OpenPark(game);
            game.Click("OpponentsButton");
            game.Settle();
            // Single throws unless exactly one opponents popup is open. OfType skips children of
            // the list that are not opponent cells, and First needs at least one rival.
            game.Click(screen.Dialogs.OfType<MpBallparkOpponentsPopup>().Single().OpponentsList.Children.OfType<MpBallparkOpponentCell>().First());
            game.Settle();
        }),
    ];

    /// <summary>Plays one game against the ultimate team and comes back to its screen, with the game's card shown.</summary>
    private static void PlayUltimateGame(GameDriver game)
    {
        game.GoOnline();
        game.Open<MpUltimateTeamScreen>();
        game.Settle();
        game.Click("PlayButton");
        game.Advance(MpGameTravelDialog.TravelMilliseconds);
        // The trip must be over before Escape is pressed, so that it closes the game and not the
        // travel dialog.
        game.PressEscape();
        game.Settle();
    }

    /// <summary>Sends the scouts to the first rival park, with the series card showing their trip.</summary>
    private static void SendScouts(GameDriver game)
    {
        // The screen is kept because the popup is looked up among its dialogs after the click.
        var screen = OpenPark(game);
        game.Click("OpponentsButton");
        game.Settle();
        game.Click(screen.Dialogs.OfType<MpBallparkOpponentsPopup>().Single().OpponentsList.Children.OfType<MpBallparkOpponentCell>().First());
        game.Settle();
    }

    /// <summary>
    /// Returns the screen once settled, so callers can click its cells at once.
    /// </summary>
    private static MpBallparksSeriesScreen OpenPark(GameDriver game)
    {
        game.GoOnline();
        var screen = game.Open<MpBallparksSeriesScreen>();
        game.Settle();
        return screen;
    }
}
