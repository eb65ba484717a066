/*
 * Checks that the ultimate team screen, the cached club and the server's account agree before,
 * during and after a game. A game passes through the travel sheet, whose time the tests advance by
 * hand, then the score screen, and Escape returns to the club's screen. Points are added to the
 * account while the same number is taken from the club's health. The other tests cover games that
 * must not start: no energy, no health, a refusal by the server, or no usable club.
 */
using System.Globalization;
using Orbellic.Online.Services;
using Orbellic.Server.Rules;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Online;
using Orbellic.UI.Online.Ultimate;

namespace Orbellic.UI.Tests.Online;

public sealed class UltimateTeamScreenTests() : ScreenTest(CareerStage.MidSeason)
{
    [AvaloniaFact]
    public void AGameTakesHealthAndShowsThePointsItEarned()
    {
        var before = Game.GoOnline();
        var screen = Game.Open<MpUltimateTeamScreen>();
        // Open returns before the club is loaded, so the screen has to settle before its health
        // can be read or PlayButton has a club to play.
        Game.Settle();
        Assert.Equal($"{Tuning.UltimateTeamHealth}/{Tuning.UltimateTeamHealth} UP", screen.HealthProgressBarLabel.Text);

        Game.DoubleClick("PlayButton");
        // The sheet opens only after the request for the game is answered, hence the wait.
        // Advancing the clock earlier would not run down the travel time.
        Game.WaitUntil(() => Game.All<MpGameTravelDialog>().Any(dialog => dialog.IsOpen));
        var travel = Game.All<MpGameTravelDialog>().Single(dialog => dialog.IsOpen);
        Assert.Equal(VantrelComponent.GetString("mp_ultimate_title"), travel.Title);
        Game.Advance(MpGameTravelDialog.TravelMilliseconds);

        Assert.Single(Game.Screens.Screens, open => open is GameScoreScreen);
        var after = Game.ReloadAccount();
        Assert.Equal(before.UltimateTeamEnergy - 1, after.UltimateTeamEnergy);
        var earned = after.UltimateTeamPoints - before.UltimateTeamPoints;
        // A game earns points whatever its result. Without this check, the comparisons below would
        // also pass if nothing had changed.
        Assert.True(earned > 0);

        Game.PressEscape();
        Game.Settle();
        Assert.True(screen.ResultLayout.IsVisible);
        Assert.Equal(earned.ToString(CultureInfo.InvariantCulture), screen.ResultPointsLabel.Text);
        // Each point earned takes one health point, so 30 points would leave the full health less
        // 30. The label and the cached club must both show that number.
        var health = Tuning.UltimateTeamHealth - earned;
        Assert.Equal($"{health}/{Tuning.UltimateTeamHealth} UP", screen.HealthProgressBarLabel.Text);
        Assert.Equal(health, PellamService.Instance.GetUltimateTeamFromCache()!.RemainingHealthPoints);
        Assert.Equal(after.UltimateTeamPoints.ToString(CultureInfo.InvariantCulture), screen.UltimateTeamPoints.Text);

        // The next game's travel sheet stands alone: the last game's card, and its Close, are gone.
        Game.Click("PlayButton");
        Game.WaitUntil(() => Game.All<MpGameTravelDialog>().Any(dialog => dialog.IsOpen));
        Assert.False(screen.ResultLayout.IsVisible);
    }

    /// <summary>
    /// The result is known before the coach has watched the game, so an early redraw could give it
    /// away. The test forces such a redraw while the sheet is open.
    /// </summary>
    [AvaloniaFact]
    public void BehindTheTravelSheetThePointsAndHealthStandAsBeforeTheGameEvenWhenTheScreenRedraws()
    {
        Game.GoOnline();
        var screen = Game.Open<MpUltimateTeamScreen>();
        Game.Settle();
        // The second round starts from a club that is already damaged, so "as before the game"
        // cannot be met by merely showing the full health.
        for (var game = 0; game < 2; game++)
        {
            var standing = (screen.UltimateTeamPoints.Text, screen.EnergyLabel.Text, screen.HealthProgressBarLabel.Text);
            Game.Click("PlayButton");
            Game.WaitUntil(() => Game.All<MpGameTravelDialog>().Any(dialog => dialog.IsOpen));
            screen.UpdateUi();
            Assert.Equal(standing, (screen.UltimateTeamPoints.Text, screen.EnergyLabel.Text, screen.HealthProgressBarLabel.Text));

            Game.Advance(MpGameTravelDialog.TravelMilliseconds);
            Game.WaitUntil(() => Game.Top is GameScoreScreen);
            Game.PressEscape();
            Game.Settle();
            var after = Game.ReloadAccount();
            Assert.Equal(after.UltimateTeamPoints.ToString(CultureInfo.InvariantCulture), screen.UltimateTeamPoints.Text);
            Assert.Equal(VantrelComponent.GetString("mp_ultimate_team_energy_label", after.UltimateTeamEnergy), screen.EnergyLabel.Text);
            // This relies on each game earning points: an unchanged health label would mean that
            // the held-back values were never released.
            Assert.NotEqual(standing.Item3, screen.HealthProgressBarLabel.Text);
        }
    }

