/*
 * Computes a club's payrolls and position needs from the roster at each read, so a trade or
 * signing shows at once. Both payrolls add the minor team's share through OwnMinorTeam, while the
 * needs look at ListPlayers alone.
 */
using System.Globalization;
using TarvoEngine20.Basketball.Players;

namespace TarvoEngine20.Basketball.Teams;

// Payrolls and needs. The user's club pays its minor team too.
public partial class BasketballTeam
{
    /// <summary>
    /// The same total is passed for each position, including one that nobody on the roster holds.
    /// </summary>
    private const double IdealRatingSumAtPosition = 200;

    [Newtonsoft.Json.JsonIgnore]
    public override double currentPayroll =>
        ListPlayers.Sum(player => player.contractFormatted) + (OwnMinorTeam?.getCurrentPayroll() ?? 0);

    [Newtonsoft.Json.JsonIgnore]
    public override double nextYearPayroll =>
        ListPlayers.Sum(player => player.getNextYearMoneyContract()) + (OwnMinorTeam?.getNextYearPayroll() ?? 0);

    /// <summary>The five positions, always, then any other that a player holds.</summary>
    public override List<Pair<string, double>> listTeamNeeds =>
    [
        .. Enumerable.Range(BasketballPlayer.POSITION_PG, BasketGameConsts.STARTERS_COUNT)
            .Concat(ListPlayers.Select(player => player.Position))
            .Distinct()
            .Select(position => new Pair<string, double>(
                position.ToString(CultureInfo.InvariantCulture),
                CalculateTeamNeedsForPlayersAtPosition(ListPlayers.FindAll(player => player.Position == position),
                    IdealRatingSumAtPosition))),
    ];

    public double getMoneyForFreeAgents() => moneyForFreeAgents;

    public double getMoneyForExtension() => moneyForExtension;

    public static double CalculateTeamNeedsForPlayersAtPosition(List<BasketballPlayer> players, double needTotal) =>
        NeedAtPosition(players, needTotal);

    /// <summary>
    /// Null unless this club's id matches the user's TeamId, so for another club the payrolls fall
    /// back to adding 0.
    /// </summary>
    private BasketballMinorTeam? OwnMinorTeam =>
        DataContainer.Instance.GetPlayer()?.TeamId == id ? DataContainer.Instance.getMinorTeam<BasketballMinorTeam>() : null;
}
