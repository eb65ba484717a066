/*
 * Follows a young player through the prodigy mode: creation, games, training, yearly choices,
 * events, equipment and the final contract. ProdigyShots or CreateCharacter sets up the character,
 * clicks drive the screens, and the outcome is read from the character that the engine holds. Time
 * passes only when a test moves the harness clock, so countdowns and caught-up games can be stated
 * exactly. Tests that check saving reload the sandbox and ask the engine again.
 */
using Orbellic.Harness.Gallery;
using Orbellic.UI.Career.Prodigy;
using Orbellic.UI.Career.Prodigy.Creation;
using Orbellic.UI.Career.Prodigy.Equipment;
using TarvoEngine20.Features.Prodigy;

namespace Orbellic.UI.Tests.Career;

public sealed class ProdigyTests : ScreenTest
{
    private static ProdigyEngine Engine => ProdigyEngine.GetInstance();

    private static ProdigyMetadata Settings => Engine.ProdigyMetadata;

    /// <summary>
    /// Requires an existing character. Tests that expect none ask the engine directly, before
    /// creation or after the contract is signed.
    /// </summary>
    private static ProdigyCharacter Prodigy => Engine.GetCharacter()!;

    [AvaloniaFact]
    public void TheIntroductionSavesNothingUntilItsLastButtonAndIsThenSkipped()
    {
        ProdigyShots.Create(Game, step: 2);
        // Trimmed, this name is a single letter and is refused, so the same field is still there
        // for the next entry.
        Game.Type("LastNameField", " C ");
        Game.Click("NameValidateButton");
        Game.Type("LastNameField", "Calloway");
        Array.ForEach(["NameValidateButton", "ImproveButton", "ImproveButton", "SkillsValidateButton", "CellButton"], Game.Click);
        // Two improvements and a position are already chosen, yet nothing is stored before the
        // create button is used.
        Assert.Null(Engine.GetCharacter());

        Game.DoubleClick("CreateButton");
        Assert.Equal(("SS", "Calloway", 2), (Prodigy.Position, Prodigy.Name, Prodigy.Skill1));

        Game.PressEscape();
        Game.Open<ProdigyCreateScreen>();
        // With a character present, the creation screen hands over to the main screen and does not
        // stay in the stack beneath it.
        Assert.Equal([typeof(BlankScreen), typeof(ProdigyMainScreen)], Game.Screens.Screens.Select(screen => screen.GetType()));
    }

    [AvaloniaFact]
    public void MissedGamesAreCaughtUpAndTheClockPlaysOnlyWhileTheScreenIsOnTop()
    {
        Engine.CreateCharacter("P", "Robin", "Calloway");
        // After these 635 minutes five games are caught up on opening, so the label announces the
        // sixth, 90 minutes away.
        Game.Clock.Advance(TimeSpan.FromMinutes(5 + 630));
        var screen = Game.Open<ProdigyMainScreen>();
        Assert.Equal("Game 6 of 48 starts in 01:29:59", screen.NextGameLabel.Text);

        Wait(TimeSpan.FromMinutes(90));
        Assert.Equal(6, Prodigy.GamesPlayedThisSeason);

        Game.Open<BlankScreen>();
        // The covered screen plays nothing for three days. Once it is on top again, twelve games
        // are caught up at once, from 6 to 18.
        Wait(TimeSpan.FromDays(3));
        Assert.Equal(6, Prodigy.GamesPlayedThisSeason);

        Game.PressEscape();
        Assert.Equal(18, Prodigy.GamesPlayedThisSeason);
    }

