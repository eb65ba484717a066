/*
 * Exercises the online ballpark screen against the server that GoOnline connects: building a park,
 * upgrading it, sending scouts to a rival, and playing the game that follows. Most tests open the
 * screen, call Settle to let the requests finish, and then act through the controls. EditPark
 * changes the park in the server's store only, so a test reopens the screen to see the change.
 * Time is moved by hand with Advance for building work, scouts and travel. Some tests leave the
 * server out, or delete the park from its store, to see what the client keeps in its cache.
 */
using System.Globalization;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.Server.Rules;
using Orbellic.Server.Store;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Online;
using Orbellic.UI.Online.Ballparks;
using TarvoEngine20.Features.Ballpark;

namespace Orbellic.UI.Tests.Online;

public sealed class BallparksSeriesScreenTests() : ScreenTest(CareerStage.MidSeason)
{
    /// <summary>
    /// The kind under which the store files a park; together with the id from IdOf it finds the
    /// document.
    /// </summary>
    private const string ParkKind = "ballpark";

    [AvaloniaFact]
    public void TheFirstVisitBuildsAParkNamedAfterTheCareersBallpark()
    {
        Game.GoOnline();
        var screen = Game.Open<MpBallparksSeriesScreen>();
        Game.Settle();

        // One name is expected in three places: the career's stadium, the park on screen and the
        // cached copy.
        var name = StadiumEngine.GetInstance().StadiumContainer.GetStadiumByTeamId(Game.Team.id)!.Name;
        Assert.Equal(name, screen.ballpark!.Name);
        Assert.Equal(name, PellamService.GetBallparkFromCache()!.Name);
        Assert.False(screen.NextAttackRow.IsVisible);
    }

    [AvaloniaFact]
    public void GoldEqualToTheCostUpgradesAndTheFinishedWorkShowsTheNextPrice()
    {
        Game.GoOnline();
        // This first visit creates the park in the store; without it EditPark would find no
        // document to change.
        Game.Open<MpBallparksSeriesScreen>();
        Game.Settle();
        // One gold short of the price: the sheet opens, but its button is disabled. The second
        // edit below sets the exact price, which must be enough.
        EditPark(park => park.Gold = Ballparks.UpgradeCost(1) - 1);
        var screen = Game.Open<MpBallparksSeriesScreen>();
        Game.Settle();

        Game.Click(screen.BallparkCell.UpgradeButton);
        Assert.False(Sheet(screen).UpgradeButton.IsEnabled);
        Sheet(screen).Hide();
        Game.Settle();

        EditPark(park => park.Gold = Ballparks.UpgradeCost(1));
        screen = Game.Open<MpBallparksSeriesScreen>();
        Game.Settle();
        Game.Click(screen.BallparkCell.UpgradeButton);
        // A double click must still buy one upgrade: the gold ends at 0, and the ballpark stands
        // at level 2 when the work is done.
        Game.DoubleClick(Sheet(screen).UpgradeButton);
        Game.Settle();
        Assert.Equal("0", screen.GoldLabel.Text);
        Assert.True(screen.ballpark!.IsBuilding);

        // One building site locks all the cells, the other buildings included, and the tooltip
        // gives the reason.
        foreach (var cell in screen.BuildingCellList)
        {
            Assert.False(cell.UpgradeButton.IsEffectivelyEnabled);
            Assert.Equal(VantrelComponent.GetString("mp_ballpark_upgrade_already_building"), ToolTip.GetTip(cell.UpgradeButton));
        }

        // A click on the locked button must not open a sheet.
        Game.Click(screen.FanClubCell.UpgradeButton);
        Assert.Empty(screen.Dialogs.OfType<MpBallparkUpgradeSheet>());

        // One level's building time, plus a second to be past the end. The cells must unlock from
        // the passing time alone, as the screen is not reopened.
        Game.Advance(Tuning.ParkUpgradeMsPerLevel + 1_000);
        Assert.True(screen.FanClubCell.UpgradeButton.IsEffectivelyEnabled);
        Assert.Null(ToolTip.GetTip(screen.FanClubCell.UpgradeButton));
        Assert.Equal(VantrelComponent.GetString("mp_ballpark_upgrade_completed"), screen.FanClubCell.BuildingEffect.Text);
        Game.Click(screen.BallparkCell.UpgradeButton);
        Game.Settle();

        Assert.Equal(2, screen.ballpark!.BallparkLevel);
        // The price has moved on from UpgradeCost(1) to UpgradeCost(2), following the new level.
        Assert.Equal(VantrelComponent.GetString("mp_ballpark_price", Ballparks.UpgradeCost(2)), Sheet(screen).PriceLabel.Text);
    }

