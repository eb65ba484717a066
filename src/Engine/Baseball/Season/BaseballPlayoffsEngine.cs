using TarvoEngine20.Baseball.Teams;
using static TarvoEngine20.Baseball.Season.BaseballSeason;

namespace TarvoEngine20.Baseball.Season;

/// <summary>
/// Runs the bracket: six seeds, a one-game wild-card day for four more clubs, then three rounds of series.
/// Consecutive entries of a round's list meet, the first of the two at home in every game.
/// </summary>
public static class BaseballPlayoffsEngine
{
    public const int WinsInFirstRound = 3;
    public const int WinsInLongSeries = 4;

    private const int WildcardCount = 4;

    private static readonly int[] Conferences =
        [SportsTeam.CONFERENCE_WEST, SportsTeam.CONFERENCE_CENTRAL, SportsTeam.CONFERENCE_EAST];

    public static void StartPlayoffs(BaseballSeason season)
    {
        var standings = new StandingsCalculator<BaseballTeam>(season.ListTeams, season.ListTeamsStats).listTeams;
        var seeds = new List<string>();
        foreach (var conference in Conferences)
        {
            GetBestTeamsInConference(standings, conference, out var first, out var second);
            seeds.AddRange(first.id, second.id);
        }

        seeds.Shuffle();
        season.listPlayoffsTeamIds = seeds;

        var wildcards = season.ListTeams
            .Select(team => team.id)
            .Except(seeds)
            .OrderByDescending(teamId => season.RequireTeamStats(teamId).wins)
            .Take(WildcardCount)
            .ToList();
        wildcards.Shuffle();
        season.listPlayoffsWildcardTeamIds = wildcards;

        GenerateGameDaysForPlayoffs(season);
    }

    public static void GetBestTeamsInConference(
        List<BaseballTeam> listSortedTeams, int conference, out SportsTeam firstTeam, out SportsTeam secondTeam)
    {
        var teams = listSortedTeams.FindAll(team => team.conference == conference);
        firstTeam = teams[0];
        secondTeam = teams[1];
    }

    public static void GenerateGameDaysForPlayoffs(BaseballSeason season)
    {
        if (season.CurrentPlayoffsStep == PlayoffsStep.Wildcard)
            ScheduleOneGameEach(season, season.listPlayoffsWildcardTeamIds);
        else
            CheckIfPlayoffsDayIsNeeded(season);
    }

    public static void GeneratePlayoffsFinale(BaseballSeason season) =>
        ScheduleOneGameEach(season, season.listPlayoffsFinaleTeamIds);

    /// <summary>Schedules the next playoff day. A round that has just ended hands over to the next without a rest day.</summary>
    public static void CheckIfPlayoffsDayIsNeeded(BaseballSeason season)
    {
        if (season.CurrentPlayoffsStep == PlayoffsStep.Wildcard && season.playoffsDay > 1)
            EndRound(season);

        if (season.CurrentPlayoffsStep == PlayoffsStep.FirstRound
            && !ScheduleOpenSeries(season, season.listPlayoffsTeamIds, WinsInFirstRound))
        {
            EndRound(season);
        }

        if (season.CurrentPlayoffsStep == PlayoffsStep.SecondRound
            && !ScheduleOpenSeries(season, season.listPlayoffsSecondRoundTeamIds, WinsInLongSeries))
        {
            EndRound(season);
        }

        if (season.CurrentPlayoffsStep == PlayoffsStep.Finale
            && !ScheduleOpenSeries(season, season.listPlayoffsFinaleTeamIds, WinsInLongSeries))
        {
            season.StartNextPlayoffsStep();
            season.FinishPlayoffs();
        }
    }

    /// <summary>Moves the running round's winners into the next round, whose pairings are drawn at random.</summary>
    public static void AddTeamForNextPlayoffsRound(BaseballSeason season)
    {
        var (round, nextRound) = season.CurrentPlayoffsStep switch
        {
            PlayoffsStep.Wildcard => (season.listPlayoffsWildcardTeamIds, season.listPlayoffsTeamIds),
            PlayoffsStep.FirstRound => (season.listPlayoffsTeamIds, season.listPlayoffsSecondRoundTeamIds),
            _ => (season.listPlayoffsSecondRoundTeamIds, season.listPlayoffsFinaleTeamIds),
        };

        // The wild-card winners join the seeds, who are already waiting in the first round.
        if (season.CurrentPlayoffsStep != PlayoffsStep.Wildcard)
            nextRound.Clear();

        nextRound.AddRange(round.OrderByDescending(teamId => SeriesWins(season, teamId)).Take(round.Count / 2));
        nextRound.Shuffle();

        foreach (var teamId in round)
            season.getTeamStatsById(teamId)?.reinitPlayoffsStats();
    }

    /// <summary>Adds the series' next game to the day, which is created when null. A decided series adds nothing.</summary>
    public static BaseballGameDay? CreatePlayoffsSeriesGameIfNeeded(
        BaseballSeason season, string firstTeamId, string secondTeamId, int winsRequired, BaseballGameDay? gameDay)
    {
        if (SeriesWins(season, firstTeamId) >= winsRequired || SeriesWins(season, secondTeamId) >= winsRequired)
            return gameDay;

        gameDay ??= new BaseballGameDay();
        gameDay.addGameScore(new BaseballGameScore(firstTeamId, secondTeamId));
        return gameDay;
    }

    /// <summary>False when every series of the round is decided.</summary>
    private static bool ScheduleOpenSeries(BaseballSeason season, List<string> round, int winsRequired)
    {
        BaseballGameDay? gameDay = null;
        foreach (var pair in round.Chunk(2))
            gameDay = CreatePlayoffsSeriesGameIfNeeded(season, pair[0], pair[1], winsRequired, gameDay);

        if (gameDay is null)
            return false;

        season.AddNewGameDay(gameDay);
        return true;
    }

    private static void ScheduleOneGameEach(BaseballSeason season, List<string> round) =>
        season.AddNewGameDay(BaseballGameDay.FromPairings(round));

    private static void EndRound(BaseballSeason season)
    {
        AddTeamForNextPlayoffsRound(season);
        season.StartNextPlayoffsStep();
    }

    private static int SeriesWins(BaseballSeason season, string teamId) => season.getTeamStatsById(teamId)?.playoffsWins ?? 0;
}
