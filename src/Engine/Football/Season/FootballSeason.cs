using TarvoEngine20.Football.Game;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Teams;

namespace TarvoEngine20.Football.Season;

/// <summary>
/// The running season of a football career: the clubs and their records, the free-agent pool and the schedule. Game days
/// are stored one by one beside the season, which keeps only their ids.
/// </summary>
[Serializable]
public partial class FootballSeason : Core.Model.Season
{
    private const int RelaxEnergyBonus = 20;
    private const int MaxComputerTrainings = 5;

    public List<FootballTeam> listTeams = [];
    public List<SportsTeamStats> listTeamsStats = [];
    public FootballTeam? freeAgentsTeam;

    // Rebuilt after a load: the ids from the clubs, the days from their entries as they are asked for.
    [NonSerialized]
    private List<string>? listTeamIds;

    [NonSerialized]
    private Dictionary<string, FootballGameDay?>? listGamedays;

    // The days played into since the last save; the others are stored as they are.
    [NonSerialized]
    private HashSet<string>? changedGamedayIds;

    public FootballSeason() => startSeason();

    public override int draftDay => FootballGameConsts.DRAFT_DAY;

    public override int daysInSeason => FootballGameConsts.SEASON_LENGTH;

    public override int DraftRoundsNumber => FootballGameConsts.DRAFT_ROUNDS_NUMBER;

    private Dictionary<string, FootballGameDay?> GameDays => listGamedays ??= [];

    private HashSet<string> ChangedGamedayIds => changedGamedayIds ??= [];

    public override void addNewTeam(SportsTeam newTeam)
    {
        var team = (FootballTeam)newTeam;
        listTeams.Add(team);
        listTeamsStats.Add(new SportsTeamStats(team.id));
        listTeamIds = null;
    }

    public override T? getTeamById<T>(string? teamId) where T : class => listTeams.Find(team => team.id == teamId) as T;

    public FootballTeam? getTeamById(string? teamId) => listTeams.Find(team => team.id == teamId);

    public override T? getTeamStatsById<T>(string? teamId) where T : class =>
        listTeamsStats.Find(stats => stats.teamId == teamId) as T;

    public SportsTeamStats? getTeamStatsById(string? teamId) => listTeamsStats.Find(stats => stats.teamId == teamId);

    public List<FootballTeam> getListTeams() => listTeams;

    public List<SportsTeamStats> getListTeamsStats() => listTeamsStats;

    public List<string> getListTeamIds() => listTeamIds ??= [.. listTeams.Select(team => team.id)];

    public List<FootballPlayer> getAllListPlayers() => [.. listTeams.SelectMany(team => team.listPlayers)];

    public FootballTeam? getPlayerTeamById(string playerId) =>
        listTeams.Find(team => team.listPlayers.Exists(player => player.id == playerId));

    /// <summary>Best winning percentage first; equal ones keep the league's order.</summary>
    public List<SportsTeamStats> getSortedListTeamStats() => [.. listTeamsStats.OrderByDescending(stats => stats.percentage)];

    /// <summary>True once the sixteen days are played in the league phase, or once the playoffs are over.</summary>
    public override bool isSeasonComplete() =>
        isInPlayoffs ? arePlayoffsFinished : currentDay > FootballGameConsts.SEASON_LENGTH;

    /// <summary>Every club plays once: the shuffled ids are paired in order, the first of each pair at home.</summary>
    public override void generateGameDayForDay(int day)
    {
        List<string> ids = [.. getListTeamIds()];
        ids.Shuffle();
        var gameDay = new FootballGameDay();
        for (var index = 0; index + 1 < ids.Count; index += 2)
            gameDay.addGameScore(new FootballGameScore { homeTeamId = ids[index], visitorTeamId = ids[index + 1] });

        addGameDay(gameDay);
    }

    /// <summary>Schedules a day after the others and stores it at once.</summary>
    public void addGameDay(FootballGameDay gameDay)
    {
        GameDays[gameDay.id] = gameDay;
        listGamedaysIds.Add(gameDay.id);
        DataContainer.Instance.saveGameDay(gameDay);
    }

