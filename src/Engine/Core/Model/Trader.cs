namespace TarvoEngine20.Core.Model;

/// <summary>The payroll rule that a trade must pass for each of its two clubs.</summary>
public static class Trader
{
    /// <summary>The club's payroll after the trade: this season's, then next season's.</summary>
    public static Pair<double, double> getTeamPayrollWithTrade(
        SportsTeam team, IEnumerable<SportsPlayer> listReceivedPlayers, IEnumerable<SportsPlayer> listSentPlayers)
    {
        double Change(Func<SportsPlayer, double> salary) => listReceivedPlayers.Sum(salary) - listSentPlayers.Sum(salary);

        return new(
            team.currentPayroll + Change(player => player.currentContract?.money ?? 0),
            team.nextYearPayroll + Change(player => player.getNextYearMoneyContract()));
    }

    public static bool IsTradeAcceptableRegardingTeamMoney(
        SportsTeam team, IEnumerable<SportsPlayer> listSentPlayers, IEnumerable<SportsPlayer> listReceivedPlayers)
    {
        var payroll = getTeamPayrollWithTrade(team, listReceivedPlayers, listSentPlayers);
        return payroll.Item1 <= team.teamMoney && payroll.Item2 <= team.teamMoney;
    }
}
