/*
 * Lists the pictures of the trade screens: empty, with an offer refused, accepted or pending, and
 * a list of offers. Offers are built directly as player ids and handed to the screen, not put
 * together by clicks. Each partner club comes from Partner, which also sets the money of both
 * clubs, so building an offer changes the career.
 */
using Orbellic.Harness.Screens;
using Orbellic.UI.Team.Trades;

namespace Orbellic.Harness.Gallery;

public sealed class TradeShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("trade-empty", CareerStage.MidSeason, game => game.Open<TradesScreen>()),
        new("trade-clubs", CareerStage.MidSeason, game =>
        {
            game.Open<TradesScreen>();
            game.Click("TeamPickerButton");
        }),
        new("trade-refused", CareerStage.MidSeason, game =>
        {
            var other = Partner(game, 2);
            // Sorted from the weakest, the seventh to ninth batters are offered for the other
            // club's three best, a trade lopsided enough to be turned down.
            var ours = game.Team.listBatters.OrderBy(batter => batter.getPlayerRating()).Skip(6).Take(3);
            var theirs = other.listBatters.OrderByDescending(batter => batter.getPlayerRating()).Take(3);
            game.Open<TradesScreen>(new TradeOfferArgs(Offer(game.Team, ours, other, theirs)));
        }),
        new("trade-accepted", CareerStage.MidSeason, game => game.Open<TradesScreen>(new TradeOfferArgs(Received(game, 4)))),
        new("trade-pending", CareerStage.MidSeason, game =>
        {
            game.Open<TradesScreen>(new TradeOfferArgs(Received(game, 4)));
            game.Click("ValidateTradeButton");
        }),
        new("trade-offers", CareerStage.MidSeason, game =>
        {
            DataContainer.Instance.saveTradeOffers([Received(game, 4), Received(game, 7), Received(game, 12)]);
            game.Open<TradesListScreen>();
        }),
    ];

    /// <summary>An offer of batter for batter from another club, which both can afford.</summary>
    public static TradeOffer Received(GameDriver game, int club)
    {
        var other = Partner(game, club);
        // The remainder keeps the index in range and varies the batter asked for: with 10 batters,
        // club 4 asks for index 4 and club 12 for index 2.
        return Offer(other, [other.listBatters[0]], game.Team, [game.Team.listBatters[club % game.Team.listBatters.Count]]);
    }

    private static BaseballTeam Partner(GameDriver game, int index)
    {
        // The index counts from zero among the other clubs, with ours left out, and throws if
        // there are too few.
        var other = game.Season.ListTeams.Where(team => team.id != game.Team.id).ElementAt(index);
        // The money is overwritten, not added to: payrolls of 80 and 95 give 140. Repeated calls
        // therefore do not pile up.
        foreach (var club in new[] { game.Team, other })
            club.teamMoney = Math.Max(club.currentPayroll, club.nextYearPayroll) + 45;
        return other;
    }

    private static TradeOffer Offer(
        BaseballTeam from, IEnumerable<BaseballPlayer> given, BaseballTeam to, IEnumerable<BaseballPlayer> wanted) =>
        new(from.id, to.id, [.. given.Select(player => player.id)], [.. wanted.Select(player => player.id)], false, false);
}
