namespace TarvoEngine20.Core;

/// <summary>
/// What every sport's data container shares: the season, read from the career on first use, held in memory and stored
/// with the days it has played into in one batch; and the place of the game in progress, which each sport reads and
/// stores in its own way.
/// </summary>
public abstract class SportDataContainer<TSeason, TGame> : ISportDataContainer
    where TSeason : Model.Season
    where TGame : class
{
    /// <summary>The game in progress, once read or started; the sport reads and stores it.</summary>
    protected TGame? currentGame;

    private TSeason? season;

    public IDataSaver DataSaver { get; set; } = new DataSaver();

    /// <summary>Said when code that only runs inside a career of this sport finds no season.</summary>
    protected abstract string NoSeasonMessage { get; }

    /// <summary>The season held in memory, without reading the disk.</summary>
    protected TSeason? HeldSeason => season;

    /// <summary>The season; null until the career has one.</summary>
    public TSeason? GetSeason() => season ??= LoadSeason();

    /// <summary>The season, for code that only runs inside a career of this sport.</summary>
    public TSeason RequireSeason() => GetSeason() ?? throw new InvalidOperationException(NoSeasonMessage);

    /// <summary>Holds a season without saving it.</summary>
    public void LoadGameSave(TSeason heldSeason) => season = heldSeason;

    /// <summary>Stores the season, and with it the days it has played into. Without a season nothing is written.</summary>
    public void SaveSeason(bool saveGameDays) => DataSaver.RunBatch(() => WriteSeason(saveGameDays));

    public void SaveSeason(TSeason heldSeason, bool saveGameDays)
    {
        LoadGameSave(heldSeason);
        SaveSeason(saveGameDays);
    }

    /// <summary>Captures the season at once; the task ends when it is on the disk, and faults when the write fails.</summary>
    public Task SaveSeasonAsync(bool saveGameDays) => DataSaver.RunBatchAsync(() => WriteSeason(saveGameDays));

    /// <summary>Forgets the season and the game in memory; the next read takes them from the disk.</summary>
    public void RestartGame()
    {
        season = null;
        currentGame = null;
    }

    public abstract void RevertToStored();

    // A career of another sport keeps its own season under the same key.
    protected TSeason? LoadSeason() => DataSaver.Load<Model.Season>(DataContainer.PREFS_SEASON, useGameId: true) as TSeason;

    /// <summary>
    /// The days are records of their own that the season does not hold, so saving them cannot disturb its capture: taken
    /// beside the season, the largest record of all, they cost a day end no time of their own.
    /// </summary>
    protected virtual void WriteSeason(bool saveGameDays)
    {
        if (GetSeason() is not { } held)
            return;

        SideBySide.Run(
            () => DataSaver.Save(DataContainer.PREFS_SEASON, held, useGameId: true),
            () =>
            {
                if (saveGameDays)
                    held.saveGamedays();
            });
    }
}
