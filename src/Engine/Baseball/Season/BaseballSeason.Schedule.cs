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

    /// <summary>How many days are held in memory.</summary>
    internal int CachedDayCount => CachedDays.Count;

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
        var captured = SaveSerializer.Capture(gameDay);
        StoreDay(gameDay.id, captured, SHA256.HashData(captured));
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
    /// Saves every day in memory that has changed since it was stored, whoever changed it, then lets days other than today
    /// go until no more than <see cref="MAX_DAYS_TO_SAVE"/> are left. Each day is captured once: the bytes that tell whether it
    /// changed are the ones stored. Capturing only reads, so the days are captured side by side.
    /// </summary>
    public override void saveGamedays()
    {
        var days = CachedDays.Values.ToArray();
        var captures = new (byte[] Captured, byte[] Digest)[days.Length];
        SideBySide.ForAll(Enumerable.Range(0, days.Length), index =>
        {
            var captured = SaveSerializer.Capture(days[index]);
            captures[index] = (captured, SHA256.HashData(captured));
        });

        for (var index = 0; index < days.Length; index++)
        {
            var (captured, digest) = captures[index];
            if (!StoredDayDigests.TryGetValue(days[index].id, out var stored) || !stored.SequenceEqual(digest))
                StoreDay(days[index].id, captured, digest);
        }

        // Today stays in memory: screens hold on to its scores.
        var todayId = listGamedaysIds.ElementAtOrDefault(currentDay);
        var evicted = CachedDays.Keys.Where(gamedayId => gamedayId != todayId).ToList();
        foreach (var gamedayId in evicted.Take(CachedDays.Count - MAX_DAYS_TO_SAVE))
        {
            CachedDays.Remove(gamedayId);
            StoredDayDigests.Remove(gamedayId);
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

    private void StoreDay(string gamedayId, byte[] captured, byte[] digest)
    {
        DataContainer.Instance.saveGameDay(gamedayId, captured);
        StoredDayDigests[gamedayId] = digest;
    }

    private static byte[] Digest(BaseballGameDay gameDay) => SHA256.HashData(SaveSerializer.Capture(gameDay));
}
