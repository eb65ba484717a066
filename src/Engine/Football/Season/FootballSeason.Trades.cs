using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Football.Season;

// Trade offers between clubs, on every seventh day while trades are open.
public partial class FootballSeason
{
    private const int TradeOffersEveryDays = 7;

    /// <summary>
    /// Offers to the user wait for his answer, a few at most; the others are carried out at once. The user's list is
    /// stored, empty on a day without one.
    /// </summary>
    public void generateTradeOffers(string playerTeamId, IPostmanEngine postmanEngine)
    {
        if (currentDay <= 0 || currentDay % TradeOffersEveryDays != 0)
            return;

        Logger.TryLogged(() =>
        {
            Logger.log("Creating new trade offers");
            var offers = FootballTrader.generateTradeOffersBetweenTeams(listTeams, playerTeamId, DataContainer.Instance.AnalyticsSender);
            SettleTradeOffers(
                offers, playerTeamId, getTeamById, FootballTrader.acceptTrade, shuffleUserOffers: false, postmanEngine,
                DataContainer.Instance.StringProvider);
        });
    }
}