    [AvaloniaFact]
    public void SkillsStopAtTheYearsCapAndTrainingSaysWhyItIsRefused()
    {
        var screen = ProdigyShots.Open(Game, year: 1, games: 0);
        Game.Click("Private coach");
        Game.Click("Extra practice");
        Assert.True(Game.Toasted("prodigy_training_not_available") && Game.Toasted("prodigy_training_error_price"));

        // Exactly one training is paid for, so the points end at 0, and 49 is one level below this
        // year's cap of 50.
        Prodigy.AddProdigyPoints(Settings.ListTrainingPrices[0]);
        Prodigy.Skill1 = 49;
        // Worked out before the clicks, because training then adds skill points and the
        // improvement spends the price of going from 49 to 50.
        var left = Prodigy.SkillPoints + Settings.ListTrainingSkillsPoints[0] - Engine.GetNextSkillLevelPrice(49);
        Game.Click("Extra practice");
        Game.Click("ImproveButton");
        Game.DoubleClick("ImproveSkillValidateButton");
        // The dialog opens again at the cap, but its button is disabled, so the double click above
        // cannot have led to level 51 either.
        Game.Click("ImproveButton");

        Assert.Equal((50, left, 0), (Prodigy.Skill1, Prodigy.SkillPoints, Prodigy.ProdigyPoints));
        Assert.False(screen.ImproveSkillDialog.ImproveSkillValidateButton.IsEnabled);
    }

    [AvaloniaFact]
    public void FourYearsEndWithOneContractThatWaitsForAStoredGame()
    {
        var screen = ProdigyShots.Open(Game, year: 0, Settings.DaysInSeason);
        // This is the dialog's live collection of buttons, so the same variable serves the choices
        // of each later year.
        var choices = screen.ProdigyEndSeasonDialog.ActionButtons.Children;
        Game.PressEscape();
        // The end-of-season dialog may be dismissed without choosing, and the next-year button
        // brings it back.
        Assert.Null(screen.FrontDialog);

        Game.Click("NextYearButton");
        // Counting distinct captions makes sure that the three offers are different.
        Assert.Equal(3, choices.OfType<Button>().DistinctBy(button => button.Content).Count());
        Game.DoubleClick(choices[2]);
        Assert.Equal(1, Prodigy.Level);
        Assert.NotEqual(Settings.HighSchoolName, Prodigy.University);

        for (var year = 1; year < ProdigyCharacter.LastLevel; year++)
        {
            // Read before the year is completed, because the choice adds 100 skill points. The
            // level must rise by one only, despite the double click.
            var points = Prodigy.SkillPoints;
            CompleteYear(screen);
            Game.DoubleClick(choices[0]);
            Game.Click("Close");
            Assert.Equal((year + 1, points + 100), (Prodigy.Level, Prodigy.SkillPoints));
        }

        CompleteYear(screen);
        // The condition holds at once, so play stops with a game stored but unfinished, and the
        // contract is refused until PlayToday completes it.
        Game.PlayUntil(_ => true);
        Game.Click("EndProdigyButton");
        Game.Click("Sign the contract");
        Assert.True(Game.Toasted("prodigy_end_game_in_progress"));

        Game.PlayToday();
        Game.DoubleClick("Sign the contract");

        Assert.IsType<BlankScreen>(Game.Top);
        Game.Sandbox.Reload();
        Assert.Null(Engine.GetCharacter());
        // Exactly one batter may match, so the double click on the contract must not add the
        // player twice.
        Assert.Single(Game.Team.listBatters, batter => batter is { FirstName: "Robin", name: "Calloway", age: 21 });
    }

    [AvaloniaFact]
    public void ARollWithoutAnEventIsNotMadeAgainAfterARestart()
    {
        var screen = ProdigyShots.Open(Game, year: 0, games: 1);
        Prodigy.GamesSinceLastPotentialEvent = 1;
        // The fixed seed makes the roll come out without an event. The counter must then be saved
        // as 0, or a restart would allow the same roll again.
        RandomExtension.Seed(0);

        screen.GenerateRandomEventIfNeeded();

        Assert.Null(screen.FrontDialog);
        Game.Sandbox.Reload();
        Assert.Equal(0, Prodigy.GamesSinceLastPotentialEvent);
    }

    [AvaloniaFact]
    public void AnEventStaysUntilItIsAnsweredAndPaysOnce()
    {
        var popup = ProdigyShots.ShowEvent(Game);
        var points = Prodigy.SkillPoints;
        // Escape must leave the event open, since the click on its first answer below still needs
        // it.
        Game.PressEscape();

        // Two quick clicks must pay 30 points and not 60, which is checked after a reload.
        Game.DoubleClick(popup.ActionButtons.Children[0]);
        Assert.True(Game.Shows("+30 skill points"));
        Game.Click("Close");

        Assert.False(popup.IsVisible);
        Game.Sandbox.Reload();
        Assert.Equal(points + 30, Prodigy.SkillPoints);
    }