    /// <summary>
    /// The first row has neither energy nor health and expects the energy message, which fixes the
    /// order of the two checks. The last row has energy, so only the dead club stops it.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(0, 0, "mp_energy_error")]
    [InlineData(0, 500, "mp_energy_error")]
    [InlineData(3, 0, "mp_ultimate_dead")]
    public void AGameThatCannotBePlayedAsksNothing(int energy, int health, string toast)
    {
        Game.GoOnline();
        var account = Game.EditAccount(user => user.UltimateTeamEnergy = energy);
        var screen = Game.Open<MpUltimateTeamScreen>();
        Game.Settle();
        // The health is changed only on the object the screen holds, so UpdateUi has to be called
        // for the label to follow. The energy, in contrast, is edited in the account before the
        // screen opens.
        screen.currentUltimateTeam!.RemainingHealthPoints = health;
        screen.UpdateUi();
        Assert.Equal($"{health}/{Tuning.UltimateTeamHealth} UP", screen.HealthProgressBarLabel.Text);

        Game.Click("PlayButton");
        Game.Settle();

        Assert.True(Game.Toasted(toast));
        Assert.Same(screen, Game.Top);
        // Unchanged points show that no game was played behind the toast.
        Assert.Equal(account.UltimateTeamPoints, Game.ReloadAccount().UltimateTeamPoints);
    }

    [AvaloniaFact]
    public void ARefusedGameLeavesTheClubAndTheEnergyAsTheyWere()
    {
        Game.GoOnline();
        var screen = Game.Open<MpUltimateTeamScreen>();
        Game.Settle();
        var shownEnergy = screen.currentMpProfile!.UltimateTeamEnergy;

        // The server has no energy left for the player, which the screen does not know yet.
        Game.Server.Store.Write(session =>
        {
            var account = session.FindAccountByTag(PlayfabService.Instance.GetGamerTag())!;
            account.User.UltimateTeamEnergy = 0;
            session.SaveAccount(account);
        });
        Game.Click("PlayButton");
        Game.Settle();

        // The server answered, so the player reads its words and no outage.
        Assert.Contains("You have no energy left. Come back a little later.", Game.Toasts);
        Assert.False(Game.Toasted("mp_play_game_error"));
        Assert.DoesNotContain(Game.Screens.Screens, open => open is GameScoreScreen);
        Assert.Equal(Tuning.UltimateTeamHealth, PellamService.Instance.GetUltimateTeamFromCache()!.RemainingHealthPoints);
        // The cache keeps the energy it showed before, not the server's 0: a refused game must
        // neither charge the coach nor touch the club.
        Assert.Equal(shownEnergy, PellamService.Instance.GetUserAccount()!.UltimateTeamEnergy);
    }

    [AvaloniaFact]
    public void WithoutAServerTheProfileAloneIsShown()
    {
        var screen = Game.Open<MpUltimateTeamScreen>();
        Game.Settle();

        Assert.True(screen.NoTeamState.IsVisible);
        Assert.False(screen.HealthProgressBar.IsVisible);
        Game.Click("PlayButton");
        // There is neither energy nor club here, and the energy message wins, because the energy
        // is checked before the club.
        Assert.True(Game.Toasted("mp_energy_error"));
    }

    [AvaloniaFact]
    public void ACachedRefusalIsNoClubToPlay()
    {
        PellamService.Instance.SaveUserAccount(new() { gamerTag = "TESTER1", UltimateTeamEnergy = 3 });
        // The cached answer is an object but carries a refusal, so testing it for null is not
        // enough. The save is asynchronous and must be finished before the screen reads the cache.
        Game.Await(PellamService.Instance.SaveUltimateTeam(new() { success = false, error = "No account" }));
        var screen = Game.Open<MpUltimateTeamScreen>();
        Game.Settle();

        Game.Click("PlayButton");

        // The account has 3 energy, so the click gets past the energy check and is stopped by the
        // missing club.
        Assert.True(Game.Toasted("tournament_load_error"));
        Assert.True(screen.NoTeamState.IsVisible);
        Assert.Same(screen, Game.Top);
    }
}
