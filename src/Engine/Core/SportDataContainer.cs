namespace TarvoEngine20.Core;

/// <summary>
/// The season half of a sport's data container: read from the career on first use, held in memory, and stored with the
/// days it has played into in one batch.
/// </summary>
public abstract class SportDataContainer<TSeason> : ISportDataContainer
    where TSeason : Model.Season
{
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

    public abstract void RestartGame();

    public abstract void RevertToStored();

    /// <summary>Forgets the season in memory, so that the next read takes it from the disk.</summary>
    protected void ForgetSeason() => season = null;

    // A career of another sport keeps its own season under the same key.
    protected TSeason? LoadSeason() => DataSaver.Load<Model.Season>(DataContainer.PREFS_SEASON, useGameId: true) as TSeason;

    protected virtual void WriteSeason(bool saveGameDays)
    {
        if (GetSeason() is not { } held)
            return;

        DataSaver.Save(DataContainer.PREFS_SEASON, held, useGameId: true);
        if (saveGameDays)
            held.saveGamedays();
    }
}
