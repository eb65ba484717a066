/*
 * Checks how the sagas list moves between maps, locks them, charges for entry and counts stars.
 * Each test prepares the account through EditAccount before opening the screen, then moves with
 * NextButton and PreviousButton and reads the labels, or reloads the account to see what was
 * charged. Maps span five levels each, so a map's Id times 5 is the progression that opens it.
 */
using Orbellic.UI.Online.Sagas;

namespace Orbellic.UI.Tests.Online;

public sealed class SagasListScreenTests() : ScreenTest(CareerStage.MidSeason)
{
    /// <summary>
    /// The second map has index 1 and opens at 1 * 5 = 5, so 4 is the last locked value and 5 the
    /// first open one.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(4, "saga_locked", true)]
    [InlineData(5, "saga_start_map", false)]
    public void TheSecondMapOpensOnceEveryLevelOfTheFirstIsPassed(int progression, string label, bool isLocked)
    {
        Game.GoOnline();
        Game.EditAccount(user => user.sagaProgression = progression);
        var screen = Game.Open<MpSagasListScreen>();

        Game.Click("NextButton");

        Assert.Equal(1, screen.currentPosition);
        Assert.Equal(VantrelComponent.GetString(label), screen.JoinSagaButtonText.Text, ignoreCase: true);
        Assert.Equal(isLocked, screen.LockIcon.IsVisible);
        Assert.Equal(!isLocked, screen.JoinSagaButton.IsEnabled);
        // A hidden reason counts as empty, whatever text the control still holds.
        Assert.Equal(isLocked ? VantrelComponent.GetString("saga_locked_by_progress", MpSagasListScreen.SagaMaps[0].Name) : "",
            screen.LockReason.IsVisible ? screen.LockReason.Text : "");
    }

    [AvaloniaFact]
    public void TheMapsWrapAroundBothWays()
    {
        var screen = Game.Open<MpSagasListScreen>();

        Game.Click("PreviousButton");
        Assert.Equal(MpSagasListScreen.SagaMaps.Count - 1, screen.currentPosition);
        Game.Click("NextButton");
        Assert.Equal(0, screen.currentPosition);
    }

    [AvaloniaFact]
    public void AMapTheCatalogueDoesNotHoldShowsTheFirstLocked()
    {
        Game.GoOnline();
        // Count is one past the last valid index.
        Game.EditAccount(user => user.sagaLastMap = MpSagasListScreen.SagaMaps.Count);

        var screen = Game.Open<MpSagasListScreen>();

        Assert.Equal(0, screen.currentPosition);
        Assert.True(screen.LockIcon.IsVisible);
    }

    [AvaloniaFact]
    public void TooLittleMoneyOnlyToasts()
    {
        Game.GoOnline();
        var dear = MpSagasListScreen.SagaMaps.First(map => map.EntryPrice > 100);
        // Progression is set just high enough to open this map, so that the price is the only
        // obstacle left.
        var before = Game.EditAccount(user => (user.SagaMoney, user.sagaProgression) = (100, dear.Id * 5));
        var screen = Game.Open<MpSagasListScreen>();
        while (screen.currentMap != dear)
            Game.Click("NextButton");

        Game.Click("JoinSagaButton");

        Assert.True(Game.Toasted("saga_prize_error"));
        // A refused entry leaves sagaLastMap at -1, meaning no map was entered.
        Assert.Equal((100, -1), (Game.ReloadAccount().SagaMoney, Game.ReloadAccount().sagaLastMap));
        Assert.Equal(before.SagaMoney, Game.ReloadAccount().SagaMoney);
    }

    [AvaloniaFact]
    public void EnteringChargesOnceAndLocksTheOtherMaps()
    {
        Game.GoOnline();
        var map = MpSagasListScreen.SagaMaps[1];
        // With three entry prices in hand a second charge would be affordable and would show: 2
        // prices left is right, 1 would mean the double click paid twice.
        Game.EditAccount(user => (user.SagaMoney, user.sagaProgression) = (map.EntryPrice * 3, 5));
        var screen = Game.Open<MpSagasListScreen>();
        Game.Click("NextButton");

        Game.DoubleClick("JoinSagaButton");

        var account = Game.ReloadAccount();
        Assert.Equal((map.EntryPrice * 2, map.Id), (account.SagaMoney, account.sagaLastMap));
        // Entering may have put another screen on top; the list must be back before its buttons
        // are clicked.
        if (Game.Top != screen)
        {
            Game.PressEscape();
            Game.Settle();
        }

        Game.Click("PreviousButton");
        Assert.Equal(VantrelComponent.GetString("saga_locked"), screen.JoinSagaButtonText.Text, ignoreCase: true);
        Assert.True(screen.LockReason.IsVisible);
        Assert.Equal(VantrelComponent.GetString("saga_locked_by_other", map.Name), screen.LockReason.Text);
    }

    [AvaloniaFact]
    public void StarsWonMeanwhileShowOnTheWayBack()
    {
        Game.GoOnline();
        var screen = Game.Open<MpSagasListScreen>();
        Assert.Equal(VantrelComponent.GetString("saga_total_stars", 0, 15), screen.MapCurrentStars.Text);
        Game.EditAccount(user => user.sagaStars = """{"0": 3, "1": 2}""");

        // Opening the shop and escaping returns to the same list instance, which must then show 3
        // + 2 = 5 stars.
        Game.Click("ShopButton");
        Game.Settle();
        Game.PressEscape();
        Game.Settle();

        Assert.Same(screen, Game.Top);
        Assert.Equal(VantrelComponent.GetString("saga_total_stars", 5, 15), screen.MapCurrentStars.Text);
    }

    [AvaloniaFact]
    public void StarsAreCountedForTheLevelsOfOneMapOnly()
    {
        // Levels 0 to 4 belong to map 0 and give 3; levels 5 to 9 belong to map 1 and give 2 + 1 =
        // 3; level 10 falls outside both.
        var stars = SagaStars.Parse("""{"4": 3, "5": 2, "9": 1, "10": 3}""");

        Assert.Equal(3, SagaStars.OfMapAt(stars, 0));
        Assert.Equal(3, SagaStars.OfMapAt(stars, 1));
        Assert.Empty(SagaStars.Parse(""));
        Assert.Empty(SagaStars.Parse(null));
    }
}
