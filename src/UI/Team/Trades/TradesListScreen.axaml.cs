/*
 * Lists the trade offers and lets the user open or refuse each one. UpdateUi is the single path to
 * the display: it reads the stored list, cleans it against the season, builds a cell per offer and
 * closes the screen when the list is empty. Opening an offer passes it on to the trades screen as
 * its arguments.
 */
namespace Orbellic.UI.Team.Trades;

/// <summary>The offers that other clubs have made. It closes once none is left.</summary>
[Screen("Clubhouse/TradesList")]
public partial class TradesListScreen : AbstractPlayerScreen
{
    private List<TradeOffer> listOffers = [];

    public TradesListScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_LIST_TRADES;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Runs on a return as well, so the offers are read again after a visit to the trades
        // screen.
        UpdateUi();
    }

    public void OnSeeTradeOfferClick(TradeOffer offer)
    {
        SendEvent(AnalyticsConstants.EVENT_TRADE_OFFER);
        NavigateToScreen("Clubhouse/Trades", new TradeOfferArgs(offer));
    }

    public void OnRefuseOfferClick(TradeOffer offer) => RunAction(() =>
    {
        listOffers.Remove(offer);
        // Must come before UpdateUi, which replaces listOffers with the stored list and would
        // bring the refused offer back.
        DataContainer.Instance.saveTradeOffers(listOffers);
        UpdateUi();
    });

    private void UpdateUi()
    {
        listOffers = DataContainer.Instance.getListTradeOffers();
        // Cleaned before the count is taken, so a list that the cleaning empties closes the screen
        // too.
        TarvoEngine.CleanTradeOffers(season, listOffers);
        Offers.SetItems(listOffers, CreateCell);
        if (listOffers.Count == 0)
            FinishSoon();
    }

    private TradeCell CreateCell(TradeOffer offer)
    {
        var cell = new TradeCell();
        cell.SetOffer(offer, coachTeam, season.RequireTeam(offer.proposingTeamId));
        cell.SeeButton.OnClick(() => OnSeeTradeOfferClick(offer));
        cell.RefuseButton.OnClick(() => OnRefuseOfferClick(offer));
        return cell;
    }
}
