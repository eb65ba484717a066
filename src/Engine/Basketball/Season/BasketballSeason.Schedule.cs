using TarvoEngine20.Basketball.Game;

namespace TarvoEngine20.Basketball.Season;

// The schedule. Each day is stored on its own entry and only a few stay in memory.
public partial class BasketballSeason
{
    /// <summary>More days than this in memory, and the next lookup starts the cache afresh.</summary>
    public const int MAX_CACHED_DAYS = 7;

    [NonSerialized]
    private Dictionary<string, BasketballGameDay>? listGamedays;

    private Dictionary<string, BasketballGameDay> CachedDays => listGamedays ??= [];

    public override void generateDaysForSeason(int days)
    {
        for (var day = 0; day < days; day++)
            generateGameDayForDay(day);
    }

    /// <summary>Every club plays: the clubs are shuffled and paired in order, the first of a pair at home.</summary>
    public override void generateGameDayForDay(int day)
    {
        var teamIds = getListTeamIds().ToList();
        teamIds.Shuffle();

        var gameDay = new BasketballGameDay();
        for (var index = 0; index + 1 < teamIds.Count; index += 2)
            gameDay.addGameScore(new BasketballGameScore { homeTeamId = teamIds[index], visitorTeamId = teamIds[index + 1] });

        addGameDay(gameDay);
    }

    /// <summary>Appends a day to the schedule and saves it at once.</summary>
    public void addGameDay(BasketballGameDay gameDay)
    {
        CachedDays[gameDay.id] = gameDay;
        listGamedaysIds.Add(gameDay.id);
        StoreDay(gameDay);
    }

    /// <summary>
    /// The day of that index, or null past the schedule. A full cache is emptied first without saving, so a change to a
    /// day in memory must be saved before the next lookup.
    /// </summary>
    public BasketballGameDay? getGameDay(int day)
    {
        if (CachedDays.Count > MAX_CACHED_DAYS)
            CachedDays.Clear();

        return day >= 0 && day < listGamedaysIds.Count ? getGameDayById(listGamedaysIds[day]) : null;
    }

    public BasketballGameDay? getCurrentGameDay() => getGameDay(currentDay);

    public BasketballGameDay? getLastGameDay() => currentDay == 0 ? null : getGameDay(currentDay - 1);

    public BasketballGameDay? getGameDayById(string gamedayId)
    {
        if (CachedDays.TryGetValue(gamedayId, out var cached))
            return cached;

        if (DataContainer.Instance.getGameDay<BasketballGameDay>(gamedayId) is not { } gameDay)
            return null;

        CachedDays[gamedayId] = gameDay;
        return gameDay;
    }

    public BasketballGameScore? getTodayTeamGameScore(string teamId) => getCurrentGameDay()?.getGameScoreByTeamId(teamId);

    public BasketballGameScore? getGameScoreForTeamAndDay(BasketballGameScore gameScore) =>
        getCurrentGameDay()?.listGameScores.Find(score =>
            score.homeTeamId == gameScore.homeTeamId && score.visitorTeamId == gameScore.visitorTeamId);

    /// <summary>Puts a played result into today's score of the same pairing.</summary>
    public void updateGameScoreForTeamAndDay(BasketballGameScore gameScore) =>
        getGameScoreForTeamAndDay(gameScore)?.copy(gameScore);

    /// <summary>
    /// Saves the days in memory; they stay cached. A day before today is already on its entry as it stands: the day end
    /// that played it stored it, and nothing plays into it after that. Writing it again would only repeat the same bytes.
    /// </summary>
    public override void saveGamedays()
    {
        foreach (var (gamedayId, gameDay) in CachedDays)
        {
            if (!IsBeforeToday(gamedayId))
                StoreDay(gameDay);
        }
    }

    private bool IsBeforeToday(string gamedayId)
    {
        var index = listGamedaysIds.IndexOf(gamedayId);
        return index >= 0 && index < currentDay;
    }

    /// <summary>Deletes every stored day of the schedule; one that cannot be deleted is logged and left behind.</summary>
    public override void deleteAllGameDays()
    {
        CachedDays.Clear();
        foreach (var gamedayId in listGamedaysIds)
        {
            try
            {
                DataContainer.Instance.deleteGameDay(gamedayId);
            }
            catch (Exception error)
            {
                Logger.logException(error);
            }
        }

        listGamedaysIds.Clear();
    }

    private static void StoreDay(BasketballGameDay gameDay)
    {
        gameDay.prepareForSave();
        DataContainer.Instance.saveGameDay(gameDay);
    }
}
