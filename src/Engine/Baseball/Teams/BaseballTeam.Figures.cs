using TarvoEngine20.Baseball.Players;
using static TarvoEngine20.Baseball.BaseballGameConsts;

namespace TarvoEngine20.Baseball.Teams;

// What trades, free agency and the screens read about a club.
public partial class BaseballTeam
{
    private const double UrgentNeed = 2;
    private const double MaxNeed = 2.5;

    // The summed rating at which a position stops being a need, and the size beyond which it is crowded.
    private const int BatterGroupRating = 200;
    private const int PitcherGroupRating = 350;
    private const int MaxBattersAtPosition = 2;
    private const int MaxPitchersInRole = 5;

    [Newtonsoft.Json.JsonIgnore]
    public override double currentPayroll =>
        GetListAllPlayers().Sum(player => player.ContractFormatted) + (OwnMinorTeam?.getCurrentPayroll() ?? 0);

    [Newtonsoft.Json.JsonIgnore]
    public override double nextYearPayroll =>
        GetListAllPlayers().Sum(player => player.getNextYearMoneyContract()) + (OwnMinorTeam?.getNextYearPayroll() ?? 0);

    /// <summary>The nine positions, then starters and relievers, each with how badly the club needs one.</summary>
    public override List<Pair<string, double>> listTeamNeeds =>
    [
        .. BaseballBatter.POSITIONS_LIST.Select(position => new Pair<string, double>(position, GetBatterNeed(position))),
        new(BaseballPitcher.STARTER_POSITION_LETTERS, GetPitcherNeed(ListStarters, IDEAL_STARTERS_COUNT)),
        new(BaseballPitcher.RELIEVER_POSITION_LETTERS, GetPitcherNeed(ListRelievers, IDEAL_RELIEVERS_COUNT)),
    ];

    /// <summary>The mean defence of the lineup's fielders; 0 without a full lineup.</summary>
    public int TeamDefenseRating
    {
        get
        {
            if (listBatters.Count < BATTING_LINEUP_COUNT)
                return 0;

            int total = 0, fielders = 0;
            for (var spot = 0; spot < BATTING_LINEUP_COUNT; spot++)
            {
                if (listBatters[spot].currentPosition == BaseballBatter.DH_POSITION)
                    continue;

                total += listBatters[spot].getRealDefenseRating();
                fielders++;
            }

            return fielders == 0 ? 0 : total / fielders;
        }
    }

    /// <summary>Only the user's club has a minor team, and it pays that team's players.</summary>
    private BaseballMinorTeam? OwnMinorTeam =>
        DataContainer.Instance.GetPlayer()?.TeamId == id ? DataContainer.Instance.getMinorTeam<BaseballMinorTeam>() : null;

    public override BaseballPlayer? getBestPlayer() => listBatters.MaxBy(batter => batter.CareerWoba);

    /// <summary>A player with too short a history to project counts by his level.</summary>
    public int GetProjectedWins() =>
        (int)(2 * GetListAllPlayers().Sum(player => player.GetProjectedWar() is var war and not 0 ? war : player.playerLevel + 1));

    private double GetBatterNeed(string position)
    {
        var group = listBatters.FindAll(batter => batter.preferedPosition == position && !batter.HasInternationalContract());
        return group.Count switch
        {
            0 => UrgentNeed,
            > MaxBattersAtPosition => 0,
            _ => GetNeedByRating(group, BatterGroupRating),
        };
    }

    private static double GetPitcherNeed(List<BaseballPitcher> role, int idealCount)
    {
        var group = role.FindAll(pitcher => !pitcher.HasInternationalContract());
        if (group.Count > MaxPitchersInRole)
            return 0;

        return group.Count == 0 || role.Count < idealCount ? UrgentNeed : GetNeedByRating(group, PitcherGroupRating);
    }

    private static double GetNeedByRating(IEnumerable<BaseballPlayer> group, int wantedRating) =>
        Math.Min(MaxNeed, (wantedRating - group.Sum(player => player.getPlayerRating())) / 100.0);
}
