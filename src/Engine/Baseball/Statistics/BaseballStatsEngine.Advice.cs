/*
 * Grades the areas of a club on a three-step scale and picks the one that needs the coach most.
 * Most level methods take one figure from the other statistics methods and hand it to
 * ImportanceOf, where a high figure is good, or to ImportanceOfEra, where a low one is; the
 * platoon level counts batters instead. getAdviceType then compares four of these levels.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;

namespace TarvoEngine20.Baseball.Statistics;

// How urgently each area of a club needs the coach's attention.
public static partial class BaseballStatsEngine
{
    /// <summary>
    /// The numbers must rise with urgency, because getAdviceType looks for the largest.
    /// </summary>
    public const int ADVICE_IMPORTANCE_OPTIMIZATION = 0;
    public const int ADVICE_IMPORTANCE_LOW = 1;
    public const int ADVICE_IMPORTANCE_HIGH = 2;

    public const int ADVICE_TYPE_AVG = 0;
    public const int ADVICE_TYPE_ERA = 1;
    public const int ADVICE_TYPE_OPS = 2;
    public const int ADVICE_TYPE_COACHING = 3;
    public const int ADVICE_TYPE_BULLPEN = 4;

    private const double GoodEraBelow = 3.2;
    private const double WeakEraFrom = 4.6;
    private const int SameHandedBattersForAdvice = 7;

    /// <summary>
    /// A club with too few batters to fill a lineup gets the lowest level, whatever its career
    /// average.
    /// </summary>
    public static int GetBattingTeamLevel(BaseballTeam team) => team.listBatters.Count < BaseballGameConsts.BATTING_LINEUP_COUNT
        ? ADVICE_IMPORTANCE_OPTIMIZATION
        : ImportanceOf(getTeamCareerBattingAverageAverage(team), weakBelow: 0.240, goodFrom: 0.260);

    public static int GetOpsTeamLevel(BaseballTeam team) =>
        ImportanceOf(GetLineupSeasonOps(team), weakBelow: 0.600, goodFrom: 0.700);

    public static int GetDefenseTeamLevel(BaseballTeam team) => ImportanceOf(team.TeamDefenseRating, weakBelow: 50, goodFrom: 60);

    public static int GetPitchingTeamLevel(BaseballTeam team) =>
        ImportanceOfEra(GetTeamSeasonEraAverage(team, onlyForStarters: true));

    public static int GetBullpenTeamLevel(BaseballTeam team) => ImportanceOfEra(GetTeamSeasonBullpenEraAverage(team));

    /// <summary>High when most of the lineup would bat without the platoon edge against this pitcher.</summary>
    public static int GetPlatoonAdviceLevel(BaseballTeam team, BaseballPitcher? pitcher)
    {
        // Without a pitcher there is no hand to match, so the count is 0 and the level is the
        // lowest.
        var sameHanded = team.BattingLineup.Count(batter => batter.hand == pitcher?.hand && !batter.IsSwitchHitter);
        return sameHanded >= SameHandedBattersForAdvice ? ADVICE_IMPORTANCE_HIGH : ADVICE_IMPORTANCE_OPTIMIZATION;
    }

    /// <summary>The club's weakest area, the earlier one on a tie.</summary>
    public static int getAdviceType(BaseballTeam team, bool doesCoaching)
    {
        (int Type, int Importance)[] areas =
        [
            (ADVICE_TYPE_AVG, GetBattingTeamLevel(team)),
            (ADVICE_TYPE_ERA, GetPitchingTeamLevel(team)),
            (ADVICE_TYPE_BULLPEN, GetBullpenTeamLevel(team)),
            (ADVICE_TYPE_OPS, GetOpsTeamLevel(team)),
        ];

        // MaxBy keeps the first maximum, so ties follow the order of the array and not the type
        // numbers: with bullpen and OPS both high, bullpen wins.
        var weakest = areas.MaxBy(area => area.Importance);
        // A lowest level here means that all four areas are well. Without doesCoaching the answer
        // is then the first area, the average.
        return doesCoaching && weakest.Importance == ADVICE_IMPORTANCE_OPTIMIZATION ? ADVICE_TYPE_COACHING : weakest.Type;
    }

    private static int ImportanceOf(double figure, double weakBelow, double goodFrom)
    {
        // A figure on a bound gets the better grade: with bounds 0.240 and 0.260, 0.240 is low and
        // 0.260 is optimization.
        if (figure < weakBelow)
            return ADVICE_IMPORTANCE_HIGH;
        return figure < goodFrom ? ADVICE_IMPORTANCE_LOW : ADVICE_IMPORTANCE_OPTIMIZATION;
    }

    /// <summary>
    /// A figure on a bound gets the worse grade here: 3.2 is low and 4.6 is high.
    /// </summary>
    private static int ImportanceOfEra(double era) => era switch
    {
        < GoodEraBelow => ADVICE_IMPORTANCE_OPTIMIZATION,
        < WeakEraFrom => ADVICE_IMPORTANCE_LOW,
        _ => ADVICE_IMPORTANCE_HIGH,
    };
}