    [AvaloniaFact]
    public void ARenameChecksEveryNameAndLeavesAHiddenOneAlone()
    {
        ProdigyShots.Open(Game, year: 0, games: 0);
        // Her name has no field that this test fills in, so it must come through the rename
        // unchanged.
        var girlfriend = Prodigy.EntourageGirlfriend;
        Game.Click("RenameButton");
        Game.Type("NameInput", "<i>J/o");
        // One name is a single letter once its slash is dropped, the other has 17 letters. Either
        // one rejects the whole rename, so the valid first name is not taken over alone.
        foreach (var refused in new[] { "x/", new string('x', 17) })
        {
            Game.Type("BestFriendNameInput", refused);
            Game.Click("ValidateRenameButton");
            Assert.Equal("Robin", Prodigy.FirstName);
        }

        Game.Type("BestFriendNameInput", "Al");
        Game.Click("ValidateRenameButton");

        // The slash is removed from the accepted name, while the tag stays and is shown as text.
        Assert.Contains("<i>Jo Calloway", Game.Texts);
        Assert.Equal(("Al", girlfriend), (Prodigy.EntourageBestFriend, Prodigy.EntourageGirlfriend));
    }

    [AvaloniaFact]
    public void AnItemIsBoughtOnceThenWornAndTakenOff()
    {
        var main = ProdigyShots.Open(Game, year: 0, games: 0);
        var bat = Settings.ListEquipments.First(item => item.Type == EquipmentType.BAT);
        // Placing the bat in the first shop slot makes sure that it is on sale, whatever the shop
        // had drawn.
        Prodigy.ListShopItemsId[0] = bat.Id;
        // Enough for two, so that one price left over proves that the double click bought a single
        // bat.
        Prodigy.AddProdigyPoints(2 * Engine.GetItemPrice(bat));
        Game.Click("ShopButton");
        Game.Click(bat.Name);
        Game.DoubleClick("BuyButton");
        Assert.Equal(Engine.GetItemPrice(bat), Prodigy.ProdigyPoints);

        Game.PressEscape();
        Game.Click(main.ListEquipmentCases[1]);
        Game.Click(Assert.Single(Game.All<EquipmentCase>()));
        Game.Click("BuyButton");
        Assert.Same(bat, main.ListEquipmentCases[1].item);

        Game.Click(main.ListEquipmentCases[0]);
        Game.Click("BuyButton");
        // The one bat is now in the first case and the second is empty, so a single copy does not
        // fill both.
        Assert.Equal([bat, null], main.ListEquipmentCases.Select(slot => slot.item));
    }

    [AvaloniaFact]
    public void TheShopRestocksByItselfOrForItsExactFee()
    {
        Engine.CreateCharacter("C", "Robin", "Calloway");
        // Exactly the fee is granted, so one paid refresh leaves 0 points and a disabled button.
        Prodigy.AddProdigyPoints(Settings.PriceToRefreshShop);
        var shop = Game.Open<ProdigyShopScreen>();

        Wait(TimeSpan.FromHours(Settings.EquipmentHoursBetweenRefresh));
        // The waiting time has run out in full, so the shop has restocked by itself and the
        // countdown has started again just below eight hours.
        Assert.StartsWith("Next delivery in 07:59", shop.ShopRefreshTimeLabel.Text);

        Game.Click("RefreshButton");
        Assert.Equal((0, false), (Prodigy.ProdigyPoints, shop.RefreshButton.IsEnabled));
    }

    /// <summary>
    /// Settling after the clock has moved lets the work that came due finish before a test looks at
    /// the result.
    /// </summary>
    private void Wait(TimeSpan time)
    {
        Game.Clock.Advance(time);
        Game.Settle();
    }

    /// <summary>
    /// Writes the number of games directly instead of playing them. The screen is not told of that,
    /// so it has to be updated before the end-of-year dialog can appear.
    /// </summary>
    private void CompleteYear(ProdigyMainScreen screen)
    {
        Prodigy.GamesPlayedThisSeason = Settings.DaysInSeason;
        screen.UpdateUi();
        Game.Settle();
    }
}