    [AvaloniaFact]
    public void ACellShowsWhatItsLevelDoesAndNoUpgradeAtTheTop()
    {
        Game.GoOnline();
        Game.Open<MpBallparksSeriesScreen>();
        Game.Settle();
        // The levels stand in the order ballpark, fan club, scouting. The last two gain 10% a
        // level here, so level 3 reads 30% and level 1 reads 10%.
        EditPark(park => park.Levels = [Tuning.ParkMaxLevel, 3, 1]);
        var screen = Game.Open<MpBallparksSeriesScreen>();
        Game.Settle();

        // At the top level the button is hidden, not just disabled.
        Assert.False(screen.BallparkCell.UpgradeButton.IsVisible);
        Assert.True(screen.FanClubCell.UpgradeButton.IsVisible);
        var goldPerHour = screen.ballpark!.BallparkMetadatas!.GoldGeneration.ToString(CultureInfo.InvariantCulture);
        Assert.Contains(goldPerHour, screen.BallparkCell.BuildingEffect.Text);
        Assert.Contains("30%", screen.FanClubCell.BuildingEffect.Text);
        Assert.Contains("10%", screen.ScoutingCell.BuildingEffect.Text);
    }

    [AvaloniaFact]
    public void OnceTheScoutsAreBackTheRivalsClubPlaysAtHomeAndTheGameShowsItsGold()
    {
        Game.GoOnline();
        var screen = Game.Open<MpBallparksSeriesScreen>();
        Game.Settle();

        Game.Click("OpponentsButton");
        Game.Settle();
        var popup = screen.Dialogs.OfType<MpBallparkOpponentsPopup>().Single();
        var rival = popup.OpponentsList.Children.OfType<MpBallparkOpponentCell>().First();
        Game.Click(rival);
        Game.Settle();

        Assert.True(Game.Toasted("mp_ballpark_attack_success"));
        Assert.Equal(rival.Ballpark!.GamerTag, screen.ballpark!.AttackTag);
        // Formatted with empty values and cut to ten characters, so the check rests on the fixed
        // opening words and not on the time or the rival's name.
        Assert.StartsWith(VantrelComponent.GetString("mp_ballpark_attack_time_format", "", "")[..10], screen.NextAttackLabel.Text);
        Assert.Contains(rival.Ballpark.Name!, screen.NextAttackLabel.Text);
        // A park that has the rival's tag and the arrival time but no name must fall back on the
        // general word for a rival.
        var cachedBeforeNames = new MpBallpark { AttackTag = rival.Ballpark.GamerTag, AttackTime = screen.ballpark.AttackTime };
        Assert.Contains(VantrelComponent.GetString("mp_ballpark_attack_rival"), MpBallparksSeriesScreen.AttackText(cachedBeforeNames));

        // The time to arrival runs down on screen, and turns to the arrival, with nothing else redrawn.
        var onTheRoad = screen.NextAttackLabel.Text;
        Game.Advance(2_000);
        Assert.NotEqual(onTheRoad, screen.NextAttackLabel.Text);
        // Together with the two seconds above this passes the whole delay, so the scouts have
        // arrived.
        Game.Advance(Tuning.ParkAttackDelayMs);

        // Every game of the series is played at the player's park: the card says that the rival's club comes there.
        var ownPark = screen.ballpark.Name!;
        Assert.Equal(VantrelComponent.GetString("mp_ballpark_attack_ready", rival.Ballpark.Name!, ownPark), screen.NextAttackLabel.Text);
        Assert.Contains(ownPark, screen.NextAttackLabel.Text);
        // The hint is for games that pay no gold, so it goes away once the rival's club is ready
        // to play.
        Assert.False(screen.PlayHintLabel.IsVisible);
        // Settle comes before the bounds are compared, so the layout already holds the new text.
        Game.Settle();
        Assert.True(screen.NextAttackLabel.Bounds.Right <= screen.NextAttackRow.Bounds.Width, "the arrival line runs out of its card");
        var goldBefore = screen.ballpark.Gold;
        Game.Click("PlayButton");
        // The travel dialog opens some time after the click; only then can its title be read and
        // its running time be skipped.
        Game.WaitUntil(() => Game.All<MpGameTravelDialog>().Any(dialog => dialog.IsOpen));
        var travel = Game.All<MpGameTravelDialog>().Single(dialog => dialog.IsOpen);
        Assert.Equal(VantrelComponent.GetString("mp_ballparks_title"), travel.Title);
        Game.Advance(MpGameTravelDialog.TravelMilliseconds);

        var score = Assert.IsType<GameScoreScreen>(Game.Top);
        // The game uses up the attack, so its row disappears from the screen underneath.
        Assert.False(screen.NextAttackRow.IsVisible);
        // Only a rise is checked here, on screen and in the cache; the exact reward is checked in
        // the outcome texts below.
        Assert.True(screen.ballpark.Gold > goldBefore);
        Assert.Equal(screen.ballpark.Gold, PellamService.GetBallparkFromCache()!.Gold);
        // The player's club is at home, so a win means that the home score is the higher.
        var hasWon = int.Parse(score.Header.HomeTeamScore.Text!, CultureInfo.InvariantCulture)
            > int.Parse(score.Header.VisitorTeamScore.Text!, CultureInfo.InvariantCulture);
        // A win pays by the rival's ballpark level, so level 2 pays twice what level 1 does; a
        // loss pays a fixed sum.
        var gold = hasWon ? Tuning.ParkAttackWinGoldPerLevel * rival.Ballpark.BallparkLevel : Tuning.ParkAttackLossGold;
        Assert.Contains(VantrelComponent.GetString("mp_outcome_gold", "+" + gold.ToString(CultureInfo.InvariantCulture)), score.OutcomeTexts);

        Game.PressEscape();
        Game.Settle();
        Assert.True(screen.LastGameRow.IsVisible);
        Assert.Contains("+" + gold.ToString(CultureInfo.InvariantCulture), screen.LastGameLabel.Text);
        Assert.Contains(rival.Ballpark.Name!, screen.LastGameLabel.Text);
        // With the attack spent, the next game would be an event game again, and the hint returns.
        Assert.True(screen.PlayHintLabel.IsVisible);
    }

