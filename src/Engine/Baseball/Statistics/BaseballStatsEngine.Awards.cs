/*
 * Chooses the winners of weekly, monthly and yearly awards by ranking the league's players on one
 * figure per award. Most selections end in WithTeam or WithTeams, which pair a player with his
 * club and drop him if the season finds none; the candidates, rookies and title leaders come back
 * without a club. The value awards for pitchers share the ranking of PitchersByVorp, which needs
 * the league's runs per nine innings as its baseline. Some methods compute that baseline
 * themselves and others expect it from the caller.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;

namespace TarvoEngine20.Baseball.Statistics;

// Who deserves each award. A selection is null, or an empty list, when nobody is eligible.
public static partial class BaseballStatsEngine
{
    /// <summary>
    /// Both minimums are inclusive and guard only the triple crown categories, so that a few lucky
    /// at-bats or innings cannot lead a rate such as average or ERA.
    /// </summary>
    private const int tresholdAtBat = 246;
    private const int tresholdInnings = 82;
    /// <summary>
    /// Applies to the batter of the month alone; the pitcher of the month has no minimum of games.
    /// </summary>
    private const int FewestGamesForMonthAward = 11;
    private const int AllStarRotationSize = 5;
    private const int AllStarBullpenSize = 4;
    private const int MvpCandidateCount = 3;

    /// <summary>
    /// MaxBy gives null for an empty league, which WithTeam passes on. On equal scores the player
    /// earlier in the list wins.
    /// </summary>
    public static (BaseballTeam Team, BaseballBatter Player)? GetBestBatterPlayerWeek(BaseballSeason season) =>
        WithTeam(season, season.allListBatters.MaxBy(batter => batter.LastGameScore));

    public static (BaseballTeam Team, BaseballPitcher Player)? GetBestPitcherPlayerWeek(BaseballSeason season) =>
        WithTeam(season, season.allListPitchers.MaxBy(pitcher => pitcher.LastGameScore));

    /// <summary>Judged on the season so far, as is the pitcher of the month.</summary>
    public static (BaseballTeam Team, BaseballBatter Player)? GetBatterOfMonth(BaseballSeason season) => WithTeam(
        season,
        season.allListBatters.Where(batter => batter.seasonGames >= FewestGamesForMonthAward).MaxBy(batter => batter.SeasonOps));

    /// <summary>
    /// The ranking covers all pitchers, so the first starter found in it is the best starter by
    /// VORP.
    /// </summary>
    public static (BaseballTeam Team, BaseballPitcher Player)? GetPitcherOfMonth(BaseballSeason season) =>
        WithTeam(season, PitchersByVorp(season, getAverageRuns9Average(season)).FirstOrDefault(pitcher => pitcher.isStarter));

    public static List<(BaseballTeam Team, BaseballBatter Player)> getAllStarBatters(BaseballSeason season, bool forYoungPlayers)
    {
        // Runs created alone decide, without regard to fielding positions, so the selection need
        // not form a playable lineup.
        var ranking = AgeGroup(season.allListBatters, forYoungPlayers).OrderByDescending(batter => batter.SeasonRunsCreated);
        return WithTeams(season, ranking.Take(BaseballGameConsts.BATTING_LINEUP_COUNT));
    }

    /// <summary>The rotation, then the bullpen. Nobody is picked for both.</summary>
    public static List<(BaseballTeam Team, BaseballPitcher Player)> getAllStarPitchers(BaseballSeason season, bool forYoungPlayers)
    {
        // The list fixes the pool once, because both the rotation and the bullpen are drawn from
        // it.
        var pool = AgeGroup(season.allListPitchers, forYoungPlayers).ToList();
        var rotation = pool.OrderByDescending(pitcher => pitcher.seasonQualityStartsCount).Take(AllStarRotationSize).ToList();
        // Order sorts ascending, so the comparator has to place the better reliever before the
        // worse one.
        var bullpenOrder = Comparer<BaseballPitcher>.Create(BaseballPitcher.BULLPEN_ALL_STAR_COMPARATOR);
        // Leaving out the rotation first keeps a pitcher from being picked twice. A pool of 7
        // gives 5 for the rotation and only 2 for the bullpen.
        var bullpen = pool.Except(rotation).Order(bullpenOrder).Take(AllStarBullpenSize);
        return WithTeams(season, rotation.Concat(bullpen));
    }

    /// <summary>
    /// The baseline is the league's runs created per out, as getAverageRunsPerOut computes it, and
    /// not the runs per nine innings used for pitchers.
    /// </summary>
    public static (BaseballTeam Team, BaseballBatter Player)? getBatterMvp(BaseballSeason season, double averageRunsPerOut) =>
        WithTeam(season, season.allListBatters.MaxBy(batter => batter.GetSeasonVorp(averageRunsPerOut)));

    public static (BaseballTeam Team, BaseballPitcher Player)? getMvpPitcher(BaseballSeason season, double averageRuns9Average) =>
        WithTeam(season, PitchersByVorp(season, averageRuns9Average).FirstOrDefault());

    /// <summary>
    /// The best VORP among pitchers who are not natural starters; saves play no direct part in the
    /// choice.
    /// </summary>
    public static (BaseballTeam Team, BaseballPitcher Player)? getCloserYear(BaseballSeason season, double averageRuns9Average) =>
        WithTeam(season, PitchersByVorp(season, averageRuns9Average).FirstOrDefault(pitcher => !pitcher.isStarter));

    /// <summary>The runners-up in runs created. The MVP is chosen on VORP, so he may be among them.</summary>
    public static List<BaseballBatter> getBatterMvpCandidates(BaseballSeason season) =>
        [.. season.allListBatters.OrderByDescending(batter => batter.SeasonRunsCreated).Skip(1).Take(MvpCandidateCount)];

    /// <summary>
    /// Skipping the first drops the pitcher whom getMvpPitcher names, provided both get the same
    /// baseline. That leaves ranks 2 to 4, or fewer in a small league.
    /// </summary>
    public static List<BaseballPitcher> getPitcherMvpCandidates(BaseballSeason season, double averageRuns9Average) =>
        [.. PitchersByVorp(season, averageRuns9Average).Skip(1).Take(MvpCandidateCount)];

    public static BaseballBatter? GetBatterRookieOfTheYear(BaseballSeason season) =>
        GetFilteredListBatters(season, SportsPlayer.PLAYER_LEVEL_ROOKIE, searchQuery: null, listPredicates: null)
            .MaxBy(batter => batter.SeasonRunsCreated);

    /// <summary>
    /// Unlike the batters' award, this one is decided on WAR, and only natural starters can win it.
    /// </summary>
    public static BaseballPitcher? GetPitcherRookieOfTheYear(BaseballSeason season)
    {
        var runsPerNine = getAverageRuns9Average(season);
        var rookies = GetFilteredListPitchers(
            season, SportsPlayer.PLAYER_LEVEL_ROOKIE, searchQuery: null, isStarter: true, listPredicates: null);
        return rookies.MaxBy(pitcher => pitcher.GetSeasonWar(runsPerNine));
    }

    /// <summary>The leaders in average, runs batted in and home runs, each with his title.</summary>
    public static List<Pair<BaseballBatter, int>> getTripleCrownBatters(BaseballSeason season) => CategoryLeaders(
        season.allListBatters.Where(batter => batter.seasonAtBat >= tresholdAtBat),
        (BaseballBatter.BATTER_TITLE_BATTING_TITLE, batter => batter.SeasonAverage),
        (BaseballBatter.BATTER_TITLE_RBI_TITLE, batter => batter.seasonRbi),
        (BaseballBatter.BATTER_TITLE_HR_TITLE, batter => batter.seasonHomeruns));

    /// <summary>The leaders in ERA, wins and strikeouts, each with his title.</summary>
    public static List<Pair<BaseballPitcher, int>> getTripleCrownPitchers(BaseballSeason season) => CategoryLeaders(
        season.allListPitchers.Where(pitcher => pitcher.seasonInningsPlayed >= tresholdInnings),
        (BaseballPitcher.PITCHER_TITLE_ERA_TITLE, pitcher => -pitcher.SeasonEra),
        (BaseballPitcher.PITCHER_TITLE_WINS_TITLE, pitcher => pitcher.seasonWins),
        (BaseballPitcher.PITCHER_TITLE_K_TITLE, pitcher => pitcher.seasonStrikeouts));

    /// <summary>
    /// The one place where a missing player and a player without a club both become null, so
    /// callers need a single check.
    /// </summary>
    internal static (BaseballTeam Team, T Player)? WithTeam<T>(BaseballSeason season, T? player) where T : BaseballPlayer =>
        player is not null && season.GetPlayerTeamById(player.id) is { } team ? (team, player) : null;

    /// <summary>
    /// OfType discards the nulls that WithTeam returns. The order is kept, but a dropped player is
    /// not replaced, so the result can be shorter than the input.
    /// </summary>
    internal static List<(BaseballTeam Team, T Player)> WithTeams<T>(BaseballSeason season, IEnumerable<T> players)
        where T : BaseballPlayer =>
        [.. players.Select(player => WithTeam(season, player)).OfType<(BaseballTeam, T)>()];

    /// <summary>Each category re-sorts the ranking of the one before, which therefore breaks its ties.</summary>
    private static List<Pair<T, int>> CategoryLeaders<T>(
        IEnumerable<T> qualified, params (int Title, Func<T, double> Merit)[] categories)
    {
        var ranking = qualified.ToList();
        var leaders = new List<Pair<T, int>>();
        // Without this exit, ranking[0] below would throw when nobody qualifies.
        if (ranking.Count == 0)
            return leaders;

        foreach (var (title, merit) in categories)
        {
            // The sort is stable, which carries the earlier order into ties: of two batters with
            // 30 home runs, the one with more runs batted in takes the title. ERA arrives negated,
            // so 2.10 becomes -2.10 and ranks above -3.40.
            ranking = [.. ranking.OrderByDescending(merit)];
            // A player can lead several categories, and one who wins the triple crown appears in
            // all three pairs.
            leaders.Add(new(ranking[0], title));
        }

        return leaders;
    }

    /// <summary>
    /// The query is lazy, so each enumeration sorts the league again.
    /// </summary>
    private static IEnumerable<BaseballPitcher> PitchersByVorp(BaseballSeason season, double runsPerNine) =>
        season.allListPitchers.OrderByDescending(pitcher => pitcher.GetSeasonVorp(runsPerNine));

    /// <summary>
    /// The two groups never overlap: true takes players up to and including the age limit, false
    /// only those above it, not everybody.
    /// </summary>
    private static IEnumerable<T> AgeGroup<T>(IEnumerable<T> players, bool young) where T : BaseballPlayer =>
        players.Where(player => young == (player.age <= BaseballGameConsts.ALL_STAR_GAME_WM_FORMAT_AGE));
}
