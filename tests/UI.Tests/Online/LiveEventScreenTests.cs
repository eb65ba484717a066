/*
 * Plays live event games from the event screen and follows their energy and points. A click on
 * play leads through the travel dialog to the score screen, and Escape leads back to the event
 * with its result. Accounts are compared on two sides: ReloadAccount asks for the server's state,
 * while GetUserAccount gives what the client holds. Writing to the server's store lets the two
 * differ on purpose, for a refused game or an event that has ended.
 */
using System.Globalization;
using Orbellic.Online.Api;
using Orbellic.Online.Services;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Online;
using Orbellic.UI.Online.Contests;
using Orbellic.UI.Online.LiveEvents;

namespace Orbellic.UI.Tests.Online;

public sealed class LiveEventScreenTests() : ScreenTest(CareerStage.MidSeason)
{
    [AvaloniaFact]
    public void AGameTravelsThenShowsTheScoreAndThePointsItEarned()
    {
        var before = Game.GoOnline();
        var screen = Game.Open<MpLiveEventScreen>();
        Assert.True(Game.Shows(screen.liveEvent!.Name!));

        Game.Click("PlayButton");
        // The click may open the travel dialog but no other, so the game starts without a question
        // in between.
        Assert.Equal(0, screen.Dialogs.Count(dialog => dialog is not MpGameTravelDialog));
        // The score screen comes only after the travel time, so the clock is moved on by exactly
        // that long.
        Game.Advance(MpGameTravelDialog.TravelMilliseconds);

        var score = Assert.IsType<GameScoreScreen>(Game.Top);
        var after = Game.ReloadAccount();
        Assert.Equal(before.LiveEventEnergy - 1, after.LiveEventEnergy);
        // The points won are not known beforehand, so the expected line is worked out from the
        // accounts before and after the game.
        Assert.Equal(
            [
                VantrelComponent.GetString("mp_outcome_event_points", OutcomeLine.Signed(after.LiveEventPoints - before.LiveEventPoints)),
                VantrelComponent.GetString("mp_outcome_energy", after.LiveEventEnergy),
            ],
            score.OutcomeTexts);
        Assert.False(Game.Toasted("mp_play_game_error"));

        Game.PressEscape();
        Game.Settle();
        Assert.Same(screen, Game.Top);
        Assert.True(screen.ResultLayout.IsVisible);
        // The result on the event screen is the bare number, without the sign that the score
        // screen puts before it.
        Assert.Equal((after.LiveEventPoints - before.LiveEventPoints).ToString(CultureInfo.InvariantCulture), screen.ResultPointsLabel.Text);
    }

    [AvaloniaFact]
    public void ADoubleClickPlaysOneGame()
    {
        var before = Game.GoOnline();
        Game.Open<MpLiveEventScreen>();

        Game.DoubleClick("PlayButton");
        Game.Advance(MpGameTravelDialog.TravelMilliseconds);

        // Two games would have cost two energy, so a drop of one on the server shows that the
        // second click was ignored.
        Assert.Equal(before.LiveEventEnergy - 1, Game.ReloadAccount().LiveEventEnergy);
        Assert.Single(Game.Screens.Screens, screen => screen is GameScoreScreen);
    }

    [AvaloniaFact]
    public void WithoutEnergyNoGameIsAsked()
    {
        var account = Game.GoOnline();
        for (var energy = account.LiveEventEnergy; energy > 0; energy--)
            Assert.NotNull(Game.Await(VantrelApiHelper.PlayLiveEventGame(PlayfabService.Instance.GetSessionId())));
        var spent = Game.ReloadAccount();
        Game.Open<MpLiveEventScreen>();

        Game.Click("PlayButton");
        Game.Settle();

        Assert.True(Game.Toasted("mp_energy_error"));
        Assert.IsType<MpLiveEventScreen>(Game.Top);
        // Unchanged points on the server show that the click did not play a game there.
        Assert.Equal(spent.LiveEventPoints, Game.ReloadAccount().LiveEventPoints);
    }