    [AvaloniaFact]
    public void WhileTheScoutsAreOutAGameIsAnEventGameAtHomeAndSaysItPaysNoGold()
    {
        // The account as it was before the game; the event points earned and the energy spent are
        // measured against it.
        var before = Game.GoOnline();
        var screen = Game.Open<MpBallparksSeriesScreen>();
        Game.Settle();
        Game.Click("OpponentsButton");
        Game.Settle();
        Game.Click(screen.Dialogs.OfType<MpBallparkOpponentsPopup>().Single().OpponentsList.Children.OfType<MpBallparkOpponentCell>().First());
        Game.Settle();

        Assert.True(screen.PlayHintLabel.IsVisible);
        Assert.Equal(VantrelComponent.GetString("mp_ballpark_play_event_hint", screen.ballpark!.Name), screen.PlayHintLabel.Text);
        Game.Click("PlayButton");
        Game.WaitUntil(() => Game.All<MpGameTravelDialog>().Any(dialog => dialog.IsOpen));
        var travel = Game.All<MpGameTravelDialog>().Single(dialog => dialog.IsOpen);
        // No time passes for the scouts beyond the trip itself, so they are still out when the
        // game is played.
        Game.Advance(MpGameTravelDialog.TravelMilliseconds);

        var score = Assert.IsType<GameScoreScreen>(Game.Top);
        // The player hosts an event game too, and the travel message has the visitors coming to
        // the ballpark.
        Assert.Equal(Game.Team.teamCompleteName, score.Header.HomeTeamLabel.Text, ignoreCase: true);
        Assert.Equal($"{score.Header.VisitorTeamLabel.Text} are on their way to your ballpark.", travel.TravelMessage.Text, ignoreCase: true);
        // Reloaded because the points won are known only from the account after the game; the
        // outcome must show that same difference, and one energy less.
        var after = Game.ReloadAccount();
        var points = "+" + (after.LiveEventPoints - before.LiveEventPoints).ToString(CultureInfo.InvariantCulture);
        var outcome = score.OutcomeTexts.ToList();
        Assert.Contains(VantrelComponent.GetString("mp_outcome_no_gold"), outcome);
        Assert.Contains(VantrelComponent.GetString("mp_outcome_energy", before.LiveEventEnergy - 1), outcome);
        Assert.Contains(VantrelComponent.GetString("mp_outcome_event_points", points), outcome);

        Game.PressEscape();
        Game.Settle();
        Assert.Equal(VantrelComponent.GetString("mp_ballpark_last_event", points), screen.LastGameLabel.Text);
        Assert.True(screen.LastGameRow.IsVisible);
        // An event game leaves the attack under way in place.
        Assert.False(string.IsNullOrEmpty(screen.ballpark!.AttackTag));
    }

