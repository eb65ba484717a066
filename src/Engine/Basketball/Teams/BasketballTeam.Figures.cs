using System.Globalization;
using TarvoEngine20.Basketball.Players;

namespace TarvoEngine20.Basketball.Teams;

// Payrolls and needs. The user's club pays its minor team too.
public partial class BasketballTeam
{
    private const double NeedOfEmptyPosition = 2;
    private const double MaxNeed = 2.5;
    private const double IdealRatingSumAtPosition = 200;
    private const double NeedScale = 100;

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

    /// <summary>2 for an empty position; else what the players' ratings lack of the total, in hundreds, at most 2.5.</summary>
    public static double CalculateTeamNeedsForPlayersAtPosition(List<BasketballPlayer> players, double needTotal) =>
        players.Count == 0
            ? NeedOfEmptyPosition
            : Math.Min(MaxNeed, (needTotal - players.Sum(player => player.getPlayerRating())) / NeedScale);

    private BasketballMinorTeam? OwnMinorTeam =>
        DataContainer.Instance.GetPlayer()?.TeamId == id ? DataContainer.Instance.getMinorTeam<BasketballMinorTeam>() : null;
}
