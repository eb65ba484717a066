using System.Security.Cryptography;
using TarvoEngine20.Core.Saving;

namespace TarvoEngine20.Baseball.Season;

// The schedule. Its days carry full play logs, so each is saved on its own and only a few stay in memory.
public partial class BaseballSeason : IGameDayCreator
{
    public const int MAX_DAYS_TO_SAVE = 5;

    private const int GamesPerSeries = 2;

    public BaseballGameDay? currentGameDay => getGameDay(currentDay);

    private Dictionary<string, BaseballGameDay> CachedDays => listGamedays ??= [];

    private Dictionary<string, byte[]> StoredDayDigests => storedDayDigests ??= [];

    public override void generateDaysForSeason(int days)
    {
        for (var day = 1; day < days; day += GamesPerSeries)
            generateGameDayForDay(day);
    }

    /// <summary>Appends a two-day series: clubs are paired at random and meet twice in the same ballpark.</summary>
    public override void generateGameDayForDay(int day)
    {
        var teamIds = getListTeamIds().ToList();
        teamIds.Shuffle();

        for (var game = 0; game < GamesPerSeries; game++)
            AddGameDay(BaseballGameDay.FromPairings(teamIds));
    }

    /// <summary>Appends a day to the schedule and saves it at once.</summary>
    public void AddGameDay(BaseballGameDay gameDay)
    {
        CachedDays[gameDay.id] = gameDay;
        listGamedaysIds.Add(gameDay.id);
        StoreDay(gameDay, Digest(gameDay));
    }

    public void AddNewGameDay<T>(T gameDay) where T : GameDay => AddGameDay((BaseballGameDay)(GameDay)gameDay);

    public BaseballGameDay? getGameDay(int day) =>
        day >= 0 && day < listGamedaysIds.Count ? getGameDayById(listGamedaysIds[day]) : null;

    /// <summary>The live day: changes to it are kept by the next <see cref="saveGamedays"/>.</summary>
    public BaseballGameDay? getGameDayById(string gamedayId)
    {
        if (CachedDays.TryGetValue(gamedayId, out var cached))
            return cached;

        if (DataContainer.Instance.getGameDay<BaseballGameDay>(gamedayId) is not { } gameDay)
            return null;

        CachedDays[gamedayId] = gameDay;
        StoredDayDigests[gamedayId] = Digest(gameDay);
        return gameDay;
    }

    /// <summary>A day for reading only: one that is not in memory already is not kept there.</summary>
    public BaseballGameDay? getNullableGameDayById(string gamedayId) =>
        CachedDays.GetValueOrDefault(gamedayId) ?? DataContainer.Instance.getGameDay<BaseballGameDay>(gamedayId);

    public BaseballGameScore? getTodayTeamGameScore(string? teamId) => currentGameDay?.getGameScoreByTeamId(teamId);

    /// <summary>
    /// Saves every day in memory that has changed since it was stored, whoever changed it, then lets one go when there
    /// are too many.
    /// </summary>
    public override void saveGamedays()
    {
        foreach (var gameDay in CachedDays.Values)
        {
            var digest = Digest(gameDay);
            if (!StoredDayDigests.TryGetValue(gameDay.id, out var stored) || !stored.SequenceEqual(digest))
                StoreDay(gameDay, digest);
        }

        // Today stays in memory: screens hold on to its scores.
        var todayId = listGamedaysIds.ElementAtOrDefault(currentDay);
        if (CachedDays.Count > MAX_DAYS_TO_SAVE)
        {
            var evicted = CachedDays.Keys.First(gamedayId => gamedayId != todayId);
            CachedDays.Remove(evicted);
            StoredDayDigests.Remove(evicted);
        }
    }

    public override void deleteAllGameDays()
    {
        CachedDays.Clear();
        StoredDayDigests.Clear();
        foreach (var gamedayId in listGamedaysIds)
            DataContainer.Instance.deleteGameDay(gamedayId);

        listGamedaysIds.Clear();
    }

    private void StoreDay(BaseballGameDay gameDay, byte[] digest)
    {
        DataContainer.Instance.saveGameDay(gameDay);
        StoredDayDigests[gameDay.id] = digest;
    }

    private static byte[] Digest(BaseballGameDay gameDay) => SHA256.HashData(SaveSerializer.Capture(gameDay));
}
