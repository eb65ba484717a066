/*
 * Checks what the end of a day triggers on particular dates: clearing of trade offers, the monthly
 * and All-Star titles, and the start of the playoffs. Each test brings a new season to the wanted
 * day, either by setting currentDay or by finishing the days one after another, and then ends one
 * more day. Titles are compared before and after, so only those given on that day count.
 */
using Orbellic.Harness.Careers.Basketball;
using TarvoEngine20.Basketball;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Season;

namespace Orbellic.Engine.Tests.Basketball.Season;

public sealed class DayEndTests : EngineTest
{
    private readonly BasketballSeason season;

    public DayEndTests() => season = BasketballCareer.Create(SportsTeam.CONFERENCE_WEST);

    /// <summary>
    /// On day 43 the offer survives the day end, while on days 45 and 60 it is removed.
    /// </summary>
    [Theory]
    [InlineData(43, 1)]
    [InlineData(45, 0)]
    [InlineData(60, 0)]
    public void TheUsersOffersWaitUntilTheTradeWindowHasClosed(int day, int offersLeft)
    {
        season.currentDay = day;
        Data.saveTradeOffers([new TradeOffer(season.ListTeams[1].id, BasketballCareer.UserTeamId, ["a"], ["b"], false, false)]);

        BasketballCareer.FinishDay();

        Assert.Equal(offersLeft, Data.getListTradeOffers().Count);
    }

    [Fact]
    public void TheDayEndAfterDayThirtyNineNamesThePlayerOfTheMonthAndTheAllStars()
    {
        // These days are really played instead of setting the date, so the votes have games and
        // figures to go by.
        PlayDaysUntil(39);
        var before = Titles();

        BasketballCareer.PlayDay();

        Assert.Equal(40, season.currentDay);
        // A title nobody holds yet has no entry in the earlier count, so the lookup falls back to
        // 0.
        Assert.Equal(1, Titles()[BasketballPlayer.TITLE_PLAYER_MONTH] - before.GetValueOrDefault(BasketballPlayer.TITLE_PLAYER_MONTH));
        Assert.Equal(20, Titles()[BasketballPlayer.TITLE_ALL_STAR] - before.GetValueOrDefault(BasketballPlayer.TITLE_ALL_STAR));
        // The weekly title must not be given on the same day.
        Assert.Equal(before.GetValueOrDefault(BasketballPlayer.TITLE_PLAYER_WEEK), Titles().GetValueOrDefault(BasketballPlayer.TITLE_PLAYER_WEEK));
    }

    [Fact]
    public void TheLastLeagueDayStartsThePlayoffsWithoutAVote()
    {
        // Stops with one league day left, so the next day end completes the regular season.
        PlayDaysUntil(BasketGameConsts.SEASON_LENGTH - 1);
        var before = Titles();

        BasketballCareer.PlayDay();

        Assert.True(season.isInPlayoffs);
        Assert.Equal(before, Titles());
        // The extra entry beyond the regular season is the first playoff day, which is added at
        // once.
        Assert.Equal(BasketGameConsts.SEASON_LENGTH + 1, season.listGamedaysIds.Count);
        BasketballInvariants.CheckRegularSeasonIsComplete();
    }

    /// <summary>Every player's titles, by title.</summary>
    private static Dictionary<int, int> Titles() => BasketballInvariants.CountTitles();

    private void PlayDaysUntil(int day)
    {
        // The loop ends only because finishing a day advances this same season object. It does
        // nothing if the day has already been reached.
        while (season.currentDay < day)
            BasketballCareer.FinishDay();
    }
}
