using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;

namespace TarvoEngine20.Baseball.Statistics;

/// <summary>The league's statistics, computed afresh at every call. Free agents count in none of them.</summary>
public static partial class BaseballStatsEngine
{
    public static double getTeamCareerBattingAverageAverage(BaseballTeam team) => getAverageOnTeam(team, batter => batter.Average);

    public static double getTeamSeasonBattingAverageAverage(BaseballTeam team) =>
        getAverageOnTeam(team, batter => batter.SeasonAverage);

    public static double GetSeasonOps(BaseballTeam team) => getAverageOnTeam(team, batter => batter.SeasonOps);

    public static double getTeamCareerOpsAverage(BaseballTeam team) => getAverageOnTeam(team, batter => batter.CareerOps);

    public static double GetLineupSeasonOps(BaseballTeam team) => GetAverageOnList(team.BattingLineup, batter => batter.SeasonOps);

    public static double GetTeamSeasonEraAverage(BaseballTeam team, bool onlyForStarters) =>
        getAverageOnTeam(team, pitcher => pitcher.SeasonEra, onlyForBullpen: false, onlyForStarters);

    public static double GetTeamSeasonBullpenEraAverage(BaseballTeam team) =>
        getAverageOnTeam(team, pitcher => pitcher.SeasonEra, onlyForBullpen: true, onlyForStarters: false);

    public static double getTeamCareerEraAverage(BaseballTeam team) =>
        getAverageOnTeam(team, pitcher => pitcher.Era, onlyForBullpen: false, onlyForStarters: false);

    public static double getAverageOnTeam(BaseballTeam team, Func<BaseballBatter, double> mapper) =>
        GetAverageOnList(team.listBatters, mapper);

    public static double GetAverageOnList(List<BaseballBatter> listBatters, Func<BaseballBatter, double> mapper) =>
        PositiveMean(listBatters.Select(mapper));

    public static double getAverageOnTeam(
        BaseballTeam team, Func<BaseballPitcher, double> mapper, bool onlyForBullpen, bool onlyForStarters)
    {
        var pitchers = onlyForStarters ? team.ListStarters : onlyForBullpen ? team.ListRelievers : team.listPitchers;
        return PositiveMean(pitchers.Select(mapper));
    }

    public static double GetTeamTotalRuns(BaseballTeam team) => team.listBatters.Sum(batter => batter.seasonRuns);

    public static double GetTeamTotalSteals(BaseballTeam team) => team.listBatters.Sum(batter => batter.seasonSteals);

    public static double GetTeamTotalHomeruns(BaseballTeam team) => team.listBatters.Sum(batter => batter.seasonHomeruns);

    /// <summary>Earned runs only.</summary>
    public static double GetTeamRunsAllowed(BaseballTeam team) => team.listPitchers.Sum(pitcher => pitcher.seasonRuns);

    public static double GetTeamDefenseAverage(BaseballTeam team) => team.TeamDefenseRating;

    /// <summary>The league's runs per nine innings: the baseline of a pitcher's VORP and WAR.</summary>
    public static double getAverageRuns9Average(BaseballSeason season)
    {
        var pitchers = season.allListPitchers;
        var innings = pitchers.Sum(pitcher => pitcher.seasonInningsPlayed);
        return innings == 0 ? 0 : pitchers.Sum(pitcher => pitcher.seasonRuns) / innings * BaseballGameConsts.INNINGS_PER_MATCH;
    }

    /// <summary>
    /// The league's runs created per out: the baseline of a batter's VORP and WAR. Not a number before the season's first
    /// at-bat, when no batter's value reads it yet.
    /// </summary>
    public static double getAverageRunsPerOut(BaseballSeason season)
    {
        var batters = season.allListBatters;
        return batters.Sum(batter => batter.SeasonRunsCreated) / batters.Sum(batter => batter.seasonAtBat - batter.seasonHits);
    }

    /// <summary>A player without a figure yet shows 0, and must not drag his club's mean down.</summary>
    private static double PositiveMean(IEnumerable<double> values) => values.Where(value => value > 0).DefaultIfEmpty(0).Average();
}
