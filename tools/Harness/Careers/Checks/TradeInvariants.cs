using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Harness.Careers.Checks;

internal sealed class TradeInvariants : Invariants
{
    /// <summary>Payrolls are sums of fractions, taken in whatever order the roster is in.</summary>
    private const double MoneyTolerance = 1e-6;

    private Dictionary<string, string> lastClubIds = [];

    public override void Check()
    {
        var clubIds = new Dictionary<string, string>(lastClubIds.Count);
        var moves = new HashSet<(string From, string To)>();
        foreach (var team in Season.ListTeams)
        {
            foreach (var player in team.GetListAllPlayers())
            {
                clubIds[player.id] = team.id;
                if (lastClubIds.TryGetValue(player.id, out var formerClubId) && formerClubId != team.id)
                    moves.Add((formerClubId, team.id));
            }
        }

        // A trade sends players both ways. One released and signed elsewhere within the same step goes one way only.
        foreach (var (_, to) in moves.Where(move => moves.Contains((move.To, move.From))))
            CheckAfterTrade(Season.RequireTeam(to));

        lastClubIds = clubIds;
    }

    private static void CheckAfterTrade(BaseballTeam team)
    {
        Require(team.currentPayroll <= team.teamMoney + MoneyTolerance, "a trade leaves a payroll the club can pay", team);

        // In the off-season players also leave by the day's own steps, so the step's roster is not the trade's alone.
        if (Season.isOffseason)
            return;

        Require(team.listBatters.Count >= BaseballGameConsts.MIN_BATTERS_COUNT, "a trade leaves enough batters", team);
        Require(team.ListStarters.Count >= BaseballGameConsts.MIN_STARTERS_COUNT, "a trade leaves enough starters", team);
        Require(team.ListRelievers.Count >= BaseballGameConsts.MIN_RELIEVERS_COUNT, "a trade leaves enough relievers", team);
    }
}
