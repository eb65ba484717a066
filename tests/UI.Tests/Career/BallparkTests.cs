/*
 * Exercises the ballpark hub and its season report: shops, decorations, extensions, extra spots,
 * events and renaming. Tests set up the park directly through Park and BallparkShots, open a
 * screen, click by control name and compare money, size and toasts. Where the result must outlast
 * the session, the sandbox is reloaded before the park is read again. Money is counted in
 * thousands, so 20_000 shows as $20.00M.
 */
using Orbellic.Harness.Gallery;
using Orbellic.UI.Career.Ballpark;
using TarvoEngine20.Features.Ballpark;

namespace Orbellic.UI.Tests.Career;

public sealed class BallparkTests() : ScreenTest(CareerStage.Fresh)
{
    private Stadium Park => BallparkShots.ParkOf(Game);

    [AvaloniaFact]
    public void AShopIsPaidOnceAndKeepsTheBuildersBusy()
    {
        var hub = Game.Open<StadiumMainScreen>();
        Assert.Equal(("7.00K", "1%"), (hub.MoneyCellLabel.Amount.Text, hub.CurrentBonusValue.Text));

        Game.Click("AddDecorationButton");
        Game.Click("Flower Beds");
        Assert.True(Game.Toasted("stadium_new_shop_error_money"));
        Game.PressEscape();

        Game.Click("AddShopButton");
        // The price falls due once although the click is doubled: 7.00K less 3.00K leaves the
        // 4.00K checked below, where a second charge would leave 1.00K.
        Game.DoubleClick("Peanut Cart");
        Game.Click("AddShopButton");

        Assert.Same(hub, Game.Top);
        Assert.Equal(("4.00K", "1 of 10 spots"), (hub.MoneyCellLabel.Amount.Text, hub.ShopSubtitle.Text));
        Assert.True(Game.Toasted("stadium_shop_already_building"));
    }

    /// <summary>
    /// The price is 700 and must be exceeded: 700 buys nothing, 701 leaves 1 and 20_000 leaves
    /// 19_300. A successful extension also brings the four standing buildings down to one.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(700, 0, 700, 4)]
    [InlineData(701, 1, 1, 1)]
    [InlineData(20_000, 1, 19_300, 1)]
    public void AnExtensionNeedsMoreThanItsPriceAndADoubleClickBuildsOne(int money, int size, double left, int standing)
    {
        BallparkShots.Build(Park, 3);
        BallparkShots.Build(Park, 1, decorations: true);
        Park.Money = money;
        // The money was set directly on the object, so it has to be saved; otherwise the reload
        // below would bring back the earlier amount and the refused case could not expect 700.
        StadiumBaseScreen.SaveListStadiums();
        var hub = Game.Open<StadiumMainScreen>();

        Game.Click("UpgradeButton");
        // The validate button is disabled when the money falls short, and the refused case then
        // goes straight to the checks.
        if (hub.UpgradeDialog.UpgradeValidateButton.IsEnabled)
            Game.DoubleClick("UpgradeValidateButton");

        // The size counts from zero, so a park of size 0 shows one star.
        Assert.Equal(size + 1, hub.LevelStars.Value);
        Game.Sandbox.Reload();
        Assert.Equal((size, left, standing), (Park.Size, Park.Money, Park.ListShops.Count));
    }

    [AvaloniaFact]
    public void AFullBallparkSellsOneSpotAtATime()
    {
        BallparkShots.Build(Park, 10);
        // The till holds exactly the price of a spot, and that is still refused: like an
        // extension, a spot needs more than it costs.
        Park.Money = StadiumEngine.GetInstance().GetShopExtraSpotPrice(Park);
        var hub = Game.Open<StadiumMainScreen>();

        Game.Click("AddShopButton");
        Game.Click("UnlockSpotButton");
        Game.Click("UnlockSpotValidateButton");
        Assert.True(Game.Toasted("stadium_max_shops_error") && Game.Toasted("stadium_unlock_shop_spot_error"));

        Park.Money = 100;
        // The double click must unlock a single spot, which the count after the reload confirms.
        Game.DoubleClick("UnlockSpotValidateButton");
        Assert.False(hub.UnlockSpotButton.IsVisible);
        Game.Sandbox.Reload();
        Assert.Equal(1, Park.UnlockedShopsSpots);
    }

