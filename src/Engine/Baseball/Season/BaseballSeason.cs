using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;

namespace TarvoEngine20.Baseball.Season;

/// <summary>
/// The baseball league of a career: its clubs, their records and the calendar. The year runs regular season, playoffs,
/// off-season, spring training; a new career starts at the regular season.
/// </summary>
[Serializable]
public partial class BaseballSeason : Core.Model.Season
{
    private const int ScorePerWin = 10;
    private const int ScoreForPlayoffs = 50;
    private const int ScoreForFinale = 75;
    private const int ScoreForCup = 100;

    public enum PlayoffsStep
    {
        None,
        Wildcard,
        FirstRound,
        SecondRound,
        Finale,
        Finished,
    }

    /// <summary>The league's clubs, the user's first.</summary>
    public List<BaseballTeam> ListTeams { get; set; } = [];

    public List<SportsTeamStats> ListTeamsStats { get; set; } = [];

    [NonSerialized]
    private List<string>? listTeamIds;

    [NonSerialized]
    private Dictionary<string, BaseballGameDay>? listGamedays;

    /// <summary>A digest of the bytes last stored or read for each cached day: different bytes mean a change.</summary>
    [NonSerialized]
    private Dictionary<string, byte[]>? storedDayDigests;

    /// <summary>The pseudo-club that holds the unsigned players; null until first asked for.</summary>
    public BaseballTeam? freeAgentsTeam;

    public List<string> listPlayoffsWildcardTeamIds = [];
    public List<string> listPlayoffsSecondRoundTeamIds = [];
    public PlayoffsStep CurrentPlayoffsStep { get; set; }

    /// <summary>From -2 to 3. A positive level makes hits rarer in every game, a negative one more frequent.</summary>
    public int shouldBalancePitching { get; set; }

    public bool hasPickedInternationalProspect;
    public bool IsUsingAutoBalanceV3;

    public override int draftDay => BaseballGameConsts.DRAFT_DAY;
    public override int daysInSeason => BaseballGameConsts.SEASON_LENGTH;
    public override int DraftRoundsNumber => BaseballGameConsts.DRAFT_ROUNDS_COUNT;

    public List<BaseballBatter> allListBatters => [.. ListTeams.SelectMany(team => team.listBatters)];
    public List<BaseballPitcher> allListPitchers => [.. ListTeams.SelectMany(team => team.listPitchers)];
    public List<SportsTeamStats> sortedListTeamStats => [.. ListTeamsStats.OrderByDescending(stats => stats.percentage)];

    public override void addNewTeam(SportsTeam newTeam)
    {
        ListTeams.Add((BaseballTeam)newTeam);
        ListTeamsStats.Add(new SportsTeamStats(newTeam.id));
    }

    public BaseballTeam? GetBaseballTeamById(string? teamId) => ListTeams.Find(team => team.id == teamId);

    public BaseballTeam? getTeamById(string? teamId) => GetBaseballTeamById(teamId);

    public override T? getTeamById<T>(string? teamId) where T : class => GetBaseballTeamById(teamId) as T;

    /// <summary>The club of an id that is known to be in the league, such as the user's or one from the schedule.</summary>
    public BaseballTeam RequireTeam(string? teamId) =>
        GetBaseballTeamById(teamId) ?? throw new KeyNotFoundException($"The league has no club with id '{teamId}'.");

    public SportsTeamStats? getTeamStatsById(string? teamId) => ListTeamsStats.Find(stats => stats.teamId == teamId);

    public override T? getTeamStatsById<T>(string? teamId) where T : class => getTeamStatsById(teamId) as T;

    /// <summary>The record of a club that is known to be in the league.</summary>
    public SportsTeamStats RequireTeamStats(string? teamId) =>
        getTeamStatsById(teamId) ?? throw new KeyNotFoundException($"The league has no record for club '{teamId}'.");

    public List<string> getListTeamIds() => listTeamIds ??= [.. ListTeams.Select(team => team.id)];

    public override void restartSeason()
    {
        base.restartSeason();

        LegendsContestCity = ListTeams.Sample()?.city ?? LegendsContestCity;
        CurrentPlayoffsStep = PlayoffsStep.None;
        listPlayoffsWildcardTeamIds.Clear();
        listPlayoffsSecondRoundTeamIds.Clear();
        hasPickedInternationalProspect = false;
    }

    public override bool isSeasonComplete() => isInPlayoffs ? arePlayoffsFinished : currentDay > daysInSeason;

    public int GetSeasonScore(string teamId) =>
        ScorePerWin * RequireTeamStats(teamId).wins
        + (listPlayoffsTeamIds.Contains(teamId) ? ScoreForPlayoffs : 0)
        + (listPlayoffsFinaleTeamIds.Contains(teamId) ? ScoreForFinale : 0)
        + (playoffsChampionTeamId == teamId ? ScoreForCup : 0);
}