    [AvaloniaFact]
    public void ASecondAttackOnTheWayIsRefusedInTheServersWordsAndKeepsTheFirst()
    {
        Game.GoOnline();
        var screen = Game.Open<MpBallparksSeriesScreen>();
        Game.Settle();
        string? target = null;
        for (var attack = 0; attack < 2; attack++)
        {
            Game.Click("OpponentsButton");
            Game.Settle();
            // The popup of the first round may still be among the dialogs, so the newest one is
            // taken.
            var popup = screen.Dialogs.OfType<MpBallparkOpponentsPopup>().Last();
            var rival = popup.OpponentsList.Children.OfType<MpBallparkOpponentCell>().Last();
            // Set in the first round only, so the final check compares with the first attack's
            // target.
            target ??= rival.Ballpark!.GamerTag;
            Game.Click(rival);
            Game.Settle();
        }

        // The server's own sentence has to reach the player, and not the general network error.
        Assert.Contains("Your scouts are already on their way to a ballpark.", Game.Toasts);
        Assert.False(Game.Toasted("mp_ballpark_network_error"));
        Assert.Same(screen, Game.Top);
        Assert.Equal(target, screen.ballpark!.AttackTag);
    }

    [AvaloniaFact]
    public void ARivalInACityOffTheMapShowsNoDistance()
    {
        Game.GoOnline();
        var screen = Game.Open<MpBallparksSeriesScreen>();
        Game.Settle();
        List<MpBallparkOpponentCell> ShowRivals()
        {
            Game.Click("OpponentsButton");
            Game.Settle();
            // Only the open popup counts, as an earlier one may still be listed after it was
            // closed.
            var popup = screen.Dialogs.OfType<MpBallparkOpponentsPopup>().Single(dialog => dialog.IsOpen);
            return [.. popup.OpponentsList.Children.OfType<MpBallparkOpponentCell>()];
        }

        var placed = ShowRivals();
        // All rivals start with a distance, so the one missing later must come from the changed
        // city.
        Assert.All(placed, cell => Assert.True(cell.DistanceRow.IsVisible && cell.DistanceLabel.Text!.EndsWith(" mi", StringComparison.Ordinal)));
        Game.PressEscape();
        Game.Settle();
        // Written straight to the store, giving the first rival a city that has no place on the
        // map. The popup has to be opened again to fetch it.
        Game.Server.Store.Write(session =>
        {
            var owner = session.FindAccountByTag(placed[0].Ballpark!.GamerTag!)!;
            owner.User.TeamCity = "Cloud Cuckoo Land";
            session.SaveAccount(owner);
        });

        var shown = ShowRivals();

        // The order must be unchanged, or the first cell would stand for another rival.
        Assert.Equal(placed[0].Ballpark!.GamerTag, shown[0].Ballpark!.GamerTag);
        Assert.False(shown[0].DistanceRow.IsVisible);
        Assert.All(shown.Skip(1), cell => Assert.True(cell.DistanceRow.IsVisible));
    }

