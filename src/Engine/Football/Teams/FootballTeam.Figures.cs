using System.Globalization;
using Newtonsoft.Json;
using TarvoEngine20.Football.Players;

namespace TarvoEngine20.Football.Teams;

// Payrolls and needs. The user's club pays its minor team too.
public partial class FootballTeam
{
    private const double IdealRatingSumAtPosition = 200;

    [JsonIgnore]
    public override double currentPayroll =>
        listPlayers.Sum(player => player.contractFormatted) + (OwnMinorTeam?.getCurrentPayroll() ?? 0);

    [JsonIgnore]
    public override double nextYearPayroll =>
        listPlayers.Sum(player => player.getNextYearMoneyContract()) + (OwnMinorTeam?.getNextYearPayroll() ?? 0);

    /// <summary>One entry for each position the roster holds, in the order the positions first appear.</summary>
    [JsonIgnore]
    public override List<Pair<string, double>> listTeamNeeds =>
    [
        .. listPlayers.Select(player => player.playerPosition).Distinct().Select(position => new Pair<string, double>(
            position.ToString(CultureInfo.InvariantCulture),
            NeedAtPosition(listPlayers.FindAll(player => player.playerPosition == position), IdealRatingSumAtPosition))),
    ];

    public double getMoneyForFreeAgents() => teamMoney - currentPayroll;

    public double getMoneyForExtension() => teamMoney - nextYearPayroll;

    /// <summary>2 for an empty group; else what the ratings lack of the total, in hundreds, at most 2.5.</summary>
    public static double calculateTeamNeedsForPlayersAtPosition(List<FootballPlayer> listPlayers, double needTotal) =>
        NeedAtPosition(listPlayers, needTotal);

    private FootballMinorTeam? OwnMinorTeam =>
        DataContainer.Instance.GetPlayer()?.TeamId == id ? DataContainer.Instance.getMinorTeam<FootballMinorTeam>() : null;
}
