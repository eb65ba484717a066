using TarvoEngine20.Basketball.Trades;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Basketball.Season;

// Every seventh day of the trade window the computer clubs deal among themselves and make the user a few offers.
public partial class BasketballSeason
{
    private const int DaysPerTradeOffers = 7;

    /// <summary>Offers between computer clubs are carried out at once; those to the user wait for his answer.</summary>
    public void generateTradeOffers(string playerTeamId, IPostmanEngine postmanEngine, IAnalyticsSender analyticsSender)
    {
        var day = currentDay;
        if (day < 1 || day % DaysPerTradeOffers != 0 || isOffseason || isPreseason)
            return;

        Logger.TryLogged(() =>
        {
            Logger.log("Creating new trade offers");
            SettleTradeOffers(
                BasketballTrader.generateTradeOffersBetweenTeams(ListTeams, playerTeamId, analyticsSender), playerTeamId,
                getTeamById, BasketballTrader.acceptTrade, shuffleUserOffers: false, postmanEngine,
                DataContainer.Instance.StringProvider);
        });
    }
}
