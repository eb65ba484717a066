/*
 * Condenses a club's levels into one piece of advice each for hitting, pitching and defense,
 * together with today's opposing starter. For finds that starter first, because the hitting advice
 * depends on his throwing hand, and then asks the level methods of BaseballStatsEngine about each
 * area. Only the highest level produces advice.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using static TarvoEngine20.Baseball.Statistics.BaseballStatsEngine;

namespace TarvoEngine20.Baseball.Statistics;

/// <summary>What the staff would tell the coach today. Each area is a place in its list of advice texts.</summary>
public sealed record CoachingAdvice(int Hitting, int Pitching, int Defense, BaseballPitcher? OpposingStarter)
{
    /// <summary>
    /// The numbers restart for each area, so a value means something only with its property: 1 is
    /// LowAverage in Hitting but WeakRotation in Pitching.
    /// </summary>
    public const int AllIsWell = 0;
    public const int LowAverage = 1;
    public const int LowOps = 2;
    public const int StackedAgainstRightHander = 3;
    public const int StackedAgainstLeftHander = 4;
    public const int WeakRotation = 1;
    public const int WeakBullpen = 2;
    public const int WeakDefense = 1;

    public static CoachingAdvice For(BaseballSeason season, BaseballTeam team)
    {
        var starter = FindOpposingStarter(season, team);
        var defense = NeedsAttention(GetDefenseTeamLevel(team)) ? WeakDefense : AllIsWell;
        return new CoachingAdvice(OnHitting(team, starter), OnPitching(team), defense, starter);
    }

    /// <summary>
    /// Takes the other club of today's game and the first of its starters. The result is null
    /// without a game today, without such a club or when it has no starters.
    /// </summary>
    private static BaseballPitcher? FindOpposingStarter(BaseballSeason season, BaseballTeam team) =>
        season.getTodayTeamGameScore(team.id) is { } game
            ? season.getTeamById(game.homeTeamId == team.id ? game.visitorTeamId : game.homeTeamId)?.ListStarters.FirstOrDefault()
            : null;

    private static int OnHitting(BaseballTeam team, BaseballPitcher? starter)
    {
        // The platoon comes first and hides a low average or OPS. Its level is high only when a
        // starter is known, so the right-hander text is not reached for want of one.
        if (NeedsAttention(GetPlatoonAdviceLevel(team, starter)))
            return starter?.hand == BaseballPlayer.HAND_LEFT ? StackedAgainstLeftHander : StackedAgainstRightHander;
        if (NeedsAttention(GetBattingTeamLevel(team)))
            return LowAverage;
        return NeedsAttention(GetOpsTeamLevel(team)) ? LowOps : AllIsWell;
    }

    private static int OnPitching(BaseballTeam team)
    {
        // A weak rotation hides a weak bullpen, since an area holds one advice only.
        if (NeedsAttention(GetPitchingTeamLevel(team)))
            return WeakRotation;
        return NeedsAttention(GetBullpenTeamLevel(team)) ? WeakBullpen : AllIsWell;
    }

    private static bool NeedsAttention(int level) => level == ADVICE_IMPORTANCE_HIGH;
}
