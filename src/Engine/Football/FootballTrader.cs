namespace TarvoEngine20.Football;

/// <summary>
/// The football league's verdict on a trade, which puts no premium on legends. It reads only ratings and potential, and the
/// trade screen judges baseball offers with it too.
/// </summary>
public static partial class FootballTrader
{
    /// <summary>What the second club still wants for its players. It accepts at 0 or less.</summary>
    public static int isTradeAcceptableForSecondTeam(
        IReadOnlyList<SportsPlayer> listFirstTeamPlayers, IReadOnlyList<SportsPlayer> listSecondTeamPlayers,
        IReadOnlyList<string>? secondTeamTradeBlock) =>
        TradeValuation.RemainingDemand(listFirstTeamPlayers, listSecondTeamPlayers, secondTeamTradeBlock, getPlayerTradeRating);

    public static int getPlayerTradeRating(SportsPlayer player, bool isOnTradeBlock) =>
        TradeValuation.AskedValue(player, isOnTradeBlock);

    public static int getCoachPlayerTradeRating(SportsPlayer player) => TradeValuation.OfferedValue(player);
}
