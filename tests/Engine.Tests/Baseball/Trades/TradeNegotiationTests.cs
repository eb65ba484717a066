/*
 * Drives a trade negotiation from the user's side, from picking players to the verdict. Players
 * are picked by id or loaded from a stored offer, and judging the deal then yields an acceptance,
 * a refusal with a gap, or a block with a text key and its arguments. Picks accumulate inside one
 * test, so a later step continues the same talks. A player has to be on his club's roster before
 * he is picked, an order the Put helper keeps.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Baseball.Trades;
using static Orbellic.Engine.Tests.Baseball.PlainClubs;

namespace Orbellic.Engine.Tests.Baseball.Trades;

public class TradeNegotiationTests : EngineTest
{
    private readonly BaseballTeam user = Club("Home");
    private readonly BaseballTeam other = Club("Away");
    private readonly BaseballTeam third = Club("Elsewhere");
    private readonly TradeNegotiation deal;

    /// <summary>
    /// A field initializer cannot read other instance fields, so the deal is built here, once the
    /// three clubs exist.
    /// </summary>
    public TradeNegotiationTests() => deal = new TradeNegotiation(League(user, other, third), user);

    [Fact]
    public void TwoOrdinaryPlayersDoNotBuyAGoodOneButABetterOneDoes()
    {
        // Two lesser players do not add up to an 80: the gap is 80, which leaves an interest of
        // 100 - 80 = 20. The 81 added below joins these two rather than replacing them, and his
        // quality closes the deal.
        Put(user, Rated(75, potential: 2), Rated(60, potential: 3));
        Put(other, Rated(80));
        var refusal = Assert.IsType<TradeVerdict.Refused>(deal.Judge());
        Assert.Equal((80, 20), (refusal.Gap, refusal.Interest));

        Put(user, Rated(81));
        Assert.IsType<TradeVerdict.Accepted>(deal.Judge());
    }

    /// <summary>
    /// Interest is 100 minus the gap and stops at 0, as the row with 120 shows. The wording changes
    /// exactly at 10: a gap of 9 is still small.
    /// </summary>
    [Theory]
    [InlineData(9, "small", 91)]
    [InlineData(10, "medium", 90)]
    [InlineData(25, "high", 75)]
    [InlineData(50, "extreme", 50)]
    [InlineData(120, "extreme", 0)]
    public void ARefusalIsWordedByItsGap(int gap, string tone, int interest)
    {
        var refusal = new TradeVerdict.Refused(gap);
        Assert.Equal(($"trade_feedback_ko_{tone}", interest), (refusal.TextKey, refusal.Interest));
        // The key is put together from the tone, so this catches a tone that has no text to show.
        Assert.Contains(refusal.TextKey, TranslationService.Instance.Texts.Keys);
    }

    [Fact]
    public void AClubStandsByItsOwnOfferOnlyWhileItIsUnchangedAndAffordable()
    {
        var (star, filler) = (Rated(88), Rated(50));
        other.listBatters.Add(star);
        user.listBatters.Add(filler);
        // An 88 for a 50 fails on value, so only the club's own offer can carry it. The unknown id
        // makes this one differ from what can be traded, and it is judged as an ordinary proposal.
        deal.FillFromOffer(new TradeOffer(other.id, user.id, [star.id, "gone"], [filler.id], false, false));
        Assert.IsType<TradeVerdict.Refused>(deal.Judge());

        // The same swap proposed by the user gets no such favour, because the other club never
        // offered it.
        deal.FillFromOffer(new TradeOffer(user.id, other.id, [filler.id], [star.id], false, false));
        Assert.IsType<TradeVerdict.Refused>(deal.Judge());

        deal.FillFromOffer(new TradeOffer(other.id, user.id, [star.id], [filler.id], false, false));
        Assert.IsType<TradeVerdict.Accepted>(deal.Judge());

        // The contract changes after the offer was loaded and accepted, which shows that each
        // judgement checks the money anew. One unit above the user's funds is enough to block.
        star.currentContract = new SportsContract(duration: 3, money: user.teamMoney + 1, isExtension: false, isMinorTeam: false);
        Assert.IsType<TradeVerdict.Blocked>(deal.Judge());
    }

    /// <summary>
    /// With 10 to spend, a contract of 12.5 is 2.5 short. In the rows for next season the current
    /// contract costs 5 and fits, so only the next one breaks. In the other rows both are too dear,
    /// and the current season has to be the one named.
    /// </summary>
    [Theory]
    [InlineData(true, false, "trade_error_money_coach_team")]
    [InlineData(true, true, "trade_error_money_coach_team_next_year")]
    [InlineData(false, false, "trade_error_money_second_team")]
    [InlineData(false, true, "trade_error_money_second_team_next_year")]
    public void APayrollThatBreaksIsNamedWithItsShortfall(bool isUserPaying, bool isNextSeason, string key)
    {
        var (payer, seller) = isUserPaying ? (user, other) : (other, user);
        var dear = Rated(70);
        dear.currentContract = new SportsContract(1, money: isNextSeason ? 5 : 12.5, isExtension: false, isMinorTeam: false);
        dear.nextContract = new SportsContract(3, money: 12.5, isExtension: true, isMinorTeam: false);
        payer.teamMoney = 10;
        Put(payer, Rated(70));
        Put(seller, dear);

        Assert.Contains("-$2.5M", BlockedText(key));
    }

    [Theory]
    [InlineData(true, "batters", "trade_error_roster_team_batters")]
    [InlineData(true, "starters", "trade_error_roster_team_starters")]
    [InlineData(true, "relievers", "trade_error_roster_team_relievers")]
    [InlineData(false, "batters", "trade_error_roster_other_team_batters")]
    [InlineData(false, "starters", "trade_error_roster_other_team_starters")]
    [InlineData(false, "relievers", "trade_error_roster_other_team_relievers")]
    public void ARosterThatRunsShortIsNamed(bool isUserShort, string group, string key)
    {
        var (club, partner) = isUserShort ? (user, other) : (other, user);
        // One batter or one starter is enough to run short, while the bullpen has to lose three
        // relievers.
        List<BaseballPlayer> leaving = group switch
        {
            "batters" => [club.listBatters[0]],
            "starters" => [club.ListStarters[0]],
            _ => [.. club.ListRelievers[..3]],
        };
        leaving.ForEach(player => deal.AddPickedPlayer(club.id, player.id));
        // The partner must not refill the group under test: a reliever comes back for a batter,
        // and a batter for pitchers.
        if (group == "batters")
            deal.AddPickedPlayer(partner.id, partner.ListRelievers[0].id);
        else
            Put(partner, Rated(70));

        // A brace left in the formatted text would mean that a placeholder got no argument.
        Assert.DoesNotContain('{', BlockedText(key));
    }

    [Fact]
    public void ASideTakesThreeTradablePlayersOnceEach()
    {
        var (import, veteran) = (user.listBatters[0], user.listBatters[1]);
        import.currentContract = new SportsContract { isInternational = true };
        veteran.name = "Amos Kettleby";

        // The query is lazy, so the picks happen when the next assertion enumerates it, and the
        // check of the sent players has to follow. The international player and the veteran are
        // refused with a key. The repeated index 2 and the surplus index 5 are dropped silently
        // with null, which leaves 2, 3 and 4.
        var refusals = new[] { 0, 1, 2, 2, 3, 4, 5 }.Select(index => deal.AddPickedPlayer(user.id, user.listBatters[index].id));

        Assert.Equal(["scouting_trade_error", "neverending_trade_amos_error"], refusals.OfType<string>());
        Assert.Equal(user.listBatters[2..5], deal.Sent);
    }

    [Fact]
    public void APlayerOfAThirdClubMovesTheTalksThereButAnUnknownOneOfOursDoesNot()
    {
        Put(user, Rated(70));
        Put(other, Rated(70));
        // An id that is not on the user's roster adds nothing and must not be taken for a player
        // of another club.
        deal.AddPickedPlayer(user.id, "in the minors");
        Assert.Same(other, deal.secondTeam);

        // Picking from a third club makes it the partner and discards what the former partner was
        // to give, while the user's own pick stays.
        deal.AddPickedPlayer(third.id, third.listBatters[0].id);

        Assert.Same(third, deal.secondTeam);
        Assert.Equal([third.listBatters[0]], deal.Received);
        Assert.Single(deal.Sent);
    }

    [Fact]
    public async Task ADealWhosePlayerHasLeftIsNotMade()
    {
        var leaver = Rated(86);
        Put(user, leaver, Rated(50));
        Put(other, Rated(85));
        // He leaves after being picked, so the deal still holds a player whom the club no longer
        // has. Concluding must check the rosters again and move nobody.
        user.listBatters.Remove(leaver);

        Assert.False(await deal.TryConclude());
        Assert.Null(other.getPlayerById(leaver.id));
    }

    /// <summary>
    /// Signs the batters first and picks them second, since picking an id the club does not have
    /// adds nothing.
    /// </summary>
    private void Put(BaseballTeam club, params BaseballBatter[] batters)
    {
        club.listBatters.AddRange(batters);
        foreach (var batter in batters)
            deal.AddPickedPlayer(club.id, batter.id);
    }

    /// <summary>
    /// Judges the deal, insists on the expected reason for the block and returns the text as a
    /// player would read it, arguments filled in.
    /// </summary>
    private string BlockedText(string expectedKey)
    {
        var blocked = Assert.IsType<TradeVerdict.Blocked>(deal.Judge());
        Assert.Equal(expectedKey, blocked.TextKey);
        return TranslationService.Instance.GetString(blocked.TextKey).format(blocked.Arguments);
    }
}
