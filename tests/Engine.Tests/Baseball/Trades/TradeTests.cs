/*
 * Checks what the baseball trader does around a deal: roster limits, carrying a trade out,
 * discarding outdated offers, and the offers and trade block entries that computer clubs produce.
 * Most tests use two plain clubs whose batters are all rated 70, so one player with another rating
 * or morale decides the outcome. Some go through a whole test career with its mailbox, or through
 * the predefined special players. Trades change the rosters in place, so players are captured in
 * variables before a deal is made.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Baseball.Trades;
using static Orbellic.Engine.Tests.Baseball.PlainClubs;

namespace Orbellic.Engine.Tests.Baseball.Trades;

public class TradeTests : EngineTest
{
    private readonly BaseballTeam user = RatedClub();
    private readonly BaseballTeam other = RatedClub();

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void AStarterInTheBullpenIsMissedFromTheBullpen(int pureRelievers, bool canLeave)
    {
        // He is a starter by trade but works in the bullpen, so trading him costs a reliever. With
        // one other reliever the bullpen would be too small, with two it holds. The pitcher coming
        // back does not count towards it.
        var convert = Pitcher();
        convert.isSetAsReliever = true;
        user.listPitchers = [.. user.ListStarters, .. user.ListRelievers[..pureRelievers], convert];

        Assert.Equal(canLeave, BaseballTrader.isTradeAcceptableRegardingRosterSize(user, [convert], [Pitcher()]));
    }

    [Fact]
    public void AConfirmedTradeUpsetsThePlayersAndMovesSomeOfTheirFans()
    {
        var (star, regular) = (user.listBatters[0], other.listBatters[0]);
        (star.popularity, regular.popularity) = (12, 3);
        // Kept in variables because validating the trade empties the lists it is given; a caller
        // that still needs the names has to copy them first.
        List<SportsPlayer> given = [star], received = [regular];

        BaseballTrader.ValidateTrade(user, other, given, received);

        Assert.Equal((regular, star), (user.listBatters[^1], other.listBatters[^1]));
        // Both players drop to a morale of 20. The user gives up the more popular man, 12 against
        // 3, so his club ends at 48 and the other at 52.
        Assert.Equal((20, 20, 48, 52), (star.morale, regular.morale, user.popularity, other.popularity));
        Assert.Empty(given.Concat(received));
    }

    [Fact]
    public void AnOfferDiesOnceOneOfItsPlayersHasMoved()
    {
        var third = RatedClub();
        var wanted = other.listBatters[0];
        // The offers are built while the wanted batter is still with his old club. The first one
        // moves him, which makes the second impossible, while the third asks for somebody else and
        // stays valid.
        var done = BaseballTrader.generateTradeOffer(user.listBatters[0], wanted, user, other);
        var stale = BaseballTrader.generateTradeOffer(third.listBatters[0], wanted, third, other);
        var open = BaseballTrader.generateTradeOffer(third.listBatters[0], other.listBatters[1], third, other);
        List<TradeOffer> offers = [stale, open];

        BaseballTrader.acceptTrade(done, user, other, fromAi: true);
        // Accepting an outdated offer must do nothing: all three clubs keep twelve batters and the
        // wanted man stays where he went.
        BaseballTrader.acceptTrade(stale, third, other, fromAi: true);

        Assert.Contains(wanted, user.listBatters);
        Assert.Equal((12, 12, 12), (user.listBatters.Count, other.listBatters.Count, third.listBatters.Count));
        // The return value reports that something was removed.
        Assert.True(BaseballTrader.CleanTradeOffers(League(user, other, third), offers));
        Assert.Equal([open], offers);
    }

    [Theory]
    [InlineData(false, 70)]
    [InlineData(true, 88)]
    public void AClubInNeedAsksForTheUsersBestFitOrForWhoeverIsOnHisBlock(bool isOnBlock, int wantedRating)
    {
        var star = Rated(88, position: "SS");
        user.listBatters.Add(star);
        // Twelve first basemen leave the other fielding positions empty, so this club has needs to
        // trade for.
        other.listBatters = [.. Enumerable.Range(0, 12).Select(_ => Rated(80, position: "1B"))];
        var season = League(user, other);
        if (isOnBlock)
            BaseballTrader.addPlayerToTradeBlock(season, user, star);

        // The user's id is passed so that his club is not made to propose; the single offer comes
        // from the other one. It asks for a 70, or for the 88 once he is on the block.
        var offer = Assert.Single(BaseballTrader.generateTradeOffersBetweenTeams(season.ListTeams, season.tradeBlock, user.id));

        Assert.Equal((other.id, user.id), (offer.proposingTeamId, offer.secondTeamId));
        Assert.Equal([other.ListRelievers[0].id], offer.listProposingTeamPlayersId);
        Assert.Equal(wantedRating, user.getPlayerById(Assert.Single(offer.listWantedPlayersId))?.getPlayerRating());
    }

    [Fact]
    public void ComputerClubsPutTheirUnhappyPlayersOnTheBlockOnce()
    {
        // A morale of 9 lists the batter rated 89 but not the star rated 90, and 10 lists nobody.
        // Of the two pitchers only the one at 0 is listed, not the one at 1.
        var (unhappy, star) = (Rated(89), Rated(90));
        other.listBatters.AddRange([unhappy, star]);
        var (sulking, grumbling) = (other.listPitchers[0], other.listPitchers[1]);
        SetMorale(9, unhappy, star, user.listBatters[0]);
        SetMorale(0, sulking);
        SetMorale(1, grumbling);
        SetMorale(10, other.listBatters[0]);
        var season = League(user, other);

        BaseballTrader.addBadPlayersToTeamBlock(season, season.ListTeams, user.id);
        // The repeated call must not enter the same ids again. The user's unhappy batter gives his
        // club no entry at all.
        BaseballTrader.addBadPlayersToTeamBlock(season, season.ListTeams, user.id);

        Assert.Equal([unhappy.id, sulking.id], season.tradeBlock[other.id]);
        Assert.False(season.tradeBlock.ContainsKey(user.id));

        // The engine takes a change in morale, not a level, so the helper passes the target minus
        // the current value.
        static void SetMorale(int morale, params SportsPlayer[] players)
        {
            foreach (var player in players)
                player.addOrRemoveMorale(morale - player.morale);
        }
    }

    [Fact]
    public async Task TradeAroundListsTheFiveBestWhoCanBeHad()
    {
        // The new batters are rated 58 to 66. For a 70 the 65 and 66 are out of reach, and the
        // limit of five cuts off 59 and 58.
        other.listBatters.AddRange(Enumerable.Range(58, 9).Select(rating => Rated(rating)));

        var found = await BaseballTrader.TradeAroundGivenPlayer(user, user.listBatters[0], League(user, other));

        Assert.Equal([64, 63, 62, 61, 60], found.Select(player => player.getPlayerRating()));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 1)]
    [InlineData(41, 1)]
    [InlineData(42, 0)]
    public void ATradeDayBringsTheUserOneMailAndAFewOffers(int day, int mails)
    {
        var season = TestCareer.Create();
        var inbox = Data.getPostmanEngine();
        // The mailbox is emptied after the career is created, so that only mail from the call
        // below is counted.
        inbox.DeleteAllMessages();
        season.currentDay = day;

        season.generateTradeOffers(TestCareer.UserTeam.id, inbox, Data.AnalyticsSender, Data.StringProvider);

        Assert.Equal(mails, inbox.GetListAllMessages().Count);
        // One range serves both cases: without a mail it allows exactly 0 offers, with one it
        // allows 1 to 3.
        Assert.InRange(Data.getListTradeOffers().Count, mails, 3 * mails);
        // The pattern matches a single brace or bar, the leftovers of a template that was not
        // fully resolved.
        Assert.All(inbox.GetListAllMessages(), mail => Assert.DoesNotMatch("[{|}]", mail.body));
    }

    [Fact]
    public void EverySpecialPlayerGivenIsANewOne()
    {
        var season = League(user);
        var regulars = user.GetListAllPlayers();
        List<BaseballPlayer> originals = [.. Data.getExistingBatters()["Special"], .. Data.getExistingPitchers()["Special"]];

        for (var gift = 0; gift < 12; gift++)
            season.giveSpecialPlayer(user, Data.AnalyticsSender);

        // Except also drops duplicates, so a count of 12 proves that no gift was the same object
        // twice. The checks below add that none is a predefined original, though each has the
        // rating of one.
        var gifts = user.GetListAllPlayers().Except(regulars).ToList();
        Assert.Equal(12, gifts.Count);
        Assert.Empty(gifts.Intersect(originals));
        Assert.All(gifts, gift => Assert.Contains(originals, original => original.getPlayerRating() == gift.getPlayerRating()));
    }

    /// <summary>
    /// Rates the batters 70 but keeps their preferred positions, so the club covers the same
    /// positions as the plain one.
    /// </summary>
    private static BaseballTeam RatedClub()
    {
        var club = Club();
        club.listBatters = club.listBatters.ConvertAll(batter => Rated(70, position: batter.preferedPosition));
        return club;
    }
}
