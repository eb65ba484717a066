/*
 * Drives the tower screen through a headless window, with most tests first calling GoOnline so
 * that a server account stands behind the screen. The usual path is to prepare the account, open
 * the screen, press PlayButton, then compare the labels and toasts with what ReloadAccount
 * returns. The screen takes up the account as it opens, so edits to the account or the cache come
 * before Open. Two tests skip GoOnline and seed only the local cache, to show what is left when
 * the load fails.
 */
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Online;
using Orbellic.UI.Online.Tower;

namespace Orbellic.UI.Tests.Online;

public sealed class TowerScreenTests() : ScreenTest(CareerStage.MidSeason)
{
    /// <summary>
    /// The game's result is not fixed, so the test reads the account afterwards and expects the
    /// text that fits it. The double click must still cost one energy and leave one score screen.
    /// </summary>
    [AvaloniaFact]
    public void ADoubleClickClimbsWithOneGame()
    {
        var before = Game.GoOnline();
        var screen = Game.Open<MpTowerScreen>();
        Assert.Equal(screen.tower!.CurrentLevel!.GetTeamName(), screen.NextLevelTeamName.Text, ignoreCase: true);
        // towerLevel counts from zero while the label counts from one, so a new account at level 0
        // reads "1st".
        Assert.Equal("1st", screen.TowerLevelLabel.Text, ignoreCase: true);

        Game.DoubleClick("PlayButton");
        Game.Advance(MpGameTravelDialog.TravelMilliseconds);

        var score = Assert.Single(Game.Screens.Screens.OfType<GameScoreScreen>());
        var after = Game.ReloadAccount();
        Assert.Equal(before.towerEnergy - 1, after.towerEnergy);
        var floor = Strings.getOrdinalFor(after.towerLevel + 1);
        // A higher level than before means the coach climbed, and anything else means he stayed.
        // Both texts take the floor he now stands on, so going from level 0 to 1 names the 2nd.
        Assert.Equal(VantrelComponent.GetString(after.towerLevel > before.towerLevel ? "mp_outcome_tower_up" : "mp_outcome_tower_stay", floor),
            score.OutcomeTexts.First());
        Assert.Equal(VantrelComponent.GetString("mp_outcome_energy", after.towerEnergy), score.OutcomeTexts.Last());
        Game.PressEscape();
        Game.Settle();
        // Escape must lead back to the same screen instance, since the labels checked next belong
        // to it and have to be redrawn with the new account.
        Assert.Same(screen, Game.Top);
        Assert.Equal(Strings.getOrdinalFor(after.towerLevel + 1), screen.TowerLevelLabel.Text, ignoreCase: true);
        Assert.Equal(VantrelComponent.GetString("tower_energy_label", after.towerEnergy), screen.EnergyLabel.Text);
    }

    [AvaloniaFact]
    public void TheHubsTowerCardOpensTheTower()
    {
        Game.GoOnline();
        var hub = Game.Open<MpDashboardScreen>();
        // The hub's tower arrives some time after the screen opens, and the card is only clicked
        // once an enabled tower is there.
        Game.WaitUntil(() => hub.currentTower is { IsEnabled: true });

        Game.Click("TowerButton");

        Assert.IsType<MpTowerScreen>(Game.Top);
    }

    /// <summary>
    /// Energy is decisive first: with none left, levels 8 and 9 both give the shop hint. With
    /// energy, levels 8 and 18, shown as the 9th and 19th floors, give the next-step text, while 0
    /// and 9 give the plain one.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(8, 1, "tower_help_next_step")]
    [InlineData(9, 1, "tower_help")]
    [InlineData(18, 1, "tower_help_next_step")]
    [InlineData(0, 1, "tower_help")]
    [InlineData(8, 0, "tower_help_shop_hint")]
    [InlineData(9, 0, "tower_help_shop_hint")]
    public void TheHelpLineFollowsTheFloorAndTheEnergy(int towerLevel, int towerEnergy, string key) =>
        Assert.Equal(key, MpTowerScreen.HelpKey(towerLevel, towerEnergy));

    [AvaloniaFact]
    public void APendingChoiceOpensTheSheetEvenWithoutEnergyAndOnlyTheFreeOptionGoesThroughWithoutMoney()
    {
        Game.GoOnline();
        // With energy at 0 no game could be played, so this also proves that the pending choice is
        // looked at before the energy.
        Game.EditAccount(user => (user.hasTowerChoiceToMake, user.towerEnergy, user.towerMoney) = (true, 0, 0));
        var screen = Game.Open<MpTowerScreen>();

        Game.Click("PlayButton");
        Assert.True(screen.MpTowerPickBonusDialog.IsOpen);
        Assert.DoesNotContain(Game.Screens.Screens, open => open is GameScoreScreen);
        Assert.Equal(["0", "40", "80"], screen.MpTowerPickBonusDialog.ListChoicePriceLabels.Select(label => label.Text));

        // The multiplier costs 80 and the account holds 0, so the refusal must leave the choice
        // pending on the server. The free option clicked next depends on that.
        Game.Click("MultiplierOption");
        Assert.True(Game.Toasted("tower_trip_decisions_error_price"));
        Assert.True(Game.ReloadAccount().hasTowerChoiceToMake);

        Game.Click("NothingOption");
        Game.Settle();
        Assert.True(Game.Toasted("tower_trip_bonus_none"));
        Assert.False(screen.MpTowerPickBonusDialog.IsOpen);
        Assert.False(screen.BonusLayout.IsVisible);
        Assert.False(Game.ReloadAccount().hasTowerChoiceToMake);
        // The screen holds its own profile object, which has to follow the server's account, or
        // PlayButton would offer the choice again.
        Assert.False(screen.currentMpProfile!.hasTowerChoiceToMake);
    }

