/*
 * Judges a swap by both clubs' money and rosters, and carries it out. The checks only compute and
 * leave the clubs as they are; money questions go to the shared Trader, roster minimums are
 * counted here. ValidateTrade runs none of these checks, so callers ask
 * isTradeAcceptableWithMoneyAndRoster first. Trades between computer clubs produce only a log
 * line.
 */
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Teams;

namespace TarvoEngine20.Football;

// Whether both clubs can pay for a swap and still field their units, and the swap itself.
public static partial class FootballTrader
{
    /// <summary>
    /// Negative because it is added to morale as it stands.
    /// </summary>
    private const int TradedMoraleMalus = -30;
    private const int MaxPopularityCarried = 5;
    private const string NoComputerTrades = "We generate no trade offer for now";

    /// <summary>
    /// Takes the received players before the sent ones, the reverse of the acceptance checks below;
    /// both have the same type, so the compiler will not notice a mix-up.
    /// </summary>
    public static Pair<double, double> getTeamPayrollWithTrade(
        FootballTeam team, IEnumerable<SportsPlayer> listReceivedPlayers, IEnumerable<SportsPlayer> listSentPlayers) =>
        Trader.getTeamPayrollWithTrade(team, listReceivedPlayers, listSentPlayers);

    public static bool IsTradeAcceptableRegardingTeamMoney(
        FootballTeam team, IEnumerable<SportsPlayer> listSentPlayers, IEnumerable<SportsPlayer> listReceivedPlayers) =>
        Trader.IsTradeAcceptableRegardingTeamMoney(team, listSentPlayers, listReceivedPlayers);

    /// <summary>
    /// Whether the club still has its minimum on offence, defence and special team. Players on an international contract do
    /// not count; a moved player always does.
    /// </summary>
    public static bool isTradeAcceptableRegardingRosterSize(
        FootballTeam team, IEnumerable<FootballPlayer> listSentPlayers, IEnumerable<FootballPlayer> listReceivedPlayers)
    {
        // A player without a contract counts too: his null is not equal to true.
        var counted = team.listPlayers.Where(player => player.currentContract?.isInternational != true).ToList();
        var offense = counted.Count(player => player.isOffensive());
        var defense = counted.Count(player => player.isDefensive());
        var special = counted.Count(player => player.isInSpecialTeam());

        void Move(FootballPlayer player, int change)
        {
            // The first match wins, so a moved player changes one count only, and whoever is
            // neither offensive nor defensive goes to the special team.
            if (player.isOffensive())
                offense += change;
            else if (player.isDefensive())
                defense += change;
            else
                special += change;
        }

        // Only the counts move, not the roster. With 10 offensive players, one received and two
        // sent, 9 is compared with the minimum.
        foreach (var player in listReceivedPlayers)
            Move(player, +1);
        foreach (var player in listSentPlayers)
            Move(player, -1);

        // Exactly the minimum is enough, and one unit below it fails the whole trade.
        return offense >= FootballGameConsts.MIN_SQUAD_PLAYERS_COUNT
            && defense >= FootballGameConsts.MIN_SQUAD_PLAYERS_COUNT
            && special >= FootballGameConsts.MIN_SPECIAL_SQUAD_PLAYERS_COUNT;
    }

    /// <summary>
    /// The lists are named by destination, so what the first club sends is playersSentToSecond; the
    /// arguments therefore trade places between the clubs. The first check that fails ends the
    /// evaluation.
    /// </summary>
    public static bool isTradeAcceptableWithMoneyAndRoster(
        FootballTeam firstTeam, FootballTeam secondTeam, IReadOnlyList<FootballPlayer> playersSentToFirst,
        IReadOnlyList<FootballPlayer> playersSentToSecond) =>
        IsTradeAcceptableRegardingTeamMoney(firstTeam, playersSentToSecond, playersSentToFirst)
        && IsTradeAcceptableRegardingTeamMoney(secondTeam, playersSentToFirst, playersSentToSecond)
        && isTradeAcceptableRegardingRosterSize(firstTeam, playersSentToSecond, playersSentToFirst)
        && isTradeAcceptableRegardingRosterSize(secondTeam, playersSentToFirst, playersSentToSecond);

    /// <summary>Swaps the selected players, who arrive unsettled and bring some of their fans along; both selections are emptied.</summary>
    public static void ValidateTrade<T>(
        FootballTeam coachTeam, FootballTeam secondTeam, List<T> listCoachTeamSelectedPlayers, List<T> listSecondTeamSelectedPlayers)
        where T : FootballPlayer
    {
        // Pass selections separate from the clubs' rosters, because the rosters change while these
        // loops run.
        foreach (var player in listCoachTeamSelectedPlayers)
            Move(player, coachTeam, secondTeam);
        foreach (var player in listSecondTeamSelectedPlayers)
            Move(player, secondTeam, coachTeam);

        // These are the caller's own lists, so anyone who still needs the names must copy them
        // before the call.
        listCoachTeamSelectedPlayers.Clear();
        listSecondTeamSelectedPlayers.Clear();
    }

    /// <summary>The football league's clubs make no trades among themselves.</summary>
    public static List<TradeOffer> generateTradeOffersBetweenTeams(
        IReadOnlyList<FootballTeam> listTeams, string playerTeamId, IAnalyticsSender? analyticsSender)
    {
        // The arguments play no part; the caller gets an empty list, never null.
        Logger.log(NoComputerTrades);
        return [];
    }

    /// <summary>
    /// Moves nobody and leaves the offer untouched.
    /// </summary>
    public static void acceptTrade(TradeOffer tradeOffer, FootballTeam firstTeam, FootballTeam secondTeam) =>
        Logger.log(NoComputerTrades);

    private static void Move(FootballPlayer player, FootballTeam from, FootballTeam to)
    {
        // The malus applies in both directions of the swap. The player leaves the old roster
        // before joining the new one, so he is not on both at once.
        player.addOrRemoveMorale(TradedMoraleMalus);
        from.removePlayerById(player.id);
        to.addNewPlayer(player, reorganizePitchingStaff: true);

        // A player with popularity 3 carries 3 and one with 40 carries 5; the same figure is taken
        // from the old club and given to the new one.
        var carried = Math.Min(MaxPopularityCarried, player.popularity);
        from.addPopularity(-carried);
        to.addPopularity(carried);
    }
}