    [AvaloniaFact]
    public void AnEventShowsItsTypedNameLiterallyAndBlocksTheNext()
    {
        var hub = Game.Open<StadiumMainScreen>();

        Game.Click("AddEventButton");
        Game.Click("Poster Giveaway");
        Game.Type("CustomizeEventNameField", "Second thoughts");
        Game.PressEscape();
        Game.Click("Movie on the Grass");
        // The name typed for the event that was abandoned must not carry over, and the field must
        // be ready for typing.
        Assert.Equal((true, ""), (Field().IsFocused, Field().Text ?? ""));

        // Tags and braces would vanish or fail if the name were treated as markup or as a format
        // string, so it has to come out exactly as typed.
        Game.Type("CustomizeEventNameField", "<i>Slide</i> {0}");
        Game.Press(PhysicalKey.Enter);

        Assert.Equal(0, Park.Money);
        Assert.True(Game.Shows("Coming up at the next home game: <i>Slide</i> {0}"));
        Assert.False(hub.AddEventButton.IsEnabled);

        // Looks the field up on each use, so the check reads the dialog that is open now and not
        // the one closed before.
        TextBox Field() => Game.Find<TextBox>("CustomizeEventNameField");
    }

    /// <summary>
    /// Cleaning comes before measuring: the first name shrinks to the single letter A and is too
    /// short, the second is too long at 49 characters, and the third only loses its quotes.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("\"A/\\", null)]
    [InlineData("A name that runs to forty-nine characters in all.", null)]
    [InlineData("The \"Yard\"", "The Yard")]
    public void ANameLosesItsQuotesAndSlashesBeforeItIsMeasured(string typed, string? accepted)
    {
        var before = Park.Name;
        var hub = Game.Open<StadiumMainScreen>();

        Game.Click("RenameButton");
        Assert.True(hub.StadiumRenameDialog.NameInput.IsFocused);
        Game.Type("NameInput", typed);
        Game.Click("ValidateButton");

        // A refused name leaves the dialog open for another try and the stored name as it was.
        Assert.Equal(accepted is null, hub.StadiumRenameDialog.IsOpen);
        Game.Sandbox.Reload();
        Assert.Equal(accepted ?? before, Park.Name);
    }

    [AvaloniaFact]
    public void AGameInProgressStopsBuildingAndBooking()
    {
        // The condition holds at once, so play stops as soon as it can and a game is left in
        // progress.
        Game.PlayUntil(_ => true);
        var hub = Game.Open<StadiumMainScreen>();

        foreach (var entry in (string[])["AddShopButton", "AddDecorationButton", "AddEventButton"])
        {
            Game.Click(entry);
            Assert.Same(hub, Game.Top);
        }

        Assert.True(Game.Toasted("stadium_error_game_progress", Park.Name));
    }

    [AvaloniaFact]
    public void AnExhaustedCatalogueClosesItself()
    {
        // Asking for int.MaxValue decorations uses up the whole catalogue, so the list has nothing
        // left to offer.
        BallparkShots.Build(Park, int.MaxValue, decorations: true);
        var hub = Game.Open<StadiumMainScreen>();

        Game.Click("AddDecorationButton");

        Assert.Same(hub, Game.Top);
        Assert.True(Game.Toasted("stadium_shops_no_more"));
    }

    [AvaloniaFact]
    public void TheReportRanksTheBallparkAndSellsItsExtensionOnlyInTheOffseason()
    {
        (Park.Money, Park.SeasonTicketHolders) = (20_000, 5000);
        var report = Game.Open<StadiumReportScreen>();
        Assert.True(Game.Shows("1st for season tickets") && Game.Shows("700.00K") && Game.Shows("$20.00M available"));
        // In season the button stays hidden even with 20_000 in the till, so the date alone
        // decides here.
        Assert.False(report.StadiumExtensionBuildButton.IsVisible);
        Game.PressEscape();

        Game.Season.isOffseason = true;
        report = Game.Open<StadiumReportScreen>();
        Game.DoubleClick("StadiumExtensionBuildButton");

        Assert.True(report.IsClosed);
        Assert.Equal(1, Park.Size);
    }

    [AvaloniaFact]
    public void TheReportSellsNoExtensionThatTheTillCannotPayForAndAFailedBuildSaysNothing()
    {
        Game.Season.isOffseason = true;
        // The till holds exactly the price, so the report names the sum to be exceeded and hides
        // the button.
        Park.Money = Park.GetExtensionPrice();
        var report = Game.Open<StadiumReportScreen>();
        Assert.False(report.StadiumExtensionBuildButton.IsVisible);
        Assert.True(Game.Shows("takes more than $700.00K"));
        Game.PressEscape();

        // One unit above the price makes the button appear. Taking it away again while the report
        // is open lets the click reach a build that fails, which must leave the report open, the
        // size at 0 and no toast.
        Park.Money++;
        report = Game.Open<StadiumReportScreen>();
        Park.Money--;
        Game.Click("StadiumExtensionBuildButton");

        Assert.False(report.IsClosed);
        Assert.Equal(0, Park.Size);
        Assert.Empty(Game.Toasts);
    }
}