    [AvaloniaFact]
    public void ABoughtBonusShowsWhatItGaveAndTheMoneyLeft()
    {
        Game.GoOnline();
        // 40 is exactly the price of the energy bonus and half that of the multiplier, so one
        // option is affordable and the other is locked.
        var before = Game.EditAccount(user => (user.hasTowerChoiceToMake, user.towerMoney) = (true, 40));
        var screen = Game.Open<MpTowerScreen>();

        Game.Click("PlayButton");
        var sheet = screen.MpTowerPickBonusDialog;
        Assert.Equal((false, false, true), (sheet.NothingLock.IsVisible, sheet.EnergyLock.IsVisible, sheet.MultiplierLock.IsVisible));
        Assert.Equal((false, true), (sheet.EnergyShort.IsVisible, sheet.MultiplierShort.IsVisible));
        Assert.Equal(VantrelComponent.GetString("tower_bonus_short", 80, 40), sheet.MultiplierShort.Text);
        // The double click must buy once: 40 less 40 leaves 0 money and the energy rises by 2, not
        // 4. A second request would also show up as the error toast ruled out at the end.
        Game.DoubleClick("EnergyOption");
        Game.Settle();

        Assert.True(screen.BonusLayout.IsVisible);
        Assert.Equal(VantrelComponent.GetString("tower_trip_bonus_energy", 2), screen.BonusText.Text);
        Assert.Equal("0", screen.MoneyLabel.Text);
        var after = Game.ReloadAccount();
        Assert.Equal((0, before.towerEnergy + 2), (after.towerMoney, after.towerEnergy));
        Assert.False(Game.Toasted("mp_play_game_error"));
    }

    [AvaloniaFact]
    public void AChoiceTheServerRefusesStaysPending()
    {
        Game.GoOnline();
        var account = Game.EditAccount(user => (user.hasTowerChoiceToMake, user.towerMoney) = (true, 0));

        // The saved account still believes in money that the server has taken back.
        account.towerMoney = 500;
        // This must follow EditAccount and precede Open, so that the screen starts from 500 while
        // the server still holds 0. The price check on the screen then passes and the refusal has
        // to come from the server.
        PellamService.Instance.SaveUserAccount(account);
        var screen = Game.Open<MpTowerScreen>();

        Game.Click("PlayButton");
        Game.Click("MultiplierOption");
        Game.Settle();

        Assert.True(Game.Toasted("tower_trip_decisions_error_price"));
        // Nothing may be applied ahead of the server's answer: the choice stays pending and the
        // sheet stays open for another pick.
        Assert.True(screen.currentMpProfile!.hasTowerChoiceToMake);
        Assert.True(screen.MpTowerPickBonusDialog.IsOpen);
        Assert.False(screen.BonusLayout.IsVisible);
    }

    [AvaloniaFact]
    public void WithoutAnyTowerAFailedLoadLiftsTheOverlayAndSaysSo()
    {
        // The account is cached without any tower and GoOnline is not called, so neither source
        // can supply one.
        PellamService.Instance.SaveUserAccount(new PellamUser { gamerTag = "KQ7ZP2M", towerEnergy = 1 });

        var screen = Game.Open<MpTowerScreen>();
        Game.Settle();

        Assert.True(Game.Toasted("tournament_load_error"));
        Assert.DoesNotContain(screen.Dialogs, dialog => dialog is LoadingOverlay);
        Assert.True(screen.NoTowerState.IsVisible);
        Assert.Equal("", screen.EndLabel.Text);
    }

    [AvaloniaFact]
    public void ACachedTowerShowsAtOnceWhenTheServerCannotBeReached()
    {
        PellamService.Instance.SaveUserAccount(new PellamUser { gamerTag = "KQ7ZP2M", towerLevel = 4, towerEnergy = 1 });
        // The end time lies 3,600,000 milliseconds ahead, which is one hour, so the cached tower
        // is still running when the screen opens.
        PellamService.Instance.SaveTower(new MpTower
        {
            IsEnabled = true,
            EndTowerModeTs = (long)TimeUtils.GetCurrentTimestamp() + 3_600_000,
            CurrentLevel = new MpTowerLevel { TeamCity = "Halifax", TeamName = "Herons", TeamColor = "#D9482B", TeamLogo = "herons" },
        });

        var screen = Game.Open<MpTowerScreen>();
        Game.Settle();

        Assert.True(Game.Toasted("tournament_load_error"));
        Assert.True(screen.FloorCard.IsVisible);
        Assert.Equal("The Halifax Herons", screen.NextLevelTeamName.Text, ignoreCase: true);
        // The cached towerLevel of 4 shows as the 5th floor, which proves that the label is filled
        // from the cache too.
        Assert.Equal("5th", screen.TowerLevelLabel.Text, ignoreCase: true);
    }
}
