/*
 * Carries one search's filters and runs them against a season. Run picks the batter or pitcher
 * path; each lets the statistics engine filter the players and then sorts what is left. Settings
 * that belong to the other kind, such as Position for pitchers, are not read.
 */
using TarvoEngine20.Baseball.Statistics;

namespace Orbellic.UI.Team.Search;

/// <summary>The filters as they stood when a search began, so that a worker can run it while the controls change.</summary>
public sealed record PlayerQuery
{
    /// <summary>
    /// One below the first level index, so that the screen can add its tab index to it.
    /// </summary>
    public const int AnyLevel = -1;

    public bool IsForBatters { get; init; } = true;
    public bool IsForStarters { get; init; } = true;
    public int Level { get; init; } = AnyLevel;
    public string Name { get; init; } = "";
    public string? Position { get; init; }
    public SearchSort Sort { get; init; }
    public bool UsesCareerStats { get; init; }
    /// <summary>
    /// Holds whatever list it is given, so the caller must pass a copy if its own list can change
    /// during the search.
    /// </summary>
    public IReadOnlyList<Func<List<BaseballBatter>, List<BaseballBatter>>> BatterPredicates { get; init; } = [];
    public IReadOnlyList<Func<List<BaseballPitcher>, List<BaseballPitcher>>> PitcherPredicates { get; init; } = [];

    /// <summary>
    /// Spreading into a list forces the lazy filtering and sorting to finish here, on the thread
    /// that called Run, and not later when the screen reads the players.
    /// </summary>
    public List<BaseballPlayer> Run(BaseballSeason season) => IsForBatters ? [.. FindBatters(season)] : [.. FindPitchers(season)];

    private IEnumerable<BaseballBatter> FindBatters(BaseballSeason season)
    {
        // The position is matched here and not by the engine; null lets every position through.
        var batters = BaseballStatsEngine.GetFilteredListBatters(season, Level, Name.ToLowerInvariant(), BatterPredicates)
            .Where(batter => Position is null || batter.preferedPosition == Position);
        return Sort switch
        {
            SearchSort.Position => batters.OrderBy(batter => batter.preferedPosition),
            SearchSort.Average => batters.OrderByDescending(batter => UsesCareerStats ? batter.Average : batter.SeasonAverage),
            SearchSort.Ops => batters.OrderByDescending(batter => UsesCareerStats ? batter.CareerOps : batter.SeasonOps),
            SearchSort.RunsCreated =>
                batters.OrderByDescending(batter => UsesCareerStats ? batter.CareerRunsCreated : batter.SeasonRunsCreated),
            SearchSort.Name => batters.OrderBy(batter => batter.name),
            _ => batters,
        };
    }

    private IEnumerable<BaseballPitcher> FindPitchers(BaseballSeason season)
    {
        var pitchers =
            BaseballStatsEngine.GetFilteredListPitchers(season, Level, Name.ToLowerInvariant(), IsForStarters, PitcherPredicates);
        return Sort switch
        {
            SearchSort.Wins => pitchers.OrderByDescending(pitcher => UsesCareerStats ? pitcher.CareerWins : pitcher.seasonWins),
            SearchSort.Saves => pitchers.OrderByDescending(pitcher => UsesCareerStats ? pitcher.CareerSaves : pitcher.seasonSaves),
            SearchSort.Era => pitchers.OrderBy(pitcher => UsesCareerStats ? pitcher.Era : pitcher.SeasonEra),
            SearchSort.Whip => pitchers.OrderBy(pitcher => UsesCareerStats ? pitcher.Whip : pitcher.SeasonWhip),
            SearchSort.Name => pitchers.OrderBy(pitcher => pitcher.name),
            _ => pitchers,
        };
    }
}