    [AvaloniaFact]
    public void ARefusedGameLeavesTheEnergyAndPointsAsTheyWere()
    {
        var before = Game.GoOnline();
        var screen = Game.Open<MpLiveEventScreen>();
        Game.Settle();

        // The server has no energy left for the player, which the screen does not know yet.
        Game.Server.Store.Write(session =>
        {
            var account = session.FindAccountByTag(PlayfabService.Instance.GetGamerTag())!;
            account.User.LiveEventEnergy = 0;
            session.SaveAccount(account);
        });
        Game.Click("PlayButton");
        Game.Settle();

        // The server answered, so the player reads its words and no outage.
        Assert.Contains("You have no energy left. Come back a little later.", Game.Toasts);
        Assert.False(Game.Toasted("mp_play_game_error"));
        Assert.Same(screen, Game.Top);
        Assert.False(screen.ResultLayout.IsVisible);
        var kept = PellamService.Instance.GetUserAccount()!;
        // The client's own copy is read here, not the server's, whose energy was just set to 0. A
        // refusal must not take energy or points off that copy.
        Assert.Equal((before.LiveEventEnergy, before.LiveEventPoints), (kept.LiveEventEnergy, kept.LiveEventPoints));
        Assert.Equal(before.LiveEventPoints.ToString(CultureInfo.InvariantCulture), screen.EventPoints.Text);
    }

    [AvaloniaFact]
    public void AReplyAfterTheScreenClosedOpensNothingButKeepsWhatTheGameEarned()
    {
        var before = Game.GoOnline();
        var screen = Game.Open<MpLiveEventScreen>();

        Game.Click("PlayButton");
        // The screen is closed before the reply is handled, so the reply finds no screen to return
        // to.
        screen.Finish();
        Game.Settle();
        // The full travel time passes, so a score screen that still opened late would be caught
        // below.
        Game.Advance(MpGameTravelDialog.TravelMilliseconds);

        Assert.DoesNotContain(Game.Screens.Screens, open => open is GameScoreScreen or MpLiveEventScreen);
        // No reload takes place here, so the lower energy must have come from the game's own
        // reply.
        Assert.Equal(before.LiveEventEnergy - 1, PellamService.Instance.GetUserAccount()!.LiveEventEnergy);
    }

    [AvaloniaFact]
    public void AFinishedEventClosesTheScreenAfterReloadingTheAccountOnce()
    {
        Game.GoOnline();
        var ending = PellamService.GetCurrentLiveEvent()!.endDateTs * 1000;
        // The event's end is in seconds and the clock in milliseconds, hence the factor of 1000.
        // The extra 1 puts the clock just past the end.
        Game.Jump(TimeSpan.FromMilliseconds(ending - TimeUtils.GetCurrentTimestamp() + 1));

        Game.Server.Store.Write(session =>
        {
            var account = session.FindAccountByTag(PlayfabService.Instance.GetGamerTag())!;
            // The value is changed on the server only, so finding 77 on the client proves that the
            // account was read again.
            account.User.ContestTitles = 77;
            session.SaveAccount(account);
        });

        var screen = Game.Open<MpLiveEventScreen>();
        Game.Settle();

        // The screen closes, but its reload of the account still runs once and keeps what it read.
        Assert.True(screen.IsClosed);
        Assert.Equal(77, PellamService.Instance.GetUserAccount()!.ContestTitles);
    }

    [AvaloniaFact]
    public void AModifierThatTheTextsDoNotKnowLeavesTheLineEmpty()
    {
        // An unknown modifier gives the same empty line as no modifier, rather than a failure,
        // while the known modifier 0 gives text with a line break.
        Assert.Equal("", MpLiveEventScreen.ModifierLine([99]));
        Assert.Equal("", MpLiveEventScreen.ModifierLine([]));
        Assert.Contains("\n", MpLiveEventScreen.ModifierLine([0]));
    }
}
