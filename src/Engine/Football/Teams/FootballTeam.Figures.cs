using System.Globalization;
using Newtonsoft.Json;

namespace TarvoEngine20.Football.Teams;

// Payrolls and needs.
public partial class FootballTeam
{
    private const double IdealRatingSumAtPosition = 200;

    [JsonIgnore]
    public override double currentPayroll => listPlayers.Sum(player => player.contractFormatted);

    [JsonIgnore]
    public override double nextYearPayroll => listPlayers.Sum(player => player.getNextYearMoneyContract());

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
}
