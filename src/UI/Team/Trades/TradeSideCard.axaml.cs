/*
 * Draws one side of the trade table: the club's header, its salaries, and a fixed number of seats
 * filled with players or left open. TradesScreen calls ShowClub first, which keeps the matchup
 * colours, and then UpdateSelectedPlayersUi, whose rows use them. Clicks leave the card through
 * onRemove for a seated player and through AddRequested for an open seat; the card does not change
 * the deal itself.
 */
using Orbellic.UI.Game.Lineup;
using TarvoEngine20.Baseball.Trades;

namespace Orbellic.UI.Team.Trades;

/// <summary>One club at the table, and the players it gives.</summary>
public partial class TradeSideCard : VantrelComponent
{
    private const int Seats = TradeNegotiation.MAX_PLAYERS_IN_TRADE;
    private const double PlayerTileSize = 44;

    /// <summary>
    /// Null until ShowClub has run; CreateRow then falls back on the club's own colour.
    /// </summary>
    private MatchupColors? matchup;

    public TradeSideCard() => InitializeComponent();

    /// <summary>Raised by the add button and by any open seat.</summary>
    public event EventHandler? AddRequested;

    /// <param name="matchup">The colours of the two clubs at the table.</param>
    public void ShowClub(BaseballTeam club, MatchupColors matchup)
    {
        this.matchup = matchup;
        Wash.Tint = matchup.FillOf(club);
        TeamLogo.SetTeam(club);
        OfferTitle.Text = GetString("trade_second_team_offer_formatter", club.teamCompleteName);
        OfferTitle.Foreground = matchup.TextBrushOf(club);
        Payroll.Text = GetString("trade_team_payroll", Strings.FormatMoney(club.moneyForFreeAgents));
    }

    public void UpdateSelectedPlayersUi(BaseballTeam club, IReadOnlyList<BaseballPlayer> players, Action<BaseballPlayer> onRemove)
    {
        Salaries.Text = GetString("trade_salaries", Strings.FormatMoney(players.Sum(player => player.ContractFormatted)));
        // Yields exactly Seats controls. With two players, seats 0 and 1 become rows and the
        // remaining Seats - 2 are open.
        PlayersLayout.SetChildren(Enumerable.Range(0, Seats)
            .Select(seat => seat < players.Count ? CreateRow(club, players[seat], onRemove) : CreateOpenSeat()));
        UpdateAddButtonVisibility(players.Count);
    }

    /// <summary>
    /// Hidden once the side is full, when no open seat is left to click either.
    /// </summary>
    private void UpdateAddButtonVisibility(int seatsTaken) => AddPlayerButton.IsVisible = seatsTaken < Seats;

    private Control CreateRow(BaseballTeam club, BaseballPlayer player, Action<BaseballPlayer> onRemove)
    {
        var color = matchup?.FillOf(club) ?? club.ClubColor();
        var row = new LineupCell(player, color, onClick: _ => Screen.SeePlayerDetails(club, player));
        row.SetTradeMode(onRemove);
        row.CellBackground.VerticalAlignment = VerticalAlignment.Stretch;
        row.PlayerName.TileSize = PlayerTileSize;
        row.PlayerName.Detail = TradeTexts.Summary(player);
        return row;
    }

    private Control CreateOpenSeat()
    {
        var tile = new IconTile { Kind = MaterialIconKind.Plus, Size = PlayerTileSize, Foreground = Palette.Faint };
        var line = new Row { Children = { tile, new TextBlock { Text = GetString("trade_open_seat") } } };
        // Kept out of the tab order, so the keyboard does not stop at each open seat.
        var seat = new Button { Content = line, VerticalAlignment = VerticalAlignment.Stretch, IsTabStop = false };
        seat.Click += OnAddClick;
        return seat.With("row", "dimmed");
    }

    private void OnAddClick(object? sender, RoutedEventArgs e) => AddRequested?.Invoke(this, EventArgs.Empty);
}