    [AvaloniaFact]
    public void WithoutAServerThereIsNoParkAndTheScreenCloses()
    {
        // GoOnline is not called and no park is cached, so there is nothing to show and the screen
        // closes itself.
        var screen = Game.Open<MpBallparksSeriesScreen>();
        Game.Settle();

        Assert.True(Game.Toasted("mp_ballpark_network_error"));
        Assert.True(screen.IsClosed);
    }

    [AvaloniaFact]
    public void AFailedRefreshKeepsTheParkHeld()
    {
        // A park is put in the cache with no server behind it. The refresh fails, but because a
        // park is already held, the screen stays open and shows no error.
        Game.Await(PellamService.SaveBallpark(new() { success = true, Name = "Old Mill Park", Gold = 75, BuildingLevels = [2, 1, 1] }));
        var screen = Game.Open<MpBallparksSeriesScreen>();
        Game.Settle();

        Assert.False(screen.IsClosed);
        Assert.Equal("75", screen.GoldLabel.Text);
        Assert.Equal("Old Mill Park", PellamService.GetBallparkFromCache()!.Name);
        Assert.False(Game.Toasted("mp_ballpark_network_error"));
    }

    [AvaloniaFact]
    public void AGameStandsWhenTheParkCannotBeFetchedAfterIt()
    {
        Game.GoOnline();
        var screen = Game.Open<MpBallparksSeriesScreen>();
        Game.Settle();
        var held = screen.ballpark!;
        // The park vanishes from the server while the screen still holds its copy, so the game can
        // be played but the fetch after it finds nothing.
        Game.Server.Store.Write(session => session.DeleteDocument(ParkKind, IdOf(session)));

        Game.Click("PlayButton");
        Game.Advance(MpGameTravelDialog.TravelMilliseconds);

        Assert.IsType<GameScoreScreen>(Game.Top);
        Assert.False(Game.Toasted("mp_play_game_error"));
        // The same object must still be held, not an empty replacement.
        Assert.Same(held, screen.ballpark);
        Assert.Equal(held.Name, PellamService.GetBallparkFromCache()!.Name);
    }

    /// <summary>
    /// Single makes this fail when no sheet is open, or more than one.
    /// </summary>
    private static MpBallparkUpgradeSheet Sheet(MpBallparksSeriesScreen screen) =>
        screen.Dialogs.OfType<MpBallparkUpgradeSheet>().Single(sheet => sheet.IsOpen);

    /// <summary>
    /// The identity number of the signed-in account, written without regard to culture, is the id
    /// of its park document.
    /// </summary>
    private static string IdOf(StoreSession session) =>
        session.FindAccountByTag(PlayfabService.Instance.GetGamerTag())!.IdentityId.ToString(CultureInfo.InvariantCulture);

    private void EditPark(Action<ParkState> change) => Game.Server.Store.Write(session =>
    {
        var id = IdOf(session);
        var park = session.FindDocument<ParkState>(ParkKind, id)!;
        change(park);
        // Counting starts again from now, so that no gold for time already gone is added to an
        // amount such as the price less one.
        park.GoldCountedMs = session.NowMs;
        session.SaveDocument(ParkKind, id, park);
    });
}
