/*
 * Checks the ballpark economy: crowds and income, building, extensions, booked events, awards and
 * the catalogue they draw on. Settle stands for the end of a home game, which pays the park, ends
 * its building period and uses up its booked event. Tests of the rules alone work on a bare
 * Stadium, while those that need saved data or other clubs create a career first.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Features.Ballpark;

namespace Orbellic.Engine.Tests.Features.Ballpark;

public sealed class BallparkTests : EngineTest
{
    private static StadiumEngine Engine => StadiumEngine.GetInstance();

    private static StadiumShop FirstShop => Engine.StadiumData.ListShops.First(shop => !shop.IsDecoration);

    private static StadiumShop FirstDecoration => Engine.StadiumData.ListShops.First(shop => shop.IsDecoration);

    private static Stadium UserPark => TestCareer.UserPark;

    /// <summary>
    /// Compared with the second row, a streak of eight adds 5,000 visitors and 0.05 to the income.
    /// A thousand fans only fill the 20,000 places of a park that was never extended.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false, 7000, 1.0)]
    [InlineData(50, 0, 0, false, 9900, 1.0)]
    [InlineData(1000, 0, 0, false, 20000, 1.0)]
    [InlineData(50, 8, 0, false, 14900, 1.05)]
    [InlineData(100, -8, 2, false, 14000, 1.15)]
    [InlineData(50, 0, 2, true, 17900, 1.22)]
    public void HomeGameDrawsACrowdAndPaysOnce(int fans, int streak, int size, bool isRivalry, int crowd, double earning)
    {
        var park = new Stadium("club", "Elm Park") { SeasonTicketHolders = 1000, Size = size };
        // Building up front spends all but 4 of the starting money and marks the park as building,
        // so the test can also see the settled game clear that mark.
        park.buildShop(FirstShop, Engine.GetShopPrice(park, FirstShop));

        Assert.Equal(earning, Settle(park, "game", fans, streak, isRivalry), precision: 6);
        // The same game id settles only once: the repeat returns 0 and adds neither money nor
        // attendance.
        Assert.Equal(0, Settle(park, "game", fans, streak, isRivalry));

        Assert.Equal([crowd], park.ListSeasonAttendances);
        Assert.Equal(4 + earning, park.Money, precision: 6);
        Assert.False(park.IsBuilding);
    }

    [Fact]
    public void ExtensionNeedsMoreThanItsPriceAndKeepsOnlyDecorations()
    {
        var park = new Stadium("club", "Elm Park") { Money = 700, ListShops = { FirstShop.Id, FirstDecoration.Id } };
        park.UnlockExtraSpot();
        // Exactly the price of 700 is refused. With 701 the extension goes through and leaves 1,
        // the shop is gone and the decoration stays.
        Assert.False(park.BuildExtension());

        park.Money = 701;
        Assert.True(park.BuildExtension());
        Assert.Equal((1.0, 30000, 20), (park.Money, park.GetMaxAttendance(), park.GetMaxShopsCount()));
        Assert.Equal([FirstDecoration.Id], park.ListShops);

        (park.Size, park.Money) = (Stadium.MAX_SIZE, 1e9);
        // At full size the extension is refused whatever the money.
        Assert.False(park.BuildExtension());
    }

    [Fact]
    public void ComputerRunParkGrowsToFullSizeWithinACareerAndNeverBreaksItsLimits()
    {
        var park = new Stadium("club", "Elm Park");
        for (var game = 0; game < 25 * 41; game++)
        {
            // Each game needs its own id, since a repeated one would pay nothing and the park
            // would never grow.
            Settle(park, $"game {game}", isComputerRun: true);

            // The limits are checked after every game, so a breach that a later extension would
            // hide is still caught.
            Assert.InRange(Engine.CountShops(park), 0, park.GetMaxShopsCount());
            Assert.Distinct(park.ListShops);
            Assert.True(park.Money >= 0);
        }

        Assert.Equal(Stadium.MAX_SIZE, park.Size);
        Assert.DoesNotContain(Engine.GetBuildable(park), shop => shop.IsDecoration);
    }

    [Fact]
    public void UserBuildsOnceBetweenHomeGamesAndWithinHisMeans()
    {
        TestCareer.Create();
        // The refused order must not use up the one building allowed between home games, as the
        // next order has to succeed.
        Assert.Equal(ShopPurchase.NotEnoughMoney, Engine.OrderBuilding(UserPark, FirstDecoration));
        Assert.Equal(ShopPurchase.Built, Engine.OrderBuilding(UserPark, FirstShop));

        Sandbox.Reload();

        Assert.Equal(4, UserPark.Money);
        // The refusal after a reload shows that the building mark is saved along with the money.
        Assert.Equal(ShopPurchase.AlreadyBuilding, Engine.OrderBuilding(UserPark, Engine.GetBuildable(UserPark)[0]));
    }

    [Fact]
    public void BookedEventIsACopyWhoseTypedNameReachesTheFeedUntouched()
    {
        TestCareer.Create();
        var movie = Engine.StadiumData.ListEvents.First(night => night.type == EventType.TYPE_MOVIE);

        Assert.NotNull(Engine.BookEvent(UserPark, movie, "DAY AT THE PARK <b>", TestCareer.UserTeam.listBatters));
        // The typed name belongs to the booked copy; left on the catalogue entry, it would turn up
        // in later bookings.
        Assert.Empty(movie.EventAttractionName);
        Sandbox.Reload();
        Settle(UserPark, "game");

        Assert.Null(UserPark.UpcomingEvent);
        Assert.Equal(movie.Id, UserPark.LastEvent?.Id);
        // ToPlainText drops real tags, so the typed "<b>" is found only if it was escaped on its
        // way into the feed.
        Assert.Contains(
            Data.getPersonaEngine().GetListMessages(), line => Markup.ToPlainText(line.Content).Contains("DAY AT THE PARK <b>"));
    }

    [Fact]
    public void AwardsGoToTheBestParkAndTiesToTheFirst()
    {
        TestCareer.Create();
        var parks = Engine.StadiumContainer.GetListStadiums()!;
        // Parks 3 and 5 tie on attendance and the earlier one wins. No park has a shop for food or
        // shopping, so those two awards fall to park 0, while the decoration alone decides the
        // family award.
        parks[3].AddAttendance(9000);
        parks[5].AddAttendance(9000);
        parks[5].ListShops.Add(FirstDecoration.Id);

        Engine.GiveAwards(Data.getPersonaEngine(), Data.getOrvikEngine(), Data.getPostmanEngine());

        Assert.Equal([Stadium.AWARD_BEST_FOOD, Stadium.AWARD_BEST_SHOPPING], parks[0].ListAwards);
        Assert.Equal([Stadium.AWARD_BEST_BALLPARK], parks[3].ListAwards);
        Assert.Equal([Stadium.AWARD_BEST_FAMILY_VALUE], parks[5].ListAwards);
    }

    [Fact]
    public void CatalogueCanFillAParkOfEverySizeAndStartsWithinReach()
    {
        var data = Engine.StadiumData;
        var park = new Stadium("club", "Elm Park");
        // The starting money must cover the first shop and the cheapest event together.
        Assert.True(Engine.GetShopPrice(park, FirstShop) + data.ListEvents.Min(night => night.Price) <= park.Money);

        for (; park.Size <= Stadium.MAX_SIZE; park.Size++)
        {
            // The room includes the spots that can still be unlocked, so the catalogue must fill a
            // park of each size without counting decorations.
            var room = park.GetMaxShopsCount() + park.GetMaxUnlockableSpots();
            Assert.True(Engine.GetBuildable(park).Count(shop => !shop.IsDecoration) >= room);
        }

        Assert.Distinct(data.ListShops.Select(shop => shop.Id));
        // The comparison is ordered: levels must first appear as 0, 1, 2 and so on, one for each
        // generator.
        Assert.Equal(Enumerable.Range(0, data.ListGenerators.Count), data.ListShops.Select(shop => shop.Level).Distinct());
        Assert.True(data.ListShops.Count(shop => shop is { IsDecoration: true, Level: 0 }) >= 8);
        Assert.All(data.ListShops, shop => Assert.Contains(Stadium.PARK_NAME_TOKEN, shop.PersonaText));
        Assert.Contains(data.ListEvents, night => night.Id == StadiumEngine.FestivalEventId);
        Assert.All(data.ListEvents, night =>
        {
            Assert.NotEmpty(night.personaTexts);
            Assert.Equal(night.IsCustomizable(), night.Help.Length > 0 && night.fieldHint.Length > 0);
        });
    }

    /// <summary>
    /// The day is the same in each call, so the game id alone tells settlements apart. The result
    /// is the park's income from that game, or 0 for one already settled.
    /// </summary>
    private static double Settle(
        Stadium park, string gameId, int fans = 50, int streak = 0, bool isRivalry = false, bool isComputerRun = false) =>
        Engine.OnGameEnded(
            park, fans, Math.Min(fans, 50), streak, isComputerRun, "day", gameId, isRivalry,
            Data.getPersonaEngine(), Data.getPostmanEngine());
}
