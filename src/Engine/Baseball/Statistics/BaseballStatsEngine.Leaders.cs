using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;

namespace TarvoEngine20.Baseball.Statistics;

// League leaders and the player search. A tie goes to the earlier club, then to the earlier place on its roster.
public static partial class BaseballStatsEngine
{
    /// <summary>The search level that matches every player.</summary>
    public const int AnyLevel = -1;

    public static Task<BaseballBatter?> GetBestBattingAveragePlayer(BaseballSeason season) =>
        BatterWithMost(season, batter => batter.SeasonAverage);

    public static Task<BaseballBatter?> GetBestRunsPlayer(BaseballSeason season) =>
        BatterWithMost(season, batter => batter.seasonRuns);

    public static Task<BaseballBatter?> GetBestHrPlayer(BaseballSeason season) =>
        BatterWithMost(season, batter => batter.seasonHomeruns);

    public static Task<BaseballBatter?> GetBestRbiPlayer(BaseballSeason season) =>
        BatterWithMost(season, batter => batter.seasonRbi);

    public static Task<BaseballBatter?> GetBestStealsPlayer(BaseballSeason season) =>
        BatterWithMost(season, batter => batter.seasonSteals);

    public static Task<BaseballPitcher?> GetBestStrikeoutsPlayer(BaseballSeason season) =>
        PitcherWithMost(season, pitcher => pitcher.seasonStrikeouts);

    public static Task<BaseballPitcher?> GetBestWinsPlayer(BaseballSeason season) =>
        PitcherWithMost(season, pitcher => pitcher.seasonWins);

    public static Task<BaseballPitcher?> GetBestSavesPlayer(BaseballSeason season) =>
        PitcherWithMost(season, pitcher => pitcher.seasonSaves);

    public static Task<BaseballPitcher?> GetBestEraPlayer(BaseballSeason season) =>
        PitcherWithLowestRate(season, pitcher => pitcher.SeasonEra);

    public static Task<BaseballPitcher?> GetBestWhipPlayer(BaseballSeason season) =>
        PitcherWithLowestRate(season, pitcher => pitcher.SeasonWhip);

    /// <summary>The batters of a level whose name holds the lower-case query, narrowed by each filter in turn.</summary>
    public static List<BaseballBatter> GetFilteredListBatters(
        BaseballSeason season, int playerLevel, string? searchQuery,
        IEnumerable<Func<List<BaseballBatter>, List<BaseballBatter>>>? listPredicates) =>
        Search(season.allListBatters, playerLevel, searchQuery, listPredicates);

    /// <summary>The same search over natural starters or natural relievers, wherever the coach uses them.</summary>
    public static List<BaseballPitcher> GetFilteredListPitchers(
        BaseballSeason season, int playerLevel, string? searchQuery, bool isStarter,
        IEnumerable<Func<List<BaseballPitcher>, List<BaseballPitcher>>>? listPredicates) =>
        Search(season.allListPitchers.Where(pitcher => pitcher.isStarter == isStarter), playerLevel, searchQuery, listPredicates);

    private static List<T> Search<T>(IEnumerable<T> pool, int level, string? query, IEnumerable<Func<List<T>, List<T>>>? filters)
        where T : BaseballPlayer
    {
        var matches = pool
            .Where(player => level == AnyLevel || player.playerLevel == level)
            .Where(player => query is null || player.name.ToLowerInvariant().Contains(query, StringComparison.Ordinal))
            .ToList();
        return (filters ?? []).Aggregate(matches, (players, filter) => filter(players));
    }

    private static Task<BaseballBatter?> BatterWithMost(BaseballSeason season, Func<BaseballBatter, double> figure) =>
        Task.Run(() => season.allListBatters.MaxBy(figure));

    private static Task<BaseballPitcher?> PitcherWithMost(BaseballSeason season, Func<BaseballPitcher, double> figure) =>
        Task.Run(() => season.allListPitchers.MaxBy(figure));

    /// <summary>A pitcher without innings shows a rate of 0, which must not lead the league once anybody has pitched.</summary>
    private static Task<BaseballPitcher?> PitcherWithLowestRate(BaseballSeason season, Func<BaseballPitcher, double> rate) =>
        Task.Run(() =>
        {
            var pitchers = season.allListPitchers;
            return pitchers.Where(pitcher => pitcher.seasonInningsPlayed > 0).MinBy(rate) ?? pitchers.FirstOrDefault();
        });
}
