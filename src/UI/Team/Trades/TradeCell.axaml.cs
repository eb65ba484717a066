/*
 * Turns one TradeOffer into a card with the proposing club's tint and logo, a sentence that names
 * the players on both sides, and rows for them. The offer holds ids, which Names and Rows look up
 * in the club passed with them, so each id list must go with the club that owns those players.
 */
namespace Orbellic.UI.Team.Trades;

/// <summary>An offer that another club has made to the user.</summary>
public partial class TradeCell : VantrelComponent
{
    private const double PlayerTileSize = 36;

    public TradeCell() => InitializeComponent();

    public void SetOffer(TradeOffer offer, BaseballTeam coachTeam, BaseballTeam proposingTeam)
    {
        Wash.Tint = proposingTeam.FillColor();
        TeamLogo.SetTeam(proposingTeam);
        OfferPlayer.Text = GetString("trade_offer_card_title", proposingTeam.city);
        OfferDetails.Text = GetString(
            "trade_details",
            proposingTeam.city,
            Names(proposingTeam, offer.listProposingTeamPlayersId),
            Names(coachTeam, offer.listWantedPlayersId));
        OfferedPlayers.SetChildren(Rows(proposingTeam, offer.listProposingTeamPlayersId));
        WantedPlayers.SetChildren(Rows(coachTeam, offer.listWantedPlayersId));
    }

    private static string Names(BaseballTeam club, List<string> playerIds) =>
        string.Join(", ", playerIds.Select(id => club.getPlayerById(id)?.name));

    /// <summary>
    /// OfType drops the null of an id that the club does not know, so such a player gets no row.
    /// </summary>
    private static IEnumerable<PlayerRow> Rows(BaseballTeam club, List<string> playerIds) => playerIds
        .Select(club.getPlayerById)
        .OfType<BaseballPlayer>()
        .Select(player => new PlayerRow(player, club) { Detail = TradeTexts.Summary(player), TileSize = PlayerTileSize });
}
