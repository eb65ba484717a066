using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Statistics;
using TarvoEngine20.Basketball.Teams;

namespace TarvoEngine20.Basketball.Season;

/// <summary>
/// The basketball league of a career: its clubs, their records, the free agents and the calendar. The year runs
/// regular season, playoffs, offseason, preseason; a new league starts at the regular season.
/// </summary>
[Serializable]
public partial class BasketballSeason : Core.Model.Season, IBasketballLeague
{
    private const int HallOfFameAllStarTitles = 4;
    private const int HallOfFameMvpTitles = 1;
    private const int HallOfFameGames = 410;
    private const int HallOfFameRating = 90;
    private const int MaxComputerTrainingBonus = 5;

    [NonSerialized]
    private List<string>? listTeamIds;

    public BasketballSeason()
    {
        ListTeams = [];
        ListTeamsStats = [];
    }

    /// <summary>The league's clubs, the user's first in a new league.</summary>
    public List<BasketballTeam> ListTeams { get; set; }

    public List<SportsTeamStats> ListTeamsStats { get; set; }

    /// <summary>The pseudo-club of the unsigned players; made on first need.</summary>
    public BasketballTeam? freeAgentsTeam;

    public override int draftDay => BasketGameConsts.DRAFT_DAY;
    public override int daysInSeason => BasketGameConsts.SEASON_LENGTH;
    public override int DraftRoundsNumber => BasketGameConsts.DRAFT_ROUNDS_COUNT;

    public override void addNewTeam(SportsTeam newTeam)
    {
        ListTeams.Add((BasketballTeam)newTeam);
        ListTeamsStats.Add(new SportsTeamStats(newTeam.id));
    }

    public BasketballTeam? getTeamById(string? teamId) => ListTeams.Find(team => team.id == teamId);

    public override T? getTeamById<T>(string? teamId) where T : class => getTeamById(teamId) as T;

    /// <summary>The club of an id that is known to be in the league, such as the user's or one from the schedule.</summary>
    public BasketballTeam RequireTeam(string? teamId) =>
        getTeamById(teamId) ?? throw new KeyNotFoundException($"The league has no club with id '{teamId}'.");

    public SportsTeamStats? getTeamStatsById(string? teamId) => ListTeamsStats.Find(stats => stats.teamId == teamId);

    public override T? getTeamStatsById<T>(string? teamId) where T : class => getTeamStatsById(teamId) as T;

    public BasketballTeam? getPlayerTeamById(string playerId) =>
        ListTeams.Find(team => team.getBasketballPlayerById(playerId) is not null);

    /// <summary>Every rostered player, club after club; the free agents are not among them.</summary>
    public List<BasketballPlayer> getAllListPlayers() => [.. ListTeams.SelectMany(team => team.ListPlayers)];

    public List<SportsTeamStats> getSortedListTeamStats() => [.. ListTeamsStats.OrderByDescending(stats => stats.percentage)];

    /// <summary>Built once from the clubs; it is not stored.</summary>
    public List<string> getListTeamIds() => listTeamIds ??= [.. ListTeams.Select(team => team.id)];

    public override bool isSeasonComplete() => isInPlayoffs ? arePlayoffsFinished : currentDay > daysInSeason;

    /// <summary>A club other than the user's trains its best player below the top level, each time the user trains one.</summary>
    public override void TrainPlayer(SportsPlayer selectedPlayer, SportsTeam selectedTeam)
    {
        base.TrainPlayer(selectedPlayer, selectedTeam);
        foreach (var team in ListTeams.Where(team => team.id != selectedTeam.id))
        {
            var best = team.ListPlayers
                .Where(player => player.TrainingBonus < MaxComputerTrainingBonus)
                .OrderByDescending(player => player.getPlayerRating())
                .FirstOrDefault();
            if (best is not null)
                base.TrainPlayer(best, team);
        }
    }

    public override bool IsPlayerWorthyOfTheHall<T>(T player) =>
        player.listTitles.Count(title => title == BasketballPlayer.TITLE_ALL_STAR) > HallOfFameAllStarTitles
        || player.listTitles.Count(title => title == BasketballPlayer.TITLE_MVP) > HallOfFameMvpTitles
        || player.playedGames > HallOfFameGames && player.getPlayerRating() > HallOfFameRating && player.IsAllStar();
}