    public FootballGameDay? getGameDay(int day) =>
        day >= 0 && day < listGamedaysIds.Count ? getGameDayById(listGamedaysIds[day]) : null;

    public FootballGameDay? getCurrentGameDay() => getGameDay(currentDay);

    public FootballGameDay? getLastGameDay() => currentDay == 0 ? null : getGameDay(currentDay - 1);

    /// <summary>From the cache, else from its entry; a day that cannot be read is remembered as missing.</summary>
    public FootballGameDay? getGameDayById(string gamedayId)
    {
        if (!GameDays.TryGetValue(gamedayId, out var gameDay))
            GameDays[gamedayId] = gameDay = DataContainer.Instance.getGameDay<FootballGameDay>(gamedayId);

        return gameDay;
    }

    /// <summary>
    /// Stores the days played into since the last save, without the clubs and figures of their games. Every other day
    /// of the cache is stored as it stands: a day is saved when it is made, and changes only when its games are played.
    /// </summary>
    public override void saveGamedays()
    {
        foreach (var gamedayId in ChangedGamedayIds)
        {
            if (GameDays.GetValueOrDefault(gamedayId) is not { } gameDay)
                continue;

            gameDay.prepareForSave();
            DataContainer.Instance.saveGameDay(gameDay);
        }

        ChangedGamedayIds.Clear();
    }

    /// <summary>Marks a day whose games have been played, for the next save of the days.</summary>
    public void onGameDayChanged(FootballGameDay gameDay) => ChangedGamedayIds.Add(gameDay.id);

    public override void deleteAllGameDays()
    {
        GameDays.Clear();
        ChangedGamedayIds.Clear();
        foreach (var gamedayId in listGamedaysIds)
        {
            try
            {
                DataContainer.Instance.deleteGameDay(gamedayId);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException)
            {
                Logger.logException(error);
            }
        }

        listGamedaysIds.Clear();
    }

    public FootballGameScore? getTodayTeamGameScore(string teamId) => getCurrentGameDay()?.getGameScoreByTeamId(teamId);

    public FootballGameScore? getGameScoreForTeamAndDay(FootballGameScore gameScore) =>
        getCurrentGameDay()?.listGameScores.Find(score =>
            score.homeTeamId == gameScore.homeTeamId && score.visitorTeamId == gameScore.visitorTeamId);

    /// <summary>Writes a played result into today's score of the same match.</summary>
    public void updateGameScoreForTeamAndDay(FootballGameScore gameScore)
    {
        if (getCurrentGameDay() is not { } today || getGameScoreForTeamAndDay(gameScore) is not { } scheduled)
            return;

        scheduled.copy(gameScore);
        onGameDayChanged(today);
    }

    public void relaxTeam(string teamId)
    {
        foreach (var player in getTeamById(teamId)?.listPlayers ?? [])
            player.addOrRemoveEnergy(RelaxEnergyBonus);
    }

    public void improveTeamMorale(string teamId, int moraleBonus)
    {
        foreach (var player in getTeamById(teamId)?.listPlayers ?? [])
            player.addOrRemoveMorale(moraleBonus);
    }

    /// <summary>The user's training, then every other club trains its best player not yet trained five times.</summary>
    public override void TrainPlayer(SportsPlayer selectedPlayer, SportsTeam selectedTeam)
    {
        base.TrainPlayer(selectedPlayer, selectedTeam);
        foreach (var team in listTeams.Where(team => team.id != selectedTeam.id))
        {
            var candidate = team.listPlayers
                .Where(player => player.TrainingBonus < MaxComputerTrainings)
                .OrderByDescending(player => player.getPlayerRating())
                .FirstOrDefault();
            if (candidate is not null)
                base.TrainPlayer(candidate, team);
        }
    }

    /// <summary>Back to day 0 of the league phase; the legends contest moves to a random club's city.</summary>
    public override void restartSeason()
    {
        base.restartSeason();
        if (listTeams.Count > 0)
            LegendsContestCity = listTeams.SampleRequired().city;
    }
}
