using System.Globalization;
using TarvoEngine20.Basketball.Trades;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Basketball.Season;

// Every seventh day of the trade window the computer clubs deal among themselves and make the user a few offers.
public partial class BasketballSeason
{
    private const int DaysPerTradeOffers = 7;
    private const int MaxOffersForUser = 3;
    private const string TradesTag = "Trades";

    /// <summary>Offers between computer clubs are carried out at once; those to the user wait for his answer.</summary>
    public void generateTradeOffers(string playerTeamId, IPostmanEngine postmanEngine, IAnalyticsSender analyticsSender)
    {
        var day = currentDay;
        if (day < 1 || day % DaysPerTradeOffers != 0 || isOffseason || isPreseason)
            return;

        try
        {
            Logger.log("Creating new trade offers");
            var userOffers = new List<TradeOffer>();
            foreach (var offer in BasketballTrader.generateTradeOffersBetweenTeams(ListTeams, playerTeamId, analyticsSender))
            {
                if (offer.secondTeamId == playerTeamId)
                    userOffers.Add(offer);
                else if (getTeamById(offer.proposingTeamId) is { } proposing && getTeamById(offer.secondTeamId) is { } second)
                    BasketballTrader.acceptTrade(offer, proposing, second);
            }

            if (userOffers.Count > MaxOffersForUser)
                userOffers = userOffers[..RandomExtension.NextInt(1, MaxOffersForUser)];

            if (userOffers.Count > 0 && getTeamById(playerTeamId) is { } userTeam)
                SendTradeOffersMail(postmanEngine, userTeam, userOffers.Count);

            DataContainer.Instance.saveTradeOffers(userOffers);
        }
        catch (Exception error)
        {
            Logger.logException(error);
        }
    }

    private static void SendTradeOffersMail(IPostmanEngine postmanEngine, SportsTeam userTeam, int count)
    {
        var strings = DataContainer.Instance.StringProvider;
        var sender = string.Format(CultureInfo.InvariantCulture, strings.getString("trade_inbox_sender"), userTeam.city);
        // Both texts are format strings, so their alternatives are written in doubled braces.
        var body = string.Format(
            CultureInfo.InvariantCulture, strings.getString(count == 1 ? "trade_one_offer" : "trade_several_offers"), count);
        postmanEngine.SendGenericMessage(sender, strings.getString("trade_offers"), body, TradesTag, isNews: false);
    }
}
